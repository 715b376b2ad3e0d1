using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Yorbline.Desktop.Audio;
using Yorbline.Desktop.Rendering;
using Yorbline.Engine.Audio;
using Yorbline.Engine.Graphics;
using Color = Yorbline.Engine.Graphics.Color;
using Yorbline.Engine.Scenes;

namespace Yorbline.Desktop.Hosting;

/// <summary>
/// Plays a runtime in a native window: steps the world at 1/60 s of real time, draws it blended between steps,
/// draws the interface over it, plays its sound, and passes on the window's life cycle (minimise, focus, close).
/// </summary>
public sealed class DesktopHost : IDisposable
{
    /// <summary>How long the loop sleeps per turn while minimised, in milliseconds.</summary>
    private const int MinimisedSleepMilliseconds = 50;

    /// <summary>Near and far clip of a model view in a panel, in metres: a car or a person seen up close.</summary>
    private const float ModelNear = 0.05f;
    private const float ModelFar = 200f;

    private readonly DesktopHostOptions options;
    private readonly PoseHistory poses = new();
    private readonly FramePlan worldPlan = new();
    private readonly FramePlan modelPlan = new();
    private readonly StepClock clock = new();
    private readonly UiRenderer ui;
    private readonly ReducedWorld reduced = new();
    private readonly WindowInput input;
    private readonly AudioOutput audio;
    private readonly List<PosixSignalRegistration> signals = [];
    private volatile bool quitRequested;
    private bool minimised;
    private bool focused = true;
    private bool disposed;

    /// <summary>Opens the window for a runtime; throws <see cref="HostStartException"/> when no usable GL 3.3 window can be made.</summary>
    public DesktopHost(Runtime runtime, DesktopHostOptions options)
    {
        Runtime = runtime;
        this.options = options;

        // Caught from the start, so a quit asked for while the window opens still saves once the loop runs.
        ListenForQuitSignals();
        if (!HeapTrim.Apply())
        {
            runtime.Log.Info("Heap: the C library's trim thresholds were left as they are.");
        }

        try
        {
            OpenWindow();
            Renderer = MakeRenderer();
        }
        catch
        {
            StopListening();
            throw;
        }

        Renderer.Watch(worldPlan);
        runtime.SceneLoaded += _ => Renderer.ForgetUndrawnAfterNextFrame();
        input = new WindowInput();
        runtime.Log.Info(input.SeesEachEvent
            ? "Input: each press and release is queued as it happens."
            : "Input: the window's buttons and keys are polled once a frame.");
        ui = new UiRenderer(DrawModel);
        audio = new AudioOutput(runtime.Log, options.Sound);
        var mixer = runtime.GetSystem<AudioMixer>();
        if (mixer is not null && audio.IsPlaying)
        {
            // Only a real device pulls the mix; without one the mixer keeps time with the steps itself.
            audio.Source = mixer.Mix;
        }
    }

    /// <summary>The world being played.</summary>
    public Runtime Runtime { get; }

    /// <summary>The 3D renderer, for its draw counts.</summary>
    public WorldRenderer Renderer { get; }

    /// <summary>The sound output, fed from the runtime's mixer when a device is open.</summary>
    public AudioOutput Audio => audio;

    /// <summary>Seconds the last <see cref="RenderFrame"/> took, buffer swap included.</summary>
    public double LastFrameSeconds { get; private set; }

    /// <summary>Draw calls of the last frame, world and interface together.</summary>
    public int LastDrawCalls { get; private set; }

    /// <summary>Triangles of the last frame.</summary>
    public long LastTriangles { get; private set; }

    /// <summary>Triangles of the last frame drawn into the sun's shadow map, counted in <see cref="LastTriangles"/> too.</summary>
    public long LastShadowTriangles { get; private set; }

    /// <summary>Draw calls of the last frame spent on the sun's shadow map, counted in <see cref="LastDrawCalls"/> too.</summary>
    public int LastShadowDrawCalls { get; private set; }

    /// <summary>Framebuffer size in pixels.</summary>
    public (int Width, int Height) FramebufferSize => (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Asks the loop to stop after the current frame, saving as on close.</summary>
    public void RequestQuit() => quitRequested = true;

    /// <summary>
    /// Runs until the window is closed, a quit is asked for or <paramref name="exitAfterSeconds"/> of real time
    /// have passed; tells the runtime it quits (the game saves there) and returns the exit status.
    /// </summary>
    public int Run(double? exitAfterSeconds = null)
    {
        var started = Stopwatch.GetTimestamp();
        var last = started;
        while (!quitRequested && !Raylib.WindowShouldClose())
        {
            var now = Stopwatch.GetTimestamp();
            var elapsed = Stopwatch.GetElapsedTime(last, now).TotalSeconds;
            last = now;
            if (exitAfterSeconds is { } limit && Stopwatch.GetElapsedTime(started, now).TotalSeconds >= limit)
            {
                break;
            }

            if (FollowWindowState())
            {
                continue;
            }

            options.SavePoints?.Advance(TimeSpan.FromSeconds(elapsed));
            input.Collect();
            StepWorld(clock.Advance(elapsed));
            audio.Pump();
            RenderFrame();
            options.Launch?.FrameShown();
        }

        Runtime.Quit();
        return 0;
    }

    /// <summary>Runs logic steps now, each with its share of the queued input, recording poses for blending; used by the loop and by tools.</summary>
    public void StepWorld(int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            input.Deliver(Runtime.Input);
            Runtime.Step();
            RecordPoses();
        }
    }

    /// <summary>Draws one frame (world, effects, interface) and shows it.</summary>
    public void RenderFrame() => Frame(null);

    /// <summary>Draws one frame and saves it as a PNG file.</summary>
    public void SaveScreenshot(string path) => Frame(path);

    /// <summary>Closes the sound device and the window.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        foreach (var signal in signals)
        {
            signal.Dispose();
        }

        audio.Dispose();
        input.Dispose();
        ui.Dispose();
        reduced.Dispose();
        Renderer.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>Opens the window with a GL 3.3 context; throws <see cref="HostStartException"/> when it cannot.</summary>
    private void OpenWindow()
    {
        // Raylib stops in its event wait while the window is minimised unless told to run on; the loop does its
        // own sleeping then, so that save points and quit signals are still served.
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.AlwaysRunWindow;
        if (options.Graphics == GraphicsLevel.High)
        {
            flags |= ConfigFlags.Msaa4xHint;
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(options.Width, options.Height, options.Title);
        if (!Raylib.IsWindowReady())
        {
            throw new HostStartException("The window could not be opened; OpenGL 3.3 may not be available.");
        }

        if (Rlgl.GetVersion() < GlVersion.OpenGl33)
        {
            Raylib.CloseWindow();
            throw new HostStartException("This computer's graphics do not offer OpenGL 3.3, which the game needs.");
        }

        // Esc is the back key, not a way out; closing is done with the window's own button.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(options.FrameRateCap);
    }

    /// <summary>The level the picture is drawn at now: the game's switch within the window's own cap.</summary>
    private GraphicsLevel ChosenLevel =>
        options.Graphics == GraphicsLevel.Low || options.HighGraphicsChosen is { } chosen && !chosen() ? GraphicsLevel.Low : GraphicsLevel.High;

    private WorldRenderer MakeRenderer()
    {
        try
        {
            return new WorldRenderer(options.Graphics);
        }
        catch (InvalidOperationException ex)
        {
            Raylib.CloseWindow();
            throw new HostStartException(ex.Message);
        }
    }

    private void ListenForQuitSignals()
    {
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT })
        {
            signals.Add(PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                quitRequested = true;
            }));
        }
    }

    private void StopListening()
    {
        foreach (var signal in signals)
        {
            signal.Dispose();
        }

        signals.Clear();
    }

    /// <summary>The first live component of a kind, or the best by a rule; walks the list by index so a frame allocates nothing.</summary>
    private static T? Find<T>(Runtime runtime, Func<T, T, bool>? better = null)
        where T : Component
    {
        T? found = null;
        var live = runtime.Lifecycle.Live;
        for (var i = 0; i < live.Count; i++)
        {
            if (live[i] is not T candidate)
            {
                continue;
            }

            if (better is null)
            {
                return candidate;
            }

            if (found is null || better(found, candidate))
            {
                found = candidate;
            }
        }

        return found;
    }

    private static (Vector3 Eye, Matrix4x4 View) LookFrom(Matrix4x4 world)
    {
        var eye = world.Translation;
        var forward = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, world));
        var up = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitY, world));
        return (eye, Matrix4x4.CreateLookAtLeftHanded(eye, eye + forward, up));
    }

    /// <summary>Handles minimise and focus changes; true while minimised, when nothing is stepped or drawn.</summary>
    private bool FollowWindowState()
    {
        if (Raylib.IsWindowMinimized())
        {
            if (!minimised)
            {
                minimised = true;
                Runtime.Pause(true);
            }

            Raylib.PollInputEvents();
            Thread.Sleep(MinimisedSleepMilliseconds);
            return true;
        }

        if (minimised)
        {
            minimised = false;
            clock.Reset();
            Runtime.Pause(false);
        }

        var nowFocused = Raylib.IsWindowFocused();
        if (nowFocused != focused)
        {
            focused = nowFocused;
            Runtime.Focus(nowFocused);
            options.SavePoints?.FocusChanged(nowFocused);
        }

        return false;
    }

    private void RecordPoses()
    {
        poses.NextStep();
        var live = Runtime.Lifecycle.Live;
        for (var i = 0; i < live.Count; i++)
        {
            if (live[i] is MeshRenderer { IsStatic: false } or Camera)
            {
                poses.Record(live[i].Transform);
            }
        }
    }

    private void Frame(string? screenshotPath)
    {
        var started = Stopwatch.GetTimestamp();
        Renderer.BeginFrame();
        Raylib.BeginDrawing();
        var (width, height) = FramebufferSize;

        // The interface is painted first: while an opaque cover or curtain fills the window, the world
        // behind it is not drawn at all, so the cover keeps its pace on a loaded machine.
        var frame = Runtime.GetService<IUiFrameSource>()?.BuildFrame(width, height);
        if (frame is not null)
        {
            ui.Upload(frame);
        }

        if (frame is { HidesWorld: true })
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
        }
        else
        {
            DrawWorld(width, height);
        }

        var uiDraws = frame is null ? 0 : ui.Draw(frame, width, height);

        if (screenshotPath is not null)
        {
            Save(screenshotPath);
        }

        Raylib.EndDrawing();
        Renderer.EndFrame();
        worldPlan.Trim();
        LastDrawCalls = Renderer.DrawCalls + uiDraws;
        LastTriangles = Renderer.Triangles;
        LastShadowTriangles = Renderer.ShadowTriangles;
        LastShadowDrawCalls = Renderer.ShadowDrawCalls;
        LastFrameSeconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
    }

    private static void Save(string path)
    {
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }

            if (!Raylib.ExportImage(image, path))
            {
                throw new IOException($"The screenshot could not be written to '{path}'.");
            }
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private void DrawWorld(int width, int height)
    {
        // The engine's own choice, which skips a camera whose object was switched off during the step.
        var camera = Camera.Main(Runtime);
        var atmosphere = Find<Atmosphere>(Runtime);
        var background = atmosphere?.Horizon ?? Color.Black;
        var clearColour = new Raylib_cs.Color((byte)(background.R * 255f), (byte)(background.G * 255f), (byte)(background.B * 255f), (byte)255);
        if (camera is null || width <= 0 || height <= 0)
        {
            Raylib.ClearBackground(clearColour);
            return;
        }

        Renderer.Level = ChosenLevel;
        var target = Renderer.Level == GraphicsLevel.Low ? reduced.Begin(width, height) : null;
        if (Renderer.Level == GraphicsLevel.High)
        {
            reduced.Dispose();
        }

        // Clears the target when there is one, else the window.
        Raylib.ClearBackground(clearColour);
        var viewport = target?.Viewport ?? new PixelRect(0, 0, width, height);
        var alpha = clock.Alpha;
        var (eye, view) = LookFrom(poses.Blend(camera.Transform, alpha));
        var projection = camera.ProjectionMatrix(width / (float)height);
        worldPlan.Build(Runtime, poses, alpha, Renderer.Level, eye: eye);
        var time = (float)Runtime.Time.RealTime;
        Renderer.Render(new RenderView(view, projection, eye, viewport, atmosphere, Find<Sun>(Runtime), Shadows: true, Sky: true, time, target?.Framebuffer ?? 0), worldPlan);
        if (target is not null)
        {
            reduced.Present(width, height);
            return;
        }

        Renderer.RenderEffects(camera.Effects, viewport, time);
    }

    private void DrawModel(UiModelView model, int windowHeight)
    {
        var width = (int)MathF.Round(model.Max.X - model.Min.X);
        var height = (int)MathF.Round(model.Max.Y - model.Min.Y);
        if (width <= 0 || height <= 0)
        {
            return;
        }

        var forward = model.Target - model.Eye;
        if (forward.LengthSquared() < 1e-8f)
        {
            return;
        }

        var up = MathF.Abs(Vector3.Normalize(forward).Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var view = Matrix4x4.CreateLookAtLeftHanded(model.Eye, model.Target, up);
        var fieldOfView = Math.Clamp(model.FieldOfView, 1f, 170f) * MathUtil.Deg2Rad;
        var projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(fieldOfView, width / (float)height, ModelNear, ModelFar);
        modelPlan.BuildSubtree(model.Root, poses, clock.Alpha, Renderer.Level);
        var viewport = new PixelRect((int)MathF.Round(model.Min.X), windowHeight - (int)MathF.Round(model.Max.Y), width, height);
        GlExtras.ClearDepth();
        var atmosphere = Find<Atmosphere>(Runtime);
        Renderer.Render(new RenderView(view, projection, model.Eye, viewport, atmosphere, Find<Sun>(Runtime), Shadows: false, Sky: false, 0f), modelPlan);
        modelPlan.Trim();
    }
}

/// <summary>The window could not be started; the message is one line for the player.</summary>
public sealed class HostStartException(string message) : Exception(message);
