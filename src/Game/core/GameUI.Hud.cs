using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>The HUD objects the main screen controller is given by the screen that builds it, addressed by index.</summary>
public partial class GameUI
{
    /// <summary>Number of entries of the main button array.</summary>
    public const int MainButtonCount = 29;

    /// <summary>Number of notice dots.</summary>
    public const int NoticeDotCount = 10;

    /// <summary>Main button entry of the tap-boost gauge.</summary>
    public const int TapBoostGaugeEntry = 6;

    /// <summary>Main button entry of the event race's skip button.</summary>
    public const int SkipButtonEntry = 23;

    /// <summary>Notice dot of the missions tab.</summary>
    public const int MissionNotice = 1;

    /// <summary>The HUD objects by index; an entry the screen does not give stays empty and is skipped.</summary>
    public UiNode?[] mainBTN = new UiNode?[MainButtonCount];

    /// <summary>The notice dots by index.</summary>
    public UiNode?[] noticsBTN = new UiNode?[NoticeDotCount];

    /// <summary>The tap-boost gauge's controller, on the HUD entry of the tap-boost gauge.</summary>
    public touchCollider? tapGauge;

    /// <summary>The label of the event and PVP race clock.</summary>
    public Label? evtLabel;

    /// <summary>Shows or hides one entry of the main button array.</summary>
    public void ShowMainButton(int index, bool visible)
    {
        if (index >= 0 && index < mainBTN.Length && mainBTN[index] is { } node)
        {
            node.Visible = visible;
        }
    }

    /// <summary>Shows or hides the tap-boost gauge.</summary>
    public void ShowTapBoostGauge(bool visible) => ShowMainButton(TapBoostGaugeEntry, visible);

    /// <summary>The tap-boost gauge fills by itself while either automatic-tapping item runs.</summary>
    partial void TapAreaFollowsItems() => tapGauge?.buyCoinItem();

    /// <summary>Shows or hides the race clock's label.</summary>
    public void ShowRaceClock(bool visible)
    {
        if (evtLabel is not null)
        {
            evtLabel.Visible = visible;
        }
    }

    /// <summary>Writes the race clock's label.</summary>
    public void SetRaceClock(string text)
    {
        if (evtLabel is not null)
        {
            evtLabel.Text = text;
        }
    }

    /// <summary>Shows or hides one notice dot.</summary>
    public void ShowNotice(int index, bool visible)
    {
        if (index >= 0 && index < noticsBTN.Length && noticsBTN[index] is { } node)
        {
            node.Visible = visible;
        }
    }
}
