using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Cars;

/// <summary>
/// Polished gold without reflections to draw on: the body is shaded by which way each point faces, bright where it
/// would mirror the sky, a dark band where it would mirror the horizon and a warm glow where it would mirror the road.
/// The contrast is what makes it read as metal rather than yellow paint.
/// </summary>
internal static class GoldFinish
{
    /// <summary>A faint warm glow so the dark band stays gold in shadow.</summary>
    public static readonly Color Glow = Color.FromHex("#1E1403");

    /// <summary>Grey shades by upward facing; the paint's texture gives them their metal's colour.</summary>
    private static readonly (float Facing, Color Shade)[] Bands =
    [
        (-1f, Color.FromHex("#C4C4C4")),
        (-0.35f, Color.FromHex("#E6E6E6")),
        (-0.02f, Color.FromHex("#7C7C7C")),
        (0.14f, Color.FromHex("#4C4C4C")),
        (0.2f, Color.FromHex("#F4F4F4")),
        (1f, Color.FromHex("#FFFFFF")),
    ];

    /// <summary>Recolours a body mesh in place by the upward facing of each vertex.</summary>
    public static void Shade(Mesh body)
    {
        for (var i = 0; i < body.Colors.Length; i++)
        {
            body.Colors[i] = ShadeFor(body.Normals[i].Y);
        }
    }

    private static Color ShadeFor(float facing)
    {
        for (var k = 1; k < Bands.Length; k++)
        {
            if (facing <= Bands[k].Facing)
            {
                var (f0, c0) = Bands[k - 1];
                var (f1, c1) = Bands[k];
                return c0.Lerp(c1, (facing - f0) / (f1 - f0));
            }
        }

        return Bands[^1].Shade;
    }
}
