/*
 * Drives the carspeed model against a WheelCollider whose radius and rpm are set by hand, then
 * reads back speed, torque and brake. The constructor gives every test a fresh wheel and model,
 * but AniSpeed and isPress live on the shared GameManager, so tests set them before use.
 */
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Triggers;

namespace Yorbline.Game.Tests.EventRaces;

public sealed class WheelModelTests
{
    private readonly Runtime runtime = new RulesFixture().Runtime;
    private readonly WheelCollider wheel;
    private readonly carspeed model;

    public WheelModelTests()
    {
        _ = GameManager.instance;
        wheel = new SceneObject(runtime, "Wheel").AddComponent<WheelCollider>();
        model = new carspeed { setWheelCollider = wheel, GearRatio = [3f, 2f, 1.5f, 1f], MaxEngineRPM = 6000f, MinEngineRPM = 800f, motorInputTorque = 40f, brakePower = 20f };
    }

    /// <summary>
    /// One turn covers 2π × 0.3 = 1.885 m; at 500 turns a minute that is 56.5 km/h, rounded to 57.
    /// </summary>
    [Fact]
    public void A_wheel_of_three_tenths_of_a_metre_at_500_rpm_makes_57_kmh()
    {
        wheel.Radius = 0.3f;
        wheel.Rpm = 500f;
        model.currentSpeedUpdate();
        Assert.Equal(57f, model.currentSpeed);
    }

    /// <summary>
    /// Readings of 60, 80 and 100 give 0.9, 1 and 1.1. At 80.5 the earlier 1.7 stays, while 0
    /// resets the clip speed to 1 and also clears currentSpeed.
    /// </summary>
    [Theory]
    [InlineData(60f, 0.9f)]
    [InlineData(100f, 1.1f)]
    [InlineData(80f, 1f)]
    [InlineData(80.5f, 1.7f)]
    [InlineData(0f, 1f)]
    public void A_speedometer_reading_sets_the_clip_speed(float reading, float speed)
    {
        GameManager.instance.AniSpeed = 1.7f;
        model.currentSpeed = 99f;
        model.arrowSpeed = reading;
        model.aniSpeedCalculation();
        Assert.Equal(speed, GameManager.instance.AniSpeed, 4);
        Assert.Equal(reading <= 0f ? 0f : 99f, model.currentSpeed);
    }

    [Fact]
    public void The_engine_drives_through_its_gear_until_the_rev_limit()
    {
        model.CurrentGear = 1;
        model.EnginRPMRealTimeUpdate();
        Assert.Equal(50f, wheel.MotorTorque);
        model.setGearRatio([9f], 100f, 0f);
        model.EnginRPMRealTimeUpdate();
        Assert.Equal(0f, wheel.MotorTorque);
        // The one-entry table handed to setGearRatio does not replace the four gears.
        Assert.Equal(4, model.GearRatio.Length);
    }

    /// <summary>
    /// The steps build on each other. Pressing restores the 40 of motor torque but leaves the brake
    /// at 50, and only EnginMinInit releases it. At 7000 rpm, above the 6000 limit, that same call
    /// cuts the motor and brakes with brakePower.
    /// </summary>
    [Fact]
    public void Let_go_above_idle_the_engine_brakes_and_held_it_drives()
    {
        model.EngineRPM = 1000f;
        GameManager.instance.isPress = false;
        model.EnginRPMUpdate();
        Assert.Equal((0f, 50f), (wheel.MotorTorque, wheel.BrakeTorque));
        GameManager.instance.isPress = true;
        model.EnginRPMUpdate();
        Assert.Equal((40f, 50f), (wheel.MotorTorque, wheel.BrakeTorque));
        model.EnginMinInit();
        Assert.Equal((40f, 0f), (wheel.MotorTorque, wheel.BrakeTorque));
        model.EngineRPM = 7000f;
        model.EnginMinInit();
        Assert.Equal((0f, 20f), (wheel.MotorTorque, wheel.BrakeTorque));
    }

    /// <summary>
    /// Gears count from 0, so first gear is index 0.
    /// </summary>
    [Fact]
    public void A_reset_puts_the_engine_still_in_first_gear()
    {
        model.CurrentGear = 3;
        model.bPause = true;
        model.ResetEngine();
        Assert.Equal((0, 0f, false), (model.CurrentGear, model.EngineRPM, model.bPause));
    }
}
