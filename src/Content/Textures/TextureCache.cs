using System.Collections.Concurrent;
using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Textures;

/// <summary>Keeps each procedural texture after it is first painted, so painting happens once per name.</summary>
public static class TextureCache
{
    private static readonly ConcurrentDictionary<string, Lazy<Texture>> Cache = new();

    /// <summary>The texture of that name, painted by <paramref name="make"/> the first time it is asked for.</summary>
    public static Texture Get(string name, Func<Texture> make) =>
        Cache.GetOrAdd(name, _ => new Lazy<Texture>(make)).Value;
}
