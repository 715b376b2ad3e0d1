namespace Yorbline.Content.Tracks;

/// <summary>The stretch of the main straight beside which the pit lane runs: its side (+1 right, -1 left) and its samples.</summary>
internal readonly record struct PitZone(int Side, int Start, int Count, int PathCount)
{
    /// <summary>True when centre sample <paramref name="i"/> lies beside the pit lane.</summary>
    public bool Contains(int i) => ((i - Start + PathCount) % PathCount) < Count;

    /// <summary>The centre sample at a number of samples into the zone.</summary>
    public int At(int step) => (Start + step) % PathCount;
}
