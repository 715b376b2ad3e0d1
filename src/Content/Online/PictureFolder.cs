namespace Yorbline.Content.Online;

/// <summary>A folder or a picture file shown by the picture chooser.</summary>
/// <param name="Name">The name as the file system spells it.</param>
/// <param name="Path">The full path.</param>
/// <param name="IsFolder">True for a folder the player can move into.</param>
public sealed record PictureEntry(string Name, string Path, bool IsFolder);

/// <summary>
/// What the picture chooser lists of a folder: its folders, then its picture files, each in name order, hidden
/// ones left out; and where it starts: the user's pictures folder.
/// </summary>
public static class PictureFolder
{
    /// <summary>Most entries listed of one folder; a folder with more shows these first ones.</summary>
    public const int MaxEntries = 200;

    /// <summary>File endings of the pictures listed, in any case.</summary>
    public static readonly IReadOnlyList<string> Endings = [".png", ".jpg", ".jpeg", ".webp", ".bmp"];

    /// <summary>The environment variable that names the user's pictures folder.</summary>
    public const string PicturesVariable = "XDG_PICTURES_DIR";

    /// <summary>The user's pictures folder: the one the environment names, else Pictures in the home folder, else the home folder.</summary>
    public static string UserPictures()
    {
        if (Environment.GetEnvironmentVariable(PicturesVariable) is { Length: > 0 } named && Directory.Exists(named))
        {
            return Path.GetFullPath(named);
        }

        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var pictures = Path.Combine(home, "Pictures");
        return Directory.Exists(pictures) ? pictures : home;
    }

    /// <summary>True when the file's ending is one of a picture.</summary>
    public static bool IsPictureFile(string path) =>
        Endings.Contains(Path.GetExtension(path), StringComparer.OrdinalIgnoreCase);

    /// <summary>The entries of a folder; an empty list and false when it can't be read.</summary>
    public static (IReadOnlyList<PictureEntry> Entries, bool Readable, bool Cut) List(string folder)
    {
        ArgumentNullException.ThrowIfNull(folder);
        try
        {
            var directory = new DirectoryInfo(folder);
            var options = new EnumerationOptions { IgnoreInaccessible = true, AttributesToSkip = FileAttributes.Hidden | FileAttributes.System };
            var folders = directory.EnumerateDirectories("*", options)
                .Where(static d => !d.Name.StartsWith('.'))
                .OrderBy(static d => d.Name, StringComparer.OrdinalIgnoreCase)
                .Select(static d => new PictureEntry(d.Name, d.FullName, IsFolder: true));
            var files = directory.EnumerateFiles("*", options)
                .Where(static f => !f.Name.StartsWith('.') && IsPictureFile(f.Name))
                .OrderBy(static f => f.Name, StringComparer.OrdinalIgnoreCase)
                .Select(static f => new PictureEntry(f.Name, f.FullName, IsFolder: false));
            var all = folders.Concat(files).Take(MaxEntries + 1).ToList();
            var cut = all.Count > MaxEntries;
            return (cut ? all[..MaxEntries] : all, true, cut);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or System.Security.SecurityException)
        {
            return ([], false, false);
        }
    }

    /// <summary>The folder above, or null at the top of the file system.</summary>
    public static string? Parent(string folder) => Directory.GetParent(Path.TrimEndingDirectorySeparator(folder))?.FullName;
}

/// <summary>The folder the picture chooser opens in, set when the game is made.</summary>
/// <param name="Folder">The folder's path.</param>
public sealed record PicturesStart(string Folder);
