using Yorbline.Engine.Scenes;

namespace Yorbline.Engine.Audio;

/// <summary>The ears of the scene: sources with distance falloff are heard from where this object stands.</summary>
public sealed class AudioListener : Component
{
    /// <inheritdoc/>
    protected internal override void OnEnable()
    {
        var mixer = Runtime.GetSystem<AudioMixer>();
        if (mixer is not null)
        {
            mixer.Listener = this;
        }
    }

    /// <inheritdoc/>
    protected internal override void OnDisable()
    {
        var mixer = Runtime.GetSystem<AudioMixer>();
        if (mixer?.Listener == this)
        {
            mixer.Listener = null;
        }
    }
}
