using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Yorbline.Content.Crews;
using Yorbline.Content.Meshes;
using Yorbline.Content.Textures;
using Yorbline.Content.Theme;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;
using Yorbline.Imaging;

namespace Yorbline.Content.Tracks;

/// <summary>
/// The victory stand of the race scene: a three-step podium in gold, silver and bronze with its numbers on the
/// fronts, the top three cars on the steps, the winning crew lined up before it, a backdrop between two light
/// masts, confetti falling over it all, and the camera that frames it beside the result window.
/// </summary>
public static class VictoryStand
{
    /// <summary>Where the stand stands, clear of the circuit.</summary>
    public static readonly Vector3 Site = new(0f, 0f, -140f);

    /// <summary>Height of the winner's step in metres.</summary>
    private const float TopStep = 1.9f;

    /// <summary>Height of the second step in metres.</summary>
    private const float SecondStep = 1.35f;

    /// <summary>Height of the third step in metres.</summary>
    private const float ThirdStep = 0.95f;

    /// <summary>Width of one step in metres: room for a car standing across it at an angle.</summary>
    private const float StepWidth = 6.4f;

    /// <summary>Depth of the podium in metres.</summary>
    private const float StepDepth = 6f;

    /// <summary>Degrees each car turns from facing the camera, so its side and nose both show.</summary>
    private const float CarTurnDegrees = 140f;

    /// <summary>Metres in front of the podium where the crew lines up.</summary>
    private const float CrewLine = 1.6f;

    /// <summary>Metres between two crew members in the line.</summary>
    private const float CrewSpacing = 2.4f;

    /// <summary>Camera height above the ground and distance in front of the stand, in metres.</summary>
    private static readonly Vector3 CameraOffset = new(8.5f, 4.6f, -30f);

    /// <summary>Where the camera looks, from the stand's centre: right of the podium, so the podium stays clear of the result window.</summary>
    private static readonly Vector3 CameraAim = new(8.5f, 3.2f, 0f);

    /// <summary>Width and height of the backdrop behind the podium, in metres, and its distance behind the steps.</summary>
    private static readonly Vector3 Backdrop = new(26f, 3.6f, 4f);

    /// <summary>Radius in metres of the paved ground, enough to reach under the camera.</summary>
    private const float GroundRadius = 48f;

    /// <summary>Radius in metres of the lighter plaza round the podium, and width of the white ring that edges it.</summary>
    private const float PlazaRadius = 24f;

    private const float PlazaRingWidth = 0.5f;

    /// <summary>Width and length in metres of the red carpet that runs from the crew's line toward the camera.</summary>
    private const float CarpetWidth = 4.5f;

    private const float CarpetLength = 22f;

    /// <summary>Height of the light masts in metres.</summary>
    private const float MastHeight = 7.5f;

    /// <summary>Height over the podium the confetti falls from, in metres.</summary>
    private const float ConfettiHeight = 11f;

    /// <summary>Confetti pieces each colour sends per second.</summary>
    private const float ConfettiPerSecond = 30f;

    /// <summary>Confetti pieces each colour throws at once when the stand comes up.</summary>
    private const int ConfettiBurst = 40;

    /// <summary>The colours of the confetti, one emitter each.</summary>
    private static readonly Color[] ConfettiColours =
    [
        Palette.Reward, Palette.Action, Palette.Affordable, Color.FromHex("#2B7DE9"), Color.White,
    ];

    private static readonly Color Gold = Palette.Reward;
    private static readonly Color Silver = Color.FromHex("#C9D1DC");
    private static readonly Color Bronze = Color.FromHex("#D08A4E");

    /// <summary>Builds the stand, hidden until the race is over.</summary>
    public static SceneObject Build(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var stand = new SceneObject(runtime, "VictoryStand");
        stand.Transform.LocalPosition = Site;
        Step(stand, 2, new Vector3(-StepWidth, 0f, 0f), SecondStep, Silver);
        Step(stand, 1, Vector3.Zero, TopStep, Gold);
        Step(stand, 3, new Vector3(StepWidth, 0f, 0f), ThirdStep, Bronze);
        Ground(stand);
        BackdropAndLights(stand);
        Confetti(stand);

        var pos = new SceneObject(runtime, "Pos", stand.Transform);
        CarPlace(pos, "Car", new Vector3(0f, TopStep, 0f), 0f);
        CarPlace(pos, "Car_2", new Vector3(-StepWidth, SecondStep, 0f), 12f);
        CarPlace(pos, "Car_3", new Vector3(StepWidth, ThirdStep, 0f), -12f);
        CrewPlaces(pos);

        var eye = new SceneObject(runtime, "StandCamera", stand.Transform);
        eye.Transform.LocalPosition = CameraOffset;
        eye.Transform.LookAt(Site + CameraAim, Vector3.UnitY);
        var camera = eye.AddComponent<Camera>();
        camera.FieldOfView = 42f;
        camera.Depth = 100;
        stand.SetActive(false);
        return stand;
    }

    private static void CarPlace(SceneObject pos, string name, Vector3 at, float extraTurn)
    {
        var car = new SceneObject(pos.Runtime, name, pos.Transform);
        car.Transform.LocalPosition = at;
        car.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, (CarTurnDegrees + extraTurn) * MathUtil.Deg2Rad);
    }

    /// <summary>The driver beside the winning car on the top step; the other four in a line before the podium, the chief in the middle.</summary>
    private static void CrewPlaces(SceneObject pos)
    {
        Vector3[] places =
        [
            new(-StepWidth * 0.32f, TopStep, -StepDepth * 0.36f),
            new(-1.5f * CrewSpacing, 0f, -(StepDepth / 2f) - CrewLine),
            new(0f, 0f, -(StepDepth / 2f) - CrewLine - 0.6f),
            new(1.5f * CrewSpacing, 0f, -(StepDepth / 2f) - CrewLine),
            new(-0.5f * CrewSpacing, 0f, -(StepDepth / 2f) - CrewLine - 0.3f),
        ];
        for (var i = 0; i < places.Length; i++)
        {
            var place = new SceneObject(pos.Runtime, "Crew_" + (i + 1).ToString("D2", CultureInfo.InvariantCulture), pos.Transform);
            place.Transform.LocalPosition = places[i];
            place.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
            _ = new SceneObject(pos.Runtime, (CrewPrefab.DriverRole + i).ToString(CultureInfo.InvariantCulture), place.Transform);
        }
    }

    /// <summary>A step: a box in its medal colour whose front carries its number on a navy plate.</summary>
    private static void Step(SceneObject stand, int place, Vector3 centre, float height, Color color)
    {
        var name = place.ToString(CultureInfo.InvariantCulture);
        var b = new MeshBuilder { Paint = color };
        Shapes.Box(b, centre + new Vector3(0f, height / 2f, 0f), new Vector3(StepWidth, height, StepDepth));
        Attach(stand, "Step" + name, b.Build("Stand/Step" + name), new Material("Stand/Step" + name) { BaseColor = Color.White, Gloss = 0.5f });

        // The plate stands a hair in front of the face, so it never fights the box for depth.
        var front = centre.Z - (StepDepth / 2f) - 0.02f;
        var half = height * 0.5f;
        var middle = height / 2f;
        var plate = new MeshBuilder();
        plate.AddQuad(
            new Vector3(centre.X - half, middle - (half * 0.8f), front),
            new Vector3(centre.X - half, middle + (half * 0.8f), front),
            new Vector3(centre.X + half, middle + (half * 0.8f), front),
            new Vector3(centre.X + half, middle - (half * 0.8f), front));
        var texture = TextureCache.Get("Stand/Number" + name, () => NumberPlate(name, color));
        Attach(stand, "Number" + name, plate.Build("Stand/Number" + name), new Material("Stand/Number" + name) { MainTexture = texture, Gloss = 0.3f });
    }

    /// <summary>A navy plate with the step's number in its medal colour, heavy and slanted like the interface's headings.</summary>
    private static Texture NumberPlate(string number, Color color) => TexturePainter.Paint("Stand/Number" + number, 160, 128, canvas =>
    {
        var medal = Skia(color);
        using var back = new SKPaint { Color = Skia(Palette.PanelDeep), IsAntialias = true };
        canvas.DrawRoundRect(new SKRect(4, 4, 156, 124), 18, 18, back);
        using var rim = new SKPaint { Color = medal, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6 };
        canvas.DrawRoundRect(new SKRect(10, 10, 150, 118), 14, 14, rim);
        using var typeface = SKTypeface.FromFamilyName("Noto Sans", SKFontStyleWeight.Black, SKFontStyleWidth.Normal, SKFontStyleSlant.Italic);
        using var font = new SKFont(typeface, 96f);
        using var ink = new SKPaint { Color = medal, IsAntialias = true };
        canvas.DrawText(number, (160f - font.MeasureText(number)) / 2f, 100f, font, ink);
    }, repeat: false);

    /// <summary>
    /// Dark paving round a lighter plaza ringed in white, and a red carpet from the crew's line out toward the
    /// camera, so the ground in the foreground leads the eye to the podium instead of lying as one flat grey.
    /// </summary>
    private static void Ground(SceneObject stand)
    {
        var b = new MeshBuilder { Paint = Color.FromHex("#8D949E") };
        Shapes.Disc(b, new Vector3(0f, 0.02f, 0f), GroundRadius, 64, up: true);
        b.Paint = Color.White;
        Shapes.Disc(b, new Vector3(0f, 0.025f, 0f), PlazaRadius + PlazaRingWidth, 64, up: true);
        b.Paint = Color.FromHex("#C4C9CF");
        Shapes.Disc(b, new Vector3(0f, 0.03f, 0f), PlazaRadius, 64, up: true);
        b.Paint = Palette.Action;
        Shapes.Box(b, new Vector3(0f, 0.04f, -(StepDepth / 2f) - CrewLine - 0.3f), new Vector3(StepWidth * 2.6f, 0.04f, 3.4f));
        var carpetStart = (StepDepth / 2f) + CrewLine + 2f;
        Shapes.Box(b, new Vector3(0f, 0.045f, -(carpetStart + (CarpetLength / 2f))), new Vector3(CarpetWidth, 0.04f, CarpetLength));
        Attach(stand, "Floor", b.Build("Stand/Floor"), new Material("Stand/Floor") { Gloss = 0.1f });
    }

    /// <summary>A navy wall with a gold trim behind the podium, and a light mast at each end with a warm glowing head.</summary>
    private static void BackdropAndLights(SceneObject stand)
    {
        var wall = new MeshBuilder { Paint = Palette.PanelDeep };
        var z = (StepDepth / 2f) + Backdrop.Z;
        Shapes.Box(wall, new Vector3(0f, Backdrop.Y / 2f, z), new Vector3(Backdrop.X, Backdrop.Y, 0.4f));
        wall.Paint = Gold;
        Shapes.Box(wall, new Vector3(0f, Backdrop.Y - 0.5f, z - 0.22f), new Vector3(Backdrop.X, 0.25f, 0.05f));
        Shapes.Box(wall, new Vector3(0f, 0.6f, z - 0.22f), new Vector3(Backdrop.X, 0.12f, 0.05f));
        Attach(stand, "Backdrop", wall.Build("Stand/Backdrop"), new Material("Stand/Backdrop") { Gloss = 0.35f });

        var masts = new MeshBuilder { Paint = Color.FromHex("#3A4353") };
        var heads = new MeshBuilder { Paint = Color.White };
        foreach (var side in new[] { -1f, 1f })
        {
            var x = side * ((Backdrop.X / 2f) + 1.5f);
            Shapes.Frustum(masts, new Vector3(x, 0f, z), 0.22f, 0.14f, MastHeight, 10);
            Shapes.Box(masts, new Vector3(x, MastHeight, z - 0.2f), new Vector3(2.6f, 1.4f, 0.3f));
            for (var row = 0; row < 2; row++)
            {
                for (var col = 0; col < 3; col++)
                {
                    Shapes.Box(heads, new Vector3(x - 0.8f + (col * 0.8f), MastHeight - 0.3f + (row * 0.6f), z - 0.38f), new Vector3(0.6f, 0.45f, 0.05f));
                }
            }
        }

        Attach(stand, "Masts", masts.Build("Stand/Masts"), new Material("Stand/Masts") { Gloss = 0.4f });
        Attach(stand, "Lamps", heads.Build("Stand/Lamps"), new Material("Stand/Lamps", ShaderKind.Unlit) { Emission = Color.FromHex("#FFF4D6") });
    }

    /// <summary>One emitter per colour high over the podium, drifting pieces down while the stand shows.</summary>
    private static void Confetti(SceneObject stand)
    {
        for (var i = 0; i < ConfettiColours.Length; i++)
        {
            var colour = ConfettiColours[i];
            var cloud = new SceneObject(stand.Runtime, "Confetti" + i.ToString(CultureInfo.InvariantCulture), stand.Transform);
            cloud.Transform.LocalPosition = new Vector3(0f, ConfettiHeight, 0f);
            cloud.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
            var emitter = cloud.AddComponent<ParticleEmitter>();
            emitter.Material = new Material("Stand/Confetti", ShaderKind.Transparent);
            emitter.RateOverTime = ConfettiPerSecond;
            emitter.Bursts.Add(new ParticleBurst(0f, ConfettiBurst));
            emitter.MaxParticles = 200;
            emitter.StartLifetime = new FloatRange(4f, 6f);
            emitter.StartSpeed = new FloatRange(0.5f, 2f);
            emitter.StartSize = new FloatRange(0.35f, 0.6f);
            emitter.StartRotation = new FloatRange(0f, 360f);
            emitter.RotationSpeed = new FloatRange(-300f, 300f);
            emitter.StartColor = new ColorRange(colour, colour.Lerp(Color.White, 0.25f));
            emitter.ColorOverLife = new LifeGradient(Color.White, Color.White, Color.White.WithAlpha(0f));
            emitter.Gravity = new Vector3(0f, -1.6f, 0f);
            emitter.Drag = 0.9f;
            emitter.ConeAngle = 60f;
            emitter.Radius = StepWidth * 1.6f;
            emitter.Space = SimulationSpace.World;
        }
    }

    private static void Attach(SceneObject parent, string name, Mesh mesh, Material material)
    {
        var part = new SceneObject(parent.Runtime, name, parent.Transform);
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
    }

    private static SKColor Skia(Color c) => new((byte)(c.R * 255f), (byte)(c.G * 255f), (byte)(c.B * 255f), (byte)(c.A * 255f));
}
