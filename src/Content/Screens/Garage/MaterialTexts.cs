namespace Yorbline.Content.Screens.Garage;

/// <summary>The text ids of the materials page and its dialogs.</summary>
public static class MaterialTexts
{
    /// <summary>Heading of the inventory.</summary>
    public const string Storage = "19000";

    /// <summary>The control that returns from the offers to the inventory.</summary>
    public const string Back = "19001";

    /// <summary>What the detail says while nothing is picked.</summary>
    public const string InventoryHint = "19002";

    /// <summary>The sell button.</summary>
    public const string Sell = "19003";

    /// <summary>Heading of the offers.</summary>
    public const string OnOffer = "19004";

    /// <summary>The free face of the refresh button.</summary>
    public const string Free = "19005";

    /// <summary>Title of the purchase question.</summary>
    public const string BuyTitle = "19007";

    /// <summary>Body of the purchase question.</summary>
    public const string BuyBody = "19008";

    /// <summary>Yes of the purchase question.</summary>
    public const string Buy = "19009";

    /// <summary>Title of the full-storage notice.</summary>
    public const string FullTitle = "19010";

    /// <summary>Body of the full-storage notice.</summary>
    public const string FullBody = "19011";

    /// <summary>Title of the sale question.</summary>
    public const string SellTitle = "19012";

    /// <summary>Body of the sale question.</summary>
    public const string SellBody = "19013";

    /// <summary>Title of the paid-refresh question.</summary>
    public const string RefreshTitle = "19014";

    /// <summary>Body of the paid-refresh question.</summary>
    public const string RefreshBody = "19015";

    /// <summary>The refresh action.</summary>
    public const string Refresh = "19016";

    /// <summary>Title of the materials help.</summary>
    public const string InfoTitle = "19017";

    /// <summary>Body of the materials help.</summary>
    public const string InfoBody = "19018";

    /// <summary>Caption of the slot that can be bought.</summary>
    public const string Slot = "19019";

    /// <summary>Caption of an empty unlocked slot.</summary>
    public const string Empty = "19020";

    /// <summary>Caption of the nuts a sale returns.</summary>
    public const string YouGet = "19021";

    /// <summary>The help button.</summary>
    public const string Help = "19022";

    /// <summary>The mark on the materials tab when the section opens from the materials notice.</summary>
    public const string New = "19023";
}
