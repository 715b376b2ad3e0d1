namespace Yorbline.Engine.Ui;

/// <summary>Places the children of a node that take part in layout (visible and not ignoring it).</summary>
public abstract class UiLayout
{
    /// <summary>The size the children need, padding included.</summary>
    public abstract System.Numerics.Vector2 Measure(UiNode node);

    /// <summary>The rect of each child that takes part, inside the node's padded content rect.</summary>
    public abstract Dictionary<UiNode, UiRect> Arrange(UiNode node, UiRect content);

    /// <summary>The children that this layout places.</summary>
    protected static List<UiNode> Placed(UiNode node)
    {
        var list = new List<UiNode>(node.Children.Count);
        foreach (var child in node.Children)
        {
            if (child.Visible && !child.IgnoreLayout)
            {
                list.Add(child);
            }
        }

        return list;
    }
}

/// <summary>Where items sit along an axis of a row or column.</summary>
public enum UiAlign
{
    /// <summary>At the left or top.</summary>
    Start,

    /// <summary>In the middle.</summary>
    Center,

    /// <summary>At the right or bottom.</summary>
    End,

    /// <summary>Across the whole length (cross axis only).</summary>
    Stretch,
}
