namespace Yorbline.Imaging.Text;

/// <summary>Finds installed font files by file name under the system font folders and any extra folders.</summary>
public sealed class FontLocator
{
    private readonly IReadOnlyList<string> folders;
    private Dictionary<string, string>? index;

    /// <summary>Searches <paramref name="extraFolders"/> first, then (unless told not to) the usual font folders of this system.</summary>
    public FontLocator(IEnumerable<string>? extraFolders = null, bool searchSystemFolders = true)
    {
        folders = [.. extraFolders ?? [], .. searchSystemFolders ? SystemFolders() : []];
    }

    /// <summary>The folders searched, in order.</summary>
    public IReadOnlyList<string> Folders => folders;

    /// <summary>The full path of the first file with this name (case ignored), or null when none is installed.</summary>
    public string? Find(string fileName)
    {
        index ??= BuildIndex();
        return index.GetValueOrDefault(fileName);
    }

    private Dictionary<string, string> BuildIndex()
    {
        var found = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        var options = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true };
        foreach (var folder in folders.Where(Directory.Exists))
        {
            foreach (var path in Directory.EnumerateFiles(folder, "*", options))
            {
                found.TryAdd(Path.GetFileName(path), path);
            }
        }

        return found;
    }

    private static IEnumerable<string> SystemFolders()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsWindows())
        {
            yield return Environment.GetFolderPath(Environment.SpecialFolder.Fonts);
            yield return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Microsoft", "Windows", "Fonts");
            yield break;
        }

        if (OperatingSystem.IsMacOS())
        {
            yield return Path.Combine(home, "Library", "Fonts");
            yield return "/Library/Fonts";
            yield return "/System/Library/Fonts";
            yield break;
        }

        var dataHome = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        yield return Path.Combine(string.IsNullOrEmpty(dataHome) ? Path.Combine(home, ".local", "share") : dataHome, "fonts");
        yield return Path.Combine(home, ".fonts");
        yield return "/usr/local/share/fonts";
        yield return "/usr/share/fonts";
    }
}
