using System.Numerics;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

/// <summary>Projection shared by the screen markers: a world point seen by the track camera, placed in the interface.</summary>
public static class ScreenMarker
{
    /// <summary>Tag of the camera that renders the interface layer.</summary>
    public const string InterfaceCameraTag = "UICamera";

    /// <summary>Aspect ratio of the reference screen the markers are laid out on.</summary>
    public const float ReferenceAspect = 1280f / 720f;

    /// <summary>The interface camera of the marker's layer: the nearest tagged camera above it, else any in the scenes.</summary>
    public static Camera? InterfaceCamera(SceneObject marker)
    {
        for (var t = marker.Transform; t is not null; t = t.Parent)
        {
            var camera = t.Owner.GetComponent<Camera>();
            if (camera is not null)
            {
                return camera;
            }
        }

        foreach (var camera in marker.Runtime.FindObjectsOfType<Camera>())
        {
            if (camera.Owner.Tag == InterfaceCameraTag)
            {
                return camera;
            }
        }

        return null;
    }

    /// <summary>Moves the marker's first child over the target and returns the point it was placed at.</summary>
    public static Vector3 Place(SceneObject marker, Transform? target, Camera? guiCamera, float depth, Vector3 last)
    {
        var trackCamera = GameManager.HasInstance ? GameManager.instance.mTrackMgr?.getCurrentCamera : null;
        if (target is null || guiCamera is null || trackCamera is null || marker.Transform.ChildCount == 0)
        {
            return last;
        }

        var viewport = trackCamera.WorldToViewport(target.Position, ReferenceAspect);
        var ray = guiCamera.ViewportPointToRay(new Vector2(viewport.X, viewport.Y), ReferenceAspect);
        var point = ray.Origin + (ray.Direction * depth);
        marker.Transform.GetChild(0).Position = new Vector3(point.X, point.Y, depth);
        return point;
    }
}
