using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Content.Meshes;

/// <summary>Gathers static scenery by material so that each material ends up as one merged mesh.</summary>
public sealed class StaticBatch
{
    private readonly Dictionary<Material, MeshBuilder> builders = [];

    /// <summary>The builder for everything drawn with a material.</summary>
    public MeshBuilder For(Material material)
    {
        if (!builders.TryGetValue(material, out var builder))
        {
            builder = new MeshBuilder();
            builders[material] = builder;
        }

        return builder;
    }

    /// <summary>Makes one static renderer per material under a new child of <paramref name="parent"/>.</summary>
    public SceneObject Emit(Runtime runtime, string name, Transform parent, bool castsShadows = true)
    {
        var group = new SceneObject(runtime, name, parent);
        foreach (var (material, builder) in builders)
        {
            if (builder.TriangleCount == 0)
            {
                continue;
            }

            var part = new SceneObject(runtime, name + "_" + material.Name, group.Transform);
            var renderer = part.AddComponent<MeshRenderer>();
            renderer.Mesh = builder.Build(name + "/" + material.Name);
            renderer.Material = material;
            renderer.IsStatic = true;
            renderer.CastsShadows = castsShadows;
        }

        return group;
    }
}
