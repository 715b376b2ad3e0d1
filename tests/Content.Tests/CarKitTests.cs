/*
 * Builds cars through CarKit and CarPrefab and checks what the game relies on: anchors, shadow,
 * shared parts, wheel movement, class kits, gold paint and the roster. The theories run once per
 * car and pass only its name, which Describe turns back into a description. The tests on sharing
 * and repainting build several cars in one Runtime, so that a part that is not shared, or paint
 * that spreads to another car, shows up.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Yorbline.Content.Cars;
using Yorbline.Content.Tables;
using Yorbline.Content.Tracks;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;
using Yorbline.Game;

namespace Yorbline.Content.Tests;

public sealed class CarKitTests
{
    /// <summary>The most triangles a whole car may have, driver included, so a full field stays within its frame.</summary>
    private const int TriangleBudget = 3464;

    public static TheoryData<string> CarNames => [.. Cars.Cars.All.Select(c => c.Name)];

    [Theory]
    [MemberData(nameof(CarNames))]
    public void EveryCarAndSilhouetteHasTheAnchorsTheGameNeeds(string model)
    {
        var runtime = new Runtime();
        var car = CarKit.Build(runtime, Describe(model));

        // The checks below rely on this order: indices 0 and 1 are the front wheels, 0 and 2 the
        // left ones.
        Assert.Equal(["FL", "FR", "RL", "RR"], car.Tires.Select(t => t.Owner.Name));
        var p = car.Tires.Select(t => t.Position).ToArray();
        Assert.True(p[0].X < 0 && p[1].X > 0 && p[2].X < 0 && p[3].X > 0, "Left wheels sit at -X, right wheels at +X.");
        Assert.True(p[0].Z > p[2].Z && p[1].Z > p[3].Z, "Front wheels sit ahead of the rear ones.");
        Assert.Equal(2, car.Boosts.Count);
        Assert.All(car.Boosts, b => Assert.True(b.Forward.Z < -0.99f, "Exhaust points look backward."));
        // The body renderer must sit one parent above CarClass and, by the next check, two above a
        // boost, so moving either anchor in the hierarchy fails here.
        Assert.Same(car.Body, car.CarClass.Parent!.Owner.GetComponent<MeshRenderer>());
        Assert.Same(car.Body, car.Boosts[0].Parent!.Parent!.Owner.GetComponent<MeshRenderer>());
        Assert.Equal("Driver_Axis", car.Root.Transform.GetChild(0).Find("Driver_Axis")?.Owner.Name);
        Assert.Equal("Skid_L", car.SkidLeft.Owner.Name);
        Assert.Equal("Skid_R", car.SkidRight.Owner.Name);
        Assert.True(car.SkidLeft.Position.X < 0 && car.SkidRight.Position.X > 0);
        Assert.InRange(CircuitKit.TriangleCount(car.Root), 1, TriangleBudget);
    }

    [Theory]
    [MemberData(nameof(CarNames))]
    public void The_soft_shadow_covers_the_whole_footprint_and_fades_out_beyond_it(string model)
    {
        var description = Describe(model);
        var car = CarKit.Build(new Runtime(), description);
        var patch = car.Root.Transform.Find("Shadow")!.Owner.GetComponent<MeshRenderer>()!;
        var shape = description.Shape;
        var stretch = patch.Transform.LocalScale;
        // Every car uses the same shadow mesh, so its size lies in the patch's scale. Vertices
        // with zero alpha mark where the shadow has faded out.
        var corners = patch.Mesh!.Positions.Where((_, i) => patch.Mesh.Colors[i].A == 0f).Select(p => p * stretch).ToList();

        Assert.Same(CarShadow.Mesh, patch.Mesh);
        Assert.False(patch.CastsShadows);
        Assert.All(patch.Mesh.Positions, p => Assert.Equal(0f, p.Y));
        // For a car 2 wide and 4 long, one faded vertex must lie beyond X = 1 and Z = 2, and
        // another beyond -1 and -2 at the opposite corner.
        Assert.Contains(corners, p => p.X > shape.Width / 2f && p.Z > shape.Length / 2f);
        Assert.Contains(corners, p => p.X < -shape.Width / 2f && p.Z < -shape.Length / 2f);
    }

    [Fact]
    public void A_field_of_one_model_shares_every_part_so_each_draws_instanced()
    {
        var runtime = new Runtime();
        var first = Parts(CarKit.Build(runtime, Cars.Cars.KestrelNine, CarClassLetter.A));
        var second = Parts(CarKit.Build(runtime, Cars.Cars.KestrelNine, CarClassLetter.A));
        // Only Paint differs in this copy, so the exhaust mesh must stay shared while the body
        // material must not.
        var repainted = Parts(CarKit.Build(runtime, Cars.Cars.KestrelNine with { Paint = Color.FromHex("#2050C0") }, CarClassLetter.A));

        Assert.Equal(first.Keys, second.Keys);
        // Instancing needs the very same mesh and material objects, so equal copies would not do.
        Assert.All(first, part => Assert.Same(part.Value.Mesh, second[part.Key].Mesh));
        Assert.All(first, part => Assert.Same(part.Value.Material, second[part.Key].Material));
        Assert.Same(first["Exhausts"].Mesh, repainted["Exhausts"].Mesh);
        Assert.NotSame(first["Body"].Material, repainted["Body"].Material);
    }

    [Fact]
    public void WheelsSpinAboutTheirAxleAndTheFrontOnesSteer()
    {
        var car = CarKit.Build(new Runtime(), Cars.Cars.KestrelNine);
        var centre = car.Tires[0].Position;
        car.Roll(1f);
        Assert.True(Vector3.Distance(centre, car.Tires[0].Position) < 1e-4f, "Spinning does not move the wheel.");
        Assert.True(MathF.Abs(car.Tires[0].Right.X) > 0.999f, "The axle stays across the car.");
        Assert.True(car.Tires[0].Up.Y < 0.99f, "The wheel has turned.");

        car.Steer(20f);
        // The steering transforms are checked here rather than the tires, which the earlier Roll
        // has already turned.
        Assert.True(car.Steering[0].Forward.X > 0.3f, "Steering right turns the front wheels right.");
        Assert.True(car.Steering[2].Forward.Z > 0.999f, "The rear wheels do not steer.");
    }

    [Theory]
    [MemberData(nameof(CarNames))]
    public void EachClassKitAddsPartsAndIsNamedForTheGame(string name)
    {
        var runtime = new Runtime();
        var car = Describe(name);
        // Starting at -1 lets the first kit be empty; after that the counts must rise strictly in
        // the enum's numeric order. Counts of 0, 40, 90 pass, while 0, 40, 40 fail.
        var previous = -1;
        foreach (var letter in Enum.GetValues<CarClassLetter>())
        {
            var kit = CarKit.BuildClassKit(runtime, car, letter);
            Assert.Equal($"{car.Id}_{letter}", kit.Name);
            var triangles = CircuitKit.TriangleCount(kit);
            Assert.True(triangles > previous, $"Class {letter} should add to the kit before it.");
            previous = triangles;
        }
    }

    [Fact]
    public void AGoldCarWearsGoldUntilItIsRepaintedAndTheRepaintStaysOnThatCar()
    {
        var runtime = new Runtime();
        GoldPaints.Register(runtime.Resources);
        var car = GoldCars.GildedMoth;
        var painted = CarPrefab.Build(runtime, car, "3024");
        var other = CarPrefab.Build(runtime, car, "3024");
        // This material is held across the repaint, so the repaint has to change it in place;
        // giving the car a new material would fail the later check.
        var body = BodyMaterial(painted);
        Assert.Equal(CarType.GoldBodyMaterial(car.Id), body.Name);
        Assert.Equal(GoldPaints.Of(1), Texel(body));
        Assert.True(body.Gloss > 0.9f);

        painted.GetComponent<CarType>()!.carColorTexture(car.Id, 4);

        Assert.Equal(GoldPaints.Of(4), Texel(body));
        // If the two paints were equal, the check above would pass without any repaint.
        Assert.NotEqual(GoldPaints.Of(1), GoldPaints.Of(4));
        Assert.Equal(GoldPaints.Of(1), Texel(BodyMaterial(other)));
    }

    /// <summary>
    /// The case-sensitive search for "ody_" matches both "Body_" and "body_". Renderers without a
    /// material are passed over, and First throws when nothing matches.
    /// </summary>
    private static Material BodyMaterial(SceneObject car) =>
        car.GetComponentsInChildren<MeshRenderer>().Select(static r => r.Material).First(static m => m?.Name.Contains("ody_", StringComparison.Ordinal) ?? false)!;

    /// <summary>
    /// Reads only the first pixel and scales its bytes to the range 0 to 1, so 51 becomes 0.2.
    /// </summary>
    private static Color Texel(Material material)
    {
        var texture = material.MainTexture!;
        return new Color(texture.Pixels[0] / 255f, texture.Pixels[1] / 255f, texture.Pixels[2] / 255f);
    }

    [Fact]
    public void EveryCarIdHasItsOwnSilhouetteAndTheNameThePlayerReads()
    {
        // The document stays open until the test ends, because names is a view into it and cannot
        // be read after disposal.
        using var table = JsonDocument.Parse(new ShippedTables().GetTableText("NameTable")!);
        var names = table.RootElement.GetProperty("cars");
        for (var id = CarRoster.FirstId; id <= CarRoster.LastGoldId; id++)
        {
            var car = CarRoster.For(id);
            Assert.Equal(id, car.Id);
            Assert.Equal(names.GetProperty(id.ToString(CultureInfo.InvariantCulture)).GetString(), car.Name);
            Assert.Equal(id > CarRoster.LastId ? CarFinish.Gold : CarFinish.Livery, car.Finish);
        }

        Assert.Equal(Cars.Cars.All.Count, Cars.Cars.All.Select(c => c.Shape.Name).Distinct().Count());
        // Joining each profile into text makes Distinct compare contents; two cars with one
        // outline would leave the count one short.
        Assert.Equal(Cars.Cars.All.Count, Cars.Cars.All.Select(c => string.Join(' ', c.Shape.SideProfile)).Distinct().Count());
        Assert.Equal(Cars.Cars.Garage.Count, Cars.Cars.Garage.Select(c => c.Number).Distinct().Count());
        Assert.Throws<ArgumentOutOfRangeException>(() => CarRoster.For(CarRoster.LastGoldId + 1));
    }

    /// <summary>
    /// Single throws when two cars share a name, so names must be unique for the theories to run.
    /// </summary>
    private static CarDescription Describe(string model) => Cars.Cars.All.Single(c => c.Name == model);

    /// <summary>
    /// ToDictionary throws on a repeated key, so DistinctBy first keeps one renderer, the first
    /// found, for each owner name.
    /// </summary>
    private static Dictionary<string, MeshRenderer> Parts(CarModel car) =>
        car.Root.GetComponentsInChildren<MeshRenderer>().DistinctBy(r => r.Owner.Name).ToDictionary(r => r.Owner.Name);
}
