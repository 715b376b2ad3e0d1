using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Cars;

/// <summary>
/// Every garage car id with a body: the range climbs from hatchbacks through touring cars, GTs and prototypes to
/// open-wheelers, and the decoy car of the training track has a plain body of its own.
/// </summary>
public static class CarRoster
{
    /// <summary>First garage car id.</summary>
    public const int FirstId = 3000;

    /// <summary>Last garage car id.</summary>
    public const int LastId = 3023;

    /// <summary>Id the decoy car's body is painted under.</summary>
    public const int FaceCarId = 3999;

    private static readonly string[] Names =
    [
        "Vantor RS", "Pipit", "Marlow GT", "Quillon", "Brisa Sport", "Tundra Four", "Ostrava", "Kelpie",
        "Solenne", "Harrow R", "Cinder", "Vespera", "Ardent", "Mistral Six", "Corvale", "Saber Nine",
        "Halcyon", "Ryzo", "Talon LM", "Nerith", "Obsidian", "Fleetwing", "Aurum One", "Zenith F",
    ];

    private static readonly string[] Paints =
    [
        "#E8322A", "#2B7DE9", "#F2B705", "#2ED573", "#F4F4F0", "#1B2638", "#FF7A1A", "#7B4DE0",
        "#00A5A8", "#C2185B", "#5D6B7E", "#A3D930",
    ];

    private static readonly string[] Stripes = ["#F4F4F0", "#101826", "#FFC531", "#FF3B30"];

    private static readonly CarShape[] Ladder = [CarShape.Hatchback, CarShape.Touring, CarShape.Gt, CarShape.Prototype, CarShape.OpenWheeler];

    /// <summary>The description of a garage car id; the first keeps the kit's own car.</summary>
    public static CarDescription For(int id)
    {
        if (id < FirstId || id > LastId)
        {
            throw new ArgumentOutOfRangeException(nameof(id), id, $"Car ids run from {FirstId} to {LastId}.");
        }

        if (id == Cars.Vantor.Id)
        {
            return Cars.Vantor;
        }

        var k = id - FirstId;
        var shape = Ladder[Math.Min(k * Ladder.Length / (LastId - FirstId + 1), Ladder.Length - 1)];
        return new CarDescription(
            id,
            Names[k],
            shape,
            Color.FromHex(Paints[k % Paints.Length]),
            Color.FromHex(Stripes[k % Stripes.Length]),
            Number: 3 + (k * 7 % 96),
            Sponsor: k % 5);
    }

    /// <summary>The decoy car of the training track: a plain grey hatchback.</summary>
    public static CarDescription FaceCar { get; } =
        new(FaceCarId, "Pace Hatch", CarShape.Hatchback, Color.FromHex("#8D99AE"), Color.FromHex("#F4F4F0"), 0, 0);
}
