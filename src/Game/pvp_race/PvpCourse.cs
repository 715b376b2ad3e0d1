namespace Yorbline.Game;

/// <summary>
/// The course of a PVP race for a race run without a scene: how far each leg runs, in seconds of clip time at
/// speed 1 (a car's clip speed is its speed, so clip time is distance), and the step the world runs at.
/// </summary>
public static class PvpCourse
{
    /// <summary>Clip time at which a drag race's finish event fires.</summary>
    public const float DragFinish = 31.05f;

    /// <summary>Clip time of a city race's first leg up to the pit entry.</summary>
    public const float CityFirstLeg = 30f;

    /// <summary>Clip time into the second leg at which a city race's finish event fires.</summary>
    public const float CityFinish = 32.02f;

    /// <summary>One logic step, in seconds.</summary>
    public const float Step = 1f / 60f;

    /// <summary>The longest a race may run before it counts as never finished, in seconds.</summary>
    public const float GiveUp = 300f;

    /// <summary>Distance of a leg: the first of a city race ends at the pit, every other at the finish.</summary>
    public static float LegLength(bool city, int leg) => city ? (leg == 0 ? CityFirstLeg : CityFinish) : DragFinish;
}
