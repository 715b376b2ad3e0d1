namespace Yorbline.Game;

/// <summary>The coupon document as the game server publishes it, fetched through the game-server client.</summary>
public sealed class ServerCouponSource : ICouponSource
{
    /// <summary>Where the server publishes the coupon document.</summary>
    public const string DocumentPath = "/coupon_new/coupon_text.txt";

    /// <inheritdoc/>
    public void Fetch(Action<CouponFetch> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        if (NetworkMain.instance is not { } client)
        {
            done(new CouponFetch(null, NetworkMain.NoEndpointError));
            return;
        }

        client.GetDocument(DocumentPath, reply => done(reply.Error is null ? new CouponFetch(reply.Body, null) : new CouponFetch(null, reply.Error)));
    }
}
