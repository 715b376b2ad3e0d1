namespace Yorbline.Engine.Audio;

/// <summary>The volume group a source belongs to, so the player can set music and effects apart.</summary>
public enum AudioBus
{
    /// <summary>Sound effects and interface sounds.</summary>
    Effects,

    /// <summary>Music.</summary>
    Music,
}
