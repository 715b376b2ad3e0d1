namespace Yorbline.Game;

/// <summary>Switches the timed items on or off from their stored end stamps, and raises the mission notice.</summary>
public partial class GameManager
{
    /// <summary>First shop row of the four timed shop items.</summary>
    public const int FirstTimedItemRow = 6000;

    /// <summary>Number of timed shop items; slots 4 and 5 are the two rewarded-video items.</summary>
    public const int TimedShopItems = 4;

    /// <summary>Longest time an item may still run, in seconds; a stamp further ahead is not believed.</summary>
    public const double LongestItemSeconds = 3600;

    /// <summary>Item stats are stored in hundredths.</summary>
    public const float ItemStatScale = 0.01f;

    /// <summary>Countdown ids of the two rewarded-video items, which share the displays of items 0 and 2.</summary>
    public const int FirstVideoItemCountdown = 10;

    /// <summary>Countdown id of the second rewarded-video item.</summary>
    public const int SecondVideoItemCountdown = 12;

    /// <summary>Slot of the first rewarded-video item in the item factors.</summary>
    public const int FirstVideoItemSlot = 4;

    /// <summary>Slot of the second rewarded-video item in the item factors.</summary>
    public const int SecondVideoItemSlot = 5;

    /// <summary>Number of achievement lines the mission notice looks at.</summary>
    public const int NoticeLines = 8;

    /// <summary>
    /// Sets each timed item's factor from its stored end stamp: an item still running (ending within the next hour)
    /// gets its factor and its countdown armed; one that ended, was never bought or lies too far ahead is off.
    /// </summary>
    public void checkItemTime(bool b)
    {
        var account = myAccount.instance?.account;
        if (!b || account?.mInfo is null)
        {
            return;
        }

        for (var idx = 0; idx < TimedShopItems; idx++)
        {
            if (IsRunning(account.mInfo.lastItemTime[idx]))
            {
                GV.buyedItem[idx] = shopStorage.Get(FirstTimedItemRow + idx).Item_Stat * ItemStatScale;
                gameUi?.setItemClear(idx);
            }
            else
            {
                GV.buyedItem[idx] = 0f;
            }
        }

        SetVideoItem(account.lastViewAd1ItemTime, FirstVideoItemSlot, FirstVideoItemCountdown);
        SetVideoItem(account.lastViewAd2ItemTime, SecondVideoItemSlot, SecondVideoItemCountdown);
    }

    /// <summary>Shows the mission notice when one of the first eight achievement lines has a reward waiting.</summary>
    public void checkMissionNotices()
    {
        var lines = myRes.instance?.mRes.mAchieve.listSub;
        if (lines is null)
        {
            return;
        }

        for (var i = 0; i < Math.Min(NoticeLines, lines.Count); i++)
        {
            if (lines[i].breward)
            {
                gameUi?.missionNoticCheck();
                return;
            }
        }
    }

    private static bool IsRunning(long endStamp)
    {
        if (endStamp == 0)
        {
            return false;
        }

        var left = (AccountManager.converterTimeStamp(endStamp) - GameClock.LocalNow()).TotalSeconds;
        return left > 0 && left <= LongestItemSeconds;
    }

    private void SetVideoItem(long endStamp, int slot, int countdown)
    {
        if (IsRunning(endStamp))
        {
            GV.buyedItem[slot] = 1f;
            gameUi?.setItemClear(countdown);
        }
        else
        {
            GV.buyedItem[slot] = 0f;
        }
    }
}
