/*
 * Follows the lobby from the first start: the tutorial, its end, the restart that skips it, and
 * the back key before and after the lobby is ready. Tests start from TestGame.New and wait for
 * GameUI.instance.LobbyReady themselves, because the start-up is part of what they check.
 * HasInstance is tested first in those waits, since the interface does not exist in the first
 * moments.
 */
using Yorbline.Engine.Input;
using Yorbline.Engine.Storage;
using Yorbline.Game;

namespace Yorbline.Journeys;

public sealed class LobbyBringUpJourney
{
    private const string Tutorial = "Main/Tutorial";
    /// <summary>A short tap of the back key: long enough for a fixed step to see it, too short for a paused popup to take it.</summary>
    private const double BackKeyHoldSeconds = 0.05;

    [Fact]
    public void A_first_run_shows_the_tutorial_whose_end_brings_the_lobby_and_a_restart_skips_it()
    {
        var store = new MemoryPreferenceStore();
        using var game = TestGame.New(store);
        game.WaitUntil(static () => GameUI.HasInstance && GameUI.instance.LobbyReady, "the lobby to be ready");
        var ui = GameUI.instance;
        Assert.True(ui.mainBTN[GameUI.TutorialEntry]!.VisibleInHierarchy);
        // The bonus button's timer must not run while the tutorial is up. After the restart, with
        // no tutorial, it must.
        Assert.False(ui.IsInvoking(nameof(GameUI.bonusButtonBTN)));

        // Turns as many pages as StartPage says: if it were 3, three presses would lead from page
        // 0 to page 3, where the start button is.
        for (var page = 0; page < TutorialCtrl.StartPage; page++)
        {
            game.Press(Tutorial + "/BTN_Next").Advance(1);
        }

        game.Press(Tutorial + "/BTN_Start");

        Assert.False(ui.mainBTN[GameUI.TutorialEntry]!.Visible);
        Assert.True(ui.mainBTN[GameUI.LobbyGroupEntry]!.VisibleInHierarchy);
        Assert.Equal("0", ui.lbCoin!.Text);
        // Stored as soon as the tutorial ends, which is what lets the restart go straight to the
        // lobby.
        Assert.True(GameStores.Encrypted.HasKey(GameUI.TutorialKey));

        game.Restart().WaitUntil(static () => GameUI.HasInstance && GameUI.instance.LobbyReady, "the lobby after the restart");

        Assert.False(GameUI.instance.mainBTN[GameUI.TutorialEntry]!.Visible);
        Assert.True(GameUI.instance.mainBTN[GameUI.LobbyGroupEntry]!.VisibleInHierarchy);
        Assert.True(GameUI.instance.IsInvoking(nameof(GameUI.bonusButtonBTN)));
    }

    [Fact]
    public void Esc_in_the_lobby_asks_to_quit_and_no_keeps_playing()
    {
        using var game = TestGame.New();
        game.WaitUntil(static () => GameUI.HasInstance && GameUI.instance.LobbyReady, "the lobby to be ready");
        GameUI.instance.tutorialEnd();
        var popup = GameUI.instance.popWin!;

        game.Hold(Key.Escape).Advance(BackKeyHoldSeconds).Release(Key.Escape);

        Assert.Equal(PopupPanel.ExitGame, popup.ShownPanel);
        game.Press("Main/PopWin/Panel1/Btn_Back");
        Assert.False(popup.IsShowing);
        game.Advance(1);
        // Answering no must leave game time running at normal speed again.
        Assert.Equal(1f, game.Game.Runtime.Time.TimeScale);
    }

    [Fact]
    public void Esc_behind_the_start_up_cover_asks_nothing_and_the_lobby_comes_up()
    {
        using var game = TestGame.New();
        // Catches the moment when the interface exists but is still covered, before the lobby is
        // ready.
        game.WaitUntil(static () => GameUI.HasInstance && GameUI.instance.loadingWin is { Visible: true }, "the start-up cover");

        game.Hold(Key.Escape).Advance(BackKeyHoldSeconds).Release(Key.Escape);

        // Also shows that the key tap did not hold up the start.
        game.WaitUntil(static () => GameUI.instance.LobbyReady, "the lobby to be ready");
        Assert.False(GameUI.instance.popWin!.IsShowing);
        Assert.Equal(1f, game.Game.Runtime.Time.TimeScale);
    }

    [Fact]
    public void Ending_the_tutorial_twice_brings_the_bonus_button_out_once()
    {
        using var game = TestGame.New();
        game.WaitUntil(static () => GameUI.HasInstance && GameUI.instance.LobbyReady, "the lobby to be ready");
        var ui = GameUI.instance;
        ui.tutorialEnd();
        game.Advance(GameUI.BonusButtonDelaySeconds / 2);
        // Ends the tutorial again halfway through the delay. With a delay of 10, the button is due
        // at 10, and a wrongly added second timer would be due at 15.
        ui.tutorialEnd();
        game.WaitUntil(() => ui.mainBTN[GameUI.BonusButtonEntry]!.Visible, "the bonus button", GameUI.BonusButtonDelaySeconds);

        // Hides the button and waits one more full delay, long enough for a second timer to bring
        // it back if there were one.
        ui.ShowMainButton(GameUI.BonusButtonEntry, false);
        game.Advance(GameUI.BonusButtonDelaySeconds);

        Assert.False(ui.mainBTN[GameUI.BonusButtonEntry]!.Visible);
    }
}
