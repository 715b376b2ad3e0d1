namespace Yorbline.Content.Screens.Economy;

/// <summary>The text ids of the economy's pieces; the texts stand in the language tables.</summary>
internal static class EconomyTexts
{
    public const string WelcomeTitle = "18700";
    public const string WelcomeBody = "18701";
    public const string Collect = "18702";
    public const string WatchForMore = "18703";
    public const string LapsRun = "18704";
}
