/*
 * Checks that the sprite atlas paints each named image once, packs the images onto pages and hands
 * back sprites that point at the right pixels. Tests ask for an image with GetOrPaint and a paint
 * callback, then inspect the sprite, the pages or the page's raw bytes. PixelAt turns a sprite's
 * texture coordinates back into page pixels for the tests that compare colours.
 */
using SkiaSharp;
using Yorbline.Engine.Graphics;
using Yorbline.Imaging.Icons;

namespace Yorbline.Imaging.Tests;

public sealed class SpriteAtlasTests
{
    private static readonly Color Red = Color.FromHex("#FF3B30");

    [Fact]
    public void An_image_is_painted_once_however_often_it_is_asked_for()
    {
        var atlas = new SpriteAtlas("icons");
        var paints = 0;
        void Paint(IconCanvas canvas)
        {
            paints++;
            canvas.RoundRect(canvas.Bounds, 4, Red);
        }

        var first = atlas.GetOrPaint("coin", 32, 32, Paint);
        var second = atlas.GetOrPaint("coin", 32, 32, Paint);

        Assert.Same(first, second);
        Assert.Equal(1, paints);
        Assert.Same(first, atlas["coin"]);
    }

    [Fact]
    public void Sprites_point_at_their_own_pixels_with_the_edge_repeated_around_them()
    {
        var atlas = new SpriteAtlas("icons", pageSize: 64);
        var red = atlas.GetOrPaint("red", 10, 6, canvas => canvas.Canvas.Clear(SKColors.Red));
        var blue = atlas.GetOrPaint("blue", 8, 8, canvas => canvas.Canvas.Clear(SKColors.Blue));

        Assert.Equal(new SKColor(255, 0, 0), PixelAt(red, 0, 0));
        Assert.Equal(new SKColor(255, 0, 0), PixelAt(red, 9, 5));
        // This reads one pixel left of and one below the 10 by 6 image. The repeated edge there
        // keeps filtered sampling from blending in a neighbouring sprite.
        Assert.Equal(new SKColor(255, 0, 0), PixelAt(red, -1, 6));
        Assert.Equal(new SKColor(0, 0, 255), PixelAt(blue, 0, 0));
        Assert.Equal(new SKColor(0, 0, 255), PixelAt(blue, 8, -1));
        Assert.Equal(new System.Numerics.Vector2(10, 6), red.Size);
    }

    [Fact]
    public void A_new_image_marks_only_the_rows_it_fills_as_changed()
    {
        var atlas = new SpriteAtlas("icons", pageSize: 256);
        atlas.GetOrPaint("wide", 200, 20, canvas => canvas.Canvas.Clear(SKColors.Red));
        var page = atlas.Pages[0];
        // The version is noted after the first image, so only the rows written for the second
        // count as changed.
        var seen = page.Version;

        var tall = atlas.GetOrPaint("tall", 10, 30, canvas => canvas.Canvas.Clear(SKColors.Blue));

        var (top, rows) = page.RowsChangedSince(seen);
        var pixelTop = (int)(tall.UvMin.Y * page.Height);
        Assert.True(top <= pixelTop && top + rows >= pixelTop + 30, $"rows {top}+{rows} miss the image at {pixelTop}");
        // Half of the page is 128 rows, so sending the whole page for an image 30 high would fail.
        Assert.True(rows < page.Height / 2, $"{rows} rows sent for an image 30 high");
    }

    [Fact]
    public void Half_transparent_paint_is_stored_as_straight_alpha()
    {
        var atlas = new SpriteAtlas("icons");
        // The rectangle reaches one pixel beyond the 4 by 4 image on each side, which keeps its
        // soft edge away from the pixels read.
        var glass = atlas.GetOrPaint("glass", 4, 4, canvas => canvas.RoundRect(new SKRect(-1, -1, 5, 5), 0, Red.WithAlpha(0.5f)));

        var pixel = PixelAt(glass, 1, 1);

        // Premultiplying to paint and dividing back out may move a channel by one step.
        Assert.Equal(255, pixel.Red);
        // Green is 59 in the hex colour: at alpha 128 it is stored premultiplied as 30, and
        // dividing back gives 60.
        Assert.InRange(pixel.Green, 58, 61);
        Assert.InRange(pixel.Blue, 47, 50);
        Assert.Equal(128, pixel.Alpha);
    }

    [Fact]
    public void A_full_page_opens_another_and_oversized_images_are_refused()
    {
        var atlas = new SpriteAtlas("panels", pageSize: 64);
        var first = atlas.GetOrPaint("a", 40, 40, _ => { });
        // Two images of 40 need 80 pixels in either direction and the page has 64, so the second
        // must open a new page.
        var second = atlas.GetOrPaint("b", 40, 40, _ => { });

        Assert.NotSame(first.Texture, second.Texture);
        Assert.Equal(2, atlas.Pages.Count);
        // An image as wide as the page leaves no room for its repeated edge. The refused name must
        // not stay behind as an entry.
        Assert.Throws<ArgumentException>(() => atlas.GetOrPaint("c", 64, 10, _ => { }));
        Assert.Throws<KeyNotFoundException>(() => atlas["c"]);
    }

    [Fact]
    public void Nine_slice_borders_travel_with_the_sprite_and_must_fit_inside_it()
    {
        var atlas = new SpriteAtlas("panels");
        var panel = atlas.GetOrPaint("card", 48, 48, canvas => canvas.RoundRect(canvas.Bounds, 12, Red), SpriteBorders.All(16));

        Assert.True(panel.Borders.IsNineSlice);
        Assert.Equal(16, panel.Borders.Left);
        // Borders of 12 left and right take 24 pixels, more than the 20 the image is wide.
        Assert.Throws<ArgumentException>(() => atlas.GetOrPaint("thin", 20, 48, _ => { }, SpriteBorders.All(12)));
    }

    /// <summary>
    /// Reads the pixel at x, y counted from the sprite's top left corner. Values of -1 or of the
    /// sprite's own size reach the repeated edge around it. The corner is rounded because the
    /// product of coordinate and page size can land just under a whole number.
    /// </summary>
    private static SKColor PixelAt(Sprite sprite, int x, int y)
    {
        var page = sprite.Texture;
        var left = (int)MathF.Round(sprite.UvMin.X * page.Width);
        var top = (int)MathF.Round(sprite.UvMin.Y * page.Height);
        var at = ((((top + y) * page.Width) + left + x) * 4);
        return new SKColor(page.Pixels[at], page.Pixels[at + 1], page.Pixels[at + 2], page.Pixels[at + 3]);
    }
}
