using System.Numerics;

namespace Yorbline.Engine.Ui;

/// <summary>Places children in cells of one size, row by row, a fixed number of columns wide.</summary>
public sealed class GridLayout : UiLayout
{
    /// <summary>Makes a grid of cells of a size, a number of columns wide.</summary>
    public GridLayout(Vector2 cellSize, int columns, float spacing = UiGrid.Unit)
    {
        if (columns < 1)
        {
            throw new ArgumentOutOfRangeException(nameof(columns), columns, "A grid needs at least one column.");
        }

        CellSize = cellSize;
        Columns = columns;
        Spacing = new Vector2(spacing, spacing);
    }

    /// <summary>Size of each cell in reference pixels.</summary>
    public Vector2 CellSize { get; set; }

    /// <summary>Number of cells in a row.</summary>
    public int Columns { get; }

    /// <summary>Gaps between columns and between rows in reference pixels.</summary>
    public Vector2 Spacing { get; set; }

    /// <inheritdoc/>
    public override Vector2 Measure(UiNode node)
    {
        var count = Placed(node).Count;
        var columns = Math.Min(Columns, Math.Max(1, count));
        var rows = (count + Columns - 1) / Columns;
        var padding = node.Padding;
        return new Vector2(
            (columns * CellSize.X) + (Math.Max(0, columns - 1) * Spacing.X) + padding.Horizontal,
            (rows * CellSize.Y) + (Math.Max(0, rows - 1) * Spacing.Y) + padding.Vertical);
    }

    /// <inheritdoc/>
    public override Dictionary<UiNode, UiRect> Arrange(UiNode node, UiRect content)
    {
        var items = Placed(node);
        var rects = new Dictionary<UiNode, UiRect>(items.Count);
        for (var i = 0; i < items.Count; i++)
        {
            var column = i % Columns;
            var row = i / Columns;
            rects[items[i]] = new UiRect(
                content.X + (column * (CellSize.X + Spacing.X)),
                content.Y + (row * (CellSize.Y + Spacing.Y)),
                CellSize.X,
                CellSize.Y);
        }

        return rects;
    }
}
