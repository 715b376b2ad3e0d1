namespace Yorbline.Engine.Scenes;

/// <summary>A named thing in a scene: a transform, an active flag and a list of components.</summary>
public sealed class SceneObject
{
    private readonly List<Component> components = [];
    private bool activeSelf = true;

    /// <summary>Makes an object at the root of the runtime's current scene.</summary>
    public SceneObject(string name, Transform? parent = null)
        : this(Runtime.Current, name, parent)
    {
    }

    /// <summary>Makes an object in the given runtime, at the root of its current scene or under a parent.</summary>
    public SceneObject(Runtime runtime, string name, Transform? parent = null)
    {
        Runtime = runtime;
        Name = name;
        Transform = new Transform(this);
        Scene = parent?.Owner.Scene ?? runtime.ActiveScene;
        Scene.AddRoot(this);
        if (parent is not null)
        {
            Transform.SetParent(parent);
        }

        ActiveInHierarchy = activeSelf && (parent?.Owner.ActiveInHierarchy ?? true);
    }

    /// <summary>The runtime that owns this object.</summary>
    public Runtime Runtime { get; }

    /// <summary>The object's name; paths in logs and look-ups use it.</summary>
    public string Name { get; set; }

    /// <summary>A free label that game code may filter on.</summary>
    public string Tag { get; set; } = "";

    /// <summary>Where the object stands.</summary>
    public Transform Transform { get; }

    /// <summary>The scene the object belongs to.</summary>
    public Scene Scene { get; internal set; }

    /// <summary>Whether this object itself is switched on.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>Whether this object and all its parents are switched on.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>True once the object has been destroyed; destroyed objects count as absent.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True while a destruction is pending or done.</summary>
    public bool IsDestroying { get; internal set; }

    /// <summary>The components in the order they were added.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's path from the scene root, for logs.</summary>
    public string Path => Transform.Parent is null ? Name : Transform.Parent.Owner.Path + "/" + Name;

    /// <summary>Adds a component; it wakes at once if the object is active.</summary>
    public T AddComponent<T>()
        where T : Component, new() => AddComponent(new T());

    /// <summary>Adds an already made component; it wakes at once if the object is active.</summary>
    public T AddComponent<T>(T component)
        where T : Component
    {
        if (component.Owner is not null)
        {
            throw new InvalidOperationException($"{component.GetType().Name} is already attached to '{component.Owner.Path}'.");
        }

        component.Attach(this);
        components.Add(component);
        if (ActiveInHierarchy)
        {
            Runtime.Lifecycle.Activate(component);
        }

        return component;
    }

    /// <summary>The first component of type T, or null.</summary>
    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsRemoved)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first component of type T, adding one if there is none.</summary>
    public T GetOrAddComponent<T>()
        where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    /// <summary>Every component of type T on this object.</summary>
    public IEnumerable<T> GetComponents<T>()
        where T : class => components.Where(c => !c.IsRemoved).OfType<T>();

    /// <summary>The first component of type T on this object or a descendant, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        foreach (var child in Transform.Children)
        {
            var found = child.Owner.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every component of type T on this object and its descendants, depth first.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Switches the object on or off; its components are enabled or disabled with it.</summary>
    public void SetActive(bool active)
    {
        if (activeSelf == active)
        {
            return;
        }

        activeSelf = active;
        RefreshActive();
    }

    /// <summary>Removes one component at the end of the step.</summary>
    public void RemoveComponent(Component component) => Runtime.Lifecycle.RemoveComponent(component);

    internal void OnParentChanged()
    {
        var root = Transform.Parent?.Owner;
        if (root is not null && root.Scene != Scene)
        {
            MoveToScene(root.Scene);
        }

        Scene.RefreshRoot(this);
        RefreshActive();
    }

    internal void MoveToScene(Scene scene)
    {
        Scene.RemoveRoot(this);
        Scene = scene;
        scene.AddRoot(this);
        foreach (var child in Transform.Children)
        {
            child.Owner.MoveToScene(scene);
        }
    }

    internal void ForgetComponent(Component component) => components.Remove(component);

    private void Collect<T>(List<T> found, bool includeInactive)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }

        found.AddRange(GetComponents<T>());
        foreach (var child in Transform.Children)
        {
            child.Owner.Collect(found, includeInactive);
        }
    }

    private void RefreshActive()
    {
        var now = activeSelf && (Transform.Parent?.Owner.ActiveInHierarchy ?? true) && !IsDestroyed;
        if (now == ActiveInHierarchy)
        {
            return;
        }

        ActiveInHierarchy = now;
        for (var i = 0; i < components.Count; i++)
        {
            if (now)
            {
                Runtime.Lifecycle.Activate(components[i]);
            }
            else
            {
                Runtime.Lifecycle.Deactivate(components[i]);
            }
        }

        foreach (var child in Transform.Children.ToArray())
        {
            child.Owner.RefreshActive();
        }
    }
}
