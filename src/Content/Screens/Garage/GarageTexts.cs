namespace Yorbline.Content.Screens.Garage;

/// <summary>The text ids of the garage windows.</summary>
public static class GarageTexts
{
    /// <summary>Heading of the team upgrade window.</summary>
    public const string TeamTitle = "18700";

    /// <summary>Caption over the crew.</summary>
    public const string Crew = "18701";

    /// <summary>Caption over the car.</summary>
    public const string Car = "18702";

    /// <summary>What the lap bonus figure is.</summary>
    public const string LapBonus = "18703";

    /// <summary>Shown in place of the button of a part at its limit.</summary>
    public const string Full = "18704";

    /// <summary>Heading of the epic parts window and its tab.</summary>
    public const string EpicTitle = "18706";

    /// <summary>The materials tab.</summary>
    public const string Materials = "18707";

    /// <summary>The close button.</summary>
    public const string Close = "18708";

    /// <summary>Caption of the evolved class badge.</summary>
    public const string Class = "18709";

    /// <summary>Heading of epic set 1.</summary>
    public const string EpicSet1 = "18725";

    /// <summary>Heading of epic set 2.</summary>
    public const string EpicSet2 = "18726";

    /// <summary>Name of car part 0; the others follow.</summary>
    private const int FirstPart = 18710;

    /// <summary>Name of crew skill 0; the others follow.</summary>
    private const int FirstSkill = 18720;

    /// <summary>Name of set-1 epic part 0; the others follow.</summary>
    private const int FirstEpic1 = 18730;

    /// <summary>What set-1 epic part 0 does; the others follow.</summary>
    private const int FirstEpic1Does = 18740;

    /// <summary>Name of set-2 epic part 0; the others follow.</summary>
    private const int FirstEpic2 = 18750;

    /// <summary>What set-2 epic part 0 does.</summary>
    private const int Epic2Does = 18755;

    /// <summary>The line under the set-2 parts that only show the crew's pride.</summary>
    private const int Epic2Keepsake = 18756;

    /// <summary>The name of a car part.</summary>
    public static string Part(int index) => Id(FirstPart + index);

    /// <summary>The name of a crew skill.</summary>
    public static string Skill(int index) => Id(FirstSkill + index);

    /// <summary>The name of a set-1 epic part.</summary>
    public static string EpicSet1Name(int index) => Id(FirstEpic1 + index);

    /// <summary>What a set-1 epic part does.</summary>
    public static string EpicSet1Does(int index) => Id(FirstEpic1Does + index);

    /// <summary>The name of a set-2 epic part.</summary>
    public static string EpicSet2Name(int index) => Id(FirstEpic2 + index);

    /// <summary>What a set-2 epic part does; only the first is read by a rule.</summary>
    public static string EpicSet2Does(int index) => Id(index == 0 ? Epic2Does : Epic2Keepsake);

    private static string Id(int id) => id.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
