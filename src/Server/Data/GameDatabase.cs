using Microsoft.Data.Sqlite;

namespace Yorbline.Server.Data;

/// <summary>
/// The server's SQLite database in the data folder. Every write commits to disk before its reply leaves,
/// so a server killed mid-write keeps everything it acknowledged.
/// </summary>
internal sealed class GameDatabase
{
    /// <summary>Name of the database file in the data folder.</summary>
    public const string FileName = "server.db";

    private readonly string _connectionString;

    public GameDatabase(string dataDir)
    {
        _connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(dataDir, FileName),
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = true,
        }.ToString();
        using var connection = Open();
        connection.Run("PRAGMA journal_mode = WAL");
        Schema.Apply(connection);
    }

    /// <summary>Opens a connection; the caller disposes it.</summary>
    public SqliteConnection Open()
    {
        var connection = new SqliteConnection(_connectionString);
        connection.Open();
        connection.Run("PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON");
        return connection;
    }

    /// <summary>Drops the pooled connections so the file can be closed.</summary>
    public static void ReleaseAll() => SqliteConnection.ClearAllPools();
}
