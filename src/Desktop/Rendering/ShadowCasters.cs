using System.Numerics;

namespace Yorbline.Desktop.Rendering;

/// <summary>
/// Which things are worth drawing into the shadow map: those inside the sun's box whose shadow can reach the
/// camera's view. A thing's shadow runs from it down along the sunlight to the ground under it, so it is swept
/// that far toward the ground before it is tested against the view; a car behind the camera is left out.
/// </summary>
public readonly struct ShadowCasters : IVolume
{
    /// <summary>Metres a shadow may fall below the bottom of its caster: dips and banking of the ground.</summary>
    private const float GroundBelow = 3f;

    /// <summary>Least steepness of the sunlight used for the sweep, so a low sun does not sweep without end.</summary>
    private const float LeastSteepness = 0.2f;

    private readonly Frustum sun;
    private readonly Frustum view;
    private readonly Vector3 along;
    private readonly float perDrop;

    /// <summary>Tests against the sun's box and the camera's view, for sunlight travelling along <paramref name="sunlight"/>.</summary>
    public ShadowCasters(Frustum sun, Frustum view, Vector3 sunlight)
    {
        this.sun = sun;
        this.view = view;
        along = sunlight.LengthSquared() > 1e-12f ? Vector3.Normalize(sunlight) : -Vector3.UnitY;
        perDrop = 1f / MathF.Max(MathF.Abs(along.Y), LeastSteepness);
    }

    /// <summary>True when the sphere is in the sun's box and its shadow may land in view.</summary>
    public bool Touches(Vector3 center, float radius)
    {
        if (!sun.Touches(center, radius))
        {
            return false;
        }

        var reach = ((2f * radius) + GroundBelow) * perDrop;
        return view.Touches(center + (along * (reach * 0.5f)), radius + (reach * 0.5f));
    }
}
