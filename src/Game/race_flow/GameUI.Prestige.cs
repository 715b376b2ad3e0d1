namespace Yorbline.Game;

/// <summary>
/// The prestige reset from the lobby: the career starts again from a first-run account, keeping the dollars,
/// the cubes, the sponsor with its contract and everything outside the account record.
/// </summary>
public partial class GameUI
{
    /// <summary>Resets the career and reloads the lobby on the first track.</summary>
    public void InitTrainingTrack()
    {
        AccountManager.instance.audio?.pauseBGMSound();
        var dollars = GV.bigDollar;
        var info = CareerInfo;
        var sponsor = info.currentSponId;
        var contract = info.lastContractTime;
        var keepSponsor = sponsor != NoSponsor;

        GameStores.Encrypted.DeleteKey(myAccount.Key);
        var holder = myAccount.instance ?? throw new InvalidOperationException("The account record is not loaded.");
        holder.account = new Account();
        holder.GetAccountInfo();
        GV.GVInitialize();
        GV.bigDollar = dollars;
        GV.mRaceMode = raceMode.trainingRace;
        GV.gDefaultCalss = carStorage.checkCubeClass(GV.bigCube);
        var fresh = CareerInfo;
        if (keepSponsor)
        {
            fresh.currentSponId = sponsor;
            fresh.lastContractTime = contract;
        }

        var letters = GameManager.converterStrClasstoClassId(GV.gDefaultCalss);
        fresh.currentClassId = GV.gDefaultCalss;
        fresh.strClass = letters;
        foreach (var car in new[] { fresh.mCarList.Count > 0 ? fresh.mCarList[0] : null, fresh.mCarInfo })
        {
            if (car is not null)
            {
                car.carClass = GV.gDefaultCalss;
                car.strClass = letters;
            }
        }

        AccountManager.instance.OnSoundSetting();
        ShowCurtain(PrestigeCurtainChild);
        if (prestigeCurtain is null)
        {
            ReloadAfterPrestige();
            return;
        }

        StartRoutine(nameof(loadingRebirthAnimation), loadingRebirthAnimation(prestigeCurtain, true, ReloadAfterPrestige));
    }

    private void ReloadAfterPrestige()
    {
        LeavePvpLobbyForRebuild();
        var audio = AccountManager.instance.audio;
        audio?.setBGMSound();
        audio?.StartLobbyBGMSound();
        raceCarInfo?.SetActive(false);

        // The first prestige opens the event races; the prestige curtain opens without a check of its own.
        CheckEventMode();
        Hide(boostBtn);
        GV.gCurrentTrackId = TrackLadder.FirstTrack;
        totalPerformacefill(CareerInfo.currentTrack);
        SaveMoveRecords();
        GameManager.instance.destoryTrackManager();
        ReloadTrainingTrack();
    }

    /// <summary>A prestige or a restore taken in the PVP lobby leaves it behind the curtain before the training track is rebuilt.</summary>
    partial void LeavePvpLobbyForRebuild();
}
