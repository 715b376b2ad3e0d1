/*
 * Checks what a canvas puts into a frame: the quads, their order and clipping, whether the world
 * is hidden, and the models passed on. A test builds a small tree under a fresh harness, calls
 * BuildFrame with the window size in pixels, and reads the returned draw list. Nothing is
 * rendered, so expectations are plain geometry. The fill tests share PaintImage for the scene and
 * Area for measuring; the others build their own trees.
 */
using System.Numerics;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Engine.Tests.Ui;

public sealed class PaintTests
{
    /// <summary>
    /// Adds up quad areas without allowing for overlap, so the sum equals the painted area only
    /// while the quads do not cover one another.
    /// </summary>
    private static float Area(UiDrawList list) => list.Quads.Sum(q => (q.Max.X - q.Min.X) * (q.Max.Y - q.Min.Y));

    /// <summary>
    /// The window is twice 1280 by 720, so the 100 by 100 image comes out as 200 by 200 window
    /// pixels. The callback runs after placing and before the frame is built, so it can override
    /// anything set here.
    /// </summary>
    private static UiDrawList PaintImage(Action<Image> setUp)
    {
        var ui = new UiHarness(2560, 1440);
        var image = ui.Root.Add(new Image("Timer") { Color = Color.White });
        image.Place(Vector2.Zero, new Vector2(100f, 100f));
        setUp(image);
        return ui.Canvas.BuildFrame(2560, 1440);
    }

    /// <summary>
    /// The tolerance is 1% of the full image, 400 square pixels, whatever the share. An eighth of a
    /// turn should give 5,000 square pixels, so anything from 4,600 to 5,400 passes.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0.3f)]
    [InlineData(FillMethod.Vertical, 0.6f)]
    [InlineData(FillMethod.Radial360, 0.25f)]
    [InlineData(FillMethod.Radial360, 0.6f)]
    [InlineData(FillMethod.Radial360, 0.125f)]
    public void A_fill_covers_its_share_of_the_image(FillMethod method, float amount)
    {
        var frame = PaintImage(i =>
        {
            i.FillMethod = method;
            i.FillAmount = amount;
        });

        // The image is 200 by 200 window pixels at this scale.
        Assert.Equal(amount * 200f * 200f, Area(frame), 200f * 200f * 0.01f);
    }

    /// <summary>
    /// A quarter turn starts at the top middle. Forwards it fills x 100 to 200 and y 0 to 100;
    /// reversed it fills x 0 to 100 of the same band. The quarter must be one quad, and its texture
    /// start follows its position: 100 / 200 = 0.5 forwards, 0 reversed.
    /// </summary>
    [Theory]
    [InlineData(false, 100f)]
    [InlineData(true, 0f)]
    public void A_quarter_radial_fill_lies_in_the_top_quarter_on_its_side(bool reversed, float left)
    {
        var frame = PaintImage(i =>
        {
            i.FillMethod = FillMethod.Radial360;
            i.FillAmount = 0.25f;
            i.FillReversed = reversed;
        });

        var quad = Assert.Single(frame.Quads);
        Assert.Equal(new Vector2(left, 0f), quad.Min);
        Assert.Equal(new Vector2(left + 100f, 100f), quad.Max);
        Assert.Equal(new Vector2(left / 200f, 0f), quad.UvMin);
    }

    /// <summary>
    /// Both conditions must hold together: half alpha fails at full width, and full alpha fails at
    /// 1000 of 1280 pixels.
    /// </summary>
    [Theory]
    [InlineData(1f, 1280f, true)]
    [InlineData(0.5f, 1280f, false)]
    [InlineData(1f, 1000f, false)]
    public void Only_a_fully_opaque_cover_over_the_whole_window_hides_the_world_and_what_lies_under_it(float alpha, float width, bool hides)
    {
        var ui = new UiHarness();
        var under = ui.Root.Add(new Image("Under") { Color = Color.White });
        under.Place(Vector2.Zero, new Vector2(100f, 100f));
        var cover = ui.Root.Add(new Cover { Alpha = alpha });
        cover.Place(new Vector2(0f, 0.5f), new Vector2(width, 720f), new Vector2(0f, 0f));
        // Matches the pivot to the anchor at the middle of the left edge, so the cover runs from x
        // 0 to its width and over the full 720 pixels of height.
        cover.Pivot = new Vector2(0f, 0.5f);
        var over = ui.Root.Add(new Image("Over") { Color = Color.White });
        over.Place(Vector2.Zero, new Vector2(50f, 50f));

        var frame = ui.Canvas.BuildFrame(1280, 720);

        Assert.Equal(hides, frame.HidesWorld);
        // The cover adds no quad of its own. When it hides what lies under it only Over is left,
        // otherwise Under and Over both count.
        Assert.Equal(hides ? 1 : 2, frame.Quads.Count);
        // The last quad ends at 50, not 100, which shows that Over is painted after Under and
        // survives the hiding.
        Assert.Equal(new Vector2(50f, 50f), frame.Quads[^1].Max);
        cover.Visible = false;
        Assert.False(ui.Canvas.BuildFrame(1280, 720).HidesWorld);
    }

    [Fact]
    public void Hidden_and_transparent_nodes_draw_nothing_and_a_model_view_is_passed_on()
    {
        var ui = new UiHarness();
        ui.Root.Add(new Panel("Hidden") { Visible = false, Size = new Vector2(10f, 10f) });
        ui.Root.Add(new Panel("Faded") { Alpha = 0f, Size = new Vector2(10f, 10f) });
        var card = ui.Root.Add(new Panel("Card") { Size = new Vector2(200f, 100f), CornerRadius = 16f });
        var car = new SceneObject(ui.Runtime, "Car");
        card.Add(new ModelView("Car") { Root = car }).Stretch();

        var frame = ui.Canvas.BuildFrame(1280, 720);

        // All nine quads come from the rounded card. The hidden panel, the zero-alpha panel and
        // the model view add none.
        Assert.Equal(9, frame.Quads.Count);
        Assert.Equal(car, Assert.Single(frame.Models).Root);
        // The index tells the renderer how many quads precede the model: 9 places it after the
        // whole card, so it appears on top of it.
        Assert.Equal(9, frame.ModelQuadIndex[0]);
    }

    /// <summary>
    /// The items are 200 wide with no spacing, so A spans 0 to 200, B 200 to 400 and C 400 to 600.
    /// The list shows 0 to 300, which cuts B in half and leaves C wholly outside.
    /// </summary>
    [Fact]
    public void A_model_in_a_scrolling_list_is_cut_to_the_list_and_one_scrolled_out_of_it_is_not_drawn()
    {
        var ui = new UiHarness(1280, 720);
        var list = ui.Root.Add(new ScrollView("Cars", horizontal: true));
        list.Place(Vector2.Zero, new Vector2(300f, 100f));
        list.Content.Layout = new StackLayout(horizontal: true, 0f);
        list.Content.Add(new UiNode("A") { Size = new Vector2(200f, 100f) });
        var halfIn = list.Content.Add(new UiNode("B") { Size = new Vector2(200f, 100f) });
        halfIn.Add(new ModelView("Car") { Root = new SceneObject(ui.Runtime, "Cut") }).Stretch();
        var away = list.Content.Add(new UiNode("C") { Size = new Vector2(200f, 100f) });
        away.Add(new ModelView("Car") { Root = new SceneObject(ui.Runtime, "Out") }).Stretch();

        var frame = ui.Canvas.BuildFrame(1280, 720);

        var cut = Assert.Single(frame.Models);
        Assert.Equal(new UiClip(0f, 0f, 300f, 100f), cut.Clip);
        // The model keeps its full rect, ending at 400, and only the clip stops at 300. Shrinking
        // the rect instead would squash the model rather than cut it.
        Assert.Equal(400f, cut.Max.X);
    }

    /// <summary>A layer that paints its whole rect opaque, as a loading curtain does once shut.</summary>
    private sealed class Cover : UiNode
    {
        protected override bool IsOpaque => true;
    }
}
