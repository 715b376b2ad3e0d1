/*
 * Checks how lap income is put together from car, crew, sponsor, epic, item and trophy bonuses,
 * and how sponsor contracts run out. One group of tests goes through a lobby that InLobby() fills
 * with small JSON tables, so each expected amount can be worked out by hand. The other group calls
 * IncomeFormulas directly for rounding, single precision and very large values. SignSponsor()
 * writes a contract into the account, which checkSponID() then judges against the clock.
 */
using System.Numerics;
using Yorbline.Game.Tests.lobby;

namespace Yorbline.Game.Tests.economy;

public sealed class IncomeTests
{
    /// <summary>Ten parts at level 1: 10 x 5 + 200 = 250 percent.</summary>
    private const string Car = """[{ "ID": "3000", "Income_Dollar_Percent": 5, "Engine_Income_Dollar": 200 }]""";

    /// <summary>Five roles at level 1: 5 x 4 + 100 = 120 percent.</summary>
    private const string Crew = """[{ "ID": "2000", "Income_Dollar_Percent": 4, "Chief_Income_Dollar": 100 }]""";

    /// <summary>
    /// Track 1000 is the one being raced and its lap exp of 1000 is the unit of the expected
    /// amounts. Track 1003 serves as the prestige track, whose reward of 200 is added to the 39.
    /// </summary>
    private const string Tracks = """
        [
          { "ID": "1000", "strLap_Exp": 1000, "strReward_D1": 39, "Performance_All": 800 },
          { "ID": "1003", "strLap_Exp": 1, "strReward_D1": 200, "Performance_All": 800 }
        ]
        """;

    private const string Sponsors = """[{ "ID": "5003", "C_Stat_Add_Dollar": 1.5 }]""";

    /// <summary>Epic 4000 at level 1 gives 10 x 0.01 in single precision, which is 9 percent, not 10.</summary>
    private const string Epics = """[{ "ID": "4000", "Stat_Default": 10, "Up_Stat": 0, "Up_Limit": 10 }]""";

    /// <summary>
    /// Car 250 plus crew 120 gives 370 percent. On a lap of 1000 that is 3700, which is paid as 4
    /// whole laps, 4000. The pit stop is worth 5 of these bonuses and the video 500.
    /// </summary>
    [Fact]
    public void The_lap_pays_whole_multiples_of_the_track_amount()
    {
        var game = InLobby();

        Assert.Equal(370, game.Ui.getLapExp());
        Assert.Equal(4000, game.Ui.raceLapBonusBig());
        Assert.Equal(4000, game.Ui.totalLabDollarBig());
        Assert.Equal(20_000, game.Ui.totalPitStopBig());
        Assert.Equal(2_000_000, game.Ui.adExpPlus());
    }

    /// <summary>
    /// The sponsor's 1.5 multiplies the 3700 to 5550, which counts as 6 whole laps, 6000.
    /// </summary>
    [Fact]
    public void A_sponsor_scales_the_bonus_before_it_is_counted_in_laps()
    {
        var game = InLobby();
        SignSponsor(TimeSpan.FromSeconds(10));

        Assert.Equal(5003, game.Ui.checkSponID());
        Assert.Equal(6000, game.Ui.raceLapBonusBig());
    }

    [Fact]
    public void Epic_item_and_trophy_bonuses_raise_the_lap_one_after_another()
    {
        var game = InLobby();
        // The three bonuses compound in this order. Added up as 69 percent they would give only
        // 6760, so the expected value tells the two ways apart.
        myRes.instance!.mRes.listEpicSet1.Add(new EpicInfo { epicId = 4000, epiclv = 1 });
        GV.buyedItem[GameUI.LapItemSlot] = 0.5f;
        PVPmgr.instance!.pvp.accomulateThropy = "10";

        // 4000 + 9 % = 4360; + 50 % = 6540; + 10 % = 7194.
        Assert.Equal(7194, game.Ui.totalLabDollarBig());
    }

    /// <summary>
    /// The division drops the remainder: 39 / 20 = 1, and with the prestige track 239 / 20 = 11.
    /// </summary>
    [Fact]
    public void The_dollar_reward_is_a_twentieth_of_the_track_reward_and_a_prestige_track_adds_its_own()
    {
        var game = InLobby();
        Assert.Equal(1, game.Ui.adDollarPlus());

        // The field holds the ID of the track whose reward is added, not an amount.
        myRes.instance!.mRes.rewardAdDollar = 1003;
        Assert.Equal((39 + 200) / 20, game.Ui.adDollarPlus());
    }

    /// <summary>
    /// The end must lie ahead of now and at most three hours away: 10800 seconds counts, 10801 does
    /// not, and neither does an end at this very moment or in the past.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(3 * 3600, true)]
    [InlineData((3 * 3600) + 1, false)]
    [InlineData(0, false)]
    [InlineData(-60, false)]
    public void A_contract_counts_while_it_ends_within_three_hours(int secondsAhead, bool inEffect)
    {
        var game = InLobby();
        SignSponsor(TimeSpan.FromSeconds(secondsAhead));

        Assert.Equal(inEffect ? 5003 : GameUI.NoSponsor, game.Ui.checkSponID());
        // The check also writes. A contract that does not count is removed from the account, with
        // the ID set to NoSponsor and the time to 0, while a valid one is left alone.
        Assert.Equal(inEffect ? 5003 : GameUI.NoSponsor, myAccount.instance!.account.mInfo!.currentSponId);
        Assert.Equal(inEffect, myAccount.instance!.account.mInfo!.lastContractTime != 0);
    }

    [Fact]
    public void Without_a_contract_an_unset_permanent_sponsor_is_stored_as_none()
    {
        var game = InLobby();
        // Zero stands for a permanent sponsor that was never set. Reading the sponsor replaces it
        // with NoSponsor in the stored data.
        OtherManger.instance!.other.mForeverSpon = 0;

        Assert.Equal(GameUI.NoSponsor, game.Ui.checkSponID());
        Assert.Equal(GameUI.NoSponsor, OtherManger.instance!.other.mForeverSpon);
    }

    /// <summary>
    /// Values an int cannot hold must not wrap: NaN becomes 0, and the float extremes are held at
    /// the int limits.
    /// </summary>
    [Theory]
    [InlineData(0.29f, 29)]
    [InlineData(1.5f, 150)]
    [InlineData(float.NaN, 0)]
    [InlineData(float.MaxValue, int.MaxValue)]
    [InlineData(-float.MaxValue, int.MinValue)]
    public void A_fraction_becomes_a_whole_percent(float fraction, int percent) =>
        Assert.Equal(percent, IncomeFormulas.Percent(fraction));

    [Fact]
    public void A_tenth_made_of_hundredths_in_single_precision_is_nine_percent()
    {
        var hundredth = 0.01f;
        // A float times an int stays in single precision, and the product falls just short of a
        // tenth. The fraction of the percent is dropped, so 9 is left.
        var tenth = 10 * hundredth;

        Assert.Equal(9, IncomeFormulas.Percent(tenth));
    }

    /// <summary>
    /// The percent counts once for each of ten parts: 0.25 gives 2.5 and rounds to 2, 0.35 gives
    /// 3.5 and rounds to 4, 0.15 gives 1.5 and rounds to 2.
    /// </summary>
    [Theory]
    [InlineData("0.25", 2)]
    [InlineData("0.35", 4)]
    [InlineData("0.15", 2)]
    public void The_car_bonus_rounds_halves_to_even(string percent, int bonus)
    {
        // A decimal cannot be an attribute argument, so the value comes as text. The invariant
        // culture keeps the point a decimal separator on every machine.
        var car = new carStorage.Item { Income_Dollar_Percent = decimal.Parse(percent, System.Globalization.CultureInfo.InvariantCulture) };
        var levels = new CarInfo();
        levels.partInit();

        Assert.Equal(bonus, IncomeFormulas.CarBonus(car, levels));
    }

    /// <summary>
    /// Role by role, the chief's 104 becomes 130 and the other four go from 4 to 5 each, 130 + 20 =
    /// 150.
    /// </summary>
    [Fact]
    public void The_crew_epic_raises_each_role_by_its_own_share()
    {
        var crew = new crewStorage.Item { Income_Dollar_Percent = 4, Chief_Income_Dollar = 100 };
        var levels = new CrewInfo();
        levels.init();

        // (104 + 4 x 4) x 1.25 = 150.
        Assert.Equal(150, IncomeFormulas.CrewBonus(crew, levels, 0.25f));
    }

    [Fact]
    public void Amounts_beyond_the_decimal_range_are_paid_without_failing()
    {
        // Ten parts at the decimal maximum plus the engine at the same value make eleven times
        // that maximum, which only a BigInteger can hold.
        var car = new carStorage.Item { Income_Dollar_Percent = decimal.MaxValue, Engine_Income_Dollar = decimal.MaxValue };
        var levels = new CarInfo();
        levels.partInit();
        var crew = new crewStorage.Item { Income_Dollar_Percent = decimal.MaxValue };
        var crewLevels = new CrewInfo();
        crewLevels.init();

        var carBonus = IncomeFormulas.CarBonus(car, levels);
        var crewBonus = IncomeFormulas.CrewBonus(crew, crewLevels, float.MaxValue);
        var lap = IncomeFormulas.LapBonusBase(BigInteger.Pow(10, 60), carBonus + crewBonus, float.MaxValue);

        Assert.Equal(new BigInteger(decimal.MaxValue) * 11, carBonus);
        Assert.True(crewBonus > new BigInteger(decimal.MaxValue));
        Assert.True(lap > BigInteger.Pow(10, 100));
        // Going back to decimal holds the value at the decimal maximum instead of throwing an
        // overflow.
        Assert.Equal(decimal.MaxValue, new ExactDecimal(carBonus, 0).RoundedToDecimal());
    }

    /// <summary>
    /// The order matters: the tables are loaded first, and only then are the crew row, the car and
    /// the track taken from them, so the UI works on these rows and not on those the fixture
    /// started with.
    /// </summary>
    private static LobbyFixture InLobby()
    {
        var game = new LobbyFixture();
        new MemoryTables()
            .With(carStorage.TextName, Car)
            .With(crewStorage.TextName, Crew)
            .With(trackStorage.TextName, Tracks)
            .With(sponStorage.TextName, Sponsors)
            .With(epicStorage.TextName, Epics)
            .LoadMainFresh();
        game.Ui.changeCrewStorage();
        game.Ui.mCarItem = carStorage.Get(3000);
        game.Ui.mTrackItem = trackStorage.Get(1000);
        return game;
    }

    /// <summary>
    /// Writes the contract straight into the account without going through the signing window. A
    /// negative span gives a contract that is already over.
    /// </summary>
    private static void SignSponsor(TimeSpan ending)
    {
        var info = myAccount.instance!.account.mInfo!;
        info.currentSponId = 5003;
        info.lastContractTime = GameClock.ToStamp(GameClock.LocalNow() + ending);
    }
}
