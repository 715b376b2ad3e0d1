namespace Yorbline.Desktop.Tests.Window;

/// <summary>Where a window lies on the screen, in screen pixels.</summary>
public readonly record struct WindowBounds(int X, int Y, int Width, int Height)
{
    public override string ToString() => $"{Width}x{Height} at ({X}, {Y})";
}
