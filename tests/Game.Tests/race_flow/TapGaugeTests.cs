/*
 * Checks the tap gauge's bonus in GV.xDel along with its label, colour, fill and state flags. The
 * constructor sets the tap values in the static GV before it creates the gauge and binds the touch
 * area, and xUnit builds a new instance for each test, so each begins with a ceiling of 1 and no
 * held phase. Tests act through OnPress, the item slot or the area's visibility, then step the
 * runtime, because the gauge moves with frames, 60 to the second.
 */
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game.Tests.RaceFlow;

public sealed class TapGaugeTests
{
    private readonly RulesFixture rules = new();
    private readonly touchCollider gauge;
    private readonly UiNode area = new("Btn_Touch");
    private readonly Label label = new("Label_X");

    public TapGaugeTests()
    {
        GV.gTapEpic1 = 1f;
        GV.gTapEpic2 = 0f;
        gauge = new SceneObject(rules.Runtime, "Tap").AddComponent<touchCollider>();
        gauge.lbtime = label;
        gauge.spSpeed = new Image("Gage");
        gauge.BindWidget(area);
    }

    [Fact]
    public void HeldWithCeilingOneTheThirtyFourthFramePassesItAndTurnsRed()
    {
        // The label shows one plus the bonus. X1.99 after 33 frames fits a rise of 0.03 a frame,
        // so frame 34 would reach 1.02 and is cut to the ceiling of 1.
        gauge.OnPress(true);
        Frames(33);
        Assert.Equal("X1.99", label.Text);
        Assert.Equal(touchCollider.BelowCeiling, label.Color);

        Frames(1);

        Assert.Equal(1f, GV.xDel);
        Assert.Equal("X2.00", label.Text);
        Assert.Equal(touchCollider.AtCeiling, label.Color);
        Assert.Equal(1f, gauge.spSpeed!.FillAmount);
    }

    [Fact]
    public void ReleasedFromTheCeilingItDrainsToIdleInFiveHundredAndOneFrames()
    {
        gauge.OnPress(true);
        Frames(34);
        gauge.OnPress(false);

        // A bonus of 1 lost over 500 frames is 0.002 a frame; bOper drops only on the frame after
        // those.
        Frames(500);
        Assert.True(gauge.bOper);
        Frames(1);

        Assert.False(gauge.bOper);
        Assert.Equal(0f, GV.xDel);
        Assert.Equal("X1.00", label.Text);
        Assert.Equal(touchCollider.BelowCeiling, label.Color);
    }

    [Fact]
    public void CoinItemOneAtFiveRaisesTheCeilingToOneAndAHalf()
    {
        GV.gTapEpic1 = 1.5f;
        gauge.OnPress(true);

        // At 0.03 a frame a bonus of 1.5 needs 50 frames, so 80 also show that it stops there.
        Frames(80);

        Assert.Equal("X2.50", label.Text);
        Assert.Equal(1.5f, GV.xDel);
    }

    [Fact]
    public void HidingTheAreaShowsOneAndClearsTheBonus()
    {
        gauge.OnPress(true);
        Frames(20);

        area.Visible = false;
        Frames(1);

        Assert.Equal("X1.00", label.Text);
        Assert.Equal(0f, GV.xDel);
    }

    [Fact]
    public void WhileTheTimedItemRunsTheGaugeFillsItselfAndIgnoresThePlayer()
    {
        GV.buyedItem[touchCollider.ShopItemSlot] = 1f;
        gauge.buyCoinItem();
        gauge.OnPress(true);
        Assert.False(gauge.bTimeChk);

        Seconds(2);
        Assert.Equal(1f, GV.xDel);
        area.Visible = false;
        Frames(1);
        Assert.Equal(1f, GV.xDel);

        area.Visible = true;
        GV.buyedItem[touchCollider.ShopItemSlot] = 0f;
        gauge.buyCoinItem();
        // The item's end does not start the drain: the bonus stays full until the player presses
        // and lets go.
        Frames(60);
        Assert.Equal(1f, GV.xDel);
        gauge.OnPress(true);
        gauge.OnPress(false);
        Frames(10);
        Assert.True(GV.xDel < 1f);
    }

    [Fact]
    public void AtTheCeilingTheHeldPhaseKeepsTheBonusForItsLengthThenDrains()
    {
        GV.gTapEpic2 = 1f;
        gauge.OnPress(true);
        Frames(34);
        Assert.True(gauge.bDura);
        Assert.False(gauge.bTimeChk);

        // The one-second phase is bracketed: still full 59 frames after the ceiling, over by 61,
        // draining by 62.
        Frames(59);
        Assert.Equal(1f, GV.xDel);
        Frames(2);
        Assert.False(gauge.bDura);
        Frames(1);
        Assert.True(GV.xDel < 1f);
    }

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            rules.Runtime.Step();
        }
    }

    private void Seconds(double seconds) => Frames((int)(seconds * 60));
}
