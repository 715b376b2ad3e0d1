/*
 * Checks how InputQueue spreads queued input over steps, so that a press and release arriving
 * together are both seen. Step delivers what fits into one step, writes down the changes and ends
 * the input step, so repeated calls give a timeline. Once a change has to wait, the input queued
 * after it waits too, which keeps order and positions true.
 */
using System.Numerics;
using Yorbline.Engine.Input;

namespace Yorbline.Engine.Tests.Input;

public sealed class InputQueueTests
{
    private readonly InputQueue queue = new();
    private readonly InputState input = new();

    /// <summary>What one step saw, written so a table of steps reads at a glance.</summary>
    private string Step()
    {
        queue.Deliver(input);
        // The text has to be built before EndStep, which clears the pressed and released flags.
        var seen = $"{(input.PointerPressed ? "down " : "")}{(input.PointerReleased ? "up " : "")}"
            + $"{(input.WasPressed(Key.Space) ? "space-down " : "")}{(input.WasReleased(Key.Space) ? "space-up " : "")}"
            + $"{(input.WasPressed(Key.Up) ? "arrow-down " : "")}{(input.WasReleased(Key.Up) ? "arrow-up " : "")}";
        input.EndStep();
        return seen.TrimEnd();
    }

    [Fact]
    public void A_click_that_came_in_one_frame_is_down_on_one_step_and_up_on_the_next_where_it_was_made()
    {
        var button = new Vector2(820f, 556f);
        queue.MovePointer(button);
        queue.PressPointer(button);
        queue.ReleasePointer(button);

        Assert.Equal("down", Step());
        // Read after EndStep: held state and position outlast the step, unlike the pressed flag.
        Assert.True(input.PointerHeld);
        Assert.Equal(button, input.Pointer);
        Assert.Equal("up", Step());
        Assert.False(input.PointerHeld);
        Assert.Equal("", Step());
        Assert.Equal(0, queue.Count);
    }

    [Fact]
    public void Each_change_of_a_button_or_key_gets_a_step_of_its_own_and_different_keys_share_one()
    {
        queue.PressKey(Key.Space);
        queue.PressKey(Key.Up);
        queue.ReleaseKey(Key.Space);
        queue.PressPointer(Vector2.Zero);
        queue.ReleasePointer(Vector2.Zero);
        queue.PressPointer(Vector2.Zero);
        queue.ReleaseKey(Key.Up);
        queue.ReleasePointer(Vector2.Zero);

        // Both key downs fit one step. The release of Space must wait, and the pointer press
        // behind it joins it in step two; the pointer's release takes step three. The second press
        // shares step four with the arrow's release, and the last release is left for step five.
        string[] steps = [Step(), Step(), Step(), Step(), Step()];

        Assert.Equal(["space-down arrow-down", "down space-up", "up", "down arrow-up", "up"], steps);
    }

    [Fact]
    public void A_move_waits_behind_a_release_that_waits_so_the_release_is_seen_where_it_happened()
    {
        var pressedAt = new Vector2(100f, 100f);
        var releasedAt = new Vector2(140f, 100f);
        var movedTo = new Vector2(600f, 400f);
        queue.PressPointer(pressedAt);
        queue.ReleasePointer(releasedAt);
        queue.MovePointer(movedTo);
        queue.Scroll(1f);
        queue.Type("a");

        Assert.Equal("down", Step());
        // Delivered directly because Step would clear PointerReleased before it could be read.
        queue.Deliver(input);
        Assert.True(input.PointerReleased);
        Assert.Equal(releasedAt, input.Pointer);
        input.EndStep();
        queue.Deliver(input);
        Assert.Equal(movedTo, input.Pointer);
        Assert.Equal(1f, input.Wheel);
        Assert.Equal("a", input.TypedText);
    }
}
