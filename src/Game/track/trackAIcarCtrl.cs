using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

/// <summary>The AI car markers of the interface, one slot each.</summary>
public sealed class trackAIcarCtrl : Component
{
    /// <summary>The marker slots.</summary>
    public trackAICarSlow[] _slow = [];

    /// <summary>Camera of the interface layer.</summary>
    public Camera? _gui;

    /// <summary>Makes the slot of an index follow a point.</summary>
    public void SetInfo(Transform target, int index)
    {
        _gui ??= ScreenMarker.InterfaceCamera(Owner);
        if (index >= 0 && index < _slow.Length)
        {
            _slow[index].SetInfoCam(target, _gui);
        }
    }

    /// <summary>Shows the slot of an index.</summary>
    public void viewSlowly(int index)
    {
        if (index >= 0 && index < _slow.Length)
        {
            _slow[index].ViewSlow();
        }
    }

    /// <summary>Hides the slot of an index.</summary>
    public void hiddenSlowly(int index)
    {
        if (index >= 0 && index < _slow.Length)
        {
            _slow[index].HiddenSlow();
        }
    }

    /// <summary>Hides every child when the markers are switched off.</summary>
    protected override void OnDisable()
    {
        foreach (var child in Transform.Children)
        {
            child.Owner.SetActive(false);
        }
    }
}
