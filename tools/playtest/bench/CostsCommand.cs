/*
 * Has the bot play a level, first to warm up and then under a probe, and prints where the time of
 * each logic step went. Player sets the probe in FrameProbe.Current for the length of
 * session.Step, where Enter starts a phase and Ran adds the ticks of one tween or callback. Each
 * measured frame is bracketed by the probe's BeginFrame and EndFrame, which fill one Frame record.
 * ReportOn comes last and just once, since it sorts the records and reuses the frame counter.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Torvelle.Playtest;

/// <summary>
/// Where the logic of a frame goes, phase by phase and by kind of component, on the typical frames of a level and on
/// its slowest hundredth. It plays as the bench does, in the real window with the drawing between frames, since a
/// processor that comes back from the drawing is what makes the logic slow.
/// </summary>
sealed class CostsCommand : PlaytestCommand
{
    const int WarmUpFrames = 6000;

    readonly Option<int> level = new("--level") { Description = "The level index to play.", DefaultValueFactory = _ => 100 };
    readonly Option<int> frames = new("--frames") { Description = "Frames to measure.", DefaultValueFactory = _ => 4800 };
    readonly Option<bool> noDrawing = new("--no-drawing") { Description = "Plays the frames back to back, without drawing." };

    public CostsCommand() : base("costs", "Times the logic of each frame part by part. It needs a display.")
    {
        // Leaves the command out of the help; it can still be called by name.
        Hidden = true;
        Add(level);
        Add(frames);
        Add(noDrawing);
    }

    protected override void Run(ParseResult arguments, Report report)
    {
        var (index, count, draws) = (arguments.GetValue(level), arguments.GetValue(frames), !arguments.GetValue(noDrawing));
        using var window = new BenchWindow();
        // Declared after the window, so it is disposed first, while the window that its painter
        // draws in still exists.
        using var session = new GameSession(index, beforeLaunch: platform => platform.Painter = window.Renderer.Draw);
        var player = new Player(window, session, draws);

        report.Progress($"Playing level {index} for a while to warm up, then {count} frames of it");
        // The same player and bot serve both passes. With no probe, these frames take up none of
        // the room that the probe sets aside for the measured ones.
        player.Play(index, WarmUpFrames, probe: null);
        // Play returns after exactly this many frames, so the probe has one record for each and
        // none to spare.
        var probe = new CostProbe(count);
        player.Play(index, count, probe);
        probe.ReportOn(report);
    }

    sealed class Player(BenchWindow window, GameSession session, bool draws)
    {
        readonly Bot bot = new(session);

        static GameController Game => GameController.Instance;

        /// <summary>
        /// Replays the level until enough frames have been played, and may stop in the middle of a
        /// run. After a run that ended, the bot taps on until a level is in play again, and
        /// SetSaveLevel then goes back to the one asked for. The frames stepped inside PlayUntil
        /// are neither counted nor measured.
        /// </summary>
        public void Play(int level, int frames, CostProbe? probe)
        {
            for (var played = 0; played < frames;)
            {
                bot.PlayUntil(() => Game.IsLevelPlaying);
                // inLevel starts again from 0 with each run, while played carries on across runs.
                for (var inLevel = 0; Game.IsLevelPlaying && played < frames; played++, inLevel++) PlayFrame(probe, inLevel);
                bot.PlayUntil(() => Game.IsLevelPlaying);
                Game.SetSaveLevel(level);
            }
        }

        /// <summary>
        /// Brackets the logic alone. The bot's planning and the renderer's BeginFrame come before
        /// the probe starts its clock, and the redraw and the wait for the GPU come after it has
        /// stopped.
        /// </summary>
        void PlayFrame(CostProbe? probe, int inLevel)
        {
            bot.Act();
            if (draws) window.Renderer.BeginFrame(framebuffer: 0);
            probe?.BeginFrame(inLevel);
            // Set for this step only. PlayUntil steps the game too, and a probe left in place
            // would add those steps to the next record or, after the last frame, index past the
            // end of the array.
            FrameProbe.Current = probe;
            session.Step();
            FrameProbe.Current = null;
            probe?.EndFrame();
            if (!draws) return;
            session.Draws = true;
            Runtime.Redraw();
            session.Draws = false;
            window.Finish();
        }
    }

    /// <summary>Keeps every frame's times in arrays made beforehand, so that measuring allocates nothing.</summary>
    sealed class CostProbe(int capacity) : FrameProbe
    {
        const int MostKinds = 1024;
        const int SlowestPercent = 1;

        /// <summary>The frames before the start window switches the far columns off.</summary>
        const int FirstSecond = 58;

        /// <summary>
        /// Numbers the phases in the order they are first entered. The number is an index into
        /// Frame.Phases, which has room for 32.
        /// </summary>
        readonly Dictionary<string, int> phases = [];
        readonly Dictionary<string, int> kinds = [];
        /// <summary>
        /// Remembers the slot of each key by reference, so that the name, which costs string work,
        /// is built only when a key is first met. Several keys may share one slot.
        /// </summary>
        readonly Dictionary<object, int> slots = new(ReferenceEqualityComparer.Instance);
        readonly Frame[] frames = [.. Enumerable.Range(0, capacity).Select(_ => new Frame())];
        /// <summary>
        /// While frames are recorded, count is both the number finished and the index of the one
        /// being filled. ReportOn later sets it to the number of frames it keeps.
        /// </summary>
        int count, phase;
        long phaseStart, frameStart;
        (int made, int collections) before;
        long switchesBefore;

        sealed class Frame
        {
            public readonly long[] Phases = new long[32], Kinds = new long[MostKinds];
            public readonly int[] Calls = new int[MostKinds];
            public long Total;
            public int InLevel, Made, Collections, Switches, Tweens, Callbacks;
        }

        Frame This => frames[count];

        public void BeginFrame(int inLevel)
        {
            This.InLevel = inLevel;
            This.Tweens = This.Callbacks = 0;
            // The counters are read before the clock here and after it in EndFrame, so that the
            // cost of reading them, a system call included, stays out of the total.
            before = (Runtime.ThingsMade, GC.CollectionCount(0));
            switchesBefore = Switches();
            // No phase is open yet. Time before the first Enter goes to the frame's total but to
            // no phase.
            phase = -1;
            frameStart = phaseStart = Stopwatch.GetTimestamp();
        }

        public void EndFrame()
        {
            var now = Stopwatch.GetTimestamp();
            // Closes the last phase with the same reading that ends the frame, as no further Enter
            // will do it.
            Close(now);
            This.Total = now - frameStart;
            (This.Made, This.Collections) = (Runtime.ThingsMade - before.made, GC.CollectionCount(0) - before.collections);
            This.Switches = (int)(Switches() - switchesBefore);
            count++;
        }

        /// <summary>
        /// One clock reading ends the old phase and starts the new one, so no time is lost between
        /// them. A phase entered twice in a frame adds up. Close must come first, because the
        /// lookup overwrites the number of the phase being closed.
        /// </summary>
        public override void Enter(string name)
        {
            var now = Stopwatch.GetTimestamp();
            Close(now);
            // The count is read before the name is inserted, so the first name gets 0, the second
            // 1, and so on.
            if (!phases.TryGetValue(name, out phase)) phases[name] = phase = phases.Count;
            phaseStart = now;
        }

        public override void Ran(object what, long ticks)
        {
            if (what is Tween) This.Tweens++;
            else This.Callbacks++;
            var slot = SlotOf(what);
            // Kinds numbered 1024 and up have no place in the arrays. Their times are dropped, but
            // the tween and callback counts above include them.
            if (slot >= MostKinds) return;
            This.Kinds[slot] += ticks;
            This.Calls[slot]++;
        }

        /// <summary>Particle systems and tweens are many and of one type, so they go by the object they belong to.</summary>
        int SlotOf(object what)
        {
            // The order of the cases matters: a tween goes by its Life if it has one, then by its
            // target if that is an Entity, and otherwise in with all the remaining tweens. Other
            // objects go by type, so every instance of a type finds the same slot.
            object key = what switch
            {
                ParticleSystem system => system,
                Tween { Life: { } life } => life,
                Tween { Target: Entity target } => target,
                Tween => typeof(Tween),
                _ => what.GetType(),
            };
            if (slots.TryGetValue(key, out var slot)) return slot;
            var name = key switch
            {
                ParticleSystem system => $"ParticleSystem of {Kind(system.Transform.Parent?.Owner.Name)}/{system.Owner.Name}",
                Entity entity => $"Tween of {Kind(entity.Transform.Parent?.Owner.Name)}/{Kind(entity.Owner.Name)}",
                Type type when type == typeof(Tween) => "Tween of nothing",
                Type type => type.Name,
                _ => "?",
            };
            // Names that come out alike share a slot. Parents called "Segment 1" and "Segment 2"
            // both become "Segment", so the systems of the same name under them are added
            // together.
            if (!kinds.TryGetValue(name, out slot)) kinds[name] = slot = kinds.Count;
            return slots[key] = slot;
        }

        /// <summary>Numbered objects, such as the segments and the columns, are one kind each.</summary>
        static string? Kind(string? name) => name?.TrimEnd("0123456789".ToCharArray()).TrimEnd(' ', '_');

        void Close(long now)
        {
            // Adds rather than assigns, since a phase can be entered more than once in a frame.
            if (phase >= 0) This.Phases[phase] += now - phaseStart;
        }

        public void ReportOn(Report report)
        {
            var measured = frames[..count].OrderBy(frame => frame.Total).ToArray();
            var typical = measured[(count * 40 / 100)..(count * 60 / 100)];
            var interrupted = measured.Count(frame => frame.Switches > 0);
            report.Progress($"{interrupted} frames were interrupted by the system; they are left out below");
            // Filtering keeps the ascending order of the totals, which the slices and the
            // percentile below depend on.
            measured = [.. measured.Where(frame => frame.Switches == 0)];
            count = measured.Length;
            // Takes the tail of the sorted frames. With 4750 frames kept, 4750 * 99 / 100 is 4702,
            // which leaves the last 48. The division rounds down, so even a handful of frames
            // leaves at least one.
            var slowest = measured[(count * (100 - SlowestPercent) / 100)..];
            // Frame 0 of a run is left out here, and is counted among "the others" in the
            // breakdown of the slowest frames.
            var firstSecond = measured.Where(frame => frame.InLevel is > 0 and < FirstSecond).ToArray();
            report.Progress($"{count} frames; typical: the 40th to 60th percentiles, slowest: the top {SlowestPercent}% ({slowest.Length} frames), " +
                            $"first second: frames 1 to {FirstSecond - 1} of a level, while every column is on ({firstSecond.Length} frames)");
            report.Progress($"{"",-50}{"typical",12}{"slowest",12}{"first second",15}");
            report.Progress($"{"all the logic",-50}{Mean(typical, f => f.Total),9:F1} µs{Mean(slowest, f => f.Total),9:F1} µs{Mean(firstSecond, f => f.Total),12:F1} µs");

            // The first second's group may be empty, and Mean then gives 0 where Average would
            // throw. The same holds for the callbacks.
            report.Progress($"{"tweens advanced",-50}{typical.Average(f => f.Tweens),9:F0}   {slowest.Average(f => f.Tweens),9:F0}   {Mean(firstSecond, f => f.Tweens, ticks: false),12:F0}");
            report.Progress($"{"callbacks",-50}{typical.Average(f => f.Callbacks),9:F0}   {slowest.Average(f => f.Callbacks),9:F0}   {Mean(firstSecond, f => f.Callbacks, ticks: false),12:F0}");
            report.Progress("phase");
            foreach (var (name, slot) in phases.Where(p => p.Key != "").OrderByDescending(p => Mean(slowest, f => f.Phases[p.Value])))
                report.Progress($"  {name,-48}{Mean(typical, f => f.Phases[slot]),9:F1} µs{Mean(slowest, f => f.Phases[slot]),9:F1} µs{Mean(firstSecond, f => f.Phases[slot]),12:F1} µs");

            report.Progress("kind of component (calls a frame, typical, slowest and first second)");
            // Sorted by the sum of the three means, so that a kind which is costly in just one
            // group of frames still comes near the top.
            foreach (var (kind, slot) in kinds.Where(k => k.Value < MostKinds)
                         .OrderByDescending(k => Mean(slowest, f => f.Kinds[k.Value]) + Mean(typical, f => f.Kinds[k.Value]) + Mean(firstSecond, f => f.Kinds[k.Value])))
            {
                report.Progress($"  {kind,-48}{Mean(typical, f => f.Kinds[slot]),9:F1} µs{Mean(slowest, f => f.Kinds[slot]),9:F1} µs{Mean(firstSecond, f => f.Kinds[slot]),12:F1} µs" +
                                $"{Mean(typical, f => f.Calls[slot], ticks: false),8:F0}{Mean(slowest, f => f.Calls[slot], ticks: false),8:F0}{Mean(firstSecond, f => f.Calls[slot], ticks: false),8:F0}");
            }

            // A frame of the first second is counted there even if it also spawned something, and
            // frame 0 goes with the others whatever it made.
            report.Progress("what the slowest frames are: frames of the first second, frames that spawn something, the others");
            report.Progress($"  {slowest.Count(f => f.InLevel is > 0 and < FirstSecond)}, {slowest.Count(f => f.InLevel >= FirstSecond && f.Made > 0)}, " +
                            $"{slowest.Count(f => f.InLevel == 0 || (f.InLevel >= FirstSecond && f.Made == 0))}");

            report.Progress("the slowest frames: frame of the level, µs, things made, collections, the costliest kinds");
            // The group is in ascending order, so reversing it lists the slowest frame first.
            foreach (var frame in slowest.Reverse())
            {
                var costliest = kinds.Where(k => k.Value < MostKinds).OrderByDescending(k => frame.Kinds[k.Value]).Take(4)
                    .Select(k => $"{k.Key} {Micro(frame.Kinds[k.Value]):F0}");
                var phase = phases.OrderByDescending(p => frame.Phases[p.Value]).Take(3).Select(p => $"{p.Key} {Micro(frame.Phases[p.Value]):F0}");
                report.Progress($"  {frame.InLevel,5} {Micro(frame.Total),7:F0} {frame.Made,4} {frame.Collections,2}  " +
                                $"{string.Join(", ", phase)} | {string.Join(", ", costliest)}");
            }
            report.Figure("typicalUs", Math.Round(Mean(typical, f => f.Total), 1));
            report.Figure("slowestUs", Math.Round(Mean(slowest, f => f.Total), 1));
            // Picks by rank, without interpolating: with 4750 frames the index is 4749 * 99 / 100
            // = 4701.
            report.Figure("p99Us", Math.Round(Micro(measured[(count - 1) * 99 / 100].Total), 1));
        }

        /// <summary>How often the system has taken the processor from this thread: a frame in which it did is slow for no fault of its own.</summary>
        static unsafe long Switches()
        {
            // These numbers are those of 64-bit Linux, where the structure is 18 longs: two times
            // of two longs each, then 14 counters, of which the last, at index 17, holds the
            // involuntary switches. A failed call counts as 0, so if every call fails, no frame is
            // taken as interrupted.
            const int OfThisThread = 1, InvoluntarySwitches = 17;
            var usage = stackalloc long[18];
            return GetUsage(OfThisThread, usage) == 0 ? usage[InvoluntarySwitches] : 0;
        }

        [DllImport("libc", EntryPoint = "getrusage")]
        static extern unsafe int GetUsage(int who, long* usage);

        /// <summary>
        /// Stopwatch ticks to microseconds: at a frequency of 1,000,000,000, 2500 ticks are 2.5 µs.
        /// </summary>
        static double Micro(long ticks) => ticks * 1e6 / Stopwatch.Frequency;

        static double Mean(Frame[] group, Func<Frame, long> ticks) => group.Length == 0 ? 0 : group.Average(frame => Micro(ticks(frame)));

        /// <summary>
        /// For plain counts. The last parameter serves to pick this overload: a lambda that returns
        /// an int also fits the one above, which would convert the count as if it were ticks.
        /// </summary>
        static double Mean(Frame[] group, Func<Frame, int> amount, bool ticks) => group.Length == 0 ? 0 : group.Average(frame => (double)amount(frame));
    }
}
