namespace Yorbline.Content.Screens.Race;

/// <summary>The text ids the race HUD is written with; the words stand in the language tables.</summary>
internal static class RaceHudTexts
{
    public const string Boost = "18500";
    public const string PitIn = "18501";
    public const string Pit = "18502";
    public const string Lap = "18503";
    public const string Camera = "18504";
    public const string Car = "18505";
    public const string Speed = "18506";
    public const string Driver = "18507";
    public const string Fuel = "18508";
    public const string Tyres = "18509";
    public const string Jack = "18510";
    public const string Chief = "18511";
    public const string Spin = "18512";
    public const string Hold = "18513";
}
