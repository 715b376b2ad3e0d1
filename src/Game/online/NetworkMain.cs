using System.Collections;
using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

/// <summary>
/// The game-server client: requests wait in a first-in first-out queue and leave one at a time from the
/// per-step work, as url-encoded form posts to one endpoint. The login cookie the server sets is sent back on
/// later requests to the same server only. A transport error (no connection, an HTTP error status, a
/// time-out) empties the queue and goes to the one error callback, never to the request's own callback.
/// </summary>
public partial class NetworkMain : Component
{
    /// <summary>Real seconds a request may stay in flight before it fails as a time-out.</summary>
    public const double RequestTimeoutSeconds = 15d;

    /// <summary>The error text of a request that got no answer in time.</summary>
    public const string TimeoutError = "The game server did not answer in time.";

    /// <summary>The error text of a request sent while no endpoint is known.</summary>
    public const string NoEndpointError = "No game server is known yet.";

    /// <summary>The header that carries the login cookie back.</summary>
    public const string CookieHeader = "Cookie";

    private static NetworkMain? mInstance;

    static NetworkMain() => StaticState.Register(static () => mInstance = null);

    /// <summary>Headers sent with every request: at most the login cookie.</summary>
    public readonly Dictionary<string, string> mHeader = new(StringComparer.Ordinal);

    /// <summary>Requests not yet sent, oldest first.</summary>
    public readonly Queue<WebRequest> mQueueSend = new();

    /// <summary>The endpoint used for the next send; null until one is selected.</summary>
    public Uri? mUrl { get; private set; }

    /// <summary>True while a request is in flight.</summary>
    public bool mWaitingResponse { get; private set; }

    /// <summary>
    /// True for a client with a login of its own beside the game's, such as a developer tool signed in as another
    /// player: it never becomes <see cref="instance"/>, so its cookie never reaches the game's requests.
    /// </summary>
    public bool OwnSession { get; init; }

    private Action<string>? mErrorCallback;
    private string? cookieOrigin;

    /// <summary>The registered client, or null while none has woken.</summary>
    public static NetworkMain? instance => mInstance is { IsRemoved: false } client ? client : null;

    private IServerTransport Transport => Runtime.GetService<IServerTransport>() ?? NoTransport;

    private static readonly NoServerTransport NoTransport = new();

    /// <summary>Stores the transport error callback, replacing any earlier one.</summary>
    public void setErrorCallback(Action<string>? errorCallback) => mErrorCallback = errorCallback;

    /// <summary>Selects the development endpoint, which is the same server as the live one.</summary>
    public void setDevURL() => setLiveURL();

    /// <summary>Selects the live endpoint: the server the platform's transport was given.</summary>
    public void setLiveURL() => UseEndpoint(Transport.Endpoint);

    /// <summary>
    /// Makes a URL the endpoint, as a server_url reply asks. It is refused when it is not an absolute HTTP or
    /// HTTPS URL, or when it would move the client from HTTPS to plain HTTP. A move to another server drops
    /// the login cookie, so it never reaches a host it did not come from.
    /// </summary>
    public bool setServerURL(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var next) || (next.Scheme != Uri.UriSchemeHttp && next.Scheme != Uri.UriSchemeHttps))
        {
            Runtime.Log.Warning("The game server named an endpoint that is not an HTTP address; the current one stays.");
            return false;
        }

        if (mUrl is { } current && current.Scheme == Uri.UriSchemeHttps && next.Scheme == Uri.UriSchemeHttp)
        {
            Runtime.Log.Warning("The game server asked to move from HTTPS to plain HTTP; the secure endpoint stays.");
            return false;
        }

        UseEndpoint(next);
        return true;
    }

    /// <summary>Queues a server_url request.</summary>
    public void reqServerURL(Action<string> callback) => Queue(callback, "server_url");

    /// <summary>Queues a player_login request.</summary>
    public void reqPlayerLogin_v3(string playerID, string platform, string clientVersion, string extraData, Action<string> callback) =>
        Queue(callback, "player_login", ("player_id", playerID), ("platform", platform), ("client_version", clientVersion), ("extra_data", extraData));

    /// <summary>Queues a player_change_attribute request.</summary>
    public void reqPlayerChangeAttribute(string countryCode, Action<string> callback) =>
        Queue(callback, "player_change_attribute", ("country_code", countryCode));

    /// <summary>Queues a player_progress_data_save request.</summary>
    public void reqPlayerProgressDataSave(string progressData, int isAddHistory, Action<string> callback) =>
        Queue(callback, "player_progress_data_save", ("progress_data", progressData), ("is_add_history", Text(isAddHistory)));

    /// <summary>Queues a player_recovery_code_change request.</summary>
    public void reqPlayerRecoveryCodeChange(string recoveryCode, Action<string> callback) =>
        Queue(callback, "player_recovery_code_change", ("recovery_code", recoveryCode));

    /// <summary>Queues a player_recovery_code_apply request.</summary>
    public void reqPlayerRecoveryCodeApply(string recoveryCode, Action<string> callback) =>
        Queue(callback, "player_recovery_code_apply", ("recovery_code", recoveryCode));

    /// <summary>Queues a race_prepared request.</summary>
    public void reqRacePrepared(string raceType, string raceGroupNumber, string raceRankScore, Action<string> callback) =>
        Queue(callback, "race_prepared", ("race_type", raceType), ("race_group", raceGroupNumber), ("rank_score", raceRankScore));

    /// <summary>Queues a race_finished request.</summary>
    public void reqRaceFinished_v2(string playerTitleData, string raceType, string raceGroupNumber, string raceRankScore, string raceReplayData, Action<string> callback) =>
        Queue(callback, "race_finished", ("player_title_data", playerTitleData), ("race_type", raceType), ("race_group", raceGroupNumber), ("rank_score", raceRankScore), ("race_replay_data", raceReplayData));

    /// <summary>Queues a rank_display request.</summary>
    public void reqRankDisplay_v2(int isGlobal, Action<string> callback) => Queue(callback, "rank_display", ("is_global", Text(isGlobal)));

    /// <summary>Queues a sample request.</summary>
    public void reqSample(string sampleType, Action<string> callback) => Queue(callback, "sample", ("sample_type", sampleType));

    /// <summary>
    /// Fetches a document the game server publishes beside its endpoint, such as the coupon, by a plain GET
    /// without the login cookie; it does not wait in the request queue. The answer comes on a later step.
    /// </summary>
    public void GetDocument(string path, Action<ServerReply> answer)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(answer);
        StartRoutine(FetchDocument(path, answer));
    }

    /// <summary>The first client to wake registers and outlives scene loads; any later one removes itself.</summary>
    protected override void Awake()
    {
        if (OwnSession)
        {
            return;
        }

        if (instance is not null && !ReferenceEquals(instance, this))
        {
            Destroy(Owner);
            return;
        }

        mInstance = this;
        Runtime.MarkPersistent(Owner);
    }

    /// <summary>Sends the next queued request.</summary>
    protected override void Update() => processNetwork();

    /// <summary>When idle and a request waits, takes the oldest off the queue and posts it.</summary>
    public void processNetwork()
    {
        if (mWaitingResponse || mQueueSend.Count == 0)
        {
            return;
        }

        mWaitingResponse = true;
        var request = mQueueSend.Dequeue();
        mUrl ??= Transport.Endpoint;
        StartRoutine(nameof(asyncWebSend), asyncWebSend(request));
    }

    /// <summary>Waits for one post, hands on its reply or its error, then returns to idle a step later.</summary>
    public IEnumerator asyncWebSend(WebRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        var reply = ServerReply.Failed(NoEndpointError);
        if (mUrl is { } url)
        {
            using var cancel = new CancellationTokenSource();
            var sent = Transport.Send(new ServerRequest("POST", url, request.mForm, HeadersFor(url)), cancel.Token);
            var deadline = Time.RealTime + RequestTimeoutSeconds;
            while (!sent.IsCompleted && Time.RealTime < deadline)
            {
                yield return null;
            }

            if (sent.IsCompleted)
            {
                reply = sent.IsCompletedSuccessfully ? sent.Result : ServerReply.Failed(sent.Exception?.GetBaseException().Message ?? TimeoutError);
            }
            else
            {
                cancel.Cancel();
                reply = ServerReply.Failed(TimeoutError);
            }

            if (reply.Error is null && reply.SetCookie is { } cookie)
            {
                mHeader.Clear();
                mHeader[CookieHeader] = cookie;
                cookieOrigin = Origin(url);
            }
        }

        Deliver(request, reply);
        yield return null;
        mWaitingResponse = false;
    }

    /// <summary>
    /// Sends a JSON call to a service beside the endpoint, such as the chat, with the login cookie when it
    /// belongs to that server. It does not wait in the request queue, and its failure drops nothing queued.
    /// </summary>
    public void SendJson(string path, string? body, Action<ServerReply> answer)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(answer);
        StartRoutine(Exchange(body is null ? "GET" : "POST", path, body, withCookie: true, answer));
    }

    /// <summary>
    /// Stores (bytes given) or fetches (bytes null) an object of the server's object storage with the login
    /// cookie, outside the request queue; the answer comes on a later step, a failure after the time-out.
    /// </summary>
    public void StoreObject(string path, byte[]? bytes, double timeoutSeconds, Action<ServerReply> answer)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(answer);
        StartRoutine(Exchange(bytes is null ? "GET" : "PUT", path, null, withCookie: true, answer, bytes, timeoutSeconds));
    }

    private IEnumerator FetchDocument(string path, Action<ServerReply> answer) => Exchange("GET", path, null, withCookie: false, answer);

    private IEnumerator Exchange(string method, string path, string? body, bool withCookie, Action<ServerReply> answer, byte[]? bytes = null, double timeoutSeconds = RequestTimeoutSeconds)
    {
        mUrl ??= Transport.Endpoint;
        if (mUrl is not { } endpoint)
        {
            answer(ServerReply.Failed(NoEndpointError));
            yield break;
        }

        using var cancel = new CancellationTokenSource();
        var url = new Uri(endpoint, path);
        var headers = withCookie ? HeadersFor(url) : new Dictionary<string, string>(StringComparer.Ordinal);
        var sent = Transport.Send(new ServerRequest(method, url, null, headers) { JsonBody = body, Bytes = bytes }, cancel.Token);
        var deadline = Time.RealTime + timeoutSeconds;
        while (!sent.IsCompleted && Time.RealTime < deadline)
        {
            yield return null;
        }

        if (!sent.IsCompleted)
        {
            cancel.Cancel();
        }

        answer(sent.IsCompletedSuccessfully ? sent.Result : ServerReply.Failed(TimeoutError));
    }

    private void Deliver(WebRequest request, ServerReply reply)
    {
        if (reply.Error is { } error)
        {
            mQueueSend.Clear();
            OnTransportError(error);
            if (mErrorCallback is { } callback)
            {
                callback(error);
            }
            else
            {
                Runtime.Log.Warning("asyncWebSend. error:" + error);
            }

            return;
        }

        try
        {
            request.mCallback(reply.Body);
        }
        catch (Exception ex) when (ex is FormatException or InvalidOperationException or ArgumentException or KeyNotFoundException or System.Text.Json.JsonException)
        {
            // A reply the caller can't read fails that request only; the queue goes on.
            Runtime.Log.Warning($"A game-server reply to '{request.Name}' could not be read: {ex.GetType().Name}.");
        }
    }

    private IReadOnlyDictionary<string, string> HeadersFor(Uri url) =>
        cookieOrigin == Origin(url) ? new Dictionary<string, string>(mHeader, StringComparer.Ordinal) : new Dictionary<string, string>(StringComparer.Ordinal);

    private void UseEndpoint(Uri? url)
    {
        if (url is null)
        {
            return;
        }

        if (mUrl is { } current && Origin(current) != Origin(url))
        {
            mHeader.Clear();
            cookieOrigin = null;
        }

        if (url.Scheme == Uri.UriSchemeHttp && !url.IsLoopback)
        {
            Runtime.Log.Warning($"The game server {url.Host} is reached over plain HTTP: its login cookie and recovery codes cross the network readable.");
        }

        mUrl = url;
    }

    private void Queue(Action<string> callback, string name, params (string Name, string Value)[] fields)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var form = new List<KeyValuePair<string, string>>(fields.Length + 1) { new("req", name) };
        foreach (var (field, value) in fields)
        {
            form.Add(new(field, value ?? string.Empty));
        }

        mQueueSend.Enqueue(new WebRequest(form, callback) { Name = name });
    }

    /// <summary>Hears every transport error beside the one error callback.</summary>
    partial void OnTransportError(string error);

    private static string Origin(Uri url) => url.GetLeftPart(UriPartial.Authority);

    private static string Text(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

/// <summary>One queued request: its form and the callback that takes the reply text.</summary>
/// <param name="mForm">The form's fields in order, "req" first.</param>
/// <param name="mCallback">Takes the reply body.</param>
public sealed record WebRequest(IReadOnlyList<KeyValuePair<string, string>> mForm, Action<string> mCallback)
{
    /// <summary>The request's name, the value of "req".</summary>
    public string Name { get; init; } = string.Empty;
}
