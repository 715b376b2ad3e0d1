using Yorbline.Engine.Scenes;

namespace Yorbline.Engine.Audio;

/// <summary>
/// Plays clips from a scene object through the mixer: one clip at a time with <see cref="Play"/>, and any number
/// of overlapping one-shots. Disabling the source stops it.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly List<Voice> oneShots = [];
    private Voice main;
    private bool mainPlaying;
    private float volume = 1f;
    private float pitch = 1f;
    private float minDistance = 1f;
    private float maxDistance = 50f;
    private AudioMixer? mixer;

    /// <summary>The clip that <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Loudness from 0 to 1.</summary>
    public float Volume
    {
        get => volume;
        set => volume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Playback rate: 2 plays a clip an octave up in half the time; 0 holds it.</summary>
    public float Pitch
    {
        get => pitch;
        set => pitch = Math.Max(0f, value);
    }

    /// <summary>Silences the source while it keeps playing on.</summary>
    public bool Mute { get; set; }

    /// <summary>Whether the clip started by <see cref="Play"/> starts over when it ends.</summary>
    public bool Loop { get; set; }

    /// <summary>The volume group the source belongs to.</summary>
    public AudioBus Bus { get; set; }

    /// <summary>Keeps the source playing while the game is paused, as interface sounds should.</summary>
    public bool IgnoresPause { get; set; }

    /// <summary>Makes the source quieter with distance from the listener and pans it to the listener's side.</summary>
    public bool Spatial { get; set; }

    /// <summary>Distance in metres within which a spatial source plays at full volume.</summary>
    public float MinDistance
    {
        get => minDistance;
        set => minDistance = Math.Max(0f, value);
    }

    /// <summary>Distance in metres from which a spatial source is silent.</summary>
    public float MaxDistance
    {
        get => maxDistance;
        set => maxDistance = Math.Max(0f, value);
    }

    /// <summary>True while the clip or any one-shot is sounding.</summary>
    public bool IsPlaying => mainPlaying || oneShots.Count > 0;

    /// <summary>Position in seconds within the clip started by <see cref="Play"/>; the game clock stays on Runtime.</summary>
    public new double Time
    {
        get => mainPlaying ? main.Position / AudioMixer.SampleRate : 0;
        set
        {
            if (mainPlaying)
            {
                main.Position = Math.Clamp(value * AudioMixer.SampleRate, 0, main.Clip.FrameCount - 1);
            }
        }
    }

    internal float AppliedLeft { get; set; }

    internal float AppliedRight { get; set; }

    internal bool HasApplied { get; set; }

    /// <summary>Starts the clip from its beginning, replacing the one playing.</summary>
    public void Play()
    {
        if (Clip is null)
        {
            mainPlaying = false;
            return;
        }

        if (!IsPlaying)
        {
            HasApplied = false;
        }

        main = new Voice(Clip, 1f, Loop);
        mainPlaying = true;
    }

    /// <summary>Plays a clip once over whatever else the source plays, scaled by <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (!IsPlaying)
        {
            HasApplied = false;
        }

        oneShots.Add(new Voice(clip, Math.Max(0f, volumeScale), loop: false));
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        mainPlaying = false;
        oneShots.Clear();
        HasApplied = false;
    }

    /// <summary>Adds every voice into the mix, with gains that move from the last ones to these.</summary>
    internal void Render(Span<float> mix, float left, float right)
    {
        if (!HasApplied)
        {
            AppliedLeft = left;
            AppliedRight = right;
            HasApplied = true;
        }

        var startLeft = AppliedLeft;
        var startRight = AppliedRight;
        AppliedLeft = left;
        AppliedRight = right;
        if (startLeft == 0f && startRight == 0f && left == 0f && right == 0f)
        {
            Skip(mix.Length / 2);
            return;
        }

        if (mainPlaying)
        {
            main.Loop = Loop;
            mainPlaying = main.Render(mix, pitch, startLeft, startRight, left, right);
        }

        for (var i = oneShots.Count - 1; i >= 0; i--)
        {
            var voice = oneShots[i];
            if (voice.Render(mix, pitch, startLeft, startRight, left, right))
            {
                oneShots[i] = voice;
            }
            else
            {
                oneShots.RemoveAt(i);
            }
        }
    }

    /// <summary>Moves every voice on by a number of output frames without sounding.</summary>
    internal void Skip(double frames)
    {
        if (mainPlaying)
        {
            main.Loop = Loop;
            mainPlaying = main.Skip(frames, pitch);
        }

        for (var i = oneShots.Count - 1; i >= 0; i--)
        {
            var voice = oneShots[i];
            if (voice.Skip(frames, pitch))
            {
                oneShots[i] = voice;
            }
            else
            {
                oneShots.RemoveAt(i);
            }
        }
    }

    /// <inheritdoc/>
    protected internal override void OnEnable()
    {
        mixer = Runtime.GetSystem<AudioMixer>();
        mixer?.Add(this);
    }

    /// <inheritdoc/>
    protected internal override void OnDisable()
    {
        Stop();
        mixer?.Remove(this);
        mixer = null;
    }
}
