/*
 * Steps a boost button through a single two-second boost, checking the shared GV flags, the icon
 * fills and the button's visibility during the boost and after it ends.
 */
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game.Tests.PvpRaces;

public sealed class PvpBoostButtonTests
{
    [Fact]
    public void A_boost_drains_the_icon_over_its_seconds_then_greys_and_hides_the_button_and_lowers_the_flags()
    {
        var rig = new PvpRig();
        var boost = new SceneObject(rig.Runtime, "boost").AddComponent<pvpBoostCtrl>();
        boost.iconOn = new Image("icon");
        boost.iconCool = new Image("cool");
        boost.button = new UiNode("button");
        rig.Runtime.Step();
        boost.OnReset();

        boost.pressBoostTime(2f);
        Assert.True(GV.boostPress);
        Assert.Equal(1f, GV.gEvtBoost);
        Assert.False(boost.Tappable);
        // One of the two seconds is gone, so the fill should be near 1 - 1/2 = 0.5; the band
        // allows for frame steps.
        rig.Run(1);
        Assert.InRange(boost.iconOn.FillAmount, 0.45f, 0.55f);
        Assert.Equal(boost.iconOn.FillAmount, boost.iconCool.FillAmount);

        // The total is now 2.1 seconds, just past the end.
        rig.Run(1.1);
        Assert.False(GV.boostPress);
        Assert.Equal(0f, GV.gEvtBoost);
        Assert.True(boost.Spent);
        Assert.Equal(1f, boost.iconOn.FillAmount);
        Assert.False(boost.button.Visible);
    }
}
