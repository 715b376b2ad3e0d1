namespace Yorbline.Game;

/// <summary>
/// The persistent account and online hub: scene loading, the local save, login and the progress document.
/// Its local and online sides stand in separate files.
/// </summary>
public partial class AccountManager : MonoSingleton<AccountManager>
{
}
