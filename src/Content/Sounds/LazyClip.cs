using Yorbline.Engine.Audio;
using Yorbline.Engine.Scenes;
using Yorbline.Game;

namespace Yorbline.Content.Sounds;

/// <summary>Gives the object's audio source its clip when the object is first switched on, so the clip is made only if it plays.</summary>
public sealed class LazyClip : Component
{
    /// <summary>The clip to hand over.</summary>
    public ClipSlot? Slot { get; set; }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        var source = Owner.GetComponent<AudioSource>();
        if (source is not null && source.Clip is null && Slot is not null)
        {
            source.Clip = Slot.Clip;
        }
    }
}
