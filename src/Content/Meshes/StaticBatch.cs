using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Content.Meshes;

/// <summary>
/// Gathers static scenery by material so that each material ends up as one merged mesh. Things that also have a
/// cheaper form, drawn far away and on low graphics, are gathered apart into a second mesh per material with that
/// form as its far mesh.
/// </summary>
public sealed class StaticBatch
{
    /// <summary>Ending of the name of a part whose things have a far form.</summary>
    public const string WithFarSuffix = "_WithFar";

    private readonly Dictionary<Material, MeshBuilder> builders = [];
    private readonly Dictionary<Material, TwoForms> withFar = [];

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

    /// <summary>
    /// The builders for things drawn with a material that have a cheaper far form: add the full form to
    /// <see cref="TwoForms.Near"/> and the cheap one to <see cref="TwoForms.Far"/>.
    /// </summary>
    public TwoForms WithFarForm(Material material)
    {
        if (!withFar.TryGetValue(material, out var forms))
        {
            forms = new TwoForms(new MeshBuilder(), new MeshBuilder());
            withFar[material] = forms;
        }

        return forms;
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

        foreach (var (material, forms) in withFar)
        {
            if (forms.Near.TriangleCount == 0)
            {
                continue;
            }

            var part = new SceneObject(runtime, name + "_" + material.Name + WithFarSuffix, group.Transform);
            var renderer = part.AddComponent<MeshRenderer>();
            renderer.Mesh = forms.Near.Build(name + "/" + material.Name + WithFarSuffix);
            renderer.FarMesh = forms.Far.Build(name + "/" + material.Name + WithFarSuffix + "/Far");
            renderer.Material = material;
            renderer.IsStatic = true;
            renderer.CastsShadows = castsShadows;
        }

        return group;
    }
}

/// <summary>The full and the cheap form of the same things.</summary>
public sealed record TwoForms(MeshBuilder Near, MeshBuilder Far);
