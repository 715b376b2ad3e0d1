using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Cars;

/// <summary>
/// Every car id with a body: the garage cars, the prize cars of the PVP shop, and the decoy car of the training
/// track with a plain body of its own.
/// </summary>
public static class CarRoster
{
    /// <summary>First garage car id.</summary>
    public const int FirstId = 3000;

    /// <summary>Last garage car id.</summary>
    public const int LastId = 3023;

    /// <summary>Last prize car id; the prize cars follow the garage.</summary>
    public const int LastGoldId = 3033;

    /// <summary>Id the decoy car's body is painted under.</summary>
    public const int FaceCarId = 3999;

    /// <summary>The description of a garage or prize car id.</summary>
    public static CarDescription For(int id)
    {
        if (id < FirstId || id > LastGoldId)
        {
            throw new ArgumentOutOfRangeException(nameof(id), id, $"Car ids run from {FirstId} to {LastGoldId}.");
        }

        return Cars.All[id - FirstId];
    }

    /// <summary>The decoy car of the training track: a plain grey hatchback without spoiler or extras.</summary>
    public static CarDescription FaceCar { get; } = new(
        FaceCarId,
        "Pace Hatch",
        Cars.Quillback.Shape with { Name = "PaceHatch", Spoiler = CarSpoiler.None, Details = CarDetails.None, Rims = CarRims.Silver },
        Color.FromHex("#8D99AE"),
        Color.FromHex("#F4F4F0"),
        0,
        0);
}
