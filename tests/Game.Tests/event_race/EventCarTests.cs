/*
 * Checks the event car's arithmetic and text through static functions, with no scene or shared
 * fixture, so the rows can run in any order.
 */
namespace Yorbline.Game.Tests.EventRaces;

public sealed class EventCarTests
{
    /// <summary>
    /// A boost of 0.5 turns the 0.1 gain into 0.15 and raises the cap from 2 to 3, so 2.9 stops at
    /// 3. The tap share is added whole: 1 + 0.1 + 0.2 = 1.3.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.1f, 2f, 0f, 0f, 1.1f)]
    [InlineData(1.95f, 0.1f, 2f, 0f, 0f, 2f)]
    [InlineData(2f, 0.1f, 2f, 0f, 0f, 2f)]
    [InlineData(1f, 0.1f, 2f, 0.5f, 0f, 1.15f)]
    [InlineData(2.9f, 0.1f, 2f, 0.5f, 0f, 3f)]
    [InlineData(1f, 0.1f, 2f, 0f, 0.2f, 1.3f)]
    public void A_speed_step_gains_its_boosted_and_tapped_share_and_stops_at_the_cap(float speed, float gain, float cap, float boost, float tap, float next) =>
        Assert.Equal(next, CarControl.SpeedStep(speed, gain, cap, boost, tap), 4);

    [Theory]
    [InlineData(0f, 12f, false, null)]
    [InlineData(6f, 12f, false, 160f)]
    [InlineData(12f, 12f, false, 225f)]
    [InlineData(30f, 30f, true, 256f)]
    public void The_mini_map_icon_stays_before_the_start_and_stops_at_the_map_end(float progress, float total, bool city, float? at) =>
        Assert.Equal(at, CarControl.MiniMapAt(progress, total, city));

    [Theory]
    [InlineData(75.5f, "01:15.500")]
    [InlineData(0f, "00:00.000")]
    [InlineData(9.25f, "00:09.250")]
    public void The_race_clock_reads_minutes_and_seconds_with_thousandths(float seconds, string shown) =>
        Assert.Equal(shown, mCarCtrl.ClockText(seconds));

    /// <summary>
    /// The names change from CarBody to Carbody at 3028, and the comparison is case-sensitive. A
    /// car without a gold body gives an empty string, not null.
    /// </summary>
    [Theory]
    [InlineData(3024, "CarBody_3024 (Instance)")]
    [InlineData(3027, "CarBody_3027 (Instance)")]
    [InlineData(3028, "Carbody_3028 (Instance)")]
    [InlineData(3033, "Carbody_3033 (Instance)")]
    [InlineData(3010, "")]
    public void A_gold_car_is_painted_on_its_own_body_material(int car, string material) =>
        Assert.Equal(material, CarType.GoldBodyMaterial(car));
}
