/*
 * Checks which text a label shows and how it is fitted into its rect. Add places a label on the
 * harness canvas and runs a layout, which must come before FittedSize, Lines or Overflows are
 * read. Expected widths rest on FixedShaper, where a character is half the text size wide.
 */
using System.Numerics;
using Yorbline.Engine.Ui;

namespace Yorbline.Engine.Tests.Ui;

public sealed class LabelTests
{
    private sealed class Texts(Dictionary<string, string> table) : ITextSource
    {
        /// <summary>
        /// Reads the dictionary it was given, so a test can change a text afterwards through its
        /// own reference.
        /// </summary>
        public bool TryGet(string id, out string text) => table.TryGetValue(id, out text!);
    }

    private static Label Add(UiHarness ui, Label label, Vector2 size)
    {
        ui.Root.Add(label).Place(Vector2.Zero, size);
        ui.Canvas.Layout();
        return label;
    }

    [Fact]
    public void A_text_id_shows_the_current_language_and_a_missing_id_shows_nothing()
    {
        var ui = new UiHarness();
        var table = new Dictionary<string, string> { ["lobby.race"] = "Race!" };
        ui.Runtime.SetService<ITextSource>(new Texts(table));
        var race = Add(ui, new Label("Race") { TextId = "lobby.race" }, new Vector2(200f, 30f));
        var lost = Add(ui, new Label("Lost") { TextId = "lobby.nothing" }, new Vector2(200f, 30f));

        Assert.Equal("Race!", ui.Canvas.TextOf("Race"));
        // Changed without a new layout or any signal, so TextOf must look the text up when asked.
        table["lobby.race"] = "Course !";
        Assert.Equal("Course !", ui.Canvas.TextOf("Race"));
        // A missing id shows as empty text, not as the id itself, and MissingText is what tells it
        // from a text that is really empty.
        Assert.Equal("", lost.DisplayedText);
        Assert.True(lost.MissingText);
        Assert.False(race.MissingText);
    }

    [Fact]
    public void Shrink_to_fit_lowers_the_size_until_the_text_fits()
    {
        var ui = new UiHarness();

        // 20 characters at 20 px are 200 px wide; the rect is 160 px, so 16 px fits.
        var label = Add(ui, new Label("Name") { Text = "Thunderbolt Special!", FontSize = 20f, ShrinkToFit = true }, new Vector2(160f, 30f));

        Assert.Equal(16f, label.FittedSize);
        Assert.False(label.Overflows);
    }

    [Fact]
    public void Text_that_cannot_fit_even_at_the_smallest_size_is_reported()
    {
        var ui = new UiHarness();
        // 40 characters are 20 times the text size wide, so 160 px would need 8 px text, which is
        // below the smallest size allowed. The label stops at that minimum and reports the
        // overflow.
        var label = Add(ui, new Label("Long") { Text = new string('W', 40), ShrinkToFit = true }, new Vector2(160f, 30f));

        Assert.True(label.Overflows);
        Assert.Equal(Label.MinimumSize, label.FittedSize);
        Assert.Equal([label], ui.Canvas.FindOverflows());
    }

    [Fact]
    public void Wrapped_text_breaks_into_lines_and_overflows_when_too_tall()
    {
        var ui = new UiHarness();
        // At 20 px "Box box" is 70 px and "Box box this" 120 px, so a width of 100 breaks after
        // the second word. Both labels get two lines, which fit a height of 60 but not 30.
        var fits = Add(ui, new Label("Body") { Text = "Box box this lap", FontSize = 20f, Wrap = true }, new Vector2(100f, 60f));
        var tall = Add(ui, new Label("Tall") { Text = "Box box this lap", FontSize = 20f, Wrap = true }, new Vector2(100f, 30f));

        Assert.Equal(["Box box", "this lap"], fits.Lines);
        Assert.False(fits.Overflows);
        Assert.True(tall.Overflows);
    }

    [Fact]
    public void Text_smaller_than_the_minimum_is_refused() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new Label { FontSize = 12f });
}
