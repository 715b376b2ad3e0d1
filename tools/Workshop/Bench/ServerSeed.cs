/*
 * Seeds rows computed purely from the player's index, so equal counts give equal ids, keys, scores
 * and texts. Fill drives it: it opens the database and the server's secret in one folder, then
 * runs five prepared inserts per player inside a single transaction, each through Bind. The public
 * helpers let other code work out the same id, device key or pool again without reading the
 * database.
 */
using System.Globalization;
using Yorbline.Server.Data;
using Yorbline.Server.Identity;

namespace Yorbline.Workshop.Bench;

/// <summary>
/// Fills a fresh server data folder with stored players straight through its database: each with a device, a
/// progress document, a recorded run and a ranking entry, spread over race types, groups and countries.
/// </summary>
internal static class ServerSeed
{
    public static readonly string[] Countries = ["kr", "us", "br", "es", "mx", "ca", "vn", "tw", "cn", "de"];

    private const string Document = """{"currentTrack":1012,"myCoin":"5400","bigDollar":"123456789","mCarInfo":[{"carId":3004,"engineLv":12}],"userNick":"Bench"}""";

    /// <summary>
    /// The long literal makes the sum 64-bit and keeps ids at twelve digits: index 7 gives
    /// "100000000007".
    /// </summary>
    public static string PlayerId(int index) => (100_000_000_000 + index).ToString(CultureInfo.InvariantCulture);

    public static string DeviceKey(int index) => "bench-device-" + index.ToString("D8", CultureInfo.InvariantCulture);

    /// <summary>
    /// Type and group are tied, since 18 is even: even indexes get "d" with odd groups, odd ones
    /// "c" with even groups, 18 pairs in all. Index 3 gives "c", group 4 and score 23757 % 20000 =
    /// 3757.
    /// </summary>
    public static (string Type, int Group, int Score) Pool(int index) => (index % 2 == 0 ? "d" : "c", 1 + (index % 18), (index * 7919) % 20_000);

    /// <summary>
    /// Picks the country by the same remainder as Fill, so the flag in the title agrees with the
    /// ranking row's country column.
    /// </summary>
    public static string Title(int index, int score) =>
        $$"""{"carID":3024,"strClass":"B","carClass":3102,"userFlag":"{{Countries[index % Countries.Length]}}","userNick":"Bench-{{index}}","pvpRaceId":8003,"pvpRaceScore":{{score}}}""";

    public static string Replay(int index) =>
        $$"""{"carID":3024,"strClass":"B","carClass":3102,"bodyLv":5,"engineLv":7,"R1_GearTime":[{"R1_Gear":"1.2"},{"R1_Gear":"2.9"}],"TotalRaceTime":31.5,"userFlag":"kr","userNick":"Bench-{{index}}","userImageName":"null"}""";

    public static void Fill(string dataDir, int players)
    {
        Directory.CreateDirectory(dataDir);
        using var database = new GameDatabase(dataDir);
        var secret = ServerSecret.OpenOrCreate(dataDir);
        using var connection = database.Open();
        // Nothing is kept unless the loop reaches Commit; an exception before it disposes the
        // transaction, which rolls all rows back.
        using var transaction = connection.BeginTransaction();
        using var player = connection.Command("INSERT INTO players (id, country, code_hash, code_sealed, created) VALUES ($id, $country, $hash, $sealed, 0)");
        using var device = connection.Command("INSERT INTO devices (key_hash, player_id) VALUES ($key, $id)");
        using var progress = connection.Command("INSERT INTO progress (player_id, document, saved) VALUES ($id, $doc, 0)");
        using var run = connection.Command("INSERT INTO runs (player_id, race_type, race_group, rank_score, replay, finished) VALUES ($id, $type, $group, $score, $replay, $at)");
        using var ranking = connection.Command("INSERT INTO rankings (player_id, score, title, country, updated) VALUES ($id, $score, $title, $country, $at)");
        for (var i = 0; i < players; i++)
        {
            var id = PlayerId(i);
            var country = Countries[i % Countries.Length];
            var code = "benchcode" + i.ToString("D8", CultureInfo.InvariantCulture);
            var (type, group, score) = Pool(i);
            Bind(player, ("$id", id), ("$country", country), ("$hash", secret.Hash(code)), ("$sealed", secret.Seal(code)));
            // Only the hash of the device key is stored, so a client must present the plain
            // DeviceKey of the same index.
            Bind(device, ("$key", secret.Hash(DeviceKey(i))), ("$id", id));
            Bind(progress, ("$id", id), ("$doc", Document));
            Bind(run, ("$id", id), ("$type", type), ("$group", group), ("$score", score), ("$replay", Replay(i)), ("$at", i));
            Bind(ranking, ("$id", id), ("$score", score), ("$title", Title(i, score)), ("$country", country), ("$at", i));
        }

        transaction.Commit();
    }

    private static void Bind(Microsoft.Data.Sqlite.SqliteCommand command, params (string Name, object Value)[] values)
    {
        // The commands are reused for each player, so the last player's parameters must go before
        // the same names are added again.
        command.Parameters.Clear();
        foreach (var (name, value) in values)
        {
            command.Parameters.AddWithValue(name, value);
        }

        command.ExecuteNonQuery();
    }
}
