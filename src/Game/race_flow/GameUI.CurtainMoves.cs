namespace Yorbline.Game;

/// <summary>Every move between the training track and a race closes the change-track curtain first.</summary>
public partial class GameUI
{
    /// <summary>Shows the change-track curtain and closes it, then does the move's work.</summary>
    private void CloseCurtain(Action work)
    {
        ShowCurtain(ChangeTrackCurtainChild);
        if (changeTrackCurtain is null)
        {
            work();
            return;
        }

        StartRoutine(nameof(loadingAnimation), loadingAnimation(changeTrackCurtain, true, work));
    }
}
