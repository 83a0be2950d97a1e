namespace Torvelle.Content;

/// <summary>The sizes in a level that decide how it plays. A chunk's origin is the middle of its top face.</summary>
public static class Sizes
{
    public const float ChunkWidth = Chunk.Width, ChunkDepth = 5, ChunkThickness = 2;

    /// <summary>Under 0.45, which the runner walks up without noticing.</summary>
    public const float StepHeight = 0.4f;

    /// <summary>Over 0.75, so that the runner sees a wall and vaults, and well under the height of a vault.</summary>
    public const float WallHeight = 1.35f, WallWidth = 1.8f;

    /// <summary>How fast an ice ramp steepens. At the rules' default it passes for an ice floor.</summary>
    public const float IceRampSlope = 0.045f;

    public const float MoundHeight = 4.4f, MoundWidth = 7;

    /// <summary>Thinner than the floor, or the near side of a tunnel would hide the runner in it.</summary>
    public const float MoundDepth = 2.6f;

    /// <summary>A bed of spikes is a whole number of rows this far apart.</summary>
    public const float SpikePitch = 1.1f;

    /// <summary>How high above the floor a bed of spikes kills.</summary>
    public const float SpikeReach = 0.8f;

    /// <summary>
    /// Where a bed's tips stand, a little above its reach. A runner on a ramp stands on its top, and its hit box begins just
    /// above its feet; but after a bend, while the runner still turns to the new slope, a corner of the box dips below them,
    /// by up to about 0.1. With the tips this high, a ramp that hides them carries the runner over whatever led onto it, and
    /// one that they show through by more than a hair does not.
    /// </summary>
    public const float SpikeHeight = SpikeReach + 0.05f;

    /// <summary>How far inside each end of a bed its reach begins, so that a graze at an end is forgiven.</summary>
    public const float SpikeEndMercy = 0.35f;

    /// <summary>What kills of a ball or a swinging head. It looks about half as big again, counting its spikes.</summary>
    public const float BallRadius = 1.05f, HeadRadius = 1.2f;

    /// <summary>From the pivot to the middle of the head, which at its lowest clears a runner on the floor.</summary>
    public const float PendulumLength = 8;
}
