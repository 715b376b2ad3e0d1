using System.Numerics;

namespace Yorbline.Game;

/// <summary>
/// The questions of the car, crew and sponsor windows, and the seams through which they re-dress the
/// running track. Every yes to a purchase is heard only while the balance still covers the price.
/// </summary>
public partial class GameUI
{
    /// <summary>The popup panel that asks to buy a car or a crew for exp.</summary>
    public const int BuyForExpPanel = 10;

    /// <summary>Text of the car purchase question.</summary>
    public const int BuyCarText = 18800;

    /// <summary>Asks whether to buy the next car for exp; a yes that the exp no longer covers is heard as no.</summary>
    public void OnUseDollarCar(Action<bool>? callback, BigInteger price)
    {
        Popup.setInitailze(BuyForExpPanel);
        SetPanelText(BuyForExpPanel, BuyCarText);
        Popup.registerCallback(callback, () => checkBigExp(price));
    }

    /// <summary>The new-car notice on the ladder's window; however it is closed, the answer is yes.</summary>
    public void buyCarPopup(Action<bool>? callback) => Ladder.buyAction(_ => callback?.Invoke(true));

    /// <summary>
    /// Asks on the ladder's window whether to change to a crew for exp; a yes that the exp no longer covers
    /// is heard as no.
    /// </summary>
    public void buyCrewPopup(Action<bool>? callback, int crewId, BigInteger price) =>
        Ladder.buyActionCrew(yes => callback?.Invoke(yes && checkBigExp(price)), crewId);

    /// <summary>Tells whether a store purchase went through.</summary>
    public void cashResult(bool succeeded)
    {
        Popup.setInitailze(succeeded ? PopupPanel.PurchaseSucceeded : PopupPanel.PurchaseFailed);
        Popup.registerCallback(null);
    }

    /// <summary>The track swaps the player's car and pit car for the current car.</summary>
    public void RedressTrackCar() => TrackCarChanged();

    /// <summary>The track swaps the pit crew and drivers for the current crew.</summary>
    public void RedressTrackCrew() => TrackCrewChanged();

    /// <summary>The track fits the current class's body kit.</summary>
    public void RedressTrackClass() => GameManager.instance.mTrackMgr?.changeClass();

    /// <summary>The track dresses everything for the sponsor now in effect.</summary>
    public void RedressTrackForSponsor() => RedressTrackSponsor();

    /// <summary>The running track's car swap; supplied beside the track's garage changes.</summary>
    partial void TrackCarChanged();

    /// <summary>The running track's crew swap; supplied beside the track's garage changes.</summary>
    partial void TrackCrewChanged();

    /// <summary>Counts a car or crew reached on its achievement line (2 cars, 3 crews).</summary>
    public void IncreaseOtherAchievement(int line, int id) => GameManager.instance.increaseOtherAchievement(line, id);

    private trackraceCtrl Ladder => trackWin ?? throw new InvalidOperationException("The ladder's window, which asks the garage's questions, is not built.");

    private void SetPanelText(int panel, int textId)
    {
        if (Popup.Panel(panel).Find("Label_Text") is Yorbline.Engine.Ui.Label label)
        {
            label.TextId = GarageNodes.Text(textId);
        }
    }
}
