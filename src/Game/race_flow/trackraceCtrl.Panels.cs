using System.Globalization;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>The garage's confirmation panels on the ladder's window; each answers once and gives the back slot back.</summary>
public sealed partial class trackraceCtrl
{
    /// <summary>Seconds after an answer before the back slot gets its earlier action back.</summary>
    public const float BackRestoreDelaySeconds = 0.1f;

    /// <summary>Text id offset of the car names.</summary>
    public const int CarNameTextOffset = 8000;

    /// <summary>Text id offset of the crew names.</summary>
    public const int CrewNameTextOffset = 10000;

    /// <summary>The back-slot action that was set when a panel opened.</summary>
    public Action? backCallback;

    /// <summary>The answer handler of the open panel.</summary>
    public Action<bool>? buyBack;

    /// <summary>The confirmation panels, handed over by the screen.</summary>
    public ConfirmPanelsView? Panels { get; set; }

    /// <summary>The car notice for the current car; closing it answers yes.</summary>
    public void buyAction(Action<bool> buyCallback)
    {
        var panels = ConfirmParts;
        var info = Info;
        panels.CarName.TextId = (info.currentCarId + CarNameTextOffset).ToString(CultureInfo.InvariantCulture);
        panels.CarClass.Text = info.strClass;
        Picture(panels, panels.CarPicture, info.currentCarId, info.currentClassId);
        Open(panels.CarPanel, buyCallback, closeAnswer: true);
    }

    /// <summary>The crew change for a crew; closing it answers no.</summary>
    public void buyActionCrew(Action<bool> buyCallback, int cwId)
    {
        var panels = ConfirmParts;
        panels.CrewName.TextId = (cwId + CrewNameTextOffset).ToString(CultureInfo.InvariantCulture);
        if (panels.CrewPicture is { } picture)
        {
            panels.ShowCrew?.Invoke(picture, cwId);
        }

        Open(panels.CrewPanel, buyCallback, closeAnswer: false);
    }

    /// <summary>The class upgrade for a coin price; closing it answers no.</summary>
    public void buyActionClass(Action<bool> buyCallback, double coins)
    {
        var panels = ConfirmParts;
        var info = Info;
        panels.ClassPrice.Text = coins.ToString("N0", CultureInfo.InvariantCulture);
        panels.ClassBefore.Text = info.strClass;
        panels.ClassAfter.Text = GameManager.converterStrClasstoClassId(info.currentClassId + 1);
        Picture(panels, panels.BeforePicture, info.currentCarId, info.currentClassId);
        Picture(panels, panels.AfterPicture, info.currentCarId, info.currentClassId + 1);
        Open(panels.ClassPanel, buyCallback, closeAnswer: false);
    }

    /// <summary>The crew panel's confirm button.</summary>
    public void onBuyCrew() => Answer(true);

    /// <summary>The class panel's confirm button.</summary>
    public void OnUpgrade() => Answer(true);

    /// <summary>Puts the back-slot action from before the panel back.</summary>
    public void setActionCallback() => GameManager.instance.OnBack = backCallback;

    private ConfirmPanelsView ConfirmParts => Panels ?? throw new InvalidOperationException("The confirmation panels have not been given their screen.");

    private void Open(UiNode panel, Action<bool> callback, bool closeAnswer)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var panels = ConfirmParts;
        panels.Window.Visible = true;
        panels.Window.BringToFront();
        HidePanels(panels);

        if (panel.Canvas is not null)
        {
            panel.PopIn();
        }
        else
        {
            panel.Visible = true;
        }

        var manager = GameManager.instance;

        // A panel opened over another replaces its question, but the slot keeps what it held before either.
        if (buyBack is null)
        {
            backCallback = manager.OnBack;
        }

        buyBack = callback;
        manager.OnBack = () => Answer(closeAnswer);
    }

    /// <summary>The handler hears the answer once; the window hides and the back slot is restored a moment later.</summary>
    private void Answer(bool yes)
    {
        if (buyBack is null)
        {
            return;
        }

        var callback = buyBack;
        buyBack = null;
        callback(yes);
        Invoke(nameof(setActionCallback), setActionCallback, BackRestoreDelaySeconds);
        HideWindow();
    }

    private void HideWindow()
    {
        if (Panels is { } panels)
        {
            panels.Window.Visible = false;
            HidePanels(panels);
        }

        if (View is not null)
        {
            View.Panel.Visible = false;
        }
    }

    private static void Picture(ConfirmPanelsView panels, ModelView? picture, int carId, int classId)
    {
        if (picture is not null)
        {
            panels.ShowCar?.Invoke(picture, carId, classId);
        }
    }

    private static void HidePanels(ConfirmPanelsView panels)
    {
        panels.CarPanel.Visible = false;
        panels.CrewPanel.Visible = false;
        panels.ClassPanel.Visible = false;
    }
}
