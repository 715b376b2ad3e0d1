using System.Numerics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Content.Effects;

/// <summary>Makes a flame lick: its length jumps a little every frame.</summary>
public sealed class FlameFlicker : Component
{
    /// <summary>Shortest length as a share of the full flame.</summary>
    public const float Shortest = 0.75f;

    /// <summary>Longest length as a share of the full flame.</summary>
    public const float Longest = 1.15f;

    /// <inheritdoc />
    protected override void Update()
    {
        var length = Runtime.EffectsRandom.Range(Shortest, Longest);
        Transform.LocalScale = new Vector3(1f, 1f, length);
    }
}
