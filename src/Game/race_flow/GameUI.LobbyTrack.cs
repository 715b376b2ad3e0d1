namespace Yorbline.Game;

/// <summary>Which track the lobby's training runs on.</summary>
public partial class GameUI
{
    /// <summary>The training track is the account's current track.</summary>
    public int checkLobbyTrackID() => myAccount.instance?.account.mInfo?.currentTrack ?? GV.gCurrentTrackId;
}
