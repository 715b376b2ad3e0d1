/*
 * Tests the animations started on UI nodes and the canvas queries that tell whether a node is in
 * motion. A tween starts with a call such as PopIn or MoveTo and advances as the harness steps the
 * runtime, sixty steps to a second. Tests therefore count steps to look at a tween midway or after
 * its end. The easing curves are checked directly, without a canvas.
 */
using System.Numerics;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Ui;

namespace Yorbline.Engine.Tests.Ui;

public sealed class TweenTests
{
    /// <summary>
    /// A time scale of 0 stops game time, which still reads 0 at the end, while the tween finishes
    /// within twelve steps, or 0.2 seconds. PopIn also has to show the window, which starts hidden.
    /// </summary>
    [Fact]
    public void A_window_pops_in_on_real_time_while_the_game_is_paused()
    {
        var ui = new UiHarness();
        var window = ui.Root.Add(new Panel("Window") { Visible = false });
        window.Place(new Vector2(0.5f, 0.5f), new Vector2(400f, 300f));
        ui.Runtime.Time.TimeScale = 0f;
        var done = false;

        window.PopIn().OnComplete = () => done = true;
        ui.Step(6);
        Assert.True(window.Visible);
        Assert.False(done);
        Assert.NotEqual(1f, window.Scale.X);
        ui.Step(6);

        Assert.True(done);
        Assert.Equal(Vector2.One, window.Scale);
        Assert.Equal(1f, window.Alpha);
        Assert.Equal(0.0, ui.Runtime.Time.Time);
    }

    /// <summary>
    /// IsTweening looks at the node and downwards: a tween on the card counts for the window that
    /// holds it, but not for a sibling of that window.
    /// </summary>
    [Fact]
    public void A_window_counts_as_moving_while_a_tween_runs_on_it_or_below_it_and_no_longer()
    {
        var ui = new UiHarness();
        var window = ui.Root.Add(new Panel("Window"));
        var card = window.Add(new Panel("Card"));
        var other = ui.Root.Add(new Panel("Other"));

        card.PopIn();
        ui.Step(1);
        Assert.True(ui.Canvas.IsTweening(window));
        Assert.True(ui.Canvas.IsTweening(card));
        Assert.False(ui.Canvas.IsTweening(other));

        ui.Step(12);
        Assert.False(ui.Canvas.IsTweening(window));
    }

    /// <summary>
    /// IsMoving also looks upwards. The card has no tween of its own, so IsTweening is false, yet
    /// it travels with its window. Code that needs a node to hold still on screen should ask
    /// IsMoving.
    /// </summary>
    [Fact]
    public void A_card_counts_as_moving_while_the_window_around_it_pops_in()
    {
        var ui = new UiHarness();
        var window = ui.Root.Add(new Panel("Window"));
        var card = window.Add(new Panel("Card"));
        var other = ui.Root.Add(new Panel("Other"));

        window.PopIn();
        ui.Step(1);
        Assert.False(ui.Canvas.IsTweening(card));
        Assert.True(ui.Canvas.IsMoving(card));
        Assert.False(ui.Canvas.IsMoving(other));

        ui.Step(12);
        Assert.False(ui.Canvas.IsMoving(card));
    }

    /// <summary>
    /// At t = 0.5 the expected values follow from the powers: 0.5² = 0.25, 1 - 0.5² = 0.75 and 1 -
    /// 0.5³ = 0.875. OutBack overshoots on its way, so its end is checked to be exactly 1.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.OutBack, 1f, 1f)]
    [InlineData(Ease.InOutQuad, 0f, 0f)]
    public void Ease_curves_pass_through_known_points(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 4);

    /// <summary>
    /// After 30 steps the first move is halfway, near x 50, with half a second left. The second
    /// runs for 15 steps, so the first can only be done by then because it was replaced. The colour
    /// tween runs beside the move, as it drives another property.
    /// </summary>
    [Fact]
    public void A_second_tween_of_the_same_property_replaces_the_first()
    {
        var ui = new UiHarness();
        var badge = ui.Root.Add(new Panel("Badge") { Color = Color.Black });
        var first = badge.MoveTo(new Vector2(100f, 0f), 1f, Ease.Linear);
        ui.Step(30);
        badge.MoveTo(new Vector2(0f, 0f), 0.25f, Ease.Linear);
        badge.ColorTo(Color.White, 0.25f);
        ui.Step(15);

        Assert.True(first.IsDone);
        Assert.Equal(Vector2.Zero, badge.Position);
        Assert.Equal(Color.White, badge.Color);
    }

    /// <summary>
    /// Alpha and scale are put back once the window is hidden, so that setting Visible alone shows
    /// it at full size and opacity again.
    /// </summary>
    [Fact]
    public void Popping_out_hides_the_window_and_restores_its_look()
    {
        var ui = new UiHarness();
        var window = ui.Root.Add(new Panel("Window"));
        window.PopOut();
        ui.Step(10);

        Assert.False(window.Visible);
        Assert.Equal(1f, window.Alpha);
        Assert.Equal(Vector2.One, window.Scale);
    }
}
