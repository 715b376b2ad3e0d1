using System.Numerics;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Text;

namespace Yorbline.Engine.Ui;

/// <summary>Turns drawn reference rects into window-pixel quads of a draw list, under the current clip and opacity.</summary>
public sealed class UiPainter
{
    private readonly UiDrawList list;

    internal UiPainter(UiDrawList list, float scale, float spriteDensity)
    {
        this.list = list;
        Scale = scale;
        SpriteDensity = spriteDensity;
    }

    /// <summary>Window pixels per reference pixel.</summary>
    public float Scale { get; }

    /// <summary>Sprite pixels per reference pixel: how large nine-slice borders are drawn.</summary>
    public float SpriteDensity { get; }

    /// <summary>The opacity everything is drawn with, from the node and its parents.</summary>
    public float Alpha { get; internal set; } = 1f;

    /// <summary>The clip in drawn reference pixels, or null for none.</summary>
    public UiRect? Clip { get; internal set; }

    /// <summary>A reference rect in window pixels.</summary>
    public UiRect ToWindow(UiRect rect) => new(rect.X * Scale, rect.Y * Scale, rect.Width * Scale, rect.Height * Scale);

    /// <summary>Fills a rect (drawn reference pixels) with a colour or a part of a texture.</summary>
    public void Fill(UiRect rect, Color color, Texture? texture = null, Vector2 uvMin = default, Vector2 uvMax = default)
    {
        if (texture is not null && uvMin == uvMax)
        {
            uvMax = Vector2.One;
        }

        FillWindow(ToWindow(rect), color, texture, uvMin, uvMax);
    }

    /// <summary>Draws a sprite over a rect, nine-sliced when it has borders.</summary>
    public void Sprite(UiRect rect, Sprite sprite, Color color, float visualScale = 1f)
    {
        var target = ToWindow(rect);
        if (!sprite.Borders.IsNineSlice)
        {
            FillWindow(target, color, sprite.Texture, sprite.UvMin, sprite.UvMax);
            return;
        }

        var b = sprite.Borders;
        var uvBorder = new UiPadding(b.Left / sprite.Size.X, b.Top / sprite.Size.Y, b.Right / sprite.Size.X, b.Bottom / sprite.Size.Y);
        var density = Scale * visualScale / SpriteDensity;
        var border = new UiPadding(b.Left * density, b.Top * density, b.Right * density, b.Bottom * density);
        NineSlice(target, border, sprite.Texture, sprite.UvMin, sprite.UvMax, uvBorder, color);
    }

    /// <summary>Fills a rect with rounded corners of a radius in reference pixels.</summary>
    public void RoundedRect(UiRect rect, Color color, float radius, float visualScale = 1f)
    {
        if (radius <= 0f)
        {
            Fill(rect, color);
            return;
        }

        var target = ToWindow(rect);
        var r = MathF.Min(radius * Scale * visualScale, MathF.Min(target.Width, target.Height) / 2f);
        NineSlice(target, UiPadding.All(r), RoundedMask.Texture, Vector2.Zero, Vector2.One, UiPadding.All(RoundedMask.BorderShare), color);
    }

    /// <summary>Draws a part of a sprite: a horizontal, vertical or radial fill of an amount from 0 to 1.</summary>
    public void Filled(UiRect rect, Sprite? sprite, Color color, FillMethod method, float amount, bool reversed)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0f)
        {
            return;
        }

        var target = ToWindow(rect);
        var texture = sprite?.Texture;
        var uvMin = sprite?.UvMin ?? Vector2.Zero;
        var uvMax = sprite?.UvMax ?? Vector2.One;
        switch (method)
        {
            case FillMethod.Horizontal:
                {
                    var width = target.Width * amount;
                    var x = reversed ? target.X + target.Width - width : target.X;
                    SubRect(target, new UiRect(x, target.Y, width, target.Height), color, texture, uvMin, uvMax);
                    break;
                }

            case FillMethod.Vertical:
                {
                    var height = target.Height * amount;
                    var y = reversed ? target.Y : target.Y + target.Height - height;
                    SubRect(target, new UiRect(target.X, y, target.Width, height), color, texture, uvMin, uvMax);
                    break;
                }

            default:
                RadialFill.Paint(this, target, color, texture, uvMin, uvMax, amount, reversed);
                break;
        }
    }

    /// <summary>Draws a shaped line with its baseline origin at a window-pixel point.</summary>
    public void Text(ShapedLine line, Vector2 origin, Color color)
    {
        foreach (var glyph in line.Glyphs)
        {
            var min = origin + glyph.Offset;
            FillWindow(UiRect.FromMinMax(min, min + glyph.Size), color, glyph.Atlas, glyph.UvMin, glyph.UvMax);
        }
    }

    /// <summary>Asks the renderer to draw a 3D model into a rect at this depth.</summary>
    public void Model(UiRect rect, Scenes.SceneObject root, Vector3 eye, Vector3 target, float fieldOfView)
    {
        var window = ToWindow(rect);
        var clip = UiClip.None;
        if (Clip is { } c)
        {
            var shown = ToWindow(c);
            if (shown.Intersect(window).IsEmpty)
            {
                return;
            }

            clip = new UiClip(shown.X, shown.Y, shown.Width, shown.Height);
        }

        list.AddModel(new UiModelView(window.Min, window.Max, root, eye, target, fieldOfView, clip));
    }

    /// <summary>Fills a part of a window rect, with UVs interpolated from the whole rect's.</summary>
    internal void SubRect(UiRect whole, UiRect part, Color color, Texture? texture, Vector2 uvMin, Vector2 uvMax)
    {
        var from = (part.Min - whole.Min) / whole.Size;
        var to = (part.Max - whole.Min) / whole.Size;
        var span = uvMax - uvMin;
        FillWindow(part, color, texture, uvMin + (span * from), uvMin + (span * to));
    }

    /// <summary>Adds one quad in window pixels unless it is transparent or wholly clipped away.</summary>
    internal void FillWindow(UiRect target, Color color, Texture? texture, Vector2 uvMin, Vector2 uvMax)
    {
        var tinted = color.WithAlpha(color.A * Alpha);
        if (tinted.A <= 0f || target.IsEmpty)
        {
            return;
        }

        var clip = UiClip.None;
        if (Clip is { } c)
        {
            var window = ToWindow(c);
            if (window.Intersect(target).IsEmpty)
            {
                return;
            }

            clip = new UiClip(window.X, window.Y, window.Width, window.Height);
        }

        list.Add(new UiQuad(target.Min, target.Max, uvMin, uvMax, tinted, texture, clip));
    }

    private void NineSlice(UiRect target, UiPadding border, Texture texture, Vector2 uvMin, Vector2 uvMax, UiPadding uvBorder, Color color)
    {
        // Borders too wide for the target shrink together, so round corners stay round.
        var fit = MathF.Min(
            MathF.Min(1f, target.Width / MathF.Max(border.Horizontal, 1e-3f)),
            MathF.Min(1f, target.Height / MathF.Max(border.Vertical, 1e-3f)));
        float[] xs = [target.X, target.X + (border.Left * fit), target.Max.X - (border.Right * fit), target.Max.X];
        float[] ys = [target.Y, target.Y + (border.Top * fit), target.Max.Y - (border.Bottom * fit), target.Max.Y];
        var span = uvMax - uvMin;
        float[] us = [uvMin.X, uvMin.X + (uvBorder.Left * span.X), uvMax.X - (uvBorder.Right * span.X), uvMax.X];
        float[] vs = [uvMin.Y, uvMin.Y + (uvBorder.Top * span.Y), uvMax.Y - (uvBorder.Bottom * span.Y), uvMax.Y];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = UiRect.FromMinMax(new Vector2(xs[column], ys[row]), new Vector2(xs[column + 1], ys[row + 1]));
                FillWindow(cell, color, texture, new Vector2(us[column], vs[row]), new Vector2(us[column + 1], vs[row + 1]));
            }
        }
    }
}

/// <summary>How an image shows a fill amount.</summary>
public enum FillMethod
{
    /// <summary>From the left (or the right when reversed).</summary>
    Horizontal,

    /// <summary>From the bottom (or the top when reversed).</summary>
    Vertical,

    /// <summary>Clockwise from twelve o'clock (anticlockwise when reversed).</summary>
    Radial360,
}
