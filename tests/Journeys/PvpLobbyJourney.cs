using Yorbline.Engine.Input;
using Yorbline.Game;

namespace Yorbline.Journeys;

/// <summary>The PVP lobby as a player who has prestiged twice finds it: in from the lobby, round its windows, a race entered and home again.</summary>
public sealed class PvpLobbyJourney
{
    private const string Lobby = "PvpLobby/MainBtn";
    private const string Popups = "PvpPopWin";

    [Fact]
    public void A_player_enters_the_pvp_lobby_changes_nick_and_flag_enters_a_race_and_finds_it_all_after_a_restart()
    {
        var server = new MemoryGameServer();
        using var folder = new TempFolder();
        var game = PvpLobbyGame.Open(server, folder.Path);
        try
        {
            PvpLobbyGame.Enter(game);
            Assert.Equal(GameScenes.PvpLobby, game.Game.Runtime.ActiveScene.Name);
            var manager = GameUI.instance.getPVPMgr!;
            Assert.Equal(raceMode.PVPRace, GV.mRaceMode);

            // The first visit welcomes the player with badges, however the welcome is closed.
            Assert.Equal(pvpPopCtrl.FirstVisitPanel, manager.popWin!.ShownPanel);
            var badges = PVPmgr.instance!.pvp.mBadgeCount;
            game.Hold(Key.Escape).Advance(0.1).Release(Key.Escape);
            game.Advance(0.3);
            Assert.False(manager.popWin.IsShowing);
            Assert.Equal(badges + pvpmgr.FirstVisitBadges, PVPmgr.instance.pvp.mBadgeCount);
            Assert.True(PVPmgr.instance.pvp.bFirst);

            game.Press(Lobby + "/PvpInfo");
            game.Advance(0.3);
            game.Press("PvpLobby/AccountWin/List/Content/Identity/Words/NickRow/BTN_Nick");
            game.Advance(0.3);
            Assert.Equal(pvpPopCtrl.NickPanel, manager.popWin.ShownPanel);
            game.Press(Popups + "/Panel1/Dialog/lbCodeText");
            game.Type("Tailpipe Tess");
            game.Press(Popups + "/Panel1/Dialog/Buttons/loadbtn");
            game.Advance(0.3);
            Assert.Equal("Tailpipe Tess", PVPmgr.instance.pvp.userNick);
            Assert.Equal("Tailpipe Tess", game.Text("PvpLobby/AccountWin/List/Content/Identity/Words/NickRow/Label_Nick"));

            game.Press("PvpLobby/AccountWin/List/Content/Identity/Words/FlagRow/BTN_Flag");
            game.Advance(0.3);
            game.Press(Popups + "/Panel2/Dialog/Flag_ScrollView/Flag_kr");
            game.Press(Popups + "/Panel2/Dialog/Buttons/Btn_Ok");
            game.Advance(0.3);
            Assert.Equal("kr", PVPmgr.instance.pvp.userFlag);

            // The back key closes the profile window, then the drag list opens on the own league's row.
            Assert.NotNull(GameManager.instance.OnBack);
            game.Hold(Key.Escape).Advance(0.1).Release(Key.Escape);
            game.Advance(0.3);
            Assert.False(game.Node("PvpLobby/AccountWin").Visible);
            PvpLobbyGame.GiveCar();
            GV.bigCube = 50;
            game.Press(Lobby + "/RaceButtons/BTN_Drag");
            game.Advance(0.5);
            Assert.Equal(pvpmgr.DragTab, manager.mPressCnt);
            Assert.False(game.Node(Lobby + "/RaceButtons/BTN_City").Visible);
            var fee = pvpraceStatus.Get(PvpLeague.Lowest).EntryFee_Drag;
            Assert.True(game.Node("PvpLobby/DragRaceWin/Btn_Next").VisibleInHierarchy);
            game.Press("PvpLobby/DragRaceWin/Btn_Next");
            Assert.Equal(50 - fee, GV.bigCube);
            Assert.NotEqual(PvpFlowState.Lobby, GameUI.instance.PvpFlow!.State);
            Assert.Equal(raceType.PVPDrag, GV.mRaceType);

            // Giving up the match on the matching screen refunds the fee and brings the PVP lobby back with its buttons.
            game.WaitUntil(static () => GameUI.instance.PvpFlow!.State is PvpFlowState.Matching or PvpFlowState.Retry && !GameUI.instance.PvpMoving, "the matching screen");
            GameUI.instance.OnPVPBack();
            game.WaitUntil(static () => !GameUI.instance.PvpMoving && GameUI.instance.InPvpLobby && !GameUI.instance.loadingWin!.VisibleInHierarchy, "the PVP lobby after giving up the match");
            Assert.Equal(50, GV.bigCube);
            Assert.Equal(PvpFlowState.Lobby, GameUI.instance.PvpFlow!.State);
            Assert.False(game.Node("PvpLobby/DragRaceWin").VisibleInHierarchy);
            Assert.Equal(pvpmgr.NoTab, manager.mPressCnt);
            Assert.True(game.Node(Lobby + "/RaceButtons/BTN_City").Visible);

            // The first login of this device uploads with history once it has its country; that upload is not the way home's.
            game.WaitUntil(static () => !AccountManager.instance.IsRoutineRunning(nameof(AccountManager.networkLogin)), "the login to finish");
            var uploads = Uploads(server);
            game.Press(Lobby + "/BTN_Home");
            game.WaitUntil(static () => GV.gEntireLoad && !GameUI.instance.loadingWin!.VisibleInHierarchy && GameUI.instance.LobbyReady, "the training track again");
            Assert.Equal(GameScenes.Lobby, game.Game.Runtime.ActiveScene.Name);
            Assert.Equal(raceMode.trainingRace, GV.mRaceMode);
            Assert.False(game.Node("PvpLobby").Visible);
            Assert.True(game.Node("Main/LobbyHud/BTN_PVP").VisibleInHierarchy);
            game.Advance(1);

            // The progress goes up when the track is rebuilt and again once it shows, and no more.
            Assert.Equal(uploads + 2, Uploads(server));

            // A second visit brings the same car up on the new scene's lift, and the back key takes the player home.
            PvpLobbyGame.Enter(game);
            game.Advance(1);
            Assert.NotNull(GameUI.instance.getPVPMgr!.pvpRaceCar);
            Assert.False(GameUI.instance.getPVPMgr.popWin!.IsShowing);
            game.Hold(Key.Escape).Advance(0.1).Release(Key.Escape);
            game.WaitUntil(static () => GV.mRaceMode == raceMode.trainingRace && GV.gEntireLoad && !GameUI.instance.loadingWin!.VisibleInHierarchy, "the training track after the back key");

            game.Restart();
            game.WaitUntil(static () => GameUI.HasInstance && GameUI.instance.LobbyReady, "the lobby after the restart");
            Assert.Equal("Tailpipe Tess", PVPmgr.instance!.pvp.userNick);
            Assert.Equal("kr", PVPmgr.instance.pvp.userFlag);
            Assert.True(PVPmgr.instance.pvp.bFirst);
        }
        finally
        {
            game.Dispose();
        }
    }

    [Fact]
    public void A_race_from_the_pvp_lobby_shows_both_drivers_cards_until_the_result_and_comes_back_to_the_whole_lobby()
    {
        var server = new MemoryGameServer();
        using var folder = new TempFolder();
        var game = PvpLobbyGame.Open(server, folder.Path);
        try
        {
            PvpLobbyGame.Enter(game);
            game.Hold(Key.Escape).Advance(0.1).Release(Key.Escape);
            game.Advance(0.3);
            PvpLobbyGame.GiveCar();
            PVPmgr.instance!.pvp.userFlag = "kr";
            game.WaitUntil(static () => !AccountManager.instance.IsRoutineRunning(nameof(AccountManager.networkLogin)), "the login, country fallback and all");
            var rival = new RecordedRival { Replay = RecordedRival.Run(3000, 0, 6f, 30f, -1f) };
            game.Game.Runtime.SetService<IPvpRaceServer>(rival);
            GV.bigCube = 50;
            game.Press(Lobby + "/RaceButtons/BTN_Drag");
            game.Advance(0.5);
            game.Press("PvpLobby/DragRaceWin/Btn_Next");
            game.WaitUntil(static () => GameUI.instance.pvpMatch!.Matched, "a rival");
            var manager = GameUI.instance.getPVPMgr!;
            Assert.False(manager.meInfo!.Visible);

            // The cards come as the match opens onto the race, each with its driver's nick.
            game.WaitUntil(static () => !GameUI.instance.pvpMatch!.Root!.Visible, "the race behind the matching screen");
            Assert.True(game.Node("PvpHud/meInfo").VisibleInHierarchy);
            Assert.True(game.Node("PvpHud/foeInfo").VisibleInHierarchy);
            Assert.Equal(PVPmgr.instance.pvp.userNick, game.Text("PvpHud/meInfo/Label_Name"));
            Assert.Equal("Nightjar", game.Text("PvpHud/foeInfo/Label_Name"));

            PvpGame.Drive(game, ShiftStyle.Perfect);
            Assert.False(manager.meInfo.Visible);
            Assert.False(manager.foeInfo!.Visible);

            // Back in the lobby its own bar and buttons stand again, the car is on the lift and the training track's counters stay away.
            PvpGame.Home(game);
            game.WaitUntil(static () => !GameUI.instance.loadingWin!.VisibleInHierarchy, "the curtain to open on the PVP lobby");
            Assert.True(game.Node(Lobby + "/BTN_Home").VisibleInHierarchy);
            Assert.True(game.Node(Lobby + "/RaceButtons/BTN_Drag").VisibleInHierarchy);
            Assert.False(game.Node("PvpHud/PvpDash").VisibleInHierarchy);
            Assert.NotNull(manager.pvpRaceCar);
            Assert.False(GameUI.instance.lbExp!.VisibleInHierarchy);
            Assert.True(PVPmgr.instance.pvp.pvpRaceScore > 0);
            Assert.Equal(PVPmgr.instance.pvp.pvpRaceScore.ToString(System.Globalization.CultureInfo.InvariantCulture), game.Text(Lobby + "/PvpInfo/League/Label_Score"));

            // Home again, the training lobby has the chat and offerwall buttons the race put away.
            game.Press(Lobby + "/BTN_Home");
            game.WaitUntil(static () => GV.gEntireLoad && GameUI.instance.LobbyReady && !GameUI.instance.loadingWin!.VisibleInHierarchy, "the training track");
            Assert.True(GameUI.instance.chatBtn!.VisibleInHierarchy);
            Assert.True(GameUI.instance.offerwallBtn!.VisibleInHierarchy);
        }
        finally
        {
            game.Dispose();
        }
    }

    private static int Uploads(MemoryGameServer server) => server.Requests.Count(static r => r == "player_progress_data_save");

    [Fact]
    public void Once_the_ladder_reaches_the_prestige_track_the_lobby_shows_the_prestige_button_beside_the_versus_button_which_still_opens_the_pvp_lobby()
    {
        using var folder = new TempFolder();
        using var game = PvpLobbyGame.Open(new MemoryGameServer(), folder.Path);
        myAccount.instance!.account.mInfo!.currentTrack = MenuCtrl.FirstPrestigeTrack;
        GameUI.instance.btnCheckPretige();
        game.Advance(0.5);

        Assert.True(game.Node("Main/LobbyHud/BTN_Prestige").VisibleInHierarchy);
        PvpLobbyGame.Enter(game);
        Assert.True(GameUI.instance.InPvpLobby);
    }

    [Fact]
    public void A_box_bought_in_the_pvp_lobbys_garage_asks_and_opens_over_the_garage()
    {
        using var folder = new TempFolder();
        using var game = PvpLobbyGame.Open(new MemoryGameServer(), folder.Path);
        PvpLobbyGame.Enter(game);
        GameManager.RunAndClearBack();
        game.Advance(0.5);
        GV.bigDollar = new System.Numerics.BigInteger(1_000_000_000);
        const string Garage = "PvpLobby/" + Content.Screens.Pvp.Collection.InventoryScreen.WindowName;

        game.Press(Lobby + "/TabBar/Tabs/BTN_MyCar").Advance(0.5);
        game.Press(Garage + "/Tabs/Tabs/Tab_Silver").Advance(0.5);
        game.Press(Garage + "/Pages/Page_Silver/Buttons/Btn_Buy");
        game.WaitUntil(() => game.Node("PvpLobby/GachaWin/Confirm_1").VisibleInHierarchy, "the box question");
        game.Press("PvpLobby/GachaWin/Confirm_1/Dialog/Buttons/Btn_Ok");
        game.WaitUntil(() => game.Node("PvpLobby/GachaWin/Result_1").VisibleInHierarchy, "the opening");
        game.Press("PvpLobby/GachaWin/Result_1/Dialog/Btn_Ok").Advance(0.5);

        Assert.Single(PVPmgr.instance!.pvp.mListPVP);
        game.Press(Garage + "/Header/Btn_Close").Advance(0.5);
        Assert.NotNull(game.Canvas.Find("Main/GachaWin"));
    }
}

/// <summary>The steps of the PVP lobby that journeys share.</summary>
internal static class PvpLobbyGame
{
    /// <summary>A lobby whose player has prestiged twice, saved and started again, so the PVP lobby is open.</summary>
    public static TestGame Open(MemoryGameServer server, string folder)
    {
        var game = TestGame.InLobby(folder: folder, server: server);
        GameUI.instance.tutorialEnd();
        myRes.instance!.mRes.prestigeCount = 2;
        game.Restart();
        game.WaitUntil(static () => GameUI.HasInstance && GameUI.instance.LobbyReady && GV.gEntireLoad, "the lobby of the saved game");
        return game;
    }

    /// <summary>Presses the lobby's PVP button and waits until the PVP lobby stands.</summary>
    public static void Enter(TestGame game)
    {
        game.WaitUntil(static () => !GameUI.instance.loadingWin!.VisibleInHierarchy, "the curtain to open over the lobby");
        game.Press("Main/LobbyHud/BTN_PVP");
        game.WaitUntil(static () => GameUI.instance.InPvpLobby && !GameUI.instance.loadingWin!.VisibleInHierarchy, "the PVP lobby");
        game.Advance(0.5);
    }

    /// <summary>Puts a first league car in the garage, as a box draw would.</summary>
    public static void GiveCar()
    {
        var profile = PVPmgr.instance!.pvp;
        profile.mListPVP.Add(new PVPCarInfo { carID = 3000, carClass = 1, strClass = "D", classMinus = 1f });
        profile.pvpMainCarIndex = 0;
        GameUI.instance.getPVPMgr!.ElevatorLobbyCarCheck();
    }
}
