using System.Collections;
using Yorbline.Engine.Timing;

namespace Yorbline.Engine.Scenes;

/// <summary>
/// Behaviour attached to a scene object. The runtime calls the life-cycle hooks in this order:
/// Awake once when the object is first active, OnEnable each time it becomes active and enabled,
/// Start once before its first step, then FixedUpdate, Update and LateUpdate each step,
/// OnDisable when it stops being active or enabled, and OnDestroy once at the end.
/// </summary>
public abstract class Component
{
    private bool enabled = true;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject Owner { get; private set; } = null!;

    /// <summary>The owner's transform.</summary>
    public Transform Transform => Owner.Transform;

    /// <summary>The runtime the component lives in.</summary>
    public Runtime Runtime => Owner.Runtime;

    /// <summary>The runtime's clock.</summary>
    public GameTime Time => Owner.Runtime.Time;

    /// <summary>Whether the component takes part in the steps; a disabled one keeps its state.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            enabled = value;
            if (Owner is not null && Owner.ActiveInHierarchy && Awoken)
            {
                if (value)
                {
                    Runtime.Lifecycle.Enable(this);
                }
                else
                {
                    Runtime.Lifecycle.Disable(this);
                }
            }
        }
    }

    /// <summary>True when the component is enabled and its object is active.</summary>
    public bool IsActiveAndEnabled => enabled && Owner is not null && Owner.ActiveInHierarchy && !IsRemoved;

    /// <summary>True once the component or its object has been destroyed.</summary>
    public bool IsRemoved { get; internal set; }

    internal bool Awoken { get; set; }

    internal bool Started { get; set; }

    internal bool IsEnabledInLoop { get; set; }

    internal bool InLiveList { get; set; }

    /// <summary>Starts a timed sequence under a name, so that it can be stopped by that name.</summary>
    public Routine StartRoutine(string name, IEnumerator body) => Runtime.Routines.Start(this, name, body);

    /// <summary>Starts an unnamed timed sequence.</summary>
    public Routine StartRoutine(IEnumerator body) => Runtime.Routines.Start(this, "", body);

    /// <summary>Stops every running sequence of this component with that name.</summary>
    public void StopRoutine(string name) => Runtime.Routines.Stop(this, name);

    /// <summary>Stops one sequence.</summary>
    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops every sequence of this component.</summary>
    public void StopAllRoutines() => Runtime.Routines.StopAll(this);

    /// <summary>True while a sequence of that name runs on this component.</summary>
    public bool IsRoutineRunning(string name) => Runtime.Routines.IsRunning(this, name);

    /// <summary>Calls an action once after a delay in scaled seconds.</summary>
    public void Invoke(string name, Action action, float delaySeconds) =>
        Runtime.Routines.Invoke(this, name, action, delaySeconds, 0f);

    /// <summary>Calls an action after a delay and then every <paramref name="rateSeconds"/>.</summary>
    public void InvokeRepeating(string name, Action action, float delaySeconds, float rateSeconds) =>
        Runtime.Routines.Invoke(this, name, action, delaySeconds, Math.Max(rateSeconds, 1e-4f));

    /// <summary>Cancels the pending calls of that name.</summary>
    public void CancelInvoke(string name) => Runtime.Routines.CancelInvoke(this, name);

    /// <summary>Cancels every pending call of this component.</summary>
    public void CancelInvoke() => Runtime.Routines.CancelInvoke(this, null);

    /// <summary>True while a call of that name is pending.</summary>
    public bool IsInvoking(string name) => Runtime.Routines.IsInvoking(this, name);

    /// <summary>Destroys a scene object at the end of the step.</summary>
    public void Destroy(SceneObject obj) => Runtime.Destroy(obj);

    /// <summary>First hook: the object is active for the first time.</summary>
    protected internal virtual void Awake()
    {
    }

    /// <summary>The component has become active and enabled.</summary>
    protected internal virtual void OnEnable()
    {
    }

    /// <summary>Runs once before the component's first step.</summary>
    protected internal virtual void Start()
    {
    }

    /// <summary>Runs every fixed step of 0.02 scaled seconds.</summary>
    protected internal virtual void FixedUpdate()
    {
    }

    /// <summary>Runs every logic step of 1/60 s.</summary>
    protected internal virtual void Update()
    {
    }

    /// <summary>Runs every logic step after clips have moved.</summary>
    protected internal virtual void LateUpdate()
    {
    }

    /// <summary>The component is no longer active or enabled.</summary>
    protected internal virtual void OnDisable()
    {
    }

    /// <summary>Last hook: the component or its object is being destroyed.</summary>
    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>The app goes to the background (true) or comes back (false).</summary>
    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    /// <summary>The app window lost (false) or regained (true) focus.</summary>
    protected internal virtual void OnApplicationFocus(bool focused)
    {
    }

    /// <summary>The app is about to quit.</summary>
    protected internal virtual void OnApplicationQuit()
    {
    }

    internal void Attach(SceneObject owner) => Owner = owner;
}
