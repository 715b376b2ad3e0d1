using Raylib_cs;
using Yorbline.Desktop.Hosting;
using Yorbline.Desktop.Preview;
using Yorbline.Engine.Scenes;

namespace Yorbline.Desktop.Tests;

/// <summary>Opens a real window; runs where a display is available (the check script starts one).</summary>
[Collection(nameof(WindowTests))]
[CollectionDefinition(nameof(WindowTests), DisableParallelization = true)]
public sealed class WindowTests
{
    [Fact]
    public void The_preview_draws_sky_above_and_lit_ground_below_then_quits_saving_once()
    {
        Assert.SkipWhen(LaunchCommand.CheckDisplay() is not null, "No display to open a window on.");
        var runtime = new Runtime();
        PreviewScene.Build(runtime, cars: 18, carTriangles: 2000);
        var quits = new SceneObject(runtime, "Save point").AddComponent<QuitCounter>();
        var shot = Path.Combine(Path.GetTempPath(), $"yorbline-window-{Environment.ProcessId}.png");
        try
        {
            using (var host = new DesktopHost(runtime, new DesktopHostOptions { Width = 640, Height = 360, Sound = false, FrameRateCap = 0 }))
            {
                host.StepWorld(2);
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
            File.Delete(shot);
        }
    }

    private static (Raylib_cs.Color Sky, Raylib_cs.Color Ground) ReadPixels(string path)
    {
        var image = Raylib.LoadImage(path);
        try
        {
            return (Raylib.GetImageColor(image, image.Width / 2, 4), Raylib.GetImageColor(image, image.Width / 8, image.Height - 8));
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private sealed class QuitCounter : Component
    {
        public int Count { get; private set; }

        protected override void OnApplicationQuit() => Count++;
    }
}
