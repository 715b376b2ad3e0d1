/*
 * Serves the object storage routes by turning HTTP requests into ObjectStore calls and the results
 * into status codes. Each handler first resolves the session from the Cookie header, so a caller
 * without one gets 401 whatever else is wrong. Names are then checked against ObjectName, because
 * the store's Read and Write throw on a bad name instead of reporting it. Put and Post differ only
 * in where the key and bytes come from: both use ReadLimited to cap the size and Store to write
 * and map the outcome.
 */
using System.Globalization;
using Yorbline.Server.Identity;

namespace Yorbline.Server.Objects;

/// <summary>
/// Object storage over HTTP, for profile pictures and saves by code: PUT or a browser-style POST of one object,
/// GET of one object, a listing of the caller's own objects and of the buckets. Every call needs the login cookie.
/// </summary>
internal static class StorageEndpoints
{
    /// <summary>Path under which the buckets lie.</summary>
    public const string Root = "/storage";

    public static void Map(IEndpointRouteBuilder app)
    {
        app.MapPut(Root + "/{bucket}/{key}", Put);
        // The key of a POST travels as a form field, so the route names only the bucket.
        app.MapPost(Root + "/{bucket}", Post).DisableAntiforgery();
        app.MapGet(Root + "/{bucket}/{key}", Get);
        app.MapGet(Root + "/{bucket}", ListObjects);
        app.MapGet(Root, ListBuckets);
    }

    private static async Task<IResult> Put(string bucket, string key, HttpContext context, Identities identities, ObjectStore store, ServerSettings settings)
    {
        if (identities.Resolve(context.Request.Headers.Cookie.ToString()) is not { } session)
        {
            return Results.Unauthorized();
        }

        if (!ObjectName.IsBucket(bucket) || !ObjectName.IsKey(key))
        {
            return Results.BadRequest();
        }

        // ContentLength is null when the client declares no length; the running count in
        // ReadLimited then enforces the limit alone.
        var content = await ReadLimited(context.Request.Body, context.Request.ContentLength, settings.MaxObjectBytes, context.RequestAborted);
        return content is null ? Results.StatusCode(StatusCodes.Status413PayloadTooLarge) : await Store(session, bucket, key, content, store, context);
    }

    private static async Task<IResult> Post(string bucket, HttpContext context, Identities identities, ObjectStore store, ServerSettings settings)
    {
        if (identities.Resolve(context.Request.Headers.Cookie.ToString()) is not { } session)
        {
            return Results.Unauthorized();
        }

        // The content type is tested first because ReadFormAsync throws InvalidOperationException
        // on a body that is not a form, which the filter below does not catch.
        if (!ObjectName.IsBucket(bucket) || !context.Request.HasFormContentType)
        {
            return Results.BadRequest();
        }

        IFormCollection form;
        try
        {
            form = await context.Request.ReadFormAsync(context.RequestAborted);
        }
        catch (Exception ex) when (ex is InvalidDataException or IOException or BadHttpRequestException)
        {
            return Results.BadRequest();
        }

        // Exactly one key and one file are required. Two "key" fields give null and so a 400,
        // rather than a silent choice between them.
        var key = form.TryGetValue("key", out var keys) && keys.Count == 1 ? keys[0] : null;
        var file = form.Files.Count == 1 ? form.Files[0] : null;
        if (key is null || !ObjectName.IsKey(key) || file is null)
        {
            return Results.BadRequest();
        }

        if (file.Length > settings.MaxObjectBytes)
        {
            return Results.StatusCode(StatusCodes.Status413PayloadTooLarge);
        }

        await using var stream = file.OpenReadStream();
        var content = await ReadLimited(stream, file.Length, settings.MaxObjectBytes, context.RequestAborted);
        return content is null ? Results.StatusCode(StatusCodes.Status413PayloadTooLarge) : await Store(session, bucket, key, content, store, context);
    }

    private static async Task<IResult> Get(string bucket, string key, HttpContext context, Identities identities, ObjectStore store)
    {
        if (identities.Resolve(context.Request.Headers.Cookie.ToString()) is null)
        {
            return Results.Unauthorized();
        }

        if (!ObjectName.IsBucket(bucket) || !ObjectName.IsKey(key))
        {
            return Results.BadRequest();
        }

        // Reading is open to any signed-in player, so the session only has to exist. The store
        // looks for the file, not the database row, and null becomes 404.
        var content = await store.Read(bucket, key, context.RequestAborted);
        return content is null ? Results.NotFound() : Results.Bytes(content, "application/octet-stream");
    }

    private static IResult ListObjects(string bucket, HttpContext context, Identities identities, ObjectStore store)
    {
        if (identities.Resolve(context.Request.Headers.Cookie.ToString()) is not { } session)
        {
            return Results.Unauthorized();
        }

        // An unknown bucket is 404 here, while the routes for a single object answer 400.
        if (!ObjectName.IsBucket(bucket))
        {
            return Results.NotFound();
        }

        // The store leaves out rows of size 0, the state of a first write whose file is not yet in
        // place. Times are Unix seconds: 0 would come out as 1970-01-01T00:00:00.0000000+00:00.
        var objects = store.List(session.PlayerId, bucket)
            .Select(entry => new StoredObject(entry.Key, entry.Size, DateTimeOffset.FromUnixTimeSeconds(entry.Updated).ToString("O", CultureInfo.InvariantCulture)));
        return Results.Json(new ObjectList(objects.ToList()));
    }

    private static IResult ListBuckets(HttpContext context, Identities identities, ObjectStore store)
    {
        if (identities.Resolve(context.Request.Headers.Cookie.ToString()) is null)
        {
            return Results.Unauthorized();
        }

        var created = store.Created.ToString("O", CultureInfo.InvariantCulture);
        return Results.Json(new BucketList(ObjectName.Buckets.Select(name => new Bucket(name, created)).ToList()));
    }

    private static async Task<IResult> Store(Session session, string bucket, string key, byte[] content, ObjectStore store, HttpContext context)
    {
        // Empty content is refused because List hides objects of size 0: one would be stored but
        // never show up in its owner's listing.
        if (content.Length == 0)
        {
            return Results.BadRequest();
        }

        var result = await store.Write(session.PlayerId, bucket, key, content, context.RequestAborted);
        return result == ObjectStore.WriteResult.Stored ? Results.Ok() : Results.StatusCode(StatusCodes.Status403Forbidden);
    }

    /// <summary>Reads a body of at most max bytes; null when it is longer.</summary>
    private static async Task<byte[]?> ReadLimited(Stream body, long? declared, int max, CancellationToken cancel)
    {
        // A null length compares as false and falls through to the counted read.
        if (declared > max)
        {
            return null;
        }

        using var buffer = new MemoryStream();
        var chunk = new byte[16 * 1024];
        int read;
        while ((read = await body.ReadAsync(chunk, cancel)) > 0)
        {
            // The check comes before the chunk is kept, so the buffer never grows past max. With
            // max 20000, a first read of 16384 is kept and a second of 4000 makes 20384, which
            // returns null; exactly 20000 passes.
            if (buffer.Length + read > max)
            {
                return null;
            }

            buffer.Write(chunk, 0, read);
        }

        return buffer.ToArray();
    }

    /// <summary>
    /// The property names of these records shape the JSON that clients read, so renaming one
    /// changes the reply.
    /// </summary>
    private sealed record StoredObject(string Key, long Size, string Updated);

    private sealed record ObjectList(List<StoredObject> Objects);

    private sealed record Bucket(string Name, string Created);

    private sealed record BucketList(List<Bucket> Buckets);
}
