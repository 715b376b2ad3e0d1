/*
 * Checks the menu's pure rules, language order, prestige rewards and lap time text, through static
 * calls that need no lobby.
 */
namespace Yorbline.Game.Tests.lobby;

public sealed class MenuRulesTests
{
    /// <summary>
    /// DEU is the last code, so it wraps round to USA; null and unknown codes land there too.
    /// </summary>
    [Theory]
    [InlineData("RUS", "KOR")]
    [InlineData("USA", "ESP")]
    [InlineData("DEU", "USA")]
    [InlineData("", "USA")]
    [InlineData(null, "USA")]
    [InlineData("XYZ", "USA")]
    public void The_language_button_moves_to_the_next_code_and_an_unknown_code_moves_on_to_english(string? stored, string next)
    {
        Assert.Equal(next, MenuLanguages.Next(stored));
    }

    [Fact]
    public void Twelve_presses_from_english_visit_every_language_once_and_come_back()
    {
        var seen = new List<string>();
        var code = "USA";
        for (var i = 0; i < 12; i++)
        {
            code = MenuLanguages.Next(code);
            seen.Add(code);
        }

        // Twelve distinct codes ending on the starting one prove a single ring: no code is skipped
        // and no shorter loop exists.
        Assert.Equal("USA", code);
        Assert.Equal(12, seen.Distinct().Count());
        Assert.Equal("ENG", MenuLanguages.LanguageOf("USA"));
        Assert.Equal("Nflag_korea", MenuLanguages.FlagOf("KOR"));
        Assert.Equal("Nflag_eng", MenuLanguages.FlagOf("XYZ"));
    }

    [Fact]
    public void A_prestige_pays_the_tracks_base_plus_the_laps_share_and_the_coin_one_twice_that()
    {
        var row = new trackStorage.Item { Income_Cube = 10, Income_Cube_Percent = 1000, Income_Cube_MultiNum = 1 };

        // Base 10 plus a laps' share of 50 gives 60, the coin reward doubles it to 120, and a
        // bonus of 0.5 lifts 60 to 90.
        Assert.Equal(60d, PrestigeReward.Free(row, 50, 0d));
        Assert.Equal(120d, PrestigeReward.Coin(row, 50, 0d));
        Assert.Equal(90d, PrestigeReward.Free(row, 50, 0.5d));
    }

    /// <summary>
    /// 3725.5 s is 3600 + 2 × 60 + 5.5.
    /// </summary>
    [Theory]
    [InlineData(3725.5, "01:02:05.500")]
    [InlineData(150d, "02:30.000")]
    [InlineData(0d, "00:00.000")]
    public void The_training_time_reads_in_hours_only_from_the_first_hour(double seconds, string shown)
    {
        Assert.Equal(shown, MenuCtrl.LapTimeText(seconds));
    }
}
