/*
 * Drives components from waking to destruction through flags on each component and three lists
 * shared by the methods here. Scene objects call Activate and Deactivate as their active state
 * changes, and Enable queues a component that has not started. Runtime.Step then drains that queue
 * with RunPendingStarts, walks the live list once per hook with ForEachLive, and ends with
 * FlushRemovals. Hooks run through runtime.Guard, which logs an exception, so one failing
 * component does not stop the rest.
 */
namespace Yorbline.Engine.Scenes;

/// <summary>Keeps the list of live components and calls their hooks in the documented order.</summary>
public sealed class Lifecycle
{
    private readonly Runtime runtime;
    private readonly List<Component> live = [];
    private readonly List<Component> pendingStart = [];
    private readonly List<Component> pendingRemoval = [];
    /// <summary>
    /// Depth of nested ForEachLive calls; the live list is compacted only once it is back to zero.
    /// </summary>
    private int walking;
    private bool needsCompaction;

    internal Lifecycle(Runtime runtime) => this.runtime = runtime;

    /// <summary>Components that are active and enabled, in the order they became so; during a walk it may hold some that just left.</summary>
    public IReadOnlyList<Component> Live => live;

    internal void Activate(Component component)
    {
        if (component.IsRemoved)
        {
            return;
        }

        if (!component.Awoken)
        {
            component.Awoken = true;
            runtime.Guard(component, "Awake", static c => c.Awake());
            // Awake may have removed the component or switched its object off, in which case
            // OnEnable must not follow.
            if (component.IsRemoved || !component.Owner.ActiveInHierarchy)
            {
                return;
            }
        }

        if (component.Enabled)
        {
            Enable(component);
        }
    }

    internal void Deactivate(Component component)
    {
        if (component.IsEnabledInLoop)
        {
            Disable(component);
        }

        // Runs even for a component that was already disabled, since its object going inactive
        // ends its routines too.
        runtime.Routines.StopAll(component);
    }

    internal void Enable(Component component)
    {
        if (component.IsEnabledInLoop || component.IsRemoved)
        {
            return;
        }

        component.IsEnabledInLoop = true;
        // A component disabled and re-enabled during one walk is still in the list, so adding it
        // again would run its hooks twice.
        if (!component.InLiveList)
        {
            component.InLiveList = true;
            live.Add(component);
        }

        if (!component.Started)
        {
            pendingStart.Add(component);
        }

        runtime.Guard(component, "OnEnable", static c => c.OnEnable());
    }

    internal void Disable(Component component)
    {
        if (!component.IsEnabledInLoop)
        {
            return;
        }

        component.IsEnabledInLoop = false;
        if (walking > 0)
        {
            // Removing now would shift the list under the walk and make the next component miss its hook.
            needsCompaction = true;
        }
        else
        {
            live.Remove(component);
            component.InLiveList = false;
        }

        runtime.Guard(component, "OnDisable", static c => c.OnDisable());
    }

    internal void RunPendingStarts()
    {
        // Count is read anew each turn, so components enabled by a Start hook are started in this
        // same pass.
        for (var i = 0; i < pendingStart.Count; i++)
        {
            var component = pendingStart[i];
            // Enabling, disabling and enabling again before this pass queues a component twice;
            // the second entry is skipped because Started is already true.
            if (component.Started || !component.IsEnabledInLoop)
            {
                continue;
            }

            component.Started = true;
            runtime.Guard(component, "Start", static c => c.Start());
        }

        pendingStart.Clear();
    }

    internal void RemoveComponent(Component component)
    {
        if (!component.IsRemoved)
        {
            pendingRemoval.Add(component);
            // Set at once, so walks skip the component while OnDisable and OnDestroy wait for
            // FlushRemovals.
            component.IsRemoved = true;
        }
    }

    internal void DestroyNow(Component component)
    {
        component.IsRemoved = true;
        if (component.IsEnabledInLoop)
        {
            Disable(component);
        }

        runtime.Routines.StopAll(component);
        runtime.Routines.CancelInvoke(component, null);
        // A component whose object was never active has had no Awake, so it gets no OnDestroy.
        if (component.Awoken)
        {
            runtime.Guard(component, "OnDestroy", static c => c.OnDestroy());
        }
    }

    internal void FlushRemovals()
    {
        for (var i = 0; i < pendingRemoval.Count; i++)
        {
            var component = pendingRemoval[i];
            component.IsRemoved = false;
            DestroyNow(component);
            component.Owner.ForgetComponent(component);
        }

        pendingRemoval.Clear();
    }

    internal void ForEachLive(string hook, Action<Component> call)
    {
        walking++;
        try
        {
            for (var i = 0; i < live.Count; i++)
            {
                var component = live[i];
                if (!component.Started || component.IsRemoved || !component.IsEnabledInLoop)
                {
                    continue;
                }

                runtime.Guard(component, hook, call);
            }
        }
        finally
        {
            walking--;
        }

        if (walking == 0 && needsCompaction)
        {
            needsCompaction = false;
            // If B in A, B, C is disabled mid-walk, A, C remain and a later Enable appends B last;
            // re-enabled before this point, B keeps its place.
            live.RemoveAll(static c =>
            {
                c.InLiveList = c.IsEnabledInLoop;
                return !c.IsEnabledInLoop;
            });
        }
    }
}
