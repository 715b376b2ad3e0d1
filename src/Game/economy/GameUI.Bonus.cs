using System.Collections;
using System.Numerics;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Timing;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// The lobby's two small reward sources: the bonus button, which comes out a minute after it is armed and
/// rolls a reward when tapped, and the taps on the boss runner and the bike, which burst a thousand laps'
/// exp into the counter. A burst's exp is credited once, when its spread is over, even when a second burst
/// or an offer comes before that.
/// </summary>
public partial class GameUI
{
    /// <summary>Main button entry of the gift popup.</summary>
    public const int GiftPopupSlot = 20;

    /// <summary>Game seconds from arming to the bonus button coming out.</summary>
    public const float BonusButtonArmSeconds = 60f;

    /// <summary>The bonus button's appearing clip.</summary>
    public const string BonusAppearClip = "GiftButton_1";

    /// <summary>The bonus button's idle clip.</summary>
    public const string BonusIdleClip = "GiftButton_2";

    /// <summary>Rolls of the bonus button fall in 0 to 9999.</summary>
    public const int BonusRollRange = 10000;

    /// <summary>Laps of exp in the bonus button's burst.</summary>
    public const int BonusBurstLaps = 120;

    /// <summary>Laps of exp in an exp offer.</summary>
    public const int BonusOfferLaps = 500;

    /// <summary>Laps of exp in the burst of a boss or bike tap.</summary>
    public const int RunnerBurstLaps = 1000;

    /// <summary>Where the bonus burst starts, in reference pixels from the screen's centre, y up.</summary>
    public static readonly Vector2 BonusBurstOffset = new(-156f, -210f);

    /// <summary>Spread and flight seconds of the bonus burst.</summary>
    public static readonly (float Spread, float Fly) BonusBurstTimes = (1.5f, 1.5f);

    /// <summary>Spread and flight seconds of a runner's burst.</summary>
    public static readonly (float Spread, float Fly) RunnerBurstTimes = (0.5f, 1f);

    /// <summary>Coins of a lobby coin offer: from the first, below the second.</summary>
    public static readonly (int Min, int Max) LobbyCoinRange = (5, 15);

    /// <summary>Coins of a PVP lobby coin offer: from the first, below the second.</summary>
    public static readonly (int Min, int Max) PvpCoinRange = (5, 16);

    /// <summary>Badges of a badge offer: from the first, below the second.</summary>
    public static readonly (int Min, int Max) BadgeRange = (5, 11);

    /// <summary>A trophy offer is the league's drag entry fee divided by this.</summary>
    public const int TrophyFeeDivisor = 5;

    /// <summary>The reward-burst effect.</summary>
    public magnetScript? expSpread;

    /// <summary>The gift popup behind main button entry 20.</summary>
    public popUpGift? giftPopup;

    /// <summary>Exp of the burst in flight, or of the last exp offer.</summary>
    public BigInteger mBonusExp;

    /// <summary>Coins of the last coin offer.</summary>
    public int mBonusCoin;

    private BigInteger? burstExpOwed;

    /// <summary>The clip the bonus button plays, or null when it is still.</summary>
    public string? BonusButtonClip { get; private set; }

    /// <summary>The bonus button's tap: in the lobby most often an exp burst, otherwise a gift offer; then it hides and is armed again.</summary>
    public void OnBonusBtnClick()
    {
        var roll = (int)(Runtime.Random.NextUInt() % BonusRollRange);
        if (GV.mRaceMode != raceMode.PVPRace)
        {
            StopBonusClips();
            LobbyBonus(roll);
        }
        else
        {
            var tabOpen = false;
            PvpLobbyTabOpen(ref tabOpen);
            if (tabOpen)
            {
                return;
            }

            StopBonusClips();
            PvpLobbyBonus(roll);
        }

        ShowMainButton(BonusButtonEntry, false);
        CancelInvoke(nameof(bonusButtonBTN));
        Invoke(nameof(bonusButtonBTN), bonusButtonBTN, BonusButtonArmSeconds);
    }

    /// <summary>The armed minute is over: the button comes out, or, while the gift popup is open, once it has closed (delayed call by name).</summary>
    public void bonusButtonBTN()
    {
        if (mainBTN[GiftPopupSlot]?.Visible == true)
        {
            WaitForGiftToClose();
            return;
        }

        StartRoutine(nameof(bounsAnimation), bounsAnimation());
    }

    /// <summary>Shows the bonus button: its appearing clip, then, after that clip in real time, its idle clip.</summary>
    public IEnumerator bounsAnimation()
    {
        var button = mainBTN[BonusButtonEntry];
        if (button is null)
        {
            yield break;
        }

        BonusButtonClip = BonusAppearClip;
        if (button.Canvas is not null)
        {
            button.PopIn();
        }
        else
        {
            button.Visible = true;
        }

        yield return Wait.RealSeconds(UiTweens.PopSeconds);
        BonusButtonClip = BonusIdleClip;
    }

    /// <summary>A tap on the boss runner: a thousand laps of exp burst from it.</summary>
    public void touchBossSpread(Transform mTr)
    {
        RunnerBurst(mTr);
        AccountManager.instance.logAnalyticsEvent("OnBounsBoss", "TouchBoss", 0);
    }

    /// <summary>A tap on the bike: a thousand laps of exp burst from it.</summary>
    public void touchBikeSpread(Transform mTr)
    {
        RunnerBurst(mTr);
        AccountManager.instance.logAnalyticsEvent("OnBounsBike", "TouchBike", 0);
    }

    /// <summary>The burst's spread is over: its exp is credited, counting up on the counter.</summary>
    public void spreadEffect()
    {
        if (burstExpOwed is not { } exp)
        {
            return;
        }

        burstExpOwed = null;
        StartRoutine(nameof(plusExpBigCounting), plusExpBigCounting(exp));
    }

    /// <summary>Whether a tab of the PVP lobby is open, which leaves the bonus button as it is.</summary>
    partial void PvpLobbyTabOpen(ref bool open);

    private void StopBonusClips()
    {
        StopRoutine(nameof(bounsAnimation));
        BonusButtonClip = null;
    }

    private void LobbyBonus(int roll)
    {
        if (BonusRolls.Lobby(roll) == BonusReward.ExpBurst)
        {
            StartBurst(totalLabDollarBig() * BonusBurstLaps, FromScreenCentre(BonusBurstOffset), BonusBurstTimes);
            AccountManager.instance.logAnalyticsEvent("OnBounsEXP", "TouchExp", 0);
            return;
        }

        Offer(BonusRolls.Lobby(roll), LobbyCoinRange);
    }

    private void PvpLobbyBonus(int roll) => Offer(BonusRolls.PvpLobby(roll), PvpCoinRange);

    /// <summary>Holds an offer out in the gift popup.</summary>
    private void Offer(BonusReward reward, (int Min, int Max) coinRange)
    {
        switch (reward)
        {
            case BonusReward.CoinOffer:
                mBonusCoin = Runtime.Random.Next(coinRange.Min, coinRange.Max);
                giftPopup?.bonusCoin(mBonusCoin);
                break;
            case BonusReward.ExpOffer:
                mBonusExp = totalLabDollarBig() * BonusOfferLaps;
                giftPopup?.bonusExp(mBonusExp);
                break;
            case BonusReward.DollarOffer:
                giftPopup?.bonusDollar(adDollarPlus());
                break;
            case BonusReward.BadgeOffer:
                giftPopup?.bonusBadge(Runtime.Random.Next(BadgeRange.Min, BadgeRange.Max));
                break;
            case BonusReward.TrophyOffer:
                giftPopup?.bonusThrophy(pvpraceStatus.Get(PvpProfile.pvpRaceId).EntryFee_Drag / TrophyFeeDivisor);
                break;
        }
    }

    private void RunnerBurst(Transform tapped)
    {
        var at = tapped.Parent ?? tapped;
        var camera = GameManager.instance.mTrackMgr?.getCurrentCamera;
        var origin = camera is null
            ? new Vector2(0.5f, 0.5f)
            : Flat(camera.WorldToViewport(at.Position, ScreenMarker.ReferenceAspect));
        StartBurst(totalLabDollarBig() * RunnerBurstLaps, origin, RunnerBurstTimes);
    }

    /// <summary>A burst whose spread is not over yet is credited before the next one takes the effect.</summary>
    private void StartBurst(BigInteger exp, Vector2 origin, (float Spread, float Fly) times)
    {
        spreadEffect();
        mBonusExp = exp;
        burstExpOwed = exp;
        if (expSpread is null)
        {
            spreadEffect();
            return;
        }

        expSpread.SpreadDone -= spreadEffect;
        expSpread.SpreadDone += spreadEffect;
        expSpread.Origin = origin;
        expSpread.seExpTimeLerping(times.Spread, times.Fly);
        expSpread.Show();
    }

    private static Vector2 Flat(Vector3 viewport) => new(viewport.X, viewport.Y);

    private static Vector2 FromScreenCentre(Vector2 offset) => new(
        0.5f + (offset.X / UiCanvas.ReferenceWidth),
        0.5f - (offset.Y / UiCanvas.ReferenceHeight));
}
