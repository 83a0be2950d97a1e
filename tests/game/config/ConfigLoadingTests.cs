/*
 * Checks where the configuration in force comes from at launch: a download, the enciphered cache
 * or neither. Launched prepares a good cache and an address, Downloaded also runs frames until the
 * game is initialized, and a LoopbackServer plays the web server. Each test then reads the amount
 * of ice, the logs and the bytes of the cache file. A refused or failed download must leave that
 * file as it was, which AssertCacheInForce verifies.
 */
using System.Diagnostics;
using static Torvelle.Tests.ConfigSteps;
using static Torvelle.Tests.LoopbackServer;

namespace Torvelle.Tests;

/// <summary>Each document gives the runner another amount of ice, which tells the one in force.</summary>
public class ConfigLoadingTests
{
    /// <summary>
    /// The three amounts must stay different from one another, since ice is the only sign of which
    /// document was applied.
    /// </summary>
    const int CachedIce = 71, ServedIce = 93, ShippedIce = 100;
    const string FromCache = "Loading config from cyphered cache";

    static readonly string Cached = Document(CachedIce), Served = Document(ServedIce);

    /// <summary>
    /// The cb parameter joins with "?" or, when the address already has a query, with "&amp;". Only
    /// a lower-case .bin makes the reply be deciphered; .BIN is read as plain text.
    /// </summary>
    [HttpsTheory]
    [InlineData("/config.txt", @"^GET /config\.txt\?cb=\d{1,5}$", false)]
    [InlineData("/config?app=1", @"^GET /config\?app=1&cb=\d{1,5}$", false)]
    [InlineData("/config.bin", @"^GET /config\.bin\?cb=", true)]
    [InlineData("/config.BIN", @"^GET /config\.BIN\?cb=", false)]
    public void A_download_changes_the_first_level_and_serves_the_next_launch_too(string path, string request, bool enciphered)
    {
        var server = new LoopbackServer(_ => enciphered ? Response(Enciphered($"\uFEFF{Served}")) : Response($"\uFEFF{Served}"));
        // The upper-case scheme must be accepted as https too.
        using var game = Downloaded(server.Address.Replace("https", "HTTPS") + path);

        Assert.Equal(ServedIce, game.Ice);
        Assert.Matches(request, Assert.Single(server.Requests));
        // The cache is enciphered by the game even when the reply was plain, and the byte order
        // mark sent in front of the document is not kept.
        Assert.Equal(Enciphered(Served), DataFolder.ReadBytes(CacheFile));

        // With the server gone the next launch can only read its cache, and the failed request
        // accounts for the single error.
        server.Dispose();
        game.Launch();
        RunFramesUntil(() => GameManagerBase.IsGameInitialized);
        Assert.Equal(ServedIce, game.Ice);
        Assert.StartsWith("Error loading config : ", Assert.Single(game.TakeErrors()));
    }

    [HttpsTheory]
    [InlineData(nameof(ServerIdentity.Untrusted), "Error loading config : .*certificate")]
    [InlineData(nameof(ServerIdentity.WrongHost), "Error loading config : .*NameMismatch")]
    [InlineData("redirect", "Error loading config : HTTP 302")]
    [InlineData("missing", "Error loading config : HTTP 404")]
    [InlineData("cut-off", "Error loading config : .*prematurely")]
    [InlineData("plain.bin", @"Failed parsing web config : The reply is not enciphered under this ConfigKey and ConfigIV; .* ends in \.bin")]
    [InlineData("empty.bin", "Failed parsing web config : The reply is empty, not a configuration document")]
    [InlineData("bad-version", "Failed parsing web config : Line 2 : the tag minversion-1.x is not a version; ")]
    public void A_failed_download_runs_nothing_of_its_document_and_leaves_the_cache_in_force(string fault, string error)
    {
        using var plain = new LoopbackServer(_ => Response(Served), ServerIdentity.PlainHttp);
        // A fault that names a ServerIdentity changes the certificate. The others keep a trusted
        // one and are told apart by the reply below and by the path, whose .bin ending asks for
        // deciphering.
        var identity = Enum.TryParse<ServerIdentity>(fault, out var faulty) ? faulty : ServerIdentity.Trusted;
        using var server = new LoopbackServer(_ => fault switch
        {
            "redirect" => Response(Served, "302 Found", $"Location: {plain.Address}"),
            "missing" => Response(Served, "404 Not Found"),
            "cut-off" => Response($"{Served}// the end")[..^5],
            "empty.bin" => Response(""),
            "bad-version" => Response($"{Served}panel A minversion-1.x"),
            _ => Response(Served),
        }, identity);

        using var game = Downloaded($"{server.Address}/{fault}");

        Assert.Matches($"^{error}", Assert.Single(game.TakeErrors()));
        AssertCacheInForce(game);
        // The redirect points at this plain server, so an empty list shows that it was not
        // followed.
        Assert.Empty(plain.Requests);
    }

    /// <summary>
    /// A byte order mark followed by white space counts as blank, not as empty. The last reply is
    /// refused because it has a line that can't be read and, apart from an alias, nothing that can.
    /// </summary>
    [HttpsTheory]
    [InlineData("", "The reply is empty")]
    [InlineData("\uFEFF \r\n\t", "The reply is blank")]
    [InlineData("<!DOCTYPE html>\n<html lang=\"en\">\n<meta charset=\"utf-8\">\n<title>Moved</title>\n</html>", "The reply is a web page")]
    [InlineData("// Not yet\nNothing here.\n#alias a b", "Some lines of the reply are not configuration, and none is an item")]
    public void A_reply_of_200_that_is_no_document_leaves_the_cache_whole_and_in_force(string body, string reason)
    {
        using var server = new LoopbackServer(_ => Response(body));

        using var game = Downloaded(server.Address);

        // The last error is compared because unreadable lines may log errors of their own first.
        Assert.Equal($"Failed parsing web config : {reason}, not a configuration document: check that ConfigUrl names the document itself",
            game.TakeErrors().Last());
        AssertCacheInForce(game);
    }

    /// <summary>
    /// Unlike a reply with unreadable lines, one that holds only comments or aliases is a valid way
    /// to withdraw everything. It replaces the cache, and the game falls back to its shipped 100
    /// ice.
    /// </summary>
    [HttpsTheory]
    [InlineData("// Everything is taken back.\n/* Until the fix\n   is in: */ // Game.UseBoost = false\n")]
    [InlineData("#alias Game /GameController.GameController\n#alias Ice Game.PlateformStartCapacity\n// Ice = 93")]
    public void A_document_of_comments_or_aliases_alone_is_cached_and_leaves_nothing_in_force(string body)
    {
        using var server = new LoopbackServer(_ => Response(body));

        using var game = Downloaded(server.Address);

        Assert.Empty(game.TakeErrors());
        Assert.Equal(Enciphered(body), DataFolder.ReadBytes(CacheFile));
        Assert.Equal(ShippedIce, game.Ice);
        // Going offline proves that the empty document is now served from the cache, instead of
        // the old one with 71.
        game.IsNetworkReachable = false;
        game.Relaunch();
        Assert.Equal((ShippedIce, FromCache), (game.Ice, game.Infos.Last(line => line.StartsWith("Loading"))));
        Assert.Empty(game.TakeErrors());
    }

    [HttpsFact]
    public void A_server_that_never_answers_gets_eight_seconds_of_a_loading_screen_that_keeps_drawing()
    {
        using var server = new LoopbackServer(_ => null);
        using var game = Launched(server.Address);
        // The wait is timed from the moment the request has reached the server.
        RunFramesUntil(() => !server.Requests.IsEmpty);
        var drawn = 0;
        (game.Draws, game.Painter) = (true, _ => drawn++);

        // Drawing is on for these ten frames only, which is enough to count them; the long run
        // that follows needs no pictures.
        game.Step(10);
        game.Draws = false;
        // Neither the key nor the command may act while loading: no window opens, and the save is
        // still at level 1 once the wait is over.
        game.StrikeKey(Key.Escape);
        game.TypeCommand("ResetSave");
        game.Run(7.6f);
        Assert.True(drawn >= 10, $"only {drawn} frames of the loading screen were drawn");
        Assert.True(game.Ui.LoadingBGImage.Owner.ActiveInHierarchy, "the loading screen went before eight seconds");
        Assert.False(GameManagerBase.IsReadyToPlay, "the game said it was ready under its loading screen");
        Assert.False(game.Ui.IsPopupOpened, "a window opened over the loading screen");

        // The first stretch stays just short of eight seconds, and this one crosses the limit.
        game.Run(0.3f);
        Assert.Matches("^Error loading config : (Timeout Abortion|Request timeout)$", Assert.Single(game.TakeErrors()));
        Assert.Equal((false, true, 1), (game.Ui.LoadingBGImage.Owner.ActiveSelf, GameManagerBase.IsReadyToPlay, game.Save.LevelIdx));
        AssertCacheInForce(game);
    }

    /// <summary>
    /// The placeholder becomes the address of a plain HTTP server. Only text that is no full
    /// address logs an error; other schemes are passed over silently, and all four leave the cache
    /// in force.
    /// </summary>
    [Theory]
    [InlineData("https://", "Error loading config : Malformed URL")]
    [InlineData("config.test/a.txt", "Error loading config : Malformed URL")]
    [InlineData("{0}", null)]
    [InlineData("file:///etc/passwd", null)]
    public void An_address_that_is_not_https_is_never_asked(string address, string? error)
    {
        using var plain = new LoopbackServer(_ => Response(Served), ServerIdentity.PlainHttp);

        using var game = Downloaded(string.Format(address, plain.Address));

        Assert.Equal(error, game.TakeErrors().SingleOrDefault());
        AssertCacheInForce(game);
        Assert.Empty(plain.Requests);
    }

    [Theory]
    [InlineData("cut")]
    [InlineData("flipped")]
    [InlineData("unparsable")]
    [InlineData("another key")]
    public void A_damaged_cache_is_logged_and_none_of_it_runs(string damage)
    {
        // The comment in front is 51 characters long, so the bit flipped at offset 20 lies well
        // before the patch in the text. In the unparsable case the ice patch is sound and comes
        // first, yet must not run because a later line fails.
        var cache = Enciphered($"// {new string('-', 48)}\n{Cached}{(damage == "unparsable" ? "panel A maxversion-x" : "")}");
        if (damage == "flipped") cache[20] ^= 1;

        // The callback overwrites the cache that Configured prepared. For another key it leaves
        // the file intact and changes the setting instead.
        using var game = Configured("", _ =>
        {
            DataFolder.WriteBytes(CacheFile, damage == "cut" ? cache[..^3] : cache);
            if (damage == "another key") BuildSettings.Current.ConfigKey = "another-key-0123";
        });

        var error = Assert.Single(game.TakeErrors());
        if (damage != "unparsable")
            Assert.Equal($"The cache {CacheFile} is not enciphered under this ConfigKey and ConfigIV: it was written under others, or "
                + "it is damaged. Check the two settings; a good download will replace it", error);
        Assert.Contains("No configuration loaded", game.Infos);
        Assert.NotEqual(CachedIce, game.Ice);
    }

    [HttpsTheory]
    [InlineData("config.txt", "The configuration is not cached: ")]
    [InlineData("config.bin", "Failed parsing web config : It can't be deciphered")]
    public void Without_a_key_only_a_plain_document_applies_and_nothing_is_cached(string name, string complaint)
    {
        using var server = new LoopbackServer(_ => name.EndsWith("bin") ? Response(Enciphered(Served)) : Response(Served));
        // Launched has run no frame yet, so the settings and the cache can still be taken away
        // before loading looks at them.
        using var game = Launched($"{server.Address}/{name}");
        (BuildSettings.Current.ConfigKey, BuildSettings.Current.ConfigIV) = ("", "");
        File.Delete(DataFolder.PathOf(CacheFile));

        RunFramesUntil(() => GameManagerBase.IsGameInitialized);

        // Warnings and errors are joined because the two cases may complain in different logs, and
        // one complaint in all is allowed.
        Assert.StartsWith(complaint, Assert.Single(game.Warnings.ToList().Concat(game.TakeErrors())));
        Assert.Equal((name == "config.txt", false), (game.Ice == ServedIce, DataFolder.Exists(CacheFile)));
    }

    [HttpsFact]
    public void A_cache_that_cannot_be_written_stays_whole_and_the_download_applies()
    {
        using var server = new LoopbackServer(_ => Response(Served));
        using var game = Launched(server.Address);
        game.BlockWritesOf(CacheFile);

        RunFramesUntil(() => GameManagerBase.IsGameInitialized);

        Assert.Single(game.TakeErrors());
        Assert.Equal(ServedIce, game.Ice);
        // The failed write must not leave a half-written file, so the old cache is compared byte
        // for byte while the download is in force.
        Assert.Equal(Enciphered(Cached), DataFolder.ReadBytes(CacheFile));
    }

    [HttpsFact]
    public void The_guides_openssl_line_reads_the_games_cache_and_writes_one_that_the_game_reads()
    {
        using var server = new LoopbackServer(_ => Response(Served));
        using var game = Downloaded(server.Address);

        OpenSsl("-d", "-in", CacheFile, "-out", "plain.txt");
        Assert.Equal(Served, game.ReadFile("plain.txt"));

        // 17 is used by no other document here, so finding it after an offline relaunch proves
        // that the game read the file openssl wrote.
        game.WriteFile("plain.txt", Document(ice: 17));
        OpenSsl("-in", "plain.txt", "-out", CacheFile);
        game.IsNetworkReachable = false;
        game.Relaunch();
        Assert.Equal(17, game.Ice);
    }

    /// <summary>
    /// The snowflake is outside ASCII, so a wrong text encoding anywhere on the way would show in
    /// the comparisons of text and bytes.
    /// </summary>
    static string Document(int ice) => $"@GameController.GameController.PlateformStartCapacity = {ice} // ❄\n";

    /// <summary>Launched online with a good cache; no frame has run yet.</summary>
    static TestGame Launched(string address)
    {
        var game = TestGame.AtStart(level: 1);
        UseExampleSettings();
        DataFolder.WriteBytes(CacheFile, Enciphered(Cached));
        (BuildSettings.Current.ConfigUrl, game.IsNetworkReachable) = (address, true);
        game.Launch();
        return game;
    }

    /// <summary>
    /// Initialization also comes after a failed download, so this returns in those cases too, with
    /// the errors ready to be read.
    /// </summary>
    static TestGame Downloaded(string address)
    {
        var game = Launched(address);
        RunFramesUntil(() => GameManagerBase.IsGameInitialized);
        return game;
    }

    /// <summary>
    /// Ice alone would not show that a rejected download had already replaced the file for the next
    /// launch, so the bytes are compared as well.
    /// </summary>
    static void AssertCacheInForce(TestGame game)
    {
        Assert.Contains(FromCache, game.Infos);
        Assert.Equal(CachedIce, game.Ice);
        Assert.Equal(Enciphered(Cached), DataFolder.ReadBytes(CacheFile));
    }

    static void OpenSsl(params string[] files)
    {
        // Takes the cipher options from the guide's own command, from after "openssl" up to "-in",
        // and adds the caller's files. The words go straight to the process without a shell, so
        // the guide's line must split cleanly at single spaces.
        var line = File.ReadLines(TestScripts.RepositoryFile("docs/configuration.md")).Single(line => line.StartsWith("openssl enc"));
        var cipher = line.Split(' ').Skip(1).TakeWhile(word => word != "-in");
        using var openssl = Process.Start(new ProcessStartInfo("openssl", [.. cipher, .. files]) { WorkingDirectory = DataFolder.Root })!;
        openssl.WaitForExit();
        Assert.Equal(0, openssl.ExitCode);
    }
}
