using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Yorbline.Engine.Storage;

/// <summary>
/// A preference store that keeps both keys and values enciphered with AES inside another store. Keys are
/// enciphered the same way every time, so they can be looked up; each value gets a fresh nonce and is bound
/// to its key, so a value moved to another key or altered reads as absent.
/// </summary>
public sealed class EncryptedPreferenceStore : IPreferenceStore
{
    /// <summary>Rounds of key derivation; the password is random, so this only has to slow down guessing it.</summary>
    public const int DerivationIterations = 100_000;

    private const int CipherKeyBytes = 32;
    private const int NonceBytes = 12;
    private const int TagBytes = 16;
    private const char StringMark = 's';
    private const char IntMark = 'i';
    private const char FloatMark = 'f';

    private readonly IPreferenceStore inner;
    private readonly byte[] cipherKey;
    private readonly byte[] nameKey;

    /// <summary>Wraps a store, deriving the cipher keys from the installation's secret.</summary>
    public EncryptedPreferenceStore(IPreferenceStore inner, PreferenceSecret secret)
    {
        this.inner = inner;
        var derived = Rfc2898DeriveBytes.Pbkdf2(
            secret.Password.Span, secret.Salt.Span, DerivationIterations, HashAlgorithmName.SHA256, CipherKeyBytes * 2);
        cipherKey = derived[..CipherKeyBytes];
        nameKey = derived[CipherKeyBytes..];
    }

    /// <inheritdoc/>
    public bool HasKey(string key) => inner.HasKey(StoredKey(key));

    /// <inheritdoc/>
    public string GetString(string key, string fallback = "") =>
        TryRead(key, StringMark, out var text) ? text : fallback;

    /// <inheritdoc/>
    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Write(key, StringMark, value);
    }

    /// <inheritdoc/>
    public int GetInt(string key, int fallback = 0) =>
        TryRead(key, IntMark, out var text)
        && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? number
            : fallback;

    /// <inheritdoc/>
    public void SetInt(string key, int value) => Write(key, IntMark, value.ToString(CultureInfo.InvariantCulture));

    /// <inheritdoc/>
    public float GetFloat(string key, float fallback = 0f) =>
        TryRead(key, FloatMark, out var text)
        && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : fallback;

    /// <inheritdoc/>
    public void SetFloat(string key, float value) => Write(key, FloatMark, value.ToString("R", CultureInfo.InvariantCulture));

    /// <inheritdoc/>
    public void DeleteKey(string key) => inner.DeleteKey(StoredKey(key));

    /// <summary>Removes every value of the underlying store, the plain ones included.</summary>
    public void DeleteAll() => inner.DeleteAll();

    /// <inheritdoc/>
    public SaveResult Save() => inner.Save();

    private string StoredKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        var plain = Encoding.UTF8.GetBytes(key);

        // The nonce comes from a keyed hash of the name: the same name always enciphers alike, different names do not share a nonce.
        var nonce = HMACSHA256.HashData(nameKey, plain).AsSpan(0, NonceBytes);
        return Convert.ToBase64String(Seal(nonce, plain, []));
    }

    private void Write(string key, char mark, string text)
    {
        var storedKey = StoredKey(key);
        var plain = Encoding.UTF8.GetBytes(mark + text);
        var sealedValue = Seal(RandomNumberGenerator.GetBytes(NonceBytes), plain, Encoding.UTF8.GetBytes(storedKey));
        inner.SetString(storedKey, Convert.ToBase64String(sealedValue));
    }

    private bool TryRead(string key, char mark, out string text)
    {
        text = "";
        var storedKey = StoredKey(key);
        if (!inner.HasKey(storedKey))
        {
            return false;
        }

        var plain = Open(inner.GetString(storedKey), Encoding.UTF8.GetBytes(storedKey));
        if (plain is null || plain.Length == 0 || plain[0] != mark)
        {
            return false;
        }

        text = plain[1..];
        return true;
    }

    private byte[] Seal(ReadOnlySpan<byte> nonce, byte[] plain, byte[] boundTo)
    {
        var result = new byte[NonceBytes + plain.Length + TagBytes];
        nonce.CopyTo(result);
        using var aes = new AesGcm(cipherKey, TagBytes);
        aes.Encrypt(
            nonce,
            plain,
            result.AsSpan(NonceBytes, plain.Length),
            result.AsSpan(NonceBytes + plain.Length),
            boundTo);
        return result;
    }

    private string? Open(string stored, byte[] boundTo)
    {
        var bytes = new byte[stored.Length];
        if (!Convert.TryFromBase64String(stored, bytes, out var length) || length < NonceBytes + TagBytes)
        {
            return null;
        }

        var sealedValue = bytes.AsSpan(0, length);
        var plain = new byte[length - NonceBytes - TagBytes];
        try
        {
            using var aes = new AesGcm(cipherKey, TagBytes);
            aes.Decrypt(sealedValue[..NonceBytes], sealedValue[NonceBytes..^TagBytes], sealedValue[^TagBytes..], plain, boundTo);
        }
        catch (AuthenticationTagMismatchException)
        {
            return null;
        }

        return Encoding.UTF8.GetString(plain);
    }
}
