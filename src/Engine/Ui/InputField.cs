using System.Globalization;
using System.Numerics;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Input;

namespace Yorbline.Engine.Ui;

/// <summary>
/// A one-line text box. Clicked, it takes the keyboard: typed text goes in at the caret, Backspace deletes the
/// character before it, Left and Right move it, Enter submits. Length is counted in characters as the reader sees them.
/// </summary>
public sealed class InputField : UiControl
{
    /// <summary>Time the caret is shown and then hidden, in real seconds.</summary>
    private const float CaretBlinkSeconds = 0.53f;

    /// <summary>Width of the caret in reference pixels.</summary>
    private const float CaretWidth = 2f;

    /// <summary>Space between the box's edge and its text, in reference pixels.</summary>
    private const float TextInset = UiGrid.Unit * 1.5f;

    private readonly List<string> elements = [];
    private int caret;
    private float blink;

    /// <summary>Makes an input field with a name; its text label is "Text" and its hint "Placeholder".</summary>
    public InputField(string name = "")
        : base(name)
    {
        TextLabel = Add(new Label("Text") { VerticalAlign = TextVerticalAlign.Middle });
        TextLabel.Stretch();
        TextLabel.Size = new Vector2(-2f * TextInset, 0f);
        Placeholder = Add(new Label("Placeholder"));
        Placeholder.Stretch();
        Placeholder.Size = new Vector2(-2f * TextInset, 0f);
    }

    /// <summary>The label that shows the text.</summary>
    public Label TextLabel { get; }

    /// <summary>The label shown while the field is empty.</summary>
    public Label Placeholder { get; }

    /// <summary>Most characters the field takes; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    /// <summary>Colour of the caret.</summary>
    public Color CaretColor { get; set; } = Color.White;

    /// <summary>True while the field takes the keyboard.</summary>
    public bool Focused => Canvas?.Focused == this;

    /// <summary>The text in the field.</summary>
    public string Text
    {
        get => string.Concat(elements);
        set
        {
            elements.Clear();
            AppendElements(value ?? "");
            caret = elements.Count;
            Refresh();
        }
    }

    /// <summary>Position of the caret, in characters from the start.</summary>
    public int Caret => caret;

    /// <summary>Called with the text after each change.</summary>
    public Action<string>? OnChanged { get; set; }

    /// <summary>Called with the text when the player presses Enter.</summary>
    public Action<string>? OnSubmit { get; set; }

    /// <summary>Gives the field the keyboard.</summary>
    public void Focus() => Canvas?.SetFocus(this);

    /// <inheritdoc/>
    protected internal override void OnPointerUp(Vector2 point, bool inside)
    {
        if (inside)
        {
            Focus();
            blink = 0f;
        }
    }

    /// <summary>Applies the keys and typed text of a step while focused.</summary>
    internal void HandleKeys(InputState input)
    {
        var changed = false;
        if (input.WasPressed(Key.Backspace) && caret > 0)
        {
            elements.RemoveAt(caret - 1);
            caret--;
            changed = true;
        }

        if (input.WasPressed(Key.Left))
        {
            caret = Math.Max(0, caret - 1);
        }

        if (input.WasPressed(Key.Right))
        {
            caret = Math.Min(elements.Count, caret + 1);
        }

        var typed = input.TypedText;
        if (typed.Length > 0)
        {
            changed |= Insert(typed);
        }

        if (changed)
        {
            blink = 0f;
            Refresh();
            Invoke(OnChanged is null ? null : () => OnChanged(Text));
        }

        if (input.WasPressed(Key.Enter))
        {
            Invoke(OnSubmit is null ? null : () => OnSubmit(Text));
        }
    }

    /// <inheritdoc/>
    protected internal override void Tick(float realSeconds) => blink = (blink + realSeconds) % (2f * CaretBlinkSeconds);

    /// <inheritdoc/>
    protected internal override void Paint(UiPainter painter)
    {
        base.Paint(painter);
        if (!Focused || blink >= CaretBlinkSeconds)
        {
            return;
        }

        painter.Fill(CaretRect, CaretColor);
    }

    /// <summary>The caret's rectangle in reference pixels, beside the text as its label places it.</summary>
    public UiRect CaretRect
    {
        get
        {
            var rect = TextLabel.VisualRect;
            var x = Canvas is { Shaper: { } shaper } canvas ? TextLabel.CaretX(shaper, string.Concat(elements.Take(caret)), canvas.Scale) : rect.X;
            var height = TextLabel.FittedSize * Label.LineSpacing * Transform.ScaleFactor.Y;
            return new UiRect(x, rect.Center.Y - (height / 2f), CaretWidth, height);
        }
    }

    private bool Insert(string typed)
    {
        var added = false;
        var enumerator = StringInfo.GetTextElementEnumerator(typed);
        while (enumerator.MoveNext())
        {
            var element = enumerator.GetTextElement();
            if (element.Any(char.IsControl))
            {
                continue;
            }

            if (MaxLength > 0 && elements.Count >= MaxLength)
            {
                break;
            }

            elements.Insert(caret, element);
            caret++;
            added = true;
        }

        return added;
    }

    private void AppendElements(string value)
    {
        var enumerator = StringInfo.GetTextElementEnumerator(value);
        while (enumerator.MoveNext() && (MaxLength <= 0 || elements.Count < MaxLength))
        {
            elements.Add(enumerator.GetTextElement());
        }
    }

    private void Refresh()
    {
        TextLabel.Text = Text;
        Placeholder.Visible = elements.Count == 0;
    }
}
