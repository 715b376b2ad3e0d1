using Yorbline.Engine.Animation;
using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

/// <summary>The PVP lobby scene's lift: as it wakes it hands its animation, anchors and orbit camera to the PVP lobby manager.</summary>
public sealed class LobbyCarAni : Component
{
    /// <summary>The lift's animation, with the clips "Up" and "Down".</summary>
    public ClipPlayer? eleAni;

    /// <summary>The driver anchor.</summary>
    public Transform? drCrew;

    /// <summary>The car anchor.</summary>
    public Transform? carParent;

    /// <summary>The orbit camera.</summary>
    public RTSCamModifiy? camEnable;

    /// <summary>The crew chief's anchor.</summary>
    public Transform? chiefCrew;

    /// <inheritdoc/>
    protected override void Awake()
    {
        if (eleAni is null || drCrew is null || carParent is null || camEnable is null || chiefCrew is null)
        {
            throw new InvalidOperationException($"The lift '{Owner.Name}' lacks an anchor, its animation or its camera.");
        }

        GameUI.instance.getPVPMgr?.setEelevator(eleAni, drCrew, carParent, camEnable, chiefCrew);
    }
}
