using System.Numerics;

namespace Yorbline.Content.Crews;

/// <summary>
/// Where the pit crew stands and works around the pit car, in metres in the pit car's frame: x to the car's right,
/// z toward its nose, the car's centre at the origin.
/// </summary>
public static class PitBoxLayout
{
    /// <summary>Crew roles in slot order: tyres, chief, jack, fuel.</summary>
    public static IReadOnlyList<int> Roles { get; } = [5101, 5102, 5103, 5104];

    /// <summary>Half the distance between the left and right wheels' outer faces, plus room to kneel.</summary>
    public const float WheelSide = 1.45f;

    /// <summary>Distance of the front axle ahead of the car's centre.</summary>
    public const float FrontAxle = 1.3f;

    /// <summary>How far out from the car's side the jack man stands to push.</summary>
    public const float JackSide = 2.1f;

    /// <summary>Where a role's figure stands before the stop.</summary>
    public static Vector3 Spot(int role) => role switch
    {
        5101 => new Vector3(-1.6f, 0f, 2.6f),
        5102 => new Vector3(-2.2f, 0f, -3.4f),
        5103 => new Vector3(0f, 0f, 3.6f),
        5104 => new Vector3(2.3f, 0f, -2.6f),
        _ => Vector3.Zero,
    };
}
