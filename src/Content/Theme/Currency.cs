namespace Yorbline.Content.Theme;

/// <summary>The currencies the interface shows, each with one icon and one colour.</summary>
public enum Currency
{
    /// <summary>Experience, earned by lapping and spent on upgrades.</summary>
    Exp,

    /// <summary>Coins, the premium currency.</summary>
    Coin,

    /// <summary>Prize money, won in races.</summary>
    Dollar,

    /// <summary>Nuts, returned by selling materials.</summary>
    Nut,

    /// <summary>Badges, won in league races.</summary>
    Badge,

    /// <summary>Evolution cubes, spent to evolve league cars.</summary>
    EvoCube,
}
