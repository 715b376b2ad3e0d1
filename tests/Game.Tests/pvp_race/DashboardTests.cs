/*
 * Drives the race dashboard frame by frame and checks its shift verdicts, the recorded gear times
 * and the boost. Drive holds one rig, one set of stats and one dashboard, and collects the
 * verdicts the dashboard raises. A run calls OnInit and steps once, may rev with OnAccelPress,
 * then calls checkAccelPress for the launch and OnInitStart to begin racing. After that each
 * runtime step moves the needle, and OnGearChanage or OnBoost is pressed between steps. The
 * dashboard writes its times into the same stats object that the tests read.
 */
using Yorbline.Engine.Scenes;

namespace Yorbline.Game.Tests.PvpRaces;

public sealed class DashboardTests
{
    private const double Step = 1.0 / 60;

    /// <summary>
    /// Selects the moment at which Wants presses for the next gear.
    /// </summary>
    public enum Style
    {
        Perfect,
        Early,
        Late,
    }

    private sealed class Drive
    {
        public Drive(Style style)
        {
            Rig = new PvpRig();
            Stats = new pvpcarStat();
            Stats.Fill(Rig.Profile.MainCar!, PvpRig.Row());
            Dash = new SceneObject(Rig.Runtime, "dashboard").AddComponent<dashboardCtrl>();
            Dash.Judged += verdict => Verdicts.Add(verdict);
            this.style = style;
        }

        private readonly Style style;

        public PvpRig Rig { get; }

        public pvpcarStat Stats { get; }

        public dashboardCtrl Dash { get; }

        public List<ShiftVerdict> Verdicts { get; } = [];

        public float Distance { get; private set; }

        /// <summary>Revs into the launch window, launches and drives the given seconds, shifting by its style.</summary>
        public Drive Race(double seconds, bool perfectLaunch = true)
        {
            Dash.OnInit(Stats, _ => { });
            Rig.Runtime.Step();
            if (perfectLaunch)
            {
                Dash.OnAccelPress();
                // The needle angle falls as the revs rise, so the upper end of the launch window
                // has the smaller angle. The loop steps until the needle lies strictly between the
                // two.
                var top = dashboardCtrl.Angle(Stats.rpm_perfect[0] + Stats.perfectRange);
                var bottom = dashboardCtrl.Angle(Stats.rpm_perfect[0]);
                while (!(top < Dash.NeedleAngle && Dash.NeedleAngle < bottom))
                {
                    Rig.Runtime.Step();
                }
            }

            GameManager.instance.startTimeCheck();
            Dash.checkAccelPress();
            Dash.OnInitStart();
            for (var t = 0.0; t < seconds; t += Step)
            {
                // The press is decided on the needle left by the previous step, before the runtime
                // moves on.
                if (Wants())
                {
                    Dash.OnGearChanage();
                }

                Rig.Runtime.Step();
                // Adds speed times frame time, so 12 seconds sum up about 720 short stretches, and
                // the styles can be compared by distance.
                Distance += Dash.AnimationSpeed * (float)Step;
            }

            return this;
        }

        /// <summary>
        /// Because angles fall with rising revs, the needle crosses the early zone first, above
        /// perfect_Min, and then the perfect zone down to perfect_Max. The late style waits until
        /// rpmArrow1 reaches the car's rpmMax.
        /// </summary>
        private bool Wants()
        {
            var a = Dash.NeedleAngle;
            return style switch
            {
                Style.Perfect => Dash.perfect_Max <= a && a <= Dash.perfect_Min,
                Style.Early => Dash.perfect_Min < a && a < Dash.early_Min,
                _ => Dash.rpmArrow1 >= Stats.rpmMax,
            };
        }
    }

    [Fact]
    public void Perfect_shifts_beat_early_and_late_ones_in_the_same_car()
    {
        var perfect = new Drive(Style.Perfect).Race(12);
        var early = new Drive(Style.Early).Race(12);
        var late = new Drive(Style.Late).Race(12);

        // The launch also raises a verdict, so this covers the start as well as the shifts.
        Assert.All(perfect.Verdicts, v => Assert.Equal(ShiftVerdict.Perfect, v));
        Assert.Contains(ShiftVerdict.Early, early.Verdicts);
        Assert.Contains(ShiftVerdict.Late, late.Verdicts);
        Assert.Equal(perfect.Stats.gearMax, perfect.Dash.currentGear);
        Assert.True(perfect.Distance > early.Distance, $"perfect {perfect.Distance} early {early.Distance}");
        Assert.True(perfect.Distance > late.Distance, $"perfect {perfect.Distance} late {late.Distance}");
    }

    [Fact]
    public void Each_shift_records_the_race_time_its_gear_was_left_and_the_top_gear_hides_the_button()
    {
        var drive = new Drive(Style.Perfect).Race(12);
        var times = drive.Stats.R1_gearTime;

        // Slot 0 holds the launch delay and slot g the time at which gear g was left. The top gear
        // is never left, so its slot stays 0.
        Assert.Equal(dashboardCtrl.PEFRECTDLEAY, times[0]);
        for (var g = 1; g < drive.Stats.gearMax; g++)
        {
            Assert.True(times[g] > times[g - 1], $"gear {g} left at {times[g]}");
        }

        Assert.Equal(0f, times[drive.Stats.gearMax]);
        Assert.False(drive.Dash.GearShown);
        Assert.Equal(0f, drive.Dash.PerfectFill);
    }

    [Fact]
    public void A_launch_without_the_accelerator_is_not_perfect_and_costs_half_a_second()
    {
        var drive = new Drive(Style.Perfect);
        drive.Dash.OnInit(drive.Stats, _ => { });
        drive.Rig.Runtime.Step();

        // OnAccelPress was not called, so the launch is judged Early; the returned delay is also
        // stored in slot 0.
        Assert.Equal(dashboardCtrl.GOODDELAY, drive.Dash.checkAccelPress());
        Assert.Equal([ShiftVerdict.Early], drive.Verdicts);
        Assert.Equal(dashboardCtrl.GOODDELAY, drive.Stats.R1_gearTime[0]);
    }

    [Fact]
    public void A_press_below_the_early_zone_does_nothing_and_a_second_press_during_the_drop_is_ignored()
    {
        var drive = new Drive(Style.Perfect);
        drive.Dash.OnInit(drive.Stats, _ => { });
        drive.Dash.checkAccelPress();
        drive.Dash.OnInitStart();
        drive.Rig.Runtime.Step();

        drive.Dash.OnGearChanage();
        Assert.Equal(1, drive.Dash.currentGear);
        // The one verdict is that of the launch; the press straight after the start adds none, and
        // neither does the one 0.1 seconds later.
        Assert.Single(drive.Verdicts);

        drive.Rig.Run(0.1);
        drive.Dash.OnGearChanage();
        Assert.Equal(1, drive.Dash.currentGear);
        Assert.Single(drive.Verdicts);

        // The needle sinks until it touches the perfect zone, where the first press shifts to gear
        // 2. The second press comes before another step and must not shift again, which leaves two
        // verdicts: launch and shift.
        while (drive.Dash.NeedleAngle > drive.Dash.perfect_Min)
        {
            drive.Rig.Runtime.Step();
        }

        drive.Dash.OnGearChanage();
        drive.Dash.OnGearChanage();
        Assert.Equal(2, drive.Dash.currentGear);
        Assert.Equal(3, drive.Dash.mPressStatus);
        Assert.Equal(2, drive.Verdicts.Count);
    }

    [Fact]
    public void The_boost_fires_once_only_while_racing_and_records_its_time()
    {
        var drive = new Drive(Style.Perfect);
        var boosts = 0;
        drive.Dash.OnInit(drive.Stats, _ => boosts++);
        // This press comes before the race has started and must not fire.
        drive.Dash.OnBoost();
        drive.Dash.checkAccelPress();
        GameManager.instance.startTimeCheck();
        drive.Dash.OnInitStart();
        drive.Rig.Run(1);

        // The first press fires about one second after startTimeCheck, which gives the recorded
        // time; the second changes nothing.
        drive.Dash.OnBoost();
        drive.Dash.OnBoost();

        Assert.Equal(1, boosts);
        Assert.InRange(drive.Stats.BoostEvtTime, 0.9f, 1.1f);
        Assert.True(drive.Dash.BoostShown, "The boost button went at the press; it stays to drain its countdown and hides itself when spent.");
    }
}
