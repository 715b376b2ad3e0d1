namespace Yorbline.Game.Tests.online;

/// <summary>
/// A game server in memory: answers each post with the reply its script gives for the request's name, keeps
/// what it was sent, and can hold replies back until a test lets them go.
/// </summary>
internal sealed class FakeServerTransport : IServerTransport
{
    private readonly Dictionary<string, Func<ServerRequest, ServerReply>> script = new(StringComparer.Ordinal);
    private readonly List<(TaskCompletionSource<ServerReply> Pending, ServerReply Reply)> held = [];

    public FakeServerTransport(Uri? endpoint = null) => Endpoint = endpoint ?? new Uri("http://127.0.0.1:5000/brux/client.php");

    public Uri? Endpoint { get; set; }

    public List<ServerRequest> Sent { get; } = [];

    /// <summary>True to hold every reply back until <see cref="Release"/>.</summary>
    public bool Holding { get; set; }

    public List<string> Names => [.. Sent.Select(static r => Field(r, "req"))];

    public static string Field(ServerRequest request, string name) =>
        request.Form?.FirstOrDefault(f => f.Key == name).Value ?? string.Empty;

    public FakeServerTransport On(string req, string body, string? cookie = null) => On(req, _ => new ServerReply(body, cookie, null));

    public FakeServerTransport On(string req, Func<ServerRequest, ServerReply> reply)
    {
        script[req] = reply;
        return this;
    }

    public FakeServerTransport Fail(string req, string error = "Connection refused") => On(req, _ => ServerReply.Failed(error));

    public Task<ServerReply> Send(ServerRequest request, CancellationToken cancel)
    {
        Sent.Add(request);
        var name = request.Form is null ? request.Url.AbsolutePath : Field(request, "req");
        var reply = script.TryGetValue(name, out var answer) ? answer(request) : new ServerReply("{}", null, null);
        if (!Holding)
        {
            return Task.FromResult(reply);
        }

        var pending = new TaskCompletionSource<ServerReply>();
        held.Add((pending, reply));
        return pending.Task;
    }

    /// <summary>Lets the held replies go, in order.</summary>
    public void Release()
    {
        foreach (var (pending, reply) in held)
        {
            pending.TrySetResult(reply);
        }

        held.Clear();
    }
}
