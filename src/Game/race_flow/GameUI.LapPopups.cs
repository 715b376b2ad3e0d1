using System.Collections;
using System.Globalization;
using System.Numerics;
using Yorbline.Engine.Timing;

namespace Yorbline.Game;

/// <summary>The small popups that pay and announce laps: training income, lap dollars, laps left and the pit reward.</summary>
public partial class GameUI
{
    /// <summary>Seconds a lap popup stays up before its clip plays back.</summary>
    public const float LapPopupSeconds = 3f;

    /// <summary>A pit stop pays this many times the pit-stop amount.</summary>
    public const int PitRewardFactor = 200;

    /// <summary>The training lap's income popup.</summary>
    public LabBonusCtrl? labLabel;

    /// <summary>The lap-dollar popup of an official race.</summary>
    public PopupClip? dollarLap;

    /// <summary>The laps-left popup of an official race.</summary>
    public PopupClip? officalLap;

    /// <summary>The gift mark of the laps-left popup, hidden when it closes.</summary>
    public Engine.Ui.UiNode? officalLapGift;

    /// <summary>The pit-stop reward label.</summary>
    public PopupClip? pitOutLabel;

    /// <summary>The amount of the last training-lap or pit reward.</summary>
    public BigInteger bigTempDollar;

    /// <summary>Income of a training lap, paid as exp; a lap while the last popup is up, or in the pit, pays nothing.</summary>
    public IEnumerator displayLabRewardWin()
    {
        if (labLabel is null || labLabel.Popup.Shown || GameManager.instance.mGameState == GAMESTATE.PITIN)
        {
            yield break;
        }

        bigTempDollar = totalLabDollarBig();
        labLabel.setInit(MoneyText(bigTempDollar));
        labLabel.Popup.Play();
        plusBigExpCount(bigTempDollar);
        yield return PopupRun(labLabel.Popup);
    }

    /// <summary>The dollars of one lap of an official race: the win reward shared out over the laps.</summary>
    public IEnumerator displayLabDollarWin()
    {
        var row = getTrackStorage;
        var amount = row.Rotation_Num == 0 ? BigInteger.Zero : row.RewardD1Big / row.Rotation_Num;
        plusBigDollarCount(amount);
        if (dollarLap is null)
        {
            yield break;
        }

        dollarLap.SetText(string.Format(CultureInfo.InvariantCulture, "{0}", MoneyText(amount)));
        dollarLap.Play();
        yield return PopupRun(dollarLap);
    }

    /// <summary>The laps still to drive.</summary>
    public IEnumerator displayLapCountWin()
    {
        if (officalLap is null)
        {
            yield break;
        }

        officalLap.SetText(string.Format(CultureInfo.InvariantCulture, "{0}", getTrackStorage.Rotation_Num - GV.gTrackCount));
        officalLap.Play();
        yield return PopupRun(officalLap);
        if (!officalLap.Shown && officalLapGift is not null)
        {
            officalLapGift.Visible = false;
        }
    }

    /// <summary>The player's car pulls out of the pit: its reward.</summary>
    public void pitOutExp() => StartRoutine(nameof(displayPitRewardWin), displayPitRewardWin());

    /// <summary>The pit-stop reward as exp; nothing while the training income popup is up.</summary>
    public IEnumerator displayPitRewardWin()
    {
        if (labLabel?.Popup.Shown == true)
        {
            yield break;
        }

        bigTempDollar = totalPitStopBig() * PitRewardFactor;
        if (pitOutLabel is not null)
        {
            pitOutLabel.Root.Visible = true;
            pitOutLabel.SetText(MoneyText(bigTempDollar));
        }

        plusBigExpCount(bigTempDollar);
        yield return null;
    }

    /// <summary>Holds a popup, then plays it back and hides it, unless it was hidden or its clip still plays.</summary>
    private static IEnumerator PopupRun(PopupClip popup)
    {
        yield return Wait.Seconds(LapPopupSeconds);
        if (!popup.Shown || popup.IsPlaying)
        {
            yield break;
        }

        popup.PlayBackward();
        yield return Wait.Seconds(popup.ClipSeconds);
        popup.Hide();
    }
}
