using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

/// <summary>
/// Moves profile pictures between this device and the game server's object storage: the player's own picture
/// goes up under their player id, and another player's comes down by its key. Each call answers once through
/// its own callback, so downloads that overlap each reach their own picture; a download without an answer in
/// time fails.
/// </summary>
#pragma warning disable CS8981 // The component keeps the lower-case name the hub adds it by.
public sealed class imageCloudScript : Component
#pragma warning restore CS8981
{
    /// <summary>The storage bucket of profile pictures.</summary>
    public const string PictureBucket = "yorbgrimage";

    /// <summary>Real seconds a picture download may take before it counts as failed.</summary>
    public const double PictureDownloadSeconds = 8d;

    /// <summary>The report of an upload that was stored.</summary>
    public const int Stored = 0;

    /// <summary>The report of an upload that was not stored.</summary>
    public const int NotStored = 1;

    /// <summary>The bucket of the last request.</summary>
    public string bucketName { get; private set; } = PictureBucket;

    /// <summary>The key of the last request: for an upload also the name of the picture's file on this device.</summary>
    public string SampleFileName { get; private set; } = string.Empty;

    /// <summary>
    /// Uploads the picture kept on this device under a file name, with the same name as its key; the outcome
    /// goes to <paramref name="callback"/>: <see cref="Stored"/> or <see cref="NotStored"/>.
    /// </summary>
    public void UserImageSave(Action<int>? callback, string fileName)
    {
        ArgumentNullException.ThrowIfNull(fileName);
        SampleFileName = fileName;
        bucketName = PictureBucket;
        if (NetworkMain.instance is not { } client || Runtime.GetService<IPictureFiles>()?.Read(fileName) is not { } jpeg)
        {
            callback?.Invoke(NotStored);
            return;
        }

        client.StoreObject(PathOf(fileName), jpeg, NetworkMain.RequestTimeoutSeconds, reply =>
        {
            if (reply.Error is not null)
            {
                Runtime.Log.Info("The picture could not be stored on the game server: " + reply.Error);
            }

            callback?.Invoke(reply.Error is null ? Stored : NotStored);
        });
    }

    /// <summary>
    /// Downloads the picture stored under a key; <paramref name="callback"/> gets it, or failure for a missing
    /// object, no answer within <see cref="PictureDownloadSeconds"/> or bytes that are no picture.
    /// </summary>
    public void UserImageLoad(Action<bool, byte[]?> callback, string key)
    {
        ArgumentNullException.ThrowIfNull(callback);
        ArgumentNullException.ThrowIfNull(key);
        SampleFileName = key;
        bucketName = PictureBucket;
        if (NetworkMain.instance is not { } client)
        {
            callback(false, null);
            return;
        }

        client.StoreObject(PathOf(key), null, PictureDownloadSeconds, reply =>
        {
            var bytes = reply.Error is null ? reply.Bytes : null;
            var usable = bytes is { Length: > 0 } && Runtime.GetService<IPictureCodec>()?.IsPicture(bytes) == true;
            callback(usable, usable ? bytes : null);
        });
    }

    private string PathOf(string key) => "/storage/" + bucketName + "/" + Uri.EscapeDataString(key);
}
