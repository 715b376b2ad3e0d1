namespace Yorbline.Game;

/// <summary>The game manager's own life: waiting from its wake, surviving scene loads, parenting the pools.</summary>
public partial class GameManager
{
    /// <summary>
    /// Waits from its wake and survives scene loads. The slot is filled by the first <see cref="MonoSingleton{T}.instance"/>
    /// call, not here, so a second manager in a later scene never takes it over.
    /// </summary>
    protected override void Awake()
    {
        mGameState = GAMESTATE.WAIT;
        Runtime.MarkPersistent(Owner);
    }

    /// <summary>Asks the runtime to reclaim what the manager's pools held.</summary>
    protected override void OnDestroy() => GC.Collect(0, GCCollectionMode.Optimized, blocking: false);
}
