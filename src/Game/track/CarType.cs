using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

/// <summary>The component on every car model that names its wheels, boost points, class anchor and skid points and dresses it.</summary>
public sealed class CarType : Component
{
    /// <summary>The four wheels: front left, front right, rear left, rear right.</summary>
    public List<Transform> Tires = [];

    /// <summary>The exhaust points where boost nozzles sit.</summary>
    public List<Transform> boosts = [];

    /// <summary>Anchor of the class kit; it keeps an empty placeholder child besides at most one kit.</summary>
    public Transform? CarClass;

    /// <summary>Where the left skid smoke rises.</summary>
    public Transform? Skid_L;

    /// <summary>Where the right skid smoke rises.</summary>
    public Transform? Skid_R;

    /// <summary>Paints the livery of a car id and sponsor id on this model; supplied with the model.</summary>
    public Action<CarType, int, int>? LiveryPainter;

    /// <summary>The car id of the livery the model wears, 0 before it is painted.</summary>
    public int CarId { get; private set; }

    /// <summary>The sponsor id of the livery the model wears.</summary>
    public int SponsorId { get; private set; }

    /// <summary>Puts the livery of a car id and sponsor id on the model.</summary>
    public void CarSponTextureInitialize(int carid, int sponID)
    {
        CarId = carid;
        SponsorId = sponID;
        LiveryPainter?.Invoke(this, carid, sponID);
    }
}
