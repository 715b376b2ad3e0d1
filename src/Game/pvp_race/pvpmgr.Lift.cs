using System.Collections;
using System.Globalization;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Timing;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// The PVP lobby's life and its lift: the player's main PVP car on the lift with its driver, the crew chief
/// beside it, the lift going down and up when the main car changes, and the lobby's panels switched for a race.
/// </summary>
#pragma warning disable CS8981 // The race manager keeps the name the race's other parts know it by.
public sealed partial class pvpmgr
#pragma warning restore CS8981
{
    /// <summary>Clip of the lift coming up.</summary>
    public const string LiftUpClip = "Up";

    /// <summary>Clip of the lift going down.</summary>
    public const string LiftDownClip = "Down";

    /// <summary>Role id of the crew chief figure.</summary>
    public const int ChiefRole = 5102;

    /// <summary>Clip the standing crew chief plays.</summary>
    public const string ChiefIdleClip = "driver_idle_stand";

    /// <summary>League from which the lobby marker shows.</summary>
    public const int NoticeLeague = 8003;

    /// <summary>Seconds after the return from a race before the promotion popup opens.</summary>
    public const float BadgeUpDelaySeconds = 0.5f;

    /// <summary>Seconds the lift sequences end after their last clip has started.</summary>
    public const float LiftSettleSeconds = 0.1f;

    private RTSCamModifiy? _rtsCam;
    private ClipPlayer? _anim;
    private Transform? CarPos;
    private Transform? chiefPos;

    /// <summary>The lobby's main button bar, hidden during a race.</summary>
    public UiNode? mainBtn;

    /// <summary>The lobby's main panel, hidden during a race.</summary>
    public UiNode? mainWin;

    /// <summary>The gear dashboard, shown during a race.</summary>
    public UiNode? dashBoard;

    /// <summary>The colour button of gold cars.</summary>
    public UiNode? iconColor;

    /// <summary>The lobby marker shown from league 8003 upwards.</summary>
    public UiNode? cNotics;

    /// <summary>The lobby car shown on the lift.</summary>
    public SceneObject? pvpRaceCar { get; private set; }

    /// <summary>The driver in the lobby car.</summary>
    public SceneObject? pvpDriver { get; private set; }

    /// <summary>The crew chief beside the lift.</summary>
    public SceneObject? pvpChief { get; private set; }

    /// <summary>1 while the lobby car is a gold car with a colour choice, else 0.</summary>
    public int mColorIndex { get; private set; }

    /// <summary>A promotion popup is due on the return from a race.</summary>
    public bool mBadgeUp;

    /// <summary>Raised when the lobby has been shown or is back after a race, after its own steps; the windows refresh on it.</summary>
    public event Action? LobbyShown;

    /// <summary>The colour picker of the gold car on the lift, on <see cref="iconColor"/>.</summary>
    public goldcarColorCtrl? colorPicker;

    /// <summary>True while the lift goes up or down.</summary>
    public bool LiftMoving => _anim is { IsPlaying: true } lift && (lift.IsPlayingClip(LiftUpClip) || lift.IsPlayingClip(LiftDownClip));

    /// <summary>The orbit camera of the lobby scene, while it is loaded.</summary>
    public RTSCamModifiy? OrbitCamera => _rtsCam;

    /// <summary>The lobby scene's lift hands over its animation, anchors and orbit camera as it wakes.</summary>
    public void setEelevator(ClipPlayer ani, Transform dr, Transform carpos, RTSCamModifiy mEnable, Transform chief)
    {
        // The driver sits in the car's own seat, so the lift's driver anchor is not needed.
        _ = dr;
        _anim = ani;
        CarPos = carpos;
        _rtsCam = mEnable;
        chiefPos = chief;
    }

    /// <summary>The lobby has been shown: the first-visit popup, the league marker and the windows' refresh.</summary>
    public void startPVPLobby()
    {
        if (!Profile.bFirst)
        {
            OnFirstPopUp();
        }

        ShowNotice();
        LobbyShown?.Invoke();
    }

    /// <summary>Called when the PVP lobby is left for the training track or by a prestige reset; nothing to do.</summary>
    public void finishPVPLobby()
    {
    }

    /// <summary>
    /// The records were replaced (a restore) or reset (a prestige): the garage, tuning and race windows drop
    /// what they built, so that their next opening shows the profile as it now is.
    /// </summary>
    public void OnRestartInfo() => RestartInfo?.Invoke();

    /// <summary>Raised by <see cref="OnRestartInfo"/>; each PVP window forgets what it built from the old profile.</summary>
    public event Action? RestartInfo;

    /// <summary>The race panels on: the lobby's bars go, the dashboard comes, set up for a new race.</summary>
    public void startPVPRace()
    {
        Show(mainBtn, false);
        Show(mainWin, false);
        Show(dashBoard, true);
        ShowLobbyButtons(false);
        Show(iconColor, false);
        StartDashboard();
        RaceStarted?.Invoke();
    }

    /// <summary>The race panels off, back in the lobby: a due promotion popup opens a moment later, once.</summary>
    public void finishPVPRace()
    {
        Show(mainBtn, true);
        Show(mainWin, true);
        Show(dashBoard, false);
        ShowLobbyButtons(true);
        colorIconHide(true);
        if (mBadgeUp)
        {
            mBadgeUp = false;
            Invoke(nameof(OnBadgeUp), OnBadgeUp, BadgeUpDelaySeconds);
        }

        ShowNotice();
        LobbyShown?.Invoke();
    }

    /// <summary>Raised when the race panels come on; the leaderboards mark themselves for a reload.</summary>
    public event Action? RaceStarted;

    /// <summary>Shows or hides the colour button; only while a gold car is on the lift.</summary>
    public void colorIconHide(bool b)
    {
        if (mColorIndex != 0)
        {
            Show(iconColor, b);
        }
    }

    /// <summary>The lobby has been shown or a race is over: the lift brings up the main car, or stands empty with the chief.</summary>
    public void ElevatorCarCheck()
    {
        if (Profile.mListPVP.Count > 0)
        {
            StartRoutine(nameof(ElevatorAnimation), ElevatorAnimation());
            return;
        }

        EmptyLift();
        mColorIndex = 0;
        Show(iconColor, false);
    }

    /// <summary>The main car changed: the lift goes down and comes up with it.</summary>
    public void ElevatorLobbyCarCheck()
    {
        if (Profile.mListPVP.Count > 0)
        {
            StartRoutine(nameof(ElevatorLobbyAnimation), ElevatorLobbyAnimation());
            return;
        }

        EmptyLift();
    }

    /// <summary>Builds the car and the chief and brings the lift up.</summary>
    public IEnumerator ElevatorAnimation()
    {
        makeLobbyCar();
        makeLobbyCrew();
        PlayLift(LiftUpClip);
        AccountManager.instance.audio?.upElevator();
        yield return Wait.Seconds(LiftSettleSeconds);
    }

    /// <summary>Lowers the lift, changes the car, and brings it up again.</summary>
    public IEnumerator ElevatorLobbyAnimation()
    {
        var down = PlayLift(LiftDownClip);
        AccountManager.instance.audio?.downEleavtor();
        yield return Wait.Seconds(down);
        makeLobbyCar();
        PlayLift(LiftUpClip);
        AccountManager.instance.audio?.upElevator();
    }

    /// <summary>Puts the current PVP car on the lift, dressed, with its driver; nothing without a lift or a car.</summary>
    public void makeLobbyCar()
    {
        var manager = GameManager.instance;
        ParkCarAndDriver(manager);
        if (CarPos is null || Profile.MainCar is not { } info)
        {
            return;
        }

        var name = Id(info.carID);
        var car = CarDressing.TakeOrMake(manager.pollCar, name, CarPos, "MyCar/" + name);
        car.SetActive(true);
        SetRaceParts(car, false);
        if (info.carID < GV.minCarId || info.carID > GV.maxCarId)
        {
            var sponsor = GameUI.instance.checkSponID();
            car.GetComponent<CarType>()?.CarSponTextureInitialize(info.carID, sponsor);
            CarDressing.FitClassKit(car, info.carID, info.carClass);
            mColorIndex = 0;
            Show(iconColor, false);
        }
        else
        {
            mColorIndex = 1;
            Show(iconColor, true);
            car.GetComponent<CarType>()?.carColorTexture(info.carID, info.colorIndex);
            colorPicker?.onInit(info.colorIndex);
        }

        pvpRaceCar = car;
        pvpDriver = CarDressing.SeatDriver(Career.currentCrewId, car, GameUI.instance.checkSponID(), forRace: false);
    }

    /// <summary>Stands the crew chief of the current crew beside the lift.</summary>
    public void makeLobbyCrew()
    {
        if (chiefPos is null)
        {
            return;
        }

        var manager = GameManager.instance;
        if (chiefPos.ChildCount > 0)
        {
            manager.PutBack(manager.pollCrew, chiefPos.GetChild(0).Owner);
        }

        var crewId = Career.currentCrewId;
        var name = Id(crewId) + "_" + Id(ChiefRole);
        var chief = CarDressing.TakeOrMake(manager.pollCrew, name, chiefPos, "PitCrew/" + name);
        chief.SetActive(true);
        var animation = chief.Transform.ChildCount > 0 ? chief.Transform.GetChild(0).Owner.GetComponent<ClipPlayer>() : null;
        if (animation?.Find(ChiefIdleClip) is { } idle)
        {
            idle.WrapMode = WrapMode.Loop;
            animation.Play(ChiefIdleClip);
        }

        CarDressing.SkinFigure(chief, GameUI.instance.checkSponID(), Id(ChiefRole), crewId, forRace: false);
        pvpChief = chief;
    }

    /// <summary>Before the race scene loads: the lift's objects go back to their pools and its anchors are forgotten.</summary>
    public void resetLobby()
    {
        var manager = GameManager.instance;
        ParkCarAndDriver(manager);
        if (chiefPos is { ChildCount: > 0 })
        {
            manager.PutBack(manager.pollCrew, chiefPos.GetChild(0).Owner);
        }

        pvpChief = null;
        _rtsCam = null;
        CarPos = null;
        chiefPos = null;
        _anim = null;
    }

    /// <summary>The colour chooser picked a colour: the main car keeps it and the lobby car is repainted.</summary>
    public void changeCarColor(int idx)
    {
        if (pvpRaceCar is null || Profile.MainCar is not { } info)
        {
            return;
        }

        info.colorIndex = idx;
        pvpRaceCar.GetComponent<CarType>()?.carColorTexture(info.carID, idx);
    }

    /// <summary>The lobby's colour button: the colour picker unfolds.</summary>
    public void OnChangeColor() => colorPicker?.OnColor_Open();

    /// <summary>Switches the orbit camera on or off, as the chat and the windows ask.</summary>
    public void setRtsCam(bool b) => SetOrbit(b);

    private void SetOrbit(bool on)
    {
        if (_rtsCam is { IsRemoved: false } orbit && !orbit.Owner.IsDestroyed)
        {
            orbit.Enabled = on;
        }
    }

    private void ShowNotice() => Show(cNotics, Profile.pvpRaceId >= NoticeLeague);

    private void EmptyLift()
    {
        if (CarPos is { ChildCount: > 0 })
        {
            CarPos.GetChild(0).Owner.SetActive(false);
        }

        makeLobbyCrew();
    }

    private void ParkCarAndDriver(GameManager manager)
    {
        if (pvpDriver is { } driver)
        {
            manager.PutBack(manager.pollCrew, driver);
            pvpDriver = null;
        }

        if (pvpRaceCar is { } car)
        {
            SetRaceParts(car, true);
            manager.PutBack(manager.pollCar, car);
            pvpRaceCar = null;
        }
    }

    /// <summary>
    /// The lobby car stands still: its physics and race controllers are off while it is on the lift, and on
    /// again when it goes back to the pool, where a race may take it.
    /// </summary>
    private static void SetRaceParts(SceneObject car, bool on)
    {
        foreach (var part in car.GetComponentsInChildren<Component>(includeInactive: true))
        {
            if (part is racemyCarCtrl or raceCarCtrl or Engine.Triggers.RigidBody or Engine.Triggers.BoxCollider)
            {
                part.Enabled = on;
            }
        }
    }

    private float PlayLift(string clip) => _anim?.PlayFromStart(clip) ?? 0f;

    private static string Id(int id) => id.ToString(CultureInfo.InvariantCulture);
}
