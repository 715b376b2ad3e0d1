using System.Collections;
using System.Globalization;
using Yorbline.Engine.Timing;

namespace Yorbline.Game;

/// <summary>The rebuild after a move: the training track or the race's field on the loaded scene, then the curtain opens.</summary>
public partial class GameUI
{
    /// <summary>Builds the track of the career's current track in the present mode and waits until the player's car runs.</summary>
    public IEnumerator reAwake()
    {
        var info = CareerInfo;
        GV.gPitCount = info.gPitCount;
        mTrackItem = trackStorage.Get(info.currentTrack);
        carDurability(true);
        var manager = GameManager.instance;
        var training = GV.mRaceMode == raceMode.trainingRace;
        if (training)
        {
            manager.missiongListCheck();
            manager.InitTrackManager(checkLobbyTrackID());
            info.raceRank = 1;
            manager.mTrackMgr!.initTrainTrackSetting();
            FlagGreen?.Lower();
            ShowMainButton(LobbyHudEntry, true);
            mBikeCount = DrawBikeCount();
        }
        else
        {
            manager.InitTrackManager(info.currentTrack);
            info.raceRank = GV.AiCarRaceCount;
            manager.mTrackMgr!.initTrackSetting();
            SetText(lbTrackCount, string.Format(CultureInfo.InvariantCulture, "{0}/{1}", GV.gTrackCount, getTrackStorage.Rotation_Num));
        }

        yield return Wait.Until(static () => GV.gEntireLoad);
        if (training)
        {
            ShowMainButton(TopRightEntry, true);
            ChangeCameraNumber(1);
            if (changeTrackCurtain is not null)
            {
                StartRoutine(nameof(loadingAnimation), loadingAnimation(changeTrackCurtain, false, AfterTrainingCurtain));
            }
            else
            {
                Hide(loadingWin);
                AfterTrainingCurtain();
            }

            ShowTapBoostGauge(true);
        }

        RefreshCounters();
    }

    private void AfterTrainingCurtain()
    {
        if (btrackWin)
        {
            btrackWin = false;
            AnnounceNewTrack(checkLobbyTrackID());
        }

        CheckEventMode();
    }

    /// <summary>The lobby announces the training track a win or a skip has opened.</summary>
    partial void AnnounceNewTrack(int trackId);
}
