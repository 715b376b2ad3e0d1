using System.Globalization;
using System.Numerics;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>The popup panels that carry figures: rewards, the coupon's answer, the car, material and track notices.</summary>
public sealed partial class WindowCtrl
{
    /// <summary>The reward panel.</summary>
    public const int RewardPanel = 28;

    /// <summary>The coupon entry panel.</summary>
    public const int CouponPanel = 29;

    /// <summary>The track-change notice.</summary>
    public const int TrackChangePanel = 14;

    /// <summary>The buy-car panels: for coins, then for dollars.</summary>
    public const int BuyCarCoinPanel = 9, BuyCarDollarPanel = 10;

    /// <summary>The largest coupon reward that is credited; a larger one is shown and not paid.</summary>
    public const int LargestCouponReward = 1000;

    /// <summary>The texts of the coupon answers 0, 1, 3 and 4 on the message panel.</summary>
    public static readonly IReadOnlyDictionary<int, int> CouponAnswerTexts = new Dictionary<int, int>
    {
        [0] = 18604,
        [1] = 18602,
        [3] = 18603,
        [4] = 18606,
    };

    /// <summary>The coupon entry's controller, which empties the code when the entry opens.</summary>
    public couponCtrl? coupon;

    private const string RewardLabel = "Label_Num";
    private const string ClassLabelPath = "Class/Label_Class";
    private const string NutPath = "RetureNut/icon_Nut";
    private const string NutAmountPath = "RetureNut/Label_Num";
    private const string TrackIconPath = "Reward/icon_Track";
    private const string TrackExpPath = "Reward/Label_Exp";

    /// <summary>Shows a reward of a number of coins; back answers no.</summary>
    public void openRewardPop(int idx, Action<bool>? callback, int amount)
    {
        ShowPanel(idx);
        SetNumber(idx, RewardLabel, string.Format(CultureInfo.InvariantCulture, "x{0}", amount));
        Register(nameof(openRewardPop), callback, CloseAnswerRestoreHide);
    }

    /// <summary>Shows the coupon entry; back answers no.</summary>
    public void openCouponPop(int idx, Action<bool>? callback, int amount)
    {
        _ = amount;
        ShowPanel(idx);
        coupon?.SetLoad();
        Register(nameof(openCouponPop), callback, CloseAnswerRestoreHide);
    }

    /// <summary>
    /// The coupon check's answer: the reward panel for an accepted code, which pays only a reward from 1 to
    /// 1000 coins, or the message that says why the code was refused.
    /// </summary>
    public void OnCouponOk(int idx, int reward)
    {
        Trace(nameof(OnCouponOk));
        Panel(CouponPanel).Visible = false;
        if (idx == 2)
        {
            ShowPanel(RewardPanel);
            SetNumber(RewardPanel, RewardLabel, string.Format(CultureInfo.InvariantCulture, "x{0}", reward));
            if (reward > 0 && reward <= LargestCouponReward)
            {
                GameUI.instance.plusCoinNoCounting(reward);
            }

            return;
        }

        if (CouponAnswerTexts.TryGetValue(idx, out var text))
        {
            ShowPanel(PopupPanel.Message);
            SetText(PopupPanel.Message, text);
        }
    }

    /// <summary>Shows the buy-car panel: 1 for dollars with the default class, any other for coins with the class above it.</summary>
    public void setInitailzeBuyCar(int idx)
    {
        Trace(nameof(setInitailzeBuyCar));
        var panel = idx == 1 ? BuyCarDollarPanel : BuyCarCoinPanel;
        var classId = idx == 1 ? GV.gDefaultCalss : GV.gDefaultCalss + 1;
        ShowPanel(panel);
        SetNumber(panel, ClassLabelPath, GameManager.converterStrClasstoClassId(classId));
    }

    /// <summary>Shows the sell-material panel with the nuts it returns, rounded half to even, in the short form.</summary>
    public void setInitailzeSellbuy(int idx, int kind, decimal amount)
    {
        Trace(nameof(setInitailzeSellbuy));
        var nut = kind switch
        {
            1 => "nut_gold",
            2 => "nut_silver",
            3 => "nut_bronze",
            _ => null,
        };
        if (nut is not null && Panel(idx).Find(NutPath) is Image icon
            && Runtime.GetService<IPictureSource>()?.Picture(nut) is { } picture)
        {
            icon.Sprite = picture;
        }

        var whole = new BigInteger(Math.Round(amount, MidpointRounding.ToEven));
        SetNumber(idx, NutAmountPath, GameUI.MoneyText(whole));
        ShowPanel(idx);
    }

    /// <summary>The notice of a newly opened training track: its picture and the exp of a skipped cup or of its laps.</summary>
    public void setTrackChange(Action<bool>? callback, int trackId)
    {
        ShowPanel(TrackChangePanel);
        var row = trackStorage.Get(trackId);
        if (Panel(TrackChangePanel).Find(TrackIconPath) is Image icon
            && Runtime.GetService<IPictureSource>()?.Picture(row.Type_img) is { } picture)
        {
            icon.Sprite = picture;
        }

        var ui = GameUI.instance;
        var exp = row.LapExpBig;
        if (!ui.setTrackSkip.IsZero)
        {
            exp = ui.setTrackSkip;
            ui.setTrackSkip = BigInteger.Zero;
        }

        SetNumber(TrackChangePanel, TrackExpPath, string.Format(CultureInfo.InvariantCulture, "{0}", GameUI.MoneyText(exp)));
        Register(nameof(setTrackChange), callback, CloseRestoreHide);
    }

    private void SetNumber(int panel, string path, string text)
    {
        if (Panel(panel).Find(path) is Label label)
        {
            label.Text = text;
        }
    }
}
