using Yorbline.Game;

namespace Yorbline.Workshop.Soak;

/// <summary>
/// The game server as the soaked game sees it: a real server that can be taken away and brought back, so the
/// game meets refused connections in the middle of whatever it was doing.
/// </summary>
public sealed class SwitchableServer(IServerTransport server) : IServerTransport
{
    /// <summary>What a request gets while the server is away, as a closed port answers.</summary>
    public const string Away = "The game server is not answering.";

    /// <summary>Whether requests reach the server.</summary>
    public bool Up { get; set; } = true;

    /// <inheritdoc />
    public Uri? Endpoint => server.Endpoint;

    /// <inheritdoc />
    public Task<ServerReply> Send(ServerRequest request, CancellationToken cancel) =>
        Up ? server.Send(request, cancel) : Task.FromResult(ServerReply.Failed(Away));
}
