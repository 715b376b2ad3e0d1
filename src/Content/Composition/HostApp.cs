using System.Globalization;
using System.Reflection;
using System.Security.Cryptography;
using Yorbline.Game;

namespace Yorbline.Content.Composition;

/// <summary>
/// Plays the phone's host app towards the hub: delivers the country, the device id and the version by the
/// receivers' names, as the phone's native side would on start.
/// </summary>
public static class HostApp
{
    /// <summary>Plain-store key of this installation's device id.</summary>
    public const string DeviceIdKey = "DeviceId";

    /// <summary>The two-letter name of the invariant region, which a system without a locale reports.</summary>
    public const string InvariantRegion = "IV";

    private const int DeviceIdBytes = 16;

    /// <summary>Delivers the host's messages for the platform the game believes it runs on.</summary>
    public static void Greet(RegionInfo region)
    {
        ArgumentNullException.ThrowIfNull(region);
        var hub = AccountManager.instance;
        var deviceId = DeviceId();
        if (GamePlatform.Current == DevicePlatform.IPhone)
        {
            hub.ReceiveNative(nameof(AccountManager.SetIOSCountryCode), region.TwoLetterISORegionName);
            hub.ReceiveNative(nameof(AccountManager.GetDeviceIDIOS), deviceId);
        }
        else
        {
            hub.ReceiveNative(nameof(AccountManager.CountryCode), region.ThreeLetterISORegionName);
            hub.ReceiveNative(nameof(AccountManager.GetDeviceID), deviceId);
        }

        // A system set to no locale reports the invariant region, which is no country: the player's flag then
        // falls back as it does when a phone names none.
        if (region.TwoLetterISORegionName != InvariantRegion)
        {
            hub.ReceiveNative(nameof(AccountManager.CountryCodeGetCountry), region.TwoLetterISORegionName);
        }

        hub.ReceiveNative(nameof(AccountManager.VersionName), Version());
    }

    /// <summary>This installation's device id, made once from a random source and kept in the plain store.</summary>
    private static string DeviceId()
    {
        var store = GameStores.Plain;
        if (!store.HasKey(DeviceIdKey))
        {
            store.SetString(DeviceIdKey, Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(DeviceIdBytes)));
        }

        return store.GetString(DeviceIdKey);
    }

    private static string Version()
    {
        var assembly = typeof(HostApp).Assembly;
        return assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
            ?? assembly.GetName().Version?.ToString()
            ?? "0";
    }
}
