namespace Yorbline.Game;

/// <summary>Holder of the account record, stored under "Account".</summary>
public sealed class myAccount
{
    /// <summary>Key of the account record in the encrypted store.</summary>
    public const string Key = "Account";

    static myAccount() => StaticState.Register(static () => instance = null);

    /// <summary>The holder, created once at start-up.</summary>
    public static myAccount? instance { get; set; }

    /// <summary>The account record.</summary>
    public Account account = new();

    /// <summary>Loads the account (creating it on the first run) and copies its balances and track into the game state.</summary>
    public void GetAccountInfo()
    {
        account = RecordCodec.LoadOrCreate(Key, account, static a => a.Initialize());
        var info = account.mInfo;
        if (info is null)
        {
            return;
        }

        GV.bigExp = BigDecimalText.Parse(info.bigExp);
        GV.bigDollar = BigDecimalText.Parse(info.bigDollar);
        GV.gCurrentTrackId = info.currentTrack;
    }

    /// <summary>Copies the live state into the record, stores it and flushes the store.</summary>
    public void SaveAccountInfo()
    {
        saveValue();
        GameStores.Encrypted.SetString(Key, RecordCodec.Encode(account));
        GameStores.Flush();
    }

    /// <summary>Copies the live balances, counts and track into the career record, stamped now.</summary>
    public void saveValue()
    {
        var info = account.mInfo;
        if (info is null)
        {
            return;
        }

        info.lastConnectTime = GameClock.NowStamp();
        info.gTrackCount = GV.gTrackCount;
        info.gPitCount = GV.gPitCount;
        info.currentTrack = GV.gCurrentTrackId;
        info.bigExp = BigDecimalText.Format(GV.bigExp);
        info.bigDollar = BigDecimalText.Format(GV.bigDollar);
    }
}

/// <summary>Holder of the resource record, stored under "Resource".</summary>
public sealed class myRes
{
    /// <summary>Key of the resource record in the encrypted store.</summary>
    public const string Key = "Resource";

    static myRes() => StaticState.Register(static () => instance = null);

    /// <summary>The holder, created once at start-up.</summary>
    public static myRes? instance { get; set; }

    /// <summary>The resource record.</summary>
    public ResourceClass mRes = NewRecord();

    /// <summary>Loads the resource record (creating it on the first run) and copies its big amounts into the game state.</summary>
    public void GetMyResource()
    {
        mRes = RecordCodec.LoadOrCreate(Key, mRes, static r => r.Initialize());
        GV.bigTotalExp = BigDecimalText.Parse(mRes.bigTotalExp);
        GV.bigTotalDollar = BigDecimalText.Parse(mRes.bigTotalDollar);
        GV.GNuts = BigDecimalText.Parse(mRes.GNutsCountBig);
        GV.SNuts = BigDecimalText.Parse(mRes.SNutsCountBig);
        GV.BNuts = BigDecimalText.Parse(mRes.BNutsCountBig);
        GV.bigCube = BigDecimalText.Parse(mRes.strBigCube);
    }

    /// <summary>Copies the live big amounts into the record and stores it; the save point flushes.</summary>
    public void SaveMyResource()
    {
        mRes.bigTotalExp = BigDecimalText.Format(GV.bigTotalExp);
        mRes.bigTotalDollar = BigDecimalText.Format(GV.bigTotalDollar);
        mRes.BNutsCountBig = BigDecimalText.Format(GV.BNuts);
        mRes.GNutsCountBig = BigDecimalText.Format(GV.GNuts);
        mRes.SNutsCountBig = BigDecimalText.Format(GV.SNuts);
        mRes.strBigCube = BigDecimalText.Format(GV.bigCube);
        GameStores.Encrypted.SetString(Key, RecordCodec.Encode(mRes));
    }

    private static ResourceClass NewRecord()
    {
        var record = new ResourceClass();
        record.mAchieve = new AchieveInfo();
        return record;
    }
}

/// <summary>Holder of the record of spare values, stored under "myOther".</summary>
public sealed class OtherManger
{
    /// <summary>Key of the record in the encrypted store.</summary>
    public const string Key = "myOther";

    static OtherManger() => StaticState.Register(static () => instance = null);

    /// <summary>The holder, created once at start-up.</summary>
    public static OtherManger? instance { get; set; }

    /// <summary>The record of spare values.</summary>
    public OtherClass other = new();

    /// <summary>Loads the record, creating it on the first run.</summary>
    public void GetOtherInfo() => other = RecordCodec.LoadOrCreate(Key, other, static o => o.Initialize());

    /// <summary>Stores the record and flushes the store.</summary>
    public void saveOtherInfo()
    {
        GameStores.Encrypted.SetString(Key, RecordCodec.Encode(other));
        GameStores.Flush();
    }
}
