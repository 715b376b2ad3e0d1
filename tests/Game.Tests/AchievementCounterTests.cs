/*
 * Checks how the achievement counters turn an entry and an amount into a step: the updated entry,
 * whether it is stored, and what is reported. The counters are static and return their result, so
 * tests read the step and nothing else. Purchases, nuts, cubes and reached ids each have a counter
 * with its own rule for zero amounts or completed entries.
 */
namespace Yorbline.Game.Tests;

public sealed class AchievementCounterTests
{
    /// <summary>
    /// Shared by all cases, so a counter must not change the entry it is given; otherwise the next
    /// case would start from a wrong count.
    /// </summary>
    private static readonly AchieveProgress Fresh = new(breward: false, mCount: 3, mTarget: 10, bChange: false);
    private static readonly AchieveProgress Complete = new(breward: true, mCount: 10, mTarget: 10, bChange: false);

    /// <summary>
    /// A count of 0 still adds one, 3 to 4. 2.9 is cut to 2 and gives 5, and both 7 and 500 end at
    /// the target of 10. Reaching the target sets the reward flag, the notice and the completion
    /// report together. Counts arrive as double because attributes cannot hold decimals.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(2.9, 5)]
    [InlineData(7, 10)]
    [InlineData(500, 10)]
    public void A_counted_purchase_adds_its_whole_part_and_never_passes_the_target(double count, double after)
    {
        var step = AchievementCounters.increaseAchievement(Fresh, (decimal)count);

        Assert.True(step.Stored);
        Assert.True(step.Entry.bChange);
        Assert.Equal(after, step.Entry.mCount);
        Assert.Equal(after >= 10, step.Entry.breward);
        Assert.Equal(after >= 10, step.ShowMissionNotice);
        Assert.Equal(after >= 10 ? AchieveReport.Completion : AchieveReport.Progress, step.Report);
    }

    /// <summary>
    /// Unlike a purchase, a zero here adds nothing. The entry is still marked as changed and
    /// reported, at 3 / 10 = 30 percent.
    /// </summary>
    [Fact]
    public void Zero_nuts_add_nothing_but_still_mark_and_report_the_line()
    {
        var step = AchievementCounters.increaseNutsAchievement(Fresh, 0);

        Assert.Equal(3, step.Entry.mCount);
        Assert.True(step.Entry.bChange);
        Assert.Equal(AchieveReport.Progress, step.Report);
        Assert.Equal(30, step.ProgressPercent, 6);
    }

    /// <summary>
    /// A complete cube entry reports completion again while its count stays at 10. The other three
    /// counters leave a complete entry unstored.
    /// </summary>
    [Fact]
    public void Only_the_cube_counter_counts_a_complete_step_again()
    {
        var cubes = AchievementCounters.increaseCubeAchievement(Complete, 4.5);

        Assert.Equal(AchieveReport.Completion, cubes.Report);
        Assert.Equal(10, cubes.Entry.mCount);
        Assert.False(AchievementCounters.increaseAchievement(Complete, 1).Stored);
        Assert.False(AchievementCounters.increaseNutsAchievement(Complete, 1).Stored);
        Assert.False(AchievementCounters.increaseOtherAchievement(Complete, 1, 10).Stored);
    }

    [Theory]
    [InlineData(1, 1004, true)]
    [InlineData(3, 1004, true)]
    [InlineData(2, 1003, false)]
    [InlineData(4, 1004, false)]
    public void Reaching_a_target_id_completes_lines_one_to_three(int line, int reached, bool complete)
    {
        var target = new AchieveProgress(breward: false, mCount: 0, mTarget: 1004, bChange: false);

        var step = AchievementCounters.increaseOtherAchievement(target, line, reached);

        Assert.True(step.Stored);
        Assert.Equal(complete, step.Entry.breward);
        Assert.Equal(complete ? 1004 : 0, step.Entry.mCount);
        Assert.Equal(complete, step.Entry.bChange);
        Assert.Equal(complete ? AchieveReport.Completion : AchieveReport.None, step.Report);
    }
}
