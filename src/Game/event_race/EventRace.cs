using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

/// <summary>
/// The race-scene controller on each event root: the drag and city controllers of the event races and the
/// PVP race controller. The game manager reaches the running race only through these operations; each does
/// nothing until a controller gives it a body.
/// </summary>
public abstract class EventRace : Component
{
    /// <summary>Sets the race up before its root is switched on.</summary>
    public virtual void InitTrackSetting()
    {
    }

    /// <summary>Starts a city race.</summary>
    public virtual void RaceCityStart()
    {
    }

    /// <summary>Starts a drag race.</summary>
    public virtual void RaceDragStart()
    {
    }

    /// <summary>Ends a city race.</summary>
    public virtual void RaceCityFinish()
    {
    }

    /// <summary>Ends a drag race.</summary>
    public virtual void RaceDragFinish()
    {
    }

    /// <summary>Skips the ready phase of the race camera.</summary>
    public virtual void RaceDragSkip()
    {
    }

    /// <summary>Starts a PVP race.</summary>
    public virtual void PVPRaceStart()
    {
    }

    /// <summary>Ends a PVP race.</summary>
    public virtual void PVPRaceFinish()
    {
    }

    /// <summary>Switches the boost effect of the player's car; <paramref name="power"/> is the boost it runs with.</summary>
    public virtual void RaceBoostEffect(bool on, float power)
    {
    }

    /// <summary>Switches the boost effect of the rival's car in a PVP race.</summary>
    public virtual void OtherRaceBoostEffect(bool on)
    {
    }

    /// <summary>Switches the tap-boost effect of the player's car.</summary>
    public virtual void RaceTouchEffect(bool on)
    {
    }
}
