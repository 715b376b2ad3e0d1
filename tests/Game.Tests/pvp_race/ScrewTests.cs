/*
 * Checks the wheel nut game, where each tap is judged by how full the current nut's gauge is. Side
 * sets the crew speed, wakes the component, collects its Judged events and resets it; TapAt then
 * steps the world until the gauge reaches a wanted fill and taps. The tests read the verdicts, the
 * nut count and the pause flag.
 */
using Yorbline.Engine.Scenes;

namespace Yorbline.Game.Tests.PvpRaces;

public sealed class ScrewTests
{
    private static (PvpRig Rig, screwCtrl Nuts, List<ShiftVerdict> Verdicts) Side(float crewSpeed = 2f)
    {
        var rig = new PvpRig();
        GV.screwTime = crewSpeed;
        var nuts = new SceneObject(rig.Runtime, "nuts").AddComponent<screwCtrl>();
        var verdicts = new List<ShiftVerdict>();
        nuts.Judged += verdicts.Add;
        rig.Runtime.Step();
        nuts.ScrewReset();
        return (rig, nuts, verdicts);
    }

    private static void TapAt(PvpRig rig, screwCtrl nuts, float fill)
    {
        var nut = nuts.screwCnt;
        // The second bound ends the wait at a full gauge, so a wanted fill above the maximum
        // cannot loop forever. The tap can land up to one step's fill above the wanted value.
        while (nuts.Fill(nut) < fill && nuts.Fill(nut) < screwCtrl.maxFill)
        {
            rig.Runtime.Step();
        }

        nuts.OnScrew();
    }

    [Theory]
    [InlineData(0.17f, ShiftVerdict.Early, 1.0)]
    [InlineData(0.21f, ShiftVerdict.Perfect, 0.0)]
    [InlineData(0.245f, ShiftVerdict.Late, 1.0)]
    [InlineData(0.3f, ShiftVerdict.Late, 1.0)]
    public void A_tap_is_judged_by_the_fill_and_only_a_perfect_one_moves_on_at_once(float fill, ShiftVerdict verdict, double pause)
    {
        var (rig, nuts, verdicts) = Side();
        TapAt(rig, nuts, fill);

        Assert.Equal([verdict], verdicts);
        Assert.Equal(1, nuts.screwCnt);
        // isPause reads the other way round: it is true while the gauge may fill. After a perfect
        // tap it is true at once, after an early or late one only when a second has gone by.
        Assert.Equal(pause == 0.0, nuts.isPause);
        rig.Run(pause + 0.05);
        Assert.True(nuts.isPause);
    }

    [Theory]
    [InlineData(0.17f, 2)]
    [InlineData(0.21f, 0)]
    [InlineData(0.3f, 3)]
    public void The_race_manager_flashes_each_taps_verdict_on_its_judgement_texts(float fill, int text)
    {
        var (rig, nuts, _) = Side();
        var holder = new SceneObject(rig.Runtime, "manager");
        var manager = holder.AddComponent<pvpmgr>();
        manager.judgeText = holder.AddComponent<judgeTextCtrl>();
        for (var i = 0; i < manager.judgeText.mText.Length; i++)
        {
            manager.judgeText.mText[i] = new Engine.Ui.UiNode("Verdict" + i) { Visible = false };
        }

        manager.Screw = nuts;
        TapAt(rig, nuts, fill);

        // Exactly one of the four texts may show: 0 for perfect, 2 for early, 3 for late.
        Assert.Equal(Enumerable.Range(0, 4).Select(i => i == text), manager.judgeText.mText.Select(t => t!.Visible));
    }

    [Fact]
    public void A_tap_too_early_is_ignored_and_the_gauge_keeps_filling()
    {
        var (rig, nuts, verdicts) = Side();
        TapAt(rig, nuts, 0.1f);

        Assert.Empty(verdicts);
        Assert.Equal(0, nuts.screwCnt);
        Assert.True(nuts.isPause);
    }

    [Fact]
    public void Five_perfect_taps_finish_the_side_and_later_taps_are_ignored()
    {
        var (rig, nuts, verdicts) = Side();
        var steps = 0;
        for (var i = 0; i < screwCtrl.NutCount; i++)
        {
            // Stepping waits for the gauge to be released before measuring its fill, and those
            // steps count towards the total time checked at the end.
            while (!nuts.isPause)
            {
                rig.Runtime.Step();
                steps++;
            }

            while (nuts.Fill(i) < 0.21f)
            {
                rig.Runtime.Step();
                steps++;
            }

            nuts.OnScrew();
        }

        // A sixth tap on a finished side must add no verdict, which the count of five below
        // confirms.
        nuts.OnScrew();
        Assert.True(nuts.getScrewStatus);
        Assert.Equal(Enumerable.Repeat(ShiftVerdict.Perfect, 5), verdicts);
        var seconds = steps / 60.0;
        var fill = screwCtrl.FillSeconds(2f);
        // The expected time is 0.2 s plus five fills up to 0.21, each that share of a full gauge's
        // time. The wider upper margin allows for the overshoot of up to one step per nut.
        Assert.InRange(seconds, 0.2 + (5 * fill * 0.21 / screwCtrl.maxFill) - 0.1, 0.2 + (5 * fill * 0.21 / screwCtrl.maxFill) + 0.2);
    }

    [Fact]
    public void The_fastest_crew_still_gets_a_gauge_that_can_be_tapped_perfectly()
    {
        var (rig, nuts, verdicts) = Side(crewSpeed: 5.5f);
        TapAt(rig, nuts, 0.21f);

        // At this crew speed the fill time is held at its lower limit, and stepping at 1/60 s must
        // still be able to hit the perfect zone.
        Assert.Equal(screwCtrl.ShortestFillSeconds, nuts.screwTime);
        Assert.Equal([ShiftVerdict.Perfect], verdicts);
    }
}
