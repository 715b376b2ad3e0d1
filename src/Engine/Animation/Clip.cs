namespace Yorbline.Engine.Animation;

/// <summary>Keyframed motion of an object and its children over a length of time, with events along the way.</summary>
public sealed class Clip
{
    private static readonly ClipEvent[] NoEvents = [];
    private readonly List<ClipBinding> bindings;

    // Events are kept in copy-on-write arrays so that a handler may add events while the player walks them.
    private ClipEvent[] events = NoEvents;
    private TimelineEntry[]? forwardTimeline;
    private TimelineEntry[]? pingPongTimeline;

    /// <summary>Makes an empty clip of a length in seconds.</summary>
    public Clip(string name, float length, WrapMode wrapMode = WrapMode.Once)
    {
        if (!float.IsFinite(length) || length <= 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(length), length, $"Clip '{name}' needs a length above 0 seconds.");
        }

        Name = name;
        Length = length;
        WrapMode = wrapMode;
        bindings = [];
    }

    private Clip(Clip source, string name)
    {
        Name = name;
        Length = source.Length;
        WrapMode = source.WrapMode;
        bindings = source.bindings.ConvertAll(b => b.Copy());
        SlotCount = source.SlotCount;
        events = source.events;
    }

    /// <summary>The clip's name.</summary>
    public string Name { get; }

    /// <summary>Length in seconds.</summary>
    public float Length { get; }

    /// <summary>The wrap mode a new clip state starts with.</summary>
    public WrapMode WrapMode { get; set; }

    /// <summary>The driven objects and their curves.</summary>
    public IReadOnlyList<ClipBinding> Bindings => bindings;

    /// <summary>The events, sorted by time; events at the same time keep the order they were added in.</summary>
    public IReadOnlyList<ClipEvent> Events => events;

    /// <summary>Number of sampling cursors a clip state keeps for this clip.</summary>
    internal int SlotCount { get; private set; }

    /// <summary>Bumped whenever the bindings change, so that players resolve their targets again.</summary>
    internal int BindingVersion { get; private set; }

    /// <summary>Sets the local position curve of the object at <paramref name="path"/>.</summary>
    public void SetPosition(string path, Vector3Curve curve) => Binding(path).Position = curve;

    /// <summary>Sets the local rotation curve of the object at <paramref name="path"/>.</summary>
    public void SetRotation(string path, RotationCurve curve) => Binding(path).Rotation = curve;

    /// <summary>Sets the local scale curve of the object at <paramref name="path"/>.</summary>
    public void SetScale(string path, Vector3Curve curve) => Binding(path).Scale = curve;

    /// <summary>Sets a named number channel of the object at <paramref name="path"/>.</summary>
    public void SetChannel(string path, string channel, FloatCurve curve)
    {
        Binding(path).SetChannel(channel, curve);
        Relayout();
    }

    /// <summary>Adds an event; it fires on every player that plays this clip instance.</summary>
    public void AddEvent(ClipEvent clipEvent)
    {
        ArgumentNullException.ThrowIfNull(clipEvent);
        if (clipEvent.Time > Length)
        {
            throw new ArgumentOutOfRangeException(
                nameof(clipEvent),
                clipEvent.Time,
                $"Event '{clipEvent.FunctionName}' at {clipEvent.Time} s lies past the end of clip '{Name}' ({Length} s).");
        }

        var index = events.Length;
        while (index > 0 && events[index - 1].Time > clipEvent.Time)
        {
            index--;
        }

        var grown = new ClipEvent[events.Length + 1];
        Array.Copy(events, grown, index);
        grown[index] = clipEvent;
        Array.Copy(events, index, grown, index + 1, events.Length - index);
        events = grown;
        forwardTimeline = null;
        pingPongTimeline = null;
    }

    /// <summary>Removes every event, so that whoever adds them again starts from an empty list.</summary>
    public void ClearEvents()
    {
        events = NoEvents;
        forwardTimeline = null;
        pingPongTimeline = null;
    }

    /// <summary>A clip that shares this one's curves but owns its events, so that events added to it stay its own.</summary>
    public Clip Copy(string? name = null) => new(this, name ?? Name);

    /// <summary>The events laid out over one pass from 0 to the length.</summary>
    internal TimelineEntry[] ForwardTimeline() =>
        forwardTimeline ??= Array.ConvertAll(events, e => new TimelineEntry(e.Time, e));

    /// <summary>
    /// The events laid out over one forward-and-back cycle of twice the length: each event on the way out, then
    /// again on the way back in reverse order; events at the turning points appear once.
    /// </summary>
    internal TimelineEntry[] PingPongTimeline()
    {
        if (pingPongTimeline is not null)
        {
            return pingPongTimeline;
        }

        var list = new List<TimelineEntry>(events.Length * 2);
        foreach (var e in events)
        {
            list.Add(new TimelineEntry(e.Time, e));
        }

        for (var i = events.Length - 1; i >= 0; i--)
        {
            var e = events[i];
            if (e.Time > 0f && e.Time < Length)
            {
                list.Add(new TimelineEntry((2f * Length) - e.Time, e));
            }
        }

        pingPongTimeline = [.. list];
        return pingPongTimeline;
    }

    private ClipBinding Binding(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        foreach (var binding in bindings)
        {
            if (binding.Path == path)
            {
                return binding;
            }
        }

        var made = new ClipBinding(path, SlotCount);
        bindings.Add(made);
        Relayout();
        return made;
    }

    private void Relayout()
    {
        var slot = 0;
        foreach (var binding in bindings)
        {
            binding.FirstSlot = slot;
            slot += binding.SlotCount;
        }

        SlotCount = slot;
        BindingVersion++;
    }
}

/// <summary>An event placed at a time on the timeline a clip state walks.</summary>
internal readonly record struct TimelineEntry(float Time, ClipEvent Event);
