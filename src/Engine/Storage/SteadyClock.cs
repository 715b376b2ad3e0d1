using System.Globalization;

namespace Yorbline.Engine.Storage;

/// <summary>
/// A clock that changes of the device clock cannot move while the game runs, and that never moves backwards
/// between runs. It starts at the wall time, or at the last reading it saved if that is later, and from then
/// on advances only with the monotonic counter.
/// </summary>
public sealed class SteadyClock : TimeProvider
{
    /// <summary>The store key under which the last reading is kept.</summary>
    public const string StampKey = "SteadyClockStamp";

    private readonly TimeProvider source;
    private readonly IPreferenceStore store;
    private readonly DateTimeOffset start;
    private readonly long startTimestamp;

    /// <summary>Starts the clock from the wall time of <paramref name="source"/> and the stamp saved in the store.</summary>
    public SteadyClock(TimeProvider source, IPreferenceStore store)
    {
        this.source = source;
        this.store = store;
        var wall = source.GetUtcNow();
        var saved = ReadStamp(store);
        start = saved > wall ? saved : wall;
        startTimestamp = source.GetTimestamp();
    }

    /// <summary>The clock's reading in UTC.</summary>
    public DateTime UtcNow => GetUtcNow().UtcDateTime;

    /// <summary>The clock's reading as UTC ticks of 100 ns since 0001-01-01.</summary>
    public long Ticks => GetUtcNow().UtcTicks;

    /// <inheritdoc/>
    public override TimeZoneInfo LocalTimeZone => source.LocalTimeZone;

    /// <inheritdoc/>
    public override long TimestampFrequency => source.TimestampFrequency;

    /// <inheritdoc/>
    public override DateTimeOffset GetUtcNow() => start + source.GetElapsedTime(startTimestamp);

    /// <inheritdoc/>
    public override long GetTimestamp() => source.GetTimestamp();

    /// <summary>Writes the current reading into the store, so the next run starts no earlier; the store's Save flushes it.</summary>
    public void Save() => store.SetString(StampKey, Ticks.ToString(CultureInfo.InvariantCulture));

    private static DateTimeOffset ReadStamp(IPreferenceStore store)
    {
        var text = store.GetString(StampKey);
        return long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var ticks)
               && ticks <= DateTimeOffset.MaxValue.UtcTicks
            ? new DateTimeOffset(ticks, TimeSpan.Zero)
            : DateTimeOffset.MinValue;
    }
}
