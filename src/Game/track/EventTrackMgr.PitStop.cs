using System.Collections;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Timing;
using Yorbline.Engine.Ui;
using static Yorbline.Engine.Ui.UiVisibility;

namespace Yorbline.Game;

/// <summary>
/// The player's pit stop as a little show: the car drives into its box, the crew works to the crew's stats, the
/// car spins its wheels in smoke and drives out. Every car that pits on this track runs this one choreography.
/// </summary>
public sealed partial class EventTrackMgr
{
    /// <summary>Clip of the pit car driving into its box.</summary>
    public const string PitInClip = "Pit_in";

    /// <summary>Playback speed of the drive-in and drive-out clips.</summary>
    public const float PitDriveSpeed = 1.5f;

    /// <summary>Crew entries of <see cref="crewPitAni"/>: tyre changer, chief, jack man, fuel man.</summary>
    public const int TireCrew = 0;

    /// <summary>Crew entry of the chief.</summary>
    public const int ChiefCrew = 1;

    /// <summary>Crew entry of the jack man.</summary>
    public const int JackCrew = 2;

    /// <summary>Crew entry of the fuel man.</summary>
    public const int GasCrew = 3;

    /// <summary>The jack man's first push-up, under the right side.</summary>
    public const string JackPushRight = "jack_run_pushup_R";

    /// <summary>The jack man's second push-up, under the left side.</summary>
    public const string JackPushLeft = "jack_run_pushup_L";

    /// <summary>Tag the player's car object wears while its copy stands in the pit.</summary>
    public const string PittingTag = "warrior";

    /// <summary>Tag the player's car object wears on the track.</summary>
    public const string PlayerTag = "Player";

    /// <summary>Main camera rig during which the environment group is hidden.</summary>
    public const int TopRig = 4;

    /// <summary>Pause between putting the car back on the track and bringing the HUD back, in seconds.</summary>
    public const float HudReturnDelay = 0.2f;

    /// <summary>The player's car object is put back on the track.</summary>
    public const int PitOutTrack = 0;

    /// <summary>The race HUD is put back.</summary>
    public const int PitOutHud = 1;

    /// <summary>The pit-out clip is stopped.</summary>
    public const int PitOutStop = 3;

    /// <summary>Template of the left tyre smoke.</summary>
    public const string SkidLeftEffect = SkidSmoke.LeftTemplate;

    /// <summary>Template of the right tyre smoke.</summary>
    public const string SkidRightEffect = SkidSmoke.RightTemplate;

    /// <summary>Ability <paramref name="index"/> of the current crew: chief, driver, jack, tyre run, tyre change, fuel.</summary>
    public float getCrewAbility(int index) =>
        CrewAbility.Of(GameUI.instance.getCrewStorage, Info.mCrewInfo ?? throw new InvalidOperationException("The career has no current crew."), index);

    /// <summary>Whether the player's pit stop is still under way, from the drive into the box to the car's return to the track.</summary>
    public bool PitStopRunning =>
        IsRoutineRunning(nameof(PitAnimationPlay)) || IsRoutineRunning(nameof(AIPitInCrew11)) || IsRoutineRunning(nameof(PitOutAnimation));

    /// <summary>Starts the player's pit stop; the pit button has already stopped the car on the track.</summary>
    public void PitInAnimation(UiNode? PitButton)
    {
        var ui = GameUI.instance;
        var race = GV.mRaceMode != raceMode.trainingRace;
        if (race)
        {
            ui.autoPitCheck();
            ShowAiCrews(true);
        }

        GameManager.instance.mGameState = GAMESTATE.PITIN;
        ui.ShowMainButton(GameUI.TapBoostGaugeEntry, false);
        ui.ShowMainButton(GameUI.TopRightEntry, false);
        ui.raceCarInfo?.SetActive(false);
        pitInfo = ui.pitcrewBtn;
        if (EvnObj is { ActiveSelf: false })
        {
            EvnObj.SetActive(true);
        }

        getMyCar()?.SetActive(false);
        if (mymakeCars.Length > myCarNumber && mymakeCars[myCarNumber] is { } car)
        {
            car.Tag = PittingTag;
        }

        ui.sideBTNActive(false);
        _pitButton = PitButton;
        SetShown(PitButton, false);
        SetShown(GameManager.instance.camChangeBTN, false);
        mainCameraActvation(false);
        pitCam?.SetActive(true);
        pitCar?.SetActive(true);
        StartRoutine(nameof(PitAnimationPlay), PitAnimationPlay());
        if (race)
        {
            ui.checkMCarPitStop(true);
        }
    }

    /// <summary>Puts back part of what the pit stop took: the car on the track, the HUD, or stops the pit-out clip.</summary>
    public void PitOutCtrl(int mode)
    {
        var ui = GameUI.instance;
        switch (mode)
        {
            case PitOutTrack:
                mainCameraActvation(true);
                checkCamera();
                pitCam?.SetActive(false);
                AccountManager.instance.audio?.playmyCarPitOut();
                pitCar?.SetActive(false);
                SetShown(_pitButton, true);
                ui.carDurability(true);
                // A race decided while the car stood in the pit keeps its result screen clear of the camera button.
                if (GameManager.instance.mGameState != GAMESTATE.OFFICERESULT)
                {
                    SetShown(GameManager.instance.camChangeBTN, true);
                }

                if (mymakeCars.Length > myCarNumber && mymakeCars[myCarNumber] is { } car)
                {
                    car.Tag = PlayerTag;
                }

                getMyCar()?.SetActive(true);
                GV.gPitCount++;
                break;
            case PitOutHud:
                ui.sideBTNActive(true);
                ui.raceCarInfo?.SetActive(true);
                if (GV.mRaceMode != raceMode.trainingRace)
                {
                    ui.autoPitCheck();
                    ShowAiCrews(false);
                }

                break;
            case PitOutStop:
                if (pitStopAnim?.IsPlayingClip(PitOutClip) == true)
                {
                    pitStopAnim.Stop(PitOutClip);
                }

                break;
        }
    }

    /// <summary>Hides the environment group while the top camera rig is on.</summary>
    public void checkCamera()
    {
        if (camCount == TopRig)
        {
            EvnObj?.SetActive(false);
        }
    }

    /// <summary>Lights the tyre smoke under both skid anchors of the pit car.</summary>
    public void makeSkidMark()
    {
        foreach (var smoke in SkidSmoke.Light(pitCar))
        {
            StartRoutine(nameof(SkidDisable), SkidDisable(0f, smoke));
        }
    }

    private IEnumerator PitAnimationPlay()
    {
        var manager = GameManager.instance;
        var ui = GameUI.instance;
        manager.raceSoundStop();
        AccountManager.instance.audio?.playmyCarPitin();
        PlayAt(pitStopAnim, PitInClip, PitDriveSpeed);
        SetShown(ui.pitInLabel, true);
        bPitWheel = true;
        ShowCrew(true);
        Idle(TireCrew, "tire_idle", WrapMode.Once);
        Idle(GasCrew, "gas_idle", WrapMode.Once);
        Idle(JackCrew, "jack_idle", WrapMode.Once);
        Idle(ChiefCrew, "chief_idle_stand", WrapMode.Loop);
        StartRoutine(nameof(AIPitInCrew11), AIPitInCrew11());
        while (Playing(pitStopAnim, PitInClip))
        {
            yield return null;
        }

        bPitWheel = false;
        manager.pitSoundStart();
        SetShown(ui.pitInLabel, false);
    }

    private IEnumerator AIPitInCrew11()
    {
        var ui = GameUI.instance;
        var tire = Crew(TireCrew);
        var gas = Crew(GasCrew);
        var jack = Crew(JackCrew);
        timeLab = 0f;
        bPit = true;
        PlayAt(tire, "tire_run_R", getCrewAbility(CrewAbility.TireRun));
        Queue(tire, "tire_crew_idle_R", WrapMode.Loop);
        PlayAt(gas, "gas_run", 1f);
        PlayAt(jack, JackPushRight, getCrewAbility(CrewAbility.Jack));
        Queue(jack, "jack_pushup_idle_R", WrapMode.Loop);
        while (Playing(pitStopAnim, PitInClip))
        {
            yield return null;
        }

        while (Playing(jack, JackPushRight))
        {
            yield return null;
        }

        var driver = getCrewAbility(CrewAbility.Driver);
        ui.PitTask(GameUI.DriverTask)?.StartProgress(driver);
        yield return Wait.Seconds(driver);

        Lift("Right_Up");
        StartRoutine(nameof(GasAction), GasAction());
        var change = getCrewAbility(CrewAbility.TireChange);
        ui.PitTask(GameUI.TireTask)?.StartTireProgress(change);
        yield return Wait.Seconds(change);

        var push = getCrewAbility(CrewAbility.Jack);
        PlayAt(jack, JackPushLeft, push);
        ui.PitTask(GameUI.JackTask)?.StartJackProgress(jack?.Find(JackPushLeft)?.Length ?? 0f, push);
        Queue(jack, "jack_run_pushup_L_Up", null);
        PlayAt(tire, "tire_run_L", getCrewAbility(CrewAbility.TireRun));
        Lift("Right_Down");
        while (Playing(jack, JackPushLeft))
        {
            yield return null;
        }

        Lift("Left_Up");
        change = getCrewAbility(CrewAbility.TireChange);
        ui.PitTask(GameUI.TireTask)?.StartTireProgress(change);
        yield return Wait.Seconds(change);

        PlayAt(tire, "tire_exit", 1f);
        Queue(tire, "tire_exit_idle", null);
        PlayAt(jack, "jack_exit", 1f);
        Queue(jack, "jack_exit_idle", null);
        Lift("Left_Down");
        while (bGas)
        {
            yield return null;
        }

        var chief = getCrewAbility(CrewAbility.Chief);
        ui.PitTask(GameUI.ChiefTask)?.StartProgress(chief);
        yield return Wait.Seconds(chief);

        bPit = false;
        StartRoutine(nameof(PitOutAnimation), PitOutAnimation());
    }

    private IEnumerator GasAction()
    {
        var gas = Crew(GasCrew);
        PlayAt(gas, "gas_insert", 1f);
        bGas = true;
        var seconds = getCrewAbility(CrewAbility.Gas);
        GameUI.instance.PitTask(GameUI.GasTask)?.StartProgress(seconds);
        yield return Wait.Seconds(seconds);
        bGas = false;
        PlayAt(gas, "gas_exit", 1f);
        Queue(gas, "gas_exit_idle", null);
    }

    private IEnumerator PitOutAnimation()
    {
        var ui = GameUI.instance;
        var race = GV.mRaceMode != raceMode.trainingRace;
        if (race)
        {
            ui.checkMCarPitStop(false);
        }

        bPitWheel = true;
        GameManager.instance.pitSoundStop();
        var spin = ui.getTireDelay();
        ui.PitTask(GameUI.SpinTask)?.StartProgress(spin);
        AccountManager.instance.audio?.playTireSpin();
        makeSkidMark();
        ui.pitOutExp();
        yield return Wait.Seconds(spin);

        isSkid = true;
        PlayAt(pitStopAnim, PitOutClip, PitDriveSpeed);
        while (Playing(pitStopAnim, PitOutClip))
        {
            yield return null;
        }

        PitOutCtrl(PitOutTrack);
        yield return Wait.Seconds(HudReturnDelay);
        PitOutCtrl(PitOutHud);
        ShowCrew(false);
        ui.appearBossWarriorInvoke();
    }

    /// <summary>Raises the smoke while the wheels spin and lets it die away once the car rolls; the delay is not used.</summary>
    private IEnumerator SkidDisable(float delay, SceneObject smoke) => SkidSmoke.Swell(smoke, () => isSkid = false, () => isSkid);

    private ClipPlayer? Crew(int entry) => entry < crewPitAni.Length ? crewPitAni[entry] : null;

    private void ShowCrew(bool shown)
    {
        foreach (var crew in crewPitAni)
        {
            crew?.Transform.Parent?.Owner.SetActive(shown);
        }
    }

    /// <summary>Shows or hides the first child of each figure of the AI crews in the neighbouring boxes.</summary>
    private void ShowAiCrews(bool shown)
    {
        foreach (var group in AiPitCrew)
        {
            foreach (var child in group.Transform.Children)
            {
                if (child.ChildCount > 0)
                {
                    child.GetChild(0).Owner.SetActive(shown);
                }
            }
        }
    }

    private void Idle(int entry, string clip, WrapMode wrap)
    {
        var crew = Crew(entry);
        if (crew?.Find(clip) is null)
        {
            return;
        }

        crew.Play(clip);
        foreach (var state in crew.States)
        {
            state.WrapMode = wrap;
        }
    }

    private void Lift(string clip) => PlayAt(carPitAni, clip, 1f);

    private static void PlayAt(ClipPlayer? player, string clip, float speed) => CrewMoves.PlayAt(player, clip, speed);

    private static void Queue(ClipPlayer? player, string clip, WrapMode? wrap) => CrewMoves.Queue(player, clip, wrap);

    private static bool Playing(ClipPlayer? player, string clip) => CrewMoves.Playing(player, clip);

}
