/*
 * Buys one crew upgrade in the team window with 5000 exp, closes the window with Esc and restarts
 * to show that the level was saved.
 */
using Yorbline.Game;

namespace Yorbline.Journeys;

public sealed class TeamUpgradeJourney
{
    private const string Tabs = "Main/LobbyHud/MenuBar/Tabs/";
    private const string Chief = "Main/LobbyHud/TeamWin/List/Content/Crew_01/";

    [Fact]
    public void The_team_tab_opens_the_upgrades_a_press_buys_a_step_that_outlives_a_restart_and_esc_closes_it()
    {
        using var game = TestGame.InLobby(exp: 5000);
        GameUI.instance.tutorialEnd();

        game.Press(Tabs + "BTN_TeamUpgrade").Advance(0.5);
        game.Press(Chief + "Price/BTN_Upgrade").Advance(0.5);

        // One press leads to level 2, so the chief starts at level 1; the label and the account
        // must agree.
        Assert.Equal("LV2", game.Text(Chief + "Info/Heading/Label_LV"));
        Assert.Equal(2, myAccount.instance!.account.mInfo!.mCrewInfo!.chiefLv);

        // The key is held across at least one step, since pressing and releasing alone do not run
        // the game.
        game.Hold(Engine.Input.Key.Escape).Advance(0.05).Release(Engine.Input.Key.Escape).Advance(0.5);
        Assert.False(GameUI.instance.mainBTN[GameUI.LobbyGroupEntry]!.Find("TeamWin")!.Visible);

        game.Restart().WaitUntil(static () => GameUI.HasInstance && GameUI.instance.LobbyReady, "the lobby after the restart");
        Assert.Equal(2, myAccount.instance!.account.mInfo!.mCrewInfo!.chiefLv);
    }
}
