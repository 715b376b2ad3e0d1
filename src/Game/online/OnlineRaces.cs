namespace Yorbline.Game;

/// <summary>
/// The online client's side of a PVP race, registered as the services the race flow and the rival set-up look
/// for: the race requests go through the hub's request queue with their own completion, and a rival's picture
/// comes from the picture storage. The device counts as connected while a game server is known; without one the
/// race requests answer no at once and nothing waits.
/// </summary>
public sealed class OnlineRaces : IPvpRaceServer, IRivalPictures, INetworkReachability
{
    /// <inheritdoc />
    public bool IsReachable => AccountManager.instance.HasNetwork;

    /// <inheritdoc />
    public void PrepareRace(string raceType, string group, string score, Action<bool, string?> reply) =>
        AccountManager.instance.PreParedRaceData(raceType, group, score, reply);

    /// <inheritdoc />
    public void FinishRace(string title, string raceType, string group, string score, string replay, Action<bool> done) =>
        AccountManager.instance.ResultRaceData(raceType, group, title, score, replay, done);

    /// <inheritdoc />
    public void GetUserImage(string pictureName, Action<bool, object?> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        AccountManager.instance.getUserImage(pictureName, (ok, bytes) => done(ok, bytes));
    }

    /// <summary>Registers the client as the race server, the rival pictures and the device's reachability.</summary>
    public static void Register(Engine.Scenes.Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var races = new OnlineRaces();
        runtime.SetService<IPvpRaceServer>(races);
        runtime.SetService<IRivalPictures>(races);
        runtime.SetService<INetworkReachability>(races);
    }
}
