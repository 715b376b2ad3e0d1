using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;
using Yorbline.Engine.Graphics;
using Yorbline.Imaging.Atlas;

namespace Yorbline.Imaging.Icons;

/// <summary>Paints icons, panel nine-slices and gradients once each and packs them into shared atlas pages.</summary>
public sealed class SpriteAtlas
{
    /// <summary>Width and height of a page in pixels.</summary>
    public const int DefaultPageSize = 1024;

    /// <summary>Pixels between images; the ring next to each image repeats its edge so filtering never reaches a neighbour.</summary>
    private const int Padding = 2;

    private readonly AtlasPages pages;
    private readonly Dictionary<string, Sprite> sprites = new(StringComparer.Ordinal);

    /// <summary>An empty atlas whose pages are named after <paramref name="name"/>.</summary>
    public SpriteAtlas(string name, int pageSize = DefaultPageSize)
    {
        Name = name;
        pages = new AtlasPages(name, pageSize, Padding, clearToWhite: false);
    }

    /// <summary>The atlas's name.</summary>
    public string Name { get; }

    /// <summary>The pages so far: straight RGBA, clamped, without mip levels.</summary>
    public IReadOnlyList<Texture> Pages => pages.Pages;

    /// <summary>How many images the atlas holds.</summary>
    public int Count => sprites.Count;

    /// <summary>The sprite painted under a key.</summary>
    public Sprite this[string key] =>
        sprites.TryGetValue(key, out var sprite) ? sprite : throw new KeyNotFoundException($"Atlas '{Name}' has no image '{key}'.");

    /// <summary>Finds the sprite painted under a key.</summary>
    public bool TryGet(string key, out Sprite sprite) => sprites.TryGetValue(key, out sprite!);

    /// <summary>
    /// Returns the sprite under <paramref name="key"/>, painting it first with <paramref name="paint"/> on a
    /// transparent canvas of the given size when the key is new.
    /// </summary>
    public Sprite GetOrPaint(string key, int width, int height, Action<IconCanvas> paint, SpriteBorders borders = default)
    {
        if (sprites.TryGetValue(key, out var known))
        {
            return known;
        }

        if (width <= 0 || height <= 0)
        {
            throw new ArgumentException($"Image '{key}' of atlas '{Name}' must have a positive size, not {width}x{height}.");
        }

        if (borders.Left + borders.Right > width || borders.Top + borders.Bottom > height)
        {
            throw new ArgumentException($"The borders of image '{key}' of atlas '{Name}' are wider than the image itself.");
        }

        var rgba = Render(width, height, paint);
        var slot = pages.Reserve(width, height);
        Blit(rgba, slot);
        pages.Publish();

        var sprite = new Sprite(slot.Page, slot.UvMin, slot.UvMax, new Vector2(width, height), borders);
        sprites[key] = sprite;
        return sprite;
    }

    private static byte[] Render(int width, int height, Action<IconCanvas> paint)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            paint(new IconCanvas(canvas, width, height));
            canvas.Flush();
        }

        // Textures hold straight alpha; Skia paints premultiplied, so convert on the way out.
        var rgba = new byte[width * height * 4];
        var straight = info.WithAlphaType(SKAlphaType.Unpremul);
        var handle = GCHandle.Alloc(rgba, GCHandleType.Pinned);
        try
        {
            bitmap.PeekPixels().ReadPixels(straight, handle.AddrOfPinnedObject(), straight.RowBytes, 0, 0);
        }
        finally
        {
            handle.Free();
        }

        return rgba;
    }

    /// <summary>Copies the image onto its page and repeats its outermost pixels one pixel further out.</summary>
    private static void Blit(byte[] rgba, AtlasSlot slot)
    {
        var page = slot.Page.Pixels;
        var pageWidth = slot.Page.Width;
        for (var row = -1; row <= slot.Height; row++)
        {
            var sourceRow = Math.Clamp(row, 0, slot.Height - 1);
            for (var col = -1; col <= slot.Width; col++)
            {
                var sourceCol = Math.Clamp(col, 0, slot.Width - 1);
                var from = ((sourceRow * slot.Width) + sourceCol) * 4;
                var to = (((slot.Y + row) * pageWidth) + slot.X + col) * 4;
                rgba.AsSpan(from, 4).CopyTo(page.AsSpan(to, 4));
            }
        }
    }
}
