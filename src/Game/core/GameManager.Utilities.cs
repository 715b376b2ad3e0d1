using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>Small shared operations of the game manager: class letters, activation and localised labels.</summary>
public partial class GameManager
{
    private static readonly string[] ClassLetters = ["D", "C", "B", "A", "S", "SS"];

    /// <summary>The class letters of a class id, 3100 "D" to 3105 "SS"; any other id counts as the top class.</summary>
    public static string converterStrClasstoClassId(int m)
    {
        var index = m - carStorage.FirstClassId;
        return index >= 0 && index < ClassLetters.Length ? ClassLetters[index] : ClassLetters[^1];
    }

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
