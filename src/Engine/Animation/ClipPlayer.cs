using Yorbline.Engine.Scenes;

namespace Yorbline.Engine.Animation;

/// <summary>Plays named clips on its object and children; the clip system moves it on after Update each step.</summary>
public sealed class ClipPlayer : Component
{
    private readonly List<ClipState> states = [];
    private readonly List<ClipState> queue = [];
    private ClipSystem? system;

    /// <summary>The state now playing, or null.</summary>
    public ClipState? Current { get; private set; }

    /// <summary>True while a clip plays.</summary>
    public bool IsPlaying => Current is not null;

    /// <summary>The clip states in the order they were added.</summary>
    public IReadOnlyList<ClipState> States => states;

    /// <summary>Receives each named number channel after sampling: the driven object, the channel's name and its value.</summary>
    public Action<Transform, string, float>? ChannelSampled { get; set; }

    /// <summary>The state of that name; throws when there is none.</summary>
    public ClipState this[string name] =>
        Find(name) ?? throw new KeyNotFoundException($"'{Owner?.Path}' has no clip named '{name}'.");

    /// <summary>Adds a clip under a name (the clip's own by default), replacing a state of the same name.</summary>
    public ClipState AddClip(Clip clip, string? name = null)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var stateName = name ?? clip.Name;
        var old = Find(stateName);
        if (old is not null)
        {
            Stop(stateName);
            states.Remove(old);
        }

        var state = new ClipState(this, stateName, clip);
        states.Add(state);
        return state;
    }

    /// <summary>The state of that name, or null.</summary>
    public ClipState? Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        return null;
    }

    /// <summary>True while the clip of that name plays.</summary>
    public bool IsPlayingClip(string name) => Current?.Name == name;

    /// <summary>Plays a clip now, from where it stands; stops the one playing and drops the queue.</summary>
    public void Play(string name)
    {
        var state = this[name];
        queue.Clear();
        if (Current is not null && Current != state)
        {
            Current.Halt(rewind: true);
        }

        Current = state;
        state.Begin();
    }

    /// <summary>
    /// Plays the clip of that name forwards from its start at normal speed and returns its length in seconds, or
    /// does nothing and returns 0 when there is no such clip.
    /// </summary>
    public float PlayFromStart(string name)
    {
        if (Find(name) is not { } state)
        {
            return 0f;
        }

        state.Time = 0f;
        state.Speed = 1f;
        Play(name);
        return state.Length;
    }

    /// <summary>Plays a clip once the current one ends its pass (its end, or the end of its loop); at once if none plays.</summary>
    public void PlayQueued(string name)
    {
        var state = this[name];
        if (Current is null)
        {
            Play(name);
            return;
        }

        queue.Add(state);
    }

    /// <summary>Stops and rewinds every clip and drops the queue.</summary>
    public void Stop()
    {
        queue.Clear();
        foreach (var state in states)
        {
            if (state.IsPlaying || state.Time != 0f)
            {
                state.Halt(rewind: true);
            }
        }

        Current = null;
    }

    /// <summary>Stops and rewinds the clip of that name and takes it out of the queue.</summary>
    public void Stop(string name)
    {
        var state = this[name];
        queue.RemoveAll(q => q == state);
        state.Halt(rewind: true);
        if (Current == state)
        {
            Current = null;
        }
    }

    internal void Step(float deltaSeconds)
    {
        var state = Current;
        if (state is null)
        {
            return;
        }

        var delta = deltaSeconds * state.Speed;
        if (delta < 0f)
        {
            StepBackward(state, -delta);
            return;
        }

        while (true)
        {
            var passEnded = state.Advance(delta, queue.Count > 0, out var leftover);
            if (Current != state || !state.IsPlaying)
            {
                // A handler stopped or switched playback; what it chose stands.
                return;
            }

            if (!passEnded || (queue.Count == 0 && state.WrapMode != WrapMode.Once))
            {
                state.Sample(Transform);
                return;
            }

            state.Sample(Transform);
            var realLeft = state.Speed > 0f ? leftover / state.Speed : 0f;
            if (queue.Count == 0)
            {
                state.Halt(rewind: false);
                Current = null;
                return;
            }

            var next = queue[0];
            queue.RemoveAt(0);
            if (next == state)
            {
                state.Restart();
            }
            else
            {
                state.Halt(rewind: true);
                Current = next;
                next.Begin();
            }

            state = next;
            delta = realLeft * state.Speed;
            if (delta <= 0f)
            {
                state.Sample(Transform);
                return;
            }
        }
    }

    private void StepBackward(ClipState state, float amount)
    {
        var reachedStart = state.Rewind(amount);
        if (Current != state || !state.IsPlaying)
        {
            return;
        }

        state.Sample(Transform);
        if (reachedStart)
        {
            state.Halt(rewind: false);
            Current = null;
        }
    }

    internal void Invoke(ClipState state, ClipEvent clipEvent)
    {
        try
        {
            clipEvent.PlayerHandler(this, clipEvent);
        }
        catch (Exception ex)
        {
            Runtime.Log.Error(
                $"Exception in clip event {clipEvent.FunctionName} of clip '{state.Clip.Name}' on '{Owner.Path}': {ex.Message}",
                ex);
        }
    }

    internal void ReportChannel(Transform target, string channel, float value)
    {
        var handler = ChannelSampled;
        if (handler is null)
        {
            return;
        }

        try
        {
            handler(target, channel, value);
        }
        catch (Exception ex)
        {
            Runtime.Log.Error($"Exception in clip channel {channel} on '{Owner.Path}': {ex.Message}", ex);
        }
    }

    /// <summary>Joins the clip system so that playback moves on each step.</summary>
    protected internal override void OnEnable()
    {
        system ??= Runtime.GetSystem<ClipSystem>();
        system?.Add(this);
    }

    /// <summary>Leaves the clip system; the clips keep their times.</summary>
    protected internal override void OnDisable() => system?.Remove(this);
}
