using System.Numerics;
using SkiaSharp;
using Yorbline.Engine.Diagnostics;
using Yorbline.Engine.Text;

namespace Yorbline.Imaging.Text;

/// <summary>
/// Shapes interface text with HarfBuzz, falling back per run to Thai and CJK faces, and draws the glyphs
/// into atlas pages once. Glyph offsets are in pixels from the pen on the baseline, Y down.
/// </summary>
public sealed class SkiaTextShaper : ITextShaper, IDisposable
{
    /// <summary>How many shaped lines and broken texts are kept for reuse.</summary>
    public const int CacheCapacity = 4096;

    private const int SmallestSize = 1;

    private readonly RunShaper runs;
    private readonly LineBreaker breaker;
    private readonly LruCache<(string Text, FontStyle Style, int Size), ShapedLine> shaped = new(CacheCapacity);
    private readonly LruCache<(string Text, FontStyle Style, int Size, float Width), IReadOnlyList<string>> broken = new(CacheCapacity);
    private readonly Dictionary<(FontFace Face, int Size), (float Ascent, float Descent)> metrics = [];

    /// <summary>Finds fonts with <paramref name="locator"/> (the system folders when null) and reports missing faces to <paramref name="log"/>.</summary>
    public SkiaTextShaper(FontLocator? locator = null, Log? log = null)
    {
        Fonts = new FontSet(locator ?? new FontLocator(), log);
        runs = new RunShaper(Fonts);
        var finder = (IBreakFinder?)IcuBreakFinder.TryLoad() ?? new SimpleBreakFinder();
        UsesIcu = finder is IcuBreakFinder;
        breaker = new LineBreaker(finder);
    }

    /// <summary>The glyph pictures shaped so far.</summary>
    public GlyphAtlas Atlas { get; } = new();

    /// <summary>The fonts in use; lists the faces that could not be found.</summary>
    public FontSet Fonts { get; }

    /// <summary>True when line breaking uses the system's ICU; false when it uses the rules without a dictionary.</summary>
    public bool UsesIcu { get; }

    /// <summary>Sizes are rounded to whole pixels, so each glyph is drawn at one of few sizes and stays sharp.</summary>
    public static int RoundSize(float pixelSize) => Math.Max(SmallestSize, (int)MathF.Round(pixelSize));

    public ShapedLine Shape(string text, FontStyle style, float pixelSize)
    {
        var size = RoundSize(pixelSize);
        var key = (text, style, size);
        if (!shaped.TryGet(key, out var line))
        {
            line = Place(text, style, size);
            shaped.Add(key, line);
        }

        return line;
    }

    public IReadOnlyList<string> BreakLines(string text, FontStyle style, float pixelSize, float maxWidth)
    {
        var size = RoundSize(pixelSize);
        var key = (text, style, size, maxWidth);
        if (!broken.TryGet(key, out var lines))
        {
            lines = breaker.Break(text, maxWidth, line => Measure(line, style, size));
            broken.Add(key, lines);
        }

        return lines;
    }

    public void Dispose() => Fonts.Dispose();

    private float Measure(string text, FontStyle style, int size)
    {
        if (shaped.TryGet((text, style, size), out var line))
        {
            return line.Width;
        }

        var width = 0f;
        foreach (var glyph in runs.Shape(text, style, size))
        {
            width += glyph.Advance;
        }

        return width;
    }

    private ShapedLine Place(string text, FontStyle style, int size)
    {
        var placed = new List<PlacedGlyph>(text.Length);
        var missing = false;
        var pen = 0f;
        var ascent = 0f;
        var descent = 0f;
        FontFace? lastFace = null;
        foreach (var glyph in runs.Shape(text, style, size))
        {
            missing |= glyph.Glyph == 0;
            if (glyph.Face != lastFace)
            {
                var (faceAscent, faceDescent) = Metrics(glyph.Face, size);
                ascent = MathF.Max(ascent, faceAscent);
                descent = MathF.Max(descent, faceDescent);
                lastFace = glyph.Face;
            }

            if (Atlas.Get(glyph.Face, glyph.Glyph, size) is { } picture)
            {
                // Whole-pixel pen positions keep every glyph's picture on the pixel grid it was drawn for.
                var offset = new Vector2(
                    MathF.Round(pen + glyph.OffsetX) + picture.Left,
                    MathF.Round(glyph.OffsetY) + picture.Top);
                var slot = picture.Slot;
                placed.Add(new PlacedGlyph(offset, new Vector2(slot.Width, slot.Height), slot.UvMin, slot.UvMax, slot.Page));
            }

            pen += glyph.Advance;
        }

        if (lastFace is null)
        {
            (ascent, descent) = Metrics(Fonts.Chain(style, CjkFlavour.Chinese)[0], size);
        }

        Atlas.Publish();
        return new ShapedLine(placed, pen, ascent, descent, missing);
    }

    private (float Ascent, float Descent) Metrics(FontFace face, int size)
    {
        if (!metrics.TryGetValue((face, size), out var value))
        {
            using var font = new SKFont(face.Typeface, size);
            var fontMetrics = font.Metrics;
            value = (-fontMetrics.Ascent, fontMetrics.Descent);
            metrics[(face, size)] = value;
        }

        return value;
    }
}
