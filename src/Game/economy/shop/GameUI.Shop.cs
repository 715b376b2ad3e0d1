namespace Yorbline.Game;

/// <summary>What the shop's tabs ask of the main screen controller beyond the currencies.</summary>
public partial class GameUI
{
    /// <summary>Material whose ability raises the exp of the dollar tab's offers.</summary>
    public const int ShopExpMaterial = 4125;

    /// <summary>Achievement line that counts watched videos.</summary>
    public const int WatchedVideoLine = 7;

    /// <summary>The draw result popup of the league boxes, which the PVP lobby opens.</summary>
    public gachaCtrl? gacha;

    /// <summary>The event ladders' limits and cool-downs follow the coin items' levels.</summary>
    public void EventLimitsFollowItems() => CheckEventMode();

    /// <summary>The whole percent by which the shop material raises the dollar tab's exp.</summary>
    public static int ShopExpPercent() => IncomeFormulas.Percent(MaterialAbility(ShopExpMaterial));

    /// <summary>Counts one watched video on its achievement line, as every achievement counts.</summary>
    public void CountWatchedVideo() => GameManager.instance.increaseAchievement(WatchedVideoLine, 0);
}
