namespace Yorbline.Game;

/// <summary>The store that sells the permanent sponsors; it tells once whether the purchase went through.</summary>
public interface ISponsorStore
{
    /// <summary>Buys one product by its store id and reports true when it was bought.</summary>
    void Buy(string productId, Action<bool> done);
}
