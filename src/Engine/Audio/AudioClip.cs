namespace Yorbline.Engine.Audio;

/// <summary>A sound held as float samples at the mixer's rate, mono or interleaved stereo.</summary>
public sealed class AudioClip
{
    private readonly float[] samples;

    /// <summary>Makes a clip from samples; stereo samples are interleaved left, right.</summary>
    public AudioClip(string name, int channels, ReadOnlySpan<float> samples)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (channels is not (1 or 2))
        {
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "A clip has one or two channels.");
        }

        if (samples.Length == 0 || samples.Length % channels != 0)
        {
            throw new ArgumentException($"Clip '{name}' needs at least one whole frame of {channels} samples.", nameof(samples));
        }

        Name = name;
        Channels = channels;
        this.samples = samples.ToArray();
    }

    /// <summary>The clip's name, for logs and look-ups.</summary>
    public string Name { get; }

    /// <summary>Samples per second per channel.</summary>
    public int SampleRate => AudioMixer.SampleRate;

    /// <summary>One for mono, two for stereo.</summary>
    public int Channels { get; }

    /// <summary>Number of frames, one sample per channel each.</summary>
    public int FrameCount => samples.Length / Channels;

    /// <summary>Length in seconds at normal pitch.</summary>
    public double Length => (double)FrameCount / SampleRate;

    /// <summary>The samples, interleaved when stereo.</summary>
    public ReadOnlySpan<float> Samples => samples;

    /// <summary>Makes a one-channel clip.</summary>
    public static AudioClip Mono(string name, ReadOnlySpan<float> samples) => new(name, 1, samples);

    /// <summary>Makes a two-channel clip from interleaved left, right samples.</summary>
    public static AudioClip Stereo(string name, ReadOnlySpan<float> interleaved) => new(name, 2, interleaved);
}
