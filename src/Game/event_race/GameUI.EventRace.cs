using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// An event race on the main screen: the start lights that count the play, the one-shot boost, the result
/// with its nuts and the ladder's move, and the question before leaving mid-race.
/// </summary>
public partial class GameUI
{
    /// <summary>The start-light step that ends an event start and counts its play.</summary>
    public const int EventStartEnd = 4;

    /// <summary>The start-light step that ends a versus start without counting.</summary>
    public const int PvpStartEnd = 5;

    /// <summary>Rest of a ladder in seconds before the rest item shortens it.</summary>
    public const int DefaultEventTimeInterval = 600;

    /// <summary>Main button entry of the event exit button.</summary>
    public const int EventExitEntry = 2;

    /// <summary>Main button entry of the event boost button's partner.</summary>
    public const int EventBoostPartnerEntry = 9;

    /// <summary>Epic part whose ability lengthens the event boost.</summary>
    public const int EventBoostEpic = 4002;

    /// <summary>Material notice dot.</summary>
    public const int MaterialNoticeDot = 9;

    private static readonly int[] EventRaceButtonEntries = [EventExitEntry, EventBoostEntry, EventBoostPartnerEntry];

    /// <summary>0 when the race is its ladder's current level, else the id of the replayed level.</summary>
    public int oldevtid { get; set; }

    /// <summary>1 when the player lost the last event race, 0 when won.</summary>
    public int evtMyRank;

    /// <summary>A ladder's rest in seconds before the rest item shortens it.</summary>
    public int eventTimeInterval = DefaultEventTimeInterval;

    /// <summary>The start lights; children 1 to 3 are the three lamps.</summary>
    public UiNode? Signal;

    /// <summary>The event result panel.</summary>
    public EventResultView? raceResult;

    /// <summary>The drag mini-map.</summary>
    public UiNode? dragmap;

    /// <summary>The player's icon on the drag map.</summary>
    public UiNode? dargM;

    /// <summary>The rival's icon on the drag map.</summary>
    public UiNode? dragA;

    /// <summary>The city mini-map.</summary>
    public UiNode? citymap;

    /// <summary>The player's icon on the city map.</summary>
    public UiNode? cityM;

    /// <summary>The rival's icon on the city map.</summary>
    public UiNode? cityA;

    /// <summary>The event info strip at the top.</summary>
    public UiNode? infoEvtTrack;

    /// <summary>The course's title on the event info strip.</summary>
    public Label? infoEvtTitle;

    /// <summary>The event boost button's arming.</summary>
    public boostCtrl? eventBoostCtrl;

    /// <summary>The event boost button's timer.</summary>
    public boostProgress? eventBoostProgress;

    /// <summary>The text ids of the courses' titles on the info strip, by race index; a course without one shows no title.</summary>
    public IReadOnlyList<string?> EventTitleIds { get; set; } = [null, null, null, null];

    /// <summary>True from an entry until the event scene shows, and from leaving until the lobby shows again.</summary>
    public bool EventMoving { get; private set; }

    /// <summary>True once this race's result has been decided; it is decided once.</summary>
    public bool EventFinished { get; private set; }

    /// <summary>Shows or hides the skip button of the event race's start.</summary>
    public void onSkipBtn(bool b) => ShowMainButton(SkipButtonEntry, b);

    /// <summary>The skip button: hides itself and skips the ready flights.</summary>
    public void onAniSkip()
    {
        onSkipBtn(false);
        GameManager.instance.skipReady();
    }

    /// <summary>Shows or hides the event race's buttons; showing arms the one-shot boost.</summary>
    public void EvtRaceExitButton(bool b)
    {
        foreach (var entry in EventRaceButtonEntries)
        {
            ShowMainButton(entry, b);
        }

        if (b)
        {
            OnEvtBoostInit();
        }
    }

    /// <summary>Into an event race from a card: sounds down, lobby boost off, the course's entry and the rival set.</summary>
    public void EnterEvent(int trackIndex, int evtId)
    {
        var audio = AccountManager.instance.audio;
        audio?.pauseBGMSound();
        audio?.pauseSound();
        GameManager.instance.pauseRaceSound();
        if (GV.boostPress)
        {
            GV.boostPress = false;
            boostReset();
        }

        switch (trackIndex)
        {
            case EventModes.Drag1Race:
                EnterEventDrag();
                break;
            case EventModes.Drag2Race:
                EnterEventDrag2();
                break;
            case EventModes.CityRace:
                EnterEventCity();
                break;
            case EventModes.Drag3Race:
                EnterEventDrag3();
                break;
        }

        GameManager.RunAndClearBack();
        settingEvtRace(trackIndex, evtId);
    }

    /// <summary>Enters the first drag course.</summary>
    public void EnterEventDrag() => StartLoad(EventModes.Drag1Race);

    /// <summary>Enters the second drag course.</summary>
    public void EnterEventDrag2() => StartLoad(EventModes.Drag2Race);

    /// <summary>Enters the city course.</summary>
    public void EnterEventCity() => StartLoad(EventModes.CityRace);

    /// <summary>Enters the third drag course.</summary>
    public void EnterEventDrag3() => StartLoad(EventModes.Drag3Race);

    /// <summary>Notes whether the level is a replay and sets the rival from the level's row with a drawn sponsor.</summary>
    public void settingEvtRace(int idx, int evtId)
    {
        var mode = EventModes.ForRace(idx) ?? EventMode.City;
        oldevtid = evtId == EventModes.Position(Resources, mode) ? 0 : evtId;
        var row = AIStorage.Get(evtId);
        GV.AiCarId = row.Car;
        GV.AiCrewId = row.Crew;
        GV.AiSponId = EventTrackMgr.NoSponsor + Runtime.Random.Next(1, 6);
        GV.AiClassId = row.AI_Class - 400;
    }

    /// <summary>
    /// One step of the start lights: 0 shows the panel and the mini-map, 1 to 3 light a lamp each with the horn,
    /// 4 puts them out and counts the event play (resting the ladder once it has used its plays), 5 puts them out
    /// for a versus race.
    /// </summary>
    public void StartSignal(int index)
    {
        switch (index)
        {
            case 0:
                onSkipBtn(false);
                eventRaceMap(true);
                SetShown(Signal, true);
                break;
            case 1 or 2 or 3:
                SetShown(Lamp(index), true);
                AccountManager.instance.audio?.playHornready();
                break;
            case EventStartEnd:
                HideLights();
                CountEventPlay();
                break;
            case PvpStartEnd:
                HideLights();
                break;
        }
    }

    /// <summary>Shows or hides the mini-map of the race type.</summary>
    public void eventRaceMap(bool b)
    {
        switch (GV.mRaceType)
        {
            case raceType.DragRace or raceType.DragRace2 or raceType.DragRace3 or raceType.PVPDrag:
                SetShown(dragmap, b);
                SetShown(dragA, b);
                SetShown(dargM, b);
                break;
            case raceType.CityRace or raceType.PVPCity:
                SetShown(citymap, b);
                SetShown(cityA, b);
                SetShown(cityM, b);
                break;
        }
    }

    /// <summary>Arms the one-shot event boost: ready at once.</summary>
    public void OnEvtBoostInit()
    {
        topRightSetting(true);
        if (eventBoostProgress is not null && MainButton(EventBoostEntry) is { } button)
        {
            eventBoostProgress.waitEvtBoostTime(0f, button);
        }
    }

    /// <summary>The event boost button: once per race, for the car's spoiler time at its boost power.</summary>
    public void OnEvtBoost()
    {
        if (GV.boostPress || eventBoostProgress is null || MainButton(EventBoostEntry) is not { } button)
        {
            return;
        }

        GV.boostPress = true;
        var row = getCarStorage;
        var car = CarRecord;
        var duration = (row.Spoiler_Stat_Default + (Math.Min(car.SpoilerLv, row.Spoiler_Up_Limit) * row.Spoiler_Stat_Plus)) * 0.001f * (1f + EpicSet1Ability(EventBoostEpic));
        var power = (row.Boost_Stat_Default + (Math.Min(car.BoostLv, row.Boost_Up_Limit) * row.Boost_Stat_Plus)) * 0.001f;
        eventBoostProgress.pressBoostTimeEvt(duration, power, 0f, button);
    }

    /// <summary>The player's car has ended its last clip: the result, unless it is already decided.</summary>
    public void checkResult() => FinishEventRaceOnce();

    /// <summary>A finish line or the end of the clip: the race ends and shows its result, once per race.</summary>
    public void FinishEventRaceOnce()
    {
        if (EventFinished || (raceResult?.Root.Visible ?? false))
        {
            return;
        }

        GameManager.instance.Race2_FinishRace();
    }

    /// <summary>
    /// The result: the winner by progress, and for a win the nuts of the level with the material bonus and the
    /// ladder's move. Nothing is saved here; leaving the result saves.
    /// </summary>
    public void ExitEventRace()
    {
        if (EventFinished)
        {
            return;
        }

        EventFinished = true;
        eventRaceMap(false);
        if (GV.boostPress)
        {
            GV.boostPress = false;
            AccountManager.instance.audio?.playBoostAutoStop();
        }

        ShowMainButton(EventExitEntry, false);
        var manager = GameManager.instance;
        var lost = EventRules.PlayerLost(manager.mAniTime, manager.aAniTime);
        evtMyRank = lost ? 1 : 0;
        GameManager.RunAndClearBack();
        var view = raceResult;
        view?.SetTime(evtLabel?.Text ?? "");
        var mode = EventModes.ForType(GV.mRaceType);
        var kind = mode is { } m ? EventModes.Nut(m) : NutKind.Bronze;
        view?.ShowNut(kind);
        if (lost || mode is null)
        {
            view?.SetNuts("0", "0");
        }
        else
        {
            btnCheckMatNotice();
            PayWin(mode.Value, view);
        }

        view?.ShowOutcome(!lost);
        if (lost)
        {
            AccountManager.instance.audio?.playRaceLose();
        }
        else
        {
            AccountManager.instance.audio?.playRaceWin();
        }

        manager.raceSoundStop();
        ShowMainButton(TopRightEntry, false);
        if (view is not null)
        {
            view.Root.Visible = true;
            view.Root.PopIn();
        }

        CheckEventMode();
    }

    /// <summary>Shows the material notice dot.</summary>
    public void btnCheckMatNotice() => ShowNotice(MaterialNoticeDot, true);

    /// <summary>Shows or hides the lobby's side buttons around an event race.</summary>
    public void enterEventButton(bool b)
    {
        // The right-hand group stays: it carries the tap gauge the event race uses too. The lobby's boost goes, and
        // so does the pit button of a car worn out on the training track, which has no pit box on an event course.
        SetShown(boostBtn, b);
        SetShown(rightBtn?.Find(PitStopGroupName), b);
        SetShown(leftBtn, b);
        SetShown(eventBtn, b);
        ShowMainButton(MenuBarButton, b);
        ShowMainButton(CameraButtonEntry, b);
        ShowRaceButtons(b);
    }

    /// <summary>The result's OK or the back key in an event race: leave from the result, or ask first during the race.</summary>
    public void EventResultOk()
    {
        if (EventMoving)
        {
            return;
        }

        if (raceResult?.Root.Visible ?? false)
        {
            LeaveEventRace();
            return;
        }

        if (popWin is null)
        {
            return;
        }

        popWin.setInitailze(PopupPanel.LeaveRace);
        popWin.registerCallback(EventLeaveAnswered);
        PauseGameSounds();
        realtimeCheck();
    }

    private static myInfo EventCareer => myAccount.instance?.account.mInfo ?? throw new InvalidOperationException("The career record is not loaded.");

    private void EventLeaveAnswered(bool leave)
    {
        realtimeCheckStop();
        if (!leave)
        {
            ResumeGameSounds();
            return;
        }

        eventRaceMap(false);
        LeaveEventRace();
    }

    private void CountEventPlay()
    {
        if (EventModes.ForType(GV.mRaceType) is not { } mode)
        {
            return;
        }

        var res = Resources;
        var plays = EventModes.Plays(res, mode) + 1;
        EventModes.SetPlays(res, mode, plays);
        EventModes.CountLifetimePlay(res, mode);
        if (!EventRules.RestsAfter(plays, EventModes.ItemUp(res, EventModes.PlaysItem(mode))))
        {
            return;
        }

        var seconds = EventRules.RestSeconds(eventTimeInterval, EventModes.ItemUp(res, EventModes.RestItem));
        EventModes.SetRestEnd(res, mode, GameClock.ToStamp(GameClock.LocalNow().AddSeconds(seconds)));
        EventModes.SetPlays(res, mode, 0);
    }

    private void PayWin(EventMode mode, EventResultView? view)
    {
        var res = Resources;
        var info = EventCareer;
        var move = EventRules.Win(mode, GV.mRaceType == raceType.CityRace, EventModes.Position(res, mode), EventModes.Marker(info, mode), oldevtid);
        EventModes.SetPosition(res, mode, move.Position);
        EventModes.SetMarker(info, mode, move.Marker);
        var baseNuts = AIStorage.Get(move.PaidLevel).R_Nut_Num;
        var bonus = EventRules.NutBonus(baseNuts, MaterialAbility(EventModes.BonusMaterial(mode)));
        var total = baseNuts + bonus;
        view?.SetNuts(
            Utility.ChangeMoney(baseNuts.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            "+" + Utility.ChangeMoney(bonus.ToString("0", System.Globalization.CultureInfo.InvariantCulture)));
        var paid = new System.Numerics.BigInteger(total);
        switch (EventModes.Nut(mode))
        {
            case NutKind.Gold:
                GV.GNuts += paid;
                res.GNutsCountBig = GV.GNuts.ToString(System.Globalization.CultureInfo.InvariantCulture);
                break;
            case NutKind.Silver:
                GV.SNuts += paid;
                res.SNutsCountBig = GV.SNuts.ToString(System.Globalization.CultureInfo.InvariantCulture);
                break;
            default:
                GV.BNuts += paid;
                res.BNutsCountBig = GV.BNuts.ToString(System.Globalization.CultureInfo.InvariantCulture);
                break;
        }
    }

    private void HideLights()
    {
        SetShown(Signal, false);
        for (var lamp = 1; lamp <= 3; lamp++)
        {
            SetShown(Lamp(lamp), false);
        }
    }

    private UiNode? Lamp(int index) => Signal is { } lights && index < lights.Children.Count ? lights.Children[index] : null;
}
