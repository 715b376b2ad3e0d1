using Yorbline.Engine.Scenes;

namespace Yorbline.Content.Screens.Pvp;

/// <summary>Runs a screen's refresh once every step, for figures that many places change.</summary>
public sealed class StepRefresh(Action refresh) : Component
{
    /// <inheritdoc/>
    protected override void Update() => refresh();
}
