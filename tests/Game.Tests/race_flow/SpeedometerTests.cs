/*
 * Checks how dashScript turns the shared speed GV.totalAni into a needle angle. Tests set the
 * speed, run 30 steps (half a second) so the needle can settle, and read needleAngle.
 */
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game.Tests.RaceFlow;

public sealed class SpeedometerTests
{
    private readonly RulesFixture rules = new();
    private readonly UiNode dial = new("Dash");
    private readonly dashScript needle;

    public SpeedometerTests()
    {
        GV.mRaceType = raceType.Normal;
        needle = new SceneObject(rules.Runtime, "Dash").AddComponent<dashScript>();
        needle.BindWidget(dial);
    }

    [Fact]
    public void ASpeedAboveTheDialIsCappedAndTheNeedleSettlesAtTheTop()
    {
        GV.totalAni = 12f;

        rules.Runtime.Frames(30);

        Assert.Equal(10f, GV.totalAni);
        // The settled angle is 100 minus the speed, so the cap of 10 gives 90.
        Assert.Equal(90f, needle.needleAngle, 2);
    }

    [Fact]
    public void AHiddenDialHoldsItsNeedleAndGoesOnFromThereWhenShown()
    {
        GV.totalAni = 4f;
        rules.Runtime.Frames(30);
        dial.Visible = false;
        // This step lets the component run with the dial hidden before the speed changes. The
        // needle then stays at 96, the angle for 4, and moves to 92 for 8 once shown.
        rules.Runtime.Step();
        GV.totalAni = 8f;
        rules.Runtime.Frames(30);
        Assert.Equal(96f, needle.needleAngle, 2);

        dial.Visible = true;
        rules.Runtime.Frames(30);

        Assert.Equal(92f, needle.needleAngle, 2);
    }
}
