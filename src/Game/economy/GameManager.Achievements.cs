namespace Yorbline.Game;

/// <summary>
/// The achievement counters, called with the line number 1 to 8 from where the counted things happen. A line
/// that reaches its target lights the mission notice and reports its step complete to the game service;
/// short of it the step's progress is reported.
/// </summary>
public partial class GameManager
{
    /// <summary>Counts shop purchases and watched videos; a count of 0 counts as 1.</summary>
    public void increaseAchievement(int line, decimal count) =>
        Apply(line, entry => AchievementCounters.increaseAchievement(entry, count));

    /// <summary>Counts nuts won in event races: lines 4, 5 and 6 for gold, silver and bronze.</summary>
    public void increaseNutsAchievement(int line, decimal count) =>
        Apply(line, entry => AchievementCounters.increaseNutsAchievement(entry, count));

    /// <summary>Counts the cubes a prestige gains, even on a line whose reward is waiting.</summary>
    public void increaseCubeAchievement(int line, double count) =>
        Apply(line, entry => AchievementCounters.increaseCubeAchievement(entry, count));

    /// <summary>Reaching the track, car or crew of lines 1, 2 and 3 completes the step whose target it is.</summary>
    public void increaseOtherAchievement(int line, int id) =>
        Apply(line, entry => AchievementCounters.increaseOtherAchievement(entry, line, id));

    private void Apply(int line, Func<AchieveProgress, AchieveStep> count)
    {
        var lines = myRes.instance?.mRes.mAchieve?.listSub;
        var index = line - 1;
        if (lines is null || index < 0 || index >= lines.Count)
        {
            return;
        }

        var entry = lines[index];
        var step = count(new AchieveProgress(entry.breward, entry.mCount, entry.mTarget, entry.bChange));
        if (!step.Stored)
        {
            return;
        }

        entry.breward = step.Entry.breward;
        entry.mCount = step.Entry.mCount;
        entry.mTarget = step.Entry.mTarget;
        entry.bChange = step.Entry.bChange;
        if (step.ShowMissionNotice)
        {
            gameUi?.missionNoticCheck();
        }

        // The count is kept whatever happens to the report: a step the table lacks is not reported.
        if (step.Report == AchieveReport.None
            || AchieveStorage.instance?.dictionary.GetValueOrDefault(entry.currentid.ToString(System.Globalization.CultureInfo.InvariantCulture)) is not { } row)
        {
            return;
        }

        var id = AccountManager.PlatformAchievementId(row);
        if (step.Report == AchieveReport.Completion)
        {
            AccountManager.instance.plusAchieveRevealing(id);
        }
        else
        {
            AccountManager.instance.plusAchieveIncrease(id, step.ProgressPercent);
        }
    }
}
