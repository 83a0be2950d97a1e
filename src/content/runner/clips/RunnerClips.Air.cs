/*
 * Poses the runner in the air: a looping fall, a long dive and a backflip with its landing. Each
 * method keeps no state and works the pose out from t, the fraction of the clip that has passed.
 * Hips come before whatever builds on them, such as Somersault, Stand and BalanceIce.
 */
using static Torvelle.Content.Figure;

namespace Torvelle.Content;

static partial class RunnerClips
{
    /// <summary>Longer than the longest final jump.</summary>
    const float DiveSeconds = 12;

    /// <summary>Arms up and legs still pedalling.</summary>
    static void Fall(Figure body, float t)
    {
        // The waves here take whole numbers of cycles over t, so the last pose meets the first and
        // the clip loops without a jump.
        body.Hips(y: 0.02f * Wave(2 * t), lean: 4, turn: 42 + 4 * Wave(t));
        body.Chest(-2 + 3 * Wave(2 * t - 0.1f), 6, 4 * Wave(t));
        body.Head(8, -2, -4 * Wave(t - 0.15f));
        foreach (var side in Sides)
        {
            body.Arm(side, 24 * side + 14 * side * Wave(t), 108 + 20 * Wave(2 * t + 0.1f * side), 22 + 16 * Wave(2 * t - 0.2f));
            // Multiplying by side puts the legs half a cycle apart. Each thigh swings between -8
            // and 60 degrees and each knee bends between 24 and 92.
            body.Leg(side, 26 + 34 * side * Wave(t), 58 + 34 * side * Wave(t + 0.22f), 11, 22);
        }
        body.Scarf(138, 20, 3 * t);
        body.BalanceIce();
    }

    /// <summary>
    /// A spring off the ramp and a swan's spread, then fists first into the wind. The game turns the body over
    /// meanwhile.
    /// </summary>
    static void Dive(Figure body, float t)
    {
        // The keys below are in seconds, so a longer DiveSeconds extends the final glide without
        // slowing the spring at the start.
        var seconds = t * DiveSeconds;
        var crouch = Curve.At(seconds, (0, 0.6f), (0.12f, 1), (0.34f, 0));
        var spread = Curve.At(seconds, (0.12f, 0), (0.5f, 1.08f), (0.7f, 1));
        var streamlined = Curve.At(seconds, (1.3f, 0), (2, 1));
        body.Hips(y: -0.2f * crouch, lean: 18 * crouch, turn: 85 * spread + 12 * streamlined * Wave(0.45f * seconds));
        body.Chest(22 * crouch - 10 * spread + 6 * streamlined);
        body.Head(-10 * spread, -10 * spread);
        foreach (var side in Sides)
        {
            var flutter = side * Wave(2.6f * seconds);
            // The arms go from 25 degrees of spread in the crouch to 97 in the swan and 135 once
            // streamlined, give or take the flutter.
            body.Arm(side, -50 * crouch - 10 * spread, 25 + 72 * spread + 38 * streamlined + 4 * flutter, 10);
            body.Leg(side, 60 * crouch - 12 * spread + 10 * flutter, 90 * crouch + 22 + 12 * side * Wave(2.6f * seconds - 0.2f),
                7, 45 * spread);
        }
        body.Scarf(30, 22, 5 * seconds);
    }

    /// <summary>The flight is the first seven tenths; the rest is the landing.</summary>
    static void Backflip(Figure body, float t)
    {
        var curl = Curve.At(t, (0, 0.3f), (0.08f, -0.1f), (0.16f, -0.1f), (0.28f, 1), (0.48f, 1), (0.68f, 0));
        var squat = Curve.At(t, (0.68f, 0), (0.77f, 1), (0.92f, -0.05f), (1, 0.1f));
        var armsUp = Curve.At(t, (0, 0), (0.1f, 1), (0.17f, 1), (0.28f, 0), (0.5f, 0), (0.64f, 0.8f), (0.78f, 0.3f),
            (0.92f, 1.05f), (1, 1));
        var facing = 45 * FloatMath.SmoothStep(0.78f, 1, t);
        // Curl goes first because the calls below set the hips and arms anew.
        Curl(body, MathF.Max(curl, 0.55f * squat));
        body.Hips(y: -0.3f * squat, z: -0.1f * squat, turn: facing);
        // Adds to the rotation and offset that Hips has just set, so it must follow it. At -360
        // both additions cancel out, which leaves the body upright for the landing.
        body.Somersault(Curve.At(t, (0.02f, 0), (0.2f, -55), (0.5f, -290), (0.68f, -360)), MathF.Max(0, curl));
        foreach (var side in Sides) body.Arm(side, 50 * (1 - armsUp), 26 + 100 * armsUp, 80 - 68 * armsUp);
        // From touchdown the legs are solved from planted feet, so the knees bend as the squat
        // lowers the hips.
        if (t > 0.68f) body.Stand(0.21f, turn: facing);
    }
}
