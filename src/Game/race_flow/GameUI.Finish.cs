namespace Yorbline.Game;

/// <summary>
/// The end of an official race: the player's place decides win or loss, a win on the newest track opens the
/// next one, and the reward is paid. It runs once per race, however many cars cross in the same step.
/// </summary>
public partial class GameUI
{
    /// <summary>Main button entry of the lobby menu bar.</summary>
    public const int MenuBarEntry = 0;


    /// <summary>Main button entry of the group shown only in a lap race: the boost extras that can be bought for it.</summary>
    public const int LapRaceGroupEntry = 5;

    /// <summary>Main button entry of the top-right button.</summary>
    public const int TopRightEntry = 7;

    /// <summary>Main button entry of the boost panel.</summary>
    public const int BoostPanelEntry = 10;

    /// <summary>Main button entry of the standings panel.</summary>
    public const int StandingsEntry = 13;


    /// <summary>Main button entries of extra boost time, extra boost power and automatic boost.</summary>
    public static readonly int[] BoostExtraEntries = [25, 26, 27];

    /// <summary>Name of the bonus button's delayed call.</summary>
    public const string BonusButtonCall = "bonusButtonBTN";

    /// <summary>Epic part whose ability raises the win reward.</summary>
    public const int RewardEpic = 4004;

    /// <summary>Material whose ability raises the win reward.</summary>
    public const int RewardMaterial = 4115;

    /// <summary>Material whose ability raises the audience share, taken at race entry.</summary>
    public const int AudienceMaterial = 4110;

    /// <summary>Crews, sponsors, cars and classes a losing stand is dressed from; upper bounds excluded.</summary>
    public static readonly (int Min, int Max) StandCrews = (2000, 2007);

    /// <summary>Sponsors a losing stand is dressed from.</summary>
    public static readonly (int Min, int Max) StandSponsors = (5001, 5005);

    /// <summary>Cars a losing stand is dressed from.</summary>
    public static readonly (int Min, int Max) StandCars = (3000, 3023);

    /// <summary>Classes a losing stand is dressed from.</summary>
    public static readonly (int Min, int Max) StandClasses = (3100, 3105);



    /// <summary>The result panel of an official race.</summary>
    public RaceResultPanel? RaceResultSucc;

    /// <summary>The material bonus on the audience share, taken at race entry.</summary>
    public float matPlus;

    /// <summary>The audience share of the last win, before it became a whole number.</summary>
    public decimal totalAudienceDollar;

    /// <summary>The reward of the last win, part by part.</summary>
    public RaceReward? lastReward;

    /// <summary>Raised once a race has finished, with true for a win.</summary>
    public event Action<bool>? RaceFinished;

    /// <summary>The finish of the race by the car that just completed its laps.</summary>
    private void FinishRace()
    {
        var manager = GameManager.instance;
        if (manager.mGameState == GAMESTATE.OFFICERESULT)
        {
            // A race ends and pays once, however its once-flags were re-armed by cars that crossed after it.
            return;
        }

        var endsPitStop = manager.mGameState == GAMESTATE.PITIN;
        manager.mGameState = GAMESTATE.OFFICERESULT;
        if (endsPitStop)
        {
            // The player's car stood in the pit: its stop ends with the race, so nothing of it is left on screen.
            EndPitStopAtFinish();
        }

        ShowMainButton(MenuBarEntry, false);
        Hide(boostBtn);
        ShowMainButton(BoostPanelEntry, false);
        foreach (var entry in BoostExtraEntries)
        {
            ShowMainButton(entry, false);
        }

        Hide(rightBtn);
        raceCarInfo?.SetActive(false);
        ShowMainButton(CameraButtonEntry, false);
        ShowMainButton(LapRaceGroupEntry, false);
        var won = CareerInfo.raceRank == 0;
        RaceResultSucc?.ShowOutcome(won);
        if (won)
        {
            WinRace();
        }
        else
        {
            LoseRace();
        }

        GameManager.RunAndClearBack();
        ShowMainButton(StandingsEntry, false);
        Hide(finalLap?.Root);
        ShowMainButton(TopRightEntry, false);
        StartRoutine(nameof(raceResultCoroutin), raceResultCoroutin());
        RaceFinished?.Invoke(won);
    }

    private void WinRace()
    {
        UnlockNextTrack();
        var reward = WinReward();
        lastReward = reward;
        RaceResultSucc?.ShowReward(reward);
        plusBigDollarCount(reward.Total);
        if (myRes.instance?.mRes is { } resources && resources.TotalFirstCount < long.MaxValue)
        {
            resources.TotalFirstCount++;
        }

        AccountManager.instance.audio?.playMusicWin();
        var info = CareerInfo;
        ChangeCar(info.currentCrewId, checkSponID(), info.currentCarId, info.currentClassId);
    }

    private void LoseRace()
    {
        var random = Runtime.Random;
        var crew = random.Next(StandCrews.Min, StandCrews.Max);
        var sponsor = random.Next(StandSponsors.Min, StandSponsors.Max);
        var car = random.Next(StandCars.Min, StandCars.Max);
        var classId = random.Next(StandClasses.Min, StandClasses.Max);
        ChangeCar(crew, sponsor, car, classId);
        AccountManager.instance.audio?.playMusicLose();
    }

    /// <summary>A win on the newest open track opens the next one; the last track marks the ladder cleared.</summary>
    private void UnlockNextTrack()
    {
        if (GV.gRaceTrackID != GV.gCurrentTrackId)
        {
            return;
        }

        var won = GV.gRaceTrackID;
        GV.gCurrentTrackId = won + 1;
        if (GV.gCurrentTrackId > TrackLadder.LastTrack)
        {
            GV.gCurrentTrackId = TrackLadder.LastTrack;
            if (myAccount.instance is { } account)
            {
                account.account.bTrackClear = true;
            }
        }

        TrackReached(won);
        CareerInfo.currentTrack = GV.gCurrentTrackId;
        btrackWin = true;
    }

    /// <summary>The win reward of the raced track with the player's sponsor, epic parts and materials.</summary>
    private RaceReward WinReward()
    {
        var row = getTrackStorage;
        var sponsor = checkSponID();
        float? factor = sponsor == NoSponsor ? null : sponStorage.Get(sponsor).C_Stat_Add_Dollar + MaterialAbility(SponsorMaterial);
        var reward = RaceReward.Of(row.RewardD1Big, row.Audience_Dollar, matPlus, factor, RewardEpicAbility(), RewardMaterialAbility());
        totalAudienceDollar = (ExactDecimal.From(row.Audience_Dollar) + (ExactDecimal.From(row.Audience_Dollar) * ExactDecimal.FromSingle(matPlus))).RoundedToDecimal();
        return reward;
    }

    /// <summary>The epic parts' share of a win reward, as a fraction.</summary>
    public static float RewardEpicAbility() => EpicSet1Ability(RewardEpic);

    /// <summary>The materials' share of a win reward, as a fraction.</summary>
    public static float RewardMaterialAbility() => MaterialAbility(RewardMaterial);

    /// <summary>The ladder writes every cup's rewards again with the epic share just bought.</summary>
    partial void RefreshTrackRewards() => trackWin?.resetTrackValue();

    /// <summary>The achievements hear that a track was reached by a win.</summary>
    partial void TrackReached(int trackId);

    /// <summary>The race ended while the player's car stood in the pit: the pit HUD goes, the car may run to the stand.</summary>
    private void EndPitStopAtFinish()
    {
        ShowPit(false);
        pitInMark = false;
        lbPitTime = string.Empty;
        GV.gDuraMinus = 1f;
        ClearPitHud();
    }

    /// <summary>The pit-task gauges and the pit timer are taken down with the pit stop.</summary>
    partial void ClearPitHud();

}
