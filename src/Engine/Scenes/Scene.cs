namespace Yorbline.Engine.Scenes;

/// <summary>A set of root objects loaded together; one scene at a time plus the persistent one.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];

    internal Scene(string name) => Name = name;

    /// <summary>The scene's name, such as the one a loader was registered under.</summary>
    public string Name { get; }

    /// <summary>The objects without a parent.</summary>
    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Every live object of the scene, depth first.</summary>
    public IEnumerable<SceneObject> AllObjects()
    {
        var stack = new Stack<Transform>();
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            stack.Push(roots[i].Transform);
        }

        while (stack.Count > 0)
        {
            var t = stack.Pop();
            if (t.Owner.IsDestroyed)
            {
                continue;
            }

            yield return t.Owner;
            for (var i = t.ChildCount - 1; i >= 0; i--)
            {
                stack.Push(t.GetChild(i));
            }
        }
    }

    internal void AddRoot(SceneObject obj)
    {
        if (obj.Transform.Parent is null && !roots.Contains(obj))
        {
            roots.Add(obj);
        }
    }

    internal void RemoveRoot(SceneObject obj) => roots.Remove(obj);

    internal void RefreshRoot(SceneObject obj)
    {
        if (obj.Transform.Parent is null)
        {
            AddRoot(obj);
        }
        else
        {
            roots.Remove(obj);
        }
    }
}
