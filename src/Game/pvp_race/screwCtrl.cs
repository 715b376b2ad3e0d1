using System.Collections;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Timing;

namespace Yorbline.Game;

/// <summary>
/// The wheel-nut game of the city pit stop: five nuts one after another, each with a gauge that fills; a tap is
/// judged early, perfect or late by the fill. A perfect tap moves on at once, an early or late one costs a
/// second. The crew's gauge speed shortens the fill time.
/// </summary>
public sealed class screwCtrl : Component
{
    /// <summary>A tap below this fill is ignored.</summary>
    public const float NOTHING = 0.166f;

    /// <summary>A tap below this fill is early.</summary>
    public const float EARLY = 0.2f;

    /// <summary>A tap below this fill is perfect; from here on it is late.</summary>
    public const float PERFECT = 0.24f;

    /// <summary>The fill of a full gauge.</summary>
    public const float maxFill = 0.248f;

    /// <summary>Pause before the next nut after an early tap, in seconds.</summary>
    public const float EARLYDELAY = 1.0f;

    /// <summary>Pause before the next nut after a late tap, in seconds.</summary>
    public const float LATEDELAY = 1.0f;

    /// <summary>Nuts on one side of the car.</summary>
    public const int NutCount = 5;

    /// <summary>Seconds of a gauge's fill before the crew's speed is taken off.</summary>
    public const float BaseFillSeconds = 4f;

    /// <summary>
    /// The shortest fill time, in seconds. A fast crew could otherwise take the whole fill time away, leaving a
    /// gauge full on its first frame and every tap late, so the best crew would play worst.
    /// </summary>
    public const float ShortestFillSeconds = 0.5f;

    /// <summary>Pause after a reset before the first nut, in seconds.</summary>
    public const float FirstNutDelay = 0.2f;

    /// <summary>Seconds of a nut's turning clip.</summary>
    public const float NutTurnSeconds = 0.4f;

    private readonly float[] fills = new float[NutCount];
    private readonly NutLook[] looks = new NutLook[NutCount];

    /// <summary>Nuts done on this side; also the index of the current nut.</summary>
    public int screwCnt;

    /// <summary>The current gauge is filling.</summary>
    public bool isPause;

    /// <summary>Seconds the current gauge has been filling.</summary>
    public float deltime;

    /// <summary>Seconds to fill a gauge.</summary>
    public float screwTime;

    /// <summary>The side is done: all five nuts are tight.</summary>
    public bool getScrewStatus { get; private set; }

    /// <summary>The tap prompt shows.</summary>
    public bool AlertShown { get; private set; }

    /// <summary>Raised with each judged tap, for the judgement text.</summary>
    public event Action<ShiftVerdict>? Judged;

    /// <summary>How a nut shows.</summary>
    public enum NutLook
    {
        Ready,
        Current,
        Outlined,
        Turning,
        Complete,
    }

    private static AudioMgr? Audio => AccountManager.instance.audio;

    /// <summary>The fill time of a crew's gauge speed.</summary>
    public static float FillSeconds(float crewSpeed) => MathF.Max(ShortestFillSeconds, BaseFillSeconds - crewSpeed);

    /// <summary>The fill of nut <paramref name="nut"/>'s gauge.</summary>
    public float Fill(int nut) => fills[nut];

    /// <summary>How nut <paramref name="nut"/> shows.</summary>
    public NutLook Look(int nut) => looks[nut];

    /// <summary>Prepares a side: all nuts ready, no gauge; the first nut starts shortly after.</summary>
    public void ScrewReset()
    {
        StopRoutine(nameof(NextNutLater));
        Array.Clear(fills);
        Array.Fill(looks, NutLook.Ready);
        isPause = false;
        AlertShown = false;
        getScrewStatus = false;
        screwCnt = 0;
        screwTime = FillSeconds(GV.screwTime);
        StartRoutine(nameof(NextNutLater), NextNutLater(FirstNutDelay));
    }

    /// <summary>Starts the next nut, or ends the side after the fifth.</summary>
    public void DelaySpeed()
    {
        if (screwCnt == NutCount)
        {
            getScrewStatus = true;
            return;
        }

        looks[screwCnt] = NutLook.Current;
        isPause = true;
        deltime = 0f;
        screwTime = FillSeconds(GV.screwTime);
    }

    /// <summary>The tap: judged by the current gauge's fill.</summary>
    public void OnScrew()
    {
        if (screwCnt >= NutCount)
        {
            return;
        }

        var f = fills[screwCnt];
        if (f < NOTHING)
        {
            return;
        }

        isPause = false;
        float pause;
        if (f < EARLY)
        {
            Judged?.Invoke(ShiftVerdict.Early);
            Audio?.boltEtc();
            pause = EARLYDELAY;
        }
        else if (f < PERFECT)
        {
            Judged?.Invoke(ShiftVerdict.Perfect);
            Audio?.boltPefect();
            pause = 0f;
        }
        else
        {
            Audio?.boltEtc();
            Judged?.Invoke(ShiftVerdict.Late);
            pause = LATEDELAY;
        }

        AlertShown = false;
        StartRoutine(nameof(nutsRotation), nutsRotation(screwCnt));
        screwCnt += 1;
        if (pause == 0f)
        {
            DelaySpeed();
        }
        else
        {
            StartRoutine(nameof(NextNutLater), NextNutLater(pause));
        }
    }

    /// <summary>Turns nut <paramref name="m"/> and then shows it complete.</summary>
    public IEnumerator nutsRotation(int m)
    {
        looks[m] = NutLook.Turning;
        yield return Wait.Seconds(NutTurnSeconds);
        looks[m] = NutLook.Complete;
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (!isPause || screwCnt >= NutCount)
        {
            return;
        }

        deltime += Time.DeltaTime;
        if (deltime >= screwTime)
        {
            deltime = 0f;
            isPause = false;
            fills[screwCnt] = maxFill;
            return;
        }

        fills[screwCnt] = deltime / screwTime * maxFill;
        if (fills[screwCnt] > EARLY && !AlertShown)
        {
            AlertShown = true;
            looks[screwCnt] = NutLook.Outlined;
        }
    }

    private IEnumerator NextNutLater(float seconds)
    {
        yield return Wait.Seconds(seconds);
        DelaySpeed();
    }
}
