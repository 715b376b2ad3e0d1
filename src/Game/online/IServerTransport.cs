namespace Yorbline.Game;

/// <summary>One HTTP exchange the game asks of its transport.</summary>
/// <param name="Method">"POST" or "GET".</param>
/// <param name="Url">Where it goes.</param>
/// <param name="Form">The url-encoded form of a post, in field order; null for a get.</param>
/// <param name="Headers">Headers sent with it (at most the login cookie).</param>
public sealed record ServerRequest(
    string Method,
    Uri Url,
    IReadOnlyList<KeyValuePair<string, string>>? Form,
    IReadOnlyDictionary<string, string> Headers)
{
    /// <summary>A JSON body sent in place of a form, or null.</summary>
    public string? JsonBody { get; init; }

    /// <summary>Raw bytes sent in place of a form, such as a stored picture, or null.</summary>
    public byte[]? Bytes { get; init; }
}

/// <summary>What came back: the body and the cookie the server set, or why nothing usable came.</summary>
/// <param name="Body">The reply body as text; empty when there was none.</param>
/// <param name="SetCookie">The value of the reply's Set-Cookie header, or null.</param>
/// <param name="Error">The transport error (no connection, an HTTP error status, a time-out), or null on success.</param>
public sealed record ServerReply(string Body, string? SetCookie, string? Error)
{
    /// <summary>The reply body as it came, for replies that are not text, such as a stored picture.</summary>
    public byte[]? Bytes { get; init; }

    /// <summary>A failed exchange.</summary>
    public static ServerReply Failed(string error) => new(string.Empty, null, error);
}

/// <summary>
/// The wire under the game-server client, registered as a runtime service by the platform: a real HTTP client
/// in the desktop game, a fake in tests. It never runs game code; the client polls the task each step.
/// </summary>
public interface IServerTransport
{
    /// <summary>The game endpoint this transport was given (the hosted server or the one named at launch), or null while none is known.</summary>
    Uri? Endpoint { get; }

    /// <summary>Starts an exchange; the task ends with the reply, and is given up when the token is cancelled.</summary>
    Task<ServerReply> Send(ServerRequest request, CancellationToken cancel);
}

/// <summary>The transport of a game with no server: every exchange fails at once, so offline play never waits.</summary>
public sealed class NoServerTransport : IServerTransport
{
    /// <summary>The error every exchange ends with.</summary>
    public const string NoServer = "No game server is set up.";

    /// <inheritdoc/>
    public Uri? Endpoint => null;

    /// <inheritdoc/>
    public Task<ServerReply> Send(ServerRequest request, CancellationToken cancel) => Task.FromResult(ServerReply.Failed(NoServer));
}
