/*
 * Holds mutable static fields that outlive a scene load, so a value stays until some code writes
 * it again. GVInitialize puts back only a group of per-race fields, while ResetDefaults rewrites
 * every field to its initializer value. The game manager shares this state: it sets mRaceType on
 * entering an event race and reads it to choose the controller calls.
 */
using System.Numerics;

namespace Yorbline.Game;

/// <summary>
/// The race state shared by every scene: race kind and mode, track ids, counters, speed factors,
/// timed-item factors, the next event opponent and the live balances.
/// </summary>
public static class GV
{
    /// <summary>Number of timed-item slots: four shop items and two rewarded-video items.</summary>
    public const int TimedItemSlots = 6;

    public static int testLV;
    public static int testStar = 1;
    public static string gCloudCode = string.Empty;
    public static bool gHome;
    public static bool openSub;
    public static bool runMyCar;
    public static bool bDriverAni;
    public static string? gCountryCode;
    public static bool gEntireLoad;
    public static int gTrackCount;
    public static int gPitCount;
    public static bool changeUserFlag;
    public static float[] buyedItem = new float[TimedItemSlots];
    /// <summary>
    /// Must be PVPCity or PVPDrag before enterEventRacePVP runs, which otherwise returns without
    /// switching a course on; enterEventRace sets the field itself for indexes 0 to 3.
    /// </summary>
    public static raceType mRaceType;
    public static raceMode mRaceMode;
    public static float gBoost;
    public static float gEvtBoost;
    public static bool boostPress;
    public static float gDuraMinus = 1.0f;
    public static int gRaceTrackID = 1000;
    public static int gCurrentTrackId;
    public static float xDel;
    public static float gTapEpic1;
    public static float gTapEpic2;
    public static float totalAni;
    public static float totalEvtAni;
    public static int gRankUp;
    public static int gDefaultCalss = 3100;
    public static int AiCarRaceCount = 17;
    public static float screwTime;
    public static int gPlayRaceId;
    public static int AiCarId = 3010;
    public static int AiCrewId = 2001;
    public static int AiSponId = 5001;
    public static int AiClassId = 3102;
    /// <summary>
    /// Race2_PVPFinishRace moves this to FINISH and GVInitialize leaves it alone, so a finished
    /// state carries over until another write or ResetDefaults.
    /// </summary>
    public static PVPRACESTATE mPVPState = PVPRACESTATE.IDLE;
    public static BigInteger bigExp;
    public static BigInteger bigDollar;
    public static BigInteger bigTotalDollar;
    public static BigInteger bigTotalExp;
    public static BigInteger GNuts;
    public static BigInteger BNuts;
    public static BigInteger SNuts;
    public static BigInteger bigCube;
    public static int maxCarId = 3033;
    public static int minCarId = 3024;

    /// <summary>Puts the per-race fields back to their start values; balances, track ids and modes stay.</summary>
    public static void GVInitialize()
    {
        runMyCar = false;
        openSub = false;
        gEntireLoad = false;
        boostPress = false;
        changeUserFlag = true;
        gTrackCount = 0;
        gPitCount = 0;
        gBoost = 0;
        gEvtBoost = 0;
        xDel = 0;
        gDuraMinus = 1.0f;
        // This start value and the true in changeUserFlag differ from ResetDefaults, which gives 0
        // and false; calling ResetDefaults after this method would undo both.
        gRankUp = 17;
    }

    /// <summary>Gives every field its first-touch default, as a new game starts.</summary>
    public static void ResetDefaults()
    {
        // Field initializers run only once per process, so a new game started later needs these
        // explicit writes. They repeat the initializers by hand, so a changed or added default has
        // to be entered in both places.
        testLV = 0;
        testStar = 1;
        gCloudCode = string.Empty;
        gHome = false;
        openSub = false;
        runMyCar = false;
        bDriverAni = false;
        gCountryCode = null;
        gEntireLoad = false;
        gTrackCount = 0;
        gPitCount = 0;
        changeUserFlag = false;
        // A fresh array clears the six slots at once; code still holding the old array keeps the
        // old values and misses later updates.
        buyedItem = new float[TimedItemSlots];
        mRaceType = default;
        mRaceMode = default;
        gBoost = 0;
        gEvtBoost = 0;
        boostPress = false;
        gDuraMinus = 1.0f;
        gRaceTrackID = 1000;
        gCurrentTrackId = 0;
        xDel = 0;
        gTapEpic1 = 0;
        gTapEpic2 = 0;
        totalAni = 0;
        totalEvtAni = 0;
        gRankUp = 0;
        gDefaultCalss = 3100;
        AiCarRaceCount = 17;
        screwTime = 0;
        gPlayRaceId = 0;
        AiCarId = 3010;
        AiCrewId = 2001;
        AiSponId = 5001;
        AiClassId = 3102;
        mPVPState = PVPRACESTATE.IDLE;
        bigExp = BigInteger.Zero;
        bigDollar = BigInteger.Zero;
        bigTotalDollar = BigInteger.Zero;
        bigTotalExp = BigInteger.Zero;
        GNuts = BigInteger.Zero;
        BNuts = BigInteger.Zero;
        SNuts = BigInteger.Zero;
        bigCube = BigInteger.Zero;
        maxCarId = 3033;
        minCarId = 3024;
    }
}
