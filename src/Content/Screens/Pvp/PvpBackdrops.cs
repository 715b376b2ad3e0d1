using SkiaSharp;
using Yorbline.Engine.Graphics;
using Yorbline.Imaging.Icons;

namespace Yorbline.Content.Screens.Pvp;

/// <summary>
/// The painted places behind the matching screen, one per race kind: the drag strip running off under a dusk sky
/// with its start lights, and the city course between lit towers at night. Each is painted once into an atlas of
/// its own and stretched over the whole screen, so it is drawn in soft shapes that stretch well.
/// </summary>
public static class PvpBackdrops
{
    /// <summary>Width of a painted backdrop in pixels.</summary>
    private const int Width = 960;

    /// <summary>Height of a painted backdrop in pixels.</summary>
    private const int Height = 540;

    /// <summary>Share of the height where the road meets the sky.</summary>
    private const float HorizonShare = 0.56f;

    /// <summary>Seed of the towers and windows, so a backdrop is the same picture every time.</summary>
    private const int Seed = 4217;

    private static readonly SpriteAtlas Atlas = new("pvp-backdrops");

    /// <summary>The drag strip at dusk.</summary>
    public static Sprite Drag => Atlas.GetOrPaint("drag", Width, Height, static icon => Paint(icon.Canvas, city: false));

    /// <summary>The city course at night.</summary>
    public static Sprite City => Atlas.GetOrPaint("city", Width, Height, static icon => Paint(icon.Canvas, city: true));

    private static void Paint(SKCanvas canvas, bool city)
    {
        var horizon = Height * HorizonShare;
        Sky(canvas, horizon, city);
        Skyline(canvas, horizon, city);
        Road(canvas, horizon, city);
        if (!city)
        {
            StartLights(canvas, horizon);
        }

        Vignette(canvas);
    }

    private static void Sky(SKCanvas canvas, float horizon, bool city)
    {
        SKColor[] colours = city
            ? [SKColor.Parse("#0B1020"), SKColor.Parse("#1C1640"), SKColor.Parse("#4A2A6E")]
            : [SKColor.Parse("#101826"), SKColor.Parse("#43285A"), SKColor.Parse("#E2673A")];
        using var sky = new SKPaint { IsAntialias = true };
        sky.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, 0f), new SKPoint(0f, horizon), colours, [0f, 0.6f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawRect(0f, 0f, Width, horizon + 1f, sky);

        // A glow low over the vanishing point: the setting sun, or the city's light on the haze.
        using var glow = new SKPaint { IsAntialias = true };
        var warm = city ? SKColor.Parse("#FF4FA3").WithAlpha(90) : SKColor.Parse("#FFC531").WithAlpha(150);
        glow.Shader = SKShader.CreateRadialGradient(new SKPoint(Width / 2f, horizon), Width * 0.32f, [warm, warm.WithAlpha(0)], SKShaderTileMode.Clamp);
        canvas.DrawRect(0f, 0f, Width, horizon + 1f, glow);
    }

    private static void Skyline(SKCanvas canvas, float horizon, bool city)
    {
        var random = new Random(Seed + (city ? 1 : 0));
        var far = SKColor.Parse(city ? "#1A1E3A" : "#2A1F3A");
        var near = SKColor.Parse(city ? "#0D1122" : "#171326");
        Towers(canvas, random, horizon, far, city ? 0.30f : 0.12f, windows: city, lit: 0.25f);
        Towers(canvas, random, horizon, near, city ? 0.42f : 0.18f, windows: true, lit: city ? 0.45f : 0.2f);
    }

    /// <summary>A row of towers standing on the horizon, up to a share of the horizon's height tall, some windows lit.</summary>
    private static void Towers(SKCanvas canvas, Random random, float horizon, SKColor colour, float tallest, bool windows, float lit)
    {
        using var body = new SKPaint { IsAntialias = true, Color = colour };
        using var light = new SKPaint { IsAntialias = false, Color = SKColor.Parse("#FFD27A").WithAlpha(200) };
        var x = -random.Next(0, 30);
        while (x < Width)
        {
            var width = random.Next(28, 70);
            var height = horizon * tallest * (0.35f + (0.65f * (float)random.NextDouble()));
            var top = horizon - height;
            canvas.DrawRect(x, top, width, height + 1f, body);
            if (windows)
            {
                for (var wy = top + 8f; wy < horizon - 6f; wy += 9f)
                {
                    for (var wx = x + 6f; wx < x + width - 6f; wx += 8f)
                    {
                        if (random.NextDouble() < lit)
                        {
                            canvas.DrawRect(wx, wy, 3f, 4f, light);
                        }
                    }
                }
            }

            x += width + random.Next(2, 14);
        }
    }

    /// <summary>The road from the bottom edge to the vanishing point, with its edge lines, kerbs and lane marks.</summary>
    private static void Road(SKCanvas canvas, float horizon, bool city)
    {
        using var ground = new SKPaint { IsAntialias = true };
        ground.Shader = SKShader.CreateLinearGradient(
            new SKPoint(0f, horizon),
            new SKPoint(0f, Height),
            [SKColor.Parse(city ? "#141A2C" : "#2B2234"), SKColor.Parse(city ? "#0A0E18" : "#120F1A")],
            SKShaderTileMode.Clamp);
        canvas.DrawRect(0f, horizon, Width, Height - horizon, ground);

        var centre = Width / 2f;
        var halfBottom = Width * 0.62f;
        using var asphalt = new SKPaint { IsAntialias = true };
        asphalt.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, horizon), new SKPoint(0f, Height), [SKColor.Parse("#2A3042"), SKColor.Parse("#161A26")], SKShaderTileMode.Clamp);
        canvas.DrawPath(Strip(centre, horizon, -halfBottom, halfBottom), asphalt);

        // Red and white kerbs along both edges, in blocks that shrink toward the horizon.
        using var kerb = new SKPaint { IsAntialias = true };
        for (var k = 0; k < 18; k++)
        {
            var near = Depth(k, 18);
            var farther = Depth(k + 1, 18);
            kerb.Color = k % 2 == 0 ? SKColor.Parse("#FF3B30") : SKColor.Parse("#F4F4F0");
            foreach (var side in new[] { -1f, 1f })
            {
                canvas.DrawPath(Block(centre, horizon, side * halfBottom, side * halfBottom * 1.08f, near, farther), kerb);
            }
        }

        // Lane marks: one dashed line for the two lanes of the strip, two for the city's three.
        using var mark = new SKPaint { IsAntialias = true, Color = SKColor.Parse("#F4F4F0").WithAlpha(220) };
        float[] lanes = city ? [-1f / 3f, 1f / 3f] : [0f];
        foreach (var lane in lanes)
        {
            for (var k = 0; k < 12; k += 2)
            {
                var x = lane * halfBottom;
                canvas.DrawPath(Block(centre, horizon, x - 6f, x + 6f, Depth(k, 12), Depth(k + 1, 12)), mark);
            }
        }
    }

    /// <summary>The drag strip's light tree beside the road half-way to the horizon, its ambers and its green lit.</summary>
    private static void StartLights(SKCanvas canvas, float horizon)
    {
        const float Depth = 0.5f;
        var x = (Width / 2f) + (Width * 0.62f * 1.2f * (1f - Depth));
        var bottom = Height - ((Height - horizon) * Depth);
        using var post = new SKPaint { IsAntialias = true, Color = SKColor.Parse("#0B0F18") };
        canvas.DrawRect(x - 3f, bottom - 96f, 6f, 96f, post);
        canvas.DrawRoundRect(new SKRect(x - 16f, bottom - 132f, x + 16f, bottom - 60f), 6f, 6f, post);
        using var lamp = new SKPaint { IsAntialias = true };
        for (var k = 0; k < 3; k++)
        {
            lamp.Color = k == 2 ? SKColor.Parse("#2ED573") : SKColor.Parse("#FFC531");
            canvas.DrawCircle(x, bottom - 120f + (k * 22f), 7f, lamp);
        }
    }

    /// <summary>Darkens the edges and the top, where the screen's labels sit.</summary>
    private static void Vignette(SKCanvas canvas)
    {
        var dark = SKColor.Parse("#05080E");
        using var shade = new SKPaint { IsAntialias = true };
        shade.Shader = SKShader.CreateRadialGradient(
            new SKPoint(Width / 2f, Height * 0.55f),
            Width * 0.7f,
            [dark.WithAlpha(0), dark.WithAlpha(200)],
            [0.45f, 1f],
            SKShaderTileMode.Clamp);
        canvas.DrawRect(0f, 0f, Width, Height, shade);
    }

    /// <summary>Share of the way from the bottom edge to the horizon of the k-th of n steps, closer together far away.</summary>
    private static float Depth(int k, int n) => 1f - MathF.Pow(1f - ((float)k / n), 2.2f);

    /// <summary>The quad between two lateral offsets at the bottom edge, narrowing to the vanishing point.</summary>
    private static SKPath Strip(float centre, float horizon, float left, float right) =>
        Block(centre, horizon, left, right, 0f, 1f);

    /// <summary>
    /// The part of the road between two lateral offsets (measured at the bottom edge) and two depths (0 at the
    /// bottom edge, 1 at the horizon).
    /// </summary>
    private static SKPath Block(float centre, float horizon, float left, float right, float near, float far)
    {
        SKPoint At(float offset, float depth) => new(centre + (offset * (1f - depth)), Height - ((Height - horizon) * depth));
        var path = new SKPath();
        path.MoveTo(At(left, near));
        path.LineTo(At(right, near));
        path.LineTo(At(right, far));
        path.LineTo(At(left, far));
        path.Close();
        return path;
    }
}
