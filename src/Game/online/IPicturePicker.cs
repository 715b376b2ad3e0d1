namespace Yorbline.Game;

/// <summary>The host app's picture gallery: asked for the storage permission first, then for one square picture.</summary>
public interface IPicturePicker
{
    /// <summary>Asks the host for the storage permission; the answer comes back through <see cref="AccountManager.setPermissionOk"/>.</summary>
    void RequestPermission();

    /// <summary>Opens the gallery for one picture cropped to a square; exactly one of the answers is called.</summary>
    void Pick(Action<string> loaded, Action<string> failed, Action cancelled);
}
