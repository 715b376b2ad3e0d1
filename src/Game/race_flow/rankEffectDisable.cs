using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>The rank-up effect hides itself a second after each time it is shown.</summary>
public sealed class rankEffectDisable : HudWidget
{
    /// <summary>Game seconds the effect stays in view.</summary>
    public const float ShownSeconds = 1f;

    /// <summary>Arms the hiding of the effect.</summary>
    public void SetEnable() => Invoke(nameof(disappearLogic), disappearLogic, ShownSeconds);

    /// <summary>Hides the effect.</summary>
    public void disappearLogic()
    {
        if (Widget is UiNode effect)
        {
            effect.Visible = false;
        }
    }

    /// <inheritdoc />
    protected override void OnShown() => SetEnable();
}
