using System.Collections;
using Yorbline.Engine.Timing;

namespace Yorbline.Game;

/// <summary>
/// The road from the app's start to the lobby: records, then the tables side by side with the PVP tables,
/// then the lobby scene, the training track and, once the player's car runs, the first-run tutorial or the
/// lobby's HUD. A table that can't be read ends the road with a message.
/// </summary>
public partial class GameUI
{
    /// <summary>Stored graphics option: 1 high, 0 low.</summary>
    public const string GraphicsKey = "graphsetting";

    /// <summary>Stored once the first-run tutorial has ended.</summary>
    public const string TutorialKey = "Tutorial";

    /// <summary>Key of an older PVP profile that start-up deletes.</summary>
    public const string OldPvpProfileKey = "pvpAccount";

    /// <summary>How often start-up looks for the main table loader, in seconds.</summary>
    public const double MainLoaderPollSeconds = 0.001;

    /// <summary>How often start-up looks for the PVP table loader, in seconds.</summary>
    public const double PvpLoaderPollSeconds = 0.01;

    /// <summary>Pause at the end of the first start-up sequence, in seconds.</summary>
    public const double StartUpTailSeconds = 0.2;

    /// <summary>Capacity of the PVP car inventory a new player starts with.</summary>
    public const int StartingPvpInventory = 5;

    /// <summary>Tap-bonus factor per level of coin item 1.</summary>
    public const float TapBonusPerLevel = 0.1f;

    /// <summary>Raised once, with a sentence for the player, when start-up cannot reach the lobby.</summary>
    public event Action<string>? StartUpFailed;

    /// <summary>True once the lobby's state is built from the records and the tables.</summary>
    public bool LobbyReady { get; private set; }

    /// <summary>True when the high graphics option is on; the screens switch the colour correction by it.</summary>
    public bool HighGraphics { get; private set; }

    /// <summary>Reads the graphics option, storing low graphics when there is none; true when high graphics are on.</summary>
    public bool setGraphicSetting()
    {
        var store = GameStores.Encrypted;
        if (!store.HasKey(GraphicsKey))
        {
            store.SetInt(GraphicsKey, 0);
        }

        HighGraphics = store.GetInt(GraphicsKey) == 1;
        return HighGraphics;
    }

    /// <summary>The wake road: records, options and the two start-up sequences.</summary>
    protected override void Awake()
    {
        base.Awake();
        AccountManager.instance.startInit();
        setPlatformRating();
        Runtime.MarkPersistent(Owner);
        setGraphicSetting();
        GV.mRaceMode = raceMode.trainingRace;
        GV.mRaceType = raceType.Normal;
        BuildNoticeDots();
        StartRoutine(nameof(TableInitialize1), TableInitialize1());
        StartRoutine(nameof(PVPTableInitialize), PVPTableInitialize());
    }

    /// <summary>
    /// Waits for the game-service sign-in, loads the main tables, then switches to the lobby, which goes on with
    /// <see cref="TableInitialize"/>.
    /// </summary>
    public IEnumerator TableInitialize1()
    {
        var hub = AccountManager.instance;
        var signIn = GamePlatform.Current == DevicePlatform.Android
            ? hub.StartRoutine(nameof(AccountManager.GoogleServiceLogin), hub.GoogleServiceLogin())
            : GamePlatform.IsEditor ? null : hub.StartRoutine(nameof(AccountManager.gameCenterLogin), hub.gameCenterLogin());
        while (signIn is { IsRunning: true })
        {
            yield return null;
        }

        while (TableManager.instance is null)
        {
            yield return Wait.Seconds(MainLoaderPollSeconds);
        }

        TableManager.Initialize();
        AccountManager.instance.LobbySceneLoad(() => StartRoutine(nameof(TableInitialize), TableInitialize()));
        yield return Wait.Seconds(StartUpTailSeconds);
    }

    /// <summary>Drops the older PVP profile, loads the PVP tables and gives a new player the starting inventory.</summary>
    public IEnumerator PVPTableInitialize()
    {
        if (GameStores.Encrypted.HasKey(OldPvpProfileKey))
        {
            GameStores.Encrypted.DeleteKey(OldPvpProfileKey);
        }

        while (pvpTableManager.instance is null)
        {
            yield return Wait.Seconds(PvpLoaderPollSeconds);
        }

        LoadPvpProfile();
        pvpTableManager.Initialize();
        if (OtherManger.instance is { } other && other.other.otherIntValue01 == 0)
        {
            other.other.otherIntValue01 = StartingPvpInventory;
        }
    }

    /// <summary>Loads the PVP profile once per run, gives a nameless profile a guest nick, and starts the game-server login.</summary>
    private static void LoadPvpProfile()
    {
        if (PVPmgr.instance is not null)
        {
            return;
        }

        var holder = new PVPmgr();
        PVPmgr.instance = holder;
        holder.GetPVPInfo();
        if (string.IsNullOrEmpty(holder.pvp.userNick))
        {
            holder.pvp.userNick = pvpAccount.generateNick();
        }

        if (!string.IsNullOrEmpty(holder.pvp.userImageName))
        {
            AccountManager.instance.getMyTexture = AccountManager.instance.loadUserImage(holder.pvp.userImageName);
        }

        AccountManager.instance.StartLogin();
    }

    /// <summary>In the lobby: waits for the tables, then takes the current rows and the race state from the records.</summary>
    public IEnumerator TableInitialize()
    {
        yield return Wait.Until(static () => TableManager.initialized || TableManager.LoadError is not null);
        if (TableManager.LoadError is { } failure)
        {
            FailStartUp($"The game data could not be loaded. {failure.Message}");
            yield break;
        }

        var info = myAccount.instance?.account.mInfo;
        if (info is null)
        {
            FailStartUp("The player's records are missing, so the lobby cannot be built.");
            yield break;
        }

        try
        {
            trackItem_ = trackStorage.Get(info.currentTrack);
            carItem = carStorage.Get(info.currentCarId);

            // The table ships one cap for every part; the car's class sets its own, as choosing the car does, so an
            // evolved car keeps its raised caps after a restart.
            carStorage.setItemLimitLV(classMaxLv(0), info.currentCarId);
            crewItem = crewStorage.Get(info.currentCrewId);
        }
        catch (TableRowNotFoundException missing)
        {
            FailStartUp($"The saved game names something the game data lacks: {missing.Message}");
            yield break;
        }

        GV.gCurrentTrackId = info.currentTrack;
        if (GV.mRaceMode == raceMode.trainingRace)
        {
            BuildTrainingTrack(info);
        }

        var items = myRes.instance?.mRes.listCoinItem;
        GV.gTapEpic1 = (items is { Count: > 1 } ? items[1].itemUp : 0) * TapBonusPerLevel + 1;
        GV.gTapEpic2 = 0;
        GameManager.instance.checkItemTime(true);
        GV.gDefaultCalss = carStorage.checkCubeClass(GV.bigCube);
        yield return Wait.Until(static () => GV.gEntireLoad);

        // The lobby shows once the player's car stands in its place and the camera has cut to it, one step
        // before, so that the first picture after the cover is the finished lobby.
        yield return Wait.Until(static () => GameManager.instance.mTrackMgr?.PlayerCarInPlace ?? true);
        yield return null;
        Hide(loadingWin);
        LobbyReady = true;
        AccountManager.instance.AnalyticsLogin();
        GameUIOther.instance.cancleLocalPushBiasTime();
        if (!GameStores.Encrypted.HasKey(TutorialKey))
        {
            ShowFirstRunTutorial();
            yield break;
        }

        ShowLobbyHud();
    }

    /// <summary>Loads the lobby's training track and builds it around the player's car.</summary>
    private void BuildTrainingTrack(myInfo info)
    {
        var manager = GameManager.instance;
        manager.InitTrackManager(checkLobbyTrackID());
        info.raceRank = 1;
        totalPerformacefill(info.currentTrack);
        manager.mTrackMgr?.initTrainTrackSetting();
        ShowMainButton(LobbyGroupEntry, true);

        // The tap gauge comes with the training track, as it does when the track is rebuilt, so a player can push
        // the car from the first lap, not only after the first pit stop.
        ShowTapBoostGauge(true);
        lobbyBtnSetActive(true);
        changecarbuyDollar();
        changecrewbuyDollar();
        checkPVPbutton();
    }

    /// <summary>The cause was logged where it arose; the message goes to whoever shows it to the player.</summary>
    private void FailStartUp(string message)
    {
        Runtime.Log.Warning(message);
        StartUpFailed?.Invoke(message);
    }
}
