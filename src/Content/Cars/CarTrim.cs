/*
 * Builds a car's add-on parts from its `CarShape`, setting boxes, frustums and quads at stations
 * along the silhouette: `TopAt` gives the height, `HalfWidthAt` the width and `CarKit.StationZ`
 * the place along the car. `Painted` and `Dark` each fill a `MeshBuilder` of their own and can run
 * in either order. The bonnet scoop and the airbox have their shell in the painted mesh and their
 * mouth in the dark one, so both methods take the positions from the same helper. The builder's
 * `Placement` and `Paint` stay in force until changed, so the order of the steps decides where a
 * part lands and what colour it gets.
 */
using System.Numerics;
using Yorbline.Content.Meshes;
using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Cars;

/// <summary>
/// The small parts that finish a silhouette, in two meshes: painted trim that joins the body (mirrors, ducktail,
/// roof visor, scoops, fin) and dark trim in its own vertex colours (exhausts, lip, wing, louvres, halo, bumpers, pipes
/// and a single-seater's wings).
/// </summary>
internal static class CarTrim
{
    private const int FinSegments = 4;
    private const float FinHeight = 0.24f;
    private const float FinHalfThickness = 0.015f;
    private const float DucktailKickDegrees = 12f;
    private const float VisorDroopDegrees = 7f;
    private const int LouvreSlats = 4;

    private static readonly Color Carbon = Color.FromHex("#1F242C");
    private static readonly Color Pipe = Color.FromHex("#3A3F47");
    private static readonly Color Chrome = Color.FromHex("#D8DCE2");
    private static readonly Color Mouth = Color.FromHex("#0C1016");

    /// <summary>The parts drawn in the body's paint, every vertex mapped to one point of the livery.</summary>
    public static Mesh Painted(CarShape shape, Vector2 paintUv)
    {
        var b = new MeshBuilder();
        // Open-wheelers go without mirrors; the other painted parts depend only on the spoiler and
        // the detail flags.
        if (!shape.OpenWheels)
        {
            Mirrors(b, shape);
        }

        if (shape.Spoiler == CarSpoiler.Ducktail)
        {
            var station = 0.05f;
            // Matrices apply left to right, so the box tilts about its own centre before it moves
            // to the tail. A positive turn about X lowers the +Z end and raises the rear edge,
            // here by about 3 cm (0.15 × sin 12°).
            b.Placement = Matrix4x4.CreateRotationX(DucktailKickDegrees * MathF.PI / 180f)
                * Matrix4x4.CreateTranslation(0f, shape.TopAt(station) + 0.03f, CarKit.StationZ(shape, station));
            Shapes.Box(b, Vector3.Zero, new Vector3(shape.HalfWidthAt(station) * 1.7f, 0.05f, 0.3f));
            // Later parts pass absolute positions, so a placement left set would tilt and shift
            // them too.
            b.Placement = Matrix4x4.Identity;
        }

        if (shape.Spoiler == CarSpoiler.RoofVisor)
        {
            // Rooted on the roof's back edge and tipped down so it reads as part of the roof, not a plate above it.
            var station = shape.CabinStart + 0.05f;
            var width = shape.HalfWidthAt(station) * shape.RoofNarrowing * 1.8f;
            // The negative angle drops the rear edge by about 2 cm. With its centre 0.1 m behind
            // the station and a depth of 0.3 m, the plate starts 0.05 m ahead of the station and
            // overhangs 0.25 m behind it.
            b.Placement = Matrix4x4.CreateRotationX(-VisorDroopDegrees * MathF.PI / 180f)
                * Matrix4x4.CreateTranslation(0f, shape.TopAt(station) - 0.01f, CarKit.StationZ(shape, station) - 0.1f);
            Shapes.Box(b, Vector3.Zero, new Vector3(width, 0.05f, 0.3f));
            b.Placement = Matrix4x4.Identity;
        }

        if (shape.Details.HasFlag(CarDetails.BonnetScoop))
        {
            var (centre, _) = BonnetScoop(shape);
            // The 0.5 m depth is tied to the 0.25 m mouth offset in `BonnetScoop`; change one and
            // the dark mouth no longer sits on the scoop's front face.
            Shapes.Box(b, centre, new Vector3(0.46f, 0.1f, 0.5f));
        }

        if (shape.Details.HasFlag(CarDetails.Airbox))
        {
            var (centre, size, _) = Airbox(shape);
            Shapes.Box(b, centre, size);
        }

        if (shape.Details.HasFlag(CarDetails.Fin))
        {
            Fin(b, shape);
        }

        var mesh = b.Build("Car/Trim");
        // Runs after the build because it overwrites the texture coordinates the shape helpers
        // wrote, giving the whole trim a single livery colour.
        Array.Fill(mesh.Uvs, paintUv);
        return mesh;
    }

    /// <summary>The dark, carbon and chrome parts, in their own vertex colours; <paramref name="accent"/> paints the wing plates.</summary>
    public static Mesh Dark(CarShape shape, Color accent)
    {
        var b = new MeshBuilder { Paint = Pipe };
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // A frustum grows along +Y from its base; the quarter turn sends +Y to +Z, so each
            // pipe starts at the exhaust tip and runs 0.25 m forward.
            b.Placement = Matrix4x4.CreateRotationX(MathF.PI / 2f) * Matrix4x4.CreateTranslation(CarKit.ExhaustTip(shape, side));
            Shapes.Frustum(b, Vector3.Zero, 0.055f, 0.055f, 0.25f, 8);
        }

        b.Placement = Matrix4x4.Identity;
        b.Paint = Carbon;
        if (shape.Spoiler == CarSpoiler.Lip)
        {
            var station = 0.03f;
            // A half-width times 1.7 spans 85% of the car's full width at that station.
            Shapes.Box(b, new Vector3(0f, shape.TopAt(station) + 0.02f, CarKit.StationZ(shape, station)), new Vector3(shape.HalfWidthAt(station) * 1.7f, 0.035f, 0.12f));
        }

        if (shape.Spoiler == CarSpoiler.Wing)
        {
            Wing(b, shape, accent);
        }

        // From here the paint goes Mouth, Carbon, Chrome; a new part belongs after the assignment
        // whose colour it needs.
        b.Paint = Mouth;
        if (shape.Details.HasFlag(CarDetails.BonnetScoop))
        {
            var (_, mouth) = BonnetScoop(shape);
            Shapes.Box(b, mouth, new Vector3(0.38f, 0.06f, 0.02f));
        }

        if (shape.Details.HasFlag(CarDetails.Airbox))
        {
            var (_, size, mouth) = Airbox(shape);
            Shapes.Box(b, mouth, new Vector3(size.X * 0.75f, size.Y * 0.55f, 0.02f));
        }

        b.Paint = Carbon;
        if (shape.Details.HasFlag(CarDetails.Louvres))
        {
            Louvres(b, shape);
        }

        if (shape.Details.HasFlag(CarDetails.Halo))
        {
            Halo(b, shape);
        }

        b.Paint = Chrome;
        if (shape.Details.HasFlag(CarDetails.Bumpers))
        {
            var y = shape.RideHeight + 0.18f;
            // Shifted 2 cm outward with a depth of 9 cm, each bumper stands 6.5 cm proud and keeps
            // 2.5 cm inside the body, so no gap shows.
            Shapes.Box(b, new Vector3(0f, y, CarKit.StationZ(shape, 1f) + 0.02f), new Vector3(shape.Width * 0.92f, 0.08f, 0.09f));
            Shapes.Box(b, new Vector3(0f, y, CarKit.StationZ(shape, 0f) - 0.02f), new Vector3(shape.Width * 0.92f, 0.08f, 0.09f));
        }

        if (shape.Details.HasFlag(CarDetails.SidePipes))
        {
            SidePipes(b, shape);
        }

        if (shape.OpenWheels)
        {
            OpenWheelerWings(b, shape, accent);
        }

        return b.Build("Car/Dark");
    }

    /// <summary>
    /// Each mirror is a stalk and a housing that overlap: the stalk runs from 3 cm inside the
    /// body's side to 7 cm outside, the housing from 3 to 13 cm outside.
    /// </summary>
    private static void Mirrors(MeshBuilder b, CarShape shape)
    {
        var station = shape.CabinEnd - 0.02f;
        var z = CarKit.StationZ(shape, station);
        var x = shape.HalfWidthAt(station);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Shapes.Box(b, new Vector3(side * (x + 0.02f), shape.Beltline - 0.01f, z), new Vector3(0.1f, 0.035f, 0.05f));
            Shapes.Box(b, new Vector3(side * (x + 0.08f), shape.Beltline + 0.02f, z), new Vector3(0.1f, 0.08f, 0.1f));
        }
    }

    /// <summary>The scoop's centre halfway along the bonnet, and its mouth at the scoop's front.</summary>
    private static (Vector3 Centre, Vector3 Mouth) BonnetScoop(CarShape shape)
    {
        // Midway between the cabin's end and the nose, then 0.04 back: a cabin ending at 0.72
        // gives 0.86 - 0.04 = 0.82.
        var station = (shape.CabinEnd + 1f) / 2f - 0.04f;
        var y = shape.TopAt(station) + 0.03f;
        var z = CarKit.StationZ(shape, station);
        return (new Vector3(0f, y, z), new Vector3(0f, y + 0.015f, z + 0.25f));
    }

    /// <summary>The airbox: on the roof of a closed car, behind the head of a single-seater's driver.</summary>
    private static (Vector3 Centre, Vector3 Size, Vector3 Mouth) Airbox(CarShape shape)
    {
        if (shape.OpenWheels)
        {
            var behind = shape.CabinStart - 0.06f;
            var size = new Vector3(0.28f, 0.28f, 0.46f);
            var centre = new Vector3(0f, shape.TopAt(behind) + 0.1f, CarKit.StationZ(shape, behind));
            // The mouth plate is 2 cm thick and centred 5 mm ahead of the box's front face, so it
            // stands 1.5 cm proud and is not hidden inside the shell.
            return (centre, size, centre + new Vector3(0f, 0.04f, (size.Z / 2f) + 0.005f));
        }

        // Just over halfway along the cabin: from 0.38 to 0.65 this gives 0.38 + 0.27 × 0.55,
        // about 0.53.
        var roof = shape.CabinStart + ((shape.CabinEnd - shape.CabinStart) * 0.55f);
        var roofSize = new Vector3(0.34f, 0.1f, 0.5f);
        var roofCentre = new Vector3(0f, shape.TopAt(roof) + 0.04f, CarKit.StationZ(shape, roof));
        return (roofCentre, roofSize, roofCentre + new Vector3(0f, 0.01f, (roofSize.Z / 2f) + 0.005f));
    }

    /// <summary>A thin fin that follows the tail's top from the tail to the cabin, tallest at the tail.</summary>
    private static void Fin(MeshBuilder b, CarShape shape)
    {
        // Stations are split evenly from 0.02 to this end. A closed car whose cabin starts at 0.42
        // gets segments of 0.1, with joints at 0.12, 0.22 and 0.32. The end must stay above 0.02,
        // since `High` divides by the difference.
        var end = shape.CabinStart - (shape.OpenWheels ? 0.08f : 0f);
        for (var k = 0; k < FinSegments; k++)
        {
            var s0 = 0.02f + ((end - 0.02f) * k / FinSegments);
            var s1 = 0.02f + ((end - 0.02f) * (k + 1) / FinSegments);
            // The foot sits 3 cm under the body's top, which hides the seam where the curved tail
            // bulges or dips between joints.
            Vector3 Low(float s) => new(0f, shape.TopAt(s) - 0.03f, CarKit.StationZ(shape, s));
            // Height falls linearly by 70%, from 0.24 m at the tail to 0.072 m at the cabin end.
            Vector3 High(float s) => new(0f, shape.TopAt(s) + (FinHeight * (1f - ((s - 0.02f) / (end - 0.02f) * 0.7f))), CarKit.StationZ(shape, s));
            var side = new Vector3(FinHalfThickness, 0f, 0f);
            b.AddQuad(Low(s0) + side, High(s0) + side, High(s1) + side, Low(s1) + side);
            // The corners run in the opposite order to the +X side, so this face points toward -X.
            b.AddQuad(Low(s1) - side, High(s1) - side, High(s0) - side, Low(s0) - side);
            b.AddQuad(High(s0) - side, High(s1) - side, High(s1) + side, High(s0) + side);
            // Only the tail end needs a cap here; inner joints are covered by the neighbouring
            // segment.
            if (k == 0)
            {
                b.AddQuad(Low(s0) - side, High(s0) - side, High(s0) + side, Low(s0) + side);
            }
        }
    }

    private static void Wing(MeshBuilder b, CarShape shape, Color accent)
    {
        var station = 0.06f;
        var deck = shape.TopAt(station);
        var y = deck + 0.24f;
        var z = CarKit.StationZ(shape, station);
        var span = shape.Width * 0.86f;
        Shapes.Box(b, new Vector3(0f, y, z), new Vector3(span, 0.04f, 0.3f));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The post reaches from 1 cm below the deck to 1 cm above the blade's underside, so it
            // joins both.
            Shapes.Box(b, new Vector3(side * span * 0.3f, deck + 0.11f, z + 0.03f), new Vector3(0.04f, 0.24f, 0.1f));
            b.Paint = accent;
            Shapes.Box(b, new Vector3(side * span / 2f, y + 0.02f, z), new Vector3(0.025f, 0.16f, 0.36f));
            // Needed within the loop: without it the second side's post would come out in the
            // accent colour.
            b.Paint = Carbon;
        }
    }

    /// <summary>Slats across the rear screen, from the back of the cabin forward.</summary>
    private static void Louvres(MeshBuilder b, CarShape shape)
    {
        for (var k = 0; k < LouvreSlats; k++)
        {
            // A cabin starting at 0.04 puts the slats at 0.065, 0.095, 0.125 and 0.155; height and
            // width are read afresh at each one, so they follow the roofline.
            var station = shape.CabinStart + 0.025f + (k * 0.03f);
            var width = shape.HalfWidthAt(station) * shape.RoofNarrowing * 1.5f;
            Shapes.Box(b, new Vector3(0f, shape.TopAt(station) + 0.012f, CarKit.StationZ(shape, station)), new Vector3(width, 0.025f, 0.05f));
        }
    }

    /// <summary>A hoop round the driver's head on a post at the front of the cockpit.</summary>
    private static void Halo(MeshBuilder b, CarShape shape)
    {
        var front = CarKit.StationZ(shape, shape.CabinEnd) + 0.2f;
        var back = CarKit.StationZ(shape, shape.CabinStart) - 0.1f;
        var y = shape.Beltline + 0.32f;
        // Spans from 4 cm below the beltline up to the hoop's height, so its foot is sunk in the
        // body.
        Shapes.Box(b, new Vector3(0f, shape.Beltline + 0.14f, front), new Vector3(0.05f, 0.36f, 0.05f));
        Shapes.Box(b, new Vector3(0f, y, front - 0.08f), new Vector3(0.36f, 0.04f, 0.14f));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Shortened by 0.08 and shifted back by half that, each rail runs from `back` to the
            // middle of the crossbar and touches its underside.
            Shapes.Box(b, new Vector3(side * 0.17f, y - 0.04f, (front + back) / 2f - 0.04f), new Vector3(0.04f, 0.04f, front - back - 0.08f));
        }
    }

    private static void SidePipes(MeshBuilder b, CarShape shape)
    {
        // The pipes fit between the wheels, clear of each tyre by 0.12 m in front and 0.1 m
        // behind. Their length is the wheelbase less two wheel radii less 0.22, which must stay
        // positive: 2.35 - 0.62 - 0.22 = 1.51 m.
        var front = (0.5f * shape.Wheelbase) + shape.WheelbaseOffset - shape.WheelRadius - 0.12f;
        var back = (-0.5f * shape.Wheelbase) + shape.WheelbaseOffset + shape.WheelRadius + 0.1f;
        var x = shape.HalfWidthAt(0.5f) + 0.02f;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The turn is opposite to the exhausts', sending +Y to -Z, so the pipe starts at its
            // front end and grows backward.
            b.Placement = Matrix4x4.CreateRotationX(-MathF.PI / 2f) * Matrix4x4.CreateTranslation(side * x, shape.RideHeight + 0.1f, front);
            Shapes.Frustum(b, Vector3.Zero, 0.045f, 0.045f, front - back, 6);
        }

        b.Placement = Matrix4x4.Identity;
    }

    private static void OpenWheelerWings(MeshBuilder b, CarShape shape, Color accent)
    {
        // Set again because `Dark` arrives here with Chrome still in force.
        b.Paint = Carbon;
        // Half the front wing's span, wide enough to pass the wheels: a width of 0.92 and wheels
        // of 0.38 give 0.46 + 0.12 + 0.38 = 0.96 m a side.
        var span = (shape.Width / 2f) + 0.12f + shape.WheelWidth;
        Shapes.Box(b, new Vector3(0, 0.18f, CarKit.StationZ(shape, 0.98f)), new Vector3(span * 2f, 0.04f, 0.45f));
        // Wing heights are fixed above the ground and do not follow the silhouette, so a taller
        // tail would close the gap below.
        Shapes.Box(b, new Vector3(0, 0.95f, CarKit.StationZ(shape, 0.03f)), new Vector3(shape.Width * 1.1f, 0.05f, 0.5f));
        b.Paint = accent;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Shapes.Box(b, new Vector3(side * span, 0.24f, CarKit.StationZ(shape, 0.98f)), new Vector3(0.03f, 0.16f, 0.5f));
            Shapes.Box(b, new Vector3(side * shape.Width * 0.55f, 0.85f, CarKit.StationZ(shape, 0.03f)), new Vector3(0.03f, 0.35f, 0.6f));
        }

        b.Paint = Carbon;
        // Reaches from 0.63 to 0.93 m, just into the rear wing's underside at 0.925; the tail's
        // top must be above 0.63 m for the post to meet the body.
        Shapes.Box(b, new Vector3(0, 0.78f, CarKit.StationZ(shape, 0.05f)), new Vector3(0.06f, 0.3f, 0.1f));
    }
}
