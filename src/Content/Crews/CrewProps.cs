using System.Numerics;
using Yorbline.Content.Meshes;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Content.Crews;

/// <summary>
/// The tools the crew carries: the tyre changer's wheel gun, the jack man's trolley jack, the fuel man's hose and
/// the chief's lollipop board. Each hangs from the joint that holds it; a tool in a hand points down the arm.
/// </summary>
public static class CrewProps
{
    /// <summary>Name of the chief's lollipop prop.</summary>
    public const string LollipopName = "Lollipop";

    /// <summary>Name of the turning board at the top of the lollipop.</summary>
    public const string BoardName = "Board";

    /// <summary>Length of the lollipop's pole in metres.</summary>
    private const float PoleLength = 0.75f;

    /// <summary>Radius of the lollipop's board in metres.</summary>
    private const float BoardRadius = 0.2f;

    private static readonly Color Steel = Color.FromHex("#9AA3AE");
    private static readonly Color Rubber = Color.FromHex("#1B1F27");
    private static readonly Color JackRed = Color.FromHex("#FF3B30");
    private static readonly Color GunYellow = Color.FromHex("#FFC531");
    private static readonly Color Stop = Color.FromHex("#FF3B30");
    private static readonly Color Go = Color.FromHex("#2ED573");

    private static readonly Lazy<Mesh> GunMesh = new(BuildGun);
    private static readonly Lazy<Mesh> JackMesh = new(BuildJack);
    private static readonly Lazy<Mesh> NozzleMesh = new(BuildNozzle);
    private static readonly Lazy<Mesh> PoleMesh = new(BuildPole);
    private static readonly Lazy<Mesh> BoardMesh = new(BuildBoard);

    /// <summary>Gives a figure of a role the tool it works with.</summary>
    public static void Equip(Runtime runtime, Transform pelvis, int role)
    {
        var hand = pelvis.Find("Torso/UpperArm_R/LowerArm_R/Hand_R");
        switch (role)
        {
            case 5101 when hand is not null:
                Prop(runtime, hand, "WheelGun", GunMesh.Value, Vector3.Zero);
                break;
            case 5103:
                // The jack rolls on the ground ahead of the man's feet; its handle rises to his hands.
                Prop(runtime, pelvis, "Jack", JackMesh.Value, new Vector3(0f, -FigureKit.HipHeight, 0.62f));
                break;
            case 5104 when hand is not null:
                Prop(runtime, hand, "FuelHose", NozzleMesh.Value, Vector3.Zero);
                break;
            case 5102 when hand is not null:
                var pole = Prop(runtime, hand, LollipopName, PoleMesh.Value, Vector3.Zero);
                var board = new SceneObject(runtime, BoardName, pole.Transform);
                board.Transform.LocalPosition = new Vector3(0f, -PoleLength - BoardRadius, 0f);

                // The board stands on edge atop the pole; its turning pivot is the pole's axis.
                var face = Prop(runtime, board.Transform, "Face", BoardMesh.Value, Vector3.Zero);
                face.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
                break;
        }
    }

    private static SceneObject Prop(Runtime runtime, Transform parent, string name, Mesh mesh, Vector3 at)
    {
        var prop = new SceneObject(runtime, name, parent);
        prop.Transform.LocalPosition = at;
        var renderer = prop.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = new Material("Crew_" + name) { Gloss = 0.5f };
        return prop;
    }

    /// <summary>A pistol-grip impact gun whose socket points down the arm.</summary>
    private static Mesh BuildGun()
    {
        var b = new MeshBuilder { Paint = GunYellow };
        Shapes.Box(b, new Vector3(0f, -0.07f, 0.02f), new Vector3(0.09f, 0.16f, 0.1f));
        b.Paint = Rubber;
        Shapes.Frustum(b, new Vector3(0f, -0.26f, 0.02f), 0.03f, 0.035f, 0.12f, 8);
        b.Paint = Steel;
        Shapes.Frustum(b, new Vector3(0f, -0.32f, 0.02f), 0.028f, 0.028f, 0.06f, 8);
        return b.Build("Crew/WheelGun");
    }

    /// <summary>A low red trolley jack with a long handle rising back toward the man.</summary>
    private static Mesh BuildJack()
    {
        var b = new MeshBuilder { Paint = JackRed };
        Shapes.Box(b, new Vector3(0f, 0.09f, 0.1f), new Vector3(0.26f, 0.1f, 0.55f));
        Shapes.Box(b, new Vector3(0f, 0.17f, 0.33f), new Vector3(0.16f, 0.06f, 0.12f));
        b.Paint = Rubber;
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.13f, -0.1f), (0.13f, -0.1f), (-0.13f, 0.3f), (0.13f, 0.3f)])
        {
            Shapes.Ellipsoid(b, new Vector3(x, 0.045f, z), new Vector3(0.03f, 0.045f, 0.045f), 6, 3);
        }

        b.Paint = Steel;
        // The handle runs from the jack's tail up to hand height behind it.
        const int Steps = 6;
        for (var i = 0; i < Steps; i++)
        {
            var t = (i + 0.5f) / Steps;
            Shapes.Box(b, new Vector3(0f, 0.12f + (t * 0.55f), -0.17f - (t * 0.42f)), new Vector3(0.035f, 0.12f, 0.035f));
        }

        Shapes.Box(b, new Vector3(0f, 0.68f, -0.6f), new Vector3(0.3f, 0.035f, 0.035f));
        return b.Build("Crew/Jack");
    }

    /// <summary>A fuel nozzle pointing down the arm with its thick hose looping back over the shoulder.</summary>
    private static Mesh BuildNozzle()
    {
        var b = new MeshBuilder { Paint = Steel };
        Shapes.Frustum(b, new Vector3(0f, -0.36f, 0f), 0.035f, 0.05f, 0.24f, 8);
        b.Paint = Rubber;
        Shapes.Box(b, new Vector3(0f, -0.08f, 0.03f), new Vector3(0.1f, 0.14f, 0.1f));
        const int Steps = 8;
        for (var i = 0; i < Steps; i++)
        {
            var t = (i + 0.5f) / Steps;
            var arc = MathF.Sin(t * MathF.PI);
            Shapes.Ellipsoid(b, new Vector3(0.04f, t * 0.5f, -0.05f - (arc * 0.18f)), new Vector3(0.055f), 6, 3);
        }

        return b.Build("Crew/FuelHose");
    }

    private static Mesh BuildPole()
    {
        var b = new MeshBuilder { Paint = Steel };
        Shapes.Frustum(b, new Vector3(0f, -PoleLength, 0f), 0.018f, 0.018f, PoleLength + 0.05f, 6);
        return b.Build("Crew/LollipopPole");
    }

    /// <summary>A round board, red on one face and green on the other.</summary>
    private static Mesh BuildBoard()
    {
        var b = new MeshBuilder { Paint = Stop };
        Shapes.Frustum(b, new Vector3(0f, 0f, 0.012f), BoardRadius, BoardRadius, 0.012f, 16, caps: true);
        b.Paint = Go;
        Shapes.Frustum(b, new Vector3(0f, 0f, -0.024f), BoardRadius, BoardRadius, 0.012f, 16, caps: true);
        return b.Build("Crew/LollipopBoard");
    }
}
