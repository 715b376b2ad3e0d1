using Yorbline.Engine.Animation;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;
using Yorbline.Game;

namespace Yorbline.Content.Tracks;

/// <summary>
/// The intro cut scene of the race scene: a camera above every other while it shows, flying the
/// <see cref="IntroFlight"/> baked for the track that was loaded, just before the intro plays.
/// </summary>
public static class RaceIntro
{
    /// <summary>Name of the camera that flies the intro.</summary>
    public const string EyeName = "Eye";

    /// <summary>Depth of the intro's camera: above the track's rigs, below the victory stand's.</summary>
    private const int CameraDepth = 90;

    /// <summary>Field of view of the intro's camera in degrees.</summary>
    private const float FieldOfView = 48f;

    /// <summary>Far plane of the intro's camera in metres, so the crane sees across the circuit to its far side.</summary>
    private const float FarPlane = 2500f;

    /// <summary>Builds the cut scene, hidden; the race scene shows it when it wakes.</summary>
    public static SceneObject Build(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var scene = new SceneObject(runtime, "CutScene");
        scene.SetActive(false);
        scene.AddComponent<ClipPlayer>();
        var eye = new SceneObject(runtime, EyeName, scene.Transform);
        var camera = eye.AddComponent<Camera>();
        camera.Depth = CameraDepth;
        camera.FieldOfView = FieldOfView;
        camera.Far = FarPlane;
        scene.AddComponent<cutSceneCtrl>().Preparing = Fit;
        return scene;
    }

    /// <summary>Bakes the flight over the loaded track and hands it to the cut scene's clip player.</summary>
    private static void Fit(cutSceneCtrl intro)
    {
        var manager = GameManager.instance.mTrackMgr;
        var lap = manager?.Owner.GetComponent<ClipPlayer>()?.Find(manager.strClips)?.Clip;
        if (manager is null || lap is null || intro.Owner.GetComponent<ClipPlayer>() is not { } player)
        {
            return;
        }

        var flight = IntroFlight.Bake(GameUI.CutSceneClip, lap, manager.Owner.Transform.WorldMatrix, EyeName);
        player.AddClip(flight);
    }
}
