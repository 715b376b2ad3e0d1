namespace Yorbline.Game;

/// <summary>Holder of the PVP profile, stored under "mpvpAccount".</summary>
public sealed class PVPmgr
{
    /// <summary>Key of the PVP profile in the encrypted store.</summary>
    public const string Key = "mpvpAccount";

    static PVPmgr() => StaticState.Register(static () => instance = null);

    /// <summary>The holder, created once at start-up.</summary>
    public static PVPmgr? instance { get; set; }

    /// <summary>The PVP profile.</summary>
    public pvpAccount pvp = new();

    /// <summary>Loads the profile, creating and storing a fresh one on the first run.</summary>
    public void GetPVPInfo() => pvp = RecordCodec.LoadOrCreate(Key, pvp, static fresh => fresh.Initialize());

    /// <summary>Stores the profile and flushes the store.</summary>
    public void savePVPInfo()
    {
        GameStores.Encrypted.SetString(Key, RecordCodec.Encode(pvp));
        GameStores.Flush();
    }
}

/// <summary>The PVP profile: cars, league and score, balances, the trophy bonus and the identity others see.</summary>
public sealed class pvpAccount
{
    /// <summary>Key of the badge balance of older versions.</summary>
    public const string OldBadgeKey = "mBagde";

    /// <summary>Key of the leaderboard points of older versions.</summary>
    public const string OldPointsKey = "cubeCnt";

    /// <summary>Prefix of a generated nick.</summary>
    public const string GuestPrefix = "Guest-";

    /// <summary>Leading digits of the tick count a guest nick leaves out.</summary>
    public const int DroppedTickDigits = 10;

    /// <summary>Leaderboard points; the prestige reset adds to them.</summary>
    public int mCubeCount;

    /// <summary>The first visit of the PVP lobby has been rewarded.</summary>
    public bool bFirst;

    /// <summary>Badges, won in league races.</summary>
    public int mBadgeCount;

    /// <summary>Evolution cubes.</summary>
    public int mEvoCubeCount;

    /// <summary>Decimal text of every cube earned by prestige: the trophy income bonus in percent.</summary>
    public string accomulateThropy = "0";

    /// <summary>The lowest league.</summary>
    public const int FirstLeague = 8000;

    /// <summary>The highest league.</summary>
    public const int LastLeague = 8017;

    /// <summary>The current league, 8000 to 8017.</summary>
    public int pvpRaceId = FirstLeague;

    /// <summary>The owned PVP cars in the order they were obtained; a drawn car is added at the end.</summary>
    public List<PVPCarInfo> mListPVP = [];

    /// <summary>Index in <see cref="mListPVP"/> of the car raced and shown; -1 while there is none.</summary>
    public int pvpMainCarIndex = -1;

    /// <summary>League score, from 0 up to the top league's rank points; negative only during a race.</summary>
    public int pvpRaceScore;

    /// <summary>The nick other players see.</summary>
    public string userNick = string.Empty;

    /// <summary>The flag code, also the flag sprite's name.</summary>
    public string userFlag = string.Empty;

    /// <summary>Encrypted name of the player's picture, empty while there is none.</summary>
    public string userImageName = string.Empty;

    /// <summary>Gives the record its fresh values, taking over the balances older versions kept under keys of their own.</summary>
    public void Initialize()
    {
        var store = GameStores.Encrypted;
        mListPVP = [];
        pvpMainCarIndex = -1;
        mBadgeCount = TakeOld(store, OldBadgeKey);
        mCubeCount = TakeOld(store, OldPointsKey);
        pvpRaceId = PvpLeague.Lowest;
        pvpRaceScore = 0;
        userFlag = string.Empty;
        userNick = string.Empty;
        bFirst = false;
        accomulateThropy = GV.bigCube.ToString(System.Globalization.CultureInfo.InvariantCulture);
        userImageName = string.Empty;
    }

    /// <summary>A guest nick: "Guest-" and the tick count of now without its first ten digits.</summary>
    public static string generateNick() =>
        GuestPrefix + GameClock.UtcNow().Ticks.ToString(System.Globalization.CultureInfo.InvariantCulture)[DroppedTickDigits..];

    private static int TakeOld(Engine.Storage.IPreferenceStore store, string key)
    {
        if (!store.HasKey(key))
        {
            return 0;
        }

        var value = store.GetInt(key);
        store.DeleteKey(key);
        return value;
    }

    /// <summary>The car raced and shown, or null while the player owns none; not stored, the index is.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public PVPCarInfo? MainCar => pvpMainCarIndex >= 0 && pvpMainCarIndex < mListPVP.Count ? mListPVP[pvpMainCarIndex] : null;
}

/// <summary>An owned PVP car: its id, class, part levels and stars, colour and class multipliers.</summary>
public sealed class PVPCarInfo
{
    public int carID;
    public int carClass;
    public string strClass = string.Empty;
    public int colorIndex;
    public int bodyLv;
    public int engineLv;
    public int tireLv;
    public int gearBoxLv;
    public int intakeLv;
    public int bsPowerLv;
    public int bsTimeLv;
    public int bodyStar;
    public int engineStar;
    public int tireStar;
    public int gearBoxStar;
    public int intakeStar;
    public int bsPowerStar;
    public int bsTimeStar;

    /// <summary>Class multiplier of the upgrade gains.</summary>
    public float classAdd = 1f;

    /// <summary>Class multiplier of the launch-delay reduction.</summary>
    public float classMinus;
}
