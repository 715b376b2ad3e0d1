namespace Yorbline.Content.Cars;

/// <summary>
/// A car's silhouette from profiles. Stations run from the tail (0) to the nose (1). Heights are in metres above the
/// ground, widths are fractions of the half-width; roundness is the cross-section's exponent (2 round, 5 boxy).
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
    float WheelbaseOffset = 0f)
{
    /// <summary>A tall, short box with an upright tail.</summary>
    public static readonly CarShape Hatchback = new(
        "Hatchback", 3.9f, 1.75f, 2.45f, 0.32f, 0.22f, 0.16f, 3.2f,
        [(0f, 0.78f), (0.04f, 1.12f), (0.12f, 1.36f), (0.5f, 1.44f), (0.66f, 1.36f), (0.76f, 0.98f), (0.9f, 0.88f), (1f, 0.62f)],
        [(0f, 0.9f), (0.1f, 0.98f), (0.85f, 1f), (1f, 0.88f)],
        0.95f, 0.05f, 0.72f, 0.78f);

    /// <summary>A three-box saloon with a boot, a bonnet and square shoulders.</summary>
    public static readonly CarShape Touring = new(
        "Touring", 4.6f, 1.84f, 2.75f, 0.33f, 0.24f, 0.14f, 3.6f,
        [(0f, 0.82f), (0.05f, 0.98f), (0.2f, 1.02f), (0.3f, 1.32f), (0.55f, 1.38f), (0.66f, 1.3f), (0.72f, 0.98f), (0.92f, 0.88f), (1f, 0.6f)],
        [(0f, 0.88f), (0.08f, 0.98f), (0.88f, 1f), (1f, 0.86f)],
        0.94f, 0.27f, 0.72f, 0.76f);

    /// <summary>A long bonnet, a low fastback roof and wide haunches.</summary>
    public static readonly CarShape Gt = new(
        "GT", 4.6f, 1.96f, 2.7f, 0.34f, 0.28f, 0.12f, 2.8f,
        [(0f, 0.78f), (0.06f, 0.96f), (0.2f, 1.06f), (0.38f, 1.22f), (0.5f, 1.24f), (0.6f, 1.04f), (0.85f, 0.8f), (1f, 0.52f)],
        [(0f, 0.86f), (0.15f, 1f), (0.3f, 0.94f), (0.75f, 0.96f), (1f, 0.78f)],
        0.82f, 0.3f, 0.62f, 0.68f, WheelbaseOffset: -0.1f);

    /// <summary>A low wedge with a bubble cockpit and covered wheels.</summary>
    public static readonly CarShape Prototype = new(
        "Prototype", 4.8f, 1.98f, 2.9f, 0.35f, 0.3f, 0.1f, 2.6f,
        [(0f, 0.86f), (0.1f, 0.92f), (0.3f, 0.98f), (0.42f, 1.12f), (0.55f, 1.14f), (0.64f, 0.9f), (0.85f, 0.66f), (1f, 0.36f)],
        [(0f, 0.9f), (0.2f, 1f), (0.38f, 0.9f), (0.7f, 0.9f), (0.86f, 1f), (1f, 0.82f)],
        0.84f, 0.4f, 0.62f, 0.5f);

    /// <summary>A narrow cigar between four exposed wheels.</summary>
    public static readonly CarShape OpenWheeler = new(
        "OpenWheeler", 4.7f, 0.9f, 3.0f, 0.34f, 0.36f, 0.1f, 2.4f,
        [(0f, 0.7f), (0.15f, 0.78f), (0.32f, 0.95f), (0.42f, 0.78f), (0.55f, 0.7f), (0.8f, 0.55f), (1f, 0.32f)],
        [(0f, 0.6f), (0.2f, 1f), (0.45f, 0.9f), (0.8f, 0.55f), (1f, 0.3f)],
        0.7f, 0.42f, 0.52f, 0.6f, OpenWheels: true);

    /// <summary>Every silhouette the kit knows.</summary>
    public static IReadOnlyList<CarShape> All { get; } = [Hatchback, Touring, Gt, Prototype, OpenWheeler];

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
