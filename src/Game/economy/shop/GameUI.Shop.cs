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

    /// <summary>Counts one watched video on its achievement line.</summary>
    public void CountWatchedVideo()
    {
        var lines = myRes.instance?.mRes.mAchieve?.listSub;
        if (lines is null || WatchedVideoLine >= lines.Count)
        {
            return;
        }

        var entry = lines[WatchedVideoLine];
        var step = AchievementCounters.increaseAchievement(new AchieveProgress(entry.breward, entry.mCount, entry.mTarget, entry.bChange), 0);
        if (!step.Stored)
        {
            return;
        }

        entry.breward = step.Entry.breward;
        entry.mCount = step.Entry.mCount;
        entry.mTarget = step.Entry.mTarget;
        entry.bChange = step.Entry.bChange;
        if (step.ShowMissionNotice)
        {
            missionNoticCheck();
        }
    }
}
