namespace Yorbline.Game;

/// <summary>
/// What the PVP collection windows ask of the lobby around them: its popups, which answer later through their
/// callbacks, and the refresh of the car on the lift and of the profile card after the main car changes.
/// </summary>
public interface IPvpCollectionHost
{
    /// <summary>Asks whether to open box <paramref name="box"/> (0 bronze, 1 silver, 2 gold), showing <paramref name="carId"/> unless it is 0.</summary>
    void OnGaCha(int box, int carId, Action<bool> answer);

    /// <summary>Tells that the inventory is full.</summary>
    void OnInvenCarFull(Action<bool> answer);

    /// <summary>Offers one more inventory slot for <paramref name="coinPrice"/> coins.</summary>
    void OnInvenPlusPop(Action<bool> answer, int coinPrice);

    /// <summary>Opens the star evolution of part <paramref name="part"/> of the main car.</summary>
    void OnEvo(int part, int carIndex, Action<bool> answer);

    /// <summary>Rolls and shows the merge of <paramref name="materials"/> into <paramref name="target"/>.</summary>
    void OnCompose(int target, IReadOnlyList<int> materials, Action<bool> answer);

    /// <summary>Rebuilds the car the lobby shows from the main car.</summary>
    void ElevatorLobbyCarCheck();

    /// <summary>Refreshes the profile card's car panel.</summary>
    void CarInfoStatus();
}
