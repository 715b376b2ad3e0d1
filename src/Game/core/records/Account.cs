namespace Yorbline.Game;

/// <summary>The account record: device, options, career and the time stamps of ads, connections and saves.</summary>
public sealed class Account
{
    public myDeviceInfo? mydeviceinfo;
    public OptionSetting? opt;
    public myInfo? mInfo;
    public long lastViewAdTime;
    public long lastViewAdTimeDollar;
    public long lastViewAdTimeExp;
    public long lastViewAd1Time;
    public long lastViewAd2Time;
    public long lastViewAd1ItemTime;
    public long lastViewAd2ItemTime;
    public long lastConnectTime;
    public long lastSaveTime;
    public bool bTrackClear;
    public long materialRefreshTime;
    public double currentTrackAudiance;

    /// <summary>Makes a fresh career, device and options record, dated now on the game's clock.</summary>
    public void Initialize()
    {
        mInfo = new myInfo();
        var now = GameClock.LocalNow();
        mInfo.creationTime = now.Ticks;
        mInfo.dayCheckTime = now.Date.Ticks;
        mInfo.weeklyCheckTime = MondayMidnight(now).Ticks;
        mydeviceinfo = new myDeviceInfo();
        mydeviceinfo.Init();
        mInfo.Init(true);
        opt = new OptionSetting();
        opt.Init();
        lastViewAdTime = 0;
        lastViewAdTimeDollar = 0;
        lastViewAdTimeExp = 0;
        lastViewAd1Time = 0;
        lastViewAd2Time = 0;
        lastViewAd1ItemTime = 0;
        lastViewAd2ItemTime = 0;
        lastConnectTime = 0;
        lastSaveTime = 0;
        bTrackClear = false;
        materialRefreshTime = 0;
        currentTrackAudiance = 0;
    }

    /// <summary>Local midnight of the Monday of the week that holds <paramref name="now"/>; weeks start on Monday.</summary>
    public static DateTime MondayMidnight(DateTime now)
    {
        var weekday = (int)now.DayOfWeek;
        var daysBack = weekday == 0 ? 6 : weekday - 1;
        return now.Date.AddDays(-daysBack);
    }
}
