/*
 * Lays a canvas out once, changes something, and checks that the next layout shows it. HiddenList
 * does the first layout with the window hidden, so there are kept results that could go stale. The
 * changes cover children, sizes, positions, visibility, label text and language.
 */
using System.Numerics;
using Yorbline.Engine.Ui;

namespace Yorbline.Engine.Tests.Ui;

/// <summary>
/// The layout keeps what it found for hidden windows and measured sizes until something changes; these are the
/// changes a game makes between two layouts, each of which must show at the next one.
/// </summary>
public sealed class KeptLayoutTests
{
    private sealed class SwitchableTexts : ITextSource
    {
        public Dictionary<string, string> Table { get; set; } = [];

        public int Revision { get; private set; }

        /// <summary>
        /// A missing id leaves text null despite its type, so callers have to look at the result
        /// first.
        /// </summary>
        public bool TryGet(string id, out string text) => Table.TryGetValue(id, out text!);

        public void Switch(Dictionary<string, string> table)
        {
            // The table and the revision change together; the revision is the sign that texts
            // looked up earlier may be out of date.
            Table = table;
            Revision++;
        }
    }

    /// <summary>A hidden window with a column of rows inside a fitted list, as a league list is built.</summary>
    private static (UiNode Window, UiNode List) HiddenList(UiHarness ui, int rows)
    {
        var window = ui.Root.Add(new Panel("Window"));
        window.Place(new Vector2(0.5f, 0.5f), new Vector2(600f, 400f));
        window.Visible = false;
        var list = window.Add(new UiNode("List") { Layout = new StackLayout(horizontal: false, spacing: 10f) });
        // The zero size makes the list take the size of its rows, and the zero anchor puts it in
        // the window's top left corner.
        list.Place(new Vector2(0f, 0f), Vector2.Zero);
        for (var i = 0; i < rows; i++)
        {
            list.Add(new Panel($"Row{i}") { Size = new Vector2(200f, 40f) });
        }

        ui.Canvas.Layout();
        return (window, list);
    }

    [Fact]
    public void Rows_rebuilt_while_a_window_is_hidden_get_their_places_at_the_next_layout()
    {
        var ui = new UiHarness();
        var (window, list) = HiddenList(ui, rows: 2);
        var top = window.Rect.Y;

        list.Remove(list.Children[0]);
        // Row0 is gone, so this is Row1.
        list.Children[0].Size = new Vector2(200f, 60f);
        var added = list.Add(new Panel("Row9") { Size = new Vector2(300f, 40f) });
        ui.Canvas.Layout();

        // Row1 is now 60 high and the spacing is 10, so the new row starts at 70. The list becomes
        // as wide as its widest row, 300, and 60 + 10 + 40 = 110 high.
        Assert.Equal(new UiRect(window.Rect.X, top + 70f, 300f, 40f), added.Rect);
        Assert.Equal(new Vector2(300f, 110f), list.Rect.Size);
    }

    [Fact]
    public void A_hidden_window_that_moves_takes_its_rows_along()
    {
        var ui = new UiHarness();
        var (window, list) = HiddenList(ui, rows: 1);

        window.Position = new Vector2(100f, 50f);
        ui.Canvas.Layout();

        // List and first row both sit in the window's top left corner, so the three share it after
        // the move.
        Assert.Equal(window.Rect.Min, list.Children[0].Rect.Min);
    }

    [Fact]
    public void A_window_shown_again_is_laid_out_before_it_can_be_pressed()
    {
        var ui = new UiHarness();
        var (window, list) = HiddenList(ui, rows: 1);
        var button = list.Add(new Button("Go") { Size = new Vector2(100f, 40f) });
        var pressed = 0;
        button.OnClick = () => pressed++;

        // No Layout call follows on purpose: Press has to bring the layout up to date itself
        // before it looks for the button.
        window.Visible = true;
        ui.Canvas.Press("Window/List/Go");

        Assert.Equal(1, pressed);
        // One row of 40 and a spacing of 10 stand above the button.
        Assert.Equal(window.Rect.Y + 50f, button.Rect.Y);
    }

    [Fact]
    public void A_fitted_row_grows_with_a_longer_text_in_the_layout_after()
    {
        var ui = new UiHarness();
        var row = ui.Root.Add(new UiNode("Row") { Layout = new StackLayout(horizontal: true, spacing: 0f) });
        row.Place(Vector2.Zero, Vector2.Zero);
        var label = row.Add(new Label("Name") { Text = "abcd", FontSize = 20f });
        ui.Canvas.Layout();
        var before = row.Rect.Width;

        label.Text = "abcdefgh";
        ui.Canvas.Layout();

        // Four characters at 20 px are 40 px wide, eight are 80.
        Assert.Equal(4 * 20f * FixedShaper.Advance, before);
        Assert.Equal(8 * 20f * FixedShaper.Advance, row.Rect.Width);
    }

    [Fact]
    public void A_language_switch_breaks_the_lines_of_labels_in_hidden_windows_too()
    {
        var ui = new UiHarness();
        var texts = new SwitchableTexts { Table = new() { ["title"] = "one two" } };
        ui.Runtime.SetService<ITextSource>(texts);
        var (window, _) = HiddenList(ui, rows: 0);
        var label = window.Add(new Label("Title") { TextId = "title", FontSize = 20f, Wrap = true });
        label.Place(Vector2.Zero, new Vector2(80f, 60f));
        ui.Canvas.Layout();

        // At 20 px "one two" is 70 px wide and fits the 80 px label on one line. "uno dos tres"
        // would be 120 px, so it breaks after "uno dos", though the window stays hidden
        // throughout.
        texts.Switch(new() { ["title"] = "uno dos tres" });
        ui.Canvas.Layout();

        Assert.Equal(["uno dos", "tres"], label.Lines);
    }
}
