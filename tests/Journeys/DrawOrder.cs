using Yorbline.Engine.Ui;

namespace Yorbline.Journeys;

/// <summary>The order in which the canvas draws its nodes, for journeys that check what covers what.</summary>
internal static class DrawOrder
{
    /// <summary>The visible nodes as they are drawn: a parent before its children, a child before its later siblings.</summary>
    public static IEnumerable<UiNode> Of(UiNode node)
    {
        if (!node.Visible)
        {
            yield break;
        }

        yield return node;
        foreach (var child in node.Children.SelectMany(Of))
        {
            yield return child;
        }
    }

    /// <summary>Whether the node is the ancestor or lies under it.</summary>
    public static bool IsWithin(UiNode node, UiNode ancestor)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at == ancestor)
            {
                return true;
            }
        }

        return false;
    }
}
