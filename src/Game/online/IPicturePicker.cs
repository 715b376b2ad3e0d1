namespace Yorbline.Game;

/// <summary>The host app's picture gallery: asked for the storage permission first, then for one square picture.</summary>
public interface IPicturePicker
{
    /// <summary>Asks the host for the storage permission; the answer comes back through <see cref="AccountManager.setPermissionOk"/>.</summary>
    void RequestPermission();

    /// <summary>
    /// Opens the gallery for one picture cropped to a square; exactly one of the answers is called. The loaded
    /// answer gets the cropped file's path and says whether the game took the picture; the file is the
    /// gallery's to remove afterwards.
    /// </summary>
    void Pick(Func<string, bool> loaded, Action<string> failed, Action cancelled);
}
