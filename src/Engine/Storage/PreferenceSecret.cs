using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Yorbline.Engine.Storage;

/// <summary>The random password and salt that one installation enciphers its preferences with.</summary>
public sealed class PreferenceSecret
{
    /// <summary>Name of the file in the data folder that holds the installation's secret.</summary>
    public const string FileName = "preferences.key";

    private const int PasswordBytes = 32;
    private const int SaltBytes = 16;
    private const int FileVersion = 1;

    private PreferenceSecret(byte[] password, byte[] salt)
    {
        Password = password;
        Salt = salt;
    }

    /// <summary>The password the cipher key is derived from.</summary>
    public ReadOnlyMemory<byte> Password { get; }

    /// <summary>The salt mixed into the key derivation.</summary>
    public ReadOnlyMemory<byte> Salt { get; }

    /// <summary>A new random secret.</summary>
    public static PreferenceSecret CreateRandom() =>
        new(RandomNumberGenerator.GetBytes(PasswordBytes), RandomNumberGenerator.GetBytes(SaltBytes));

    /// <summary>Reads the installation's secret from the data folder, making and storing one on the first run.</summary>
    public static PreferenceSecret LoadOrCreate(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, FileName);
        if (File.Exists(path))
        {
            return Read(path);
        }

        var secret = CreateRandom();
        var temporary = path + ".tmp";
        var bytes = JsonSerializer.SerializeToUtf8Bytes(
            new SecretFile(FileVersion, secret.Password.ToArray(), secret.Salt.ToArray()),
            SecretFileContext.Default.SecretFile);
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path);
        return secret;
    }

    private static PreferenceSecret Read(string path)
    {
        SecretFile? file;
        try
        {
            file = JsonSerializer.Deserialize(File.ReadAllBytes(path), SecretFileContext.Default.SecretFile);
        }
        catch (JsonException)
        {
            file = null;
        }

        // A new secret would make every enciphered value unreadable, so a damaged file stops the game instead.
        if (file is not { Password.Length: PasswordBytes, Salt.Length: SaltBytes })
        {
            throw new InvalidDataException(
                $"The key file '{path}' is damaged, so the saved game cannot be read. Restore the file from a backup.");
        }

        return new PreferenceSecret(file.Password, file.Salt);
    }
}

/// <summary>The stored form of a preference secret.</summary>
internal sealed record SecretFile(int Version, byte[] Password, byte[] Salt);

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectRequiredConstructorParameters = true,
    RespectNullableAnnotations = true)]
[JsonSerializable(typeof(SecretFile))]
internal sealed partial class SecretFileContext : JsonSerializerContext;
