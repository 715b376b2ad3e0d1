using System.Numerics;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Content.Screens.Economy;

/// <summary>
/// The bonus button: a gold gift that pops out when the controller brings it and bobs while it waits.
/// A tap hands over to the controller, which rolls the reward.
/// </summary>
public sealed class BonusButton : Button
{
    /// <summary>Side of the button in reference pixels.</summary>
    public const float Side = UiGrid.Unit * 11f;

    /// <summary>How far the waiting button swells, as a part of its size.</summary>
    private const float BobScale = 0.06f;

    /// <summary>Swells per second while it waits.</summary>
    private const float BobsPerSecond = 0.9f;

    private readonly GameUI ui;
    private float waited;

    private BonusButton(GameUI ui)
        : base("BTN_Bonus")
    {
        this.ui = ui;
        Sprite = EconomyIcons.Gift;
        Color = Engine.Graphics.Color.White;
        Size = new Vector2(Side);
        Visible = false;
        OnClick = ui.OnBonusBtnClick;
    }

    /// <summary>Builds the button into a parent and hands it to the controller as its bonus button.</summary>
    public static BonusButton Build(UiNode parent, GameUI ui)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(ui);
        var button = parent.Add(new BonusButton(ui));
        ui.mainBTN[GameUI.BonusButtonSlot] = button;
        return button;
    }

    /// <summary>Bobs while the controller has it waiting.</summary>
    protected override void Tick(float realSeconds)
    {
        base.Tick(realSeconds);
        if (ui.BonusButtonClip != GameUI.BonusIdleClip)
        {
            waited = 0f;
            return;
        }

        waited += realSeconds;
        Scale = new Vector2(1f + (BobScale * MathF.Sin(waited * BobsPerSecond * MathF.Tau)));
    }
}
