/*
 * Checks how league rows are filled from a league id and a score, how an entry window prices and
 * takes the fee, and how the profile's league gauges fill. Row tests build a PvpRig first and then
 * call LeagueRows.Fill directly. Window tests get a wired window from the Window helper, then call
 * OnInit, Select with a row name and, to enter, OnNext. Cubes are held in the static GV.bigCube
 * and badges in the rig's profile, so a test sets its balance before it selects a row.
 */
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;
using Yorbline.Game.Tests.PvpRaces;

namespace Yorbline.Game.Tests.PvpCollection;

/// <summary>The league rows of the two race entry windows, their entry buttons and the profile window's league gauges.</summary>
public sealed class LeagueEntryTests
{
    /// <summary>
    /// Keeps the last amount and flag handed to Show. It starts out empty and unaffordable, so an
    /// amount or a true flag read later proves that the window called Show.
    /// </summary>
    private sealed class Price : IPriceTag
    {
        public bool Affordable { get; private set; }

        public string Amount { get; private set; } = string.Empty;

        public void Show(string amount, bool affordable) => (Amount, Affordable) = (amount, affordable);
    }

    /// <summary>
    /// A player in league 8004 finds 8002 in drag row 0 as passed and 8004 in drag row 1 as its
    /// own. In the city window the same player's own league is already in row 0.
    /// </summary>
    [Fact]
    public void A_player_in_the_middle_of_a_league_sees_passed_own_and_locked_rows()
    {
        _ = new PvpRig();
        var own = pvpraceStatus.Get(8004);
        var score = own.Rank_Ref_Single + 100;

        var rows = Enumerable.Range(0, LeagueRows.DragRows).Select(k => LeagueRows.Fill(city: false, k, 8004, score)).ToList();

        Assert.Equal(LeagueRowKind.Passed, rows[0].Kind);
        Assert.Equal(1f, rows[0].Fill);
        Assert.Equal(8002, rows[0].LeagueId);
        Assert.Equal(LeagueRowKind.Own, rows[1].Kind);
        Assert.Equal(8004, rows[1].LeagueId);
        // The gauge runs from Rank_Ref_Single to Rank_Point, so a score 100 above the start fills
        // 100/span of it, and the text prints the same two figures.
        var span = own.Rank_Point - own.Rank_Ref_Single;
        Assert.Equal(100f / span, rows[1].Fill, 5);
        Assert.Equal($"100/{span:N0}", rows[1].Gauge);
        Assert.Equal($"{own.WinPoint_Drag}(-{own.DefeatPoint_Drag})", rows[1].Reward);
        Assert.All(rows.Skip(2), row => Assert.Equal(LeagueRowKind.Locked, row.Kind));
        Assert.Equal(LeagueRowKind.Own, LeagueRows.Fill(city: true, 0, 8004, score).Kind);
    }

    /// <summary>
    /// Pins the edge of the city list: league 8002 is still below its first row, so all rows are
    /// locked, while 8003 already has a row of its own.
    /// </summary>
    [Theory]
    [InlineData(8002, false)]
    [InlineData(8003, true)]
    public void City_rows_start_one_league_higher(int league, bool ownRowShown)
    {
        _ = new PvpRig();
        var rows = Enumerable.Range(0, LeagueRows.CityRows).Select(k => LeagueRows.Fill(city: true, k, league, 0)).ToList();

        Assert.Equal(ownRowShown, rows.Any(static row => row.Kind == LeagueRowKind.Own));
        Assert.Equal(!ownRowShown, rows.All(static row => row.Kind == LeagueRowKind.Locked));
    }

    [Fact]
    public void A_score_below_the_gauge_start_shows_an_empty_gauge_and_a_negative_figure()
    {
        _ = new PvpRig();
        var own = pvpraceStatus.Get(8004);

        // The fill is held at 0 but the text is not, so 50 points under the start still reads -50.
        var row = LeagueRows.Fill(city: false, 1, 8004, own.Rank_Ref_Single - 50);

        Assert.Equal(0f, row.Fill);
        Assert.StartsWith("-50/", row.Gauge, StringComparison.Ordinal);
    }

    /// <summary>
    /// The two currencies differ at equality: a cube balance equal to the drag fee is refused and
    /// one more is enough, while a badge balance equal to the city fee is accepted and one less is
    /// refused.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false)]
    [InlineData(false, 1, true)]
    [InlineData(true, 0, true)]
    [InlineData(true, -1, false)]
    public void Cubes_must_exceed_the_drag_fee_while_badges_may_equal_the_city_fee(bool city, int above, bool enabled)
    {
        var rig = new PvpRig();
        var (window, button, price) = Window(rig, city);
        var fee = PvpLeague.EntryFee(pvpraceStatus.Get(8000), city);
        if (city)
        {
            // League 8003 has an own row in the city list, so the profile moves there before
            // OnInit, and the fee is read again from that league.
            rig.Profile.pvpRaceId = 8003;
            fee = PvpLeague.EntryFee(pvpraceStatus.Get(8003), city);
            rig.Profile.mBadgeCount = fee + above;
        }
        else
        {
            GV.bigCube = fee + above;
        }

        window.OnInit();
        window.Select(window.RowName(0));

        Assert.True(button.Visible);
        Assert.Equal(enabled, button.Interactable);
        Assert.Equal(enabled, price.Affordable);
        Assert.Equal(fee.ToString(System.Globalization.CultureInfo.InvariantCulture), price.Amount);
        Assert.Equal(fee, window.mEntryFee);
    }

    [Fact]
    public void Entering_takes_the_fee_and_hands_the_race_to_the_flow_only_with_a_car()
    {
        var rig = new PvpRig();
        var (window, _, _) = Window(rig, city: false);
        GV.bigCube = 100;
        window.OnInit();
        window.Select("0");
        var fee = window.mEntryFee;

        // Without a car OnNext must neither charge nor leave the lobby. The selection survives the
        // refusal, so once a car is added the second OnNext charges the same fee.
        rig.Profile.mListPVP.Clear();
        window.OnNext();
        Assert.Equal(100, GV.bigCube);
        Assert.Equal(PvpFlowState.Lobby, window.Flow!.State);

        rig.Profile.mListPVP.Add(new PVPCarInfo { carID = PvpRig.Car, carClass = 3100, strClass = "D" });
        window.OnNext();
        Assert.Equal(100 - fee, GV.bigCube);
        Assert.NotEqual(PvpFlowState.Lobby, window.Flow.State);
        Assert.Equal(fee, window.Flow.pvpEntryFee);
    }

    [Fact]
    public void A_locked_row_hides_the_button_and_a_name_that_is_no_number_changes_nothing()
    {
        var rig = new PvpRig();
        var (window, button, _) = Window(rig, city: false);
        GV.bigCube = 100;
        window.OnInit();
        window.Select("0");

        // A name that cannot be read as a number leaves the selection of row 0 standing. Row 3 is
        // locked for this player, so selecting it hides the button and resets the fee to 0.
        window.Select("row");
        Assert.True(button.Visible);

        window.Select("3");
        Assert.False(button.Visible);
        Assert.Equal(0, window.mEntryFee);
    }

    [Fact]
    public void Rows_are_rebuilt_only_when_the_score_changed_or_a_restore_asks()
    {
        var rig = new PvpRig();
        var (window, _, _) = Window(rig, city: false);
        var filled = 0;
        window.RowFilled += (_, _) => filled++;

        // The second OnInit sees the same score and fills nothing, so the count stays at one round
        // of rows.
        window.OnInit();
        window.OnInit();
        Assert.Equal(LeagueRows.DragRows, filled);

        // The changed score brings a second round. OnRestartInfo brings a third although the score
        // stays the same, hence three times DragRows.
        rig.Profile.pvpRaceScore += 10;
        window.OnInit();
        window.OnRestartInfo();
        window.OnInit();
        Assert.Equal(3 * LeagueRows.DragRows, filled);
    }

    [Fact]
    public void The_profile_fills_passed_leagues_and_not_the_current_one_at_its_gauge_start()
    {
        var rig = new PvpRig();
        rig.Profile.pvpRaceId = 8008;
        // A score exactly at Rank_Ref gives the current league an empty gauge; the two leagues
        // before it are full and the three after it are empty.
        rig.Profile.pvpRaceScore = pvpraceStatus.Get(8008).Rank_Ref;

        var gauges = accountCtrl.LeagueGauges(rig.Profile);

        Assert.Equal([1f, 1f, 0f, 0f, 0f, 0f], gauges.Select(static g => g.Fill));
        Assert.Equal(2, Array.FindIndex(gauges, static g => g.Current));
    }

    private static (RaceEntryWindow Window, UiNode Button, Price Price) Window(PvpRig rig, bool city)
    {
        myAccount.instance = new myAccount();
        myAccount.instance.account.Initialize();
        var holder = new SceneObject(rig.Runtime, "win");
        // The object stays inactive until the button, price tag, flow and manager are attached, so
        // whatever runs on activation already finds them set.
        holder.SetActive(false);
        RaceEntryWindow window = city ? holder.AddComponent<mRaceCityWinCtrl>() : holder.AddComponent<mRaceWinCtrl>();
        var button = new Button("Btn_Next") { Visible = false };
        var price = new Price();
        window.NextBtn = button;
        window.FeeTag = price;
        var flow = holder.AddComponent<PvpRaceFlow>();
        flow.Manager = holder.AddComponent<pvpmgr>();
        window.Flow = flow;
        holder.SetActive(true);
        new SceneObject(rig.Runtime, "GUICamera").AddComponent<GameUI>();
        rig.Runtime.Step();
        return (window, button, price);
    }
}
