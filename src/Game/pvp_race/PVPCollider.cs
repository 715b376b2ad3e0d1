using Yorbline.Engine.Scenes;
using Yorbline.Engine.Triggers;

namespace Yorbline.Game;

/// <summary>
/// On the player's car mount in a PVP race: switches the race cameras at the named volumes of the course and,
/// at the finish line, ends a running boost and moves the race to its finish.
/// </summary>
public sealed class PVPCollider : Component, ITriggerReceiver
{
    /// <summary>The camera director whose cameras it switches.</summary>
    public cameraCtrl? _cam;

    /// <summary>Takes the camera director.</summary>
    public void InitM_Status(cameraCtrl? m) => _cam = m;

    /// <inheritdoc/>
    public void OnTriggerEnter(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        var name = other.Owner.Name;
        var finished = GV.mRaceType switch
        {
            raceType.PVPDrag => !EventVolumes.SwitchDragCamera(_cam, name) && name == EventVolumes.FirstFinish,
            raceType.PVPCity => !EventVolumes.SwitchCityCamera(_cam, name) && name == EventVolumes.SecondFinish,
            _ => false,
        };
        if (finished)
        {
            Finish();
        }
    }

    /// <summary>Leaving a volume does nothing.</summary>
    public void OnTriggerExit(Collider other)
    {
    }

    private static void Finish()
    {
        EventVolumes.StopBoost();
        GameManager.instance.Race2_PVPFinishRace();
    }
}
