using static Torvelle.Content.Sizes;

namespace Torvelle.Content;

/// <summary>The ordinary and lethal chunks. A safe spot must be level and clear at x = −4, where a revived runner is put.</summary>
sealed class Chunks(DestructibleGround ground, SceneObject hitEffect)
{
    public static Chunk Empty() => Template("Empty", new Chunk());

    /// <summary>The tutorial's first floor overlaps it by half, so it is drawn big enough to hide that one.</summary>
    public static Chunk Start() => Template("Start", new Chunk { HaveFloor = true, SafeSpot = true }).With(
        Blocks.Solid("Floor", ChunkWidth, ChunkThickness),
        Node("Look", Blocks.Look(bond: 1)).At(y: 0.015f).Scaled(1, 1.12f, 1.12f),
        StartLine.Dressing());

    public static Chunk Plain(int bond) => Safe("Plain").With(Blocks.Floor(bond));

    public static Chunk Step() => Safe("Step").With(Blocks.Floor(bond: 2), Blocks.Step(x: 1, width: 5.6f));

    public static Chunk Steps() =>
        Safe("Steps").With(Blocks.Floor(bond: 3), Blocks.Step(x: 0.9f, width: 7), Blocks.Step(x: 0.9f, width: 3.4f, level: 2));

    public static Chunk Wall() => Safe("Wall").With(Blocks.Floor(bond: 1), Blocks.Wall(x: -0.5f));

    public Chunk Mound(bool lumpy) =>
        Template("Mound", new Chunk { HaveFloor = true }).With(Blocks.Floor(bond: 2), Mounds.Mound(ground, lumpy));

    public Chunk SpikeStrip(int rows, float x = 0) => Template("SpikeStrip", new Chunk { HaveFloor = true, IsUpSpike = true })
        .With(Blocks.Floor(bond: rows % 4), Spikes.Bed(rows, hitEffect).At(x));

    public Chunk TwinSpikes() => Template("TwinSpikes", new Chunk { HaveFloor = true, IsUpSpike = true })
        .With(Blocks.Floor(bond: 1), Spikes.Bed(rows: 2, hitEffect).At(x: -2), Spikes.Bed(rows: 2, hitEffect).At(x: 2));

    /// <summary>Safe to run over, but not to climb toward.</summary>
    public Chunk HangingSpikes(int rows, float x = 0) => Template("HangingSpikes", new Chunk { IsDownSpike = true, SafeSpot = true })
        .With(Blocks.Floor(bond: rows % 4), Spikes.Bed(rows, hitEffect, "HangingSpikes").At(x, -ChunkThickness).Turned(z: 180));

    /// <summary>
    /// On upper floors every chunk not marked so adds to the spike combo, and a full combo allows no more spikes. Which cells get
    /// cubes and obstacles is the generator's to draw, so no template sets those slots.
    /// </summary>
    static Chunk Safe(string name) => Template(name, new Chunk { HaveFloor = true, SafeSpot = true, IsDownSpike = true });
}
