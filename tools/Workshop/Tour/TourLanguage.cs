using Yorbline.Content.Texts;
using Yorbline.Game;

namespace Yorbline.Workshop.Tour;

/// <summary>Puts a fresh game in a language the way a phone in that country would: its host reports the country.</summary>
public static class TourLanguage
{
    /// <summary>Has the host report the country of a texts code such as "de"; English needs no report.</summary>
    public static void Choose(string code)
    {
        ArgumentNullException.ThrowIfNull(code);
        var name = InterfaceLanguages.NameOf(code)
            ?? throw new ArgumentException($"No language has the texts code '{code}'.", nameof(code));
        var country = MenuLanguages.Codes.First(c => MenuLanguages.LanguageOf(c) == name);
        AccountManager.instance.ReceiveNative(nameof(AccountManager.CountryCode), country);
    }
}
