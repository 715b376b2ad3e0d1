using Yorbline.Engine.Scenes;
using Yorbline.Game;

namespace Yorbline.Content.Online;

/// <summary>
/// The network counts as reachable while the game has a server to talk to: this machine tells no more, and a
/// server that does not answer fails each request through the transport error on its own.
/// </summary>
public sealed class TransportReachability(Runtime runtime) : INetworkReachability
{
    /// <inheritdoc/>
    public bool IsReachable => runtime.GetService<IServerTransport>()?.Endpoint is not null;
}
