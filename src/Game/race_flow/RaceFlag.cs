using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>The start flag of the HUD: the green flag at the start, the final-lap flag later, each waved by one clip.</summary>
public sealed class RaceFlag
{
    /// <summary>Wraps the flag's root, its green flag and its final-lap flag; the wave lasts <paramref name="waveSeconds"/>.</summary>
    public RaceFlag(UiNode root, UiNode green, UiNode finalLap, float waveSeconds)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(green);
        ArgumentNullException.ThrowIfNull(finalLap);
        Root = root;
        Green = green;
        FinalLap = finalLap;
        WaveSeconds = waveSeconds;
    }

    /// <summary>The flag object.</summary>
    public UiNode Root { get; }

    /// <summary>The two halves of the green flag.</summary>
    public UiNode Green { get; }

    /// <summary>The final-lap flag.</summary>
    public UiNode FinalLap { get; }

    /// <summary>Length of the wave clip in seconds.</summary>
    public float WaveSeconds { get; }

    /// <summary>Raised when the wave starts; the screen plays its motion.</summary>
    public Action? Waving { get; set; }

    /// <summary>Readies the green flag, raised and still.</summary>
    public void ShowGreen()
    {
        Green.Visible = true;
        Root.Visible = true;
    }

    /// <summary>Readies the final-lap flag.</summary>
    public void ShowFinalLap() => FinalLap.Visible = true;

    /// <summary>Starts the wave from its first frame.</summary>
    public void Wave()
    {
        Root.Visible = true;
        Waving?.Invoke();
    }

    /// <summary>Lowers the flag: it and both of its flags are hidden.</summary>
    public void Lower()
    {
        Root.Visible = false;
        Green.Visible = false;
        FinalLap.Visible = false;
    }
}
