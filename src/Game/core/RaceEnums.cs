namespace Yorbline.Game;

/// <summary>Kind of the race being run. The event index and these values are different numbers.</summary>
public enum raceType
{
    DragRace = 1,
    CityRace = 2,
    DragRace2 = 3,
    DragRace3 = 4,
    Normal = 5,
    PVPCity = 6,
    PVPDrag = 7,
}

/// <summary>Mode of the race being run.</summary>
public enum raceMode
{
    trainingRace = 1,
    normalRace = 2,
    easyRace = 3,
    hardRade = 4,
    PVPRace = 5,
}

/// <summary>State of a PVP race.</summary>
public enum PVPRACESTATE
{
    IDLE = 0,
    READY = 1,
    FINISH = 2,
    WAIT = 3,
    START = 4,
    FAILED = 5,
    RACE = 6,
    PITIN = 7,
}
