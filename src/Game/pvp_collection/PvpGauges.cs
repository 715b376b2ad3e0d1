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

    /// <summary>The table keeps the boost time in milliseconds.</summary>
    private const float MillisecondsToSeconds = 0.001f;

    /// <summary>Sum of every part at its cap.</summary>
    public const float FullLevels = (5 * PartCap) + (2 * BoostCap);

    /// <summary>The level gauge's fill: the sum of the seven part levels over every part at its cap.</summary>
    public static float LevelFill(PVPCarInfo car)
    {
        ArgumentNullException.ThrowIfNull(car);
        var sum = car.bodyLv + car.engineLv + car.tireLv + car.gearBoxLv + car.intakeLv + car.bsPowerLv + car.bsTimeLv;
        return sum / FullLevels;
    }

    /// <summary>
    /// The five stat gauges of a car and its boost time, from its table row and capped part levels: every gauge
    /// scales with <paramref name="plus"/> (the class's gain) except Weight, which scales with <paramref name="minus"/>.
    /// </summary>
    public static PvpStats Stats(PVPCarInfo car, carStatus.Item row, float plus, float minus)
    {
        ArgumentNullException.ThrowIfNull(car);
        ArgumentNullException.ThrowIfNull(row);
        float body = Math.Min(car.bodyLv, PartCap);
        float engine = Math.Min(car.engineLv, PartCap);
        float tire = Math.Min(car.tireLv, PartCap);
        float gearbox = Math.Min(car.gearBoxLv, PartCap);
        float intake = Math.Min(car.intakeLv, PartCap);
        float power = Math.Min(car.bsPowerLv, BoostCap);
        float time = Math.Min(car.bsTimeLv, BoostCap);
        return new PvpStats(
            new PvpStat((row.G_Power + (body * row.G_BodyToPower) + (engine * row.G_EngineToPower) + (intake * row.G_IntakeToPower)) * plus, row.G_Power_Max),
            new PvpStat((row.G_Weight - (body * row.G_BodyToWeight)) * minus, row.G_Weight_Max),
            new PvpStat((row.G_Grip + (body * row.G_BodyToGrip) + (tire * row.G_TireToGrip)) * plus, row.G_Grip_Max),
            new PvpStat((row.G_Gearbox + (gearbox * row.G_GearboxToGearbox) + (intake * row.G_InTakeToGearbox)) * plus, row.G_Gearbox_Max),
            new PvpStat((row.G_BoostPower + (power * row.G_BpowerToBpower)) * plus, row.G_BoostPower_Max),
            plus * (row.G_BoostTime + (time * row.G_BtimeToBtime)) * MillisecondsToSeconds);
    }

    /// <summary>The stats of a car owned by the player, with its own class multipliers.</summary>
    public static PvpStats Stats(PVPCarInfo car) => Stats(car, carStatus.Get(car?.carID ?? throw new ArgumentNullException(nameof(car))), car.classAdd, car.classMinus);

    /// <summary>The level gauge's text: the fill in whole percent, rounded half to even.</summary>
    public static string LevelText(PVPCarInfo car) =>
        string.Format(CultureInfo.InvariantCulture, "{0}%", MathF.Round(LevelFill(car) * 100f, MidpointRounding.ToEven));
}

/// <summary>One stat gauge: its value and the value that fills it.</summary>
/// <param name="Value">The stat, unrounded.</param>
/// <param name="Max">The value at the bar's end.</param>
public readonly record struct PvpStat(float Value, int Max)
{
    /// <summary>Share of the bar filled.</summary>
    public float Fill => Max > 0 ? Value / Max : 0f;

    /// <summary>The figure shown: the value rounded half to even.</summary>
    public string Text => MathF.Round(Value, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);
}

/// <summary>The five stat gauges of a PVP car and its boost time in seconds.</summary>
public readonly record struct PvpStats(PvpStat Power, PvpStat Weight, PvpStat Grip, PvpStat Gearbox, PvpStat Boost, float BoostSeconds)
{
    /// <summary>The boost time as the gauge writes it, "({0:#.#}s)".</summary>
    public string BoostTimeText => string.Format(CultureInfo.InvariantCulture, "({0:#.#}s)", BoostSeconds);
}
