using Yorbline.Engine.Scenes;

namespace Yorbline.Content.Screens.Garage;

/// <summary>
/// Puts a carousel's showroom models on their stage a few at a time, the ones nearest the centred slot first, so
/// that opening the window for the first time costs a frame no dearer than the lobby's: building every car at once
/// made that one frame several times slower.
/// </summary>
public sealed class ShowroomStager : Component
{
    /// <summary>Models put on the stage in one logic step.</summary>
    public const int ModelsPerStep = 1;

    private readonly Queue<Action> pending = new();

    /// <summary>True while models are still waiting for the stage.</summary>
    public bool Staging => pending.Count > 0;

    /// <summary>Queues the staging of each slot's model, nearest the centred slot first; a slot already staged is skipped when its turn comes.</summary>
    public void Stage(IReadOnlyList<int> slots, int centre, Action<int> stage)
    {
        ArgumentNullException.ThrowIfNull(slots);
        ArgumentNullException.ThrowIfNull(stage);
        pending.Clear();
        foreach (var slot in slots.OrderBy(s => Math.Abs(s - centre)).ThenBy(static s => s))
        {
            pending.Enqueue(() => stage(slot));
        }

        Update();
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        for (var i = 0; i < ModelsPerStep && pending.TryDequeue(out var next); i++)
        {
            next();
        }
    }
}
