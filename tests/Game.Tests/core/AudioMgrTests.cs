/*
 * Checks which source each AudioMgr operation plays on, with which clip, and how the stored
 * options and the sound switch change that. Every test builds its own SoundRig, calls AudioMgr and
 * then reads the sources' state, or compares Heard, the level coming from a source, with LevelOf
 * for the expected clip. Theories pass the operations by name and call them through reflection.
 * The stored options live in the fixture's store, so a test writes them before the call that
 * depends on them; the race mode is static state in GV.
 */
using Yorbline.Engine.Diagnostics;

namespace Yorbline.Game.Tests.core;

public sealed class AudioMgrTests
{
    /// <summary>
    /// Each row pairs a parameterless AudioMgr method with the field holding its clip. Some methods
    /// share a clip, for example OnEvo, OnThrophy and playwhitepanel_user, or the two pit-out
    /// methods. Because nameof supplies both strings, a rename in AudioMgr that misses a row breaks
    /// the build.
    /// </summary>
    [Theory]
    [InlineData(nameof(AudioMgr.carDown), nameof(AudioMgr.car_down))]
    [InlineData(nameof(AudioMgr.carUp), nameof(AudioMgr.car_up))]
    [InlineData(nameof(AudioMgr.OnEvo), nameof(AudioMgr.whitepanel_user))]
    [InlineData(nameof(AudioMgr.OnThrophy), nameof(AudioMgr.whitepanel_user))]
    [InlineData(nameof(AudioMgr.OnEvoSuccess), nameof(AudioMgr.title_3))]
    [InlineData(nameof(AudioMgr.upElevator), nameof(AudioMgr.elevator_up))]
    [InlineData(nameof(AudioMgr.downEleavtor), nameof(AudioMgr.elevator_down))]
    [InlineData(nameof(AudioMgr.boltPefect), nameof(AudioMgr.BoltScrew1))]
    [InlineData(nameof(AudioMgr.boltEtc), nameof(AudioMgr.BoltScrew2))]
    [InlineData(nameof(AudioMgr.GearPefect), nameof(AudioMgr.gearshift))]
    [InlineData(nameof(AudioMgr.Gearetc), nameof(AudioMgr.gearshift_etc))]
    [InlineData(nameof(AudioMgr.playAccelerateGood), nameof(AudioMgr.accelate_Good))]
    [InlineData(nameof(AudioMgr.playAcceleratePerfect), nameof(AudioMgr.accelate_Perfect))]
    [InlineData(nameof(AudioMgr.playAirHorn), nameof(AudioMgr.AirHorn))]
    [InlineData(nameof(AudioMgr.playHornready), nameof(AudioMgr.horn_ready))]
    [InlineData(nameof(AudioMgr.playComplete), nameof(AudioMgr.complete))]
    [InlineData(nameof(AudioMgr.playMusicStart), nameof(AudioMgr.music_start))]
    [InlineData(nameof(AudioMgr.playmyCarPitin), nameof(AudioMgr.mycar_pitin))]
    [InlineData(nameof(AudioMgr.playmyCarPitOut), nameof(AudioMgr.mycar_pitout))]
    [InlineData(nameof(AudioMgr.myCarPitOutPVP), nameof(AudioMgr.mycar_pitout))]
    [InlineData(nameof(AudioMgr.playRankUp), nameof(AudioMgr.seasonclear))]
    [InlineData(nameof(AudioMgr.playTireSpin), nameof(AudioMgr.tirespin))]
    [InlineData(nameof(AudioMgr.playwhitepanel_user), nameof(AudioMgr.whitepanel_user))]
    [InlineData(nameof(AudioMgr.play_PCycleTire), nameof(AudioMgr.P_CycleTire))]
    [InlineData(nameof(AudioMgr.play_PBossTire), nameof(AudioMgr.P_bossTire))]
    public void Each_effect_plays_its_clip_once_on_the_effect_source(string operation, string clip)
    {
        var rig = new SoundRig();

        typeof(AudioMgr).GetMethod(operation)!.Invoke(rig.Audio, null);

        // Comparing the filtered list with a one-element list proves two things at once: the
        // effect source plays, and no other source does.
        Assert.Equal([rig.Audio.effectListener], rig.Sources.Where(s => s.IsPlaying));
        Assert.Equal(rig.LevelOf(clip), rig.Heard(rig.Audio.effectListener), 1e-6f);
        // After one clip length the source must have ended, which rules out a looping clip.
        rig.Listen(SoundRig.ClipLength);
        Assert.False(rig.Audio.effectListener.IsPlaying);
    }

    /// <summary>
    /// Index 0 gives BoltScrew1, while 1 and 3 both give BoltScrew2, so there is no separate clip
    /// per index.
    /// </summary>
    [Theory]
    [InlineData(0, nameof(AudioMgr.BoltScrew1))]
    [InlineData(1, nameof(AudioMgr.BoltScrew2))]
    [InlineData(3, nameof(AudioMgr.BoltScrew2))]
    public void A_bolt_sound_is_chosen_by_its_index(int index, string clip)
    {
        var rig = new SoundRig();

        rig.Audio.playBoltScrew(index);

        Assert.Equal(rig.LevelOf(clip), rig.Heard(rig.Audio.effectListener), 1e-6f);
    }

    [Fact]
    public void Effects_sound_over_each_other_but_a_trophy_panel_cuts_in()
    {
        var rig = new SoundRig();

        rig.Audio.playAirHorn();
        rig.Audio.carUp();
        // The sum is what the source would give with the horn and the car still sounding together.
        // After OnThrophy only the panel clip's level may remain, so the panel must have ended
        // both.
        var both = rig.LevelOf(nameof(AudioMgr.AirHorn)) + rig.LevelOf(nameof(AudioMgr.car_up));
        rig.Audio.OnThrophy();

        Assert.NotEqual(both, rig.Heard(rig.Audio.effectListener), 1e-6f);
        Assert.Equal(rig.LevelOf(nameof(AudioMgr.whitepanel_user)), rig.Heard(rig.Audio.effectListener), 1e-6f);
    }

    [Theory]
    [InlineData(nameof(AudioMgr.playRaceWin), nameof(AudioMgr.race_win))]
    [InlineData(nameof(AudioMgr.playRaceLose), nameof(AudioMgr.race_lose))]
    [InlineData(nameof(AudioMgr.playMusicWin), nameof(AudioMgr.music_finish_win))]
    public void A_finish_sound_plays_on_the_finish_source_unless_the_stored_sound_option_is_off(string operation, string clip)
    {
        var on = new SoundRig();
        // The option is written after the rig is built, so a value read once at construction would
        // not do for the second half of the test.
        on.Fixture.Store.SetFloat(SoundOptions.SoundKey, 1f);
        // Muting first makes the check below meaningful: the operation itself has to clear the
        // mute.
        on.Audio.finishListener.Mute = true;
        typeof(AudioMgr).GetMethod(operation)!.Invoke(on.Audio, null);
        Assert.False(on.Audio.finishListener.Mute);
        Assert.Equal(on.LevelOf(clip), on.Heard(on.Audio.finishListener), 1e-6f);

        var off = new SoundRig();
        off.Fixture.Store.SetFloat(SoundOptions.SoundKey, 0f);
        typeof(AudioMgr).GetMethod(operation)!.Invoke(off.Audio, null);
        Assert.True(off.Audio.finishListener.Mute);
        Assert.DoesNotContain(off.Sources, s => s.IsPlaying);
    }

    [Fact]
    public void The_loss_music_plays_whatever_the_stored_sound_option()
    {
        var rig = new SoundRig();
        rig.Fixture.Store.SetFloat(SoundOptions.SoundKey, 0f);
        // Both the stored option and the mute are set against the music, so playMusicLose has to
        // clear the mute without heeding the option, unlike the three finish operations tested
        // before it.
        rig.Audio.finishListener.Mute = true;

        rig.Audio.playMusicLose();

        Assert.False(rig.Audio.finishListener.Mute);
        Assert.Equal(rig.LevelOf(nameof(AudioMgr.music_finish_lose)), rig.Heard(rig.Audio.finishListener), 1e-6f);
    }

    [Fact]
    public void The_sound_switch_mutes_every_source_but_the_lobby_music()
    {
        var rig = new SoundRig();
        rig.Fixture.Store.SetInt(SoundOptions.MusicKey, 1);
        // The lobby music has to be running before the switch is thrown, as its unchanged level is
        // the proof that pitListener is left out.
        rig.Audio.setBGMSound();

        rig.Audio.setOptSound(false);

        Assert.All([rig.Audio.bgmListener, rig.Audio.effectListener, rig.Audio.finishListener, rig.Audio.pvpListener], s => Assert.True(s.Mute));
        Assert.Equal(0f, rig.Audio.effectListener.Volume);
        Assert.Equal(0f, rig.Audio.finishListener.Volume);
        // Starting an effect after the switch shows that the silence also holds for later sounds.
        rig.Audio.playAirHorn();
        Assert.Equal(0f, rig.Heard(rig.Audio.effectListener));
        Assert.Equal(rig.LevelOf(nameof(AudioMgr.music_lobby_1)), rig.Heard(rig.Audio.pitListener), 1e-6f);

        rig.Audio.setOptSound(true);

        Assert.DoesNotContain(rig.Sources, s => s.Mute);
        Assert.Equal(1f, rig.Audio.effectListener.Volume);
        Assert.Equal(1f, rig.Audio.finishListener.Volume);
    }

    [Fact]
    public void The_lobby_music_option_stops_the_music_or_restarts_it_from_the_beginning()
    {
        var rig = new SoundRig();
        rig.Fixture.Store.SetInt(SoundOptions.MusicKey, 1);
        rig.Audio.setBGMSound();
        // A quarter of a second moves the playback position off zero, so the later check for Time
        // 0 can tell a restart from a resume.
        rig.Run(0.25);
        Assert.True(rig.Audio.pitListener.Time > 0.2);

        rig.Fixture.Store.SetInt(SoundOptions.MusicKey, 0);
        rig.Audio.setBGMSound();
        Assert.True(rig.Audio.pitListener.Mute);
        Assert.False(rig.Audio.pitListener.IsPlaying);

        rig.Fixture.Store.SetInt(SoundOptions.MusicKey, 1);
        rig.Audio.setBGMSound();
        Assert.False(rig.Audio.pitListener.Mute);
        Assert.Equal(0, rig.Audio.pitListener.Time);
        Assert.Equal(rig.LevelOf(nameof(AudioMgr.music_lobby_1)), rig.Heard(rig.Audio.pitListener), 1e-6f);
    }

    /// <summary>
    /// In the PVP rows a stored 0 mutes the source and 1 or 2 leaves it unmuted, while playback
    /// goes on in all three. The normalRace row uses the value 2, which neither mutes the source
    /// nor starts it.
    /// </summary>
    [Theory]
    [InlineData(raceMode.normalRace, 2, false, false)]
    [InlineData(raceMode.PVPRace, 0, true, true)]
    [InlineData(raceMode.PVPRace, 1, false, true)]
    [InlineData(raceMode.PVPRace, 2, false, true)]
    public void The_lobby_music_option_in_a_PVP_race_sets_only_the_mute(raceMode mode, int stored, bool muted, bool playing)
    {
        var rig = new SoundRig();
        // The PVP clip is put on the source that otherwise carries the lobby music, so a swap to
        // the lobby clip would fail the Assert.Same below.
        rig.Audio.pitListener.Clip = rig.Audio.music_PVP!.Clip;
        if (playing)
        {
            rig.Audio.pitListener.Play();
        }

        rig.Run(0.25);
        GV.mRaceMode = mode;
        rig.Fixture.Store.SetInt(SoundOptions.MusicKey, stored);

        rig.Audio.setBGMSound();

        Assert.Equal(muted, rig.Audio.pitListener.Mute);
        Assert.Equal(playing, rig.Audio.pitListener.IsPlaying);
        Assert.Same(rig.Audio.music_PVP.Clip, rig.Audio.pitListener.Clip);
        if (playing)
        {
            // A position still past 0.2 shows that the music ran on and was not restarted by the
            // call.
            Assert.True(rig.Audio.pitListener.Time > 0.2);
        }
    }

    /// <summary>
    /// The rows cover all four combinations of the two options. Sound at 0 mutes the four other
    /// sources and leaves pitListener alone; music at 0 does the reverse, so neither option may
    /// leak into the other's result.
    /// </summary>
    [Theory]
    [InlineData(1f, 1, false, false)]
    [InlineData(0f, 1, true, false)]
    [InlineData(1f, 0, false, true)]
    [InlineData(0f, 0, true, true)]
    public void After_a_pause_the_stored_options_set_the_mutes_and_the_music_option_governs_only_the_lobby_music(
        float sound, int music, bool effectsMuted, bool lobbyMuted)
    {
        var rig = new SoundRig();
        rig.Fixture.Store.SetFloat(SoundOptions.SoundKey, sound);
        rig.Fixture.Store.SetInt(SoundOptions.MusicKey, music);
        rig.Audio.pauseSound();
        // pauseSound leaves pitListener unmuted, so a mute found later was set by resumeSound from
        // the stored option.
        Assert.False(rig.Audio.pitListener.Mute);

        rig.Audio.resumeSound();

        Assert.All([rig.Audio.bgmListener, rig.Audio.effectListener, rig.Audio.finishListener, rig.Audio.pvpListener], s => Assert.Equal(effectsMuted, s.Mute));
        Assert.Equal(lobbyMuted, rig.Audio.pitListener.Mute);
        Assert.DoesNotContain(rig.Sources, s => s.IsPlaying);
    }

    [Fact]
    public void Pausing_the_lobby_music_mutes_and_stops_it()
    {
        var rig = new SoundRig();
        rig.Audio.setBGMSound();

        rig.Audio.pauseBGMSound();

        Assert.True(rig.Audio.pitListener.Mute);
        Assert.False(rig.Audio.pitListener.IsPlaying);
    }

    [Fact]
    public void The_lap_race_starts_the_players_engine_loop_and_clears_the_effects()
    {
        var rig = new SoundRig();
        // The horn and the mute are there to be undone: the race start must end the one and clear
        // the other.
        rig.Audio.playAirHorn();
        rig.Audio.bgmListener.Mute = true;

        rig.Audio.StartRaceBGMSound();

        Assert.False(rig.Audio.bgmListener.Mute);
        Assert.False(rig.Audio.effectListener.IsPlaying);
        // Three clip lengths later a clip played once would have ended, so hearing the engine
        // clip's level shows that it loops.
        rig.Run(SoundRig.ClipLength * 3);
        Assert.Equal(rig.LevelOf(nameof(AudioMgr.carengine_loop_user)), rig.Heard(rig.Audio.bgmListener), 1e-6f);
    }

    [Fact]
    public void The_event_race_plays_its_music_once_on_the_effect_source_and_ends_the_finish_sound()
    {
        var rig = new SoundRig();
        rig.Audio.StartRaceBGMSound();
        rig.Audio.playMusicLose();

        rig.Audio.StartEventBGMSound();

        Assert.False(rig.Audio.bgmListener.IsPlaying);
        Assert.False(rig.Audio.finishListener.IsPlaying);
        Assert.Equal(rig.LevelOf(nameof(AudioMgr.music_lobby_2)), rig.Heard(rig.Audio.effectListener), 1e-6f);
    }

    [Theory]
    [InlineData(nameof(AudioMgr.StartRaceBGMSound))]
    [InlineData(nameof(AudioMgr.StartEventBGMSound))]
    public void With_the_sound_off_a_race_start_silences_the_engine_and_the_effects(string operation)
    {
        var rig = new SoundRig(soundOn: false);
        // The engine clip is started on the source directly, so that the race start has something
        // to stop although the rig's sound is off.
        rig.Audio.bgmListener.Clip = rig.Audio.carengine_loop_user!.Clip;
        rig.Audio.bgmListener.Play();
        rig.Audio.playAirHorn();

        typeof(AudioMgr).GetMethod(operation)!.Invoke(rig.Audio, null);

        Assert.True(rig.Audio.bgmListener.Mute);
        Assert.Equal(0f, rig.Audio.effectListener.Volume);
        Assert.DoesNotContain(rig.Sources, s => s.IsPlaying);
    }

    /// <summary>
    /// With the sound on, the engine loop is stopped and bgmListener is left unmuted. With it off,
    /// the loop is only muted and goes on playing, which is why IsPlaying is expected to equal
    /// !soundOn.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_lobby_stops_the_race_engine_loop_and_sets_the_effects_by_the_switch(bool soundOn)
    {
        var rig = new SoundRig(soundOn);
        rig.Audio.bgmListener.Clip = rig.Audio.carengine_loop_user!.Clip;
        rig.Audio.bgmListener.Play();

        rig.Audio.StartLobbyBGMSound();

        Assert.Equal(soundOn ? 1f : 0f, rig.Audio.effectListener.Volume);
        Assert.Equal(!soundOn, rig.Audio.effectListener.Mute);
        Assert.Equal(!soundOn, rig.Audio.bgmListener.Mute);
        Assert.Equal(!soundOn, rig.Audio.bgmListener.IsPlaying);
    }

    [Fact]
    public void The_PVP_music_replaces_the_lobby_music_and_goes_again_on_request()
    {
        var rig = new SoundRig();
        rig.Audio.setBGMSound();
        // Lobby music and a finish sound are both running when the PVP music starts, and both must
        // end for pvpListener to be the one source playing.
        rig.Audio.playRaceWin();
        rig.Audio.pvpListener.Mute = true;

        rig.Audio.StartPVPBGMSound(true);

        Assert.False(rig.Audio.pitListener.IsPlaying);
        Assert.False(rig.Audio.finishListener.IsPlaying);
        Assert.False(rig.Audio.pvpListener.Mute);
        Assert.Equal([rig.Audio.pvpListener], rig.Sources.Where(s => s.IsPlaying));
        Assert.Same(rig.Audio.music_PVP!.Clip, rig.Audio.pvpListener.Clip);

        rig.Audio.StartPVPBGMSound(false);

        Assert.DoesNotContain(rig.Sources, s => s.IsPlaying);
    }

    [Fact]
    public void With_the_sound_off_the_PVP_music_is_left_as_it_is()
    {
        var rig = new SoundRig(soundOn: false);
        rig.Audio.setBGMSound();
        rig.Audio.pvpListener.Mute = true;

        // With the sound off the usual handover does not happen: the mute stays, and the lobby
        // music that the call would otherwise stop plays on.
        rig.Audio.StartPVPBGMSound(true);

        Assert.True(rig.Audio.pvpListener.Mute);
        Assert.False(rig.Audio.pvpListener.IsPlaying);
        Assert.True(rig.Audio.pitListener.IsPlaying);
    }

    [Fact]
    public void A_missing_clip_is_logged_and_plays_nothing()
    {
        var rig = new SoundRig();
        var logged = new List<LogEntry>();
        rig.Runtime.Log.Listen(logged.Add);
        // A null clip must not throw. It costs one warning that names the AirHorn field, so the
        // log tells which clip is absent.
        rig.Audio.AirHorn = null;

        rig.Audio.playAirHorn();

        Assert.False(rig.Audio.effectListener.IsPlaying);
        var entry = Assert.Single(logged);
        Assert.Equal(LogLevel.Warning, entry.Level);
        Assert.Contains(nameof(AudioMgr.AirHorn), entry.Message, StringComparison.Ordinal);
    }
}
