using System.Collections.Concurrent;
using System.Numerics;
using Yorbline.Content.Meshes;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Content.Cars;

/// <summary>
/// Builds a car from its description: a lofted body with glass, lights, mirrors and a driver, four wheels and the
/// anchors. Every part but the painted body is made once per shape and shared, with one material per look, so a
/// field of the same model draws each of those parts in one instanced call.
/// </summary>
public static class CarKit
{
    private const int Stations = 44;
    private const int RingPoints = 22;
    private const float ArchClearance = 0.07f;
    private const float PillarHalfWidth = 0.018f;

    /// <summary>Faces of the cabin turned further up than this (the cosine of their tilt) are roof, not glass.</summary>
    private const float RoofFacing = 0.965f;

    private static readonly Color Gold = Color.FromHex("#E8B43A");

    private static readonly Material DriverMaterial = new("Driver") { Gloss = 0.5f };
    private static readonly Material GlassMaterial = new("Glass", ShaderKind.Transparent) { BaseColor = Color.FromHex("#1C2A3AB8"), Gloss = 0.95f, DoubleSided = true };
    private static readonly Material HeadLightMaterial = new("HeadLight", ShaderKind.Unlit) { BaseColor = Color.FromHex("#FFF6D8"), Emission = Color.FromHex("#FFF6D8") };
    private static readonly Material TailLightMaterial = new("TailLight", ShaderKind.Unlit) { BaseColor = Color.FromHex("#FF2A1C"), Emission = Color.FromHex("#FF2A1C") };
    private static readonly Material ExhaustMaterial = new("Exhaust") { BaseColor = Color.FromHex("#3A3F47"), Gloss = 0.8f };
    private static readonly Material CarbonMaterial = new("Carbon") { Gloss = 0.5f };
    private static readonly Material WheelMaterial = new("Wheel") { Gloss = 0.45f };
    private static readonly Material KitMaterial = new("Kit") { Gloss = 0.5f };

    /// <summary>Meshes and trim materials made so far, by what they are made from; read from any thread.</summary>
    private static readonly ConcurrentDictionary<object, object> Made = new();

    /// <summary>Builds the car under a new root object, optionally with a class kit mounted.</summary>
    public static CarModel Build(Runtime runtime, CarDescription car, CarClassLetter? kit = null, Transform? parent = null)
    {
        var shape = car.Shape;
        var root = new SceneObject(runtime, car.Id.ToString(System.Globalization.CultureInfo.InvariantCulture), parent);
        var bodyObject = new SceneObject(runtime, "Body", root.Transform);
        var (glassMesh, shellMesh) = Once(("Shell", car.Id, shape), () =>
        {
            var split = MeshSplit.By(Shell(shape), (p, n) => IsGlass(shape, p, n), $"Car/{car.Id}/Glass", $"Car/{car.Id}/Body");
            if (car.Finish == CarFinish.Gold)
            {
                // Shaded once, inside the cache, so a shared shell is never shaded twice.
                GoldFinish.Shade(split.Item2);
            }

            return split;
        });

        var body = bodyObject.AddComponent<MeshRenderer>();
        body.Mesh = shellMesh;
        body.Material = Once(("Body", car), () => BodyMaterial(car));

        var driverAxis = new SceneObject(runtime, "Driver_Axis", bodyObject.Transform);
        driverAxis.Transform.LocalPosition = new Vector3(shape.OpenWheels ? 0f : -0.3f, shape.Beltline - 0.42f, StationZ(shape, (shape.CabinStart + shape.CabinEnd) / 2f) - 0.15f);
        Part(runtime, driverAxis, "Driver", Once("Driver", Driver), DriverMaterial);
        if (glassMesh.TriangleCount > 0)
        {
            Part(runtime, bodyObject, "Glass", glassMesh, GlassMaterial);
        }

        var gold = car.Finish == CarFinish.Gold;
        var trim = Once(("Trim", gold ? Gold : car.Paint, gold), () => new Material("Trim") { BaseColor = gold ? Gold : car.Paint, Gloss = gold ? 0.95f : 0.6f });
        Part(runtime, bodyObject, "Mirrors", Once(("Mirrors", shape), () => Mirrors(shape)), trim);

        // Lamps and tail pipes sit at the ends of the body, inside its shadow: drawing them into the shadow map
        // would cost three draws for each body shape and add nothing to the picture.
        Part(runtime, bodyObject, "Head_Lights", Once(("HeadLights", shape), () => Lights(shape, front: true)), HeadLightMaterial, castsShadows: false);
        Part(runtime, bodyObject, "Tail_Lights", Once(("TailLights", shape), () => Lights(shape, front: false)), TailLightMaterial, castsShadows: false);
        var exhausts = Part(runtime, bodyObject, "Exhausts", Once(("Exhausts", shape), () => Exhausts(shape)), ExhaustMaterial, castsShadows: false);
        if (shape.OpenWheels)
        {
            Part(runtime, bodyObject, "Wings", Once(("Wings", shape, car.Stripe), () => OpenWheelerWings(shape, car.Stripe)), CarbonMaterial);
        }

        var carClass = new SceneObject(runtime, "CarClass", bodyObject.Transform);
        _ = new SceneObject(runtime, "Placeholder", carClass.Transform);

        var boosts = new List<Transform>();
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Under the exhausts, so the body renderer is the boost points' grandparent as well as the kit anchor's parent.
            var boost = new SceneObject(runtime, side < 0 ? "Boost_L" : "Boost_R", exhausts.Transform);
            boost.Transform.LocalPosition = ExhaustTip(shape, side);
            boost.Transform.LocalRotation = MathUtil.LookRotation(-Vector3.UnitZ, Vector3.UnitY);
            boosts.Add(boost.Transform);
        }

        var wheelMesh = Once(("Wheel", shape), () => WheelMesh(shape));
        var tires = new List<Transform>();
        var steering = new List<Transform>();
        string[] names = ["FL", "FR", "RL", "RR"];
        var wheels = new SceneObject(runtime, "Wheels", root.Transform);
        for (var w = 0; w < 4; w++)
        {
            var pivot = new SceneObject(runtime, names[w] + "_Pivot", wheels.Transform);
            pivot.Transform.LocalPosition = WheelCentre(shape, w);
            var tire = Part(runtime, pivot, names[w], wheelMesh, WheelMaterial);
            steering.Add(pivot.Transform);
            tires.Add(tire.Transform);
        }

        var skidLeft = new SceneObject(runtime, "Skid_L", root.Transform);
        skidLeft.Transform.LocalPosition = WheelCentre(shape, 2) with { Y = 0.05f };
        var skidRight = new SceneObject(runtime, "Skid_R", root.Transform);
        skidRight.Transform.LocalPosition = WheelCentre(shape, 3) with { Y = 0.05f };

        var model = new CarModel(car, root, body, tires, steering, boosts, carClass.Transform, skidLeft.Transform, skidRight.Transform, driverAxis.Transform);
        if (kit is { } letter)
        {
            BuildClassKit(runtime, car, letter, carClass.Transform);
        }

        return model;
    }

    /// <summary>Builds the class kit of a car, named by the car id and the class letter, under an anchor.</summary>
    public static SceneObject BuildClassKit(Runtime runtime, CarDescription car, CarClassLetter letter, Transform? anchor = null)
    {
        var kit = new SceneObject(runtime, $"{car.Id}_{letter}", anchor);
        var mesh = Once(("Kit", car.Shape, letter, car.Stripe), () => CarClassKits.Build(car.Shape, letter, car.Stripe));
        if (mesh.TriangleCount > 0)
        {
            Part(runtime, kit, "Kit", mesh, KitMaterial);
        }

        return kit;
    }

    /// <summary>Z in metres of a station from tail (0) to nose (1).</summary>
    internal static float StationZ(CarShape shape, float station) => (station - 0.5f) * shape.Length;

    /// <summary>Where wheel 0..3 (FL, FR, RL, RR) turns, relative to the car's root on the ground.</summary>
    internal static Vector3 WheelCentre(CarShape shape, int wheel)
    {
        var front = wheel < 2;
        var left = wheel % 2 == 0;
        var z = ((front ? 0.5f : -0.5f) * shape.Wheelbase) + shape.WheelbaseOffset;
        var x = shape.OpenWheels ? (shape.Width / 2f) + 0.12f + (shape.WheelWidth / 2f) : (shape.Width / 2f) - (shape.WheelWidth / 2f) - 0.03f;
        return new Vector3(left ? -x : x, shape.WheelRadius, z);
    }

    private static Material BodyMaterial(CarDescription car) => car.Finish == CarFinish.Gold
        ? new Material($"CarBody_{car.Id}") { BaseColor = GoldFinish.Base, Gloss = 0.95f, Emission = GoldFinish.Glow }
        : new Material($"CarBody_{car.Id}") { MainTexture = CarLivery.For(car), Gloss = 0.75f };

    private static Mesh Shell(CarShape shape)
    {
        var rings = new List<Vector3[]>();
        var topMax = shape.SideProfile.Max(p => p.Top);
        rings.Add(Ring(shape, 0f, 0.04f, -0.03f));
        for (var s = 0; s <= Stations; s++)
        {
            var t = (float)s / Stations;
            t = 0.5f - (MathF.Cos(t * MathF.PI) * 0.5f);
            rings.Add(Ring(shape, t, 1f, 0f));
        }

        rings.Add(Ring(shape, 1f, 0.04f, 0.03f));
        // Each flank is lofted on its own so the livery can run tail-to-nose on both sides without a seam
        // dragging the whole texture across the roof, the tail or the nose.
        var half = RingPoints / 2;
        var right = rings.Select(r => r[..(half + 1)]).ToList();
        var left = rings.Select(r => (Vector3[])[.. r[half..], r[0]]).ToList();
        var b = new MeshBuilder();
        Shapes.Loft(b, right, p => new Vector2((p.Z / shape.Length) + 0.5f, 1f - Math.Clamp(p.Y / topMax, 0f, 1f)), closedRings: false);
        Shapes.Loft(b, left, p => new Vector2(0.5f - (p.Z / shape.Length), 1f - Math.Clamp(p.Y / topMax, 0f, 1f)), closedRings: false);
        return b.Build("Car/Shell");
    }

    private static Vector3[] Ring(CarShape shape, float station, float scale, float push)
    {
        var z = StationZ(shape, station) + push;
        var top = shape.TopAt(station);
        var bottom = Bottom(shape, z, top);
        var half = shape.HalfWidthAt(station);
        var yc = (top + bottom) / 2f;
        var hh = (top - bottom) / 2f;
        var ring = new Vector3[RingPoints];
        var exponent = 2f / shape.Roundness;
        for (var k = 0; k < RingPoints; k++)
        {
            var a = k * MathF.Tau / RingPoints;
            var sx = MathF.Sin(a);
            var cy = MathF.Cos(a);
            var x = MathF.Sign(sx) * MathF.Pow(MathF.Abs(sx), exponent) * half;
            var y = yc + (MathF.Sign(cy) * MathF.Pow(MathF.Abs(cy), exponent) * hh);
            if (y > shape.Beltline && top > shape.Beltline)
            {
                var rise = (y - shape.Beltline) / (top - shape.Beltline);
                x *= 1f + ((shape.RoofNarrowing - 1f) * rise);
            }

            ring[k] = new Vector3(x * scale, yc + ((y - yc) * scale), z);
        }

        return ring;
    }

    /// <summary>The underside height at a Z, lifted into arches over the wheels of closed-wheel cars.</summary>
    private static float Bottom(CarShape shape, float z, float top)
    {
        var bottom = shape.RideHeight;
        if (shape.OpenWheels)
        {
            return bottom + 0.05f;
        }

        var arch = shape.WheelRadius + ArchClearance;
        foreach (var axle in (ReadOnlySpan<float>)[(0.5f * shape.Wheelbase) + shape.WheelbaseOffset, (-0.5f * shape.Wheelbase) + shape.WheelbaseOffset])
        {
            var dz = z - axle;
            if (MathF.Abs(dz) < arch)
            {
                bottom = MathF.Max(bottom, shape.WheelRadius + MathF.Sqrt((arch * arch) - (dz * dz)) - 0.06f);
            }
        }

        return MathF.Min(bottom, top - 0.25f);
    }

    /// <summary>Side windows, windscreen and rear screen: the cabin above the waist, except the flat of the roof.</summary>
    private static bool IsGlass(CarShape shape, Vector3 p, Vector3 facing)
    {
        if (shape.OpenWheels)
        {
            return false;
        }

        var station = (p.Z / shape.Length) + 0.5f;
        var middle = (shape.CabinStart + shape.CabinEnd) / 2f;
        return p.Y > shape.Beltline
            && station > shape.CabinStart
            && station < shape.CabinEnd
            && MathF.Abs(station - middle) > PillarHalfWidth
            && facing.Y < RoofFacing;
    }

    private static Mesh Driver()
    {
        var b = new MeshBuilder { Paint = Color.FromHex("#1B2638") };
        Shapes.Box(b, new Vector3(0, 0.28f, 0), new Vector3(0.46f, 0.5f, 0.3f));
        b.Paint = Color.FromHex("#F4F4F0");
        Shapes.Ellipsoid(b, new Vector3(0, 0.68f, 0.02f), new Vector3(0.16f, 0.17f, 0.18f), 10, 6);
        b.Paint = Color.FromHex("#101826");
        Shapes.Box(b, new Vector3(0, 0.69f, 0.14f), new Vector3(0.22f, 0.08f, 0.1f));
        return b.Build("Car/Driver");
    }

    private static Mesh Mirrors(CarShape shape)
    {
        var b = new MeshBuilder();
        if (shape.OpenWheels)
        {
            return b.Build("Car/Mirrors");
        }

        var station = shape.CabinEnd - 0.02f;
        var z = StationZ(shape, station);
        var x = shape.HalfWidthAt(station);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Shapes.Box(b, new Vector3(side * (x + 0.02f), shape.Beltline - 0.01f, z), new Vector3(0.1f, 0.035f, 0.05f));
            Shapes.Box(b, new Vector3(side * (x + 0.08f), shape.Beltline + 0.02f, z), new Vector3(0.1f, 0.08f, 0.1f));
        }

        return b.Build("Car/Mirrors");
    }

    private static Mesh Lights(CarShape shape, bool front)
    {
        var b = new MeshBuilder();
        var station = front ? 0.985f : 0.015f;
        var z = StationZ(shape, station) + (front ? 0.04f : -0.04f);
        var top = shape.TopAt(station);
        var y = shape.RideHeight + ((top - shape.RideHeight) * (front ? 0.7f : 0.78f));
        var x = shape.HalfWidthAt(station) * 0.6f;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Shapes.Box(b, new Vector3(side * x, y, z), new Vector3(front ? 0.34f : 0.4f, 0.1f, 0.1f));
        }

        return b.Build(front ? "Car/HeadLights" : "Car/TailLights");
    }

    private static Vector3 ExhaustTip(CarShape shape, float side) =>
        new(side * MathF.Min(0.4f, shape.Width * 0.25f), shape.RideHeight + 0.14f, StationZ(shape, 0f) - 0.06f);

    private static Mesh Exhausts(CarShape shape)
    {
        var b = new MeshBuilder();
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var tip = ExhaustTip(shape, side);
            b.Placement = Matrix4x4.CreateRotationX(MathF.PI / 2f) * Matrix4x4.CreateTranslation(tip);
            Shapes.Frustum(b, Vector3.Zero, 0.055f, 0.055f, 0.25f, 8);
        }

        return b.Build("Car/Exhausts");
    }

    private static Mesh OpenWheelerWings(CarShape shape, Color accent)
    {
        var b = new MeshBuilder { Paint = Color.FromHex("#1F242C") };
        var span = (shape.Width / 2f) + 0.12f + shape.WheelWidth;
        Shapes.Box(b, new Vector3(0, 0.18f, StationZ(shape, 0.98f)), new Vector3(span * 2f, 0.04f, 0.45f));
        Shapes.Box(b, new Vector3(0, 0.95f, StationZ(shape, 0.03f)), new Vector3(shape.Width * 1.1f, 0.05f, 0.5f));
        b.Paint = accent;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Shapes.Box(b, new Vector3(side * span, 0.24f, StationZ(shape, 0.98f)), new Vector3(0.03f, 0.16f, 0.5f));
            Shapes.Box(b, new Vector3(side * shape.Width * 0.55f, 0.85f, StationZ(shape, 0.03f)), new Vector3(0.03f, 0.35f, 0.6f));
        }

        b.Paint = Color.FromHex("#1F242C");
        Shapes.Box(b, new Vector3(0, 0.78f, StationZ(shape, 0.05f)), new Vector3(0.06f, 0.3f, 0.1f));
        return b.Build("Car/Wings");
    }

    private static Mesh WheelMesh(CarShape shape)
    {
        const int Segments = 16;
        var r = shape.WheelRadius;
        var half = shape.WheelWidth / 2f;
        var b = new MeshBuilder { Paint = Color.FromHex("#23262B") };
        var toAxle = Matrix4x4.CreateRotationZ(-MathF.PI / 2f);
        b.Placement = toAxle;
        Shapes.Frustum(b, new Vector3(0, -half, 0), r, r, half * 2f, Segments);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var face = (half + 0.004f) * side;
            b.Paint = Color.FromHex("#C9CED6");
            Shapes.Disc(b, new Vector3(0, face, 0), r * 0.66f, Segments, up: side > 0);
            b.Paint = Color.FromHex("#6B717B");
            for (var spoke = 0; spoke < 5; spoke++)
            {
                var a = spoke * MathF.Tau / 5f;
                var saved = b.Placement;
                b.Placement = Matrix4x4.CreateRotationY(-a) * toAxle;
                Shapes.Box(b, new Vector3(r * 0.34f, face + (side * 0.012f), 0), new Vector3(r * 0.56f, 0.02f, 0.06f));
                b.Placement = saved;
            }

            b.Paint = Color.FromHex("#E8B43A");
            Shapes.Frustum(b, new Vector3(0, side > 0 ? face : face - 0.03f, 0), 0.06f, 0.06f, 0.03f, 8);
        }

        return b.Build("Car/Wheel");
    }

    /// <summary>The thing made from a key the first time it is asked for; the same one every time after.</summary>
    private static T Once<T>(object key, Func<T> make)
        where T : notnull => (T)Made.GetOrAdd(key, _ => make());

    private static SceneObject Part(Runtime runtime, SceneObject parent, string name, Mesh mesh, Material material, bool castsShadows = true)
    {
        var part = new SceneObject(runtime, name, parent.Transform);
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        renderer.CastsShadows = castsShadows;
        return part;
    }
}
