using System.Collections;

namespace Yorbline.Game;

/// <summary>
/// The hub's game-server requests: each operation starts a timed sequence that queues one request through the
/// client, waits for its own reply and answers the caller. A transport error ends every wait open at that
/// moment with failure, since the client drops everything queued behind the failed request.
/// </summary>
public partial class AccountManager
{
    /// <summary>Race type of a city race in the race requests.</summary>
    public const string CityRaceType = "c";

    /// <summary>Race type of a drag race in the race requests.</summary>
    public const string DragRaceType = "d";

    /// <summary>A league id less this is the league group the server matches in.</summary>
    public const int LeagueGroupOffset = 7999;

    private readonly List<ServerWait> openWaits = [];

    /// <summary>True when the last finished wait ended; kept for the developer tools that read the last outcome.</summary>
    public bool isNetwork { get; private set; }

    /// <summary>True when the last finished wait succeeded.</summary>
    public bool isSuccessNet { get; private set; }

    /// <summary>Scope of the next ranking request: 1 global, 0 the player's country.</summary>
    public int isGlobal { get; private set; } = 1;

    /// <summary>True when the device can reach a game server: the client has, or the platform knows, an endpoint.</summary>
    public bool HasNetwork => NetworkMain.instance?.mUrl is not null || Runtime.GetService<IServerTransport>()?.Endpoint is not null;

    /// <summary>The progress document last queued for upload.</summary>
    public string mPlayerProgressData { get; private set; } = string.Empty;

    /// <summary>Uploads the progress document without history; answers success.</summary>
    public void SaveProgress(Action<bool> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        StartRoutine(nameof(net_SaveProgress), net_SaveProgress(callback));
    }

    /// <summary>Uploads the progress document with history; answers success.</summary>
    public void SaveProgressHistory(Action<bool> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        StartRoutine(nameof(net_SaveProgressHistory), net_SaveProgressHistory(callback));
    }

    /// <summary>Restores the progress stored under a recovery code; answers success.</summary>
    public void LoadProgress(Action<bool> callback, string str)
    {
        ArgumentNullException.ThrowIfNull(callback);
        StartRoutine(nameof(net_LoadProgress), net_LoadProgress(callback, (str ?? string.Empty).Trim()));
    }

    /// <summary>PVP matchmaking; answers success and the reply text. With no network, no and null at once.</summary>
    public void PreParedRaceData(string raceType1, string str, string rPot, Action<bool, string?> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (!HasNetwork)
        {
            callback(false, null);
            return;
        }

        StartRoutine("RacePrePared_Progress", Await(
            wait => NetworkMain.instance?.reqRacePrepared(raceType1, str, rPot, Handler(wait, keepText: true)),
            wait => callback(wait.Success, wait.Text)));
    }

    /// <summary>PVP result upload; answers success. With no network, no at once.</summary>
    public void ResultRaceData(string raceType1, string str, string title, string rPot, string raceData, Action<bool> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (!HasNetwork)
        {
            callback(false);
            return;
        }

        StartRoutine("RaceFinish_Progress", Await(
            wait => NetworkMain.instance?.reqRaceFinished_v2(title, raceType1, str, rPot, raceData, Handler(wait, keepText: false)),
            wait => callback(wait.Success)));
    }

    /// <summary>Sets the scope of the next ranking request: 1 global, 0 the player's country.</summary>
    public void getRankSetting(int top) => isGlobal = top;

    /// <summary>Fetches the ranking; answers success and the reply text. With no network, no and null at once.</summary>
    public void getRankList(Action<bool, string?> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (!HasNetwork)
        {
            callback(false, null);
            return;
        }

        var scope = isGlobal;
        StartRoutine("getRankServerList", Await(
            wait => NetworkMain.instance?.reqRankDisplay_v2(scope, Handler(wait, keepText: true)),
            wait => callback(wait.Success, wait.Text)));
    }

    /// <summary>The client's error callback: every open wait ends with failure.</summary>
    public void handleError(string textError)
    {
        isServerInfo = false;
        foreach (var wait in openWaits.ToArray())
        {
            Finish(wait, false);
        }
    }

    /// <summary>Wires the client to the hub: its error callback and the live endpoint.</summary>
    public void setNetworkMain()
    {
        if (NetworkMain.instance is not { } client)
        {
            return;
        }

        client.setErrorCallback(handleError);
        client.setLiveURL();
    }

    /// <summary>The progress upload without history.</summary>
    public IEnumerator net_SaveProgress(Action<bool> callback) => Await(wait => devPlayerProgressDataSave(0, wait), wait => callback(wait.Success));

    /// <summary>The progress upload with history.</summary>
    public IEnumerator net_SaveProgressHistory(Action<bool> callback) => Await(wait => devPlayerProgressDataSave(1, wait), wait => callback(wait.Success));

    /// <summary>The restore by recovery code.</summary>
    public IEnumerator net_LoadProgress(Action<bool> callback, string code) => Await(wait => devPlayerRecoveryCodeApply(code, wait), wait => callback(wait.Success));

    /// <summary>Writes the progress document now and queues its upload.</summary>
    public void devPlayerProgressDataSave(int m, ServerWait wait)
    {
        ArgumentNullException.ThrowIfNull(wait);
        mPlayerProgressData = getAccountInfo();
        NetworkMain.instance?.reqPlayerProgressDataSave(mPlayerProgressData, m, Handler(wait, keepText: false));
    }

    /// <summary>Queues the restore of the progress stored under a code; the reply is read whole before anything changes.</summary>
    public void devPlayerRecoveryCodeApply(string code, ServerWait wait)
    {
        ArgumentNullException.ThrowIfNull(wait);
        NetworkMain.instance?.reqPlayerRecoveryCodeApply(code.ToLowerInvariant(), body =>
        {
            var restored = setAccountInfo(body, code);
            Finish(wait, restored);
            if (restored && bLogin)
            {
                Invoke(nameof(reLoginProcess), reLoginProcess, ReLoginDelaySeconds);
            }
        });
    }

    /// <summary>Starts a wait, queues its request, waits for its own end and answers.</summary>
    private IEnumerator Await(Action<ServerWait> send, Action<ServerWait> answer)
    {
        var wait = Open();
        send(wait);
        if (NetworkMain.instance is null)
        {
            Finish(wait, false);
        }

        while (!wait.Done)
        {
            yield return null;
        }

        answer(wait);
    }

    private ServerWait Open()
    {
        var wait = new ServerWait();
        openWaits.Add(wait);
        return wait;
    }

    private void Finish(ServerWait wait, bool success, string? text = null)
    {
        wait.Finish(success, text);
        openWaits.Remove(wait);
        isNetwork = true;
        isSuccessNet = wait.Success;
    }

    /// <summary>A reply handler that fails its wait, instead of leaving it open, when the body can't be read.</summary>
    private Action<string> Reading(ServerWait wait, Action<string> read) => body =>
    {
        try
        {
            read(body);
        }
        catch (FormatException)
        {
            Runtime.Log.Warning("A game-server reply could not be read; the request counts as failed.");
            Finish(wait, false);
        }
    };

    /// <summary>A reply handler judging success by the absence of a refusal; a body that is no JSON object fails.</summary>
    private Action<string> Handler(ServerWait wait, bool keepText) =>
        body => Finish(wait, ServerReplyJson.Succeeded(body), keepText ? body : null);
}
