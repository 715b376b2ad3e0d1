namespace Yorbline.Game;

/// <summary>Turns picture files into profile pictures, registered as a runtime service by the platform.</summary>
public interface IPictureCodec
{
    /// <summary>The picture in PNG or JPEG bytes, stretched to 128 by 128 and encoded as JPEG; null when the bytes are no picture.</summary>
    byte[]? ProfileJpeg(byte[] source);

    /// <summary>True when the bytes decode as a picture.</summary>
    bool IsPicture(byte[] bytes);
}

/// <summary>Where this device keeps the player's own picture, one file named by the player id.</summary>
public interface IPictureFiles
{
    /// <summary>The picture stored under an id, or null.</summary>
    byte[]? Read(string id);

    /// <summary>Stores a picture under an id, replacing the one before.</summary>
    void Write(string id, byte[] jpeg);
}

/// <summary>Pictures kept in memory, for a game saved in memory.</summary>
public sealed class MemoryPictureFiles : IPictureFiles
{
    private readonly Dictionary<string, byte[]> files = new(StringComparer.Ordinal);

    /// <inheritdoc/>
    public byte[]? Read(string id) => files.TryGetValue(id, out var bytes) ? bytes : null;

    /// <inheritdoc/>
    public void Write(string id, byte[] jpeg) => files[id] = jpeg;
}
