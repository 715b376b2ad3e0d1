/*
 * Checks how EventTrackMgr.BoostStart switches a car's exhaust flames and the shared speed effect
 * on and off. The constructor builds a small scene by hand: a car root, a wrapper holding the
 * model with two exhausts, and the speed effect parked under a mount. The tests call BoostStart
 * and look at the resulting parents, children and active flags.
 */
using Yorbline.Engine.Scenes;

namespace Yorbline.Game.Tests.RaceFlow;

public sealed class BoostEffectTests
{
    private readonly RulesFixture rules = new();
    private readonly EventTrackMgr track;
    private readonly SceneObject car;
    private readonly SceneObject speedEffect;
    private readonly SceneObject restingPlace;
    private int flamesMade;

    public BoostEffectTests()
    {
        var runtime = rules.Runtime;
        // The factory counts its calls, which is how a test tells a newly made flame from one
        // shown again.
        runtime.Resources.RegisterTemplate(EventTrackMgr.BoostFlameTemplate, r =>
        {
            flamesMade++;
            return new SceneObject(r, "Made");
        });
        track = new SceneObject(runtime, "Track").AddComponent<EventTrackMgr>();
        var root = new SceneObject(runtime, "Car_17");
        restingPlace = new SceneObject(runtime, "Mount", new SceneObject(runtime, "Axis", root.Transform).Transform);
        var wrapper = new SceneObject(runtime, "3000");
        new SceneObject(runtime, EventTrackMgr.TargetName, wrapper.Transform);
        car = new SceneObject(runtime, "Model", wrapper.Transform);
        var dressing = car.AddComponent<CarType>();
        dressing.boosts.Add(new SceneObject(runtime, "Exhaust_L", car.Transform).Transform);
        dressing.boosts.Add(new SceneObject(runtime, "Exhaust_R", car.Transform).Transform);
        speedEffect = new SceneObject(runtime, EventTrackMgr.SpeedEffectName, restingPlace.Transform);
        speedEffect.SetActive(false);
        track.mCars = [root];
        track.mymakeCars = [wrapper];
        track.myCarNumber = 0;
        track._speedEffect = speedEffect;
    }

    /// <summary>
    /// An exhaust counts as lit only with exactly one child that is active, so a duplicate flame
    /// reads as false just like a hidden one.
    /// </summary>
    private bool[] Flames => [.. car.GetComponent<CarType>()!.boosts.Select(b => b.ChildCount == 1 && b.GetChild(0).Owner.ActiveSelf)];

    [Fact]
    public void TheFirstBoostMakesTheFlamesAndLaterBoostsOnlyShowThemAgain()
    {
        track.BoostStart(true);
        Assert.Equal([true, true], Flames);
        Assert.True(speedEffect.ActiveSelf);
        Assert.Equal(track.mymakeCars[0]!.Transform, speedEffect.Transform.Parent);

        track.BoostStart(false);
        Assert.Equal([false, false], Flames);
        Assert.False(speedEffect.ActiveSelf);
        // Switching off returns the effect to the parent it had before the boost, not merely hides
        // it.
        Assert.Equal(restingPlace.Transform, speedEffect.Transform.Parent);

        track.BoostStart(true);
        Assert.Equal([true, true], Flames);
        // Two exhausts with one flame each: the second boost must not have called the factory
        // again.
        Assert.Equal(2, flamesMade);
    }

    [Fact]
    public void SwitchingOffAModelThatNeverBoostedChangesOnlyTheSpeedEffect()
    {
        // The effect is switched on by hand so that the off call has something to change; the
        // exhausts must stay empty, as switching off makes no flames.
        speedEffect.SetActive(true);

        track.BoostStart(false);

        Assert.False(speedEffect.ActiveSelf);
        Assert.All(car.GetComponent<CarType>()!.boosts, b => Assert.Equal(0, b.ChildCount));
    }
}
