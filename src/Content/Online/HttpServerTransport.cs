using System.Globalization;
using System.Net.Http.Headers;
using Yorbline.Game;

namespace Yorbline.Content.Online;

/// <summary>
/// The game-server client's wire over HTTP. Replies are read on the HTTP client's threads and handed back as
/// finished tasks that the game polls from its own step, so no game code runs off the main thread and no
/// frame ever waits on the network. Cookies are left to the game, which decides where they may go.
/// </summary>
public sealed class HttpServerTransport : IServerTransport, IDisposable
{
    /// <summary>Longest an exchange may take on the wire, in seconds.</summary>
    public const double WireTimeoutSeconds = 20d;

    /// <summary>Largest reply body read, in bytes; a bigger one is an error.</summary>
    public const int MaxReplyBytes = 4 * 1024 * 1024;

    private readonly Func<Uri?> endpoint;
    private readonly HttpClient client;

    /// <summary>A transport to the endpoint the function names once it is known.</summary>
    public HttpServerTransport(Func<Uri?> endpoint)
    {
        ArgumentNullException.ThrowIfNull(endpoint);
        this.endpoint = endpoint;
        var handler = new SocketsHttpHandler { UseCookies = false, AllowAutoRedirect = false };
        client = new HttpClient(handler)
        {
            Timeout = TimeSpan.FromSeconds(WireTimeoutSeconds),
            MaxResponseContentBufferSize = MaxReplyBytes,
        };
    }

    /// <inheritdoc/>
    public Uri? Endpoint => endpoint();

    /// <inheritdoc/>
    public Task<ServerReply> Send(ServerRequest request, CancellationToken cancel)
    {
        ArgumentNullException.ThrowIfNull(request);
        return Exchange(request, cancel);
    }

    /// <inheritdoc/>
    public void Dispose() => client.Dispose();

    private async Task<ServerReply> Exchange(ServerRequest request, CancellationToken cancel)
    {
        try
        {
            using var message = new HttpRequestMessage(new HttpMethod(request.Method), request.Url);
            if (request.Form is { } form)
            {
                message.Content = new FormUrlEncodedContent(form);
            }
            else if (request.JsonBody is { } json)
            {
                message.Content = new StringContent(json, System.Text.Encoding.UTF8, "application/json");
            }
            else if (request.Bytes is { } raw)
            {
                message.Content = new ByteArrayContent(raw);
            }

            foreach (var (name, value) in request.Headers)
            {
                message.Headers.TryAddWithoutValidation(name, value);
            }

            using var response = await client.SendAsync(message, cancel).ConfigureAwait(false);
            var bytes = await response.Content.ReadAsByteArrayAsync(cancel).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
            {
                return ServerReply.Failed(string.Create(CultureInfo.InvariantCulture, $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}"));
            }

            return new ServerReply(System.Text.Encoding.UTF8.GetString(bytes), LastCookie(response.Headers), null) { Bytes = bytes };
        }
        catch (Exception ex) when (ex is HttpRequestException or TaskCanceledException or OperationCanceledException or InvalidOperationException or IOException)
        {
            return ServerReply.Failed(ex.Message);
        }
    }

    private static string? LastCookie(HttpResponseHeaders headers) =>
        headers.TryGetValues("Set-Cookie", out var values) ? values.LastOrDefault() : null;
}
