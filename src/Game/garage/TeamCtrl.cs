using System.Collections;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Timing;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// The team upgrade window: opened and closed by its caller with its close action in the back slot, and
/// while it shows, a check every second of what the balances can buy.
/// </summary>
public sealed class TeamCtrl : Component
{
    /// <summary>Game seconds between two affordability checks while the window shows.</summary>
    public const float CheckSeconds = 1f;

    /// <summary>The content component.</summary>
    public teamSlot? _team;

    /// <summary>The scene object that carries the content component; <see cref="_team"/> is taken from it when unset.</summary>
    public SceneObject? slot;

    /// <summary>The window's interface root.</summary>
    public UiNode? window;

    /// <summary>True while the window shows.</summary>
    public bool IsOpen => Owner.ActiveSelf && (window?.Visible ?? true);

    /// <summary>Shows the window and puts its close action into the back slot.</summary>
    public void Open()
    {
        if (window is not null)
        {
            window.Visible = true;
            window.BringToFront();
        }

        Owner.SetActive(true);
        GameManager.instance.OnBack = Close;
    }

    /// <summary>Hides the window, which ends its check and any hold; empties the back slot when it holds this close.</summary>
    public void Close()
    {
        if (window is not null)
        {
            window.Visible = false;
        }

        Owner.SetActive(false);
        GameManager.instance.ReleaseBack(Close);
    }

    /// <summary>Shows all fifteen rows again.</summary>
    public void resetStatus() => _team?.reFreshCarDollar();

    /// <summary>Shows the class evolution area and the ten car rows again.</summary>
    public void resetClass() => _team?.CarResetClass();

    /// <summary>Runs the content's check at once and then every second.</summary>
    public IEnumerator checkupgradedollar()
    {
        while (true)
        {
            _team?.checkDollar();
            yield return Wait.Seconds(CheckSeconds);
        }
    }

    /// <inheritdoc/>
    protected override void Awake()
    {
        _team ??= slot?.GetComponent<teamSlot>();
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        if (_team is null)
        {
            return;
        }

        _team.Init();
        StartRoutine(nameof(checkupgradedollar), checkupgradedollar());
        _team.checkExp();
    }

    /// <inheritdoc/>
    protected override void OnDisable() => StopRoutine(nameof(checkupgradedollar));
}
