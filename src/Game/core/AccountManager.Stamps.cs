using System.Globalization;

namespace Yorbline.Game;

/// <summary>Date stamps: stored 64-bit date-times, written and read under keys of the encrypted store.</summary>
public partial class AccountManager
{
    /// <summary>The local date-time a stored date stamp stands for.</summary>
    public static DateTime converterTimeStamp(long stamp) => GameClock.FromStamp(stamp);

    /// <summary>Stores the date stamp of a date-time as decimal text under a key; the next save point writes it.</summary>
    public static void WriteTimestamp(string key, DateTime time) =>
        GameStores.Encrypted.SetString(key, GameClock.ToStamp(time).ToString(CultureInfo.InvariantCulture));

    /// <summary>The date-time stored under a key; a missing key, 0 or text that is not a stamp gives the default.</summary>
    public static DateTime ReadTimestamp(string key, DateTime fallback)
    {
        var text = GameStores.Encrypted.GetString(key, "0");
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var stamp) || stamp == 0)
        {
            return fallback;
        }

        try
        {
            return converterTimeStamp(stamp);
        }
        catch (ArgumentException)
        {
            // A stamp outside the calendar's range can only come from a damaged value.
            return fallback;
        }
    }
}
