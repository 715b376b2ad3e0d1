using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Yorbline.Content.Online;
using Yorbline.Content.Screens.Dev;
using Yorbline.Content.Composition;
using Yorbline.Game;
using Yorbline.Server;

namespace Yorbline.Workshop.Tour;

/// <summary>
/// The game server of the developer tools' tour: a server of its own on loopback with an operator key made for the
/// run, a second player whose progress the account editor opens, and a folder with one bundle of cones.
/// </summary>
public sealed class TourDevServer : IAsyncDisposable
{
    /// <summary>Coins of the second player's uploaded progress.</summary>
    public const string SecondPlayerCoins = "2500";

    private readonly GameServerHost host;
    private readonly DirectoryInfo folder;
    private readonly string operatorKey;
    private readonly HttpClient bundleHttp = new();

    private TourDevServer(GameServerHost host, DirectoryInfo folder, string operatorKey, string secondPlayerId)
    {
        this.host = host;
        this.folder = folder;
        this.operatorKey = operatorKey;
        SecondPlayerId = secondPlayerId;
    }

    /// <summary>The id of the player the account editor opens.</summary>
    public string SecondPlayerId { get; }

    /// <summary>The transport of the tour's game to this server.</summary>
    public IServerTransport Transport => new HttpServerTransport(() => host.Endpoint);

    /// <summary>Starts the server, publishes the cones and signs the second player up with an uploaded progress.</summary>
    public static async Task<TourDevServer> StartAsync()
    {
        var folder = Directory.CreateTempSubdirectory("yorbline-tour-server-");
        PublishCones(Path.Combine(folder.FullName, "bundles"));
        var key = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
        var host = await GameServerHost.StartAsync(folder.FullName, "http://127.0.0.1:0", new GameServerOptions { Settings = new ServerSettings { OperatorKey = key } });
        var id = await SignUpSecondPlayer(host.Endpoint);
        return new TourDevServer(host, folder, key, id);
    }

    /// <summary>Puts the developer tools over the tour's game, as <c>--dev</c> does.</summary>
    public void Install(YorblineGame game)
    {
        ArgumentNullException.ThrowIfNull(game);
        var cache = Path.Combine(folder.FullName, DevTools.CacheFolderName);
        DevTools.Install(game.Runtime, cache, Task.FromResult<Uri?>(host.Address), bundleHttp, operatorKey);
    }

    /// <inheritdoc/>
    public async ValueTask DisposeAsync()
    {
        bundleHttp.Dispose();
        await host.DisposeAsync();
        folder.Delete(recursive: true);
    }

    private static void PublishCones(string bundles)
    {
        Directory.CreateDirectory(bundles);
        var cones = ResourceBundle.Write(
        [
            new("cones/cone-left.object.json", """{"name":"Cone","position":[-2,0,6]}"""u8.ToArray()),
            new("cones/cone-right.object.json", """{"name":"Cone","position":[2,0,6]}"""u8.ToArray()),
            new("cones/notes.txt", "Two cones at the pit exit."u8.ToArray()),
        ]);
        File.WriteAllBytes(Path.Combine(bundles, "cones"), cones);
        var manifest = JsonSerializer.Serialize(new { bundles = new[] { new { name = "cones", hash = Convert.ToHexStringLower(SHA256.HashData(cones)) } } });
        File.WriteAllBytes(Path.Combine(bundles, AssetLoadTest.ManifestBundle), ResourceBundle.Write([new(AssetLoadTest.ManifestEntry, Encoding.UTF8.GetBytes(manifest))]));
    }

    /// <summary>A player of another device: signed up with a device key of its own, with a small progress uploaded.</summary>
    private static async Task<string> SignUpSecondPlayer(Uri endpoint)
    {
        using var http = new HttpClient();
        var device = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
        using var first = await Post(http, endpoint, null, ("req", "player_login"), ("player_id", ""), ("platform", "tour"), ("client_version", "1"), ("extra_data", device));
        using var generated = JsonDocument.Parse(await first.Content.ReadAsStringAsync());
        var id = generated.RootElement.GetProperty("player_id_generated").GetString()!;
        using var login = await Post(http, endpoint, null, ("req", "player_login"), ("player_id", id), ("platform", "tour"), ("client_version", "1"), ("extra_data", device));
        var cookie = login.Headers.GetValues("Set-Cookie").First();
        var progress = JsonSerializer.Serialize(new Dictionary<string, object>
        {
            ["myCoin"] = SecondPlayerCoins,
            ["bigExp"] = "1250000",
            ["bigDollar"] = "98000",
            ["strBigCube"] = "340",
            ["GNutsCountBig"] = "12",
            ["SNutsCountBig"] = "30",
            ["BNutsCountBig"] = "75",
            ["mBagde"] = 18,
            ["EvocubeCnt"] = 4,
        });
        using var saved = await Post(http, endpoint, cookie, ("req", "player_progress_data_save"), ("progress_data", progress), ("is_add_history", "0"));
        saved.EnsureSuccessStatusCode();
        return id;
    }

    private static async Task<HttpResponseMessage> Post(HttpClient http, Uri endpoint, string? cookie, params (string Name, string Value)[] fields)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, endpoint)
        {
            Content = new FormUrlEncodedContent(fields.Select(static f => new KeyValuePair<string, string>(f.Name, f.Value))),
        };
        if (cookie is not null)
        {
            request.Headers.Add("Cookie", cookie);
        }

        return await http.SendAsync(request);
    }
}
