/*
 * Builds a circuit whose points all lie 5 m up and looks at the lowest tyre and kerb vertices in
 * its batched meshes. Scenery set down at ground level would have vertices near zero and fail.
 */
using Yorbline.Content.Meshes;
using Yorbline.Content.Tracks;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Content.Tests;

public sealed class RaisedCircuitTests
{
    private const float Height = 5f;

    /// <summary>A stadium-shaped circuit on a plateau, with tight ends that get tyre walls.</summary>
    private static readonly CircuitDescription Plateau = new(
        "plateau",
        "Plateau",
        12f,
        [new(-300, 0, Height), new(300, 0, Height), new(345, 60, Height), new(300, 120, Height), new(-300, 120, Height), new(-345, 60, Height)],
        Circuits.Coast.Theme,
        []);

    [Fact]
    public void TyreWallsAndKerbsSitOnARaisedRunOffNotOnTheGroundBelow()
    {
        var circuit = CircuitKit.Build(new Runtime(), Plateau);
        var tyreRed = Color.FromHex("#D8231E");
        var walls = circuit.Root.Transform.Find("ENV_Group/Static/Static_Scenery" + StaticBatch.WithFarSuffix)!.Owner.GetComponent<MeshRenderer>()!;
        // The near and far forms are separate meshes, so one could be raised correctly while the
        // other is not.
        foreach (var form in new[] { walls.Mesh!, walls.FarMesh! })
        {
            // The batch merges scenery into one mesh, so tyres are picked out by exact vertex
            // colour. A changed tyre red would leave the list empty, which the next assertion
            // reports before Min can throw.
            var tyres = Enumerable.Range(0, form.Positions.Length).Where(i => form.Colors[i] == tyreRed).Select(i => form.Positions[i].Y).ToList();
            Assert.NotEmpty(tyres);
            Assert.True(tyres.Min() > Height - 0.5f, $"A tyre wall of {form.Name} stands {tyres.Min():0.0} m up, below the run-off at {Height} m.");
        }

        var kerbs = circuit.Root.Transform.Find("ENV_Group/Static/Static_Kerb")!.Owner.GetComponent<MeshRenderer>()!.Mesh!;
        Assert.True(kerbs.Positions.Min(p => p.Y) > Height - 0.1f);
    }
}
