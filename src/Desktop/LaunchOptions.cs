using Yorbline.Desktop.Rendering;

namespace Yorbline.Desktop;

/// <summary>What the player asked for on the command line.</summary>
public sealed record LaunchOptions
{
    /// <summary>Folder for saves, settings and the log.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Game server to talk to, or null for the one the game hosts itself.</summary>
    public Uri? Server { get; init; }

    /// <summary>Window width.</summary>
    public int Width { get; init; } = 1280;

    /// <summary>Window height.</summary>
    public int Height { get; init; } = 720;

    /// <summary>Seed of the game's chance, or null for one taken from the clock.</summary>
    public ulong? Seed { get; init; }

    /// <summary>Developer mode.</summary>
    public bool Dev { get; init; }

    /// <summary>Real seconds after which the game quits by itself, saving as on close.</summary>
    public double? ExitAfterSeconds { get; init; }

    /// <summary>How much the picture may cost.</summary>
    public GraphicsLevel Graphics { get; init; } = GraphicsLevel.High;
}
