namespace Yorbline.Game;

/// <summary>
/// The one way into the device's store for every purchase of real money: coin and cube packs, permanent
/// sponsors and gold cars. One purchase is in progress at a time, and its answer reaches its caller once,
/// however often the store delivers it; without a store the answer is no.
/// </summary>
public partial class AccountManager
{
    /// <summary>Store product ids are this text and the shop row or sponsor id.</summary>
    public const string ProductPrefix = "mgr.c";

    /// <summary>Buy mode of a sponsor bought through the consumable flow.</summary>
    public const int SponsorBuyMode = 1;

    /// <summary>Buy mode of every other purchase.</summary>
    public const int PlainBuyMode = 2;

    private Purchase? pending;
    private int mBuymode;
    private string consumebuyId = string.Empty;

    /// <summary>The buy mode of the last purchase started.</summary>
    public int getBuyMode => mBuymode;

    /// <summary>The product id of the last sponsor purchase.</summary>
    public string getBuyId => consumebuyId;

    /// <summary>A flag of the store's consumable flow.</summary>
    public bool bConsume { get; set; }

    /// <summary>True while a purchase waits for the store's answer.</summary>
    public bool PurchasePending => pending is not null;

    /// <summary>Buys a coin pack, a cube pack or a gold car; the callback hears true exactly when it was bought.</summary>
    public void googleCashPurchase(Action<bool> callback, string productId)
    {
        mBuymode = PlainBuyMode;
        Begin(callback, productId);
    }

    /// <summary>Buys a permanent sponsor through the consumable flow.</summary>
    public void googleCashSponsor(Action<bool> callback, string productId)
    {
        consumebuyId = productId;
        mBuymode = SponsorBuyMode;
        Begin(callback, productId);
    }

    /// <summary>The outcome that the iOS store bridge reports for the purchase in progress.</summary>
    public void iosCashResult(bool success)
    {
        if (pending is { } purchase)
        {
            Deliver(purchase, success);
        }
    }

    private void Begin(Action<bool> callback, string productId)
    {
        ArgumentNullException.ThrowIfNull(callback);
        ArgumentException.ThrowIfNullOrEmpty(productId);

        // A second purchase while one is open would take over the first one's answer, so it is refused.
        if (pending is not null)
        {
            Utility.LogWarning("A purchase of " + productId + " was refused: another purchase is in progress.");
            callback(false);
            return;
        }

        var purchase = new Purchase(callback);
        pending = purchase;
        if (Runtime.GetService<IStore>() is not { } store)
        {
            Deliver(purchase, false);
            return;
        }

        store.Buy(productId, ok => Deliver(purchase, ok));
    }

    private void Deliver(Purchase purchase, bool bought)
    {
        if (purchase.Answered)
        {
            return;
        }

        purchase.Answered = true;
        if (ReferenceEquals(pending, purchase))
        {
            pending = null;
        }

        purchase.Callback(bought);
    }

    /// <summary>One purchase in progress: whom to tell, and whether they have been told.</summary>
    private sealed class Purchase(Action<bool> callback)
    {
        public Action<bool> Callback { get; } = callback;

        public bool Answered { get; set; }
    }
}
