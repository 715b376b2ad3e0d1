using System.Text.Json;

namespace Yorbline.Server;

/// <summary>What the operator can set; read from "settings.json" in the data folder and from the environment.</summary>
public sealed record ServerSettings
{
    /// <summary>Name of the optional settings file in the data folder.</summary>
    public const string FileName = "settings.json";

    /// <summary>Environment variable that carries the operator key, so it never sits on a command line.</summary>
    public const string OperatorKeyVariable = "YORBLINE_OPERATOR_KEY";

    /// <summary>
    /// Key with which a developer tool signs in as another player. There is no default: while it is unset,
    /// every operator sign-in is refused.
    /// </summary>
    public string? OperatorKey { get; init; }

    /// <summary>Endpoint handed to clients by "server_url"; empty keeps the one they were built with.</summary>
    public string PublicUrl { get; init; } = "";

    /// <summary>Progress documents kept per player besides the current one.</summary>
    public int HistoryLimit { get; init; } = 10;

    /// <summary>Largest request body at the game endpoint, in bytes.</summary>
    public int MaxRequestBytes { get; init; } = 512 * 1024;

    /// <summary>Largest progress document, in bytes of UTF-8.</summary>
    public int MaxProgressBytes { get; init; } = 256 * 1024;

    /// <summary>Largest replay or title document of a race, in bytes of UTF-8.</summary>
    public int MaxRaceDocumentBytes { get; init; } = 16 * 1024;

    /// <summary>Largest stored object (a picture or a save by code), in bytes.</summary>
    public int MaxObjectBytes { get; init; } = 512 * 1024;

    /// <summary>Entries in a ranking reply.</summary>
    public int RankingSize { get; init; } = 100;

    /// <summary>Failed recovery-code guesses allowed per address and per player within <see cref="GuessWindowMinutes"/>.</summary>
    public int GuessLimit { get; init; } = 10;

    /// <summary>Length of the window in which failed guesses are counted, in minutes.</summary>
    public int GuessWindowMinutes { get; init; } = 15;

    /// <summary>Days a login cookie stays valid.</summary>
    public int SessionDays { get; init; } = 30;

    /// <summary>Messages kept per chat channel.</summary>
    public int ChatHistoryLimit { get; init; } = 100;

    /// <summary>Longest chat message, in characters.</summary>
    public int ChatMessageLength { get; init; } = 4096;

    /// <summary>Reads the settings file of a data folder (when there is one) and the operator key from the environment.</summary>
    public static ServerSettings Load(string dataDir, Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        var path = Path.Combine(dataDir, FileName);
        var settings = new ServerSettings();
        if (File.Exists(path))
        {
            try
            {
                settings = JsonSerializer.Deserialize<ServerSettings>(File.ReadAllText(path), FileOptions) ?? settings;
            }
            catch (JsonException ex)
            {
                throw new InvalidDataException($"The settings file '{path}' is not valid: {ex.Message}", ex);
            }
        }

        // The key is a secret: a file could be read or backed up by others, so only the environment sets it.
        var key = environment(OperatorKeyVariable);
        settings = settings with { OperatorKey = string.IsNullOrEmpty(key) ? null : key };
        var wrong = settings.FirstNotPositive();
        return wrong is null ? settings : throw new InvalidDataException($"The settings file '{path}' is not valid: {wrong} must be above zero.");
    }

    /// <summary>The name of the first limit that is zero or less, or null when all of them are above zero.</summary>
    private string? FirstNotPositive()
    {
        (string Name, int Value)[] limits =
        [
            (nameof(HistoryLimit), HistoryLimit), (nameof(MaxRequestBytes), MaxRequestBytes), (nameof(MaxProgressBytes), MaxProgressBytes),
            (nameof(MaxRaceDocumentBytes), MaxRaceDocumentBytes), (nameof(MaxObjectBytes), MaxObjectBytes), (nameof(RankingSize), RankingSize),
            (nameof(GuessLimit), GuessLimit), (nameof(GuessWindowMinutes), GuessWindowMinutes), (nameof(SessionDays), SessionDays),
            (nameof(ChatHistoryLimit), ChatHistoryLimit), (nameof(ChatMessageLength), ChatMessageLength),
        ];
        return limits.FirstOrDefault(limit => limit.Value <= 0).Name;
    }

    private static readonly JsonSerializerOptions FileOptions = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };
}
