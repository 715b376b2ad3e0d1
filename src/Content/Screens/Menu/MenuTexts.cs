/*
 * Names the text ids, decimal numbers held as strings, that the menu's widgets carry in place of
 * words. MenuWindow passes them to its row, caption and button builders, so a caption is looked up
 * by number and no wording stands in the layout. A value has to match its entry in the language
 * tables: a changed number still builds, but its caption then points at another text or at none.
 */
namespace Yorbline.Content.Screens.Menu;

/// <summary>The text ids the menu window is written with; the texts stand in the language tables.</summary>
internal static class MenuTexts
{
    public const string Title = "18300";
    public const string Career = "18350";
    public const string Prestige = "18351";
    public const string Settings = "18352";
    public const string Cloud = "18353";
    public const string Sound = "18354";
    public const string Music = "18355";
    public const string Graphics = "18356";
    public const string Language = "18357";
    public const string Class = "18358";
    public const string LifetimeExp = "18380";
    public const string LifetimeDollars = "18381";
    public const string Prestiges = "18382";
    public const string OfficialWins = "18383";
    public const string TrainingTime = "18384";
    public const string Cubes = "18385";
    public const string IncomeBonus = "18386";
    public const string Pays = "18387";
    public const string StartOver = "18388";
    public const string DoubleForCoins = "18389";
    public const string Unlock = "18390";
    public const string Keeps = "18391";
    public const string Save = "18392";
    public const string Load = "18393";
    public const string LastSaved = "18394";
    public const string RecoveryCode = "18395";
    public const string Back = "18333";
    public const string WriteToUs = "25600";
}
