/*
 * Drives the game-server client through a fake transport, one runtime step at a time, and checks
 * how it queues requests, hands replies to callbacks, carries the login cookie, accepts new
 * endpoints and recovers from failures. xUnit builds the class anew for each test, so queue,
 * cookie and recorded traffic start fresh. The constructor hooks the error callback and the log
 * before a test queues anything. A test then queues requests, steps the runtime, and compares what
 * the server recorded with what the callbacks received.
 */
using Yorbline.Engine.Diagnostics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Game.Tests.online;

public sealed class NetworkMainTests
{
    private readonly OnlineFixture f = new();
    private readonly List<string> errors = [];
    private readonly List<LogEntry> log = [];

    public NetworkMainTests()
    {
        f.Client.setErrorCallback(errors.Add);
        f.Runtime.Log.Listen(log.Add);
    }

    [Fact]
    public void Requests_leave_one_at_a_time_in_queue_order_each_a_step_after_the_last_reply()
    {
        var answered = new List<string>();
        f.Client.reqServerURL(_ => answered.Add("a"));
        f.Client.reqRankDisplay_v2(1, _ => answered.Add("b"));
        f.Client.reqSample("x", _ => answered.Add("c"));

        f.Runtime.Step();
        Assert.Equal(["server_url"], f.Server.Names);
        Assert.Equal(["a"], answered);
        // The step after a reply sends nothing new: one request is still on record here, and the
        // four steps below are enough for the other two.
        f.Runtime.Step();
        Assert.Single(f.Server.Sent);
        f.Steps(4);

        Assert.Equal(["server_url", "rank_display", "sample"], f.Server.Names);
        Assert.Equal(["a", "b", "c"], answered);
        Assert.Equal("1", FakeServerTransport.Field(f.Server.Sent[1], "is_global"));
    }

    [Fact]
    public void A_transport_error_drops_the_queue_and_only_the_error_callback_hears_of_it()
    {
        f.Server.Fail("server_url");
        var answered = 0;
        f.Client.reqServerURL(_ => answered++);
        f.Client.reqSample("a", _ => answered++);
        f.Client.reqSample("b", _ => answered++);
        f.Steps(5);

        Assert.Equal(0, answered);
        Assert.Equal(["Connection refused"], errors);
        // The two samples behind the failed request are dropped unsent, so their callbacks stay
        // silent. The request made below shows that the emptied queue still accepts work.
        Assert.Single(f.Server.Sent);

        f.Client.reqSample("later", _ => answered++);
        f.Steps(2);
        Assert.Equal(1, answered);
    }

    [Fact]
    public void The_cookie_the_server_sets_goes_back_on_later_requests_and_a_reply_without_one_keeps_it()
    {
        f.Server.On("player_login", "{}", cookie: "login=abc; Path=/; HttpOnly");
        f.Client.reqSample("first", static _ => { });
        f.Client.reqPlayerLogin_v3("", "google_play", "1", "key", static _ => { });
        f.Client.reqSample("second", static _ => { });
        f.Client.reqSample("third", static _ => { });
        f.Steps(10);

        Assert.False(f.Server.Sent[0].Headers.ContainsKey(NetworkMain.CookieHeader));
        // The login request itself goes out without the cookie, which only arrives with its reply.
        Assert.False(f.Server.Sent[1].Headers.ContainsKey(NetworkMain.CookieHeader));
        Assert.Equal("login=abc; Path=/; HttpOnly", f.Server.Sent[2].Headers[NetworkMain.CookieHeader]);
        // The reply to "second" set no cookie, so this header shows that such a reply does not
        // clear the held one.
        Assert.Equal("login=abc; Path=/; HttpOnly", f.Server.Sent[3].Headers[NetworkMain.CookieHeader]);
    }

    [Fact]
    public void A_new_endpoint_on_another_host_never_receives_the_cookie()
    {
        f.Server.On("player_login", "{}", cookie: "login=abc");
        f.Client.reqPlayerLogin_v3("", "google_play", "1", "key", static _ => { });
        f.Steps(3);

        Assert.True(f.Client.setServerURL("http://127.0.0.2:6000/brux/client.php"));
        f.Client.reqSample("elsewhere", static _ => { });
        f.Steps(3);

        Assert.Equal("http://127.0.0.2:6000/brux/client.php", f.Server.Sent[^1].Url.ToString());
        Assert.Empty(f.Server.Sent[^1].Headers);
    }

    [Theory]
    [InlineData("https://games.example/brux/client.php", "http://games.example/brux/client.php", false)]
    [InlineData("https://games.example/brux/client.php", "https://other.example/brux/client.php", true)]
    [InlineData("http://127.0.0.1:5000/brux/client.php", "ftp://127.0.0.1/x", false)]
    [InlineData("http://127.0.0.1:5000/brux/client.php", "not a url", false)]
    public void A_server_url_reply_cannot_move_the_client_off_https_or_off_http(string start, string next, bool accepted)
    {
        // The endpoint must be in place before setLiveURL, which takes it as the address the
        // client starts from.
        f.Server.Endpoint = new Uri(start);
        f.Client.setLiveURL();

        Assert.Equal(accepted, f.Client.setServerURL(next));
        // A refused address leaves mUrl at the start value, so a bad reply does not cost the
        // client its working endpoint.
        Assert.Equal(accepted ? next : start, f.Client.mUrl!.ToString());
    }

    [Fact]
    public void Plain_http_beyond_this_machine_is_used_with_a_warning()
    {
        Assert.True(f.Client.setServerURL("http://games.example:8080/brux/client.php"));

        Assert.Contains(log, e => e.Level == LogLevel.Warning && e.Message.Contains("plain HTTP", StringComparison.Ordinal));
    }

    [Fact]
    public void A_request_that_gets_no_answer_times_out_into_the_transport_error_and_the_queue_goes_on()
    {
        f.Server.Holding = true;
        var answered = 0;
        f.Client.reqSample("slow", _ => answered++);
        // Steps count as sixtieths of a second, so seconds times 60 gives the steps to the
        // timeout, with five more as slack.
        f.Steps((int)(NetworkMain.RequestTimeoutSeconds * 60) + 5);

        Assert.Equal([NetworkMain.TimeoutError], errors);
        // The held request is released only after it timed out. The final count of 1 belongs to
        // "next", so the late release must add nothing.
        f.Server.Release();
        f.Server.Holding = false;
        f.Client.reqSample("next", _ => answered++);
        f.Steps(3);
        Assert.Equal(1, answered);
    }

    [Fact]
    public void A_reply_its_callback_cannot_read_does_not_stall_the_requests_behind_it()
    {
        var answered = new List<string>();
        f.Client.reqSample("bad", _ => throw new FormatException("not json"));
        f.Client.reqSample("good", body => answered.Add(body));
        f.Steps(5);

        Assert.Equal(["{}"], answered);
        // The waiting flag has to be cleared even when the callback throws, or the next request
        // would not be sent.
        Assert.False(f.Client.mWaitingResponse);
    }

    [Fact]
    public void A_second_client_removes_itself_and_leaves_the_first_ones_queue()
    {
        f.Client.reqSample("kept", static _ => { });
        // The first client already holds a queued request here; the single step both removes the
        // newcomer and sends that request.
        var second = new SceneObject(f.Runtime, "NetworkMain2").AddComponent<NetworkMain>();
        f.Runtime.Step();

        Assert.Same(f.Client, NetworkMain.instance);
        Assert.True(second.Owner.IsDestroyed);
        Assert.Single(f.Server.Sent);
    }
}
