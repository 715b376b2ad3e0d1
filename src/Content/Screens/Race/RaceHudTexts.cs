namespace Yorbline.Content.Screens.Race;

/// <summary>The text ids the race HUD is written with; the words stand in the language tables.</summary>
internal static class RaceHudTexts
{
    public const string Boost = "18300";
    public const string PitIn = "18301";
    public const string Pit = "18302";
    public const string Lap = "18303";
    public const string Camera = "18304";
    public const string Car = "18305";
    public const string Speed = "18306";
    public const string Driver = "18307";
    public const string Fuel = "18308";
    public const string Tyres = "18309";
    public const string Jack = "18310";
    public const string Chief = "18311";
    public const string Spin = "18312";
    public const string Hold = "18313";
}
