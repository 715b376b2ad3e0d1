namespace Yorbline.Game;

/// <summary>The evolution cubes a prestige pays, from the current track's row and the training laps run.</summary>
public static class PrestigeReward
{
    /// <summary>The laps factor: single-precision 0.001 widened to double, so the sums match the tables' tuning.</summary>
    public const double LapFactor = 0.001f;

    /// <summary>The coin prestige pays this many times the free one.</summary>
    public const int CoinMultiplier = 2;

    /// <summary>The cubes of a free prestige, rounded half to even.</summary>
    public static double Free(trackStorage.Item row, int trainingLaps, double epicBonus) =>
        Math.Round(Raw(row, trainingLaps, epicBonus), MidpointRounding.ToEven);

    /// <summary>The cubes of a coin prestige: twice the unrounded free amount, rounded half to even.</summary>
    public static double Coin(trackStorage.Item row, int trainingLaps, double epicBonus) =>
        Math.Round(Raw(row, trainingLaps, epicBonus) * CoinMultiplier, MidpointRounding.ToEven);

    private static double Raw(trackStorage.Item row, int trainingLaps, double epicBonus)
    {
        ArgumentNullException.ThrowIfNull(row);
        var x = row.Income_Cube + (Math.Pow(trainingLaps, row.Income_Cube_MultiNum) * LapFactor * row.Income_Cube_Percent);
        return x + (x * epicBonus);
    }
}
