using System.Numerics;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Triggers;

namespace Yorbline.Game;

/// <summary>The lobby's bonus runners: placing the tricycle and the boss, starting their runs and their taps.</summary>
public sealed partial class EventTrackMgr
{
    /// <summary>How far behind its mount a runner is placed, in mount units.</summary>
    public const float RunnerSetback = -3f;

    /// <summary>Template of the tricycle's boost flame: the flame the cars' exhausts show.</summary>
    public const string RunnerFlameEffect = BoostFlameTemplate;

    /// <summary>Starts a tricycle run.</summary>
    public void bikeStart()
    {
        if (bikeObj?.GetComponent<BoxCollider>() is { } collider)
        {
            collider.Enabled = true;
        }

        Runner(BikeRoot)?.startAnimation();
    }

    /// <summary>Starts a boss run, unless this is the race track or a boss run is on.</summary>
    public void bossStart()
    {
        if (bToy || bBoss)
        {
            return;
        }

        bBoss = true;
        if (bossObj?.GetComponent<BoxCollider>() is { } collider)
        {
            collider.Enabled = true;
        }

        Runner(BossRoot)?.startBossAnimation();
    }

    /// <summary>The tricycle was tapped.</summary>
    public void bikeTouchStop() => Runner(BikeRoot)?.stopTouchAnimation();

    /// <summary>The boss was tapped: it opens the store page, slows and vanishes, and may come back later.</summary>
    public void bossTouchStop()
    {
        GV.gHome = true;
        AccountManager.instance.audio?.play_PBossTire();
        Runtime.GetService<IStorePage>()?.Open();
        Runner(BossRoot)?.stopBossTouchAnimation();
        bBoss = false;
    }

    private trackBikeCtrl? Runner(int root) =>
        Owner.Transform.ChildCount > root ? Owner.Transform.GetChild(root).Owner.GetComponent<trackBikeCtrl>() : null;

    private void PlaceRunners()
    {
        if (Owner.Transform.ChildCount <= BossRoot)
        {
            return;
        }

        var manager = GameManager.instance;
        var bikeRoot = Owner.Transform.GetChild(BikeRoot).Owner;
        var bossRoot = Owner.Transform.GetChild(BossRoot).Owner;
        var bike = manager.TakeParked(manager.pollCar, BikeName);
        if (bike is null)
        {
            bike = makeRaceCar(CarMount(bikeRoot), "StartCut/Tricycle", 0);
            bike.SetActive(false);
            bike.Name = BikeName;
            bike.Tag = BikeName;
            if (bike.Transform.ChildCount > 0 && bike.Transform.GetChild(0).Find(trackBikeCtrl.BoostPointName) is { } point
                && Runtime.Resources.Instantiate(RunnerFlameEffect) is { } flame)
            {
                PlaceUnder(flame, point);
                flame.Name = NozzleName;
            }
        }
        else
        {
            PlaceUnder(bike, CarMount(bikeRoot));
        }

        Settle(bike);
        bikeObj = bike;
        bikeRoot.AddComponent<trackBikeCtrl>().setAnimation(0, bike, bikeRoot.GetComponent<ClipPlayer>(), strClips);
        bikeRoot.SetActive(false);

        var boss = manager.TakeParked(manager.pollCar, BossName);
        if (boss is null)
        {
            boss = makeRaceCar(CarMount(bossRoot), "StartCut/Boss", 0);
            boss.SetActive(false);
            boss.Name = BossName;
            boss.Tag = BossName;
        }
        else
        {
            PlaceUnder(boss, CarMount(bossRoot));
        }

        Settle(boss);
        bossObj = boss;
        bossRoot.AddComponent<trackBikeCtrl>().setBossAnimation(0, boss, bossRoot.GetComponent<ClipPlayer>(), strClips);
        bossRoot.SetActive(false);
    }

    /// <summary>Puts a runner behind its mount with its tap target off until its run starts.</summary>
    private static void Settle(SceneObject runner)
    {
        runner.Transform.LocalPosition = new Vector3(0f, 0f, RunnerSetback);
        if (runner.GetComponent<BoxCollider>() is { } collider)
        {
            collider.Enabled = false;
        }
    }
}
