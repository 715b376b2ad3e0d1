using System.Globalization;

namespace Yorbline.Game;

/// <summary>How a league row stands for the player: their own league, a group already passed, or one still locked.</summary>
public enum LeagueRowKind
{
    /// <summary>The player's own league lies in the row's group.</summary>
    Own,

    /// <summary>The player has passed the row's group.</summary>
    Passed,

    /// <summary>The row's group is above the player.</summary>
    Locked,
}

/// <summary>
/// What a league row shows: the league it offers, its cup, level and tier, the points a win brings and a loss
/// costs, and the score gauge.
/// </summary>
/// <param name="Kind">Own, passed or locked.</param>
/// <param name="LeagueId">The league the row offers.</param>
/// <param name="Cup">Number of the league's cup picture.</param>
/// <param name="Level">The league's level.</param>
/// <param name="Tier">The tier numeral, or empty.</param>
/// <param name="Reward">Win points and defeat points, "{0}(-{1})".</param>
/// <param name="Fill">Share of the gauge filled; not capped above.</param>
/// <param name="Gauge">The gauge's figures.</param>
public readonly record struct LeagueRow(LeagueRowKind Kind, int LeagueId, int Cup, int Level, string Tier, string Reward, float Fill, string Gauge);

/// <summary>
/// The rows of the two race entry windows. Row k covers three leagues, from 8000 + 3k in the drag window and
/// from 8003 + 3k in the city window, so the city window starts one group higher.
/// </summary>
public static class LeagueRows
{
    /// <summary>Rows of the drag window.</summary>
    public const int DragRows = 6;

    /// <summary>Rows of the city window.</summary>
    public const int CityRows = 5;

    /// <summary>Leagues in one row's group.</summary>
    public const int GroupSize = 3;

    /// <summary>First league of the city window's first row.</summary>
    public const int CityBase = PvpLeague.Lowest + GroupSize;

    /// <summary>The first league of row <paramref name="k"/>.</summary>
    public static int Base(bool city, int k) => (city ? CityBase : PvpLeague.Lowest) + (GroupSize * k);

    /// <summary>Row <paramref name="k"/> of a window as the player stands.</summary>
    public static LeagueRow Fill(bool city, int k, int league, int score)
    {
        var b = Base(city, k);
        if (league >= b && league <= b + 2)
        {
            var own = pvpraceStatus.Get(league);
            var s = score - own.Rank_Ref_Single;
            var d = own.Rank_Point - own.Rank_Ref_Single;
            var fill = d > 0 && s > 0 ? (float)s / d : 0f;
            return Row(LeagueRowKind.Own, league, own, city, fill, Figures(s, d));
        }

        if (b + 2 < league)
        {
            var top = pvpraceStatus.Get(b + 2);
            return Row(LeagueRowKind.Passed, b + 2, top, city, 1f, Figures(top.Rank_Point, top.Rank_Point));
        }

        var lowest = pvpraceStatus.Get(b);
        return Row(LeagueRowKind.Locked, b, lowest, city, 0f, "0/" + N0(lowest.Rank_Point - lowest.Rank_Ref_Single));
    }

    private static LeagueRow Row(LeagueRowKind kind, int id, pvpraceStatus.Item row, bool city, float fill, string gauge)
    {
        var win = city ? row.WinPoint_City : row.WinPoint_Drag;
        var defeat = city ? row.DefeatPoint_City : row.DefeatPoint_Drag;
        var reward = string.Format(CultureInfo.InvariantCulture, "{0}(-{1})", win, defeat);
        return new LeagueRow(kind, id, row.Rank_File, row.LEVEL, PvpText.changeNumeric(row.Rank_Num), reward, fill, gauge);
    }

    private static string Figures(int s, int d) => N0(s) + "/" + N0(d);

    private static string N0(int value) => value.ToString("N0", CultureInfo.CurrentCulture);
}
