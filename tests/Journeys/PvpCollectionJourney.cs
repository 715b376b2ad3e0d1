/*
 * Plays the league's garage, box draw, merge, tuning and leaderboard windows as a player would,
 * pressing nodes by path and checking both the screen and the profile behind it. The tests get at
 * the windows through the Windows helper, which looks them up in the running game. The leaderboard
 * tests call LoggedIn before opening the list; one counts requests with RankingServer, the other
 * talks to a GameServerHost over HTTP. Much of the state is static, such as PVPmgr.instance and
 * GV, so each test starts its own game before it reads or sets any.
 */
using System.Numerics;
using Yorbline.Content.Online;
using Yorbline.Content.Screens.Pvp.Collection;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using Yorbline.Server;

namespace Yorbline.Journeys;

public sealed class PvpCollectionJourney
{
    /// <summary>
    /// These paths hold while the windows hang under Main. In the PVP lobby the same windows hang
    /// under PvpLobby, so the test that opens them there builds its own paths.
    /// </summary>
    private const string Garage = "Main/" + InventoryScreen.WindowName;
    private const string Pages = Garage + "/Pages/";
    private const string Tabs = Garage + "/Tabs/Tabs/";
    private const string Draw = "Main/GachaWin";
    private const string Tuning = "Main/" + UpgradeScreen.WindowName;
    private const string Ranks = "Main/" + LeaderboardScreen.WindowName;

    /// <summary>
    /// One continuous run in which each stage feeds the next: two boxes give two cars of one model,
    /// the merge leaves one of them, and that car is tuned to its limit and then evolved.
    /// </summary>
    [Fact]
    public void A_player_buys_two_gold_cars_merges_one_into_the_other_then_tunes_and_evolves_it()
    {
        using var game = TestGame.InLobby();
        myRes.instance!.mRes.myCoin = 1000;
        var profile = PVPmgr.instance!.pvp;
        Windows(game).InventoryWindow.Open();
        game.Advance(0.5);
        Assert.True(game.Node(Pages + "Page_Mine/Cars/Empty").VisibleInHierarchy);

        game.Press(Tabs + "Tab_Gold").Advance(0.5);
        for (var bought = 1; bought <= 2; bought++)
        {
            game.Press(Pages + "Page_Gold/Buttons/Btn_Coins");
            game.WaitUntil(() => game.Node(Draw + "/Confirm_2").VisibleInHierarchy, "the gold box question");
            game.Press(Draw + "/Confirm_2/Dialog/Buttons/Btn_Ok");
            game.WaitUntil(() => game.Node(Draw + "/Result_2").VisibleInHierarchy, "the opening");
            game.Press(Draw + "/Result_2/Dialog/Btn_Ok").Advance(0.5);
            Assert.Equal(bought, profile.mListPVP.Count);
        }

        var chosen = Windows(game).Inventory.GoldCarIndex;
        // Both draws must give the car GoldCarIndex names and cost its Gacha_Coin each. At a price
        // of 300, for example, 1000 coins would leave 400.
        Assert.Equal(1000 - (2 * carStatus.Get(chosen).Gacha_Coin), myRes.instance.mRes.myCoin);
        Assert.All(profile.mListPVP, car => Assert.Equal(chosen, car.carID));
        var main = profile.MainCar!;
        // Single throws unless exactly one car differs from the main car, so the target is sure to
        // be the spare one.
        var target = profile.mListPVP.Single(c => c != main);

        game.Press(Tabs + "Tab_Mine").Advance(0.5);
        // The garage takes the car's place in the owned list as a two-digit string, so index 1 is
        // passed as "01".
        Windows(game).Inventory.changeCarInvenValue(profile.mListPVP.IndexOf(target).ToString("D2", System.Globalization.CultureInfo.InvariantCulture));
        game.Press(Pages + "Page_Mine/Buttons/Btn_Merge").Advance(0.5);
        Assert.Empty(game.Canvas.Get<ScrollView>(Pages + "Page_Merge/Materials/Compose_ScrollView").Content.Children);

        // With the main car left out there is nothing to melt: make the target the main car and merge the other.
        Windows(game).InventoryWindow.Open();
        game.Advance(0.5);
        Windows(game).Inventory.changeCarInvenValue(profile.mListPVP.IndexOf(target).ToString("D2", System.Globalization.CultureInfo.InvariantCulture));
        game.Press(Pages + "Page_Mine/Buttons/Btn_Select").Advance(0.2);
        Assert.Same(target, profile.MainCar);
        game.Press(Pages + "Page_Mine/Buttons/Btn_Merge").Advance(0.5);
        game.Press(Pages + "Page_Merge/Buttons/Btn_Add").Advance(0.2);
        Assert.NotEqual("0%", game.Text(Pages + "Page_Merge/Top/Words/Chance/Label_Per"));
        // Kept because the merge may or may not raise the class. The check below accepts both
        // outcomes: from 3101, either 3101 or 3102 passes.
        var before = target.carClass;
        game.Press(Pages + "Page_Merge/Buttons/Btn_Merge");
        game.WaitUntil(() => game.Node("Main/PvpMergeResultPop").VisibleInHierarchy, "the merge result");
        game.Press("Main/PvpMergeResultPop/Dialog/Btn_Ok").Advance(0.5);

        // The material is used up whichever way the merge went, and the survivor is the same
        // object as before, still the main car.
        Assert.Same(target, Assert.Single(profile.mListPVP));
        Assert.Same(target, profile.MainCar);
        Assert.InRange(target.carClass, before, before + 1);

        GV.bigCube = new BigInteger(10_000_000);
        Windows(game).UpgradeWindow.Open();
        game.Advance(0.5);
        // Five levels fill the first stage. The upgrade button then disappears until an evolution
        // brings it back.
        for (var level = 0; level < 5; level++)
        {
            game.Press(Tuning + "/List/Content/Part_00/Row/BTN_Upgrade").Advance(0.1);
        }

        Assert.Equal(5, target.bodyLv);
        Assert.False(game.Node(Tuning + "/List/Content/Part_00/Row/BTN_Upgrade").Visible);
        profile.mBadgeCount = 10_000;
        profile.mEvoCubeCount = 40;
        game.Press(Tuning + "/List/Content/Part_00/Row/BTN_Evolution");
        game.WaitUntil(() => game.Node("Main/PvpEvolutionPop").VisibleInHierarchy, "the evolution popup");
        // Steps the cubes up until the button hides, which is what ends the loop. The 100%
        // asserted next makes the outcome certain, so the star can be checked without allowing for
        // a failure as the merge check does.
        while (game.Node("Main/PvpEvolutionPop/Dialog/Cubes/Btn_Right").Visible)
        {
            game.Press("Main/PvpEvolutionPop/Dialog/Cubes/Btn_Right");
        }

        Assert.Equal("100%", game.Text("Main/PvpEvolutionPop/Dialog/Chance/Label_Per"));
        game.Press("Main/PvpEvolutionPop/Dialog/Buttons/Btn_Evolve");
        game.WaitUntil(() => game.Node("Main/PvpEvolutionResult").VisibleInHierarchy, "the evolution outcome");
        game.Press("Main/PvpEvolutionResult/Dialog/Btn_Ok").Advance(0.5);

        Assert.Equal(1, target.bodyStar);
        Assert.True(game.Node(Tuning + "/List/Content/Part_00/Row/BTN_Upgrade").Visible);
        game.Press(Tuning + "/List/Content/Part_00/Row/BTN_Upgrade").Advance(0.1);
        // Evolving keeps the level, so the next upgrade goes from 5 to 6 and does not start again
        // from the bottom.
        Assert.Equal(6, target.bodyLv);
    }

    [Fact]
    public void The_leaderboard_shows_a_served_list_and_asks_again_only_once_a_race_has_started()
    {
        // Rank 1 carries a full owner and rank 2 an empty string in its place, which covers both
        // shapes of the field. The ownerless entry must still get a line, under the name
        // adminTest-2.
        var server = new RankingServer(new MemoryGameServer(), """{"rank_display":{"1":{"score":90,"owner":{"carID":3024,"strClass":"SS","carClass":3105,"userFlag":"de","userNick":"Quickfox","pvpRaceId":8016,"pvpRaceScore":1234567}},"2":{"score":80,"owner":""}},"rank_myself_position":2}""");
        using var game = TestGame.InLobby(server: server);
        LoggedIn(game);

        Windows(game).RankWindow.Open();
        game.WaitUntil(() => !game.Node(Ranks + "/Lists/Wait").Visible && server.Asked == 1, "the world list");

        Assert.Equal("Quickfox", game.Text(Ranks + "/Lists/Global/List/Content/00/Line/Who/Label_nickName"));
        Assert.Equal("adminTest-2", game.Text(Ranks + "/Lists/Global/List/Content/01/Line/Who/Label_nickName"));
        Assert.Equal("2", game.Text(Ranks + "/MySlot/Row/Label_Rank"));
        GameManager.RunAndClearBack();
        Windows(game).RankWindow.Open();
        // Reopening must use the list already held. The second of game time gives an unwanted
        // request the chance to show up in the count.
        game.Advance(1);
        Assert.Equal(1, server.Asked);

        // A started race makes the held list stale, so the next opening must ask again. The window
        // is closed first because the request belongs to opening it.
        GameUI.instance.getPVPMgr!.startPVPRace();
        GameManager.RunAndClearBack();
        Windows(game).RankWindow.Open();
        game.WaitUntil(() => server.Asked == 2, "the world list again after a race started");
    }

    [Fact]
    public async Task The_leaderboard_reads_the_real_servers_ranking()
    {
        // The server and the game keep their data in separate folders. Disposal runs in reverse
        // order of declaration: the game goes first, then the host it talks to, and the folders
        // last, when nothing uses them any more.
        using var serverFolder = new TempFolder();
        using var folder = new TempFolder();
        // Port 0 lets the system pick a free port, so the transport has to read the real address
        // from host.Endpoint.
        await using var host = await GameServerHost.StartAsync(serverFolder.Path, "http://127.0.0.1:0", cancel: TestContext.Current.CancellationToken);
        using var game = TestGame.InLobby(folder: folder.Path, server: new HttpServerTransport(() => host.Endpoint));
        LoggedIn(game);

        Windows(game).RankWindow.Open();
        // The fetch time stays at MinValue until a list has arrived, so this waits for the reply
        // itself and not just for the window.
        game.WaitUntil(() => Windows(game).Ranks.allGetTime > DateTimeOffset.MinValue, "the world list from the server");

        Assert.False(game.Node(Ranks + "/Lists/Wait").Visible);
        // The server started on a new folder, so nobody is ranked: the list shows its empty label
        // and the player's own slot the no-rank text.
        Assert.True(game.Node(Ranks + "/Lists/Global/Label_Empty").Visible);
        Assert.True(game.Canvas.Texts!.TryGet(CollectionTexts.NoRank, out var noRank));
        Assert.Equal(noRank, game.Text(Ranks + "/MySlot/Row/Label_Rank"));
    }

    [Fact]
    public void The_league_lobby_tabs_open_the_garage_and_the_leaderboard_over_the_lobby()
    {
        using var folder = new TempFolder();
        using var game = PvpLobbyGame.Open(new MemoryGameServer(), folder.Path);
        PvpLobbyGame.Enter(game);
        // The first visit opens a welcome popup. Running the back action closes it, so that it
        // does not stand over the tabs pressed next.
        GameManager.RunAndClearBack();
        game.Advance(0.5);

        game.Press("PvpLobby/MainBtn/TabBar/Tabs/BTN_MyCar").Advance(0.5);
        Assert.True(game.Node("PvpLobby/" + InventoryScreen.WindowName).VisibleInHierarchy);
        game.Press("PvpLobby/MainBtn/TabBar/Tabs/BTN_Rank").Advance(0.5);

        Assert.False(game.Node("PvpLobby/" + InventoryScreen.WindowName).Visible);
        Assert.True(game.Node("PvpLobby/" + LeaderboardScreen.WindowName).VisibleInHierarchy);
    }

    [Fact]
    public void A_garage_of_two_cars_opens_on_the_car_in_use_and_its_merge_page_offers_the_other_within_the_window()
    {
        using var game = TestGame.InLobby();
        var profile = PVPmgr.instance!.pvp;
        profile.mListPVP.Add(new PVPCarInfo { carID = PvpGame.PlayerCar, carClass = 3101, strClass = "C" });
        profile.mListPVP.Add(new PVPCarInfo { carID = PvpGame.PlayerCar, carClass = 3101, strClass = "C" });
        profile.pvpMainCarIndex = 0;
        Windows(game).InventoryWindow.Open();
        game.Advance(0.5);

        var owned = game.Canvas.Get<ScrollView>(Pages + "Page_Mine/Cars/Car_ScrollView");
        // The centred card, the selected index and the card's actual position must agree. The
        // position may be off by one unit to allow for rounding in the layout.
        Assert.Equal(0, owned.CenteredIndex);
        Assert.Equal(0, Windows(game).Inventory.selectCarIndex);
        Assert.Equal(owned.Rect.Center.X, owned.Items[0].Rect.Center.X, 1f);

        game.Press(Pages + "Page_Mine/Buttons/Btn_Merge").Advance(0.5);
        // The car being merged is not offered as its own material, so two owned cars leave one.
        Assert.Single(game.Canvas.Get<ScrollView>(Pages + "Page_Merge/Materials/Compose_ScrollView").Content.Children);
        Assert.True(game.Node(Pages + "Page_Merge/Buttons/Btn_Add").VisibleInHierarchy, "The merge page offered no car to add.");
        var window = game.Node(Garage).Rect;
        foreach (var part in new[] { "Top/Words/Label_Hint", "Top/Words/Chance/Label_Per" })
        {
            var rect = game.Node(Pages + "Page_Merge/" + part).Rect;
            Assert.True(rect.Max.X <= window.Max.X, $"{part} reaches {rect.Max.X}, past the window's edge at {window.Max.X}.");
        }

        game.Press(Pages + "Page_Merge/Buttons/Btn_Add").Advance(0.5);
        // The list is fetched again after the add, and the parts of its first card must lie
        // between the list's top and bottom edges, or they would be cut off.
        var materials = game.Canvas.Get<ScrollView>(Pages + "Page_Merge/Materials/Compose_ScrollView");
        var card = materials.Items[0];
        foreach (var part in new[] { "Label_Name", "Level" })
        {
            var rect = card.Find(part)!.Rect;
            Assert.True(rect.Min.Y >= materials.Rect.Min.Y && rect.Max.Y <= materials.Rect.Max.Y, $"The material card's {part} ({rect.Min.Y} to {rect.Max.Y}) is cut by its list ({materials.Rect.Min.Y} to {materials.Rect.Max.Y}).");
        }
    }

    /// <summary>
    /// Throws when the service is missing, so a test stops here with a clear message and not later
    /// on a null.
    /// </summary>
    private static PvpCollectionWindows Windows(TestGame game) =>
        game.Game.Runtime.GetService<PvpCollectionWindows>() ?? throw new InvalidOperationException("No league windows.");

    /// <summary>
    /// Waits for the recovery code and for the login routine to end. The code alone is not enough,
    /// since the routine may still be running when it is set.
    /// </summary>
    private static void LoggedIn(TestGame game) => game.WaitUntil(
        static () => AccountManager.instance.getPlayerReceveryCode.Length > 0 && !AccountManager.instance.IsRoutineRunning(nameof(AccountManager.networkLogin)),
        "the login");

    /// <summary>A game server that answers the ranking with a reply of the test's and everything else as the one it wraps.</summary>
    private sealed class RankingServer(IServerTransport inner, string ranking) : IServerTransport
    {
        public int Asked { get; private set; }

        public Uri? Endpoint => inner.Endpoint;

        public Task<ServerReply> Send(ServerRequest request, CancellationToken cancel)
        {
            // Only a form with req set to rank_display is answered and counted here. A request
            // without a form makes the test null, not true, and goes to the wrapped server like
            // any other, so login traffic never changes Asked.
            if (request.Form?.Any(static f => f is { Key: "req", Value: "rank_display" }) == true)
            {
                Asked++;
                return Task.FromResult(new ServerReply(ranking, null, null));
            }

            return inner.Send(request, cancel);
        }
    }
}
