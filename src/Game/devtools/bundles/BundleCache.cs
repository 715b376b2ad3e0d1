using System.Security.Cryptography;
using System.Text;

namespace Yorbline.Game;

/// <summary>Fetches the bytes at a URL; the desktop's is plain HTTP, a test's may be a server in memory.</summary>
public interface IBundleFetcher
{
    /// <summary>The whole body of a successful answer; throws on any failure, a cut-off body included.</summary>
    Task<byte[]> Fetch(Uri url, CancellationToken cancel);
}

/// <summary>
/// The versioned download cache of resource bundles: one file per URL and version in its folder, named by a hash of
/// both, so no URL or bundle name decides where a file goes. A bundle is stored only once it is whole and checked,
/// and is checked again each time it is read from the folder.
/// </summary>
public sealed class BundleCache(string folder, IBundleFetcher fetcher)
{
    /// <summary>The version a bundle without one is stored under.</summary>
    public const string LatestVersion = "latest";

    /// <summary>The folder the cached bundles live in.</summary>
    public string Folder { get; } = Path.GetFullPath(folder);

    /// <summary>Whether the bundle of that URL and version is in the folder.</summary>
    public bool IsCached(Uri url, string version) => File.Exists(FileOf(url, version));

    /// <summary>
    /// The bundle of that URL and version: from the folder when it is there, else downloaded and stored. When a
    /// SHA-256 is given (hex) the bundle's bytes must have it. Any failure comes back as an error and stores nothing.
    /// </summary>
    public async Task<BundleDownload> LoadOrDownload(Uri url, string version, string? sha256, CancellationToken cancel = default)
    {
        ArgumentNullException.ThrowIfNull(url);
        var file = FileOf(url, version);
        if (!File.Exists(file))
        {
            return await Download(url, file, sha256, cancel);
        }

        try
        {
            return BundleDownload.Loaded(Check(await File.ReadAllBytesAsync(file, cancel), sha256), fromCache: true);
        }
        catch (Exception ex) when (ex is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            // A stored copy that no longer checks out is dropped and fetched again.
            File.Delete(file);
            return await Download(url, file, sha256, cancel);
        }
    }

    /// <summary>
    /// A bundle that has no version, such as a folder's manifest: downloaded each time and stored once checked; when the
    /// download fails, the copy stored last is used, and only without one is the failure returned.
    /// </summary>
    public async Task<BundleDownload> LoadOrDownloadFresh(Uri url, CancellationToken cancel = default)
    {
        ArgumentNullException.ThrowIfNull(url);
        var file = FileOf(url, LatestVersion);
        var fresh = await Download(url, file, null, cancel);
        if (fresh.Bundle is not null || !File.Exists(file))
        {
            return fresh;
        }

        try
        {
            return BundleDownload.Loaded(Check(await File.ReadAllBytesAsync(file, cancel), null), fromCache: true);
        }
        catch (Exception ex) when (ex is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return BundleDownload.Failed(fresh.Error + " The stored copy cannot be used either: " + ex.Message);
        }
    }

    private async Task<BundleDownload> Download(Uri url, string file, string? sha256, CancellationToken cancel)
    {
        try
        {
            var bundle = Check(await fetcher.Fetch(url, cancel), sha256, out var bytes);
            Directory.CreateDirectory(Folder);
            var temporary = file + ".part";
            await File.WriteAllBytesAsync(temporary, bytes, cancel);
            File.Move(temporary, file, overwrite: true);
            return BundleDownload.Loaded(bundle, fromCache: false);
        }
        catch (Exception ex) when (ex is HttpRequestException or IOException or InvalidDataException or TaskCanceledException or UnauthorizedAccessException)
        {
            return BundleDownload.Failed(ex.Message);
        }
    }

    private static ResourceBundle Check(byte[] bytes, string? sha256) => Check(bytes, sha256, out _);

    private static ResourceBundle Check(byte[] bytes, string? sha256, out byte[] checkedBytes)
    {
        if (sha256 is not null && !string.Equals(Convert.ToHexStringLower(SHA256.HashData(bytes)), sha256, StringComparison.OrdinalIgnoreCase))
        {
            throw new InvalidDataException("The bundle's hash is not the one its manifest gives.");
        }

        checkedBytes = bytes;
        return ResourceBundle.Read(bytes);
    }

    private string FileOf(Uri url, string version)
    {
        var key = SHA256.HashData(Encoding.UTF8.GetBytes(url.AbsoluteUri + "\n" + version));
        return Path.Combine(Folder, Convert.ToHexStringLower(key) + ".bundle");
    }
}

/// <summary>The outcome of one bundle download: the bundle, or the error that stopped it.</summary>
public sealed record BundleDownload(ResourceBundle? Bundle, string? Error, bool FromCache)
{
    /// <summary>A bundle that was read and checked.</summary>
    public static BundleDownload Loaded(ResourceBundle bundle, bool fromCache) => new(bundle, null, fromCache);

    /// <summary>A download or read that failed.</summary>
    public static BundleDownload Failed(string error) => new(null, error, false);
}

/// <summary>Fetches bundles over HTTP; an answer that is not a success, or a body shorter than announced, fails.</summary>
public sealed class HttpBundleFetcher(HttpClient client) : IBundleFetcher
{
    /// <inheritdoc/>
    public async Task<byte[]> Fetch(Uri url, CancellationToken cancel)
    {
        using var answer = await client.GetAsync(url, cancel);
        answer.EnsureSuccessStatusCode();
        var bytes = await answer.Content.ReadAsByteArrayAsync(cancel);
        if (answer.Content.Headers.ContentLength is { } length && length != bytes.Length)
        {
            throw new IOException("The download ended early.");
        }

        return bytes;
    }
}
