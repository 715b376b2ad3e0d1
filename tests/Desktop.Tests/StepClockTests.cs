/*
 * Checks how the clock turns uneven frame times into whole fixed steps, using a new clock for each
 * case so that no remainder carries over.
 */
using Yorbline.Desktop.Hosting;
using Yorbline.Engine.Timing;

namespace Yorbline.Desktop.Tests;

public sealed class StepClockTests
{
    [Theory]
    [InlineData(0.0, 0)]
    [InlineData(1.0 / 120.0, 0)]
    [InlineData(1.0 / 60.0, 1)]
    [InlineData(3.5 / 60.0, 3)]
    [InlineData(2.0, StepClock.MaxStepsPerFrame)]
    [InlineData(-1.0, 0)]
    public void A_frame_runs_as_many_whole_steps_as_have_passed_up_to_the_cap(double seconds, int steps)
    {
        // 3.5 steps' worth of time gives 3, not 4, and two seconds, or 120 steps, gives only the
        // cap.
        Assert.Equal(steps, new StepClock().Advance(seconds));
    }

    [Fact]
    public void Short_frames_add_up_to_steps_and_leave_the_remainder_as_blend()
    {
        var clock = new StepClock();
        var total = 0;
        for (var i = 0; i < 150; i++)
        {
            total += clock.Advance(1.0 / 144.0);
        }

        // 150 frames at 144 Hz are 62.5 steps of 1/60 s.
        Assert.Equal(62, total);
        Assert.Equal(0.5f, clock.Alpha, 3);
    }

    [Fact]
    public void A_long_stall_drops_what_is_beyond_the_cap_instead_of_replaying_it()
    {
        var clock = new StepClock();
        clock.Advance(10.0);

        // Exactly one step shows that the stall left no backlog behind.
        Assert.Equal(1, clock.Advance(GameTime.StepSeconds));
    }
}
