namespace Yorbline.Game;

/// <summary>The player's records the shop's tabs read and write, each found when it is needed.</summary>
internal static class ShopRecords
{
    /// <summary>The resource record.</summary>
    public static ResourceClass Resources => myRes.instance?.mRes
        ?? throw new InvalidOperationException("The resource record is not loaded.");

    /// <summary>The account record.</summary>
    public static Account Account => myAccount.instance?.account
        ?? throw new InvalidOperationException("The account record is not loaded.");

    /// <summary>The career record.</summary>
    public static myInfo Career => Account.mInfo
        ?? throw new InvalidOperationException("The career record is not loaded.");

    /// <summary>The coin balance.</summary>
    public static double Coins => Resources.myCoin;

    /// <summary>Records an analytics event of the shop with its parameter and the value 0.</summary>
    public static void Analytics(string name, string parameter) => AccountManager.instance.logAnalyticsEvent(name, parameter, 0);
}
