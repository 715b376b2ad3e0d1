using System.Collections.Concurrent;
using System.Numerics;
using Yorbline.Content.Meshes;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Content.Cars;

/// <summary>
/// Builds a car from its description: a lofted body with glass, lights, painted trim (mirrors, spoiler, scoops), dark
/// trim (exhausts, wings, bumpers) and a driver, four wheels and the anchors. Every part but the painted body is made once per shape and shared, with one material per look, so a
/// field of the same model draws each of those parts in one instanced call.
/// </summary>
public static class CarKit
{
    /// <summary>Sections along the body and points round each, near and in the far form low graphics draws.</summary>
    private static readonly Loft NearLoft = new(Stations: 44, RingPoints: 22);
    private static readonly Loft FarLoft = new(Stations: 14, RingPoints: 10);
    private const float ArchClearance = 0.07f;
    private const float PillarHalfWidth = 0.018f;

    /// <summary>How far the seat sits below the waist of the body, in metres.</summary>
    private const float SeatBelowBeltline = 0.42f;

    /// <summary>Top of the seated driver's helmet above the seat, with a hand's room to the roof, in metres.</summary>
    private const float HelmetTopAboveSeat = 0.95f;

    /// <summary>How far in metres a section's point may move to sit on the waist.</summary>
    private const float BeltlineSnap = 0.08f;

    /// <summary>A snapped point sits this far above the waist, in metres, so it counts as the glass's edge.</summary>
    private const float BeltlineLift = 0.002f;

    /// <summary>Stations beyond each end of the cabin whose sections are snapped too, so the line runs to the pillars.</summary>
    private const float CabinMargin = 0.03f;

    /// <summary>The roof runs where the cabin's top is within this many metres of its peak.</summary>
    private const float RoofDrop = 0.07f;

    /// <summary>Share of the roof's half-width that is painted; the rest curves down into the side windows.</summary>
    private const float RoofShare = 0.8f;

    /// <summary>A cabin rising at most this many metres above the waist is a glass canopy without a painted roof.</summary>
    private const float CanopyHeight = 0.35f;

    /// <summary>Samples along the cabin to find the roof's peak.</summary>
    private const int RoofSamples = 16;

    /// <summary>A point of the livery above its stripes and marks, where it is the body's plain paint.</summary>
    private static readonly Vector2 PlainPaintUv = new(0.5f, 0.12f);

    private static readonly Material DriverMaterial = new("Driver") { Gloss = 0.5f };
    private static readonly Material GlassMaterial = new("Glass", ShaderKind.Transparent) { BaseColor = Color.FromHex("#1C2A3AB8"), Gloss = 0.95f, DoubleSided = true };
    private static readonly Material HeadLightMaterial = new("HeadLight", ShaderKind.Unlit) { BaseColor = Color.FromHex("#FFF6D8"), Emission = Color.FromHex("#FFF6D8") };
    private static readonly Material TailLightMaterial = new("TailLight", ShaderKind.Unlit) { BaseColor = Color.FromHex("#FF2A1C"), Emission = Color.FromHex("#FF2A1C") };
    private static readonly Material ExhaustMaterial = new("Exhaust") { Gloss = 0.7f };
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
        var (glassMesh, shellMesh) = Once(("Shell", car.Id, shape), () => Painted(car, NearLoft, ""));
        var (farGlassMesh, farShellMesh) = Once(("FarShell", car.Id, shape), () => Painted(car, FarLoft, "/Far"));

        var body = bodyObject.AddComponent<MeshRenderer>();
        body.Mesh = shellMesh;
        body.FarMesh = farShellMesh;
        // A prize car's body is its own material, so repainting one car leaves the others of its model alone.
        body.Material = car.Finish == CarFinish.Gold ? GoldBodyMaterial(car) : Once(("Body", car), () => BodyMaterial(car));

        var driverAxis = new SceneObject(runtime, "Driver_Axis", bodyObject.Transform);
        driverAxis.Transform.LocalPosition = new Vector3(shape.OpenWheels ? 0f : -0.3f, SeatHeight(shape), StationZ(shape, (shape.CabinStart + shape.CabinEnd) / 2f) - 0.15f);
        Part(runtime, driverAxis, "Driver", Once("Driver", Driver), DriverMaterial);
        if (glassMesh.TriangleCount > 0)
        {
            var glass = Part(runtime, bodyObject, "Glass", glassMesh, GlassMaterial);
            glass.GetComponent<MeshRenderer>()!.FarMesh = farGlassMesh.TriangleCount > 0 ? farGlassMesh : null;
        }


        // Lamps and tail pipes sit at the ends of the body, inside its shadow: drawing them into the shadow map
        // would cost three draws for each body shape and add nothing to the picture.
        Part(runtime, bodyObject, "Head_Lights", Once(("HeadLights", shape), () => CarLights.Build(shape, front: true)), HeadLightMaterial, castsShadows: false);
        Part(runtime, bodyObject, "Tail_Lights", Once(("TailLights", shape), () => CarLights.Build(shape, front: false)), TailLightMaterial, castsShadows: false);
        var exhausts = Part(runtime, bodyObject, "Exhausts", Once(("Exhausts", shape, car.Stripe), () => CarTrim.Dark(shape, car.Stripe)), ExhaustMaterial, castsShadows: false);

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

        var wheelMesh = Once(("Wheel", shape.WheelRadius, shape.WheelWidth, shape.Spokes, shape.Rims), () => CarWheels.Build(shape));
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

        var shadow = Part(runtime, root, "Shadow", CarShadow.Mesh, CarShadow.Material, castsShadows: false);
        shadow.Transform.LocalPosition = new Vector3(0f, CarShadow.Lift, 0f);
        shadow.Transform.LocalScale = CarShadow.ScaleFor(shape);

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

    /// <summary>
    /// Height of the driver's seat: the helmet sits above the waist of a single-seater, and under the roof of a closed
    /// car however low its roof.
    /// </summary>
    private static float SeatHeight(CarShape shape)
    {
        var seat = shape.Beltline - SeatBelowBeltline;
        if (shape.OpenWheels)
        {
            return seat;
        }

        var roof = shape.TopAt((shape.CabinStart + shape.CabinEnd) / 2f);
        return MathF.Min(seat, roof - HelmetTopAboveSeat);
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

    private static Material BodyMaterial(CarDescription car) => new($"CarBody_{car.Id}") { MainTexture = CarLivery.For(car), Gloss = 0.75f };

    /// <summary>A prize car's body wears its paint as a texture under the name the paint shop looks for.</summary>
    private static Material GoldBodyMaterial(CarDescription car) =>
        new(Game.CarType.GoldBodyMaterial(car.Id)) { MainTexture = GoldPaints.Gold(car.Id), Gloss = 0.95f, Emission = GoldFinish.Glow };

    /// <summary>
    /// The glass and the painted body of a car lofted at a resolution, the painted trim riding in the body on a
    /// patch of the livery that is plain paint, so it costs no draw of its own.
    /// </summary>
    private static (Mesh Glass, Mesh Body) Painted(CarDescription car, Loft loft, string suffix)
    {
        var shape = car.Shape;
        var (glass, shell) = MeshSplit.By(Shell(shape, loft), (p, _) => IsGlass(shape, p), $"Car/{car.Id}/Glass{suffix}", $"Car/{car.Id}/Body{suffix}");
        if (car.Finish == CarFinish.Gold)
        {
            // Shaded once, inside the cache, so a shared shell is never shaded twice; the trim stays plain gold,
            // since the mirror bands would paint its small upright faces brown.
            GoldFinish.Shade(shell);
        }

        var withTrim = new MeshBuilder();
        withTrim.Append(shell);
        withTrim.Append(CarTrim.Painted(shape, PlainPaintUv));
        return (glass, withTrim.Build($"Car/{car.Id}/Body{suffix}"));
    }

    private static Mesh Shell(CarShape shape, Loft loft)
    {
        var rings = new List<Vector3[]>();
        var topMax = shape.SideProfile.Max(p => p.Top);
        rings.Add(Ring(shape, loft, 0f, 0.04f, -0.03f));
        for (var s = 0; s <= loft.Stations; s++)
        {
            var t = (float)s / loft.Stations;
            t = 0.5f - (MathF.Cos(t * MathF.PI) * 0.5f);
            rings.Add(Ring(shape, loft, t, 1f, 0f));
        }

        rings.Add(Ring(shape, loft, 1f, 0.04f, 0.03f));
        // Each flank is lofted on its own so the livery can run tail-to-nose on both sides without a seam
        // dragging the whole texture across the roof, the tail or the nose.
        var half = loft.RingPoints / 2;
        var right = rings.Select(r => r[..(half + 1)]).ToList();
        var left = rings.Select(r => (Vector3[])[.. r[half..], r[0]]).ToList();
        var b = new MeshBuilder();
        Shapes.Loft(b, right, p => new Vector2((p.Z / shape.Length) + 0.5f, 1f - Math.Clamp(p.Y / topMax, 0f, 1f)), closedRings: false);
        Shapes.Loft(b, left, p => new Vector2(0.5f - (p.Z / shape.Length), 1f - Math.Clamp(p.Y / topMax, 0f, 1f)), closedRings: false);
        return b.Build("Car/Shell");
    }

    private static Vector3[] Ring(CarShape shape, Loft loft, float station, float scale, float push)
    {
        var z = StationZ(shape, station) + push;
        var top = shape.TopAt(station);
        var bottom = Bottom(shape, z, top);
        var half = shape.HalfWidthAt(station);
        var yc = (top + bottom) / 2f;
        var hh = (top - bottom) / 2f;
        var ring = new Vector3[loft.RingPoints];
        var exponent = 2f / shape.Roundness;
        var heights = new float[loft.RingPoints];
        for (var k = 0; k < loft.RingPoints; k++)
        {
            var cy = MathF.Cos(k * MathF.Tau / loft.RingPoints);
            heights[k] = yc + (MathF.Sign(cy) * MathF.Pow(MathF.Abs(cy), exponent) * hh);
        }

        SnapToBeltline(shape, loft, station, top, heights);
        for (var k = 0; k < loft.RingPoints; k++)
        {
            var sx = MathF.Sin(k * MathF.Tau / loft.RingPoints);
            var x = MathF.Sign(sx) * MathF.Pow(MathF.Abs(sx), exponent) * half;
            var y = heights[k];
            if (y > shape.Beltline && top > shape.Beltline)
            {
                var rise = (y - shape.Beltline) / (top - shape.Beltline);
                x *= 1f + ((shape.RoofNarrowing - 1f) * rise);
            }

            ring[k] = new Vector3(x * scale, yc + ((y - yc) * scale), z);
        }

        return ring;
    }

    /// <summary>
    /// Along the cabin, moves the point of each flank nearest the waist onto it, so the side windows end in a straight
    /// line instead of stepping wherever the section's points cross the waist.
    /// </summary>
    private static void SnapToBeltline(CarShape shape, Loft loft, float station, float top, float[] heights)
    {
        if (shape.OpenWheels || top < shape.Beltline + BeltlineSnap || station < shape.CabinStart - CabinMargin || station > shape.CabinEnd + CabinMargin)
        {
            return;
        }

        var nearest = 1;
        for (var k = 2; k < loft.RingPoints / 2; k++)
        {
            if (MathF.Abs(heights[k] - shape.Beltline) < MathF.Abs(heights[nearest] - shape.Beltline))
            {
                nearest = k;
            }
        }

        if (MathF.Abs(heights[nearest] - shape.Beltline) < BeltlineSnap)
        {
            heights[nearest] = shape.Beltline + BeltlineLift;
            heights[loft.RingPoints - nearest] = shape.Beltline + BeltlineLift;
        }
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
    private static bool IsGlass(CarShape shape, Vector3 p)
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
            && !IsRoof(shape, p, station);
    }

    /// <summary>
    /// The painted roof: the middle of the cabin's top wherever the roof runs within a few centimetres of its peak. Both
    /// bounds follow the shell's own rings and seams, so the glass ends in clean lines rather than a saw edge. A cabin
    /// barely taller than the waist is a canopy, glass all over.
    /// </summary>
    private static bool IsRoof(CarShape shape, Vector3 p, float station)
    {
        var peak = 0f;
        for (var k = 0; k <= RoofSamples; k++)
        {
            peak = MathF.Max(peak, shape.TopAt(shape.CabinStart + ((shape.CabinEnd - shape.CabinStart) * k / RoofSamples)));
        }

        return peak - shape.Beltline > CanopyHeight
            && shape.TopAt(station) > peak - RoofDrop
            && MathF.Abs(p.X) < shape.HalfWidthAt(station) * shape.RoofNarrowing * RoofShare;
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

    /// <summary>Where the exhaust on a side (−1 left, 1 right) ends, behind the tail.</summary>
    internal static Vector3 ExhaustTip(CarShape shape, float side) =>
        new(side * MathF.Min(0.4f, shape.Width * 0.25f), shape.RideHeight + 0.14f, StationZ(shape, 0f) - 0.06f);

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

    /// <summary>How finely a body is lofted: sections from tail to nose, and points round each section (even).</summary>
    private readonly record struct Loft(int Stations, int RingPoints);
}
