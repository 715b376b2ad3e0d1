using System.Globalization;

namespace Yorbline.Game;

/// <summary>Holder of the PVP profile, stored under "mpvpAccount" with the other records at every save point.</summary>
public sealed class PVPmgr
{
    /// <summary>Key of the PVP profile in the encrypted store.</summary>
    public const string Key = "mpvpAccount";

    static PVPmgr() => StaticState.Register(static () => instance = null);

    /// <summary>The holder, created once at start-up and again by a progress restore.</summary>
    public static PVPmgr? instance { get; set; }

    /// <summary>The PVP profile.</summary>
    public pvpAccount pvp = new();

    /// <summary>Loads the profile, creating and storing a fresh one on the first run; an empty stored text keeps the current one.</summary>
    public void GetPVPInfo() => pvp = RecordCodec.LoadOrCreate(Key, pvp, static p => p.Initialize());

    /// <summary>Writes the profile under its key and flushes the store.</summary>
    public void savePVPInfo()
    {
        GameStores.Encrypted.SetString(Key, RecordCodec.Encode(pvp));
        GameStores.Flush();
    }
}

/// <summary>
/// The PVP profile: the owned PVP cars and the main one, league and score, the badge and evolution-cube
/// balances, the leaderboard points, the trophy bonus, and what other players see (nick, flag, picture name).
/// </summary>
public sealed class pvpAccount
{
    /// <summary>Older key of the badge balance, folded into a fresh profile.</summary>
    public const string LegacyBadgeKey = "mBagde";

    /// <summary>Older key of the leaderboard points, folded into a fresh profile.</summary>
    public const string LegacyCubeKey = "cubeCnt";

    /// <summary>The lowest league.</summary>
    public const int FirstLeague = 8000;

    /// <summary>Characters of the tick count dropped in front of a guest nick.</summary>
    public const int NickTicksDropped = 10;

    /// <summary>The owned PVP cars, in inventory order.</summary>
    public List<PVPCarInfo> mListPVP = [];

    /// <summary>Index of the main PVP car in the list; -1 for none.</summary>
    public int pvpMainCarIndex = -1;

    /// <summary>Leaderboard points, raised by the prestige reset.</summary>
    public int mCubeCount;

    /// <summary>Badges, won in league races.</summary>
    public int mBadgeCount;

    /// <summary>Evolution cubes.</summary>
    public int mEvoCubeCount;

    /// <summary>The current league, 8000 to 8017.</summary>
    public int pvpRaceId = FirstLeague;

    /// <summary>League score.</summary>
    public int pvpRaceScore;

    /// <summary>The nick shown to other players.</summary>
    public string userNick = string.Empty;

    /// <summary>The flag code, also the flag sprite's name.</summary>
    public string userFlag = string.Empty;

    /// <summary>True once the first visit of the PVP lobby has been rewarded.</summary>
    public bool bFirst;

    /// <summary>Decimal text of every cube earned by prestige: the trophy income bonus in percent.</summary>
    public string accomulateThropy = "0";

    /// <summary>The encrypted name of the player's picture; empty for none.</summary>
    public string userImageName = string.Empty;

    /// <summary>Gives the profile its first-run values, folding in the older badge and point keys.</summary>
    public void Initialize()
    {
        var store = GameStores.Encrypted;
        mListPVP = [];
        pvpMainCarIndex = -1;
        mBadgeCount = TakeLegacy(store, LegacyBadgeKey);
        mCubeCount = TakeLegacy(store, LegacyCubeKey);
        pvpRaceId = FirstLeague;
        pvpRaceScore = 0;
        userFlag = string.Empty;
        userNick = string.Empty;
        bFirst = false;
        accomulateThropy = BigDecimalText.Format(GV.bigCube);
        userImageName = string.Empty;
    }

    /// <summary>A guest nick: "Guest-" and the UTC tick count without its first ten digits.</summary>
    public static string generateNick()
    {
        var ticks = GameClock.UtcNow().Ticks.ToString(CultureInfo.InvariantCulture);
        return "Guest-" + (ticks.Length > NickTicksDropped ? ticks[NickTicksDropped..] : ticks);
    }

    private static int TakeLegacy(Engine.Storage.IPreferenceStore store, string key)
    {
        if (!store.HasKey(key))
        {
            return 0;
        }

        var value = store.GetInt(key);
        store.DeleteKey(key);
        return value;
    }
}

/// <summary>One owned PVP car: id, class, seven part levels with their stars, colour and class multipliers.</summary>
public sealed class PVPCarInfo
{
    /// <summary>PVP car id.</summary>
    public int carID;

    /// <summary>Class letter, "D" to "SS".</summary>
    public string strClass = string.Empty;

    /// <summary>Class id, 3100 to 3105.</summary>
    public int carClass;

    /// <summary>Body level.</summary>
    public int bodyLv;

    /// <summary>Engine level.</summary>
    public int engineLv;

    /// <summary>Tyre level.</summary>
    public int tireLv;

    /// <summary>Gearbox level.</summary>
    public int gearBoxLv;

    /// <summary>Intake level.</summary>
    public int intakeLv;

    /// <summary>Boost power level.</summary>
    public int bsPowerLv;

    /// <summary>Boost time level.</summary>
    public int bsTimeLv;

    /// <summary>Body stars.</summary>
    public int bodyStar;

    /// <summary>Engine stars.</summary>
    public int engineStar;

    /// <summary>Tyre stars.</summary>
    public int tireStar;

    /// <summary>Gearbox stars.</summary>
    public int gearBoxStar;

    /// <summary>Intake stars.</summary>
    public int intakeStar;

    /// <summary>Boost power stars.</summary>
    public int bsPowerStar;

    /// <summary>Boost time stars.</summary>
    public int bsTimeStar;

    /// <summary>Paint colour index.</summary>
    public int colorIndex;

    /// <summary>Class multiplier of the upgrade gains.</summary>
    public float classAdd;

    /// <summary>Class multiplier of the tyre-time reduction.</summary>
    public float classMinus;

    /// <summary>A new car's defaults: every level and star 0, colour 0, gain multiplier 1; in developer mode the test level and star.</summary>
    public void init()
    {
        var level = GamePlatform.IsEditor ? GV.testLV : 0;
        var star = GamePlatform.IsEditor ? GV.testStar : 0;
        bodyLv = engineLv = tireLv = gearBoxLv = intakeLv = bsPowerLv = bsTimeLv = level;
        bodyStar = engineStar = tireStar = gearBoxStar = intakeStar = bsPowerStar = bsTimeStar = star;
        colorIndex = 0;
        classAdd = 1f;
    }
}
