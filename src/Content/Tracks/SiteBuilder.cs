/*
 * Lays out the fixed scenery of a circuit around its centre-line samples. Paint, apron, pit wall
 * and the banded tower are written into the shared batch builders, one per material, while the
 * gantry, garages and stands become scene objects. The start arguments are sample indices, and
 * sideways distances run along the sample's right vector, multiplied by a side of +1 or -1. A
 * builder's Paint colour carries over to whatever is drawn next, so methods that change it on a
 * batch builder set it back to white. Garages, stands and the tower also add their footprint to
 * placements.
 */
using System.Numerics;
using Yorbline.Content.Meshes;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Content.Tracks;

/// <summary>Builds the fixed places of a circuit: start line and grid, gantry, pit lane with garages, grandstands, landmarks.</summary>
internal sealed class SiteBuilder(Runtime runtime, TrackPath path, RacingLine line, CircuitMaterials materials, StaticBatch batch, List<Placement> placements)
{
    /// <summary>Number of garages: the player's and four rivals'.</summary>
    public const int PitBoxCount = 5;

    private const int GridSlots = 12;
    private const float GridPitch = 8f;
    private const float PaintRaise = 0.02f;
    private const float GantryHeight = 6.5f;
    /// <summary>
    /// Measured from the road edge. The lane runs between the back of the pit wall, at 2.4 + 0.4 =
    /// 2.8 m, and the garage fronts at the apron's outer edge, 14 m.
    /// </summary>
    private const float PitLaneOffset = 8f;
    private const float PitApronWidth = 14f;
    private const float PitWallOffset = 2.4f;
    private const float GarageWidth = 12f;
    private const float GarageDepth = 9f;
    private const float GarageHeight = 5f;
    /// <summary>
    /// Samples the lane takes to swing fully out, and again to swing back. A pit zone of fewer than
    /// 61 samples never reaches the full offset and so gets no pit wall.
    /// </summary>
    private const int PitBlendSamples = 30;

    /// <summary>
    /// Built on first use and then shared by every garage, so a change to the mesh shows in all of
    /// them.
    /// </summary>
    private static readonly Lazy<Mesh> GarageBody = new(BuildGarageBody);
    private static readonly Lazy<Mesh> GarageFront = new(BuildGarageFront);

    public void StartLineAndGrid(int start)
    {
        var paint = batch.For(materials.Paint);
        var half = path.Width[start] / 2f;
        // Must come before the grid bars: it leaves the paint white, and the bars are drawn in
        // whatever colour is current.
        Checkers(paint, start, half);
        for (var slot = 0; slot < GridSlots; slot++)
        {
            // Negative distances lie behind the line. Even slots sit at full pitches on the left
            // and odd ones are pulled half a pitch forward on the right, which gives the stagger:
            // slots 0 to 3 ask for -8, -12, -24 and -28 m.
            var back = -(GridPitch * (slot + 1)) + (slot % 2 == 0 ? 0f : GridPitch / 2f);
            var side = slot % 2 == 0 ? -1f : 1f;
            var centre = side * half / 2f;
            Bar(paint, start, centre - 1.6f, centre + 1.6f, back, 0.3f);
            Bar(paint, start, centre - 1.6f, centre - 1.35f, back - 2.2f, 2.2f);
            Bar(paint, start, centre + 1.35f, centre + 1.6f, back - 2.2f, 2.2f);
        }
    }

    public void Gantry(SceneObject env, int start)
    {
        var b = new MeshBuilder { Paint = Color.FromHex("#2A3140") };
        // Puts the posts 1.8 m outside each road edge. Everything below is in local space, with
        // the road's centre as origin and the driving direction as +Z.
        var half = (path.Width[start] / 2f) + 1.8f;
        // The post spans -0.5 to 7 m: its foot is sunk below the road surface and its top ends
        // inside the crossbeam, which covers 5.8 to 7.2 m.
        Shapes.Box(b, new Vector3(-half, GantryHeight / 2f, 0), new Vector3(0.6f, GantryHeight + 1f, 0.6f));
        Shapes.Box(b, new Vector3(half, GantryHeight / 2f, 0), new Vector3(0.6f, GantryHeight + 1f, 0.6f));
        Shapes.Box(b, new Vector3(0, GantryHeight, 0), new Vector3((half * 2f) + 0.6f, 1.4f, 0.8f));
        var lamps = new MeshBuilder();
        for (var k = -2; k <= 2; k++)
        {
            lamps.Paint = Color.White;
            // Five lamps on the -Z side, which faces the approaching cars. Each is 0.1 deep and
            // centred at -0.45, so its back just meets the beam's face at -0.4.
            Shapes.Box(lamps, new Vector3(k * 1.1f, GantryHeight, -0.45f), new Vector3(0.7f, 0.7f, 0.1f));
        }

        var boards = new MeshBuilder();
        var rows = Textures.SignTextures.Brands.Count;
        // The boards sit at 0.41, one centimetre clear of the backing box whose faces are at 0.4,
        // so the two surfaces do not flicker. Each quad takes one row of the sign texture: the
        // first row here, the third on the far side.
        Facing.Quad(boards, new Vector3(-half + 1.5f, GantryHeight + 0.8f, -0.41f), new Vector3(-half + 1.5f, GantryHeight + 2f, -0.41f), new Vector3(half - 1.5f, GantryHeight + 2f, -0.41f), new Vector3(half - 1.5f, GantryHeight + 0.8f, -0.41f), -Vector3.UnitZ, 0, 1, 0, 1f / rows);
        Facing.Quad(boards, new Vector3(-half + 1.5f, GantryHeight + 0.8f, 0.41f), new Vector3(-half + 1.5f, GantryHeight + 2f, 0.41f), new Vector3(half - 1.5f, GantryHeight + 2f, 0.41f), new Vector3(half - 1.5f, GantryHeight + 0.8f, 0.41f), Vector3.UnitZ, 0, 1, 2f / rows, 3f / rows);
        Shapes.Box(b, new Vector3(0, GantryHeight + 1.4f, 0), new Vector3((half * 2f) - 2.8f, 1.3f, 0.8f));

        var gantry = new SceneObject(runtime, "Start_Gantry", env.Transform);
        gantry.Transform.LocalPosition = path.Centre[start];
        gantry.Transform.LocalRotation = MathUtil.LookRotation(path.Forward[start], Vector3.UnitY);
        Attach(gantry, "Frame", b.Build("Gantry/Frame"), materials.Metal);
        Attach(gantry, "Lights", lamps.Build("Gantry/Lights"), materials.Lamps);
        Attach(gantry, "Boards", boards.Build("Gantry/Boards"), materials.Boards);
    }

    /// <summary>
    /// Returns the lane's driving path, with one point per sample of the pit zone, and builds the
    /// apron, wall and garages beside it. The path is open and both its ends lie on the racing
    /// line.
    /// </summary>
    public SampledPath PitLane(SceneObject env, PitZone pits)
    {
        var apron = batch.For(materials.Asphalt);
        var scenery = batch.For(materials.Scenery);
        var points = new List<Vector3>();
        for (var step = 0; step < pits.Count; step++)
        {
            var i = pits.At(step);
            var j = pits.At(step + 1);
            var half = path.Width[i] / 2f;
            var blend = Blend(step, pits.Count);
            // At blend 0 the point is on the racing line, and at 1 it is 8 m beyond the road edge
            // on the pit side.
            var offset = MathUtil.Lerp(line.Offsets[i], pits.Side * (half + PitLaneOffset), blend);
            points.Add(path.Centre[i] + (path.Right[i] * offset));
            // The last sample only closes the path. A strip needs a following sample, so there is
            // one strip fewer than there are points.
            if (step == pits.Count - 1)
            {
                break;
            }

            var v0 = step * TrackPath.Spacing / 14f;
            var v1 = (step + 1) * TrackPath.Spacing / 14f;
            // The apron starts 1 cm inside the road edge and 5 mm lower, which closes the seam
            // without two surfaces at the same height. Its texture coordinate comes from the step
            // number, so neighbouring strips agree on their shared edge.
            Facing.Strip(apron, Side(i, pits.Side, half - 0.01f, -0.005f), Side(i, pits.Side, half + PitApronWidth, -0.005f), Side(j, pits.Side, half - 0.01f, -0.005f), Side(j, pits.Side, half + PitApronWidth, -0.005f), v0, v1);
            // The wall stands only where the lane is fully offset; elsewhere it would block the
            // way in or out. With 100 samples that is steps 30 to 69.
            if (blend >= 1f)
            {
                var toward = -path.Right[i] * pits.Side;
                var w0 = Side(i, pits.Side, half + PitWallOffset);
                var w1 = Side(j, pits.Side, half + PitWallOffset);
                Facing.Wall(scenery, w0, w1, 0, 1.1f, toward, Color.FromHex("#E4E6EA"));
                Facing.Wall(scenery, w0 - (toward * 0.4f), w1 - (toward * 0.4f), 0, 1.1f, -toward, Color.FromHex("#E4E6EA"));
                scenery.Paint = Color.FromHex("#FF3B30");
                Facing.Strip(scenery, w0 + (Vector3.UnitY * 1.1f), w0 + (Vector3.UnitY * 1.1f) - (toward * 0.4f), w1 + (Vector3.UnitY * 1.1f), w1 + (Vector3.UnitY * 1.1f) - (toward * 0.4f), 0, 1);
                scenery.Paint = Color.White;
            }
        }

        var group = new SceneObject(runtime, "Pits", env.Transform);
        var middle = pits.Count / 2;
        // Garage pitch in whole samples, rounded down from 13 m. The five boxes sit at -2 to +2
        // pitches from the middle of the zone.
        var pitch = (int)((GarageWidth + 1f) / TrackPath.Spacing);
        for (var box = 0; box < PitBoxCount; box++)
        {
            var i = pits.At(middle + ((box - (PitBoxCount / 2)) * pitch));
            var half = path.Width[i] / 2f;
            var away = path.Right[i] * pits.Side;
            // Adding half the depth puts the garage front, not its centre, on the outer edge of
            // the apron.
            var position = path.Centre[i] + (away * (half + PitApronWidth + (GarageDepth / 2f)));
            position.Y = GroundLevelAt(path.Centre[i]);
            var garage = new SceneObject(runtime, "Pit_" + box, group.Transform);
            garage.Transform.LocalPosition = position;
            garage.Transform.LocalRotation = MathUtil.LookRotation(away, Vector3.UnitY);
            Attach(garage, "Garage", GarageBody.Value, materials.Scenery);
            Attach(garage, "PitBox_1", GarageFront.Value, CircuitMaterials.GarageFront(box));
            placements.Add(new Placement(position, GarageWidth * 0.5f));
        }

        return new SampledPath(points, closed: false);
    }

    public void Grandstands(SceneObject env, SceneObject people, int start, int side, RoadBuilder road)
    {
        var group = new SceneObject(runtime, "Grandstands", env.Transform);
        var spots = new List<int>();
        var spacing = (int)((Props.StandLength + 4f) / TrackPath.Spacing);
        for (var k = -1; k <= 1; k++)
        {
            // Adding the count before the remainder keeps the index valid when the stand before
            // the start line falls below sample 0.
            spots.Add((start + (k * spacing) + path.Count) % path.Count);
        }

        // Looks for the tightest corner whose curvature sign differs from side. The result is -1
        // if none passes the threshold, and then only the three stands at the start line are
        // built.
        var sharpest = Enumerable.Range(0, path.Count)
            .Where(i => MathF.Sign(path.Curvature[i]) != side && MathF.Abs(path.Curvature[i]) > RoadBuilder.CornerCurvature)
            .OrderByDescending(i => MathF.Abs(path.Curvature[i]))
            .FirstOrDefault(-1);
        if (sharpest >= 0)
        {
            spots.Add(sharpest);
        }

        foreach (var i in spots)
        {
            var standSide = i == sharpest ? -MathF.Sign(path.Curvature[i]) : side;
            var away = path.Right[i] * standSide;
            var distance = road.ClearanceAt(i) + 1f;
            var position = path.Centre[i] + (away * distance);
            position.Y = GroundLevelAt(path.Centre[i]);
            var rotation = MathUtil.LookRotation(away, Vector3.UnitY);
            var stand = new SceneObject(runtime, "Grandstand", group.Transform);
            stand.Transform.LocalPosition = position;
            stand.Transform.LocalRotation = rotation;
            Attach(stand, "Stand", Props.Stand, materials.Scenery);
            // The crowd hangs under people rather than under its stand, so it has to be given the
            // same position and rotation itself.
            var crowd = new SceneObject(runtime, "Crowd", people.Transform);
            crowd.Transform.LocalPosition = position;
            crowd.Transform.LocalRotation = rotation;
            var renderer = crowd.AddComponent<MeshRenderer>();
            renderer.Mesh = Props.StandCrowd;
            renderer.Material = materials.Crowd;
            renderer.CastsShadows = false;
            // The footprint's centre lies half a stand's depth further from the road than the
            // object's origin.
            placements.Add(new Placement(position + (away * (Props.StandDepth / 2f)), Props.StandLength / 2f));
        }
    }

    public void Landmark(Landmark landmark)
    {
        // Whatever kind LandmarkBuilder declines ends up as the banded tower below.
        if (new LandmarkBuilder(batch, materials, placements).TryBuild(landmark))
        {
            return;
        }

        var scenery = batch.For(materials.Scenery);
        var lantern = batch.For(materials.Lantern);
        var rock = batch.For(materials.Rock);
        var at = new Vector3(landmark.X, -0.3f, landmark.Z);
        rock.Paint = Color.White;
        Shapes.Ellipsoid(rock, at, new Vector3(9f, 3f, 9f), 10, 4);
        const int Bands = 6;
        const float BandHeight = 3.2f;
        for (var k = 0; k < Bands; k++)
        {
            scenery.Paint = k % 2 == 0 ? Color.FromHex("#F4F4F0") : Color.FromHex("#D8231E");
            // Each band's top radius equals the next one's bottom radius, so the tower tapers
            // without steps: 3.2 at the foot, 1.4 after six bands, which is also the lantern's
            // radius.
            var r0 = 3.2f - (k * 0.3f);
            Shapes.Frustum(scenery, at + new Vector3(0, 2f + (k * BandHeight), 0), r0, r0 - 0.3f, BandHeight, 14, caps: false);
        }

        var top = at + new Vector3(0, 2f + (Bands * BandHeight), 0);
        scenery.Paint = Color.FromHex("#2A3140");
        Shapes.Frustum(scenery, top, 2.6f, 2.6f, 0.4f, 14);
        Shapes.Frustum(lantern, top + new Vector3(0, 0.4f, 0), 1.4f, 1.4f, 2f, 10, caps: false);
        scenery.Paint = Color.FromHex("#D8231E");
        Shapes.Frustum(scenery, top + new Vector3(0, 2.4f, 0), 1.8f, 0f, 1.8f, 10);
        scenery.Paint = Color.White;
        placements.Add(new Placement(at, 9f));
    }

    /// <summary>
    /// Smooth ramp up from 0 at the first step and back down to 0 at the last. Fifteen steps from
    /// either end, t is 0.5 and the result 0.5; from thirty steps on it is exactly 1, which the pit
    /// wall test relies on.
    /// </summary>
    private static float Blend(int step, int count)
    {
        var t = MathF.Min(step, count - 1 - step) / (float)PitBlendSamples;
        t = Math.Clamp(t, 0f, 1f);
        return t * t * (3f - (2f * t));
    }

    /// <summary>
    /// Ground lies 0.3 m under the road but does not rise with it: a road at 6 gives -0.3, one at
    /// -2 gives -2.3.
    /// </summary>
    private static float GroundLevelAt(Vector3 centre) => MathF.Min(centre.Y, 0f) - 0.3f;

    /// <summary>
    /// Side walls, back wall and roof only. The -Z side is left open for the front mesh, which has
    /// its own material per garage, and the roof juts 1.4 m over it.
    /// </summary>
    private static Mesh BuildGarageBody()
    {
        var b = new MeshBuilder { Paint = Color.FromHex("#D6DAE0") };
        var hw = GarageWidth / 2f;
        var hd = GarageDepth / 2f;
        Facing.Wall(b, new Vector3(-hw, 0, -hd), new Vector3(-hw, 0, hd), 0, GarageHeight, -Vector3.UnitX, b.Paint);
        Facing.Wall(b, new Vector3(hw, 0, -hd), new Vector3(hw, 0, hd), 0, GarageHeight, Vector3.UnitX, b.Paint);
        Facing.Wall(b, new Vector3(-hw, 0, hd), new Vector3(hw, 0, hd), 0, GarageHeight, Vector3.UnitZ, Color.FromHex("#B9BFC8"));
        b.Paint = Color.FromHex("#8C94A1");
        Shapes.Box(b, new Vector3(0, GarageHeight + 0.25f, -0.6f), new Vector3(GarageWidth + 0.4f, 0.5f, GarageDepth + 1.6f));
        return b.Build("Pit/Garage");
    }

    private static Mesh BuildGarageFront()
    {
        var b = new MeshBuilder();
        var hw = GarageWidth / 2f;
        var hd = GarageDepth / 2f;
        Facing.Quad(b, new Vector3(-hw, 0, -hd), new Vector3(-hw, GarageHeight, -hd), new Vector3(hw, GarageHeight, -hd), new Vector3(hw, 0, -hd), -Vector3.UnitZ, 0, 1, 0, 1);
        return b.Build("Pit/GarageFront");
    }

    private void Attach(SceneObject parent, string name, Mesh mesh, Material material)
    {
        var part = new SceneObject(runtime, name, parent.Transform);
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        renderer.IsStatic = true;
    }

    /// <summary>The start and finish line: two rows of black and white squares across the road.</summary>
    private void Checkers(MeshBuilder paint, int index, float half)
    {
        const float Square = 0.65f;
        // Rounds down to whole squares, then widens them to fill the road exactly: 12.5 m gives 19
        // columns of about 0.658 m.
        var columns = (int)(2f * half / Square);
        var width = 2f * half / columns;
        for (var row = 0; row < 2; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                paint.Paint = (row + column) % 2 == 0 ? Color.White : Color.FromHex("#15181D");
                var left = -half + (column * width);
                Bar(paint, index, left, left + width, row * Square, Square);
            }
        }

        paint.Paint = Color.White;
    }

    /// <summary>
    /// Paints a flat rectangle from left to right of the centre line. The sample found for the
    /// distance supplies position and direction for the whole bar, so it stays straight even in a
    /// bend.
    /// </summary>
    private void Bar(MeshBuilder paint, int index, float left, float right, float along, float depth)
    {
        var i0 = path.IndexAt((index * TrackPath.Spacing) + along);
        var f = path.Forward[i0];
        var o = path.Centre[i0] + (Vector3.UnitY * PaintRaise);
        var r = path.Right[i0];
        Facing.Strip(paint, o + (r * left), o + (r * right), o + (r * left) + (f * depth), o + (r * right) + (f * depth), 0, 1);
    }

    private Vector3 Side(int i, int side, float distance, float raise = 0f) =>
        path.Centre[i] + (path.Right[i] * side * distance) + (Vector3.UnitY * raise);
}
