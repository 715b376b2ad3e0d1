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

        Place("Odd", car, new Material("gold"), Vector3.Zero);
        var plan = new FramePlan();

        plan.Build(runtime, poses, 1f, GraphicsLevel.High);

        Assert.Equal(2, plan.Groups.Count);
        Assert.Equal(18, plan.Groups.Single(g => g.Material == paint).Worlds.Count);
    }

    [Fact]
    public void Static_scenery_is_merged_per_material_and_cell_into_world_space()
    {
        var grass = new Material("grass");
        Place("Near A", car, grass, new Vector3(1, 0, 1), isStatic: true);
        Place("Near B", car, grass, new Vector3(5, 0, 2), isStatic: true);
        Place("Far", car, grass, new Vector3(StaticBatcher.CellSize * 3, 0, 0), isStatic: true);
        var plan = new FramePlan();

        plan.Build(runtime, poses, 1f, GraphicsLevel.High);

        Assert.Equal(2, plan.Groups.Count);
        var near = plan.Groups.Single(g => g.Mesh.TriangleCount == 2);
        Assert.Equal(Matrix4x4.Identity, Assert.Single(near.Worlds));
        Assert.Contains(new Vector3(5, 0, 2), near.Mesh.Positions);
        Assert.Contains(new Vector3(6, 0, 2), near.Mesh.Positions);
    }

    [Fact]
    public void A_mirrored_static_keeps_its_front_face_up()
    {
        var obj = Place("Mirrored", car, paint, Vector3.Zero, isStatic: true);
        obj.Transform.LocalScale = new Vector3(-1, 1, 1);
        var plan = new FramePlan();

        plan.Build(runtime, poses, 1f, GraphicsLevel.High);

        var mesh = Assert.Single(plan.Groups).Mesh;
        var p = mesh.Indices.Select(i => mesh.Positions[i]).ToArray();
        Assert.True(Vector3.Cross(p[1] - p[0], p[2] - p[0]).Y > 0f);
    }

    [Fact]
    public void Merging_is_redone_only_when_the_scenery_changes()
    {
        var grass = new Material("grass");
        Place("Tree", car, grass, Vector3.Zero, isStatic: true);
        var plan = new FramePlan();
        var discarded = 0;
        plan.Statics.Discarded += _ => discarded++;

        plan.Build(runtime, poses, 1f, GraphicsLevel.High);
        var first = plan.Groups[0].Mesh;
        plan.Build(runtime, poses, 1f, GraphicsLevel.High);
        Assert.Same(first, plan.Groups[0].Mesh);

        Place("Second tree", car, grass, Vector3.One, isStatic: true);
        plan.Build(runtime, poses, 1f, GraphicsLevel.High);

        Assert.NotSame(first, plan.Groups[0].Mesh);
        Assert.Equal(1, discarded);
    }

    [Fact]
    public void Low_graphics_skips_fine_detail_but_keeps_the_rest()
    {
        Place("Body", car, paint, Vector3.Zero);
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
        root.SetActive(false);
        var plan = new FramePlan();

        plan.BuildSubtree(root, poses, 1f, GraphicsLevel.High);

        Assert.Equal(["car", "wheel"], plan.Groups.Select(g => g.Mesh.Name).Order());
    }

    private SceneObject Place(string name, Mesh mesh, Material material, Vector3 position, bool isStatic = false)
    {
        var obj = new SceneObject(runtime, name);
        obj.Transform.Position = position;
        obj.AddComponent(new MeshRenderer { Mesh = mesh, Material = material, IsStatic = isStatic });
        return obj;
    }
}
