using System.Numerics;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

/// <summary>One AI car marker of the interface; it gets its target and camera from <see cref="trackAIcarCtrl"/>.</summary>
public sealed class trackAICarSlow : Component
{
    /// <summary>The marker follows its target.</summary>
    public bool isMoving;

    /// <summary>The last computed marker position.</summary>
    public Vector3 _pos;

    /// <summary>Camera of the interface layer.</summary>
    public Camera? guiCamera;

    /// <summary>Not used.</summary>
    public int maxDist = 40;

    /// <summary>Not used.</summary>
    public int minDist;

    /// <summary>The point to follow.</summary>
    public Transform? target;

    /// <summary>The marker's depth in the interface.</summary>
    public float PosZ = -1f;

    /// <summary>The visible marker, the slot's first child.</summary>
    public SceneObject? mObj;

    /// <summary>Follows a point with the given interface camera and shows the marker.</summary>
    public void SetInfoCam(Transform target, Camera? camera)
    {
        isMoving = true;
        this.target = target;
        guiCamera ??= camera;
        if (mObj is null && Transform.ChildCount > 0)
        {
            mObj = Transform.GetChild(0).Owner;
        }

        if (mObj is { ActiveSelf: false })
        {
            mObj.SetActive(true);
        }
    }

    /// <summary>Shows the slot and lets it follow.</summary>
    public void ViewSlow()
    {
        isMoving = true;
        Owner.SetActive(true);
    }

    /// <summary>Hides the slot and stops it.</summary>
    public void HiddenSlow()
    {
        isMoving = false;
        Owner.SetActive(false);
    }

    /// <summary>Places the marker over the target as the track's current camera sees it.</summary>
    protected override void FixedUpdate()
    {
        if (isMoving)
        {
            _pos = ScreenMarker.Place(Owner, target, guiCamera, PosZ, _pos);
        }
    }
}
