using System.Numerics;

namespace Yorbline.Engine.Ui;

/// <summary>An axis-aligned rectangle with its origin at the top left and Y growing downward.</summary>
public readonly record struct UiRect(float X, float Y, float Width, float Height)
{
    /// <summary>The top-left corner.</summary>
    public Vector2 Min => new(X, Y);

    /// <summary>The bottom-right corner.</summary>
    public Vector2 Max => new(X + Width, Y + Height);

    /// <summary>The centre point.</summary>
    public Vector2 Center => new(X + (Width / 2f), Y + (Height / 2f));

    /// <summary>The width and height.</summary>
    public Vector2 Size => new(Width, Height);

    /// <summary>True when the rectangle has no area.</summary>
    public bool IsEmpty => Width <= 0f || Height <= 0f;

    /// <summary>Makes a rectangle from two corners.</summary>
    public static UiRect FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>True when the point lies inside (edges included on the top and left).</summary>
    public bool Contains(Vector2 point) =>
        point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    /// <summary>True when this rect holds the whole of another.</summary>
    public bool Covers(UiRect other) =>
        X <= other.X && Y <= other.Y && X + Width >= other.X + other.Width && Y + Height >= other.Y + other.Height;

    /// <summary>The overlap of two rectangles, empty when they do not meet.</summary>
    public UiRect Intersect(UiRect other)
    {
        var min = Vector2.Max(Min, other.Min);
        var max = Vector2.Min(Max, other.Max);
        return max.X <= min.X || max.Y <= min.Y ? new UiRect(min.X, min.Y, 0f, 0f) : FromMinMax(min, max);
    }

    /// <summary>The rectangle shrunk on every side by the padding.</summary>
    public UiRect Deflate(UiPadding padding) => new(
        X + padding.Left,
        Y + padding.Top,
        MathF.Max(0f, Width - padding.Left - padding.Right),
        MathF.Max(0f, Height - padding.Top - padding.Bottom));

    /// <summary>The rectangle scaled about a point.</summary>
    public UiRect ScaleAbout(Vector2 origin, Vector2 scale) =>
        FromMinMax(origin + ((Min - origin) * scale), origin + ((Max - origin) * scale));
}

/// <summary>Space kept inside a node's edges, in reference pixels.</summary>
public readonly record struct UiPadding(float Left, float Top, float Right, float Bottom)
{
    /// <summary>No padding.</summary>
    public static readonly UiPadding None = new(0f, 0f, 0f, 0f);

    /// <summary>The same padding on every side.</summary>
    public static UiPadding All(float value) => new(value, value, value, value);

    /// <summary>Padding on the left and right, and on the top and bottom.</summary>
    public static UiPadding Symmetric(float horizontal, float vertical) => new(horizontal, vertical, horizontal, vertical);

    /// <summary>Left plus right.</summary>
    public float Horizontal => Left + Right;

    /// <summary>Top plus bottom.</summary>
    public float Vertical => Top + Bottom;
}
