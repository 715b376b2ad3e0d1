/*
 * Exercises the object storage over HTTP: who may write, read and list, which names are accepted
 * and what remains after a refused or repeated upload. Put and Get send raw requests through a
 * device, so its login decides what the server allows. Tests usually write as one player, then act
 * as another or read the object back, since a status alone does not show what was stored. Each
 * test or row has a server of its own, so keys can repeat between them.
 */
using System.Net;
using System.Text.Json;

namespace Yorbline.Server.Tests;

public sealed class StorageTests
{
    /// <summary>
    /// Bytes such as 0xFF are not valid UTF-8, so a server that handled the content as text would
    /// change it and fail the comparisons.
    /// </summary>
    private static readonly byte[] Picture = [0xFF, 0xD8, 0xFF, 0xE0, 1, 2, 3, 4, 0xFF, 0xD9];

    private static async Task<HttpStatusCode> Put(GameClient client, string path, byte[] content)
    {
        using var request = new HttpRequestMessage(HttpMethod.Put, path) { Content = new ByteArrayContent(content) };
        using var reply = await client.SendRaw(request);
        return reply.StatusCode;
    }

    /// <summary>
    /// The body is read whatever the status, and before the reply is disposed, so callers can
    /// inspect either part.
    /// </summary>
    private static async Task<(HttpStatusCode Status, byte[] Body)> Get(GameClient client, string path)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, path);
        using var reply = await client.SendRaw(request);
        return (reply.StatusCode, await reply.Content.ReadAsByteArrayAsync());
    }

    [Fact]
    public async Task A_player_uploads_their_picture_under_their_id_and_an_opponent_downloads_it()
    {
        await using var server = await RunningServer.Start();
        var owner = await server.SignedInDevice();
        var opponent = await server.SignedInDevice();

        // In this bucket the key is the player's own id, which is how an opponent knows where to
        // look.
        Assert.Equal(HttpStatusCode.OK, await Put(owner, $"/storage/yorbgrimage/{owner.PlayerId}", Picture));
        var (status, body) = await Get(opponent, $"/storage/yorbgrimage/{owner.PlayerId}");

        Assert.Equal(HttpStatusCode.OK, status);
        Assert.Equal(Picture, body);
    }

    [Fact]
    public async Task Nobody_but_the_owner_writes_a_picture_or_a_saved_code()
    {
        await using var server = await RunningServer.Start();
        var owner = await server.SignedInDevice();
        var other = await server.SignedInDevice();
        await Put(owner, $"/storage/yorbgrimage/{owner.PlayerId}", Picture);
        // This key is not a player id. The first player to write it holds it, and the other
        // player's write below is forbidden.
        Assert.Equal(HttpStatusCode.OK, await Put(owner, "/storage/tamberlynyorbgrpool/abcdefghijkl1234", [1, 2, 3]));

        Assert.Equal(HttpStatusCode.Forbidden, await Put(other, $"/storage/yorbgrimage/{owner.PlayerId}", [9]));
        Assert.Equal(HttpStatusCode.Forbidden, await Put(other, "/storage/tamberlynyorbgrpool/abcdefghijkl1234", [9]));

        // Reading back shows that the refused writes changed nothing, and that another signed-in
        // player may still read both objects.
        Assert.Equal(Picture, (await Get(other, $"/storage/yorbgrimage/{owner.PlayerId}")).Body);
        Assert.Equal([1, 2, 3], (await Get(other, "/storage/tamberlynyorbgrpool/abcdefghijkl1234")).Body);
    }

    [Fact]
    public async Task A_browser_style_post_stores_the_object_like_a_put()
    {
        await using var server = await RunningServer.Start();
        var owner = await server.SignedInDevice();
        // The form carries the object's key as a field of its own, so the request goes to the
        // bucket's path and not to the object's.
        using var form = new MultipartFormDataContent
        {
            { new StringContent(owner.PlayerId), "key" },
            { new ByteArrayContent(Picture), "file", "picture.jpg" },
        };

        using var reply = await owner.Post(form, "/storage/yorbgrimage");

        Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
        Assert.Equal(Picture, (await Get(owner, $"/storage/yorbgrimage/{owner.PlayerId}")).Body);
    }

    /// <summary>
    /// "%2F" is an escaped slash: it passes as part of one path segment and becomes a separator
    /// only when decoded. Unacceptable names and unknown buckets give 400, while the last row is an
    /// acceptable name with nothing stored, so it gives 404.
    /// </summary>
    [Theory]
    [InlineData("/storage/yorbgrimage/..%2F..%2Fserver.key", HttpStatusCode.BadRequest)]
    [InlineData("/storage/yorbgrimage/.incoming", HttpStatusCode.BadRequest)]
    [InlineData("/storage/yorbgrimage/%2Fetc%2Fpasswd", HttpStatusCode.BadRequest)]
    [InlineData("/storage/..%2F..%2F/server.key", HttpStatusCode.BadRequest)]
    [InlineData("/storage/otherbucket/key", HttpStatusCode.BadRequest)]
    [InlineData("/storage/yorbgrimage/nobody", HttpStatusCode.NotFound)]
    public async Task Names_that_leave_their_folder_or_name_nothing_are_refused(string path, HttpStatusCode expected)
    {
        await using var server = await RunningServer.Start();
        var client = await server.SignedInDevice();

        Assert.Equal(expected, (await Get(client, path)).Status);
        // A write may fail with another status than the read did, so only success is ruled out.
        Assert.NotEqual(HttpStatusCode.OK, await Put(client, path, [1]));
    }

    [Fact]
    public async Task Storage_needs_a_login_and_refuses_objects_over_the_size_limit()
    {
        await using var server = await RunningServer.Start(new ServerSettings { MaxObjectBytes = 1024 });
        var owner = await server.SignedInDevice();
        var anonymous = server.NewDevice();

        Assert.Equal(HttpStatusCode.Unauthorized, await Put(anonymous, "/storage/tamberlynyorbgrpool/abcdefghijkl1234", [1]));
        Assert.Equal(HttpStatusCode.Unauthorized, (await Get(anonymous, "/storage/yorbgrimage/" + owner.PlayerId)).Status);
        // 4096 bytes is four times the limit set above. The read that follows must find nothing,
        // so a refused upload leaves no partial object behind.
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, await Put(owner, $"/storage/yorbgrimage/{owner.PlayerId}", new byte[4096]));
        Assert.Equal(HttpStatusCode.NotFound, (await Get(owner, $"/storage/yorbgrimage/{owner.PlayerId}")).Status);
    }

    [Fact]
    public async Task A_listing_shows_only_the_callers_own_objects()
    {
        await using var server = await RunningServer.Start();
        var owner = await server.SignedInDevice();
        var other = await server.SignedInDevice();
        // Both players store into the same bucket, so the listing has to filter by owner and not
        // just by bucket.
        await Put(owner, "/storage/tamberlynyorbgrpoolios/abcdefghijkl12345", [1, 2]);
        await Put(other, "/storage/tamberlynyorbgrpoolios/mnopqrstuvwx12345", [3]);

        var (_, body) = await Get(owner, "/storage/tamberlynyorbgrpoolios");
        var keys = JsonDocument.Parse(body).RootElement.GetProperty("objects").EnumerateArray().Select(entry => entry.GetProperty("key").GetString());
        Assert.Equal(["abcdefghijkl12345"], keys);

        // Without a bucket name the same path lists the buckets instead of objects.
        var (_, buckets) = await Get(owner, "/storage");
        Assert.Contains("yorbgrimage", JsonDocument.Parse(buckets).RootElement.GetProperty("buckets").EnumerateArray().Select(entry => entry.GetProperty("name").GetString()));
    }

    [Fact]
    public async Task An_object_replaced_by_its_owner_reads_back_whole()
    {
        await using var server = await RunningServer.Start();
        var owner = await server.SignedInDevice();
        var path = $"/storage/yorbgrimage/{owner.PlayerId}";
        await Put(owner, path, Picture);

        // The new content is shorter than the ten bytes before it, so leftovers of the old object
        // would show up at the end.
        await Put(owner, path, [7, 7, 7]);

        Assert.Equal([7, 7, 7], (await Get(owner, path)).Body);
        // The folder for uploads in progress must hold no files once both writes are done.
        Assert.Empty(Directory.GetFiles(Path.Combine(server.DataDir, "objects", ".incoming")));
    }
}
