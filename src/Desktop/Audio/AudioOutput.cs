using Raylib_cs;
using Yorbline.Engine.Diagnostics;

namespace Yorbline.Desktop.Audio;

/// <summary>
/// Plays interleaved stereo floats at 44.1 kHz from a mixing function through the sound device. With no device
/// the game plays on in silence; the source is simply not called.
/// </summary>
public sealed unsafe class AudioOutput : IDisposable
{
    /// <summary>Samples per second per channel, the mixer's rate.</summary>
    public const int SampleRate = Engine.Audio.AudioMixer.SampleRate;

    /// <summary>Frames per stream buffer: about 46 ms, short enough for button sounds, long enough for a slow frame.</summary>
    public const int BufferFrames = 2048;

    private const int Channels = 2;
    private const int BitsPerSample = 32;

    private readonly float[] buffer = new float[BufferFrames * Channels];
    private readonly AudioStream stream;
    private readonly bool open;

    /// <summary>Opens the default sound device if <paramref name="enabled"/>; a failure is logged as a warning.</summary>
    public AudioOutput(Log log, bool enabled)
    {
        if (!enabled)
        {
            return;
        }

        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log.Warning("No sound device could be opened; the game plays in silence.");
            return;
        }

        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        stream = Raylib.LoadAudioStream(SampleRate, BitsPerSample, Channels);
        if (!Raylib.IsAudioStreamValid(stream))
        {
            log.Warning("The sound stream could not be made; the game plays in silence.");
            Raylib.CloseAudioDevice();
            return;
        }

        Raylib.PlayAudioStream(stream);
        open = true;
    }

    /// <summary>True when sound reaches a device.</summary>
    public bool IsPlaying => open;

    /// <summary>Fills the interleaved stereo buffer it is given; null plays silence.</summary>
    public Action<Span<float>>? Source { get; set; }

    /// <summary>Refills every stream buffer the device has finished; call once per frame on the game's thread.</summary>
    public void Pump()
    {
        if (!open)
        {
            return;
        }

        while (Raylib.IsAudioStreamProcessed(stream))
        {
            Array.Clear(buffer);
            Source?.Invoke(buffer);
            ClampSamples(buffer);
            fixed (float* data = buffer)
            {
                Raylib.UpdateAudioStream(stream, data, BufferFrames);
            }
        }
    }

    /// <summary>Closes the stream and the device.</summary>
    public void Dispose()
    {
        if (!open)
        {
            return;
        }

        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>Keeps every sample inside -1..1 so an over-loud mix never wraps into noise.</summary>
    public static void ClampSamples(Span<float> samples)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = float.IsFinite(samples[i]) ? Math.Clamp(samples[i], -1f, 1f) : 0f;
        }
    }
}
