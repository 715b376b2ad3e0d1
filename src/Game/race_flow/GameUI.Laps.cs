using System.Globalization;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// The lap rules of the lap track: training laps pay and wear, official laps drive the lap HUD and its
/// popups, and the first car past the track's laps ends the race, once.
/// </summary>
public partial class GameUI
{
    /// <summary>Fewest extra training laps between two tricycle runs.</summary>
    public const int BikeLapsMin = 3;

    /// <summary>One more than the most extra training laps between two tricycle runs.</summary>
    public const int BikeLapsMaxExclusive = 9;

    /// <summary>Training laps added to every draw of the tricycle count.</summary>
    public const int BikeLapsBase = 5;

    /// <summary>A car completed exactly the race's laps and the finish ran.</summary>
    public bool bFinish;

    /// <summary>A car completed more than the race's laps and the finish ran.</summary>
    public bool bAIFinish;

    /// <summary>The player's final lap has begun.</summary>
    public bool bLastLap;


    /// <summary>Training laps until the next tricycle run.</summary>
    public int mBikeCount = BikeLapsMin;

    /// <summary>The lap count of the race, "done/laps".</summary>
    public Label? lbTrackCount;

    /// <summary>A lap of the player's car on the training track.</summary>
    public void trackTrainingCount()
    {
        GV.gTrackCount++;
        if (GV.gTrackCount == mBikeCount)
        {
            StartBikeRun();
            mBikeCount = DrawBikeCount();
            GV.gTrackCount = 0;
        }

        carDurability(false);
        if (myRes.instance?.mRes is { } resources)
        {
            resources.TotalExciseTime += timeLab;
        }

        timeLab = 0f;
        StartRoutine(nameof(displayLabRewardWin), displayLabRewardWin());
        CheckEventMode();
        CareerInfo.TrainingCount++;
        RefreshCounters();
    }

    /// <summary>A lap end of a car in an official race; <paramref name="mCnt"/> is the lap it now drives.</summary>
    public void LoopCountAI(int mCnt, bool bMy)
    {
        var laps = getTrackStorage.Rotation_Num;
        var done = mCnt - 1;
        checkLabCount(done, laps, bMy);
        if (bMy)
        {
            displayloopCount(mCnt);
            checkRankedCount(bMy);
        }

        if (done == laps)
        {
            if (IsShown(RaceResultSucc?.Root) || bFinish)
            {
                return;
            }

            bFinish = true;
            FinishRace();
            return;
        }

        if (done < laps)
        {
            if (!bMy)
            {
                return;
            }

            if (mCnt == laps && !BeginFinalLap())
            {
                return;
            }

            StartRoutine(nameof(displayLabDollarWin), displayLabDollarWin());
            return;
        }

        if (bAIFinish)
        {
            return;
        }

        bAIFinish = true;
        FinishRace();
    }

    /// <summary>The player's lap HUD: counters, place and lap count, the laps-left popup and a lap of wear.</summary>
    public void displayloopCount(int notRead)
    {
        _ = notRead;
        RefreshCounters();
        lbRank = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", CareerInfo.raceRank + 1, GV.AiCarRaceCount + 1);
        GV.gTrackCount++;
        var laps = getTrackStorage.Rotation_Num;
        if (GV.gTrackCount > laps)
        {
            if (!IsShown(officalLap?.Root))
            {
                return;
            }

            officalLap!.Root.Visible = false;
            bFinish = false;
            if (bAIFinish && !ResultShowing)
            {
                bAIFinish = false;
            }

            LoopCountAI(laps + 1, true);
            return;
        }

        SetText(lbTrackCount, string.Format(CultureInfo.InvariantCulture, "{0}/{1}", GV.gTrackCount, laps));
        timeLab = 0f;
        if (GameManager.instance.mTrackMgr?.raceRankValidate() == true)
        {
            rankPanel?.checkMyRank();
        }

        if (GV.gTrackCount == laps - 1 || IsShown(RaceResultSucc?.Root) || IsShown(finalLap?.Root))
        {
            return;
        }

        StartRoutine(nameof(displayLapCountWin), displayLapCountWin());
        carDurability(false);
    }

    /// <summary>Lets the finish for more than the race's laps run again when an AI car is two laps past it and no result shows.</summary>
    public void checkLabCount(int m1, int m2, bool b)
    {
        if (m1 > m2 + 1 && !b && bAIFinish && !ResultShowing)
        {
            bAIFinish = false;
        }
    }

    /// <summary>Near the front the track checks the player's place against the cars' progress.</summary>
    public void checkRankedCount(bool bMy)
    {
        _ = bMy;
        if (CareerInfo.raceRank <= 2)
        {
            GameManager.instance.mTrackMgr?.raceMyRankCheckValidate();
        }
    }

    /// <summary>The lobby runners send the tricycle across the track.</summary>
    private static void StartBikeRun() => GameManager.instance.mTrackMgr?.bikeStart();

    private bool ResultShowing => IsShown(RaceResultSucc?.Root) || (VictoryStand?.ActiveSelf ?? false);

    /// <summary>The banner and the final-lap flag; false when the final lap had already begun.</summary>
    private bool BeginFinalLap()
    {
        if (IsShown(officalLap?.Root))
        {
            officalLap!.Root.Visible = false;
        }

        if (bLastLap)
        {
            return false;
        }

        bLastLap = true;
        finalLap?.Play();
        HideBonusButton();
        FlagGreen?.ShowFinalLap();
        StartFlag1();
        return true;
    }

    private int DrawBikeCount() => DrawFirstBikeCount() + BikeLapsBase;

    /// <summary>Training laps until the first tricycle run after the lobby is built.</summary>
    private int DrawFirstBikeCount() => Runtime.Random.Next(BikeLapsMin, BikeLapsMaxExclusive);

    private void HideBonusButton()
    {
        ShowMainButton(BonusButtonEntry, false);
        CancelInvoke(BonusButtonCall);
    }

    /// <summary>The counters of the lobby and race HUD from the balances.</summary>
    private void RefreshCounters()
    {
        if (PVPmgr.instance?.pvp is { } pvp)
        {
            SetText(lbBadge, string.Format(CultureInfo.InvariantCulture, "{0}", pvp.mBadgeCount));
            SetText(lbEvo, string.Format(CultureInfo.InvariantCulture, "{0}", pvp.mEvoCubeCount));
        }

        SetText(lbExp, MoneyText(GV.bigExp));
        SetText(lbDollar, MoneyText(GV.bigDollar));
        if (myRes.instance?.mRes is { } resources)
        {
            SetText(lbCoin, resources.myCoin.ToString("N0", CultureInfo.InvariantCulture));
        }
    }

    private static bool IsShown(UiNode? node) => node?.Visible ?? false;
}
