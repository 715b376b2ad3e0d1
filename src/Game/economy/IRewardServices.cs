namespace Yorbline.Game;

/// <summary>The rewarded-video service of the device, registered as a runtime service by the platform.</summary>
public interface IRewardedVideo
{
    /// <summary>Shows a video and answers once: true when it was shown (or watched, where the service waits for its end).</summary>
    void Show(Action<bool> answer);
}

/// <summary>The offerwall service, registered as a runtime service by the platform.</summary>
public interface IOfferwall
{
    /// <summary>Spends the player's whole pending balance and answers once with the amount spent, 0 when there was none.</summary>
    void SpendBalance(Action<int> spent);
}
