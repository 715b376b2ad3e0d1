using System.Globalization;

namespace Yorbline.Game;

/// <summary>
/// How strong a PVP car is: the level gauge (how far its seven parts are upgraded) and the five stat gauges
/// with the boost time. Levels past a part's cap add nothing.
/// </summary>
public static class PvpGauges
{
    /// <summary>Cap of the body, engine, tire, gearbox and intake levels.</summary>
    public const int PartCap = 25;

    /// <summary>Cap of the two boost parts' levels.</summary>
    public const int BoostCap = 15;

    /// <summary>Sum of every part at its cap.</summary>
    public const float FullLevels = (5 * PartCap) + (2 * BoostCap);

    /// <summary>The level gauge's fill: the sum of the seven part levels over every part at its cap.</summary>
    public static float LevelFill(PVPCarInfo car)
    {
        ArgumentNullException.ThrowIfNull(car);
        var sum = car.bodyLv + car.engineLv + car.tireLv + car.gearBoxLv + car.intakeLv + car.bsPowerLv + car.bsTimeLv;
        return sum / FullLevels;
    }

    /// <summary>The level gauge's text: the fill in whole percent, rounded half to even.</summary>
    public static string LevelText(PVPCarInfo car) =>
        string.Format(CultureInfo.InvariantCulture, "{0}%", MathF.Round(LevelFill(car) * 100f, MidpointRounding.ToEven));
}
