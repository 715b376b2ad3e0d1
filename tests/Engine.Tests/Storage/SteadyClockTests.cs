/*
 * Checks that SteadyClock follows real elapsed time and not a wall clock the user can change.
 * DeviceClock plays the device: Advance moves wall time and counter together, Shift moves only the
 * wall time. Passing the same store and device to a second SteadyClock stands for a restart of the
 * game.
 */
using Microsoft.Extensions.Time.Testing;
using Yorbline.Engine.Storage;

namespace Yorbline.Engine.Tests.Storage;

public sealed class SteadyClockTests
{
    private static readonly DateTimeOffset Start = new(2026, 3, 1, 12, 0, 0, TimeSpan.Zero);

    [Theory]
    [InlineData(3)]
    [InlineData(-3)]
    public void Changing_the_device_clock_while_the_game_runs_does_not_move_it(int shiftDays)
    {
        var device = new DeviceClock(Start);
        var clock = new SteadyClock(device, new MemoryPreferenceStore());

        device.Advance(TimeSpan.FromMinutes(5));
        device.Shift(TimeSpan.FromDays(shiftDays));
        device.Advance(TimeSpan.FromSeconds(1));

        // Five minutes plus one second make 301 seconds; the shift of three days either way leaves
        // no trace.
        Assert.Equal(Start.UtcDateTime + TimeSpan.FromSeconds(301), clock.UtcNow);
        Assert.Equal(clock.UtcNow.Ticks, clock.Ticks);
    }

    [Fact]
    public void A_new_run_after_the_device_clock_went_back_starts_from_the_saved_reading()
    {
        var store = new MemoryPreferenceStore();
        var device = new DeviceClock(Start);
        var firstRun = new SteadyClock(device, store);
        device.Advance(TimeSpan.FromHours(2));
        firstRun.Save();
        var lastReading = firstRun.UtcNow;

        // The device now reads 30 days before the saved stamp, so the second run takes the stamp,
        // Start plus two hours, and counts on from there.
        device.Shift(TimeSpan.FromDays(-30));
        var secondRun = new SteadyClock(device, store);
        Assert.Equal(lastReading, secondRun.UtcNow);

        device.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(lastReading.AddMinutes(1), secondRun.UtcNow);
    }

    [Fact]
    public void A_new_run_after_time_went_on_starts_from_the_device_clock()
    {
        var store = new MemoryPreferenceStore();
        var device = new DeviceClock(Start);
        new SteadyClock(device, store).Save();

        // Here the device is a day ahead of the saved stamp, so the later of the two, the device
        // time, is where the run starts.
        device.Advance(TimeSpan.FromDays(1));
        var nextRun = new SteadyClock(device, store);

        Assert.Equal(Start.UtcDateTime.AddDays(1), nextRun.UtcNow);
    }

    [Fact]
    public void A_damaged_stamp_is_ignored()
    {
        var store = new MemoryPreferenceStore();
        store.SetString(SteadyClock.StampKey, "not a number");

        var clock = new SteadyClock(new DeviceClock(Start), store);

        Assert.Equal(Start.UtcDateTime, clock.UtcNow);
    }

    /// <summary>A device whose wall clock the user can set without touching its monotonic counter.</summary>
    private sealed class DeviceClock(DateTimeOffset start) : TimeProvider
    {
        private readonly FakeTimeProvider counter = new(start);
        private TimeSpan shift;

        /// <summary>
        /// Must come from the same provider as GetTimestamp, because elapsed time is the timestamp
        /// difference divided by this frequency.
        /// </summary>
        public override long TimestampFrequency => counter.TimestampFrequency;

        public void Advance(TimeSpan by) => counter.Advance(by);

        /// <summary>
        /// Shifts add up, and only GetUtcNow applies them.
        /// </summary>
        public void Shift(TimeSpan by) => shift += by;

        public override DateTimeOffset GetUtcNow() => counter.GetUtcNow() + shift;

        public override long GetTimestamp() => counter.GetTimestamp();
    }
}
