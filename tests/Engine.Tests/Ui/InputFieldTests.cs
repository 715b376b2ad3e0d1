/*
 * Drives a text field as a player would, through the runtime's input and clicks on the canvas.
 * Coupon builds a harness with one field and a list that receives what is submitted. Type and Tap
 * feed the input and step the runtime, so the field has dealt with it before the next line. A
 * field must be pressed first, or typed text does not reach it.
 */
using System.Numerics;
using Yorbline.Engine.Input;
using Yorbline.Engine.Ui;

namespace Yorbline.Engine.Tests.Ui;

public sealed class InputFieldTests
{
    /// <summary>
    /// A maxLength of 0 sets no limit.
    /// </summary>
    private static (UiHarness Ui, InputField Field, List<string> Submitted) Coupon(int maxLength = 0)
    {
        var ui = new UiHarness();
        var submitted = new List<string>();
        var field = ui.Root.Add(new InputField("Code") { MaxLength = maxLength, OnSubmit = submitted.Add });
        field.Place(Vector2.Zero, new Vector2(320f, 48f), new Vector2(100f, 100f));
        ui.Step();
        return (ui, field, submitted);
    }

    private static void Type(UiHarness ui, string text)
    {
        ui.Runtime.Input.Type(text);
        ui.Step();
    }

    private static void Tap(UiHarness ui, Key key)
    {
        ui.Runtime.Input.PressKey(key);
        ui.Step();
        // Press and release fall in different steps, so the key is seen down for one step and is
        // up again before the next Tap.
        ui.Runtime.Input.ReleaseKey(key);
        ui.Step();
    }

    [Fact]
    public void Typing_goes_in_only_after_the_field_is_clicked_and_enter_submits()
    {
        var (ui, field, submitted) = Coupon();
        Type(ui, "lost");
        ui.Canvas.Press("Code");
        Type(ui, "PIT");
        // The line break in typed text is dropped and does not submit; only the Enter key below
        // does, hence a single entry in submitted.
        Type(ui, "STOP\n");
        Tap(ui, Key.Enter);

        Assert.Equal("PITSTOP", field.Text);
        Assert.Equal("PITSTOP", ui.Canvas.TextOf("Code"));
        Assert.Equal(["PITSTOP"], submitted);
        Assert.False(field.Placeholder.Visible);
    }

    [Fact]
    public void Backspace_and_arrows_edit_whole_characters_at_the_caret()
    {
        var (ui, field, _) = Coupon();
        ui.Canvas.Press("Code");
        // The flag takes two UTF-16 units, so the caret goes from 5 to 4 with Left, to 2 with
        // Backspace and to 3 after the é. Removing one unit would leave half a character behind.
        Type(ui, "ab🏁c");
        Tap(ui, Key.Left);
        Tap(ui, Key.Backspace);
        Type(ui, "é");

        Assert.Equal("abéc", field.Text);
        Assert.Equal(3, field.Caret);
    }

    [Fact]
    public void The_field_stops_at_its_maximum_length()
    {
        var (ui, field, _) = Coupon(maxLength: 5);
        ui.Canvas.Press("Code");
        // Eight characters arrive at once; the first five are kept and the rest dropped, rather
        // than the whole text refused.
        Type(ui, "ABCDEFGH");

        Assert.Equal("ABCDE", field.Text);
    }

    [Fact]
    public void Clicking_elsewhere_takes_the_keyboard_away()
    {
        var (ui, field, _) = Coupon();
        ui.Canvas.Press("Code");
        ui.Click(new Vector2(900f, 600f));
        Type(ui, "x");

        Assert.False(field.Focused);
        Assert.Equal("", field.Text);
    }

    [Theory]
    [InlineData(TextAlign.Left)]
    [InlineData(TextAlign.Center)]
    [InlineData(TextAlign.Right)]
    public void The_caret_stands_after_the_typed_text_however_the_text_is_aligned(TextAlign align)
    {
        var (ui, field, _) = Coupon();
        field.TextLabel.Align = align;
        ui.Canvas.Press("Code");
        Type(ui, "abcd");

        var text = field.TextLabel.VisualRect;
        // Four characters at half the text size each, using the size the label really settled on.
        var width = 4 * field.TextLabel.FittedSize * FixedShaper.Advance;
        // Centred text reaches half its width past the middle, right-aligned text ends at the
        // right edge whatever its width, and left-aligned text ends one width from the left edge.
        var end = align switch
        {
            TextAlign.Center => text.Center.X + (width / 2f),
            TextAlign.Right => text.Max.X,
            _ => text.X + width,
        };
        Assert.Equal(end, field.CaretRect.X, 3);
    }
}
