using SkiaSharp;
using Yorbline.Engine.Graphics;
using Yorbline.Imaging.Atlas;

namespace Yorbline.Imaging.Text;

/// <summary>A glyph's picture on an atlas page and where it sits relative to the pen on the baseline (Y down).</summary>
internal sealed record AtlasGlyph(AtlasSlot Slot, int Left, int Top);

/// <summary>Glyph pictures, each rasterised once per face and whole-pixel size, packed into white-on-alpha pages.</summary>
public sealed class GlyphAtlas
{
    /// <summary>Width and height of a page in pixels.</summary>
    public const int PageSize = 1024;

    /// <summary>Clear pixels kept around each glyph so filtering never picks up a neighbour.</summary>
    private const int Padding = 2;

    private readonly AtlasPages pages = new("glyphs", PageSize, Padding, clearToWhite: true);
    private readonly Dictionary<(FontFace Face, ushort Glyph, int Size), AtlasGlyph?> glyphs = [];

    /// <summary>The atlas pages; each is RGBA with white colour and the glyph's coverage in alpha.</summary>
    public IReadOnlyList<Texture> Pages => pages.Pages;

    /// <summary>How many glyphs (blank ones included) have been rasterised.</summary>
    public int GlyphCount => glyphs.Count;

    /// <summary>The glyph's picture, rasterising it the first time; null for a glyph that draws nothing, such as a space.</summary>
    internal AtlasGlyph? Get(FontFace face, ushort glyph, int pixelSize)
    {
        var key = (face, glyph, pixelSize);
        if (!glyphs.TryGetValue(key, out var placed))
        {
            placed = Rasterise(face, glyph, pixelSize);
            glyphs[key] = placed;
        }

        return placed;
    }

    /// <summary>Marks the pages that gained glyphs as changed, so the renderer uploads them again.</summary>
    internal void Publish() => pages.Publish();

    private AtlasGlyph? Rasterise(FontFace face, ushort glyph, int pixelSize)
    {
        using var font = new SKFont(face.Typeface, pixelSize) { SkewX = face.Slant, Edging = SKFontEdging.Antialias, Subpixel = true };
        using var path = font.GetGlyphPath(glyph);
        if (path is null || path.IsEmpty)
        {
            return null;
        }

        var bounds = path.Bounds;
        var left = (int)MathF.Floor(bounds.Left);
        var top = (int)MathF.Floor(bounds.Top);
        var width = (int)MathF.Ceiling(bounds.Right) - left;
        var height = (int)MathF.Ceiling(bounds.Bottom) - top;
        if (width <= 0 || height <= 0)
        {
            return null;
        }

        using var coverage = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(coverage))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(-left, -top);
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
            canvas.DrawPath(path, paint);
        }

        var slot = pages.Reserve(width, height);
        CopyCoverage(coverage, slot);
        return new AtlasGlyph(slot, left, top);
    }

    private static void CopyCoverage(SKBitmap coverage, AtlasSlot slot)
    {
        var source = coverage.GetPixelSpan();
        var target = slot.Page.Pixels;
        for (var row = 0; row < slot.Height; row++)
        {
            var from = row * coverage.RowBytes;
            var to = (((slot.Y + row) * slot.Page.Width) + slot.X) * 4;
            for (var col = 0; col < slot.Width; col++)
            {
                target[to + (col * 4) + 3] = source[from + col];
            }
        }
    }
}
