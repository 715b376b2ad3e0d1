using System.Text.RegularExpressions;

namespace Yorbline.Server.Bundles;

/// <summary>
/// Serves the developer's resource bundles, plain data files, from the folder "bundles" of the data folder. A
/// name is one plain file name: no folder, no leading dot, so nothing outside that folder can be asked for.
/// </summary>
internal static partial class BundleEndpoint
{
    /// <summary>Path under which the bundles are served.</summary>
    public const string Path = "/bundles";

    /// <summary>Name of the folder in the data folder.</summary>
    public const string FolderName = "bundles";

    public static void Map(IEndpointRouteBuilder app, string dataDir)
    {
        var folder = System.IO.Path.GetFullPath(System.IO.Path.Combine(dataDir, FolderName));
        app.MapGet(Path + "/{name}", (string name) =>
        {
            if (!PlainName().IsMatch(name))
            {
                return Results.NotFound();
            }

            var file = System.IO.Path.Combine(folder, name);
            return File.Exists(file) ? Results.File(file, "application/octet-stream") : Results.NotFound();
        });
    }

    [GeneratedRegex("^[A-Za-z0-9_][A-Za-z0-9_.-]{0,127}$")]
    private static partial Regex PlainName();
}
