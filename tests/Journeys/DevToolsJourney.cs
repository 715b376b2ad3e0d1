/*
 * Runs the developer tools inside a test game against a game server that each server test starts
 * on loopback. Such a test gives the server and the players their own folders, waits for the
 * game's login, installs the tools, then starts requests and polls with WaitUntil until the answer
 * has come. Account and coins are reached through static instances, so one game is closed before
 * the next opens and the helpers read whichever is running. Together the tests cover editing
 * another player's progress, refusal without the matching key, the request panel, and loading a
 * bundle from the cache.
 */
using System.Text.Json;
using Yorbline.Content.Online;
using Yorbline.Content.Screens.Dev;
using Yorbline.Engine.Diagnostics;
using Yorbline.Game;
using Yorbline.Server;

namespace Yorbline.Journeys;

/// <summary>The developer tools of --dev against a real game server over loopback.</summary>
public sealed class DevToolsJourney
{
    /// <summary>
    /// Handed to both the server and the editor in the editing test, which also searches the log
    /// for this text to show that it is not written there.
    /// </summary>
    private const string OperatorKey = "pit-lane-operator";

    /// <summary>
    /// The lobby opens here without DevTools.Install, so the root node, the server client and the
    /// editor component must all be absent.
    /// </summary>
    [Fact]
    public void Ordinary_play_has_no_developer_tool()
    {
        using var game = TestGame.InLobby();

        Assert.Null(game.Canvas.Find(DevTools.RootName));
        Assert.Null(game.Game.Runtime.GetService<IDevServerClient>());
        Assert.Null(game.Game.Runtime.FindObjectOfType<DebugMgr>());
    }

    /// <summary>
    /// The second player starts with 40 coins, the editor sets 98765 coins and 500 gold nuts, and
    /// the developer holds 7 coins throughout. The three coin numbers differ so that a mix-up
    /// between the two accounts shows in the assertions.
    /// </summary>
    [Fact]
    public async Task The_editor_changes_a_second_players_coins_on_the_server_and_leaves_the_developers_own_progress_alone()
    {
        // Declared before the host because usings are released in reverse order: the server stops
        // before its folder is released.
        using var serverFolder = new TempFolder();
        using var secondFolder = new TempFolder();
        using var devFolder = new TempFolder();
        await using var host = await StartServer(serverFolder, OperatorKey);
        // Comes before the developer's game opens, since the helper runs a game of its own and
        // closes it before returning.
        var (secondId, secondCode) = SecondPlayer(secondFolder, host, coins: 40);

        using (var dev = TestGame.InLobby(folder: devFolder.Path, server: new HttpServerTransport(() => host.Endpoint)))
        {
            LoggedIn(dev);
            // Listening begins after the login, so only what the editor and the later uploads log
            // is searched at the end.
            var log = Listen(dev.Log);
            myRes.instance!.mRes.myCoin = 7;
            var ownId = AccountManager.instance.getPlayerId;
            var ownCode = AccountManager.instance.getPlayerReceveryCode;
            var editor = Install(dev, OperatorKey);

            editor.playerId = secondId;
            editor.StartLogin();
            dev.WaitUntil(() => editor.HasProfile, "the second player's progress in the editor");
            // Index 2 is the coin balance, which must show the 40 that the second player uploaded.
            Assert.Equal("40", editor.Balance(2));

            // A word, a negative number and a fraction are each refused, and the coins still read
            // 40 afterwards. Only then are the valid values applied.
            Assert.False(editor.Apply(2, "lots"));
            Assert.False(editor.Apply(7, "-5"));
            Assert.False(editor.Apply(3, "1.5"));
            Assert.Equal("40", editor.Balance(2));
            Assert.True(editor.Apply(2, "98765"));
            Assert.True(editor.Apply(3, "500"));

            editor.OnBuy09();
            // Checked before any game time passes: the upload counts as shown once its answer has
            // arrived, not when it is started.
            Assert.False(editor.UploadShown);
            dev.WaitUntil(() => editor.UploadShown, "the upload's answer");
            // The 500 applied at index 3 appears as GNutsCountBig and is a JSON string, hence
            // GetString. The recovery code must be the second player's, which proves whose
            // progress was sent.
            using (var uploaded = JsonDocument.Parse(editor.mPlayerProgressData))
            {
                Assert.Equal("500", uploaded.RootElement.GetProperty("GNutsCountBig").GetString());
                Assert.Equal(secondCode, uploaded.RootElement.GetProperty("mPlayerRecoveryCode").GetString());
                Assert.False(uploaded.RootElement.TryGetProperty("mCoupon", out _));
            }

            // The editor signed in as someone else, yet the running game must keep its own coins,
            // id and recovery code.
            Assert.Equal(7, myRes.instance!.mRes.myCoin);
            Assert.Equal(ownId, AccountManager.instance.getPlayerId);
            Assert.Equal(ownCode, AccountManager.instance.getPlayerReceveryCode);

            // The game's own session is still its own: its upload goes to the developer, not to the edited player.
            bool? saved = null;
            // The flag stays null until the callback runs, so the wait ends on success and on
            // failure alike, and the assertion after it tells them apart.
            AccountManager.instance.SaveProgress(ok => saved = ok);
            dev.WaitUntil(() => saved is not null, "the developer's own upload");
            Assert.True(saved);

            editor.StartLogin();
            // HasProfile may still be true from the first sign-in, so the wait also needs the
            // login routine to have ended. Otherwise the balance could be read from the old
            // profile.
            dev.WaitUntil(() => editor.HasProfile && !editor.IsRoutineRunning(nameof(DebugMgr.networkLogin)), "the second player signed in again");
            Assert.Equal("98765", editor.Balance(2));
            Assert.DoesNotContain(log, line => line.Contains(secondCode, StringComparison.Ordinal) || line.Contains(OperatorKey, StringComparison.Ordinal));
            Assert.DoesNotContain(editor.Lines, line => line.Contains(secondCode, StringComparison.Ordinal));
        }

        // Opens on the second player's own folder, after the developer's game has closed, so the
        // static instances now belong to this player.
        using var second = TestGame.InLobby(folder: secondFolder.Path, server: new HttpServerTransport(() => host.Endpoint));
        LoggedIn(second);
        bool? restored = null;
        // Restoring by recovery code fetches the progress from the server. This player uploaded 40
        // coins, so finding 98765 shows that the edit was stored there.
        AccountManager.instance.LoadProgress(ok => restored = ok, secondCode);
        second.WaitUntil(() => restored is not null, "the second player's restore");
        Assert.True(restored);
        Assert.Equal(98765d, myRes.instance!.mRes.myCoin);
        Assert.Equal(500, (int)GV.GNuts);
    }

    /// <summary>
    /// The rows are a server without a key, a tool without a key, and two keys that differ. In each
    /// the sign-in must end with no profile.
    /// </summary>
    [Theory]
    [InlineData(null, "pit-lane-operator")]
    [InlineData("pit-lane-operator", null)]
    [InlineData("pit-lane-operator", "wrong key")]
    public async Task Without_the_servers_operator_key_nothing_is_restored_and_nothing_uploaded(string? serverKey, string? toolKey)
    {
        using var serverFolder = new TempFolder();
        using var secondFolder = new TempFolder();
        using var devFolder = new TempFolder();
        await using var host = await StartServer(serverFolder, serverKey);
        var (secondId, _) = SecondPlayer(secondFolder, host, coins: 40);
        using var dev = TestGame.InLobby(folder: devFolder.Path, server: new HttpServerTransport(() => host.Endpoint));
        LoggedIn(dev);
        var editor = Install(dev, toolKey);

        editor.playerId = secondId;
        editor.StartLogin();
        // Waits for the routine to end rather than for HasProfile, which must stay false here and
        // would let the wait run out.
        dev.WaitUntil(() => !editor.IsRoutineRunning(nameof(DebugMgr.networkLogin)), "the sign-in to end");
        bool? uploaded = null;
        editor.SaveProgress(ok => uploaded = ok);

        Assert.False(editor.HasProfile);
        // No time is advanced after SaveProgress, so the refusal must come back during the call
        // itself. A flag still null would fail this assertion too.
        Assert.False(uploaded);
        Assert.Equal(string.Empty, editor.mPlayerProgressData);
    }

    [Fact]
    public async Task Every_request_of_the_panel_gets_its_answer_from_the_server()
    {
        using var serverFolder = new TempFolder();
        using var devFolder = new TempFolder();
        await using var host = await StartServer(serverFolder, null);
        using var dev = TestGame.InLobby(folder: devFolder.Path, server: new HttpServerTransport(() => host.Endpoint));
        LoggedIn(dev);
        var ownId = AccountManager.instance.getPlayerId;
        Install(dev, null);
        dev.Press("DevTools/Strip/Server");
        dev.WaitUntil(() => dev.Canvas.Find("DevTools/Server/make error") is { VisibleInHierarchy: true }, "the request panel to show");
        var panel = dev.Game.Runtime.FindObjectOfType<DevSimulator>()!;

        // Presses one button and returns the response text. The line count taken before the press
        // makes the wait skip older answers: with 4 lines already there, only the fifth and later
        // can end it.
        string Fire(string button)
        {
            var before = panel.Lines.Count;
            dev.Press("DevTools/Server/" + button);
            dev.WaitUntil(() => panel.Lines.Skip(before).Any(line => line.StartsWith("refreshResponse.", StringComparison.Ordinal)), "the answer to " + button);
            return panel.mWebResponse;
        }

        Assert.Equal(ownId, panel.mPlayerID);
        Assert.Contains("\"unexpected\":\"make_error\"", Fire("make error"), StringComparison.Ordinal);
        Assert.Contains("\"server_url\"", Fire("server url"), StringComparison.Ordinal);
        // The login has to come before the next two checks, which read the recovery code and
        // progress that the panel holds after it.
        Assert.Contains("\"is_login_ok\":1", Fire("player login"), StringComparison.Ordinal);
        Assert.Equal(AccountManager.instance.getPlayerReceveryCode, panel.mPlayerRecoveryCode);
        Assert.StartsWith("{\"PlayerLevel\":", panel.mPlayerProgressData, StringComparison.Ordinal);
        Assert.Equal("{}", Fire("change attr"));
        // Kept because "progress save" leaves a different text in the panel, while the later
        // "player recover" answer must still carry this one.
        var sample = panel.mPlayerProgressData;
        Assert.Equal("{}", Fire("progress save"));
        Assert.NotEqual(sample, panel.mPlayerProgressData);
        Assert.Equal("{}", Fire("change"));
        Assert.Contains("\"progress_data_recover\":" + sample, Fire("player recover"), StringComparison.Ordinal);
        Assert.Equal("{}", Fire("race finished"));
        // Its own run is never its rival, so a fresh server answers with a house rival.
        Assert.Contains("\"rival_replay_data\"", Fire("race prepared"), StringComparison.Ordinal);
        Assert.Contains("\"rank_display\"", Fire("rank global"), StringComparison.Ordinal);
        Assert.Contains("\"rank_myself_position\"", Fire("rank country"), StringComparison.Ordinal);

        // The panel's login renewed the game's own cookie, so the game goes on signed in as itself.
        bool? saved = null;
        AccountManager.instance.SaveProgress(ok => saved = ok);
        dev.WaitUntil(() => saved is not null, "the game's own upload");
        Assert.True(saved);
    }

    /// <summary>
    /// Both runs ask for the same bundle, and the server is stopped between them, so the second can
    /// succeed only from what the first one stored.
    /// </summary>
    [Fact]
    public async Task A_bundle_loaded_once_loads_again_from_the_cache_with_the_server_down()
    {
        using var serverFolder = new TempFolder();
        using var devFolder = new TempFolder();
        // Not held by a using, because the test itself stops the server halfway through.
        var host = await StartServer(serverFolder, null);
        PublishCones(Path.Combine(serverFolder.Path, "bundles"));
        using var dev = TestGame.InLobby(folder: devFolder.Path, server: new HttpServerTransport(() => host.Endpoint));
        // Calls DevTools.Install directly because the shared helper passes no server address. The
        // address task is already complete, yet the URL is still polled for before the first run.
        DevTools.Install(dev.Game.Runtime, Path.Combine(devFolder.Path, DevTools.CacheFolderName), Task.FromResult<Uri?>(host.Address), new HttpClient(), null);
        var loadTest = dev.Game.Runtime.FindObjectOfType<AssetLoadTest>()!;
        dev.WaitUntil(() => loadTest.URL.StartsWith(host.Address.AbsoluteUri, StringComparison.Ordinal), "the folder URL of the game's server");

        loadTest.Run();
        dev.WaitUntil(() => loadTest.Placed.Count == 1, "the first load", timeoutSeconds: 60);
        await host.DisposeAsync();
        loadTest.Run();
        dev.WaitUntil(() => loadTest.Placed.Count == 2, "the load with the server down", timeoutSeconds: 60);

        // Each run adds two lines, whether the bundle came from the cache and then the entry
        // loaded: False for the first run, True for the second. The text is compared exactly,
        // spelling included.
        Assert.Equal(["cones Cash : False", "cones/cone.object.json", "cones Cash : True", "cones/cone.object.json"], loadTest.Lines);
        Assert.All(loadTest.Placed, cone => Assert.Equal("Cone", cone.Name));
        // The second cone's position matches the [1,0,2] written by PublishCones, so the cached
        // copy carries the content and not just the name.
        Assert.Equal(new System.Numerics.Vector3(1f, 0f, 2f), loadTest.Placed[1].Transform.LocalPosition);
    }

    /// <summary>A bundle folder as the server serves it: the manifest bundle and one bundle with a cone.</summary>
    private static void PublishCones(string folder)
    {
        Directory.CreateDirectory(folder);
        var cones = ResourceBundle.Write([new("cones/cone.object.json", """{"name":"Cone","position":[1,0,2]}"""u8.ToArray())]);
        File.WriteAllBytes(Path.Combine(folder, "cones"), cones);
        // The hash is the lowercase hex SHA-256 of the very bytes written to the "cones" file, so
        // the bundle must be built first. With the $$ prefix, double braces insert a value and
        // single braces stay plain JSON.
        var manifest = $$"""{"bundles":[{"name":"cones","hash":"{{Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(cones))}}"}]}""";
        File.WriteAllBytes(Path.Combine(folder, AssetLoadTest.ManifestBundle), ResourceBundle.Write([new(AssetLoadTest.ManifestEntry, System.Text.Encoding.UTF8.GetBytes(manifest))]));
    }

    /// <summary>
    /// Port 0 lets the system pick a free port, so callers must take the address from the host. A
    /// null key starts the server without an operator key.
    /// </summary>
    private static Task<GameServerHost> StartServer(TempFolder folder, string? operatorKey) =>
        GameServerHost.StartAsync(folder.Path, "http://127.0.0.1:0", new GameServerOptions { Settings = new ServerSettings { OperatorKey = operatorKey } }, TestContext.Current.CancellationToken);

    /// <summary>Plays a second player on a device of their own: their coins uploaded, their id and recovery code.</summary>
    private static (string Id, string Code) SecondPlayer(TempFolder folder, GameServerHost host, double coins)
    {
        // The game closes when the method returns, after the returned id and code have been read
        // from the static instance.
        using var game = TestGame.InLobby(folder: folder.Path, server: new HttpServerTransport(() => host.Endpoint));
        LoggedIn(game);
        myRes.instance!.mRes.myCoin = coins;
        bool? saved = null;
        AccountManager.instance.SaveProgress(ok => saved = ok);
        game.WaitUntil(() => saved is not null, "the second player's upload");
        Assert.True(saved);
        return (AccountManager.instance.getPlayerId, AccountManager.instance.getPlayerReceveryCode);
    }

    /// <summary>
    /// Each call gets a new cache path from a fresh Guid, so no test finds another's cached files.
    /// The game is advanced briefly before the editor component is looked up.
    /// </summary>
    private static DebugMgr Install(TestGame game, string? operatorKey)
    {
        var cache = Path.Combine(Path.GetTempPath(), "yorbline-devtools-" + Guid.NewGuid().ToString("N"));
        DevTools.Install(game.Game.Runtime, cache, null, new HttpClient(), operatorKey);
        game.Advance(0.1);
        return game.Game.Runtime.FindObjectOfType<DebugMgr>()!;
    }

    /// <summary>
    /// Returns the live list: entries logged after the call keep being added, so a caller can
    /// install it early and read it at the end.
    /// </summary>
    private static List<string> Listen(Log log)
    {
        var lines = new List<string>();
        log.Listen(entry => lines.Add(entry.Message));
        return lines;
    }

    /// <summary>
    /// Needs both a recovery code and a finished login routine, since a code may be present while
    /// the routine is still running.
    /// </summary>
    private static void LoggedIn(TestGame game) => game.WaitUntil(
        static () => AccountManager.instance.getPlayerReceveryCode.Length > 0 && !AccountManager.instance.IsRoutineRunning(nameof(AccountManager.networkLogin)),
        "the login");
}
