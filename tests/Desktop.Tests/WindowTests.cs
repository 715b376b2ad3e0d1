/*
 * Draws worlds through a real DesktopHost and checks the outcome in three ways: pixels of a saved
 * screenshot, the draw calls of the last frame, and the number of meshes and textures still
 * uploaded. Each test first skips itself where no display can be opened, then builds its objects
 * in a fresh Runtime and hands that runtime to the host. The host is then driven by hand:
 * StepWorld advances the world and RenderFrame draws it, and the counters on the host or its
 * renderer are read after that. The host lives in a using scope, so the window is closed even when
 * an assertion throws.
 */
using System.Numerics;
using Raylib_cs;
using Color = Yorbline.Engine.Graphics.Color;
using Material = Yorbline.Engine.Graphics.Material;
using Yorbline.Desktop.Hosting;
using Yorbline.Desktop.Preview;
using Yorbline.Desktop.Rendering;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Graphics;

namespace Yorbline.Desktop.Tests;

/// <summary>Opens a real window; runs where a display is available (the check script starts one).</summary>
[Collection(nameof(WindowTests))]
[CollectionDefinition(nameof(WindowTests), DisableParallelization = true)]
public sealed class WindowTests
{
    /// <summary>
    /// Runs at both graphics levels, because the picture, the draw limit and the single quit call
    /// have to hold for either one.
    /// </summary>
    [Theory]
    [InlineData(GraphicsLevel.High)]
    [InlineData(GraphicsLevel.Low)]
    public void The_preview_draws_sky_above_and_lit_ground_below_then_quits_saving_once(GraphicsLevel graphics)
    {
        // CheckDisplay returns null when a window can be opened and something else when it can't,
        // so a non-null result skips the test instead of failing it.
        Assert.SkipWhen(LaunchCommand.CheckDisplay() is not null, "No display to open a window on.");
        var runtime = new Runtime();
        PreviewScene.Build(runtime, cars: 18, carTriangles: 2000);
        var quits = new SceneObject(runtime, "Save point").AddComponent<QuitCounter>();
        // The process id in the name keeps test processes running side by side from overwriting
        // each other's picture.
        var shot = Path.Combine(Path.GetTempPath(), $"yorbline-window-{Environment.ProcessId}.png");
        try
        {
            // The inner scope ends before the quit count is read, so the count covers both the run
            // and the disposal of the host: a quit message sent by each of them would give 2 and
            // fail.
            using (var host = new DesktopHost(runtime, new DesktopHostOptions { Width = 640, Height = 360, Sound = false, FrameRateCap = 0, Graphics = graphics }))
            {
                host.StepWorld(2);
                // The picture is taken from the stepped world before Run starts, and its pixels
                // are only read after Run has returned.
                host.SaveScreenshot(shot);
                Assert.InRange(host.LastDrawCalls, 1, 200);
                Assert.Equal(0, host.Run(exitAfterSeconds: 0.3));
                var (sky, ground) = ReadPixels(shot);
                Assert.True(sky.B > sky.R, $"The top should be sky blue, not {sky}.");
                Assert.True(ground.G > ground.R && ground.G > ground.B, $"The bottom left should be grass green, not {ground}.");
            }

            Assert.Equal(1, quits.Count);
            Assert.Equal(0, runtime.Log.ErrorCount);
        }
        finally
        {
            // Runs after a failed assertion too, and File.Delete accepts a file that was never
            // written, so a failure before the screenshot isn't hidden by a second one here.
            File.Delete(shot);
        }
    }

    [Fact]
    public void Eighteen_cars_with_shared_body_and_glass_cost_a_handful_of_draws()
    {
        Assert.SkipWhen(LaunchCommand.CheckDisplay() is not null, "No display to open a window on.");
        var runtime = new Runtime();
        // One body mesh, one glass mesh and one material for each are shared by all the cars. That
        // sharing is what lets 36 renderers collapse into a few draws; a mesh or material made
        // inside the loop would break the expected count.
        var body = PreviewMeshes.Box("body", new Vector3(1.8f, 1f, 4f), Color.White);
        var glass = PreviewMeshes.Box("glass", new Vector3(1.6f, 0.5f, 1.5f), Color.White);
        var paint = new Material("paint");
        var tint = new Material("glass", ShaderKind.Transparent) { BaseColor = new Color(0.6f, 0.8f, 1f, 0.4f) };
        for (var i = 0; i < 18; i++)
        {
            var car = new SceneObject(runtime, $"Car {i}");
            // Lays the cars out in three rows of six, 3 apart in x and 6 apart in z. Car 0 stands
            // at (0, 0, 10) and car 17 at (15, 0, 22), in front of the camera set up below.
            car.Transform.Position = new Vector3((i % 6) * 3f, 0f, 10f + ((i / 6) * 6f));
            car.AddComponent(new MeshRenderer { Mesh = body, Material = paint });
            var window = new SceneObject(runtime, "Glass", car.Transform);
            window.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
            window.AddComponent(new MeshRenderer { Mesh = glass, Material = tint });
        }

        var light = new SceneObject(runtime, "Sun");
        light.Transform.LookAt(new Vector3(-0.4f, -1f, 0.5f), Vector3.UnitY);
        light.AddComponent<Sun>();
        var eye = new SceneObject(runtime, "Camera");
        eye.Transform.Position = new Vector3(8f, 20f, -10f);
        eye.Transform.LookAt(new Vector3(8f, 0f, 16f), Vector3.UnitY);
        eye.AddComponent<Camera>();

        using var host = new DesktopHost(runtime, new DesktopHostOptions { Width = 640, Height = 360, Sound = false, FrameRateCap = 0 });
        host.StepWorld(1);
        host.RenderFrame();

        // Shadow map: bodies and glass; picture: sky, bodies, glass.
        Assert.Equal(5, host.LastDrawCalls);
    }

    [Fact]
    public void A_scene_change_frees_the_meshes_and_textures_of_the_scene_left_behind()
    {
        Assert.SkipWhen(LaunchCommand.CheckDisplay() is not null, "No display to open a window on.");
        var runtime = new Runtime();
        runtime.RegisterScene("Four boxes", (r, _) => BuildBoxes(r, 4));
        runtime.RegisterScene("One box", (r, _) => BuildBoxes(r, 1));
        using var host = new DesktopHost(runtime, new DesktopHostOptions { Width = 320, Height = 180, Sound = false, FrameRateCap = 0 });
        // Each scene is visited twice, so leftovers would add up: the four visits build 4 + 1 + 4
        // + 1 = 10 meshes, and only the one of the last scene may still be uploaded at the end.
        foreach (var scene in new[] { "Four boxes", "One box", "Four boxes", "One box" })
        {
            runtime.LoadScene(scene);
            host.StepWorld(1);
            // Two frames are drawn per visit, so the counts are read one frame after the new scene
            // was first drawn.
            host.RenderFrame();
            host.RenderFrame();
        }

        Assert.Equal(1, host.Renderer.UploadedMeshes);
        Assert.Equal(1, host.Renderer.UploadedTextures);
    }

    /// <summary>A sun, a camera and boxes in sight, each box with a mesh and a texture of its own, made anew each time.</summary>
    private static void BuildBoxes(Runtime runtime, int count)
    {
        new SceneObject(runtime, "Sun").AddComponent<Sun>();
        var eye = new SceneObject(runtime, "Camera");
        eye.Transform.Position = new Vector3(0f, 6f, -12f);
        eye.Transform.LookAt(Vector3.Zero, Vector3.UnitY);
        eye.AddComponent<Camera>();
        for (var i = 0; i < count; i++)
        {
            var box = new SceneObject(runtime, $"Box {i}");
            // Spreads the boxes 2.5 apart around the point the camera looks at: four boxes stand
            // at x = -5, -2.5, 0 and 2.5, a single one at -1.25.
            box.Transform.Position = new Vector3((i - (count / 2f)) * 2.5f, 0f, 0f);
            var material = new Material($"box {i}") { MainTexture = PreviewMeshes.GrassTexture() };
            box.AddComponent(new MeshRenderer { Mesh = PreviewMeshes.Box($"box {i}", Vector3.One, Color.White), Material = material });
        }
    }

    /// <summary>
    /// Samples one pixel near the top centre and one near the bottom left. For a 640 by 360 picture
    /// these are (320, 4) and (80, 352), with y counted downward from the top.
    /// </summary>
    private static (Raylib_cs.Color Sky, Raylib_cs.Color Ground) ReadPixels(string path)
    {
        var image = Raylib.LoadImage(path);
        try
        {
            return (Raylib.GetImageColor(image, image.Width / 2, 4), Raylib.GetImageColor(image, image.Width / 8, image.Height - 8));
        }
        finally
        {
            // Raylib holds the image in native memory that the garbage collector doesn't free.
            // Both colours have been read into the result by now, so unloading here can't affect
            // them.
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>
    /// Counts how often the runtime tells its components that the application quits, which stands
    /// for a save made at that moment.
    /// </summary>
    private sealed class QuitCounter : Component
    {
        public int Count { get; private set; }

        protected override void OnApplicationQuit() => Count++;
    }
}
