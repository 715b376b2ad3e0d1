namespace Yorbline.Content.Screens.Race;

/// <summary>The text ids the race HUD is written with; the words stand in the language tables.</summary>
internal static class RaceHudTexts
{
    public const string Boost = "19600";
    public const string PitIn = "19601";
    public const string Pit = "19602";
    public const string Lap = "19603";
    public const string Camera = "19604";
    public const string Car = "19605";
    public const string Speed = "19606";
    public const string Driver = "19607";
    public const string Fuel = "19608";
    public const string Tyres = "19609";
    public const string Jack = "19610";
    public const string Chief = "19611";
    public const string Spin = "19612";
    public const string Hold = "19613";
    public const string You = "19700";
}
