namespace Yorbline.Content.Screens.Main;

/// <summary>The text ids the main screen is written with; the texts stand in the language tables.</summary>
internal static class MainTexts
{
    public const string Menu = "18300";
    public const string Missions = "18301";
    public const string Team = "18302";
    public const string Epic = "18303";
    public const string Shop = "18304";
    public const string Race = "18305";
    public const string Versus = "18306";
    public const string Events = "18307";
    public const string Car = "18308";
    public const string Crew = "18309";
    public const string Bonus = "18310";
    public const string Help = "18311";
    public const string Rate = "18312";
    public const string Boost = "18313";
    public const string Camera = "18314";
    public const string Soon = "18315";
    public const string SoonNote = "18316";
    public const string PitStop = "18317";
    public const string LetsRace = "18332";
    public const string Back = "18333";
    public const string HowItWorks = "18334";
    public const string Next = "18335";
    public const string NextStop = "18340";
    public const string LoadingCircuit = "18341";
    public const string FreshSeason = "18342";
    public const string StartsOver = "18343";

    /// <summary>The title id of a tutorial page; its body id follows it.</summary>
    public static string PageTitle(int page) => (18320 + (2 * page)).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The body id of a tutorial page.</summary>
    public static string PageBody(int page) => (18321 + (2 * page)).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
