using Yorbline.Engine.Animation;

namespace Yorbline.Game;

/// <summary>
/// The moves of the city course's pit stop that every event and versus car's crew makes alike: the run in,
/// the change to the car's left side, stepping away and the fuel man's exit. Each car times them with its own
/// crew's abilities.
/// </summary>
public static class CityPitCrew
{
    /// <summary>The chief's stand while the crew works.</summary>
    public const string ChiefIdle = "chief_idle_stand";

    /// <summary>The tyre man's run to the right side.</summary>
    public const string TireRunRight = "City_tire_run_R";

    /// <summary>The tyre man's work at the right side.</summary>
    public const string TireIdleRight = "tire_crew_idle_R";

    /// <summary>The tyre man's run round to the left side.</summary>
    public const string TireRunLeft = "tire_run_L";

    /// <summary>The tyre man steps away.</summary>
    public const string TireExit = "tire_exit";

    /// <summary>The tyre man stands clear.</summary>
    public const string TireExitIdle = "tire_exit_idle";

    /// <summary>The gas man's run to the car.</summary>
    public const string GasRun = "City_gas_run";

    /// <summary>The hose goes in.</summary>
    public const string GasInsert = "gas_insert";

    /// <summary>The hose comes out.</summary>
    public const string GasExit = "gas_exit";

    /// <summary>The gas man stands clear.</summary>
    public const string GasExitIdle = "gas_exit_idle";

    /// <summary>The jack man's run and lift at the right side.</summary>
    public const string JackRunRight = "City_jack_run_pushup_R";

    /// <summary>The jack man holds the right side up.</summary>
    public const string JackIdleRight = "jack_pushup_idle_R";

    /// <summary>The jack man lowers the right side and lifts the left.</summary>
    public const string JackRunLeft = "jack_run_pushup_L";

    /// <summary>The jack man holds the left side up.</summary>
    public const string JackUpLeft = "jack_run_pushup_L_Up";

    /// <summary>The jack man steps away.</summary>
    public const string JackExit = "jack_exit";

    /// <summary>The jack man stands clear.</summary>
    public const string JackExitIdle = "jack_exit_idle";

    /// <summary>The car body rises on its right side.</summary>
    public const string RightUp = "Right_Up";

    /// <summary>The car body comes down on its right side.</summary>
    public const string RightDown = "Right_Down";

    /// <summary>The car body rises on its left side.</summary>
    public const string LeftUp = "Left_Up";

    /// <summary>The car body comes down on its left side.</summary>
    public const string LeftDown = "Left_Down";

    /// <summary>The crew runs in: tyre man and jack man at their run speeds, each then holding at the right side; the gas man runs to the filler.</summary>
    public static void RunIn(ClipPlayer? tire, ClipPlayer? gas, ClipPlayer? jack, float tireSpeed, float jackSpeed)
    {
        CrewMoves.SetWrap(tire, WrapMode.Once);
        CrewMoves.SetWrap(jack, WrapMode.Once);
        CrewMoves.SetWrap(gas, WrapMode.Once);
        CrewMoves.PlayAt(tire, TireRunRight, tireSpeed);
        CrewMoves.Queue(tire, TireIdleRight, WrapMode.Loop);
        CrewMoves.PlayAt(gas, GasRun, 1f);
        CrewMoves.PlayAt(jack, JackRunRight, jackSpeed);
        CrewMoves.Queue(jack, JackIdleRight, WrapMode.Loop);
    }

    /// <summary>The right side is done: the jack swaps sides, the tyre man runs round and the body comes down on the right.</summary>
    public static void ToLeftSide(ClipPlayer? tire, ClipPlayer? jack, ClipPlayer? body, float tireSpeed, float jackSpeed)
    {
        CrewMoves.PlayAt(jack, JackRunLeft, jackSpeed);
        CrewMoves.Queue(jack, JackUpLeft, null);
        CrewMoves.PlayAt(tire, TireRunLeft, tireSpeed);
        CrewMoves.PlayAt(body, RightDown, 1f);
    }

    /// <summary>Both sides are done: tyre man and jack man step clear and the body comes down on the left.</summary>
    public static void StepAway(ClipPlayer? tire, ClipPlayer? jack, ClipPlayer? body)
    {
        CrewMoves.PlayAt(tire, TireExit, 1f);
        CrewMoves.Queue(tire, TireExitIdle, null);
        CrewMoves.PlayAt(jack, JackExit, 1f);
        CrewMoves.Queue(jack, JackExitIdle, null);
        CrewMoves.PlayAt(body, LeftDown, 1f);
    }

    /// <summary>The tank is full: the hose comes out and the gas man stands clear.</summary>
    public static void GasOut(ClipPlayer? gas)
    {
        CrewMoves.PlayAt(gas, GasExit, 1f);
        CrewMoves.Queue(gas, GasExitIdle, null);
    }
}
