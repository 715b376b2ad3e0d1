/*
 * Resumes paused sequences and fires delayed calls when they fall due on the runtime's clock.
 * Start runs a body at once up to its first yield; after that, the fixed phase resumes those
 * waiting for a fixed step, and the update phase resumes the rest, then runs the calls. Advance
 * makes each move and turns the yielded value into a resume time, which IsDue tests in later
 * steps. Stopping and cancelling only set flags; entries leave the lists at the end of the update
 * phase, so indexes hold while bodies and actions start or stop others.
 */
using System.Collections;
using Yorbline.Engine.Scenes;

namespace Yorbline.Engine.Timing;

/// <summary>Steps every timed sequence and delayed call of a runtime.</summary>
public sealed class RoutineScheduler
{
    /// <summary>
    /// Slack in seconds for clock sums that land a hair under the due time, which would otherwise
    /// delay the resume by a whole step.
    /// </summary>
    private const double TimeEpsilon = 1e-7;

    private readonly Runtime runtime;
    private readonly List<Routine> routines = [];
    private readonly List<PendingCall> calls = [];
    private long fixedStepCount;

    internal RoutineScheduler(Runtime runtime) => this.runtime = runtime;

    /// <summary>
    /// Refuses only when the object is inactive too, so a disabled component on an active object
    /// can still start one. A refused sequence comes back already stopped, never null.
    /// </summary>
    internal Routine Start(Component owner, string name, IEnumerator body)
    {
        var routine = new Routine(owner, name, body);
        if (!owner.IsActiveAndEnabled && !owner.Owner.ActiveInHierarchy)
        {
            runtime.Log.Warning($"Sequence '{name}' not started: '{owner.Owner.Path}' is inactive.");
            routine.Stop();
            return routine;
        }

        // Listed before it first runs, so the body can already be found, or stopped, by name.
        routines.Add(routine);
        Advance(routine, false);
        return routine;
    }

    internal void Stop(Component owner, string name)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner && routine.Name == name)
            {
                routine.Stop();
            }
        }
    }

    internal void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    internal bool IsRunning(Component owner, string name) =>
        routines.Exists(r => r.IsRunning && r.Owner == owner && r.Name == name);

    /// <summary>
    /// The current step is recorded so that even a zero delay waits for a later step. A rate of
    /// zero or less means a single call.
    /// </summary>
    internal void Invoke(Component owner, string name, Action action, float delay, float rate) =>
        calls.Add(new PendingCall(owner, name, action, runtime.Time.Time + Math.Max(0f, delay), rate, runtime.Time.StepCount));

    internal void CancelInvoke(Component owner, string? name)
    {
        foreach (var call in calls)
        {
            if (call.Owner == owner && (name is null || call.Name == name))
            {
                call.Cancelled = true;
            }
        }
    }

    internal bool IsInvoking(Component owner, string name) =>
        calls.Exists(c => !c.Cancelled && c.Owner == owner && c.Name == name);

    internal void RunFixedPhase()
    {
        fixedStepCount++;
        // Sequences started during the loop land past this count; Start has already run them to
        // their first yield.
        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = routines[i];
            if (routine.IsRunning && routine.Waiting is WaitFixedStep && routine.ResumeAt < fixedStepCount)
            {
                Advance(routine, true);
            }
        }
    }

    internal void RunUpdatePhase()
    {
        var time = runtime.Time;
        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = routines[i];
            if (routine.IsRunning && IsDue(routine, time))
            {
                Advance(routine, false);
            }
        }

        RunCalls(time);
        Compact();
    }

    private void RunCalls(GameTime time)
    {
        var count = calls.Count;
        for (var i = 0; i < count; i++)
        {
            var call = calls[i];
            if (call.Cancelled || call.StartedStep >= time.StepCount || call.DueAt > time.Time + TimeEpsilon)
            {
                continue;
            }

            if (call.Owner.IsRemoved)
            {
                call.Cancelled = true;
                continue;
            }

            // Settled before the action runs, so the action may cancel its own repeat. The next
            // time counts from the due time, not from now: due at 2.0 with rate 0.5 and run at
            // 2.01, it is next due at 2.5. A late call catches up by one run per step.
            if (call.Rate > 0f)
            {
                call.DueAt += call.Rate;
            }
            else
            {
                call.Cancelled = true;
            }

            runtime.Guard(call.Owner, call.Name, call.Action);
        }

        calls.RemoveAll(static c => c.Cancelled);
    }

    private bool IsDue(Routine routine, GameTime time)
    {
        if (time.StepCount < routine.EarliestStep)
        {
            return false;
        }

        // A null or unknown value waits only for the earliest step; a fixed-step wait is left to
        // RunFixedPhase.
        return routine.Waiting switch
        {
            null => true,
            WaitSeconds => time.Time + TimeEpsilon >= routine.ResumeAt,
            WaitRealSeconds => time.RealTime + TimeEpsilon >= routine.ResumeAt,
            WaitUntil until => until.Condition(),
            Routine other => !other.IsRunning,
            WaitFixedStep => false,
            _ => true,
        };
    }

    private void Advance(Routine routine, bool inFixedPhase)
    {
        bool more;
        try
        {
            more = routine.MoveNext();
        }
        catch (Exception ex)
        {
            runtime.Log.Error($"Exception in sequence '{routine.Name}' of {routine.Owner.GetType().Name} on '{routine.Owner.Owner.Path}'", ex);
            routine.Stop();
            return;
        }

        if (!more)
        {
            return;
        }

        var time = runtime.Time;
        // After an update-phase yield the next step is the earliest; after a fixed-phase yield,
        // the update phase with the same step count may resume it.
        routine.EarliestStep = inFixedPhase ? time.StepCount : time.StepCount + 1;
        // Holds seconds for timed waits but a fixed-step number for WaitFixedStep: a yield during
        // fixed step 5 stores 5, so the test 5 < 5 fails and step 6 resumes it.
        routine.ResumeAt = routine.Waiting switch
        {
            WaitSeconds wait => time.Time + wait.Seconds,
            WaitRealSeconds wait => time.RealTime + wait.Seconds,
            WaitFixedStep => fixedStepCount,
            _ => 0,
        };
    }

    /// <summary>
    /// Closes gaps in place and keeps the starting order: A, stopped B, C becomes A, C, C, and the
    /// last entry is cut.
    /// </summary>
    private void Compact()
    {
        var write = 0;
        for (var read = 0; read < routines.Count; read++)
        {
            if (routines[read].IsRunning)
            {
                routines[write++] = routines[read];
            }
        }

        routines.RemoveRange(write, routines.Count - write);
    }

    private sealed class PendingCall(Component owner, string name, Action action, double dueAt, float rate, long startedStep)
    {
        public Component Owner { get; } = owner;

        public string Name { get; } = name;

        public Action Action { get; } = action;

        public double DueAt { get; set; } = dueAt;

        public float Rate { get; } = rate;

        public long StartedStep { get; } = startedStep;

        public bool Cancelled { get; set; }
    }
}
