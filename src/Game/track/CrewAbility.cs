namespace Yorbline.Game;

/// <summary>The pit crew's abilities: seconds a task takes, or the playback speed of a run.</summary>
public static class CrewAbility
{
    /// <summary>Seconds of the chief's final check.</summary>
    public const int Chief = 0;

    /// <summary>Seconds of the driver's wait.</summary>
    public const int Driver = 1;

    /// <summary>Playback speed of the jack man's push-up clips.</summary>
    public const int Jack = 2;

    /// <summary>Playback speed of the tyre changer's run clips.</summary>
    public const int TireRun = 3;

    /// <summary>Seconds of each tyre change.</summary>
    public const int TireChange = 4;

    /// <summary>Seconds of refuelling.</summary>
    public const int Gas = 5;

    /// <summary>Table stats are whole thousandths.</summary>
    private const float Thousandths = 0.001f;

    /// <summary>Ability <paramref name="index"/> of a crew row at the levels of an owned crew; 0 outside 0..5.</summary>
    public static float Of(crewStorage.Item row, CrewInfo levels, int index) => index switch
    {
        Chief => Stat(row.Chief_Stat_Default, row.Chief_Stat_Plus, levels.chiefLv, row.Chief_Up_Limint),
        Driver => Stat(row.Driver_Stat_Default, row.Driver_Stat_Plus, levels.driverLv, row.Driver_Up_Limint),
        Jack => Stat(row.Jack_Stat_Default, row.Jack_Stat_Plus, levels.jackLv, row.Jack_Up_Limint),
        TireRun => Stat(row.Tire_Stat_Default_1, row.Tire_Stat_Plus_1, levels.tireLv, row.Tire_Up_Limint),
        TireChange => Stat(row.Tire_Stat_Default_2, row.Tire_Stat_Plus_2, levels.tireLv, row.Tire_Up_Limint),
        Gas => Stat(row.Gas_Stat_Default, row.Gas_Stat_Plus, levels.gasLv, row.Gas_Up_Limint),
        _ => 0f,
    };

    private static float Stat(int standard, int plus, int level, int limit) =>
        (standard * Thousandths) + (plus * Thousandths * Math.Min(level, limit));
}
