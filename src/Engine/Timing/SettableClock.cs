namespace Yorbline.Engine.Timing;

/// <summary>
/// A device's wall clock as its owner may set it: it follows another clock, shifted by however far it was set
/// forwards or back. The monotonic timestamps are never shifted, as a device's are not.
/// </summary>
public sealed class SettableClock(TimeProvider follows) : TimeProvider
{
    /// <summary>How far the clock has been set away from the one it follows.</summary>
    public TimeSpan Shift { get; set; }

    /// <inheritdoc />
    public override TimeZoneInfo LocalTimeZone => follows.LocalTimeZone;

    /// <inheritdoc />
    public override long TimestampFrequency => follows.TimestampFrequency;

    /// <inheritdoc />
    public override DateTimeOffset GetUtcNow() => follows.GetUtcNow() + Shift;

    /// <inheritdoc />
    public override long GetTimestamp() => follows.GetTimestamp();
}
