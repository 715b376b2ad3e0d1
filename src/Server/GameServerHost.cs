using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http.Features;
using Yorbline.Server.Bundles;
using Yorbline.Server.Chat;
using Yorbline.Server.Coupons;
using Yorbline.Server.Data;
using Yorbline.Server.Identity;
using Yorbline.Server.Objects;
using Yorbline.Server.Protocol;
using Yorbline.Server.Races;

namespace Yorbline.Server;

/// <summary>
/// The game server running inside a process: its database and objects in a data folder, listening at one URL.
/// The game hosts one on a free loopback port; <c>./serve</c> runs one for a group of players.
/// </summary>
public sealed partial class GameServerHost : IAsyncDisposable
{
    /// <summary>Room for the multipart framing around an uploaded object, in bytes.</summary>
    private const int UploadFramingBytes = 64 * 1024;

    private readonly WebApplication app;

    private GameServerHost(WebApplication app, Uri address)
    {
        this.app = app;
        Address = address;
    }

    /// <summary>The base address the server listens at, with the port it was given.</summary>
    public Uri Address { get; }

    /// <summary>The game's endpoint on this server.</summary>
    public Uri Endpoint => new(Address, ClientEndpoint.Path);

    /// <summary>
    /// Opens (or creates) the data folder and starts listening at the URL; a port of 0 takes a free one, which
    /// <see cref="Address"/> then names.
    /// </summary>
    public static async Task<GameServerHost> StartAsync(string dataDir, string url, GameServerOptions? options = null, CancellationToken cancel = default)
    {
        options ??= new GameServerOptions();
        Directory.CreateDirectory(dataDir);
        var settings = options.Settings ?? ServerSettings.Load(dataDir);
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { ContentRootPath = Path.GetFullPath(dataDir) });
        builder.WebHost.UseKestrelHttpsConfiguration();
        builder.WebHost.UseUrls(url);
        builder.WebHost.ConfigureKestrel(kestrel =>
            kestrel.Limits.MaxRequestBodySize = Math.Max(settings.MaxRequestBytes, settings.MaxObjectBytes) + UploadFramingBytes);
        builder.Services.Configure<FormOptions>(form =>
        {
            form.ValueLengthLimit = settings.MaxRequestBytes;
            form.MultipartBodyLengthLimit = settings.MaxObjectBytes + UploadFramingBytes;
        });
        ConfigureLogging(builder.Logging, options.Logging);
        AddServices(builder.Services, dataDir, settings, options.Clock);

        var app = builder.Build();
        app.Use(Guard);
        app.MapPost(ClientEndpoint.Path, (HttpContext context, ClientEndpoint endpoint) => endpoint.Handle(context)).DisableAntiforgery();
        StorageEndpoints.Map(app);
        ChatEndpoints.Map(app);
        CouponEndpoint.Map(app, dataDir);
        BundleEndpoint.Map(app, dataDir);
        app.Services.GetRequiredService<Identities>().DropExpiredSessions();

        try
        {
            await app.StartAsync(cancel);
        }
        catch
        {
            // A server that could not listen, such as on a port already taken, lets go of its database at once.
            await app.DisposeAsync();
            throw;
        }

        var bound = app.Services.GetRequiredService<IServer>().Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.First();
        var address = new Uri(bound.EndsWith('/') ? bound : bound + "/");
        if (address.Scheme == Uri.UriSchemeHttp && !address.IsLoopback)
        {
            LogPlainHttp(app.Logger, address);
        }

        return new GameServerHost(app, address);
    }

    /// <summary>Stops listening and closes the database.</summary>
    public async Task StopAsync(CancellationToken cancel = default)
    {
        await app.StopAsync(cancel);
    }

    /// <summary>Waits until the process is asked to stop or the token is cancelled.</summary>
    public Task WaitForShutdownAsync(CancellationToken cancel = default) => app.WaitForShutdownAsync(cancel);

    /// <inheritdoc/>
    public async ValueTask DisposeAsync()
    {
        await StopAsync();
        await app.DisposeAsync();
    }

    private static void AddServices(IServiceCollection services, string dataDir, ServerSettings settings, TimeProvider clock)
    {
        services.AddSingleton(settings);
        services.AddSingleton(clock);
        services.AddSingleton(_ => new GameDatabase(dataDir));
        services.AddSingleton(ServerSecret.OpenOrCreate(dataDir));
        services.AddSingleton<Identities>();
        services.AddSingleton<ProgressStore>();
        services.AddSingleton(_ => new HouseRivals());
        services.AddSingleton<RaceBoard>();
        services.AddSingleton<ClientEndpoint>();
        services.AddSingleton(provider => new ObjectStore(dataDir, provider.GetRequiredService<GameDatabase>(), clock));
        services.AddSingleton<ChatHub>();
    }

    private static void ConfigureLogging(ILoggingBuilder logging, Action<ILoggingBuilder>? configure)
    {
        logging.ClearProviders();
        // Request lines carry object keys, which can be player ids or save codes: the framework logs warnings only.
        logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        if (configure is null)
        {
            logging.AddSimpleConsole(console => console.SingleLine = true);
        }
        else
        {
            configure(logging);
        }
    }

    /// <summary>Turns any fault into a plain refusal: no stack trace, no request data, ever leaves or is logged.</summary>
    private static async Task Guard(HttpContext context, RequestDelegate next)
    {
        try
        {
            await next(context);
        }
        catch (BadHttpRequestException ex) when (!context.Response.HasStarted)
        {
            // A body too large or cut off while a handler read it: the client's fault, told as such.
            context.Response.Clear();
            context.Response.StatusCode = ex.StatusCode;
            context.Response.ContentType = "application/json; charset=utf-8";
            await context.Response.Body.WriteAsync(JsonReply.Unexpected("bad_request"));
        }
        catch (Exception ex) when (ex is not OperationCanceledException && !context.Response.HasStarted)
        {
            LogFault(context.RequestServices.GetRequiredService<ILogger<GameServerHost>>(), ex.GetType().Name, context.Request.Path.StartsWithSegments(ClientEndpoint.Path) ? ClientEndpoint.Path : "(other)");
            context.Response.Clear();
            context.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
            context.Response.ContentType = "application/json; charset=utf-8";
            await context.Response.Body.WriteAsync(JsonReply.Unexpected("server_error"));
        }
    }

    [LoggerMessage(Level = LogLevel.Error, Message = "A request failed inside the server ({Fault}) at {Path}.")]
    private static partial void LogFault(ILogger logger, string fault, string path);

    [LoggerMessage(Level = LogLevel.Warning, Message = "Serving plain HTTP at {Address}, beyond this machine: cookies and codes cross the network unencrypted. Use an https:// URL.")]
    private static partial void LogPlainHttp(ILogger logger, Uri address);
}
