using Yorbline.Content.Sounds.Effects;
using Yorbline.Content.Sounds.Synth;

namespace Yorbline.Content.Sounds;

public static partial class SoundCatalog
{
    /// <summary>Firing frequency in hertz of the player's engine at full speed.</summary>
    private const double PlayerEngineHertz = 118;

    /// <summary>Firing frequency in hertz of the accelerator's engine at rest; the rev takes it up to twice this.</summary>
    private const double RevEngineHertz = 58;

    /// <summary>
    /// Seconds of the accelerator's engine. The rev plays it once while its pitch climbs to twice, so it is long
    /// enough to last a held accelerator at full pitch.
    /// </summary>
    private const double RevSeconds = 8;

    /// <summary>Engines, shifts, starts, boosts and tyres of the player's car.</summary>
    private static IEnumerable<SoundDescription> CarSounds =>
    [
        new("carengine_loop_user", LoopPeak, true, () => Loop(Engines.Loop(PlayerEngineHertz, 2.0, 0.35f, 11))),
        new("carengineloop_pitstop", LoopPeak, true, () => Loop(Engines.Loop(RevEngineHertz, RevSeconds, 0.7f, 12))),
        new("gearshift", EffectPeak, false, () => Layers(
            (Engines.Sweep(0.55, t => Shift(t, 150, 104, 0.05), t => Envelope.Adsr(t, 0.01, 0.1, 0.8, 0.2, 0.35), 0.3f, 21), 0, 0.8f),
            (Pit.Clunk(0.4f, 22), 0.04, 0.6f))),
        new("gearshift_etc", EffectPeak, false, () => Layers(
            (Engines.Sweep(0.7, t => Shift(t, 150, 92, 0.12), t => Envelope.Adsr(t, 0.01, 0.1, 0.75, 0.25, 0.45), 0.6f, 23), 0, 0.8f),
            (Tyres.Squeal(0.18, 2900, 24), 0.03, 0.35f),
            (Pit.Clunk(0.6f, 25), 0.1, 0.7f))),
        new("accelate_Good", EffectPeak, false, () => Layers(
            (Engines.Sweep(1.1, t => 70 + (60 * Envelope.Smooth(t, 0, 0.8)), t => Envelope.Adsr(t, 0.02, 0.2, 0.8, 0.4, 0.7), 0.4f, 31), 0, 0.75f),
            (Chimes.Bell(79, 0.6), 0.05, 0.3f))),
        new("accelate_Perfect", EffectPeak, false, () => Layers(
            (Engines.Sweep(1.2, t => 70 + (85 * Envelope.Smooth(t, 0, 0.6)), t => Envelope.Adsr(t, 0.01, 0.2, 0.85, 0.4, 0.8), 0.5f, 32), 0, 0.75f),
            (Tyres.Squeal(0.35, 1400, 33), 0, 0.35f),
            (Chimes.Bell(84, 0.5), 0.05, 0.3f),
            (Chimes.Bell(91, 0.6), 0.15, 0.28f))),
        new("n2o", EffectPeak, false, () => Layers(
            (Boost.Rush(1.6, 41), 0, 0.8f),
            (Engines.Sweep(1.6, _ => 150, t => 0.3f * Boost.Edge(t, 1.6), 0.2f, 43), 0, 1f))),
        new("tirespin", EffectPeak, false, () => Single(Tyres.Spin(1.2, 51))),
        new("mycar_pitin", EffectPeak, false, () => Layers(
            (Engines.Sweep(1.5, t => 130 - (70 * Envelope.Smooth(t, 0, 1.2)), t => Envelope.Adsr(t, 0.02, 0.3, 0.7, 0.5, 1.0), 0.35f, 61), 0, 0.8f),
            (Tyres.Squeal(0.5, 1600, 62), 0.2, 0.3f))),
        new("mycar_pitout", EffectPeak, false, () => Layers(
            (Engines.Sweep(1.5, t => 60 + (90 * Envelope.Smooth(t, 0, 1.2)), t => Envelope.Adsr(t, 0.02, 0.3, 0.8, 0.5, 1.0), 0.4f, 63), 0, 0.8f),
            (Tyres.Spin(0.5, 64), 0.05, 0.4f))),
    ];

    /// <summary>A loop buffer holding a seamless block.</summary>
    private static SoundBuffer Loop(float[] block)
    {
        var buffer = new SoundBuffer(block.Length, 1, loops: true);
        buffer.Add(block, 0);
        return buffer;
    }

    /// <summary>The engine's firing frequency through a shift: it drops with the clutch and climbs back on the next gear.</summary>
    private static double Shift(double t, double before, double after, double clutchSeconds)
    {
        var drop = Envelope.Smooth(t, 0, clutchSeconds);
        var climb = Envelope.Smooth(t, clutchSeconds, 0.55) * 0.15 * after;
        return before + ((after - before) * drop) + climb;
    }
}
