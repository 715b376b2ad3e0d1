namespace Yorbline.Game;

/// <summary>
/// The persistent main screen controller. Its fields are the HUD objects and the current rows; its methods
/// are grouped by role, one file per role in the folder of the subsystem that owns it.
/// </summary>
public partial class GameUI : MonoSingleton<GameUI>
{
}
