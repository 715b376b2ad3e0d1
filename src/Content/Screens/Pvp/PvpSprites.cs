using SkiaSharp;
using Yorbline.Content.Theme;
using Yorbline.Engine.Graphics;
using Yorbline.Game;

namespace Yorbline.Content.Screens.Pvp;

/// <summary>The drawn pictures of the PVP race: the tachometer's face, a wheel nut, the drivers' helmet portraits and the searching ring.</summary>
public static class PvpSprites
{
    /// <summary>Built-in helmet portraits, one per stock rival picture.</summary>
    public const int PortraitCount = 9;

    /// <summary>Side of the dial face in texture pixels.</summary>
    private const int DialSide = 384;

    /// <summary>Side of a nut and of a portrait in texture pixels.</summary>
    private const int Side = 192;

    /// <summary>Radians of the dial from zero revs, clockwise from twelve o'clock, to its last mark.</summary>
    private const float DialRadians = 5.4f;

    /// <summary>Radians between two minor marks.</summary>
    private const float MarkRadians = 0.15f;

    /// <summary>Every this many marks a major mark stands.</summary>
    private const int MajorEvery = 5;

    private static readonly string[] HelmetColours = ["#FF3B30", "#2ED573", "#FFC531", "#3FA7FF", "#B36BFF", "#FF8A3D", "#24D1C4", "#F25FA8", "#93A1B8"];
    private static readonly string[] StripeColours = ["#FFFFFF", "#101826", "#101826", "#FFFFFF", "#FFC531", "#FFFFFF", "#101826", "#FFFFFF", "#FF3B30"];

    /// <summary>The dial's marks round the rim, minor and major, white for tinting.</summary>
    public static Sprite DialMarks => KitSprites.Atlas.GetOrPaint("pvp-dial-marks", DialSide, DialSide, icon =>
    {
        using var paint = Paint();
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeCap = SKStrokeCap.Round;
        var c = DialSide / 2f;
        var outer = c - 10f;
        var marks = (int)(DialRadians / MarkRadians);
        for (var i = 0; i <= marks; i++)
        {
            var major = i % MajorEvery == 0;
            paint.StrokeWidth = major ? 6f : 3f;
            var inner = outer - (major ? 30f : 16f);
            var a = i * MarkRadians;
            var (sin, cos) = MathF.SinCos(a);
            icon.Canvas.DrawLine(c + (sin * inner), c - (cos * inner), c + (sin * outer), c - (cos * outer), paint);
        }
    });

    /// <summary>A hexagonal wheel nut seen end on, with its thread hole.</summary>
    public static Sprite Nut => KitSprites.Atlas.GetOrPaint("pvp-nut", Side, Side, icon =>
    {
        var c = Side / 2f;
        using var hex = new SKPath();
        for (var i = 0; i < 6; i++)
        {
            var (sin, cos) = MathF.SinCos((i * MathF.PI / 3f) + (MathF.PI / 6f));
            var x = c + (cos * (c - 8f));
            var y = c + (sin * (c - 8f));
            if (i == 0)
            {
                hex.MoveTo(x, y);
            }
            else
            {
                hex.LineTo(x, y);
            }
        }

        hex.Close();
        using var fill = Paint();
        fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, 0f), new SKPoint(Side, Side), [new SKColor(250, 250, 250), new SKColor(150, 150, 150)], SKShaderTileMode.Clamp);
        icon.Canvas.DrawPath(hex, fill);
        using var edge = Paint();
        edge.Style = SKPaintStyle.Stroke;
        edge.StrokeWidth = 6f;
        edge.Color = new SKColor(90, 90, 90);
        icon.Canvas.DrawPath(hex, edge);
        using var hole = Paint();
        hole.Color = new SKColor(60, 60, 60);
        icon.Canvas.DrawCircle(c, c, c * 0.32f, hole);
        hole.Style = SKPaintStyle.Stroke;
        hole.StrokeWidth = 4f;
        hole.Color = new SKColor(200, 200, 200);
        icon.Canvas.DrawCircle(c, c, c * 0.22f, hole);
    });

    /// <summary>A thin white ring at the rim of a portrait's square, for tinting; the matching screen pulses it out while it seeks a rival.</summary>
    public static Sprite SearchRing => KitSprites.Atlas.GetOrPaint("pvp-search-ring", Side, Side, icon =>
    {
        using var ring = Paint();
        ring.Style = SKPaintStyle.Stroke;
        ring.StrokeWidth = 5f;
        ring.Color = SKColors.White;
        icon.Canvas.DrawCircle(Side / 2f, Side / 2f, (Side / 2f) - 4f, ring);
    });

    /// <summary>The built-in helmet portraits in order, each in its own colours; the start scene hands them to the game manager.</summary>
    public static Sprite?[] PaintPortraits() => [.. Enumerable.Range(0, PortraitCount).Select(PaintPortrait)];

    /// <summary>Built-in portrait <paramref name="index"/> of those the game manager holds; an index out of range shows the last.</summary>
    public static Sprite Portrait(int index)
    {
        var portraits = GameManager.instance.aiProfile;
        var shown = portraits.Length == 0 ? null : portraits[Math.Clamp(index, 0, portraits.Length - 1)];
        return shown ?? throw new InvalidOperationException($"The game manager holds no built-in portrait {index}.");
    }

    private static Sprite PaintPortrait(int i) =>
        KitSprites.Atlas.GetOrPaint("pvp-helmet-" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), Side, Side, icon =>
        {
            var canvas = icon.Canvas;
            using var back = Paint();
            back.Color = new SKColor(38, 52, 76);
            canvas.DrawCircle(Side / 2f, Side / 2f, (Side / 2f) - 2f, back);
            using var shell = Paint();
            shell.Color = SKColor.Parse(HelmetColours[i]);
            canvas.DrawOval(new SKRect(34f, 34f, 162f, 170f), shell);
            using var stripe = Paint();
            stripe.Color = SKColor.Parse(StripeColours[i]);
            canvas.DrawRect(new SKRect(90f, 34f, 104f, 110f), stripe);
            using var visor = Paint();
            visor.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, 100f), new SKPoint(0f, 140f), [new SKColor(40, 60, 90), new SKColor(10, 16, 26)], SKShaderTileMode.Clamp);
            canvas.DrawRoundRect(new SKRect(58f, 98f, 166f, 138f), 18f, 18f, visor);
            using var shine = Paint();
            shine.Color = new SKColor(255, 255, 255, 110);
            canvas.DrawRoundRect(new SKRect(72f, 104f, 120f, 112f), 4f, 4f, shine);
            using var chin = Paint();
            chin.Color = new SKColor(16, 24, 38, 160);
            canvas.DrawRect(new SKRect(60f, 150f, 150f, 160f), chin);
        });

    /// <summary>
    /// A player's picture on a card: their own picture cut to a circle, painted once per picture, or the stock
    /// portrait when there is none or it can't be read.
    /// </summary>
    public static Sprite Face(int portrait, byte[]? picture)
    {
        if (picture is null || picture.Length == 0)
        {
            return Portrait(portrait);
        }

        var key = "pvp-picture-" + Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(picture));
        if (KitSprites.Atlas.TryGet(key, out var painted))
        {
            return painted;
        }

        // A picture that does not decode whole (cut short or damaged on the way) shows the stock portrait.
        var (decoded, _) = Content.Online.PictureDecoder.Decode(picture);
        using var bitmap = decoded;
        if (bitmap is null)
        {
            return Portrait(portrait);
        }

        return KitSprites.Atlas.GetOrPaint(key, Side, Side, icon =>
        {
            var canvas = icon.Canvas;
            using var circle = new SKPath();
            circle.AddCircle(Side / 2f, Side / 2f, (Side / 2f) - 2f);
            canvas.Save();
            canvas.ClipPath(circle, antialias: true);
            using var image = SKImage.FromBitmap(bitmap);
            canvas.DrawImage(image, new SKRect(0f, 0f, Side, Side), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            canvas.Restore();
        });
    }

    private static SKPaint Paint() => new() { IsAntialias = true, Color = SKColors.White };
}
