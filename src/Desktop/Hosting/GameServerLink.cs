using System.Globalization;
using System.Net;
using Microsoft.Extensions.Logging;
using Yorbline.Server;

namespace Yorbline.Desktop.Hosting;

/// <summary>
/// The game server the game talks to: the one named by --server, or one the game hosts itself on a loopback port
/// with its database in the data folder. The hosted server listens on the port it had last time, found in its
/// folder, so that it keeps its address, and the player's server identity, from one start to the next; only when
/// that port is taken does it take a free one. It starts beside the window and never delays it; it runs on
/// threads of its own, so it writes to a log file of its own rather than the game's.
/// </summary>
public sealed class GameServerLink : IAsyncDisposable
{
    /// <summary>Folder of the hosted server inside the game's data folder.</summary>
    public const string FolderName = "server";

    /// <summary>File in the hosted server's folder that keeps the port it listened on.</summary>
    public const string PortFileName = "port.txt";

    /// <summary>The loopback address the hosted server listens on, with a port.</summary>
    private const string LoopbackUrl = "http://127.0.0.1:{0}";

    /// <summary>Longest wait for the hosted server to stop when the game quits.</summary>
    private static readonly TimeSpan StopTimeout = TimeSpan.FromSeconds(5);

    private readonly Task<GameServerHost?> hosted;

    private GameServerLink(Task<GameServerHost?> hosted, Task<Uri?> endpoint)
    {
        this.hosted = hosted;
        Endpoint = endpoint;
    }

    /// <summary>The game's endpoint once it is known; null when the hosted server could not start.</summary>
    public Task<Uri?> Endpoint { get; }

    /// <summary>Uses the given server, or starts one in the background when none is given.</summary>
    public static GameServerLink Open(Uri? server, string dataFolder)
    {
        if (server is not null)
        {
            return new GameServerLink(Task.FromResult<GameServerHost?>(null), Task.FromResult<Uri?>(new Uri(server, "/brux/client.php")));
        }

        var hosted = Task.Run(() => Host(Path.Combine(dataFolder, FolderName)));
        return new GameServerLink(hosted, hosted.ContinueWith(task => task.Result?.Endpoint, TaskScheduler.Default));
    }

    /// <inheritdoc/>
    public async ValueTask DisposeAsync()
    {
        if (await hosted is { } host)
        {
            using var timeout = new CancellationTokenSource(StopTimeout);
            await host.StopAsync(timeout.Token);
            await host.DisposeAsync();
        }
    }

    private static async Task<GameServerHost?> Host(string folder)
    {
        Directory.CreateDirectory(folder);
        var file = new ServerLogFile(Path.Combine(folder, ServerLogFile.FileName));
        var portFile = Path.Combine(folder, PortFileName);
        try
        {
            var remembered = RememberedPort(portFile);
            GameServerHost host;
            try
            {
                host = await Start(folder, file, remembered);
            }
            catch (IOException) when (remembered != 0)
            {
                file.Write($"Port {remembered} is taken, so the game server takes another this time.");
                host = await Start(folder, file, 0);
            }

            File.WriteAllText(portFile, host.Endpoint.Port.ToString(CultureInfo.InvariantCulture));
            file.Write($"The game server runs at {host.Endpoint}.");
            return host;
        }
        catch (Exception ex) when (ex is IOException or InvalidDataException or UnauthorizedAccessException or InvalidOperationException)
        {
            file.Write($"The game server could not start, so the game plays offline: {ex.Message}");
            file.Dispose();
            return null;
        }
    }

    private static Task<GameServerHost> Start(string folder, ServerLogFile file, int port) =>
        GameServerHost.StartAsync(folder, string.Format(CultureInfo.InvariantCulture, LoopbackUrl, port), new GameServerOptions
        {
            Logging = logging => logging.AddProvider(file),
        });

    /// <summary>The port of last time, or 0 (any free one) when none is kept or the file holds no port.</summary>
    private static int RememberedPort(string portFile)
    {
        try
        {
            return File.Exists(portFile)
                && int.TryParse(File.ReadAllText(portFile).Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var port)
                && port is > 0 and <= IPEndPoint.MaxPort
                ? port
                : 0;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return 0;
        }
    }
}
