using Microsoft.Data.Sqlite;

namespace Yorbline.Server.Data;

/// <summary>A write transaction holding the writers' turn; disposing it without a commit rolls it back.</summary>
internal sealed class WriteScope(SqliteTransaction transaction, Lock gate) : IDisposable
{
    public void Commit() => transaction.Commit();

    public void Dispose()
    {
        transaction.Dispose();
        gate.Exit();
    }
}
