/*
 * Paints the tutorial's six scenes with Skia and hands them out as atlas sprites. Of asks the
 * atlas for the sprite under the page's own key, and Paint supplies the drawing when one has to be
 * made. Paint covers the whole picture with sky and grass, then calls the helpers for that page;
 * later calls cover earlier ones, so their order is the depth order. The helpers share the palette
 * below and work in pixels with y growing downward. Many of their coordinates are plain numbers,
 * so a new Width or Height would not rescale the scenes.
 */
using SkiaSharp;
using Yorbline.Content.Theme;
using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Screens.Main;

/// <summary>The pictures of the tutorial's pages: a little track-side scene for each idea, painted once.</summary>
public static class TutorialPictures
{
    /// <summary>Width of a picture in pixels.</summary>
    public const int Width = 480;

    /// <summary>Height of a picture in pixels.</summary>
    public const int Height = 270;

    /// <summary>Number of pages the tutorial has pictures for.</summary>
    public const int Count = 6;

    private static readonly SKColor Sky = new(0x3A, 0x7B, 0xD5);
    private static readonly SKColor SkyLow = new(0x9C, 0xD3, 0xF5);
    private static readonly SKColor Grass = new(0x4C, 0xAF, 0x50);
    private static readonly SKColor Asphalt = new(0x44, 0x4B, 0x57);
    private static readonly SKColor Red = new(0xFF, 0x3B, 0x30);
    private static readonly SKColor Gold = new(0xFF, 0xC5, 0x31);
    /// <summary>
    /// Bars and Bolt repeat the numbers of Green, Ink and Gold with an alpha added, so a change of
    /// shade here has to be made there too.
    /// </summary>
    private static readonly SKColor Green = new(0x2E, 0xD5, 0x73);
    private static readonly SKColor Ink = new(0x10, 0x18, 0x26);

    /// <summary>The picture of a page.</summary>
    public static Sprite Of(int page) =>
        KitSprites.Atlas.GetOrPaint($"tutorial/{page}", Width, Height, icon => Paint(icon.Canvas, page));

    private static void Paint(SKCanvas canvas, int page)
    {
        // The gradient ends at 0.7 of the height, y 189, below the horizon at 0.62, y 167.4, so
        // the sky meets the grass just before it reaches its palest colour.
        using var sky = new SKPaint { Shader = SKShader.CreateLinearGradient(new(0, 0), new(0, Height * 0.7f), [Sky, SkyLow], SKShaderTileMode.Clamp) };
        canvas.DrawRect(0, 0, Width, Height, sky);
        using var grass = new SKPaint { Color = Grass, IsAntialias = true };
        // The rectangle is as tall as the picture and runs past its bottom edge; the canvas cuts
        // off the rest.
        canvas.DrawRect(0, Height * 0.62f, Width, Height, grass);
        switch (page)
        {
            case 0:
                Oval(canvas);
                Car(canvas, 300, 196, 1f, Red);
                break;
            case 1:
                Road(canvas);
                Car(canvas, 170, 200, 1.2f, Red);
                Coin(canvas, 300, 80, 26);
                Coin(canvas, 360, 112, 20);
                Coin(canvas, 250, 120, 18);
                break;
            case 2:
                Car(canvas, 150, 150, 1.6f, Red);
                Bars(canvas);
                break;
            case 3:
                Road(canvas);
                Car(canvas, 200, 196, 1.3f, Red);
                Tyre(canvas, 360, 200, 30);
                Tyre(canvas, 410, 214, 24);
                break;
            case 4:
                Road(canvas);
                SpeedLines(canvas);
                Car(canvas, 260, 200, 1.3f, Red);
                Bolt(canvas, 380, 50);
                break;
            // Page 5 lands here, and so does any number without a case of its own: page 9 would
            // give the podium again, under its own atlas key.
            default:
                Podium(canvas);
                break;
        }
    }

    /// <summary>
    /// Makes a new antialiased fill paint that the caller owns, which is why the callers hold it
    /// with using.
    /// </summary>
    private static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true };

    private static void Oval(SKCanvas canvas)
    {
        using var road = new SKPaint { Color = Asphalt, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 34 };
        // This is the middle line of the track: the 34-pixel stroke adds 17 on either side, so the
        // asphalt reaches from y 133 to 267 and stays inside the picture. The dashed line follows
        // the same oval.
        var oval = new SKRect(70, 150, 410, 250);
        canvas.DrawOval(oval, road);
        using var kerb = new SKPaint { Color = SKColors.White, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, PathEffect = SKPathEffect.CreateDash([14, 10], 0) };
        canvas.DrawOval(oval, kerb);
        using var stand = Fill(new SKColor(0x26, 0x34, 0x4C));
        // The stand ends at y 132, just above the asphalt's outer edge at 133.
        canvas.DrawRoundRect(new SKRect(150, 88, 330, 132), 6, 6, stand);
        using var roof = Fill(Red);
        canvas.DrawRect(144, 82, 192, 8, roof);
    }

    private static void Road(SKCanvas canvas)
    {
        using var road = Fill(Asphalt);
        canvas.DrawRect(0, Height * 0.66f, Width, Height * 0.24f, road);
        using var line = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeWidth = 4, PathEffect = SKPathEffect.CreateDash([26, 18], 0) };
        // The road runs from 0.66 to 0.90 of the height, so 0.78 is its middle: y 210.6 between
        // 178.2 and 243.
        canvas.DrawLine(0, Height * 0.78f, Width, Height * 0.78f, line);
    }

    /// <summary>
    /// Draws the car around its own origin, which lands on x, y. The wheels reach 20 units below
    /// that origin, so at y 200 and scale 1.2 they touch the ground at y 224.
    /// </summary>
    private static void Car(SKCanvas canvas, float x, float y, float scale, SKColor paint)
    {
        canvas.Save();
        // Moving before scaling keeps x and y in picture pixels; in the other order the scale
        // would multiply them as well.
        canvas.Translate(x, y);
        canvas.Scale(scale);
        using var shadow = Fill(new SKColor(0, 0, 0, 70));
        canvas.DrawOval(new SKRect(-62, 8, 62, 20), shadow);
        using var body = Fill(paint);
        using var path = new SKPath();
        path.MoveTo(-60, 8);
        path.LineTo(-56, -10);
        path.LineTo(-24, -16);
        path.LineTo(-10, -32);
        path.LineTo(22, -32);
        path.LineTo(38, -16);
        path.LineTo(58, -10);
        path.LineTo(60, 8);
        path.Close();
        canvas.DrawPath(path, body);
        using var glass = Fill(new SKColor(0xCF, 0xE8, 0xFF));
        canvas.DrawRoundRect(new SKRect(-6, -28, 20, -17), 3, 3, glass);
        using var stripe = Fill(SKColors.White);
        canvas.DrawRect(-58, -4, 116, 4, stripe);
        using var tyre = Fill(Ink);
        using var rim = Fill(new SKColor(0xC8, 0xD0, 0xDC));
        foreach (var wheel in new[] { -34f, 36f })
        {
            canvas.DrawCircle(wheel, 8, 12, tyre);
            canvas.DrawCircle(wheel, 8, 5, rim);
        }

        // Without this, whatever is drawn after the car, such as the coins of page 1, would be
        // shifted and scaled with it.
        canvas.Restore();
    }

    private static void Coin(SKCanvas canvas, float x, float y, float radius)
    {
        using var dark = Fill(new SKColor(0xC7, 0x8F, 0x10));
        using var face = Fill(Gold);
        // The darker disc sits 3 pixels lower and is covered by the face except for a crescent at
        // the bottom, which gives the coin its thickness.
        canvas.DrawCircle(x, y + 3, radius, dark);
        canvas.DrawCircle(x, y, radius, face);
        using var ring = new SKPaint { Color = dark.Color, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3 };
        canvas.DrawCircle(x, y, radius * 0.62f, ring);
    }

    private static void Bars(SKCanvas canvas)
    {
        using var back = Fill(new SKColor(0x10, 0x18, 0x26, 200));
        canvas.DrawRoundRect(new SKRect(290, 60, 450, 200), 12, 12, back);
        // Shares of the 124-pixel track that are filled. A level above 0.85 would push the paler
        // bar, which adds 0.15, past the track's right end.
        float[] levels = [0.55f, 0.75f, 0.4f];
        using var track = Fill(new SKColor(0x34, 0x44, 0x5F));
        using var fill = Fill(Green);
        using var next = Fill(new SKColor(0x2E, 0xD5, 0x73, 110));
        for (var i = 0; i < levels.Length; i++)
        {
            var top = 84 + (i * 38);
            canvas.DrawRoundRect(new SKRect(308, top, 432, top + 16), 8, 8, track);
            // Drawn before the solid bar so that only the extra 0.15 shows beyond it. For the
            // first level, 0.55, the pale bar ends at x 394.8 and the solid one at 376.2.
            canvas.DrawRoundRect(new SKRect(308, top, 308 + (124 * (levels[i] + 0.15f)), top + 16), 8, 8, next);
            canvas.DrawRoundRect(new SKRect(308, top, 308 + (124 * levels[i]), top + 16), 8, 8, fill);
        }
    }

    private static void Tyre(SKCanvas canvas, float x, float y, float radius)
    {
        using var rubber = Fill(Ink);
        using var rim = Fill(new SKColor(0xC8, 0xD0, 0xDC));
        using var hub = Fill(Red);
        canvas.DrawCircle(x, y, radius, rubber);
        canvas.DrawCircle(x, y, radius * 0.55f, rim);
        canvas.DrawCircle(x, y, radius * 0.18f, hub);
    }

    private static void SpeedLines(SKCanvas canvas)
    {
        using var line = new SKPaint { Color = new SKColor(255, 255, 255, 170), IsAntialias = true, StrokeWidth = 4, StrokeCap = SKStrokeCap.Round };
        for (var i = 0; i < 5; i++)
        {
            // Each line starts 18 pixels further right than the one above but ends only 10
            // further, so the lengths shrink from 130 to 98. The lowest two end behind the car,
            // which is painted later.
            var y = 160 + (i * 12);
            canvas.DrawLine(40 + (i * 18), y, 170 + (i * 10), y, line);
        }
    }

    /// <summary>
    /// Here x, y is the top left corner of the bolt's 44 by 84 box, not its centre; the glow is
    /// centred near the middle of that box.
    /// </summary>
    private static void Bolt(SKCanvas canvas, float x, float y)
    {
        using var glow = Fill(new SKColor(0xFF, 0xC5, 0x31, 90));
        canvas.DrawCircle(x + 20, y + 40, 46, glow);
        using var bolt = Fill(Gold);
        using var path = new SKPath();
        path.MoveTo(x + 28, y);
        path.LineTo(x, y + 46);
        path.LineTo(x + 20, y + 46);
        path.LineTo(x + 12, y + 84);
        path.LineTo(x + 44, y + 34);
        path.LineTo(x + 24, y + 34);
        path.Close();
        canvas.DrawPath(path, bolt);
    }

    private static void Podium(SKCanvas canvas)
    {
        using var block = Fill(new SKColor(0xF1, 0xF4, 0xF8));
        using var side = Fill(new SKColor(0xC8, 0xD0, 0xDC));
        // The three blocks differ in top and height but share the bottom line y 240: 170 + 70, 140
        // + 100 and 190 + 50. Change both numbers together to keep them level.
        canvas.DrawRect(120, 170, 80, 70, side);
        canvas.DrawRect(200, 140, 80, 100, block);
        canvas.DrawRect(280, 190, 80, 50, side);
        using var cup = Fill(Gold);
        using var bowl = new SKPath();
        bowl.MoveTo(214, 70);
        bowl.LineTo(266, 70);
        bowl.QuadTo(266, 112, 240, 116);
        bowl.QuadTo(214, 112, 214, 70);
        bowl.Close();
        canvas.DrawPath(bowl, cup);
        // The stem starts above the bowl's lowest point, y 116, and ends below the foot's top, y
        // 126, so the three gold shapes join without a gap.
        canvas.DrawRect(236, 114, 8, 14, cup);
        canvas.DrawRoundRect(new SKRect(224, 126, 256, 136), 3, 3, cup);
        using var white = Fill(SKColors.White);
        using var black = Fill(Ink);
        for (var row = 0; row < 4; row++)
        {
            for (var col = 0; col < 6; col++)
            {
                // Row plus column changes by one between neighbours, so the colours alternate both
                // ways. The flag starts at x 370, where the 6-pixel pole ends.
                canvas.DrawRect(370 + (col * 12), 40 + (row * 12), 12, 12, (row + col) % 2 == 0 ? white : black);
            }
        }

        using var pole = Fill(new SKColor(0x93, 0xA1, 0xB8));
        canvas.DrawRect(364, 40, 6, 110, pole);
    }
}
