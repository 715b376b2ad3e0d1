using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>Small shared operations of the game manager: activation and localised labels.</summary>
public partial class GameManager
{
    /// <summary>Switches an object on or off, touching it only when its state differs.</summary>
    public static void ChangeObjectStatus(SceneObject? obj, bool b)
    {
        if (obj is not null && obj.ActiveSelf != b)
        {
            obj.SetActive(b);
        }
    }

    /// <summary>Makes a label show the string-table entry of a text id instead of what it showed before.</summary>
    public static void ChangeUILocalization(Label label, int lbId)
    {
        ArgumentNullException.ThrowIfNull(label);
        label.TextId = lbId.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
