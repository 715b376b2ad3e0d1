namespace Yorbline.Content.Cars;

/// <summary>
/// A car's silhouette from profiles. Stations run from the tail (0) to the nose (1). Heights are in metres above the
/// ground, widths are fractions of the half-width; roundness is the cross-section's exponent (2 round, 5 boxy).
/// The lamps, spoiler, details and rims (spokes 0 for a plain dish) finish the silhouette.
/// </summary>
public sealed record CarShape(
    string Name,
    float Length,
    float Width,
    float Wheelbase,
    float WheelRadius,
    float WheelWidth,
    float RideHeight,
    float Roundness,
    IReadOnlyList<(float Station, float Top)> SideProfile,
    IReadOnlyList<(float Station, float Width)> PlanWidth,
    float Beltline,
    float CabinStart,
    float CabinEnd,
    float RoofNarrowing,
    bool OpenWheels = false,
    float WheelbaseOffset = 0f,
    CarLamps Lamps = CarLamps.Slim,
    CarSpoiler Spoiler = CarSpoiler.None,
    CarDetails Details = CarDetails.None,
    int Spokes = 5,
    CarRims Rims = CarRims.Silver)
{
    /// <summary>Height of the roofline or bonnet at a station.</summary>
    public float TopAt(float station) => Interpolate(SideProfile, station);

    /// <summary>Half-width in metres at a station.</summary>
    public float HalfWidthAt(float station) => Interpolate(PlanWidth, station) * Width / 2f;

    private static float Interpolate(IReadOnlyList<(float Station, float Value)> curve, float station)
    {
        if (station <= curve[0].Station)
        {
            return curve[0].Value;
        }

        for (var i = 1; i < curve.Count; i++)
        {
            if (station <= curve[i].Station)
            {
                var (s0, v0) = curve[i - 1];
                var (s1, v1) = curve[i];
                var t = (station - s0) / (s1 - s0);
                t = t * t * (3f - (2f * t));
                return v0 + ((v1 - v0) * t);
            }
        }

        return curve[^1].Value;
    }
}
