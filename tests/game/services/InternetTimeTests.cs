/*
 * Checks how the game learns the true time from the Date header of web sites, using local servers
 * in their place. Asking starts a game with the given addresses and returns once a request is
 * under way; the test then runs frames until Loading ends and compares GetInternetTime with
 * TrueTime. Servers answer with a fixed date, so the device's clock can be moved freely without
 * touching the truth.
 */
using static Torvelle.Tests.LoopbackServer;

namespace Torvelle.Tests;

public class InternetTimeTests
{
    /// <summary>Years away from the device's clock, which the tests start in 2026.</summary>
    static readonly DateTime TrueTime = new(2031, 5, 6, 7, 8, 9, DateTimeKind.Utc);

    static readonly byte[] Dated = Response("", header: $"Date: {TrueTime:R}");

    static InternetTime Time => InternetTime.Instance;

    [HttpsFact]
    public void A_wrong_clock_is_corrected_and_corrected_again_after_a_pause()
    {
        using var server = new LoopbackServer(_ => Dated);
        using var game = Asking(server.Address);

        RunFramesUntil(() => !Time.Loading);
        game.UtcNow += TimeSpan.FromMinutes(1);
        var first = Time.GetInternetTime();
        // Between requests the answer moves on with the device's clock, so one minute later it is
        // one minute past the server's date. It is given as local time.
        Assert.Equal((DateTimeKind.Local, TrueTime.AddMinutes(1)), (first?.Kind, first?.ToUniversalTime()));

        game.LeaveFor(TimeSpan.FromDays(400));
        // A pause discards the time at once, until a new answer is in.
        Assert.Null(Time.GetInternetTime());
        RunFramesUntil(() => !Time.Loading);

        // Exactly the server's date again: the 400 days on the device's clock are not added, and
        // the install time keeps the first value.
        Assert.Equal(TrueTime, Time.GetInternetTime()?.ToUniversalTime());
        Assert.Equal(first, game.Controller.GetSave().InstalledInternetTime);
        Assert.Equal(["HEAD /", "HEAD /"], server.Requests);
    }

    [HttpsFact]
    public void A_dead_site_and_an_untrusted_one_are_passed_over()
    {
        using var server = new LoopbackServer(_ => Dated);
        using var impostor = new LoopbackServer(_ => Response("", header: $"Date: {TrueTime.AddYears(9):R}"), ServerIdentity.Untrusted);
        // Disposed before use, so its address leads to nothing. The impostor does answer, but nine
        // years off, so believing it would show in the time.
        var dead = new LoopbackServer(_ => null);
        dead.Dispose();
        using var game = Asking(dead.Address, impostor.Address, server.Address);

        // Each round starts at a random site.
        for (var round = 0; round < 8; round++)
        {
            RunFramesUntil(() => !Time.Loading);
            Assert.Equal(TrueTime, Time.GetInternetTime()?.ToUniversalTime());
            // Even a pause of no length makes the game ask again, which gives the next round.
            game.LeaveFor(TimeSpan.Zero);
        }
    }

    [HttpsTheory]
    [InlineData("200 OK", "Server: without a date")]
    [InlineData("200 OK", "Date: soon")]
    [InlineData("503 Service Unavailable", "Date: Tue, 06 May 2031 07:08:09 GMT")]
    public void Four_sites_are_tried_in_turn_and_again_four_seconds_later(string status, string header)
    {
        var answer = Response("", status, header);
        using var server = new LoopbackServer(_ => answer);
        // Nine addresses on one server, told apart by the digit at their end, so the order of
        // requests can be read back. The four must follow each other and wrap around: a start at 7
        // gives 7, 8, 0, 1.
        using var game = Asking([.. Enumerable.Range(0, 9).Select(site => $"{server.Address}/{site}")]);

        RunFramesUntil(() => !Time.Loading);
        // Stops just short of the four seconds, so only the first round may have been sent; the
        // 0.2 seconds below then cross the mark.
        game.Run(3.9f);

        var sites = server.Requests.Select(request => request[^1] - '0').ToList();
        Assert.Equal(Enumerable.Range(sites[0], 4).Select(site => site % 9), sites);
        Assert.Equal((null, false), (Time.GetInternetTime(), Time.Loading));
        // The server's function reads this variable at each request, so the next one gets a dated
        // answer.
        answer = Dated;
        game.Run(0.2f);
        RunFramesUntil(() => Time.GetInternetTime() is not null);
        Assert.Empty(game.Warnings);
    }

    [HttpsFact]
    public void The_game_plays_on_while_a_site_keeps_it_waiting()
    {
        using var server = new LoopbackServer(_ => null);
        using var game = Asking(server.Address);
        RunFramesUntil(() => !server.Requests.IsEmpty);

        game.TapMiddle();
        game.Run(0.5f);

        Assert.Equal((true, true), (game.Controller.IsLevelPlaying, Time.Loading));
    }

    /// <summary>The launch is offline, so that the retry which finds the network runs in a game that is ready.</summary>
    static TestGame Asking(params string[] sites)
    {
        var game = TestGame.AtStart(level: 1, _ => BuildSettings.Current.TimeSites = sites);
        game.IsNetworkReachable = true;
        // Waiting for the request to begin matters to callers: their wait for Loading to end would
        // otherwise be over before it started.
        game.Until(() => Time.Loading, maxSeconds: 4);
        return game;
    }
}
