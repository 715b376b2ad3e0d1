using System.Numerics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Engine.Ui;

/// <summary>A rect in which the renderer draws a 3D object, such as a car on its card.</summary>
public sealed class ModelView : UiNode
{
    /// <summary>Makes a model view with a name.</summary>
    public ModelView(string name = "")
        : base(name)
    {
    }

    /// <summary>The object to draw, with its children; null draws nothing.</summary>
    public SceneObject? Root { get; set; }

    /// <summary>Where the view's camera stands, in world units.</summary>
    public Vector3 Eye { get; set; } = new(0f, 1.5f, -5f);

    /// <summary>The point the camera looks at.</summary>
    public Vector3 Target { get; set; } = Vector3.Zero;

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 35f;

    /// <inheritdoc/>
    protected internal override void Paint(UiPainter painter)
    {
        if (Root is not null)
        {
            painter.Model(VisualRect, Root, Eye, Target, FieldOfView);
        }
    }
}
