using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

/// <summary>
/// A PVP race run without a scene by a bot at the wheel: the bot plays the real dashboard through the same
/// calls a player's presses make (accelerator, shift, boost), the car covers the course at the speed the
/// dashboard hands it, and the dashboard records the run into the player's race stats as in a race played by
/// hand. The pit stop of a city race takes the bot's pit time.
/// </summary>
public static class PvpBotRace
{
    /// <summary>The longest the bot revs before the start, in seconds.</summary>
    public const float RevSeconds = 4f;

    /// <summary>
    /// Drives one race in <paramref name="runtime"/> with <paramref name="stats"/>, which receive the recorded
    /// run; answers the finish time in seconds, or 0 when the car never got there.
    /// </summary>
    public static float Drive(Runtime runtime, pvpcarStat stats, bool city, PvpBot bot)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentNullException.ThrowIfNull(stats);
        ArgumentNullException.ThrowIfNull(bot);
        var owner = new SceneObject(runtime, "PvpBotDashboard");
        var dash = owner.AddComponent<dashboardCtrl>();
        var race = new BotRace(runtime, dash, stats, bot, city);
        try
        {
            return race.Run();
        }
        finally
        {
            StopBoost();
            GameManager.instance.pvpbool = false;
            dash.Hide();
            runtime.Destroy(owner);
            runtime.Step();
        }
    }

    private static void StopBoost()
    {
        GV.boostPress = false;
        GV.gEvtBoost = 0f;
    }

    private sealed class BotRace(Runtime runtime, dashboardCtrl dash, pvpcarStat stats, PvpBot bot, bool city)
    {
        private readonly GameManager clock = GameManager.instance;
        private float boostEnds = float.MaxValue;
        private int boostGear;
        private int boostLeg;

        public float Run()
        {
            dash.OnInit(stats, StartBoost);
            runtime.Step();
            Rev();
            clock.startTimeCheck();
            var delay = dash.checkAccelPress();
            WaitFor(delay + stats.R_tireTime);
            boostGear = bot.BoostGear(stats.gearMax);
            boostLeg = city ? bot.BoostLeg() : 0;
            dash.OnInitStart();
            if (!DriveLeg(0))
            {
                return 0f;
            }

            if (city)
            {
                Pit();
                dash.OnInitR2Start();
                if (!DriveLeg(1))
                {
                    return 0f;
                }
            }

            clock.RaceTimeRecord(true);
            return clock.pvpMCar;
        }

        private void Rev()
        {
            var launch = bot.LaunchPoint(stats);
            dash.OnAccelPress();
            for (var t = 0f; dash.rpmArrow1 < launch && t < RevSeconds; t += PvpCourse.Step)
            {
                runtime.Step();
            }
        }

        private bool DriveLeg(int leg)
        {
            var length = PvpCourse.LegLength(city, leg);
            var distance = 0f;
            var gear = -1;
            var shiftAt = 0f;
            while (distance < length)
            {
                if (clock.raceTime > PvpCourse.GiveUp)
                {
                    return false;
                }

                if (dash.currentGear != gear)
                {
                    gear = dash.currentGear;
                    shiftAt = bot.ShiftPoint(stats, gear);
                }

                if (dash.mPressStatus != 3 && gear < stats.gearMax && dash.rpmArrow1 >= shiftAt)
                {
                    dash.OnGearChanage();
                }

                if (leg == boostLeg && gear >= boostGear)
                {
                    dash.OnBoost();
                }

                Step();
                distance += dash.AnimationSpeed * PvpCourse.Step;
            }

            return true;
        }

        private void Pit()
        {
            StopBoost();
            boostEnds = float.MaxValue;
            dash.Hide();
            var entry = clock.raceTime;
            WaitFor(bot.PitSeconds());
            stats.pitTotalTime = clock.raceTime - entry;
            dash.OnR2Ready();
            WaitFor(stats.R_tireTime);
        }

        private void StartBoost(float seconds)
        {
            GV.boostPress = true;
            GV.gEvtBoost = 1f;
            boostEnds = clock.raceTime + seconds;
        }

        private void Step()
        {
            runtime.Step();
            if (GV.boostPress && clock.raceTime >= boostEnds)
            {
                StopBoost();
                boostEnds = float.MaxValue;
            }
        }

        private void WaitFor(float seconds)
        {
            var until = clock.raceTime + seconds;
            while (clock.raceTime < until)
            {
                Step();
            }
        }
    }
}
