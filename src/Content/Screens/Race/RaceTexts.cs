/*
 * Supplies string keys, not display words, that screen code such as `ResultScreen` hands to its
 * label helpers; being public constants, their values are compiled into the code that uses them,
 * so a changed id reaches another assembly only when that is rebuilt.
 */
namespace Yorbline.Content.Screens.Race;

/// <summary>Text ids of the ladder, the race's start and finish, and the result window.</summary>
public static class RaceTexts
{
    public const string LadderTitle = "18600";
    public const string Race = "18601";
    /// <summary>
    /// Ids don't follow declaration order: this one is 19296 between 18601 and 18605, so never work
    /// one out from its neighbour.
    /// </summary>
    public const string Next = "19296";
    public const string Skip = "19297";
    public const string Locked = "19298";
    public const string Cleared = "18605";
    public const string ToRace = "19299";
    public const string Laps = "18607";
    public const string CupCleared = "18608";
    public const string Difficulty = "18609";
    public const string GreenFlag = "18610";
    public const string FinalLap = "18611";
    public const string LapsLeft = "18612";
    public const string LapDollars = "18613";
    public const string Win = "18614";
    public const string Retire = "18615";
    public const string TrackReward = "18616";
    public const string Sponsor = "18617";
    public const string Epic = "18618";
    public const string Material = "18619";
    public const string Audience = "18620";
    public const string Total = "18621";
    public const string Ok = "18622";
    /// <summary>
    /// `ResultScreen` gives this text a box two body lines high, which limits how long a
    /// translation can be.
    /// </summary>
    public const string BetterLuck = "18623";
    public const string Back = "18624";
    public const string Cup = "18625";
    /// <summary>
    /// Separate from `RaceHudTexts.Lap`, which is 19603; changing one leaves the other as it was.
    /// </summary>
    public const string Lap = "18626";
    public const string Place = "18627";
    public const string Boosted = "18628";
    public const string NewCar = "18640";
    public const string ChangeCrew = "18641";
    public const string UpgradeClass = "18642";
    public const string Great = "18643";
    public const string Change = "18644";
    public const string Upgrade = "18645";
    public const string NotNow = "18646";
    /// <summary>
    /// The bodies run opposite to `NewCar` (18640) and `ChangeCrew` (18641): here the new car has
    /// the higher id, so a fixed offset would swap them.
    /// </summary>
    public const string NewCarBody = "18802";
    public const string ChangeCrewBody = "18801";

    /// <summary>The words on the five difficulty marks, from none to far too hard.</summary>
    public static readonly string[] DifficultyNames = ["18630", "18631", "18632", "18633", "18634"];
}
