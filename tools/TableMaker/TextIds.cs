namespace Yorbline.Tools.TableMaker;

/// <summary>Where each kind of text sits among the text ids.</summary>
internal static class TextIds
{
    /// <summary>A track's name text is its model number + this.</summary>
    public const int TrackNameOffset = 9000;

    private const int CarNameOffset = 8000;
    private const int CrewNameOffset = 10000;
    private const int MaterialName = 10000;
    private const int MaterialDescription = 20000;
    private const int CrewSpeechOffset = 30000;

    public static int CarName(int carId) => CarNameOffset + carId;

    public static int CrewName(int crewId) => CrewNameOffset + crewId;

    public static int MaterialNameOf(int materialId) => MaterialName + materialId;

    public static int MaterialDescriptionOf(int materialId) => MaterialDescription + materialId;

    public static int CrewSpeech(int crewId) => CrewSpeechOffset + crewId;
}
