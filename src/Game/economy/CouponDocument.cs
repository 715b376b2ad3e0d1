using System.Globalization;
using System.Text.Json;

namespace Yorbline.Game;

/// <summary>
/// The published coupon: its version, the window in which it is valid, its code and its coins. The document
/// comes from outside the game, so anything missing, of the wrong kind or unreadable makes it unusable
/// rather than throwing.
/// </summary>
/// <param name="Version">Identity of the coupon; a device redeems each version once.</param>
/// <param name="Start">The coupon is valid strictly after this moment.</param>
/// <param name="End">The coupon is valid strictly before this moment.</param>
/// <param name="Code">The code to type.</param>
/// <param name="RewardCoin">Coins the coupon grants.</param>
public sealed record CouponDocument(int Version, DateTime Start, DateTime End, string Code, int RewardCoin)
{
    /// <summary>Reads a coupon document; the dates are read with the culture's rules.</summary>
    /// <returns>The coupon, or null with the reason when the text is not a usable coupon.</returns>
    public static CouponDocument? Parse(string? text, CultureInfo culture, out string? problem)
    {
        ArgumentNullException.ThrowIfNull(culture);
        problem = null;
        if (string.IsNullOrWhiteSpace(text))
        {
            problem = "the coupon document is empty";
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(text);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                problem = "the coupon document is not an object";
                return null;
            }

            if (Integer(root, "version") is not { } version
                || Date(root, "startTime", culture) is not { } start
                || Date(root, "endTime", culture) is not { } end
                || Text(root, "couponNumber") is not { } code
                || Integer(root, "rewardCoin") is not { } reward)
            {
                problem = "the coupon document lacks a member or holds one of the wrong kind";
                return null;
            }

            return new CouponDocument(version, start, end, code, reward);
        }
        catch (JsonException error)
        {
            problem = "the coupon document is not JSON: " + error.Message;
            return null;
        }
    }

    private static int? Integer(JsonElement root, string name)
    {
        if (!root.TryGetProperty(name, out var value))
        {
            return null;
        }

        return value.ValueKind switch
        {
            JsonValueKind.Number when value.TryGetInt32(out var number) => number,
            JsonValueKind.String when int.TryParse(value.GetString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) => number,
            _ => null,
        };
    }

    private static string? Text(JsonElement root, string name) =>
        root.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    private static DateTime? Date(JsonElement root, string name, CultureInfo culture) =>
        Text(root, name) is { } text && DateTime.TryParse(text, culture, DateTimeStyles.None, out var date) ? date : null;
}
