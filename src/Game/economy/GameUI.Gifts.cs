namespace Yorbline.Game;

/// <summary>What the gift popup asks of the controller: the raise of its offers, and the bonus button's return once it closes.</summary>
public partial class GameUI
{
    /// <summary>The summed ability of the owned materials of a kind, which raises gift offers.</summary>
    public static float GiftRaiseAbility(int materialKind) => MaterialAbility(materialKind);

    /// <summary>
    /// The bonus button's minute ran out while an offer showed: the button comes out as soon as the gift
    /// popup has closed, unless the player has left the lobby meanwhile.
    /// </summary>
    private void ReturnBonusAfterGift()
    {
        if (giftPopup is not null)
        {
            giftPopup.Closed -= ReturnBonusAfterGift;
        }

        if ((GV.mRaceMode is raceMode.trainingRace or raceMode.PVPRace) && !IsInvoking(nameof(bonusButtonBTN)))
        {
            bonusButtonBTN();
        }
    }

    private void WaitForGiftToClose()
    {
        if (giftPopup is null)
        {
            return;
        }

        giftPopup.Closed -= ReturnBonusAfterGift;
        giftPopup.Closed += ReturnBonusAfterGift;
    }
}
