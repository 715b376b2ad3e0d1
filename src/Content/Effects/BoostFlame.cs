using System.Numerics;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;
using Yorbline.Game;

namespace Yorbline.Content.Effects;

/// <summary>The boost flame at an exhaust: a hot pale core inside an orange cone, unlit so it glows in any light, flickering and pointing back along the exhaust's +Z.</summary>
public static class BoostFlame
{
    /// <summary>Length of the outer flame in metres.</summary>
    public const float Length = 0.55f;

    /// <summary>Radius of the outer flame at the pipe in metres.</summary>
    public const float Radius = 0.11f;

    /// <summary>Share of the outer flame the core takes.</summary>
    public const float CoreShare = 0.55f;

    /// <summary>Sides of each cone.</summary>
    private const int Sides = 10;

    private static readonly Lazy<Mesh> Outer = new(() => Cone("BoostFlameOuter", Length, Radius, Color.FromHex("#FF7A1A"), Color.FromHex("#FF3B30")));
    private static readonly Lazy<Mesh> Core = new(() => Cone("BoostFlameCore", Length * CoreShare, Radius * CoreShare, Color.FromHex("#FFF4C8"), Color.FromHex("#FFC531")));
    private static readonly Lazy<Material> Glow = new(() => new Material("BoostFlame", ShaderKind.Unlit) { DoubleSided = true, ReceivesShadows = false });

    /// <summary>Registers the flame's template under the name the track asks for.</summary>
    public static void Register(ResourceLibrary library)
    {
        ArgumentNullException.ThrowIfNull(library);
        library.RegisterTemplate(EventTrackMgr.BoostFlameTemplate, Build);
    }

    private static SceneObject Build(Runtime runtime)
    {
        var flame = new SceneObject(runtime, EventTrackMgr.BoostFlameName);
        flame.AddComponent<FlameFlicker>();
        Part(runtime, flame, "Outer", Outer.Value);
        Part(runtime, flame, "Core", Core.Value);
        return flame;
    }

    private static void Part(Runtime runtime, SceneObject parent, string name, Mesh mesh)
    {
        var part = new SceneObject(runtime, name, parent.Transform);
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = Glow.Value;
        renderer.CastsShadows = false;
    }

    /// <summary>A cone from a ring at the origin to a tip on +Z, its colour fading from base to tip.</summary>
    private static Mesh Cone(string name, float length, float radius, Color baseColor, Color tipColor)
    {
        var positions = new List<Vector3>();
        var colors = new List<Color>();
        var indices = new List<int>();
        for (var i = 0; i < Sides; i++)
        {
            var angle = MathF.Tau * i / Sides;
            positions.Add(new Vector3(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius, 0f));
            colors.Add(baseColor);
        }

        var tip = positions.Count;
        positions.Add(new Vector3(0f, 0f, length));
        colors.Add(tipColor);
        for (var i = 0; i < Sides; i++)
        {
            indices.AddRange([i, tip, (i + 1) % Sides]);
        }

        var normals = positions.Select(p => Vector3.Normalize(new Vector3(p.X, p.Y, 0.3f))).ToArray();
        var uvs = new Vector2[positions.Count];
        return new Mesh(name, [.. positions], normals, uvs, [.. colors], [.. indices]);
    }
}
