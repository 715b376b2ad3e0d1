namespace Yorbline.Imaging.Text;

/// <summary>A glyph as the shaper placed it, in pixels: pen advance, offset from the pen (Y down) and the source character.</summary>
internal readonly record struct ShapedGlyph(FontFace Face, ushort Glyph, float Advance, float OffsetX, float OffsetY, int Cluster);
