namespace Yorbline.Game;

/// <summary>State of the game manager. It moves inside the game manager's class once that class exists.</summary>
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
