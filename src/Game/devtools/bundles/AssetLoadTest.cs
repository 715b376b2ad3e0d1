using System.Collections;
using System.Numerics;
using System.Text.Json;
using Yorbline.Engine.Input;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Timing;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// The bundle load test: key A (while no text field takes the keys) downloads the manifest of a bundle folder, then every bundle it lists, checked against
/// the hash the manifest gives, and places each object template of each bundle in the current scene.
/// </summary>
public sealed class AssetLoadTest : Component
{
    /// <summary>Name of the folder's manifest bundle.</summary>
    public const string ManifestBundle = "Android";

    /// <summary>The entry of the manifest bundle that lists the bundles.</summary>
    public const string ManifestEntry = "manifest.json";

    /// <summary>The ending of an entry that is an object template.</summary>
    public const string TemplateEnding = ".object.json";

    /// <summary>Base URL of the bundle folder, ending in '/'.</summary>
    public string URL = "http://127.0.0.1:8080/bundles/";

    /// <summary>The download cache; null fails every run.</summary>
    public BundleCache? Cache { get; set; }

    /// <summary>Lines the runs wrote, oldest first, for the panel that shows them.</summary>
    public List<string> Lines { get; } = [];

    /// <summary>The objects the runs placed.</summary>
    public List<SceneObject> Placed { get; } = [];

    /// <summary>Starts one run; several may run at once.</summary>
    public void Run() => StartRoutine(Down());

    /// <inheritdoc/>
    protected override void Update()
    {
        // An A typed into a text field is text, not the load key.
        if (Runtime.Input.WasPressed(Key.A) && Runtime.GetService<UiCanvas>()?.Focused is null)
        {
            Run();
        }
    }

    /// <summary>One run of the load test.</summary>
    public IEnumerator Down()
    {
        if (Cache is not { } cache || !Uri.TryCreate(URL, UriKind.Absolute, out var folder))
        {
            Write("No bundle cache or folder URL.");
            yield break;
        }

        var manifestLoad = cache.LoadOrDownloadFresh(new Uri(folder, ManifestBundle));
        yield return Wait.Until(() => manifestLoad.IsCompleted);
        if (manifestLoad.Result.Error is { Length: > 0 } error)
        {
            Write(error);
            yield break;
        }

        List<KeyValuePair<string, string>> listed;
        try
        {
            listed = ReadManifest(manifestLoad.Result.Bundle!);
        }
        catch (Exception ex) when (ex is JsonException or InvalidDataException or KeyNotFoundException or InvalidOperationException)
        {
            Write("The manifest cannot be read: " + ex.Message);
            yield break;
        }

        foreach (var (name, hash) in listed)
        {
            var url = new Uri(folder, name);
            Write(name + " Cash : " + (cache.IsCached(url, hash) ? "True" : "False"));
            var load = cache.LoadOrDownload(url, hash, hash);
            yield return Wait.Until(() => load.IsCompleted);
            if (load.Result.Bundle is not { } bundle)
            {
                Write(name + " failed: " + load.Result.Error);
                continue;
            }

            foreach (var entry in bundle.GetAllAssetNames())
            {
                Write(entry);
                if (Instantiate(entry, bundle.Load(entry)!) is { } placed)
                {
                    Placed.Add(placed);
                }
            }
        }
    }

    /// <summary>The bundles a manifest lists, as name and SHA-256, in its order.</summary>
    public static List<KeyValuePair<string, string>> ReadManifest(ResourceBundle manifest)
    {
        var bytes = manifest.Load(ManifestEntry) ?? throw new InvalidDataException("The manifest bundle has no " + ManifestEntry + ".");
        using var document = JsonDocument.Parse(bytes);
        var list = new List<KeyValuePair<string, string>>();
        foreach (var item in document.RootElement.GetProperty("bundles").EnumerateArray())
        {
            var name = item.GetProperty("name").GetString() ?? string.Empty;
            if (!ResourceBundle.IsSafeName(name) || name.Contains('/', StringComparison.Ordinal))
            {
                throw new InvalidDataException($"The manifest lists '{name}', which is not a plain bundle name.");
            }

            list.Add(new(name, item.GetProperty("hash").GetString() ?? string.Empty));
        }

        return list;
    }

    private SceneObject? Instantiate(string entry, byte[] data)
    {
        if (!entry.EndsWith(TemplateEnding, StringComparison.Ordinal))
        {
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(data);
            var root = document.RootElement;
            var position = root.TryGetProperty("position", out var p) && p.GetArrayLength() == 3
                ? new Vector3(p[0].GetSingle(), p[1].GetSingle(), p[2].GetSingle())
                : Vector3.Zero;
            var placed = new SceneObject(Runtime, root.GetProperty("name").GetString() ?? entry);
            placed.Transform.LocalPosition = position;
            return placed;
        }
        catch (Exception ex) when (ex is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            Write(entry + " is not an object template: " + ex.Message);
            return null;
        }
    }

    private void Write(string line)
    {
        Lines.Add(line);
        Utility.LogWarning(line);
    }
}
