using System.Globalization;
using System.Numerics;

namespace Yorbline.Game;

/// <summary>How a ladder slot shows against the newest open track.</summary>
public enum SlotState
{
    /// <summary>Not open yet.</summary>
    Locked,

    /// <summary>Won before; counts towards the cup's cover.</summary>
    Cleared,

    /// <summary>The newest open track, the one to race.</summary>
    Race,
}

/// <summary>The ladder's arithmetic: cups of five tracks, slot states and the difficulty of a track for the fielded car.</summary>
public static class TrackLadder
{
    /// <summary>Id of the first official track.</summary>
    public const int FirstTrack = 1000;

    /// <summary>Id of the last official track.</summary>
    public const int LastTrack = 1104;

    /// <summary>Tracks in one cup.</summary>
    public const int CupSize = 5;

    /// <summary>Cups on the ladder.</summary>
    public const int CupCount = ((LastTrack - FirstTrack) / CupSize) + 1;

    /// <summary>Below this ratio the track is far too hard.</summary>
    public const float HardestBelow = 0.6f;

    /// <summary>Below this ratio the track is hard.</summary>
    public const float HardBelow = 0.9f;

    /// <summary>Below this ratio the track is a fair match; from here on it is easy.</summary>
    public const float FairBelow = 1.1f;

    /// <summary>The cup of a track id.</summary>
    public static int CupOf(int trackId) => (trackId - FirstTrack) / CupSize;

    /// <summary>The first track id of a cup.</summary>
    public static int FirstOfCup(int cup) => FirstTrack + (CupSize * cup);

    /// <summary>A slot's state; once the whole ladder is cleared the newest track shows as cleared too.</summary>
    public static SlotState StateOf(int trackId, int currentTrack, bool ladderCleared) =>
        trackId > currentTrack ? SlotState.Locked
        : trackId < currentTrack || ladderCleared ? SlotState.Cleared
        : SlotState.Race;

    /// <summary>The cup is covered when all five slots are cleared or the whole ladder is.</summary>
    public static bool CupCleared(int cup, int currentTrack, bool ladderCleared)
    {
        if (ladderCleared)
        {
            return true;
        }

        for (var j = 0; j < CupSize; j++)
        {
            if (StateOf(FirstOfCup(cup) + j, currentTrack, false) != SlotState.Cleared)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The car's performance over what the track expects, both as whole-number digit texts of one scale.</summary>
    public static float Ratio(BigInteger carPerformance, double trackPerformance)
    {
        var track = double.IsFinite(trackPerformance) && trackPerformance > 0
            ? new BigInteger(Math.Truncate(trackPerformance))
            : BigInteger.Zero;
        return Utility.ChangeFloat(carPerformance.ToString(CultureInfo.InvariantCulture), track.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The difficulty marker (1 easy to 4 far too hard) a ratio lights.</summary>
    public static int MarkerOf(float ratio) =>
        ratio < HardestBelow ? 4
        : ratio < HardBelow ? 3
        : ratio < FairBelow ? 2
        : 1;

    /// <summary>The gauge's fill for a ratio: the ratio itself while the track is hard, full from a fair match on.</summary>
    public static float FillOf(float ratio) => ratio < HardBelow ? Math.Max(0f, ratio) : 1f;

    /// <summary>The ratio as a percentage label: seven significant digits, halves to even, in the short money form.</summary>
    public static string PercentText(float ratio)
    {
        // An infinite ratio (a track that expects nothing) shows as the largest figure, not as nothing.
        var finite = float.IsPositiveInfinity(ratio) ? float.MaxValue : ratio;
        var percent = (ExactDecimal.FromSingle(finite) * new BigInteger(100)).RoundHalfToEven();
        return Utility.ChangeMoney(percent.ToString(CultureInfo.InvariantCulture)) + "%";
    }
}
