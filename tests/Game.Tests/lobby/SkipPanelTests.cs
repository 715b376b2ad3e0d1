/*
 * Checks the figures the skip panel works out from the race and the player's record, using the
 * shipped track tables, and the short text form of bonus percentages.
 */
namespace Yorbline.Game.Tests.lobby;

public sealed class SkipPanelTests
{
    [Theory]
    [InlineData("1095", 1101, 5, 60)]
    [InlineData("1100", 1102, 0, 42)]
    [InlineData("1100", 1099, 5, 70)]
    [InlineData("1103", 0, 2, 28)]
    public void The_skip_panel_counts_the_rest_of_the_cup_and_never_looks_past_the_last_track(string race, int record, int races, int coins)
    {
        var lobby = new LobbyFixture(coins: 1000);
        TableLoad.Clear();
        TableLoad.LoadMain(new ShippedTables());
        // The record matters as well as the race: from race 1100 five races remain with a record
        // of 1099, but none with 1102.
        myRes.instance!.mRes.rewardAdDollar = record;

        lobby.Popup.openSkipPop(GameUI.SkipPanel, null, race);

        Assert.Equal(races, lobby.Popup.skipcount);
        Assert.Equal(coins, lobby.Popup.totalskip);
        Assert.Equal(2 * trackStorage.Get(int.Parse(race, System.Globalization.CultureInfo.InvariantCulture)).Rotation_Num, lobby.Popup.skipcoin);
    }

    /// <summary>
    /// Tiny fractions vanish, so 7.0000005 reads as 7, while 123456 is shortened to thousands with
    /// one decimal.
    /// </summary>
    [Theory]
    [InlineData(12.5d, "12.5")]
    [InlineData(7.0000005d, "7")]
    [InlineData(250d, "250")]
    [InlineData(123456d, "123.5K")]
    public void A_bonus_percentage_reads_in_the_short_form_with_its_fraction_kept(double percent, string shown)
    {
        Assert.Equal(shown, LobbyPercent.Of(percent));
    }
}
