using Yorbline.Engine.Input;
using Yorbline.Game;

namespace Yorbline.Workshop.Tour;

/// <summary>
/// The PVP race's screens: a drag race entered as the league window enters it, the matching screen, the lights
/// with the pedal, the dashboard mid-race, the result and the promotion it earns back in the PVP lobby; then a
/// city race's wheel-nut game and the retry screen when the server has no run to offer. A stand-in server answers the race request with a recorded house run.
/// </summary>
public static class TourPvpSteps
{
    /// <summary>Longest a PVP race may take from its entry to its result, in game seconds.</summary>
    private const double RaceSeconds = 200;

    /// <summary>Logic steps played between two drawn frames while a race runs.</summary>
    private const int RaceStepsPerFrame = 6;

    /// <summary>The player's league car.</summary>
    private const int PlayerCar = 3000;

    private const string Match = "PvpMatching";
    private const string Dash = "PvpHud/PvpDash";
    private const string Nuts = "PvpHud/screwUI";
    private const string Result = "PvpHud/PvpResult";

    private static readonly HouseServer Server = new();

    /// <summary>The steps.</summary>
    public static IReadOnlyList<TourStep> All { get; } =
    [
        new("pvp-matching", static _ => EnterAtPromotion(), static p => Matched() && FoundShows(p) && p.Settled(Match), "the matching screen has found a rival and shows it"),
        new("pvp-launch", null, static p => Driven(p, static _ => LightsLit(2)) && p.Settled(Dash), "the second start light is on over the dashboard", RaceSeconds),
        new("pvp-shift", null, static p => Driven(p, static dash => dash.currentGear >= 3 && VerdictShows()), "the car has shifted into third with the verdict on the dial", RaceSeconds),
        new("pvp-result", null, static p => Driven(p, static _ => false) || (ResultShows() && PotCounted() && TokensLanded(p) && p.Settled(Result)), "the result window has counted the pot and the last fee has landed in it", RaceSeconds, RaceStepsPerFrame),
        new("pvp-promotion", BackToLobby, static p => Promoted(p), "the promotion to the next league greets the player back in the PVP lobby"),
        new("pvp-nut-game", LeaveAndEnterCity, static p => Driven(p, static _ => NutsHalfDone()) || false, "the wheel-nut game of the city pit is half done", RaceSeconds, RaceStepsPerFrame),
        new("pvp-retry", FinishAndAskAgain, static p => p.Settled(Match + "/Buttons/BTN_Refresh"), "the matching screen offers Refresh and Back", RaceSeconds),
    ];

    private const string Promotion = "PvpPopWin/Panel9";

    private static GameUI Ui => GameUI.instance;

    /// <summary>Enters the first drag race one win short of the league's points, so that winning it promotes.</summary>
    private static void EnterAtPromotion()
    {
        var profile = PVPmgr.instance!.pvp;
        var league = pvpraceStatus.Get(profile.pvpRaceId);
        profile.pvpRaceScore = league.Rank_Point - league.WinPoint_Drag;
        Enter(city: false);
    }

    /// <summary>Enters a race; <paramref name="runless"/> leaves the server without a run to offer.</summary>
    private static void Enter(bool city, bool runless = false)
    {
        // One server serves every tour a process plays, so each entry says what it answers.
        Server.Empty = runless;
        var runtime = Ui.Runtime;
        var profile = PVPmgr.instance!.pvp;
        if (profile.MainCar is null)
        {
            profile.mListPVP.Add(new PVPCarInfo { carID = PlayerCar, carClass = 3100, strClass = "D" });
            profile.pvpMainCarIndex = 0;
        }

        if (profile.userNick.Length == 0)
        {
            profile.userNick = "Guest-2048";
        }

        runtime.SetService<INetworkReachability>(Server);
        runtime.SetService<IPvpRaceServer>(Server);
        GV.gPlayRaceId = profile.pvpRaceId;
        Ui.InitEnterPVPRace(city ? 1 : 0, PvpLeague.EntryFee(pvpraceStatus.Get(GV.gPlayRaceId), city));
    }

    private static bool Matched() => Ui.pvpMatch is { Matched: true };

    /// <summary>
    /// Whether the screen shows the found rival: the rival is set up during a step, after the screen was brought
    /// up to date for that step, so its card, with the found line under it, fills on the step after.
    /// </summary>
    private static bool FoundShows(TourPlayer player) =>
        player.Canvas.Find(Match + "/Other/Label_Name") is Engine.Ui.Label { Text: var nick }
        && nick.Length > 0
        && nick == Ui.pvpMatch!.Other.Nick
        && player.Canvas.Find(Match + "/Other/Ring0") is { Visible: false };

    private static bool LightsLit(int lamp) => Ui.Signal is { VisibleInHierarchy: true } lights && lamp < lights.Children.Count && lights.Children[lamp].Visible;

    private static bool ResultShows() => Ui.getPVPMgr?.resultWin is { Visible: true };

    private static bool PotCounted() => Ui.getPVPMgr?.Result is { } result && result.PotText == (result.mEntryTotal).ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static bool TokensLanded(TourPlayer player) =>
        player.Canvas.Find(Result + "/Card/entryMove") is not { } tokens || tokens.Children.All(static token => !token.Visible);

    private static bool VerdictShows() => Ui.Canvas().Find(Dash + "/Dial/JudgeSpot") is { } spot && spot.Children.SelectMany(static words => words.Children).Any(static word => word.VisibleInHierarchy);

    private static bool NutsHalfDone() => Ui.getPVPMgr?.Screw is { screwCnt: >= 2 } screw && Ui.getPVPMgr.screwUI is { Visible: true } && screw.Fill(screw.screwCnt) > 0.1f;

    private static bool Promoted(TourPlayer player) =>
        Ui.getPVPMgr?.popWin is { ShownPanel: pvpPopCtrl.PromotionPanel } && player.Settled(Promotion) && player.Settled("PvpPopWin");

    /// <summary>Confirms the drag result and goes back to the PVP lobby.</summary>
    private static void BackToLobby(TourPlayer player)
    {
        player.Press(Result + "/Card/BTN_OK");
        player.WaitUntil(static () => !Ui.PvpMoving && Ui.PvpFlow!.State == PvpFlowState.Lobby, "the PVP lobby after the drag race");
    }

    /// <summary>Closes the promotion and enters a city race from the PVP lobby.</summary>
    private static void LeaveAndEnterCity(TourPlayer player)
    {
        player.Press(Promotion + "/Dialog/Buttons/Btn_Ok");
        Enter(city: true);
    }

    /// <summary>Drives the city race to its result, confirms it and enters again with no run on the server.</summary>
    private static void FinishAndAskAgain(TourPlayer player)
    {
        player.WaitUntil(() => Driven(player, static _ => false) || ResultShows(), "the city race's result", RaceSeconds);
        player.WaitUntil(PotCounted, "the city pot to be counted");
        player.Press(Result + "/Card/BTN_OK");
        player.WaitUntil(static () => !Ui.PvpMoving && Ui.PvpFlow!.State == PvpFlowState.Lobby, "the PVP lobby after the city race");
        Enter(city: false, runless: true);
    }

    /// <summary>
    /// One step of a driver who holds the revs near the green for the lights, shifts in the green, boosts in
    /// second and taps each nut in the green; true once <paramref name="done"/> holds.
    /// </summary>
    private static bool Driven(TourPlayer player, Func<dashboardCtrl, bool> done)
    {
        var manager = Ui.getPVPMgr!;
        var dash = manager.Dashboard!;
        var input = Ui.Runtime.Input;
        var stats = dash._pvpCar;
        input.ReleaseKey(Key.Space);
        input.ReleaseKey(Key.B);
        input.ReleaseKey(Key.G);
        if (manager.dashUI is { Visible: true } && !dash.readyStatus)
        {
            if (dash.rpmArrow1 < stats.rpm_perfect[0] + (stats.perfectRange * 0.3f))
            {
                input.PressKey(Key.W);
            }
            else
            {
                input.ReleaseKey(Key.W);
            }
        }
        else
        {
            input.ReleaseKey(Key.W);
        }

        var rp = stats.rpm_perfect[Math.Min(dash.currentGear, stats.rpm_perfect.Length - 1)];
        if (dash.GearShown && dash.mPressStatus == 1 && dash.rpmArrow1 >= rp + (stats.perfectRange * 0.3f))
        {
            input.PressKey(Key.Space);
        }

        if (dash.BoostShown && dash.currentGear >= 2 && !dash.boostPress && GV.mPVPState == PVPRACESTATE.RACE)
        {
            input.PressKey(Key.B);
        }

        if (manager.screwUI is { Visible: true } && manager.Screw is { } screw && screw.screwCnt < screwCtrl.NutCount && screw.Fill(screw.screwCnt) >= screwCtrl.EARLY + 0.005f)
        {
            input.PressKey(Key.G);
        }

        return done(dash);
    }

    /// <summary>A stand-in game server, online, that answers the race request with a house run or, once emptied, with none.</summary>
    private sealed class HouseServer : IPvpRaceServer, INetworkReachability
    {
        public bool Empty { get; set; }

        public bool IsReachable => true;

        public void PrepareRace(string raceType, string group, string score, Action<bool, string?> reply) =>
            reply(!Empty, Empty ? null : "{\"rival_replay_data\":" + HouseRun() + "}");

        public void FinishRace(string title, string raceType, string group, string score, string replay, Action<bool> done) => done(true);

        private static string HouseRun()
        {
            var car = new PVPCarInfo { carID = 3001, carClass = 3100, strClass = "D", engineLv = 2, bodyLv = 2 };
            var run = new pvpcarStat();
            run.Fill(car, carStatus.Get(car.carID));
            for (var g = 1; g < run.gearMax; g++)
            {
                run.R1_gearTime[g] = run.R_tireTime + (2.2f * g);
            }

            run.R1_gearTime[0] = dashboardCtrl.GOODDELAY;
            run.pitTotalTime = 24f;
            run.BoostEvtTime = 5f;
            var profile = new pvpAccount { userNick = "House Nightjar", userFlag = "fr" };
            return PvpDocuments.Replay(car, run, 2000, 5001, 30f, profile);
        }
    }
}

/// <summary>The interface canvas of the main screen controller's game.</summary>
internal static class TourCanvas
{
    public static Engine.Ui.UiCanvas Canvas(this GameUI ui) => ui.Runtime.GetService<Engine.Ui.UiCanvas>()!;
}
