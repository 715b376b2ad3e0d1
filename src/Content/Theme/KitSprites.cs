using SkiaSharp;
using Yorbline.Engine.Graphics;
using Yorbline.Imaging.Icons;

namespace Yorbline.Content.Theme;

/// <summary>
/// The nine-slice pictures of the kit, painted once at twice the reference density so they stay sharp on
/// large windows: cards with a soft shadow, buttons with a gloss, pills and discs. They are white, tinted by colour.
/// </summary>
public static class KitSprites
{
    /// <summary>Texture pixels per reference pixel; the canvas draws nine-slice borders at this density.</summary>
    public const float Density = 2f;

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

    /// <summary>The atlas every sprite of the kit and its icons is painted into.</summary>
    public static SpriteAtlas Atlas { get; } = new("ui-kit");

    /// <summary>A rounded card with its shadow inside a margin of <see cref="ShadowMargin"/>.</summary>
    public static Sprite Card => PaintCard();

    /// <summary>A rounded button face, lighter at the top.</summary>
    public static Sprite Button => PaintButton();

    /// <summary>A shape with fully round ends, for gauges and badges.</summary>
    public static Sprite Pill => PaintPill();

    private static Sprite PaintCard()
    {
        var margin = ShadowMargin * Density;
        var radius = Radius.Card * Density;
        var side = (int)((margin + radius) * 2f) + 4;
        var border = margin + radius;
        return Atlas.GetOrPaint("card", side, side, icon =>
        {
            var canvas = icon.Canvas;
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
        }, new SpriteBorders(border, border, border, border + 1f));
    }

    private static Sprite PaintButton()
    {
        var radius = Radius.Button * Density;
        var side = (int)(radius * 2f) + 4;
        var height = (int)(Space.ButtonHeight * Density);
        return Atlas.GetOrPaint("button", side, height, icon =>
        {
            var canvas = icon.Canvas;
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
        }, SpriteBorders.All(radius));
    }

    private static Sprite PaintPill()
    {
        // A pill's ends are half its height; a large disc keeps them round on the tallest pill. The disc is
        // split by a short straight band so the middle slices sample solid pixels.
        const int radius = 64;
        const int band = 2;
        const int width = (2 * radius) + band;
        return Atlas.GetOrPaint("pill", width, 2 * radius, icon =>
            icon.RoundRect(new SKRect(0f, 0f, width, 2 * radius), radius, Color.White), new SpriteBorders(radius, radius - 1, radius, radius - 1));
    }
}
