/*
 * Takes the tour's gameplay pictures, from the tutorial to the endings. Each public method
 * launches one or more games through the album, brings them to a sight and has a picture or strip
 * saved. The album's bot plays during Await, TakeWhen and StripWhen, while Take lets the session
 * run without it. Approach and Ending shorten the way by moving the runner, once the level is
 * playing. Pictures between two launches come from one continuous run, so they must be asked for
 * in the order in which things happen.
 */
namespace Torvelle.Playtest;

/// <summary>The run and its ending, as the bot plays them.</summary>
static class PlayTour
{
    /// <summary>Far enough into the game for every element, at a level index whose world is the first.</summary>
    const int LateLevel = 50;

    /// <summary>
    /// Looked up at every use, because each Launch ends one game and starts another; a kept
    /// reference would still point at the ended one.
    /// </summary>
    static GameController Game => GameController.Instance;

    static PlayerController Runner => Game.playerReference;

    /// <summary>
    /// Both the drawing and the sliding must hold in the same frame, in a running level whose end
    /// has not been reached.
    /// </summary>
    static bool IsDrawingAhead => Game.IsLevelPlaying && !Game.EndReached && Runner.IsDrawingPlatform && Is(CharacterState.Sliding);

    public static void Tutorial(Album album)
    {
        album.Launch(level: 0);
        album.Take("start");
        foreach (var zone in TutorialManager.Instance.TutoZones)
        {
            // The video must be closed between the two pictures, or it would still be up in the
            // second. Take leaves the bot idle for both; only the TakeWhen below has it play on,
            // until no zone is current.
            album.Await($"video-{zone.Index}", () => Prompts.IsVideoShown);
            // A little past the middle of the clip: one of 4 seconds is caught 2.2 seconds in.
            album.Take($"video-{zone.Index}", after: zone.Clip!.Length * 0.55f);
            TutorialManager.Instance.TutoPopUp.CloseVideo();
            album.Take($"zone-{zone.Index}", after: 1);
            album.TakeWhen($"passed-{zone.Index}", () => Game.CurrentTutoZone is null, after: 0.8f);
        }
    }

    public static void Worlds(Album album)
    {
        foreach (var (world, level) in ((int[])[3, 6, 13, 16, 21, 78, 82, 88, 93, 97]).Index())
        {
            album.Launch(level);
            // Each world is caught 10 units further on than the one before, from 40 for the first
            // to 40 + 10 × 9 = 130 for the tenth. File names count levels from one, so index 3 is
            // saved as level-4.
            album.Await($"level-{level + 1}", () => Runner.Transform.Position.X > 40 + 10 * world);
            album.TakeWhen($"level-{level + 1}", () => IsDrawingAhead);
        }
    }

    /// <summary>Each element's video, and the element in the level that introduces it.</summary>
    public static void Elements(Album album)
    {
        // This game only lends its prefabs. The list is complete before the loop begins, as
        // Element launches a new game for each entry.
        album.Launch(level: 1);
        var world = WorldBuilder.Instance;
        Chunk[] chunks =
        [
            world.IceFloorChunkPrefab, world.IceRampChunkPrefab, world.UpDownFloorChunkPrefab,
            world.PassThroughChunkPrefab, world.FrontSpikeChunkPrefab, world.InversionSpikeChunkPrefab,
        ];
        (Entity Template, AppearanceProbabilityRanges? Ranges)[] elements =
        [
            .. chunks.Select(chunk => (chunk, chunk.AppearanceProbabilityRanges)),
            .. new[] { world.SpikeBallPrefab, world.MovingSpikeBallPrefab }.Select(ball => (ball, ball.AppearanceProbabilityRanges)),
            .. new[] { world.BalancingBoulderPrefab, world.BalancingSpikesPrefab }.Select(head => (head, head.AppearanceProbabilityRanges)),
        ];
        // Ranges start one above the index that Launch takes: a first range with Start 12 launches
        // level 11. A template must have at least one range, or this throws.
        foreach (var (template, ranges) in elements) Element(album, template.Owner.Name, level: ranges!.Ranges![0].Start - 1);
    }

    public static void Motion(Album album)
    {
        album.Launch(level: 6);
        // A strip holds ten frames, so at every third one it spans 30 game frames, and the next
        // sight is sought from there.
        album.StripWhen("run", () => Runner.Transform.Position.X > 6 && Is(CharacterState.Walking), everyFrames: 3);
        album.StripWhen("slide", () => Is(CharacterState.Sliding), everyFrames: 6);
        album.StripWhen("roll", () => Is(CharacterState.Recovering), everyFrames: 3);
        album.TakeWhen("boost", () => Game.IsBoosting && IsDrawingAhead, after: 0.3f);

        album.Launch(LateLevel);
        album.Await("start", () => Game.IsLevelPlaying);
        // A second bot on the same session that draws nothing, so that the runner comes to die.
        // Its result is not needed: the StripWhen below waits for the same death and reports a
        // miss if there is none.
        var idle = new Bot(album.Session) { Draws = false };
        idle.PlayUntil(() => Runner.IsDead);
        album.StripWhen("death", () => Runner.IsDead, everyFrames: 7);
        album.Take("death", after: 0);

        album.Launch(LateLevel);
        Approach(album, Scene.All<Chunk>().Find(chunk => chunk.Owner.Name == "Mound")!);
        // Approach leaves the runner invincible, so that is undone before the level is failed.
        Runner.IsInvicible = false;
        Game.LevelFailed();
        album.StripWhen("death-at-mound", () => true, everyFrames: 8);

        album.Launch(LateLevel);
        // The block's chunk is passed rather than the block itself, so Approach uses its distance
        // for chunks.
        Approach(album, Scene.All<GroundBlock>()[0].InParents<Chunk>()!);
        new Bot(album.Session) { Draws = false }.PlayUntil(() => Is(CharacterState.Digging), maxSeconds: 10);
        album.Take("digging", after: 1.5f);
    }

    public static void Endings(Album album)
    {
        Ending(album, level: 8, glass: false);
        album.Take("approach", after: 0.05f);
        album.TakeWhen("finish-line", () => Game.EndReached, after: 0.4f);
        // Its sight is the one just photographed, so the delay adds up: about 0.4 + 1.2 = 1.6
        // seconds past the end being reached.
        album.TakeWhen("final-ramp", () => Game.EndReached, after: 1.2f);
        album.TakeWhen("perfect", () => EndWidget.Instance.EndText.Text != "", after: 0.5f);
        album.StripWhen("looping-climb", () => Runner.Transform.Position.Z < -0.05f, everyFrames: 10);
        album.TakeWhen("looping", () => Runner.Transform.Position.Z < -3);
        album.StripWhen("jump", () => Runner.Animator.StateOf(CharacterController.BodyLayer) == "FinalJump", everyFrames: 10);
        album.TakeWhen("landing", () => !Game.IsLevelPlaying, after: 0.25f);
        album.Take("chest", after: 3.2f);

        Ending(album, level: 18, glass: true);
        album.TakeWhen("backflip", () => CameraRig.Instance.VerticalSpeedFX.IsPlaying, after: 0.5f);
        album.TakeWhen("glass", () => !Game.IsLevelPlaying, after: 0.5f);

        Ending(album, level: 1, glass: false, height: 5, ice: 0);
        album.TakeWhen("low-landing", () => !Game.IsLevelPlaying, after: 0.25f);

        // A plain panel hides the runner at the contact; it bursts into the landing instead. Without chests, every panel is plain.
        Ending(album, level: 4, glass: false, height: 8, ice: 40);
        foreach (var stand in Scene.All<ChestHolder>()) stand.Owner.SetActive(false);
        album.StripWhen("touchdown", () => !Game.IsLevelPlaying, everyFrames: 2);
        album.TakeWhen("plain-landing", () => !Game.IsLevelPlaying, after: 0.1f);
        album.TakeWhen("plain-landing-end", () => UIController.Instance.EndScreenRoot.ActiveInHierarchy, after: 1.5f);
    }

    /// <summary>Seven seconds of play at 15 frames a second, from which the README's animation is made.</summary>
    public static void Reel(Album album)
    {
        album.Launch(level: 6);
        album.Await("reel", () => Game.DrawnRamps.Count > 0);
        // The sight is always there, so each call just plays four frames and saves: 105 × 4 = 420
        // game frames in all.
        for (var frame = 0; frame < 105; frame++) album.TakeWhen("frame", () => true, after: 4 * HeadlessPlatform.FrameSeconds);
    }

    static bool Is(CharacterState state) => Runner.GetState() == state;

    static void Element(Album album, string name, int level)
    {
        album.Launch(level);
        if (!album.Await(name, () => Prompts.IsVideoShown, maxSeconds: 5)) return;
        album.Take($"{name}-video", after: Game.NewGpeTuto!.Length * 0.55f);
        var placed = Scene.All<GpeTutorial>(includeInactive: true).Find(element => element.Owner.Name == name);
        // An element that was not found never meets this condition, so it ends as a reported miss
        // instead of an exception, and the code below can rely on it.
        if (!album.Await(name, () => placed is not null && !Prompts.IsVideoShown, maxSeconds: 5)) return;
        Approach(album, placed!);
        album.Take(name, after: 0.25f);
    }

    /// <summary>Sets the runner down a little before something, on its floor.</summary>
    static void Approach(Album album, Entity sight)
    {
        album.Await("start", () => Game.IsLevelPlaying);
        album.Session.Run(seconds: 1.1f);
        var (place, floorHeight) = (sight.Transform.Position, WorldBuilder.Instance.FloorHeight);
        // The added 1 keeps something set slightly below its floor from counting as on the floor
        // beneath. With floors 10 apart, a height of 9.5 gives floor 1, and the runner is put at
        // 10.5.
        var floor = MathF.Floor((place.Y + 1) / floorHeight);
        // A chunk is approached from 7 units away, anything else from 9: for a sight at 100, the
        // runner starts at 93 or 91.
        Game.RespawnPlayer(new Vector3(place.X - (sight.Get<Chunk>() is null ? 9 : 7), floor * floorHeight + 0.5f, 0), revive: false);
        Game.EnableColumns(true);
        Runner.IsInvicible = true;
        CameraRig.Instance.GoToGameMode(0);
    }

    /// <summary>
    /// The ending is chosen before the level is set and play begins. The bot then plays for 1.5
    /// seconds, as its condition is never met, before the runner is moved to 12 units from the end.
    /// </summary>
    static void Ending(Album album, int level, bool glass, int height = 45, int ice = 30)
    {
        album.Launch(level);
        Game.UseEndingWithGlass = glass;
        Game.SetSaveLevel(level);
        album.Await("start", () => Game.IsLevelPlaying);
        album.Bot.PlayUntil(() => false, maxSeconds: 1.5f);
        Game.TeleportPlayerToEnd(height, capacity: ice, distanceToEnd: 12);
    }
}
