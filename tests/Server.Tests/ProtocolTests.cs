/*
 * Sends requests to a real server over loopback and checks the protocol at its edges: the
 * published endpoint, an asked-for error, malformed and oversized bodies, and the login cookie.
 * Each test, and each row of a theory, starts its own server on a fresh data folder, so no stored
 * state passes between them. A refusal can arrive with status 200 and the word "unexpected" in its
 * text, so the status alone does not tell success from failure.
 */
using System.Net;
using System.Text;

namespace Yorbline.Server.Tests;

public sealed class ProtocolTests
{
    [Fact]
    public async Task Server_url_answers_the_configured_endpoint_url_encoded_and_nothing_by_default()
    {
        await using var plain = await RunningServer.Start();
        await using var published = await RunningServer.Start(new ServerSettings { PublicUrl = "https://race.example/brux/client.php" });

        Assert.Equal("", (await plain.NewDevice().Send("server_url")).GetProperty("server_url").GetString());
        Assert.Equal(
            Uri.EscapeDataString("https://race.example/brux/client.php"),
            (await published.NewDevice().Send("server_url")).GetProperty("server_url").GetString());
    }

    [Fact]
    public async Task The_sample_request_answers_make_error_with_a_refusal()
    {
        await using var server = await RunningServer.Start();

        Assert.Equal("make_error", (await server.NewDevice().Send("sample", ("sample_type", "make_error"))).Refusal());
    }

    /// <summary>
    /// Each row holds a label, a content type and a body. The label only serves as the message when
    /// the status check fails.
    /// </summary>
    public static TheoryData<string, string, string> MalformedBodies => new()
    {
        { "a JSON body", "application/json", """{"req":"player_login"}""" },
        { "no req", "application/x-www-form-urlencoded", "player_id=1" },
        { "an unknown req", "application/x-www-form-urlencoded", "req=drop_tables" },
        { "req twice", "application/x-www-form-urlencoded", "req=server_url&req=player_login" },
        { "a login missing fields", "application/x-www-form-urlencoded", "req=player_login&player_id=" },
        { "broken escapes", "application/x-www-form-urlencoded", "req=player_login&player_id=%zz%&extra_data=%" },
        { "a lone boundary", "multipart/form-data; boundary=x", "--x\r\nbroken" },
        { "binary noise", "application/x-www-form-urlencoded", "\u0000\u0001\u00ff=\u0000" },
    };

    [Theory]
    [MemberData(nameof(MalformedBodies))]
    public async Task A_malformed_body_gets_the_protocols_refusal_never_a_server_error(string what, string contentType, string body)
    {
        await using var server = await RunningServer.Start();
        // Signing in first keeps a missing login from being the reason for the refusal.
        var device = await server.SignedInDevice();
        var content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));
        // The header is added without validation so that the content type reaches the server
        // exactly as the row spells it.
        content.Headers.TryAddWithoutValidation("Content-Type", contentType);

        using var reply = await device.Post(content);
        var text = await reply.Content.ReadAsStringAsync(TestContext.Current.CancellationToken);

        Assert.True(reply.StatusCode == HttpStatusCode.OK, what);
        Assert.Contains("\"unexpected\"", text, StringComparison.Ordinal);
        // Frames of a .NET stack trace start with " at ", so this catches exception details
        // leaking into the reply.
        Assert.DoesNotContain(" at ", text, StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_body_beyond_the_size_limit_is_turned_away_with_a_client_error()
    {
        await using var server = await RunningServer.Start(new ServerSettings { MaxRequestBytes = 4096, MaxObjectBytes = 4096 });
        var device = await server.SignedInDevice();

        using var reply = await device.Post([("req", "player_progress_data_save"), ("progress_data", new string('x', 200_000)), ("is_add_history", "0")]);

        // Two endings are accepted for 200,000 characters against a limit of 4096: status 413, or
        // status 200 with the protocol's own refusal in the body.
        Assert.True(reply.StatusCode is HttpStatusCode.OK or HttpStatusCode.RequestEntityTooLarge, reply.StatusCode.ToString());
        if (reply.StatusCode == HttpStatusCode.OK)
        {
            Assert.Contains("\"unexpected\"", await reply.Content.ReadAsStringAsync(TestContext.Current.CancellationToken), StringComparison.Ordinal);
        }
    }

    [Fact]
    public async Task The_login_cookie_is_http_only_and_read_back_with_its_attributes()
    {
        await using var server = await RunningServer.Start();
        var device = await server.SignedInDevice();

        Assert.StartsWith("yorb_session=", device.Cookie, StringComparison.Ordinal);
        Assert.Contains("HttpOnly", device.Cookie, StringComparison.Ordinal);
        // A later request from the same device has to succeed, which covers the cookie's way back
        // to the server.
        Assert.False((await device.Send("rank_display", ("is_global", "1"))).IsRefusal());
    }
}
