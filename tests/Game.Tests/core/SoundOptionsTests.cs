/*
 * Checks that the account hub builds its sound manager from a registered template, keeps it across
 * scene loads and applies the stored sound and music options. The constructor installs an account
 * with sound on and registers BuildAudio under the hub's template path, which has to happen before
 * a test reads the hub. The option tests then prepare the fixture's store, call OnSoundSetting and
 * compare the account's switch with the mute flags of the sources.
 */
using Yorbline.Engine.Audio;
using Yorbline.Engine.Scenes;

namespace Yorbline.Game.Tests.core;

public sealed class SoundOptionsTests
{
    private readonly RulesFixture fixture = new();

    public SoundOptionsTests()
    {
        myAccount.instance = new myAccount { account = new Account { opt = new OptionSetting { isSound = true } } };
        fixture.Runtime.Resources.RegisterTemplate(AccountManager.AudioTemplatePath, BuildAudio);
    }

    [Fact]
    public void The_hub_makes_its_sound_manager_from_the_template_once()
    {
        var hub = AccountManager.instance;

        Assert.NotNull(hub.audio);
        Assert.Same(hub.Transform, hub.audio.Transform.Parent);
        Assert.Same(hub.audio, hub.Owner.GetComponentInChildren<AudioMgr>());
    }

    [Fact]
    public void The_sound_manager_and_its_music_outlive_a_scene_load()
    {
        var audio = AccountManager.instance.audio!;
        // The clip is one second of silence, and looping keeps it from running out, so the later
        // IsPlaying check depends on the scene change alone.
        audio.pitListener.Clip = AudioClip.Mono("tune", new float[AudioMixer.SampleRate]);
        audio.pitListener.Loop = true;
        audio.pitListener.Play();
        fixture.Runtime.RegisterScene("next", static (_, _) => { });
        fixture.Runtime.Step();

        fixture.Runtime.LoadScene("next");
        fixture.Runtime.Step();
        fixture.Runtime.Step();

        Assert.False(audio.Owner.IsDestroyed);
        Assert.Same(audio, AccountManager.instance.audio);
        Assert.True(audio.pitListener.IsPlaying);
    }

    [Fact]
    public void A_first_start_stores_both_options_on_and_leaves_the_sound_on()
    {
        var hub = AccountManager.instance;

        hub.OnSoundSetting();

        Assert.Equal(1f, fixture.Store.GetFloat(SoundOptions.SoundKey));
        Assert.Equal(1, fixture.Store.GetInt(SoundOptions.MusicKey));
        Assert.True(myAccount.instance!.account.opt!.isSound);
        Assert.Equal(1f, InterfaceSound.Volume);
        Assert.False(hub.audio!.effectListener.Mute);
    }

    /// <summary>
    /// A stored 0 turns the switch off and a 1 turns it on, whatever it was before. With 0.5 the
    /// account's earlier value has to survive, so that case runs from both starting states.
    /// </summary>
    [Theory]
    [InlineData(0f, true, false)]
    [InlineData(1f, false, true)]
    [InlineData(0.5f, true, true)]
    [InlineData(0.5f, false, false)]
    public void The_stored_sound_option_sets_the_switch_and_a_value_between_keeps_it(float stored, bool before, bool after)
    {
        fixture.Store.SetFloat(SoundOptions.SoundKey, stored);
        fixture.Store.SetInt(SoundOptions.MusicKey, 0);
        myAccount.instance!.account.opt!.isSound = before;
        var hub = AccountManager.instance;
        var race = new SceneObject(fixture.Runtime, "race").AddComponent<AudioSource>();
        // The race noise belongs to the game manager rather than to the hub, so this shows that
        // one call mutes both.
        GameManager.instance.raceSound = race.Owner;

        hub.OnSoundSetting();

        Assert.Equal(after, myAccount.instance.account.opt.isSound);
        Assert.Equal(!after, hub.audio!.effectListener.Mute);
        Assert.Equal(!after, race.Mute);
        // The music option was already stored as 0, so the first-start default of 1 must not
        // overwrite it.
        Assert.Equal(0, fixture.Store.GetInt(SoundOptions.MusicKey));
    }

    private static SceneObject BuildAudio(Runtime runtime)
    {
        var root = new SceneObject(runtime, "Audio");
        var audio = root.AddComponent<AudioMgr>();
        audio.bgmListener = root.AddComponent<AudioSource>();
        audio.effectListener = root.AddComponent<AudioSource>();
        audio.finishListener = root.AddComponent<AudioSource>();
        audio.pitListener = root.AddComponent<AudioSource>();
        audio.pvpListener = root.AddComponent<AudioSource>();
        return root;
    }
}
