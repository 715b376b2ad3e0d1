using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;
using static Yorbline.Engine.Ui.UiVisibility;

namespace Yorbline.Game;

/// <summary>
/// The epic section of the lobby: the epic parts page and the materials page under a tab bar, with a back
/// button. The tab of the page on show is disabled.
/// </summary>
public sealed class EpicBtnCtrl : Component
{
    /// <summary>The epic parts tab.</summary>
    public Button? epicTab;

    /// <summary>The materials tab.</summary>
    public Button? treasureTab;

    /// <summary>The back button.</summary>
    public Button? backButton;

    /// <summary>The epic parts page.</summary>
    public epicwin? _epicwin;

    /// <summary>The node of the epic parts page.</summary>
    public UiNode? epicPage;

    /// <summary>The node of the materials page; without one the tab bar is hidden.</summary>
    public UiNode? treasurePage;

    /// <summary>The materials page.</summary>
    public treasurewin? _treasuerwin;

    /// <summary>Shown only when the section was opened from its notice.</summary>
    public UiNode? btnObj;

    /// <summary>The section's interface root.</summary>
    public UiNode? window;

    /// <summary>True while the section shows.</summary>
    public bool IsOpen => Owner.ActiveSelf && (window?.Visible ?? true);

    /// <summary>Shows the section on the epic parts page and puts its close action into the back slot.</summary>
    public void Open(bool fromNotice = false)
    {
        if (window is not null)
        {
            window.Visible = true;
            window.BringToFront();
        }

        Owner.SetActive(true);
        setEpicBtnCtrlInit(fromNotice);
        _epicwin?.Init();
        _epicwin?.checkCube();
        GameManager.instance.OnBack = Close;
    }

    /// <summary>Hides the section, which ends any hold; empties the back slot when it holds this close.</summary>
    public void Close()
    {
        if (window is not null)
        {
            window.Visible = false;
        }

        Owner.SetActive(false);
        GameManager.instance.ReleaseBack(Close);
    }

    /// <summary>Opens on the epic parts page; <paramref name="b"/> shows the notice-only object.</summary>
    public void setEpicBtnCtrlInit(bool b)
    {
        SetShown(btnObj, b);
        OnEpic();
    }

    /// <summary>Resets the materials page and shows all epic rows again.</summary>
    public void resetStatus()
    {
        _treasuerwin?.resetStatus();
        _epicwin?.checkCube();
    }

    /// <summary>Shows the epic parts page.</summary>
    public void OnEpic()
    {
        SetShown(epicPage, true);
        SetShown(treasurePage, false);
        SetTabs(epicOnShow: true);
    }

    /// <summary>Shows the materials page.</summary>
    public void OnTreasure()
    {
        SetShown(btnObj, false);
        SetShown(epicPage, false);
        SetShown(treasurePage, true);
        _treasuerwin?.OnInit();
        SetTabs(epicOnShow: false);
    }

    /// <summary>Runs and empties the back slot.</summary>
    public void OnBack() => GameManager.RunAndClearBack();

    /// <inheritdoc/>
    protected override void Awake()
    {
        if (epicTab is not null)
        {
            epicTab.OnClick = OnEpic;
        }

        if (treasureTab is not null)
        {
            treasureTab.OnClick = OnTreasure;
        }

        if (backButton is not null)
        {
            backButton.OnClick = OnBack;
        }

        SetTabs(epicOnShow: true);
    }

    private void SetTabs(bool epicOnShow)
    {
        if (epicTab is not null)
        {
            epicTab.Interactable = !epicOnShow;
            epicTab.Visible = treasurePage is not null;
        }

        if (treasureTab is not null)
        {
            treasureTab.Interactable = epicOnShow;
            treasureTab.Visible = treasurePage is not null;
        }
    }
}
