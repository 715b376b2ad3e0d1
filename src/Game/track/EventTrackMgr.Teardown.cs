using Yorbline.Engine.Scenes;
using Yorbline.Engine.Triggers;

namespace Yorbline.Game;

/// <summary>The tear-down that parks every reusable object of the track in the game manager's pools.</summary>
public sealed partial class EventTrackMgr
{
    /// <summary>Parks the figures of the AI pit crews.</summary>
    public void DiappearCrews()
    {
        var manager = GameManager.instance;
        foreach (var group in AiPitCrew)
        {
            foreach (var slot in group.Transform.Children.ToArray())
            {
                if (slot.ChildCount > 0)
                {
                    manager.PutBack(manager.pollCrew, slot.GetChild(0).Owner);
                }
            }
        }
    }

    /// <summary>Parks the player's model, the other cars, the pit car and the runners.</summary>
    public void DiappearCar()
    {
        var manager = GameManager.instance;
        ParkCar(getMyCar());
        for (var i = 0; i < mymakeCars.Length; i++)
        {
            if (i != myCarNumber)
            {
                ParkCar(mymakeCars[i]);
            }
        }

        ParkCar(pitCar);
        foreach (var runner in (ReadOnlySpan<SceneObject?>)[bossObj, bikeObj])
        {
            if (runner is not null)
            {
                manager.PutBack(manager.pollCar, runner);
            }
        }
    }

    /// <summary>Strips a car of the rigid body, box collider and lane movers its start added.</summary>
    public void checkComponent(SceneObject gm)
    {
        RemoveIfPresent(gm.GetComponent<RigidBody>());
        RemoveIfPresent(gm.GetComponent<BoxCollider>());
        RemoveIfPresent(gm.GetComponent<racemyCarCtrl>());
        RemoveIfPresent(gm.GetComponent<raceCarCtrl>());
    }

    private void ParkCar(SceneObject? car)
    {
        if (car is null)
        {
            return;
        }

        var manager = GameManager.instance;
        car.SetActive(false);
        checkComponent(car);
        car.Transform.SetParent(manager.selfmTr);
        manager.pollCar.Add(car);
    }

    private static void RemoveIfPresent(Component? component)
    {
        if (component is not null)
        {
            component.Owner.RemoveComponent(component);
        }
    }
}
