namespace Yorbline.Engine.Graphics;

/// <summary>How a surface is shaded.</summary>
public enum ShaderKind
{
    /// <summary>Sun, sky fill, shadow, fog and a highlight.</summary>
    Lit,

    /// <summary>Flat colour with fog, for signs and emissive parts.</summary>
    Unlit,

    /// <summary>Lit and alpha-blended: glass, smoke.</summary>
    Transparent,

    /// <summary>Added to what is behind: flames, glows, speed lines.</summary>
    Additive,
}

/// <summary>The look of a surface: shader, colour, texture and shine. Shared by every renderer that uses it.</summary>
public sealed class Material
{
    /// <summary>Makes a material.</summary>
    public Material(string name, ShaderKind shader = ShaderKind.Lit)
    {
        Name = name;
        Shader = shader;
    }

    /// <summary>The name, for logs and for batching.</summary>
    public string Name { get; }

    /// <summary>The shader.</summary>
    public ShaderKind Shader { get; set; }

    /// <summary>Multiplied with the texture and the vertex colours.</summary>
    public Color BaseColor { get; set; } = Color.White;

    /// <summary>The main texture, or null for plain colour.</summary>
    public Texture? MainTexture { get; set; }

    /// <summary>Shift of the main texture's coordinates, in texture widths and heights.</summary>
    public System.Numerics.Vector2 TextureOffset { get; set; }

    /// <summary>0 matte to 1 glossy: the strength and tightness of the highlight.</summary>
    public float Gloss { get; set; } = 0.2f;

    /// <summary>Light the surface gives off by itself, added after lighting.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>True to draw both faces.</summary>
    public bool DoubleSided { get; set; }

    /// <summary>True when the surface receives shadows.</summary>
    public bool ReceivesShadows { get; set; } = true;

    /// <summary>
    /// True for a see-through layer lying on a surface, such as a car's soft shadow on the road: nothing else
    /// see-through lies under it, so every instance is drawn right after the opaque world, before the rest is sorted.
    /// </summary>
    public bool LiesOnSurface { get; set; }
}
