namespace Yorbline.Content.Screens.Main;

/// <summary>The text ids of the lobby's start-up cover and side links; the texts stand in the language tables.</summary>
internal static class LobbyShellTexts
{
    public const string WarmingUp = "19750";
    public const string RollingOut = "19751";
    public const string Community = "19752";
    public const string FanClub = "19753";
    public const string FollowUs = "19754";
    public const string VersusLocked = "19755";
}
