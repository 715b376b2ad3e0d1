using Yorbline.Engine.Animation;
using Yorbline.Engine.Audio;
using Yorbline.Engine.Diagnostics;
using Yorbline.Engine.Numbers;
using Yorbline.Engine.Timing;
using Yorbline.Engine.Triggers;

namespace Yorbline.Engine.Scenes;

/// <summary>
/// One running game world: its scenes, clock, sequences and systems. A step does, in order:
/// pending Start calls; every due fixed step (FixedUpdate, fixed-step sequences, systems' FixedStep);
/// Update; timed sequences and delayed calls; systems' AfterUpdate (clips); LateUpdate;
/// systems' EndOfStep; destruction of objects; a pending scene load.
/// </summary>
public sealed class Runtime
{
    private const double FixedEpsilon = 1e-9;

    // Effects draw from their own generator so that switching them off never changes a race.
    private const ulong EffectsSeedSalt = 0x5EEDF00DCAFEUL;

    [ThreadStatic]
    private static Runtime? current;

    private readonly List<IStepSystem> systems = [];
    private readonly Dictionary<string, Action<Runtime, Scene>> sceneBuilders = new(StringComparer.Ordinal);
    private readonly List<SceneObject> pendingDestroy = [];
    private readonly Dictionary<Type, object> services = [];
    private double fixedAccumulator;
    private string? pendingScene;

    /// <summary>Makes a runtime with an empty scene and makes it the current one on this thread.</summary>
    public Runtime(Log? log = null, ulong seed = 1)
    {
        Log = log ?? new Log();
        Random = new Well512(seed);
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineScheduler(this);
        Resources = new ResourceLibrary(this);
        PersistentScene = new Scene("Persistent");
        ActiveScene = new Scene("Start");
        EffectsRandom = new Well512(seed ^ EffectsSeedSalt);
        Clips = AddSystem(new ClipSystem(this));
        Physics = AddSystem(new PhysicsWorld(this));
        Audio = AddSystem(new AudioMixer(this));
        current = this;
    }

    /// <summary>The runtime most recently made or selected on this thread.</summary>
    public static Runtime Current => current ?? throw new InvalidOperationException("No runtime has been made on this thread.");

    /// <summary>Raised after a scene has been loaded and built.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>The log every exception in component code goes to.</summary>
    public Log Log { get; }

    /// <summary>The clock.</summary>
    public GameTime Time { get; } = new();

    /// <summary>The one seeded source of chance; the same seed gives the same game.</summary>
    public Well512 Random { get; }

    /// <summary>What the player did this step; cleared after each step.</summary>
    public Input.InputState Input { get; } = new();

    /// <summary>Chance for visual effects only, apart from the game's, so a graphics setting never changes play.</summary>
    public Well512 EffectsRandom { get; }

    /// <summary>The clip players' system.</summary>
    public ClipSystem Clips { get; }

    /// <summary>Trigger volumes and ray casts.</summary>
    public PhysicsWorld Physics { get; }

    /// <summary>The sound mixer the platform streams from.</summary>
    public AudioMixer Audio { get; }

    /// <summary>Wall time: the platform clock, or a fake one in tests.</summary>
    public TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>The component life cycle.</summary>
    public Lifecycle Lifecycle { get; }

    /// <summary>Timed sequences and delayed calls.</summary>
    public RoutineScheduler Routines { get; }

    /// <summary>Templates and textures by resource path.</summary>
    public ResourceLibrary Resources { get; }

    /// <summary>The scene of objects that survive scene loads.</summary>
    public Scene PersistentScene { get; }

    /// <summary>The scene most recently loaded.</summary>
    public Scene ActiveScene { get; private set; }

    /// <summary>True while the app is in the background.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Makes this runtime the current one on this thread.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Adds a system that is stepped with the components.</summary>
    public T AddSystem<T>(T system)
        where T : IStepSystem
    {
        systems.Add(system);
        return system;
    }

    /// <summary>The first system of type T, or null.</summary>
    public T? GetSystem<T>()
        where T : class, IStepSystem => systems.OfType<T>().FirstOrDefault();

    /// <summary>Registers a platform service by its type.</summary>
    public void SetService<T>(T service)
        where T : class => services[typeof(T)] = service;

    /// <summary>A registered platform service, or null.</summary>
    public T? GetService<T>()
        where T : class => services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    /// <summary>Registers how a scene of that name is built.</summary>
    public void RegisterScene(string name, Action<Runtime, Scene> build) => sceneBuilders[name] = build;

    /// <summary>Asks for a scene load at the end of the current step.</summary>
    public void LoadScene(string name)
    {
        if (!sceneBuilders.ContainsKey(name))
        {
            throw new ArgumentException($"No scene named '{name}'.", nameof(name));
        }

        pendingScene = name;
    }

    /// <summary>Keeps a root object and its children alive across scene loads.</summary>
    public void MarkPersistent(SceneObject obj)
    {
        var root = obj;
        while (root.Transform.Parent is not null)
        {
            root = root.Transform.Parent.Owner;
        }

        if (root.Scene != PersistentScene)
        {
            root.MoveToScene(PersistentScene);
        }
    }

    /// <summary>Destroys an object and its children at the end of the step.</summary>
    public void Destroy(SceneObject obj)
    {
        if (obj.IsDestroying)
        {
            return;
        }

        obj.IsDestroying = true;
        pendingDestroy.Add(obj);
    }

    /// <summary>Destroys an object and its children at once.</summary>
    public void DestroyImmediate(SceneObject obj)
    {
        obj.IsDestroying = true;
        DestroyTree(obj);
    }

    /// <summary>The first active component of type T in the loaded scenes, or null.</summary>
    public T? FindObjectOfType<T>()
        where T : class
    {
        foreach (var scene in LoadedScenes())
        {
            foreach (var obj in scene.AllObjects())
            {
                if (!obj.ActiveInHierarchy || obj.IsDestroying)
                {
                    continue;
                }

                var found = obj.GetComponent<T>();
                if (found is not null)
                {
                    return found;
                }
            }
        }

        return null;
    }

    /// <summary>Every active component of type T in the loaded scenes.</summary>
    public List<T> FindObjectsOfType<T>()
        where T : class
    {
        var list = new List<T>();
        foreach (var scene in LoadedScenes())
        {
            foreach (var obj in scene.AllObjects())
            {
                if (obj.ActiveInHierarchy && !obj.IsDestroying)
                {
                    list.AddRange(obj.GetComponents<T>());
                }
            }
        }

        return list;
    }

    /// <summary>The first live object with that name in the loaded scenes, or null.</summary>
    public SceneObject? FindObject(string name)
    {
        foreach (var scene in LoadedScenes())
        {
            foreach (var obj in scene.AllObjects())
            {
                if (obj.Name == name && obj.ActiveInHierarchy && !obj.IsDestroying)
                {
                    return obj;
                }
            }
        }

        return null;
    }

    /// <summary>The persistent scene and the active scene.</summary>
    public IEnumerable<Scene> LoadedScenes()
    {
        yield return PersistentScene;
        yield return ActiveScene;
    }

    /// <summary>Advances the world by one logic step of <paramref name="realSeconds"/> real time.</summary>
    public void Step(double realSeconds = GameTime.StepSeconds)
    {
        current = this;
        var time = Time;
        time.StepCount++;
        time.RealTime += realSeconds;
        time.RealDeltaTime = (float)realSeconds;
        var scaled = realSeconds * time.TimeScale;
        time.Time += scaled;
        fixedAccumulator += scaled;

        Lifecycle.RunPendingStarts();
        while (fixedAccumulator + FixedEpsilon >= GameTime.FixedStepSeconds)
        {
            fixedAccumulator -= GameTime.FixedStepSeconds;
            time.FixedTime += GameTime.FixedStepSeconds;
            RunFixedStep(time);
        }

        time.DeltaTime = (float)scaled;
        Lifecycle.RunPendingStarts();
        Lifecycle.ForEachLive("Update", static c => c.Update());
        Routines.RunUpdatePhase();
        for (var i = 0; i < systems.Count; i++)
        {
            systems[i].AfterUpdate();
        }

        Lifecycle.ForEachLive("LateUpdate", static c => c.LateUpdate());
        for (var i = 0; i < systems.Count; i++)
        {
            systems[i].EndOfStep();
        }

        FlushDestroyed();
        Input.EndStep();
        if (pendingScene is not null)
        {
            var name = pendingScene;
            pendingScene = null;
            SwitchScene(name);
        }
    }

    /// <summary>Tells every component that the app goes to the background or comes back.</summary>
    public void Pause(bool paused)
    {
        IsPaused = paused;
        Broadcast(paused ? "OnApplicationPause(true)" : "OnApplicationPause(false)", c => c.OnApplicationPause(paused));
    }

    /// <summary>Tells every component that the window lost or regained focus.</summary>
    public void Focus(bool focused) => Broadcast("OnApplicationFocus", c => c.OnApplicationFocus(focused));

    /// <summary>Tells every component that the app quits.</summary>
    public void Quit() => Broadcast("OnApplicationQuit", static c => c.OnApplicationQuit());

    /// <summary>Runs component code, logging an exception with the object's path instead of letting it escape.</summary>
    public void Guard(Component component, string hook, Action<Component> call)
    {
        try
        {
            call(component);
        }
        catch (Exception ex)
        {
            LogComponentError(component, hook, ex);
        }
    }

    /// <summary>Runs a delegate on behalf of a component, logging an exception instead of letting it escape.</summary>
    public void Guard(Component component, string hook, Action call)
    {
        try
        {
            call();
        }
        catch (Exception ex)
        {
            LogComponentError(component, hook, ex);
        }
    }

    private void LogComponentError(Component component, string hook, Exception ex) =>
        Log.Error($"Exception in {component.GetType().Name}.{hook} on '{component.Owner.Path}': {ex.Message}", ex);

    private void RunFixedStep(GameTime time)
    {
        time.InFixedStep = true;
        time.DeltaTime = time.FixedDeltaTime;
        Lifecycle.ForEachLive("FixedUpdate", static c => c.FixedUpdate());
        Routines.RunFixedPhase();
        for (var i = 0; i < systems.Count; i++)
        {
            systems[i].FixedStep();
        }

        time.InFixedStep = false;
    }

    private void Broadcast(string hook, Action<Component> call)
    {
        var live = Lifecycle.Live.ToArray();
        foreach (var component in live)
        {
            Guard(component, hook, call);
        }
    }

    private void FlushDestroyed()
    {
        Lifecycle.FlushRemovals();
        for (var i = 0; i < pendingDestroy.Count; i++)
        {
            DestroyTree(pendingDestroy[i]);
        }

        pendingDestroy.Clear();
    }

    private void DestroyTree(SceneObject obj)
    {
        if (obj.IsDestroyed)
        {
            return;
        }

        foreach (var component in obj.Components.ToArray())
        {
            Lifecycle.DestroyNow(component);
        }

        foreach (var child in obj.Transform.Children.ToArray())
        {
            DestroyTree(child.Owner);
        }

        obj.IsDestroyed = true;
        obj.IsDestroying = true;
        obj.Scene.RemoveRoot(obj);
        obj.Transform.DetachAll();
    }

    private void SwitchScene(string name)
    {
        var old = ActiveScene;
        foreach (var root in old.Roots.ToArray())
        {
            DestroyTree(root);
        }

        Lifecycle.FlushRemovals();
        ActiveScene = new Scene(name);
        sceneBuilders[name](this, ActiveScene);
        SceneLoaded?.Invoke(ActiveScene);
    }
}
