/*
 * Checks the bundle format, the disk cache that keeps downloaded bundles by URL and version, and
 * the manifest that lists bundles with their hashes. Bundles are written in memory and served by
 * FakeFetcher, whose Answers table plays the server: clearing it takes the server down. Failed
 * downloads come back as an outcome with an Error, while malformed bundles and manifests throw
 * when read directly. The last test covers the load test component's key handling and needs no
 * cache.
 */
using System.Security.Cryptography;
using System.Text;

namespace Yorbline.Game.Tests.devtools;

public sealed class BundleCacheTests : IDisposable
{
    private static readonly Uri Url = new("http://bundles.test/bundles/cones");
    /// <summary>
    /// The test framework makes a new instance for each test, so the fresh GUID gives each one its
    /// own empty cache. Dispose removes the folder again.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "bundle-cache-" + Guid.NewGuid().ToString("N"));
    private readonly FakeFetcher fetcher = new();

    public void Dispose()
    {
        // Tests that only read or write bundles in memory never create the folder, and deleting a
        // missing directory would throw.
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static byte[] Cones() => ResourceBundle.Write([new("cones/a.object.json", Encoding.UTF8.GetBytes("""{"name":"ConeA"}""")), new("cones/notes.txt", [7])]);

    [Fact]
    public void A_bundle_reads_back_its_entries_in_order()
    {
        var bundle = ResourceBundle.Read(Cones());

        Assert.Equal(["cones/a.object.json", "cones/notes.txt"], bundle.GetAllAssetNames());
        Assert.Equal([7], bundle.Load("cones/notes.txt"));
    }

    /// <summary>
    /// The cases are a parent step at the start, a rooted path, a parent step in the middle, a
    /// backslash, a leading dot and an empty segment. The check and the writer are both tried, so a
    /// bad name cannot get into a bundle through Write.
    /// </summary>
    [Theory]
    [InlineData("../escape")]
    [InlineData("/rooted")]
    [InlineData("a/../../b")]
    [InlineData("a\\b")]
    [InlineData(".hidden")]
    [InlineData("a//b")]
    public void Names_that_could_leave_a_folder_are_refused(string name)
    {
        Assert.False(ResourceBundle.IsSafeName(name));
        Assert.Throws<ArgumentException>(() => ResourceBundle.Write([new(name, [1])]));
    }

    [Fact]
    public void A_cut_off_or_altered_bundle_is_refused()
    {
        var bytes = Cones();
        var altered = (byte[])bytes.Clone();
        // Flipping one bit leaves the length as it was, so the altered copy cannot be refused for
        // its size, unlike the shortened one.
        altered[12] ^= 1;

        Assert.Throws<InvalidDataException>(() => ResourceBundle.Read(bytes.AsSpan(0, bytes.Length - 5)));
        Assert.Throws<InvalidDataException>(() => ResourceBundle.Read(altered));
    }

    [Fact]
    public async Task A_downloaded_bundle_is_used_from_the_cache_once_the_server_is_gone()
    {
        var bytes = Cones();
        var hash = Convert.ToHexStringLower(SHA256.HashData(bytes));
        fetcher.Answers[Url] = bytes;
        var cache = new BundleCache(folder, fetcher);

        // The hash serves twice here: as the version the entry is stored under and as the hash the
        // downloaded bytes must have.
        var first = await cache.LoadOrDownload(Url, hash, hash, TestContext.Current.CancellationToken);
        // From here on a fetch would fail, so the second load can only succeed from disk. The
        // single counted call also shows that the cache answers without asking the server first.
        fetcher.Answers.Clear();
        var again = await cache.LoadOrDownload(Url, hash, hash, TestContext.Current.CancellationToken);

        Assert.False(first.FromCache);
        Assert.True(again.FromCache);
        Assert.Equal(first.Bundle!.GetAllAssetNames(), again.Bundle!.GetAllAssetNames());
        Assert.Equal(1, fetcher.Calls);
    }

    /// <summary>
    /// Three ways to fail are tried in turn. First the server has no answer; then the bytes stop
    /// three short with no expected hash given, so the format itself must notice; last comes a
    /// well-formed bundle with the wrong hash. A version left in the cache by any of them would be
    /// served later as good.
    /// </summary>
    [Fact]
    public async Task A_failed_partial_or_wrong_download_is_a_failure_and_is_not_cached()
    {
        var bytes = Cones();
        var hash = Convert.ToHexStringLower(SHA256.HashData(bytes));
        var cache = new BundleCache(folder, fetcher);
        var cancel = TestContext.Current.CancellationToken;

        var missing = await cache.LoadOrDownload(Url, hash, hash, cancel);
        fetcher.Answers[Url] = bytes[..^3];
        var partial = await cache.LoadOrDownload(Url, "1", null, cancel);
        fetcher.Answers[Url] = ResourceBundle.Write([new("other", [1])]);
        var wrong = await cache.LoadOrDownload(Url, hash, hash, cancel);

        Assert.All([missing, partial, wrong], outcome => Assert.NotNull(outcome.Error));
        Assert.False(cache.IsCached(Url, hash));
        Assert.False(cache.IsCached(Url, "1"));
    }

    [Fact]
    public async Task The_same_url_at_two_versions_is_two_entries()
    {
        fetcher.Answers[Url] = Cones();
        var cache = new BundleCache(folder, fetcher);

        // Only version 1 is fetched, so finding version 2 would mean that the cache key ignores
        // the version.
        await cache.LoadOrDownload(Url, "1", null, TestContext.Current.CancellationToken);

        Assert.True(cache.IsCached(Url, "1"));
        Assert.False(cache.IsCached(Url, "2"));
    }

    [Fact]
    public async Task A_manifest_is_fetched_fresh_and_falls_back_to_its_last_copy()
    {
        var manifestUrl = new Uri("http://bundles.test/bundles/Android");
        var manifest = ResourceBundle.Write([new(AssetLoadTest.ManifestEntry, Encoding.UTF8.GetBytes("""{"bundles":[{"name":"cones","hash":"ab"}]}"""))]);
        fetcher.Answers[manifestUrl] = manifest;
        var cache = new BundleCache(folder, fetcher);
        var cancel = TestContext.Current.CancellationToken;

        // No version or hash is passed for a manifest. The server is asked first, and the stored
        // copy is used only when that fails, as the second call shows.
        var fresh = await cache.LoadOrDownloadFresh(manifestUrl, cancel);
        fetcher.Answers.Clear();
        var stored = await cache.LoadOrDownloadFresh(manifestUrl, cancel);

        Assert.False(fresh.FromCache);
        Assert.True(stored.FromCache);
        Assert.Equal([new("cones", "ab")], AssetLoadTest.ReadManifest(stored.Bundle!));
    }

    [Fact]
    public void A_manifest_naming_a_path_is_refused()
    {
        // Write accepts this bundle because its entry name is fine. The bad path sits inside the
        // JSON text, so ReadManifest has to check the names it finds there.
        var manifest = ResourceBundle.Read(ResourceBundle.Write([new(AssetLoadTest.ManifestEntry, Encoding.UTF8.GetBytes("""{"bundles":[{"name":"../../x","hash":"ab"}]}"""))]));

        Assert.Throws<InvalidDataException>(() => AssetLoadTest.ReadManifest(manifest));
    }

    private sealed class FakeFetcher : IBundleFetcher
    {
        public Dictionary<Uri, byte[]> Answers { get; } = [];

        public int Calls { get; private set; }

        public Task<byte[]> Fetch(Uri url, CancellationToken cancel)
        {
            // Counted before the lookup, so failed fetches count too. An unknown URL gives a
            // faulted task, and the error surfaces when the cache awaits it, as with a real
            // connection.
            Calls++;
            return Answers.TryGetValue(url, out var bytes)
                ? Task.FromResult(bytes)
                : Task.FromException<byte[]>(new HttpRequestException("The server is down."));
        }
    }

    [Fact]
    public void The_A_key_starts_a_run_unless_a_text_field_takes_the_keys()
    {
        var runtime = new Engine.Scenes.Runtime(seed: 1);
        var canvas = Engine.Ui.UiCanvas.Attach(runtime);
        var field = canvas.Root.Add(new Engine.Ui.InputField("Code"));
        var test = new Engine.Scenes.SceneObject(runtime, "LoadTest").AddComponent<AssetLoadTest>();

        canvas.SetFocus(field);
        Tap(runtime, Engine.Input.Key.A);
        // The count is taken now because the second tap adds to the same list. That tap leaves one
        // message, since no URL is set and the run ends at once.
        var whileTyping = test.Lines.Count;
        canvas.SetFocus(null);
        Tap(runtime, Engine.Input.Key.A);

        Assert.Equal(0, whileTyping);
        Assert.Equal(["No bundle cache or folder URL."], test.Lines);
    }

    /// <summary>
    /// The step after the release lets the runtime see the key up, so the next tap counts as a new
    /// press.
    /// </summary>
    private static void Tap(Engine.Scenes.Runtime runtime, Engine.Input.Key key)
    {
        runtime.Input.PressKey(key);
        runtime.Step();
        runtime.Input.ReleaseKey(key);
        runtime.Step();
    }
}
