using System.Diagnostics;
using Raylib_cs;

namespace Yorbline.Desktop.Hosting;

/// <summary>
/// Finds out whether an OpenGL 3.3 window can be made, in a short-lived child process: on some drivers a failed
/// context takes the whole process down, which must not happen to the game itself.
/// </summary>
public static class GraphicsProbe
{
    /// <summary>The hidden command-line switch that makes the process a probe.</summary>
    public const string Switch = "--probe-graphics";

    /// <summary>Exit status of a probe that found no usable OpenGL 3.3.</summary>
    public const int Unavailable = 3;

    /// <summary>Longest wait for the probe before giving up on it and trying the window anyway.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>Starts the probe beside the game's own start-up, which it does not hold up.</summary>
    public static Task<string?> Start() => Task.Run(Check);

    /// <summary>Runs the probe in a child process; returns an error line, or null when a window can be made (or the probe could not run).</summary>
    public static string? Check()
    {
        var start = ProbeCommand();
        if (start is null)
        {
            return null;
        }

        try
        {
            using var probe = Process.Start(start);
            if (probe is null)
            {
                return null;
            }

            if (!probe.WaitForExit(Patience))
            {
                probe.Kill();
                return null;
            }

            return probe.ExitCode == 0 ? null : "This computer's graphics do not offer OpenGL 3.3, which the game needs.";
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }

    /// <summary>The probe itself: opens a hidden window, checks the GL version, closes it; 0 when usable.</summary>
    public static int Run()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(64, 64, "probe");
        if (!Raylib.IsWindowReady())
        {
            return Unavailable;
        }

        var usable = Rlgl.GetVersion() >= GlVersion.OpenGl33;
        Raylib.CloseWindow();
        return usable ? 0 : Unavailable;
    }

    private static ProcessStartInfo? ProbeCommand()
    {
        var host = Environment.ProcessPath;
        if (host is null)
        {
            return null;
        }

        var start = new ProcessStartInfo(host)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };

        // Started through the dotnet host, the program's own file comes first; the program's own launcher needs none.
        if (DotnetHost.IsLauncher(host))
        {
            start.ArgumentList.Add(typeof(GraphicsProbe).Assembly.Location);
        }

        start.ArgumentList.Add(Switch);
        return start;
    }
}
