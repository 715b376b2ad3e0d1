using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>On the pit button group: the pit button hands the stop to the track's pit crew.</summary>
public sealed class PitInCtrl : Component
{
    /// <summary>Entry 0 is the pit button; its child 1 carries the clickable button.</summary>
    public UiNode[] pitBtn = [];

    /// <summary>Kept for a pit price; nothing reads it.</summary>
    public Label? lbpitDollar;

    /// <summary>Kept for a pit price; nothing reads it.</summary>
    public double pitDollar;

    /// <summary>Hands over the buttons and binds the pit button's click.</summary>
    public void Bind(params UiNode[] buttons)
    {
        ArgumentNullException.ThrowIfNull(buttons);
        pitBtn = buttons;
        if (pitBtn.Length > 0 && pitBtn[0].Children.Count > 1 && pitBtn[0].Children[1] is Button button)
        {
            button.OnClick = OnPitIn_00;
        }
    }

    /// <summary>The player calls the car in: it stops on the track and the crew takes over.</summary>
    public void OnPitIn_00()
    {
        // Between the end of the pit-out clip and the car's return to the track the button still shows for a
        // step; a second stop begun there would never end and the car would run on uncounted.
        if (GameManager.instance.mTrackMgr is { PitStopRunning: true })
        {
            return;
        }

        GV.gDuraMinus = 0f;
        GameManager.instance.mTrackMgr?.PitInAnimation(pitBtn.Length > 0 ? pitBtn[0] : null);
    }

    /// <summary>Bound by the screen; does nothing.</summary>
    public void OnPitIn_01()
    {
    }

    /// <summary>Bound by the screen; does nothing.</summary>
    public void OnPitIn_02()
    {
    }

    /// <summary>Bound by the screen; does nothing.</summary>
    public void OnPitIn_03()
    {
    }

    /// <summary>Bound by the screen; does nothing.</summary>
    public void OnPitIn_04()
    {
    }

    /// <summary>Bound by the screen; does nothing.</summary>
    public void OnPitIn_05()
    {
    }

    /// <summary>Bound by the screen; does nothing.</summary>
    public void OnPitIn_06()
    {
    }

    /// <summary>Bound by the screen; does nothing.</summary>
    public void OnPitIn_07()
    {
    }

    /// <summary>Called while the pit group shows; there is no pit price to count.</summary>
    public void reCountPitDollar()
    {
    }
}
