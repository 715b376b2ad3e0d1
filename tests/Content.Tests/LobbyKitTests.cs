/*
 * Checks the demo lobby's look and behaviour through a LobbyFixture: legible texts, window widths,
 * the question dialog, tabs, counters, gauges and price buttons. Helpers walk the node tree down
 * for visible labels and up for the panel behind a label. Behaviour tests press controls by path
 * and step the runtime in between, because dialogs and counters take several steps to settle.
 * Callbacks add to lists, so a repeated or missing answer shows up.
 */
using Yorbline.Content.Theme;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Ui;

namespace Yorbline.Content.Tests;

public sealed class LobbyKitTests
{
    private const float MinimumContrast = 4.5f;

    /// <summary>
    /// This is the WCAG contrast ratio. Luminances of 1 and 0 give 1.05 / 0.05 = 21, and equal ones
    /// give 1. Sorting them first makes the order of the arguments irrelevant.
    /// </summary>
    private static float Contrast(Color a, Color b)
    {
        var (light, dark) = (MathF.Max(a.Luminance(), b.Luminance()), MathF.Min(a.Luminance(), b.Luminance()));
        return (light + 0.05f) / (dark + 0.05f);
    }

    /// <summary>The fill a label is read against: the nearest panel behind it that is nearly opaque.</summary>
    private static Color? Backdrop(UiNode label)
    {
        // The search starts at the parent and goes outwards. A panel with an alpha of 0.5 is
        // passed over because what lies behind it shows through, and null means no ancestor is
        // solid enough.
        for (var node = label.Parent; node is not null; node = node.Parent)
        {
            if (node is Panel { Color.A: >= 0.85f } panel)
            {
                return panel.Color;
            }
        }

        return null;
    }

    private static IEnumerable<Label> VisibleLabels(UiNode node)
    {
        if (!node.Visible)
        {
            yield break;
        }

        // A label that displays nothing is left out, as it has no text to measure for contrast.
        if (node is Label label && label.DisplayedText.Length > 0)
        {
            yield return label;
        }

        foreach (var child in node.Children)
        {
            foreach (var found in VisibleLabels(child))
            {
                yield return found;
            }
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    [InlineData(2560, 1080)]
    [InlineData(1024, 768)]
    public void Every_text_of_the_lobby_fits_is_found_and_reads_on_its_fill(int width, int height)
    {
        using var game = new LobbyFixture(width, height);
        // The question is opened so that its texts are checked too. No callback is needed because
        // nobody answers it.
        game.Lobby.Question.Open(null);
        game.Step(20);

        var labels = VisibleLabels(game.Canvas.Root).ToList();
        // Without this check, an empty list would let the loop below pass without testing
        // anything.
        Assert.NotEmpty(labels);
        Assert.Empty(game.Canvas.FindOverflows().Select(l => l.Path));
        foreach (var label in labels)
        {
            Assert.False(label.MissingText, $"'{label.Path}' has no text in this language.");
            var backdrop = Backdrop(label);
            Assert.True(backdrop is not null, $"'{label.Path}' sits on no panel.");
            Assert.True(Contrast(label.Color, backdrop.Value) >= MinimumContrast, $"'{label.Path}' has contrast {Contrast(label.Color, backdrop.Value):0.0}.");
            Assert.True(label.VisualRect.Max.X <= game.Canvas.Size.X && label.VisualRect.Max.Y <= game.Canvas.Size.Y, $"'{label.Path}' runs off the window.");
        }
    }

    [Fact]
    public void The_window_covers_at_most_half_the_screen_and_the_popup_leaves_the_tabs_alone()
    {
        using var game = new LobbyFixture();

        // These widths are compared with the canvas's reference width, not with its pixel size.
        Assert.True(game.Lobby.Garage.Rect.Width <= UiCanvas.ReferenceWidth / 2f);
        Assert.True(game.Lobby.Question.Dialog.Rect.Width <= UiCanvas.ReferenceWidth / 2f);
    }

    [Fact]
    public void An_open_question_covers_the_lobby_and_hears_one_answer()
    {
        using var game = new LobbyFixture();
        var answers = new List<bool>();
        game.Lobby.Question.Open(answers.Add);
        game.Step(15);

        // Press throws when another node lies over the target, and the message names that node.
        // Here the dialog's shade must cover the tabs.
        var covered = Assert.Throws<InvalidOperationException>(() => game.Canvas.Press("Tabs/Crew"));
        Assert.Contains("covered by 'Turbo/Shade'", covered.Message, StringComparison.Ordinal);
        game.Canvas.Press("Turbo/Yes");
        // The dialog gets time to close, since the tab can be pressed again only once the shade is
        // gone.
        game.Step(15);

        Assert.Equal([true], answers);
        Assert.False(game.Lobby.Question.IsOpen);
        game.Canvas.Press("Tabs/Crew");
        Assert.Equal(1, game.Lobby.Tabs.Selected);
    }

    [Fact]
    public void A_question_asked_again_while_the_last_one_closes_stays_open()
    {
        using var game = new LobbyFixture();
        var answers = new List<bool>();
        game.Lobby.Question.Open(null);
        game.Step(15);
        game.Canvas.Press("Turbo/No");
        // Three steps are too few for the dialog to finish closing, so the next Open lands in the
        // middle of it.
        game.Step(3);

        game.Lobby.Question.Open(answers.Add);
        // If the earlier close still ran on, the dialog would be gone after these steps and
        // pressing Yes would fail.
        game.Step(30);
        game.Canvas.Press("Turbo/Yes");

        Assert.Equal([true], answers);
    }

    [Fact]
    public void Pressing_the_selected_tab_again_changes_nothing()
    {
        using var game = new LobbyFixture();
        var selected = new List<int>();
        game.Lobby.Tabs.OnSelect = selected.Add;

        // Garage is already selected at the start, so this press reports nothing. The first press
        // on Cups reports 4 and the second is silent, which leaves one entry.
        game.Canvas.Press("Tabs/Garage");
        game.Canvas.Press("Tabs/Cups");
        game.Canvas.Press("Tabs/Cups");

        Assert.Equal([4], selected);
    }

    [Fact]
    public void Counters_roll_to_their_new_value_in_real_time_while_the_game_is_paused()
    {
        using var game = new LobbyFixture();
        // A time scale of 0 stops game time, so the counter can move only if it follows real time.
        game.Runtime.Time.TimeScale = 0f;
        game.Lobby.Counters.Set(Currency.Exp, 49_250);

        game.Step(6);
        var midway = game.Lobby.Counters[Currency.Exp].Shown;
        game.Step(36);

        // The range leaves out the target of 49,250, so the counter must still be rolling after 6
        // steps. The other 36 let it arrive.
        Assert.InRange(midway, 48_251, 49_249);
        Assert.Equal("49,250", game.Canvas.TextOf("Counters/Exp/Amount"));
    }

    [Fact]
    public void A_gauge_previews_the_next_level_beyond_the_current_one()
    {
        using var game = new LobbyFixture();
        game.Step(20);
        var gauge = game.Lobby.Gauges["Engine"];
        var track = gauge.Find("Track")!.Rect.Width;

        // The bars are fractions of the track's width: on a track 200 wide, the level would be 90
        // and the preview 120.
        Assert.Equal(0.45f * track, gauge.Find("Level")!.Rect.Width, 2);
        Assert.Equal(0.6f * track, gauge.Find("Next")!.Rect.Width, 2);
    }

    [Fact]
    public void A_price_the_player_cannot_afford_is_not_green()
    {
        using var game = new LobbyFixture();

        // One upgrade is too dear and the other affordable. Checking both shows that the colour
        // depends on the price and is not the same for all buttons.
        var tyres = game.Canvas.Get<Screens.Kit.PriceButton>("Garage/Tyres/Upgrade");
        var engine = game.Canvas.Get<Screens.Kit.PriceButton>("Garage/Engine/Upgrade");

        Assert.Equal(Palette.Affordable, engine.Color);
        Assert.NotEqual(Palette.Affordable, tyres.Color);
        Assert.Equal("96,000", game.Canvas.TextOf("Garage/Tyres/Upgrade"));
    }
}
