using System.Numerics;
using Yorbline.Content.Meshes;
using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Tracks;

/// <summary>Builds the landmarks of the land itself: a volcano and a frozen lake.</summary>
internal sealed class NaturalLandmarks(StaticBatch batch, CircuitMaterials materials, List<Placement> placements)
{
    /// <summary>Metres the ice lies over the open ground, enough that the two never fight for the same depth.</summary>
    private const float IceRaise = 0.12f;

    /// <summary>Builds one landmark; false when the kind is not one of these.</summary>
    public bool TryBuild(Landmark landmark, Vector3 at, float heading)
    {
        switch (landmark.Kind)
        {
            case LandmarkKind.Volcano:
                Volcano(at);
                return true;
            case LandmarkKind.FrozenLake:
                FrozenLake(at, heading);
                return true;
            default:
                return false;
        }
    }

    /// <summary>A tall cone of banded dark rock, a glowing crater at the top and a plume of ash above it.</summary>
    private void Volcano(Vector3 at)
    {
        const float Height = 190f;
        const float Radius = 260f;
        var rock = batch.For(materials.Scenery);
        RockForms.Stack(
            rock,
            at,
            [
                (0f, Radius, Color.FromHex("#3B3436")),
                (Height * 0.25f, Radius * 0.68f, Color.FromHex("#453C3D")),
                (Height * 0.55f, Radius * 0.4f, Color.FromHex("#4F4544")),
                (Height * 0.85f, Radius * 0.2f, Color.FromHex("#5C514E")),
                (Height, Radius * 0.13f, Color.FromHex("#6A4A3C")),
            ],
            sides: 13,
            roughness: 0.14f,
            seed: 21);
        var glow = batch.For(materials.Lamps);
        Shapes.Disc(glow, at + new Vector3(0, Height + 0.5f, 0), Radius * 0.11f, 12, up: true);
        rock.Paint = Color.FromHex("#8C8480");
        for (var puff = 0; puff < 5; puff++)
        {
            var rise = Height + 22f + (puff * 26f);
            var drift = new Vector3(puff * 14f, rise, puff * 6f);
            var size = 24f + (puff * 9f);
            Shapes.Ellipsoid(rock, at + drift, new Vector3(size, size * 0.6f, size * 0.9f), 8, 4);
        }

        rock.Paint = Color.White;
        placements.Add(new Placement(at, Radius));
    }

    /// <summary>A lake frozen over, pale ice ringed by a band of packed snow, long along the heading.</summary>
    private void FrozenLake(Vector3 at, float heading)
    {
        const float Length = 120f;
        const float Breadth = 80f;
        const float Shore = 8f;
        var b = batch.For(materials.Scenery);
        var saved = b.Placement;
        b.Placement = Matrix4x4.CreateScale(Breadth, 1f, Length) * Matrix4x4.CreateRotationY(heading) * Matrix4x4.CreateTranslation(at + (Vector3.UnitY * IceRaise));
        b.Paint = Color.FromHex("#E3EEF5");
        Shapes.Disc(b, Vector3.Zero, 1f + (Shore / Breadth), 24, up: true);
        b.Paint = Color.FromHex("#A8CCE0");
        Shapes.Disc(b, new Vector3(0, 0.03f, 0), 1f, 24, up: true);
        b.Paint = Color.FromHex("#C6DEEC");
        Shapes.Disc(b, new Vector3(-0.25f, 0.06f, 0.2f), 0.45f, 16, up: true);
        b.Paint = Color.White;
        b.Placement = saved;
        placements.Add(new Placement(at, Length + Shore));
    }
}
