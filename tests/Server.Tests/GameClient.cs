using System.Net;
using System.Text.Json;

namespace Yorbline.Server.Tests;

/// <summary>
/// Talks to the server as the game does: url-encoded forms to one endpoint, and the last "Set-Cookie" value sent back
/// unchanged as the "Cookie" header.
/// </summary>
public sealed class GameClient(Uri address, string deviceKey)
{
    public const string Endpoint = "/brux/client.php";

    private readonly HttpClient http = new(new SocketsHttpHandler { UseCookies = false }) { BaseAddress = address };

    public string DeviceKey { get; } = deviceKey;

    public string? Cookie { get; set; }

    public string PlayerId { get; private set; } = "";

    public string RecoveryCode { get; private set; } = "";

    /// <summary>The game's first start: a login that generates an id, then a login with it.</summary>
    public async Task SignIn()
    {
        var first = await Login(PlayerId);
        if (first.TryGetProperty("player_id_generated", out var id))
        {
            PlayerId = id.GetString()!;
        }

        var second = await Login(PlayerId);
        Assert.Equal(1, second.GetProperty("is_login_ok").GetInt32());
        RecoveryCode = second.GetProperty("recovery_code").GetString()!;
    }

    public Task<JsonElement> Login(string playerId, string? extraData = null) =>
        Send("player_login", ("player_id", playerId), ("platform", "google_play"), ("client_version", "1.0"), ("extra_data", extraData ?? DeviceKey));

    public void UsePlayer(string playerId) => PlayerId = playerId;

    /// <summary>Sends a request and reads its reply, which must be a JSON object with status 200.</summary>
    public async Task<JsonElement> Send(string request, params (string Name, string Value)[] fields)
    {
        using var reply = await Post([("req", request), .. fields]);
        var text = await reply.Content.ReadAsStringAsync();
        Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
        return JsonDocument.Parse(text).RootElement.Clone();
    }

    /// <summary>Posts form fields as they are, keeping the cookie the reply sets.</summary>
    public async Task<HttpResponseMessage> Post(IEnumerable<(string Name, string Value)> fields)
    {
        var content = new FormUrlEncodedContent(fields.Select(field => new KeyValuePair<string, string>(field.Name, field.Value)));
        return await Post(content);
    }

    public async Task<HttpResponseMessage> Post(HttpContent content, string path = Endpoint)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, path) { Content = content };
        return await SendRaw(request);
    }

    public async Task<HttpResponseMessage> SendRaw(HttpRequestMessage request)
    {
        if (Cookie is not null)
        {
            request.Headers.TryAddWithoutValidation("Cookie", Cookie);
        }

        var reply = await http.SendAsync(request);
        if (reply.Headers.TryGetValues("Set-Cookie", out var cookies))
        {
            Cookie = cookies.Last();
        }

        return reply;
    }
}

public static class Replies
{
    public static bool IsRefusal(this JsonElement reply) => reply.TryGetProperty("unexpected", out _);

    public static string? Refusal(this JsonElement reply) =>
        reply.TryGetProperty("unexpected", out var reason) ? reason.GetString() : null;
}
