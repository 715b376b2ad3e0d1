using Yorbline.Engine.Scenes;

namespace Yorbline.Engine.Graphics;

/// <summary>The sun: a directional light shining along its object's +Z axis, casting the scene's shadows.</summary>
public sealed class Sun : Component
{
    /// <summary>Colour of the light.</summary>
    public Color Color { get; set; } = Color.FromHex("#FFF1D6");

    /// <summary>Strength multiplier.</summary>
    public float Intensity { get; set; } = 1.1f;

    /// <summary>Side of the square area around the focus that receives shadows, in metres.</summary>
    public float ShadowExtent { get; set; } = 120f;
}

/// <summary>The scene-wide sky, fog and fill light; one per scene, on any object.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>Sky colour straight up.</summary>
    public Color SkyTop { get; set; } = Color.FromHex("#3F7FD8");

    /// <summary>Sky colour at the horizon; fog takes this colour.</summary>
    public Color Horizon { get; set; } = Color.FromHex("#CFE3F5");

    /// <summary>Colour of the ground below the horizon, seen where no scenery is.</summary>
    public Color Ground { get; set; } = Color.FromHex("#7A9A5A");

    /// <summary>Cool fill light from the sky on shaded sides.</summary>
    public Color SkyFill { get; set; } = Color.FromHex("#9DB8E0");

    /// <summary>Distance in metres at which fog starts.</summary>
    public float FogStart { get; set; } = 150f;

    /// <summary>Distance in metres at which fog hides everything.</summary>
    public float FogEnd { get; set; } = 900f;

    /// <summary>Cloud cover from 0 clear to 1 overcast.</summary>
    public float Clouds { get; set; } = 0.35f;

    /// <summary>The first atmosphere among the live components, or the default one.</summary>
    public static Atmosphere? Find(Runtime runtime)
    {
        foreach (var c in runtime.Lifecycle.Live)
        {
            if (c is Atmosphere a && a.IsActiveAndEnabled)
            {
                return a;
            }
        }

        return null;
    }
}
