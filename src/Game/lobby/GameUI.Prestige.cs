namespace Yorbline.Game;

/// <summary>
/// The prestige reset: the team starts over on the first track with a fresh career, keeping its dollars,
/// its sponsor and what the cubes have earned, behind the rebirth curtain.
/// </summary>
public partial class GameUI
{
    /// <summary>Starts over on the training track behind the rebirth curtain.</summary>
    public void InitTrainingTrack()
    {
        GV.mRaceMode = raceMode.trainingRace;
        ResetCareerForPrestige();
        AccountManager.instance.OnSoundSetting();
        trackWin?.resetStatus();
        if (prestigeCurtain is { } curtain && loadingWin is { } window)
        {
            window.Visible = true;
            ShowCurtainChild(PrestigeCurtainChild);
            StartRoutine(nameof(loadingRebirthAnimation), loadingRebirthAnimation(curtain, true, ReloadAfterPrestige));
            return;
        }

        ReloadAfterPrestige();
    }

    /// <summary>
    /// A fresh career record with the dollars and the sponsor kept and the class the cube total earns; the
    /// lobby restarts on the first track.
    /// </summary>
    public static void ResetCareerForPrestige()
    {
        var holder = myAccount.instance ?? throw new InvalidOperationException("The account record is not loaded.");
        var kept = holder.account.mInfo;
        var sponsor = kept?.currentSponId ?? NoSponsor;
        var contract = kept?.lastContractTime ?? 0;
        var dollars = GV.bigDollar;
        holder.account.Initialize();
        var info = holder.account.mInfo!;
        info.currentSponId = sponsor;
        info.lastContractTime = contract;
        GV.gDefaultCalss = carStorage.checkCubeClass(GV.bigCube);
        info.currentClassId = GV.gDefaultCalss;
        info.strClass = GameManager.converterStrClasstoClassId(GV.gDefaultCalss);
        if (info.mCarInfo is { } car)
        {
            car.carClass = GV.gDefaultCalss;
            car.strClass = info.strClass;
        }

        GV.bigExp = System.Numerics.BigInteger.Zero;
        GV.bigDollar = dollars;
        GV.gCurrentTrackId = MenuCtrl.FirstTrack;
        info.currentTrack = MenuCtrl.FirstTrack;
        holder.SaveAccountInfo();
        myRes.instance?.SaveMyResource();
    }

    private void ShowCurtainChild(int child)
    {
        if (loadingWin is { } window && child < window.Children.Count)
        {
            for (var i = 0; i < window.Children.Count; i++)
            {
                window.Children[i].Visible = i == child;
            }
        }
    }

    private void ReloadAfterPrestige()
    {
        LeaveTrack(hideRaceObjects: false);
        ShowMainButton(BonusButtonEntry, false);
        AccountManager.instance.BackSceneLoad(AfterSceneLoad);
    }
}
