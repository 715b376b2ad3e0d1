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
    public void GetPVPInfo() => pvp = RecordCodec.LoadOrCreate(Key, pvp, static _ => { });

    /// <summary>Stores the profile and flushes the store.</summary>
    public void savePVPInfo()
    {
        GameStores.Encrypted.SetString(Key, RecordCodec.Encode(pvp));
        GameStores.Flush();
    }
}

/// <summary>The PVP profile: the balances and the trophy bonus that the lobby's counters and income read.</summary>
public sealed class pvpAccount
{
    /// <summary>Badges, won in league races.</summary>
    public int mBadgeCount;

    /// <summary>Evolution cubes.</summary>
    public int mEvoCubeCount;

    /// <summary>Decimal text of every cube earned by prestige: the trophy income bonus in percent.</summary>
    public string accomulateThropy = "0";

    /// <summary>The current league, 8000 to 8017.</summary>
    public int pvpRaceId = 8000;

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

    /// <summary>The car raced and shown, or null while the player owns none.</summary>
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
