using SkiaSharp;
using Yorbline.Engine.Graphics;

namespace Yorbline.Imaging.Icons;

/// <summary>A colour ramp to fill icon shapes with, in the icon's own coordinates.</summary>
public abstract record IconGradient
{
    internal abstract SKShader CreateShader();

    internal static SKColor ToSkia(Color color) => new(
        ToByte(color.R),
        ToByte(color.G),
        ToByte(color.B),
        ToByte(color.A));

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}

/// <summary>Blends from one colour at <see cref="Start"/> to another at <see cref="End"/>, held flat beyond them.</summary>
public sealed record LinearGradient(SKPoint Start, SKPoint End, Color From, Color To) : IconGradient
{
    internal override SKShader CreateShader() =>
        SKShader.CreateLinearGradient(Start, End, [ToSkia(From), ToSkia(To)], SKShaderTileMode.Clamp);
}

/// <summary>Blends from <see cref="Inner"/> at the centre to <see cref="Outer"/> at the radius.</summary>
public sealed record RadialGradient(SKPoint Centre, float Radius, Color Inner, Color Outer) : IconGradient
{
    internal override SKShader CreateShader() =>
        SKShader.CreateRadialGradient(Centre, Radius, [ToSkia(Inner), ToSkia(Outer)], SKShaderTileMode.Clamp);
}
