using Yorbline.Engine.Numbers;

namespace Yorbline.Engine.Graphics;

/// <summary>A number picked at random between two bounds for each new particle.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    /// <summary>A range that always gives the same number.</summary>
    public static FloatRange Constant(float value) => new(value, value);

    /// <summary>A number from the range.</summary>
    public float Pick(Well512 random) => Min == Max ? Min : random.Range(Min, Max);
}

/// <summary>A colour picked at random between two colours for each new particle.</summary>
public readonly record struct ColorRange(Color From, Color To)
{
    /// <summary>A range that always gives the same colour.</summary>
    public static ColorRange Constant(Color color) => new(color, color);

    /// <summary>A colour from the range.</summary>
    public Color Pick(Well512 random) => From == To ? From : From.Lerp(To, random.NextFloat());
}

/// <summary>A factor over a particle's life: at birth, half way and at death, blended linearly between.</summary>
public readonly record struct LifeCurve(float Start, float Middle, float End)
{
    /// <summary>A factor that runs straight from one value to another.</summary>
    public static LifeCurve Linear(float start, float end) => new(start, (start + end) * 0.5f, end);

    /// <summary>The factor at a fraction of the life from 0 to 1.</summary>
    public float At(float life) => life < 0.5f
        ? Start + ((Middle - Start) * life * 2f)
        : Middle + ((End - Middle) * ((life * 2f) - 1f));
}

/// <summary>A colour over a particle's life that multiplies its start colour: at birth, half way and at death.</summary>
public readonly record struct LifeGradient(Color Start, Color Middle, Color End)
{
    /// <summary>A gradient that runs straight from one colour to another.</summary>
    public static LifeGradient Linear(Color start, Color end) => new(start, start.Lerp(end, 0.5f), end);

    /// <summary>The colour at a fraction of the life from 0 to 1.</summary>
    public Color At(float life) => life < 0.5f
        ? Start.Lerp(Middle, life * 2f)
        : Middle.Lerp(End, (life * 2f) - 1f);
}
