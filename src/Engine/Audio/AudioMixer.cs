using System.Numerics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Engine.Audio;

/// <summary>
/// Mixes every playing source into one stereo stream. A sound device pulls the stream through <see cref="Mix"/>;
/// until one does, sources move on silently with the logic steps, so a game without a device plays the same.
/// A limiter at the end keeps every sample within ±1 however many sources play.
/// </summary>
public sealed class AudioMixer : IStepSystem
{
    /// <summary>Samples per second per channel of every clip and of the mix.</summary>
    public const int SampleRate = 44100;

    /// <summary>Loudest sample the limiter lets through.</summary>
    private const float LimiterCeiling = 0.95f;

    /// <summary>Seconds the limiter takes to let the level fall back by a factor of e after a peak.</summary>
    private const double LimiterReleaseSeconds = 0.25;

    /// <summary>Distances below this in metres count as standing on the listener, with no side to pan to.</summary>
    private const float SamePlaceMetres = 1e-3f;

    private static readonly float ReleasePerFrame = (float)Math.Exp(-1.0 / (LimiterReleaseSeconds * SampleRate));

    private readonly Runtime runtime;
    private readonly List<AudioSource> sources = [];
    private float musicVolume = 1f;
    private float effectsVolume = 1f;
    private float envelope;

    /// <summary>Makes the mixer of a runtime; the runtime makes its own.</summary>
    public AudioMixer(Runtime runtime) => this.runtime = runtime;

    /// <summary>Volume of the music bus from 0 to 1.</summary>
    public float MusicVolume
    {
        get => musicVolume;
        set => musicVolume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Volume of the effects bus from 0 to 1.</summary>
    public float EffectsVolume
    {
        get => effectsVolume;
        set => effectsVolume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The listener spatial sources are heard from, or null to hear them all as if close.</summary>
    public AudioListener? Listener { get; internal set; }

    /// <summary>True once a device has pulled the mix; from then on only <see cref="Mix"/> moves sources on.</summary>
    public bool IsDeviceDriven { get; private set; }

    /// <summary>Fills an interleaved stereo buffer with the next stretch of the mix and moves every source on by it.</summary>
    public void Mix(Span<float> interleavedStereo)
    {
        if (interleavedStereo.Length % 2 != 0)
        {
            throw new ArgumentException("A stereo buffer holds an even number of samples.", nameof(interleavedStereo));
        }

        IsDeviceDriven = true;
        interleavedStereo.Clear();
        if (interleavedStereo.IsEmpty)
        {
            return;
        }

        var paused = runtime.Time.TimeScale == 0f;
        for (var i = 0; i < sources.Count; i++)
        {
            var source = sources[i];
            if (!source.IsPlaying || (paused && !source.IgnoresPause))
            {
                continue;
            }

            TargetGains(source, out var left, out var right);
            source.Render(interleavedStereo, left, right);
        }

        Limit(interleavedStereo);
    }

    /// <summary>Moves sources on by the step's real time while no device pulls the mix.</summary>
    void IStepSystem.EndOfStep()
    {
        if (IsDeviceDriven)
        {
            return;
        }

        var paused = runtime.Time.TimeScale == 0f;
        var frames = runtime.Time.RealDeltaTime * (double)SampleRate;
        for (var i = 0; i < sources.Count; i++)
        {
            var source = sources[i];
            if (source.IsPlaying && !(paused && !source.IgnoresPause))
            {
                source.Skip(frames);
            }
        }
    }

    internal void Add(AudioSource source)
    {
        if (!sources.Contains(source))
        {
            sources.Add(source);
        }
    }

    internal void Remove(AudioSource source) => sources.Remove(source);

    private void TargetGains(AudioSource source, out float left, out float right)
    {
        var bus = source.Bus == AudioBus.Music ? musicVolume : effectsVolume;
        var volume = source.Mute ? 0f : source.Volume * bus;
        left = right = volume;
        if (!source.Spatial || Listener is null || volume == 0f)
        {
            return;
        }

        var offset = source.Transform.Position - Listener.Transform.Position;
        var distance = offset.Length();
        volume *= Falloff(distance, source.MinDistance, source.MaxDistance);
        var side = distance < SamePlaceMetres ? 0f : Math.Clamp(Vector3.Dot(offset / distance, Listener.Transform.Right), -1f, 1f);

        // A balance rather than a constant-power pan keeps a centred source at full volume in both ears.
        left = volume * Math.Min(1f, 1f - side);
        right = volume * Math.Min(1f, 1f + side);
    }

    private static float Falloff(float distance, float near, float far)
    {
        if (distance <= near)
        {
            return 1f;
        }

        return distance >= far ? 0f : 1f - ((distance - near) / (far - near));
    }

    /// <summary>Scales the mix so no sample passes the ceiling: instant on a rise, easing back after it.</summary>
    private void Limit(Span<float> mix)
    {
        for (var i = 0; i < mix.Length; i += 2)
        {
            var left = Finite(mix[i]);
            var right = Finite(mix[i + 1]);
            var peak = Math.Max(Math.Abs(left), Math.Abs(right));
            envelope = Math.Max(peak, envelope * ReleasePerFrame);
            var gain = envelope > LimiterCeiling ? LimiterCeiling / envelope : 1f;
            mix[i] = left * gain;
            mix[i + 1] = right * gain;
        }
    }

    private static float Finite(float sample) => float.IsFinite(sample) ? sample : 0f;
}
