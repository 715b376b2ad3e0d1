namespace Yorbline.Game;

/// <summary>An owned epic part: its table id and level, 0 when not bought.</summary>
public sealed class EpicInfo
{
    public int epicId;
    public int epiclv;
}

/// <summary>An upgradable coin item: shop id, level and current effect.</summary>
public sealed class coinItemInfo
{
    public int itemId;
    public int itemLv;
    public int itemUp;

    /// <summary>Sets the id and zeroes level and effect.</summary>
    public void init(int id)
    {
        itemId = id;
        itemLv = 0;
        itemUp = 0;
    }
}

/// <summary>Progress of one achievement chain.</summary>
public sealed class subAchieveInfo
{
    public int currentid;
    public int nextid;
    public bool unlock;
    public bool breward;
    public double mCount;
    public double mTarget;
    public bool bComplete;
    public int rType;
    public double reward;
    public bool bChange;
}

/// <summary>The achievement progress: one line per chain.</summary>
public sealed class AchieveInfo
{
    /// <summary>Number of achievement chains.</summary>
    public const int ChainCount = 8;

    /// <summary>Id of the first achievement of chain 0; each chain is 100 ids further.</summary>
    public const int FirstAchievementId = 7000;

    /// <summary>Distance between the first ids of two chains.</summary>
    public const int ChainIdStep = 100;

    public List<subAchieveInfo> listSub = [];

    /// <summary>Appends one fresh line per chain.</summary>
    public void init()
    {
        for (var k = 0; k < ChainCount; k++)
        {
            listSub.Add(new subAchieveInfo { currentid = FirstAchievementId + (ChainIdStep * k), mTarget = -1 });
        }
    }
}

/// <summary>An owned material with the stats copied from its table row.</summary>
public sealed class MatInfo
{
    public int MatID;
    public int MatLv;
    public string? MatImg;
    public int starLv;
    public int Stat_Default;
    public int Up_Max;
    public int Value;
    public int Up_Stat;
    public int Up_Unit;
    public int Up_Ratio;
    public int Buy_Mat;
    public int Up_Num;

    /// <summary>An empty material, for the serialiser.</summary>
    public MatInfo()
    {
    }

    /// <summary>A material of that id, star grade and picture at level 1; callers copy its stats from the table.</summary>
    public MatInfo(int id, int star, string? image)
    {
        MatID = id;
        starLv = star;
        MatImg = image;
        MatLv = 1;
        Up_Unit = 1;
        Up_Ratio = 1;
        Buy_Mat = 1;
        Up_Num = 2;
    }
}

/// <summary>Device data; nothing in the rules reads it.</summary>
public sealed class myDeviceInfo
{
    public string? PhoneNumber;
    public string? CountryCode;
    public string? DeviceModel;
    public string? PushID;
    public string? DeviceID;
    public string? OsVersion;

    /// <summary>Leaves the six texts empty, as on the phone the game was made for.</summary>
    public void Init()
    {
        PhoneNumber = null;
        CountryCode = null;
        DeviceModel = null;
        PushID = null;
        DeviceID = null;
        OsVersion = null;
    }
}
