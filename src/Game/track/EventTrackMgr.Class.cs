namespace Yorbline.Game;

/// <summary>Refits the class body kit after the player's car has evolved.</summary>
public sealed partial class EventTrackMgr
{
    /// <summary>Fits the kit of the current class to the pit car and the player's car.</summary>
    public void changeClass()
    {
        var info = myAccount.instance?.account.mInfo
            ?? throw new InvalidOperationException("The career record is not loaded.");
        if (pitCar is not null)
        {
            CreateClassForCar(pitCar, info.currentCarId, info.currentClassId);
        }

        foreach (var wrapper in mymakeCars)
        {
            if (wrapper is null)
            {
                continue;
            }

            foreach (var car in wrapper.GetComponentsInChildren<CarType>(includeInactive: true))
            {
                CreateClassForCar(car.Owner, info.currentCarId, info.currentClassId);
            }
        }
    }
}
