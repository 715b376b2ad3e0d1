using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// The screen the lobby's popups must lie over while it is drawn over their own, as the PVP lobby is: a popup
/// that opens moves there, in front of everything of it, and opens at home again once no such screen is up.
/// </summary>
public sealed class PopupCover
{
    private readonly Func<UiNode?> over;

    /// <summary>Makes the cover from the question of which screen to cover now, answered null when none.</summary>
    public PopupCover(Func<UiNode?> over)
    {
        ArgumentNullException.ThrowIfNull(over);
        this.over = over;
    }

    /// <summary>Puts an opening popup in front: over the covered screen when there is one, else in its own place.</summary>
    public static void Raise(Runtime runtime, UiNode popup, UiNode? home)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentNullException.ThrowIfNull(popup);
        if ((runtime.GetService<PopupCover>()?.over() ?? home) is { } parent && popup.Parent != parent)
        {
            parent.Add(popup);
        }

        popup.BringToFront();
    }
}
