namespace Yorbline.Game;

/// <summary>Countdowns of the timed items.</summary>
public partial class GameUI
{
    /// <summary>Ids of the countdowns armed so far: 0 to 3 the shop items, 10 and 12 the rewarded-video items.</summary>
    public IReadOnlyCollection<int> ArmedItemCountdowns => armedItemCountdowns;

    private readonly HashSet<int> armedItemCountdowns = [];

    /// <summary>Arms the countdown of a timed item; the shop screens show it.</summary>
    public void setItemClear(int idx) => armedItemCountdowns.Add(idx);
}
