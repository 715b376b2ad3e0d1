using System.Globalization;
using System.Numerics;
using Yorbline.Content.Crews;
using Yorbline.Content.Meshes;
using Yorbline.Content.Theme;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Content.Tracks;

/// <summary>
/// The victory stand of the race scene: a three-step podium in gold, silver and bronze, the winning car on
/// the top step, its crew of five around it, and the camera that frames them once the stand is shown.
/// </summary>
public static class VictoryStand
{
    /// <summary>Where the stand stands, clear of the circuit.</summary>
    public static readonly Vector3 Site = new(0f, 0f, -140f);

    /// <summary>Height of the winner's step in metres.</summary>
    private const float TopStep = 1.1f;

    /// <summary>Width of one step in metres.</summary>
    private const float StepWidth = 6f;

    /// <summary>Depth of the podium in metres.</summary>
    private const float StepDepth = 6f;

    /// <summary>Camera height above the ground and distance in front of the stand, in metres.</summary>
    private static readonly Vector3 CameraOffset = new(0f, 4.5f, -19f);

    /// <summary>Where the camera looks, from the stand's centre: right of the podium, so the podium stays clear of the result window.</summary>
    private static readonly Vector3 CameraAim = new(4.5f, 1.2f, 0f);

    /// <summary>Crew places on the podium, in metres from its centre: the driver in the car's seat, two each side, the chief in front.</summary>
    private static readonly Vector3[] CrewPlaces =
    [
        new(0.3f, TopStep + 0.35f, 0.15f),
        new(-StepWidth - 1.4f, 0.75f, 0.6f),
        new(0f, 0f, -StepDepth / 2f - 1.2f),
        new(StepWidth, 0.5f, 0f),
        new(StepWidth + 1.4f, 0.5f, 0.6f),
    ];

    /// <summary>Builds the stand, hidden until the race is over.</summary>
    public static SceneObject Build(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var stand = new SceneObject(runtime, "VictoryStand");
        stand.Transform.LocalPosition = Site;
        Step(stand, "Second", new Vector3(-StepWidth, 0f, 0f), 0.75f, Color.FromHex("#C9D1DC"));
        Step(stand, "First", Vector3.Zero, TopStep, Palette.Reward);
        Step(stand, "Third", new Vector3(StepWidth, 0f, 0f), 0.5f, Color.FromHex("#D08A4E"));
        Ground(stand);
        var pos = new SceneObject(runtime, "Pos", stand.Transform);
        var car = new SceneObject(runtime, "Car", pos.Transform);
        car.Transform.LocalPosition = new Vector3(0f, TopStep, 0f);
        car.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI * 0.8f);
        for (var i = 0; i < CrewPlaces.Length; i++)
        {
            var place = new SceneObject(runtime, "Crew_" + (i + 1).ToString("D2", CultureInfo.InvariantCulture), pos.Transform);
            place.Transform.LocalPosition = CrewPlaces[i];
            place.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, i == 0 ? MathF.PI * 0.8f : MathF.PI);
            _ = new SceneObject(runtime, (CrewPrefab.DriverRole + i).ToString(CultureInfo.InvariantCulture), place.Transform);
        }

        var eye = new SceneObject(runtime, "StandCamera", stand.Transform);
        eye.Transform.LocalPosition = CameraOffset;
        eye.Transform.LookAt(Site + CameraAim, Vector3.UnitY);
        var camera = eye.AddComponent<Camera>();
        camera.FieldOfView = 42f;
        camera.Depth = 100;
        stand.SetActive(false);
        return stand;
    }

    private static void Step(SceneObject stand, string name, Vector3 centre, float height, Color color)
    {
        var b = new MeshBuilder { Paint = color };
        Shapes.Box(b, centre + new Vector3(0f, height / 2f, 0f), new Vector3(StepWidth, height, StepDepth));
        Attach(stand, name, b.Build("Stand/" + name), new Material("Stand/" + name) { BaseColor = Color.White, Gloss = 0.5f });
    }

    private static void Ground(SceneObject stand)
    {
        var b = new MeshBuilder { Paint = Color.FromHex("#9AA0A8") };
        Shapes.Disc(b, new Vector3(0f, 0.02f, 0f), StepWidth * 2.2f, 40, up: true);
        Attach(stand, "Floor", b.Build("Stand/Floor"), new Material("Stand/Floor") { Gloss = 0.1f });
    }

    private static void Attach(SceneObject parent, string name, Mesh mesh, Material material)
    {
        var part = new SceneObject(parent.Runtime, name, parent.Transform);
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
    }
}
