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
        switch (GV.mRaceType)
        {
            case raceType.PVPDrag:
                switch (name)
                {
                    case EventVolumes.FirstFinishCam:
                        _cam?.ChangeDragCamera(cameraCtrl.FinishView);
                        break;
                    case EventVolumes.FirstResultCam:
                        _cam?.ChangeDragCamera(cameraCtrl.DragResultView);
                        break;
                    case EventVolumes.FirstFinish:
                        Finish();
                        break;
                }

                break;
            case raceType.PVPCity:
                switch (name)
                {
                    case EventVolumes.FirstFinishCam:
                        _cam?.ChangeCityCamera(cameraCtrl.FinishView);
                        break;
                    case EventVolumes.SecondFinishCam:
                        _cam?.ChangeCityCamera(cameraCtrl.CitySecondFinish);
                        break;
                    case EventVolumes.SecondResultCam:
                        _cam?.ChangeCityCamera(cameraCtrl.CityResultView);
                        break;
                    case EventVolumes.SecondFinish:
                        Finish();
                        break;
                }

                break;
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
