using System.Numerics;

namespace Yorbline.Engine.Graphics;

/// <summary>How far in from each edge, in pixels, a nine-slice image keeps its corners and edges unstretched.</summary>
/// <param name="Left">Pixels kept at the left edge.</param>
/// <param name="Top">Pixels kept at the top edge.</param>
/// <param name="Right">Pixels kept at the right edge.</param>
/// <param name="Bottom">Pixels kept at the bottom edge.</param>
public readonly record struct SpriteBorders(float Left, float Top, float Right, float Bottom)
{
    /// <summary>No borders: the whole image stretches.</summary>
    public static readonly SpriteBorders None = new(0, 0, 0, 0);

    /// <summary>The same border on all four sides.</summary>
    public static SpriteBorders All(float pixels) => new(pixels, pixels, pixels, pixels);

    /// <summary>True when the image is drawn as nine slices.</summary>
    public bool IsNineSlice => Left > 0 || Top > 0 || Right > 0 || Bottom > 0;
}

/// <summary>An image on an atlas page: its texture, its corners in texture coordinates (Y down), its size in pixels and any nine-slice borders.</summary>
/// <param name="Texture">The atlas page holding the image.</param>
/// <param name="UvMin">Texture coordinate of the image's top-left corner.</param>
/// <param name="UvMax">Texture coordinate of the image's bottom-right corner.</param>
/// <param name="Size">The image's width and height in pixels as painted.</param>
/// <param name="Borders">The nine-slice borders, or none.</param>
public sealed record Sprite(Texture Texture, Vector2 UvMin, Vector2 UvMax, Vector2 Size, SpriteBorders Borders);
