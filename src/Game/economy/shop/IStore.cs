namespace Yorbline.Game;

/// <summary>The device's in-app store, registered as a runtime service by the platform.</summary>
public interface IStore
{
    /// <summary>Buys one product by its store id and reports whether it was bought; the store may answer later.</summary>
    void Buy(string productId, Action<bool> done);
}
