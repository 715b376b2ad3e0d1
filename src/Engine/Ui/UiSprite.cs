using System.Numerics;
using Yorbline.Engine.Graphics;

namespace Yorbline.Engine.Ui;

/// <summary>
/// A picture in a texture: its UV rect and, for nine-slice panels, the borders in texture pixels that keep
/// their size while the middle stretches. Border pixels are drawn as reference pixels divided by the density.
/// </summary>
public sealed record UiSprite(Texture Texture, Vector2 UvMin, Vector2 UvMax, UiPadding Border, float PixelsPerUnit = 1f)
{
    /// <summary>The whole texture as a sprite with no borders.</summary>
    public static UiSprite Whole(Texture texture) => new(texture, Vector2.Zero, Vector2.One, UiPadding.None);

    /// <summary>The whole texture as a nine-slice sprite with the given borders in texture pixels.</summary>
    public static UiSprite Sliced(Texture texture, UiPadding border, float pixelsPerUnit = 1f) =>
        new(texture, Vector2.Zero, Vector2.One, border, pixelsPerUnit);

    /// <summary>True when the sprite has nine-slice borders.</summary>
    public bool IsSliced => Border.Horizontal > 0f || Border.Vertical > 0f;
}
