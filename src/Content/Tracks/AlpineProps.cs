/*
 * Builds the low-polygon spruce, in a near and a far version, and the cabin, each on first use and
 * then shared by every reader. BuildSpruce serves both spruces and differs only in side counts, so
 * their heights and radii match. Chalet works differently: it appends a house to a builder the
 * caller owns and leaves Build to the caller, as BuildCabin shows. A house stands with its base at
 * the given point and its balconies and main windows towards negative Z.
 */
using System.Numerics;
using Yorbline.Content.Meshes;
using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Tracks;

/// <summary>Shared meshes of the mountains: slim snow-tipped spruces and small timber chalets.</summary>
internal static class AlpineProps
{
    private static readonly Color Snow = Color.FromHex("#F4F7FA");

    /// <summary>Sides of the full spruce's tiers and of its trunk.</summary>
    private const int TierSides = 7;
    private const int TrunkSides = 6;

    /// <summary>Sides of the far spruce's tiers and of its trunk: a few pixels tall, it needs no more.</summary>
    private const int FarTierSides = 5;
    private const int FarTrunkSides = 4;

    /// <summary>
    /// Lazy runs its factory once even when several threads ask together. If the factory throws,
    /// the exception is kept and thrown again on later reads.
    /// </summary>
    private static readonly Lazy<Mesh> SpruceMesh = new(() => BuildSpruce("Prop/Spruce", TierSides, TrunkSides));
    private static readonly Lazy<Mesh> FarSpruceMesh = new(() => BuildSpruce("Prop/Spruce/Far", FarTierSides, FarTrunkSides));
    private static readonly Lazy<Mesh> CabinMesh = new(BuildCabin);

    public static Mesh Spruce => SpruceMesh.Value;

    /// <summary>The same spruce with fewer sides, for far away and low graphics.</summary>
    public static Mesh FarSpruce => FarSpruceMesh.Value;

    public static Mesh Cabin => CabinMesh.Value;

    private static Mesh BuildSpruce(string name, int tierSides, int trunkSides)
    {
        var b = new MeshBuilder { Paint = Color.FromHex("#5A3F2C") };
        Shapes.Frustum(b, Vector3.Zero, 0.25f, 0.18f, 1.6f, trunkSides, caps: false);
        // Each tier starts below the top of the one before: the first runs from 1.2 to 4.1 and the
        // second starts at 3.2, so no trunk shows between them.
        float[] heights = [1.2f, 3.2f, 5.2f, 7.1f];
        for (var i = 0; i < heights.Length; i++)
        {
            b.Paint = i % 2 == 0 ? Color.FromHex("#1F5234") : Color.FromHex("#265E3C");
            Shapes.Frustum(b, new Vector3(0, heights[i], 0), 2.1f - (i * 0.42f), 0.25f, 2.9f - (i * 0.3f), tierSides, caps: false);
        }

        b.Paint = Snow;
        Shapes.Frustum(b, new Vector3(0, 8.2f, 0), 0.6f, 0f, 1.3f, tierSides, caps: false);
        // Keep the "Prop/" prefix: BankPlanting cuts that many characters off the mesh name to
        // name the planted object.
        return b.Build(name);
    }

    /// <summary>A two-storey chalet: a white stone ground floor, a timber upper floor, a balcony and a wide roof.</summary>
    public static void Chalet(MeshBuilder b, Vector3 at, float width, float depth, float storeyHeight, int storeys)
    {
        var stone = storeyHeight;
        // With one storey this equals the stone height, so the timber box has no height and no
        // balcony is added.
        var wallTop = storeyHeight * storeys;
        b.Paint = Color.FromHex("#EDE6D8");
        Shapes.Box(b, at + new Vector3(0, stone / 2f, 0), new Vector3(width, stone, depth));
        b.Paint = Color.FromHex("#8A5A34");
        Shapes.Box(b, at + new Vector3(0, (stone + wallTop) / 2f, 0), new Vector3(width - 0.2f, wallTop - stone, depth - 0.2f));

        var overhang = width * 0.16f;
        var eave = at.Y + wallTop;
        // Includes at.Y, unlike wallTop, so it is subtracted again wherever the point is added to
        // at. The cabin's walls end at 5.6 and its ridge is at 5.6 + 7 * 0.45 = 8.75.
        var ridge = eave + (depth * 0.45f);
        var hx = (width / 2f) + overhang;
        var hz = (depth / 2f) + overhang;
        b.Paint = Color.FromHex("#4A2E22");
        b.AddQuad(at + new Vector3(-hx, wallTop - 0.4f, -hz), at + new Vector3(-hx, ridge - at.Y, 0), at + new Vector3(hx, ridge - at.Y, 0), at + new Vector3(hx, wallTop - 0.4f, -hz));
        // X runs the opposite way from the first slope, so both quads turn the same way seen from
        // outside.
        b.AddQuad(at + new Vector3(hx, wallTop - 0.4f, hz), at + new Vector3(hx, ridge - at.Y, 0), at + new Vector3(-hx, ridge - at.Y, 0), at + new Vector3(-hx, wallTop - 0.4f, hz));
        b.Paint = Snow;
        Shapes.Box(b, at + new Vector3(0, ridge - at.Y + 0.05f, 0), new Vector3(hx * 2f, 0.25f, 0.9f));
        b.Paint = Color.FromHex("#7B4E2D");
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Lines the gable up with the timber wall, which is 0.2 narrower than the house.
            var x = side * (width / 2f - 0.1f);
            // The triangle below counts on from this index, so the three vertices must be added in
            // a row.
            var gable = b.AddVertex(at + new Vector3(x, wallTop, -depth / 2f), Vector3.UnitX * side, Vector2.Zero);
            b.AddVertex(at + new Vector3(x, wallTop, depth / 2f), Vector3.UnitX * side, Vector2.Zero);
            b.AddVertex(at + new Vector3(x, ridge - at.Y - 0.2f, 0), Vector3.UnitX * side, Vector2.Zero);
            // Both ends list their vertices in the same Z order, so one must be wound in reverse
            // for each to face outward.
            if (side > 0)
            {
                b.AddTriangle(gable, gable + 2, gable + 1);
            }
            else
            {
                b.AddTriangle(gable, gable + 1, gable + 2);
            }
        }

        for (var storey = 1; storey < storeys; storey++)
        {
            var y = storey * storeyHeight;
            b.Paint = Color.FromHex("#5E3B22");
            Shapes.Box(b, at + new Vector3(0, y + 0.1f, -(depth / 2f) - 0.7f), new Vector3(width * 0.9f, 0.2f, 1.4f));
            b.Paint = Color.FromHex("#6B4328");
            Shapes.Box(b, at + new Vector3(0, y + 0.6f, -(depth / 2f) - 1.35f), new Vector3(width * 0.9f, 0.9f, 0.12f));
        }

        b.Paint = Color.FromHex("#2C4A6B");
        // One window per full 3 units of width, but at least two: width 8 gives 2, centred at -2
        // and 2, and width 12 gives 4.
        var windows = Math.Max(2, (int)(width / 3f));
        for (var storey = 0; storey < storeys; storey++)
        {
            for (var w = 0; w < windows; w++)
            {
                var x = -(width / 2f) + ((w + 0.5f) * width / windows);
                Shapes.Box(b, at + new Vector3(x, (storey * storeyHeight) + (storeyHeight * 0.55f), -(depth / 2f) - 0.06f), new Vector3(1f, 1.1f, 0.1f));
            }
        }

        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            for (var storey = 0; storey < storeys; storey++)
            {
                // Paint is still the window colour set before the front row.
                Shapes.Box(b, at + new Vector3(side * ((width / 2f) + 0.03f), (storey * storeyHeight) + (storeyHeight * 0.55f), 0), new Vector3(0.1f, 1.1f, 1f));
            }
        }

        b.Paint = Color.FromHex("#D8231E");
        for (var w = 0; w < windows; w++)
        {
            var x = -(width / 2f) + ((w + 0.5f) * width / windows);
            Shapes.Box(b, at + new Vector3(x, storeyHeight * 0.35f, -(depth / 2f) - 0.1f), new Vector3(1.2f, 0.25f, 0.2f));
        }

        // Leaves the caller's builder on white rather than on the last red; the paint it had
        // before the call is not restored.
        b.Paint = Color.White;
    }

    private static Mesh BuildCabin()
    {
        var b = new MeshBuilder();
        Chalet(b, Vector3.Zero, 8f, 7f, 2.8f, 2);
        return b.Build("Prop/Cabin");
    }
}
