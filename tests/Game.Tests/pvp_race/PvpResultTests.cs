/*
 * Checks the PVP result window's two animations of fee and pot and its race time labels. Window
 * adds the component, steps once, and only then delivers a won result; the tests go on either by
 * calling CountStep by hand or by running the rig's clock.
 */
using Yorbline.Engine.Scenes;

namespace Yorbline.Game.Tests.PvpRaces;

public sealed class PvpResultTests
{
    private static pvpResultCtrl Window(PvpRig rig, bool city, int fee)
    {
        var window = new SceneObject(rig.Runtime, "result").AddComponent<pvpResultCtrl>();
        rig.Runtime.Step();
        window.OnResult(new pvpraceStatus.Item { EntryFee_City = fee, EntryFee_Drag = fee }, won: true, city);
        return window;
    }

    /// <summary>
    /// Each step moves the fee down by a tenth in whole numbers and the pot up by twice that. A fee
    /// of 40 moves by 4 and 8, and after nine steps wraps from 4 back to 28; 15 moves by 1 and 2; 5
    /// gives a step of 0, so nothing changes.
    /// </summary>
    [Theory]
    [InlineData(true, 40, new[] { "36", "32", "28", "24", "20", "16", "12", "8", "4", "28", "24" }, new[] { "8", "16", "24", "32", "40", "48", "56", "64", "72", "24", "32" })]
    [InlineData(true, 15, new[] { "14", "13", "12" }, new[] { "2", "4", "6" })]
    [InlineData(false, 5, new[] { "5", "5" }, new[] { "0", "0" })]
    public void The_fees_count_down_and_the_pot_up_cycling_over_their_last_stretch(bool city, int fee, string[] fees, string[] pots)
    {
        var window = Window(new PvpRig(), city, fee);

        var shownFees = new List<string>();
        var shownPots = new List<string>();
        for (var i = 0; i < fees.Length; i++)
        {
            window.CountStep();
            shownFees.Add(window.FeeText);
            shownPots.Add(window.PotText);
        }

        Assert.Equal(fees, shownFees);
        Assert.Equal(pots, shownPots);
    }

    [Fact]
    public void The_count_ends_on_the_whole_pot_and_a_late_rival_gets_its_time_within_a_tenth()
    {
        var rig = new PvpRig();
        var window = Window(rig, city: true, fee: 40);
        GameManager.instance.startTimeCheck();
        GameManager.instance.pvpMCar = 83.5f;
        window.writeRaceTime(rig.Profile, new pvpAICarStat { userNick = "Rival" });
        Assert.Equal("01:23.500", window.MeTime);
        Assert.Equal(string.Empty, window.FoeTime);

        GameManager.instance.pvpACar = 90.25f;
        rig.Run(0.12);
        Assert.Equal("01:30.250", window.FoeTime);

        window.startSecondAnim();
        rig.Run(pvpResultCtrl.CountSeconds + 0.1);
        // The final count doesn't depend on the step size: the fee ends at 0 and the pot at two
        // fees, 2 × 40 = 80.
        Assert.Equal(("0", "80"), (window.FeeText, window.PotText));
    }
}
