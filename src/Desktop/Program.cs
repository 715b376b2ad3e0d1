using System.Globalization;
using System.Numerics;
using Yorbline.Content.Composition;
using Yorbline.Content.Online;
using Yorbline.Desktop.Hosting;
using Yorbline.Engine.Diagnostics;
using Yorbline.Engine.Storage;
using Yorbline.Game;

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

        var folderError = DataFolder.Prepare(options.DataFolder) ?? LaunchCommand.CheckDisplay();
        if (folderError is not null)
        {
            return Fail(folderError);
        }

        // Nothing is written to the folder's log before the folder is ours: a second game must not write into the first one's log.
        var log = new Log();
        var early = new List<LogEntry>();
        FileLog? file = null;
        log.Listen(entry =>
        {
            if (file is null)
            {
                early.Add(entry);
            }
            else
            {
                file.Write(entry);
            }
        });
        log.Info($"Starting with data in '{options.DataFolder}'.");

        // A driver without OpenGL 3.3 can take the whole process down as the window opens, so a child process
        // tries first, while the game loads.
        var graphics = GraphicsProbe.Start();
        GameServerLink? server = null;
        var (game, openError) = Open(options, log, () => server?.Endpoint is { IsCompletedSuccessfully: true } known ? known.Result : null);
        if (game is null)
        {
            return Fail(openError!);
        }

        using (game)
        using (file = new FileLog(options.DataFolder))
        {
            early.ForEach(file.Write);
            early.Clear();
            server = GameServerLink.Open(options.Server, options.DataFolder);
            using var bundleHttp = new HttpClient();
            if (options.Dev)
            {
                Content.Screens.Dev.DevTools.Install(game.Runtime, Path.Combine(options.DataFolder, Content.Screens.Dev.DevTools.CacheFolderName), server.Endpoint, bundleHttp, Environment.GetEnvironmentVariable(DebugMgr.OperatorKeyVariable));
            }

            try
            {
                var graphicsError = graphics.GetAwaiter().GetResult();
                if (graphicsError is not null)
                {
                    log.Error(graphicsError);
                    return StartFailure;
                }

                return Play(game, options, log);
            }
            finally
            {
                server.DisposeAsync().AsTask().GetAwaiter().GetResult();
            }
        }
    }

    /// <summary>Makes the game; its wire to the game server asks <paramref name="endpoint"/> for the server, known once it listens.</summary>
    private static (YorblineGame? Game, string? Error) Open(LaunchOptions options, Log log, Func<Uri?> endpoint)
    {
        try
        {
            var game = GameRoot.Create(new GameSetup
            {
                Clock = TimeProvider.System,
                Seed = options.Seed ?? (ulong)DateTime.UtcNow.Ticks,
                DataFolder = options.DataFolder,
                Log = log,
                Dev = options.Dev,
                Server = new HttpServerTransport(endpoint),
            });
            return (game, null);
        }
        catch (DataFolderInUseException ex)
        {
            return (null, ex.Message);
        }
        catch (InvalidDataException ex)
        {
            return (null, ex.Message);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return (null, $"The data folder '{options.DataFolder}' cannot be used: {ex.Message}");
        }
    }

    /// <summary>Runs the game in its window; minimising is a save point and closing saves before the window goes.</summary>
    private static int Play(YorblineGame game, LaunchOptions options, Log log)
    {
        HostApp.Greet(RegionInfo.CurrentRegion);
        DesktopHost host;
        try
        {
            host = new DesktopHost(game.Runtime, new DesktopHostOptions
            {
                Width = options.Width,
                Height = options.Height,
                Graphics = options.Graphics,
                HighGraphicsChosen = static () => GameUI.HasInstance && GameUI.instance.HighGraphics,
                SavePoints = new SavePoints(log, SaveGame, () => InLobby(game)),
                Launch = new LaunchTimer(log, CarMovedCheck()),
            });
        }
        catch (HostStartException ex)
        {
            log.Error(ex.Message);
            return StartFailure;
        }

        using (host)
        {
            game.StartUpFailed += _ => host.RequestQuit();
            game.Runtime.SetService<IAppQuit>(new WindowQuit(host));
            game.Runtime.SetService<ILinkOpener>(new SystemLinkOpener(log));
            var status = host.Run(options.ExitAfterSeconds);
            if (game.StartUpError is not null)
            {
                return StartFailure;
            }

            log.Info("Quit cleanly.");
            return status;
        }
    }

    /// <summary>True once the player's car stands somewhere else than it did at the last call.</summary>
    private static Func<bool> CarMovedCheck()
    {
        Vector3? last = null;
        return () =>
        {
            var car = GameManager.HasInstance ? GameManager.instance.mTrackMgr?.getMyCar() : null;
            var now = car?.Transform.Position;
            var moved = now is { } at && last is { } before && Vector3.DistanceSquared(at, before) > MovedSquaredMetres;
            last = now;
            return moved;
        };
    }

    private static void SaveGame()
    {
        if (AccountManager.HasInstance)
        {
            AccountManager.instance.SaveGameDatas();
        }
    }

    private static bool InLobby(YorblineGame game) => game.Runtime.ActiveScene.Name is GameScenes.Lobby or GameScenes.PvpLobby;

    /// <summary>Least squared distance, in square metres, that counts as the car having moved between two frames.</summary>
    private const float MovedSquaredMetres = 1e-6f;

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return StartFailure;
    }
}
