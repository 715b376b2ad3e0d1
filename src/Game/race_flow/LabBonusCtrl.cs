using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>The training lap's income popup: the amount, and the mark of the lap-income item while it runs.</summary>
public sealed class LabBonusCtrl
{
    /// <summary>Timed-item slot of the lap-income item.</summary>
    public const int LapItemSlot = 1;

    /// <summary>Wraps the popup with its amount label and the item's mark.</summary>
    public LabBonusCtrl(PopupClip popup, UiNode? mark)
    {
        ArgumentNullException.ThrowIfNull(popup);
        Popup = popup;
        mTr = mark;
    }

    /// <summary>The popup and its clip.</summary>
    public PopupClip Popup { get; }

    /// <summary>The amount label.</summary>
    public Label? label => Popup.Label;

    /// <summary>The mark of the lap-income item.</summary>
    public UiNode? mTr { get; }

    /// <summary>Writes the amount and shows the item's mark while the item runs.</summary>
    public void setInit(string str)
    {
        Popup.SetText(str);
        var running = GV.buyedItem[LapItemSlot] != 0f;
        if (mTr is not null && mTr.Visible != running)
        {
            mTr.Visible = running;
        }
    }
}
