/*
 * Plays the chosen levels with the bot and reports wins, deaths and their causes. Run opens a
 * session at a level and keeps it as long as each win leads to the next level asked for; otherwise
 * it opens a new one. Play makes the tries at one level and checks after each what level the save
 * holds. The attempts gathered from all sessions then yield the figures and the verdict on the
 * share won.
 */
using System.CommandLine;

namespace Torvelle.Playtest;

/// <summary>Has the bot play levels one after another, as a player would, with a few tries at each.</summary>
sealed class PlayCommand : PlaytestCommand
{
    const int Tries = 3;
    const double LeastShareWon = 0.95;

    readonly RangeOption levels = new("--levels", "The level indexes to play.", byDefault: "0-20");
    readonly Option<int> seed = new("--seed") { Description = "Varies the bot's hand." };
    readonly Option<bool> idle = new("--idle") { Description = "Never draw, and try once: shows which levels need no player." };

    public PlayCommand() : base("play", "Plays levels, with up to three tries each and no revive.")
    {
        Add(levels);
        Add(seed);
        Add(idle);
    }

    protected override void Run(ParseResult arguments, Report report)
    {
        var (indexes, draws) = (arguments.GetValue(levels)!, !arguments.GetValue(idle));
        var attempts = new List<Attempt>();
        // The index advances in the condition of the inner loop. For levels 0, 1, 2 and 5, all
        // won, one session plays 0 to 2 and a second plays 5. After a loss on 1, level 2 gets a
        // new session.
        for (var next = 0; next < indexes.Length;)
        {
            // A won level leads to the next through the game's own screens. Any other step takes a new launch.
            using var session = new GameSession(indexes[next]);
            var bot = new Bot(session, arguments.GetValue(seed)) { Draws = draws };
            do attempts.AddRange(Play(bot, draws ? Tries : 1, report));
            while (++next < indexes.Length && attempts[^1].Outcome == Outcome.Won && indexes[next] == attempts[^1].Level + 1);
        }

        // A win that left the save where it was would replay the same level, so levels are counted, not wins.
        var won = attempts.Where(attempt => attempt.Outcome == Outcome.Won && attempt.SavedAfter == attempt.Level + 1)
            .Select(win => win.Level).Intersect(indexes).ToList();
        report.Figure("levels", indexes.Length);
        report.Figure("won", won.Count);
        report.Figure("lost", indexes.Except(won));
        report.Figure("deaths", attempts.Count(attempt => attempt.Outcome == Outcome.Died));
        // An attempt with no killer holds null, which OfType drops before the count.
        report.Figure("killers",
            attempts.Select(attempt => attempt.Killer).OfType<string>().CountBy(killer => killer).ToDictionary());
        // Integer division groups by tens: level 27 gives 2, then 20.
        report.Figure("byTens", attempts.GroupBy(attempt => attempt.Level / 10 * 10).Select(Summary));
        // For 21 levels the bound is 19.95, so 20 wins pass and 19 do not. An idle run is not
        // judged by its wins.
        if (draws && won.Count < LeastShareWon * indexes.Length)
            report.Miss($"only {won.Count} of {indexes.Length} levels were won");
    }

    /// <summary>
    /// Lazy: the bot plays only while the caller enumerates, which AddRange does to the end.
    /// </summary>
    static IEnumerable<Attempt> Play(Bot bot, int tries, Report report)
    {
        for (; tries > 0; tries--)
        {
            var attempt = bot.PlayLevel();
            var (level, outcome, seconds, place, ice, strokes, score, killer, savedAfter) = attempt;
            report.Progress($"level {level,3}: {outcome,-5} at ({place.X:F0}, {place.Y:F0}) after {seconds:F0} s and {strokes} strokes, "
                + $"{ice} ice, {killer ?? $"score {score}"}");
            if (outcome == Outcome.Stuck) report.Miss($"level {level} could not go on at {place}");
            // Winning level 7 must leave 8 in the save; any other outcome must leave 7.
            var wanted = outcome == Outcome.Won ? level + 1 : level;
            if (savedAfter != wanted) report.Miss($"{(outcome == Outcome.Won ? "winning" : "losing")} level {level} saved level {savedAfter}");
            yield return attempt;
            // Only a death earns another try. A win or a stuck runner ends the level at once.
            if (outcome != Outcome.Died) break;
        }
    }

    static object Summary(IGrouping<int, Attempt> attempts)
    {
        // Kept as a list because Average throws on an empty sequence, so the score needs the count
        // first. The group itself has at least one attempt, which makes the average of the ice
        // safe to take.
        var wins = attempts.Where(attempt => attempt.Outcome == Outcome.Won).ToList();
        return new
        {
            from = attempts.Key,
            won = wins.Count,
            deaths = attempts.Count(attempt => attempt.Outcome == Outcome.Died),
            spareIce = (int)attempts.Average(attempt => attempt.SpareIce),
            score = wins.Count == 0 ? 0 : (int)wins.Average(win => win.Score),
        };
    }
}
