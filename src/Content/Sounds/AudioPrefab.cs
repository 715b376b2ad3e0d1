/*
 * Describes how the game's sound manager object is put together. Register only hands the Build
 * method to the resource library under the manager's path; the objects come into being when Build
 * is called, and each call makes a new set. Build creates the root with its AudioMgr, hangs five
 * audio sources below it, stores them in the manager's fields and then fills the clip fields from
 * the SoundBank. Names are taken from the fields with nameof, so child objects and clip slots are
 * called exactly what the manager calls them.
 */
using Yorbline.Engine.Audio;
using Yorbline.Engine.Scenes;
using Yorbline.Game;

namespace Yorbline.Content.Sounds;

/// <summary>
/// The sound manager's template: the manager, its five sources as children and every clip slot. The clips are
/// made when first played, so building the template costs nothing.
/// </summary>
public static class AudioPrefab
{
    /// <summary>Registers the template under its resource path.</summary>
    public static void Register(ResourceLibrary library)
    {
        ArgumentNullException.ThrowIfNull(library);
        // Passes the method itself and does not call it, so registering creates no scene objects.
        library.RegisterTemplate(AccountManager.AudioTemplatePath, Build);
    }

    /// <summary>Builds a fresh sound manager object.</summary>
    public static SceneObject Build(Runtime runtime)
    {
        var root = new SceneObject(runtime, "Audio");
        var audio = root.AddComponent<AudioMgr>();

        // The engine loop and the music repeat, as the manager starts them once; effects and jingles play once.
        // Effects, jingles and the lobby music play on under a pause window; the race engine and the PVP music wait.
        audio.bgmListener = Source(root, nameof(AudioMgr.bgmListener), AudioBus.Effects, loop: true, ignoresPause: false);
        audio.effectListener = Source(root, nameof(AudioMgr.effectListener), AudioBus.Effects, loop: false, ignoresPause: true);
        audio.finishListener = Source(root, nameof(AudioMgr.finishListener), AudioBus.Effects, loop: false, ignoresPause: true);
        // The two music sources use the music bus. The engine loop in bgmListener stays on the
        // effects bus despite its name, so a setting applied to one bus reaches it together with
        // the effects and jingles.
        audio.pitListener = Source(root, nameof(AudioMgr.pitListener), AudioBus.Music, loop: true, ignoresPause: true);
        audio.pvpListener = Source(root, nameof(AudioMgr.pvpListener), AudioBus.Music, loop: true, ignoresPause: false);
        AssignClips(audio);
        return root;
    }

    /// <summary>
    /// Creates one source on a child object of its own under the root, named after the manager's
    /// field that will hold it. The caller must store the result, as the manager's fields are not
    /// set here.
    /// </summary>
    private static AudioSource Source(SceneObject root, string name, AudioBus bus, bool loop, bool ignoresPause)
    {
        var source = new SceneObject(root.Runtime, name, root.Transform).AddComponent<AudioSource>();
        source.Bus = bus;
        source.Loop = loop;
        source.IgnoresPause = ignoresPause;
        return source;
    }

    /// <summary>
    /// Asks the bank for one slot per clip field, by the field's own name. That name is a lookup
    /// key: renaming a field on AudioMgr also changes what the bank is asked for, so both have to
    /// change together. A new clip field needs its own line here, because nothing fills the fields
    /// automatically.
    /// </summary>
    private static void AssignClips(AudioMgr audio)
    {
        audio.accelate_Good = SoundBank.Slot(nameof(AudioMgr.accelate_Good));
        audio.accelate_Perfect = SoundBank.Slot(nameof(AudioMgr.accelate_Perfect));
        audio.AirHorn = SoundBank.Slot(nameof(AudioMgr.AirHorn));
        audio.horn_ready = SoundBank.Slot(nameof(AudioMgr.horn_ready));
        audio.BoltScrew1 = SoundBank.Slot(nameof(AudioMgr.BoltScrew1));
        audio.BoltScrew2 = SoundBank.Slot(nameof(AudioMgr.BoltScrew2));
        audio.carengineloop_pitstop = SoundBank.Slot(nameof(AudioMgr.carengineloop_pitstop));
        audio.carengine_loop_user = SoundBank.Slot(nameof(AudioMgr.carengine_loop_user));
        audio.car_down = SoundBank.Slot(nameof(AudioMgr.car_down));
        audio.car_up = SoundBank.Slot(nameof(AudioMgr.car_up));
        audio.complete = SoundBank.Slot(nameof(AudioMgr.complete));
        audio.elevator_up = SoundBank.Slot(nameof(AudioMgr.elevator_up));
        audio.elevator_down = SoundBank.Slot(nameof(AudioMgr.elevator_down));
        audio.gearshift = SoundBank.Slot(nameof(AudioMgr.gearshift));
        audio.gearshift_etc = SoundBank.Slot(nameof(AudioMgr.gearshift_etc));
        audio.music_finish_win = SoundBank.Slot(nameof(AudioMgr.music_finish_win));
        audio.music_finish_lose = SoundBank.Slot(nameof(AudioMgr.music_finish_lose));
        audio.music_lobby_1 = SoundBank.Slot(nameof(AudioMgr.music_lobby_1));
        audio.music_lobby_2 = SoundBank.Slot(nameof(AudioMgr.music_lobby_2));
        audio.music_start = SoundBank.Slot(nameof(AudioMgr.music_start));
        audio.music_PVP = SoundBank.Slot(nameof(AudioMgr.music_PVP));
        audio.mycar_pitin = SoundBank.Slot(nameof(AudioMgr.mycar_pitin));
        audio.mycar_pitout = SoundBank.Slot(nameof(AudioMgr.mycar_pitout));
        audio.n2o = SoundBank.Slot(nameof(AudioMgr.n2o));
        audio.race_win = SoundBank.Slot(nameof(AudioMgr.race_win));
        audio.race_lose = SoundBank.Slot(nameof(AudioMgr.race_lose));
        audio.seasonclear = SoundBank.Slot(nameof(AudioMgr.seasonclear));
        audio.tirespin = SoundBank.Slot(nameof(AudioMgr.tirespin));
        audio.title_3 = SoundBank.Slot(nameof(AudioMgr.title_3));
        audio.whitepanel_user = SoundBank.Slot(nameof(AudioMgr.whitepanel_user));
        audio.P_CycleTire = SoundBank.Slot(nameof(AudioMgr.P_CycleTire));
        audio.P_bossTire = SoundBank.Slot(nameof(AudioMgr.P_bossTire));
    }
}
