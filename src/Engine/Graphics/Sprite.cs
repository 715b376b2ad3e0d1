using System.Numerics;

namespace Yorbline.Engine.Graphics;

/// <summary>How far in from each edge, in pixels, a nine-slice image keeps its corners and edges unstretched.</summary>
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
public sealed record Sprite(Texture Texture, Vector2 UvMin, Vector2 UvMax, Vector2 Size, SpriteBorders Borders);
