using Yorbline.Content.Sounds.Effects;

namespace Yorbline.Content.Sounds;

public static partial class SoundCatalog
{
    /// <summary>Hammer blows per second of a wheel gun.</summary>
    private const double GunBlows = 42;

    /// <summary>Wheel guns, jacks and lifts of the pit and the PVP garage.</summary>
    private static IEnumerable<SoundDescription> PitSounds =>
    [
        new("BoltScrew1", EffectPeak, false, () => Single(Pit.WheelGun(0.42, GunBlows, seats: true, 71))),
        new("BoltScrew2", EffectPeak, false, () => Layers(
            (Pit.WheelGun(0.6, GunBlows * 0.8, seats: false, 72), 0, 1f),
            (Pit.Clunk(0.3f, 73), 0.62, 0.4f))),
        new("P_CycleTire", EffectPeak, false, () => Layers(
            (Pit.WheelGun(0.3, GunBlows, seats: false, 74), 0, 0.9f),
            (Pit.Clunk(0.5f, 75), 0.38, 0.6f),
            (Pit.WheelGun(0.34, GunBlows, seats: true, 76), 0.62, 1f))),
        new("P_bossTire", EffectPeak, false, () => Layers(
            (Pit.Clunk(1.2f, 77), 0, 1f),
            (Pit.WheelGun(0.3, GunBlows * 1.15, seats: false, 78), 0.25, 0.9f),
            (Pit.WheelGun(0.3, GunBlows * 1.15, seats: false, 79), 0.6, 0.9f),
            (Pit.WheelGun(0.32, GunBlows * 1.15, seats: true, 80), 0.95, 1f))),
        new("car_up", EffectPeak, false, () => Layers(
            (Pit.Hiss(0.5, 1800, 3600, 81), 0, 0.5f),
            (Pit.Clunk(1f, 82), 0.42, 1f))),
        new("car_down", EffectPeak, false, () => Layers(
            (Pit.Clunk(1.1f, 83), 0, 1f),
            (Pit.Hiss(0.6, 3400, 1500, 84), 0.08, 0.45f))),
        new("elevator_up", EffectPeak, false, () => InRoom(Layers(
            (Lift(1.5, 70, 110, 85), 0, 0.8f),
            (Pit.Clunk(0.6f, 86), 1.45, 0.5f),
            (Effects.Chimes.Bell(88, 0.45), 1.5, 0.35f)), 0.2f, 0.4)),
        new("elevator_down", EffectPeak, false, () => InRoom(Layers(
            (Lift(1.5, 110, 70, 87), 0, 0.8f),
            (Pit.Clunk(0.8f, 88), 1.45, 0.5f),
            (Effects.Chimes.Bell(81, 0.45), 1.5, 0.35f)), 0.2f, 0.4)),
    ];

    /// <summary>A lift's motor: a hum gliding from one pitch to another, swelling in and out.</summary>
    private static float[] Lift(double seconds, double fromHertz, double toHertz, uint seed) =>
        Engines.Sweep(
            seconds,
            t => fromHertz + ((toHertz - fromHertz) * Synth.Envelope.Smooth(t, 0, seconds)),
            t => Synth.Envelope.Adsr(t, 0.15, 0.1, 0.8, 0.3, seconds - 0.3),
            0.05f,
            seed);
}
