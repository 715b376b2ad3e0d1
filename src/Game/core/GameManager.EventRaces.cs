using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

/// <summary>The four event-race roots and the dispatch of event and PVP race messages to their controllers.</summary>
public partial class GameManager
{
    /// <summary>Message index that starts a race.</summary>
    public const int StartMessage = 0;

    /// <summary>Message index that ends a race.</summary>
    public const int FinishMessage = 1;

    /// <summary>Root of the first drag-race set-up, handed over by the event scene.</summary>
    public SceneObject? drag1Obj;

    /// <summary>Root of the second drag-race set-up.</summary>
    public SceneObject? drag2Obj;

    /// <summary>Root of the city-race set-up.</summary>
    public SceneObject? cityObj;

    /// <summary>Root of the third drag-race set-up.</summary>
    public SceneObject? drag3Obj;

    /// <summary>
    /// Builds the course of a race index (0 drag, 1 second drag, 2 city, 3 third drag), handed over by the event
    /// scene: a course is built when a race first needs it, so a load pays only for the course it races on.
    /// </summary>
    public Func<int, SceneObject>? eventCourseBuilder;

    /// <summary>Root of the running event or PVP race.</summary>
    public SceneObject? eventObj;

    /// <summary>The event-race clock of the player's event car is running.</summary>
    public bool bpvpTime;

    /// <summary>The player's event car is in its pit stop.</summary>
    public bool bEvtPit;

    /// <summary>Clip speed the wheel-driven engine model sets.</summary>
    public float AniSpeed = 1f;

    /// <summary>The accelerator of the wheel-driven engine model is held.</summary>
    public bool isPress;

    /// <summary>Clip speed of the player's event or PVP car, read by the race camera.</summary>
    public float mAniTime { get; set; }

    /// <summary>Clip speed of the rival's event or PVP car.</summary>
    public float aAniTime { get; set; }

    /// <summary>The main screen controller, given by the start scene.</summary>
    public GameUI? gameUi;

    private static bool IsPvpRace => GV.mRaceType is raceType.PVPCity or raceType.PVPDrag;

    /// <summary>Sets up and switches on the event race of an index: 0 drag, 1 second drag, 2 city, 3 third drag.</summary>
    public void enterEventRace(int index)
    {
        mGameState = GAMESTATE.EVENTRACE;
        var kind = index switch
        {
            0 => raceType.DragRace,
            1 => raceType.DragRace2,
            2 => raceType.CityRace,
            3 => raceType.DragRace3,
            _ => default,
        };
        if (kind == default)
        {
            return;
        }

        GV.mRaceType = kind;
        Activate(EventCourse(index));
    }

    /// <summary>Sets up and switches on the PVP race's root: the city set-up, or one of the three drag set-ups drawn at random.</summary>
    public void enterEventRacePVP(int idx)
    {
        int index;
        switch (GV.mRaceType)
        {
            case raceType.PVPCity:
                index = 2;
                break;
            case raceType.PVPDrag:
                int[] drags = [0, 1, 3];
                index = drags[Runtime.Random.Next(0, drags.Length)];
                break;
            default:
                return;
        }

        Activate(EventCourse(index));
    }

    /// <summary>The root of a race index's course, built now if the scene has not built it yet.</summary>
    private SceneObject? EventCourse(int index)
    {
        ref var root = ref CourseSlot(index);
        root ??= eventCourseBuilder?.Invoke(index);
        return root;
    }

    private ref SceneObject? CourseSlot(int index)
    {
        switch (index)
        {
            case 0:
                return ref drag1Obj;
            case 1:
                return ref drag2Obj;
            case 2:
                return ref cityObj;
            case 3:
                return ref drag3Obj;
            default:
                throw new ArgumentOutOfRangeException(nameof(index), index, "There are four event courses, 0 to 3.");
        }
    }

    /// <summary>Tells the running event race to start (0) or finish (1); a start needs the race's root to be on.</summary>
    public void sendEventRaceMessage(int idx)
    {
        var race = Controller(eventObj);
        switch (idx)
        {
            case StartMessage:
                if (eventObj is null || !eventObj.ActiveInHierarchy)
                {
                    return;
                }

                gameUi?.onSkipBtn(true);
                if (GV.mRaceType == raceType.CityRace)
                {
                    race?.RaceCityStart();
                }
                else
                {
                    race?.RaceDragStart();
                }

                break;
            case FinishMessage:
                if (GV.mRaceType == raceType.CityRace)
                {
                    race?.RaceCityFinish();
                }
                else
                {
                    race?.RaceDragFinish();
                }

                break;
        }
    }

    /// <summary>Tells the running PVP race to start (0) or finish (1).</summary>
    public void sendEventRaceMessagePVP(int idx)
    {
        var race = Controller(eventObj);
        switch (idx)
        {
            case StartMessage:
                race?.PVPRaceStart();
                break;
            case FinishMessage:
                race?.PVPRaceFinish();
                break;
        }
    }

    /// <summary>Skips the start sequence of the running event race.</summary>
    public void skipReady()
    {
        var race = Controller(eventObj);
        if (GV.mRaceType == raceType.CityRace)
        {
            race?.RaceCityStart();
        }
        else
        {
            race?.RaceDragSkip();
        }
    }

    /// <summary>Switches the running race's root off and goes back to the training track's state.</summary>
    public void exitEventRace()
    {
        eventObj?.SetActive(false);
        mGameState = GAMESTATE.TRAININGRACE;
    }

    /// <summary>Switches the boost effect of the player's car in the running race.</summary>
    public void EvtBoostEffect(bool b, float x) => Controller(eventObj)?.RaceBoostEffect(b, IsPvpRace ? 0f : x);

    /// <summary>Switches the rival's boost effect in a PVP race.</summary>
    public void OtherEvtBoostEffect(bool b) => Controller(eventObj)?.OtherRaceBoostEffect(b);

    /// <summary>Switches the tap-boost effect of the player's car in the running race.</summary>
    public void TouchEvtBoostEffect(bool b) => Controller(eventObj)?.RaceTouchEffect(b);

    /// <summary>Ends an event race on the main screen: stops the car's clock, leaves the race and hides its buttons and clock.</summary>
    public void Race2_FinishRace()
    {
        bpvpTime = false;
        gameUi?.EvtRaceExitButton(false);
        gameUi?.ShowMainButton(GameUI.EventBoostEntry, false);
        gameUi?.ShowMainButton(GameUI.EventBoostPartnerEntry, false);
        gameUi?.ExitEventRace();
        HideRaceClock();
        gameUi?.ShowTapBoostGauge(false);
    }

    /// <summary>Ends a PVP race: its state becomes finished and the clock is hidden.</summary>
    public void Race2_PVPFinishRace()
    {
        GV.mPVPState = PVPRACESTATE.FINISH;
        HideRaceClock();
    }

    private static EventRace? Controller(SceneObject? root) => root?.GetComponent<EventRace>();

    /// <summary>The controller is set up before its root is switched on, so it wakes into a race that is ready.</summary>
    private void Activate(SceneObject? root)
    {
        Controller(root)?.InitTrackSetting();
        gameUi?.ShowTapBoostGauge(false);
        root?.SetActive(true);
        eventObj = root;
    }

    private void HideRaceClock() => gameUi?.ShowRaceClock(false);
}
