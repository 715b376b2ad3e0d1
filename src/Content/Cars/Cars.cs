using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Cars;

/// <summary>The cars of the game, one entry each.</summary>
public static class Cars
{
    /// <summary>A touring car in signal red with white stripes.</summary>
    public static readonly CarDescription Vantor = new(3000, "Vantor RS", CarShape.Touring, Color.FromHex("#E8322A"), Color.FromHex("#F4F4F0"), 27, 1);

    /// <summary>A plucky little hatchback in mint with a cream stripe, the first car of many a career.</summary>
    public static readonly CarDescription TansyHopper = new(3001, "Tansy Hopper", CarShape.Hatchback, Color.FromHex("#4CC9A6"), Color.FromHex("#FFF4D6"), 8, 3);

    /// <summary>A long-nosed grand tourer in midnight blue with gold stripes.</summary>
    public static readonly CarDescription HalberdGt = new(3002, "Halberd GT", CarShape.Gt, Color.FromHex("#1D3F8F"), Color.FromHex("#FFC531"), 44, 0);

    /// <summary>A single-seater in white and racing orange.</summary>
    public static readonly CarDescription Swiftlet = new(3003, "Swiftlet SR", CarShape.OpenWheeler, Color.FromHex("#F4F4F0"), Color.FromHex("#FF6A1A"), 5, 2);

    /// <summary>The prize grand tourer, in polished gold.</summary>
    public static readonly CarDescription AurelianGold = new(3024, "Aurelian Crown", CarShape.Gt, Color.FromHex("#E8B43A"), Color.FromHex("#101826"), 1, 0, CarFinish.Gold);

    /// <summary>Every car, from the humblest to the prize.</summary>
    public static IReadOnlyList<CarDescription> All { get; } = [TansyHopper, Vantor, HalberdGt, Swiftlet, AurelianGold];
}
