/*
 * Gathers the text ids that the collection and leaderboard screens give to their titles, captions,
 * buttons and tabs, so that no screen writes an id itself. An id is a number held as a string. The
 * names of cars have no constants: CarName adds a fixed offset to the car id and formats the sum
 * with the invariant culture, so the id doesn't change with the player's locale.
 */
namespace Yorbline.Content.Screens.Pvp.Collection;

/// <summary>Text ids of the league car collection and the leaderboard.</summary>
public static class CollectionTexts
{
    /// <summary>
    /// Taken from the game class rather than typed again, so both sides keep using one id.
    /// </summary>
    public const string NoRank = Game.rankWinCtrl.NoRankTextId;
    /// <summary>
    /// From here the ids run without a gap from 20101 to 20141, in the order of the constants.
    /// </summary>
    public const string GarageTitle = "20101";
    public const string MyCars = "20102";
    public const string Bronze = "20103";
    public const string Silver = "20104";
    public const string Gold = "20105";
    public const string RaceThisCar = "20106";
    public const string Merge = "20107";
    public const string Open = "20108";
    public const string MergeTitle = "20109";
    public const string Add = "20110";
    public const string TakeBack = "20111";
    /// <summary>
    /// The merge page's caption; the evolution popup has its own, Chance.
    /// </summary>
    public const string SuccessChance = "20112";
    public const string MergeHint = "20113";
    public const string NoCars = "20114";
    public const string Inside = "20115";
    public const string Buy = "20116";
    public const string GarageFull = "20117";
    public const string GarageFullBody = "20118";
    public const string MoreBays = "20119";
    public const string MoreBaysBody = "20120";
    public const string AddBay = "20121";
    public const string Ok = "20122";
    public const string TuningTitle = "20123";
    public const string Evolve = "20124";
    public const string EvolutionTitle = "20125";
    public const string EvolutionCubes = "20126";
    public const string Chance = "20127";
    public const string StarWon = "20128";
    public const string NoStar = "20129";
    public const string MergeResult = "20130";
    public const string Leaderboard = "20131";
    public const string World = "20132";
    public const string Home = "20133";
    public const string YourPlace = "20134";
    public const string Fetching = "20135";
    public const string NoTuningCar = "20136";
    public const string Max = "20137";
    public const string CashCarsS = "20138";
    public const string Cancel = "20139";
    public const string Bays = "20140";
    public const string NoStandings = "20141";

    /// <summary>The name text of a car id.</summary>
    public static string CarName(int carId) => (carId + Game.gachaCtrl.CarNameOffset).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
