using System.Globalization;
using System.Text;
using HarfBuzzSharp;
using Yorbline.Engine.Text;
using Buffer = HarfBuzzSharp.Buffer;

namespace Yorbline.Imaging.Text;

/// <summary>Splits text into runs that one face can draw and shapes each run with HarfBuzz.</summary>
internal sealed class RunShaper(FontSet fonts)
{
    private static readonly Feature[] NoFeatures = [];
    private static readonly Feature[] TabularFigures = [new(Tag.Parse("tnum"))];

    /// <summary>The glyphs of one line, in visual order, positioned at a whole-pixel size.</summary>
    public List<ShapedGlyph> Shape(string text, FontStyle style, int pixelSize)
    {
        var chain = fonts.Chain(style, FlavourOf(text));
        var features = style == FontStyle.Numbers ? TabularFigures : NoFeatures;
        var glyphs = new List<ShapedGlyph>(text.Length);
        foreach (var (face, start, length) in Runs(text, chain))
        {
            ShapeRun(text, start, length, face, features, pixelSize, glyphs);
        }

        return glyphs;
    }

    private static void ShapeRun(string text, int start, int length, FontFace face, Feature[] features, int pixelSize, List<ShapedGlyph> into)
    {
        using var buffer = new Buffer();
        buffer.AddUtf16(text, start, length);
        buffer.GuessSegmentProperties();
        face.Shaper.Shape(buffer, features);

        var scale = (float)pixelSize / face.UnitsPerEm;
        var infos = buffer.GlyphInfos;
        var positions = buffer.GlyphPositions;
        for (var i = 0; i < infos.Length; i++)
        {
            into.Add(new ShapedGlyph(
                face,
                (ushort)infos[i].Codepoint,
                positions[i].XAdvance * scale,
                positions[i].XOffset * scale,
                -positions[i].YOffset * scale));
        }
    }

    /// <summary>Cuts the text at grapheme clusters where the face that can draw them changes.</summary>
    private static IEnumerable<(FontFace Face, int Start, int Length)> Runs(string text, IReadOnlyList<FontFace> chain)
    {
        FontFace? current = null;
        var runStart = 0;
        var index = 0;
        while (index < text.Length)
        {
            var length = StringInfo.GetNextTextElementLength(text, index);
            var face = FaceFor(text.AsSpan(index, length), chain, current);
            if (current is not null && face != current)
            {
                yield return (current, runStart, index - runStart);
                runStart = index;
            }

            current = face;
            index += length;
        }

        if (current is not null)
        {
            yield return (current, runStart, text.Length - runStart);
        }
    }

    /// <summary>
    /// Spaces, digits and punctuation stay in the face of the run around them so a line keeps one look;
    /// anything else takes the first face that has all of its characters.
    /// </summary>
    private static FontFace FaceFor(ReadOnlySpan<char> cluster, IReadOnlyList<FontFace> chain, FontFace? current)
    {
        Rune.DecodeFromUtf16(cluster, out var first, out _);
        if (current is not null && !Rune.IsLetter(first) && HasAll(current, cluster))
        {
            return current;
        }

        foreach (var face in chain)
        {
            if (HasAll(face, cluster))
            {
                return face;
            }
        }

        foreach (var face in chain)
        {
            if (face.Has(first.Value))
            {
                return face;
            }
        }

        return current ?? chain[0];
    }

    private static bool HasAll(FontFace face, ReadOnlySpan<char> cluster)
    {
        foreach (var rune in cluster.EnumerateRunes())
        {
            if (!face.Has(rune.Value) && !IsInvisibleControl(rune))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Joiners and variation selectors that a face may lack without anything going missing.</summary>
    private static bool IsInvisibleControl(Rune rune) =>
        Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format || rune.Value is >= 0xFE00 and <= 0xFE0F;

    private static CjkFlavour FlavourOf(string text)
    {
        foreach (var c in text)
        {
            if (c is >= '\u3040' and <= '\u30FF' or >= '\u31F0' and <= '\u31FF' or >= '\uFF66' and <= '\uFF9F')
            {
                return CjkFlavour.Japanese;
            }

            if (c is >= '\uAC00' and <= '\uD7AF' or >= '\u1100' and <= '\u11FF' or >= '\u3130' and <= '\u318F')
            {
                return CjkFlavour.Korean;
            }
        }

        return CjkFlavour.Chinese;
    }
}
