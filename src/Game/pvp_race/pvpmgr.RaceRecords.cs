using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

/// <summary>
/// The PVP lobby and race manager's race records: the player's race stats, built at each race entry and filled
/// by the dashboard during the race, and the rival's, built from the matched run. After the race the player's
/// record is written out as the replay others race against.
/// </summary>
#pragma warning disable CS8981 // The race manager keeps the name the race's other parts know it by.
public sealed partial class pvpmgr : Component
#pragma warning restore CS8981
{
    private pvpcarStat _pvpCar = new();
    private pvpAICarStat _pvpACar = new();

    /// <summary>The player's race stats of the current race.</summary>
    public pvpcarStat getPVPCarStatus => _pvpCar;

    /// <summary>The rival's race stats of the current race.</summary>
    public pvpAICarStat getPVPACarStatus => _pvpACar;

    private static pvpAccount Profile => PVPmgr.instance?.pvp ?? throw new InvalidOperationException("The PVP profile is not loaded.");

    private static PVPCarInfo CurrentCar => Profile.MainCar ?? throw new InvalidOperationException("The player owns no PVP car.");

    private static myInfo Career => myAccount.instance?.account.mInfo ?? throw new InvalidOperationException("The career record is not loaded.");

    /// <summary>Builds the player's race stats from the current PVP car and sets the pit game's gauge time from the crew.</summary>
    public void settingPVPCar()
    {
        var car = CurrentCar;
        _pvpCar = new pvpcarStat();
        _pvpCar.Fill(car, carStatus.Get(car.carID));
        if (Career.mCrewInfo is { } crew)
        {
            var levels = crew.chiefLv + crew.driverLv + crew.tireLv + crew.gasLv + crew.jackLv;
            GV.screwTime = crewStorage.Get(crew.crewID).NutGageSpeed_1 * levels;
        }
    }

    /// <summary>Sets up the rival of a race_prepared reply; <paramref name="callback"/> tells whether one is ready.</summary>
    public void setStringAICarStat(bool b, string? Data, Action<bool> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        PvpRivalSetup.Prepare(Runtime, b, Data, rival =>
        {
            if (rival is not null)
            {
                _pvpACar = rival;
            }

            callback(rival is not null);
        });
    }

    /// <summary>The player's pit stop time, recorded as the car leaves the pit.</summary>
    public void setPitTimeRecord(float xTime) => _pvpCar.pitTotalTime = xTime;

    /// <summary>The race time of the player's boost.</summary>
    public void setBoostTime(float xTime) => _pvpCar.BoostEvtTime = xTime;

    /// <summary>The replay document of the race just run.</summary>
    public string pvpRaceReplayData() =>
        PvpDocuments.Replay(CurrentCar, _pvpCar, Career.currentCrewId, GameUI.instance.checkSponID(), GameManager.instance.pvpMCar, Profile);

    /// <summary>The title document of the player.</summary>
    public string pvpRaceTitleData() => PvpDocuments.Title(CurrentCar, Profile);
}
