/*
 * Turns a crew's colours into a tree of scene objects, one per joint, each drawing its own rigid
 * mesh. Build makes the meshes, then hangs the joints from the hips outward, since a joint needs
 * its parent to exist first. Moving or turning a joint carries everything below it, so poses need
 * no skinning. Names and nesting are a contract: CrewPrefab and CrewProps look joints up by paths
 * such as Torso/UpperArm_R/LowerArm_R/Hand_R. Crew colours are baked into the vertices, so each
 * call builds fresh meshes.
 */
using System.Numerics;
using Yorbline.Content.Meshes;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Content.Crews;

/// <summary>A crew member's colours: overalls, their trim and the helmet.</summary>
public sealed record FigureDescription(string Name, Color Overalls, Color Trim, Color Helmet);

/// <summary>
/// Builds a jointed, big-headed figure. Every limb is a child object whose origin is its joint, so a clip poses the
/// figure by turning joints: Pelvis, Torso, Head, UpperArm/LowerArm/Hand and UpperLeg/LowerLeg/Foot, each _L and _R.
/// The figure faces +Z and stands on its root.
/// </summary>
public static class FigureKit
{
    /// <summary>Height of the hip joint above the ground, in metres.</summary>
    public const float HipHeight = 0.56f;

    /// <summary>
    /// Leg lengths are tied to HipHeight: the hip pivot sits at 0.56 - 0.04 = 0.52, the knee at
    /// 0.26 and the ankle at 0.02. Changing one alone sinks the feet or lifts them off the ground.
    /// </summary>
    private const float UpperLegLength = 0.26f;
    private const float LowerLegLength = 0.24f;
    private const float TorsoHeight = 0.36f;
    private const float UpperArmLength = 0.2f;
    private const float LowerArmLength = 0.18f;
    private const float HeadRadius = 0.2f;

    private static readonly Color Dark = Color.FromHex("#1B1F27");
    private static readonly Color Visor = Color.FromHex("#101826");

    /// <summary>The names of the joints, parents before children.</summary>
    public static IReadOnlyList<string> Joints { get; } =
    [
        "Pelvis", "Torso", "Head",
        "UpperArm_L", "LowerArm_L", "Hand_L", "UpperArm_R", "LowerArm_R", "Hand_R",
        "UpperLeg_L", "LowerLeg_L", "Foot_L", "UpperLeg_R", "LowerLeg_R", "Foot_R",
    ];

    /// <summary>Builds the figure under a new root object.</summary>
    public static SceneObject Build(Runtime runtime, FigureDescription figure, Transform? parent = null)
    {
        // One material serves all the joints of this figure, so a change to it shows on the whole
        // body.
        var material = new Material("Crew_" + figure.Name) { Gloss = 0.35f };
        var root = new SceneObject(runtime, figure.Name, parent);
        // The pelvis must stay the root's first child, because CrewPrefab fetches it with
        // GetChild(0).
        var pelvis = Joint(runtime, root, "Pelvis", new Vector3(0, HipHeight, 0), Pelvis(figure), material);
        var torso = Joint(runtime, pelvis, "Torso", new Vector3(0, 0.06f, 0), Torso(figure), material);
        Joint(runtime, torso, "Head", new Vector3(0, TorsoHeight + 0.02f, 0), Head(figure), material);
        // Left and right limbs share one mesh, which works because the limb shapes are symmetrical
        // about x = 0.
        var upperArm = Limb(UpperArmLength, 0.065f, 0.055f, figure.Overalls, "Crew/UpperArm");
        var lowerArm = Limb(LowerArmLength, 0.055f, 0.048f, figure.Overalls, "Crew/LowerArm");
        var hand = Hand();
        var upperLeg = Limb(UpperLegLength, 0.085f, 0.07f, figure.Overalls, "Crew/UpperLeg");
        var lowerLeg = Limb(LowerLegLength, 0.07f, 0.06f, figure.Overalls, "Crew/LowerLeg");
        var foot = Foot();
        foreach (var (side, x) in (ReadOnlySpan<(string, float)>)[("L", -1f), ("R", 1f)])
        {
            // Pivots are relative to the parent joint: the shoulder stands at 0.56 + 0.06 + 0.30 =
            // 0.92 above the root.
            var shoulder = Joint(runtime, torso, "UpperArm_" + side, new Vector3(x * 0.25f, TorsoHeight - 0.06f, 0), upperArm, material);
            var elbow = Joint(runtime, shoulder, "LowerArm_" + side, new Vector3(0, -UpperArmLength, 0), lowerArm, material);
            Joint(runtime, elbow, "Hand_" + side, new Vector3(0, -LowerArmLength, 0), hand, material);
            var hip = Joint(runtime, pelvis, "UpperLeg_" + side, new Vector3(x * 0.1f, -0.04f, 0), upperLeg, material);
            var knee = Joint(runtime, hip, "LowerLeg_" + side, new Vector3(0, -UpperLegLength, 0), lowerLeg, material);
            Joint(runtime, knee, "Foot_" + side, new Vector3(0, -LowerLegLength, 0), foot, material);
        }

        return root;
    }

    /// <summary>
    /// The pivot becomes the local origin, so the mesh must be modelled around the point it turns
    /// on.
    /// </summary>
    private static SceneObject Joint(Runtime runtime, SceneObject parent, string name, Vector3 pivot, Mesh mesh, Material material)
    {
        var joint = new SceneObject(runtime, name, parent.Transform);
        joint.Transform.LocalPosition = pivot;
        var renderer = joint.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        return joint;
    }

    private static Mesh Pelvis(FigureDescription f)
    {
        var b = new MeshBuilder { Paint = f.Overalls };
        Shapes.Ellipsoid(b, new Vector3(0, 0.01f, 0), new Vector3(0.18f, 0.1f, 0.12f), 8, 4);
        // Paint colours only vertices added after it is set, so it has to change before the next
        // shape.
        b.Paint = Dark;
        Shapes.Frustum(b, new Vector3(0, 0.02f, 0), 0.175f, 0.175f, 0.05f, 10, caps: false);
        return b.Build("Crew/Pelvis");
    }

    private static Mesh Torso(FigureDescription f)
    {
        var b = new MeshBuilder { Paint = f.Overalls };
        // Half-height 0.36 * 0.56 = 0.2016 around 0.18 runs from about -0.02 to 0.38, overlapping
        // the pelvis and meeting the head's pivot.
        Shapes.Ellipsoid(b, new Vector3(0, TorsoHeight * 0.5f, 0), new Vector3(0.21f, TorsoHeight * 0.56f, 0.14f), 10, 6);
        b.Paint = f.Trim;
        Shapes.Box(b, new Vector3(0, TorsoHeight * 0.55f, 0.125f), new Vector3(0.09f, TorsoHeight * 0.7f, 0.04f));
        Shapes.Box(b, new Vector3(0, TorsoHeight * 0.62f, -0.125f), new Vector3(0.3f, 0.08f, 0.04f));
        return b.Build("Crew/Torso");
    }

    private static Mesh Head(FigureDescription f)
    {
        var b = new MeshBuilder { Paint = f.Helmet };
        Shapes.Ellipsoid(b, new Vector3(0, HeadRadius, 0), new Vector3(HeadRadius, HeadRadius * 1.02f, HeadRadius * 1.05f), 12, 8);
        b.Paint = Visor;
        // The visor reaches z = 0.14 + 0.084 = 0.224, just beyond the helmet's 0.21, so it shows
        // through the front.
        Shapes.Ellipsoid(b, new Vector3(0, HeadRadius * 1.02f, HeadRadius * 0.7f), new Vector3(HeadRadius * 0.74f, HeadRadius * 0.36f, HeadRadius * 0.42f), 10, 4);
        b.Paint = f.Trim;
        Shapes.Frustum(b, new Vector3(0, HeadRadius * 0.2f, 0), HeadRadius * 0.82f, HeadRadius * 0.9f, 0.05f, 12, caps: false);
        return b.Build("Crew/Head");
    }

    /// <summary>A tapered limb hanging down from its joint.</summary>
    private static Mesh Limb(float length, float top, float bottom, Color color, string name)
    {
        var b = new MeshBuilder { Paint = color };
        // The base lies at -length, exactly where Build puts the next joint.
        Shapes.Frustum(b, new Vector3(0, -length, 0), bottom, top, length, 8);
        // A ball of the top radius fills the gap that opens when the joint bends. Each lower
        // limb's top radius equals the upper one's bottom radius, such as 0.055 at the elbow, so
        // the two meet flush.
        Shapes.Ellipsoid(b, Vector3.Zero, new Vector3(top), 6, 3);
        return b.Build(name);
    }

    private static Mesh Hand()
    {
        var b = new MeshBuilder { Paint = Dark };
        Shapes.Ellipsoid(b, new Vector3(0, -0.04f, 0), new Vector3(0.05f, 0.06f, 0.045f), 6, 4);
        return b.Build("Crew/Hand");
    }

    private static Mesh Foot()
    {
        var b = new MeshBuilder { Paint = Dark };
        // Shifted 0.05 toward +Z so that the toes reach further from the ankle than the heel.
        Shapes.Box(b, new Vector3(0, -0.02f, 0.05f), new Vector3(0.11f, 0.07f, 0.22f));
        return b.Build("Crew/Foot");
    }
}
