using System.Runtime.CompilerServices;

namespace Yorbline.Game;

/// <summary>The music of each scene kind, the finish sounds, and the player's sound options applied to the sources.</summary>
public sealed partial class AudioMgr
{
    /// <summary>Race won: silent with the stored sound option off, else the win sound once.</summary>
    public void playRaceWin() => Finish(race_win);

    /// <summary>Race lost: silent with the stored sound option off, else the loss sound once.</summary>
    public void playRaceLose() => Finish(race_lose);

    /// <summary>Win music: silent with the stored sound option off, else once.</summary>
    public void playMusicWin() => Finish(music_finish_win);

    /// <summary>Loss music, made the finish source's clip and started; reads no option.</summary>
    public void playMusicLose()
    {
        finishListener.Mute = false;
        PlayClip(finishListener, music_finish_lose);
    }

    /// <summary>The sound switch: on restores the four effect sources, off mutes them; the lobby music is left alone.</summary>
    public void setOptSound(bool on)
    {
        var volume = on ? 1f : 0f;
        effectListener.Volume = volume;
        finishListener.Volume = volume;
        MuteEffectSources(!on);
    }

    /// <summary>
    /// Applies the stored lobby-music option: 1 starts the lobby music from its beginning, 0 mutes and stops it.
    /// In a PVP race only the mute is set.
    /// </summary>
    public void setBGMSound()
    {
        var music = SoundOptions.StoredMusic;
        if (GV.mRaceMode == raceMode.PVPRace)
        {
            if (music is 0 or 1)
            {
                pitListener.Mute = music == 0;
            }

            return;
        }

        if (music == 1)
        {
            pitListener.Mute = false;
            PlayClip(pitListener, music_lobby_1);
        }
        else if (music == 0)
        {
            pitListener.Mute = true;
            pitListener.Stop();
        }
    }

    /// <summary>Restores the mutes from the stored options after a pause; starts nothing.</summary>
    public void resumeSound()
    {
        MuteEffectSources(SoundOptions.StoredSoundOff);
        pitListener.Mute = SoundOptions.StoredMusic == 0;
    }

    /// <summary>Mutes everything but the lobby music while the game is stopped.</summary>
    public void pauseSound() => MuteEffectSources(true);

    /// <summary>Mutes and stops the lobby music.</summary>
    public void pauseBGMSound()
    {
        pitListener.Mute = true;
        pitListener.Stop();
    }

    /// <summary>Entering the lobby or training track: no race engine loop, effects as the switch says.</summary>
    public void StartLobbyBGMSound()
    {
        if (SoundOptions.IsSoundOn)
        {
            effectListener.Volume = 1f;
            StopIfPlaying(bgmListener);
            effectListener.Mute = false;
            bgmListener.Mute = false;
        }
        else
        {
            effectListener.Volume = 0f;
            effectListener.Mute = true;
            bgmListener.Mute = true;
        }
    }

    /// <summary>Entering the lap race: the player's engine loop starts on the background source.</summary>
    public void StartRaceBGMSound()
    {
        if (SoundOptions.IsSoundOn)
        {
            effectListener.Volume = 1f;
            bgmListener.Mute = false;
            PlayClip(bgmListener, carengine_loop_user);
            effectListener.Stop();
            effectListener.Mute = false;
        }
        else
        {
            SilenceRace();
        }
    }

    /// <summary>Entering an event race: its music plays once on the effect source.</summary>
    public void StartEventBGMSound()
    {
        if (SoundOptions.IsSoundOn)
        {
            effectListener.Volume = 1f;
            bgmListener.Mute = false;
            bgmListener.Stop();
            effectListener.Stop();
            effectListener.Mute = false;
            Effect(music_lobby_2);
            StopIfPlaying(finishListener);
        }
        else
        {
            SilenceRace();
        }
    }

    /// <summary>Entering the PVP lobby or race: true starts the PVP music, false stops it; nothing with the sound off.</summary>
    public void StartPVPBGMSound(bool play)
    {
        if (!SoundOptions.IsSoundOn)
        {
            return;
        }

        pvpListener.Mute = false;
        if (play)
        {
            StopIfPlaying(pitListener);
            effectListener.Stop();
            PlayClip(pvpListener, music_PVP);
        }
        else
        {
            StopIfPlaying(pvpListener);
            effectListener.Stop();
        }

        StopIfPlaying(finishListener);
    }

    private void Finish(ClipSlot? slot, [CallerArgumentExpression(nameof(slot))] string slotName = "")
    {
        if (SoundOptions.StoredSoundOff)
        {
            finishListener.Mute = true;
            return;
        }

        finishListener.Mute = false;
        PlayOneShot(finishListener, slot, slotName);
    }

    private void SilenceRace()
    {
        effectListener.Volume = 0f;
        bgmListener.Mute = true;
        bgmListener.Stop();
        effectListener.Stop();
    }
}
