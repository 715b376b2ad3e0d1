/*
 * Plays the PVP lobby through simulated presses and clock steps, then checks what the node tree
 * and the game's shared state hold afterwards. The tests enter through InPvpLobby, except the one
 * that races a prize car, which opens through PvpGame. Progress and mode live in singletons and
 * statics such as GameUI, GV and PVPmgr, so a test writes to them to set up its case and reads
 * them to judge the result. Actions are followed by Advance or WaitUntil, because windows, the
 * lift and scene changes need game time to settle.
 */
using Yorbline.Engine.Input;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Journeys;

/// <summary>The PVP lobby's tab bar, league guide and prize car paints, as a player who has prestiged twice uses them.</summary>
public sealed class PvpLobbyTabsJourney
{
    /// <summary>
    /// Root of the lobby's own controls. It has no trailing slash, so callers add one, while Tabs
    /// and Picker end in a slash and take a node name directly.
    /// </summary>
    private const string Lobby = "PvpLobby/MainBtn";
    private const string Tabs = Lobby + "/TabBar/Tabs/";
    private const string Picker = Lobby + "/PaintPicker/Swatches/";
    /// <summary>
    /// Where the menu lives at home in the training lobby. While the PVP lobby borrows it, the
    /// tests reach it as Main/MenuWin instead.
    /// </summary>
    private const string LobbyMenu = "Main/LobbyHud/mainWin/Windows/MenuWin";

    /// <summary>The lobby's popup, lent to the PVP lobby while it asks there.</summary>
    private const string PvpPopup = "PvpLobby/PopWin";

    /// <summary>
    /// Walks one session through the tabs, so each block relies on the state the one before left: a
    /// tab still open or closed decides whether the next press opens, switches or closes.
    /// </summary>
    [Fact]
    public void The_tabs_open_one_window_at_a_time_lend_the_lobbys_menu_and_shop_and_give_them_back()
    {
        using var folder = new TempFolder();
        // Declared after the folder, so it is disposed first and the folder outlives the game that
        // saves into it.
        using var game = InPvpLobby(new MemoryGameServer(), folder.Path);
        var manager = GameUI.instance.getPVPMgr!;
        var drag = game.Node(Lobby + "/RaceButtons/BTN_Drag");

        // The Main tab shows the lobby's own menu over the lift, its button lit, the race buttons put away.
        game.Press(Tabs + "BTN_Menu").Advance(0.5);
        Assert.Equal(pvpmgr.MainTab, manager.mPressCnt);
        Assert.True(game.Node("Main/MenuWin").VisibleInHierarchy);
        Assert.Equal(pvpmgr.ActiveTabColor, Highlight(game, "BTN_Menu"));
        Assert.False(drag.Visible);

        // Shop replaces the menu, which goes home; pressing Shop again closes it.
        game.Press(Tabs + "BTN_Shop").Advance(0.5);
        Assert.Equal(pvpmgr.ShopTab, manager.mPressCnt);
        Assert.True(game.Node("Main/ShopWin").VisibleInHierarchy);
        // The same path finds the shop both lent and at home, so the parent's name is what tells
        // them apart: Main while lent, LobbyHud once returned.
        Assert.Equal("Main", game.Node("Main/ShopWin").Parent!.Name);
        game.Press("Main/ShopWin/Tabs/BTN_Cash").Advance(0.3);
        Assert.True(game.Node("Main/ShopWin/Pages/Cash").Visible);
        // The menu has to be hidden as well as moved back, otherwise it would stay open in the
        // training lobby's window list.
        Assert.False(game.Node(LobbyMenu).Visible);
        Assert.Equal("Windows", game.Node(LobbyMenu).Parent!.Name);
        Assert.Equal(pvpmgr.IdleTabColor, Highlight(game, "BTN_Menu"));
        Assert.Equal(pvpmgr.ActiveTabColor, Highlight(game, "BTN_Shop"));
        game.Press(Tabs + "BTN_Shop").Advance(0.5);
        Assert.Equal(pvpmgr.NoTab, manager.mPressCnt);
        Assert.Equal("LobbyHud", game.Node("Main/ShopWin").Parent!.Name);
        Assert.False(game.Node("Main/ShopWin").Visible);
        Assert.Equal(pvpmgr.IdleTabColor, Highlight(game, "BTN_Shop"));
        Assert.True(drag.Visible);
        // A closed tab must also let go of the back handler, or the next back press would go to a
        // window that is no longer open.
        Assert.Null(GameManager.instance.OnBack);

        // From the city list, Shop hides both race lists.
        game.Press(Lobby + "/RaceButtons/BTN_City").Advance(0.5);
        game.Press(Tabs + "BTN_Shop").Advance(0.5);
        Assert.False(game.Node("PvpLobby/CityRaceWin").Visible);
        Assert.False(game.Node("PvpLobby/DragRaceWin").Visible);
        // Closes the shop with the back key rather than a second press on its tab; both ways must
        // end at NoTab.
        TapBack(game);
        Assert.Equal(pvpmgr.NoTab, manager.mPressCnt);

        // The league guide holds the back slot; a tab opened over it closes it first.
        game.Press(Lobby + "/RaceButtons/Extras/BTN_Leagues").Advance(0.5);
        Assert.True(game.Node("PvpLobby/LeagueInfoWin").Visible);
        // The You mark belongs to the row of the player's own league, so the neighbouring row is
        // checked for its absence too.
        Assert.True(game.Node("PvpLobby/LeagueInfoWin/List/Content/League_8000/You").Visible);
        Assert.False(game.Node("PvpLobby/LeagueInfoWin/List/Content/League_8001/You").Visible);
        game.Press(Tabs + "BTN_Menu").Advance(0.5);
        Assert.False(game.Node("PvpLobby/LeagueInfoWin").Visible);
        Assert.Equal(pvpmgr.MainTab, manager.mPressCnt);

        // The back key closes the menu, and the lobby finds its own menu where it left it.
        TapBack(game);
        Assert.Equal(pvpmgr.NoTab, manager.mPressCnt);
        game.Press(Lobby + "/BTN_Home");
        // Waits for the track load, the lobby and the loading window together, since a press made
        // while the loading window still covers the lobby would not prove anything about the menu.
        game.WaitUntil(static () => GV.gEntireLoad && GameUI.instance.LobbyReady && !GameUI.instance.loadingWin!.VisibleInHierarchy, "the training track");
        game.Press("Main/LobbyHud/MenuBar/Tabs/BTN_Menu").Advance(0.5);
        Assert.True(game.Node(LobbyMenu).VisibleInHierarchy);
    }

    /// <summary>
    /// Confirms a prestige from the borrowed menu and checks that the reset also leaves PVP: scene,
    /// race mode and the training lobby's controls have to agree.
    /// </summary>
    [Fact]
    public void A_prestige_from_the_pvp_lobbys_menu_starts_the_team_over_on_the_training_track()
    {
        using var folder = new TempFolder();
        using var game = InPvpLobby(new MemoryGameServer(), folder.Path);
        var info = myAccount.instance!.account.mInfo!;
        // The account and the live track id are both moved off the first track, so that finding
        // FirstTrack afterwards shows a real reset.
        info.currentTrack = 1020;
        GV.gCurrentTrackId = 1020;

        game.Press(Tabs + "BTN_Menu").Advance(0.5);
        game.Press("Main/MenuWin/BTN_Prestige").Advance(0.2).Press(PvpPopup + "/Panel11/Btn_Ok");
        game.WaitUntil(static () => GameUI.instance.LobbyReady && GV.gEntireLoad && !GameUI.instance.loadingWin!.Visible, "the training track after the prestige");

        // The player starts with two prestiges, so 3 means the confirmed one was counted exactly
        // once.
        Assert.Equal(3, myRes.instance!.mRes.prestigeCount);
        // Reads the info through the account again instead of using the earlier local, which would
        // miss a replaced object.
        Assert.Equal(MenuCtrl.FirstTrack, myAccount.instance.account.mInfo!.currentTrack);
        Assert.False(GameUI.instance.InPvpLobby);
        Assert.False(game.Node("PvpLobby").Visible);
        Assert.Equal(raceMode.trainingRace, GV.mRaceMode);
        Assert.True(game.Node("Main/LobbyHud/BTN_PVP").VisibleInHierarchy);
        Assert.True(game.Node("Main/LobbyHud/MenuBar").VisibleInHierarchy);
        Assert.False(game.Node("Main/LobbyHud/mainWin").Visible);
        Assert.Equal(GameScenes.Lobby, game.Game.Runtime.ActiveScene.Name);
    }

    [Fact]
    public void A_cloud_save_from_the_pvp_lobbys_menu_uploads_and_leaves_the_player_in_the_pvp_lobby()
    {
        var server = new MemoryGameServer();
        using var folder = new TempFolder();
        using var game = InPvpLobby(server, folder.Path);
        // A recovery code alone is not enough: the login routine must also have ended, so that it
        // does not overlap the save.
        game.WaitUntil(static () => AccountManager.instance.getPlayerReceveryCode.Length > 0 && !AccountManager.instance.IsRoutineRunning(nameof(AccountManager.networkLogin)), "the login");
        // A recognisable count that can be searched for in the uploaded text.
        PVPmgr.instance!.pvp.mBadgeCount = 4321;

        game.Press(Tabs + "BTN_Menu").Advance(0.5);
        game.Press("Main/MenuWin/Pages/Btn_W_Cloud").Advance(0.2);
        game.Press("Main/MenuWin/BTN_Save").Advance(0.3).Press(PvpPopup + "/Panel16/Btn_Ok");
        // The curtain must be seen closed before waiting for it to open. With the second wait
        // alone, the condition would already hold before the upload began.
        game.WaitUntil(static () => GameUI.instance.loadingWin!.Visible, "the cloud curtain");
        game.WaitUntil(static () => !GameUI.instance.loadingWin!.Visible, "the curtain open again");

        // The key is spelled mBagde in the saved text, unlike the mBadgeCount field, so the search
        // must use the saved spelling.
        Assert.Contains("\"mBagde\":4321", server.ProgressOf(AccountManager.instance.getPlayerId), StringComparison.Ordinal);
        Assert.True(GameUI.instance.InPvpLobby);
        Assert.Equal(GameScenes.PvpLobby, game.Game.Runtime.ActiveScene.Name);
        Assert.Equal(raceMode.PVPRace, GV.mRaceMode);
    }

    /// <summary>
    /// Checks the borrowed popup twice: drawn above the PVP lobby while lent, and back under Main
    /// when the same question is asked from the training lobby.
    /// </summary>
    [Fact]
    public void A_question_the_menu_asks_in_the_pvp_lobby_lies_over_its_card_counters_and_tabs_and_opens_at_home_in_the_lobby()
    {
        using var folder = new TempFolder();
        using var game = InPvpLobby(new MemoryGameServer(), folder.Path);
        game.Press(Tabs + "BTN_Menu").Advance(0.5);
        game.Press("Main/MenuWin/Pages/Btn_W_Cloud").Advance(0.2);
        game.Press("Main/MenuWin/BTN_Save").Advance(0.3);

        AssertOverTheLobby(game, PvpPopup);
        game.Press(PvpPopup + "/Panel16/Btn_Back").Advance(0.3);

        // The shop's test store and the notice of what it brought lie over the lobby as well.
        game.Press(Tabs + "BTN_Shop").Advance(0.5);
        game.Press("Main/ShopWin/Tabs/BTN_Coins").Advance(0.3);
        game.Press("Main/ShopWin/Pages/Coins/Content/Packs/Pack_0/BTN_Buy").Advance(0.5);
        AssertOverTheLobby(game, "PvpLobby/StoreWin");
        game.Press("PvpLobby/StoreWin/Dialog/Buttons/Btn_Ok").Advance(0.5);
        // Accepting the test purchase closes one window and raises another, so the notice needs
        // its own check of the drawing order.
        AssertOverTheLobby(game, PvpPopup);
        game.Press(PvpPopup + "/Panel4/Dialog/Buttons/Btn_Ok").Advance(0.5);
        game.Press(Tabs + "BTN_Shop").Advance(0.5);
        game.Press(Lobby + "/BTN_Home");
        game.WaitUntil(static () => !GameUI.instance.InPvpLobby && !GameUI.instance.loadingWin!.VisibleInHierarchy, "the lobby");
        game.Advance(0.5);
        game.Press("Main/LobbyHud/MenuBar/Tabs/BTN_Menu").Advance(0.5);
        game.Press(LobbyMenu + "/BTN_Save").Advance(0.3);
        // Looks under Main rather than PvpLobby: a popup left behind in the PVP lobby would fail
        // here.
        Assert.True(game.Node("Main/PopWin/Panel16").VisibleInHierarchy, "The save question did not come home to the lobby.");
    }

    /// <summary>
    /// Passes when the popup is visible and no label, image or button of the lobby comes after it
    /// in drawing order. Being visible is not enough, since a counter or tab drawn later would
    /// still cover it.
    /// </summary>
    private static void AssertOverTheLobby(TestGame game, string path)
    {
        var popup = game.Node(path);
        Assert.True(popup.VisibleInHierarchy, $"{path} did not show in the PVP lobby.");
        var drawn = DrawOrder.Of(game.Canvas.Root).ToList();
        // Nodes are listed from back to front, so whatever follows the popup lies over it. With
        // the popup at index 40, the first 41 entries are skipped. If it were missing, IndexOf
        // would give -1, nothing would be skipped, and the lobby's own controls would be reported.
        var over = drawn.Skip(drawn.IndexOf(popup) + 1)
            .Where(node => DrawOrder.IsWithin(node, game.Node(Lobby)) && node is Label or Image or Button)
            .Select(static node => node.Path)
            .ToList();
        Assert.True(over.Count == 0, $"Drawn over {path}: {string.Join(", ", over)}");
    }

    /// <summary>
    /// Uploads a season, changes it locally and loads it back by code, then checks that the player
    /// lands in a complete training lobby instead of the PVP one.
    /// </summary>
    [Fact]
    public void A_cloud_load_from_the_pvp_lobbys_menu_restores_the_season_on_a_whole_training_lobby()
    {
        var server = new MemoryGameServer();
        using var folder = new TempFolder();
        using var game = InPvpLobby(server, folder.Path);
        game.WaitUntil(static () => AccountManager.instance.getPlayerReceveryCode.Length > 0 && !AccountManager.instance.IsRoutineRunning(nameof(AccountManager.networkLogin)), "the login");
        var code = AccountManager.instance.getPlayerReceveryCode;
        PVPmgr.instance!.pvp.mBadgeCount = 4321;
        var saved = false;
        AccountManager.instance.SaveProgress(ok => saved = ok);
        game.WaitUntil(() => saved, "the upload");
        // The upload holds 4321, so overwriting the local count with 7 means a later 4321 must
        // have come from the load.
        PVPmgr.instance.pvp.mBadgeCount = 7;

        game.Press(Tabs + "BTN_Menu").Advance(0.5);
        game.Press("Main/MenuWin/Pages/Btn_W_Cloud").Advance(0.2);
        // The press on the code label comes before the typing so that the keys go to that field.
        game.Press("Main/MenuWin/BTN_Load").Advance(0.3).Press(PvpPopup + "/Panel17/lbCodeText");
        GameUI.instance.codeEntry.lbCodeText!.Text = string.Empty;
        game.Type(code).Press(PvpPopup + "/Panel17/loadbtn");
        game.WaitUntil(static () => GameUI.instance.loadingWin!.Visible, "the cloud curtain");
        // Waits for the count as well as the curtain, because an open curtain does not by itself
        // show that the season was replaced.
        game.WaitUntil(static () => !GameUI.instance.loadingWin!.Visible && PVPmgr.instance!.pvp.mBadgeCount == 4321, "the restored season");
        game.Advance(2);

        Assert.Equal(GameScenes.Lobby, game.Game.Runtime.ActiveScene.Name);
        Assert.False(GameUI.instance.InPvpLobby);
        Assert.False(game.Node("PvpLobby").Visible);
        Assert.True(game.Node("Main/LobbyHud/MenuBar").VisibleInHierarchy);
        Assert.True(game.Node("Main/LobbyHud/BTN_PVP").VisibleInHierarchy);
        Assert.Equal(raceMode.trainingRace, GV.mRaceMode);
        Assert.NotNull(GameManager.instance.mTrackMgr);
    }

    [Fact]
    public void A_prize_cars_new_paint_shows_on_the_lift_and_is_still_on_it_after_a_restart()
    {
        var server = new MemoryGameServer();
        using var folder = new TempFolder();
        var game = InPvpLobby(server, folder.Path);
        // The finally block disposes the game even when an assertion fails, and it runs before the
        // folder is disposed at the end of the method.
        try
        {
            var manager = GameUI.instance.getPVPMgr!;
            Assert.False(game.Node(Lobby + "/PaintPicker").Visible);
            var profile = PVPmgr.instance!.pvp;
            // The car is put straight into the profile, with paint 1 as the known starting point.
            // Index 0 points at it because the list holds no other car before it.
            profile.mListPVP.Add(new PVPCarInfo { carID = 3027, carClass = 3100, strClass = "D", colorIndex = 1, classAdd = 1f, classMinus = 1f });
            profile.pvpMainCarIndex = 0;
            // The profile was edited behind the lobby's back, so the lift must be told to look
            // again.
            manager.ElevatorLobbyCarCheck();
            game.WaitUntil(() => manager.pvpRaceCar is not null && !manager.LiftMoving, "the prize car on the lift");

            // Folded, the picker shows the car's own paint; a press unfolds every paint.
            Assert.True(game.Node(Lobby + "/PaintPicker").Visible);
            Assert.Equal(["Paint_1"], ShownSwatches(game));
            game.Press(Picker + "Paint_1").Advance(0.5);
            Assert.Equal(6, ShownSwatches(game).Count);
            Assert.True(game.Node(Picker + "Paint_1/Disc/Ring").Visible);

            // Pressing the chosen paint again changes nothing; another paints the car.
            game.Press(Picker + "Paint_1").Advance(0.2);
            // Texture names end in the paint index, so 3027_1 is car 3027 in paint 1, and choosing
            // paint 3 must give 3027_3.
            Assert.Equal("Textures/Car/3027_1", BodyTexture(manager));
            game.Press(Picker + "Paint_3").Advance(0.2);
            Assert.Equal(3, profile.mListPVP[0].colorIndex);
            Assert.Equal("Textures/Car/3027_3", BodyTexture(manager));
            Assert.True(game.Node(Picker + "Paint_3/Disc/Ring").Visible);
            Assert.False(game.Node(Picker + "Paint_1/Disc/Ring").Visible);

            game.Press(Picker + "Btn_Fold").Advance(0.5);
            Assert.Equal(["Paint_3"], ShownSwatches(game));

            // A tab hides the picker while it is open and brings it back as it closes.
            game.Press(Tabs + "BTN_Rank").Advance(0.5);
            Assert.False(game.Node(Lobby + "/PaintPicker").Visible);
            TapBack(game);
            Assert.True(game.Node(Lobby + "/PaintPicker").Visible);

            game.Restart();
            game.WaitUntil(static () => GameUI.HasInstance && GameUI.instance.LobbyReady && GV.gEntireLoad, "the lobby after the restart");
            PvpLobbyGame.Enter(game);
            // The restart builds new objects, so the manager is fetched again, and the profile is
            // read through PVPmgr instead of the old local.
            manager = GameUI.instance.getPVPMgr!;
            game.WaitUntil(() => manager.pvpRaceCar is not null && !manager.LiftMoving, "the prize car on the new lift");
            Assert.Equal(3, PVPmgr.instance!.pvp.mListPVP[0].colorIndex);
            Assert.Equal("Textures/Car/3027_3", BodyTexture(manager));
            Assert.Equal(["Paint_3"], ShownSwatches(game));
        }
        finally
        {
            game.Dispose();
        }
    }

    [Fact]
    public void A_tuned_part_shows_on_the_profile_card_at_once_and_leaves_the_car_on_the_lift()
    {
        using var folder = new TempFolder();
        using var game = InPvpLobby(new MemoryGameServer(), folder.Path);
        var manager = GameUI.instance.getPVPMgr!;
        var profile = PVPmgr.instance!.pvp;
        profile.mListPVP.Add(new PVPCarInfo { carID = 3001, carClass = 3100, strClass = "D", classAdd = 1f, classMinus = 1f });
        profile.pvpMainCarIndex = 0;
        manager.ElevatorLobbyCarCheck();
        game.WaitUntil(() => manager.pvpRaceCar is not null && !manager.LiftMoving, "the car on the lift");
        GV.bigCube = 1_000_000;

        game.Press(Tabs + "BTN_CarUp").Advance(0.5);
        var upgrades = game.Game.Runtime.GetService<Content.Screens.Pvp.Collection.PvpCollectionWindows>()!.Upgrades;
        // The lift is checked one frame after each press, so a car sent down is caught at once.
        // Two presses on the first row take bodyLv from 0 to 2.
        for (var i = 0; i < 2; i++)
        {
            game.Press(upgrades.rows[0].partUpButton!.Path).Advance(1.0 / 60);
            Assert.False(manager.LiftMoving, "A tuned part sent the car down the lift.");
        }

        Assert.Equal(2, profile.mListPVP[0].bodyLv);
        // The card is read while the upgrade window is still open, so it must refresh with the
        // purchase and not on closing.
        Assert.Equal(PvpGauges.LevelText(profile.mListPVP[0]), game.Text(Lobby + "/PvpInfo/CarInfo/Label_RankPoint"));
    }

    [Fact]
    public void A_prize_car_races_in_the_paint_it_wears_on_the_lift()
    {
        using var game = PvpGame.Open(out var rival);
        rival.Replay = RecordedRival.Run(PvpGame.PlayerCar, 0, 6f, 30f, -1f);
        var car = PVPmgr.instance!.pvp.mListPVP[0];
        // The player's existing car is changed before the race is entered, so the race has to
        // build its model from the profile's id and paint.
        car.carID = 3029;
        car.colorIndex = 5;

        PvpGame.Enter(game, city: false, fee: 0);

        var race = game.Game.Runtime.FindObjectOfType<MultiRaceCtrl>()!;
        Assert.Equal("Textures/Car/3029_5", BodyTexture(race.mCar!, 3029));
    }

    /// <summary>
    /// Returns a running game already inside the PVP lobby with no popup in the way. The caller
    /// owns it and must dispose it.
    /// </summary>
    private static TestGame InPvpLobby(MemoryGameServer server, string folder)
    {
        var game = PvpLobbyGame.Open(server, folder);
        PvpLobbyGame.Enter(game);

        // The first visit's welcome goes first.
        game.Press("PvpPopWin/Panel10/Dialog/Buttons/Btn_Ok").Advance(0.5);
        return game;
    }

    /// <summary>
    /// Names come in child order, and a folded picker yields just the chosen paint.
    /// </summary>
    private static List<string> ShownSwatches(TestGame game) =>
        [.. game.Node(Lobby + "/PaintPicker/Swatches").Children.Where(static c => c.Visible).Select(static c => c.Name)];

    /// <summary>
    /// Fixed to car 3027, so it suits only tests that put that car on the lift.
    /// </summary>
    private static string BodyTexture(pvpmgr manager) => BodyTexture(manager.pvpRaceCar!, 3027);

    /// <summary>
    /// Finds the renderer whose material is the body material for this id. Renderers without a
    /// material are passed over, and First throws if none matches, which also happens when the id
    /// is wrong for the car.
    /// </summary>
    private static string BodyTexture(Engine.Scenes.SceneObject car, int id) =>
        car.GetComponentsInChildren<Engine.Graphics.MeshRenderer>()
            .Select(static r => r.Material).First(m => m?.Name == CarType.GoldBodyMaterial(id))!.MainTexture!.Name;

    private static Engine.Graphics.Color Highlight(TestGame game, string tab) =>
        ((Image)game.Node(Tabs + tab + "/" + GameUI.TabHighlightName)).Color;

    /// <summary>
    /// The key stays down for 0.05 s so the game has time to see it, and the 0.6 s after the
    /// release lets the window finish closing.
    /// </summary>
    private static void TapBack(TestGame game) => game.Hold(Key.Escape).Advance(0.05).Release(Key.Escape).Advance(0.6);
}
