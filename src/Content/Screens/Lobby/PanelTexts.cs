/*
 * Keeps the language-table ids that PopupPanels writes its dialogs with: titles, body lines,
 * captions and button words. Each value is a number kept as a string and goes to the builders as a
 * text id, so changing one changes the words looked up, not the layout.
 */
namespace Yorbline.Content.Screens.Lobby;

/// <summary>The text ids of the popup's car, track, skip, class, badge and developer panels.</summary>
internal static class PanelTexts
{
    public const string CoinCarTitle = "19500";
    public const string CoinCarBody = "19501";
    public const string Class = "19502";
    public const string NewTrackTitle = "19503";
    public const string NewTrackBody = "19504";
    public const string NewTrackGo = "19505";
    public const string DeveloperTitle = "19506";
    public const string DeveloperBody = "19507";
    public const string DeveloperYes = "19508";
    public const string ClassesTitle = "19509";
    public const string ClassesBody = "19510";
    public const string ClassesOk = "19511";
    public const string UseBadgesTitle = "19512";
    public const string UseBadgesBody = "19513";
    public const string UseBadges = "19514";
    public const string SkipTitle = "19515";
    public const string SkipBody = "19516";
    public const string SkipOne = "19517";
    public const string SkipCup = "19518";
    /// <summary>
    /// Unit caption set after the figure in each cell of the class legend, so one id serves the
    /// whole table.
    /// </summary>
    public const string Cubes = "19519";
}
