/*
 * Registers the audio prefab in a fresh runtime and checks the sound manager reached through the
 * account manager, along with the race noise on the game manager. The tests read slots and
 * listener settings, or start a sound and inspect the source that plays it. Game state is static,
 * so the constructor resets it before the runtime is made.
 */
using System.Reflection;
using Yorbline.Content.Sounds;
using Yorbline.Engine.Audio;
using Yorbline.Engine.Scenes;
using Yorbline.Game;

namespace Yorbline.Content.Tests.Sounds;

public sealed class AudioPrefabTests
{
    private readonly Runtime runtime;

    public AudioPrefabTests()
    {
        // xUnit creates a new instance of the class for each test, so this reset runs before each
        // one and no singleton carries over.
        StaticState.ResetAll();
        GV.ResetDefaults();
        runtime = new Runtime();
        AudioPrefab.Register(runtime.Resources);
    }

    [Fact]
    public void The_hub_gets_a_sound_manager_with_every_slot_filled_and_nothing_made_yet()
    {
        var audio = AccountManager.instance.audio;

        Assert.NotNull(audio);
        // Reflection finds the slots by field type, so adding or removing a public ClipSlot field
        // changes the count and the 32 below must follow.
        var slots = typeof(AudioMgr).GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => f.FieldType == typeof(ClipSlot)).ToList();
        Assert.Equal(32, slots.Count);
        Assert.All(slots, f =>
        {
            var slot = Assert.IsType<ClipSlot>(f.GetValue(audio));
            Assert.False(slot.IsMade, $"{f.Name} was made before it played.");
        });
    }

    [Fact]
    public void The_engine_loop_and_the_music_repeat_and_the_effects_play_once()
    {
        var audio = AccountManager.instance.audio!;

        Assert.True(audio.bgmListener.Loop && audio.pitListener.Loop && audio.pvpListener.Loop);
        Assert.False(audio.effectListener.Loop || audio.finishListener.Loop);
        Assert.Equal(AudioBus.Music, audio.pitListener.Bus);
        Assert.Equal(AudioBus.Effects, audio.effectListener.Bus);
    }

    [Fact]
    public void The_lobby_music_plays_from_the_template_and_runs_on_past_its_end()
    {
        var audio = AccountManager.instance.audio!;

        audio.setBGMSound();
        var length = audio.pitListener.Clip!.Length;
        // Sixty steps make one second, so this runs one second past the end: a 40 s clip takes
        // 2460 steps. A looped source then stands near 1 s, inside the range checked below.
        for (var i = 0; i < (int)((length + 1) * 60); i++)
        {
            runtime.Step();
        }

        Assert.Equal("music_lobby_1", audio.pitListener.Clip.Name);
        Assert.True(audio.pitListener.IsPlaying);
        Assert.InRange(audio.pitListener.Time, 0.5, 1.5);
    }

    [Fact]
    public void The_game_manager_plays_its_race_noise_from_an_object_that_starts_switched_off()
    {
        var manager = GameManager.instance;
        TrackSoundObjects.Attach(manager);
        // The object is still inactive here, so the playing source found below comes from the
        // raceSoundStart call.
        Assert.False(manager.raceSound!.ActiveSelf);

        manager.raceSoundStart(1);

        var source = manager.getAudioSource!;
        Assert.True(source.IsPlaying);
        Assert.Equal(SoundCatalog.RaceNoiseName, source.Clip!.Name);
        Assert.Equal(1f, source.Volume);
    }
}
