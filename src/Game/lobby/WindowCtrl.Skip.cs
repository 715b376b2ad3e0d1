using System.Globalization;
using System.Numerics;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// The race skip panel: after a prestige the player may pay coins to skip the next race, or the rest of its
/// cup up to the best track reached before, and collect what those races would have paid.
/// </summary>
public sealed partial class WindowCtrl
{
    /// <summary>The last track of the ladder; no skip goes past it.</summary>
    public const int LastTrack = 1104;

    /// <summary>How many rows from the chosen race on the rest of a cup may span.</summary>
    public const int CupRows = 6;

    /// <summary>Coins per lap of a skipped race.</summary>
    public const int SkipCoinsPerLap = 2;

    /// <summary>A track's name is the text of its cup's 3D track plus this.</summary>
    public const int CupNameTextOffset = 9000;

    private const string CupInfo = "CupInfo";
    private const string CupSprite = "Sprite_cup";
    private const string CupName = "Label_name";
    private const string SkipButton = "BTN_Skip";
    private const string SkipAllButton = "BTN_SkipAll";
    private const string CoinLabel = "Coin/Coin_num";
    private const string CupSpriteSuffix = "L";

    private static myInfo Career => myAccount.instance?.account.mInfo
        ?? throw new InvalidOperationException("The account record is not loaded.");

    /// <summary>Shows the skip panel for a race: one race, and the rest of its cup when the best track lies beyond it.</summary>
    public void openSkipPop(int idx, Action<bool>? callback, string raceId)
    {
        Trace(nameof(openSkipPop));
        ShowPanel(idx);
        Register(nameof(openSkipPop), callback, CloseAnswerRestoreHide);
        selectRace = raceId;
        var id = int.Parse(raceId, CultureInfo.InvariantCulture);
        var record = myRes.instance?.mRes.rewardAdDollar ?? 0;
        var row = trackStorage.Get(id);
        var panel = Panel(idx);
        if (panel.Find(CupInfo) is { } cup)
        {
            if (cup.Find(CupSprite) is Image picture
                && Runtime.GetService<IPictureSource>()?.Picture(row.Track_ID.ToString(CultureInfo.InvariantCulture) + CupSpriteSuffix) is { } sprite)
            {
                picture.Sprite = sprite;
            }

            if (cup.Find(CupName) is Label name)
            {
                name.Text = string.Empty;
                name.TextId = (row.Track_ID + CupNameTextOffset).ToString(CultureInfo.InvariantCulture);
            }
        }

        skipcoin = SkipCoinsPerLap * row.Rotation_Num;
        ShowPrice(panel.Find(SkipButton), skipcoin);
        skipcount = 0;
        totalskip = 0;
        var skipAll = panel.Find(SkipAllButton);
        for (var k = 0; k < CupRows; k++)
        {
            var next = id + k;
            if (next > LastTrack)
            {
                break;
            }

            var other = trackStorage.Get(next);
            if (other.Track_ID != row.Track_ID)
            {
                continue;
            }

            skipcount++;
            totalskip += SkipCoinsPerLap * other.Rotation_Num;
            if (next == record)
            {
                skipcount = 0;
                if (skipAll is not null)
                {
                    skipAll.Visible = false;
                }

                return;
            }
        }

        if (skipAll is not null)
        {
            skipAll.Visible = true;
            ShowPrice(skipAll, totalskip);
        }
    }

    /// <summary>Pays for one race and collects its reward.</summary>
    public void OnSkip()
    {
        var ui = GameUI.instance;
        ui.minusCoinNoCounting(skipcoin);
        var info = Career;
        info.currentTrack++;
        if (info.currentTrack > LastTrack)
        {
            info.currentTrack = LastTrack;
            GV.gCurrentTrackId = LastTrack;
        }
        else
        {
            GV.gCurrentTrackId++;
        }

        var paid = trackStorage.Get(info.currentTrack - 1);
        ui.plusBigExpCount(paid.LapExpBig);
        ui.plusBigDollarCount(paid.RewardD1Big);
        ui.SkipNextTrainingTrack();
        OnCoinOk();
    }

    /// <summary>Pays for the rest of the cup and collects what its races pay; the track-change notice shows the exp.</summary>
    public void OnTrackSkip()
    {
        var ui = GameUI.instance;
        ui.minusCoinNoCounting(totalskip);
        var info = Career;
        info.currentTrack += skipcount;
        if (info.currentTrack > LastTrack)
        {
            info.currentTrack = LastTrack;
            GV.gCurrentTrackId = LastTrack;
        }
        else
        {
            GV.gCurrentTrackId += skipcount;
        }

        var exp = BigInteger.Zero;
        var dollars = BigInteger.Zero;
        var first = int.Parse(selectRace, CultureInfo.InvariantCulture);
        for (var id = first; id < first + CupRows && id <= info.currentTrack - 1 && id <= LastTrack; id++)
        {
            var row = trackStorage.Get(id);
            exp += row.LapExpBig;
            dollars += row.RewardD1Big;
        }

        ui.setTrackSkip = exp;
        ui.plusBigExpCount(exp);
        ui.plusBigDollarCount(dollars);
        ui.SkipNextTrainingTrack();
        OnCoinOk();
    }

    private static void ShowPrice(UiNode? button, int coins)
    {
        if (button is null)
        {
            return;
        }

        if (button.Find(CoinLabel) is Label price)
        {
            price.Text = coins.ToString(CultureInfo.InvariantCulture);
        }

        button.Interactable = (myRes.instance?.mRes.myCoin ?? 0d) - coins >= 0d;
    }
}
