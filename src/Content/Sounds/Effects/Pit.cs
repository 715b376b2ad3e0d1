using Yorbline.Content.Sounds.Synth;

namespace Yorbline.Content.Sounds.Effects;

/// <summary>The tools of a pit stop: wheel guns, jacks and the air that drives them.</summary>
public static class Pit
{
    /// <summary>Seconds the seating ping rings for, long enough to die away on its own.</summary>
    private const double PingSeconds = 0.6;

    /// <summary>
    /// A wheel gun: an air motor's whine under a rattle of hammer blows at <paramref name="blowsPerSecond"/>;
    /// a clean run ends with a bright ping as the nut seats.
    /// </summary>
    public static float[] WheelGun(double seconds, double blowsPerSecond, bool seats, uint seed)
    {
        var noise = new Noise(seed);
        var clank = new Filter();
        var motor = new Phase();
        var length = seconds + (seats ? PingSeconds : 0.08);
        return Render.Mono(length, t =>
        {
            var running = Envelope.Adsr(t, 0.01, 0.05, 0.9, 0.05, seconds);
            var blow = (t * blowsPerSecond) % 1.0;
            var hammer = t < seconds ? (float)Math.Exp(-blow / (blowsPerSecond * 0.0009)) : 0f;
            var rattle = clank.BandPass(noise.Next() * hammer, 2600, 3.5) * 1.6f;
            var whineHertz = 780 + (120 * Wave.Sine(3 * t));
            var spin = motor.Next(whineHertz);
            var whine = ((0.1f * Wave.Triangle(spin)) + (0.05f * Wave.Sine(2 * spin))) * running;
            var ping = seats ? Bell(t - seconds, 2350, 0.09) * 0.45f : 0f;
            return (rattle * running) + whine + ping;
        });
    }

    /// <summary>A jack or lift landing: a low thud and a short metallic ring.</summary>
    public static float[] Clunk(float weight, uint seed)
    {
        var noise = new Noise(seed);
        var body = new Filter();
        return Render.Mono(0.5, t =>
        {
            var thud = Wave.Sine((62 + (40 * Math.Exp(-t / 0.03))) * t) * Envelope.Hit(t, 0.002, 0.08 * weight);
            var knock = body.LowPass(noise.Next(), 900, 0.8) * Envelope.Hit(t, 0.001, 0.02);
            var ring = (0.3f * Wave.Sine(431 * t)) + (0.22f * Wave.Sine(1127 * t)) + (0.15f * Wave.Sine(1873 * t));
            return (0.9f * thud) + (0.7f * knock) + (ring * Envelope.Hit(t, 0.001, 0.06));
        });
    }

    /// <summary>A burst of air from a line or a valve, rising or falling in pitch over its length.</summary>
    public static float[] Hiss(double seconds, double fromHertz, double toHertz, uint seed)
    {
        var noise = new Noise(seed);
        var filter = new Filter();
        return Render.Mono(seconds, t =>
        {
            var centre = fromHertz + ((toHertz - fromHertz) * t / seconds);
            return filter.BandPass(noise.Next(), centre, 1.2) * Envelope.Adsr(t, 0.03, 0.1, 0.7, seconds * 0.4, seconds * 0.6);
        });
    }

    /// <summary>A bell-like partial with its octave, decaying from time 0.</summary>
    public static float Bell(double t, double hertz, double tau) =>
        t < 0 ? 0f : ((Wave.Sine(hertz * t) + (0.35f * Wave.Sine(2.76 * hertz * t))) * Envelope.Hit(t, 0.001, tau));
}
