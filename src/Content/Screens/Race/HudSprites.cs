using SkiaSharp;
using Yorbline.Content.Theme;
using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Screens.Race;

/// <summary>The round pictures of the race HUD, white and tinted by colour: a disc, a ring and a soft glow.</summary>
public static class HudSprites
{
    /// <summary>Side of each round picture in texture pixels.</summary>
    private const int Side = 192;

    /// <summary>Thickness of the ring as a share of its side.</summary>
    private const float RingShare = 0.09f;

    /// <summary>A filled disc.</summary>
    public static Sprite Disc => KitSprites.Atlas.GetOrPaint("hud-disc", Side, Side, icon =>
        icon.Canvas.DrawCircle(Side / 2f, Side / 2f, (Side / 2f) - 2f, Paint()));

    /// <summary>A ring round the edge of a disc.</summary>
    public static Sprite Ring => KitSprites.Atlas.GetOrPaint("hud-ring", Side, Side, icon =>
    {
        using var paint = Paint();
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = Side * RingShare;
        icon.Canvas.DrawCircle(Side / 2f, Side / 2f, (Side / 2f) - (paint.StrokeWidth / 2f) - 2f, paint);
    });

    /// <summary>A glow that fades out from the centre.</summary>
    public static Sprite Glow => KitSprites.Atlas.GetOrPaint("hud-glow", Side, Side, icon =>
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(
                new SKPoint(Side / 2f, Side / 2f),
                Side / 2f,
                [SKColors.White, new SKColor(255, 255, 255, 0)],
                SKShaderTileMode.Clamp),
        };
        icon.Canvas.DrawCircle(Side / 2f, Side / 2f, Side / 2f, paint);
    });

    /// <summary>An upward chevron.</summary>
    public static Sprite Chevron => KitSprites.Atlas.GetOrPaint("hud-chevron", 48, 32, icon =>
    {
        using var paint = Paint();
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 8f;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        using var path = new SKPath();
        path.MoveTo(6f, 26f);
        path.LineTo(24f, 8f);
        path.LineTo(42f, 26f);
        icon.Canvas.DrawPath(path, paint);
    });

    /// <summary>A small checkered flag, the final-lap mark.</summary>
    public static Sprite Checkered => KitSprites.Atlas.GetOrPaint("hud-checkered", 48, 48, icon =>
    {
        const int cells = 4;
        const float cell = 48f / cells;
        using var light = new SKPaint { Color = SKColors.White };
        using var dark = new SKPaint { Color = new SKColor(0x10, 0x18, 0x26) };
        for (var x = 0; x < cells; x++)
        {
            for (var y = 0; y < cells; y++)
            {
                icon.Canvas.DrawRect(x * cell, y * cell, cell, cell, (x + y) % 2 == 0 ? light : dark);
            }
        }
    });

    private static SKPaint Paint() => new() { IsAntialias = true, Color = SKColors.White };
}
