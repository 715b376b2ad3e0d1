namespace Yorbline.Game;

/// <summary>
/// The game-server client as the request panel sees it. The panel hears transport errors beside the hub's own
/// error callback instead of taking it over, so the game's own waits still end when the server is gone.
/// </summary>
public partial class NetworkMain : IDevServerClient
{
    private Action<string>? panelErrorCallback;

    /// <inheritdoc/>
    void IDevServerClient.setErrorCallback(Action<string>? errorCallback) => panelErrorCallback = errorCallback;

    /// <inheritdoc/>
    void IDevServerClient.Send(string request, IReadOnlyList<KeyValuePair<string, string>> fields, Action<string?> callback)
    {
        ArgumentException.ThrowIfNullOrEmpty(request);
        ArgumentNullException.ThrowIfNull(fields);
        ArgumentNullException.ThrowIfNull(callback);
        var form = new List<KeyValuePair<string, string>>(fields.Count + 1) { new("req", request) };
        form.AddRange(fields);
        mQueueSend.Enqueue(new WebRequest(form, body => callback(body)) { Name = request });
    }

    partial void OnTransportError(string error) => panelErrorCallback?.Invoke(error);
}
