namespace Yorbline.Engine.Ui;

/// <summary>Shows and hides nodes that a screen may not have built: a missing node is left alone.</summary>
public static class UiVisibility
{
    /// <summary>Shows or hides <paramref name="node"/> when there is one.</summary>
    public static void SetShown(UiNode? node, bool shown)
    {
        if (node is not null)
        {
            node.Visible = shown;
        }
    }
}
