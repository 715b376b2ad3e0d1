using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Workshop.Scenes;

/// <summary>A camera under a sky and nothing else: the frame every figure is compared with.</summary>
public static class EmptyScene
{
    /// <summary>Builds the empty scene into the runtime's active scene.</summary>
    public static void Build(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var light = new SceneObject(runtime, "Light");
        light.AddComponent<Sun>();
        light.AddComponent<Atmosphere>();
        new SceneObject(runtime, "Camera").AddComponent<Camera>();
    }
}
