using Yorbline.Engine.Scenes;

namespace Yorbline.Engine.Animation;

/// <summary>One clip on a clip player, with its own time, speed and wrap mode.</summary>
public sealed class ClipState
{
    private readonly ClipPlayer player;
    private int[] cursors = [];
    private Transform?[] targets = [];
    private int resolvedVersion = -1;
    private float time;
    private float speed = 1f;
    private WrapMode wrapMode;
    private bool ownsClip;

    // True when events lying exactly at the current time have not fired yet: at the start of playback and
    // right after a loop wrapped to 0.
    private bool startPending;

    internal ClipState(ClipPlayer player, string name, Clip clip)
    {
        this.player = player;
        Name = name;
        Clip = clip;
        wrapMode = clip.WrapMode;
    }

    /// <summary>The name the state was added under.</summary>
    public string Name { get; }

    /// <summary>The clip this state plays; a private copy once events were added through the state.</summary>
    public Clip Clip { get; private set; }

    /// <summary>True while this state is the one playing.</summary>
    public bool IsPlaying { get; internal set; }

    /// <summary>Length of the clip in seconds.</summary>
    public float Length => Clip.Length;

    /// <summary>Playback speed: 1 plays in real time, 0 holds, 50 plays fifty times as fast, -1 plays backward.</summary>
    public float Speed
    {
        get => speed;
        set
        {
            if (!float.IsFinite(value))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, $"Speed of clip '{Name}' must be a finite number.");
            }

            speed = value;
        }
    }

    /// <summary>
    /// Where playback is, in seconds: within the length for Once and Loop, within twice the length for
    /// PingPong (out, then back), and past the length for ClampForever. Setting it fires no events.
    /// </summary>
    public float Time
    {
        get => time;
        set
        {
            if (!float.IsFinite(value) || value < 0f)
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, $"Time of clip '{Name}' must be a finite number of seconds from 0.");
            }

            time = Wrap(value, wrapMode);
            startPending = false;
            Generation++;
        }
    }


    /// <summary>What happens at the end; starts as the clip's own mode.</summary>
    public WrapMode WrapMode
    {
        get => wrapMode;
        set
        {
            wrapMode = value;
            time = Wrap(time, value);
        }
    }

    /// <summary>Changes whenever playback is moved by hand, started or stopped, so a walk over events can tell it was interrupted.</summary>
    internal int Generation { get; private set; }

    /// <summary>The clip as this state's own copy, made on first use so that events added to it stay with this player.</summary>
    public Clip OwnClip()
    {
        if (!ownsClip)
        {
            Clip = Clip.Copy();
            ownsClip = true;
            resolvedVersion = -1;
        }

        return Clip;
    }

    /// <summary>Adds an event to this state's own copy of the clip.</summary>
    public void AddEvent(ClipEvent clipEvent) => OwnClip().AddEvent(clipEvent);

    internal void Begin()
    {
        if (IsPlaying)
        {
            return;
        }

        if (speed >= 0f && wrapMode is WrapMode.Once or WrapMode.ClampForever && time >= Clip.Length)
        {
            time = 0f;
        }

        IsPlaying = true;
        startPending = time == 0f;
        Generation++;
    }

    internal void Restart()
    {
        time = 0f;
        IsPlaying = true;
        startPending = true;
        Generation++;
    }

    internal void Halt(bool rewind)
    {
        IsPlaying = false;
        startPending = false;
        if (rewind)
        {
            time = 0f;
        }

        Generation++;
    }

    /// <summary>
    /// Moves playback on by <paramref name="delta"/> seconds of clip time and fires the events passed on the way.
    /// Returns true when a pass ended (the end of a Once or ClampForever clip, or of a loop or ping-pong cycle
    /// while <paramref name="endPassEarly"/>); then <paramref name="leftover"/> is the clip time not yet used.
    /// </summary>
    internal bool Advance(float delta, bool endPassEarly, out float leftover)
    {
        leftover = 0f;
        if (delta <= 0f)
        {
            return false;
        }

        return wrapMode is WrapMode.Loop or WrapMode.PingPong
            ? AdvanceCycling(delta, endPassEarly, out leftover)
            : AdvanceToEnd(delta, out leftover);
    }

    /// <summary>
    /// Moves playback back by <paramref name="amount"/> seconds of clip time, firing the events passed in
    /// reverse order. A Loop clip wraps to its end; any other stops at 0 and then returns true.
    /// </summary>
    internal bool Rewind(float amount)
    {
        var length = Clip.Length;
        var timeline = Clip.ForwardTimeline();
        var remaining = amount;
        startPending = false;
        time = MathF.Min(time, length);
        while (remaining > 0f)
        {
            var to = time - remaining;
            if (to > 0f || wrapMode != WrapMode.Loop)
            {
                to = MathF.Max(0f, to);
                var completed = FireBackward(timeline, to, time);
                if (completed)
                {
                    time = to;
                }

                return completed && to <= 0f;
            }

            if (!FireBackward(timeline, 0f, time))
            {
                return false;
            }

            remaining -= time;
            time = length;
        }

        return false;
    }

    internal void Sample(Transform root)
    {
        var clip = Clip;
        if (resolvedVersion != clip.BindingVersion)
        {
            Resolve(root, clip);
        }

        var local = LocalTime();
        var bindings = clip.Bindings;
        for (var b = 0; b < bindings.Count; b++)
        {
            var target = targets[b];
            if (target is null)
            {
                continue;
            }

            var binding = bindings[b];
            var slot = binding.FirstSlot;
            if (binding.Position is { } position)
            {
                target.LocalPosition = position.Sample(local, ref cursors[slot]);
            }

            if (binding.Rotation is { } rotation)
            {
                target.LocalRotation = rotation.Sample(local, ref cursors[slot + 1]);
            }

            if (binding.Scale is { } scale)
            {
                target.LocalScale = scale.Sample(local, ref cursors[slot + 2]);
            }

            var channels = binding.Channels;
            for (var c = 0; c < channels.Count; c++)
            {
                var value = channels[c].Curve.Sample(local, ref cursors[slot + ClipBinding.FixedSlots + c]);
                player.ReportChannel(target, channels[c].Name, value);
            }
        }
    }

    private float Wrap(float value, WrapMode mode)
    {
        var length = Clip.Length;
        return mode switch
        {
            WrapMode.Loop => value % length,
            WrapMode.PingPong => value % (2f * length),
            WrapMode.Once => MathF.Min(value, length),
            _ => value,
        };
    }

    private bool AdvanceToEnd(float delta, out float leftover)
    {
        var length = Clip.Length;
        leftover = 0f;
        if (time >= length)
        {
            if (wrapMode == WrapMode.ClampForever)
            {
                time += delta;
            }

            leftover = delta;
            return true;
        }

        var to = time + delta;
        var end = MathF.Min(to, length);
        if (!Fire(Clip.ForwardTimeline(), time, end))
        {
            return false;
        }

        if (to < length)
        {
            time = to;
            return false;
        }

        time = wrapMode == WrapMode.ClampForever ? to : length;
        leftover = to - length;
        return true;
    }

    private bool AdvanceCycling(float delta, bool endPassEarly, out float leftover)
    {
        var pingPong = wrapMode == WrapMode.PingPong;
        var period = pingPong ? 2f * Clip.Length : Clip.Length;
        var timeline = pingPong ? Clip.PingPongTimeline() : Clip.ForwardTimeline();
        var remaining = delta;
        leftover = 0f;
        while (true)
        {
            var to = time + remaining;
            if (to < period)
            {
                if (Fire(timeline, time, to))
                {
                    time = to;
                }

                return false;
            }

            if (!Fire(timeline, time, period))
            {
                return false;
            }

            remaining = to - period;
            time = 0f;
            startPending = true;
            if (endPassEarly)
            {
                leftover = remaining;
                return true;
            }

            if (remaining <= 0f)
            {
                return false;
            }
        }
    }

    /// <summary>Fires the events after <paramref name="from"/> up to and including <paramref name="to"/>; false when a handler interrupted playback.</summary>
    private bool Fire(TimelineEntry[] timeline, float from, float to)
    {
        var generation = Generation;
        var inclusive = startPending;
        startPending = false;
        var i = FirstAtOrAfter(timeline, from);
        for (; i < timeline.Length; i++)
        {
            var entry = timeline[i];
            if (entry.Time > to)
            {
                break;
            }

            if (entry.Time == from && !inclusive)
            {
                continue;
            }

            player.Invoke(this, entry.Event);
            if (Generation != generation || !IsPlaying)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Fires, latest first, the events at or after <paramref name="to"/> and before <paramref name="from"/>.</summary>
    private bool FireBackward(TimelineEntry[] timeline, float to, float from)
    {
        var generation = Generation;
        for (var i = FirstAtOrAfter(timeline, from) - 1; i >= 0; i--)
        {
            var entry = timeline[i];
            if (entry.Time < to)
            {
                break;
            }

            player.Invoke(this, entry.Event);
            if (Generation != generation || !IsPlaying)
            {
                return false;
            }
        }

        return true;
    }

    private static int FirstAtOrAfter(TimelineEntry[] timeline, float from)
    {
        var low = 0;
        var high = timeline.Length;
        while (low < high)
        {
            var mid = (low + high) >>> 1;
            if (timeline[mid].Time < from)
            {
                low = mid + 1;
            }
            else
            {
                high = mid;
            }
        }

        return low;
    }

    private float LocalTime()
    {
        var length = Clip.Length;
        return wrapMode switch
        {
            WrapMode.PingPong => time <= length ? time : (2f * length) - time,
            _ => MathF.Min(time, length),
        };
    }

    private void Resolve(Transform root, Clip clip)
    {
        var bindings = clip.Bindings;
        targets = new Transform?[bindings.Count];
        for (var b = 0; b < bindings.Count; b++)
        {
            var path = bindings[b].Path;
            targets[b] = path.Length == 0 ? root : root.Find(path);
            if (targets[b] is null)
            {
                player.Runtime.Log.Warning($"Clip '{clip.Name}' drives '{path}', which is not below '{root.Owner.Path}'.");
            }
        }

        if (cursors.Length < clip.SlotCount)
        {
            cursors = new int[clip.SlotCount];
        }

        resolvedVersion = clip.BindingVersion;
    }
}
