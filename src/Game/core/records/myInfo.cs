/*
 * Stores the player's career inside the account record. On load myAccount parses the two balances
 * into GV and copies the track; on save it overwrites them, the track and pit counts and
 * lastConnectTime. After Init, mCarInfo and mCrewInfo are the same objects as the first list
 * entries, and the codec preserves shared references, so a change through either path shows in
 * both.
 */
namespace Yorbline.Game;

/// <summary>The career record: balances, current track, car, crew and sponsor, and what the player owns.</summary>
public sealed class myInfo
{
    /// <summary>Number of timed shop boosts with a stored end time.</summary>
    public const int TimedItemCount = 4;

    public string? nickName;
    public long creationTime;
    public long lastConnectTime;
    public long dayCheckTime;
    public long weeklyCheckTime;
    public long lastContractTime;
    public long[] lastItemTime = new long[TimedItemCount];
    public string? userID;
    public string bigDollar = "0";
    public string bigExp = "0";
    public int myStatge;
    public int currentTrack = 1000;
    public int gTrackCount;
    public int gPitCount;
    public CarInfo? mCarInfo;
    public CrewInfo? mCrewInfo;
    public int currentCarId = 3000;
    public int currentCrewId = 2000;
    public int currentSponId = 5000;
    public int currentClassId = 3100;
    public string strClass = "D";
    public int raceRank;
    public int TrainingCount;
    public int mDrag01 = 9000;
    public int mDrag02 = 9000;
    public int mDrag03 = 9000;
    public List<CarInfo> mCarList = [];
    public List<CrewInfo> mCrewList = [];
    public int ClassUp;

    /// <summary>Clears both lists, fields the starting car and crew and sets the career defaults.</summary>
    public void Init(bool flag)
    {
        _ = flag;
        // Emptied before the starters are added, so a repeated Init still ends with one car and
        // one crew.
        mCarList.Clear();
        mCrewList.Clear();
        mCarInfo = new CarInfo { carId = 3000, strClass = "D", carClass = 3100, ClassUp = 0 };
        mCarInfo.partInit();
        mCarList.Add(mCarInfo);
        mCrewInfo = new CrewInfo { crewID = 2000 };
        mCrewInfo.init();
        mCrewList.Add(mCrewInfo);
        nickName = null;
        lastConnectTime = 0;
        lastContractTime = 0;
        // A new array restores four zeroed slots, even if a decoded record carried another length.
        lastItemTime = new long[TimedItemCount];
        userID = null;
        bigDollar = "0";
        bigExp = "0";
        myStatge = 0;
        currentTrack = 1000;
        gTrackCount = 0;
        gPitCount = 0;
        // These ids repeat what was fielded above and must change with it: 3000 is mCarInfo.carId,
        // 2000 is mCrewInfo.crewID, and 3100 with "D" matches the car's carClass and strClass.
        currentCarId = 3000;
        currentCrewId = 2000;
        currentSponId = 5000;
        currentClassId = 3100;
        strClass = "D";
        raceRank = 0;
        TrainingCount = 0;
        mDrag01 = 9000;
        mDrag02 = 9000;
        mDrag03 = 9000;
        ClassUp = 0;
    }
}
