using static Torvelle.Content.Figure;

namespace Torvelle.Content;

// The camera is behind the runner's right shoulder, so most poses turn a little to the right to show the face.
static partial class RunnerClips
{
    /// <summary>Breathes, looks down the course, and looks back at the player.</summary>
    static void Idle(Figure body, float t)
    {
        const float Facing = 48;
        var breath = Wave(3 * t);
        var glance = Curve.At(t, (0.42f, 0), (0.45f, -0.06f), (0.52f, 1), (0.76f, 1), (0.84f, -0.06f), (0.9f, 0));
        body.Hips(y: -0.035f + 0.014f * breath, turn: Facing, tilt: 2 * Wave(t));
        body.Chest(2 - 2 * Wave(3 * t - 0.1f), 6 - 12 * glance, -3 * Wave(t));
        body.Head(-3 - 2 * Wave(3 * t - 0.2f) - 5 * glance, 20 - 52 * glance, 5 - 7 * glance);
        foreach (var side in Sides) body.Arm(side, 2, 27 + 3 * Wave(3 * t - 0.15f), 24 + 5 * Wave(3 * t - 0.25f));
        body.Stand(0.19f, turn: Facing);
        body.Scarf(38, 9, 4 * t);
        body.BalanceIce();
    }

    static void Run(Figure body, float t)
    {
        var swing = Wave(t + 0.25f);
        body.Hips(y: -0.04f + 0.06f * Wave(2 * t + 0.2f), lean: 9, turn: 4 - 9 * swing);
        body.Chest(7 + 3 * Wave(2 * t - 0.3f), 6 + 20 * swing);
        body.Head(-13 + 3 * Wave(2 * t - 0.45f), 20 - 9 * swing);
        foreach (var side in Sides)
        {
            body.Arm(side, 2 - 58 * side * swing, 24, 78 - 22 * side * Wave(t + 0.15f));
            Stride(body, side, t, reach: 1);
        }
        body.Scarf(72, 18, 2 * t);
        body.BalanceIce();
    }

    /// <summary>Head down and arms swept back, up the final ramp.</summary>
    static void Sprint(Figure body, float t)
    {
        body.Hips(y: -0.08f + 0.04f * Wave(2 * t + 0.2f), z: 0.08f, lean: 24, turn: -6 * Wave(t + 0.25f));
        body.Chest(14, 9 * Wave(t + 0.25f));
        body.Head(-30 + 2 * Wave(2 * t - 0.45f), 14);
        foreach (var side in Sides)
        {
            body.Arm(side, -52 + 7 * Wave(2 * t - 0.2f), 32, 10);
            Stride(body, side, t, reach: 1.15f);
        }
        body.Scarf(58, 14, 2 * t);
        body.BalanceIce();
    }

    /// <summary>One foot of a run: it reaches out, lands, drives back, kicks up behind and comes through.</summary>
    static void Stride(Figure body, int side, float t, float reach)
    {
        var phase = FloatMath.Repeat(side == Right ? t : t + 0.5f, 1);
        var z = Curve.At(phase, (0, 0.42f), (0.14f, 0.25f), (0.4f, -0.32f), (0.54f, -0.46f), (0.78f, 0), (1, 0.42f));
        var y = Curve.At(phase, (0, 0.22f), (0.14f, 0), (0.33f, 0), (0.6f, 0.4f), (0.82f, 0.24f), (1, 0.22f));
        var toeDown = Curve.At(phase, (0, -32), (0.16f, 0), (0.3f, 0), (0.58f, 105), (0.82f, 35), (1, -32));
        body.Foot(side, 0.13f * side, y, z * reach, toeDown);
    }

    /// <summary>The trudge into a mound; the arms are usually busy digging.</summary>
    static void Walk(Figure body, float t)
    {
        body.Hips(y: -0.09f + 0.025f * Wave(2 * t - 0.25f), lean: 8, turn: -7 * Wave(t + 0.25f));
        body.Chest(6, 10 * Wave(t + 0.25f));
        body.Head(-8, 14);
        foreach (var side in Sides)
        {
            body.Arm(side, -30 * side * Wave(t + 0.25f), 24, 35);
            var lift = MathF.Max(0, -side * Wave(t));
            body.Foot(side, 0.15f * side, 0.15f * lift, 0.27f * side * Wave(t + 0.25f), 22 * lift);
        }
        body.Scarf(42, 12, 2 * t);
        body.BalanceIce();
    }

    /// <summary>Each axe is wound up slowly and comes down fast.</summary>
    static void Dig(Figure body, float t)
    {
        foreach (var side in Sides)
        {
            var phase = FloatMath.Repeat(side == Right ? t : t + 0.5f, 1);
            var raised = Curve.At(phase, (0, 0), (0.5f, 0.9f), (0.68f, 1), (0.88f, 0.05f), (1, 0));
            body.Arm(side, 48 + 85 * raised, 16 + 24 * raised, 12 + 45 * raised);
        }
        body.Chest(10 + 5 * Wave(2 * t + 0.35f), 20 * Wave(t - 0.3f));
        body.Head(-8, 12 - 14 * Wave(t - 0.3f));
        body.BalanceIce();
    }

    /// <summary>A surfer's crouch, left foot first.</summary>
    static void Slide(Figure body, float t)
    {
        body.Hips(x: -0.06f, y: -0.2f + 0.025f * Wave(2 * t), z: -0.03f, lean: 12, turn: 88 + 4 * Wave(t), tilt: -5);
        body.Chest(12 + 3 * Wave(2 * t - 0.1f), -6, -7 + 4 * Wave(t - 0.1f));
        body.Head(-19, -34, 12);
        body.Arm(Left, 14, 86 + 9 * Wave(t - 0.2f), 16 + 8 * Wave(t - 0.3f));
        body.Arm(Right, 6, 84 - 12 * Wave(t - 0.2f), 30 - 8 * Wave(t - 0.3f));
        body.Foot(Left, -0.03f, z: 0.38f, turn: 45);
        body.Foot(Right, 0.03f, z: -0.36f, turn: 110);
        body.Scarf(88, 15, 7 * t);
        body[Bone.Scarf].Rotation = Rotations.FromAngles(y: -52) * body[Bone.Scarf].Rotation;
        body.BalanceIce();
    }

    /// <summary>The game enters it at 0.3, on the touch of the ground; it ends in the first pose of the run.</summary>
    static void Roll(Figure body, float t)
    {
        var curl = Curve.At(t, (0, 0), (0.3f, 0.65f), (0.42f, 1), (0.74f, 1), (1, 0));
        Curl(body, curl);
        body.Hips(z: -0.2f * curl, lean: 9);
        body.Somersault(Curve.At(t, (0.2f, 0), (0.3f, 14), (0.55f, 165), (0.8f, 325), (1, 360)), curl);
        body.Leg(Right, 50 + 62 * curl, 50 + 75 * curl);
        body.Leg(Left, -18 + 130 * Curve.At(t, (0, 0), (0.3f, 0.7f), (0.5f, 1), (0.8f, 1), (1, 0)), 25 + 100 * curl);
        body.TouchGround();
        body.BalanceIce();
    }

    /// <summary>Rocks on the brink with both arms whirling.</summary>
    static void Teeter(Figure body, float t)
    {
        var rock = Wave(t);
        body.Hips(y: -0.05f, z: -0.07f * rock, lean: 4 + 15 * rock, turn: 22);
        body.Chest(-6 + 15 * Wave(t - 0.1f), 8, 6 * Wave(2 * t));
        body.Head(8 + 12 * Wave(t - 0.2f), 26);
        foreach (var side in Sides) body.Arm(side, -360 * (3 * t + 0.2f * side), 52, 14);
        body.Foot(Left, -0.1f, 0.03f, 0, 14, 15);
        body.Leg(Right, 25 - 45 * Wave(t - 0.08f), 40 + 22 * Wave(2 * t), 16, 15);
        body.Scarf(60, 22, 3 * t);
    }

    /// <summary>From standing tall at 0 to a tight ball at 1.</summary>
    static void Curl(Figure body, float curl)
    {
        body.Chest(7 + 40 * curl);
        body.Head(-10 + 42 * curl, 16 * (1 - curl));
        foreach (var side in Sides)
        {
            body.Arm(side, 50 * curl, 26, 60 + 25 * curl);
            body.Leg(side, 112 * curl, 125 * curl, 8, 20 * curl);
        }
        body.Scarf(70, 20 * curl, 0.4f);
    }
}
