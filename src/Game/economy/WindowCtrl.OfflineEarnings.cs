using System.Globalization;
using System.Numerics;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// The offline-earnings panel: the units earned while away and their exp, taken as they are or, after a
/// rewarded video, twenty times over. It pays once: a second press, or a video answer after the panel has
/// already been answered, pays nothing more.
/// </summary>
public sealed partial class WindowCtrl
{
    private const string RewardGroup = "Reward";
    private const string UnitsLabel = "R_num";
    private const string ExpLabel = "R_Exp";
    private const string CrewPicture = "icon_Crew";
    private const string CrewPictureSuffix = "A";

    private bool offlineVideoPending;

    /// <summary>Shows the offline-earnings panel with its units and exp and registers its answer.</summary>
    public void setReconnectInitailzeBig(int idx, Action<bool>? callback, double coins, BigInteger exp)
    {
        mBigExp = exp;
        offlineVideoPending = false;
        var panel = Panel(idx);
        var reward = panel.Find(RewardGroup) ?? panel;
        if (reward.Find(UnitsLabel) is Label units)
        {
            units.Text = ((long)coins).ToString(CultureInfo.InvariantCulture);
        }

        if (reward.Find(ExpLabel) is Label amount)
        {
            amount.Text = GameUI.MoneyText(exp);
        }

        if (panel.Find(CrewPicture) is Image crew && myAccount.instance?.account.mInfo is { } info)
        {
            var picture = Runtime.GetService<IPictureSource>()?.Picture(info.currentCrewId.ToString(CultureInfo.InvariantCulture) + CrewPictureSuffix);
            if (picture is not null)
            {
                crew.Sprite = picture;
            }
        }

        Register(nameof(setReconnectInitailzeBig), callback, reconnetAni);
        ShowPanel(idx);
    }

    /// <summary>OK on the offline-earnings panel: the exp as offered.</summary>
    public void OnReConnect()
    {
        Trace(nameof(OnReConnect));
        if (offlineVideoPending)
        {
            return;
        }

        var callback = thisCallback;
        thisCallback = null;
        callback?.Invoke(true);
        GameManager.RunAndClearBack();
    }

    /// <summary>
    /// The video button: after the video answers, the panel is answered yes; a watched video pays twenty
    /// times the offer, raised by the video material, in place of the offer.
    /// </summary>
    public void OnReConAD()
    {
        Trace(nameof(OnReConAD));
        if (offlineVideoPending || thisCallback is null)
        {
            return;
        }

        offlineVideoPending = true;
        var callback = thisCallback;
        thisCallback = null;
        var offer = mBigExp;
        AccountManager.instance.ViewAdResult(watched =>
        {
            offlineVideoPending = false;
            callback.Invoke(true);
            if (watched)
            {
                // The offer was just credited by the yes; the rest of the video's amount joins it.
                var ui = GameUI.instance;
                ui.plusBigExpCount(ui.OfflineVideoExp(offer) - offer);
            }

            GameManager.RunAndClearBack();
        });
    }

    /// <summary>Closing animation of the offline-earnings panel: closes it without an answer.</summary>
    private void reconnetAni()
    {
        thisCallback = null;
        CloseRestoreHide();
    }
}
