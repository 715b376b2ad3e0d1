using Microsoft.Extensions.Logging;

namespace Yorbline.Server.Tests;

/// <summary>A real server on a free loopback port over a fresh data folder, removed afterwards.</summary>
public sealed class RunningServer : IAsyncDisposable
{
    private RunningServer(GameServerHost host, string dataDir, ServerSettings settings)
    {
        Host = host;
        DataDir = dataDir;
        Settings = settings;
    }

    public GameServerHost Host { get; }

    public string DataDir { get; }

    public ServerSettings Settings { get; }

    public static async Task<RunningServer> Start(ServerSettings? settings = null, string? dataDir = null)
    {
        dataDir ??= Directory.CreateTempSubdirectory("yorbline-server-").FullName;
        settings ??= new ServerSettings();
        var host = await GameServerHost.StartAsync(dataDir, "http://127.0.0.1:0", new GameServerOptions
        {
            Settings = settings,
            Logging = logging => logging.SetMinimumLevel(LogLevel.Warning),
        });
        return new RunningServer(host, dataDir, settings);
    }

    /// <summary>A new installation of the game: its own device key and no cookie yet.</summary>
    public GameClient NewDevice() => new(Host.Address, "device-" + Guid.NewGuid().ToString("N"));

    /// <summary>A new installation that has signed in, with its player id.</summary>
    public async Task<GameClient> SignedInDevice()
    {
        var device = NewDevice();
        await device.SignIn();
        return device;
    }

    public async ValueTask DisposeAsync()
    {
        await Host.DisposeAsync();
        Directory.Delete(DataDir, recursive: true);
    }
}
