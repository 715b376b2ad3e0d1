using HarfBuzzSharp;
using SkiaSharp;

namespace Yorbline.Imaging.Text;

/// <summary>One face of a font file, open both for shaping and for drawing.</summary>
internal sealed class FontFace : IDisposable
{
    private readonly Blob blob;
    private readonly Face face;

    private FontFace(string path, SKTypeface typeface, Blob blob, Face face, float slant)
    {
        Path = path;
        Typeface = typeface;
        this.blob = blob;
        this.face = face;
        Slant = slant;
        UnitsPerEm = face.UnitsPerEm;
        Shaper = new HarfBuzzSharp.Font(face);
        Shaper.SetScale(UnitsPerEm, UnitsPerEm);
    }

    /// <summary>The file it was read from.</summary>
    public string Path { get; }

    /// <summary>The face for rasterising and metrics.</summary>
    public SKTypeface Typeface { get; }

    /// <summary>The face for shaping, scaled to font units.</summary>
    public HarfBuzzSharp.Font Shaper { get; }

    /// <summary>Font units per em.</summary>
    public int UnitsPerEm { get; }

    /// <summary>Horizontal skew added when drawing, to slant an upright face for headings.</summary>
    public float Slant { get; }

    /// <summary>Opens a face, or returns null when the file can't be read as a font.</summary>
    public static FontFace? Open(string path, int index, float slant)
    {
        var typeface = SKTypeface.FromFile(path, index);
        if (typeface is null)
        {
            return null;
        }

        var blob = Blob.FromFile(path);
        var face = new Face(blob, index);
        if (face.GlyphCount == 0)
        {
            face.Dispose();
            blob.Dispose();
            typeface.Dispose();
            return null;
        }

        return new FontFace(path, typeface, blob, face, slant);
    }

    /// <summary>True when the face has a glyph for the code point.</summary>
    public bool Has(int codePoint) => Shaper.TryGetGlyph((uint)codePoint, out _);

    public void Dispose()
    {
        Shaper.Dispose();
        face.Dispose();
        blob.Dispose();
        Typeface.Dispose();
    }
}
