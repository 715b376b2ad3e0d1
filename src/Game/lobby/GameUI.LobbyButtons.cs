using System.Globalization;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// The lobby's own buttons on the main screen: the menu bar's notice dots, the rating and help buttons,
/// the PVP button's notice and the camera button's number.
/// </summary>
public partial class GameUI
{
    /// <summary>Main button entry of the camera button.</summary>
    public const int CameraButtonEntry = 1;

    /// <summary>Main button entry of the HUD group shown with the currency counters.</summary>
    public const int CounterGroupEntry = 7;

    /// <summary>Main button entry of the lobby HUD group.</summary>
    public const int LobbyGroupEntry = 12;

    /// <summary>Main button entry of the tutorial window.</summary>
    public const int TutorialEntry = 18;

    /// <summary>Main button entry of the bonus button.</summary>
    public const int BonusButtonEntry = 19;

    /// <summary>Main button entry of the rating button, whose children 0 and 1 are its store icons.</summary>
    public const int RatingButtonEntry = 21;

    /// <summary>Main button entry of the second lobby button.</summary>
    public const int HelpButtonEntry = 22;

    /// <summary>Name of a notice dot under its button.</summary>
    public const string NoticeName = "Notice";

    /// <summary>Prestiges after which the PVP button carries its notice.</summary>
    public const int PvpNoticePrestiges = 2;

    /// <summary>The menu bar's buttons that carry notice dots 0 to 4, in order.</summary>
    public static readonly IReadOnlyList<string> MenuButtons = ["BTN_Menu", "BTN_Mission", "BTN_TeamUpgrade", "BTN_Epic", "BTN_Shop"];

    /// <summary>The car-change button under the left side buttons.</summary>
    public const string CarChangeButton = "BTN_CarChange";

    /// <summary>The crew-change button under the right side buttons.</summary>
    public const string TeamChangeButton = "BTN_TeamChange";

    /// <summary>The materials notice under the epic-parts button.</summary>
    public const string MaterialNoticeName = "Notice_Mat";

    /// <summary>The right side buttons.</summary>
    public UiNode? rightBtn;

    /// <summary>Finds the ten notice dots under their buttons; a dot the screen lacks stays empty.</summary>
    public void BuildNoticeDots()
    {
        var bar = mainBTN[MenuBarButton];
        for (var i = 0; i < MenuButtons.Count; i++)
        {
            noticsBTN[i] = bar?.Find(MenuButtons[i])?.FindChild(NoticeName);
        }

        noticsBTN[5] = leftBtn?.Find(CarChangeButton)?.FindChild(NoticeName);
        noticsBTN[6] = rightBtn?.Find(TeamChangeButton)?.FindChild(NoticeName);
        noticsBTN[7] = eventBtn?.FindChild(NoticeName);
        noticsBTN[8] = mainBTN[OfficialRaceButton]?.FindChild(NoticeName);
        noticsBTN[9] = bar?.Find(MenuButtons[3])?.FindChild(MaterialNoticeName);
    }

    /// <summary>Shows or hides the race buttons: the official race, the versus race and, once the ladder has reached it, the prestige.</summary>
    public void ShowRaceButtons(bool b)
    {
        ShowMainButton(OfficialRaceButton, b);
        ShowMainButton(PvpButton, b);
        ShowMainButton(PrestigeButtonSlot, b && PrestigeReached);
    }

    /// <summary>An iOS device shows the rating button's second icon; elsewhere the scene's icon stays.</summary>
    public void setPlatformRating()
    {
        if (GamePlatform.Current != DevicePlatform.IPhone || mainBTN[RatingButtonEntry] is not { } rating || rating.Children.Count < 2)
        {
            return;
        }

        rating.Children[1].Visible = true;
        rating.Children[0].Visible = false;
    }

    /// <summary>The PVP button carries its notice from the second prestige on.</summary>
    public void checkPVPbutton()
    {
        if (mainBTN[PvpButton]?.FindChild(NoticeName) is not { } notice)
        {
            return;
        }

        var shown = (myRes.instance?.mRes.prestigeCount ?? 0) >= PvpNoticePrestiges;
        if (notice.Visible != shown)
        {
            notice.Visible = shown;
        }
    }

    /// <summary>Leaves the training track for the versus lobby.</summary>
    public void InitPVPLobbySetting() => EnterPvpLobby();

    /// <summary>Shows or hides the two lobby buttons.</summary>
    public void lobbyBtnSetActive(bool b)
    {
        ShowMainButton(RatingButtonEntry, b);
        ShowMainButton(HelpButtonEntry, b);
    }

    /// <summary>Writes the rig number into the camera button's label.</summary>
    public void ChangeCameraNumber(int idx)
    {
        cameraNumber = idx;
        if (mainBTN[CameraButtonEntry] is { Children.Count: > 0 } button
            && button.Children[0] is { Children.Count: > 0 } face
            && face.Children[0] is Label label)
        {
            label.Text = idx.ToString(CultureInfo.InvariantCulture);
        }
    }
}
