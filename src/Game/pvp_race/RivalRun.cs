namespace Yorbline.Game;

/// <summary>
/// The rival's speed model: its own car's per-gear speeds and gains, with gear changes at the race times its
/// recorded run names and the boost at the recorded boost time. The race car drives its clips at
/// <see cref="AniSpeed"/>; nothing of the rival is played by hand.
/// </summary>
public sealed class RivalRun
{
    /// <summary>Boost state: none or over.</summary>
    public const int BoostOver = 3;

    /// <summary>Boost state: waiting for its recorded time.</summary>
    public const int BoostArmed = 0;

    /// <summary>Boost state: running.</summary>
    public const int BoostRunning = 2;

    private readonly pvpAICarStat stats;
    private float v;
    private bool gearRule;
    private float boostElapsed;

    /// <summary>A run of the rival's stats; the boost is armed only when the run fired one.</summary>
    public RivalRun(pvpAICarStat stats)
    {
        ArgumentNullException.ThrowIfNull(stats);
        this.stats = stats;
        pBoost = stats.BoostEvtTime < 0f ? BoostOver : BoostArmed;
    }

    /// <summary>The rival's clip speed.</summary>
    public float AniSpeed { get; private set; }

    /// <summary>0 during the tyre wait after the pit, then 1 up to the top gear.</summary>
    public int currentGear { get; private set; }

    /// <summary>0 the first leg, 1 a city race's second leg.</summary>
    public int Leg { get; private set; }

    /// <summary>The boost state.</summary>
    public int pBoost { get; private set; }

    /// <summary>Seconds the rival waits at the start: its tyre time and the recorded launch delay.</summary>
    public float StartDelay => stats.R_tireTime + stats.R1_gearTime[0];

    /// <summary>A leg starts in gear 1 from standstill; its gear changes follow that leg's recorded times.</summary>
    public void StartLeg(int leg)
    {
        Leg = leg;
        currentGear = 1;
        v = 0f;
        AniSpeed = 0f;
        gearRule = true;
    }

    /// <summary>Out of the pit, before the second leg: standing, in neutral.</summary>
    public void PitReady()
    {
        AniSpeed = 0f;
        currentGear = 0;
        gearRule = false;
    }

    /// <summary>The leg has ended: no more gear changes.</summary>
    public void EndLeg() => gearRule = false;

    /// <summary>One speed tick of 0.1 s.</summary>
    public void SpeedTick()
    {
        var g = currentGear;
        v += stats.R_SpeedAdd[g];
        v = MathF.Min(v, stats.R_Speed[g]);
        var s = pBoost == BoostRunning ? v * stats.R_boostPower : v;
        AniSpeed = s * stats.xTimes;
    }

    /// <summary>
    /// One frame's gear rule at the race clock: up one gear once the clock passes the time the current gear was
    /// left in the run; a gear the run never left ends the changes for the leg.
    /// </summary>
    public void GearRule(float raceClock)
    {
        if (!gearRule || currentGear >= stats.gearMax)
        {
            return;
        }

        var times = Leg == 0 ? stats.R1_gearTime : stats.R2_gearTime;
        if (currentGear >= times.Length)
        {
            gearRule = false;
            return;
        }

        var t = times[currentGear];
        if (raceClock <= t)
        {
            return;
        }

        if (t > 0f)
        {
            currentGear += 1;
        }
        else
        {
            gearRule = false;
        }
    }

    /// <summary>One frame's boost check; the answer tells whether the boost visuals go on (true), off (false) or stay (null).</summary>
    public bool? BoostCheck(float raceClock, float deltaTime)
    {
        switch (pBoost)
        {
            case BoostOver:
                return null;
            case BoostRunning:
                boostElapsed += deltaTime;
                if (boostElapsed < stats.R_boostTime)
                {
                    return null;
                }

                pBoost = BoostOver;
                return false;
            default:
                if (raceClock <= stats.BoostEvtTime)
                {
                    return null;
                }

                pBoost = BoostRunning;
                boostElapsed = 0f;
                return true;
        }
    }
}
