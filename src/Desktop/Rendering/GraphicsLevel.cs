namespace Yorbline.Desktop.Rendering;

/// <summary>How much the picture may cost. Low drops shadow resolution, smoothing and camera effects, never what is shown.</summary>
public enum GraphicsLevel
{
    /// <summary>For slow machines: smaller shadow map, no MSAA, no camera effects, no fine detail, simpler trees.</summary>
    Low,

    /// <summary>Everything on.</summary>
    High,
}
