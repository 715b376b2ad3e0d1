using System.Numerics;
using Yorbline.Content.Meshes;
using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Cars;

/// <summary>A wheel: a tyre, a rim on each face in the car's rim colour, flat spokes (or a plain dish) and a hub.</summary>
internal static class CarWheels
{
    private const int TyreSegments = 16;
    private const int HubSegments = 6;

    /// <summary>Rim radius as a share of the wheel's.</summary>
    private const float RimShare = 0.66f;

    /// <summary>How far a spoke reaches out, as a share of the wheel's radius.</summary>
    private const float SpokeReach = 0.62f;

    /// <summary>Radius of the hub in metres; spokes start at its edge.</summary>
    private const float HubRadius = 0.06f;

    private static readonly Color Tyre = Color.FromHex("#23262B");

    private static readonly Dictionary<CarRims, (Color Rim, Color Spoke, Color Hub)> Finishes = new()
    {
        [CarRims.Silver] = (Color.FromHex("#C9CED6"), Color.FromHex("#6B717B"), Color.FromHex("#E8B43A")),
        [CarRims.Black] = (Color.FromHex("#33383F"), Color.FromHex("#8A929C"), Color.FromHex("#FF3B30")),
        [CarRims.White] = (Color.FromHex("#EEF0F2"), Color.FromHex("#9AA2AD"), Color.FromHex("#33383F")),
        [CarRims.Gold] = (Color.FromHex("#E8B43A"), Color.FromHex("#8F6420"), Color.FromHex("#33383F")),
    };

    /// <summary>The wheel mesh of a silhouette, its axle along X.</summary>
    public static Mesh Build(CarShape shape)
    {
        var r = shape.WheelRadius;
        var half = shape.WheelWidth / 2f;
        var (rim, spoke, hub) = Finishes[shape.Rims];
        var b = new MeshBuilder { Paint = Tyre };
        var toAxle = Matrix4x4.CreateRotationZ(-MathF.PI / 2f);
        b.Placement = toAxle;
        Shapes.Frustum(b, new Vector3(0, -half, 0), r, r, half * 2f, TyreSegments);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var face = (half + 0.004f) * side;
            b.Paint = rim;
            Shapes.Disc(b, new Vector3(0, face, 0), r * RimShare, TyreSegments, up: side > 0);
            b.Paint = spoke;
            if (shape.Spokes == 0)
            {
                // A plain dish: a darker cap over the middle of the rim.
                Shapes.Disc(b, new Vector3(0, face + (side * 0.006f), 0), r * 0.42f, TyreSegments / 2, up: side > 0);
            }

            for (var k = 0; k < shape.Spokes; k++)
            {
                Spoke(b, face + (side * 0.008f), k * MathF.Tau / shape.Spokes, r, shape.Spokes, side);
            }

            b.Paint = hub;
            Shapes.Frustum(b, new Vector3(0, side > 0 ? face : face - 0.03f, 0), HubRadius, HubRadius, 0.03f, HubSegments);
        }

        return b.Build("Car/Wheel");
    }

    /// <summary>One spoke as a flat plate on a rim face, facing out of the wheel.</summary>
    private static void Spoke(MeshBuilder b, float y, float angle, float radius, int spokes, float side)
    {
        var along = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
        var across = new Vector3(-along.Z, 0f, along.X) * (radius * 0.9f / spokes);
        var lift = new Vector3(0f, y, 0f);
        var inner = lift + (along * HubRadius);
        var outer = lift + (along * radius * SpokeReach);
        if (side > 0)
        {
            b.AddQuad(inner - across, inner + across, outer + across, outer - across);
        }
        else
        {
            b.AddQuad(inner - across, outer - across, outer + across, inner + across);
        }
    }
}
