using System.Numerics;
using Yorbline.Engine.Graphics;

namespace Yorbline.Imaging.Atlas;

/// <summary>A spot reserved on an atlas page, in pixels and in texture coordinates.</summary>
internal readonly record struct AtlasSlot(Texture Page, int X, int Y, int Width, int Height)
{
    /// <summary>Texture coordinate of the top-left corner.</summary>
    public Vector2 UvMin => new((float)X / Page.Width, (float)Y / Page.Height);

    /// <summary>Texture coordinate of the bottom-right corner.</summary>
    public Vector2 UvMax => new((float)(X + Width) / Page.Width, (float)(Y + Height) / Page.Height);
}

/// <summary>A growing set of square, clamped, unmipmapped atlas pages that images are copied into.</summary>
internal sealed class AtlasPages(string name, int pageSize, int padding, bool clearToWhite)
{
    private readonly List<Texture> pages = [];
    private readonly Dictionary<Texture, (int Top, int Bottom)> changed = [];
    private ShelfPacker? packer;

    /// <summary>The pages so far.</summary>
    public IReadOnlyList<Texture> Pages => pages;

    /// <summary>Reserves room for an image, opening a new page when the last one is full.</summary>
    public AtlasSlot Reserve(int width, int height)
    {
        if (width + 2 * padding > pageSize || height + 2 * padding > pageSize)
        {
            throw new ArgumentException($"An image of {width}x{height} does not fit on a {pageSize}x{pageSize} page of '{name}'.");
        }

        if (packer is null || !packer.TryPlace(width, height, out var x, out var y))
        {
            OpenPage();
            packer!.TryPlace(width, height, out x, out y);
        }

        var page = pages[^1];
        var top = Math.Max(0, y - padding);
        var bottom = Math.Min(pageSize, y + height + padding);
        changed[page] = changed.TryGetValue(page, out var band) ? (Math.Min(band.Top, top), Math.Max(band.Bottom, bottom)) : (top, bottom);
        return new AtlasSlot(page, x, y, width, height);
    }

    /// <summary>Tells the renderer about every page that gained images since the last call, and the rows they fill.</summary>
    public void Publish()
    {
        foreach (var (page, (top, bottom)) in changed)
        {
            page.Touch(top, bottom - top);
        }

        changed.Clear();
    }

    private void OpenPage()
    {
        var pixels = new byte[pageSize * pageSize * 4];
        if (clearToWhite)
        {
            // Transparent white, so that filtering at a glyph's edge blends toward white rather than black.
            for (var i = 0; i < pixels.Length; i += 4)
            {
                pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
            }
        }

        pages.Add(new Texture($"{name}/{pages.Count}", pageSize, pageSize, pixels, repeat: false, mipmaps: false));
        packer = new ShelfPacker(pageSize, pageSize, padding);
    }
}
