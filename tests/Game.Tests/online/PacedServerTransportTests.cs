/*
 * Checks that the pacing transport can wait for slow replies: two requests are started together,
 * and after Settle both tasks must already be complete with their own answers.
 */
namespace Yorbline.Game.Tests.online;

public sealed class PacedServerTransportTests
{
    /// <summary>A server that answers each request after a while on another thread, as a busy one does.</summary>
    private sealed class SlowServer(TimeSpan delay) : IServerTransport
    {
        public Uri? Endpoint => new("http://127.0.0.1:1/");

        public async Task<ServerReply> Send(ServerRequest request, CancellationToken cancel)
        {
            // The reply continues off the caller's context, so it can arrive while the test thread
            // is blocked in Settle.
            await Task.Delay(delay, cancel).ConfigureAwait(false);
            return new ServerReply("ok " + request.Url.AbsolutePath, null, null);
        }
    }

    private static ServerRequest Get(string path) => new("GET", new Uri("http://127.0.0.1:1" + path), null, new Dictionary<string, string>());

    [Fact]
    public async Task Every_request_in_flight_has_its_answer_once_the_transport_settles()
    {
        var paced = new PacedServerTransport(new SlowServer(TimeSpan.FromMilliseconds(150)));
        var first = paced.Send(Get("/a"), TestContext.Current.CancellationToken);
        var second = paced.Send(Get("/b"), TestContext.Current.CancellationToken);
        // The server takes 150 ms, so an unfinished task here shows that Settle did the waiting.
        Assert.False(first.IsCompleted);

        paced.Settle();

        Assert.True(first.IsCompletedSuccessfully && second.IsCompletedSuccessfully);
        Assert.Equal("ok /a", (await first).Body);
        Assert.Equal("ok /b", (await second).Body);
    }
}
