using System.Numerics;
using Yorbline.Engine.Graphics;

namespace Yorbline.Engine.Text;

/// <summary>The weights and styles of the interface fonts.</summary>
public enum FontStyle
{
    /// <summary>Body text.</summary>
    Regular,

    /// <summary>Emphasis and buttons.</summary>
    Bold,

    /// <summary>Heavy slanted headings.</summary>
    Heading,

    /// <summary>Tabular figures for counters and timers.</summary>
    Numbers,
}

/// <summary>One glyph of shaped text: where its picture in the atlas goes, relative to the run's origin at the baseline.</summary>
public readonly record struct PlacedGlyph(Vector2 Offset, Vector2 Size, Vector2 UvMin, Vector2 UvMax, Texture Atlas);

/// <summary>A line of text shaped at one size: its glyphs, its width and its vertical metrics in pixels.</summary>
public sealed record ShapedLine(IReadOnlyList<PlacedGlyph> Glyphs, float Width, float Ascent, float Descent, bool HasMissingGlyphs);

/// <summary>Shapes text into glyphs from font atlases; the platform layer provides it.</summary>
public interface ITextShaper
{
    /// <summary>Shapes one line (no breaking) at a pixel size.</summary>
    ShapedLine Shape(string text, FontStyle style, float pixelSize);

    /// <summary>Breaks text into lines no wider than <paramref name="maxWidth"/>, at places the language allows.</summary>
    IReadOnlyList<string> BreakLines(string text, FontStyle style, float pixelSize, float maxWidth);
}
