namespace Yorbline.Game;

/// <summary>What a tap on the bonus button can bring.</summary>
public enum BonusReward
{
    /// <summary>A burst of exp into the counter.</summary>
    ExpBurst,

    /// <summary>An offer of coins.</summary>
    CoinOffer,

    /// <summary>An offer of exp.</summary>
    ExpOffer,

    /// <summary>An offer of dollars.</summary>
    DollarOffer,

    /// <summary>An offer of badges.</summary>
    BadgeOffer,

    /// <summary>An offer of trophies.</summary>
    TrophyOffer,
}

/// <summary>
/// The bonus button's odds: a roll of 0 to 9999 picks the reward. In the lobby the burst comes seven times in
/// ten; in the PVP lobby there is no burst, and five offers share the odds evenly.
/// </summary>
public static class BonusRolls
{
    /// <summary>The reward of a roll in the lobby of the training track.</summary>
    public static BonusReward Lobby(int roll) => roll switch
    {
        < 7000 => BonusReward.ExpBurst,
        < 8000 => BonusReward.CoinOffer,
        < 9000 => BonusReward.ExpOffer,
        _ => BonusReward.DollarOffer,
    };

    /// <summary>The reward of a roll in the PVP lobby.</summary>
    public static BonusReward PvpLobby(int roll) => roll switch
    {
        < 2000 => BonusReward.BadgeOffer,
        < 4000 => BonusReward.CoinOffer,
        < 6000 => BonusReward.ExpOffer,
        < 8000 => BonusReward.DollarOffer,
        _ => BonusReward.TrophyOffer,
    };
}
