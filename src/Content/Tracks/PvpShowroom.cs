using System.Numerics;
using Yorbline.Content.Meshes;
using Yorbline.Content.Theme;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;
using Yorbline.Game;

namespace Yorbline.Content.Tracks;

/// <summary>
/// The PVP lobby's scene: a team showroom at dusk. A round lift in a polished floor carries the player's
/// league car up out of its pit, the crew chief stands beside it, tyre stacks, a tool cart and a light rig
/// frame it against a navy wall with a gold league stripe, and the camera orbits the car when the player drags.
/// </summary>
public static class PvpShowroom
{
    /// <summary>Seconds the lift takes to come up or go down.</summary>
    public const float LiftSeconds = 0.9f;

    /// <summary>Depth in metres the lift sinks to below the floor.</summary>
    private const float LiftDepth = 1.6f;

    /// <summary>Radius of the lift's turntable, in metres.</summary>
    private const float LiftRadius = 3.1f;

    /// <summary>Height of the turntable's deck, in metres.</summary>
    private const float DeckHeight = 0.18f;

    /// <summary>Scale of a car on the lift, as on the track's mounts.</summary>
    private const float CarScale = TrackModel.MountScale;

    /// <summary>The car's turn on the lift, so its nose and side face the camera.</summary>
    private const float CarYawDegrees = TrackModel.MountYaw + 35f;

    /// <summary>Where the crew chief stands, beside the lift.</summary>
    private static readonly Vector3 ChiefSpot = new(-3.7f, 0f, 2.2f);

    /// <summary>Height of the orbit's pivot above the lift, in metres.</summary>
    private const float PivotHeight = 0.9f;

    /// <summary>Camera's height above the pivot and its distance behind it.</summary>
    private static readonly Vector3 CameraOffset = new(0f, 0.3f, -7.8f);

    /// <summary>Starting pitch of the orbit, in degrees: looking down a little onto the car.</summary>
    private const float StartPitchDegrees = 11f;

    /// <summary>Starting yaw of the orbit, in degrees.</summary>
    private const float StartYawDegrees = -8f;

    /// <summary>The pivot stands right of the car's centre, so the car stays clear of a window on the right half.</summary>
    private const float PivotShiftRight = 1.2f;

    private static readonly Color Wall = Color.FromHex("#34445F");
    private static readonly Color Floor = Color.FromHex("#2A3344");
    private static readonly Color Steel = Color.FromHex("#8C97A8");
    private static readonly Color Rubber = Color.FromHex("#1A1C20");

    /// <summary>The second team colour of the wall banners, beside the racing red.</summary>
    private static readonly Color BannerBlue = Color.FromHex("#2B7DE9");

    /// <summary>Builds the scene in the runtime's active scene.</summary>
    public static void Build(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var root = new SceneObject(runtime, "PVP_Lobby");
        Sky(runtime, root);
        FloorAndWalls(root);
        Props(root);
        var (lift, anchor) = Lift(root);
        var chief = new SceneObject(runtime, "Chief_Pos", root.Transform);
        chief.Transform.LocalPosition = ChiefSpot;
        chief.Transform.LocalRotation = Yaw(160f);
        var orbit = Camera(runtime, root);

        // The lift hands its anchors over as it wakes, so it wakes only once they are set.
        lift.SetActive(false);
        var elevator = lift.AddComponent<LobbyCarAni>();
        elevator.eleAni = lift.GetComponent<ClipPlayer>();
        elevator.carParent = anchor.Transform;
        elevator.drCrew = anchor.Transform;
        elevator.chiefCrew = chief.Transform;
        elevator.camEnable = orbit;
        lift.SetActive(true);
    }

    private static void Sky(Runtime runtime, SceneObject root)
    {
        var lights = new SceneObject(runtime, "Light_Group", root.Transform);
        lights.Transform.Rotation = MathUtil.LookRotation(Vector3.Normalize(new Vector3(0.5f, -0.78f, 0.38f)), Vector3.UnitY);
        var sun = lights.AddComponent<Sun>();
        sun.Color = Color.FromHex("#FFE2B8");
        sun.Intensity = 1.15f;
        sun.ShadowExtent = 40f;
        var atmosphere = lights.AddComponent<Atmosphere>();
        atmosphere.SkyTop = Color.FromHex("#1C2E5A");
        atmosphere.Horizon = Color.FromHex("#E9A87C");
        atmosphere.Ground = Floor;
        atmosphere.SkyFill = Color.FromHex("#7F9BD0");
        atmosphere.FogStart = 60f;
        atmosphere.FogEnd = 260f;
        atmosphere.Clouds = 0.25f;
    }

    /// <summary>A polished floor with a red safety ring round the lift pit, and a two-sided wall behind, trimmed in gold.</summary>
    private static void FloorAndWalls(SceneObject root)
    {
        var floor = new MeshBuilder { Paint = Floor };
        Shapes.Disc(floor, Vector3.Zero, 60f, 72, up: true);
        floor.Paint = Palette.Action;
        Ring(floor, LiftRadius + 0.15f, LiftRadius + 0.55f, 0.012f);
        floor.Paint = Color.FromHex("#F2F4F8");
        Ring(floor, LiftRadius + 0.7f, LiftRadius + 0.8f, 0.012f);
        Attach(root, "Floor", floor.Build("Showroom/Floor"), new Material("Showroom/Floor") { Gloss = 0.75f });

        var wall = new MeshBuilder { Paint = Wall };
        Shapes.Box(wall, new Vector3(0f, 3f, 9f), new Vector3(26f, 6f, 0.4f));
        Shapes.Box(wall, new Vector3(-12.8f, 3f, 1.5f), new Vector3(0.4f, 6f, 15f));
        wall.Paint = Palette.Reward;
        Shapes.Box(wall, new Vector3(0f, 4.6f, 8.75f), new Vector3(26f, 0.3f, 0.08f));
        Shapes.Box(wall, new Vector3(0f, 0.5f, 8.75f), new Vector3(26f, 0.12f, 0.08f));
        Shapes.Box(wall, new Vector3(-12.55f, 4.6f, 1.5f), new Vector3(0.08f, 0.3f, 15f));
        // A band of racing chequers along the back wall, and team banners hung between the light poles.
        for (var i = 0; i < 52; i++)
        {
            for (var row = 0; row < 2; row++)
            {
                wall.Paint = (i + row) % 2 == 0 ? Color.White : Color.FromHex("#10161F");
                Shapes.Box(wall, new Vector3(-12.75f + (i * 0.5f), 5.2f + (row * 0.5f), 8.76f), new Vector3(0.5f, 0.5f, 0.04f));
            }
        }

        for (var i = 0; i < 4; i++)
        {
            Banner(wall, -7.5f + (i * 5f), i % 2 == 0 ? Palette.Action : BannerBlue);
        }

        Attach(root, "Walls", wall.Build("Showroom/Walls"), new Material("Showroom/Walls") { Gloss = 0.35f });
    }

    /// <summary>
    /// A swallow-tailed team banner on the back wall, hung from a steel bar: its cloth in the team's colour, two white
    /// stripes under the bar and a gold diamond in the middle, so the wall reads as a team's garage, not as plain panels.
    /// </summary>
    private static void Banner(MeshBuilder wall, float x, Color cloth)
    {
        const float HalfWidth = 1.1f;
        const float Top = 4.1f;
        const float Hem = 1.5f;
        const float TailDrop = 0.55f;
        const float Face = 8.74f;
        var toward = -Vector3.UnitZ;
        wall.Paint = Steel;
        Shapes.Box(wall, new Vector3(x, Top + 0.08f, Face + 0.02f), new Vector3((HalfWidth * 2f) + 0.5f, 0.14f, 0.1f));
        wall.Paint = cloth;
        Facing.Quad(wall, new Vector3(x - HalfWidth, Hem, Face), new Vector3(x - HalfWidth, Top, Face), new Vector3(x + HalfWidth, Top, Face), new Vector3(x + HalfWidth, Hem, Face), toward, 0f, 1f, 0f, 1f);
        // The swallow tail: two points below the hem either side of a notch in the middle.
        Facing.Quad(wall, new Vector3(x - HalfWidth, Hem - TailDrop, Face), new Vector3(x - HalfWidth, Hem, Face), new Vector3(x, Hem, Face), new Vector3(x, Hem - 0.01f, Face), toward, 0f, 1f, 0f, 1f);
        Facing.Quad(wall, new Vector3(x, Hem - 0.01f, Face), new Vector3(x, Hem, Face), new Vector3(x + HalfWidth, Hem, Face), new Vector3(x + HalfWidth, Hem - TailDrop, Face), toward, 0f, 1f, 0f, 1f);
        wall.Paint = Color.White;
        foreach (var y in (ReadOnlySpan<float>)[Top - 0.35f, Top - 0.6f])
        {
            Facing.Quad(wall, new Vector3(x - HalfWidth, y - 0.08f, Face - 0.01f), new Vector3(x - HalfWidth, y + 0.08f, Face - 0.01f), new Vector3(x + HalfWidth, y + 0.08f, Face - 0.01f), new Vector3(x + HalfWidth, y - 0.08f, Face - 0.01f), toward, 0f, 1f, 0f, 1f);
        }

        wall.Paint = Palette.Reward;
        var centre = new Vector3(x, ((Top + Hem) / 2f) - 0.15f, Face - 0.02f);
        const float Diamond = 0.55f;
        Facing.Quad(wall, centre - (Vector3.UnitY * Diamond), centre - (Vector3.UnitX * Diamond * 0.8f), centre + (Vector3.UnitY * Diamond), centre + (Vector3.UnitX * Diamond * 0.8f), toward, 0f, 1f, 0f, 1f);
    }

    /// <summary>Tyre stacks by the chief, a tool cart on the other side and an overhead light rig with glowing lamps.</summary>
    private static void Props(SceneObject root)
    {
        var tyres = new MeshBuilder { Paint = Rubber };
        foreach (var (x, z, count) in new[] { (-6.2f, 3.6f, 4), (-7.4f, 2.4f, 3), (-6.6f, 5.2f, 5), (6.8f, 5.6f, 4) })
        {
            for (var i = 0; i < count; i++)
            {
                Shapes.Frustum(tyres, new Vector3(x, i * 0.34f, z), 0.46f, 0.46f, 0.32f, 18);
            }
        }

        Attach(root, "Tyres", tyres.Build("Showroom/Tyres"), new Material("Showroom/Tyres") { Gloss = 0.2f });

        var cart = new MeshBuilder { Paint = Palette.Action };
        Shapes.Box(cart, new Vector3(6.2f, 0.75f, 2.6f), new Vector3(1.6f, 1.1f, 0.8f));
        cart.Paint = Steel;
        Shapes.Box(cart, new Vector3(6.2f, 1.34f, 2.6f), new Vector3(1.7f, 0.08f, 0.9f));
        for (var d = 0; d < 3; d++)
        {
            Shapes.Box(cart, new Vector3(6.2f, 0.45f + (d * 0.32f), 2.19f), new Vector3(1.3f, 0.04f, 0.02f));
        }

        cart.Paint = Rubber;
        foreach (var x in new[] { 5.6f, 6.8f })
        {
            Shapes.Frustum(cart, new Vector3(x, 0f, 2.3f), 0.1f, 0.1f, 0.18f, 10);
            Shapes.Frustum(cart, new Vector3(x, 0f, 2.9f), 0.1f, 0.1f, 0.18f, 10);
        }

        Attach(root, "Cart", cart.Build("Showroom/Cart"), new Material("Showroom/Cart") { Gloss = 0.55f });

        var rig = new MeshBuilder { Paint = Color.FromHex("#3A4353") };
        foreach (var x in new[] { -9f, 9f })
        {
            Shapes.Frustum(rig, new Vector3(x, 0f, 6.5f), 0.2f, 0.14f, 7f, 10);
        }

        Shapes.Box(rig, new Vector3(0f, 7f, 6.5f), new Vector3(18.4f, 0.35f, 0.35f));
        Attach(root, "Rig", rig.Build("Showroom/Rig"), new Material("Showroom/Rig") { Gloss = 0.4f });
        var lamps = new MeshBuilder { Paint = Color.White };
        for (var i = 0; i < 7; i++)
        {
            Shapes.Box(lamps, new Vector3(-6f + (i * 2f), 6.75f, 6.3f), new Vector3(0.9f, 0.3f, 0.1f));
        }

        Attach(root, "Lamps", lamps.Build("Showroom/Lamps"), new Material("Showroom/Lamps", ShaderKind.Unlit) { Emission = Color.FromHex("#FFF4D6") });
    }

    /// <summary>The lift: a steel turntable with a red rim on a column, its clips raising it from the pit and lowering it.</summary>
    private static (SceneObject Lift, SceneObject Anchor) Lift(SceneObject root)
    {
        var runtime = root.Runtime;
        var lift = new SceneObject(runtime, "Elevator", root.Transform);
        var platform = new SceneObject(runtime, "Platform", lift.Transform);
        var deck = new MeshBuilder { Paint = Steel };
        Shapes.Frustum(deck, Vector3.Zero, LiftRadius, LiftRadius, DeckHeight, 48, caps: false);
        Shapes.Disc(deck, new Vector3(0f, DeckHeight, 0f), LiftRadius, 48, up: true);
        deck.Paint = Color.FromHex("#B7C0CE");
        Ring(deck, LiftRadius * 0.62f, LiftRadius * 0.66f, DeckHeight + 0.005f);
        Ring(deck, LiftRadius * 0.92f, LiftRadius * 0.96f, DeckHeight + 0.005f);
        deck.Paint = Palette.Action;
        Shapes.Frustum(deck, new Vector3(0f, 0.04f, 0f), LiftRadius + 0.06f, LiftRadius + 0.06f, 0.1f, 48, caps: false);
        deck.Paint = Color.FromHex("#5C6677");
        Shapes.Frustum(deck, new Vector3(0f, -LiftDepth, 0f), 0.7f, 0.7f, LiftDepth, 16);
        Attach(platform, "Deck", deck.Build("Showroom/Deck"), new Material("Showroom/Deck") { Gloss = 0.45f });

        var anchor = new SceneObject(runtime, "Car_Pos", platform.Transform);
        anchor.Transform.LocalPosition = new Vector3(0f, DeckHeight, 0f);
        anchor.Transform.LocalRotation = Yaw(CarYawDegrees);
        anchor.Transform.LocalScale = new Vector3(CarScale);

        var player = lift.AddComponent<ClipPlayer>();
        player.AddClip(LiftClip(pvpmgr.LiftUpClip, up: true));
        player.AddClip(LiftClip(pvpmgr.LiftDownClip, up: false));
        return (lift, anchor);
    }

    private static Clip LiftClip(string name, bool up)
    {
        var low = new Vector3(0f, -LiftDepth, 0f);
        var high = Vector3.Zero;
        var clip = new Clip(name, LiftSeconds);
        var times = new[] { 0f, LiftSeconds * 0.8f, LiftSeconds };
        var overshoot = new Vector3(0f, up ? 0.06f : -LiftDepth, 0f);
        clip.SetPosition("Platform", new Vector3Curve(times, up ? [low, overshoot, high] : [high, overshoot, low]));
        return clip;
    }

    /// <summary>The orbit camera on a pivot over the lift.</summary>
    private static RTSCamModifiy Camera(Runtime runtime, SceneObject root)
    {
        var pivot = new SceneObject(runtime, "Cam_Pivot", root.Transform);
        pivot.Transform.LocalPosition = new Vector3(PivotShiftRight, PivotHeight, 0f);
        pivot.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, StartYawDegrees * MathUtil.Deg2Rad)
            * Quaternion.CreateFromAxisAngle(Vector3.UnitX, StartPitchDegrees * MathUtil.Deg2Rad);
        var eye = new SceneObject(runtime, "Lobby_Camera", pivot.Transform);
        eye.Transform.LocalPosition = CameraOffset;
        var lens = eye.AddComponent<Engine.Graphics.Camera>();
        lens.FieldOfView = 40f;
        return eye.AddComponent<RTSCamModifiy>();
    }

    private static void Ring(MeshBuilder b, float inner, float outer, float height)
    {
        const int segments = 72;
        for (var i = 0; i < segments; i++)
        {
            var a0 = i * MathF.Tau / segments;
            var a1 = (i + 1) * MathF.Tau / segments;
            b.AddQuad(
                new Vector3(MathF.Cos(a1) * inner, height, MathF.Sin(a1) * inner),
                new Vector3(MathF.Cos(a1) * outer, height, MathF.Sin(a1) * outer),
                new Vector3(MathF.Cos(a0) * outer, height, MathF.Sin(a0) * outer),
                new Vector3(MathF.Cos(a0) * inner, height, MathF.Sin(a0) * inner));
        }
    }

    private static Quaternion Yaw(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathUtil.Deg2Rad);

    private static void Attach(SceneObject parent, string name, Mesh mesh, Material material)
    {
        var part = new SceneObject(parent.Runtime, name, parent.Transform);
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
    }
}
