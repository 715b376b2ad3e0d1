using System.Numerics;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

/// <summary>Keeps the player's car-info marker of the interface on the player's car on screen.</summary>
public sealed class trackmyCarInfo : Component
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
    public float PosZ = 1.25f;

    /// <summary>Follows a point from now on.</summary>
    public void SetInfo(Transform target)
    {
        this.target = target;
        isMoving = true;
    }

    /// <summary>Takes the interface camera when none is set.</summary>
    protected override void Awake() => guiCamera ??= ScreenMarker.InterfaceCamera(Owner);

    /// <summary>Starts following.</summary>
    protected override void OnEnable() => isMoving = true;

    /// <summary>Stops following.</summary>
    protected override void OnDisable() => isMoving = false;

    /// <summary>Places the marker over the target as the track's current camera sees it.</summary>
    protected override void FixedUpdate()
    {
        if (isMoving)
        {
            _pos = ScreenMarker.Place(Owner, target, guiCamera, PosZ, _pos);
        }
    }
}
