namespace Yorbline.Desktop;

/// <summary>Entry point of the game's window.</summary>
public static class Program
{
    /// <summary>Starts the game.</summary>
    public static int Main() => 0;
}
