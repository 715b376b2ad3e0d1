using Yorbline.Server.Identity;

namespace Yorbline.Server.Data;

/// <summary>Each player's current progress document and a bounded history of earlier ones.</summary>
internal sealed class ProgressStore(GameDatabase database, ServerSettings settings, TimeProvider clock)
{
    /// <summary>Stores a document as the player's current progress, and also in their history when asked.</summary>
    public void Save(Session session, string document, bool addHistory)
    {
        var now = clock.GetUtcNow().ToUnixTimeSeconds();
        using var connection = database.Open();
        using var transaction = database.BeginWrite(connection);
        connection.Run(
            """
            INSERT INTO progress (player_id, document, saved) VALUES ($id, $doc, $now)
            ON CONFLICT (player_id) DO UPDATE SET document = excluded.document, saved = excluded.saved
            """,
            ("$id", session.PlayerId), ("$doc", document), ("$now", now));
        if (addHistory)
        {
            connection.Run(
                "INSERT INTO progress_history (player_id, document, saved) VALUES ($id, $doc, $now)",
                ("$id", session.PlayerId), ("$doc", document), ("$now", now));
            connection.Run(
                """
                DELETE FROM progress_history WHERE player_id = $id AND seq NOT IN
                    (SELECT seq FROM progress_history WHERE player_id = $id ORDER BY seq DESC LIMIT $keep)
                """,
                ("$id", session.PlayerId), ("$keep", settings.HistoryLimit));
        }

        transaction.Commit();
    }

    /// <summary>The player's current progress document, or null when they never uploaded one.</summary>
    public string? Current(string playerId)
    {
        using var connection = database.Open();
        return connection.Scalar("SELECT document FROM progress WHERE player_id = $id", ("$id", playerId)) as string;
    }
}
