using Yorbline.Engine.Audio;

namespace Yorbline.Game;

/// <summary>
/// A clip slot of the sound manager. The clip is made the first time it is played and kept from then on,
/// so that a slow-to-make sound (a minute of music) costs nothing until the game needs it.
/// </summary>
public sealed class ClipSlot
{
    private readonly Func<AudioClip> make;
    private AudioClip? clip;

    /// <summary>A slot whose clip is made on first use.</summary>
    public ClipSlot(Func<AudioClip> make)
    {
        ArgumentNullException.ThrowIfNull(make);
        this.make = make;
    }

    /// <summary>A slot holding a clip already made.</summary>
    public ClipSlot(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        this.clip = clip;
        make = () => clip;
    }

    /// <summary>The clip, made now if this is its first use.</summary>
    public AudioClip Clip => clip ??= make();

    /// <summary>True once the clip has been made.</summary>
    public bool IsMade => clip is not null;
}
