namespace Yorbline.Game;

/// <summary>The numbers of the popup's panels: a panel's number is its place among the popup's children.</summary>
public static class PopupPanel
{
    /// <summary>How many panels the popup has, 0 to 29.</summary>
    public const int Count = 30;

    /// <summary>The exit-game question.</summary>
    public const int ExitGame = 1;

    /// <summary>The spend-coins question.</summary>
    public const int SpendCoins = 2;

    /// <summary>The inventory expansion with its price.</summary>
    public const int InventoryExpansion = 3;

    /// <summary>A purchase went through.</summary>
    public const int PurchaseSucceeded = 4;

    /// <summary>A purchase failed; also the progress-restored notice.</summary>
    public const int PurchaseFailed = 5;

    /// <summary>The prestige question; its child "Usecoin" shows the coin price.</summary>
    public const int Prestige = 11;

    /// <summary>The developer tools' confirmation.</summary>
    public const int Developer = 15;

    /// <summary>The cloud save question.</summary>
    public const int CloudSave = 16;

    /// <summary>The cloud load question with the recovery code.</summary>
    public const int CloudLoad = 17;

    /// <summary>The leave-race question.</summary>
    public const int LeaveRace = 8;

    /// <summary>The material information.</summary>
    public const int MaterialInfo = 18;

    /// <summary>Buying a boost item for coins.</summary>
    public const int BuyItem = 21;

    /// <summary>The race is paused, shown on coming back to the game during a race.</summary>
    public const int RacePaused = 22;

    /// <summary>Buying badges; the use-badges panel follows it.</summary>
    public const int BuyBadges = 24;

    /// <summary>Using badges, with the amount.</summary>
    public const int UseBadges = 25;

    /// <summary>A message with a localised text.</summary>
    public const int Message = 26;

    /// <summary>The code that shows the purchase-failed panel with the progress-restored text instead.</summary>
    public const int ProgressRestoredCode = 30;

    /// <summary>Text of the purchase-failed panel.</summary>
    public const int PurchaseFailedText = 18115;

    /// <summary>Text of the progress-restored notice.</summary>
    public const int ProgressRestoredText = 18210;

    /// <summary>Texts of the server notices 0, 1 and 2.</summary>
    public static readonly IReadOnlyList<int> ServerNoticeTexts = [18467, 18247, 18451];
}
