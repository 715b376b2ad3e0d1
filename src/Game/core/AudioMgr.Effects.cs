namespace Yorbline.Game;

/// <summary>
/// One-shot effects: each plays its clip once on the effect source over whatever it plays. None reads an option:
/// with the sound switched off the effect source is muted and silent.
/// </summary>
public sealed partial class AudioMgr
{
    /// <summary>The pit lift lowers the car.</summary>
    public void carDown() => Effect(car_down);

    /// <summary>The pit lift raises the car.</summary>
    public void carUp() => Effect(car_up);

    /// <summary>An evolution panel opens.</summary>
    public void OnEvo() => Effect(whitepanel_user);

    /// <summary>A trophy panel opens, cutting off whatever the effect source was playing.</summary>
    public void OnThrophy()
    {
        StopIfPlaying(effectListener);
        Effect(whitepanel_user);
    }

    /// <summary>An evolution succeeded.</summary>
    public void OnEvoSuccess() => Effect(title_3);

    /// <summary>The lobby lift goes up.</summary>
    public void upElevator() => Effect(elevator_up);

    /// <summary>The lobby lift goes down.</summary>
    public void downEleavtor() => Effect(elevator_down);

    /// <summary>A wheel nut run on perfectly.</summary>
    public void boltPefect() => Effect(BoltScrew1);

    /// <summary>A wheel nut run on, not perfectly.</summary>
    public void boltEtc() => Effect(BoltScrew2);

    /// <summary>A wheel nut: the perfect sound for index 0, the other for any other index.</summary>
    public void playBoltScrew(int index)
    {
        if (index == 0)
        {
            Effect(BoltScrew1);
        }
        else
        {
            Effect(BoltScrew2);
        }
    }

    /// <summary>A perfect gear shift.</summary>
    public void GearPefect() => Effect(gearshift);

    /// <summary>A gear shift that was not perfect.</summary>
    public void Gearetc() => Effect(gearshift_etc);

    /// <summary>A good start.</summary>
    public void playAccelerateGood() => Effect(accelate_Good);

    /// <summary>A perfect start.</summary>
    public void playAcceleratePerfect() => Effect(accelate_Perfect);

    /// <summary>The air horn.</summary>
    public void playAirHorn() => Effect(AirHorn);

    /// <summary>The horn that readies the grid.</summary>
    public void playHornready() => Effect(horn_ready);

    /// <summary>Something completed.</summary>
    public void playComplete() => Effect(complete);

    /// <summary>The race-start music, once.</summary>
    public void playMusicStart() => Effect(music_start);

    /// <summary>The player's car enters the pit.</summary>
    public void playmyCarPitin() => Effect(mycar_pitin);

    /// <summary>The player's car leaves the pit.</summary>
    public void playmyCarPitOut() => Effect(mycar_pitout);

    /// <summary>The player's PVP car leaves the pit: a sounding boost or fade is cut off first.</summary>
    public void myCarPitOutPVP()
    {
        if (effectListener.IsPlaying)
        {
            effectListener.Stop();
            StopRoutine(nameof(decreaseBoostSound));
            effectListener.Volume = 1f;
        }

        Effect(mycar_pitout);
    }

    /// <summary>A rank up.</summary>
    public void playRankUp() => Effect(seasonclear);

    /// <summary>Tyres spin up.</summary>
    public void playTireSpin() => Effect(tirespin);

    /// <summary>A panel opens.</summary>
    public void playwhitepanel_user() => Effect(whitepanel_user);

    /// <summary>A tyre change in a PVP pit stop.</summary>
    public void play_PCycleTire() => Effect(P_CycleTire);

    /// <summary>A tyre change in a PVP boss pit stop.</summary>
    public void play_PBossTire() => Effect(P_bossTire);
}
