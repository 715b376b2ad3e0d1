using System.Collections;
using System.Runtime.CompilerServices;
using Yorbline.Engine.Audio;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Timing;

namespace Yorbline.Game;

/// <summary>
/// The sound manager: five sources and the game's clips, with one operation per sound event. It lives under
/// the persistent account hub, so its timed sequences (boost loop and fade, engine rev) outlast scene loads.
/// </summary>
public sealed partial class AudioMgr : Component
{
    /// <summary>Change of the engine rev's pitch per tick while the accelerator is held.</summary>
    public const float RevStep = 0.05f;

    /// <summary>Seconds between two ticks of the engine rev.</summary>
    public const double RevTickSeconds = 0.05;

    /// <summary>Highest pitch of the engine rev.</summary>
    public const float RevMaxPitch = 2f;

    /// <summary>Volume taken off the boost sound at each step of its fade.</summary>
    public const float BoostFadeStep = 0.2f;

    /// <summary>Seconds between two steps of the boost fade.</summary>
    public const double BoostFadeStepSeconds = 0.1;

    /// <summary>Background loop of a race: the player's engine in the lap race.</summary>
    public AudioSource bgmListener = null!;

    /// <summary>One-shot effects, the boost loop and the event-race music.</summary>
    public AudioSource effectListener = null!;

    /// <summary>Finish jingles and music, and the engine rev of the PVP accelerator.</summary>
    public AudioSource finishListener = null!;

    /// <summary>Lobby music; the only source the lobby-music option governs.</summary>
    public AudioSource pitListener = null!;

    /// <summary>PVP music.</summary>
    public AudioSource pvpListener = null!;

    /// <summary>Step of the engine rev per tick: up while the accelerator is held, down after release.</summary>
    public float xDel = RevStep;

    /// <summary>Plays a one-shot effect on the effect source, over whatever it plays.</summary>
    private void Effect(ClipSlot? slot, [CallerArgumentExpression(nameof(slot))] string slotName = "") =>
        PlayOneShot(effectListener, slot, slotName);

    private void PlayOneShot(AudioSource source, ClipSlot? slot, string slotName)
    {
        var clip = ClipOf(slot, slotName);
        if (clip is not null)
        {
            source.PlayOneShot(clip);
        }
    }

    /// <summary>Makes a clip the source's own and starts it from the beginning.</summary>
    private void PlayClip(AudioSource source, ClipSlot? slot, [CallerArgumentExpression(nameof(slot))] string slotName = "")
    {
        source.Clip = ClipOf(slot, slotName);
        source.Play();
    }

    private AudioClip? ClipOf(ClipSlot? slot, string slotName)
    {
        if (slot is null)
        {
            Runtime.Log.Warning($"The sound manager has no clip in its slot '{slotName}'.");
            return null;
        }

        return slot.Clip;
    }

    private static void StopIfPlaying(AudioSource source)
    {
        if (source.IsPlaying)
        {
            source.Stop();
        }
    }

    private void MuteEffectSources(bool mute)
    {
        bgmListener.Mute = mute;
        effectListener.Mute = mute;
        finishListener.Mute = mute;
        pvpListener.Mute = mute;
    }

    /// <summary>Repeats the boost clip back to back until stopped by name.</summary>
    private IEnumerator loopBoostSound()
    {
        while (true)
        {
            var clip = ClipOf(n2o, nameof(n2o));
            if (clip is null)
            {
                yield break;
            }

            effectListener.PlayOneShot(clip);
            yield return Wait.Seconds(clip.Length);
        }
    }

    /// <summary>Fades a sounding boost out in four steps, then stops it; the volume is always left at 1.</summary>
    private IEnumerator decreaseBoostSound()
    {
        // A volume other than 1 means a fade is already under way or the sound is off.
        if (effectListener.Volume != 1f)
        {
            yield break;
        }

        // Counting steps rather than subtracting again and again keeps the fifth step at exactly nothing.
        for (var step = 1; ; step++)
        {
            var volume = 1f - (step * BoostFadeStep);
            if (!effectListener.IsPlaying)
            {
                effectListener.Volume = 1f;
                yield break;
            }

            if (volume <= 0f)
            {
                effectListener.Stop();
                effectListener.Volume = 1f;
                yield break;
            }

            effectListener.Volume = volume;
            yield return Wait.Seconds(BoostFadeStepSeconds);
        }
    }

    /// <summary>Revs the engine on the finish source, pitch and volume following <see cref="xDel"/> each tick.</summary>
    private IEnumerator pressGearStart()
    {
        if (finishListener.IsPlaying)
        {
            yield break;
        }

        PlayOneShot(finishListener, carengineloop_pitstop, nameof(carengineloop_pitstop));
        var level = 1f;
        while (true)
        {
            level = Math.Clamp(level + xDel, 0f, RevMaxPitch);
            finishListener.Pitch = level;

            // Above 1 only the pitch climbs on; the source caps its volume at 1.
            finishListener.Volume = level;
            yield return Wait.Seconds(RevTickSeconds);
        }
    }
}
