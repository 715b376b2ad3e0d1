using System.Collections;
using Yorbline.Engine.Timing;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// The race manager's race-time panels and hooks: the dashboard, the wheel-nut game and the boost button that the
/// cars reach through it, the finish check and the result sequence with its window.
/// </summary>
#pragma warning disable CS8981 // The race manager keeps the name the race's other parts know it by.
public sealed partial class pvpmgr
#pragma warning restore CS8981
{
    /// <summary>Seconds the result window's opening takes before the pot count starts.</summary>
    public const float ResultOpenSeconds = 0.6f;

    /// <summary>The dashboard panel.</summary>
    public UiNode? dashUI;

    /// <summary>The wheel-nut game's panel.</summary>
    public UiNode? screwUI;

    /// <summary>The result window.</summary>
    public UiNode? resultWin;

    /// <summary>The verdict texts that the dashboard and the wheel-nut game flash.</summary>
    public judgeTextCtrl? judgeText;

    private dashboardCtrl? dashboard;
    private screwCtrl? screw;

    /// <summary>The dashboard; its verdicts show on <see cref="judgeText"/>.</summary>
    public dashboardCtrl? Dashboard
    {
        get => dashboard;
        set
        {
            if (dashboard is not null)
            {
                dashboard.Judged -= ShowJudgement;
            }

            dashboard = value;
            if (dashboard is not null)
            {
                dashboard.Judged += ShowJudgement;
            }
        }
    }

    /// <summary>The wheel-nut game; its verdicts show on <see cref="judgeText"/>.</summary>
    public screwCtrl? Screw
    {
        get => screw;
        set
        {
            if (screw is not null)
            {
                screw.Judged -= ShowJudgement;
            }

            screw = value;
            if (screw is not null)
            {
                screw.Judged += ShowJudgement;
            }
        }
    }

    /// <summary>The dashboard's boost button.</summary>
    public pvpBoostCtrl? BoostButton { get; set; }

    /// <summary>The result window's figures.</summary>
    public pvpResultCtrl? Result { get; set; }

    /// <summary>The race flow whose result this manager settles.</summary>
    public PvpRaceFlow? Flow { get; set; }

    /// <summary>The outcome of the last decided race.</summary>
    public PvpOutcome? LastOutcome { get; private set; }

    /// <summary>The side of the nut game that is open has all five nuts done.</summary>
    public bool getScrewStatus => Screw?.getScrewStatus ?? true;

    /// <summary>The dashboard shows and is set up for a new race.</summary>
    private void StartDashboard()
    {
        ShowDashUI(true);
        BoostButton?.OnReset();
        if (BoostButton?.button is { } button)
        {
            button.Visible = true;
        }

        Dashboard?.OnInit(_pvpCar, seconds => BoostButton?.pressBoostTime(seconds));
    }

    /// <summary>The launch is judged as the car starts: the launch delay in seconds.</summary>
    public float startCheckAccel() => Dashboard?.checkAccelPress() ?? dashboardCtrl.GOODDELAY;

    /// <summary>The first leg starts in gear 1.</summary>
    public void startAnimationSpeed() => Dashboard?.OnInitStart();

    /// <summary>City race: the car spins out of the pit in neutral.</summary>
    public void startR2ReadySpeed() => Dashboard?.OnR2Ready();

    /// <summary>City race: the second leg starts in gear 1.</summary>
    public void startR2AnimationSpeed() => Dashboard?.OnInitR2Start();

    /// <summary>Gives the dashboard the race cameras its field-of-view effects act on.</summary>
    public void CameraFOVSetUp(Engine.Graphics.Camera? cam, Engine.Graphics.Camera? cam1) => Dashboard?.OnSetCamera(cam, cam1);

    /// <summary>Shows or hides the dashboard; hiding stops its needle and speed.</summary>
    public void ShowDashUI(bool b)
    {
        if (dashUI is not null)
        {
            dashUI.Visible = b;
        }

        if (!b)
        {
            Dashboard?.Hide();
        }
    }

    /// <summary>Opens the nut game for a new side, or closes it.</summary>
    public void ShowScrewUI(bool b)
    {
        if (b)
        {
            Screw?.ScrewReset();
        }

        if (screwUI is not null)
        {
            screwUI.Visible = b;
        }
    }

    private void ShowJudgement(ShiftVerdict verdict) => judgeText?.showText((int)verdict);

    /// <summary>The player's car reached the finish: the race is decided once and its result shown.</summary>
    public void checkPVPResult()
    {
        if (resultWin is { Visible: true } || GV.mRaceType is not (raceType.PVPCity or raceType.PVPDrag) || Flow?.State != PvpFlowState.Racing)
        {
            return;
        }

        GV.mPVPState = PVPRACESTATE.FINISH;
        GameUI.instance.ExitPVPRace();
        GameUI.instance.ShowRaceClock(false);
    }

    /// <summary>The result sequence starts: the dashboard and the info cards go.</summary>
    public void OnPVPResult()
    {
        ShowDashUI(false);
        finishUserInfo();
        StartRoutine(nameof(ExitReadyResult), ExitReadyResult());
    }

    /// <summary>The result window's OK: back to the PVP lobby.</summary>
    public void OnResultOk()
    {
        if (resultWin is not { Visible: true })
        {
            return;
        }

        GameUI.instance.OnPVPResultOk();
        resultWin.Visible = false;
    }

    /// <summary>Settles the race, opens the window with its figures, then counts the pot.</summary>
    private IEnumerator ExitReadyResult()
    {
        if (Flow is null)
        {
            yield break;
        }

        var row = pvpraceStatus.Get(GV.gPlayRaceId);
        var outcome = Flow.Finish(() => (pvpRaceTitleData(), pvpRaceReplayData()));
        LastOutcome = outcome;

        // A won race decides whether the promotion popup greets the player back in the lobby.
        if (outcome.Won)
        {
            mBadgeUp = outcome.Promoted;
        }

        Result?.OnResult(row, outcome.Won, Flow.City);
        var audio = AccountManager.instance.audio;
        if (outcome.Won)
        {
            audio?.playRaceWin();
        }
        else
        {
            audio?.playRaceLose();
        }

        GameManager.instance.raceSoundStop();
        if (resultWin is not null)
        {
            resultWin.Visible = true;
        }

        Result?.writeRaceTime(Profile, _pvpACar);
        yield return Wait.Seconds(ResultOpenSeconds);
        Result?.startSecondAnim();
    }
}
