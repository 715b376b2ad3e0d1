using Yorbline.Desktop.Rendering;

namespace Yorbline.Desktop.Hosting;

/// <summary>How the window is opened.</summary>
public sealed record DesktopHostOptions
{
    /// <summary>Width of the window in screen units.</summary>
    public int Width { get; init; } = 1280;

    /// <summary>Height of the window in screen units.</summary>
    public int Height { get; init; } = 720;

    /// <summary>The window's title.</summary>
    public string Title { get; init; } = "YORBLINE";

    /// <summary>How much the picture may cost.</summary>
    public GraphicsLevel Graphics { get; init; } = GraphicsLevel.High;

    /// <summary>
    /// The game's own graphics switch, read every frame: true asks for high graphics, false for low. Null keeps
    /// <see cref="Graphics"/> for the whole run. Low <see cref="Graphics"/> stays low whatever the switch says.
    /// </summary>
    public Func<bool>? HighGraphicsChosen { get; init; }

    /// <summary>Frames per second the loop waits for; 0 draws as fast as it can (benchmarks).</summary>
    public int FrameRateCap { get; init; } = 120;

    /// <summary>True to open a sound device; false plays in silence.</summary>
    public bool Sound { get; init; } = true;

    /// <summary>Saves on focus loss and in the lobby, or null for a world that keeps nothing (tools).</summary>
    public SavePoints? SavePoints { get; init; }

    /// <summary>Told after each frame the loop shows, or null.</summary>
    public LaunchTimer? Launch { get; init; }
}
