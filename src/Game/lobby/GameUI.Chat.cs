using System.Collections;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Timing;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// The chat window slides in with its clip and out with it played backward, and closes through the back
/// slot; the chat and offerwall buttons follow the screen changes.
/// </summary>
public partial class GameUI
{
    /// <summary>The chat window's clip.</summary>
    public const string ChatClip = "ChatWindow";

    /// <summary>Game seconds the opening waits after starting its clip.</summary>
    public const float ChatOpenSeconds = 0.1f;

    /// <summary>The first-seen country code in which the chat button never shows.</summary>
    public const string NoChatCountry = "cn";

    /// <summary>The chat window.</summary>
    public UiNode? chatWin;

    /// <summary>The player of the chat window's clip.</summary>
    public ClipPlayer? chatAnim;

    /// <summary>The chat button.</summary>
    public UiNode? chatBtn;

    /// <summary>The offerwall button.</summary>
    public UiNode? offerwallBtn;

    /// <summary>Opens the chat window; a press while it shows does nothing.</summary>
    public void OnChat()
    {
        if (chatWin is not { } window || window.Visible)
        {
            return;
        }

        OnBackClick();
        GameManager.instance.OnBack = CloseChat;
        StartRoutine(nameof(ChatAni), ChatAni(true));
        if (GV.mRaceMode == raceMode.PVPRace)
        {
            SetOrbitCamera(false);
        }
    }

    /// <summary>Slides the chat window in (b true), or out and hides it.</summary>
    public IEnumerator ChatAni(bool b)
    {
        if (chatWin is not { } window)
        {
            yield break;
        }

        var clip = chatAnim?.Find(ChatClip);
        if (b)
        {
            window.Visible = true;
            RefreshChat();
            if (clip is not null)
            {
                PlayClip(chatAnim!, clip, forward: true);
            }

            yield return Wait.Seconds(ChatOpenSeconds);
            yield break;
        }

        if (clip is not null)
        {
            PlayClip(chatAnim!, clip, forward: false);
        }

        yield return Wait.Seconds(clip?.Length ?? 0f);
        window.Visible = false;
    }

    /// <summary>A screen change starts or ends: the offerwall button and, outside one country, the chat button follow it.</summary>
    public void OnChatActivate(bool b)
    {
        SetShown(offerwallBtn, b);
        if (AccountManager.instance.GetChinaCode == NoChatCountry)
        {
            return;
        }

        SetShown(chatWin, false);
        SetShown(chatBtn, b);
    }

    private void CloseChat()
    {
        StartRoutine(nameof(ChatAni), ChatAni(false));
        if (GV.mRaceMode == raceMode.PVPRace)
        {
            SetOrbitCamera(true);
        }
    }

    /// <summary>The chat fills in the player's name, flag and channel.</summary>
    partial void RefreshChat();

    /// <summary>The PVP lobby's orbit camera is switched on or off.</summary>
    partial void SetOrbitCamera(bool on);
}
