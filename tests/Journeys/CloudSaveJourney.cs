/*
 * Plays through saving a season to the cloud, restoring it by its recovery code, and the cases
 * where the code is unknown or no server is there. Two games that run one after the other stand
 * for two machines: they share nothing but the in-memory server. A test waits for the login first,
 * then works the menu's cloud page by presses, waits for the curtain to show, and last for the
 * lobby to be rebuilt. Game state is read through statics, so it belongs to whichever game is
 * running.
 */
using System.Numerics;
using Yorbline.Engine.Storage;
using Yorbline.Game;

namespace Yorbline.Journeys;

public sealed class CloudSaveJourney
{
    private const string MenuTab = "Main/LobbyHud/MenuBar/Tabs/BTN_Menu";
    private const string MenuWindow = "Main/LobbyHud/mainWin/Windows/MenuWin";
    private const string CloudPage = MenuWindow + "/Pages/Btn_W_Cloud";
    private const string CodeField = "Main/PopWin/Panel17/lbCodeText";

    [Fact]
    public void A_season_saved_on_one_machine_comes_back_on_another_by_its_recovery_code()
    {
        var server = new MemoryGameServer();
        string code;
        string firstId;
        // The first game must be disposed before the second opens, because both keep their state
        // in the same statics. The code and player id are copied into locals inside the block for
        // that reason.
        using (var first = InLobby(new MemoryPreferenceStore(), server))
        {
            LoggedIn(first);
            GV.bigExp = new BigInteger(987_654_321);
            myAccount.instance!.account.mInfo!.TrainingCount = 321;
            first.Press(MenuTab).Advance(0.5).Press(CloudPage).Advance(0.2);
            first.Press(MenuWindow + "/BTN_Save").Advance(0.3).Press("Main/PopWin/Panel16/Btn_Ok");
            // The curtain has to be seen first: Rebuilt is already true in the untouched lobby, so
            // waiting for it alone would return before the save had begun.
            first.WaitUntil(static () => GameUI.instance.loadingWin!.Visible, "the cloud curtain");
            first.WaitUntil(static () => Rebuilt(), "the lobby rebuilt after the save");
            code = GameStores.Encrypted.GetString(MenuCtrl.CloudCodeKey);
            firstId = AccountManager.instance.getPlayerId;
            // The number is stored as a JSON string, hence the quotes around the digits.
            Assert.Contains("\"bigExp\":\"987654321\"", server.ProgressOf(firstId), StringComparison.Ordinal);
            Assert.Equal(code, first.Text(MenuWindow + "/Label_Code"));
        }

        using var second = InLobby(new MemoryPreferenceStore(), server);
        LoggedIn(second);
        // The second machine has logged in as a player of its own, so the first player's id can
        // only come to it through the restore.
        Assert.NotEqual(firstId, AccountManager.instance.getPlayerId);
        second.Press(MenuTab).Advance(0.5).Press(CloudPage).Advance(0.2);
        second.Press(MenuWindow + "/BTN_Load").Advance(0.3).Press(CodeField);
        // Typing adds to what the field holds, so it is emptied to leave exactly the code.
        GameUI.instance.codeEntry.lbCodeText!.Text = string.Empty;
        second.Type(code).Press("Main/PopWin/Panel17/loadbtn");
        second.WaitUntil(static () => GameUI.instance.loadingWin!.Visible, "the cloud curtain");
        second.WaitUntil(static () => Rebuilt() && GV.bigExp == 987_654_321, "the lobby rebuilt from the restored season");

        Assert.Equal(321, myAccount.instance!.account.mInfo!.TrainingCount);
        Assert.Equal(code, GameStores.Encrypted.GetString(MenuCtrl.CloudCodeKey));
        // The player id alone is not enough, as the login routine may still be running when it
        // changes.
        second.WaitUntil(() => AccountManager.instance.getPlayerId == firstId && !AccountManager.instance.IsRoutineRunning(nameof(AccountManager.networkLogin)), "the login as the restored player");
        Assert.True(GameManager.instance.mTrackMgr is not null);
    }

    [Fact]
    public void A_restored_season_shows_its_own_league_cars_in_the_garage_not_the_ones_it_replaced()
    {
        var server = new MemoryGameServer();
        string code;
        using (var firstFolder = new TempFolder())
        using (var first = PvpLobbyGame.Open(server, firstFolder.Path))
        {
            LoggedIn(first);
            GiveLeagueCars(1);
            first.Press(MenuTab).Advance(0.5).Press(CloudPage).Advance(0.2);
            first.Press(MenuWindow + "/BTN_Save").Advance(0.3).Press("Main/PopWin/Panel16/Btn_Ok");
            first.WaitUntil(static () => GameUI.instance.loadingWin!.Visible, "the cloud curtain");
            first.WaitUntil(static () => Rebuilt(), "the lobby rebuilt after the save");
            code = GameStores.Encrypted.GetString(MenuCtrl.CloudCodeKey);
        }

        using var folder = new TempFolder();
        using var game = PvpLobbyGame.Open(server, folder.Path);
        LoggedIn(game);
        GiveLeagueCars(2);
        // Opening the garage before the restore makes it show the old two cars, so the single slot
        // at the end proves that it was filled again.
        Assert.Equal(2, GarageSlots(game));

        game.Press(MenuTab).Advance(0.5).Press(CloudPage).Advance(0.2);
        game.Press(MenuWindow + "/BTN_Load").Advance(0.3).Press(CodeField);
        GameUI.instance.codeEntry.lbCodeText!.Text = string.Empty;
        game.Type(code).Press("Main/PopWin/Panel17/loadbtn");
        game.WaitUntil(static () => GameUI.instance.loadingWin!.Visible, "the cloud curtain");
        // Waiting for the list to hold one car makes sure the restored data has arrived before the
        // garage is opened.
        game.WaitUntil(static () => Rebuilt() && PVPmgr.instance!.pvp.mListPVP.Count == 1, "the lobby rebuilt from the restored season");

        Assert.Equal(1, GarageSlots(game));
    }

    /// <summary>
    /// Adds cars with ids counting up from 3000, so a count of 2 gives 3000 and 3001. The list is
    /// not cleared first, so the total equals the count only when it starts out empty.
    /// </summary>
    private static void GiveLeagueCars(int count)
    {
        var profile = PVPmgr.instance!.pvp;
        profile.bFirst = true;
        for (var i = 0; i < count; i++)
        {
            profile.mListPVP.Add(new PVPCarInfo { carID = 3000 + i, carClass = 3100, strClass = "D", classAdd = 1f, classMinus = 1f });
        }

        profile.pvpMainCarIndex = 0;
    }

    /// <summary>
    /// Goes from the lobby into the league lobby, counts the slots in the garage and comes back. It
    /// must start in the lobby and ends there, so a test can call it again or go on to the menu.
    /// </summary>
    private static int GarageSlots(TestGame game)
    {
        PvpLobbyGame.Enter(game);
        game.Press("PvpLobby/MainBtn/TabBar/Tabs/BTN_MyCar").Advance(0.5);
        var inventory = game.Game.Runtime.GetService<Content.Screens.Pvp.Collection.PvpCollectionWindows>()!.Inventory;
        var slots = inventory.invenScroll!.Content.Children.Count;
        GameManager.RunAndClearBack();
        game.Press("PvpLobby/MainBtn/BTN_Home");
        // Rebuilt alone does not tell the two lobbies apart, so the league lobby must also have
        // been left.
        game.WaitUntil(static () => Rebuilt() && !GameUI.instance.InPvpLobby, "the lobby again");
        return slots;
    }

    [Fact]
    public void A_code_nobody_has_changes_nothing_and_says_so()
    {
        var server = new MemoryGameServer();
        using var game = InLobby(new MemoryPreferenceStore(), server);
        LoggedIn(game);
        // Progress and code are noted before the attempt, to show that a failed load touches
        // neither.
        var exp = GV.bigExp;
        var own = GameStores.Encrypted.GetString(MenuCtrl.CloudCodeKey);

        game.Press(MenuTab).Advance(0.5).Press(CloudPage).Advance(0.2);
        game.Press(MenuWindow + "/BTN_Load").Advance(0.3).Press(CodeField);
        GameUI.instance.codeEntry.lbCodeText!.Text = string.Empty;
        game.Type("nobodyhasthis123").Press("Main/PopWin/Panel17/loadbtn");
        game.WaitUntil(static () => GameUI.instance.popWin!.ShownPanel == PopupPanel.PurchaseFailed, "the failure notice");

        Assert.Equal("That code's progress could not be loaded. Your own is just as it was.", game.Text("Main/PopWin/Panel5/Label_Text"));
        Assert.Equal(exp, GV.bigExp);
        Assert.Equal(own, GameStores.Encrypted.GetString(MenuCtrl.CloudCodeKey));
        Assert.False(GameUI.instance.loadingWin!.Visible);
    }

    [Fact]
    public void Without_a_server_the_game_plays_on_and_a_cloud_save_says_it_could_not_reach_it()
    {
        // With no transport a login cannot complete, so this test does not call LoggedIn, which
        // would wait in vain.
        using var game = InLobby(new MemoryPreferenceStore(), server: null);
        game.Advance(2);

        game.Press(MenuTab).Advance(0.5).Press(CloudPage).Advance(0.2);
        game.Press(MenuWindow + "/BTN_Save").Advance(0.3).Press("Main/PopWin/Panel16/Btn_Ok");
        game.WaitUntil(static () => GameUI.instance.popWin!.IsShowing && !GameUI.instance.loadingWin!.Visible, "the no-connection notice");

        // The player id is still empty after the failed save, and the lobby remains usable.
        Assert.Equal(string.Empty, AccountManager.instance.getPlayerId);
        Assert.True(GameUI.instance.LobbyReady);
    }

    [Fact]
    public void The_settings_page_shows_the_players_server_id_under_the_version()
    {
        using var game = InLobby(new MemoryPreferenceStore(), new MemoryGameServer());
        LoggedIn(game);

        game.Press(MenuTab).Advance(0.5).Press(MenuWindow + "/Pages/Btn_W_Setting").Advance(0.2);

        var id = game.Canvas.Find(MenuWindow + "/Label_ID");
        Assert.NotNull(id);
        Assert.True(id.VisibleInHierarchy);
        Assert.Equal("ID : " + AccountManager.instance.getPlayerId, game.Text(MenuWindow + "/Label_ID"));
    }

    private static TestGame InLobby(MemoryPreferenceStore store, IServerTransport? server)
    {
        var game = TestGame.InLobby(store: store, server: server);
        GameUI.instance.tutorialEnd();
        game.Advance(0.2);
        return game;
    }

    /// <summary>
    /// Waits for the recovery code and for the login routine to end. The code can be there while
    /// the routine is still at work, so both are needed before a test uses the account.
    /// </summary>
    private static void LoggedIn(TestGame game) => game.WaitUntil(
        static () => AccountManager.instance.getPlayerReceveryCode.Length > 0 && !AccountManager.instance.IsRoutineRunning(nameof(AccountManager.networkLogin)),
        "the login");

    /// <summary>
    /// True when the lobby is ready, the curtain is gone and a track exists. It also holds in a
    /// lobby where nothing has happened yet, so a wait for it needs something before or beside it
    /// that proves the change began.
    /// </summary>
    private static bool Rebuilt() => GameUI.instance.LobbyReady && !GameUI.instance.loadingWin!.Visible && GameManager.instance.mTrackMgr is not null;
}
