using System.Numerics;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

/// <summary>Scrolls a material's main texture sideways while its object is active; the texture repeats.</summary>
public sealed class AnimateUV : Component
{
    /// <summary>Share of the scroll speed applied per second.</summary>
    private const float SpeedScale = 0.1f;

    /// <summary>The material whose texture scrolls; set with the object.</summary>
    public Material? myMat;

    /// <summary>Scroll speed, in tenths of a texture width per second; set with the object.</summary>
    public float scrollSpeed;

    /// <summary>How far the texture has scrolled, in texture widths.</summary>
    public float offsetX;

    /// <summary>The offset last set on the material.</summary>
    public Vector2 offsetVector;

    /// <summary>Moves the texture on by the frame's share of the scroll.</summary>
    protected override void Update()
    {
        offsetX += scrollSpeed * Time.DeltaTime * SpeedScale;
        offsetVector = new Vector2(offsetX, 0f);
        if (myMat is not null)
        {
            myMat.TextureOffset = offsetVector;
        }
    }
}
