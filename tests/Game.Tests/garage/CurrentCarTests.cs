/*
 * Checks how the lobby UI rates the current car against its class, its track and its sponsor. Most
 * tests start from InGarage, which loads three tiny tables, makes 3000 the current car and hangs
 * bare widgets on the UI; they then call GameUI methods and read back the widgets, the account and
 * GV. The account is static, so a LobbyFixture has to be built before it is touched.
 */
using Yorbline.Engine.Ui;
using Yorbline.Game.Tests.lobby;

namespace Yorbline.Game.Tests.garage;

public sealed class CurrentCarTests
{
    /// <summary>Every part weighs 10 per level, so ten parts at level 1 perform 100.</summary>
    private const string Cars = """
        [
          { "ID": "3000", "Engine_Up_Limit_1": 20, "Engine_Stat_Perform": 10, "R_Intake_Stat_Perform": 10, "B_Intake_Stat_Perform": 10,
            "Body_Stat_Perform": 10, "Roll_Stat_Perform": 10, "Roof_Stat_Perform": 10, "Tire_Stat_Perform": 10,
            "Spoiler_Stat_Perform": 10, "Gear_Stat_Perform": 10, "Boost_Stat_Perform": 10 }
        ]
        """;

    /// <summary>
    /// The allowance is twice the class's distance from 3100: 3102 gives 4 and 3105 gives 10.
    /// Asking for 0 means the current class, and 3107 gives no allowance at all.
    /// </summary>
    [Theory]
    [InlineData(0, 3102, 4)]
    [InlineData(3105, 3100, 10)]
    [InlineData(3107, 3100, 0)]
    public void The_class_allowance_follows_the_class(int asked, int current, int allowance)
    {
        var game = new LobbyFixture();
        myAccount.instance!.account.mInfo!.currentClassId = current;

        Assert.Equal(allowance, game.Ui.classMaxLv(asked));
    }

    [Fact]
    public void Changing_the_car_applies_its_class_limits()
    {
        var game = InGarage(trackPerformance: 1000);
        myAccount.instance!.account.mInfo!.currentClassId = 3103;

        game.Ui.changeCarStorage();

        // The table's base limit of 20 plus 6 for class 3103.
        Assert.Equal(26, game.Ui.getCarStorage.Engine_Up_Limit);
        Assert.True(GV.changeUserFlag);
    }

    /// <summary>
    /// The car performs 100, so the first three tracks give ratios of 0.1, 0.7 and 0.9. The gauge
    /// is already full at 0.7 while the badge waits for 0.9, and a track with performance 0 counts
    /// as full.
    /// </summary>
    [Theory]
    [InlineData(1000, 0.1f, false)]
    [InlineData(142.857142f, 1f, false)]
    [InlineData(111.111f, 1f, true)]
    [InlineData(0, 1f, true)]
    public void The_gauge_fills_by_the_ratio_and_hints_the_race_from_nine_tenths(float trackPerformance, float fill, bool badge)
    {
        var game = InGarage(trackPerformance);

        game.Ui.totalPerformacefill(1000);

        Assert.Equal(fill, game.Ui.spTrackValue!.FillAmount, 3);
        Assert.Equal(badge, game.Ui.noticsBTN[GameUI.OfficialRaceBadge]!.Visible);
    }

    [Fact]
    public void The_race_hint_shows_once_and_stays_away_after_the_ladder_was_opened()
    {
        var game = InGarage(trackPerformance: 100);

        game.Ui.totalPerformacefill(1000);
        Assert.Equal(1, game.Ui.mRaceInfoChk);
        Assert.True(game.Ui.raceNotice!.IsShown);

        // The ratio is still 1, yet at 2 the hint is gone, so this counter overrides the
        // performance.
        game.Ui.mRaceInfoChk = 2;
        game.Ui.totalPerformacefill(1000);
        Assert.False(game.Ui.raceNotice!.IsShown);
    }

    [Fact]
    public void A_running_contract_is_checked_every_ten_seconds_and_ended_when_it_runs_out()
    {
        var game = InGarage(trackPerformance: 1000);
        var info = myAccount.instance!.account.mInfo!;
        info.currentSponId = 5003;
        info.lastContractTime = GameClock.ToStamp(GameClock.LocalNow() + TimeSpan.FromSeconds(15));

        game.Ui.checkSponTime();
        Assert.True(game.Ui.sponSp!.Visible);
        Assert.True(game.Ui.IsInvoking(nameof(GameUI.sponTimeCheck)));

        // The contract had 15 seconds left, so 20 put it past its end; the wait then lets the
        // repeating check fire and notice.
        game.Rules.Clock.Advance(TimeSpan.FromSeconds(20));
        game.Wait(GameUI.ContractCheckSeconds);

        Assert.Equal(GameUI.NoSponsor, info.currentSponId);
        Assert.Equal(0, info.lastContractTime);
        Assert.False(game.Ui.sponSp!.Visible);
        Assert.False(game.Ui.IsInvoking(nameof(GameUI.sponTimeCheck)));
    }

    [Fact]
    public void A_permanent_sponsor_shows_without_a_repeating_check()
    {
        var game = InGarage(trackPerformance: 1000);
        OtherManger.instance!.other.mForeverSpon = 5002;

        game.Ui.checkSponTime();

        Assert.True(game.Ui.sponSp!.Visible);
        Assert.False(game.Ui.IsInvoking(nameof(GameUI.sponTimeCheck)));
    }

    private static LobbyFixture InGarage(float trackPerformance)
    {
        var game = new LobbyFixture();
        // The tables must be loaded before Get(3000) can find its row. The invariant culture keeps
        // a decimal comma out of the JSON.
        new MemoryTables()
            .With(carStorage.TextName, Cars)
            .With(trackStorage.TextName, $$"""[{ "ID": "1000", "Performance_All": {{trackPerformance.ToString(System.Globalization.CultureInfo.InvariantCulture)}} }]""")
            .With(sponStorage.TextName, """[{ "ID": "5002" }, { "ID": "5003" }]""")
            .LoadMainFresh();
        game.Ui.mCarItem = carStorage.Get(3000);
        game.Ui.spTrackValue = new Image("TrackValue");
        game.Ui.sponSp = new Image("Sponsor") { Visible = false };
        // The other entries stay null. The badge begins hidden, so a visible one was shown by the
        // call under test.
        game.Ui.noticsBTN = new UiNode?[10];
        game.Ui.noticsBTN[GameUI.OfficialRaceBadge] = new UiNode("Notice") { Visible = false };
        game.Ui.raceNotice = new officalNotics { noticsBtn = new UiNode("Hint") { Visible = false } };
        return game;
    }
}
