/*
 * Keeps the text ids for the dialogs that PopupScreen builds itself, with a few, such as NotNow,
 * also used by PopupPanels. The ids are numbers held as strings; they are neither in order nor
 * without gaps here, so check the whole list before giving out a new one.
 */
namespace Yorbline.Content.Screens.Lobby;

/// <summary>The text ids the popup's dialogs are written with; the texts stand in the language tables.</summary>
internal static class PopupTexts
{
    public const string PrestigeTitle = "18130";
    public const string PrestigeBody = "18131";
    public const string PrestigeYes = "18132";
    public const string CloudSaveTitle = "18134";
    public const string CloudSaveBody = "18135";
    public const string CloudSave = "18136";
    public const string CloudLoadTitle = "18137";
    public const string CloudLoadBody = "18138";
    public const string CloudLoad = "18139";
    public const string ExitTitle = "18100";
    public const string ExitBody = "18101";
    public const string Quit = "18102";
    public const string Stay = "18103";
    public const string SpendTitle = "18104";
    public const string SpendBody = "18105";
    public const string Spend = "18106";
    /// <summary>
    /// Shared by the no button of many dialogs, including the coin, cloud, prestige and skip ones.
    /// Another wording for one dialog needs its own id, as StayOut has for leaving a race.
    /// </summary>
    public const string NotNow = "18107";
    public const string BoughtTitle = "18108";
    public const string BoughtBody = "18109";
    /// <summary>
    /// Default button text of PopupScreen.Notice. A default parameter value must be a compile-time
    /// constant, so this has to stay a const.
    /// </summary>
    public const string Ok = "18110";
    public const string HeadsUpTitle = "18111";
    public const string RetireTitle = "18112";
    public const string RetireBody = "18113";
    public const string Retire = "18114";
    public const string FailedBody = "18115";
    public const string StayOut = "18116";
    public const string BoostTitle = "18117";
    public const string BoostBody = "18118";
    public const string PausedTitle = "18120";
    public const string PausedBody = "18121";
    public const string Resume = "18122";
    public const string RadioTitle = "18123";
    public const string RadioBody = "18124";
    public const string StorageTitle = "18125";
    public const string StorageBody = "18126";
    public const string Expand = "18127";
}
