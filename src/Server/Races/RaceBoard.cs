using Yorbline.Server.Data;

namespace Yorbline.Server.Races;

/// <summary>
/// The recorded runs that other players race against, and the rankings. Each player keeps one run per race type
/// and league group (the latest), and one ranking entry (the score and title of their latest race).
/// </summary>
internal sealed class RaceBoard
{
    private readonly GameDatabase database;
    private readonly ServerSettings settings;
    private readonly TimeProvider clock;
    private readonly RankingIndex index = new();
    private readonly HouseRivals house;

    public RaceBoard(GameDatabase database, ServerSettings settings, TimeProvider clock, HouseRivals house)
    {
        this.database = database;
        this.house = house;
        this.settings = settings;
        this.clock = clock;
        using var connection = database.Open();
        using var command = connection.Command("SELECT player_id, score, updated, country FROM rankings");
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            index.Set(reader.GetString(0), reader.GetInt32(1), reader.GetInt64(2), reader.GetString(3));
        }
    }

    /// <summary>Stores a finished race: the player's run for others to race, and their ranking entry.</summary>
    public void Finish(string playerId, RaceKey key, int score, string title, string replay, string? country)
    {
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        using var connection = database.Open();
        using var transaction = database.BeginWrite(connection);
        connection.Run(
            """
            INSERT INTO runs (player_id, race_type, race_group, rank_score, replay, finished)
            VALUES ($id, $type, $group, $score, $replay, $now)
            ON CONFLICT (player_id, race_type, race_group) DO UPDATE
            SET rank_score = excluded.rank_score, replay = excluded.replay, finished = excluded.finished
            """,
            ("$id", playerId), ("$type", key.RaceType), ("$group", key.Group), ("$score", score), ("$replay", replay), ("$now", now));
        connection.Run(
            """
            INSERT INTO rankings (player_id, score, title, country, updated) VALUES ($id, $score, $title, $country, $now)
            ON CONFLICT (player_id) DO UPDATE
            SET score = excluded.score, title = excluded.title, country = excluded.country, updated = excluded.updated
            """,
            ("$id", playerId), ("$score", score), ("$title", title), ("$country", country ?? ""), ("$now", now));
        transaction.Commit();
        index.Set(playerId, score, now, country ?? "");
    }

    /// <summary>Moves the player's ranking entry to the list of their new country.</summary>
    public void ChangeCountry(string playerId, string country)
    {
        using var connection = database.Open();
        using (var write = database.BeginWrite(connection))
        {
            connection.Run("UPDATE rankings SET country = $country WHERE player_id = $id", ("$country", country), ("$id", playerId));
            write.Commit();
        }

        index.MoveCountry(playerId, country);
    }

    /// <summary>
    /// Another player's run of the same race type and group whose score is nearest to the given one; a house
    /// rival's when no other player has one. The player's own runs are never chosen.
    /// </summary>
    public (string Replay, int Score)? FindRival(string playerId, RaceKey key, int score)
    {
        using var connection = database.Open();
        var above = Nearest(connection, playerId, key, score, ">=", "ASC");
        var below = Nearest(connection, playerId, key, score, "<", "DESC");
        if (above is null && below is null)
        {
            return house.Nearest(key, score);
        }

        if (above is null)
        {
            return below;
        }

        if (below is null)
        {
            return above;
        }

        return (long)above.Value.Score - score <= (long)score - below.Value.Score ? above : below;
    }

    /// <summary>The top of a ranking and the player's own position in it (0 when they have no entry).</summary>
    public (IReadOnlyList<(int Score, string Title)> Entries, int Position) Ranking(string playerId, string? country)
    {
        using var connection = database.Open();
        var scope = country is null ? "" : "WHERE country = $country";
        var entries = new List<(int, string)>();
        using (var command = connection.Command(
            $"SELECT score, title FROM rankings {scope} ORDER BY score DESC, updated, player_id LIMIT $size",
            ("$country", country), ("$size", settings.RankingSize)))
        using (var reader = command.ExecuteReader())
        {
            while (reader.Read())
            {
                entries.Add((reader.GetInt32(0), reader.GetString(1)));
            }
        }

        return (entries, index.Position(playerId, country));
    }

    private static (string Replay, int Score)? Nearest(
        Microsoft.Data.Sqlite.SqliteConnection connection, string playerId, RaceKey key, int score, string comparison, string order)
    {
        // The comparison and order come from the two fixed calls above, never from a request.
        using var command = connection.Command(
            $"""
            SELECT replay, rank_score FROM runs
            WHERE race_type = $type AND race_group = $group AND rank_score {comparison} $score AND player_id <> $id
            ORDER BY rank_score {order}, finished DESC LIMIT 1
            """,
            ("$type", key.RaceType), ("$group", key.Group), ("$score", score), ("$id", playerId));
        using var reader = command.ExecuteReader();
        return reader.Read() ? (reader.GetString(0), reader.GetInt32(1)) : null;
    }
}
