namespace Yorbline.Game;

/// <summary>The hub's life: waking, the one-time start-up of the records, the save point and the app's pause, return and quit.</summary>
public partial class AccountManager
{
    /// <summary>Argument the hub passes to the back-key check on a return to the foreground.</summary>
    public const int ReturnKeyCheck = 5;

    /// <summary>Pending offerwall action, run once when the app comes back to the foreground.</summary>
    public Action? rewardCallback;

    /// <summary>Starts the hub: records loaded or created and the stored options applied.</summary>
    public void startInit() => setInit();

    /// <summary>Creates the three record holders and loads or creates their records, once per run.</summary>
    public void setInit()
    {
        if (myAccount.instance is not null)
        {
            return;
        }

        myAccount.instance = new myAccount();
        myAccount.instance.GetAccountInfo();
        myRes.instance = new myRes();
        myRes.instance.GetMyResource();
        OtherManger.instance = new OtherManger();
        OtherManger.instance.GetOtherInfo();
        OnSoundSetting();
        if (GamePlatform.IsEditor)
        {
            CountryCode("KOR");
            CountryCodeGetCountry("KR");
        }
    }

    /// <summary>
    /// The save point: stamps the account, re-arms the return reminder and stores every record, all in one
    /// write, so a save is either wholly on disk or not at all.
    /// </summary>
    public void SaveGameDatas()
    {
        using (GameStores.Batch())
        {
            var account = myAccount.instance;
            if (account is not null)
            {
                account.account.lastConnectTime = OfflineEarnings.LaterStamp(account.account.lastConnectTime, GameClock.LocalNow());
                if (GameUI.HasInstance)
                {
                    GameUI.instance.setLocalAlram();
                }

                SaveRecords();
            }

            GameStores.Flush();
        }
    }

    /// <summary>Stores the four player records (resources, account, spare values, versus profile) in one write.</summary>
    public static void SaveRecords()
    {
        using (GameStores.Batch())
        {
            myRes.instance?.SaveMyResource();
            myAccount.instance?.SaveAccountInfo();
            OtherManger.instance?.saveOtherInfo();
            PVPmgr.instance?.savePVPInfo();
            GameStores.Flush();
        }
    }

    /// <summary>Saves when the app goes to the background; on return runs a pending offerwall action and checks for the pause notice.</summary>
    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            SaveGameDatas();
            return;
        }

        var pending = rewardCallback;
        rewardCallback = null;
        pending?.Invoke();
        if (GameUI.HasInstance)
        {
            GameUI.instance.keyPressEscapetest(ReturnKeyCheck);
        }

        if (GV.mRaceMode != raceMode.trainingRace && myAccount.instance is { } holder)
        {
            holder.account.lastConnectTime = OfflineEarnings.LaterStamp(holder.account.lastConnectTime, GameClock.LocalNow());
        }
    }

    /// <summary>Saves as the app quits; the hub keeps its slot, unlike the other singletons.</summary>
    protected override void OnApplicationQuit() => SaveGameDatas();
}
