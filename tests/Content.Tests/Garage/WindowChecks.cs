using Yorbline.Content.Tests.Lobby;
using Yorbline.Engine.Ui;

namespace Yorbline.Content.Tests.Garage;

/// <summary>What every garage window must be: every label reads in English and fits in every language, every button inside it, inside the screen, covering at most half of it.</summary>
internal static class WindowChecks
{
    public static void AssertReadable(PopupScreenFixture game, UiNode window)
    {
        var clipped = game.OverflowsInEveryLanguage();
        Assert.True(clipped.Count == 0, string.Join("; ", clipped));
        var outside = game.ButtonsOutsideInEveryLanguage(window);
        Assert.True(outside.Count == 0, "Buttons outside their window: " + string.Join("; ", outside));

        foreach (var label in Labels(window))
        {
            Assert.False(label.MissingText, $"'{label.Path}' has no English text.");
        }

        var rect = window.VisualRect;
        Assert.True(rect.Width * rect.Height <= game.Canvas.Size.X * game.Canvas.Size.Y / 2f);
        Assert.True(rect.Min.X >= 0f && rect.Min.Y >= 0f);
        Assert.True(rect.Max.X <= game.Canvas.Size.X && rect.Max.Y <= game.Canvas.Size.Y);
    }

    private static IEnumerable<Label> Labels(UiNode node)
    {
        if (node is Label label && label.VisibleInHierarchy)
        {
            yield return label;
        }

        foreach (var child in node.Children)
        {
            foreach (var found in Labels(child))
            {
                yield return found;
            }
        }
    }
}
