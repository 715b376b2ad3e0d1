namespace Yorbline.Game;

/// <summary>The boost loop with its fade-out, and the engine rev of the PVP accelerator.</summary>
public sealed partial class AudioMgr
{
    /// <summary>Starts the boost sound, repeated until stopped.</summary>
    public void playBoost() => StartRoutine(nameof(loopBoostSound), loopBoostSound());

    /// <summary>Ends the boost: no further repeat, and the sounding one fades out.</summary>
    public void playStopBoost()
    {
        StopRoutine(nameof(loopBoostSound));
        StartRoutine(nameof(decreaseBoostSound), decreaseBoostSound());
    }

    /// <summary>Cuts the boost off at once, fade and all, and leaves the volume at 1.</summary>
    public void playBoostAutoStop()
    {
        if (effectListener.IsPlaying)
        {
            effectListener.Stop();
            StopRoutine(nameof(decreaseBoostSound));
            effectListener.Volume = 1f;
        }

        StopRoutine(nameof(loopBoostSound));
    }

    /// <summary>The accelerator is pressed: the rev starts, or climbs again if it still sounds.</summary>
    public void pressGear()
    {
        if (!SoundOptions.IsSoundOn)
        {
            return;
        }

        xDel = RevStep;
        finishListener.Mute = false;
        StartRoutine(nameof(pressGearStart), pressGearStart());
    }

    /// <summary>The accelerator is let go: the rev falls.</summary>
    public void releaseGear()
    {
        if (SoundOptions.IsSoundOn)
        {
            xDel = -RevStep;
        }
    }

    /// <summary>The rev ends: the finish source is silenced and stopped, its pitch and volume back to 1.</summary>
    public void stopGear()
    {
        if (!SoundOptions.IsSoundOn)
        {
            return;
        }

        finishListener.Mute = true;
        StopIfPlaying(finishListener);
        StopRoutine(nameof(pressGearStart));
        finishListener.Pitch = 1f;
        finishListener.Volume = 1f;
    }

    /// <summary>Kept for the race flow's call; the race loop needs no stopping of its own.</summary>
    public void playRaceBGMAutoStop()
    {
    }

    /// <summary>Kept for the pit flow's call; the pit noise belongs to the game manager.</summary>
    public void OnPitSound()
    {
    }

    /// <summary>Kept for the pit flow's call; the pit noise belongs to the game manager.</summary>
    public void OnPitStopSound()
    {
    }
}
