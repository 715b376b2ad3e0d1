using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Yorbline.Game;

/// <summary>
/// The picture name other players see in place of a player id: the id encrypted with a password every client
/// shares (AES-256-CBC, key and vector drawn from the password by repeated SHA-1), in Base64 with spaces for
/// plus signs. Decrypting gives the storage key of the picture back; a name that does not decrypt to a safe
/// key gives none.
/// </summary>
public static partial class PictureNames
{
    /// <summary>SHA-1 rounds of the key derivation.</summary>
    public const int Iterations = 100;

    /// <summary>Bytes of the AES key.</summary>
    public const int KeyBytes = 32;

    /// <summary>Bytes of the AES vector.</summary>
    public const int VectorBytes = 16;

    static PictureNames() => StaticState.Register(static () => Password = DefaultPassword);

    /// <summary>The password every client of a server group uses; a setting of the game, this value unless set.</summary>
    public const string DefaultPassword = "quvelt";

    /// <summary>The password in use.</summary>
    public static string Password { get; set; } = DefaultPassword;

    /// <summary>The encrypted name of a text.</summary>
    public static string EncryptString(string text, string password)
    {
        ArgumentNullException.ThrowIfNull(text);
        var (key, vector) = Derive(password);
        using var aes = Aes.Create();
        aes.Key = key;
        var cipher = aes.EncryptCbc(Encoding.Unicode.GetBytes(text), vector, PaddingMode.PKCS7);
        return Convert.ToBase64String(cipher).Replace('+', ' ');
    }

    /// <summary>The text of an encrypted name; throws <see cref="FormatException"/> when it does not decrypt.</summary>
    public static string DecryptString(string text, string password)
    {
        ArgumentNullException.ThrowIfNull(text);
        var (key, vector) = Derive(password);
        try
        {
            using var aes = Aes.Create();
            aes.Key = key;
            return Encoding.Unicode.GetString(aes.DecryptCbc(Convert.FromBase64String(text.Replace(' ', '+')), vector, PaddingMode.PKCS7));
        }
        catch (CryptographicException ex)
        {
            throw new FormatException("The picture name does not decrypt.", ex);
        }
    }

    /// <summary>The storage key a picture name stands for, or null when it does not decrypt to a safe one.</summary>
    public static string? KeyOf(string? pictureName)
    {
        if (string.IsNullOrEmpty(pictureName))
        {
            return null;
        }

        try
        {
            var key = DecryptString(pictureName, Password);
            return IsSafeKey(key) ? key : null;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    /// <summary>True for a player id that may name a file or a stored object: 1 to 64 letters, digits, '_' or '-'.</summary>
    public static bool IsSafeKey(string? id) => id is not null && SafeKey().IsMatch(id);

    private static (byte[] Key, byte[] Vector) Derive(string password)
    {
        ArgumentNullException.ThrowIfNull(password);
        var salt = Encoding.ASCII.GetBytes(password.Length.ToString(CultureInfo.InvariantCulture));
        var baseHash = SHA1.HashData([.. Encoding.UTF8.GetBytes(password), .. salt]);
        for (var i = 1; i < Iterations - 1; i++)
        {
            baseHash = SHA1.HashData(baseHash);
        }

        var block0 = SHA1.HashData(baseHash);
        var block1 = SHA1.HashData([.. Encoding.ASCII.GetBytes("1"), .. baseHash]);
        var block2 = SHA1.HashData([.. Encoding.ASCII.GetBytes("2"), .. baseHash]);
        byte[] key = [.. block0, .. block1.AsSpan(0, KeyBytes - block0.Length)];
        byte[] vector = [.. block0.AsSpan(8, 8), .. block2.AsSpan(0, 8)];
        return (key, vector);
    }

    [GeneratedRegex("^[A-Za-z0-9_-]{1,64}$")]
    private static partial Regex SafeKey();
}
