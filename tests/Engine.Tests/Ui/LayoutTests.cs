/*
 * Checks where the canvas puts nodes: anchors and scaling for the window as a whole, then rows,
 * columns and grids, then lookup by path. A test builds a small tree under the harness root, calls
 * Layout, and compares rects worked out by hand. Rects are in canvas units, with the origin at the
 * top left and y growing downwards; multiplying by the canvas scale gives window pixels.
 */
using System.Numerics;
using Yorbline.Engine.Ui;

namespace Yorbline.Engine.Tests.Ui;

public sealed class LayoutTests
{
    /// <summary>A lobby frame: a bar along the top, tabs along the bottom, a window in the middle.</summary>
    private static (UiNode Top, UiNode Tabs, UiNode Window) Lobby(UiHarness ui)
    {
        var top = ui.Root.Add(new Panel("Top"));
        top.AnchorMin = Vector2.Zero;
        top.AnchorMax = new Vector2(1f, 0f);
        top.Pivot = new Vector2(0.5f, 0f);
        // The anchors already span the full width, so a width of 0 adds nothing to it. The pivot
        // at the top edge hangs the bar down from there, while the tabs' pivot at 1 makes them
        // rise from the bottom.
        top.Size = new Vector2(0f, 64f);
        var tabs = ui.Root.Add(new Panel("Tabs"));
        tabs.AnchorMin = new Vector2(0f, 1f);
        tabs.AnchorMax = Vector2.One;
        tabs.Pivot = new Vector2(0.5f, 1f);
        tabs.Size = new Vector2(0f, 80f);
        var window = ui.Root.Add(new Panel("Window"));
        window.Place(new Vector2(0.5f, 0.5f), new Vector2(640f, 360f));
        return (top, tabs, window);
    }

    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720, so the whole frame fits: 2560 by
    /// 1080 gives 2 and 1.5, hence 1.5, and 1024 by 768 gives 0.8 and about 1.07, hence 0.8.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(960, 540, 0.75f)]
    [InlineData(2560, 1080, 1.5f)]
    [InlineData(1280, 800, 1f)]
    [InlineData(1024, 768, 0.8f)]
    public void Anchored_bars_span_the_window_and_the_window_stays_centred(int width, int height, float scale)
    {
        var ui = new UiHarness(width, height);
        var (top, tabs, window) = Lobby(ui);
        ui.Canvas.Layout();

        Assert.Equal(scale, ui.Canvas.Scale, 4);
        var toWindow = (UiRect r) => new UiRect(r.X * scale, r.Y * scale, r.Width * scale, r.Height * scale);
        Assert.Equal(new UiRect(0f, 0f, width, 64f * scale), toWindow(top.Rect));
        Assert.Equal(new UiRect(0f, height - (80f * scale), width, 80f * scale), toWindow(tabs.Rect));
        var w = toWindow(window.Rect);
        Assert.Equal(width / 2f, w.Center.X, 2);
        Assert.Equal(height / 2f, w.Center.Y, 2);
        Assert.Equal(640f * scale, w.Width, 2);
    }

    [Fact]
    public void Match_width_or_height_blends_the_two_scales()
    {
        var ui = new UiHarness();
        ui.Canvas.ScaleMode = UiScaleMode.MatchWidthOrHeight;
        ui.Canvas.Match = 0.5f;
        ui.Canvas.Resize(2560, 720);

        // The width alone gives 2 and the height 1. Halfway between them is the geometric mean,
        // the root of 2, and not the average of 1.5.
        Assert.Equal(MathF.Sqrt(2f), ui.Canvas.Scale, 4);
    }

    [Fact]
    public void A_row_keeps_fixed_children_and_gives_the_rest_to_flexible_ones()
    {
        var ui = new UiHarness();
        var row = ui.Root.Add(new UiNode("Row") { Layout = new StackLayout(horizontal: true, spacing: 8f) { Cross = UiAlign.Stretch } });
        row.Place(Vector2.Zero, new Vector2(400f, 48f));
        row.Padding = UiPadding.All(8f);
        var icon = row.Add(new Image("Icon") { Size = new Vector2(32f, 32f) });
        var spacer = row.Add(new UiNode("Spacer") { Flex = 1f });
        // A hidden child takes neither width nor spacing, so the row has two gaps of 8 and not
        // three.
        row.Add(new Panel("Hidden") { Size = new Vector2(500f, 10f), Visible = false });
        var buy = row.Add(new Button("Buy") { Size = new Vector2(96f, 32f) });
        ui.Canvas.Layout();

        Assert.Equal(new UiRect(8f, 8f, 32f, 32f), icon.Rect);
        // The spacer starts at 8 + 32 + 8 = 48 and gets 240, what is left of 400 after padding,
        // icon, button and gaps. Its height of 32 comes from stretching across the row, 48 less
        // the padding.
        Assert.Equal(new UiRect(48f, 8f, 400f - 16f - 32f - 96f - 16f, 32f), spacer.Rect);
        Assert.Equal(new UiRect(400f - 8f - 96f, 8f, 96f, 32f), buy.Rect);
    }

    /// <summary>
    /// The spacing of 10 leaves 150 for children that want 300, so shrinking halves them to 50 and
    /// 100. Without it they keep their sizes and end at 310 in a row of 160.
    /// </summary>
    [Theory]
    [InlineData(false, 100f, 200f)]
    [InlineData(true, 50f, 100f)]
    public void A_row_too_short_for_its_children_runs_past_its_end_unless_they_shrink_in_proportion(bool shrink, float first, float second)
    {
        var ui = new UiHarness();
        var row = ui.Root.Add(new UiNode("Row") { Layout = new StackLayout(horizontal: true, spacing: 10f) { ShrinkToFit = shrink } });
        row.Place(Vector2.Zero, new Vector2(160f, 40f));
        var a = row.Add(new Panel("A") { Size = new Vector2(100f, 40f) });
        var b = row.Add(new Panel("B") { Size = new Vector2(200f, 40f) });
        ui.Canvas.Layout();

        Assert.Equal((first, second), (a.Rect.Width, b.Rect.Width));
        // The spacing itself does not shrink.
        Assert.Equal(a.Rect.Max.X + 10f, b.Rect.X);
    }

    /// <summary>
    /// The tabs want 300 and have 220 - 10 = 210, a factor of 0.7, which gives 140 and 70. The cut
    /// follows their sizes and not their equal Flex, which would take 45 from both.
    /// </summary>
    [Theory]
    [InlineData(false, 200f, 100f)]
    [InlineData(true, 140f, 70f)]
    public void A_row_too_short_for_its_tabs_shrinks_them_in_proportion_only_when_asked(bool shrink, float wide, float narrow)
    {
        var ui = new UiHarness();
        var row = ui.Root.Add(new UiNode("Row") { Layout = new StackLayout(horizontal: true, spacing: 10f) { ShrinkFlexible = shrink } });
        row.Place(Vector2.Zero, new Vector2(220f, 40f));
        var first = row.Add(new Panel("Wide") { Size = new Vector2(200f, 30f), Flex = 1f });
        var second = row.Add(new Panel("Narrow") { Size = new Vector2(100f, 30f), Flex = 1f });
        ui.Canvas.Layout();

        Assert.Equal(wide, first.Rect.Width, 3);
        Assert.Equal(narrow, second.Rect.Width, 3);
        Assert.Equal(wide + 10f, second.Rect.X, 3);
    }

    [Fact]
    public void A_column_fits_its_content_and_a_grid_fills_rows_first()
    {
        var ui = new UiHarness();
        var column = ui.Root.Add(new UiNode("Column") { Layout = new StackLayout(horizontal: false, spacing: 8f) });
        // A zero size makes the column take the size of its content.
        column.Place(Vector2.Zero, Vector2.Zero);
        column.Padding = UiPadding.All(16f);
        column.Add(new Panel("A") { Size = new Vector2(100f, 40f) });
        column.Add(new Panel("B") { Size = new Vector2(60f, 40f) });
        var grid = ui.Root.Add(new UiNode("Grid") { Layout = new GridLayout(new Vector2(64f, 64f), columns: 3) });
        grid.Place(Vector2.Zero, Vector2.Zero);
        // The panels have no size of their own; the grid gives them its cell size.
        var cells = Enumerable.Range(0, 5).Select(i => grid.Add(new Panel($"Cell{i}"))).ToList();
        ui.Canvas.Layout();

        // The widest child, 100, plus padding of 16 on both sides is 132; the height is 40 + 8 +
        // 40 + 32 = 120.
        Assert.Equal(new Vector2(132f, 120f), column.Measure());
        // The fifth cell is the second in the second row: one cell of 64 and a gap of 8 put it at
        // 72 both ways.
        Assert.Equal(new UiRect(72f * 1, 72f, 64f, 64f), cells[4].Rect);
        Assert.Equal(new Vector2((3 * 64f) + 16f, (2 * 64f) + 8f), grid.Measure());
    }

    [Fact]
    public void Paths_find_nodes_below_one_another()
    {
        var ui = new UiHarness();
        var team = ui.Root.Add(new UiNode("Team"));
        var engine = team.Add(new UiNode("Panels")).Add(new UiNode("Engine"));
        var upgrade = engine.Add(new Button("Upgrade"));
        // A second node of the same name outside Team, which the lookup must not return.
        ui.Root.Add(new Button("Upgrade"));

        // The path leaves out "Panels": a part may lie at any depth below the one before it,
        // whereas Path names the levels in between.
        Assert.Same(upgrade, ui.Canvas.Find("Team/Engine/Upgrade"));
        Assert.Equal("Team/Panels/Engine/Upgrade", upgrade.Path);
        Assert.Null(ui.Canvas.Find("Team/Brakes"));
    }
}
