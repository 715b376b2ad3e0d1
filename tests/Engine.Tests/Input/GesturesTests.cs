/*
 * Feeds pointer and wheel input to Gestures one frame at a time and checks which gesture it
 * reports. Frame is the usual path: it changes the input, steps the gestures and only then ends
 * the input step, which clears the per-step flags. Tests that release the pointer step the
 * gestures directly and read the results at once. xUnit makes a new instance of the class for each
 * test case, so the input and gesture fields start fresh.
 */
using System.Numerics;
using Yorbline.Engine.Input;

namespace Yorbline.Engine.Tests.Input;

public sealed class GesturesTests
{
    private const float Step = 1f / 60f;

    private readonly InputState input = new();
    private readonly Gestures gestures = new();

    private void Frame(Action<InputState>? act = null)
    {
        act?.Invoke(input);
        gestures.Step(input, Step);
        input.EndStep();
    }

    private void Hold(int steps, Vector2? moveTo = null)
    {
        for (var i = 0; i < steps; i++)
        {
            Frame(s =>
            {
                if (moveTo is { } to)
                {
                    s.MovePointer(to);
                }
            });
        }
    }

    [Fact]
    public void A_short_still_press_is_a_tap_where_it_was_let_go()
    {
        var at = new Vector2(400f, 300f);
        Frame(s => s.PressPointer(at));
        // A move of (3, 2) is about 3.6 units, within what a tap tolerates, and five steps are too
        // short for a hold.
        Hold(5, at + new Vector2(3f, 2f));
        input.ReleasePointer(at + new Vector2(4f, 2f));
        gestures.Step(input, Step);

        Assert.True(gestures.Tapped);
        Assert.Equal(at + new Vector2(4f, 2f), gestures.TapPosition);
        Assert.False(gestures.DragStarted);
    }

    [Fact]
    public void A_press_and_release_within_one_step_is_still_a_tap()
    {
        input.PressPointer(new Vector2(10f, 10f));
        input.ReleasePointer(new Vector2(10f, 10f));
        gestures.Step(input, Step);

        Assert.True(gestures.Tapped);
    }

    [Fact]
    public void A_moving_press_is_a_drag_and_never_a_tap()
    {
        var start = new Vector2(100f, 100f);
        Frame(s => s.PressPointer(start));
        Frame(s => s.MovePointer(start + new Vector2(20f, 0f)));
        Assert.True(gestures.DragStarted);
        // The frame that starts the drag reports the whole 20 units since the press. The next one
        // reports only its own movement: 35 - 20 = 15 in X and 5 in Y.
        Assert.Equal(new Vector2(20f, 0f), gestures.DragDelta);

        Frame(s => s.MovePointer(start + new Vector2(35f, 5f)));
        Assert.True(gestures.IsDragging);
        Assert.Equal(new Vector2(15f, 5f), gestures.DragDelta);

        input.ReleasePointer(start + new Vector2(35f, 5f));
        gestures.Step(input, Step);
        Assert.True(gestures.DragEnded);
        Assert.False(gestures.Tapped);
        Assert.Equal(start, gestures.DragStart);
    }

    [Fact]
    public void A_long_still_press_is_a_hold_once_and_not_a_tap()
    {
        var at = new Vector2(50f, 50f);
        Frame(s => s.PressPointer(at));
        var holds = 0;
        for (var i = 0; i < 60; i++)
        {
            Frame();
            // Counting over 60 frames catches a flag that stays on or fires again; IsHolding is
            // the state that lasts until the release.
            holds += gestures.HoldStarted ? 1 : 0;
        }

        Assert.Equal(1, holds);
        Assert.True(gestures.IsHolding);
        input.ReleasePointer(at);
        gestures.Step(input, Step);
        Assert.False(gestures.Tapped);
        Assert.False(gestures.IsHolding);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(1f, 1.1f)]
    [InlineData(-1f, 1f / 1.1f)]
    public void The_wheel_stands_in_for_a_pinch(float wheel, float scale)
    {
        Frame(s => s.Scroll(wheel));
        // One notch scales by 1.1 and a notch back by its inverse, so the two cancel out. The
        // scale belongs to one step and returns to 1 in the next.
        Assert.Equal(scale, gestures.PinchScale, 4);
        Frame();
        Assert.Equal(1f, gestures.PinchScale);
    }
}
