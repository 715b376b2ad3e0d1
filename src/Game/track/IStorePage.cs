namespace Yorbline.Game;

/// <summary>Opens the game's page in the platform's store; the address is a setting of the platform.</summary>
public interface IStorePage
{
    /// <summary>Opens the store page.</summary>
    void Open();
}
