/*
 * Checks how FramePlan turns the renderers of a scene into draw groups, each a mesh, a material
 * and the world matrices to draw it with. Tests fill the shared runtime through Place, call Build
 * or BuildSubtree, then look at plan.Groups. Moving renderers are grouped by mesh and material,
 * while static ones are first merged into new world-space meshes by plan.Statics. Triangle counts
 * serve as fingerprints: Shapes.Triangle has one triangle and Shapes.Strip(n) has n, so a sum
 * shows which pieces went into a merged mesh.
 */
using System.Numerics;
using Yorbline.Desktop.Rendering;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Desktop.Tests;

public sealed class FramePlanTests
{
    private readonly Runtime runtime = new();
    private readonly PoseHistory poses = new();
    private readonly Mesh car = Shapes.Triangle("car");
    private readonly Material paint = new("paint");

    [Fact]
    public void Renderers_sharing_mesh_and_material_become_one_instanced_group()
    {
        for (var i = 0; i < 18; i++)
        {
            Place($"Car {i}", car, paint, new Vector3(i * 3f, 0, 0));
        }

        // The same mesh in another material cannot join the cars' group, so the plan holds two
        // groups, one with 18 matrices and one with a single matrix.
        Place("Odd", car, new Material("gold"), Vector3.Zero);
        var plan = new FramePlan();

        plan.Build(runtime, poses, 1f, GraphicsLevel.High);

        Assert.Equal(2, plan.Groups.Count);
        Assert.Equal(18, plan.Groups.Single(g => g.Material == paint).Worlds.Count);
    }

    /// <summary>
    /// Distance runs along Z from an eye at the origin. Five units past the limit switches the mesh
    /// on Low, but on High even 500 units past it keeps the full one.
    /// </summary>
    [Theory]
    [InlineData(GraphicsLevel.Low, 10f, false)]
    [InlineData(GraphicsLevel.Low, FramePlan.LowMovingFarDistance + 5f, true)]
    [InlineData(GraphicsLevel.High, FramePlan.LowMovingFarDistance + 500f, false)]
    public void A_moving_thing_is_drawn_with_its_far_mesh_only_far_from_the_eye_on_low(GraphicsLevel level, float distance, bool far)
    {
        var farCar = Shapes.Triangle("far car");
        var moving = Place("Car", car, paint, new Vector3(0, 0, distance));
        moving.GetComponent<MeshRenderer>()!.FarMesh = farCar;
        var plan = new FramePlan();

        plan.Build(runtime, poses, 1f, level, eye: Vector3.Zero);

        Assert.Same(far ? farCar : car, Assert.Single(plan.Groups).Mesh);
    }

    [Fact]
    public void Static_scenery_is_merged_per_material_and_cell_into_world_space()
    {
        var grass = new Material("grass");
        Place("Near A", car, grass, new Vector3(1, 0, 1), isStatic: true);
        Place("Near B", car, grass, new Vector3(5, 0, 2), isStatic: true);
        Place("Far", car, grass, new Vector3(StaticBatcher.CellSize * 3, 0, 0), isStatic: true);
        // With PoolBelow at zero no material counts as light enough to be merged across cells, so
        // the split by cell stays visible. Near A and Near B share a cell, and Far lies three
        // cells away.
        var plan = new FramePlan { Statics = { PoolBelow = 0 } };

        plan.Build(runtime, poses, 1f, GraphicsLevel.High);

        Assert.Equal(2, plan.Groups.Count);
        var near = plan.Groups.Single(g => g.Mesh.TriangleCount == 2);
        // The merged positions are already in world space, so the group is drawn once with no
        // further transform.
        Assert.Equal(Matrix4x4.Identity, Assert.Single(near.Worlds));
        // Near B stands at (5, 0, 2). Its triangle's corners at local (0, 0, 0) and (1, 0, 0) must
        // come out as (5, 0, 2) and (6, 0, 2).
        Assert.Contains(new Vector3(5, 0, 2), near.Mesh.Positions);
        Assert.Contains(new Vector3(6, 0, 2), near.Mesh.Positions);
    }

    [Fact]
    public void A_large_static_mesh_is_cut_into_the_cells_its_triangles_lie_in()
    {
        // A road of unit triangles three cells long, built in world space on one object at the origin.
        var road = Shapes.Strip((int)(StaticBatcher.CellSize * 3));
        Place("Road", road, paint, Vector3.Zero, isStatic: true);
        var plan = new FramePlan { Statics = { PoolBelow = 0 } };

        plan.Build(runtime, poses, 1f, GraphicsLevel.High);

        Assert.Equal(3, plan.Groups.Count);
        // Cutting must neither lose a triangle nor put one in two cells, so the pieces add up to
        // the whole road.
        Assert.Equal(road.TriangleCount, plan.Groups.Sum(g => g.Mesh.TriangleCount));
        // A triangle goes whole into one cell and may stick out over its edge, so a piece can be
        // up to one unit wider than the cell.
        Assert.All(plan.Groups, g => Assert.True(g.Mesh.Bounds.Size.X <= StaticBatcher.CellSize + 1f));
    }

    [Fact]
    public void A_light_material_spread_over_many_cells_is_merged_into_one_piece()
    {
        var grass = new Material("grass");
        var trees = new Material("trees");
        for (var i = 0; i < 4; i++)
        {
            // Steps of two cells put the four lawns in four separate cells, 0, 2, 4 and 6 along X,
            // so only pooling can bring them into one mesh.
            var x = StaticBatcher.CellSize * 2 * i;
            Place($"Lawn {i}", car, grass, new Vector3(x, 0, 0), isStatic: true);
            Place($"Tree {i}", Shapes.Strip(4), trees, new Vector3(x, 0, 0), isStatic: true).GetComponent<MeshRenderer>()!.FarMesh = car;
        }

        // The limit is set high enough for the lawns' material to be pooled. The trees' far mesh
        // is what holds them in their four cells, because near or far is chosen cell by cell.
        var plan = new FramePlan { Statics = { PoolBelow = 100 } };

        plan.Build(runtime, poses, 1f, GraphicsLevel.High);

        // The lawns become one draw wherever they lie; trees keep their cells so far ones can use their far mesh.
        var lawn = Assert.Single(plan.Groups, g => g.Material == grass);
        Assert.Equal(4, lawn.Mesh.TriangleCount);
        Assert.Equal(4, plan.Groups.Count(g => g.Material == trees));
    }

    [Fact]
    public void Far_scenery_is_drawn_with_the_far_mesh_and_near_scenery_with_the_full_one()
    {
        var grass = new Material("grass");
        // Four cells from the eye is far enough for static scenery to switch to its far mesh even
        // on High, unlike moving things.
        var far = StaticBatcher.CellSize * 4;
        Place("Near tree", Shapes.Strip(4), grass, Vector3.Zero, isStatic: true).GetComponent<MeshRenderer>()!.FarMesh = car;
        Place("Far tree", Shapes.Strip(4), grass, new Vector3(far, 0, 0), isStatic: true).GetComponent<MeshRenderer>()!.FarMesh = car;
        var plan = new FramePlan { Statics = { PoolBelow = 0 } };

        plan.Build(runtime, poses, 1f, GraphicsLevel.High, eye: Vector3.Zero);

        // The far tree shows its one-triangle far mesh and the near tree its full four triangles.
        // Sorting keeps the test independent of the order of groups.
        Assert.Equal([1, 4], plan.Groups.Select(g => g.Mesh.TriangleCount).Order());
    }

    [Fact]
    public void Only_cells_holding_a_far_mesh_get_a_far_copy()
    {
        var grass = new Material("grass");
        var far = StaticBatcher.CellSize * 4;
        Place("Far tree", Shapes.Strip(4), grass, new Vector3(far, 0, 0), isStatic: true).GetComponent<MeshRenderer>()!.FarMesh = car;
        // One unit along keeps this rock in the tree's cell. It has no far mesh, so the cell's far
        // copy takes its 3 full triangles beside the tree's single one, 4 in all. The farther
        // rock's cell keeps its own 2.
        Place("Far rock", Shapes.Strip(3), grass, new Vector3(far + 1, 0, 0), isStatic: true);
        Place("Farther rock", Shapes.Strip(2), grass, new Vector3(far * 2, 0, 0), isStatic: true);
        var plan = new FramePlan { Statics = { PoolBelow = 0 } };

        plan.Build(runtime, poses, 1f, GraphicsLevel.High, eye: Vector3.Zero);

        // The tree's cell is drawn as tree-far plus rock; the cell with only a rock is drawn as it is.
        Assert.Equal([2, 4], plan.Groups.Select(g => g.Mesh.TriangleCount).Order());
    }

    [Fact]
    public void Merged_fine_detail_is_left_out_on_low_graphics()
    {
        var grass = new Material("grass");
        Place("Tree", car, grass, Vector3.Zero, isStatic: true);
        // Detail level 1 marks the renderer as fine detail. Both trees share a cell and a
        // material, so High merges 2 triangles and Low only 1.
        Place("Extra tree", car, grass, Vector3.One, isStatic: true).GetComponent<MeshRenderer>()!.DetailLevel = 1;
        var high = new FramePlan();
        var low = new FramePlan();

        high.Build(runtime, poses, 1f, GraphicsLevel.High, eye: Vector3.Zero);
        low.Build(runtime, poses, 1f, GraphicsLevel.Low, eye: Vector3.Zero);

        Assert.Equal(2, high.Groups.Sum(g => g.Mesh.TriangleCount));
        Assert.Equal(1, low.Groups.Sum(g => g.Mesh.TriangleCount));
    }

    [Fact]
    public void High_graphics_draws_fine_detail_in_the_same_draw_as_the_scenery_beside_it()
    {
        var trees = new Material("trees");
        Place("Tree", car, trees, Vector3.Zero, isStatic: true);
        Place("Extra tree", car, trees, Vector3.One, isStatic: true).GetComponent<MeshRenderer>()!.DetailLevel = 1;
        var plan = new FramePlan();

        plan.Build(runtime, poses, 1f, GraphicsLevel.High, eye: Vector3.Zero);

        // A single group shows that on High the detail is merged into the same mesh, not drawn as
        // a second piece beside it.
        Assert.Equal(2, Assert.Single(plan.Groups).Mesh.TriangleCount);
    }

    [Fact]
    public void A_mirrored_static_keeps_its_front_face_up()
    {
        var obj = Place("Mirrored", car, paint, Vector3.Zero, isStatic: true);
        // A negative scale on one axis reverses the winding of the triangle's corners. Merging
        // bakes the scale into the positions, so it must also turn the index order round or the
        // face would point down.
        obj.Transform.LocalScale = new Vector3(-1, 1, 1);
        var plan = new FramePlan();

        plan.Build(runtime, poses, 1f, GraphicsLevel.High);

        var mesh = Assert.Single(plan.Groups).Mesh;
        var p = mesh.Indices.Select(i => mesh.Positions[i]).ToArray();
        // The cross product of two edges, taken in index order, points out of the front face, so a
        // positive Y means it still faces up.
        Assert.True(Vector3.Cross(p[1] - p[0], p[2] - p[0]).Y > 0f);
    }

    [Fact]
    public void Merging_is_redone_only_when_the_scenery_changes()
    {
        var grass = new Material("grass");
        Place("Tree", car, grass, Vector3.Zero, isStatic: true);
        var plan = new FramePlan();
        var discarded = new List<Mesh>();
        // Discarded reports each merged mesh the batcher gives up, so a listener learns which ones
        // are no longer drawn.
        plan.Statics.Discarded += discarded.Add;

        plan.Build(runtime, poses, 1f, GraphicsLevel.High);
        var first = plan.Groups[0].Mesh;
        plan.Build(runtime, poses, 1f, GraphicsLevel.High);
        // The same instance, not merely an equal mesh, proves that the second Build did no
        // merging.
        Assert.Same(first, plan.Groups[0].Mesh);
        Assert.Empty(discarded);

        // Adding a static renderer makes the earlier merge stale, so the next Build must replace
        // the mesh and report the old one.
        Place("Second tree", car, grass, Vector3.One, isStatic: true);
        plan.Build(runtime, poses, 1f, GraphicsLevel.High);

        Assert.NotSame(first, plan.Groups[0].Mesh);
        Assert.Contains(first, discarded);
    }

    [Fact]
    public void Low_graphics_skips_fine_detail_but_keeps_the_rest()
    {
        Place("Body", car, paint, Vector3.Zero);
        // This renderer is not static, so the detail level is also honoured outside the merged
        // scenery.
        Place("Mirror", Shapes.Triangle("mirror"), paint, Vector3.Zero).GetComponent<MeshRenderer>()!.DetailLevel = 1;
        var plan = new FramePlan();

        plan.Build(runtime, poses, 1f, GraphicsLevel.Low);

        Assert.Equal("car", Assert.Single(plan.Groups).Mesh.Name);
    }

    [Fact]
    public void A_model_view_draws_its_subtree_even_when_the_root_is_switched_off()
    {
        var root = Place("Showroom car", car, paint, Vector3.Zero);
        var wheel = new SceneObject(runtime, "Wheel", root.Transform);
        wheel.AddComponent(new MeshRenderer { Mesh = Shapes.Triangle("wheel"), Material = paint });
        var hidden = new SceneObject(runtime, "Spare", root.Transform);
        hidden.AddComponent(new MeshRenderer { Mesh = Shapes.Triangle("spare"), Material = paint });
        hidden.SetActive(false);
        // The root's own switch is ignored, and so is its effect on the wheel below it. The spare
        // was switched off itself, which still counts, so only the car and the wheel are drawn.
        root.SetActive(false);
        var plan = new FramePlan();

        plan.BuildSubtree(root, poses, 1f, GraphicsLevel.High);

        Assert.Equal(["car", "wheel"], plan.Groups.Select(g => g.Mesh.Name).Order());
    }

    /// <summary>
    /// Puts a new object with one renderer into the shared runtime. It is returned so that a test
    /// can still set a far mesh, detail level or scale before Build reads them.
    /// </summary>
    private SceneObject Place(string name, Mesh mesh, Material material, Vector3 position, bool isStatic = false)
    {
        var obj = new SceneObject(runtime, name);
        obj.Transform.Position = position;
        obj.AddComponent(new MeshRenderer { Mesh = mesh, Material = material, IsStatic = isStatic });
        return obj;
    }
}
