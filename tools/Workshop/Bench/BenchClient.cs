/*
 * Plays one stored player against the server by posting forms and carrying the cookie by hand.
 * SignIn builds a client and logs it in; after that, Send attaches the latest cookie to each
 * request and takes over a new one from the reply. Calls on one client should run one after
 * another, because they share that single cookie.
 */
namespace Yorbline.Workshop.Bench;

/// <summary>One stored player's game talking to the server: forms to the endpoint, the cookie sent back.</summary>
internal sealed class BenchClient
{
    private const string Endpoint = "/brux/client.php";

    private readonly HttpClient http;
    private string? cookie;

    private BenchClient(Uri address, int index)
    {
        // The handler's own cookie store is off, so the Cookie header that Send sets is the one
        // that goes out.
        http = new HttpClient(new SocketsHttpHandler { UseCookies = false }) { BaseAddress = address };
        Index = index;
    }

    public int Index { get; }

    public static async Task<BenchClient> SignIn(Uri address, int index)
    {
        var client = new BenchClient(address, index);
        await client.SignInAgain();
        return client;
    }

    public Task SignInAgain() => Send(
        "player_login", ("player_id", ServerSeed.PlayerId(Index)), ("platform", "google_play"), ("client_version", "1.0"), ("extra_data", ServerSeed.DeviceKey(Index)));

    /// <summary>Sends one request; a refusal or an error status stops the bench, since its figures would mean nothing.</summary>
    public async Task Send(string request, params (string Name, string Value)[] fields)
    {
        using var message = new HttpRequestMessage(HttpMethod.Post, Endpoint)
        {
            Content = new FormUrlEncodedContent([new("req", request), .. fields.Select(field => new KeyValuePair<string, string>(field.Name, field.Value))]),
        };
        if (cookie is not null)
        {
            message.Headers.TryAddWithoutValidation("Cookie", cookie);
        }

        using var reply = await http.SendAsync(message);
        reply.EnsureSuccessStatusCode();
        if (reply.Headers.TryGetValues("Set-Cookie", out var cookies))
        {
            // Of several Set-Cookie values the last one counts; a reply without any leaves the
            // earlier cookie in force.
            cookie = cookies.Last();
        }

        var text = await reply.Content.ReadAsStringAsync();
        // A refusal can come with a success status, so the body is searched as well; an answer
        // containing no_rival passes and the bench goes on.
        if (text.Contains("\"unexpected\"", StringComparison.Ordinal) && !text.Contains("no_rival", StringComparison.Ordinal))
        {
            throw new InvalidOperationException($"The server refused {request}: {text}");
        }
    }
}
