using SkiaSharp;
using Yorbline.Content.Theme;
using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Screens.Lobby;

/// <summary>The three boost items a race can buy, in the order of their pictures.</summary>
public enum BoostItem
{
    /// <summary>The boost lasts longer.</summary>
    ExtraTime,

    /// <summary>The boost pushes harder.</summary>
    ExtraPower,

    /// <summary>The boost fires by itself.</summary>
    AutoBoost,
}

/// <summary>The drawn pictures of the boost items: a stopwatch, a lightning bolt and a looping arrow.</summary>
public static class BoostItemIcons
{
    /// <summary>Side of an icon texture in pixels.</summary>
    private const int SidePixels = 128;

    /// <summary>The picture of an item.</summary>
    public static Sprite Of(BoostItem item) =>
        KitSprites.Atlas.GetOrPaint($"boost/{item}", SidePixels, SidePixels, icon => Draw(icon.Canvas, item));

    private static void Draw(SKCanvas canvas, BoostItem item)
    {
        const float s = SidePixels;
        using var disc = new SKPaint { IsAntialias = true, Color = new SKColor(0x26, 0x34, 0x4C) };
        using var gold = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF, 0xC5, 0x31) };
        using var line = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Stroke, StrokeWidth = s * 0.08f, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawCircle(s / 2f, s / 2f, s * 0.48f, disc);
        switch (item)
        {
            case BoostItem.ExtraTime:
                canvas.DrawCircle(s / 2f, s * 0.54f, s * 0.3f, line);
                canvas.DrawLine(s / 2f, s * 0.54f, s / 2f, s * 0.36f, line);
                canvas.DrawLine(s / 2f, s * 0.54f, s * 0.64f, s * 0.62f, line);
                canvas.DrawLine(s * 0.44f, s * 0.14f, s * 0.56f, s * 0.14f, line);
                break;
            case BoostItem.ExtraPower:
                {
                    using var bolt = new SKPath();
                    bolt.AddPoly(
                        [
                            new SKPoint(s * 0.58f, s * 0.1f), new SKPoint(s * 0.26f, s * 0.56f), new SKPoint(s * 0.47f, s * 0.56f),
                            new SKPoint(s * 0.4f, s * 0.9f), new SKPoint(s * 0.74f, s * 0.42f), new SKPoint(s * 0.53f, s * 0.42f),
                        ],
                        close: true);
                    canvas.DrawPath(bolt, gold);
                    break;
                }

            default:
                {
                    using var loop = new SKPath();
                    loop.AddArc(new SKRect(s * 0.22f, s * 0.22f, s * 0.78f, s * 0.78f), -60f, 300f);
                    canvas.DrawPath(loop, line);
                    using var head = new SKPath();
                    head.AddPoly([new SKPoint(s * 0.64f, s * 0.1f), new SKPoint(s * 0.8f, s * 0.3f), new SKPoint(s * 0.56f, s * 0.34f)], close: true);
                    canvas.DrawPath(head, gold);
                    break;
                }
        }
    }
}
