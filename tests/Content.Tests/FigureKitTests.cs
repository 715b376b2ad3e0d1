/*
 * Builds the Harbour crew's figure and checks its joints, its triangle budget and the proportions
 * of its head. The tests find limbs by their path under the pelvis, so renaming or moving a joint
 * breaks them.
 */
using System.Numerics;
using Yorbline.Content.Crews;
using Yorbline.Content.Tracks;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Content.Tests;

public sealed class FigureKitTests
{
    [Fact]
    public void EveryJointIsAChildThatTurnsItsLimb()
    {
        var figure = FigureKit.Build(new Runtime(), Crews.Crews.Harbour);
        var all = figure.GetComponentsInChildren<MeshRenderer>().Select(r => r.Owner!.Name).ToList();
        // Both lists are sorted, so order does not matter, but a missing, extra or doubled joint
        // fails.
        Assert.Equal(FigureKit.Joints.Order(), all.Order());
        var hand = figure.Transform.Find("Pelvis/Torso/UpperArm_R/LowerArm_R/Hand_R")!;
        var before = hand.Position;
        var shoulder = figure.Transform.Find("Pelvis/Torso/UpperArm_R")!;
        // A quarter turn of minus 90 degrees about X swings a hanging arm from -Y to +Z. The hand
        // moves only if it is a descendant of the shoulder; before is a copied value and keeps the
        // old position.
        shoulder.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f);
        Assert.True(hand.Position.Z > before.Z + 0.3f, "Raising the arm brings the hand forward.");
        Assert.InRange(CircuitKit.TriangleCount(figure), 1, 1500);
    }

    [Fact]
    public void TheHeadIsBigAndInAHelmet()
    {
        var figure = FigureKit.Build(new Runtime(), Crews.Crews.Harbour);
        var head = figure.Transform.Find("Pelvis/Torso/Head")!.Owner.GetComponent<MeshRenderer>()!.Mesh!;
        var torso = figure.Transform.Find("Pelvis/Torso")!.Owner.GetComponent<MeshRenderer>()!.Mesh!;
        Assert.True(head.Bounds.Size.X > torso.Bounds.Size.X * 0.9f, "The head is about as wide as the body.");
        Assert.Contains(Crews.Crews.Harbour.Helmet, head.Colors);
    }
}
