namespace Yorbline.Content.Screens.Pvp;

/// <summary>The text ids the PVP race screens are written with; the words stand in the language tables.</summary>
internal static class PvpRaceTexts
{
    public const string Shift = "20200";
    public const string Pedal = "20201";
    public const string Perfect = "20202";
    public const string Early = "20203";
    public const string Late = "20204";
    public const string Gear = "20205";
    public const string Finding = "20206";
    public const string NoRival = "20207";
    public const string Pot = "20208";
    public const string Tighten = "20209";
    public const string LaunchHint = "20210";
    public const string NutHint = "20211";
    public const string Versus = "20212";
    public const string DragRace = "20213";
    public const string CityRace = "20214";
    public const string Found = "20215";

    /// <summary>Words the screens share with other areas.</summary>
    public const string Ok = "18110";
    public const string Back = "18333";
    public const string Refresh = "19016";
    public const string Win = "19315";
    public const string Lose = "19316";
    public const string You = "19323";
    public const string Rival = "19324";
    public const string Boost = "19600";
    public const string Hold = "19613";
}
