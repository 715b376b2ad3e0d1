using System.Reflection;
using Yorbline.Engine.Audio;
using Yorbline.Engine.Scenes;

namespace Yorbline.Game.Tests.core;

/// <summary>
/// A sound manager with its five sources and every clip slot filled with a half-second clip of its own constant
/// level, so that one mixed frame tells which clip a source is sounding.
/// </summary>
public sealed class SoundRig
{
    private const double ClipSeconds = 0.5;
    private readonly Dictionary<string, float> levels = [];

    public SoundRig(bool soundOn = true)
    {
        Fixture = new RulesFixture();
        myAccount.instance = new myAccount { account = new Account { opt = new OptionSetting { isSound = soundOn } } };
        var root = new SceneObject(Fixture.Runtime, "Audio");
        Audio = root.AddComponent<AudioMgr>();
        Audio.bgmListener = Source(root, "bgm", loop: true);
        Audio.effectListener = Source(root, "effect", loop: false);
        Audio.finishListener = Source(root, "finish", loop: false);
        Audio.pitListener = Source(root, "pit", loop: true);
        Audio.pvpListener = Source(root, "pvp", loop: true);

        var slots = typeof(AudioMgr).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => f.FieldType == typeof(ClipSlot))
            .ToList();
        for (var i = 0; i < slots.Count; i++)
        {
            var level = 0.01f * (i + 1);
            levels[slots[i].Name] = level;
            var frames = (int)(ClipSeconds * AudioMixer.SampleRate);
            slots[i].SetValue(Audio, new ClipSlot(AudioClip.Mono(slots[i].Name, Enumerable.Repeat(level, frames).ToArray())));
        }
    }

    public RulesFixture Fixture { get; }

    public AudioMgr Audio { get; }

    public Runtime Runtime => Fixture.Runtime;

    public IEnumerable<AudioSource> Sources =>
        [Audio.bgmListener, Audio.effectListener, Audio.finishListener, Audio.pitListener, Audio.pvpListener];

    public static double ClipLength => ClipSeconds;

    public AudioSource SourceNamed(string field) =>
        (AudioSource)typeof(AudioMgr).GetField(field)!.GetValue(Audio)!;

    public float LevelOf(string slot) => levels[slot];

    /// <summary>Runs the game on for whole logic steps covering the given seconds.</summary>
    public void Run(double seconds)
    {
        var steps = (int)Math.Round(seconds * 60);
        for (var i = 0; i < steps; i++)
        {
            Runtime.Step();
        }
    }

    /// <summary>Plays the mix out for the given seconds, as a sound device would once it has started pulling.</summary>
    public void Listen(double seconds)
    {
        var buffer = new float[2 * (int)(seconds * AudioMixer.SampleRate)];
        Runtime.GetSystem<AudioMixer>()!.Mix(buffer);
    }

    /// <summary>What one source alone sounds like now, as its clip's level times its gain.</summary>
    public float Heard(AudioSource source)
    {
        var others = Sources.Where(s => s != source).Select(s => (s, s.Mute)).ToList();
        foreach (var (other, _) in others)
        {
            other.Mute = true;
        }

        var frame = new float[2];
        Runtime.GetSystem<AudioMixer>()!.Mix(frame);
        foreach (var (other, mute) in others)
        {
            other.Mute = mute;
        }

        return frame[0];
    }

    private static AudioSource Source(SceneObject root, string name, bool loop)
    {
        var source = new SceneObject(root.Runtime, name, root.Transform).AddComponent<AudioSource>();
        source.Loop = loop;
        return source;
    }
}
