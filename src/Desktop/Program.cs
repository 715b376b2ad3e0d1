using Yorbline.Desktop.Hosting;
using Yorbline.Desktop.Preview;
using Yorbline.Engine.Diagnostics;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Storage;

namespace Yorbline.Desktop;

/// <summary>Entry point of the game's window.</summary>
public static class Program
{
    /// <summary>Exit status for bad arguments or a start that cannot succeed.</summary>
    public const int StartFailure = 2;

    /// <summary>Starts the game; returns 0 on a clean quit.</summary>
    public static int Main(string[] args)
    {
        if (args is [GraphicsProbe.Switch])
        {
            return GraphicsProbe.Run();
        }

        var command = LaunchCommand.Create();
        var parsed = command.Parse(args);
        // With no action of its own on the command, an action is there only for --help and --version.
        if (parsed.Errors.Count == 0 && parsed.Action is not null)
        {
            return parsed.Invoke();
        }

        var (options, error) = LaunchCommand.Read(parsed);
        if (options is null)
        {
            return Fail(error!);
        }

        var folderError = DataFolder.Prepare(options.DataFolder) ?? LaunchCommand.CheckDisplay() ?? GraphicsProbe.Check();
        if (folderError is not null)
        {
            return Fail(folderError);
        }

        DataFolderLock folderLock;
        try
        {
            folderLock = DataFolderLock.Acquire(options.DataFolder);
        }
        catch (DataFolderInUseException ex)
        {
            return Fail(ex.Message);
        }

        using var heldLock = folderLock;
        var log = new Log();
        using var file = new FileLog(options.DataFolder);
        log.Listen(file.Write);
        log.Info($"Starting with data in '{options.DataFolder}'.");
        var runtime = new Runtime(log, options.Seed ?? (ulong)DateTime.UtcNow.Ticks);
        PreviewScene.Build(runtime, cars: 18, carTriangles: 2000);
        try
        {
            using var host = new DesktopHost(runtime, new DesktopHostOptions
            {
                Width = options.Width,
                Height = options.Height,
                Graphics = options.Graphics,
            });
            var status = host.Run(options.ExitAfterSeconds);
            log.Info("Quit cleanly.");
            return status;
        }
        catch (HostStartException ex)
        {
            log.Error(ex.Message);
            return StartFailure;
        }
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return StartFailure;
    }
}
