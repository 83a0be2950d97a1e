/*
 * Poses the victory dances, each worked out from t alone, with curves for staged moves and waves
 * for steady rhythm. Every dance ends in the pose it began with, so it can repeat without a jump:
 * waves take whole numbers of cycles, and curves begin and end on matching values. The hips are
 * set before the feet, because Foot solves the leg from where the hips are.
 */
using static Torvelle.Content.Figure;

namespace Torvelle.Content;

// Danced straight at the camera, beside the open chest.
static partial class RunnerClips
{
    /// <summary>Gathers, leaps into a star, and lands softly.</summary>
    static void Cheer(Figure body, float t)
    {
        var flight = FloatMath.InverseLerp(0.28f, 0.8f, t);
        // A parabola that is zero at take-off and landing and peaks at 0.6 halfway, when t is
        // 0.54.
        var height = 2.4f * flight * (1 - flight);
        var squat = Curve.At(t, (0, 0.55f), (0.16f, 1), (0.3f, 0), (0.78f, 0), (0.9f, 0.8f), (1, 0.55f));
        var star = Curve.At(t, (0.16f, 0), (0.42f, 1), (0.66f, 0.92f), (0.94f, 0));
        body.Hips(y: height - 0.24f * squat, z: -0.06f * squat, lean: 10 * squat);
        body.Chest(14 * squat - 8 * star);
        body.Head(-6 * squat - 10 * star);
        foreach (var side in Sides) body.Arm(side, -22 * squat, 24 + 108 * star, 70 - 62 * star);
        // The feet rise a fifth more than the hips, 0.72 against 0.6 at the top, and spread from
        // 0.18 to about 0.4 to make the star.
        body.Stand(0.18f + 0.36f * height, 1.2f * height, toeDown: 50 * height);
        body.Scarf(40 + 60 * FloatMath.SmoothStep(0.5f, 0.8f, t) * star, 16, 2 * t);
    }

    /// <summary>One hand on the hip; the other points at the sky and across at the floor.</summary>
    static void Disco(Figure body, float t)
    {
        var up = Curve.At(t, (0, 0), (0.08f, -0.05f), (0.26f, 1.06f), (0.36f, 1), (0.55f, 1), (0.76f, -0.05f), (0.86f, 0));
        // Maps the arm's 0 to 1 onto -1 to 1, so hips, chest and head swing to opposite sides for
        // the two points.
        var sway = 2 * up - 1;
        body.Hips(x: -0.1f * sway, y: -0.09f + 0.04f * Wave(4 * t), tilt: -7 * sway, turn: 10 * sway);
        body.Chest(10 - 14 * up, 12 * sway, 4 * sway);
        body.Head(10 - 24 * up, 16 * sway, -8 * sway);
        // The product bends the elbow only in passing: 73 degrees halfway, 8 at either end. It
        // turns negative when up overshoots to 1.06, and the Max keeps the elbow from bending
        // backward then.
        body.Arm(Right, 52 - 62 * up, -18 + 152 * up, 8 + 260 * MathF.Max(0, up * (1 - up)));
        body.Arm(Left, -12, 62, 100, inward: 85);
        body.Foot(Left, -0.25f, turn: -18);
        body.Foot(Right, 0.27f, 0.05f * up, toeDown: 24 * up, turn: 24);
        body.Scarf(45, 16, 2 * t);
    }

    /// <summary>Hips one way and shoulders the other, all the way down and up again.</summary>
    static void Twist(Figure body, float t)
    {
        // low is 0 at the start, 1 at half time and 0 again, while the twist goes round five
        // times.
        var (twist, low) = (Wave(5 * t), 0.5f - 0.5f * Wave(t + 0.25f));
        body.Hips(x: 0.05f * twist, y: -0.07f - 0.22f * low, z: -0.08f * low, lean: 12 * low, turn: 32 * twist);
        // The chest turns relative to the hips, so -52 against their 32 leaves the shoulders about
        // 20 degrees the other way.
        body.Chest(6 * low, -52 * Wave(5 * t - 0.04f), 6 * Wave(t));
        body.Head(-16 * low, 18 * Wave(5 * t - 0.08f), 7 * Wave(t));
        foreach (var side in Sides)
        {
            body.Arm(side, 14 + 22 * side * Wave(5 * t - 0.12f), 52, 82);
            body.Foot(side, 0.19f * side, 0.02f, toeDown: 10, turn: 30 * twist + 8 * side);
        }
        body.Scarf(52, 20, 5 * t);
    }

    /// <summary>Winds up, spins twice on one toe, and presents itself.</summary>
    static void Pirouette(Figure body, float t)
    {
        // Winds back 38 degrees, overshoots two full turns by 12 and settles on 720, which looks
        // the same as the 0 it starts from.
        var turn = Curve.At(t, (0, 0), (0.14f, -38), (0.38f, 400), (0.6f, 732), (0.68f, 720));
        var spinning = Curve.At(t, (0.12f, 0), (0.24f, 1), (0.5f, 1), (0.62f, 0));
        var dip = Curve.At(t, (0, 0.2f), (0.13f, 1), (0.24f, 0), (0.54f, 0), (0.64f, 0.8f), (0.76f, 0.15f), (1, 0.2f));
        // The pose is held from 0.78 to 0.9. Portrait takes the shop pictures at 0.82, so moving
        // the hold changes them.
        var flourish = Curve.At(t, (0.56f, 0), (0.7f, 1.1f), (0.78f, 1), (0.9f, 1), (1, 0));
        body.Hips(y: 0.06f * spinning - 0.16f * dip, turn: turn);
        body.Chest(10 * dip, 0, -10 * flourish);
        body.Head(-8 * spinning - 6 * flourish, 0, -9 * flourish);
        body.Arm(Right, 0, 55 + 40 * spinning + 72 * flourish, 50 - 35 * spinning - 40 * flourish);
        body.Arm(Left, 0, 55 + 40 * spinning + 18 * flourish, 50 - 35 * spinning - 40 * flourish);
        // Feet are placed apart from the hips' turn, so their sideways direction is turned by
        // hand. Spinning draws each in from 0.2 to 0.05 of the centre.
        var right = Vectors.OnCircle(-turn * FloatMath.Deg2Rad) * (0.2f - 0.15f * spinning);
        body.Foot(Left, -right.X, 0.07f * spinning, -right.Y, 32 * spinning, turn - 12);
        body.Foot(Right, right.X, 0.3f * spinning, right.Y, 50 * spinning, turn + 12 + 55 * spinning);
        body.Scarf(38 + 55 * spinning, 12, 4 * t);
    }

    /// <summary>Arms folded, kicking out from a squat.</summary>
    static void SquatKicks(Figure body, float t)
    {
        var hop = MathF.Abs(Wave(t));
        body.Hips(x: -0.05f * Wave(t), y: -0.3f + 0.13f * hop, z: -0.06f, lean: -5 * hop, tilt: -6 * Wave(t));
        body.Chest(6, 10 * Wave(t));
        body.Head(-4 + 5 * Wave(2 * t), 0, 10 * Wave(t - 0.08f));
        foreach (var side in Sides)
        {
            // Positive for one side at a time: at t = 0.25 the right leg kicks fully while the
            // left stays planted, and at 0.75 they swap. The hop peaks at the same moments.
            var kick = MathF.Max(0, side * Wave(t));
            body.Arm(side, 62 + 7 * side, 14, 88, inward: 78);
            body.Foot(side, (0.15f + 0.32f * kick) * side, 0.34f * kick, 0.36f * kick, -60 * kick, 28 * side);
        }
        body.Scarf(55, 20, 2 * t);
    }

    /// <summary>Two steps each way, with both hands waving overhead.</summary>
    static void SideSteps(Figure body, float t)
    {
        body.Hips(x: 0.24f * Wave(t), y: -0.08f + 0.045f * Wave(4 * t), tilt: 6 * Wave(t + 0.1f));
        body.Chest(0, 10 * Wave(t), 9 * Wave(t - 0.05f));
        body.Head(-5, 0, 10 * Wave(t - 0.14f));
        foreach (var side in Sides)
        {
            // The foot on the side of travel goes first: at t = 0 the body moves right and the
            // right foot is 0.07 of a cycle ahead, the left as far behind.
            var phase = t + 0.07f * side * Wave(t + 0.25f);
            body.Arm(side, 75, 72 + 24 * side * Wave(t - 0.12f), 62 - 30 * side * Wave(2 * t - 0.2f));
            // The lifts alternate, right at 0 and 0.5, left at 0.25 and 0.75.
            body.Foot(side, 0.17f * side + 0.22f * Wave(phase), 0.11f * MathF.Max(0, side * Wave(2 * t + 0.25f)), turn: 14 * side);
        }
        body.Scarf(48, 18, 2 * t);
    }
}
