using System.Globalization;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>The class legend of the popup: the evolution cubes a car needs to reach each class, D to SS.</summary>
public sealed class classCtrl : Component
{
    /// <summary>How many classes the legend lists.</summary>
    public const int ClassCount = 6;

    /// <summary>The class-table row of class D; the others follow it.</summary>
    public const int FirstClassRow = carStorage.FirstClassId + carStorage.ClassRowOffset;

    /// <summary>One cube label per class, D to SS.</summary>
    public Label[] lbs = [];

    /// <summary>Writes each class's cube threshold into its label.</summary>
    public void setInit()
    {
        for (var k = 0; k < ClassCount && k < lbs.Length; k++)
        {
            lbs[k].Text = carStorage.ClassGet(FirstClassRow + k).Cube_Min.ToString("N0", CultureInfo.CurrentCulture);
        }
    }
}
