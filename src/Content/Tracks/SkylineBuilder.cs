using System.Numerics;
using Yorbline.Content.Meshes;
using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Tracks;

/// <summary>Raises a ring of distant mesas or snow-capped peaks around a circuit, close enough to show through the haze.</summary>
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
        var gap = backdrop == Backdrop.Peaks ? RingGap + PeakExtraGap : RingGap;
        var semiX = (bounds.Size.X / 2f) + gap;
        var semiZ = (bounds.Size.Z / 2f) + gap;
        for (var k = 0; k < Count; k++)
        {
            var angle = (k + (random.NextSingle() * 0.6f)) * MathF.Tau / Count;
            var reach = 1f + (random.NextSingle() * 0.25f);
            var at = centre + new Vector3(MathF.Cos(angle) * semiX * reach, 0f, MathF.Sin(angle) * semiZ * reach);
            if (backdrop == Backdrop.Peaks)
            {
                Peak(b, at, 120f + (random.NextSingle() * 130f), random.Next());
            }
            else
            {
                DistantMesa(b, at, 90f + (random.NextSingle() * 130f), 35f + (random.NextSingle() * 60f), random.Next());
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
