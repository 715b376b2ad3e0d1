/*
 * Answers the game's requests from dictionaries, so that journeys need no network. Send treats a
 * request without a form as a stored object, saved or fetched by its URL path, and picks the
 * answer to a form by its "req" field. Logging in takes two rounds: the first makes a player and
 * returns its id, and the second, with that id and the same device key, returns a cookie. Later
 * requests find their player by that cookie, and a recovery code lets one player take over
 * another's progress.
 */
using System.Globalization;
using System.Text.Json;
using Yorbline.Game;

namespace Yorbline.Journeys;

/// <summary>
/// A game server in memory for whole-game journeys: it makes players bound to their device keys, hands out
/// recovery codes, keeps the progress each one uploads and gives it back to whoever brings the code.
/// </summary>
internal sealed class MemoryGameServer : IServerTransport
{
    private readonly Dictionary<string, Player> byId = new(StringComparer.Ordinal);
    /// <summary>
    /// Each successful login adds an entry and none is removed, so a player's earlier cookies keep
    /// working.
    /// </summary>
    private readonly Dictionary<string, Player> byCookie = new(StringComparer.Ordinal);
    /// <summary>
    /// Counts the players made and numbers their ids and codes, so the first is P000001 with
    /// code000000000001.
    /// </summary>
    private int made;

    public Uri? Endpoint { get; } = new("http://127.0.0.1:5999/brux/client.php");

    /// <summary>Every request name in the order it came.</summary>
    public List<string> Requests { get; } = [];

    /// <summary>The progress document last stored for a player.</summary>
    public string? ProgressOf(string playerId) => byId.TryGetValue(playerId, out var player) ? player.Progress : null;

    /// <summary>The objects stored, by their path.</summary>
    public Dictionary<string, byte[]> Objects { get; } = new(StringComparer.Ordinal);

    public Task<ServerReply> Send(ServerRequest request, CancellationToken cancel)
    {
        if (request.Form is null)
        {
            return Task.FromResult(StoreObject(request));
        }

        var form = (request.Form ?? []).ToDictionary(static f => f.Key, static f => f.Value, StringComparer.Ordinal);
        var name = form["req"];
        Requests.Add(name);
        var caller = request.Headers.TryGetValue(NetworkMain.CookieHeader, out var cookie) && byCookie.TryGetValue(cookie, out var known) ? known : null;
        // The order of the arms matters. A save or a recovery without a known caller fails its
        // guard and falls through to the not_logged_in reply.
        return Task.FromResult(name switch
        {
            "player_login" => Login(form),
            "server_url" => Reply(new { server_url = "" }),
            "player_progress_data_save" when caller is not null => Save(caller, form["progress_data"]),
            "player_recovery_code_apply" when caller is not null => Apply(caller, form["recovery_code"]),
            _ when caller is null && name != "sample" => Reply(new { unexpected = "not_logged_in" }),
            _ => Reply(new { }),
        });
    }

    private ServerReply StoreObject(ServerRequest request)
    {
        var path = request.Url.AbsolutePath;
        if (request.Bytes is { } bytes)
        {
            Objects[path] = bytes;
            return new ServerReply(string.Empty, null, null);
        }

        return Objects.TryGetValue(path, out var stored)
            ? new ServerReply(string.Empty, null, null) { Bytes = stored }
            : ServerReply.Failed("404 Not Found");
    }

    private ServerReply Login(Dictionary<string, string> form)
    {
        var key = form["extra_data"];
        // An unknown id and a known id with a key not bound to it are treated alike: both get a
        // new player, never the existing one.
        if (!byId.TryGetValue(form["player_id"], out var player) || !player.Keys.Contains(key))
        {
            made++;
            var id = "P" + made.ToString("D6", CultureInfo.InvariantCulture);
            byId[id] = new Player(id, "code" + made.ToString("D12", CultureInfo.InvariantCulture)) { Keys = { key } };
            return Reply(new { is_login_ok = 0, player_id_generated = id });
        }

        // The whole string is the lookup key, attributes included, so the client has to send it
        // back unchanged.
        var cookie = "s=" + Guid.NewGuid().ToString("N") + "; Path=/; HttpOnly";
        byCookie[cookie] = player;
        return new ServerReply(JsonSerializer.Serialize(new { is_login_ok = 1, recovery_code = player.Code }), cookie, null);
    }

    private static ServerReply Save(Player player, string progress)
    {
        player.Progress = progress;
        return Reply(new { });
    }

    private ServerReply Apply(Player caller, string code)
    {
        var owner = byId.Values.FirstOrDefault(p => p.Code == code);
        // A code that matches nobody and an owner who has saved nothing get the same reply.
        if (owner?.Progress is not { } progress)
        {
            return Reply(new { unexpected = "unknown_recovery_code" });
        }

        // Binding the caller's device key to the owner lets the next login under the owner's id
        // succeed from this device.
        owner.Keys.Add(caller.Keys.First());
        var switched = owner == caller ? "" : $",\"player_id_switch\":\"{owner.Id}\"";
        // The progress goes in as raw JSON, not as a quoted string, so what was saved must itself
        // be valid JSON.
        return new ServerReply($"{{\"progress_data_recover\":{progress}{switched}}}", null, null);
    }

    private static ServerReply Reply(object body) => new(JsonSerializer.Serialize(body), null, null);

    private sealed class Player(string id, string code)
    {
        public string Id { get; } = id;

        public string Code { get; } = code;

        public HashSet<string> Keys { get; } = [];

        public string? Progress { get; set; }
    }
}
