using System.Numerics;
using SkiaSharp;
using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Online;

/// <summary>
/// The picture chooser's thumbnails, painted into a few shared textures that a new folder paints over, so that
/// browsing any number of folders keeps the graphics memory of one full folder.
/// </summary>
public sealed class ThumbnailSheets
{
    /// <summary>Side of a thumbnail in pixels.</summary>
    public const int Side = 96;

    /// <summary>Radius of a thumbnail's rounded corners in pixels.</summary>
    private const float CornerPixels = 10f;

    /// <summary>Thumbnails along each side of a sheet.</summary>
    private const int PerRow = 10;

    private const int SheetSide = Side * PerRow;

    private readonly List<Texture> sheets = [];
    private readonly HashSet<Texture> painted = new(ReferenceEqualityComparer.Instance);

    /// <summary>Thumbnails one sheet holds.</summary>
    public const int PerSheet = PerRow * PerRow;

    /// <summary>The sprite of thumbnail <paramref name="index"/>, whatever was last painted there.</summary>
    public Sprite Cell(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        var sheet = Sheet(index / PerSheet);
        var (x, y) = Corner(index % PerSheet);
        var min = new Vector2((float)x / SheetSide, (float)y / SheetSide);
        var max = new Vector2((float)(x + Side) / SheetSide, (float)(y + Side) / SheetSide);
        return new Sprite(sheet, min, max, new Vector2(Side, Side), SpriteBorders.None);
    }

    /// <summary>Paints a picture's middle square into thumbnail <paramref name="index"/>; the sheet is sent again at <see cref="Publish"/>.</summary>
    public void Paint(int index, SKBitmap picture)
    {
        ArgumentNullException.ThrowIfNull(picture);
        var sheet = Sheet(index / PerSheet);
        var (x, y) = Corner(index % PerSheet);
        using var square = PictureDecoder.CentreSquare(picture, Side, CornerPixels);
        var rgba = PictureDecoder.StraightRgba(square);
        var rowBytes = Side * 4;
        for (var row = 0; row < Side; row++)
        {
            rgba.AsSpan(row * rowBytes, rowBytes).CopyTo(sheet.Pixels.AsSpan((((y + row) * SheetSide) + x) * 4, rowBytes));
        }

        painted.Add(sheet);
    }

    /// <summary>Marks every sheet painted on since the last call as changed, once.</summary>
    public void Publish()
    {
        foreach (var sheet in painted)
        {
            sheet.Touch();
        }

        painted.Clear();
    }

    private Texture Sheet(int number)
    {
        while (sheets.Count <= number)
        {
            sheets.Add(new Texture("picture-thumbnails-" + sheets.Count.ToString(System.Globalization.CultureInfo.InvariantCulture), SheetSide, SheetSide, new byte[SheetSide * SheetSide * 4], repeat: false, mipmaps: false));
        }

        return sheets[number];
    }

    private static (int X, int Y) Corner(int cell) => (cell % PerRow * Side, cell / PerRow * Side);
}
