using System.Security.Cryptography;

namespace Yorbline.Game;

/// <summary>
/// Where the player's server identity is stored: the player id in the plain store, the recovery code and the
/// login counter in the encrypted one, and the installation's device key that binds the id to this device.
/// An identity belongs to the server that made it: moving to another server puts it aside under that server's
/// address and takes up the new server's own, so coming back finds it again.
/// </summary>
public static class ServerIdentity
{
    /// <summary>Plain-store key of the player id.</summary>
    public const string PlayerIdKey = "client_player_id";

    /// <summary>Plain-store key of the server the stored identity belongs to.</summary>
    public const string ServerKey = "client_player_server";

    /// <summary>Encrypted-store key of the recovery code, lower case.</summary>
    public const string RecoveryCodeKey = MenuCtrl.CloudCodeKey;

    /// <summary>Encrypted-store key of the logins since the last upload with history.</summary>
    public const string LoginCountKey = "loginCount";

    /// <summary>Encrypted-store key of a code of the older save by code, moved to the server at the next login.</summary>
    public const string OlderCodeKey = "cloudCode";

    /// <summary>Encrypted-store key of this installation's device key.</summary>
    public const string DeviceKeyKey = "serverDeviceKey";

    /// <summary>Random bytes in a device key.</summary>
    public const int DeviceKeyBytes = 32;

    private const string Aside = "@";

    /// <summary>This installation's device key, made once from a cryptographic generator.</summary>
    public static string DeviceKey()
    {
        var store = GameStores.Encrypted;
        var key = store.HasKey(DeviceKeyKey) ? store.GetString(DeviceKeyKey) : string.Empty;
        if (key.Length == 0)
        {
            key = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(DeviceKeyBytes));
            store.SetString(DeviceKeyKey, key);
            GameStores.Flush();
        }

        return key;
    }

    /// <summary>
    /// Makes the stored identity the one of the server at an origin: the present one is put aside under its
    /// own server's origin and the new server's is taken up, or none when this device never had one there.
    /// </summary>
    public static void UseServer(string origin)
    {
        ArgumentException.ThrowIfNullOrEmpty(origin);
        var plain = GameStores.Plain;
        var encrypted = GameStores.Encrypted;
        var current = plain.HasKey(ServerKey) ? plain.GetString(ServerKey) : string.Empty;
        if (current == origin)
        {
            return;
        }

        if (current.Length > 0)
        {
            Move(plain, PlayerIdKey, PlayerIdKey + Aside + current);
            Move(encrypted, RecoveryCodeKey, RecoveryCodeKey + Aside + current);
            Move(encrypted, LoginCountKey, LoginCountKey + Aside + current);
            Move(plain, PlayerIdKey + Aside + origin, PlayerIdKey);
            Move(encrypted, RecoveryCodeKey + Aside + origin, RecoveryCodeKey);
            Move(encrypted, LoginCountKey + Aside + origin, LoginCountKey);
        }

        plain.SetString(ServerKey, origin);
        plain.Save();
        GameStores.Flush();
    }

    private static void Move(Engine.Storage.IPreferenceStore store, string from, string to)
    {
        if (!store.HasKey(from))
        {
            store.DeleteKey(to);
            return;
        }

        if (from == LoginCountKey || from.StartsWith(LoginCountKey + Aside, StringComparison.Ordinal))
        {
            store.SetInt(to, store.GetInt(from));
        }
        else
        {
            store.SetString(to, store.GetString(from));
        }

        store.DeleteKey(from);
    }
}
