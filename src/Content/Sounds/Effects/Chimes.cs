using Yorbline.Content.Sounds.Synth;

namespace Yorbline.Content.Sounds.Effects;

/// <summary>Soft tuned tones for the interface and the jingles: bells, plucks and a brassy fanfare.</summary>
public static class Chimes
{
    /// <summary>A bell-like note: a sine, a soft upper partial and a quick decay.</summary>
    public static float[] Bell(double note, double seconds, float brightness = 0.3f)
    {
        var hertz = Wave.NoteHertz(note);
        return Render.Mono(seconds, t =>
        {
            var body = Wave.Sine(hertz * t) + (brightness * Wave.Sine(3.01 * hertz * t) * Envelope.Hit(t, 0.001, 0.08));
            return body * Envelope.Hit(t, 0.003, seconds / 4) * Envelope.Adsr(t, 0, 0, 1, 0.05, seconds - 0.05);
        });
    }

    /// <summary>A brassy note of detuned saws through a filter that opens with the breath.</summary>
    public static float[] Brass(double note, double seconds)
    {
        var hertz = Wave.NoteHertz(note);
        var a = new Phase();
        var b = new Phase();
        var filter = new Filter();
        return Render.Mono(seconds + 0.15, t =>
        {
            var breath = Envelope.Adsr(t, 0.04, 0.15, 0.8, 0.15, seconds);
            var raw = (0.5f * Wave.Saw(a.Next(hertz), a.Step)) + (0.5f * Wave.Saw(b.Next(hertz * 1.005), b.Step));
            return filter.LowPass(raw, 500 + (3000 * breath), 1.1) * breath;
        });
    }

    /// <summary>Notes played one after another: note numbers, seconds between starts and how long each is held.</summary>
    public static float[] Sequence(double[] notes, double spacing, double ring, Func<double, double, float[]> voice)
    {
        var blocks = notes.Select(note => voice(note, ring)).ToArray();
        var frames = blocks.Select((block, n) => SoundBuffer.FramesOf(n * spacing) + block.Length).Max();
        var buffer = new SoundBuffer(frames, 1, loops: false);
        for (var n = 0; n < blocks.Length; n++)
        {
            buffer.Add(blocks[n], SoundBuffer.FramesOf(n * spacing));
        }

        return buffer.Channel(0);
    }

    /// <summary>Several notes struck together.</summary>
    public static float[] Chord(double[] notes, double seconds, Func<double, double, float[]> voice) =>
        Sequence(notes, 0, seconds, voice);

    /// <summary>A soft filtered tick, the press of a button.</summary>
    public static float[] Tick(double hertz, uint seed)
    {
        var noise = new Noise(seed);
        var filter = new Filter();
        return Render.Mono(0.04, t =>
        {
            var tone = Wave.Sine(hertz * t) * Envelope.Hit(t, 0.0005, 0.006);
            var grain = filter.BandPass(noise.Next(), hertz * 2, 1.5) * Envelope.Hit(t, 0.0002, 0.003);
            return (0.7f * tone) + (0.5f * grain);
        });
    }

    /// <summary>Air moving past: noise whose band sweeps between two frequencies.</summary>
    public static float[] Whoosh(double seconds, double fromHertz, double toHertz, uint seed)
    {
        var noise = new Noise(seed);
        var filter = new Filter();
        return Render.Mono(seconds, t =>
        {
            var centre = fromHertz * Math.Pow(toHertz / fromHertz, t / seconds);
            return filter.BandPass(noise.Next(), centre, 1.4) * Envelope.Arch(t, seconds);
        });
    }
}
