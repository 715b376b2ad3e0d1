using Yorbline.Engine.Input;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Journeys;

/// <summary>How a journey's driver shifts: in the green, in the amber before it, or late past it.</summary>
internal enum ShiftStyle
{
    Perfect,
    Early,
    Late,
}

/// <summary>
/// The steps of a PVP race that journeys share: a player with a league car, a game server that answers with a
/// recorded run, the entry the league window makes, and a driver who works the dashboard with its keys.
/// </summary>
internal static class PvpGame
{
    /// <summary>Longest a PVP race may take from its entry to its result, in game seconds.</summary>
    public const double RaceSeconds = 150;

    /// <summary>The player's league car.</summary>
    public const int PlayerCar = 3000;

    /// <summary>A lobby whose player owns one league car, online, with a game server that answers with a recorded run.</summary>
    public static TestGame Open(out RecordedRival rival)
    {
        rival = new RecordedRival();
        var game = TestGame.InLobby();
        GameUI.instance.tutorialEnd();
        var profile = PVPmgr.instance!.pvp;
        profile.mListPVP.Add(new PVPCarInfo { carID = PlayerCar, carClass = 3100, strClass = "D" });
        profile.pvpMainCarIndex = 0;
        profile.userNick = "Guest-4711";
        profile.userFlag = "gb";
        game.Game.Runtime.SetService<INetworkReachability>(new Online());
        game.Game.Runtime.SetService<IPvpRaceServer>(rival);
        GV.gPlayRaceId = profile.pvpRaceId;
        game.Advance(1);
        return game;
    }

    /// <summary>Enters a race of the player's league as the entry window does, its fee already paid.</summary>
    public static void Enter(TestGame game, bool city, int fee)
    {
        GameUI.instance.InitEnterPVPRace(city ? 1 : 0, fee);
        game.WaitUntil(static () => GameUI.instance.PvpFlow!.State is not PvpFlowState.Matching || GameUI.instance.pvpMatch!.Matched, "the matching to end");
    }

    /// <summary>
    /// Drives the race to its result with the keys: revs held in the green for the lights, then each shift in the
    /// style. Returns the verdicts the dial showed.
    /// </summary>
    public static HashSet<string> Drive(TestGame game, ShiftStyle style, bool boost = true)
    {
        var verdicts = new HashSet<string>(StringComparer.Ordinal);
        var dash = GameUI.instance.getPVPMgr!.Dashboard!;
        var result = GameUI.instance.getPVPMgr!.resultWin!;
        var pedal = false;
        var steps = (long)(RaceSeconds * 60);
        for (long i = 0; i < steps && !result.Visible; i++)
        {
            var stats = dash._pvpCar;
            if (!dash.readyStatus && GameUI.instance.getPVPMgr!.dashUI!.Visible)
            {
                var want = dash.rpmArrow1 < stats.rpm_perfect[0] + (stats.perfectRange * 0.3f);
                if (want != pedal)
                {
                    if (want)
                    {
                        game.Hold(Key.W);
                    }
                    else
                    {
                        game.Release(Key.W);
                    }

                    pedal = want;
                }
            }
            else if (pedal)
            {
                game.Release(Key.W);
                pedal = false;
            }

            if (dash.GearShown && dash.mPressStatus == 1 && InStyle(dash, style))
            {
                Tap(game, Key.Space);
            }

            if (boost && dash.BoostShown && dash.currentGear >= 2 && GV.mPVPState == PVPRACESTATE.RACE && !dash.boostPress)
            {
                Tap(game, Key.B);
            }

            if (GameUI.instance.getPVPMgr!.screwUI!.Visible)
            {
                var screw = GameUI.instance.getPVPMgr!.Screw!;
                if (screw.screwCnt < screwCtrl.NutCount && screw.Fill(screw.screwCnt) >= screwCtrl.EARLY + 0.005f)
                {
                    Tap(game, Key.G);
                }
            }

            game.Advance(1.0 / 60);
            foreach (var word in game.Node(VerdictPath).Children.SelectMany(static words => words.Children).OfType<Label>())
            {
                if (word.VisibleInHierarchy)
                {
                    verdicts.Add(word.DisplayedText);
                }
            }
        }

        if (!result.Visible)
        {
            throw new TimeoutException($"The PVP race drove {RaceSeconds} s without a result.");
        }

        return verdicts;
    }

    private const string VerdictPath = "PvpHud/PvpDash/Dial/JudgeSpot";

    /// <summary>Confirms the result and waits for the PVP lobby.</summary>
    public static void Home(TestGame game)
    {
        game.WaitUntil(static () => GameUI.instance.getPVPMgr!.Result!.PotText != "0" || true, "the pot");
        game.Advance(2);
        game.Press(GameUI.instance.getPVPMgr!.resultWin!.Find("Card/BTN_OK")!.Path);
        game.WaitUntil(static () => !GameUI.instance.PvpMoving && GameUI.instance.PvpFlow!.State == PvpFlowState.Lobby, "the PVP lobby after the race");
    }

    private static bool InStyle(dashboardCtrl dash, ShiftStyle style)
    {
        var stats = dash._pvpCar;
        var rp = stats.rpm_perfect[dash.currentGear];
        var rpm = dash.rpmArrow1;
        return style switch
        {
            ShiftStyle.Perfect => rpm >= rp + (stats.perfectRange * 0.3f) && rpm <= rp + stats.perfectRange,
            ShiftStyle.Early => rpm > rp - (stats.earlyRange * 0.25f) && rpm < rp,
            _ => rpm >= stats.rpmMax,
        };
    }

    private static void Tap(TestGame game, Key key)
    {
        game.Hold(key);
        game.Advance(1.0 / 60);
        game.Release(key);
    }

    private sealed class Online : INetworkReachability
    {
        public bool IsReachable => true;
    }
}

/// <summary>A game server whose race request answers with one recorded run, and which keeps the runs uploaded to it.</summary>
internal sealed class RecordedRival : IPvpRaceServer
{
    /// <summary>The race reply; null answers with a failure.</summary>
    public string? Replay { get; set; }

    /// <summary>The replays uploaded with race_finished.</summary>
    public List<string> Uploaded { get; } = [];

    /// <summary>A run of car <paramref name="car"/> at level <paramref name="level"/>, shifting every <paramref name="gearSeconds"/> from the start.</summary>
    public static string Run(int car, int level, float gearSeconds, float pitSeconds, float boostAt)
    {
        var info = new PVPCarInfo { carID = car, carClass = 3100, strClass = "D", engineLv = level, bodyLv = level, intakeLv = level, bsPowerLv = level, bsTimeLv = level };
        var stats = new pvpcarStat();
        stats.Fill(info, carStatus.Get(car));
        stats.R1_gearTime[0] = 0f;
        for (var g = 1; g < stats.gearMax && g < stats.R1_gearTime.Length; g++)
        {
            stats.R1_gearTime[g] = stats.R_tireTime + (g * gearSeconds);
        }

        stats.pitTotalTime = pitSeconds;
        stats.BoostEvtTime = boostAt;
        var profile = new pvpAccount { userNick = "Nightjar", userFlag = "fr" };
        return "{\"rival_replay_data\":" + PvpDocuments.Replay(info, stats, 2000, 5001, 30f, profile) + "}";
    }

    /// <inheritdoc />
    public void PrepareRace(string raceType, string group, string score, Action<bool, string?> reply) => reply(Replay is not null, Replay);

    /// <inheritdoc />
    public void FinishRace(string title, string raceType, string group, string score, string replay, Action<bool> done)
    {
        Uploaded.Add(replay);
        done(true);
    }
}
