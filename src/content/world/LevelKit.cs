namespace Torvelle.Content;

/// <summary>The level generator with everything that it builds levels from.</summary>
public static class LevelKit
{
    /// <summary>The order of a list is part of what a seed means. The tutorial is laid with the first of each upper pool.</summary>
    public static WorldBuilder Builder(DestructibleGround ground, Ending ending)
    {
        var hitEffect = Effects.SpikeHit().Owner;
        var chunks = new Chunks(ground, hitEffect);
        return Template(new WorldBuilder
        {
            StartChunkPrefab = Chunks.Start(),
            EmptyChunkPrefab = Chunks.Empty(),
            ExtraChunkPrefab = Chunks.Plain(bond: 0),
            Chunks =
            [
                Chunks.Plain(bond: 0), Chunks.Plain(bond: 1), Chunks.Plain(bond: 2), Chunks.Plain(bond: 3), Chunks.Plain(bond: 1),
                Chunks.Plain(bond: 2), Chunks.Step(), Chunks.Steps(), Chunks.Wall(), chunks.Mound(lumpy: false),
            ],
            ChunksFloor0 =
            [
                Chunks.Plain(bond: 0), Chunks.Plain(bond: 1), Chunks.Plain(bond: 2), Chunks.Plain(bond: 3), Chunks.Plain(bond: 0),
                Chunks.Plain(bond: 3), Chunks.Step(), Chunks.Steps(), Chunks.Wall(), chunks.Mound(lumpy: true),
            ],
            LethalChunks =
            [
                chunks.SpikeStrip(rows: 5), chunks.SpikeStrip(rows: 3), chunks.SpikeStrip(rows: 2, x: 3.4f),
                chunks.HangingSpikes(rows: 7), chunks.HangingSpikes(rows: 3, x: -2.8f),
            ],
            LethalChunksFloor0 =
                [chunks.SpikeStrip(rows: 5), chunks.SpikeStrip(rows: 3), chunks.SpikeStrip(rows: 3, x: 2.8f), chunks.TwinSpikes()],
            IceFloorChunkPrefab = SpecialChunks.IceFloor(),
            IceRampChunkPrefab = SpecialChunks.IceRamp(),
            UpDownFloorChunkPrefab = SpecialChunks.UpDownFloor(),
            PassThroughChunkPrefab = SpecialChunks.PassThrough(),
            FrontSpikeChunkPrefab = SpecialChunks.FrontSpike(hitEffect),
            InversionSpikeChunkPrefab = SpecialChunks.InversionSpike(hitEffect),
            SpikeBallPrefab = Obstacles.SpikeBall(hitEffect),
            MovingSpikeBallPrefab = Obstacles.MovingBall(hitEffect),
            BalancingBoulderPrefab = Obstacles.SwingingBoulder(hitEffect),
            BalancingSpikesPrefab = Obstacles.SwingingSpikes(hitEffect),
            CollectiblePrefab = Cubes.Plain(),
            BonusCollectiblePrefab = Cubes.Bonus(),
            BigAerialPatterns = Cubes.BigAerialPatterns(),
            MediumAerialPatterns = Cubes.MediumAerialPatterns(),
            FloorPatterns = Cubes.FloorPatterns(),
            EndingPrefab = ending,
        });
    }
}
