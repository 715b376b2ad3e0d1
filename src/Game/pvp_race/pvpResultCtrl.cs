using System.Collections;
using System.Globalization;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Timing;

namespace Yorbline.Game;

/// <summary>
/// The PVP result window's figures: both players' names, flags and finish times, and the pot animation in which
/// the two entry fees fly into the pot, the fee labels counting down and the pot counting up until the window
/// ends the count on the pot's full value.
/// </summary>
public sealed class pvpResultCtrl : Component
{
    /// <summary>Flying fee tokens, thrown in turn.</summary>
    public const int TokenCount = 5;

    /// <summary>Seconds between two tokens.</summary>
    public const float TokenSeconds = 0.111f;

    /// <summary>Seconds between two looks at the rival's finish time while it has none.</summary>
    public const float RivalTimePoll = 0.1f;

    /// <summary>Seconds the window lets the pot count before it shows the final figures.</summary>
    public const float CountSeconds = 1.6f;

    /// <summary>Below this city fee the pot counts in ones.</summary>
    public const int SmallCityFee = 20;

    /// <summary>The pot counts in this share of the fee.</summary>
    public const int CountDivisor = 10;

    /// <summary>The fee labels restart at this many steps when they run out.</summary>
    public const int FeeRestartSteps = 7;

    /// <summary>The pot label falls back this many steps when it reaches the pot.</summary>
    public const int PotRestartSteps = 14;

    /// <summary>The race's entry fee.</summary>
    public int mEntryFee;

    /// <summary>The pot: twice the fee.</summary>
    public int mEntryTotal;

    /// <summary>The counting step.</summary>
    public int entryDelta;

    /// <summary>The fee labels' value during the count.</summary>
    public int upCnt;

    /// <summary>The pot label's value during the count.</summary>
    public int dnCnt;

    /// <summary>Tokens thrown so far.</summary>
    public int animCount;

    /// <summary>A city race: the pot is in badges; otherwise in cubes.</summary>
    public bool City { get; private set; }

    /// <summary>The player won.</summary>
    public bool Won { get; private set; }

    /// <summary>Text of both fee labels.</summary>
    public string FeeText { get; private set; } = "0";

    /// <summary>Text of the pot label.</summary>
    public string PotText { get; private set; } = "0";

    /// <summary>The player's nick and flag code.</summary>
    public (string Nick, string Flag) Me { get; private set; } = (string.Empty, string.Empty);

    /// <summary>The rival's nick, flag code and built-in portrait (negative for a downloaded picture).</summary>
    public (string Nick, string Flag, int Portrait) Foe { get; private set; } = (string.Empty, string.Empty, pvpAICarStat.DefaultPortrait);

    /// <summary>The player's card as the window shows it; null until the race times are written.</summary>
    public PvpCardFace? MeFace { get; private set; }

    /// <summary>The rival's card as the window shows it; null until the race times are written.</summary>
    public PvpCardFace? FoeFace { get; private set; }

    /// <summary>The player's finish time.</summary>
    public string MeTime { get; private set; } = string.Empty;

    /// <summary>The rival's finish time; empty while the rival has none.</summary>
    public string FoeTime { get; private set; } = string.Empty;

    /// <summary>Raised with the index of each token thrown, for its flight and sound.</summary>
    public event Action<int>? TokenThrown;

    /// <summary>Sets the fee panels and the pot of the race played; the pot starts at 0.</summary>
    public void OnResult(pvpraceStatus.Item row, bool won, bool city)
    {
        ArgumentNullException.ThrowIfNull(row);
        City = city;
        Won = won;
        var fee = PvpLeague.EntryFee(row, city);
        FeeText = fee.ToString("N0", CultureInfo.InvariantCulture);
        mEntryFee = fee;
        mEntryTotal = 2 * fee;
        entryDelta = city && fee < SmallCityFee ? 1 : fee / CountDivisor;
        animCount = 0;
        dnCnt = 0;
        upCnt = mEntryFee;
        PotText = "0";
    }

    /// <summary>Writes names, flags and times; a rival without a time yet gets it within a tenth of a second of finishing.</summary>
    public void writeRaceTime(pvpAccount me, pvpAICarStat foe)
    {
        ArgumentNullException.ThrowIfNull(me);
        ArgumentNullException.ThrowIfNull(foe);
        Me = (me.userNick, me.userFlag);
        Foe = (foe.userNick, foe.userFlag, foe.userImageIndex);
        MeFace = PvpCardFace.Own(me);
        FoeFace = PvpCardFace.Rival(foe);
        var manager = GameManager.instance;
        MeTime = GameManager.FormatRaceClock(manager.pvpMCar);
        if (manager.pvpACar < GameManager.NoFinishTime)
        {
            FoeTime = string.Empty;
            StartRoutine(nameof(WaitACarTime), WaitACarTime());
        }
        else
        {
            FoeTime = GameManager.FormatRaceClock(manager.pvpACar);
        }
    }

    /// <summary>Starts the pot count, which the window ends after its count time.</summary>
    public void startSecondAnim()
    {
        StartRoutine(nameof(SubAnimStart), SubAnimStart());
        StartRoutine(nameof(EndLater), EndLater());
    }

    /// <summary>Ends the pot count on the final figures: fees 0, the pot in full.</summary>
    public void EndAnim()
    {
        StopRoutine(nameof(SubAnimStart));
        StopRoutine(nameof(WaitACarTime));
        StopRoutine(nameof(EndLater));
        FeeText = "0";
        PotText = mEntryTotal.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>One counting step: the fees count down and the pot up, both cycling over their last stretch.</summary>
    public void CountStep()
    {
        upCnt -= entryDelta;
        if (upCnt < 1)
        {
            upCnt = FeeRestartSteps * entryDelta;
        }

        FeeText = upCnt.ToString(CultureInfo.InvariantCulture);
        dnCnt += 2 * entryDelta;
        if (dnCnt >= mEntryTotal)
        {
            dnCnt = mEntryTotal - (PotRestartSteps * entryDelta);
        }

        PotText = dnCnt.ToString(CultureInfo.InvariantCulture);
    }

    private IEnumerator SubAnimStart()
    {
        animCount = 0;
        var token = 0;
        var wait = Wait.Seconds(TokenSeconds);
        while (true)
        {
            TokenThrown?.Invoke(token);
            AccountManager.instance.audio?.OnThrophy();
            CountStep();
            token = (token + 1) % TokenCount;
            animCount++;
            yield return wait;
        }
    }

    private IEnumerator EndLater()
    {
        yield return Wait.Seconds(CountSeconds);
        EndAnim();
    }

    private IEnumerator WaitACarTime()
    {
        var manager = GameManager.instance;
        while (manager.pvpACar < GameManager.NoFinishTime)
        {
            yield return Wait.Seconds(RivalTimePoll);
        }

        FoeTime = GameManager.FormatRaceClock(manager.pvpACar);
    }
}
