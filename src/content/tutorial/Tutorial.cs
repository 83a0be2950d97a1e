namespace Torvelle.Content;

/// <summary>
/// The zones of the first level. Its fixed grid has spikes round x = 25 and from 62 on, and over those a gap from 50 to 70
/// in the floor above; the end line is at 95. The last guide ends well before the finish gate there, so that the gate's
/// posts and sheet stand in front of neither the guide nor the runner while it is traced.
/// </summary>
public static class Tutorial
{
    const float StartFloor = 11, TopFloor = 22;

    /// <summary>A trigger is thin, so that it is entered once, and reaches the ceiling, so that no jump clears it.</summary>
    const float GateWidth = 0.4f, CorridorHeight = 9, OpenSky = 60;

    public static TutorialManager Manager(TutoPopUp popUp) => Template(new TutorialManager { TutoPopUp = popUp }).With(
        Zone("CrossSpikes", Videos.CrossSpikes, CorridorHeight, from: new(3, 0), to: new(11.5f, 3.2f), passedAt: 14)
            .At(15, StartFloor),
        Zone("ClimbAFloor", Videos.ClimbAFloor, CorridorHeight, from: new(2, 0), to: new(16.2f, 11), passedAt: 18)
            .At(54, StartFloor),
        Zone("ExactStroke", Videos.ExactStroke, OpenSky, from: new(1, 0), to: new(12.2f, 5), passedAt: 3, exact: true)
            .At(77.5f, TopFloor));

    /// <summary>The runner stops at the zone's origin, from which the guide and the safe spot are measured.</summary>
    static TutoZone Zone(string name, VideoClip video, float height, Vector2 from, Vector2 to, float passedAt, bool exact = false)
    {
        var (start, end, safeSpot) = (Node("Start").At(from.WithZ()), Node("End").At(to.WithZ()), Node("SafeSpot").At(x: passedAt));
        var line = GuideLine.Dashes();
        line.Enabled = false;
        return Template(name, new TutoZone
        {
            RampLineTransforms = [start.Transform, end.Transform], SafeSpot = safeSpot.Transform, Clip = video,
            RequirePerfectDrawing = exact,
        }).With(
            new BoxCollider2D { Size = new Vector2(GateWidth, height), Center = new Vector2(0, height / 2), IsTrigger = true },
            line, start, end, safeSpot, GuideLine.EndsOf(line));
    }
}
