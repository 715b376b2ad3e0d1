namespace Yorbline.Game;

/// <summary>What a request for the coupon document brought: its text, or the transport error.</summary>
/// <param name="Text">The document's text when the download succeeded.</param>
/// <param name="Error">Why the download failed, or null when it succeeded.</param>
public sealed record CouponFetch(string? Text, string? Error);

/// <summary>Where the published coupon document comes from, registered as a runtime service by the platform.</summary>
public interface ICouponSource
{
    /// <summary>Requests the document and answers once, later or at once.</summary>
    void Fetch(Action<CouponFetch> done);
}
