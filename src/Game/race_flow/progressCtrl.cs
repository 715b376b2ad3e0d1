namespace Yorbline.Game;

/// <summary>On the pit-task gauge panel: empties every gauge it holds when the panel is hidden.</summary>
public sealed class progressCtrl : HudWidget
{
    /// <summary>The gauges of the panel's direct children.</summary>
    public IReadOnlyList<gasProgress> Gauges { get; set; } = [];

    /// <inheritdoc />
    protected override void OnHidden()
    {
        foreach (var gauge in Gauges)
        {
            gauge.ResetProgress();
        }
    }
}
