using System.Collections;
using Yorbline.Engine.Input;

namespace Yorbline.Game;

/// <summary>
/// The back key and the popups that pause the game: one back action per accepted press, the exit question
/// when the back slot is empty, and the pause notice when the player comes back to a race.
/// </summary>
public partial class GameUI
{
    /// <summary>Game seconds a back press blocks the next one.</summary>
    public const float BackKeyBlockSeconds = 0.5f;

    /// <summary>Game seconds a press taken while paused blocks the next one.</summary>
    public const float PausedBackKeyBlockSeconds = 0.3f;

    /// <summary>While paused, the back key must be seen down on more frames than this before it acts.</summary>
    public const int PausedBackKeyFrames = 5;

    /// <summary>Real seconds after which a pause ends on its own.</summary>
    public const double PauseLimitRealSeconds = 1000d;

    /// <summary>The shared popup.</summary>
    public WindowCtrl? popWin;

    /// <summary>Set while the back key is blocked after a press.</summary>
    public bool bChk;

    /// <summary>The argument of the last accepted back press.</summary>
    public int initCnt;

    private WindowCtrl Popup => popWin ?? throw new InvalidOperationException("The popup has not been handed to the main screen controller.");

    /// <summary>One back-key press: runs and clears the back slot, or asks to quit when it is empty.</summary>
    public void keyPressEscape(int x)
    {
        if (bChk)
        {
            return;
        }

        Invoke(nameof(resetbChk), resetbChk, BackKeyBlockSeconds);
        initCnt = x;
        bChk = true;
        if (!GameManager.RunAndClearBack())
        {
            GameExitButton();
        }
    }

    /// <summary>Lets the back key act again.</summary>
    public void resetbChk() => bChk = false;

    /// <summary>A Back button: runs and clears the back slot.</summary>
    public void OnBackClick() => GameManager.RunAndClearBack();

    /// <summary>The player came back to the game: a race shows the pause notice; PVP shows nothing.</summary>
    public void keyPressEscapetest(int x)
    {
        _ = x;
        if (GV.mRaceMode == raceMode.PVPRace || GV.mRaceType is raceType.PVPCity or raceType.PVPDrag)
        {
            return;
        }

        GameExitButtontest();
    }

    /// <summary>The back key with an empty slot: the exit question on the training track, the race's own step elsewhere.</summary>
    public void GameExitButton()
    {
        // While a curtain is down (at start-up, between tracks, between the lobby and an event course) nothing on
        // screen can be answered, and a question that paused the game behind it would keep the curtain shut.
        if (EventMoving || loadingWin is { VisibleInHierarchy: true })
        {
            return;
        }

        if (GV.mRaceMode == raceMode.PVPRace)
        {
            if (GV.mRaceType == raceType.Normal)
            {
                BackInPvpLobby();
            }

            return;
        }

        if (GV.mRaceType == raceType.Normal && GV.mRaceMode == raceMode.trainingRace)
        {
            GV.openSub = true;
            Popup.OpenWithOwnClose(PopupPanel.ExitGame, CloseExitQuestion);
            PauseGameSounds();
            realtimeCheck();
            return;
        }

        BackInRace();
    }

    /// <summary>
    /// The pause notice, unless on the training track or back from a store page during a lap race. A notice
    /// already up stays as it is, so one close lets the race run again.
    /// </summary>
    public void GameExitButtontest()
    {
        if (Popup.ShownPanel == PopupPanel.RacePaused)
        {
            return;
        }

        if (GV.mRaceType == raceType.Normal)
        {
            if (GV.mRaceMode == raceMode.trainingRace)
            {
                return;
            }

            if (GV.gHome)
            {
                GV.gHome = false;
                return;
            }
        }

        Popup.OpenWithOwnClose(PopupPanel.RacePaused, ClosePauseNotice);
        PauseGameSounds();
        realtimeCheck();
    }

    /// <summary>Stops game time while a popup is open and watches the back key in real time.</summary>
    public void realtimeCheck() => StartRoutine(nameof(TimeCheck), TimeCheck());

    /// <summary>Lets game time run again and ends the back-key watch.</summary>
    public void realtimeCheckStop()
    {
        Time.TimeScale = 1f;
        StopRoutine(nameof(TimeCheck));
    }

    /// <summary>Saves every player record in one write, as before the exit question.</summary>
    public void SaveAllRecords() => AccountManager.SaveRecords();

    /// <summary>
    /// With time stopped the fixed-step poll does not run, so this watch counts the frames on which the
    /// back key is down and runs the back slot once it has been held long enough.
    /// </summary>
    private IEnumerator TimeCheck()
    {
        Time.TimeScale = 0f;
        var end = Time.RealTime + PauseLimitRealSeconds;
        var framesDown = 0;

        // The press that opened the pausing popup may still be held: on a desktop a key stays down for several
        // frames, so only a press that starts after the key has been up counts, or that one press would close
        // the popup it has just opened.
        var releasedSinceStart = !Runtime.Input.IsHeld(Key.Escape);
        while (Time.RealTime < end)
        {
            var held = Runtime.Input.IsHeld(Key.Escape);
            releasedSinceStart |= !held;
            if (held && releasedSinceStart)
            {
                framesDown++;
            }

            if (framesDown > PausedBackKeyFrames && GameManager.instance.OnBack is not null)
            {
                Time.TimeScale = 1f;
                bChk = true;
                Invoke(nameof(resetbChk), resetbChk, PausedBackKeyBlockSeconds);
                GameManager.RunAndClearBack();
                yield break;
            }

            yield return null;
        }

        Time.TimeScale = 1f;
    }

    private void CloseExitQuestion()
    {
        Popup.CloseOwn();
        GV.openSub = false;
        realtimeCheckStop();
        ResumeGameSounds();
    }

    private void ClosePauseNotice()
    {
        Popup.CloseOwn();
        realtimeCheckStop();
        ResumeGameSounds();
    }

    /// <summary>The sound manager mutes effects and race sounds while a popup pauses the game.</summary>
    partial void PauseGameSounds();

    /// <summary>The sound manager brings effects and race sounds back.</summary>
    partial void ResumeGameSounds();

    /// <summary>The race rules answer the back key in a lap or event race (the leave question).</summary>
    partial void BackInRace();

    /// <summary>The PVP lobby takes its own back step.</summary>
    partial void BackInPvpLobby();
}
