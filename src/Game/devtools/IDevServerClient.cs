namespace Yorbline.Game;

/// <summary>
/// What the developer panels ask of the game-server client: the requests by name with their form fields in order,
/// the one transport error callback and the endpoint choice. The panels find it as a runtime service.
/// </summary>
public interface IDevServerClient
{
    /// <summary>Stores the transport error callback, replacing any earlier one.</summary>
    void setErrorCallback(Action<string>? errorCallback);

    /// <summary>Selects the development endpoint.</summary>
    void setDevURL();

    /// <summary>Selects the live endpoint.</summary>
    void setLiveURL();

    /// <summary>Makes a URL the endpoint, as a server_url reply asks; false when it is refused.</summary>
    bool setServerURL(string url);

    /// <summary>Queues a request: its name and its form fields in order; the callback takes the reply text.</summary>
    void Send(string request, IReadOnlyList<KeyValuePair<string, string>> fields, Action<string?> callback);
}
