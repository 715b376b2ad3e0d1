using Microsoft.Data.Sqlite;

namespace Yorbline.Server.Data;

/// <summary>
/// The server's SQLite database in the data folder. Every write is in the write-ahead log before its reply
/// leaves, so a server killed mid-write keeps everything it acknowledged; the log reaches the disk itself at
/// checkpoints, which is what lets one machine serve thousands of writes a second.
/// </summary>
internal sealed class GameDatabase
{
    /// <summary>Name of the database file in the data folder.</summary>
    public const string FileName = "server.db";

    private readonly string _connectionString;

    /// <summary>
    /// Writers take turns here rather than in SQLite, whose busy retries would make a crowd of writers wait far
    /// longer than their turn; readers never wait.
    /// </summary>
    private readonly Lock _writeGate = new();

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
        connection.Run("PRAGMA synchronous = NORMAL; PRAGMA foreign_keys = ON");
        return connection;
    }

    /// <summary>Starts a write transaction on the connection, in turn with every other writer.</summary>
    public WriteScope BeginWrite(SqliteConnection connection)
    {
        _writeGate.Enter();
        try
        {
            return new WriteScope(connection.BeginTransaction(), _writeGate);
        }
        catch
        {
            _writeGate.Exit();
            throw;
        }
    }

    /// <summary>Drops the pooled connections so the file can be closed.</summary>
    public static void ReleaseAll() => SqliteConnection.ClearAllPools();
}
