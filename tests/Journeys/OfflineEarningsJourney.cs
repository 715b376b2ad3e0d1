/*
 * Restarts the game after an hour away and again after four minutes, and checks that only the long
 * break brings up the offline earnings panel and that collecting pays its offer once.
 */
using Yorbline.Game;

namespace Yorbline.Journeys;

public sealed class OfflineEarningsJourney
{
    private const string Collect = "Main/PopWin/Panel12/Btn_Ok";

    [Fact]
    public void Coming_back_after_an_hour_offers_twelve_laps_and_collecting_pays_them_once()
    {
        using var game = TestGame.New();
        game.WaitUntil(static () => GameUI.HasInstance && GameUI.instance.LobbyReady, "the lobby to be ready");
        GameUI.instance.tutorialEnd();

        game.Restart(TimeSpan.FromHours(1)).WaitUntil(static () => GameUI.HasInstance && GameUI.instance.popWin?.ShownPanel == GameUI.OfflineEarningsPanel, "the welcome-back panel");
        // Balance and offer are both read before collecting, so the sum can be checked exactly.
        var before = GV.bigExp;
        var offer = GameUI.instance.totalLabDollarBig() * 12;
        Assert.Equal("12", game.Text("Main/PopWin/Panel12/R_num"));

        game.Press(Collect).Advance(1);

        Assert.Equal(before + offer, GV.bigExp);
        Assert.False(GameUI.instance.popWin!.IsShowing);

        game.Restart(TimeSpan.FromMinutes(4)).WaitUntil(static () => GameUI.HasInstance && GameUI.instance.LobbyReady, "the lobby after a short break");
        game.Advance(2);
        Assert.False(GameUI.instance.popWin!.IsShowing);
        // At least, not exactly, as the balance may grow while the lobby runs.
        Assert.True(GV.bigExp >= before + offer);
    }
}
