using System.Numerics;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>What a gift offer holds out: its kind and amount.</summary>
public enum GiftKind
{
    /// <summary>Coins.</summary>
    Coin,

    /// <summary>Exp.</summary>
    Exp,

    /// <summary>Dollars.</summary>
    Dollar,

    /// <summary>Badges.</summary>
    Badge,

    /// <summary>Trophies.</summary>
    Trophy,
}

/// <summary>A gift offer: its kind and amount.</summary>
public sealed record GiftOffer(GiftKind Kind, BigInteger Amount);

/// <summary>The gift popup: it holds out one offer at a time and shows itself with it.</summary>
public sealed class popUpGift
{
    private readonly UiNode root;

    /// <summary>The popup over its root object.</summary>
    public popUpGift(UiNode root)
    {
        ArgumentNullException.ThrowIfNull(root);
        this.root = root;
    }

    /// <summary>The offer shown, or null before the first.</summary>
    public GiftOffer? Offer { get; private set; }

    /// <summary>Offers coins.</summary>
    public void bonusCoin(int coins) => Hold(GiftKind.Coin, coins);

    /// <summary>Offers exp.</summary>
    public void bonusExp(BigInteger exp) => Hold(GiftKind.Exp, exp);

    /// <summary>Offers dollars.</summary>
    public void bonusDollar(BigInteger dollars) => Hold(GiftKind.Dollar, dollars);

    /// <summary>Offers badges.</summary>
    public void bonusBadge(int badges) => Hold(GiftKind.Badge, badges);

    /// <summary>Offers trophies.</summary>
    public void bonusThrophy(int trophies) => Hold(GiftKind.Trophy, trophies);

    private void Hold(GiftKind kind, BigInteger amount)
    {
        Offer = new GiftOffer(kind, amount);
        root.Visible = true;
    }
}
