using SkiaSharp;
using Yorbline.Engine.Ui;
using Yorbline.Imaging;

namespace Yorbline.Content.Theme;

/// <summary>
/// The nine-slice pictures of the kit, painted once at twice the reference density so they stay sharp on
/// large windows: cards with a soft shadow, buttons with a gloss, pills and discs. They are white, tinted by colour.
/// </summary>
public static class KitSprites
{
    /// <summary>Texture pixels per reference pixel.</summary>
    private const float Density = 2f;

    /// <summary>Room around a card for its shadow, in reference pixels; cards pad their content by it.</summary>
    public const float ShadowMargin = 8f;

    /// <summary>Blur of the card shadow in reference pixels.</summary>
    private const float ShadowBlur = 4f;

    /// <summary>Downward offset of the card shadow in reference pixels.</summary>
    private const float ShadowDrop = 3f;

    /// <summary>Opacity of the card shadow.</summary>
    private const byte ShadowAlpha = 150;

    /// <summary>How much darker the bottom of a button is than its top.</summary>
    private const byte ButtonShadeAlpha = 40;

    private static readonly Lazy<UiSprite> CardSprite = new(PaintCard);
    private static readonly Lazy<UiSprite> ButtonSprite = new(PaintButton);
    private static readonly Lazy<UiSprite> PillSprite = new(PaintPill);

    /// <summary>A rounded card with its shadow inside a margin of <see cref="ShadowMargin"/>.</summary>
    public static UiSprite Card => CardSprite.Value;

    /// <summary>A rounded button face, lighter at the top.</summary>
    public static UiSprite Button => ButtonSprite.Value;

    /// <summary>A shape with fully round ends, for gauges and badges.</summary>
    public static UiSprite Pill => PillSprite.Value;

    private static UiSprite PaintCard()
    {
        var margin = ShadowMargin * Density;
        var radius = Radius.Card * Density;
        var side = (int)((margin + radius) * 2f) + 4;
        var texture = TexturePainter.Paint("ui/card", side, side, canvas =>
        {
            var body = new SKRect(margin, margin, side - margin, side - margin);
            using var shadow = new SKPaint
            {
                IsAntialias = true,
                Color = new SKColor(0, 0, 0, ShadowAlpha),
                MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur * Density / 2f),
            };
            var dropped = body;
            dropped.Offset(0f, ShadowDrop * Density);
            canvas.DrawRoundRect(dropped, radius, radius, shadow);
            using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White };
            canvas.DrawRoundRect(body, radius, radius, fill);
        }, repeat: false, mipmaps: false);
        var border = margin + radius;
        return UiSprite.Sliced(texture, new UiPadding(border, border, border, border + 1f), Density);
    }

    private static UiSprite PaintButton()
    {
        var radius = Radius.Button * Density;
        var side = (int)(radius * 2f) + 4;
        var height = (int)(Space.ButtonHeight * Density);
        var texture = TexturePainter.Paint("ui/button", side, height, canvas =>
        {
            var body = new SKRect(0f, 0f, side, height);
            using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White };
            canvas.DrawRoundRect(body, radius, radius, fill);
            using var shade = new SKPaint
            {
                IsAntialias = true,
                BlendMode = SKBlendMode.SrcATop,
                Shader = SKShader.CreateLinearGradient(
                    new SKPoint(0f, 0f),
                    new SKPoint(0f, height),
                    [new SKColor(255, 255, 255, 0), new SKColor(0, 0, 0, ButtonShadeAlpha)],
                    SKShaderTileMode.Clamp),
            };
            canvas.DrawRect(body, shade);
        }, repeat: false, mipmaps: false);
        return UiSprite.Sliced(texture, new UiPadding(radius, radius, radius, radius), Density);
    }

    private static UiSprite PaintPill()
    {
        const int side = 64;
        var texture = TexturePainter.Paint("ui/pill", side, side, canvas =>
        {
            using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White };
            canvas.DrawCircle(side / 2f, side / 2f, side / 2f, fill);
        }, repeat: false, mipmaps: false);
        return UiSprite.Sliced(texture, UiPadding.All(side / 2f), Density * 2f);
    }
}
