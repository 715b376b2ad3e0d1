using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Cars;

/// <summary>The cars of the game, one entry each.</summary>
public static class Cars
{
    /// <summary>A touring car in signal red with white stripes.</summary>
    public static readonly CarDescription Vantor = new(3000, "Vantor RS", CarShape.Touring, Color.FromHex("#E8322A"), Color.FromHex("#F4F4F0"), 27, 1);

    public static IReadOnlyList<CarDescription> All { get; } = [Vantor];
}
