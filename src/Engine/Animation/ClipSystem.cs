using Yorbline.Engine.Scenes;

namespace Yorbline.Engine.Animation;

/// <summary>Moves every enabled clip player on by the step's scaled time, after Update and the timed sequences.</summary>
public sealed class ClipSystem : IStepSystem
{
    private readonly Runtime runtime;
    private readonly List<ClipPlayer?> players = [];
    private bool stepping;
    private bool hasGaps;

    /// <summary>Makes the system for a runtime.</summary>
    public ClipSystem(Runtime runtime) => this.runtime = runtime;

    /// <summary>Advances every player; event handlers run here.</summary>
    public void AfterUpdate()
    {
        var delta = runtime.Time.DeltaTime;
        stepping = true;
        try
        {
            // Players enabled by a handler join at the end of the list and move on in this same step.
            for (var i = 0; i < players.Count; i++)
            {
                players[i]?.Step(delta);
            }
        }
        finally
        {
            stepping = false;
        }

        if (hasGaps)
        {
            players.RemoveAll(static p => p is null);
            hasGaps = false;
        }
    }

    internal void Add(ClipPlayer player)
    {
        if (!players.Contains(player))
        {
            players.Add(player);
        }
    }

    internal void Remove(ClipPlayer player)
    {
        var index = players.IndexOf(player);
        if (index < 0)
        {
            return;
        }

        if (stepping)
        {
            // Removing would shift the players not yet stepped; leave a gap and close it afterwards.
            players[index] = null;
            hasGaps = true;
        }
        else
        {
            players.RemoveAt(index);
        }
    }
}
