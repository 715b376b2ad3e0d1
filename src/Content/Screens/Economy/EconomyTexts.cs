namespace Yorbline.Content.Screens.Economy;

/// <summary>The text ids of the economy's pieces; the texts stand in the language tables.</summary>
internal static class EconomyTexts
{
    public const string WelcomeTitle = "18900";
    public const string WelcomeBody = "18901";
    public const string Collect = "18902";
    public const string WatchForMore = "18903";
    public const string LapsRun = "18904";
}
