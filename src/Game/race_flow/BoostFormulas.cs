namespace Yorbline.Game;

/// <summary>The boost's time, power and cool-down from the car's Spoiler, Boost and Gear parts.</summary>
public static class BoostFormulas
{
    /// <summary>Table stats are whole thousandths.</summary>
    private const float StatScale = 0.001f;

    /// <summary>Seconds a boost burns: the Spoiler stat, raised by the epic bonus fraction and the bought time factor.</summary>
    public static float BoostTime(carStorage.Item row, CarInfo car, float epicBonus, float plusTime) =>
        Stat(row.Spoiler_Stat_Default, row.Spoiler_Stat_Plus, car.SpoilerLv, row.Spoiler_Up_Limit) * (1f + epicBonus) * plusTime;

    /// <summary>Extra speed of a boost in percent: the Boost stat times the bought power factor.</summary>
    public static float BoostPower(carStorage.Item row, CarInfo car, float plusBoost) =>
        Stat(row.Boost_Stat_Default, row.Boost_Stat_Plus, car.BoostLv, row.Boost_Up_Limit) * plusBoost;

    /// <summary>Seconds the button needs to recharge: the Gear stat.</summary>
    public static float CoolDown(carStorage.Item row, CarInfo car) =>
        Stat(row.Gear_Stat_Default, row.Gear_Stat_Plus, car.GearLv, row.Gear_Up_Limit);

    private static float Stat(int standard, int plus, int level, int limit) =>
        (standard + (Math.Min(level, limit) * plus)) * StatScale;
}
