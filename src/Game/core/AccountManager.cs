namespace Yorbline.Game;

/// <summary>
/// The persistent account and online hub: scene loading, the local save, login and the progress document.
/// Its local and online sides stand in separate files.
/// </summary>
public partial class AccountManager : MonoSingleton<AccountManager>
{
    /// <summary>Makes the sound manager as the hub wakes; the accessor registers the hub itself.</summary>
    protected override void Awake() => CreateAudio();

    /// <summary>From its first frame the hub, and the sound manager under it, outlive scene loads.</summary>
    protected override void Start() => Runtime.MarkPersistent(Owner);
}
