using System.Collections;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Timing;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// The loading curtains that cover every move between the training track and a race: each is one clip,
/// played forward to close and backward to open.
/// </summary>
public partial class GameUI
{
    /// <summary>Clip of the change-track curtain.</summary>
    public const string ChangeTrackClip = "Loading_ChangeTrack";

    /// <summary>Clip of the prestige curtain.</summary>
    public const string PrestigeClip = "Loading_Prestige";

    /// <summary>Child of the loading window that holds the change-track curtain.</summary>
    public const int ChangeTrackCurtainChild = 1;

    /// <summary>Child of the loading window that holds the prestige curtain.</summary>
    public const int PrestigeCurtainChild = 3;

    /// <summary>Pause after the change-track curtain has closed before its work runs, in seconds.</summary>
    public const float CurtainClosedPauseSeconds = 0.02f;

    /// <summary>Pause before the change-track curtain opens, in seconds.</summary>
    public const float CurtainOpenPauseSeconds = 0.01f;

    /// <summary>Pause before the prestige curtain opens, in seconds.</summary>
    public const float PrestigeOpenPauseSeconds = 0.02f;

    /// <summary>Share of the change-track clip that passes in its opening before the callback runs.</summary>
    public const float CurtainCallbackShare = 0.1f;

    /// <summary>The loading window; its children hold one curtain each.</summary>
    public UiNode? loadingWin;

    /// <summary>The player of the change-track curtain's clip.</summary>
    public ClipPlayer? changeTrackCurtain;

    /// <summary>The player of the prestige curtain's clip.</summary>
    public ClipPlayer? prestigeCurtain;

    /// <summary>Closes (<paramref name="b"/> true) or opens the change-track curtain; the callback runs once it is shut, or early in its opening.</summary>
    public IEnumerator loadingAnimation(ClipPlayer anim, bool b, Action callback)
    {
        ArgumentNullException.ThrowIfNull(anim);
        ArgumentNullException.ThrowIfNull(callback);
        var clip = anim[ChangeTrackClip];
        if (b)
        {
            PlayClip(anim, clip, forward: true);
            yield return Wait.Seconds(clip.Length);
            yield return Wait.Seconds(CurtainClosedPauseSeconds);
            callback();
            yield break;
        }

        yield return Wait.Seconds(CurtainOpenPauseSeconds);
        PlayClip(anim, clip, forward: false);
        var racing = GV.mRaceMode != raceMode.trainingRace;
        if (racing)
        {
            StartRaceIntro();
        }

        yield return Wait.Seconds(clip.Length * CurtainCallbackShare);
        callback();
        if (racing)
        {
            yield return Wait.Seconds(CurtainOpenPauseSeconds);
        }

        Hide(loadingWin);
        ShowExp();
        ShowDollars();
        var manager = GameManager.instance;
        if (racing)
        {
            AccountManager.instance.audio?.playMusicStart();
        }
        else
        {
            manager.raceSoundStart(0);
        }

        manager.checkMissionNotices();
    }

    /// <summary>Closes (<paramref name="b"/> true) or opens the prestige curtain; the callback runs once the clip has played.</summary>
    public IEnumerator loadingRebirthAnimation(ClipPlayer anim, bool b, Action callback)
    {
        ArgumentNullException.ThrowIfNull(anim);
        ArgumentNullException.ThrowIfNull(callback);
        var clip = anim[PrestigeClip];
        if (b)
        {
            PlayClip(anim, clip, forward: true);
            yield return Wait.Seconds(clip.Length);
            callback();
            yield break;
        }

        yield return Wait.Seconds(PrestigeOpenPauseSeconds);
        PlayClip(anim, clip, forward: false);
        yield return Wait.Seconds(clip.Length);
        callback();
        Hide(loadingWin);
        ShowExp();
        ShowDollars();
        var manager = GameManager.instance;
        manager.raceSoundStart(0);
        manager.checkMissionNotices();
    }

    /// <summary>In the lap race, opens the change-track curtain once the field's first car is set up.</summary>
    public void CutScencAnimation()
    {
        if (changeTrackCurtain is null)
        {
            StartRaceIntro();
            return;
        }

        StartRoutine(nameof(loadingAnimation), loadingAnimation(changeTrackCurtain, false, static () => { }));
    }

    /// <summary>Shows the loading window with one of its curtains, ready to close.</summary>
    public void ShowCurtain(int child)
    {
        if (loadingWin is null)
        {
            return;
        }

        loadingWin.Visible = true;
        for (var i = 0; i < loadingWin.Children.Count; i++)
        {
            loadingWin.Children[i].Visible = i == child;
        }
    }

    private static void PlayClip(ClipPlayer anim, ClipState clip, bool forward)
    {
        clip.Speed = forward ? 1f : -1f;
        clip.Time = forward ? 0f : clip.Length;
        anim.Play(clip.Name);
    }

    private bool CurtainShown(int child) =>
        loadingWin is { } window && window.VisibleInHierarchy && child < window.Children.Count && window.Children[child].Visible;
}
