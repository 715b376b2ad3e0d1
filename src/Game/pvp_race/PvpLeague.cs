namespace Yorbline.Game;

/// <summary>
/// Score and league moves of a PVP race. The defeat points are staked when the race starts; a win gives them
/// back with the win points, a loss keeps them but never leaves the score below 0. A win at or past the
/// league's rank points promotes by one; a loss below the rank points of the league under it demotes by one.
/// </summary>
public static class PvpLeague
{
    /// <summary>The lowest league.</summary>
    public const int Lowest = 8000;

    /// <summary>The highest league.</summary>
    public const int Highest = 8017;

    /// <summary>Row id minus this is the group number the server knows the league by.</summary>
    public const int GroupOffset = 7999;

    /// <summary>The group number of a league: 1 for the lowest, 18 for the highest.</summary>
    public static int Group(int league) => league - GroupOffset;

    /// <summary>The entry fee of a race in its league: cubes for drag, badges for city.</summary>
    public static int EntryFee(pvpraceStatus.Item row, bool city)
    {
        ArgumentNullException.ThrowIfNull(row);
        return city ? row.EntryFee_City : row.EntryFee_Drag;
    }

    /// <summary>Takes the race's defeat points off the score as the stake of a starting race.</summary>
    public static void Stake(pvpAccount profile, pvpraceStatus.Item row, bool city)
    {
        ArgumentNullException.ThrowIfNull(profile);
        ArgumentNullException.ThrowIfNull(row);
        profile.pvpRaceScore -= city ? row.DefeatPoint_City : row.DefeatPoint_Drag;
    }

    /// <summary>
    /// Moves score and league after a race of league <paramref name="row"/>; true when the player was promoted
    /// (the promotion popup is due). <paramref name="own"/> tells whether the race was of the player's own league.
    /// </summary>
    public static bool Settle(pvpAccount profile, pvpraceStatus.Item row, bool city, bool won, bool own)
    {
        ArgumentNullException.ThrowIfNull(profile);
        ArgumentNullException.ThrowIfNull(row);
        if (won)
        {
            profile.pvpRaceScore += city ? row.WinPoint_City + row.DefeatPoint_City : row.WinPoint_Drag + row.DefeatPoint_Drag;
            profile.pvpRaceScore = Math.Min(profile.pvpRaceScore, pvpraceStatus.Get(Highest).Rank_Point);
            if (profile.pvpRaceScore < row.Rank_Point)
            {
                return false;
            }

            profile.pvpRaceId += 1;
            if (profile.pvpRaceId > Highest)
            {
                profile.pvpRaceId = Highest;
                return false;
            }

            return true;
        }

        profile.pvpRaceScore = Math.Max(profile.pvpRaceScore, 0);
        if (own && profile.pvpRaceId != Lowest && profile.pvpRaceScore < pvpraceStatus.Get(profile.pvpRaceId - 1).Rank_Point)
        {
            profile.pvpRaceId -= 1;
        }

        return false;
    }
}
