namespace Yorbline.Desktop.Rendering;

/// <summary>How much the picture may cost. Low drops the sun's shadows, smoothing and camera effects, never what is shown.</summary>
public enum GraphicsLevel
{
    /// <summary>For slow machines: no sun shadows (cars keep their soft patch on the road), no MSAA, no camera effects, no fine detail, simpler trees.</summary>
    Low,

    /// <summary>Everything on.</summary>
    High,
}
