/*
 * Works the lobby's menu window through its buttons: tabs, settings switches, prestige, languages,
 * the quit question and the outgoing links. InPlayedLobby gives each test a lobby with the
 * tutorial ended. Results are checked in the nodes on screen as well as in the shared state behind
 * them, such as GV, myAccount and the encrypted store. Where the game would leave the process, the
 * test registers QuitSpy or RecordingLinks as the runtime's service before pressing the button,
 * and reads the recorded call afterwards.
 */
using System.Numerics;
using Yorbline.Content.Texts;
using Yorbline.Content.Theme;
using Yorbline.Engine.Input;
using Yorbline.Engine.Storage;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Journeys;

public sealed class LobbyMenuJourney
{
    private const string MenuTab = "Main/LobbyHud/MenuBar/Tabs/BTN_Menu";
    private const string MenuWindow = "Main/LobbyHud/mainWin/Windows/MenuWin";
    private const string Settings = MenuWindow + "/Pages/Btn_W_Setting";
    private const string SoundSwitch = MenuWindow + "/Sound/Switch";
    private const string GraphicsSwitch = MenuWindow + "/Graphics/Switch";

    /// <summary>A short tap of the back key: long enough for a fixed step to see it, too short for a paused popup to take it.</summary>
    private const double BackKeyHoldSeconds = 0.05;

    [Fact]
    public void Esc_closes_the_open_menu_and_only_then_asks_to_quit()
    {
        using var game = InPlayedLobby();
        var ui = GameUI.instance;
        game.Press(MenuTab).Advance(0.5);

        Assert.True(ui._mainWinCtrl.checkWinStatus(GameUI.MenuTab));
        Assert.Equal(GameUI.MenuTab, ui.mPressCnt);
        Assert.Equal(GameUI.TabOpenColor, Highlight(ui, GameUI.MenuTab));

        // The first tap must be used up by the window: it closes, the pressed tab and its
        // highlight are reset, and no question appears.
        TapBack(game);

        Assert.False(ui.mainWin!.Visible);
        Assert.Equal(GameUI.NoTab, ui.mPressCnt);
        Assert.Equal(GameUI.TabClosedColor, Highlight(ui, GameUI.MenuTab));
        Assert.False(ui.popWin!.IsShowing);

        // With nothing left to close, the same key now raises the exit question.
        TapBack(game);

        Assert.Equal(PopupPanel.ExitGame, ui.popWin.ShownPanel);
    }

    [Fact]
    public void Pressing_the_open_tab_again_closes_its_window()
    {
        using var game = InPlayedLobby();
        var ui = GameUI.instance;

        game.Press(MenuTab).Advance(0.5).Press(MenuTab).Advance(0.5);

        Assert.False(ui._mainWinCtrl.checkWinStatus(GameUI.MenuTab));
        Assert.Equal(GameUI.NoTab, ui.mPressCnt);
        Assert.True(ui.rightBtn!.Visible);
        // Closing by the tab must also drop the back handler, or the next tap would be spent on a
        // window that is already closed.
        Assert.Null(GameManager.instance.OnBack);
    }

    [Fact]
    public void Sound_and_graphics_switches_survive_a_restart()
    {
        var store = new MemoryPreferenceStore();
        using var game = InPlayedLobby(store);
        game.Press(MenuTab).Advance(0.5).Press(Settings).Advance(0.2);

        game.Press(SoundSwitch + "/BTN_TurnOff").Press(GraphicsSwitch + "/BTN_TurnOn");

        Assert.False(SoundOptions.IsSoundOn);
        Assert.True(GameUI.instance.HighGraphics);

        game.Restart().WaitUntil(static () => GameUI.HasInstance && GameUI.instance.LobbyReady, "the lobby after the restart");
        game.Press(MenuTab).Advance(0.5).Press(Settings).Advance(0.2);

        Assert.False(SoundOptions.IsSoundOn);
        // The switch is stored as a number, with 0 for sound off.
        Assert.Equal(0f, GameStores.Encrypted.GetFloat(SoundOptions.SoundKey));
        Assert.True(GameUI.instance.HighGraphics);
        // The switch buttons are named for what they do, so with sound off it is the turn-on
        // button that shows, and with high graphics on it is the turn-off button.
        Assert.True(Node(game, SoundSwitch + "/BTN_TurnOn").Visible);
        Assert.False(Node(game, SoundSwitch + "/BTN_TurnOff").Visible);
        Assert.True(Node(game, GraphicsSwitch + "/BTN_TurnOff").Visible);
    }

    [Fact]
    public void A_prestige_pays_its_cubes_and_starts_the_team_over_keeping_its_dollars()
    {
        using var game = InPlayedLobby(dollars: 777);
        var info = myAccount.instance!.account.mInfo!;
        info.currentTrack = 1020;
        // The track is held in two places, on the account and as the current selection, so both
        // are set to the same one.
        GV.gCurrentTrackId = 1020;
        info.TrainingCount = 50;
        GV.bigExp = 12345;
        // Worked out before the press, because the prestige resets the track and the training
        // count it depends on.
        var expected = PrestigeReward.Free(trackStorage.Get(1020), 50, 0d);
        game.Press(MenuTab).Advance(0.5);

        Assert.Equal(expected.ToString("N0", System.Globalization.CultureInfo.InvariantCulture), game.Text(MenuWindow + "/Label_Num_Reward"));

        game.Press(MenuWindow + "/BTN_Prestige").Advance(0.2).Press("Main/PopWin/Panel11/Btn_Ok");
        // The lobby is already ready when the button is pressed, so readiness alone could end the
        // wait at once. The reset track shows that the prestige has really happened.
        game.WaitUntil(static () => GameUI.instance.LobbyReady && myAccount.instance!.account.mInfo!.currentTrack == MenuCtrl.FirstTrack && !GameUI.instance.loadingWin!.Visible, "the lobby after the prestige");

        Assert.True(expected > 0);
        Assert.Equal(new BigInteger(expected), GV.bigCube);
        Assert.Equal(expected.ToString(System.Globalization.CultureInfo.InvariantCulture), PVPmgr.instance!.pvp.accomulateThropy);
        // Counts the tracks climbed above the first: from 1020 that is 20.
        Assert.Equal(1020 - 1000, PVPmgr.instance.pvp.mCubeCount);
        Assert.Equal(1, myRes.instance!.mRes.prestigeCount);
        Assert.Equal(1020, myRes.instance.mRes.rewardAdDollar);
        Assert.Equal(MenuCtrl.FirstTrack, GV.gCurrentTrackId);
        Assert.Equal(0, myAccount.instance!.account.mInfo!.TrainingCount);
        Assert.Equal(BigInteger.Zero, GV.bigExp);
        // Experience, training and track start over, but the 777 dollars the test began with must
        // survive.
        Assert.Equal(new BigInteger(777), GV.bigDollar);
    }

    [Fact]
    public void The_prestige_buttons_stay_shut_below_the_opening_track()
    {
        using var game = InPlayedLobby();
        // Enough coins to rule out a lack of money, so only the low track can be keeping the coin
        // button shut.
        myRes.instance!.mRes.myCoin = 10_000;
        game.Press(MenuTab).Advance(0.5);

        Assert.False(Node(game, MenuWindow + "/BTN_Prestige").Interactable);
        Assert.False(Node(game, MenuWindow + "/BTN_PrestigeCoin").Interactable);
        Assert.True(Node(game, MenuWindow + "/Unlock").Visible);
    }

    [Fact]
    public void Every_language_of_the_cycle_keeps_the_interface_readable_and_is_stored()
    {
        using var game = InPlayedLobby();
        game.Press(MenuTab).Advance(0.5).Press(Settings).Advance(0.2);
        var seen = new HashSet<string>();

        // Presses once per language code. If any press repeated a country, the set would end up
        // smaller than the list, so the final count proves a complete cycle.
        for (var i = 0; i < MenuLanguages.Codes.Length; i++)
        {
            game.Press(MenuWindow + "/BTN_Lang");
            seen.Add(GV.gCountryCode!);

            Assert.Equal(GV.gCountryCode, GameStores.Encrypted.GetString(AccountManager.CountryKey));
            Assert.Equal(MenuLanguages.LanguageOf(GV.gCountryCode), AccountManager.instance.InterfaceLanguage);
            Assert.NotEmpty(game.Text(MenuWindow + "/BTN_Lang/" + MenuCtrl.LanguageNameLabel));
            // Loads the table of the chosen language alone, so a tab label borrowed from another
            // language would be noticed.
            var own = TextTable.Load(InterfaceLanguages.CodeOf(AccountManager.instance.InterfaceLanguage));
            Assert.True(own.TryGet(((Label)game.Node(MenuTab + "/Label")).TextId!, out var tabText));
            Assert.Equal(tabText, game.Text(MenuTab + "/Label"));
            Assert.Empty(game.Canvas.FindOverflows().Select(label => $"{GV.gCountryCode}: {label.Path}"));
            var card = game.Node(MenuWindow).Rect;
            var pages = game.Node(MenuWindow + "/Pages").Children;
            // The menu's rectangle is wider than its visible card by a shadow margin. With a right
            // edge at 500 and a margin of 10, a page button may reach 490 at most.
            Assert.All(pages, page => Assert.True(page.Rect.Max.X <= card.Max.X - KitSprites.ShadowMargin, $"{GV.gCountryCode}: {page.Name} ends at {page.Rect.Max.X}, past the menu's edge at {card.Max.X - KitSprites.ShadowMargin}"));
        }

        Assert.Equal(MenuLanguages.Codes.Length, seen.Count);
    }

    [Fact]
    public void Quit_on_the_exit_question_saves_what_changed_since_it_opened_and_closes_the_window()
    {
        var store = new MemoryPreferenceStore();
        using var game = InPlayedLobby(store);
        var quit = new QuitSpy();
        game.Game.Runtime.SetService<IAppQuit>(quit);
        TapBack(game);
        Assert.Equal(PopupPanel.ExitGame, GameUI.instance.popWin!.ShownPanel);
        // Changed after the question opened, so only a save made when OK is pressed can contain
        // it.
        GV.bigExp = 4242;

        game.Press("Main/PopWin/Panel1/Btn_Ok");

        Assert.True(quit.Quitted);
        // Loads the account from the store again, so the check sees what was saved and not the
        // value left in memory.
        myAccount.instance!.GetAccountInfo();
        Assert.Equal(new BigInteger(4242), GV.bigExp);
    }

    [Theory]
    [InlineData("KOR", "https://yorbline.example/community/kr")]
    [InlineData("USA", "https://yorbline.example/group")]
    public void The_community_button_of_the_settings_opens_the_page_for_the_players_country(string country, string page)
    {
        using var game = InPlayedLobby();
        var links = new RecordingLinks();
        game.Game.Runtime.SetService<ILinkOpener>(links);
        // Written straight to the store once the lobby is up, so the page must be chosen from the
        // stored country and not from one remembered at the start.
        GameStores.Encrypted.SetString(AccountManager.CountryKey, country);

        game.Press(MenuTab).Advance(0.5).Press(Settings).Advance(0.2).Press(MenuWindow + "/Links/BTN_Home");

        Assert.Equal([page], links.Opened);
    }

    [Fact]
    public void The_support_button_writes_a_mail_that_tells_support_the_build_and_the_player()
    {
        using var game = InPlayedLobby();
        var links = new RecordingLinks();
        game.Game.Runtime.SetService<ILinkOpener>(links);
        AccountManager.instance.VersionName("2.5.1");

        game.Press(MenuTab).Advance(0.5).Press(Settings).Advance(0.2).Press(MenuWindow + "/Links/BTN_Mail");

        var link = Assert.Single(links.Opened);
        const string head = "mailto:support@yorbline.example?subject=&body=";
        Assert.StartsWith(head, link, StringComparison.Ordinal);
        // In a mail link a plus sign stays a plus, so spaces have to be escaped as %20 or they
        // would turn up as pluses in the mail.
        Assert.DoesNotContain('+', link);
        var body = Uri.UnescapeDataString(link[head.Length..]);
        // Compared character by character, so the mail's wording and this text must change
        // together. The time itself changes with each run and is left out, which is why only the
        // beginning and the end are checked.
        Assert.StartsWith("Email \r\n\n\n\n Don`t Delete Below Contents \r\n  =========================================\r\n Current Time : ", body, StringComparison.Ordinal);
        Assert.EndsWith("\r\nVesrionName : 2.5.1\r\nGameID : " + AccountManager.instance.getPlayerId + "\r\n", body, StringComparison.Ordinal);
    }

    /// <summary>
    /// Without an amount, TestGame.InLobby receives null and decides the dollars itself. A store
    /// can be passed in by a test that wants to supply its own.
    /// </summary>
    private static TestGame InPlayedLobby(MemoryPreferenceStore? store = null, int? dollars = null)
    {
        var game = TestGame.InLobby(dollars: dollars is { } d ? new BigInteger(d) : null, store: store);
        GameUI.instance.tutorialEnd();
        game.Advance(0.2);
        return game;
    }

    private static void TapBack(TestGame game) => game.Hold(Key.Escape).Advance(BackKeyHoldSeconds).Release(Key.Escape).Advance(0.6);

    /// <summary>
    /// Reads the colour from the highlight image inside the tab's own button, because an open tab
    /// is marked by colour and not by visibility.
    /// </summary>
    private static Engine.Graphics.Color Highlight(GameUI ui, int tab) =>
        ((Image)ui.mainBTN[GameUI.MenuBarButton]!.Find(GameUI.MenuButtons[tab] + "/" + GameUI.TabHighlightName)!).Color;

    /// <summary>
    /// Keeps addresses in the order they were requested and opens nothing, so a test can check both
    /// the target and the number of requests.
    /// </summary>
    private sealed class RecordingLinks : ILinkOpener
    {
        public List<string> Opened { get; } = [];

        public void Open(string address) => Opened.Add(address);
    }

    /// <summary>
    /// Records the request to quit in place of closing anything, so the test can go on and inspect
    /// what was saved.
    /// </summary>
    private sealed class QuitSpy : IAppQuit
    {
        public bool Quitted { get; private set; }

        public void Quit() => Quitted = true;
    }

    private static UiNode Node(TestGame game, string path) =>
        game.Game.Runtime.GetService<UiCanvas>()!.Root.Find(path) ?? throw new InvalidOperationException($"Nothing at {path}.");
}
