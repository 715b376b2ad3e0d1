using System.Numerics;

namespace Yorbline.Engine.Ui;

/// <summary>A scale then an offset, mapping layout space to drawn space.</summary>
public readonly record struct UiTransform(Vector2 ScaleFactor, Vector2 Offset)
{
    /// <summary>Leaves points where they are.</summary>
    public static readonly UiTransform Identity = new(Vector2.One, Vector2.Zero);

    /// <summary>Scales about a point.</summary>
    public static UiTransform ScaleAbout(Vector2 origin, Vector2 scale) => new(scale, origin - (origin * scale));

    /// <summary>Maps a point.</summary>
    public Vector2 Apply(Vector2 point) => (point * ScaleFactor) + Offset;

    /// <summary>Maps a rect.</summary>
    public UiRect Apply(UiRect rect) => UiRect.FromMinMax(Apply(rect.Min), Apply(rect.Max));

    /// <summary>Maps a drawn point back to layout space.</summary>
    public Vector2 Invert(Vector2 point) => (point - Offset) / ScaleFactor;

    /// <summary>This transform applied after an inner one (the inner maps first).</summary>
    public UiTransform Then(UiTransform inner) =>
        new(ScaleFactor * inner.ScaleFactor, (inner.Offset * ScaleFactor) + Offset);
}
