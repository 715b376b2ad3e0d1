namespace Yorbline.Game;

/// <summary>An owned crew with the levels of its five members.</summary>
public sealed class CrewInfo
{
    /// <summary>Level of each member of a new crew outside the editor.</summary>
    public const int StartLevel = 1;

    public int crewID;
    public int chiefLv;
    public int jackLv;
    public int driverLv;
    public int tireLv;
    public int gasLv;

    /// <summary>Sets the five levels to the start level.</summary>
    public void init()
    {
        chiefLv = StartLevel;
        jackLv = StartLevel;
        driverLv = StartLevel;
        tireLv = StartLevel;
        gasLv = StartLevel;
    }
}
