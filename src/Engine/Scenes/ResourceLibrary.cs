using Yorbline.Engine.Graphics;

namespace Yorbline.Engine.Scenes;

/// <summary>Object templates and textures found by resource path, as content registers them.</summary>
public sealed class ResourceLibrary
{
    private readonly Dictionary<string, Func<Runtime, SceneObject>> templates = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<Texture>> textureMakers = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Texture> textures = new(StringComparer.Ordinal);
    private readonly Runtime runtime;

    internal ResourceLibrary(Runtime runtime) => this.runtime = runtime;

    /// <summary>Registers how the template at a path is built; the builder makes a fresh root object each call.</summary>
    public void RegisterTemplate(string path, Func<Runtime, SceneObject> build) => templates[path] = build;

    /// <summary>Registers how the texture at a path is made; it is made once, on first load.</summary>
    public void RegisterTexture(string path, Func<Texture> make) => textureMakers[path] = make;

    /// <summary>True when a template exists at that path.</summary>
    public bool HasTemplate(string path) => templates.ContainsKey(path);

    /// <summary>True when a texture exists at that path.</summary>
    public bool HasTexture(string path) => textureMakers.ContainsKey(path);

    /// <summary>Builds a new object tree from the template at a path, at the root of the active scene; null if there is none.</summary>
    public SceneObject? Instantiate(string path)
    {
        if (!templates.TryGetValue(path, out var build))
        {
            runtime.Log.Warning($"No template at '{path}'.");
            return null;
        }

        return build(runtime);
    }

    /// <summary>The texture at a path, made on first use; null if there is none.</summary>
    public Texture? LoadTexture(string path)
    {
        if (textures.TryGetValue(path, out var texture))
        {
            return texture;
        }

        if (!textureMakers.TryGetValue(path, out var make))
        {
            return null;
        }

        texture = make();
        textures[path] = texture;
        return texture;
    }
}
