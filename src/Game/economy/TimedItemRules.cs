using System.Globalization;

namespace Yorbline.Game;

/// <summary>
/// When a timed item counts as running, and how its countdown reads. An item may last at most an hour, so an
/// end further ahead than that can only come from a clock that was set back, and is not believed.
/// </summary>
public static class TimedItemRules
{
    /// <summary>The longest an item may still run.</summary>
    public static readonly TimeSpan LongestRun = TimeSpan.FromSeconds(GameManager.LongestItemSeconds);

    /// <summary>True while the end lies more than 0 s and at most an hour ahead.</summary>
    public static bool IsRunning(TimeSpan remaining) => remaining > TimeSpan.Zero && remaining <= LongestRun;

    /// <summary>The time left until a stored end stamp, on the game's clock; no stamp leaves nothing.</summary>
    public static TimeSpan Remaining(long endStamp) => endStamp == 0
        ? TimeSpan.Zero
        : AccountManager.converterTimeStamp(endStamp) - GameClock.LocalNow();

    /// <summary>Minutes and seconds of the time left, "mm:ss"; the hour of a full hour is not shown.</summary>
    public static string CountdownText(TimeSpan remaining) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", remaining.Minutes, remaining.Seconds);
}
