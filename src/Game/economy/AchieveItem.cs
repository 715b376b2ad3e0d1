using System.Globalization;
using System.Numerics;
using Yorbline.Engine.Ui;
using static Yorbline.Engine.Ui.UiVisibility;

namespace Yorbline.Game;

/// <summary>
/// The mission window's list: one entry per achievement line with its title, a gauge of the progress, the
/// reward of the current step and a claim button that shows once the target is reached. Claiming pays the
/// step's reward and moves the line to its next step; after the last step the entry shows the line complete.
/// A claim pays only a step that is reached and not yet paid, however often it arrives.
/// </summary>
public sealed class AchieveItem
{
    /// <summary>Reward type of exp.</summary>
    public const int ExpReward = 1;

    /// <summary>Reward type of coins; any type but exp and coins pays dollars.</summary>
    public const int CoinReward = 2;

    /// <summary>Text ids of the step titles are the step's id plus this.</summary>
    public const int TitleTextOffset = 10000;

    /// <summary>Line of the track wins, whose next step may already be reached when it opens.</summary>
    public const int TrackLine = 0;

    /// <summary>Line of the car purchases.</summary>
    public const int CarLine = 1;

    /// <summary>Line of the crew purchases.</summary>
    public const int CrewLine = 2;

    /// <summary>Names of the three reward pictures under the reward box's "Ref".</summary>
    public static readonly IReadOnlyList<string> RewardPictures = ["icon_Exp", "icon_coin", "icon_dollar"];

    private const float WholePercent = 100f;

    private bool woken;

    /// <summary>The eight entries, one per line.</summary>
    public readonly IReadOnlyList<UiNode> aItems;

    /// <summary>The claim buttons of the entries.</summary>
    public readonly Button?[] itemBtn;

    /// <summary>The progress gauges of the entries.</summary>
    public readonly UiNode?[] gages;

    /// <summary>The reward boxes of the entries.</summary>
    public readonly UiNode?[] rewardinfos;

    /// <summary>Takes the eight entries and binds their claim buttons; the entries are filled when the list first shows.</summary>
    public AchieveItem(IReadOnlyList<UiNode> entries)
    {
        ArgumentNullException.ThrowIfNull(entries);
        if (entries.Count != AchieveInfo.ChainCount)
        {
            throw new ArgumentException($"The mission list needs {AchieveInfo.ChainCount} entries, not {entries.Count}.", nameof(entries));
        }

        aItems = entries;
        itemBtn = new Button?[entries.Count];
        gages = new UiNode?[entries.Count];
        rewardinfos = new UiNode?[entries.Count];
        for (var n = 0; n < entries.Count; n++)
        {
            var line = n;
            itemBtn[n] = entries[n].Find("BTN_Claim") as Button;
            gages[n] = entries[n].Find("Gage");
            rewardinfos[n] = entries[n].Find("RewardInfo");
            if (itemBtn[n] is { } claim)
            {
                claim.OnClick = () => OnClaim(line);
            }
        }
    }

    private static List<subAchieveInfo> Lines => myRes.instance?.mRes.mAchieve.listSub
        ?? throw new InvalidOperationException("There is no resource record to read the achievements from.");

    /// <summary>
    /// Refreshes the lines that changed since the list last showed them, keeping their titles. The first
    /// time the list shows, every line is filled with its title first.
    /// </summary>
    public void InitSlotStatus()
    {
        var lines = Lines;
        if (!woken)
        {
            woken = true;
            for (var n = 0; n < Math.Min(aItems.Count, lines.Count); n++)
            {
                initSlotItem(n, true);
            }
        }

        for (var n = 0; n < Math.Min(aItems.Count, lines.Count); n++)
        {
            if (lines[n].bChange)
            {
                lines[n].bChange = false;
                initSlotItem(n, false);
            }
        }
    }

    /// <summary>Shows one line: title, gauge and percent, the reward of its step, and the claim button or the complete mark.</summary>
    public void initSlotItem(int n, bool rewriteTitle)
    {
        var line = Lines[n];
        var entry = aItems[n];
        if (rewriteTitle && entry.Find("Label_2") is Label title)
        {
            GameManager.ChangeUILocalization(title, line.currentid + TitleTextOffset);
        }

        if (line.breward && line.bComplete)
        {
            SetShown(itemBtn[n], false);
            SetShown(entry.Find("Label_Full"), true);
            SetShown(rewardinfos[n], false);
            SetProgress(n, 1f);
            return;
        }

        SetShown(entry.Find("Label_Full"), false);
        SetShown(rewardinfos[n], true);
        SetShown(itemBtn[n], line.breward);
        SetProgress(n, Progress(line));
        if (rewardinfos[n] is not { } reward)
        {
            return;
        }

        var picture = line.rType switch
        {
            ExpReward => RewardPictures[0],
            CoinReward => RewardPictures[1],
            _ => RewardPictures[2],
        };
        if (reward.Find("Ref") is { } pictures)
        {
            foreach (var child in pictures.Children)
            {
                child.Visible = child.Name == picture;
            }
        }

        if (reward.Find("Label_Num") is Label amount)
        {
            amount.Text = Utility.FormatPriceValuedouble(AchieveStorage.Get(line.currentid).Reward_Num);
        }
    }

    /// <summary>Pays the reached step of line n and moves the line on; a line with nothing to claim is left as it is.</summary>
    public void OnClaim(int n)
    {
        var lines = Lines;
        if (n < 0 || n >= lines.Count)
        {
            return;
        }

        var line = lines[n];
        SetShown(itemBtn[n], false);
        if (!line.breward || line.bComplete)
        {
            return;
        }

        var row = AchieveStorage.Get(line.currentid);
        Pay(line.rType, row.Reward_Num);
        var first = AchieveInfo.FirstAchievementId + (AchieveInfo.ChainIdStep * n);
        var last = first + AchieveStorage.Get(first).Mission_Num - 1;
        if (line.currentid < last)
        {
            Advance(n, line);
        }
        else
        {
            line.breward = true;
            line.bComplete = true;
        }

        initSlotItem(n, true);
    }

    private static void Advance(int n, subAchieveInfo line)
    {
        line.currentid++;
        var next = AchieveStorage.Get(line.currentid);
        line.mTarget = next.Mission_Goal;
        line.reward = next.Reward_Num;
        line.rType = next.Reward_Type;
        line.breward = false;
        line.bChange = false;
        var hub = AccountManager.instance;
        hub.plusAchieveUnLock(AccountManager.PlatformAchievementId(next));
        line.mCount = 0;
        if (AlreadyReached(n, line.mTarget))
        {
            line.breward = true;
            line.bChange = true;
            line.mCount = line.mTarget;
            hub.plusAchieveRevealing(AccountManager.PlatformAchievementId(next));
        }
    }

    /// <summary>The track, car and crew lines may open a step the player has already passed.</summary>
    private static bool AlreadyReached(int n, double target)
    {
        var career = myAccount.instance?.account.mInfo;
        if (career is null)
        {
            return false;
        }

        return n switch
        {
            TrackLine => target < career.currentTrack,
            CarLine => career.mCarList is { Count: > 0 } cars && target <= cars[^1].carId,
            CrewLine => career.mCrewList is { Count: > 0 } crews && target <= crews[^1].crewID,
            _ => false,
        };
    }

    private static void Pay(int rewardType, double amount)
    {
        var ui = GameUI.instance;
        switch (rewardType)
        {
            case ExpReward:
                ui.plusBigExpCount(Whole(amount));
                break;
            case CoinReward:
                ui.plusCoinNoCounting(amount);
                break;
            default:
                ui.plusBigDollarCount(Whole(amount));
                break;
        }
    }

    /// <summary>A reward amount as a whole number, through its decimal text.</summary>
    private static BigInteger Whole(double amount) =>
        BigInteger.Parse(decimal.Truncate((decimal)amount).ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    private static float Progress(subAchieveInfo line)
    {
        if (line.mCount == 0)
        {
            return 0f;
        }

        return Math.Min(1f, (float)line.mCount / (float)line.mTarget);
    }

    private void SetProgress(int n, float progress)
    {
        if (gages[n]?.Find("Up") is Image fill)
        {
            fill.FillAmount = progress;
        }

        if (aItems[n].Find("Affact_2") is Label percent)
        {
            var whole = (int)(progress * WholePercent);
            percent.Text = string.Format(CultureInfo.InvariantCulture, "{0}%", whole);
        }
    }
}
