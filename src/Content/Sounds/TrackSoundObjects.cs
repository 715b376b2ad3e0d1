using Yorbline.Engine.Audio;
using Yorbline.Engine.Scenes;
using Yorbline.Game;

namespace Yorbline.Content.Sounds;

/// <summary>The game manager's two track sounds: switched-off objects under it, each with a looping source.</summary>
public static class TrackSoundObjects
{
    /// <summary>Makes the race-noise and pit-noise objects under the game manager and hands them to it.</summary>
    public static void Attach(GameManager manager)
    {
        ArgumentNullException.ThrowIfNull(manager);
        manager.raceSound = Loop(manager, nameof(GameManager.raceSound), SoundCatalog.RaceNoiseName);
        manager.pitSound = Loop(manager, nameof(GameManager.pitSound), SoundCatalog.PitNoiseName);
    }

    private static SceneObject Loop(GameManager manager, string name, string clip)
    {
        var obj = new SceneObject(manager.Runtime, name, manager.Transform);

        // Off before anything is added: the clip is made when the game manager first switches it on.
        obj.SetActive(false);
        var source = obj.AddComponent<AudioSource>();
        source.Loop = true;
        source.Bus = AudioBus.Effects;
        obj.AddComponent<LazyClip>().Slot = SoundBank.Slot(clip);
        return obj;
    }
}
