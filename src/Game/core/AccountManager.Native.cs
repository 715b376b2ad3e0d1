using System.Collections.Frozen;

namespace Yorbline.Game;

/// <summary>
/// What the host app delivers by method name: the country, the device id and the version; and the interface
/// language chosen from the stored country.
/// </summary>
public partial class AccountManager
{
    /// <summary>Stored three-letter country code that picks the language.</summary>
    public const string CountryKey = "gCountry";

    /// <summary>Stored first two-letter country code the host delivered.</summary>
    public const string FirstCountryKey = "CHINA";

    /// <summary>Stored first device id the iPhone host delivered.</summary>
    public const string SavedDeviceIdKey = "SaveUserId";

    /// <summary>Language used when the country has none of its own.</summary>
    public const string FallbackLanguage = "ENG";

    /// <summary>Country stored when the stored one is not known.</summary>
    public const string FallbackCountry = "USA";

    private static readonly FrozenDictionary<string, (string Language, string Country)> TwoLetterCountries =
        new Dictionary<string, (string, string)>(StringComparer.Ordinal)
        {
            ["KR"] = ("KOR", "KOR"),
            ["JP"] = ("JPN", "JPN"),
            ["CN"] = ("CHN", "CHN"),
            ["US"] = ("ENG", "USA"),
            ["ID"] = ("IDN", "IDN"),
            ["IT"] = ("ITA", "ITA"),
            ["RU"] = ("RUS", "RUS"),
            ["TH"] = ("THA", "THA"),
        }.ToFrozenDictionary(StringComparer.Ordinal);

    private static readonly FrozenDictionary<string, string> CountryLanguages =
        new Dictionary<string, string>(StringComparer.Ordinal)
        {
            ["KOR"] = "KOR",
            ["CHN"] = "CHN",
            ["USA"] = "ENG",
            ["IDN"] = "IDN",
            ["ITA"] = "ITA",
            ["JPN"] = "JPN",
            ["RUS"] = "RUS",
            ["THA"] = "THA",
            ["DEU"] = "DEU",
            ["ESP"] = "ESP",
            ["FRA"] = "FRA",
            ["PRT"] = "PRT",
        }.ToFrozenDictionary(StringComparer.Ordinal);

    private FrozenDictionary<string, Action<string>>? receivers;

    /// <summary>App version text delivered by the host.</summary>
    public string VersionNameStr { get; private set; } = string.Empty;

    /// <summary>Device id delivered by the host.</summary>
    public string deviceIds { get; private set; } = string.Empty;

    /// <summary>Lower-case two-letter country code delivered by the host.</summary>
    public string flagCode = string.Empty;

    /// <summary>The first two-letter country code ever delivered.</summary>
    public string GetChinaCode { get; private set; } = string.Empty;

    /// <summary>The interface language, chosen from the stored country.</summary>
    public string InterfaceLanguage { get; private set; } = FallbackLanguage;

    /// <summary>Raised when the interface language is chosen, with its name.</summary>
    public event Action<string>? LanguageChosen;

    /// <summary>
    /// Delivers one message of the host app by the receiver's method name. Returns false, with a warning, for
    /// a name that no receiver has.
    /// </summary>
    public bool ReceiveNative(string method, string argument)
    {
        ArgumentNullException.ThrowIfNull(method);
        receivers ??= Receivers();
        if (!receivers.TryGetValue(method, out var receiver))
        {
            Runtime.Log.Warning($"The host sent '{method}', which the game does not receive.");
            return false;
        }

        receiver(argument ?? string.Empty);
        return true;
    }

    /// <summary>iPhone: the stored country wins; otherwise the two-letter code picks country and language and is stored.</summary>
    public void SetIOSCountryCode(string code)
    {
        var store = GameStores.Encrypted;
        if (store.HasKey(CountryKey))
        {
            GV.gCountryCode = store.GetString(CountryKey);
            SetLanguage();
            return;
        }

        var (language, country) = TwoLetterCountries.TryGetValue(code ?? string.Empty, out var known)
            ? known
            : (FallbackLanguage, FallbackCountry);
        GV.gCountryCode = country;
        ChooseLanguage(language);
        store.SetString(CountryKey, country);
        SetLanguage();
    }

    /// <summary>Android: the stored country wins; otherwise the three-letter code is stored.</summary>
    public void CountryCode(string code)
    {
        var store = GameStores.Encrypted;
        var country = code ?? string.Empty;
        if (store.HasKey(CountryKey))
        {
            country = store.GetString(CountryKey);
        }
        else
        {
            store.SetString(CountryKey, country);
        }

        GV.gCountryCode = country;
        SetLanguage();
    }

    /// <summary>Chooses the interface language from the stored country; an unknown country becomes the fallback and is stored so.</summary>
    public void SetLanguage()
    {
        var store = GameStores.Encrypted;
        if (CountryLanguages.TryGetValue(store.GetString(CountryKey), out var language))
        {
            ChooseLanguage(language);
            return;
        }

        // The country is put right before the language is announced, so that listeners read the new one.
        store.SetString(CountryKey, FallbackCountry);
        GV.gCountryCode = FallbackCountry;
        ChooseLanguage(FallbackLanguage);
    }

    /// <summary>Keeps the two-letter country in lower case; the first one ever delivered is stored and kept.</summary>
    public void CountryCodeGetCountry(string code)
    {
        flagCode = (code ?? string.Empty).ToLowerInvariant();
        var store = GameStores.Encrypted;
        if (store.HasKey(FirstCountryKey))
        {
            GetChinaCode = store.GetString(FirstCountryKey);
        }
        else
        {
            store.SetString(FirstCountryKey, flagCode);
            GetChinaCode = flagCode;
        }
    }

    /// <summary>Android: keeps the device id.</summary>
    public void GetDeviceID(string id) => deviceIds = id ?? string.Empty;

    /// <summary>iPhone: keeps the device id, storing the first one delivered.</summary>
    public void GetDeviceIDIOS(string id)
    {
        id ??= string.Empty;
        if (!GameStores.Encrypted.HasKey(SavedDeviceIdKey))
        {
            GameStores.Encrypted.SetString(SavedDeviceIdKey, id);
        }

        deviceIds = id;
    }

    /// <summary>Keeps the app version text.</summary>
    public void VersionName(string version) => VersionNameStr = version ?? string.Empty;

    /// <summary>Answers the host's test message with a warning.</summary>
    public void OnStaticTest(string text) => Runtime.Log.Warning("TEST Static Test");

    private void ChooseLanguage(string language)
    {
        InterfaceLanguage = language;
        LanguageChosen?.Invoke(language);
    }

    private FrozenDictionary<string, Action<string>> Receivers()
    {
        static void Ignore(string argument)
        {
        }

        return new Dictionary<string, Action<string>>(StringComparer.Ordinal)
        {
            [nameof(SetIOSCountryCode)] = SetIOSCountryCode,
            [nameof(CountryCode)] = CountryCode,
            [nameof(CountryCodeGetCountry)] = CountryCodeGetCountry,
            [nameof(GetDeviceID)] = GetDeviceID,
            [nameof(GetDeviceIDIOS)] = GetDeviceIDIOS,
            [nameof(VersionName)] = VersionName,
            [nameof(OnStaticTest)] = OnStaticTest,
            [nameof(setPermissionOk)] = setPermissionOk,
            ["SetIODUUIDCode"] = Ignore,
            ["IOSGetBuildVersion"] = Ignore,
            ["CountryCodeIOS"] = Ignore,
            ["VersCode"] = Ignore,
            ["DeviceModel"] = Ignore,
            ["OSVersion"] = Ignore,
            ["OnPermission"] = Ignore,
            ["CountryCodeGetLanguage"] = Ignore,
        }.ToFrozenDictionary(StringComparer.Ordinal);
    }
}
