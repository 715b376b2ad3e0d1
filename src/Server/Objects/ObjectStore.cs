using Yorbline.Server.Data;

namespace Yorbline.Server.Objects;

/// <summary>
/// Objects kept as files in one folder per bucket, with their owners in the database. Only the owner writes or lists
/// an object; a picture's owner is the player whose id is its key, a save's owner the player who first wrote it.
/// </summary>
internal sealed class ObjectStore
{
    /// <summary>Folder of the objects in the data folder.</summary>
    public const string FolderName = "objects";

    private readonly GameDatabase database;
    private readonly TimeProvider clock;
    private readonly string root;
    private readonly string incoming;

    public ObjectStore(string dataDir, GameDatabase database, TimeProvider clock)
    {
        this.database = database;
        this.clock = clock;
        root = Path.GetFullPath(Path.Combine(dataDir, FolderName));
        // New objects are written whole here first; no key can name this folder, which starts with a dot.
        incoming = Path.Combine(root, ".incoming");
        Directory.CreateDirectory(incoming);
        foreach (var bucket in ObjectName.Buckets)
        {
            Directory.CreateDirectory(Path.Combine(root, bucket));
        }
    }

    /// <summary>The outcome of a write.</summary>
    public enum WriteResult
    {
        Stored,
        NotOwner,
    }

    /// <summary>Stores the bytes under the key when the player may write it; the old object stays until the new one is whole.</summary>
    public async Task<WriteResult> Write(string playerId, string bucket, string key, byte[] content, CancellationToken cancel)
    {
        if (bucket == ObjectName.PictureBucket && key != playerId)
        {
            return WriteResult.NotOwner;
        }

        var now = clock.GetUtcNow().ToUnixTimeSeconds();
        using (var connection = database.Open())
        using (var write = database.BeginWrite(connection))
        {
            connection.Run(
                "INSERT OR IGNORE INTO objects (bucket, key, owner, size, updated) VALUES ($bucket, $key, $owner, 0, $now)",
                ("$bucket", bucket), ("$key", key), ("$owner", playerId), ("$now", now));
            if (connection.Scalar("SELECT owner FROM objects WHERE bucket = $bucket AND key = $key", ("$bucket", bucket), ("$key", key)) as string != playerId)
            {
                return WriteResult.NotOwner;
            }

            write.Commit();
        }

        var path = FilePath(bucket, key);
        var temporary = Path.Combine(incoming, Guid.NewGuid().ToString("N"));
        await using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
        {
            await file.WriteAsync(content, cancel);
            file.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
        using (var connection = database.Open())
        using (var write = database.BeginWrite(connection))
        {
            connection.Run(
                "UPDATE objects SET size = $size, updated = $now WHERE bucket = $bucket AND key = $key",
                ("$size", content.Length), ("$now", now), ("$bucket", bucket), ("$key", key));
            write.Commit();
        }

        return WriteResult.Stored;
    }

    /// <summary>The object's bytes, or null when there is none.</summary>
    public async Task<byte[]?> Read(string bucket, string key, CancellationToken cancel)
    {
        var path = FilePath(bucket, key);
        try
        {
            return await File.ReadAllBytesAsync(path, cancel);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    /// <summary>The player's own objects in a bucket.</summary>
    public IReadOnlyList<(string Key, long Size, long Updated)> List(string playerId, string bucket)
    {
        using var connection = database.Open();
        using var command = connection.Command(
            "SELECT key, size, updated FROM objects WHERE owner = $owner AND bucket = $bucket AND size > 0 ORDER BY key",
            ("$owner", playerId), ("$bucket", bucket));
        using var reader = command.ExecuteReader();
        var objects = new List<(string, long, long)>();
        while (reader.Read())
        {
            objects.Add((reader.GetString(0), reader.GetInt64(1), reader.GetInt64(2)));
        }

        return objects;
    }

    /// <summary>When the storage folder was made, shown as every bucket's creation date.</summary>
    public DateTime Created => Directory.GetCreationTimeUtc(root);

    private string FilePath(string bucket, string key)
    {
        if (!ObjectName.IsBucket(bucket) || !ObjectName.IsKey(key))
        {
            throw new ArgumentException("Not an object name.", nameof(key));
        }

        var path = Path.GetFullPath(Path.Combine(root, bucket, key));
        // The name rules already keep a key inside its folder; this holds even if they were loosened.
        if (!path.StartsWith(Path.Combine(root, bucket) + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            throw new ArgumentException("An object name leaves its folder.", nameof(key));
        }

        return path;
    }
}
