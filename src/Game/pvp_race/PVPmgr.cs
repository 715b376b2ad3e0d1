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

    /// <summary>The lowest league.</summary>
    public const int FirstLeague = 8000;

    /// <summary>The highest league.</summary>
    public const int LastLeague = 8017;

    /// <summary>The current league, 8000 to 8017.</summary>
    public int pvpRaceId = FirstLeague;

    /// <summary>The league score.</summary>
    public int pvpRaceScore;

    /// <summary>The owned PVP cars in the order they were obtained; a drawn car is added at the end.</summary>
    public List<PVPCarInfo> mListPVP = [];
}

/// <summary>An owned PVP car: its id, class, class text and colour.</summary>
public sealed class PVPCarInfo
{
    public int carID;
    public int carClass;
    public string strClass = string.Empty;
    public int colorIndex;
}
