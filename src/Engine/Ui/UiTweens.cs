using System.Numerics;
using Yorbline.Engine.Graphics;

namespace Yorbline.Engine.Ui;

/// <summary>Tweens of position, scale, opacity and colour, and the pop and slide of windows.</summary>
public static class UiTweens
{
    /// <summary>Length of a window popping in, in real seconds.</summary>
    public const float PopSeconds = 0.2f;

    /// <summary>Length of a window sliding in, in real seconds.</summary>
    public const float SlideSeconds = 0.22f;

    /// <summary>Length of a window going away, in real seconds.</summary>
    public const float CloseSeconds = 0.15f;

    /// <summary>Scale a popping window starts from.</summary>
    private const float PopStartScale = 0.85f;

    /// <summary>Scale a closing window shrinks to.</summary>
    private const float CloseEndScale = 0.92f;

    /// <summary>Moves the node's position to a point.</summary>
    public static Tween MoveTo(this UiNode node, Vector2 position, float seconds, Ease ease = Ease.OutCubic)
    {
        var from = node.Position;
        return Start(node, "Position", seconds, ease, t => node.Position = Vector2.Lerp(from, position, t));
    }

    /// <summary>Scales the node to a uniform scale.</summary>
    public static Tween ScaleTo(this UiNode node, float scale, float seconds, Ease ease = Ease.OutBack)
    {
        var from = node.Scale;
        return Start(node, "Scale", seconds, ease, t => node.Scale = Vector2.Lerp(from, new Vector2(scale), t));
    }

    /// <summary>Fades the node's opacity.</summary>
    public static Tween FadeTo(this UiNode node, float alpha, float seconds, Ease ease = Ease.OutQuad)
    {
        var from = node.Alpha;
        return Start(node, "Alpha", seconds, ease, t => node.Alpha = from + ((alpha - from) * t));
    }

    /// <summary>Blends the colour of a panel, label or image.</summary>
    public static Tween ColorTo<T>(this T node, Color color, float seconds, Ease ease = Ease.Linear)
        where T : UiNode, IUiColored
    {
        var from = node.Color;
        return Start(node, "Color", seconds, ease, t => node.Color = from.Lerp(color, t));
    }

    /// <summary>Shows the node and pops it in: it grows from a little smaller and fades in.</summary>
    public static Tween PopIn(this UiNode node, float seconds = PopSeconds)
    {
        node.Visible = true;
        node.Scale = new Vector2(PopStartScale);
        node.Alpha = 0f;
        node.FadeTo(1f, seconds * 0.75f);
        return node.ScaleTo(1f, seconds, Ease.OutBack);
    }

    /// <summary>Shrinks and fades the node, then hides it and puts its scale and opacity back.</summary>
    public static Tween PopOut(this UiNode node, Action? hidden = null, float seconds = CloseSeconds)
    {
        node.FadeTo(0f, seconds, Ease.InQuad);
        var tween = node.ScaleTo(CloseEndScale, seconds, Ease.InQuad);
        tween.OnComplete = () =>
        {
            node.Visible = false;
            node.Scale = Vector2.One;
            node.Alpha = 1f;
            hidden?.Invoke();
        };
        return tween;
    }

    private static Tween Start(UiNode node, string property, float seconds, Ease ease, Action<float> apply)
    {
        var canvas = node.Canvas
            ?? throw new InvalidOperationException($"'{node.Name}' is not on a canvas, so nothing would run its tween.");
        return canvas.Run(new Tween(node, property, seconds, ease, apply));
    }
}
