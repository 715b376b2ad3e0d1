using System.Collections;
using Yorbline.Engine.Audio;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Timing;

namespace Yorbline.Game;

/// <summary>The two looping sounds of the 3D track: the race noise, which fades in, and the pit noise.</summary>
public partial class GameManager
{
    /// <summary>Volume the race noise gains at each step of its fade-in.</summary>
    public const float RaceNoiseFadeStep = 0.03f;

    /// <summary>Seconds between two steps of the race-noise fade-in.</summary>
    public const double RaceNoiseFadeStepSeconds = 0.1;

    /// <summary>The object carrying the race-noise source, set in the scene.</summary>
    public SceneObject? raceSound;

    /// <summary>The object carrying the pit-noise source, set in the scene.</summary>
    public SceneObject? pitSound;

    private AudioSource? raceSource;

    /// <summary>The race-noise source, whose pitch the player's car sets from its speed; null without a race-noise object.</summary>
    public AudioSource? getAudioSource => RaceSource;

    private AudioSource? RaceSource => raceSource ??= raceSound?.GetComponent<AudioSource>();

    private AudioSource? PitSource => pitSound?.GetComponent<AudioSource>();

    /// <summary>Starts the race noise: index 0 fades it in, any other index plays it at full volume at once.</summary>
    public void raceSoundStart(int index)
    {
        var source = RaceSource;
        if (source is null || raceSound is null)
        {
            return;
        }

        // A fade still running from an earlier start would pull the volume back down under this one.
        StopRoutine(nameof(raceSourceIncrease));
        source.Volume = 0f;
        raceSound.SetActive(true);
        source.Play();
        if (index != 0)
        {
            source.Volume = 1f;
        }
        else
        {
            StartRoutine(nameof(raceSourceIncrease), raceSourceIncrease());
        }
    }

    /// <summary>Stops the race noise.</summary>
    public void raceSoundStop()
    {
        raceSound?.SetActive(false);
        RaceSource?.Stop();
    }

    /// <summary>Starts the pit noise.</summary>
    public void pitSoundStart()
    {
        pitSound?.SetActive(true);
        PitSource?.Play();
    }

    /// <summary>Stops the pit noise and brings the race noise back at full volume, without a fade.</summary>
    public void pitSoundStop()
    {
        raceSoundStart(1);
        pitSound?.SetActive(false);
        PitSource?.Stop();
    }

    /// <summary>The sound switch applied to both track sounds.</summary>
    public void raceSoundsetting(bool on)
    {
        SetMute(RaceSource, !on);
        SetMute(PitSource, !on);
    }

    /// <summary>Silences the track sounds while the game is stopped.</summary>
    public void pauseRaceSound()
    {
        SetMute(RaceSource, true);
        if (pitSound?.ActiveSelf == true)
        {
            SetMute(PitSource, true);
        }
    }

    /// <summary>Gives the track sounds back after a stop, as the sound switch says.</summary>
    public void resumeRaceSound()
    {
        var mute = !SoundOptions.IsSoundOn;
        SetMute(RaceSource, mute);
        if (pitSound?.ActiveSelf == true)
        {
            SetMute(PitSource, mute);
        }
    }

    private static void SetMute(AudioSource? source, bool mute)
    {
        if (source is not null)
        {
            source.Mute = mute;
        }
    }

    /// <summary>Raises the race noise from silence to full volume in steps of 0.03 every 0.1 s.</summary>
    private IEnumerator raceSourceIncrease()
    {
        var volume = 0f;
        while (true)
        {
            volume += RaceNoiseFadeStep;
            if (RaceSource is { } source)
            {
                source.Volume = volume;
            }

            if (volume > 1f)
            {
                yield break;
            }

            yield return Wait.Seconds(RaceNoiseFadeStepSeconds);
        }
    }
}
