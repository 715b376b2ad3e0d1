using System.Collections;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Timing;

namespace Yorbline.Game;

/// <summary>
/// The main screen's side of the cloud save and load: the cloud curtain that covers the screen while a
/// transfer runs, and the screen after each outcome. A restore, and a save made outside the PVP lobby,
/// rebuild the lobby and its training track from the records; a save in the PVP lobby leaves it as it is; a
/// failed restore says so.
/// </summary>
public partial class GameUI
{
    /// <summary>Child of the loading window that holds the cloud curtain.</summary>
    public const int CloudCurtainChild = 5;

    /// <summary>Clip of the cloud curtain.</summary>
    public const string CloudClip = "Loading_Cloud";

    /// <summary>The shared popup's message panel that tells of a failed restore.</summary>
    public const int CloudLoadFailedMessage = 30;

    /// <summary>The coin item whose level raises the first tap factor.</summary>
    public const int TapCoinItemIndex = 1;

    /// <summary>Tap factor gained per level of that coin item.</summary>
    public const float TapFactorPerLevel = 0.1f;

    /// <summary>The player of the cloud curtain's clip.</summary>
    public ClipPlayer? cloudCurtain;

    /// <summary>Raised when the cloud curtain is made ready to close: true for a save, false for a load.</summary>
    public event Action<bool>? CloudCurtainShown;

    /// <summary>Closes the cloud curtain with the save artwork; the callback runs once it is shut.</summary>
    public void SaveAction(Action callback) => CloseCloudCurtain(true, callback);

    /// <summary>Closes the cloud curtain with the load artwork; the callback runs once it is shut.</summary>
    public void LoadAction(Action callback) => CloseCloudCurtain(false, callback);

    /// <summary>Plays the cloud curtain shut (closing) or open, then runs the callback once.</summary>
    public IEnumerator loadAni(ClipPlayer animation, bool closing, Action callback)
    {
        ArgumentNullException.ThrowIfNull(animation);
        ArgumentNullException.ThrowIfNull(callback);
        var clip = animation[CloudClip];
        PlayClip(animation, clip, forward: closing);
        yield return Wait.Seconds(clip.Length);
        callback();
    }

    /// <summary>
    /// A save outside the PVP lobby or a restore succeeded: a PVP lobby is left, the game state is derived
    /// afresh from the records, the track is dropped and the lobby scene reloads, and the curtain opens once
    /// the training car runs.
    /// </summary>
    public void InitLoadTrainingTrack()
    {
        LeavePvpLobbyForRebuild();
        RederiveFromRecords();
        raceCarInfo?.SetActive(false);
        boostReset();
        totalPerformacefill(CareerInfo.currentTrack);
        GameManager.instance.destoryTrackManager();
        _mainWinCtrl.openReset();
        ReloadTrainingTrack();
    }

    /// <summary>A save from the PVP lobby went through: the curtain opens over the lobby as it was and the sound comes back.</summary>
    public void InitPVPSave() => OpenCloudCurtain(ResumeCloudSounds);

    /// <summary>A restore failed: the curtain opens, the sound comes back and the failure is told.</summary>
    public void InitResetTrainingTrack() => OpenCloudCurtain(() =>
    {
        ResumeCloudSounds();
        Popup.setInitailze(CloudLoadFailedMessage);
        Popup.registerCallback(null);
    });

    /// <summary>Back on the training track after a race: the progress goes up to the game server; the outcome is not awaited.</summary>
    public void saveAccountCount() => AccountManager.instance.SaveProgress(static _ => { });

    /// <summary>Silences every source while the cloud curtain covers a transfer.</summary>
    public void PauseCloudSounds()
    {
        var audio = AccountManager.instance.audio;
        audio?.pauseSound();
        GameManager.instance.pauseRaceSound();
        audio?.pauseBGMSound();
    }

    /// <summary>Brings the sound back as the stored options have it.</summary>
    public void ResumeCloudSounds()
    {
        var audio = AccountManager.instance.audio;
        audio?.resumeSound();
        GameManager.instance.resumeRaceSound();
        audio?.setBGMSound();
    }

    /// <summary>The end of the restart: the cloud curtain opens over the rebuilt lobby and the stored sound options apply again.</summary>
    private void OpenCloudCurtainAfterRestart(Action then) => OpenCloudCurtain(() =>
    {
        AccountManager.instance.OnSoundSetting();
        ResumeCloudSounds();
        then();
    });

    private bool CloudCurtainClosed => CurtainShown(CloudCurtainChild);

    private void RederiveFromRecords()
    {
        GV.mRaceMode = raceMode.trainingRace;
        GV.gDefaultCalss = carStorage.checkCubeClass(GV.bigCube);
        var items = myRes.instance?.mRes.listCoinItem;
        var level = items is { Count: > TapCoinItemIndex } ? items[TapCoinItemIndex].itemUp : 0;
        GV.gTapEpic1 = (TapFactorPerLevel * level) + 1f;
        GV.gTapEpic2 = 0f;
        GameManager.instance.checkItemTime(true);
        GV.changeUserFlag = true;
    }

    private void CloseCloudCurtain(bool saving, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        ShowCurtain(CloudCurtainChild);
        CloudCurtainShown?.Invoke(saving);
        if (cloudCurtain is null)
        {
            callback();
            return;
        }

        StartRoutine(nameof(loadAni), loadAni(cloudCurtain, true, callback));
    }

    private void OpenCloudCurtain(Action then)
    {
        if (cloudCurtain is null)
        {
            Hide(loadingWin);
            then();
            return;
        }

        StartRoutine(nameof(loadAni), loadAni(cloudCurtain, false, () =>
        {
            Hide(loadingWin);
            then();
        }));
    }
}
