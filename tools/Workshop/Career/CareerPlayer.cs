using System.Numerics;
using Yorbline.Engine.Numbers;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Workshop.Career;

/// <summary>
/// A sensible player who spends no money: trains, buys the upgrade that pays best, races when the game says the
/// car is ready, fires the boost, calls the pit when the car is worn, buys the next car and crew and starts
/// afresh when that pays. It notes when each milestone is reached and every gap with nothing to buy or win.
/// </summary>
public sealed class CareerPlayer
{
    /// <summary>Play seconds between two looks at the screen, on average.</summary>
    private const double LookSeconds = 0.5;

    /// <summary>A look comes this share of <see cref="LookSeconds"/> sooner or later, as a player's attention wanders.</summary>
    private const float LookSpread = 0.5f;

    /// <summary>Longest a player takes to see that the boost is charged and press it, in play seconds.</summary>
    private const float BoostReactionSeconds = 1.5f;

    /// <summary>Some players wait for a car up to this much better than the gauge's mark before they race.</summary>
    private const float ReadyMargin = 0.05f;

    /// <summary>Mixed into the career's seed so that the player's choices and the game's chance draw apart.</summary>
    private const ulong ChoiceSalt = 0xC0FFEE5EEDUL;

    /// <summary>Longest a race may take, start to result, in play seconds.</summary>
    private const double RaceSeconds = 900;

    /// <summary>Longest a screen may take to come up, in play seconds.</summary>
    private const double ScreenSeconds = 120;

    /// <summary>After a lost race the car must have gained this percentage of performance before it tries again.</summary>
    private const int RetryGainPercent = 10;

    /// <summary>After a lost race the player tries again after this many play seconds, even with no better car.</summary>
    private const double RetrySeconds = 300;

    /// <summary>The ratio of car to track performance from which the game marks a race as ready.</summary>
    private const float ReadyRatio = GameUI.PerformanceReady;

    /// <summary>A later fresh start is taken once the ladder stands this many tracks above the last run's best.</summary>
    private const int DeeperTracks = 3;

    /// <summary>A later fresh start is taken once nothing has been bought or won for this long, in play seconds.</summary>
    private const double StallSeconds = 180;

    /// <summary>While every event ladder rests, the player looks again after this many play seconds.</summary>
    private const double EventLookSeconds = 60;

    /// <summary>A crew step that costs less than the next car over this is bought even while saving for the car.</summary>
    private const int CrewShareOfCar = 20;

    /// <summary>Most upgrade steps bought in one look, as fast as a held button repeats.</summary>
    private const int UpgradesPerLook = 5;

    /// <summary>The gaps with nothing to buy or win are measured over the first hour of play.</summary>
    private const double WaitWindowSeconds = 3600;

    private const int LastTrack = 1104;

    private const string Tutorial = "Main/Tutorial";
    private const string BoostButton = "RaceHud/rightBtn/Btn_Boost/icon_On/Press";
    private const string RaceNext = "TrackWin/Header/BTN_Next";
    private const string ResultOk = "RaceResultSucc/Result/BTN_OK";
    private const string CarButton = "Main/LobbyHud/leftBtn/" + GameUI.CarChangeButton;
    private const string MenuTab = "Main/LobbyHud/MenuBar/Tabs/BTN_Menu";
    private const string PrestigeButton = "Main/LobbyHud/mainWin/Windows/MenuWin/BTN_Prestige";
    private const string PrestigeYes = "Main/PopWin/Panel11/Btn_Ok";

    private readonly CareerSession session;
    private readonly Well512 choices;
    private readonly List<Reached> reached = [];
    private readonly List<CurvePoint> curve = [];
    private readonly List<LeaguePoint> leagues = [];
    private double lastGain;
    private BigInteger lostAt = -1;
    private double lostWhen;
    private bool upgraded;
    private int bestTrack;
    private double nextEventLook;
    private float readyRatio;
    private double boostAt = double.NaN;
    private readonly CareerVersus versus;
    private readonly CareerPurse purse;
    private bool versusToday;

    /// <summary>Plays a career in a game session; the seed picks this player's habits: how often it looks, how fast it reacts, how bold it races.</summary>
    public CareerPlayer(CareerSession session, ulong seed)
    {
        this.session = session;
        choices = new Well512(seed ^ ChoiceSalt);
        readyRatio = DrawReadyRatio();
        versus = new CareerVersus(session, choices);
        purse = new CareerPurse(session);
    }

    /// <summary>The versus races, boxes and tuning of the career.</summary>
    public CareerVersus Versus => versus;

    /// <summary>The mission rewards claimed and the badges bought with their coins.</summary>
    internal CareerPurse Purse => purse;

    /// <summary>The highest versus league stood in; 0 before the versus lobby opened.</summary>
    public int HighestLeague { get; private set; }

    /// <summary>The versus league reached over calendar days, a point at every change.</summary>
    public IReadOnlyList<LeaguePoint> Leagues => leagues;

    /// <summary>The milestones reached so far, in the order they were reached.</summary>
    public IReadOnlyList<Reached> Milestones => reached;

    /// <summary>The ladder track reached over play time, a point at every change.</summary>
    public IReadOnlyList<CurvePoint> Curve => curve;

    /// <summary>Longest stretch of the first hour with nothing bought or won, in play seconds.</summary>
    public double LongestWait { get; private set; }

    /// <summary>Play seconds at which the longest wait of the first hour began.</summary>
    public double LongestWaitFrom { get; private set; }

    /// <summary>Lap races started.</summary>
    public int Races { get; private set; }

    /// <summary>Lap races won.</summary>
    public int Wins { get; private set; }

    /// <summary>Event races played.</summary>
    public int EventsPlayed { get; private set; }

    /// <summary>The furthest event level any ladder stands on; 0 before the first event race.</summary>
    public int HighestEventLevel { get; private set; }

    /// <summary>Upgrade steps bought.</summary>
    public int Upgrades { get; private set; }

    /// <summary>Whether the milestone has been reached.</summary>
    public bool HasReached(Milestone milestone) => reached.Exists(r => r.Milestone == milestone);

    /// <summary>Reads the tutorial to its end, as a new player does.</summary>
    public void Begin()
    {
        session.WaitUntil(() => TutorialAt(0), "the tutorial", ScreenSeconds);
        for (var page = 1; page <= TutorialCtrl.StartPage; page++)
        {
            session.Press(Tutorial + "/BTN_Next");
            var next = page;
            session.WaitUntil(() => TutorialAt(next), "the tutorial's next page", ScreenSeconds);
        }

        session.WaitUntil(() => Pressable(Tutorial + "/BTN_Start"), "the tutorial's start button", ScreenSeconds);
        session.Press(Tutorial + "/BTN_Start");
        session.WaitUntil(InTraining, "the lobby after the tutorial", ScreenSeconds);
        lastGain = session.PlaySeconds;
        Note(CurrentTrack);
    }

    /// <summary>Comes back to the lobby after a time away and collects what the team earned meanwhile.</summary>
    public void Return()
    {
        session.WaitUntil(() => CareerSession.LobbyReady && GV.gEntireLoad, "the lobby after a time away", ScreenSeconds);
        BackToTraining("the training track after a time away");
        versusToday = false;
    }

    /// <summary>Plays until the given play time, or until <paramref name="enough"/> says the career has gone far enough.</summary>
    public void PlayUntil(double playSeconds, Func<bool>? enough = null)
    {
        while (session.PlaySeconds < playSeconds && !(enough?.Invoke() ?? false))
        {
            Look();
            session.Play(LookSeconds * choices.Range(1f - LookSpread, 1f + LookSpread));
        }
    }

    /// <summary>One look at the screen: answer what asks, then do the most useful thing there is.</summary>
    private void Look()
    {
        if (GameUI.instance.popWin is { IsShowing: true } popup && CareerSession.LobbyReady)
        {
            Answer(yes: popup.ShownPanel != PopupPanel.ExitGame);
            return;
        }

        if (!InTraining())
        {
            return;
        }

        if (PitCalled())
        {
            CallPit();
            return;
        }

        if (!versusToday && versus.Open)
        {
            PlayVersus();
            return;
        }

        if (UpgradeAffordable())
        {
            Reach(Milestone.FirstUpgrade);
        }

        if (TryUpgrades() || TryBuyCar() || TryBuyCrew() || TryEpics())
        {
            Gained();
            return;
        }

        if (ShouldPrestige())
        {
            Prestige();
            return;
        }

        if (ShouldRace())
        {
            Race();
            return;
        }

        if (NextEvent() is { } mode)
        {
            PlayEvent(mode);
        }
    }

    /// <summary>The day's visit to the versus lobby, and home to the training track.</summary>
    internal void PlayVersus(int races = CareerVersus.RacesPerDay)
    {
        versusToday = true;
        var before = versus.Wins;
        purse.ClaimMissions();
        purse.TopUpBadges(CareerVersus.BadgesWanted);
        versus.Visit(races);
        BackToTraining("the training track after the versus lobby");
        if (versus.Wins > before)
        {
            Gained();
        }

        var league = CareerVersus.League;
        HighestLeague = Math.Max(HighestLeague, league);
        if (leagues.Count == 0 || leagues[^1].League != league)
        {
            leagues.Add(new LeaguePoint(session.CalendarSeconds, league));
        }

        if (league >= PvpLeague.Highest)
        {
            Reach(Milestone.LastLeague);
        }
    }

    /// <summary>An event ladder that is open, not resting and not yet beaten to its end.</summary>
    private EventMode? NextEvent()
    {
        var res = myRes.instance!.mRes;
        if (res.prestigeCount == 0 || session.PlaySeconds < nextEventLook)
        {
            return null;
        }

        foreach (var mode in EventModes.All)
        {
            var left = EventRules.RestLeft(EventModes.RestEnd(res, mode), GameClock.LocalNow());
            if (!EventRules.Resting(left) && EventModes.Position(res, mode) <= EventModes.LastLevel)
            {
                return mode;
            }
        }

        nextEventLook = session.PlaySeconds + EventLookSeconds;
        return null;
    }

    /// <summary>Plays the ladder of an event mode once, from its card to the training track.</summary>
    internal void PlayEvent(EventMode mode)
    {
        var res = myRes.instance!.mRes;
        var level = EventModes.Position(res, mode);
        GameUI.instance.EnterEvent(EventModes.CardRace(mode), level);
        session.WaitUntil(() => GameManager.instance.mGameState == GAMESTATE.EVENTRACE && !GameUI.instance.EventMoving, "the event course to open", ScreenSeconds);
        session.WaitUntil(() => GameUI.instance.raceResult!.Root.Visible, "the event result", RaceSeconds);
        var ok = GameUI.instance.raceResult!.Root.Find("Card/BTN_OK")!.Path;
        session.WaitUntil(() => Pressable(ok), "the event result's OK button", ScreenSeconds);
        session.Press(ok);
        BackToTraining("the training track after the event race");
        EventsPlayed++;
        if (EventModes.Position(res, mode) > level)
        {
            Gained();
        }

        HighestEventLevel = Math.Max(HighestEventLevel, EventModes.All.Max(m => EventModes.Position(res, m)));
        if (HighestEventLevel >= EventModes.LastLevel)
        {
            Reach(Milestone.LastEventLevel);
        }

        // Whether it won or lost, the ladder may now rest; the next look decides.
        nextEventLook = session.PlaySeconds;
    }

    /// <summary>Buys upgrades one after another while they can be paid, as a player holding the button down.</summary>
    private bool TryUpgrades()
    {
        var any = false;
        for (var i = 0; i < UpgradesPerLook && TryUpgrade(); i++)
        {
            any = true;
        }

        return any;
    }

    private static bool UpgradeAffordable()
    {
        var ui = GameUI.instance;
        for (var part = 0; part < GameUI.CarPartCount; part++)
        {
            if (ui.carUpgradLevelCheck(part) && ui.carUpgradeCheck(part))
            {
                return true;
            }
        }

        for (var skill = 0; skill < GameUI.CrewSkillCount; skill++)
        {
            if (ui.crewUpgradLevelCheck(skill) && ui.crewUpgradCheck(skill))
            {
                return true;
            }
        }

        return false;
    }

    private bool TryUpgrade()
    {
        var ui = GameUI.instance;
        var best = -1;
        var bestPrice = BigInteger.Zero;
        var isCar = true;
        for (var part = 0; part < GameUI.CarPartCount; part++)
        {
            if (!ui.carUpgradLevelCheck(part))
            {
                continue;
            }

            var price = ui.carUpgradeExp(part);
            if (best < 0 || price < bestPrice)
            {
                (best, bestPrice, isCar) = (part, price, true);
            }
        }

        for (var skill = 0; skill < GameUI.CrewSkillCount; skill++)
        {
            if (!ui.crewUpgradLevelCheck(skill))
            {
                continue;
            }

            var price = ui.crewUpgradeExp(skill);
            if (!SparesTheNextCar(price))
            {
                continue;
            }

            if (best < 0 || price < bestPrice)
            {
                (best, bestPrice, isCar) = (skill, price, false);
            }
        }

        if (best < 0 || !GameUI.checkBigExp(bestPrice))
        {
            return false;
        }

        var bought = isCar ? ui.carUpgradeDollarMinus(best, null) : ui.crewUpgradeDollarMinus(best, null);
        if (bought)
        {
            Upgrades++;
            upgraded = true;
        }

        return bought;
    }

    /// <summary>
    /// Whether a crew step leaves the saving for the next car alone: the exp left still buys the car, or the step
    /// costs a small share of it. The crew only pays more per lap, the car also wins the next races.
    /// </summary>
    private static bool SparesTheNextCar(BigInteger price)
    {
        var next = carSlot.LastBought(Career) + 1;
        if (next > carSlot.LastCar)
        {
            return true;
        }

        var car = CarChangeCtrl.NextCarPrice(next);
        return GV.bigExp - price >= car || price * CrewShareOfCar < car;
    }

    private bool TryBuyCar()
    {
        var info = Career;
        var next = carSlot.LastBought(info) + 1;
        if (next > carSlot.LastCar || !Pressable(CarButton) || !GameUI.checkBigExp(CarChangeCtrl.NextCarPrice(next)))
        {
            return false;
        }

        session.Press(CarButton);
        var window = session.Game.Runtime.FindObjectOfType<CarChangeCtrl>()
            ?? throw new InvalidOperationException("The car window did not open.");
        window.changeCarValue(GarageNodes.Text(next));
        window.OnChange_D();
        Answer(yes: true);
        session.WaitUntil(() => info.mCarList.Exists(c => c.carId == next), "the bought car in the garage", ScreenSeconds);
        Confirm("the new car's notice");
        Close("Main/CarWin");
        BackToTraining("the lobby after buying a car");
        if (info.mCarList.Count >= 2)
        {
            Reach(Milestone.SecondCar);
        }

        return true;
    }

    private bool TryBuyCrew()
    {
        var info = Career;
        var next = crewteamSlot.LastBought(info) + 1;
        var crewButton = GameUI.instance.rightBtn?.FindChild(GameUI.TeamChangeButton)
            ?? throw new InvalidOperationException("The lobby has no crew button.");
        if (next > crewteamSlot.LastCrew || !Pressable(crewButton.Path) || !GameUI.checkBigExp(TeamChangeCtrl.NextCrewPrice(next)))
        {
            return false;
        }

        session.Press(crewButton.Path);
        var team = session.Game.Runtime.FindObjectOfType<TeamChangeCtrl>()
            ?? throw new InvalidOperationException("The crew window did not open.");
        team.changeCrewValue(GarageNodes.Text(next));
        team.OnTeamChange();
        Confirm("the crew question");
        session.WaitUntil(() => info.mCrewList.Exists(c => c.crewID == next), "the hired crew", ScreenSeconds);
        Close("Main/TeamWin");
        BackToTraining("the lobby after hiring a crew");
        return true;
    }

    private bool ShouldRace()
    {
        var ui = GameUI.instance;
        var performance = ui.getCarChangeValue(CurrentTrack, false);
        if (lostAt >= 0 && performance <= lostAt + (lostAt * RetryGainPercent / 100) && session.PlaySeconds - lostWhen < RetrySeconds)
        {
            return false;
        }

        return TrackLadder.Ratio(performance, trackStorage.Get(CurrentTrack).Performance_All) >= readyRatio;
    }

    /// <summary>Races the current ladder track, boosting and pitting, and comes back to the training track.</summary>
    internal void Race()
    {
        var ui = GameUI.instance;
        var track = CurrentTrack;
        var performance = ui.getCarChangeValue(track, false);
        ui.OnTrack();
        session.WaitUntil(() => Pressable(RaceNext), "the ladder's race button", ScreenSeconds);
        session.Press(RaceNext);
        session.WaitUntil(() => GameManager.instance.mGameState == GAMESTATE.RACE && GV.gEntireLoad, "the race to be built", ScreenSeconds);
        Races++;
        var limit = session.PlaySeconds + RaceSeconds;
        while (!(ui.RaceResultSucc?.Shown ?? false))
        {
            if (session.PlaySeconds > limit)
            {
                throw new TimeoutException($"The race on track {track} did not finish in {RaceSeconds} s. {CareerSession.Describe()} Durability {Career.mCarInfo!.mDurability}, pit button {GameUI.instance.pitButton?.ActiveSelf}, lap {GV.gTrackCount}, started {ui.raceStarted}, running {GV.runMyCar}, intro {ui.cutScene?.ActiveSelf}, boost {GV.boostPress}, speed {GV.totalAni}, dura factor {GV.gDuraMinus}, mode {GV.mRaceMode}. {DescribeCars()}");
            }

            if (BoostSeen())
            {
                session.Press(BoostButton);
            }

            if (PitCalled())
            {
                CallPit();
            }

            session.Play(LookSeconds / 5);
        }

        var won = ui.RaceResultSucc!.Reward!.Visible;

        session.WaitUntil(() => Pressable(ResultOk), "the result's OK button", ScreenSeconds);
        session.Press(ResultOk);
        BackToTraining("the training track after the race");
        if (won)
        {
            Wins++;
            lostAt = -1;
            readyRatio = DrawReadyRatio();
            Gained();
            if (upgraded)
            {
                Reach(Milestone.FirstWin);
            }

            Note(CurrentTrack);
        }
        else
        {
            lostAt = performance;
            lostWhen = session.PlaySeconds;
        }
    }

    /// <summary>
    /// The first fresh start is taken as soon as it opens, since it opens the events; a later one once the ladder
    /// stands a few tracks above the last run's best, or at least as high and nothing was bought or won for a while.
    /// </summary>
    private bool ShouldPrestige()
    {
        // The menu tab hides while the lobby's HUD is down, as it is for a moment after some notices.
        if (Career.currentTrack < MenuCtrl.FirstPrestigeTrack || !Pressable(MenuTab))
        {
            return false;
        }

        return myRes.instance!.mRes.prestigeCount == 0
            || Career.currentTrack >= bestTrack + DeeperTracks
            || (Career.currentTrack >= bestTrack && session.PlaySeconds - lastGain >= StallSeconds);
    }

    /// <summary>Buys the cheapest epic part step the dollars cover.</summary>
    private static bool TryEpics()
    {
        var ui = GameUI.instance;
        var best = -1;
        var bestPrice = BigInteger.Zero;
        for (var i = 0; i < GameUI.EpicSet1Count + GameUI.EpicSet2Count; i++)
        {
            var first = i < GameUI.EpicSet1Count;
            var index = first ? i : i - GameUI.EpicSet1Count;
            if (!(first ? ui.set1UpgradeLevelCheck(index) : ui.set2UpgradeLevelCheck(index)))
            {
                continue;
            }

            var price = first ? ui.set1UpgradeDollar(index) : ui.set2UpgradeDollar(index);
            if (best < 0 || price < bestPrice)
            {
                (best, bestPrice) = (i, price);
            }
        }

        if (best < 0 || !GameUI.checkBigDollar(bestPrice))
        {
            return false;
        }

        return best < GameUI.EpicSet1Count ? ui.set1UpgradeDollarMinus(best) : ui.set2UpgradeDollarMinus(best - GameUI.EpicSet1Count);
    }

    /// <summary>Takes a fresh start from the menu and comes back to the first training track.</summary>
    internal void Prestige()
    {
        var reachedTrack = CurrentTrack;
        session.Press(MenuTab);
        session.WaitUntil(() => Pressable(PrestigeButton), "the prestige button", ScreenSeconds);
        session.Press(PrestigeButton);
        session.WaitUntil(() => Pressable(PrestigeYes), "the prestige question", ScreenSeconds);
        session.Press(PrestigeYes);
        session.WaitUntil(() => Career.currentTrack == MenuCtrl.FirstTrack && CareerSession.LobbyReady, "the lobby after the prestige", ScreenSeconds);
        BackToTraining("the training track after the prestige");
        var count = myRes.instance!.mRes.prestigeCount;
        bestTrack = Math.Max(bestTrack, reachedTrack);
        Reach(count == 1 ? Milestone.FirstPrestige : Milestone.SecondPrestige);
        Note(CurrentTrack);
    }

    /// <summary>Each car's lap and clip, for a message that says why a race did not end.</summary>
    private string DescribeCars()
    {
        var cars = session.Game.Runtime.FindObjectsOfType<trackcarCtrl>();
        return string.Join("; ", cars.Select(c =>
        {
            var clip = c.mAnim is { } anim && c.strClip is { } name ? anim.Find(name) : null;
            return string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{(c.bMyCar ? "player" : c.mRank.ToString(System.Globalization.CultureInfo.InvariantCulture))} lap {c.getCarTrackCount} at {clip?.Time:F1}/{clip?.Length:F1} x{clip?.Speed:F2} events {clip?.Clip.Events.Count} started {c.bAni}");
        }));
    }

    /// <summary>Whether the player presses the charged boost now: it does so a moment after the charge shows.</summary>
    private bool BoostSeen()
    {
        if (!Pressable(BoostButton) || GV.boostPress || (GameUI.instance.loadingWin?.Visible ?? false))
        {
            boostAt = double.NaN;
            return false;
        }

        if (double.IsNaN(boostAt))
        {
            boostAt = session.PlaySeconds + choices.Range(0f, BoostReactionSeconds);
        }

        if (session.PlaySeconds < boostAt)
        {
            return false;
        }

        boostAt = double.NaN;
        return true;
    }

    private float DrawReadyRatio() => ReadyRatio + choices.Range(0f, ReadyMargin);

    private static bool PitCalled() =>
        GameUI.instance.pitButton is { ActiveSelf: true } && GameManager.instance.mGameState != GAMESTATE.PITIN;

    private void CallPit()
    {
        var pit = session.Game.Runtime.FindObjectOfType<PitInCtrl>();
        pit?.OnPitIn_00();
        session.Step();
    }

    /// <summary>Closes a garage window with its own close button, as a player does, answering the notices on top.</summary>
    private void Close(string window)
    {
        var back = window + "/Header/Btn_Back";
        var limit = session.PlaySeconds + ScreenSeconds;
        while (session.Canvas.Find(window) is { VisibleInHierarchy: true })
        {
            if (session.PlaySeconds > limit)
            {
                throw new TimeoutException($"Waited {ScreenSeconds} s for {window} to close, in vain. {CareerSession.Describe()}");
            }

            if (GameUI.instance.popWin is { IsShowing: true } popup && !session.Canvas.IsTweening(popup.Panel(popup.ShownPanel)))
            {
                Answer(yes: true);
            }
            else if (Pressable(back) && !session.Canvas.IsTweening(session.Canvas.Find(window)!))
            {
                session.Press(back);
            }

            session.Step();
        }
    }

    /// <summary>Presses the yes of the garage's confirmation on the ladder's window, once it has popped in.</summary>
    private void Confirm(string what)
    {
        var panels = GameUI.instance.trackWin?.Panels ?? throw new InvalidOperationException("The ladder's window has no confirmations.");
        var open = () => new[] { panels.CarPanel, panels.CrewPanel, panels.ClassPanel }.FirstOrDefault(p => p.VisibleInHierarchy);
        session.WaitUntil(() => open() is { } shown && !session.Canvas.IsTweening(shown), what, ScreenSeconds);
        var panel = open()!;
        var button = FindButton(panel, "Btn_Ok") ?? FindButton(panel, "Btn_Change") ?? FindButton(panel, "Btn_Upgrade")
            ?? throw new InvalidOperationException($"{panel.Path} has no yes button.");
        session.Press(button.Path);
    }

    /// <summary>Presses yes (or OK) on the question or notice that shows.</summary>
    private void Answer(bool yes)
    {
        session.WaitUntil(() => GameUI.instance.popWin is { IsShowing: true }, "a question", ScreenSeconds);
        var panel = GameUI.instance.popWin!.Panel(GameUI.instance.popWin.ShownPanel);
        var button = FindButton(panel, yes ? "Btn_Ok" : "Btn_Back") ?? FindButton(panel, "Btn_Ok") ?? FindButton(panel, null)
            ?? throw new InvalidOperationException($"Popup panel {GameUI.instance.popWin.ShownPanel} has no answer button.");
        session.Press(button.Path);
    }

    private static Button? FindButton(UiNode node, string? name)
    {
        if (!node.Visible)
        {
            return null;
        }

        if (node is Button { Interactable: true } button && (name is null || node.Name == name))
        {
            return button;
        }

        foreach (var child in node.Children)
        {
            if (FindButton(child, name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private bool Pressable(string path) => session.Pressable(path);

    private bool TutorialAt(int page) =>
        session.Canvas.Find(Tutorial) is { VisibleInHierarchy: true } && !session.Canvas.IsTweening(session.Canvas.Find(Tutorial)!)
        && session.Canvas.Find(Tutorial + "/Pages") is ScrollView { IsMoving: false } pages && pages.CenteredIndex == page;

    /// <summary>Waits for the training track, answering the notices that come up on the way.</summary>
    private void BackToTraining(string what)
    {
        var limit = session.PlaySeconds + ScreenSeconds;
        while (!InTraining())
        {
            if (session.PlaySeconds > limit)
            {
                throw new TimeoutException($"Waited {ScreenSeconds} s for {what}, in vain. {CareerSession.Describe()}");
            }

            if (CareerSession.LobbyReady && GameUI.instance.popWin is { IsShowing: true } popup && !session.Canvas.IsTweening(popup.Panel(popup.ShownPanel)))
            {
                Answer(yes: popup.ShownPanel != PopupPanel.ExitGame);
            }

            session.Step();
        }
    }

    private static bool InTraining() =>
        CareerSession.LobbyReady
        && GameManager.instance.mGameState is GAMESTATE.TRAININGRACE or GAMESTATE.PITIN
        && GV.gEntireLoad
        && !(GameUI.instance.loadingWin?.Visible ?? false)
        && !(GameUI.instance.popWin?.IsShowing ?? false);

    private void Gained()
    {

        if (session.PlaySeconds <= WaitWindowSeconds)
        {
            if (session.PlaySeconds - lastGain > LongestWait)
            {
                LongestWait = session.PlaySeconds - lastGain;
                LongestWaitFrom = lastGain;
            }
        }

        lastGain = session.PlaySeconds;
    }

    private void Reach(Milestone milestone, double? at = null)
    {
        if (!HasReached(milestone))
        {
            reached.Add(new Reached(milestone, at ?? session.PlaySeconds, session.CalendarSeconds));
        }
    }

    private void Note(int track)
    {
        if (track >= LastTrack)
        {
            Reach(Milestone.LastTrack);
        }

        if (curve.Count == 0 || curve[^1].Track != track)
        {
            curve.Add(new CurvePoint(session.PlaySeconds, track));
        }
    }

    private static myInfo Career => myAccount.instance?.account.mInfo
        ?? throw new InvalidOperationException("The career record is not loaded.");

    private static int CurrentTrack => Career.currentTrack;
}

/// <summary>The versus league a career stands in from a moment of the calendar on.</summary>
public sealed record LeaguePoint(double CalendarSeconds, int League);

/// <summary>The ladder track a career stands on from a moment of play on.</summary>
public sealed record CurvePoint(double PlaySeconds, int Track);
