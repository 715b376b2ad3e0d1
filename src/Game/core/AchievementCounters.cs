namespace Yorbline.Game;

/// <summary>What the counters read and write of one achievement line.</summary>
public readonly record struct AchieveProgress(bool breward, double mCount, double mTarget, bool bChange);

/// <summary>What a counter asks to be reported to the game service.</summary>
public enum AchieveReport
{
    /// <summary>Nothing to report.</summary>
    None,

    /// <summary>Report the progress percentage.</summary>
    Progress,

    /// <summary>Report the step as complete.</summary>
    Completion,
}

/// <summary>
/// The outcome of a counter: the line to store back (only when <see cref="Stored"/>), what to report,
/// and whether the mission notice shows.
/// </summary>
public readonly record struct AchieveStep(AchieveProgress Entry, bool Stored, AchieveReport Report, double ProgressPercent, bool ShowMissionNotice);

/// <summary>The four achievement counters that move a line's progress.</summary>
public static class AchievementCounters
{
    /// <summary>Lines whose target is the id of a car, crew or track the player reaches.</summary>
    private const int FirstReachLine = 1;
    private const int LastReachLine = 3;

    /// <summary>Shop purchases and rewarded videos: a count of 0 counts as 1.</summary>
    public static AchieveStep increaseAchievement(AchieveProgress line, decimal count)
    {
        if (line.breward)
        {
            return Untouched(line);
        }

        return Count(line, (double)decimal.Truncate(count == 0 ? 1 : count));
    }

    /// <summary>Nuts won in an event race.</summary>
    public static AchieveStep increaseNutsAchievement(AchieveProgress line, decimal count)
    {
        if (line.breward)
        {
            return Untouched(line);
        }

        return Count(line, (double)decimal.Truncate(count));
    }

    /// <summary>Cubes of a prestige; a complete step is counted and reported again.</summary>
    public static AchieveStep increaseCubeAchievement(AchieveProgress line, double count) => Count(line, Math.Truncate(count));

    /// <summary>Reaching a given car, crew or track completes lines 1 to 3 when the id is the target.</summary>
    public static AchieveStep increaseOtherAchievement(AchieveProgress line, int idx, int buyid)
    {
        if (line.breward)
        {
            return Untouched(line);
        }

        if (idx >= FirstReachLine && idx <= LastReachLine && buyid == (int)line.mTarget)
        {
            var complete = line with { breward = true, mCount = line.mTarget, bChange = true };
            return new AchieveStep(complete, Stored: true, AchieveReport.Completion, 0, ShowMissionNotice: true);
        }

        return new AchieveStep(line, Stored: true, AchieveReport.None, 0, ShowMissionNotice: false);
    }

    private static AchieveStep Count(AchieveProgress line, double whole)
    {
        var counted = line with { bChange = true, mCount = line.mCount + whole };
        if (counted.mCount >= counted.mTarget)
        {
            var complete = counted with { breward = true, mCount = counted.mTarget };
            return new AchieveStep(complete, Stored: true, AchieveReport.Completion, 0, ShowMissionNotice: true);
        }

        var percent = counted.mCount / counted.mTarget * 100;
        return new AchieveStep(counted, Stored: true, AchieveReport.Progress, percent, ShowMissionNotice: false);
    }

    private static AchieveStep Untouched(AchieveProgress line) => new(line, Stored: false, AchieveReport.None, 0, ShowMissionNotice: false);
}
