using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>The widgets of one offer on the dollar tab.</summary>
public sealed class DollarOfferRow
{
    /// <summary>The offer's button.</summary>
    public Button? buy;

    /// <summary>What the offer pays.</summary>
    public Label? reward;

    /// <summary>The offer's coin price, on the coin trades.</summary>
    public Label? price;

    /// <summary>The cool-down countdown, on the video offers.</summary>
    public Label? time;

    /// <summary>The product's picture, hidden during a cool-down.</summary>
    public UiNode? icon_product;
}
