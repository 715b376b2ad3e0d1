using Yorbline.Engine.Scenes;
using Yorbline.Engine.Triggers;

namespace Yorbline.Game;

/// <summary>On the player's car wrapper: an AI car leaving the wide trigger box is a pass to check.</summary>
public sealed class carRaceCollider : Component, ITriggerReceiver
{
    /// <summary>Name of the lobby tricycle, which never counts as a car.</summary>
    public const string BikeName = "bike";

    /// <summary>Name of the lobby boss, which never counts as a car.</summary>
    public const string BossName = "boss";

    /// <summary>Entering the box does nothing.</summary>
    public void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>A collider left the box: check the place against the car it belongs to.</summary>
    public void OnTriggerExit(Collider other) => checkMyRank(other.Transform, Transform);

    /// <summary>Finds the car root above the object that left and runs the passing check with its index.</summary>
    public void checkMyRank(Transform other, Transform mine)
    {
        if (other.Owner.Name is BikeName or BossName)
        {
            return;
        }

        var manager = GameManager.instance.mTrackMgr;
        if (manager is null)
        {
            return;
        }

        for (var t = other; t is not null; t = t.Parent)
        {
            var car = t.Owner.GetComponent<trackcarCtrl>();
            if (car is not null)
            {
                manager.raceMyRankCheckTest(car.mRank);
                return;
            }
        }
    }
}
