using System.Numerics;
using Yorbline.Content.Cars;
using Yorbline.Content.Crews;
using Yorbline.Content.Meshes;
using Yorbline.Content.Tracks;
using Yorbline.Desktop.Preview;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Workshop.Scenes;

/// <summary>Portrait scenes for the contact sheets: a circuit seen whole from the air, a car or a crew on a studio floor.</summary>
public static class StudioScenes
{
    /// <summary>How far the circuit camera looks down, in degrees below the horizon.</summary>
    private const float CircuitPitchDegrees = 58f;

    /// <summary>
    /// Camera distance as a factor of the distance that would fit the circuit's size across the lens; below 1 because
    /// the angled view foreshortens the circuit's depth.
    /// </summary>
    private const float CircuitFraming = 0.8f;

    /// <summary>Far plane of the aerial camera in metres, beyond the widest circuit seen from its height.</summary>
    private const float AerialFar = 6000f;

    /// <summary>Fog start and end for the aerial view in metres: the whole circuit stays clear, the horizon fades.</summary>
    private const float AerialFogStart = 1800f;
    private const float AerialFogEnd = 5000f;

    /// <summary>Side of the studio floor in metres.</summary>
    private const float FloorSide = 400f;

    /// <summary>Where the car camera stands relative to the car, in metres: in front, to the side and above.</summary>
    private static readonly Vector3 CarCameraOffset = new(3.7f, 1.7f, 5f);

    /// <summary>The point on the car the camera aims at, in metres above its origin.</summary>
    private static readonly Vector3 CarAim = new(0f, 0.55f, 0f);

    /// <summary>Half the width of the garage front behind a crew, in metres.</summary>
    private const float GarageHalfWidth = 2.6f;

    /// <summary>Height of the garage front, in metres; its sponsor band is the top fifth.</summary>
    private const float GarageHeight = 4.4f;

    /// <summary>Where the garage front stands behind the crew, in metres along Z.</summary>
    private const float GarageZ = -1.2f;

    /// <summary>Space between two pit hands in the row, in metres.</summary>
    private const float CrewSpacing = 1.05f;

    /// <summary>Where the crew camera stands, in metres: ahead of the row, a little to the side and above.</summary>
    private static readonly Vector3 CrewCameraOffset = new(0.9f, 1.9f, 6.4f);

    /// <summary>The point the crew camera aims at, in metres: between the figures and the sponsor's band.</summary>
    private static readonly Vector3 CrewAim = new(0f, 1.8f, 0f);

    /// <summary>Builds a circuit and a camera that frames all of it from above at an angle.</summary>
    public static void Circuit(Runtime runtime, CircuitDescription description)
    {
        ArgumentNullException.ThrowIfNull(description);
        var circuit = CircuitKit.Build(runtime, description);
        foreach (var atmosphere in circuit.Root.GetComponentsInChildren<Atmosphere>())
        {
            atmosphere.FogStart = AerialFogStart;
            atmosphere.FogEnd = AerialFogEnd;
        }

        var xs = description.Points.Select(p => p.X).ToArray();
        var zs = description.Points.Select(p => p.Z).ToArray();
        var centre = new Vector3((xs.Min() + xs.Max()) / 2f, 0f, (zs.Min() + zs.Max()) / 2f);
        var size = MathF.Max(xs.Max() - xs.Min(), zs.Max() - zs.Min());
        var camera = new SceneObject(runtime, "Aerial_Camera");
        var lens = camera.AddComponent<Camera>();
        lens.Far = AerialFar;
        var distance = size / 2f / MathF.Tan(lens.FieldOfView * MathUtil.Deg2Rad / 2f) * CircuitFraming;
        var pitch = CircuitPitchDegrees * MathUtil.Deg2Rad;

        // Seen from the +Z side, so a shore on the -Z side lies towards the horizon rather than under the lens.
        camera.Transform.Position = centre + (new Vector3(0f, MathF.Sin(pitch), MathF.Cos(pitch)) * distance);
        camera.Transform.LookAt(centre, Vector3.UnitY);
    }

    /// <summary>Builds a car on a plain floor under a sun, with a camera at its front three-quarter.</summary>
    public static void Car(Runtime runtime, CarDescription description)
    {
        Studio(runtime);
        CarKit.Build(runtime, description);
        var camera = new SceneObject(runtime, "Car_Camera");
        camera.AddComponent<Camera>().FieldOfView = 35f;
        camera.Transform.Position = CarCameraOffset;
        camera.Transform.LookAt(CarAim, Vector3.UnitY);
    }

    /// <summary>Builds a crew's four pit hands in a row before the garage front of a sponsor, with a camera facing them.</summary>
    public static void Crew(Runtime runtime, int crewId, int sponsor)
    {
        Studio(runtime);
        var front = new MeshBuilder();
        Facing.Quad(front, new Vector3(-GarageHalfWidth, 0f, GarageZ), new Vector3(-GarageHalfWidth, GarageHeight, GarageZ), new Vector3(GarageHalfWidth, GarageHeight, GarageZ), new Vector3(GarageHalfWidth, 0f, GarageZ), Vector3.UnitZ, 0f, 1f, 0f, 1f);
        new SceneObject(runtime, "Garage_Front").AddComponent(new MeshRenderer
        {
            Mesh = front.Build("garage_front"),
            Material = new Material("garage_front") { MainTexture = TrackPrefabs.PitBox(sponsor), Gloss = 0.1f },
            IsStatic = true,
        });
        for (var i = 0; i < PitBoxLayout.Roles.Count; i++)
        {
            var figure = CrewPrefab.Build(runtime, crewId, PitBoxLayout.Roles[i]);
            figure.Transform.Position = new Vector3((i - ((PitBoxLayout.Roles.Count - 1) / 2f)) * CrewSpacing, 0f, 0f);
        }

        var camera = new SceneObject(runtime, "Crew_Camera");
        camera.AddComponent<Camera>().FieldOfView = 35f;
        camera.Transform.Position = CrewCameraOffset;
        camera.Transform.LookAt(CrewAim, Vector3.UnitY);
    }

    /// <summary>A sun and a plain floor for a portrait.</summary>
    private static void Studio(Runtime runtime)
    {
        var light = new SceneObject(runtime, "Light");
        light.Transform.Rotation = MathUtil.LookRotation(Vector3.Normalize(new Vector3(-0.5f, -0.7f, 0.5f)), Vector3.UnitY);
        light.AddComponent<Sun>();
        light.AddComponent<Atmosphere>();
        var floor = new SceneObject(runtime, "Floor");
        floor.AddComponent(new MeshRenderer
        {
            Mesh = PreviewMeshes.Ground("floor", FloorSide, 4f, Color.White),
            Material = new Material("floor") { BaseColor = Color.FromHex("#9AA3AE"), Gloss = 0.1f },
            IsStatic = true,
        });
    }
}
