/*
 * Tests GameManager's class letters, PVP result, race clock, timed items, mission notice and event
 * races. The constructor builds a manager and a GameUI in the fixture's runtime, joins them and
 * runs one step, so every test starts from that state. Other game state is static (GV,
 * myAccount.instance, myRes.instance), and a test fills in what it needs before calling the
 * manager. RecordingRace takes the place of a real event race, and its list shows which calls
 * arrived and in what order.
 */
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game.Tests.core;

public sealed class GameManagerTests
{
    private readonly RulesFixture fixture = new();

    private GameManager Manager { get; }

    private GameUI Screen { get; }

    public GameManagerTests()
    {
        Manager = new SceneObject(fixture.Runtime, "GameManager").AddComponent<GameManager>();
        Screen = new SceneObject(fixture.Runtime, "GameUI").AddComponent<GameUI>();
        Manager.gameUi = Screen;
        fixture.Runtime.Step();
    }

    /// <summary>
    /// The ids run from D at 3100 to SS at 3105. Those just outside, 3099 and 3106, give SS as
    /// well, so an id out of range still yields letters and does not throw.
    /// </summary>
    [Theory]
    [InlineData(3099, "SS")]
    [InlineData(3100, "D")]
    [InlineData(3101, "C")]
    [InlineData(3103, "A")]
    [InlineData(3105, "SS")]
    [InlineData(3106, "SS")]
    public void Class_ids_turn_into_their_letters(int classId, string letters) =>
        Assert.Equal(letters, GameManager.converterStrClasstoClassId(classId));

    [Fact]
    public void The_manager_waits_from_its_wake_and_outlives_scene_loads()
    {
        Assert.Equal(GAMESTATE.WAIT, Manager.mGameState);
        Assert.Same(fixture.Runtime.PersistentScene, Manager.Owner.Scene);
    }

    /// <summary>
    /// The values are race times, so the smaller one normally wins: against 40, a rival's 41 is a
    /// win and 39 a loss. The 0.5 row is the exception, as a rival time that small still gives the
    /// player the win.
    /// </summary>
    [Theory]
    [InlineData(40f, 40f, GameManager.PlayerLost)]
    [InlineData(40f, 0.5f, GameManager.PlayerWon)]
    [InlineData(40f, 41f, GameManager.PlayerWon)]
    [InlineData(40f, 39f, GameManager.PlayerLost)]
    public void The_pvp_result_goes_to_the_faster_car_and_a_tie_is_lost(float mine, float rival, int rank)
    {
        Manager.pvpMCar = mine;
        Manager.pvpACar = rival;

        Assert.True(Manager.competitionRace());
        Assert.Equal(rank, Manager.pvpRank);
    }

    [Fact]
    public void The_race_clock_runs_in_fixed_steps_and_the_first_finish_of_each_car_counts()
    {
        var clock = new Label();
        Screen.evtLabel = clock;
        Manager.startTimeCheck();
        for (var i = 0; i < 90; i++)
        {
            fixture.Runtime.Step();
        }

        Manager.RaceTimeRecord(true);
        var first = Manager.pvpMCar;
        fixture.Runtime.Step();
        // This second call comes one step later, so overwriting would raise pvpMCar by a sixtieth
        // of a second. pvpACar stays 0 because both calls pass true.
        Manager.RaceTimeRecord(true);

        Assert.Equal(1.5f, first, 2);
        Assert.Equal(first, Manager.pvpMCar);
        Assert.Equal(0f, Manager.pvpACar);
        Assert.Equal(GameManager.FormatRaceClock(Manager.raceTime), clock.Text);
        Assert.Equal("01:15.500", GameManager.FormatRaceClock(75.5f));
    }

    [Fact]
    public void Timed_items_are_on_only_while_their_end_lies_within_the_next_hour()
    {
        new MemoryTables().With(shopStorage.TextName, ShopRows()).LoadMainFresh();
        myAccount.instance = new myAccount();
        myAccount.instance.account.Initialize();
        var account = myAccount.instance.account;
        var now = GameClock.LocalNow();
        // Of these four stamps only the first counts: ten minutes ahead lies inside the hour, one
        // second ago is over, 3601 seconds is one past the hour, and 0 is long gone. The two ad
        // stamps follow the same rule, with two hours out and 59 minutes in.
        account.mInfo!.lastItemTime = [GameClock.ToStamp(now.AddMinutes(10)), GameClock.ToStamp(now.AddSeconds(-1)), GameClock.ToStamp(now.AddSeconds(3601)), 0];
        account.lastViewAd1ItemTime = GameClock.ToStamp(now.AddHours(2));
        account.lastViewAd2ItemTime = GameClock.ToStamp(now.AddMinutes(59));
        // Filled with 9 so that a slot the check fails to write would show.
        GV.buyedItem = [9f, 9f, 9f, 9f, 9f, 9f];

        Manager.checkItemTime(true);

        // Slot 0 is the first shop row's Item_Stat of 25 taken as a percentage, 0.25. The last
        // slot, for the second ad item, is a plain 1.
        Assert.Equal([0.25f, 0f, 0f, 0f, 0f, 1f], GV.buyedItem);
        Assert.True(Screen.IsInvoking(nameof(GameUI.setItem00Time)));
        Assert.True(Screen.IsInvoking(nameof(GameUI.setItem12Time)));
        Assert.False(Screen.IsInvoking(nameof(GameUI.setItem01Time)));
    }

    [Fact]
    public void The_mission_notice_shows_only_when_a_reward_waits()
    {
        var dot = new Panel { Visible = false };
        Screen.noticsBTN[GameUI.MissionNotice] = dot;
        myRes.instance = new myRes();
        myRes.instance.mRes.Initialize();

        Manager.checkMissionNotices();
        Assert.False(dot.Visible);

        myRes.instance.mRes.mAchieve.listSub[5].breward = true;
        Manager.checkMissionNotices();
        Assert.True(dot.Visible);
    }

    [Fact]
    public void An_event_race_is_set_up_before_its_root_is_switched_on()
    {
        var city = Root("City", out var race);
        Manager.cityObj = city;

        Manager.enterEventRace(2);

        Assert.Equal(GAMESTATE.EVENTRACE, Manager.mGameState);
        Assert.Equal(raceType.CityRace, GV.mRaceType);
        Assert.Same(city, Manager.eventObj);
        Assert.True(city.ActiveSelf);
        // The recorded text carries the root's state at the time of the call, so this proves that
        // the track was set up first and the root switched on after.
        Assert.Equal(["InitTrackSetting while off"], race.Calls);
    }

    [Fact]
    public void An_unknown_event_index_only_sets_the_state()
    {
        GV.mRaceType = raceType.Normal;

        Manager.enterEventRace(4);

        Assert.Equal(GAMESTATE.EVENTRACE, Manager.mGameState);
        Assert.Equal(raceType.Normal, GV.mRaceType);
        Assert.Null(Manager.eventObj);
    }

    [Fact]
    public void A_start_message_to_a_race_that_is_off_does_nothing()
    {
        var skip = new Panel { Visible = false };
        Screen.mainBTN[GameUI.SkipButtonEntry] = skip;
        var drag = Root("Drag", out var race);
        Manager.eventObj = drag;
        GV.mRaceType = raceType.DragRace;

        // The root is still off, so the start message must neither show the skip button nor reach
        // the race. The same message after SetActive(true) does both.
        Manager.sendEventRaceMessage(GameManager.StartMessage);
        Assert.False(skip.Visible);
        Assert.Empty(race.Calls);

        drag.SetActive(true);
        Manager.sendEventRaceMessage(GameManager.StartMessage);
        Manager.sendEventRaceMessage(GameManager.FinishMessage);
        Assert.True(skip.Visible);
        Assert.Equal(["RaceDragStart", "RaceDragFinish"], race.Calls);
    }

    [Fact]
    public void A_pvp_drag_race_draws_one_of_the_three_drag_roots()
    {
        // The draw may pick any of the three roots, so all are filled and the test accepts
        // whichever comes.
        Manager.drag1Obj = Root("Drag1", out _);
        Manager.drag2Obj = Root("Drag2", out _);
        Manager.drag3Obj = Root("Drag3", out _);
        GV.mRaceType = raceType.PVPDrag;

        Manager.enterEventRacePVP(0);

        Assert.Contains(Manager.eventObj, new[] { Manager.drag1Obj, Manager.drag2Obj, Manager.drag3Obj });
        Assert.True(Manager.eventObj!.ActiveSelf);
    }

    /// <summary>
    /// Returns the root switched off, so that a test can see the manager switch it on.
    /// </summary>
    private SceneObject Root(string name, out RecordingRace race)
    {
        var root = new SceneObject(fixture.Runtime, name);
        race = root.AddComponent<RecordingRace>();
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// Builds four JSON rows, from ID 6000 with Item_Stat 25 up to ID 6003 with 100.
    /// </summary>
    private static string ShopRows() =>
        "[" + string.Join(",", Enumerable.Range(0, 4).Select(i => $"{{\"ID\":\"{6000 + i}\",\"Item_Stat\":{25 * (i + 1)}}}")) + "]";

    public sealed class RecordingRace : EventRace
    {
        public List<string> Calls { get; } = [];

        public override void InitTrackSetting() => Calls.Add("InitTrackSetting while " + (Owner.ActiveSelf ? "on" : "off"));

        public override void RaceDragStart() => Calls.Add(nameof(RaceDragStart));

        public override void RaceDragFinish() => Calls.Add(nameof(RaceDragFinish));

        public override void RaceCityStart() => Calls.Add(nameof(RaceCityStart));

        public override void RaceCityFinish() => Calls.Add(nameof(RaceCityFinish));
    }
}
