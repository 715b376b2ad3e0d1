/*
 * Puts a sponsor contract straight into the account, opens the team window and checks that the
 * picture shown belongs to that sponsor. Two sponsors are tried, so one fixed picture for both
 * would fail if their marks differ.
 */
using Yorbline.Content.Screens.Garage;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Journeys;

/// <summary>The team window names the sponsor in effect by its own picture beside the crew.</summary>
public sealed class SponsorMarkJourney
{
    private const string TeamTab = "Main/LobbyHud/MenuBar/Tabs/BTN_TeamUpgrade";
    private const string Summary = "Main/LobbyHud/TeamWin/List/Content/Crew_Default_info/Summary/";

    [Theory]
    [InlineData(5001)]
    [InlineData(5005)]
    public void A_running_contract_shows_the_sponsors_mark_in_the_team_window_and_not_a_second_crew_picture(int sponsor)
    {
        using var game = TestGame.InLobby();
        GameUI.instance.tutorialEnd();
        var info = myAccount.instance!.account.mInfo!;
        info.currentSponId = sponsor;
        // The stamp lies 30 minutes ahead, so the contract is still running when the window opens;
        // it must be set before the press.
        info.lastContractTime = GameClock.ToStamp(GameClock.LocalNow() + TimeSpan.FromMinutes(30));

        game.Press(TeamTab).Advance(0.5);

        var mark = (Image)game.Node(Summary + "icon_Sponsor");
        Assert.True(mark.VisibleInHierarchy, "The sponsor in effect is not shown in the team window.");
        Assert.NotNull(mark.Sprite);
        Assert.Same(SponsorMarks.Named(sponsor.ToString(System.Globalization.CultureInfo.InvariantCulture)), mark.Sprite);
        // Compared with the crew's own icon in the same summary, which must not be repeated as the
        // sponsor's mark.
        Assert.NotSame(((Image)game.Node(Summary + "icon")).Sprite, mark.Sprite);
    }
}
