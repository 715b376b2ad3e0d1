using System.Numerics;
using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Online;

/// <summary>
/// One place on screen where a player's own picture shows: a texture of its own, repainted when a different
/// picture comes, so that however many pictures pass through it the graphics memory stays that of one.
/// </summary>
public sealed class PictureSlot
{
    /// <summary>Side of the texture in pixels: the side of a stored profile picture.</summary>
    public const int Side = SkiaPictureCodec.Side;

    /// <summary>Radius of the picture's rounded corners in pixels.</summary>
    private const float CornerPixels = 14f;

    private readonly Texture texture;
    private byte[]? shown;
    private bool usable;

    /// <summary>An empty slot whose texture is named after <paramref name="name"/>.</summary>
    public PictureSlot(string name)
    {
        texture = new Texture("picture-" + name, Side, Side, new byte[Side * Side * 4], repeat: false, mipmaps: true);
        Sprite = new Sprite(texture, Vector2.Zero, Vector2.One, new Vector2(Side, Side), SpriteBorders.None);
    }

    /// <summary>The slot's picture as a sprite; what it shows is what the last <see cref="Show"/> took.</summary>
    public Sprite Sprite { get; }

    /// <summary>Paints the picture from its file bytes; false, and the slot unchanged, when there is none or it does not decode.</summary>
    public bool Show(byte[]? bytes)
    {
        if (bytes is null)
        {
            return false;
        }

        if (ReferenceEquals(bytes, shown))
        {
            return usable;
        }

        shown = bytes;
        var (bitmap, _) = PictureDecoder.Decode(bytes, Side);
        usable = bitmap is not null;
        if (bitmap is null)
        {
            return false;
        }

        using (bitmap)
        using (var square = PictureDecoder.CentreSquare(bitmap, Side, CornerPixels))
        {
            PictureDecoder.StraightRgba(square).CopyTo(texture.Pixels, 0);
        }

        texture.Touch();
        return true;
    }
}
