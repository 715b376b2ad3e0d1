/*
 * Exercises scroll views in two forms: a horizontal carousel that centres its items, and a plain
 * vertical list that stops at its ends. Input or a direct call sets the view moving, the harness
 * steps the runtime until it rests, and the test then reads the offset or the centred index.
 * Offsets are zero at the start and grow negative as later items come into view. Carousel builds
 * the shared six-item scene; the list tests build twenty rows of 50 pixels.
 */
using System.Numerics;
using Yorbline.Engine.Ui;

namespace Yorbline.Engine.Tests.Ui;

public sealed class ScrollViewTests
{
    /// <summary>
    /// Together with the gap this gives a pitch of 220 pixels from one item's centre to the next,
    /// which the drag distance below relies on.
    /// </summary>
    private const float ItemWidth = 200f;
    private const float Gap = 20f;

    /// <summary>
    /// The view spans x 100 to 700 and y 100 to 300, so its middle is (400, 200). Items have zero
    /// height and get theirs from the stretch across the layout. The caller's lists collect centred
    /// indices and clicked names.
    /// </summary>
    private static ScrollView Carousel(UiHarness ui, List<int> centred, List<string> clicks)
    {
        var view = ui.Root.Add(new ScrollView("Cars") { CentersItems = true, OnCenteredChanged = centred.Add });
        view.Place(Vector2.Zero, new Vector2(600f, 200f), new Vector2(100f, 100f));
        view.Content.Layout = new StackLayout(horizontal: true, spacing: Gap) { Cross = UiAlign.Stretch };
        for (var i = 0; i < 6; i++)
        {
            var name = $"Car{i}";
            view.Content.Add(new Button(name) { Size = new Vector2(ItemWidth, 0f), OnClick = () => clicks.Add(name) });
        }

        // Runs one step so the items are laid out before a test centres on them or reads their
        // rects.
        ui.Step();
        return view;
    }

    /// <summary>
    /// Signed distance in pixels: positive when the item sits right of the view's middle, zero when
    /// it is centred.
    /// </summary>
    private static float CentreOffset(ScrollView view, UiNode item) => item.VisualRect.Center.X - view.VisualRect.Center.X;

    /// <summary>
    /// Dragging 340 pixels left from item 0 leaves item 1 about 120 pixels past the middle and item
    /// 2 about 100 short of it, so item 2 wins. Sixty steps keep the speed under 6 pixels a step,
    /// so that position decides and not a flick.
    /// </summary>
    [Fact]
    public void A_released_drag_springs_the_nearest_item_to_the_middle()
    {
        var ui = new UiHarness();
        var centred = new List<int>();
        var clicks = new List<string>();
        var view = Carousel(ui, centred, clicks);
        view.CenterOn(0, animate: false);
        ui.Step();

        // Drag slowly by a little more than one and a half items: the third car is nearest the middle.
        ui.Drag(new Vector2(500f, 200f), new Vector2(500f - 340f, 200f), steps: 60);
        ui.StepUntil(() => !view.IsMoving, "the carousel to come to rest");

        Assert.Equal(2, view.CenteredIndex);
        Assert.Equal(0f, CentreOffset(view, view.Items[2]), 1);
        Assert.Equal(2, centred[^1]);
        // The items are buttons, so a drag across them must not count as a click.
        Assert.Empty(clicks);
    }

    /// <summary>
    /// With item 0 in the middle, Car5 is centred 5 × 220 = 1100 pixels further right, at x 1500,
    /// outside both the view and the window. The quads carry the view's rect as their clip.
    /// </summary>
    [Fact]
    public void Items_outside_the_view_are_clipped_from_drawing_and_pressing()
    {
        var ui = new UiHarness();
        var view = Carousel(ui, [], []);
        view.CenterOn(0, animate: false);
        ui.Step();
        var frame = ui.Canvas.BuildFrame(1280, 720);

        Assert.Contains("off-screen or clipped", Assert.Throws<InvalidOperationException>(() => ui.Canvas.Press("Cars/Car5")).Message, StringComparison.Ordinal);
        Assert.All(frame.Quads, q => Assert.Equal(new Engine.Graphics.UiClip(100f, 100f, 600f, 200f), q.Clip));
    }

    /// <summary>
    /// The gap shrinks exponentially: after t seconds, e^(-strength × t) of it is left. Six steps
    /// are 0.1 seconds, so e^-0.8 ≈ 0.449 remains and the offset is about -209, compared to the
    /// whole pixel.
    /// </summary>
    [Fact]
    public void Springing_to_a_target_closes_the_gap_at_its_strength_and_settles_exactly()
    {
        var ui = new UiHarness();
        var view = Carousel(ui, [], []);
        view.JumpTo(Vector2.Zero);
        view.SpringTo(new Vector2(-380f, 0f), strength: 8f);
        ui.Step(6);

        var expected = -380f * (1f - MathF.Exp(-8f * 0.1f));
        Assert.Equal(expected, view.Offset.X, 0);
        ui.StepUntil(() => view.SpringTarget is null, "the spring to settle");
        // Compared without tolerance: a spring only approaches its target, so the view has to snap
        // to it when it clears SpringTarget.
        Assert.Equal(-380f, view.Offset.X);
    }

    [Fact]
    public void A_tap_on_an_item_in_a_carousel_still_clicks_it()
    {
        var ui = new UiHarness();
        var clicks = new List<string>();
        var view = Carousel(ui, [], clicks);
        view.CenterOn(1, animate: false);
        ui.Step();

        // The path goes straight from the view to the item; the content node between them is not
        // part of it.
        ui.Canvas.Press("Cars/Car1");

        Assert.Equal(["Car1"], clicks);
    }

    /// <summary>
    /// Twenty rows make 1000 pixels in a 300 pixel view, so the offset may run from -700 to 0. The
    /// drag covers 260 pixels in three steps, fast enough to leave speed at release.
    /// </summary>
    [Fact]
    public void A_hard_flick_of_a_list_glides_and_comes_to_rest_inside_its_ends()
    {
        var ui = new UiHarness();
        var list = ui.Root.Add(new ScrollView("Results", horizontal: false));
        list.Place(Vector2.Zero, new Vector2(400f, 300f));
        list.Content.Layout = new StackLayout(horizontal: false, spacing: 0f) { Cross = UiAlign.Stretch };
        for (var i = 0; i < 20; i++)
        {
            list.Content.Add(new Panel($"Row{i}") { Size = new Vector2(0f, 50f) });
        }

        ui.Step();
        ui.Drag(new Vector2(200f, 280f), new Vector2(200f, 20f), steps: 3);
        var released = list.Offset.Y;
        ui.StepUntil(() => !list.IsMoving, "the list to come to rest");

        // Further down the list means a smaller offset, so gliding on shows as a value below the
        // one at release.
        Assert.True(list.Offset.Y < released, "The list should glide on after the flick.");
        Assert.InRange(list.Offset.Y, 300f - (20 * 50f), 0f);
    }

    [Fact]
    public void Each_notch_of_the_wheel_steps_a_carousel_by_one_item()
    {
        var ui = new UiHarness();
        var view = Carousel(ui, [], []);
        view.CenterOn(2, animate: false);
        ui.Step();

        ui.Runtime.Input.MovePointer(view.VisualRect.Center);
        ui.Runtime.Input.Scroll(-1f);
        // StepUntil tests its condition before stepping. Without this step the carousel would
        // still be at rest and the wait would end before the wheel was handled.
        ui.Step();
        ui.StepUntil(() => !view.IsMoving, "the carousel to come to rest");
        Assert.Equal(3, view.CenteredIndex);

        // The sign picks the direction, and a reading of 2 within one step still moves a single
        // item, from 3 back to 2.
        ui.Runtime.Input.Scroll(2f);
        ui.Step();
        ui.StepUntil(() => !view.IsMoving, "the carousel to come back");
        Assert.Equal(2, view.CenteredIndex);
    }

    /// <summary>
    /// Centring wants the offset 150 - (row × 50 + 25). Row 10 gives -375 and is reachable. Row 0
    /// would need 125 and stops at 0; row 19 would need -825 and stops at -700.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(10, -(10 * 50f) - 25f + 150f)]
    [InlineData(19, 300f - (20 * 50f))]
    public void Centring_an_item_of_a_plain_list_stops_at_the_list_s_ends(int row, float offset)
    {
        var ui = new UiHarness();
        var list = ui.Root.Add(new ScrollView("Leagues", horizontal: false));
        list.Place(Vector2.Zero, new Vector2(400f, 300f));
        list.Content.Layout = new StackLayout(horizontal: false, spacing: 0f) { Cross = UiAlign.Stretch };
        for (var i = 0; i < 20; i++)
        {
            list.Content.Add(new Panel($"Row{i}") { Size = new Vector2(0f, 50f) });
        }

        ui.Step();
        list.CenterOn(row, animate: false);

        Assert.Equal(offset, list.Offset.Y, 1);
    }
}
