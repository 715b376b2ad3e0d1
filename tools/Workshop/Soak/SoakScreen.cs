using System.Globalization;
using Yorbline.Engine.Ui;

namespace Yorbline.Workshop.Soak;

/// <summary>What the soaked game shows, in a line for the report of a dead end.</summary>
public static class SoakScreen
{
    /// <summary>Levels of the interface tree named in the description.</summary>
    private const int Depth = 3;

    /// <summary>The scene, the time scale and the shown nodes of the first levels of the interface.</summary>
    public static string Describe(SoakGame game)
    {
        ArgumentNullException.ThrowIfNull(game);
        var runtime = game.Game.Runtime;
        var shown = new List<string>();
        foreach (var node in game.Canvas.Root.Children)
        {
            Collect(node, 1, shown);
        }

        var scale = runtime.Time.TimeScale.ToString("0.##", CultureInfo.InvariantCulture);
        return $"scene {runtime.ActiveScene.Name}, time scale {scale}, showing {string.Join(", ", shown)}";
    }

    private static void Collect(UiNode node, int level, List<string> shown)
    {
        if (!node.Visible)
        {
            return;
        }

        var children = node.Children.Where(static c => c.Visible).ToList();
        if (level == Depth || children.Count == 0)
        {
            shown.Add(node.Path);
            return;
        }

        foreach (var child in children)
        {
            Collect(child, level + 1, shown);
        }
    }
}
