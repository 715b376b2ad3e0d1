/*
 * Checks how the trackside runners, tricycle and boss, appear, lap, react to a tap and leave. The
 * constructor fills the static game data and builds a root with a lap clip and a hidden runner
 * below it. Start then sets up trackBikeCtrl for either kind and runs the clock until the runner
 * shows. Laps are not waited for: the tests call finishEvent themselves for each lap end, and use
 * Run only for timed waits.
 */
using Yorbline.Engine.Animation;
using Yorbline.Engine.Scenes;

namespace Yorbline.Game.Tests.Track;

public sealed class RunnerTests
{
    private readonly Runtime runtime;
    private readonly SceneObject root;
    private readonly SceneObject runner;

    public RunnerTests()
    {
        runtime = new RulesFixture().Runtime;
        var ui = GameUI.instance;
        ui.carItem = new carStorage.Item { Engine_Stat_Default = 1000, Engine_Up_Limit = 10 };
        ui.trackItem_ = new trackStorage.Item();
        var account = new myAccount();
        account.account.Initialize();
        myAccount.instance = account;
        carStorage.instance = new carStorage();
        carStorage.instance.mClassdictionary["3500"] = new carStorage.classItem();
        account.account.mInfo!.currentClassId = 3100;
        root = new SceneObject(runtime, "Car_02");
        root.AddComponent<ClipPlayer>().AddClip(new Clip("Lap", 20f, WrapMode.Loop));
        runner = new SceneObject(runtime, "bike", root.Transform);
        var body = new SceneObject(runtime, "Body", runner.Transform);
        _ = new SceneObject(runtime, "Wheel_F", body.Transform);
        _ = new SceneObject(runtime, "Wheel_R", body.Transform);
        _ = new SceneObject(runtime, trackBikeCtrl.BoostPointName, body.Transform);
        // Both objects start switched off, so a runner found active was switched on by the
        // controller.
        runner.SetActive(false);
        root.SetActive(false);
    }

    [Theory]
    [InlineData(false, trackBikeCtrl.BikeLaps)]
    [InlineData(true, trackBikeCtrl.BossLaps)]
    public void AnUntappedRunnerLeavesAtTheEndOfItsLastLap(bool boss, int laps)
    {
        var ctrl = Start(boss);
        // One call fewer than the lap count must leave the runner in place; the next one switches
        // off runner and root together.
        for (var lap = 1; lap < laps; lap++)
        {
            ctrl.finishEvent();
            Assert.True(runner.ActiveSelf, $"The runner left after lap {lap}.");
        }

        ctrl.finishEvent();
        Assert.False(runner.ActiveSelf);
        Assert.False(root.ActiveSelf);
        Assert.False(ctrl.bWheel);
    }

    [Fact]
    public void ATappedTricycleSlowsAndVanishesThreeSecondsLaterEvenOnItsLastLap()
    {
        var ctrl = Start(boss: false);
        // Brings the runner to its last lap, where the next finishEvent would remove it had it not
        // been tapped.
        for (var lap = 1; lap < trackBikeCtrl.BikeLaps; lap++)
        {
            ctrl.finishEvent();
        }

        ctrl.stopTouchAnimation();
        runtime.Step();
        Assert.Equal(GameUI.instance.getMaxAnimation() * trackBikeCtrl.TappedPace, root.GetComponent<ClipPlayer>()!["Lap"].Speed, 4);
        ctrl.finishEvent();
        Assert.True(runner.ActiveSelf, "A tapped runner does not leave at the lap end.");
        // Brackets the vanishing to about a tenth of a second on either side of TappedSeconds.
        Run(trackBikeCtrl.TappedSeconds - 0.1);
        Assert.True(runner.ActiveSelf);
        Run(0.2);
        Assert.False(runner.ActiveSelf);
    }

    [Fact]
    public void TheBossRunsOnceUntilATapAndNeverOnTheRaceTrack()
    {
        var track = new SceneObject(runtime, "Track").AddComponent<EventTrackMgr>();
        // Fills the child places before BossRoot, so that the root, attached last, lands at
        // exactly that index.
        for (var i = 0; i < EventTrackMgr.BossRoot; i++)
        {
            _ = new SceneObject(runtime, "Car_0" + i, track.Transform);
        }

        root.Transform.SetParent(track.Transform);

        root.AddComponent<trackBikeCtrl>().setBossAnimation(0, runner, root.GetComponent<ClipPlayer>(), "Lap");
        track.bossStart();
        Assert.True(track.bBoss);
        Assert.True(root.ActiveSelf);
        // Switched off by hand while bBoss is still set: a second bossStart that began a new run
        // would switch it on again.
        root.SetActive(false);
        track.bossStart();
        Assert.False(root.ActiveSelf);
        track.bossTouchStop();
        Assert.False(track.bBoss);
        // The tap has cleared bBoss, so bToy alone must keep the boss from starting here.
        track.bToy = true;
        track.bossStart();
        Assert.False(track.bBoss);
    }

    /// <summary>
    /// Returns a controller whose runner is already visible. The matching set call must come before
    /// the start call, and the wait of twice AppearSeconds covers the latest appearance, 6 s. Only
    /// the tricycle has bWheel set.
    /// </summary>
    private trackBikeCtrl Start(bool boss)
    {
        var ctrl = root.AddComponent<trackBikeCtrl>();
        if (boss)
        {
            ctrl.setBossAnimation(0, runner, root.GetComponent<ClipPlayer>(), "Lap");
            ctrl.startBossAnimation();
        }
        else
        {
            ctrl.setAnimation(0, runner, root.GetComponent<ClipPlayer>(), "Lap");
            ctrl.startAnimation();
        }

        Run(2 * trackBikeCtrl.AppearSeconds);
        Assert.True(runner.ActiveSelf, "The runner appears within 3 to 6 s.");
        Assert.Equal(!boss, ctrl.bWheel);
        return ctrl;
    }

    /// <summary>
    /// Steps until the time is reached, so it may overrun by up to one frame.
    /// </summary>
    private void Run(double seconds)
    {
        var end = runtime.Time.Time + seconds;
        while (runtime.Time.Time < end)
        {
            runtime.Step();
        }
    }
}
