namespace Yorbline.Game;

/// <summary>The sponsor in effect for the track's liveries and pit box.</summary>
public partial class GameUI
{
    /// <summary>The sponsor id in effect: the career's sponsor, 5000 for none.</summary>
    public int checkSponID() => myAccount.instance?.account.mInfo?.currentSponId ?? EventTrackMgr.NoSponsor;
}
