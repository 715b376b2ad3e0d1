/*
 * Checks the engine readout, which copies a car model's numbers into five labels on the fixed step
 * once it is started, and its handle for shifting up. The constructor links a wheel, a car model
 * and the readout, so the tests only change the model, step the runtime and compare texts or gear.
 */
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Triggers;
using Yorbline.Engine.Ui;

namespace Yorbline.Game.Tests.devtools;

public sealed class EngineReadoutTests
{
    private readonly Runtime runtime = new RulesFixture().Runtime;
    private readonly WheelCollider wheel;
    private readonly carspeed model;
    private readonly pvpTest readout;

    public EngineReadoutTests()
    {
        _ = GameManager.instance;
        wheel = new SceneObject(runtime, "Wheel").AddComponent<WheelCollider>();
        model = new carspeed { setWheelCollider = wheel, CurrentGear = 2, EngineRPM = 4500f, currentSpeed = 57f, enginTorque = 66.5f };
        wheel.Rpm = 500f;
        readout = new SceneObject(runtime, "Readout").AddComponent<pvpTest>();
        readout._mcar = model;
        for (var i = 0; i < pvpTest.LineCount; i++)
        {
            readout.lbInfo[i] = new Label("Line" + i);
        }
    }

    [Fact]
    public void The_readout_stays_still_until_started_and_then_shows_the_models_numbers_every_fixed_step()
    {
        // Steps run before the start must leave the labels empty, although the model already has
        // numbers to show.
        StepFor(5);
        Assert.All(readout.lbInfo, static label => Assert.Equal(string.Empty, label!.Text));

        readout.pvpRaceInitStart();
        StepFor(5);

        // Gears count from zero in the model and from one on screen, so 2 reads as 3. The wheel
        // speed comes from the collider, the other values from the model.
        Assert.Equal(
            ["Gear : 3", "RPM : 4500", "wheelRPM : 500", "CurrentSpeed : 57", "currentTorque : 66.5"],
            readout.lbInfo.Select(static label => label!.Text));
    }

    /// <summary>
    /// Gear 4 is the fifth and last, so a press there changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 4)]
    [InlineData(4, 4)]
    public void The_shift_handle_moves_one_gear_up_and_never_past_the_fifth(int gear, int after)
    {
        model.CurrentGear = gear;

        readout.ChangeGearPressTest();

        Assert.Equal(after, model.CurrentGear);
    }

    private void StepFor(int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            runtime.Step();
        }
    }
}
