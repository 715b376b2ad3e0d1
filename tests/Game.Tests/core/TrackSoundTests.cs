/*
 * Checks how the game manager starts, fades, stops, pauses and mutes the race and pit noises. The
 * constructor hands it two looping sources on switched-off objects, and the tests read volume,
 * mute and active state after each call. The fade advances with the runtime, so tests that depend
 * on it move time on through Run.
 */
using Yorbline.Engine.Audio;
using Yorbline.Engine.Scenes;

namespace Yorbline.Game.Tests.core;

public sealed class TrackSoundTests
{
    private readonly RulesFixture fixture = new();
    private readonly GameManager game;
    private readonly AudioSource race;
    private readonly AudioSource pit;

    public TrackSoundTests()
    {
        myAccount.instance = new myAccount { account = new Account { opt = new OptionSetting { isSound = true } } };
        game = GameManager.instance;
        var noise = AudioClip.Mono("noise", Enumerable.Repeat(0.1f, 4410).ToArray());
        game.raceSound = Track("race", noise, out race);
        game.pitSound = Track("pit", noise, out pit);
    }

    /// <summary>
    /// The volume starts at 0.03 and gains 0.3 a second, giving 0.33 after one second. After 3.2
    /// seconds it is about 0.99, still short of full, and by 3.3 seconds it would pass 1 and is
    /// held there.
    /// </summary>
    [Fact]
    public void The_race_noise_fades_in_over_about_three_seconds()
    {
        game.raceSoundStart(0);

        Assert.True(game.raceSound!.ActiveSelf);
        Assert.True(race.IsPlaying);
        Assert.Equal(0.03f, race.Volume, 1e-5f);
        Run(1.0);
        Assert.Equal(0.33f, race.Volume, 1e-4f);
        Run(2.2);
        Assert.True(race.Volume < 1f);
        Run(0.1);
        Assert.Equal(1f, race.Volume);
        Assert.Same(race, game.getAudioSource);
    }

    [Fact]
    public void Leaving_the_pit_brings_the_race_noise_back_at_full_volume_without_a_fade()
    {
        game.raceSoundStart(0);
        // Half a second leaves the fade far from full. If it merely went on after the pit, the
        // volume at the end would still be well below 1.
        Run(0.5);
        game.pitSoundStart();
        Assert.True(pit.IsPlaying);

        game.pitSoundStop();
        Run(0.5);

        Assert.Equal(1f, race.Volume);
        Assert.False(game.pitSound!.ActiveSelf);
        Assert.False(pit.IsPlaying);
    }

    [Fact]
    public void Stopping_the_race_noise_switches_its_object_off()
    {
        game.raceSoundStart(1);

        game.raceSoundStop();

        Assert.False(game.raceSound!.ActiveSelf);
        Assert.False(race.IsPlaying);
    }

    [Fact]
    public void A_pause_mutes_the_track_sounds_and_the_resume_follows_the_sound_switch()
    {
        game.raceSoundStart(1);
        game.pitSoundStart();

        game.pauseRaceSound();
        Assert.True(race.Mute);
        Assert.True(pit.Mute);

        // Resuming does not simply undo the pause: with the account's sound off, both sources stay
        // muted.
        myAccount.instance!.account.opt!.isSound = false;
        game.resumeRaceSound();
        Assert.True(race.Mute);
        Assert.True(pit.Mute);

        myAccount.instance.account.opt.isSound = true;
        game.resumeRaceSound();
        Assert.False(race.Mute);
        Assert.False(pit.Mute);
    }

    /// <summary>
    /// Only the race noise is started here, so the pit object is still switched off and the pause
    /// must pass it by.
    /// </summary>
    [Fact]
    public void A_pit_noise_that_is_not_running_keeps_its_mute_through_a_pause()
    {
        game.raceSoundStart(1);

        game.pauseRaceSound();

        Assert.True(race.Mute);
        Assert.False(pit.Mute);
    }

    [Fact]
    public void The_sound_switch_mutes_both_track_sounds()
    {
        // Neither noise has been started, so the switch has to reach sources on inactive objects
        // too.
        game.raceSoundsetting(false);
        Assert.True(race.Mute && pit.Mute);

        game.raceSoundsetting(true);
        Assert.False(race.Mute || pit.Mute);
    }

    private SceneObject Track(string name, AudioClip clip, out AudioSource source)
    {
        var obj = new SceneObject(fixture.Runtime, name);
        source = obj.AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = true;
        // Starting inactive lets the tests see that a start call switches the object on.
        obj.SetActive(false);
        return obj;
    }

    private void Run(double seconds)
    {
        // The runtime is stepped 60 times for a second. Rounding keeps a product that lands just
        // below a whole number from losing a step.
        for (var i = 0; i < (int)Math.Round(seconds * 60); i++)
        {
            fixture.Runtime.Step();
        }
    }
}
