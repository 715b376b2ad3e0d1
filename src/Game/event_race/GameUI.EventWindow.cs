using System.Collections;
using Yorbline.Engine.Timing;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>The lobby's way into the event window: its button, the lock before the first prestige, and the badge that says a ladder can be raced.</summary>
public partial class GameUI
{
    /// <summary>Main button entry of the lock cover on the event button.</summary>
    public const int EventLockEntry = 14;

    /// <summary>Main button entry of the lock hint.</summary>
    public const int EventHintEntry = 15;

    /// <summary>Notice dot on the event button.</summary>
    public const int EventNoticeDot = 7;

    /// <summary>Seconds the lock hint stays up.</summary>
    public const float EventHintSeconds = 2.5f;

    /// <summary>The event window's controller.</summary>
    public EventWinCtrl? eventWin;

    /// <summary>The ability of a material family, for the event cards' bonus.</summary>
    public float getMaterialAbility(int id) => MaterialAbility(id);

    /// <summary>The lobby's event button: the lock hint before the first prestige, else the event window.</summary>
    public void OnEvent()
    {
        if (MainButton(EventLockEntry) is { Visible: true })
        {
            StartRoutine(nameof(eventBtnAnimaition), eventBtnAnimaition());
            return;
        }

        HideLadderAndPopup();
        OnBackClick();
        var manager = GameManager.instance;
        manager.OnBack = null;
        GV.openSub = true;
        manager.OnBack = CloseEventWindow;
        SetShown(mainWin, true);
        _mainWinCtrl.openEventWin();
        rightBTNPitCheck(false);
        SetInteractable(camBtn, false);
    }

    /// <summary>Shows the lock cover on the event button while <paramref name="b"/> holds and the player has never prestiged.</summary>
    public void checkEventRaceLock(bool b) =>
        ShowMainButton(EventLockEntry, b && (myRes.instance?.mRes.prestigeCount ?? 0) == 0);

    /// <summary>The lock hint: shown for a moment; pressing again while it shows does nothing.</summary>
    public IEnumerator eventBtnAnimaition()
    {
        if (MainButton(EventHintEntry) is not { } hint || hint.Visible)
        {
            yield break;
        }

        hint.Visible = true;
        hint.PopIn();
        yield return Wait.Seconds(EventHintSeconds);
        hint.Visible = false;
    }

    /// <summary>The lock follows the prestiges; then the event badge shows while any ladder can be raced, stale rests cleared on the way.</summary>
    partial void CheckEventMode()
    {
        checkEventRaceLock(true);
        if (MainButton(EventLockEntry) is { Visible: true } || myRes.instance?.mRes is not { } res)
        {
            return;
        }

        var now = GameClock.LocalNow();
        if (!RestRuns(res, EventMode.City, now))
        {
            ShowNotice(EventNoticeDot, true);
            return;
        }

        ShowNotice(EventNoticeDot, false);
        if (!RestRuns(res, EventMode.Drag1, now))
        {
            ShowNotice(EventNoticeDot, true);
            return;
        }

        ShowNotice(EventNoticeDot, !RestRuns(res, EventMode.Drag2, now));
    }

    /// <summary>True while a ladder rests; a stamp that no longer stands for a rest is cleared.</summary>
    private static bool RestRuns(ResourceClass res, EventMode mode, DateTime now)
    {
        var stamp = EventModes.RestEnd(res, mode);
        if (stamp == 0)
        {
            return false;
        }

        if (EventRules.Resting(EventRules.RestLeft(stamp, now)))
        {
            return true;
        }

        EventModes.SetRestEnd(res, mode, 0);
        return false;
    }

    private void CloseEventWindow()
    {
        GameManager.instance.OnBack = null;
        _mainWinCtrl.HideAll();
        SetShown(mainWin, false);
        rightBTNPitCheck(true);
        SetInteractable(camBtn, true);
        GV.openSub = false;
    }
}
