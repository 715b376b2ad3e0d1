using System.Collections;
using System.Globalization;
using Yorbline.Engine.Timing;

namespace Yorbline.Game;

/// <summary>A process-wide cache of downloaded bundles, keyed by URL followed by the version's decimal text.</summary>
public static class AssetBundleManagerOld
{
    static AssetBundleManagerOld() => StaticState.Register(static () =>
    {
        dictAssetBundleRefs.Clear();
        Cache = null;
    });

    /// <summary>The cached bundles by key.</summary>
    public static readonly Dictionary<string, AssetbundleRef> dictAssetBundleRefs = new(StringComparer.Ordinal);

    /// <summary>The download cache bundles come through; downloads wait while it is not set.</summary>
    public static BundleCache? Cache { get; set; }

    /// <summary>The cached bundle of that URL and version, or null.</summary>
    public static ResourceBundle? getAssetBundle(string url, int version) =>
        dictAssetBundleRefs.TryGetValue(KeyOf(url, version), out var entry) ? entry.asstbundle : null;

    /// <summary>Fetches and caches the bundle; a cached key ends after one frame, a failed download only logs.</summary>
    public static IEnumerator downloadAssetBundle(string url, int version)
    {
        var key = KeyOf(url, version);
        if (dictAssetBundleRefs.ContainsKey(key))
        {
            yield return null;
            yield break;
        }

        yield return Wait.Until(static () => Cache is not null);
        var download = Cache!.LoadOrDownload(new Uri(url), version.ToString(CultureInfo.InvariantCulture), null);
        yield return Wait.Until(() => download.IsCompleted);
        if (download.Result.Bundle is { } bundle)
        {
            dictAssetBundleRefs[key] = new AssetbundleRef { asstbundle = bundle, version = version, url = url };
        }
        else
        {
            Utility.LogWarning("error");
        }
    }

    /// <summary>Forgets the bundle of that URL and version; the objects made from it stay or go with the flag.</summary>
    public static void unLoad(string url, int version, bool allObjects)
    {
        var key = KeyOf(url, version);
        if (dictAssetBundleRefs.Remove(key, out var entry))
        {
            entry.asstbundle = null;
        }
    }

    private static string KeyOf(string url, int version) => url + version.ToString(CultureInfo.InvariantCulture);

    /// <summary>A cached bundle with its URL and version.</summary>
    public sealed class AssetbundleRef
    {
        /// <summary>The bundle; null once unloaded.</summary>
        public ResourceBundle? asstbundle;

        /// <summary>Its version.</summary>
        public int version;

        /// <summary>Its URL.</summary>
        public string url = string.Empty;
    }
}
