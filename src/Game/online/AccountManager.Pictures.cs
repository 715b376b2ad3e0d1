namespace Yorbline.Game;

/// <summary>
/// The player's profile picture: a picked file becomes a 128 by 128 JPEG kept on this device under the
/// player id and stored on the game server under the same id, and the PVP profile carries only the
/// encrypted picture name. Another player's picture is fetched by decrypting that name. A picture that is
/// missing, can't be fetched in time or is no picture gives the default portrait (no picture).
/// </summary>
public partial class AccountManager
{
    /// <summary>The player's own picture as JPEG bytes; null for the default portrait.</summary>
    public byte[]? getMyTexture { get; set; }

    /// <summary>
    /// Makes a picked file the player's picture: kept on the device, stored on the server and named in the
    /// PVP profile. Refused, with a warning and nothing changed, before the player has a server identity or
    /// when the file is no picture. The picked file itself is left where it is. The upload's outcome goes to
    /// <paramref name="uploaded"/>.
    /// </summary>
    public bool setUserImage(string fileName, Action<bool>? uploaded = null)
    {
        ArgumentNullException.ThrowIfNull(fileName);
        if (!PictureNames.IsSafeKey(mPlayerID))
        {
            Runtime.Log.Warning("A picture can be set once the game server has given the player an identity.");
            return false;
        }

        byte[] source;
        try
        {
            source = File.ReadAllBytes(fileName);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Runtime.Log.Warning("The picked picture could not be read: " + ex.Message);
            return false;
        }

        if (Runtime.GetService<IPictureCodec>()?.ProfileJpeg(source) is not { } jpeg)
        {
            Runtime.Log.Warning("The picked file is not a picture the game can read; the picture stays as it was.");
            return false;
        }

        Runtime.GetService<IPictureFiles>()?.Write(mPlayerID, jpeg);
        getMyTexture = jpeg;
        if (PVPmgr.instance is { } holder)
        {
            holder.pvp.userImageName = PictureNames.EncryptString(mPlayerID, PictureNames.Password);
        }

        PictureStorage.UserImageSave(report => uploaded?.Invoke(report == imageCloudScript.Stored), mPlayerID);
        return true;
    }

    /// <summary>
    /// The player's own picture from the device; when the file is gone the picture name is cleared and null (the
    /// default portrait) comes back. A file that is there but damaged also gives the default portrait, with a
    /// warning; the file and the name stay, since the copy on the server may still be whole.
    /// </summary>
    public byte[]? loadUserImage(string fileName)
    {
        var id = PictureNames.KeyOf(fileName);
        if (id is not null && Runtime.GetService<IPictureFiles>()?.Read(id) is { } jpeg)
        {
            if (Runtime.GetService<IPictureCodec>()?.IsPicture(jpeg) == false)
            {
                Runtime.Log.Warning("The picture kept on this device is damaged; the default portrait shows until a new one is picked.");
                return null;
            }

            return jpeg;
        }

        if (PVPmgr.instance is { } holder)
        {
            holder.pvp.userImageName = string.Empty;
        }

        return null;
    }

    /// <summary>
    /// Fetches another player's picture by its picture name; each call answers once through its own
    /// callback, with the picture, or with failure for a name that does not decrypt, a missing object, no
    /// answer in time or bytes that are no picture.
    /// </summary>
    public void getUserImage(string userUrl, Action<bool, byte[]?> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (PictureNames.KeyOf(userUrl) is not { } key)
        {
            callback(false, null);
            return;
        }

        PictureStorage.UserImageLoad(callback, key);
    }

    /// <summary>The hub's picture storage component, added to its own object when first needed.</summary>
    private imageCloudScript PictureStorage => Owner.GetComponent<imageCloudScript>() ?? Owner.AddComponent<imageCloudScript>();
}
