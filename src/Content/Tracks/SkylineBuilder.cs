using System.Numerics;
using Yorbline.Content.Meshes;
using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Tracks;

/// <summary>Raises a ring of distant mesas, peaks, cones, hills or dunes around a circuit, close enough to show through the haze.</summary>
internal static class SkylineBuilder
{
    /// <summary>Metres beyond the circuit's bounds at which the ring stands; inside the fog's end from most of the lap.</summary>
    private const float RingGap = 520f;

    /// <summary>Peaks stand further out than mesas: they are broader and must not crowd the forest.</summary>
    private const float PeakExtraGap = 260f;

    private const int Count = 26;

    public static void Build(MeshBuilder b, Backdrop backdrop, Bounds bounds, int seed)
    {
        if (backdrop == Backdrop.None)
        {
            return;
        }

        var random = new Random(seed);
        var centre = bounds.Center with { Y = -0.3f };
        var gap = backdrop is Backdrop.Peaks or Backdrop.Volcanoes ? RingGap + PeakExtraGap : RingGap;
        var semiX = (bounds.Size.X / 2f) + gap;
        var semiZ = (bounds.Size.Z / 2f) + gap;
        for (var k = 0; k < Count; k++)
        {
            var angle = (k + (random.NextSingle() * 0.6f)) * MathF.Tau / Count;
            var reach = 1f + (random.NextSingle() * 0.25f);
            var at = centre + new Vector3(MathF.Cos(angle) * semiX * reach, 0f, MathF.Sin(angle) * semiZ * reach);
            switch (backdrop)
            {
                case Backdrop.Peaks:
                    Peak(b, at, 120f + (random.NextSingle() * 130f), random.Next());
                    break;
                case Backdrop.Volcanoes:
                    Cone(b, at, 90f + (random.NextSingle() * 110f), random.Next());
                    break;
                case Backdrop.Hills:
                    Hill(b, at, 160f + (random.NextSingle() * 120f), 40f + (random.NextSingle() * 40f), random.Next());
                    break;
                case Backdrop.Dunes:
                    Dune(b, at, 200f + (random.NextSingle() * 140f), 45f + (random.NextSingle() * 45f), random.Next());
                    break;
                default:
                    DistantMesa(b, at, 90f + (random.NextSingle() * 130f), 35f + (random.NextSingle() * 60f), random.Next());
                    break;
            }
        }
    }

    /// <summary>A rock pyramid whose upper third is snow.</summary>
    private static void Peak(MeshBuilder b, Vector3 at, float height, int seed)
    {
        var radius = height * 1.1f;
        RockForms.Stack(
            b,
            at,
            [
                (0f, radius, Color.FromHex("#4A5A74")),
                (height * 0.35f, radius * 0.62f, Color.FromHex("#56667F")),
                (height * 0.58f, radius * 0.38f, Color.FromHex("#65748B")),
                (height * 0.7f, radius * 0.26f, Color.FromHex("#EEF3F8")),
                (height, radius * 0.02f, Color.FromHex("#FFFFFF")),
            ],
            sides: 7,
            roughness: 0.3f,
            seed: seed);
    }

    /// <summary>A broad cone of dark rock, its slopes streaked with grey ash toward the top.</summary>
    private static void Cone(MeshBuilder b, Vector3 at, float height, int seed)
    {
        var radius = height * 1.5f;
        RockForms.Stack(
            b,
            at,
            [
                (0f, radius, Color.FromHex("#3A3438")),
                (height * 0.4f, radius * 0.6f, Color.FromHex("#48403F")),
                (height * 0.8f, radius * 0.24f, Color.FromHex("#5E5652")),
                (height, radius * 0.12f, Color.FromHex("#6E6560")),
            ],
            sides: 8,
            roughness: 0.22f,
            seed: seed);
    }

    /// <summary>A low rounded hill, green at the foot and hazier on top.</summary>
    private static void Hill(MeshBuilder b, Vector3 at, float radius, float height, int seed)
    {
        RockForms.Stack(
            b,
            at,
            [
                (0f, radius, Color.FromHex("#6E8F4E")),
                (height * 0.5f, radius * 0.78f, Color.FromHex("#7A9A58")),
                (height * 0.85f, radius * 0.48f, Color.FromHex("#86A462")),
                (height, radius * 0.16f, Color.FromHex("#8FAA6A")),
            ],
            sides: 9,
            roughness: 0.12f,
            seed: seed);
    }

    /// <summary>A tall ridge of sand, golden on the sunny flank and shaded toward its crest.</summary>
    private static void Dune(MeshBuilder b, Vector3 at, float radius, float height, int seed)
    {
        RockForms.Stack(
            b,
            at,
            [
                (0f, radius, Color.FromHex("#D9A860")),
                (height * 0.4f, radius * 0.72f, Color.FromHex("#E2B56C")),
                (height * 0.8f, radius * 0.38f, Color.FromHex("#EBC27A")),
                (height, radius * 0.1f, Color.FromHex("#F0CD88")),
            ],
            sides: 7,
            roughness: 0.25f,
            seed: seed);
    }

    private static void DistantMesa(MeshBuilder b, Vector3 at, float radius, float height, int seed)
    {
        RockForms.Stack(
            b,
            at,
            [
                (0f, radius * 1.3f, Color.FromHex("#B3603F")),
                (height * 0.3f, radius * 1.05f, Color.FromHex("#BF6A45")),
                (height * 0.6f, radius, Color.FromHex("#CE7E52")),
                (height, radius * 0.95f, Color.FromHex("#C06B46")),
            ],
            sides: 9,
            roughness: 0.22f,
            seed: seed);
    }
}
