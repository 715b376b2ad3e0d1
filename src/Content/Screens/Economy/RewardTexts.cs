/*
 * Names texts by numeric id, kept as strings, so the screens carry no wording of their own.
 * MissionWindow and RewardedVideoPanel pass these ids to builders such as Caption, Title and
 * ActionButton, or set them as a label's TextId. Each group of related ids starts at a new ten.
 */
namespace Yorbline.Content.Screens.Economy;

/// <summary>The text ids of the gift offers, the coupon entry, the rewarded video and the mission list.</summary>
internal static class RewardTexts
{
    public const string GiftTitle = "19200";
    public const string GiftBody = "19201";
    public const string GiftTake = "19202";
    public const string GiftDecline = "19203";
    public const string ExpName = "19204";
    public const string CoinName = "19205";
    public const string DollarName = "19206";
    public const string BadgeName = "19207";
    public const string TrophyName = "19208";

    public const string Missions = "19210";
    public const string Claim = "19211";
    public const string Complete = "19212";
    public const string Reward = "19213";
    public const string MissionsHint = "19214";

    public const string CouponTitle = "19220";
    public const string CouponBody = "19221";
    public const string CouponPlaceholder = "19222";
    public const string Redeem = "19223";
    public const string Cancel = "19224";
    public const string RewardTitle = "19225";
    public const string RewardBody = "19226";

    public const string VideoTitle = "19230";
    public const string VideoBody = "19231";
    public const string VideoSkip = "19232";
    /// <summary>
    /// Stands as a caption of its own under the big countdown number, which is a separate label.
    /// </summary>
    public const string VideoSecondsLeft = "19233";
}
