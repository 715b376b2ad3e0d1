using System.Numerics;

namespace Yorbline.Engine.Graphics;

/// <summary>One textured, coloured quad of the interface, in window pixels.</summary>
public readonly record struct UiQuad(
    Vector2 Min,
    Vector2 Max,
    Vector2 UvMin,
    Vector2 UvMax,
    Color Color,
    Texture? Texture,
    UiClip Clip);

/// <summary>A scissor rectangle in window pixels; empty means no clipping.</summary>
public readonly record struct UiClip(float X, float Y, float Width, float Height)
{
    /// <summary>No clipping.</summary>
    public static readonly UiClip None = new(0, 0, 0, 0);

    /// <summary>True when this clip clips nothing.</summary>
    public bool IsNone => Width <= 0 || Height <= 0;
}

/// <summary>A 3D model drawn inside an interface panel (a car on its card, a crew member), cut to the clip of the list it stands in.</summary>
public readonly record struct UiModelView(Vector2 Min, Vector2 Max, Scenes.SceneObject Root, Vector3 Eye, Vector3 Target, float FieldOfView, UiClip Clip = default);

/// <summary>The interface of one frame as plain data: quads in painter's order, and the model views.</summary>
public sealed class UiDrawList
{
    private readonly List<UiQuad> quads = [];
    private readonly List<UiModelView> models = [];

    /// <summary>The quads, back to front.</summary>
    public IReadOnlyList<UiQuad> Quads => quads;

    /// <summary>3D models to draw in panels, each after the quads that were added before it.</summary>
    public IReadOnlyList<UiModelView> Models => models;

    /// <summary>For each model view, the number of quads drawn before it.</summary>
    public List<int> ModelQuadIndex { get; } = [];

    /// <summary>
    /// True when an opaque layer covers the whole window, so the world behind the interface cannot be seen
    /// and need not be drawn.
    /// </summary>
    public bool HidesWorld { get; private set; }

    /// <summary>Empties the list for the next frame, keeping its memory.</summary>
    public void Clear()
    {
        quads.Clear();
        models.Clear();
        ModelQuadIndex.Clear();
        HidesWorld = false;
    }

    /// <summary>An opaque layer over the whole window comes next: what was drawn so far is hidden, and so is the world.</summary>
    public void Cover()
    {
        Clear();
        HidesWorld = true;
    }

    /// <summary>Adds a quad.</summary>
    public void Add(in UiQuad quad) => quads.Add(quad);

    /// <summary>Adds a model view at the current depth.</summary>
    public void AddModel(in UiModelView model)
    {
        ModelQuadIndex.Add(quads.Count);
        models.Add(model);
    }
}

/// <summary>Builds the interface of a frame for a window of the given size in pixels.</summary>
public interface IUiFrameSource
{
    /// <summary>Lays out and paints the interface into a draw list.</summary>
    UiDrawList BuildFrame(int windowWidth, int windowHeight);
}
