using System.Collections;
using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

// The bridge keeps the name the native iOS side calls it by.
#pragma warning disable CS8981
/// <summary>
/// The iOS store bridge: the native side reports the store's answer by name, and the pay sequence waits for
/// it, then for the outcome, and hands that to the account hub's purchase in progress.
/// </summary>
public sealed class iosBuyCashItem : Component
#pragma warning restore CS8981
{
    /// <summary>The native side's answer for a failed purchase.</summary>
    public const string FailedAnswer = "faileIAP";

    /// <summary>The native side's answer for a cancelled purchase.</summary>
    public const string CancelledAnswer = "cancelIAP";

    /// <summary>The store has answered.</summary>
    public bool bIOS;

    /// <summary>The outcome of the purchase, once the store platform has reported it.</summary>
    public bool? bSuccess;

    /// <summary>The store's answer; empty for a failed or cancelled purchase.</summary>
    public string strIOSResult = string.Empty;

    /// <summary>The native side's answer to a purchase; a failure or cancellation leaves the answer empty.</summary>
    public void ResultBuyItem(string result)
    {
        strIOSResult = result is FailedAnswer or CancelledAnswer ? string.Empty : result ?? string.Empty;
        bIOS = true;
    }

    /// <summary>A restored item is not handled: every product is consumable.</summary>
    public void ResultRestoreItem(string itemId) => _ = itemId;

    /// <summary>The pay sequence of one purchase, started by name with its product id when the native purchase begins.</summary>
    public IEnumerator IOSprocessPay2(string productId)
    {
        _ = productId;
        strIOSResult = string.Empty;
        bIOS = false;
        bSuccess = null;
        while (!bIOS)
        {
            yield return null;
        }

        if (strIOSResult.Length == 0)
        {
            AccountManager.instance.iosCashResult(false);
            yield break;
        }

        while (bSuccess is null)
        {
            yield return null;
        }

        AccountManager.instance.iosCashResult(bSuccess.Value);
    }
}
