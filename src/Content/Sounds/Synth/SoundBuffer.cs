using Yorbline.Engine.Audio;

namespace Yorbline.Content.Sounds.Synth;

/// <summary>
/// Samples being made: one or two channels of floats at the mixer's rate. A loop buffer wraps what is written
/// past its end round to its start, so a note's tail carries over the seam as it would when the loop repeats.
/// </summary>
public sealed class SoundBuffer
{
    /// <summary>Samples per second.</summary>
    public const int Rate = AudioMixer.SampleRate;

    private readonly float[][] channels;

    /// <summary>Makes a silent buffer of a number of frames.</summary>
    public SoundBuffer(int frames, int channelCount, bool loops)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(frames, 1);
        if (channelCount is not (1 or 2))
        {
            throw new ArgumentOutOfRangeException(nameof(channelCount), channelCount, "A buffer has one or two channels.");
        }

        channels = new float[channelCount][];
        for (var c = 0; c < channelCount; c++)
        {
            channels[c] = new float[frames];
        }

        Loops = loops;
    }

    /// <summary>Number of frames.</summary>
    public int Frames => channels[0].Length;

    /// <summary>One or two.</summary>
    public int ChannelCount => channels.Length;

    /// <summary>True when writes past the end wrap round to the start.</summary>
    public bool Loops { get; }

    /// <summary>The samples of one channel.</summary>
    public float[] Channel(int index) => channels[index];

    /// <summary>Frames in a number of seconds.</summary>
    public static int FramesOf(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Adds a mono signal from a frame on, panned from -1 (left) to 1 (right) when the buffer is stereo.</summary>
    public void Add(ReadOnlySpan<float> signal, int at, float gain = 1f, float pan = 0f)
    {
        if (ChannelCount == 1)
        {
            AddTo(channels[0], signal, at, gain);
            return;
        }

        // A balance law: the near side keeps full level, so a centred sound is as loud as in a mono buffer.
        AddTo(channels[0], signal, at, gain * Math.Min(1f, 1f - pan));
        AddTo(channels[1], signal, at, gain * Math.Min(1f, 1f + pan));
    }

    /// <summary>Adds another buffer of the same channel count from a frame on.</summary>
    public void Add(SoundBuffer other, int at, float gain = 1f)
    {
        for (var c = 0; c < ChannelCount; c++)
        {
            AddTo(channels[c], other.channels[Math.Min(c, other.ChannelCount - 1)], at, gain);
        }
    }

    /// <summary>Multiplies every sample by a gain.</summary>
    public void Scale(float gain)
    {
        foreach (var channel in channels)
        {
            for (var i = 0; i < channel.Length; i++)
            {
                channel[i] *= gain;
            }
        }
    }

    /// <summary>The largest absolute sample.</summary>
    public float Peak()
    {
        var peak = 0f;
        foreach (var channel in channels)
        {
            foreach (var sample in channel)
            {
                peak = Math.Max(peak, Math.Abs(sample));
            }
        }

        return peak;
    }

    /// <summary>Scales the buffer so its loudest sample is the given peak.</summary>
    public void Normalize(float peak)
    {
        var loudest = Peak();
        if (loudest > 0f)
        {
            Scale(peak / loudest);
        }
    }

    /// <summary>Eases the first and last few milliseconds in and out, so a one-shot starts and ends on silence.</summary>
    public void FadeEdges(double seconds)
    {
        var frames = Math.Min(FramesOf(seconds), Frames / 2);
        foreach (var channel in channels)
        {
            for (var i = 0; i < frames; i++)
            {
                var gain = (float)i / frames;
                channel[i] *= gain;
                channel[channel.Length - 1 - i] *= gain;
            }
        }
    }

    /// <summary>The buffer as an engine clip, interleaved when stereo.</summary>
    public AudioClip ToClip(string name)
    {
        if (ChannelCount == 1)
        {
            return AudioClip.Mono(name, channels[0]);
        }

        var interleaved = new float[Frames * 2];
        for (var i = 0; i < Frames; i++)
        {
            interleaved[2 * i] = channels[0][i];
            interleaved[(2 * i) + 1] = channels[1][i];
        }

        return AudioClip.Stereo(name, interleaved);
    }

    /// <summary>Adds a signal in at most two straight runs: up to the end, then, in a loop, on from the start.</summary>
    private void AddTo(float[] channel, ReadOnlySpan<float> signal, int at, float gain)
    {
        var length = channel.Length;
        if (Loops)
        {
            var offset = 0;
            var index = ((at % length) + length) % length;
            while (offset < signal.Length)
            {
                var run = Math.Min(signal.Length - offset, length - index);
                Accumulate(channel.AsSpan(index, run), signal.Slice(offset, run), gain);
                offset += run;
                index = 0;
            }

            return;
        }

        var from = Math.Max(0, -at);
        var to = Math.Min(signal.Length, length - at);
        if (to > from)
        {
            Accumulate(channel.AsSpan(at + from, to - from), signal[from..to], gain);
        }
    }

    private static void Accumulate(Span<float> target, ReadOnlySpan<float> signal, float gain)
    {
        for (var i = 0; i < target.Length; i++)
        {
            target[i] += signal[i] * gain;
        }
    }
}
