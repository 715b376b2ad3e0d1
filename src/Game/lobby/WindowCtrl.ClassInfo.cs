namespace Yorbline.Game;

/// <summary>The class-information panel: the legend of the cubes each car class needs.</summary>
public sealed partial class WindowCtrl
{
    /// <summary>The class-information panel.</summary>
    public const int ClassInfoPanel = 20;

    /// <summary>The legend on the class-information panel, filled each time it opens.</summary>
    public classCtrl? classInfo;

    /// <summary>Fills the class legend and shows its panel; the opener brings the close action.</summary>
    public void setClassInfo()
    {
        Trace(nameof(setClassInfo));
        classInfo?.setInit();
        ShowPanel(ClassInfoPanel);
    }
}
