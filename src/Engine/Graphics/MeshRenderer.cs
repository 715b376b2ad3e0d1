using Yorbline.Engine.Scenes;

namespace Yorbline.Engine.Graphics;

/// <summary>Draws a mesh with a material at its object's place. Renderers with the same mesh and material are drawn instanced.</summary>
public sealed class MeshRenderer : Component
{
    /// <summary>The mesh to draw.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>The material to draw it with.</summary>
    public Material? Material { get; set; }

    /// <summary>True when the mesh casts a shadow.</summary>
    public bool CastsShadows { get; set; } = true;

    /// <summary>True for scenery that never moves; the renderer may merge it.</summary>
    public bool IsStatic { get; set; }

    /// <summary>Detail class: renderers above the chosen graphics level are skipped on low settings.</summary>
    public int DetailLevel { get; set; }

    /// <summary>
    /// A cheaper mesh of the same shape to draw far from the camera (static scenery in its far cells, moving things
    /// on low graphics), or null to keep the mesh.
    /// </summary>
    public Mesh? FarMesh { get; set; }
}
