namespace Yorbline.Game;

/// <summary>
/// A server as a game on a fake clock sees it: the game may play hundreds of steps in a wall second, so before
/// each step the harness lets every request in flight finish, waiting at most <see cref="LongestWait"/> of wall
/// time for each. A server on the same machine then answers by the next step however loaded the machine is,
/// and a run plays the same on every machine.
/// </summary>
public sealed class PacedServerTransport(IServerTransport server) : IServerTransport
{
    /// <summary>Longest wall time one request is waited for; after it the game goes on and meets its own timeout.</summary>
    public static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(10);

    private readonly List<(Task Sent, DateTime GiveUpAt)> inFlight = [];

    /// <inheritdoc />
    public Uri? Endpoint => server.Endpoint;

    /// <inheritdoc />
    public Task<ServerReply> Send(ServerRequest request, CancellationToken cancel)
    {
        var sent = server.Send(request, cancel);
        if (!sent.IsCompleted)
        {
            inFlight.Add((sent, DateTime.UtcNow + LongestWait));
        }

        return sent;
    }

    /// <summary>Waits until every request in flight has its answer or has been waited for long enough.</summary>
    public void Settle()
    {
        foreach (var (sent, giveUpAt) in inFlight)
        {
            var left = giveUpAt - DateTime.UtcNow;
            if (left > TimeSpan.Zero)
            {
                ((IAsyncResult)sent).AsyncWaitHandle.WaitOne(left);
            }
        }

        inFlight.Clear();
    }
}
