using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>A stat bar that shows a level and, paler, the level after the next upgrade; both from 0 to 1.</summary>
public interface ILevelGauge
{
    /// <summary>Shows a level and the next one.</summary>
    void Show(float level, float next);
}

/// <summary>A price shown on a button, marked as affordable or not.</summary>
public interface IPriceTag
{
    /// <summary>Shows an amount, already formatted, and whether the player has enough.</summary>
    void Show(string amount, bool affordable);
}

/// <summary>The widgets of one upgrade row: its button with the price, gauge, level, bonus and limit mark.</summary>
public sealed class UpgradeRow
{
    /// <summary>The upgrade button; hidden at the limit, disabled while the step cannot be paid.</summary>
    public Button? button;

    /// <summary>The price on the button.</summary>
    public IPriceTag? price;

    /// <summary>The level gauge.</summary>
    public ILevelGauge? gauge;

    /// <summary>The level label.</summary>
    public Label? level;

    /// <summary>The bonus or value label.</summary>
    public Label? bonus;

    /// <summary>The mark shown at the limit.</summary>
    public UiNode? full;

    /// <summary>The price last shown, kept so that a change of affordability alone keeps the amount.</summary>
    public string shownPrice = "0";

    /// <summary>Enables the button and colours its price by whether the step can be paid.</summary>
    public void SetAffordable(bool affordable)
    {
        if (button is not null)
        {
            button.Interactable = affordable;
        }

        price?.Show(shownPrice, affordable);
    }

    /// <summary>Shows a price and whether it can be paid.</summary>
    public void SetPrice(string amount, bool affordable)
    {
        shownPrice = amount;
        SetAffordable(affordable);
    }

    /// <summary>
    /// Shows the gauge at a ratio with a preview of one level more, and the button or the limit mark;
    /// true while below the limit.
    /// </summary>
    public bool SetGauge(float ratio, float next)
    {
        var belowLimit = ratio < 1f;
        if (full is not null)
        {
            full.Visible = !belowLimit;
        }

        if (button is not null)
        {
            button.Visible = belowLimit;
            if (!belowLimit)
            {
                button.Interactable = false;
            }
        }

        gauge?.Show(belowLimit ? ratio : 1f, belowLimit ? next : 1f);
        return belowLimit;
    }

    /// <summary>Writes a label when it is there.</summary>
    public static void Write(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
