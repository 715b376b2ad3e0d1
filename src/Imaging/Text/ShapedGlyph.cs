namespace Yorbline.Imaging.Text;

/// <summary>A glyph as the shaper placed it, in pixels: its pen advance and its offset from the pen (Y down).</summary>
internal readonly record struct ShapedGlyph(FontFace Face, ushort Glyph, float Advance, float OffsetX, float OffsetY);
