using System.Numerics;

namespace Yorbline.Engine.Ui;

/// <summary>Places children one after another along an axis; flexible children share the spare length.</summary>
public sealed class StackLayout : UiLayout
{
    /// <summary>Makes a row (horizontal) or a column (vertical) layout.</summary>
    public StackLayout(bool horizontal, float spacing = UiGrid.Unit)
    {
        Horizontal = horizontal;
        Spacing = spacing;
    }

    /// <summary>True for a row, false for a column.</summary>
    public bool Horizontal { get; }

    /// <summary>Gap between neighbours in reference pixels.</summary>
    public float Spacing { get; set; }

    /// <summary>
    /// When the children ask for more length than there is, each gives up length in proportion to what it
    /// asked for, so that the run stays inside; otherwise the run reaches past the end.
    /// </summary>
    public bool ShrinkToFit { get; set; }

    /// <summary>Where the run of children sits along the axis when nothing flexes.</summary>
    public UiAlign Main { get; set; } = UiAlign.Start;

    /// <summary>Where each child sits across the axis.</summary>
    public UiAlign Cross { get; set; } = UiAlign.Center;

    /// <summary>
    /// True to make the flexible children give up the excess when the run is longer than the room, each in
    /// proportion to its own length, so that a row of tabs keeps within its parent and the longer captions keep
    /// the wider tabs.
    /// </summary>
    public bool ShrinkFlexible { get; set; }

    /// <inheritdoc/>
    public override Vector2 Measure(UiNode node)
    {
        var items = Placed(node);
        float along = 0f;
        float across = 0f;
        foreach (var child in items)
        {
            var size = child.Measure();
            along += MainOf(size);
            across = MathF.Max(across, CrossOf(size));
        }

        along += Spacing * Math.Max(0, items.Count - 1);
        var padding = node.Padding;
        return Horizontal
            ? new Vector2(along + padding.Horizontal, across + padding.Vertical)
            : new Vector2(across + padding.Horizontal, along + padding.Vertical);
    }

    /// <inheritdoc/>
    public override Dictionary<UiNode, UiRect> Arrange(UiNode node, UiRect content)
    {
        var items = Placed(node);
        var sizes = items.Select(static c => c.Measure()).ToArray();
        var available = Horizontal ? content.Width : content.Height;
        var crossLength = Horizontal ? content.Height : content.Width;
        var gaps = Spacing * Math.Max(0, items.Count - 1);
        var asked = sizes.Sum(MainOf);
        var used = asked + gaps;
        var spare = MathF.Max(0f, available - used);
        var share = ShrinkToFit && used > available && asked > 0f ? MathF.Max(0f, available - gaps) / asked : 1f;
        var flexTotal = items.Sum(static c => c.Flex);
        var excess = MathF.Max(0f, used - available);
        var flexibleLength = 0f;
        for (var i = 0; i < items.Count; i++)
        {
            flexibleLength += items[i].Flex > 0f ? MainOf(sizes[i]) : 0f;
        }

        var kept = ShrinkFlexible && excess > 0f && flexibleLength > 0f ? MathF.Max(0f, 1f - (excess / flexibleLength)) : 1f;

        var cursor = flexTotal > 0f ? 0f : Main switch
        {
            UiAlign.Center => spare / 2f,
            UiAlign.End => spare,
            _ => 0f,
        };

        var rects = new Dictionary<UiNode, UiRect>(items.Count);
        for (var i = 0; i < items.Count; i++)
        {
            var child = items[i];
            var natural = MainOf(sizes[i]) * share * (child.Flex > 0f ? kept : 1f);
            var length = natural + (flexTotal > 0f ? spare * child.Flex / flexTotal : 0f);
            var thickness = Cross == UiAlign.Stretch ? crossLength : MathF.Min(CrossOf(sizes[i]), crossLength);
            var offset = Cross switch
            {
                UiAlign.Center => (crossLength - thickness) / 2f,
                UiAlign.End => crossLength - thickness,
                _ => 0f,
            };

            rects[child] = Horizontal
                ? new UiRect(content.X + cursor, content.Y + offset, length, thickness)
                : new UiRect(content.X + offset, content.Y + cursor, thickness, length);
            cursor += length + Spacing;
        }

        return rects;
    }

    private float MainOf(Vector2 size) => Horizontal ? size.X : size.Y;

    private float CrossOf(Vector2 size) => Horizontal ? size.Y : size.X;
}
