namespace Yorbline.Tools.TableMaker;

/// <summary>The English texts of the menu's game-service page, the lobby's game-service buttons and the leaderboard and achievement screens.</summary>
internal static class GameServiceTexts
{
    public static readonly IReadOnlyDictionary<string, string> English = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["25700"] = "Services",
        ["25701"] = "Game services",
        ["25702"] = "Your best prestige score and every achievement, kept on this computer.",
        ["25703"] = "Leaderboard",
        ["25704"] = "Achievements",
        ["25705"] = "Sign out",
        ["25706"] = "On this computer",
        ["25707"] = "Prestige score",
        ["25708"] = "Close",
        ["25709"] = "Unlocked",
        ["25710"] = "Prestige to put a score on the board.",
        ["25800"] = "Ranking",
        ["25801"] = "Medals",
    };
}
