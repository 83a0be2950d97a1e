/*
 * Gathers all that the level generator draws on into one WorldBuilder template: chunk pools,
 * special chunks, obstacles, collectibles and the ending. Builder passes the ground on to the
 * mounds, so it must be the same ground that the game digs. The special chunks and the obstacles
 * also get a video through IntroducedBy, and reading the first of these sets up every clip in
 * Videos.
 */
namespace Torvelle.Content;

/// <summary>The level generator with everything that it builds levels from.</summary>
public static class LevelKit
{
    /// <summary>The order of a list is part of what a seed means. The tutorial is laid with the first of each upper pool.</summary>
    public static WorldBuilder Builder(DestructibleGround ground, Ending ending)
    {
        // One hit effect serves every spike and obstacle below, so a change to it shows on them
        // all.
        var hitEffect = Effects.SpikeHit().Owner;
        // Only chunks that need the ground or the hit effect are made through this instance. The
        // others come from static methods, hence both Chunks and chunks in the lists.
        var chunks = new Chunks(ground, hitEffect);
        // Plain floors are repeated on purpose and fill six of the ten places in both ordinary
        // pools. Inserting, removing or moving an entry shifts the places of others, and so
        // changes what seeds lay. The lethal pool for floor 0 has only spikes that stand on the
        // floor, while the upper one also has spikes that hang from a floor's underside.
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
            IceFloorChunkPrefab = SpecialChunks.IceFloor().IntroducedBy(Videos.IceFloor),
            IceRampChunkPrefab = SpecialChunks.IceRamp().IntroducedBy(Videos.IceRamp),
            UpDownFloorChunkPrefab = SpecialChunks.UpDownFloor().IntroducedBy(Videos.UpDownFloor),
            PassThroughChunkPrefab = SpecialChunks.PassThrough().IntroducedBy(Videos.PassThrough),
            FrontSpikeChunkPrefab = SpecialChunks.FrontSpike(hitEffect).IntroducedBy(Videos.FrontSpike),
            InversionSpikeChunkPrefab = SpecialChunks.InversionSpike(hitEffect).IntroducedBy(Videos.InversionSpike),
            SpikeBallPrefab = Obstacles.SpikeBall(hitEffect).IntroducedBy(Videos.SpikeBall),
            MovingSpikeBallPrefab = Obstacles.MovingBall(hitEffect).IntroducedBy(Videos.MovingSpikeBall),
            BalancingBoulderPrefab = Obstacles.SwingingBoulder(hitEffect).IntroducedBy(Videos.BalancingBoulder),
            BalancingSpikesPrefab = Obstacles.SwingingSpikes(hitEffect).IntroducedBy(Videos.BalancingSpikes),
            CollectiblePrefab = Cubes.Plain(),
            BonusCollectiblePrefab = Cubes.Bonus(),
            BigAerialPatterns = Cubes.BigAerialPatterns(),
            MediumAerialPatterns = Cubes.MediumAerialPatterns(),
            FloorPatterns = Cubes.FloorPatterns(),
            EndingPrefab = ending,
        });
    }

    /// <summary>
    /// Returns the element with its own type, so that the result fits its typed slot directly.
    /// </summary>
    static T IntroducedBy<T>(this T element, VideoClip video) where T : Component =>
        element.With(new GpeTutorial { TutoVideo = video });
}
