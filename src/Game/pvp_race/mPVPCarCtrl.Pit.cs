using System.Collections;
using Yorbline.Engine.Timing;

namespace Yorbline.Game;

/// <summary>
/// The city pit stop of the player's PVP car: the crew runs in, the jack lifts each side in turn and the player
/// tightens its five nuts in the wheel-nut game, the gas man fills, the chief waves the car out, and the pit
/// duration is recorded for the replay. The crew does not move on until the nuts of a side are done.
/// </summary>
public sealed partial class mPVPCarCtrl
{
    /// <summary>Seconds after the second leg starts before the pit exit sequence ends.</summary>
    public const float PitOutSettleSeconds = 0.2f;

    private static float Ability(int index) => mCarCtrl.getCrewAbility(index);

    /// <summary>Pit entry as "R1" ends: the clock is noted, a boost ends, the dashboard goes and the crew starts.</summary>
    private IEnumerator PitAnimationPlay()
    {
        pitTimeRecord = Manager.raceTime;
        StopBoost(autoStopSound: true);
        _pvpmgr?.ShowDashUI(false);
        Manager.raceSoundStop();
        Audio?.myCarPitOutPVP();
        mCarAni = mCarObj?.GetComponent<CarType>()?.CarAni;
        CrewToStations();
        StartRoutine(nameof(crewPitAniStart), crewPitAniStart());
        yield break;
    }

    /// <summary>The crew's work: right side with its nut game, left side with its nut game, the fill, the chief's go.</summary>
    private IEnumerator crewPitAniStart()
    {
        var tire = Crew(TireCrew);
        var jack = Crew(JackCrew);
        yield return CrewRunsIn(Ability(CrewAbility.TireRun), Ability(CrewAbility.Jack));

        yield return Wait.Seconds(Ability(CrewAbility.Driver));

        yield return LiftSide(CityPitCrew.RightUp);
        StartRoutine(nameof(GasAction), GasAction());
        yield return Wait.Seconds(Ability(CrewAbility.TireChange));
        yield return NutsDone();

        CityPitCrew.ToLeftSide(tire, jack, mCarAni, Ability(CrewAbility.TireRun), Ability(CrewAbility.Jack));
        Audio?.carDown();
        while (CrewMoves.Playing(jack, CityPitCrew.JackRunLeft))
        {
            yield return null;
        }

        yield return LiftSide(CityPitCrew.LeftUp);
        yield return Wait.Seconds(Ability(CrewAbility.TireChange));
        yield return NutsDone();

        CityPitCrew.StepAway(tire, jack, mCarAni);
        Audio?.carDown();
        while (bGas)
        {
            yield return null;
        }

        yield return Wait.Seconds(Ability(CrewAbility.Chief));
        StartRoutine(nameof(PitOutAnimation), PitOutAnimation());
    }

    /// <summary>The body rises on one side and that side's nut game opens.</summary>
    private IEnumerator LiftSide(string lift)
    {
        CrewMoves.PlayAt(mCarAni, lift, 1f);
        Audio?.carUp();
        _pvpmgr?.ShowScrewUI(true);
        yield break;
    }

    /// <summary>Waits for the five nuts of the open side, then closes its game.</summary>
    private IEnumerator NutsDone()
    {
        while (_pvpmgr is { getScrewStatus: false })
        {
            yield return null;
        }

        _pvpmgr?.ShowScrewUI(false);
    }

    private IEnumerator GasAction() => Refuel(Ability(CrewAbility.Gas));

    /// <summary>The pit time is recorded, the dashboard returns, the tyres spin and the car takes the second leg.</summary>
    private IEnumerator PitOutAnimation()
    {
        pitTimeRecord = Manager.raceTime - pitTimeRecord;
        _pvpmgr?.setPitTimeRecord(pitTimeRecord);
        bWheel = true;
        wSpeed = 1f;
        _cam?.ChangeCityCamera(cameraCtrl.CityPitExit);
        _pvpmgr?.ShowDashUI(true);
        _pvpmgr?.startR2ReadySpeed();
        Audio?.playTireSpin();
        makeSkidMark();
        yield return Wait.Seconds(_pvpmgr?.getPVPCarStatus.R_tireTime ?? 0f);

        isSkid = true;
        GV.gEvtBoost = 0f;
        aniSpeed = 0f;
        mAni?.Play(SecondLeg);
        aniClipName = SecondLeg;
        _pvpmgr?.startR2AnimationSpeed();
        _cam?.CityRaceCameraSetting();
        _cam?.ChangeCityCamera(cameraCtrl.CitySecondView);
        Manager.pitSoundStop();
        Audio?.playmyCarPitOut();
        yield return Wait.Seconds(PitOutSettleSeconds);
    }
}
