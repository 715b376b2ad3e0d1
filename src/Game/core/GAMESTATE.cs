namespace Yorbline.Game;

/// <summary>State of the game manager: waiting, racing, in the pit, between races.</summary>
public enum GAMESTATE
{
    IDLE = 0,
    READY = 1,
    FINISH = 2,
    OFFICERESULT = 3,
    WAIT = 4,
    START = 5,
    COMPLETE = 6,
    PAUSE = 7,
    FAILED = 8,
    EVENTRACE = 9,
    RACE = 10,
    PITIN = 11,
    TRAININGRACE = 12,
}
