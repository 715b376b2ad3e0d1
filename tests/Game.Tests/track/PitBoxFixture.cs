using Yorbline.Engine.Animation;
using Yorbline.Engine.Scenes;

namespace Yorbline.Game.Tests.Track;

/// <summary>
/// A track manager with just a pit box: the pit-lane clips, a pit car, four crew figures with the clips the
/// choreography plays, and a crew whose stats give round figures. Clip lengths are chosen for hand calculation.
/// </summary>
internal sealed class PitBoxFixture
{
    /// <summary>Seconds of the drive-in clip at speed 1.</summary>
    public const float PitInLength = 3f;

    /// <summary>Seconds of the drive-out clip at speed 1.</summary>
    public const float PitOutLength = 2f;

    /// <summary>Seconds of the jack man's first push-up at speed 1.</summary>
    public const float JackRightLength = 1.2f;

    /// <summary>Seconds of the jack man's second push-up at speed 1.</summary>
    public const float JackLeftLength = 2.4f;

    public PitBoxFixture(raceMode mode = raceMode.trainingRace)
    {
        var rules = new RulesFixture();
        Runtime = rules.Runtime;
        var account = new myAccount();
        account.account.Initialize();
        myAccount.instance = account;
        Crew = Info.mCrewInfo!;
        Ui = GameUI.instance;
        GV.mRaceMode = mode;
        crewStorage.instance = new crewStorage();
        crewStorage.instance.dictionary[Info.currentCrewId.ToString(System.Globalization.CultureInfo.InvariantCulture)] = Row;
        Ui.changeCrewStorage();
        Ui.carItem = new carStorage.Item { Tire_Stat_Default = 700, Tire_Stat_Plus = 0, Tire_Up_Limit = 10, Roll_Stat_Default = 100, Roll_Up_Limit = 10 };
        Ui.trackItem_ = new trackStorage.Item { MyCar_Pitstop_Speed = 0.5f };
        Manager = GameManager.instance;

        var root = new SceneObject(Runtime, "Track");
        Track = root.AddComponent<EventTrackMgr>();
        var wrapper = new SceneObject(Runtime, "3000", root.Transform);
        MyModel = new SceneObject(Runtime, "3000", wrapper.Transform);
        Track.mymakeCars = [wrapper];
        Track.myCarNumber = 0;

        var group = new SceneObject(Runtime, "Pit_Group", root.Transform);
        _ = new SceneObject(Runtime, "Pit_Lane", group.Transform);
        var pit = new SceneObject(Runtime, "Pit_Player", group.Transform);
        var lane = new SceneObject(Runtime, "Pit_Animation", pit.Transform);
        var laneClips = lane.AddComponent<ClipPlayer>();
        laneClips.AddClip(new Clip(EventTrackMgr.PitInClip, PitInLength));
        laneClips.AddClip(new Clip(EventTrackMgr.PitOutClip, PitOutLength));
        lane.AddComponent<PitAniCtrl>();
        Track.pitObj = pit;
        Track.pitStopAnim = laneClips;
        Track.pitCam = new SceneObject(Runtime, "Pit_Cam", pit.Transform);
        Track.pitCam.SetActive(false);
        Track.pitCar = new SceneObject(Runtime, "3000", lane.Transform);
        Track.pitCar.AddComponent<CarType>();
        var body = new SceneObject(Runtime, "Body", Track.pitCar.Transform);
        Track.carPitAni = body.AddComponent<ClipPlayer>();
        foreach (var lift in (ReadOnlySpan<string>)["Right_Up", "Right_Down", "Left_Up", "Left_Down"])
        {
            Track.carPitAni.AddClip(new Clip(lift, 0.5f));
        }

        Track.pitCar.SetActive(false);
        Track.crewPitAni =
        [
            Figure(root, "tire_idle", "tire_run_R", "tire_crew_idle_R", "tire_run_L", "tire_exit", "tire_exit_idle"),
            Figure(root, "chief_idle_stand"),
            Figure(root, "jack_idle", EventTrackMgr.JackPushRight, "jack_pushup_idle_R", EventTrackMgr.JackPushLeft, "jack_run_pushup_L_Up", "jack_exit", "jack_exit_idle"),
            Figure(root, "gas_idle", "gas_run", "gas_insert", "gas_exit", "gas_exit_idle"),
        ];
        Track.trackAnimation("");
    }

    /// <summary>A crew row: chief 1.8 s, driver 1.4 s, jack speed 1.2, tyre run 1.2, tyre change 1.5 s, fuel 2.9 s.</summary>
    public crewStorage.Item Row { get; } = new()
    {
        Chief_Stat_Default = 1500,
        Chief_Stat_Plus = 100,
        Chief_Up_Limint = 5,
        Driver_Stat_Default = 1000,
        Driver_Stat_Plus = 200,
        Driver_Up_Limint = 10,
        Jack_Stat_Default = 800,
        Jack_Stat_Plus = 100,
        Jack_Up_Limint = 4,
        Tire_Stat_Default_1 = 1000,
        Tire_Stat_Plus_1 = 100,
        Tire_Stat_Default_2 = 2000,
        Tire_Stat_Plus_2 = -250,
        Tire_Up_Limint = 5,
        Gas_Stat_Default = 3000,
        Gas_Stat_Plus = -100,
        Gas_Up_Limint = 5,
    };

    public Runtime Runtime { get; }

    public GameUI Ui { get; }

    public GameManager Manager { get; }

    public EventTrackMgr Track { get; }

    public CrewInfo Crew { get; }

    public SceneObject MyModel { get; }

    public double Seconds => Runtime.Time.Time;

    public static myInfo Info => myAccount.instance!.account.mInfo!;

    /// <summary>Levels that, with <see cref="Row"/>, give the figures in its summary.</summary>
    public void SetLevels()
    {
        Crew.chiefLv = 3;
        Crew.driverLv = 2;
        Crew.jackLv = 6;
        Crew.tireLv = 2;
        Crew.gasLv = 1;
    }

    /// <summary>Presses the pit button: the car on the track stops and the stop starts.</summary>
    public void PitIn()
    {
        GV.gDuraMinus = 0f;
        Track.PitInAnimation(null);
    }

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

    private ClipPlayer Figure(SceneObject root, params string[] clips)
    {
        var figure = new SceneObject(Runtime, "Figure", root.Transform);
        var pelvis = new SceneObject(Runtime, "Pelvis", figure.Transform);
        var player = pelvis.AddComponent<ClipPlayer>();
        foreach (var clip in clips)
        {
            var length = clip switch
            {
                EventTrackMgr.JackPushRight => JackRightLength,
                EventTrackMgr.JackPushLeft => JackLeftLength,
                _ => 0.5f,
            };
            player.AddClip(new Clip(clip, length));
        }

        figure.SetActive(false);
        return player;
    }
}
