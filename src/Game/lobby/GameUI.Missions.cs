namespace Yorbline.Game;

/// <summary>The missions tab's notice.</summary>
public partial class GameUI
{
    /// <summary>Shows the notice dot of the missions tab.</summary>
    public void missionNoticCheck() => ShowNotice(MissionNotice, true);
}
