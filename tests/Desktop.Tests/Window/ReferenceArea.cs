namespace Yorbline.Desktop.Tests.Window;

/// <summary>A rectangle of the 1280x720 reference layout, such as where a button is drawn.</summary>
public readonly record struct ReferenceArea(int X, int Y, int Width, int Height)
{
    public override string ToString() => $"{Width}x{Height} at ({X}, {Y}) of the reference layout";
}
