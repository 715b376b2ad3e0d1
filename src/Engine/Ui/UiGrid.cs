namespace Yorbline.Engine.Ui;

/// <summary>The 8-pixel grid that spacing, padding and sizes of the interface are laid on.</summary>
public static class UiGrid
{
    /// <summary>One grid unit in reference pixels.</summary>
    public const float Unit = 8f;

    /// <summary>A length of whole grid units, in reference pixels.</summary>
    public static float Units(float count) => count * Unit;
}
