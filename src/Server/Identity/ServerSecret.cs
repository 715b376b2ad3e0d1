using System.Security.Cryptography;
using System.Text;

namespace Yorbline.Server.Identity;

/// <summary>
/// The server's own key, kept in a file beside the database and never in it. Keys, codes and cookies are stored
/// only as keyed hashes; a recovery code, which the server must hand back at every login, is stored sealed.
/// </summary>
internal sealed class ServerSecret
{
    /// <summary>Name of the key file in the data folder.</summary>
    public const string FileName = "server.key";

    private const int KeyBytes = 32;
    private const int NonceBytes = 12;
    private const int TagBytes = 16;

    private readonly byte[] key;

    private ServerSecret(byte[] key) => this.key = key;

    /// <summary>Reads the key file of a data folder, creating it (readable by the owner only) on first start.</summary>
    public static ServerSecret OpenOrCreate(string dataDir)
    {
        var path = Path.Combine(dataDir, FileName);
        if (File.Exists(path))
        {
            var key = File.ReadAllBytes(path);
            if (key.Length != KeyBytes)
            {
                throw new InvalidDataException($"The key file '{path}' is damaged: it must hold {KeyBytes} bytes.");
            }

            return new ServerSecret(key);
        }

        var fresh = RandomNumberGenerator.GetBytes(KeyBytes);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        using (var file = new FileStream(path, options))
        {
            file.Write(fresh);
            file.Flush(flushToDisk: true);
        }

        return new ServerSecret(fresh);
    }

    /// <summary>A keyed hash of a secret, for finding and comparing it without storing it.</summary>
    public byte[] Hash(string secret) => HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(secret));

    /// <summary>Encrypts a text so that only this server can read it back.</summary>
    public byte[] Seal(string text)
    {
        var plain = Encoding.UTF8.GetBytes(text);
        var sealedBytes = new byte[NonceBytes + TagBytes + plain.Length];
        var nonce = sealedBytes.AsSpan(0, NonceBytes);
        RandomNumberGenerator.Fill(nonce);
        using var aes = new AesGcm(key, TagBytes);
        aes.Encrypt(nonce, plain, sealedBytes.AsSpan(NonceBytes + TagBytes), sealedBytes.AsSpan(NonceBytes, TagBytes));
        return sealedBytes;
    }

    /// <summary>Reads back a text sealed by <see cref="Seal"/>.</summary>
    public string Open(byte[] sealedBytes)
    {
        var plain = new byte[sealedBytes.Length - NonceBytes - TagBytes];
        using var aes = new AesGcm(key, TagBytes);
        aes.Decrypt(sealedBytes.AsSpan(0, NonceBytes), sealedBytes.AsSpan(NonceBytes + TagBytes), sealedBytes.AsSpan(NonceBytes, TagBytes), plain);
        return Encoding.UTF8.GetString(plain);
    }

    /// <summary>A random token of letters and digits from a cryptographic generator.</summary>
    public static string RandomText(string alphabet, int length) => RandomNumberGenerator.GetString(alphabet, length);
}
