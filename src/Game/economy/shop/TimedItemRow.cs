using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>The widgets of one timed item in the shop: its buy button with the price, its countdown and its duration.</summary>
public sealed class TimedItemRow
{
    /// <summary>The buy button; hidden while the item runs.</summary>
    public Button? buy;

    /// <summary>The price on the buy button.</summary>
    public IPriceTag? price;

    /// <summary>The countdown, shown while the item runs.</summary>
    public UiNode? countdown;

    /// <summary>The minutes and seconds left.</summary>
    public Label? time;

    /// <summary>How long the item lasts.</summary>
    public Label? affect;
}
