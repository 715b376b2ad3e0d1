/*
 * Defines the database's tables and indexes as one SQL script and runs it on a connection it is
 * given. GameDatabase calls it in its constructor, after switching to write-ahead logging and
 * before starting the checkpoint timer, so the tables exist before other code can open a
 * connection through it. Most tables refer to a row in players, and since GameDatabase turns
 * foreign keys on for each connection, the player must be inserted first.
 */
using Microsoft.Data.Sqlite;

namespace Yorbline.Server.Data;

/// <summary>The tables; created when missing, so a new data folder needs no set-up.</summary>
internal static class Schema
{
    /// <summary>
    /// IF NOT EXISTS skips a table that is already there, even if its definition here differs, so a
    /// column added to this text does not reach an existing database. The UNIQUE on code_hash lets
    /// one code find one player, and makes an INSERT OR IGNORE with a taken code add nothing. In
    /// progress_history a higher seq is a newer save, which the trimming in ProgressStore relies
    /// on.
    /// </summary>
    private const string Tables = """
        CREATE TABLE IF NOT EXISTS players (
            id TEXT PRIMARY KEY,
            country TEXT,
            code_hash BLOB NOT NULL UNIQUE,
            code_sealed BLOB NOT NULL,
            created INTEGER NOT NULL
        );
        CREATE TABLE IF NOT EXISTS devices (
            key_hash BLOB NOT NULL,
            player_id TEXT NOT NULL REFERENCES players(id),
            PRIMARY KEY (key_hash, player_id)
        ) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS sessions (
            token_hash BLOB PRIMARY KEY,
            player_id TEXT NOT NULL REFERENCES players(id),
            device_hash BLOB,
            expires INTEGER NOT NULL
        );
        CREATE INDEX IF NOT EXISTS sessions_by_device ON sessions (device_hash, player_id);
        CREATE TABLE IF NOT EXISTS progress (
            player_id TEXT PRIMARY KEY REFERENCES players(id),
            document TEXT NOT NULL,
            saved INTEGER NOT NULL
        );
        CREATE TABLE IF NOT EXISTS progress_history (
            seq INTEGER PRIMARY KEY AUTOINCREMENT,
            player_id TEXT NOT NULL REFERENCES players(id),
            document TEXT NOT NULL,
            saved INTEGER NOT NULL
        );
        CREATE INDEX IF NOT EXISTS history_by_player ON progress_history (player_id, seq);
        CREATE TABLE IF NOT EXISTS runs (
            player_id TEXT NOT NULL REFERENCES players(id),
            race_type TEXT NOT NULL,
            race_group INTEGER NOT NULL,
            rank_score INTEGER NOT NULL,
            replay TEXT NOT NULL,
            finished INTEGER NOT NULL,
            PRIMARY KEY (player_id, race_type, race_group)
        );
        CREATE INDEX IF NOT EXISTS runs_by_score ON runs (race_type, race_group, rank_score);
        CREATE TABLE IF NOT EXISTS rankings (
            player_id TEXT PRIMARY KEY REFERENCES players(id),
            score INTEGER NOT NULL,
            title TEXT NOT NULL,
            country TEXT NOT NULL,
            updated INTEGER NOT NULL
        );
        CREATE INDEX IF NOT EXISTS rankings_global ON rankings (score DESC, updated, player_id);
        CREATE INDEX IF NOT EXISTS rankings_country ON rankings (country, score DESC, updated, player_id);
        CREATE TABLE IF NOT EXISTS objects (
            bucket TEXT NOT NULL,
            key TEXT NOT NULL,
            owner TEXT NOT NULL REFERENCES players(id),
            size INTEGER NOT NULL,
            updated INTEGER NOT NULL,
            PRIMARY KEY (bucket, key)
        );
        CREATE INDEX IF NOT EXISTS objects_by_owner ON objects (owner, bucket);
        """;

    /// <summary>
    /// Runs at each start; on a complete database it changes nothing.
    /// </summary>
    public static void Apply(SqliteConnection connection) => connection.Run(Tables);
}
