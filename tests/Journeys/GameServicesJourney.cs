/*
 * Exercises the leaderboard and achievements screens of a running game by pressing buttons at node
 * paths and reading back labels, visibility and stored values. Tests that begin in the menu go
 * through InMenu, while the lobby test starts from TestGame.InLobby. Scores and achievement
 * progress are reported through the AccountManager singleton, so they have to be sent after the
 * game is up and before the screen that shows them is opened. Much of the checking is about who
 * owns the back key: a tap must close the topmost screen and leave the one beneath it open.
 */
using Yorbline.Engine.Input;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Journeys;

public sealed class GameServicesJourney
{
    private const string MenuTab = "Main/LobbyHud/MenuBar/Tabs/BTN_Menu";
    private const string MenuWindow = "Main/LobbyHud/mainWin/Windows/MenuWin";
    private const string ServicePageButton = MenuWindow + "/Pages/Btn_W_Service";
    /// <summary>
    /// Built from MenuCtrl.SubWindowName so the path follows the menu's own constant.
    /// </summary>
    private const string ServicePage = MenuWindow + "/" + MenuCtrl.SubWindowName + "/W_Service";
    private const string Leaderboard = "Main/LeaderboardWin";
    private const string Achievements = "Main/AchievementsWin";
    private const string LobbyServiceButtons = "Main/LobbyHud/ServiceBtn";

    /// <summary>A short tap of the back key: long enough for a fixed step to see it.</summary>
    private const double BackKeyHoldSeconds = 0.05;

    [Fact]
    public void The_menu_shows_the_best_score_and_every_achievement_and_the_back_key_returns_to_the_menu()
    {
        using var game = InMenu();
        var firstStep = AccountManager.PlatformAchievementId(AchieveStorage.Get(AchieveInfo.FirstAchievementId));
        AccountManager.instance.plusGoogleLeaderBoard(1234);
        // The lower score comes second on purpose: after 1234 and then 20, the screen must still
        // show 1234, which proves the best score is kept and not the latest.
        AccountManager.instance.plusGoogleLeaderBoard(20);
        // The fraction is expected to be cut, not rounded: 40.7 has to appear as 40% below, where
        // rounding would give 41%.
        AccountManager.instance.plusAchieveIncrease(firstStep, 40.7);
        // Revealing an achievement completes it: this one shows 100% below and is the single one
        // counted as unlocked, while the one at 40% is not counted.
        AccountManager.instance.plusAchieveRevealing(AccountManager.PlatformAchievementId(AchieveStorage.Get(AchieveInfo.FirstAchievementId + 1)));

        game.Press(ServicePageButton).Advance(0.2).Press(ServicePage + "/BTN_Leader").Advance(0.5);

        Assert.True(Node(game, Leaderboard).Visible);
        // The label is expected in the current culture's number format, so the expected text is
        // built the same way and the test passes whatever the group separator is.
        Assert.Equal(1234L.ToString("N0", System.Globalization.CultureInfo.CurrentCulture), game.Text(Leaderboard + "/Label_Score"));
        Assert.Equal(PVPmgr.instance!.pvp.userNick, game.Text(Leaderboard + "/Label_Nick"));
        Assert.False(Node(game, Leaderboard + "/Label_NoScore").Visible);

        TapBack(game);

        Assert.False(Node(game, Leaderboard).Visible);
        Assert.True(Node(game, MenuWindow).Visible);

        game.Press(ServicePage + "/BTN_Achieve").Advance(0.5);

        var list = Node(game, Achievements + "/List").Find("Content")!;
        Assert.True(Node(game, Achievements).Visible);
        // One row per stored achievement, which is why the row count also serves as the total in
        // the "1 / n" label below.
        Assert.Equal(AchieveStorage.instance!.dictionary.Count, list.Children.Count);
        Assert.Equal("40%", game.Text(Achievements + "/Achieve7000/Label_Percent"));
        Assert.Equal("100%", game.Text(Achievements + "/Achieve7001/Label_Percent"));
        Assert.Equal("0%", game.Text(Achievements + "/Achieve7100/Label_Percent"));
        Assert.Equal($"1 / {list.Children.Count}", game.Text(Achievements + "/Label_Unlocked"));

        TapBack(game);

        Assert.False(Node(game, Achievements).Visible);
        Assert.True(Node(game, MenuWindow).Visible);

        // Pressing the tab of a window that is already open closes it.
        game.Press(MenuTab).Advance(0.5);

        Assert.False(Node(game, MenuWindow).Visible);
    }

    [Fact]
    public void The_lobby_buttons_open_the_leaderboard_and_the_achievements_and_each_closes_back_to_the_lobby()
    {
        using var game = TestGame.InLobby();
        GameUI.instance.tutorialEnd();
        AccountManager.instance.plusGoogleLeaderBoard(77);
        game.Advance(0.2).Press(LobbyServiceButtons + "/BTN_Leaderboard").Advance(0.5);

        Assert.True(Node(game, Leaderboard).Visible);
        Assert.Equal(77L.ToString("N0", System.Globalization.CultureInfo.CurrentCulture), game.Text(Leaderboard + "/Label_Score"));

        game.Press(Leaderboard + "/BTN_Close").Advance(0.2).Press(LobbyServiceButtons + "/BTN_Achievements").Advance(0.5);

        Assert.False(Node(game, Leaderboard).Visible);
        Assert.True(Node(game, Achievements).Visible);

        TapBack(game);

        Assert.False(Node(game, Achievements).Visible);
        // No back handler may be left over, and the tap must have been spent on the achievements
        // screen without going on to raise a popup.
        Assert.Null(GameManager.instance.OnBack);
        Assert.False(GameUI.instance.popWin!.IsShowing);
    }

    [Fact]
    public void The_menu_closes_by_its_back_button_right_after_the_back_key_closed_a_screen()
    {
        using var game = InMenu();
        game.Press(ServicePageButton).Advance(0.2).Press(ServicePage + "/BTN_Leader").Advance(0.5);

        // Unlike TapBack, nothing is advanced after the release, so the button press below comes
        // immediately after the key has closed the leaderboard.
        game.Hold(Key.Escape).Advance(BackKeyHoldSeconds).Release(Key.Escape);
        Assert.False(Node(game, Leaderboard).Visible);
        game.Press(MenuWindow + "/Header/BTN_Back").Advance(0.5);

        Assert.False(Node(game, MenuWindow).Visible);
    }

    [Fact]
    public void Close_hands_the_back_key_back_to_the_menu()
    {
        using var game = InMenu();
        game.Press(ServicePageButton).Advance(0.2).Press(ServicePage + "/BTN_Achieve").Advance(0.5);

        // Closing by button must also pass the back key on. If the handler still belonged to the
        // achievements screen, the single tap below would leave the menu open.
        game.Press(Achievements + "/BTN_Close").Advance(0.5);
        TapBack(game);

        Assert.False(Node(game, Achievements).Visible);
        Assert.False(Node(game, MenuWindow).Visible);
    }

    [Fact]
    public void Signing_out_drops_reports_and_the_page_button_signs_in_again()
    {
        using var game = InMenu();
        var services = game.Game.Runtime.GetService<LocalGameServices>()!;
        game.Press(ServicePageButton).Advance(0.2);
        Assert.True(Node(game, ServicePage).Visible);

        game.Press(ServicePage + "/BTN_Logout").Advance(0.2);
        // Reported while signed out, so the 500 must be dropped: the best score reads 0 here, and
        // the leaderboard opened at the end still has no score.
        AccountManager.instance.plusGoogleLeaderBoard(500);

        Assert.False(services.SignedIn);
        Assert.Equal(MenuCtrl.PrestigePage, GameUI.instance._mainWinCtrl.menu!.submenCnt);
        Assert.Equal(0, LocalGameServices.BestScore());

        // The same button that opens the service page signs the player in when signed out.
        game.Press(ServicePageButton).Advance(0.2);

        Assert.True(services.SignedIn);
        Assert.True(Node(game, ServicePage).Visible);
        Assert.Equal(LocalGameServices.SignedInText, GameStores.Encrypted.GetString(LocalGameServices.SignInKey));

        game.Press(ServicePage + "/BTN_Logout").Advance(0.2);
        // Asking for the leaderboard while signed out has to sign in first and then open the
        // screen, without a second request.
        AccountManager.instance.OnGoogleLeaderBoard();
        game.Advance(0.5);

        Assert.True(services.SignedIn);
        Assert.True(Node(game, Leaderboard).Visible);
        Assert.True(Node(game, Leaderboard + "/Label_NoScore").Visible);
    }

    /// <summary>
    /// Returns a game with the tutorial ended and the menu window open. The caller owns it and must
    /// dispose it.
    /// </summary>
    private static TestGame InMenu()
    {
        var game = TestGame.InLobby();
        GameUI.instance.tutorialEnd();
        game.Advance(0.2).Press(MenuTab).Advance(0.5);
        return game;
    }

    /// <summary>
    /// The time after the release lets the closing screen finish, so visibility can be checked
    /// straight away.
    /// </summary>
    private static void TapBack(TestGame game) => game.Hold(Key.Escape).Advance(BackKeyHoldSeconds).Release(Key.Escape).Advance(0.6);

    /// <summary>
    /// Searches from the canvas root and throws with the path, so a renamed node fails by name and
    /// not as a null reference.
    /// </summary>
    private static UiNode Node(TestGame game, string path) =>
        game.Game.Runtime.GetService<UiCanvas>()!.Root.Find(path) ?? throw new InvalidOperationException($"Nothing at {path}.");
}
