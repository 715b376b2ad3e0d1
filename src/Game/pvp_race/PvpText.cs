using System.Globalization;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>Texts of the PVP screens that carry figures: the text of an id in the player's language, filled in.</summary>
public static class PvpText
{
    /// <summary>Text id of "LEVEL {0}".</summary>
    public const string LevelFormat = "20000";

    /// <summary>The tier numeral of a league: 1 "I", 2 "II", 3 "III", anything else empty.</summary>
    public static string changeNumeric(int tier) => tier switch
    {
        1 => "I",
        2 => "II",
        3 => "III",
        _ => string.Empty,
    };

    /// <summary>The text of <paramref name="id"/> with its placeholders filled; the id itself when the language lacks it.</summary>
    public static string Format(ITextSource? texts, string id, params object[] args)
    {
        var pattern = texts is not null && texts.TryGet(id, out var found) ? found : id;
        return string.Format(CultureInfo.CurrentCulture, pattern, args);
    }
}
