using Yorbline.Content.Tables;
using Yorbline.Content.Tracks;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Storage;
using Yorbline.Game;

namespace Yorbline.Content.Tests;

/// <summary>A headless game with the shipped tables, a fresh career and the track content, ready to build a track.</summary>
internal sealed class TrackRig
{
    private TrackRig(ulong seed, int trackId, raceMode mode)
    {
        StaticState.ResetAll();
        GV.ResetDefaults();
        GameStores.Encrypted = new MemoryPreferenceStore();
        Runtime = new Runtime(seed: seed);
        TableLoad.Clear();
        TableLoad.LoadMain(new ShippedTables());
        var account = new myAccount();
        account.account.Initialize();
        myAccount.instance = account;
        myRes.instance = new myRes();
        PVPmgr.instance = new PVPmgr();
        Info.currentTrack = trackId;
        TrackPrefabs.Register(Runtime.Resources);
        Ui = GameUI.instance;

        // The controller's wake starts the road to the lobby and puts the game on the training track; the rig
        // has its tables and records already, so it takes that road's place.
        Ui.StopRoutine(nameof(GameUI.TableInitialize1));
        Ui.StopRoutine(nameof(GameUI.PVPTableInitialize));
        GV.mRaceMode = mode;
        Ui.mTrackItem = trackStorage.Get(trackId);
        Ui.mCarItem = carStorage.Get(Info.currentCarId);
        Ui._crewItem = crewStorage.Get(Info.currentCrewId);
        Ui.carDurability(true);
        Manager = GameManager.instance;
        Manager.InitTrackManager(trackId);
        Track = Manager.mTrackMgr!;
    }

    public Runtime Runtime { get; }

    public GameUI Ui { get; }

    public GameManager Manager { get; }

    public EventTrackMgr Track { get; }

    public double Seconds => Runtime.Time.Time;

    public static myInfo Info => myAccount.instance!.account.mInfo!;

    public trackcarCtrl Car(int index) => Track.mCars[index].GetComponent<trackcarCtrl>()!;

    public IEnumerable<trackcarCtrl> Cars => Track.mCars.Select(c => c.GetComponent<trackcarCtrl>()!);

    public trackcarCtrl MyCar => Car(Track.myCarNumber);

    /// <summary>The lobby's training track, with the player as car 1.</summary>
    public static TrackRig Training(ulong seed = 3, int trackId = 1000)
    {
        var rig = new TrackRig(seed, trackId, raceMode.trainingRace);
        Info.raceRank = 1;
        rig.Track.initTrainTrackSetting();
        return rig;
    }

    /// <summary>An official lap race against the default field.</summary>
    public static TrackRig Race(ulong seed = 3, int trackId = 1000)
    {
        var rig = new TrackRig(seed, trackId, raceMode.normalRace);
        rig.Track.initTrackSetting();
        return rig;
    }

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            Runtime.Step();
        }
    }

    public void RunFor(double seconds) => Step((int)Math.Ceiling(seconds * 60.0));

    /// <summary>Steps until the condition holds; fails saying what it waited for.</summary>
    public void RunUntil(Func<bool> condition, double maxSeconds, string what)
    {
        var end = Seconds + maxSeconds;
        while (!condition())
        {
            Assert.True(Seconds < end, $"Waited {maxSeconds} s for {what}.");
            Runtime.Step();
        }
    }
}
