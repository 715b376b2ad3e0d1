namespace Yorbline.Game;

/// <summary>How well a bot drives the dashboard.</summary>
public enum PvpSkill
{
    /// <summary>Every launch and shift late in the perfect window, the boost a gear below the top.</summary>
    Perfect,

    /// <summary>Aims at the perfect window and mostly hits it; the boost in one of the top gears.</summary>
    Good,

    /// <summary>Shifts roughly by ear, often early or late, and boosts whenever; a slow pit crew.</summary>
    Sloppy,
}

/// <summary>
/// The choices of a driver that plays the dashboard like a player: the needle value at which it launches and
/// shifts each gear, when it fires the boost and how long its pit stop takes. Every choice is drawn from its own
/// seeded generator, so a bot of the same skill and seed drives the same race.
/// </summary>
public sealed class PvpBot
{
    // How far a press lands from the middle of the perfect window, in widths of that window.
    private const float GoodSpread = 0.9f;
    private const float SloppySpread = 2.6f;

    // Pit stop durations, in seconds, from the end of the first leg to the pit exit: two rounds of five wheel
    // nuts, each tapped when its gauge is tight, take over half a minute with a crew whose gauges fill in three
    // to four seconds; a miss costs a pause.
    private const float PerfectPit = 32f;
    private const float GoodPit = 37f;
    private const float GoodPitSpread = 3f;
    private const float SloppyPit = 44f;
    private const float SloppyPitSpread = 4f;

    // The later in the perfect window a shift comes, the more the gear gives; the needle climbs up to two
    // fixed steps between two looks, so the bot aims that far, and a little more, below the window's top.
    private const float ClimbMargin = 2.2f;

    private readonly Engine.Numbers.Well512 random;
    private readonly PvpBoostPlan? plan;

    /// <summary>
    /// A bot of a skill whose choices come from <paramref name="seed"/>; with a <paramref name="plan"/> it fires
    /// the boost where the plan says, as a driver does who knows the course.
    /// </summary>
    public PvpBot(PvpSkill skill, ulong seed, PvpBoostPlan? plan = null)
    {
        Skill = skill;
        random = new Engine.Numbers.Well512(seed);
        this.plan = plan;
    }

    /// <summary>The bot's skill.</summary>
    public PvpSkill Skill { get; }

    /// <summary>The needle value (radians of sweep) at which the bot lets the car go: the launch window is that of gear 0.</summary>
    public float LaunchPoint(PvpRaceStats stats) => Aim(stats, 0);

    /// <summary>The needle value at which the bot shifts out of <paramref name="gear"/>.</summary>
    public float ShiftPoint(PvpRaceStats stats, int gear) => Aim(stats, gear);

    /// <summary>The gear in which the bot fires the boost; a gear above the top means never.</summary>
    public int BoostGear(int gearMax) => plan?.Gear ?? Skill switch
    {
        PvpSkill.Perfect => Math.Max(1, gearMax - 1),
        PvpSkill.Good => Math.Max(1, random.Next(gearMax - 2, gearMax + 1)),
        _ => random.Next(1, gearMax + 2),
    };

    /// <summary>The city leg in which the bot fires the boost: 0 the first, 1 the second.</summary>
    public int BoostLeg() => plan?.Leg ?? (Skill == PvpSkill.Sloppy ? random.Next(0, 2) : 1);

    /// <summary>Seconds the bot's pit stop takes, from the pit entry to the pit exit.</summary>
    public float PitSeconds() => Skill switch
    {
        PvpSkill.Perfect => PerfectPit,
        PvpSkill.Good => GoodPit + random.Range(-GoodPitSpread, GoodPitSpread),
        _ => SloppyPit + random.Range(-SloppyPitSpread, SloppyPitSpread),
    };

    private float Aim(PvpRaceStats stats, int gear)
    {
        ArgumentNullException.ThrowIfNull(stats);
        var bottom = stats.rpm_perfect[gear];
        var middle = MathF.Max(bottom, bottom + stats.perfectRange - (ClimbMargin * stats.rpm_add_gear[gear]));
        var spread = Skill switch
        {
            PvpSkill.Perfect => 0f,
            PvpSkill.Good => GoodSpread,
            _ => SloppySpread,
        };
        var aim = middle + (random.Range(-spread, spread) * 0.5f * stats.perfectRange);
        return Math.Clamp(aim, 0f, stats.rpmMax);
    }
}

/// <summary>Where a bot fires its boost: on entering <paramref name="Gear"/> in leg <paramref name="Leg"/> (0 the first).</summary>
public readonly record struct PvpBoostPlan(int Leg, int Gear);
