/*
 * Names the text ids that PVP screens hand to labels and buttons, so the screens hold no wording
 * of their own. A screen sets an id as a label's TextId or passes it to a Kit helper. The values
 * are compile-time constants, some of them taken from other screens' text classes.
 */
namespace Yorbline.Content.Screens.Pvp;

/// <summary>Text ids of the PVP lobby, its windows and popups.</summary>
public static class PvpTexts
{
    /// <summary>
    /// Takes an argument, unlike a plain caption: a league row passes it to PvpText.Format with the
    /// row's level and sets the result as Text, not TextId.
    /// </summary>
    public const string Level = Game.PvpText.LevelFormat;
    public const string DragRace = "20001";
    public const string CityRace = "20002";
    public const string Home = "20003";
    public const string MyCars = "20004";
    public const string Upgrades = "20005";
    public const string Rankings = "20006";
    /// <summary>
    /// RaceListWindow.Build picks this heading or CityLeagues by its city flag.
    /// </summary>
    public const string DragLeagues = "20007";
    public const string CityLeagues = "20008";
    /// <summary>
    /// Holds only the button's wording; the fee goes into a separate label beside it.
    /// </summary>
    public const string RaceYourLeague = "20009";
    public const string LockedRow = "20010";
    public const string PointsCaption = "20011";
    public const string NewNick = "20012";
    public const string NickRule = "20013";
    public const string Confirm = "20014";
    public const string ChooseFlag = "20015";
    public const string NoCarTitle = "20016";
    public const string NoCarBody = "20017";
    public const string HelpTitle = "20018";
    public const string HelpBody = "20019";
    public const string Promoted = "20020";
    public const string WelcomeTitle = "20021";
    public const string WelcomeBody = "20022";
    public const string GarageFullTitle = "20023";
    public const string GarageFullBody = "20024";
    public const string MoreSpaceTitle = "20025";
    public const string MoreSpaceBody = "20026";
    public const string Profile = "20027";
    public const string Nickname = "20028";
    public const string Flag = "20029";
    public const string Leagues = "20030";
    public const string PictureHint = "20031";
    public const string Pedal = "20032";
    public const string Shift = "20033";
    /// <summary>
    /// Ids are not contiguous: 20033 is followed by 20036, and the next group starts at 25100.
    /// </summary>
    public const string LeagueGarage = "20036";
    public const string LeagueGarageCaption = "20037";
    public const string Paint = "25100";
    public const string LeagueRise = "25106";
    public const string LeagueFall = "25107";
    public const string Score = "25108";
    public const string Drag = "25109";
    public const string City = "25110";
    public const string You = "25111";
    public const string EveryLeague = "25112";

    /// <summary>
    /// From here on the ids are aliases, so changing one at its source changes it here too.
    /// </summary>
    public const string Menu = Main.MainTexts.Menu;
    public const string Shop = Main.MainTexts.Shop;
    public const string Help = Main.MainTexts.Help;
    public const string Race = Main.MainTexts.Race;
    public const string Close = Garage.GarageTexts.Close;
    public const string Ok = Lobby.PopupTexts.Ok;
    public const string Buy = Garage.GarageWindowTexts.Buy;
}
