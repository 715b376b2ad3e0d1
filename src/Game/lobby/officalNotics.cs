using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>The hint badge on the official-race button, shown once the car is fit for the next race.</summary>
public sealed class officalNotics
{
    /// <summary>The badge.</summary>
    public UiNode? noticsBtn;

    /// <summary>True while the badge shows.</summary>
    public bool IsShown => noticsBtn?.Visible ?? false;

    /// <summary>Shows or hides the badge.</summary>
    public void setSubBtns(bool b)
    {
        if (noticsBtn is not null && noticsBtn.Visible != b)
        {
            noticsBtn.Visible = b;
        }
    }

    /// <summary>Hides the badge.</summary>
    public void OnClose() => setSubBtns(false);
}
