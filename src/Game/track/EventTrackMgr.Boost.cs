using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

/// <summary>What a boost looks like on the track: flames at the player's exhausts and the speed effect riding on the car.</summary>
public sealed partial class EventTrackMgr
{
    /// <summary>Name of a flame under a boost point.</summary>
    public const string BoostFlameName = CarDressing.BoostName;

    /// <summary>Template of a flame.</summary>
    public const string BoostFlameTemplate = CarDressing.EffectFolder + CarDressing.BoostName;

    /// <summary>True: lights the player's flames and puts the speed effect on the car; false: puts both away.</summary>
    public void BoostStart(bool b)
    {
        var car = getMyCar();
        if (b)
        {
            BoostEffect(car);
            if (_speedEffect is not null && myCarNumber < mymakeCars.Length && mymakeCars[myCarNumber] is { } wrapper)
            {
                PlaceUnder(_speedEffect, wrapper.Transform);
                _speedEffect.SetActive(true);
            }

            return;
        }

        if (_speedEffect is not null)
        {
            _speedEffect.SetActive(false);
            if (myCarNumber < mCars.Length && SpeedEffectHome(mCars[myCarNumber]) is { } home)
            {
                PlaceUnder(_speedEffect, home);
            }
        }

        BoostEffectDisable(car);
    }

    /// <summary>Shows the flames of a car model, making one under each boost point the first time.</summary>
    public void BoostEffect(SceneObject? car) => CarDressing.LightFlames(car, BoostFlameName);

    /// <summary>Hides the flames of a car model; a boost point without one is skipped.</summary>
    public void BoostEffectDisable(SceneObject? car) => CarDressing.DimFlames(car, BoostFlameName);

    /// <summary>Where the speed effect rests between boosts: the first child of the car root's first child.</summary>
    private static Transform? SpeedEffectHome(SceneObject root) =>
        root.Transform.ChildCount > 0 && root.Transform.GetChild(0).ChildCount > 0 ? root.Transform.GetChild(0).GetChild(0) : null;
}
