namespace Yorbline.Game;

/// <summary>The reminder that calls the player back after a while away.</summary>
public partial class GameUI
{
    /// <summary>Re-arms the return reminder at a save point; the side-button companion keeps it.</summary>
    public void setLocalAlram() => GameUIOther.instance.setLocalPushUnBiasTime();
}
