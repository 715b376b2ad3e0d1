using System.Globalization;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>What a store product grants, for the stand-in store's panel.</summary>
public enum StoreProductKind
{
    /// <summary>Coins.</summary>
    Coins,

    /// <summary>Evolution cubes.</summary>
    Cubes,

    /// <summary>A permanent sponsor.</summary>
    Sponsor,

    /// <summary>Anything else, such as a gold car.</summary>
    Other,
}

/// <summary>
/// The local stand-in for the device's store. It shows what would be bought and says plainly that no money
/// is taken; the player confirms or cancels, and the back key cancels. It grants nothing itself: the answer
/// goes back to the purchase, which credits the product.
/// </summary>
public sealed class StandInStore : Component, IStore
{
    /// <summary>Game seconds after the panel closes before the purchase hears its answer.</summary>
    public const float RestoreDelaySeconds = WindowCtrl.RestoreDelaySeconds;

    /// <summary>A sponsor's name text is its id and this.</summary>
    public const int SponsorNameOffset = 7499;

    /// <summary>The panel's root, hidden while no purchase is asked.</summary>
    public UiNode? root;

    // The store's own place, where it opens whenever no other screen must be covered.
    private UiNode? home;

    /// <summary>The amount or name of the product.</summary>
    public Label? product;

    /// <summary>The product's pictures, one per kind, in the order of <see cref="StoreProductKind"/>.</summary>
    public UiNode?[] pictures = new UiNode?[Enum.GetValues<StoreProductKind>().Length];

    /// <summary>The confirm button.</summary>
    public Button? confirm;

    /// <summary>The cancel button.</summary>
    public Button? cancel;

    private Action<bool>? answer;
    private Action? displaced;
    private bool pendingAnswer;

    /// <summary>True while the panel asks about a purchase.</summary>
    public bool IsAsking => root?.Visible ?? false;

    /// <summary>The product id of the purchase asked about.</summary>
    public string AskedProduct { get; private set; } = string.Empty;

    /// <inheritdoc/>
    public void Buy(string productId, Action<bool> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        if (answer is not null || root is null)
        {
            done(false);
            return;
        }

        answer = done;
        AskedProduct = productId;
        Describe(productId);
        if (confirm is not null)
        {
            confirm.OnClick = OnConfirm;
        }

        if (cancel is not null)
        {
            cancel.OnClick = OnCancel;
        }

        var manager = GameManager.instance;
        displaced = manager.OnBack;
        manager.OnBack = OnCancel;
        root.Visible = true;
        home ??= root.Parent;
        PopupCover.Raise(Runtime, root, home);
    }

    /// <summary>The player takes the product; no money is taken.</summary>
    public void OnConfirm() => Close(true);

    /// <summary>The player cancels; nothing is bought.</summary>
    public void OnCancel() => Close(false);

    /// <summary>What a product id grants and how much.</summary>
    public static (StoreProductKind Kind, int Amount) Product(string productId)
    {
        if (!productId.StartsWith(AccountManager.ProductPrefix, StringComparison.Ordinal)
            || !int.TryParse(productId.AsSpan(AccountManager.ProductPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var id))
        {
            return (StoreProductKind.Other, 0);
        }

        return id switch
        {
            coinSub.BonusProduct => (StoreProductKind.Coins, shopStorage.Get(coinSub.BonusPackRow).Recharge_no + (myRes.instance?.mRes.totalBuyCoin ?? 0)),
            >= 6300 and <= 6305 => (StoreProductKind.Coins, shopStorage.Get(id).Recharge_no),
            6500 or 6501 => (StoreProductKind.Cubes, shopStorage.Get(id).Recharge_no),
            >= 5001 and <= 5005 => (StoreProductKind.Sponsor, id),
            _ => (StoreProductKind.Other, id),
        };
    }

    private void Describe(string productId)
    {
        var (kind, amount) = Product(productId);
        for (var k = 0; k < pictures.Length; k++)
        {
            if (pictures[k] is { } picture)
            {
                picture.Visible = k == (int)kind;
            }
        }

        if (product is null)
        {
            return;
        }

        if (kind == StoreProductKind.Sponsor)
        {
            product.TextId = (amount + SponsorNameOffset).ToString(CultureInfo.InvariantCulture);
            return;
        }

        product.TextId = null;
        product.Text = kind == StoreProductKind.Other ? productId : amount.ToString("N0", CultureInfo.CurrentCulture);
    }

    private void Close(bool bought)
    {
        if (answer is null || !IsAsking)
        {
            return;
        }

        pendingAnswer = bought;
        AskedProduct = string.Empty;
        if (root is not null)
        {
            root.Visible = false;
        }

        // The back slot holds the cancel while the panel shows. The answer waits a moment, so that the back
        // key that cancelled is done with the slot before the displaced handler and the purchase result use it.
        GameManager.instance.ReleaseBack(OnCancel);

        Invoke(nameof(Deliver), Deliver, RestoreDelaySeconds);
    }

    /// <summary>Gives the back slot its displaced handler again, then tells the purchase the answer, once.</summary>
    private void Deliver()
    {
        if (answer is not { } done)
        {
            return;
        }

        answer = null;
        GameManager.instance.OnBack = displaced;
        displaced = null;
        done(pendingAnswer);
    }
}
