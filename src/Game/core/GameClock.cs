using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

/// <summary>"Now" for the rules, on the runtime's clock that changes of the device clock cannot move, and the date-stamp form it is stored in.</summary>
public static class GameClock
{
    /// <summary>The current local date-time.</summary>
    public static DateTime LocalNow() => Runtime.Current.Clock.GetLocalNow().DateTime;

    /// <summary>The current instant in UTC.</summary>
    public static DateTime UtcNow() => Runtime.Current.Clock.GetUtcNow().UtcDateTime;

    /// <summary>The 64-bit date stamp of a date-time: UTC ticks marked as local time.</summary>
    public static long ToStamp(DateTime time) => time.Kind == DateTimeKind.Local
        ? time.ToBinary()
        : DateTime.SpecifyKind(time, DateTimeKind.Local).ToBinary();

    /// <summary>The date stamp of now.</summary>
    public static long NowStamp() => ToStamp(LocalNow());

    /// <summary>The local date-time a date stamp stands for.</summary>
    public static DateTime FromStamp(long stamp) => DateTime.FromBinary(stamp).ToLocalTime();
}
