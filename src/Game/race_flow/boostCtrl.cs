using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>The event race's boost button with its two fills.</summary>
public sealed class boostCtrl : Component
{
    /// <summary>The button face, whose pressable area is the collider.</summary>
    public UiNode? iconOn;

    /// <summary>The first fill.</summary>
    public Image? icon;

    /// <summary>The second fill.</summary>
    public Image? icon1;

    /// <summary>Re-arms the button: pressable, both fills full.</summary>
    public void setInit()
    {
        if (iconOn is not null)
        {
            iconOn.Interactable = true;
        }

        if (icon is not null)
        {
            icon.FillAmount = 1f;
        }

        if (icon1 is not null)
        {
            icon1.FillAmount = 1f;
        }
    }
}
