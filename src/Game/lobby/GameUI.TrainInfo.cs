using System.Collections;
using System.Globalization;
using System.Numerics;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Timing;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// The training information window: what each training lap pays and the bonuses that raise it. It slides
/// in with its clip played forward and out with it played backward, and closes through the back slot.
/// </summary>
public partial class GameUI
{
    /// <summary>Main button entry of the training information window.</summary>
    public const int TrainInfoEntry = 17;

    /// <summary>The window's clip.</summary>
    public const string TrainInfoClip = "TrainInfoWindow";

    /// <summary>Game seconds the opening waits after starting its clip.</summary>
    public const float TrainInfoOpenSeconds = 0.1f;

    private const string InfoChild = "Info";
    private const string PercentFormat = "+{0}%";
    private const float PercentPerFraction = 100f;

    /// <summary>The player of the window's clip.</summary>
    public ClipPlayer? trainInfoAnim;

    /// <summary>Opens the training information window; a press while it shows does nothing.</summary>
    public void OnQuest()
    {
        if (MainButton(TrainInfoEntry) is not { } window || window.Visible)
        {
            return;
        }

        OnBackClick();
        GameManager.instance.OnBack = () => StartRoutine(nameof(TrainAni), TrainAni(false));
        StartRoutine(nameof(TrainAni), TrainAni(true));
    }

    /// <summary>Fills and slides the window in (b true), or slides it out and hides it.</summary>
    public IEnumerator TrainAni(bool b)
    {
        if (MainButton(TrainInfoEntry) is not { } window)
        {
            yield break;
        }

        var clip = trainInfoAnim?.Find(TrainInfoClip);
        var length = clip?.Length ?? 0f;
        if (!b)
        {
            if (clip is not null)
            {
                PlayClip(trainInfoAnim!, clip, forward: false);
            }

            yield return Wait.Seconds(length);
            window.Visible = false;
            yield break;
        }

        FillTrainInfo(window);
        window.Visible = true;
        if (clip is not null)
        {
            PlayClip(trainInfoAnim!, clip, forward: true);
        }

        yield return Wait.Seconds(TrainInfoOpenSeconds);
    }

    /// <summary>The eight labels: the lap exp, then each bonus as a percentage.</summary>
    public void FillTrainInfo(UiNode window)
    {
        ArgumentNullException.ThrowIfNull(window);
        if (window.Find(InfoChild) is not { } info)
        {
            return;
        }

        SetInfo(info, "Label_Exp", MoneyText(getTrackStorage.LapExpBig));
        var cubes = BigDecimalText.Parse(PvpProfile.accomulateThropy);
        SetPercent(info, "Label_Exp_Cube", cubes.IsZero ? "0" : MoneyText(cubes));
        SetPercent(info, "Label_Exp_Car", LobbyPercent.Of((double)checkCarExp()));
        SetPercent(info, "Label_Exp_Crew", LobbyPercent.Of((double)checkCrewExp()));
        var sponsor = checkSponID();
        SetPercent(info, "Label_Exp_Sponsor", sponsor == NoSponsor
            ? "0"
            : LobbyPercent.Of(double.Parse(((sponStorage.Get(sponsor).C_Stat_Add_Dollar + MaterialAbility(SponsorMaterial)) * PercentPerFraction).ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture)));
        SetPercent(info, "Label_Exp_Epic", WholePercent(EpicSet1Ability(LapEpic)));
        SetPercent(info, "Label_Exp_Mat", WholePercent(MaterialAbility(LapMaterial)));
        SetPercent(info, "Label_Exp_Item", WholePercent(GV.buyedItem[LapItemSlot]));
    }

    /// <summary>A fraction as a whole percentage rounded half to even, 0 when it is 0.</summary>
    private static string WholePercent(float fraction) => fraction == 0f
        ? "0"
        : LobbyPercent.Of(new BigInteger(Math.Round((double)(fraction * PercentPerFraction), MidpointRounding.ToEven)));

    private static void SetInfo(UiNode info, string name, string text)
    {
        if (info.Find(name) is Label label)
        {
            label.Text = text;
        }
    }

    private static void SetPercent(UiNode info, string name, string value) =>
        SetInfo(info, name, string.Format(CultureInfo.InvariantCulture, PercentFormat, value));
}
