using System.Globalization;

namespace Yorbline.Content.Screens.Shop;

/// <summary>The text ids of the shop, the stand-in store and the box draws; the texts stand in the language tables.</summary>
internal static class ShopTexts
{
    public const string Title = "19100";
    public const string ItemsTab = "19101";
    public const string CashTab = "19102";
    public const string CoinsTab = "19103";
    public const string TimedSection = "19104";
    public const string UpgradeSection = "19105";
    public const string Running = "19128";
    public const string BadgeBundle = "19129";
    public const string BadgeBundleDoes = "19130";
    public const string NextVideo = "19137";
    public const string Free = "19138";
    public const string BonusDoes = "19149";
    public const string CouponDoes = "19150";
    public const string StoreNote = "19151";
    public const string Get = "19152";
    public const string Enter = "19153";
    public const string StoreTitle = "19154";
    public const string StoreBody = "19155";
    public const string Cancel = "19156";
    public const string TakeIt = "19157";
    public const string OpenBoxQuestion = "19161";
    public const string Open = "19162";
    public const string NotNow = "19163";
    public const string NewCar = "19164";
    public const string Great = "19165";
    public const string GoldChance = "19166";
    public const string TimedRunsFor = "19167";
    public const string BadgeQuestion = "19168";
    public const string BuyBadges = "19169";
    public const string Buy = "19170";

    private const int FirstTimedName = 19106;
    private const int FirstTimedDoes = 19110;
    private const int FirstItemName = 19114;
    private const int FirstItemDoes = 19121;
    private const int FirstOffer = 19131;
    private const int FirstPack = 19139;
    private const int FirstBox = 19158;

    /// <summary>Name of timed item 0 to 3.</summary>
    public static string TimedName(int slot) => Id(FirstTimedName + slot);

    /// <summary>What timed item 0 to 3 does.</summary>
    public static string TimedDoes(int slot) => Id(FirstTimedDoes + slot);

    /// <summary>Name of coin item 0 to 6.</summary>
    public static string ItemName(int index) => Id(FirstItemName + index);

    /// <summary>What coin item 0 to 6 does.</summary>
    public static string ItemDoes(int index) => Id(FirstItemDoes + index);

    /// <summary>The line of dollar-tab offer 0 to 5.</summary>
    public static string Offer(int row) => Id(FirstOffer + row);

    /// <summary>Name of the pack on coin-tab button 0 to 9.</summary>
    public static string Pack(int button) => Id(FirstPack + button);

    /// <summary>Name of box kind 0 to 2.</summary>
    public static string Box(int kind) => Id(FirstBox + kind);

    private static string Id(int id) => id.ToString(CultureInfo.InvariantCulture);
}
