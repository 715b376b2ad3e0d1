using System.Numerics;
using Yorbline.Engine.Ui;

namespace Yorbline.Content.Screens.Economy;

/// <summary>The small red dot at a button's top right corner that says something can be afforded there.</summary>
public static class NoticeDot
{
    /// <summary>Side of the dot in reference pixels.</summary>
    public const float Side = UiGrid.Unit * 2.5f;

    /// <summary>Adds a hidden dot named "Notice" to a button, overlapping its corner a little.</summary>
    public static Image AddTo(UiNode button, string name = "Notice")
    {
        ArgumentNullException.ThrowIfNull(button);
        var dot = button.Add(new Image(name) { Sprite = EconomyIcons.NoticeDot, Visible = false, IgnoreLayout = true });
        dot.Place(Vector2.One with { Y = 0f }, new Vector2(Side), new Vector2(Side / 3f, -Side / 3f));
        return dot;
    }
}
