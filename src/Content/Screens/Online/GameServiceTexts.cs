namespace Yorbline.Content.Screens.Online;

/// <summary>The text ids of the game-service page, of the lobby's game-service buttons and of the leaderboard and achievement screens.</summary>
internal static class GameServiceTexts
{
    public const string PageButton = "25700";
    public const string PageTitle = "25701";
    public const string PageBody = "25702";
    public const string Leaderboard = "25703";
    public const string Achievements = "25704";
    public const string SignOut = "25705";
    public const string ThisComputer = "25706";
    public const string Score = "25707";
    public const string Close = "25708";
    public const string Unlocked = "25709";
    public const string NoScore = "25710";
    public const string RankingButton = "25800";
    public const string MedalsButton = "25801";
}
