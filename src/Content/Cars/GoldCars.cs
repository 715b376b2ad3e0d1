using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Cars;

/// <summary>The prize cars 3024 to 3033 of the PVP shop, each its own silhouette in polished gold.</summary>
public static class GoldCars
{
    private static readonly Color Gold = Color.FromHex("#E8B43A");
    private static readonly Color Ink = Color.FromHex("#101826");

    /// <summary>A plump little three-window bubble car with round lamps.</summary>
    public static readonly CarDescription GildedMoth = Prize(3024, "Gilded Moth", new(
        "GoldBubble", 3.2f, 1.6f, 2.05f, 0.28f, 0.2f, 0.16f, 2.6f,
        [(0f, 0.74f), (0.08f, 1.08f), (0.25f, 1.4f), (0.5f, 1.46f), (0.7f, 1.3f), (0.82f, 0.9f), (0.94f, 0.8f), (1f, 0.6f)],
        [(0f, 0.8f), (0.2f, 1f), (0.75f, 1f), (1f, 0.78f)],
        0.94f, 0.14f, 0.74f, 0.7f,
        Lamps: CarLamps.Round, Details: CarDetails.Bumpers, Spokes: 0, Rims: CarRims.White), 1);

    /// <summary>A golden muscle car with a bonnet scoop and side pipes.</summary>
    public static readonly CarDescription Sunforge = Prize(3025, "Sunforge", new(
        "GoldMuscle", 4.9f, 1.96f, 2.85f, 0.35f, 0.31f, 0.13f, 4f,
        [(0f, 0.9f), (0.04f, 1f), (0.16f, 1.04f), (0.28f, 1.26f), (0.46f, 1.3f), (0.56f, 1.22f), (0.6f, 1f), (0.94f, 0.94f), (1f, 0.74f)],
        [(0f, 0.96f), (0.14f, 1f), (0.86f, 1f), (1f, 0.92f)],
        0.96f, 0.24f, 0.59f, 0.76f,
        Lamps: CarLamps.Round, Spoiler: CarSpoiler.Ducktail, Details: CarDetails.BonnetScoop | CarDetails.SidePipes, Spokes: 0, Rims: CarRims.Black), 2);

    /// <summary>A teardrop streamliner with a tall tail fin and many-spoked rims.</summary>
    public static readonly CarDescription BrassComet = Prize(3026, "Brass Comet", new(
        "GoldStreamliner", 4.9f, 1.8f, 2.8f, 0.33f, 0.22f, 0.14f, 2.4f,
        [(0f, 0.62f), (0.12f, 0.86f), (0.32f, 1.04f), (0.48f, 1.2f), (0.6f, 1.18f), (0.68f, 0.94f), (0.88f, 0.82f), (1f, 0.56f)],
        [(0f, 0.5f), (0.25f, 0.96f), (0.6f, 1f), (0.9f, 0.92f), (1f, 0.7f)],
        0.92f, 0.4f, 0.66f, 0.66f,
        Lamps: CarLamps.Round, Details: CarDetails.Fin, Spokes: 10), 3);

    /// <summary>A golden rally hatch with spot lamps and a roof scoop, as if it won the forest stage.</summary>
    public static readonly CarDescription AmberWhirligig = Prize(3027, "Amber Whirligig", new(
        "GoldRally", 3.9f, 1.8f, 2.48f, 0.34f, 0.24f, 0.25f, 3.8f,
        [(0f, 0.86f), (0.03f, 1.2f), (0.1f, 1.42f), (0.48f, 1.46f), (0.63f, 1.36f), (0.74f, 1f), (0.9f, 0.92f), (1f, 0.7f)],
        [(0f, 0.94f), (0.08f, 1f), (0.88f, 1f), (1f, 0.9f)],
        0.98f, 0.04f, 0.71f, 0.82f,
        Lamps: CarLamps.Twin, Spoiler: CarSpoiler.Wing, Details: CarDetails.RallyLamps | CarDetails.Airbox, Spokes: 6, Rims: CarRims.White), 4);

    /// <summary>A long-nosed open-cabin roadster with a low screen and a fin behind the seat.</summary>
    public static readonly CarDescription GoldleafAdder = Prize(3028, "Goldleaf Adder", new(
        "GoldRoadster", 4.4f, 1.76f, 2.5f, 0.32f, 0.24f, 0.12f, 2.4f,
        [(0f, 0.72f), (0.06f, 0.86f), (0.22f, 0.9f), (0.3f, 1.08f), (0.36f, 1.1f), (0.42f, 1.02f), (0.46f, 0.86f), (0.88f, 0.78f), (1f, 0.5f)],
        [(0f, 0.84f), (0.15f, 1f), (0.45f, 0.9f), (0.8f, 1f), (1f, 0.74f)],
        0.84f, 0.26f, 0.45f, 0.66f, WheelbaseOffset: -0.1f,
        Lamps: CarLamps.Round, Details: CarDetails.Fin | CarDetails.SidePipes, Spokes: 10), 5);

    /// <summary>A golden closed prototype with a bubble canopy and a wing.</summary>
    public static readonly CarDescription CrownEmber = Prize(3029, "Crown Ember", new(
        "GoldPrototype", 4.8f, 2f, 2.9f, 0.35f, 0.31f, 0.1f, 2.5f,
        [(0f, 0.9f), (0.1f, 0.94f), (0.32f, 0.98f), (0.44f, 1.14f), (0.56f, 1.14f), (0.64f, 0.88f), (0.86f, 0.68f), (1f, 0.36f)],
        [(0f, 0.9f), (0.2f, 1f), (0.4f, 0.88f), (0.72f, 0.9f), (0.87f, 1f), (1f, 0.8f)],
        0.84f, 0.42f, 0.62f, 0.48f,
        Lamps: CarLamps.Twin, Spoiler: CarSpoiler.Wing, Details: CarDetails.Fin, Spokes: 5, Rims: CarRims.Black), 6);

    /// <summary>A golden wedge supercar with a light bar and slatted engine glass.</summary>
    public static readonly CarDescription SaffronLance = Prize(3030, "Saffron Lance", new(
        "GoldWedge", 4.5f, 1.98f, 2.65f, 0.34f, 0.3f, 0.1f, 4.4f,
        [(0f, 0.94f), (0.06f, 0.98f), (0.32f, 1.02f), (0.46f, 1.1f), (0.56f, 1.08f), (0.74f, 0.78f), (0.92f, 0.6f), (1f, 0.44f)],
        [(0f, 0.96f), (0.2f, 1f), (0.8f, 0.96f), (1f, 0.86f)],
        0.84f, 0.38f, 0.72f, 0.6f,
        Lamps: CarLamps.Bar, Spoiler: CarSpoiler.Ducktail, Details: CarDetails.Louvres | CarDetails.Airbox, Spokes: 5, Rims: CarRims.Black), 7);

    /// <summary>A golden touring saloon with square shoulders, a wing and twin lamps.</summary>
    public static readonly CarDescription MarigoldSquall = Prize(3031, "Marigold Squall", new(
        "GoldSaloon", 4.6f, 1.88f, 2.75f, 0.34f, 0.26f, 0.12f, 4.4f,
        [(0f, 0.86f), (0.05f, 1f), (0.2f, 1.04f), (0.3f, 1.32f), (0.55f, 1.38f), (0.66f, 1.3f), (0.72f, 1f), (0.92f, 0.9f), (1f, 0.64f)],
        [(0f, 0.9f), (0.08f, 1f), (0.9f, 1f), (1f, 0.88f)],
        0.95f, 0.27f, 0.72f, 0.78f,
        Lamps: CarLamps.Twin, Spoiler: CarSpoiler.Wing, Spokes: 6, Rims: CarRims.White), 8);

    /// <summary>A golden cigar single-seater with an airbox and wire-look rims.</summary>
    public static readonly CarDescription BullionWisp = Prize(3032, "Bullion Wisp", new(
        "GoldCigar", 4.4f, 0.84f, 2.75f, 0.33f, 0.32f, 0.12f, 2.2f,
        [(0f, 0.64f), (0.14f, 0.74f), (0.32f, 0.92f), (0.42f, 0.8f), (0.54f, 0.7f), (0.82f, 0.56f), (1f, 0.36f)],
        [(0f, 0.6f), (0.2f, 1f), (0.5f, 0.9f), (0.82f, 0.62f), (1f, 0.4f)],
        0.7f, 0.42f, 0.52f, 0.6f, OpenWheels: true,
        Lamps: CarLamps.Round, Details: CarDetails.Airbox, Spokes: 10), 9);

    /// <summary>The crown of the range: a golden hypercar with a light bar, a fin and a wing.</summary>
    public static readonly CarDescription SolarRegent = Prize(3033, "Solar Regent", new(
        "GoldHyper", 5.1f, 2.02f, 3.05f, 0.36f, 0.33f, 0.09f, 3f,
        [(0f, 0.98f), (0.1f, 0.96f), (0.32f, 0.94f), (0.44f, 1.1f), (0.56f, 1.1f), (0.66f, 0.8f), (0.9f, 0.54f), (1f, 0.28f)],
        [(0f, 0.94f), (0.18f, 1f), (0.42f, 0.84f), (0.74f, 0.86f), (0.9f, 1f), (1f, 0.66f)],
        0.82f, 0.42f, 0.64f, 0.44f,
        Lamps: CarLamps.Bar, Spoiler: CarSpoiler.Wing, Details: CarDetails.Fin | CarDetails.Airbox, Spokes: 5, Rims: CarRims.Black), 10);

    /// <summary>The prize cars, in id order.</summary>
    public static IReadOnlyList<CarDescription> All { get; } =
    [
        GildedMoth, Sunforge, BrassComet, AmberWhirligig, GoldleafAdder, CrownEmber, SaffronLance, MarigoldSquall,
        BullionWisp, SolarRegent,
    ];

    private static CarDescription Prize(int id, string name, CarShape shape, int number) =>
        new(id, name, shape, Gold, Ink, number, 0, CarFinish.Gold);
}
