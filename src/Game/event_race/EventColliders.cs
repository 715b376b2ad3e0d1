using Yorbline.Engine.Scenes;
using Yorbline.Engine.Triggers;

namespace Yorbline.Game;

/// <summary>
/// The trigger volumes along an event course that the player's car reacts to by name: camera switches on the way
/// and the finish. A name a course does not use is ignored.
/// </summary>
public static class EventVolumes
{
    /// <summary>At a drag strip's finish or result camera volume, switches to that camera; false for any other volume.</summary>
    public static bool SwitchDragCamera(cameraCtrl? camera, string volume)
    {
        int? view = volume switch
        {
            FirstFinishCam => cameraCtrl.FinishView,
            FirstResultCam => cameraCtrl.DragResultView,
            _ => null,
        };
        if (view is { } index)
        {
            camera?.ChangeDragCamera(index);
        }

        return view is not null;
    }

    /// <summary>At one of the city course's finish and result camera volumes, switches to that camera; false for any other volume.</summary>
    public static bool SwitchCityCamera(cameraCtrl? camera, string volume)
    {
        int? view = volume switch
        {
            FirstFinishCam => cameraCtrl.FinishView,
            SecondFinishCam => cameraCtrl.CitySecondFinish,
            SecondResultCam => cameraCtrl.CityResultView,
            _ => null,
        };
        if (view is { } index)
        {
            camera?.ChangeCityCamera(index);
        }

        return view is not null;
    }

    /// <summary>The first leg's finish camera (the drag race's only finish camera).</summary>
    public const string FirstFinishCam = "Race1_FinishCam";

    /// <summary>The drag race's result camera.</summary>
    public const string FirstResultCam = "Race1_ResultCam";

    /// <summary>A volume at the pit entry that no course reacts to.</summary>
    public const string PitCamChange = "Race1_PitCamChange";

    /// <summary>The second leg's finish camera.</summary>
    public const string SecondFinishCam = "Race2_FinishCam";

    /// <summary>The second leg's result camera.</summary>
    public const string SecondResultCam = "Race2_ResultCam";

    /// <summary>The drag race's finish line.</summary>
    public const string FirstFinish = "Race1_FinishRace_Check";

    /// <summary>The city race's finish line.</summary>
    public const string SecondFinish = "Race2_FinishRace_Check";

    /// <summary>The race ends at a finish line: a running boost goes out with its sound, then the result shows once.</summary>
    public static void Finish()
    {
        StopBoost();
        GameUI.instance.FinishEventRaceOnce();
    }

    /// <summary>A boost still running at the finish line goes out with its sound.</summary>
    public static void StopBoost()
    {
        if (PathClipCar.EndPlayerBoost())
        {
            AccountManager.instance.audio?.playStopBoost();
        }
    }
}

/// <summary>On the player's car holder in a drag race: switches the finish cameras and ends the race at the line.</summary>
public sealed class dragCollider : Component, ITriggerReceiver
{
    /// <summary>The camera director whose cameras it switches.</summary>
    public cameraCtrl? _cam;

    /// <summary>Takes the camera director.</summary>
    public void InitM_Status(cameraCtrl? m) => _cam = m;

    /// <inheritdoc/>
    public void OnTriggerEnter(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        var volume = other.Owner.Name;
        if (!EventVolumes.SwitchDragCamera(_cam, volume) && volume == EventVolumes.FirstFinish)
        {
            EventVolumes.Finish();
        }
    }

    /// <summary>Leaving a volume does nothing.</summary>
    public void OnTriggerExit(Collider other)
    {
    }
}

/// <summary>On the player's car holder in the city race: switches the finish cameras of both legs and ends the race at the line.</summary>
public sealed class cityCollider : Component, ITriggerReceiver
{
    /// <summary>The camera director whose cameras it switches.</summary>
    public cameraCtrl? _cam;

    /// <summary>Takes the camera director.</summary>
    public void InitM_Status(cameraCtrl? m) => _cam = m;

    /// <inheritdoc/>
    public void OnTriggerEnter(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        var volume = other.Owner.Name;
        if (!EventVolumes.SwitchCityCamera(_cam, volume) && volume == EventVolumes.SecondFinish)
        {
            EventVolumes.Finish();
        }
    }

    /// <summary>Leaving a volume does nothing.</summary>
    public void OnTriggerExit(Collider other)
    {
    }
}
