/*
 * Keeps text ids as string constants, each a number written out, which a screen such as the event
 * window puts into a label's TextId in place of words. The ids run without a gap from 19300 to
 * 19325 in the order they are declared, and one more stands apart at 20400.
 */
namespace Yorbline.Content.Screens.Event;

/// <summary>The text ids the event races are written with; the words stand in the language tables.</summary>
internal static class EventTexts
{
    public const string CrossRoad = "19300";
    public const string BackStreet = "19301";
    public const string Port = "19302";
    public const string Title = "19303";
    public const string Hint = "19304";
    public const string DragHeader = "19305";
    public const string CityHeader = "19306";
    public const string Resting = "19307";
    public const string Race = "19308";
    public const string Easy = "19309";
    public const string Hard = "19310";
    public const string Locked = "19311";
    public const string LockHint = "19312";
    public const string Leave = "19313";
    public const string Skip = "19314";
    public const string Win = "19315";
    public const string Lose = "19316";
    public const string Time = "19317";
    public const string Nuts = "19318";
    public const string MaterialBonus = "19319";
    public const string Continue = "19320";
    public const string CurtainTitle = "19321";
    public const string CurtainSubtitle = "19322";
    public const string You = "19323";
    public const string Rival = "19324";
    public const string City = "19325";
    /// <summary>
    /// Outside the run above: counting on from 19325 does not lead here.
    /// </summary>
    public const string CourseHeader = "20400";
}
