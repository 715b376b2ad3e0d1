/*
 * Checks the pit-stop HUD: the gauges that time the crew's tasks, the pit button, and the return
 * to racing when the pit-out clip ends. The constructor builds a bare widget tree and binds gauges
 * to it, and tests then start a gauge, step the runtime and read its label, tick and fill image.
 * Game state is shared through GameManager.instance and GV, so the clip tests set the mode and
 * state before calling finishCrewAni.
 */
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;
using Yorbline.Game.Tests.race_flow;

namespace Yorbline.Game.Tests.RaceFlow;

public sealed class PitHudTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the HUD and panel start
    /// fresh every time.
    /// </summary>
    private readonly HudFixture hud = new();
    private readonly UiNode panel = new("PitCrew");

    public PitHudTests()
    {
        var gauges = new List<gasProgress>();
        // The node carries the task constant as its name, because the Seconds and Ticked helpers
        // find their widgets by a path that starts with it.
        foreach (var task in new[] { GameUI.DriverTask, GameUI.GasTask, GameUI.TireTask, GameUI.JackTask, GameUI.ChiefTask, GameUI.SpinTask })
        {
            var node = panel.Add(new UiNode(task));
            node.Add(new Label(gasProgress.TimeLabelName));
            node.Add(new UiNode("Gage")).Add(new Image("Up"));
            node.Add(new UiNode(gasProgress.TickName) { Visible = false });
            var gauge = new SceneObject(hud.Runtime, task).AddComponent<gasProgress>();
            // The label, the fill image and the tick are added before binding, so the gauge finds
            // a complete node.
            gauge.BindWidget(node);
            gauges.Add(gauge);
        }

        var tasks = new SceneObject(hud.Runtime, "PitTasks").AddComponent<progressCtrl>();
        tasks.Gauges = gauges;
        tasks.BindWidget(panel);
        hud.Ui.pitTasks = tasks;
        hud.Ui.pitcrewBtn = panel;
        hud.Ui.mainBTN[GameUI.TapBoostGaugeEntry] = new UiNode("Tap") { Visible = false };
    }

    private gasProgress Gauge(string task) => hud.Ui.PitTask(task)!;

    private string Seconds(string task) => ((Label)panel.Find(task + "/" + gasProgress.TimeLabelName)!).Text;

    private bool Ticked(string task) => panel.Find(task + "/" + gasProgress.TickName)!.Visible;

    [Fact]
    public void TheJackGaugeOfAClipOfOnePointTwoAtOnePointFiveRunsPointEightSeconds()
    {
        // The clip length is divided by the speed: 1.2 / 1.5 = 0.8 s, or 48 steps of 1/60 s. The
        // range below leaves room for one extra step, about 0.817 s.
        Gauge(GameUI.JackTask).StartJackProgress(1.2f, 1.5f);

        var took = hud.StepUntil(() => Ticked(GameUI.JackTask), 2, "the jack to finish");

        Assert.InRange(took, 0.8, 0.82);
        Assert.Equal("0.800s", Seconds(GameUI.JackTask));
    }

    [Fact]
    public void AGaugeOfNoTimeIsCompleteInTheFirstFrame()
    {
        // A zero duration must not break the fill ratio: the first step has to give a full image
        // and a tick.
        Gauge(GameUI.GasTask).StartProgress(0f);
        Assert.Equal("0.000s", Seconds(GameUI.GasTask));

        hud.Step();

        Assert.True(Ticked(GameUI.GasTask));
        Assert.Equal(1f, ((Image)panel.Find(GameUI.GasTask + "/Gage/Up")!).FillAmount);
    }

    [Fact]
    public void ASecondStartRestartsARunningGaugeWithItsNewTime()
    {
        var gauge = Gauge(GameUI.DriverTask);
        gauge.StartProgress(2f);
        // Sixty steps are one second, already more than the new time of 0.5 s. If the elapsed time
        // survived the restart, the gauge would complete at once and miss the lower bound of 0.48.
        hud.Step(60);

        gauge.StartProgress(0.5f);

        Assert.Equal(0f, gauge.deltaTime);
        Assert.InRange(hud.StepUntil(() => Ticked(GameUI.DriverTask), 1, "the driver"), 0.48, 0.52);
    }

    [Fact]
    public void HidingThePanelEmptiesTheGauges()
    {
        Gauge(GameUI.TireTask).StartProgress(0.1f);
        // Ten steps last about 0.167 s, enough for the 0.1 s gauge to finish and show its tick
        // before the panel is hidden.
        hud.Step(10);
        Assert.True(Ticked(GameUI.TireTask));

        panel.Visible = false;
        // The reset is checked after a step has run with the panel hidden, not straight after the
        // flag is set.
        hud.Step();

        Assert.False(Ticked(GameUI.TireTask));
        Assert.Equal("0.000s", Seconds(GameUI.TireTask));
    }

    /// <summary>
    /// The race mode picks the state to return to: training goes back to TRAININGRACE, while the
    /// normal and hard modes go back to RACE.
    /// </summary>
    [Theory]
    [InlineData(raceMode.trainingRace, GAMESTATE.TRAININGRACE)]
    [InlineData(raceMode.normalRace, GAMESTATE.RACE)]
    [InlineData(raceMode.hardRade, GAMESTATE.RACE)]
    public void TheEndOfThePitOutClipReturnsToRacing(raceMode mode, GAMESTATE racing)
    {
        GV.mRaceMode = mode;
        GameManager.instance.mGameState = GAMESTATE.PITIN;

        new SceneObject(hud.Runtime, "PitAni").AddComponent<PitAniCtrl>().finishCrewAni();

        Assert.Equal(racing, GameManager.instance.mGameState);
        Assert.True(hud.Ui.mainBTN[GameUI.TapBoostGaugeEntry]!.Visible);
    }

    [Fact]
    public void ARaceThatEndsDuringThePitStopClearsThePitHudAndStaysFinished()
    {
        var race = new RaceFixture();
        // This local panel hides the field of the same name. The test runs on the UI of its own
        // RaceFixture, so the widgets bound in the constructor play no part here.
        var panel = new UiNode("PitCrew");
        var node = panel.Add(new UiNode(GameUI.GasTask));
        node.Add(new Label(gasProgress.TimeLabelName));
        node.Add(new UiNode(gasProgress.TickName) { Visible = false });
        var gas = new SceneObject(race.Runtime, "Gas").AddComponent<gasProgress>();
        gas.BindWidget(node);
        var tasks = new SceneObject(race.Runtime, "PitTasks").AddComponent<progressCtrl>();
        tasks.Gauges = [gas];
        tasks.BindWidget(panel);
        race.Ui.pitTasks = tasks;
        race.Ui.pitcrewBtn = panel;
        var tap = new UiNode("Tap") { Visible = false };
        race.Ui.mainBTN[GameUI.TapBoostGaugeEntry] = tap;
        RaceFixture.Info.raceRank = 3;
        race.Manager.mGameState = GAMESTATE.PITIN;
        gas.StartProgress(3f);
        // Half a second into a three-second gauge, the gauge is still running when the race ends.
        race.Wait(0.5);

        race.AiCompletes(race.Laps);
        new SceneObject(race.Runtime, "PitAni").AddComponent<PitAniCtrl>().finishCrewAni();
        // Longer than the 2.5 s the gauge had left, so a gauge that kept running would show a time
        // and a tick by now.
        race.Wait(3);

        Assert.Equal(GAMESTATE.OFFICERESULT, race.Manager.mGameState);
        Assert.False(panel.Visible);
        Assert.False(gas.bTimeChk);
        Assert.Equal("0.000s", ((Label)node.Find(gasProgress.TimeLabelName)!).Text);
        // The tap entry is revealed on a return to racing, so it has to stay hidden after a
        // finished race.
        Assert.False(tap.Visible);
    }

    [Fact]
    public void ThePitButtonStopsTheCarAndThePitOutSendsItBackWithFullDurability()
    {
        hud.Ui.trackItem_ = new trackStorage.Item { Rotation_Num = 5, MyCar_Pitstop_Speed = 0.3f };
        // With no growth per level set, the full durability is this default of 100, the value
        // expected after the stop.
        hud.Ui.carItem!.Roll_Stat_Default = 100;
        hud.Ui.carItem.Tire_Stat_Default = 500;
        hud.Car.mDurability = 0;
        var group = new UiNode("Btns_PitStop");
        var button = group.Add(new UiNode("Btn_Pit"));
        button.Add(new UiNode("Shine"));
        button.Add(new Button("Btn"));
        var pit = new SceneObject(hud.Runtime, "Btns_PitStop").AddComponent<PitInCtrl>();
        pit.Bind(button);

        // This track has no pit box and the crew's row is empty, so the crew's work takes no time; the car
        // leaves after the wheel spin.
        crewStorage.instance = new crewStorage();
        crewStorage.instance.dictionary[myAccount.instance!.account.mInfo!.currentCrewId.ToString(System.Globalization.CultureInfo.InvariantCulture)] = new crewStorage.Item();
        // The UI has to pick up the crew row again after crewStorage.instance is replaced, and
        // before the button starts the stop.
        hud.Ui.changeCrewStorage();
        ((Button)button.Find("Btn")!).OnClick!();

        // A wear factor of 0 holds the car during the stop. Its return to 1 is the signal the wait
        // below uses for the car leaving.
        Assert.Equal(0f, GV.gDuraMinus);
        Assert.Equal(GAMESTATE.PITIN, GameManager.instance.mGameState);
        Assert.False(button.Visible);
        hud.StepUntil(() => GV.gDuraMinus == 1f, 3, "the car to leave the pit");
        Assert.Equal(100, hud.Car.mDurability);
        Assert.Equal(1f, GV.gDuraMinus);
        Assert.True(button.Visible);
    }
}
