/*
 * Exercises the chat endpoints with several signed-in devices on one server per test. A device
 * first logs in, then binds a name with connect, and only then can publish, subscribe or send
 * private lines; poll collects what has arrived for it. The Call helper carries the requests and
 * returns status and body together, so a test can check refusals and content in the same way.
 * Limits on history, line length and body size are lowered through ServerSettings to keep the
 * cases small.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text.Json;

namespace Yorbline.Server.Tests;

public sealed class ChatTests
{
    /// <summary>
    /// Sends a GET when there is no body and a JSON POST otherwise. It goes through SendRaw, so the
    /// login cookie travels with the request.
    /// </summary>
    private static async Task<(HttpStatusCode Status, JsonElement Body)> Call(GameClient client, string path, object? body = null)
    {
        using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, path);
        if (body is not null)
        {
            request.Content = JsonContent.Create(body);
        }

        using var reply = await client.SendRaw(request);
        var text = await reply.Content.ReadAsStringAsync();
        // The body is parsed only for a successful, non-empty reply; otherwise it is a default
        // element whose properties cannot be read, so refusals are checked by status. Clone
        // detaches the element from its document.
        return (reply.StatusCode, text.Length > 0 && reply.IsSuccessStatusCode ? JsonDocument.Parse(text).RootElement.Clone() : default);
    }

    [Fact]
    public async Task Players_on_a_channel_see_each_others_lines_under_the_names_the_server_bound()
    {
        await using var server = await RunningServer.Start();
        var anna = await server.SignedInDevice();
        var ben = await server.SignedInDevice();
        await Call(anna, "/chat/connect", new { user = "Anna" });
        await Call(ben, "/chat/connect", new { user = "Ben" });
        await Call(anna, "/chat/subscribe", new { channels = new[] { "Global" }, history = 20 });
        await Call(ben, "/chat/subscribe", new { channels = new[] { "Global" }, history = 20 });

        // The body claims Ben as the sender, but the line must arrive under Anna, the name bound
        // when this device connected. The markup must come through unchanged.
        await Call(anna, "/chat/publish", new { channel = "Global", message = "<b>hi</b>", sender = "Ben" });

        var (_, poll) = await Call(ben, "/chat/poll?after=0");
        var line = Assert.Single(poll.GetProperty("messages").EnumerateArray());
        Assert.Equal("Anna", line.GetProperty("sender").GetString());
        Assert.Equal("<b>hi</b>", line.GetProperty("message").GetString());
        Assert.Equal("Global", line.GetProperty("channel").GetString());
        // The "last" value of one poll is the cursor for the next: polling after it returns only
        // newer lines, and here there are none.
        var (_, later) = await Call(ben, $"/chat/poll?after={poll.GetProperty("last").GetInt64()}");
        Assert.Empty(later.GetProperty("messages").EnumerateArray());
    }

    [Fact]
    public async Task Subscribing_hands_back_the_last_lines_of_a_channel_within_its_history_limit()
    {
        await using var server = await RunningServer.Start(new ServerSettings { ChatHistoryLimit = 5 });
        var talker = await server.SignedInDevice();
        await Call(talker, "/chat/connect", new { user = "Talker" });
        // Eight lines, 0 to 7, go in against a limit of five. The listener asks for three, which
        // is within the limit, and gets 5, 6 and 7 with the oldest first.
        for (var i = 0; i < 8; i++)
        {
            await Call(talker, "/chat/publish", new { channel = "kr", message = $"line {i}" });
        }

        var listener = await server.SignedInDevice();
        await Call(listener, "/chat/connect", new { user = "Listener" });
        var (_, reply) = await Call(listener, "/chat/subscribe", new { channels = new[] { "kr" }, history = 3 });

        var lines = reply.GetProperty("channels")[0].GetProperty("messages").EnumerateArray().Select(line => line.GetProperty("message").GetString());
        Assert.Equal(["line 5", "line 6", "line 7"], lines);
    }

    [Fact]
    public async Task A_private_line_reaches_the_named_player_on_a_channel_named_after_the_partner()
    {
        await using var server = await RunningServer.Start();
        var anna = await server.SignedInDevice();
        var ben = await server.SignedInDevice();
        var cleo = await server.SignedInDevice();
        foreach (var (client, name) in new[] { (anna, "Anna"), (ben, "Ben"), (cleo, "Cleo") })
        {
            await Call(client, "/chat/connect", new { user = name });
        }

        await Call(anna, "/chat/private", new { to = "Ben", message = "psst" });

        var line = Assert.Single((await Call(ben, "/chat/poll")).Body.GetProperty("messages").EnumerateArray());
        // A private channel is named receiver first, then partner, so the same line is "Ben:Anna"
        // for Ben and "Anna:Ben" in the sender's own copy. Cleo, who is connected but not
        // addressed, gets nothing.
        Assert.Equal("Ben:Anna", line.GetProperty("channel").GetString());
        Assert.Equal("Anna", line.GetProperty("sender").GetString());
        Assert.Empty((await Call(cleo, "/chat/poll")).Body.GetProperty("messages").EnumerateArray());
        Assert.Equal("Anna:Ben", Assert.Single((await Call(anna, "/chat/poll")).Body.GetProperty("messages").EnumerateArray()).GetProperty("channel").GetString());
    }

    [Fact]
    public async Task Chat_needs_a_login_then_a_connection_and_refuses_bad_names_and_lines()
    {
        await using var server = await RunningServer.Start(new ServerSettings { ChatMessageLength = 10 });
        var anonymous = server.NewDevice();
        var player = await server.SignedInDevice();

        // The order of the calls matters. Without a login the answer is 401, and with a login but
        // no connection it is 409. The name "a:b", holding the colon that joins private channel
        // names, is refused, so the player must connect properly before the channel, length,
        // status and recipient checks can be reached.
        Assert.Equal(HttpStatusCode.Unauthorized, (await Call(anonymous, "/chat/connect", new { user = "X" })).Status);
        Assert.Equal(HttpStatusCode.Conflict, (await Call(player, "/chat/publish", new { channel = "Global", message = "hi" })).Status);
        Assert.Equal(HttpStatusCode.BadRequest, (await Call(player, "/chat/connect", new { user = "a:b" })).Status);
        await Call(player, "/chat/connect", new { user = "Player" });
        Assert.Equal(HttpStatusCode.BadRequest, (await Call(player, "/chat/publish", new { channel = "../x", message = "hi" })).Status);
        // The line has 19 characters against a limit of 10.
        Assert.Equal(HttpStatusCode.BadRequest, (await Call(player, "/chat/publish", new { channel = "Global", message = "far too long a line" })).Status);
        Assert.Equal(HttpStatusCode.BadRequest, (await Call(player, "/chat/status", new { status = 9 })).Status);
        Assert.Equal(HttpStatusCode.NotFound, (await Call(player, "/chat/private", new { to = "Nobody", message = "hi" })).Status);
        Assert.Equal(HttpStatusCode.OK, (await Call(player, "/chat/status", new { status = 2 })).Status);
    }

    [Fact]
    public async Task A_chat_body_beyond_the_servers_limit_is_a_client_error()
    {
        await using var server = await RunningServer.Start(new ServerSettings { MaxRequestBytes = 1024, MaxObjectBytes = 1024 });
        var player = await server.SignedInDevice();
        await Call(player, "/chat/connect", new { user = "Player" });

        // The body is far above the 1024 bytes allowed and must end in a 413 reply, not in a
        // server error.
        var (status, _) = await Call(player, "/chat/publish", new { channel = "Global", message = new string('x', 200_000) });

        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, status);
    }
}
