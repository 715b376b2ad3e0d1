using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>The player's and the rival's info cards over the race: filled and shown as the match opens onto the race, hidden at the result.</summary>
#pragma warning disable CS8981 // The race manager keeps the name the race's other parts know it by.
public sealed partial class pvpmgr
#pragma warning restore CS8981
{
    /// <summary>The player's info card.</summary>
    public UiNode? meInfo;

    /// <summary>The rival's info card.</summary>
    public UiNode? foeInfo;

    /// <summary>Writes a face onto a card; the content that builds the cards provides it.</summary>
    public Action<UiNode, PvpCardFace>? fillUserInfo;

    /// <summary>Fills both cards, the player's from the profile and the rival's from its run, and shows them.</summary>
    public void startUserInfo()
    {
        Fill(meInfo, PvpCardFace.Own(Profile));
        Fill(foeInfo, PvpCardFace.Rival(_pvpACar));
        Show(meInfo, true);
        Show(foeInfo, true);
    }

    /// <summary>Hides both cards.</summary>
    public void finishUserInfo()
    {
        Show(meInfo, false);
        Show(foeInfo, false);
    }

    private void Fill(UiNode? card, PvpCardFace face)
    {
        if (card is not null)
        {
            fillUserInfo?.Invoke(card, face);
        }
    }
}
