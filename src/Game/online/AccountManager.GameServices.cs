namespace Yorbline.Game;

/// <summary>The hub's leaderboard report to the game services; while the player is not signed in it is dropped.</summary>
public partial class AccountManager
{
    /// <summary>Reports the player's leaderboard points.</summary>
    public void plusGoogleLeaderBoard(long cubeCnt) => Runtime.GetService<LocalGameServices>()?.ReportScore(cubeCnt);
}
