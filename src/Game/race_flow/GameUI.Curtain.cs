using System.Collections;
using Yorbline.Engine.Timing;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>The loading curtains that cover every move between the training track and a race.</summary>
public partial class GameUI
{
    /// <summary>Pause after a closed curtain before its work runs, in seconds.</summary>
    public const float CurtainClosedPauseSeconds = 0.02f;

    /// <summary>Pause before a curtain opens, in seconds.</summary>
    public const float CurtainOpenPauseSeconds = 0.01f;

    /// <summary>Share of the curtain's clip that passes before the opening's callback runs.</summary>
    public const float CurtainCallbackShare = 0.1f;

    /// <summary>The loading curtains' holder.</summary>
    public UiNode? loadingWin;

    /// <summary>The change-track curtain.</summary>
    public PopupClip? changeTrackCurtain;

    /// <summary>Closes (true) or opens (false) the change-track curtain; the callback runs once it is closed, or early in its opening.</summary>
    public IEnumerator loadingAnimation(PopupClip anim, bool b, Action callback)
    {
        ArgumentNullException.ThrowIfNull(anim);
        ArgumentNullException.ThrowIfNull(callback);
        if (b)
        {
            anim.Play();
            yield return Wait.Seconds(anim.ClipSeconds);
            yield return Wait.Seconds(CurtainClosedPauseSeconds);
            callback();
            yield break;
        }

        yield return Wait.Seconds(CurtainOpenPauseSeconds);
        anim.PlayBackward();
        var racing = GV.mRaceMode != raceMode.trainingRace;
        if (racing)
        {
            StartRoutine(nameof(cutScene_Ani), cutScene_Ani());
        }

        yield return Wait.Seconds(anim.ClipSeconds * CurtainCallbackShare);
        callback();
        if (racing)
        {
            yield return Wait.Seconds(CurtainOpenPauseSeconds);
        }

        anim.Hide();
        Hide(loadingWin);
        SetText(lbExp, MoneyText(GV.bigExp));
        SetText(lbDollar, MoneyText(GV.bigDollar));
        if (racing)
        {
            AccountManager.instance.audio?.playMusicStart();
        }
        else
        {
            GameManager.instance.raceSoundStart(0);
        }

        GameManager.instance.checkMissionNotices();
    }

    /// <summary>Opens the curtain into the race when the field's first car is set up.</summary>
    public void CutScencAnimation()
    {
        if (changeTrackCurtain is null)
        {
            GameManager.instance.mTrackMgr?.initCameraSet();
            return;
        }

        StartRoutine(nameof(loadingAnimation), loadingAnimation(changeTrackCurtain, false, static () => { }));
    }

    /// <summary>Shows the curtain holder with the change-track curtain and closes it, then does the move's work.</summary>
    private void CloseCurtain(Action work)
    {
        if (loadingWin is not null)
        {
            loadingWin.Visible = true;
        }

        if (changeTrackCurtain is null)
        {
            work();
            return;
        }

        StartRoutine(nameof(loadingAnimation), loadingAnimation(changeTrackCurtain, true, work));
    }
}
