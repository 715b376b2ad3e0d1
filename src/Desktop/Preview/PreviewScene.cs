/*
 * Registers and builds a fixed test scene from the shapes in PreviewMeshes. Register gives the
 * runtime a callback that keeps the car count and detail, and Build then creates the light, the
 * ground, the props, the cars and the camera in turn. Static adds the scenery that stays put,
 * while cars are made by hand because a Turntable turns them. Meshes and materials are shared
 * where objects look alike.
 */
using System.Numerics;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Desktop.Preview;

/// <summary>
/// A small lit diorama for judging light, shadow, fog and sky in the window before any game scene exists:
/// a grass square, a strip of tarmac, boxes of several finishes, a glass pane and a row of cars.
/// </summary>
public static class PreviewScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "Preview";

    /// <summary>Registers the scene; <paramref name="carTriangles"/> sets the detail of each car, for load tests.</summary>
    public static void Register(Runtime runtime, int cars = 18, int carTriangles = 2000) =>
        runtime.RegisterScene(Name, (rt, _) => Build(rt, cars, carTriangles));

    /// <summary>Builds the scene into the runtime's active scene.</summary>
    public static void Build(Runtime runtime, int cars, int carTriangles)
    {
        var light = new SceneObject(runtime, "Light");
        var sun = light.AddComponent<Sun>();
        sun.ShadowExtent = 90f;
        // The direction is normalised before use; its negative Y makes it slope downwards.
        light.Transform.Rotation = MathUtil.LookRotation(Vector3.Normalize(new Vector3(-0.45f, -0.62f, 0.64f)), Vector3.UnitY);
        light.AddComponent<Atmosphere>();

        var grass = new Material("grass") { MainTexture = PreviewMeshes.GrassTexture(), Gloss = 0.05f };
        Static(runtime, "Ground", PreviewMeshes.Ground("ground", 4000f, 8f, Color.White), grass, Vector3.Zero);
        var tarmac = new Material("tarmac") { BaseColor = Color.FromHex("#4A4F58"), Gloss = 0.15f };
        Static(runtime, "Tarmac", PreviewMeshes.Box("tarmac", new Vector3(14f, 0.04f, 400f), Color.White), tarmac, new Vector3(0, 0, 60));
        var kerb = new Material("kerb") { BaseColor = Color.FromHex("#E8E4DC") };
        // The lines are 0.05 high against the tarmac's 0.04, so their tops show above it. At x =
        // ±6.6 and 0.3 wide they end at 6.75, inside the tarmac's edge at 7.
        Static(runtime, "Line", PreviewMeshes.Box("line", new Vector3(0.3f, 0.05f, 400f), Color.White), kerb, new Vector3(-6.6f, 0, 60));
        Static(runtime, "Line", PreviewMeshes.Box("line", new Vector3(0.3f, 0.05f, 400f), Color.White), kerb, new Vector3(6.6f, 0, 60));

        var cube = PreviewMeshes.Box("crate", new Vector3(2f, 2f, 2f), Color.White);
        var finishes = new[] { ("#FF3B30", 0.9f), ("#F4F1EA", 0.3f), ("#2D6CDF", 0.7f), ("#FFC531", 0.95f), ("#2ED573", 0.4f) };
        for (var i = 0; i < finishes.Length; i++)
        {
            var (hex, gloss) = finishes[i];
            var material = new Material($"finish {hex}") { BaseColor = Color.FromHex(hex), Gloss = gloss };
            // Five crates stand 6 apart, from x = -12 to x = 12, sharing one mesh but each with
            // its own material.
            Static(runtime, "Crate", cube, material, new Vector3(-12f + (i * 6f), 0f, 12f));
        }

        var tower = new Material("tower") { BaseColor = Color.FromHex("#D9D4CC"), Gloss = 0.2f };
        Static(runtime, "Tower", PreviewMeshes.Box("tower", new Vector3(3f, 16f, 3f), Color.White), tower, new Vector3(16f, 0f, 30f));
        var glass = new Material("glass", ShaderKind.Transparent) { BaseColor = Color.FromHex("#9FD3FF").WithAlpha(0.45f), Gloss = 1f };
        Static(runtime, "Glass", PreviewMeshes.Box("pane", new Vector3(6f, 3f, 0.1f), Color.White), glass, new Vector3(-3f, 0f, 20f));

        // A blob has about 2 × rings × segments triangles, so equal counts come from the square
        // root of half the target: 2000 gives 31 by 31, or 1922 triangles. The floor of 4 keeps a
        // valid shape for tiny targets.
        var body = PreviewMeshes.Blob("car", new Vector3(1.9f, 1.1f, 4.4f), Math.Max(4, (int)MathF.Sqrt(carTriangles / 2f)), Math.Max(4, (int)MathF.Sqrt(carTriangles / 2f)), Color.White);
        var paint = new Material("paint") { BaseColor = Color.FromHex("#E03A2F"), Gloss = 0.9f };
        for (var i = 0; i < cars; i++)
        {
            var row = i / 6;
            var column = i % 6;
            var car = new SceneObject(runtime, $"Car {i + 1}");
            // Six cars to a row, 2 apart, with odd columns set 3 forward to stagger them. Car 8
            // has i = 7, so row 1 and column 1: x = -3, z = 40 + 6 + 3 = 49. The height of 0.05
            // clears the tarmac's top at 0.04.
            car.Transform.Position = new Vector3(-5f + (column * 2f), 0.05f, 40f + (row * 6f) + (column % 2 * 3f));
            // IsStatic is left unset here because the car turns; the one mesh and paint serve all
            // cars, so a load test repeats the drawing, not the data.
            car.AddComponent(new MeshRenderer { Mesh = body, Material = paint });
            car.AddComponent<Turntable>();
        }

        var camera = new SceneObject(runtime, "Camera");
        camera.Transform.Position = new Vector3(-14f, 7f, -4f);
        camera.Transform.LookAt(new Vector3(0f, 1f, 28f), Vector3.UnitY);
        var lens = camera.AddComponent<Camera>();
        lens.Effects.Add(new ImageEffect(ImageEffectKind.Bloom) { Strength = 1f });
        lens.Effects.Add(new ImageEffect(ImageEffectKind.Vignette) { Strength = 0.6f });
    }

    /// <summary>
    /// For objects that will not move after this call, as they are marked static; anything animated
    /// needs its own renderer, as the cars have.
    /// </summary>
    private static void Static(Runtime runtime, string name, Mesh mesh, Material material, Vector3 position)
    {
        var obj = new SceneObject(runtime, name);
        obj.Transform.Position = position;
        obj.AddComponent(new MeshRenderer { Mesh = mesh, Material = material, IsStatic = true });
    }

    /// <summary>Turns its object slowly, so blending between steps can be seen.</summary>
    private sealed class Turntable : Component
    {
        /// <summary>Turning rate in degrees per second.</summary>
        private const float DegreesPerSecond = 20f;

        /// <summary>
        /// Scaling by the step's time keeps the rate independent of step length: a full turn takes
        /// 360 / 20 = 18 seconds.
        /// </summary>
        protected override void Update() => Transform.RotateLocal(Vector3.UnitY, DegreesPerSecond * Time.DeltaTime);
    }
}
