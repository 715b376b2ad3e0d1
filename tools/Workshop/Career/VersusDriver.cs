using Yorbline.Engine.Input;
using Yorbline.Engine.Numbers;
using Yorbline.Game;

namespace Yorbline.Workshop.Career;

/// <summary>
/// Drives a versus race on the dashboard with its keys, as a player with a fair hand does: holds the revs around
/// a point in the launch window for the lights, shifts each gear where it aims in the green, which it mostly but not always
/// hits, fires the boost in one of the top gears and taps the wheel nuts when they look tight. Each race draws
/// its aims from the player's generator, so a seed drives the same races.
/// </summary>
public sealed class VersusDriver
{
    /// <summary>Longest a versus race may take from its start to its result, in play seconds.</summary>
    public const double RaceSeconds = 240;

    // A nut is tapped once its gauge looks tight, somewhere in the good part of the fill as the eye catches it.
    private const float NutEarliest = screwCtrl.EARLY + 0.005f;
    private const float NutLatest = screwCtrl.PERFECT - 0.004f;

    // The revs are held around a point of the launch window, the lower or the upper part of it as the hand goes.
    private const float LaunchLowest = 0.1f;
    private const float LaunchHighest = 0.9f;

    // A shift is aimed at a point from near the start of the green to a little past its end, ahead of the needle
    // by what it climbs while the press goes down and is taken.
    private const float ShiftLowest = 0.1f;
    private const float ShiftHighest = 1.1f;
    private const float ClimbAhead = 1.5f;

    private readonly CareerSession session;
    private readonly Well512 choices;

    /// <summary>A driver in a game session whose aims come from <paramref name="choices"/>.</summary>
    public VersusDriver(CareerSession session, Well512 choices)
    {
        this.session = session;
        this.choices = choices;
    }

    /// <summary>Drives the race that has just been matched until its result shows.</summary>
    public void Drive(bool city)
    {
        var manager = GameUI.instance.getPVPMgr ?? throw new InvalidOperationException("The versus lobby has no manager.");
        var dash = manager.Dashboard ?? throw new InvalidOperationException("The versus race has no dashboard.");
        var result = manager.resultWin ?? throw new InvalidOperationException("The versus race has no result window.");
        var bot = new PvpBot(PvpSkill.Good, choices.NextUInt());
        var stats = dash._pvpCar;
        var launch = stats.rpm_perfect[0] + (stats.perfectRange * choices.Range(LaunchLowest, LaunchHighest));
        var boostGear = bot.BoostGear(stats.gearMax);
        var boostLeg = city ? bot.BoostLeg() : 0;
        var aimedGear = -1;
        var shiftAt = 0f;
        var leg = 0;
        var nutAim = NextNutAim();
        var pedal = false;
        var limit = session.PlaySeconds + RaceSeconds;
        while (!result.Visible)
        {
            if (session.PlaySeconds > limit)
            {
                throw new TimeoutException($"The versus race did not finish in {RaceSeconds} s. {CareerSession.Describe()}");
            }

            var revving = !dash.readyStatus && (manager.dashUI?.Visible ?? false);
            var want = revving && dash.rpmArrow1 < launch;
            if (want != pedal)
            {
                Key(want, Engine.Input.Key.W);
                pedal = want;
            }

            if (dash.currentGear != aimedGear)
            {
                aimedGear = dash.currentGear;
                shiftAt = ShiftPoint(stats, aimedGear);
            }

            if (dash.GearShown && dash.mPressStatus == 1 && dash.rpmArrow1 >= shiftAt)
            {
                Tap(Engine.Input.Key.Space);
            }

            if (manager.screwUI?.Visible ?? false)
            {
                leg = 1;
                var nuts = manager.Screw!;
                if (nuts.screwCnt < screwCtrl.NutCount && nuts.Fill(nuts.screwCnt) >= nutAim)
                {
                    Tap(Engine.Input.Key.G);
                    nutAim = NextNutAim();
                }
            }

            if (leg == boostLeg && dash.BoostShown && dash.currentGear >= boostGear && GV.mPVPState == PVPRACESTATE.RACE && !dash.boostPress)
            {
                Tap(Engine.Input.Key.B);
            }

            session.StepNormal();
        }

        if (pedal)
        {
            Key(false, Engine.Input.Key.W);
        }
    }

    /// <summary>
    /// Where the driver means to shift out of a gear: a point of the green, aimed a little ahead of the needle as
    /// it climbs, which sometimes lands past the green's end.
    /// </summary>
    private float ShiftPoint(PvpRaceStats stats, int gear) =>
        stats.rpm_perfect[gear] + (stats.perfectRange * choices.Range(ShiftLowest, ShiftHighest)) - (ClimbAhead * stats.rpm_add_gear[gear]);

    private float NextNutAim() => choices.Range(NutEarliest, NutLatest);

    private void Key(bool down, Key key)
    {
        var input = session.Game.Runtime.Input;
        if (down)
        {
            input.PressKey(key);
        }
        else
        {
            input.ReleaseKey(key);
        }
    }

    private void Tap(Key key)
    {
        Key(true, key);
        session.StepNormal();
        Key(false, key);
    }
}
