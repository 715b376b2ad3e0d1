namespace Yorbline.Game;

/// <summary>The clips the sound manager's operations play, assigned by its template.</summary>
public sealed partial class AudioMgr
{
    /// <summary>Good start off the line.</summary>
    public ClipSlot? accelate_Good;

    /// <summary>Perfect start off the line.</summary>
    public ClipSlot? accelate_Perfect;

    /// <summary>Air horn.</summary>
    public ClipSlot? AirHorn;

    /// <summary>Horn that readies the grid.</summary>
    public ClipSlot? horn_ready;

    /// <summary>Wheel nut run on perfectly.</summary>
    public ClipSlot? BoltScrew1;

    /// <summary>Wheel nut run on, not perfectly.</summary>
    public ClipSlot? BoltScrew2;

    /// <summary>Engine rev of the PVP accelerator.</summary>
    public ClipSlot? carengineloop_pitstop;

    /// <summary>The player's engine loop in the lap race.</summary>
    public ClipSlot? carengine_loop_user;

    /// <summary>Pit lift lowering the car.</summary>
    public ClipSlot? car_down;

    /// <summary>Pit lift raising the car.</summary>
    public ClipSlot? car_up;

    /// <summary>Something completed.</summary>
    public ClipSlot? complete;

    /// <summary>Lobby lift going up.</summary>
    public ClipSlot? elevator_up;

    /// <summary>Lobby lift going down.</summary>
    public ClipSlot? elevator_down;

    /// <summary>Perfect gear shift.</summary>
    public ClipSlot? gearshift;

    /// <summary>Gear shift that was not perfect.</summary>
    public ClipSlot? gearshift_etc;

    /// <summary>Finish music after a win.</summary>
    public ClipSlot? music_finish_win;

    /// <summary>Finish music after a loss.</summary>
    public ClipSlot? music_finish_lose;

    /// <summary>Lobby music.</summary>
    public ClipSlot? music_lobby_1;

    /// <summary>Event-race music.</summary>
    public ClipSlot? music_lobby_2;

    /// <summary>Race-start music.</summary>
    public ClipSlot? music_start;

    /// <summary>PVP music.</summary>
    public ClipSlot? music_PVP;

    /// <summary>The player's car entering the pit.</summary>
    public ClipSlot? mycar_pitin;

    /// <summary>The player's car leaving the pit.</summary>
    public ClipSlot? mycar_pitout;

    /// <summary>Boost, repeated back to back while it lasts.</summary>
    public ClipSlot? n2o;

    /// <summary>Race won.</summary>
    public ClipSlot? race_win;

    /// <summary>Race lost.</summary>
    public ClipSlot? race_lose;

    /// <summary>Rank up and season cleared.</summary>
    public ClipSlot? seasonclear;

    /// <summary>Tyres spinning up.</summary>
    public ClipSlot? tirespin;

    /// <summary>Evolution succeeded.</summary>
    public ClipSlot? title_3;

    /// <summary>A panel opening.</summary>
    public ClipSlot? whitepanel_user;

    /// <summary>Tyre change of a PVP pit stop.</summary>
    public ClipSlot? P_CycleTire;

    /// <summary>Tyre change of a PVP boss pit stop.</summary>
    public ClipSlot? P_bossTire;
}
