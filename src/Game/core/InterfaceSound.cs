namespace Yorbline.Game;

/// <summary>Loudness of the interface's own sounds (button presses), which the sound switch sets to 0 or 1.</summary>
public static class InterfaceSound
{
    static InterfaceSound() => StaticState.Register(static () => Volume = 1f);

    /// <summary>Volume from 0 to 1 that the interface plays its press sounds at.</summary>
    public static float Volume { get; set; } = 1f;
}
