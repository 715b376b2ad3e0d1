using System.Collections.Frozen;
using Yorbline.Engine.Audio;
using Yorbline.Game;

namespace Yorbline.Content.Sounds;

/// <summary>
/// Every clip of the game, each made from its description the first time it is asked for and kept for the
/// rest of the run. Nothing is made at start-up: a minute of music costs its time only when it first plays.
/// </summary>
public static class SoundBank
{
    /// <summary>Seconds over which a one-shot fades in and out at its very edges, so it starts and ends on silence.</summary>
    private const double EdgeSeconds = 0.002;

    private static readonly FrozenDictionary<string, Lazy<AudioClip>> Clips = SoundCatalog.All.ToFrozenDictionary(
        d => d.Name,
        d => new Lazy<AudioClip>(() => Make(d)),
        StringComparer.Ordinal);

    /// <summary>Every clip name.</summary>
    public static IEnumerable<string> Names => SoundCatalog.All.Select(d => d.Name);

    /// <summary>The clip of that name, made now if this is its first use.</summary>
    public static AudioClip Clip(string name) =>
        Clips.TryGetValue(name, out var clip) ? clip.Value : throw new KeyNotFoundException($"No sound is described as '{name}'.");

    /// <summary>A sound manager's slot for the clip of that name, made when first played.</summary>
    public static ClipSlot Slot(string name)
    {
        if (!Clips.ContainsKey(name))
        {
            throw new KeyNotFoundException($"No sound is described as '{name}'.");
        }

        return new ClipSlot(() => Clip(name));
    }

    /// <summary>Makes a clip from its description, at its peak level and with its edges eased when it is a one-shot.</summary>
    public static AudioClip Make(SoundDescription description)
    {
        var buffer = description.Make();
        if (!description.Loops)
        {
            buffer.FadeEdges(EdgeSeconds);
        }

        buffer.Normalize(description.Peak);
        return buffer.ToClip(description.Name);
    }
}
