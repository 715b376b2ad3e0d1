using System.Numerics;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Text;

namespace Yorbline.Engine.Ui;

/// <summary>Horizontal placement of text lines.</summary>
public enum TextAlign
{
    /// <summary>Flush left.</summary>
    Left,

    /// <summary>Centred.</summary>
    Center,

    /// <summary>Flush right.</summary>
    Right,
}

/// <summary>Vertical placement of a block of text.</summary>
public enum TextVerticalAlign
{
    /// <summary>At the top.</summary>
    Top,

    /// <summary>In the middle.</summary>
    Middle,

    /// <summary>At the bottom.</summary>
    Bottom,
}

/// <summary>
/// Text from an id in the current language, or literal text, laid out in its rect: aligned, optionally
/// wrapped and shrunk to fit, and flagged when it still does not fit.
/// </summary>
public class Label : UiNode, IUiColored
{
    /// <summary>The smallest text size allowed, in reference pixels.</summary>
    public const float MinimumSize = 14f;

    /// <summary>Height of a line as a multiple of the text size.</summary>
    public const float LineSpacing = 1.25f;

    /// <summary>Step by which shrinking to fit lowers the size, in reference pixels.</summary>
    private const float ShrinkStep = 1f;

    private float fontSize = 18f;
    private FontStyle style = FontStyle.Regular;
    private bool wrap;
    private bool shrinkToFit;
    private string? textId;
    private string text = "";
    private LaidOut laidKey;
    private IReadOnlyList<string> lines = [];

    /// <summary>Makes a label with a name.</summary>
    public Label(string name = "")
        : base(name)
    {
    }

    /// <summary>The id of the text in the language table; setting it replaces any literal text.</summary>
    public string? TextId
    {
        get => textId;
        set
        {
            if (value == textId)
            {
                return;
            }

            textId = value;
            if (value is not null)
            {
                text = "";
            }

            ForgetMeasure();
        }
    }

    /// <summary>Literal text (numbers, names); setting it clears the text id.</summary>
    public string Text
    {
        get => text;
        set
        {
            var next = value ?? "";
            if (next == text && textId is null)
            {
                return;
            }

            text = next;
            textId = null;
            ForgetMeasure();
        }
    }

    /// <summary>The text in its language as shown; empty when the id is missing from the language.</summary>
    public string DisplayedText
    {
        get
        {
            if (textId is null)
            {
                return text;
            }

            var source = Canvas?.Texts;
            return source is not null && source.TryGet(textId, out var found) ? found : "";
        }
    }

    /// <summary>True when the text id is not found in the current language.</summary>
    public bool MissingText
    {
        get
        {
            if (textId is null)
            {
                return false;
            }

            var source = Canvas?.Texts;
            return source is null || !source.TryGet(textId, out _);
        }
    }

    /// <summary>Text size in reference pixels; at least <see cref="MinimumSize"/>.</summary>
    public float FontSize
    {
        get => fontSize;
        set
        {
            if (value < MinimumSize)
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, $"Text is at least {MinimumSize} px.");
            }

            SetMeasured(ref fontSize, value);
        }
    }

    /// <summary>Weight and style of the font.</summary>
    public FontStyle Style
    {
        get => style;
        set => SetMeasured(ref style, value);
    }

    /// <summary>Colour of the text.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Horizontal placement of each line.</summary>
    public TextAlign Align { get; set; } = TextAlign.Left;

    /// <summary>Vertical placement of the block.</summary>
    public TextVerticalAlign VerticalAlign { get; set; } = TextVerticalAlign.Middle;

    /// <summary>True to break lines at the width of the rect.</summary>
    public bool Wrap
    {
        get => wrap;
        set => SetArranged(ref wrap, value);
    }

    /// <summary>True to lower the size, no further than the minimum, until the text fits.</summary>
    public bool ShrinkToFit
    {
        get => shrinkToFit;
        set => SetArranged(ref shrinkToFit, value);
    }

    /// <summary>The size used after shrinking, from the last layout.</summary>
    public float FittedSize { get; private set; }

    /// <summary>True when the text did not fit its rect at the last layout.</summary>
    public bool Overflows { get; private set; }

    /// <summary>The lines shown, from the last layout.</summary>
    public IReadOnlyList<string> Lines => lines;

    /// <summary>Its size, with a zero width or height taken from one line of its text.</summary>
    protected override Vector2 MeasureContent()
    {
        if (Size.X > 0f && Size.Y > 0f)
        {
            return Size;
        }

        var shaper = Canvas?.Shaper;
        var scale = Canvas?.Scale ?? 1f;
        var width = shaper is null ? 0f : shaper.Shape(DisplayedText, Style, fontSize * scale).Width / scale;
        return new Vector2(Size.X > 0f ? Size.X : MathF.Ceiling(width), Size.Y > 0f ? Size.Y : MathF.Ceiling(fontSize * LineSpacing));
    }

    /// <inheritdoc/>
    protected override void OnArranged()
    {
        var shown = DisplayedText;
        var canvas = Canvas;
        var shaper = canvas?.Shaper;

        // Lines are broken and measured at the size they are drawn in the window, so that what fits is what shows.
        var scale = canvas?.Scale ?? 1f;
        var key = new LaidOut(shown, fontSize, Style, Rect.Width, Rect.Height, Wrap, ShrinkToFit, scale, shaper is null);
        if (key == laidKey)
        {
            return;
        }

        laidKey = key;
        if (shaper is null || shown.Length == 0)
        {
            lines = shown.Length == 0 ? [] : [shown];
            FittedSize = fontSize;
            Overflows = false;
            return;
        }

        var size = fontSize;
        while (true)
        {
            lines = Wrap ? shaper.BreakLines(shown, Style, size * scale, Rect.Width * scale) : [shown];
            var fits = Fits(shaper, size, scale);
            if (fits || !ShrinkToFit || size - ShrinkStep < MinimumSize)
            {
                FittedSize = size;
                Overflows = !fits;
                return;
            }

            size -= ShrinkStep;
        }
    }

    /// <summary>
    /// Where a caret after the given start of the first line stands, in reference pixels from the left: the
    /// line is placed as it is painted, by its alignment and its fitted size.
    /// </summary>
    internal float CaretX(ITextShaper shaper, string before, float scale)
    {
        var rect = VisualRect;
        var pixelSize = FittedSize * scale * Transform.ScaleFactor.Y;
        var lineWidth = lines.Count == 0 ? 0f : shaper.Shape(lines[0], Style, pixelSize).Width / scale;
        var start = Align switch
        {
            TextAlign.Center => rect.X + ((rect.Width - lineWidth) / 2f),
            TextAlign.Right => rect.Max.X - lineWidth,
            _ => rect.X,
        };
        return start + (shaper.Shape(before, Style, pixelSize).Width / scale);
    }

    /// <inheritdoc/>
    protected internal override void Paint(UiPainter painter)
    {
        var shaper = Canvas?.Shaper;
        if (shaper is null || lines.Count == 0)
        {
            return;
        }

        var rect = painter.ToWindow(VisualRect);
        var pixelSize = FittedSize * painter.Scale * Transform.ScaleFactor.Y;
        var lineHeight = pixelSize * LineSpacing;
        var blockHeight = lineHeight * lines.Count;
        var top = VerticalAlign switch
        {
            TextVerticalAlign.Top => rect.Y,
            TextVerticalAlign.Bottom => rect.Max.Y - blockHeight,
            _ => rect.Y + ((rect.Height - blockHeight) / 2f),
        };

        for (var i = 0; i < lines.Count; i++)
        {
            var shaped = shaper.Shape(lines[i], Style, pixelSize);
            var x = Align switch
            {
                TextAlign.Center => rect.X + ((rect.Width - shaped.Width) / 2f),
                TextAlign.Right => rect.Max.X - shaped.Width,
                _ => rect.X,
            };
            var inkHeight = shaped.Ascent + shaped.Descent;
            var baseline = top + (i * lineHeight) + ((lineHeight - inkHeight) / 2f) + shaped.Ascent;
            painter.Text(shaped, new Vector2(MathF.Round(x), MathF.Round(baseline)), Color);
        }
    }

    private bool Fits(ITextShaper shaper, float size, float scale)
    {
        const float tolerance = 0.5f;
        var blockHeight = size * (1f + ((lines.Count - 1) * LineSpacing));
        if (blockHeight > Rect.Height + tolerance)
        {
            return false;
        }

        foreach (var line in lines)
        {
            if (shaper.Shape(line, Style, size * scale).Width > (Rect.Width * scale) + tolerance)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>What the lines were broken for: when none of it changes, they stand.</summary>
    private readonly record struct LaidOut(string Text, float FontSize, FontStyle Style, float Width, float Height, bool Wrap, bool Shrink, float Scale, bool Unshaped);
}
