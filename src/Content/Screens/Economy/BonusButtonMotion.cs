using System.Numerics;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Content.Screens.Economy;

/// <summary>
/// Holds the bonus button and makes it bob gently while the controller has it waiting to be tapped; it pops
/// out by the controller's own appearing clip.
/// </summary>
public sealed class BonusButtonMotion : UiNode
{
    /// <summary>How far the waiting button swells, as a part of its size.</summary>
    private const float BobScale = 0.06f;

    /// <summary>Swells per second while it waits.</summary>
    private const float BobsPerSecond = 0.9f;

    private readonly GameUI ui;
    private readonly Button button;
    private float waited;

    private BonusButtonMotion(GameUI ui, Button button)
        : base("BonusButton")
    {
        this.ui = ui;
        this.button = button;
        Size = button.Size;
        Add(button).Stretch();
    }

    /// <summary>Wraps a button, whose press calls the controller's bonus tap, as the controller's bonus button in a parent.</summary>
    public static BonusButtonMotion Wrap(UiNode parent, Button button, GameUI ui)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(button);
        ArgumentNullException.ThrowIfNull(ui);
        button.Visible = false;
        ui.mainBTN[GameUI.BonusButtonEntry] = button;
        return parent.Add(new BonusButtonMotion(ui, button));
    }

    /// <summary>Bobs while the controller has the button waiting.</summary>
    protected override void Tick(float realSeconds)
    {
        base.Tick(realSeconds);
        if (ui.BonusButtonClip != GameUI.BonusIdleClip)
        {
            waited = 0f;
            return;
        }

        waited += realSeconds;
        button.Scale = new Vector2(1f + (BobScale * MathF.Sin(waited * BobsPerSecond * MathF.Tau)));
    }
}
