using Microsoft.Extensions.Logging;
using Yorbline.Content.Online;
using Yorbline.Game;
using Yorbline.Server;

namespace Yorbline.Workshop.Career;

/// <summary>
/// The game server a career plays against: a real one on a loopback port with a data folder of its own, which
/// answers the versus races with its house rivals, as the desktop's hosted server does. It goes with its folder.
/// </summary>
public sealed class CareerServer : IDisposable
{
    private readonly DirectoryInfo folder;
    private readonly GameServerHost host;
    private readonly HttpServerTransport wire;

    private CareerServer(DirectoryInfo folder, GameServerHost host)
    {
        this.folder = folder;
        this.host = host;
        wire = new HttpServerTransport(() => host.Endpoint);
    }

    /// <summary>The wire a game speaks to the server through.</summary>
    public IServerTransport Transport => wire;

    /// <summary>Starts a server in a fresh temporary folder.</summary>
    public static CareerServer Start()
    {
        var folder = Directory.CreateTempSubdirectory("yorbline-career-server-");
        var host = GameServerHost.StartAsync(folder.FullName, "http://127.0.0.1:0", new GameServerOptions
        {
            // The career prints its own progress; the server's notes would only drown it.
            Logging = static logging => logging.ClearProviders(),
        }).GetAwaiter().GetResult();
        return new CareerServer(folder, host);
    }

    /// <summary>Stops the server and removes its folder.</summary>
    public void Dispose()
    {
        wire.Dispose();
        host.StopAsync().GetAwaiter().GetResult();
        host.DisposeAsync().AsTask().GetAwaiter().GetResult();
        folder.Delete(recursive: true);
    }
}
