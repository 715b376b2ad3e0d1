using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// The countdowns of the timed items: each running item has a ticker, called once a second, that writes its
/// minutes and seconds under its icon and ends the item when its end has passed or lies too far ahead.
/// The paid item and the video item of the same kind share one icon, and only one of them runs at a time.
/// </summary>
public partial class GameUI
{
    /// <summary>Main button entry of the timed-item panel, whose four children are the item icons.</summary>
    public const int TimedItemPanelEntry = 8;

    /// <summary>Icons in the timed-item panel.</summary>
    public const int TimedItemIcons = 4;

    /// <summary>Game seconds between two ticks of a countdown.</summary>
    public const float ItemTickSeconds = 1f;

    /// <summary>The paid no-wear item, whose icon the no-wear video item shares.</summary>
    private const int NoWearSlot = 0;

    /// <summary>The paid automatic-tapping item, whose icon the automatic-tapping video item shares.</summary>
    private const int AutoTapSlot = 2;

    /// <summary>The first label inside each icon of the timed-item panel, found on first use.</summary>
    public Label?[]? lbItems;

    /// <summary>The time left that the last tick computed.</summary>
    public TimeSpan cTime;

    /// <summary>
    /// Starts the countdown of an item whose end and factor the caller has written: 0 to 3 the shop items,
    /// 10 and 12 the video items. A paid item and a video item of the same kind end each other.
    /// </summary>
    public void setItemClear(int idx)
    {
        lbItems ??= FindItemLabels();
        switch (idx)
        {
            case 0:
                EndRival(nameof(setItem10Time), GameManager.FirstVideoItemSlot);
                StartTicker(nameof(setItem00Time), setItem00Time);
                break;
            case 1:
                StartTicker(nameof(setItem01Time), setItem01Time);
                break;
            case 2:
                EndRival(nameof(setItem12Time), GameManager.SecondVideoItemSlot);
                TapAreaFollowsItems();
                StartTicker(nameof(setItem02Time), setItem02Time);
                break;
            case 3:
                StartTicker(nameof(setItem03Time), setItem03Time);
                break;
            case GameManager.FirstVideoItemCountdown:
                EndRival(nameof(setItem00Time), NoWearSlot);
                StartTicker(nameof(setItem10Time), setItem10Time);
                break;
            case GameManager.SecondVideoItemCountdown:
                EndRival(nameof(setItem02Time), AutoTapSlot);
                TapAreaFollowsItems();
                StartTicker(nameof(setItem12Time), setItem12Time);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(idx), idx, "Timed items are 0 to 3, 10 and 12.");
        }

        ShowItemIcon(IconOf(SlotOf(idx)), true);
    }

    /// <summary>Ticker of the paid no-wear item (repeating call by name).</summary>
    public void setItem00Time() => TickItem(0, nameof(setItem00Time));

    /// <summary>Ticker of the income item (repeating call by name).</summary>
    public void setItem01Time() => TickItem(1, nameof(setItem01Time));

    /// <summary>Ticker of the paid automatic-tapping item (repeating call by name).</summary>
    public void setItem02Time() => TickItem(2, nameof(setItem02Time));

    /// <summary>Ticker of the crew-epic item (repeating call by name).</summary>
    public void setItem03Time() => TickItem(3, nameof(setItem03Time));

    /// <summary>Ticker of the no-wear video item (repeating call by name).</summary>
    public void setItem10Time() => TickItem(GameManager.FirstVideoItemSlot, nameof(setItem10Time));

    /// <summary>Ticker of the automatic-tapping video item (repeating call by name).</summary>
    public void setItem12Time() => TickItem(GameManager.SecondVideoItemSlot, nameof(setItem12Time));

    /// <summary>The tap area switches its automatic tapping on or off by the two automatic-tapping items.</summary>
    partial void TapAreaFollowsItems();

    private static int SlotOf(int idx) => idx switch
    {
        GameManager.FirstVideoItemCountdown => GameManager.FirstVideoItemSlot,
        GameManager.SecondVideoItemCountdown => GameManager.SecondVideoItemSlot,
        _ => idx,
    };

    private static int IconOf(int slot) => slot switch
    {
        GameManager.FirstVideoItemSlot => NoWearSlot,
        GameManager.SecondVideoItemSlot => AutoTapSlot,
        _ => slot,
    };

    private static Account TimedItemAccount => myAccount.instance?.account
        ?? throw new InvalidOperationException("The account record is not loaded.");

    private static long EndStampOf(int slot) => slot switch
    {
        GameManager.FirstVideoItemSlot => TimedItemAccount.lastViewAd1ItemTime,
        GameManager.SecondVideoItemSlot => TimedItemAccount.lastViewAd2ItemTime,
        _ => Career.lastItemTime[slot],
    };

    private static void ClearEndStamp(int slot)
    {
        switch (slot)
        {
            case GameManager.FirstVideoItemSlot:
                TimedItemAccount.lastViewAd1ItemTime = 0;
                break;
            case GameManager.SecondVideoItemSlot:
                TimedItemAccount.lastViewAd2ItemTime = 0;
                break;
            default:
                Career.lastItemTime[slot] = 0;
                break;
        }
    }

    private void StartTicker(string name, Action ticker)
    {
        CancelInvoke(name);
        InvokeRepeating(name, ticker, 0f, ItemTickSeconds);
    }

    /// <summary>The item of the same kind that was running gives way: its end and factor are cleared.</summary>
    private void EndRival(string rivalTicker, int rivalSlot)
    {
        if (!IsInvoking(rivalTicker))
        {
            return;
        }

        CancelInvoke(rivalTicker);
        ClearEndStamp(rivalSlot);
        GV.buyedItem[rivalSlot] = 0f;
    }

    private void TickItem(int slot, string ticker)
    {
        cTime = TimedItemRules.Remaining(EndStampOf(slot));
        if (TimedItemRules.IsRunning(cTime))
        {
            SetItemCountdown(IconOf(slot), TimedItemRules.CountdownText(cTime));
            return;
        }

        ClearEndStamp(slot);
        GV.buyedItem[slot] = 0f;
        CancelInvoke(ticker);
        ShowItemIcon(IconOf(slot), false);
        if (IconOf(slot) == AutoTapSlot)
        {
            // Either automatic-tapping item ending stops the tapping of both.
            GV.buyedItem[AutoTapSlot] = 0f;
            GV.buyedItem[GameManager.SecondVideoItemSlot] = 0f;
            TapAreaFollowsItems();
        }
    }

    private UiNode? ItemIcon(int icon) =>
        mainBTN[TimedItemPanelEntry] is { } panel && icon < panel.Children.Count ? panel.Children[icon] : null;

    private void ShowItemIcon(int icon, bool shown)
    {
        if (ItemIcon(icon) is { } node)
        {
            node.Visible = shown;
        }
    }

    private void SetItemCountdown(int icon, string text)
    {
        lbItems ??= FindItemLabels();
        if (lbItems[icon] is { } label)
        {
            label.Text = text;
        }
    }

    private Label?[] FindItemLabels()
    {
        var labels = new Label?[TimedItemIcons];
        for (var i = 0; i < labels.Length; i++)
        {
            labels[i] = ItemIcon(i) is { } icon ? FirstLabel(icon) : null;
        }

        return labels;
    }

    private static Label? FirstLabel(UiNode node)
    {
        foreach (var child in node.Children)
        {
            if (child is Label label)
            {
                return label;
            }

            if (FirstLabel(child) is { } deeper)
            {
                return deeper;
            }
        }

        return null;
    }
}
