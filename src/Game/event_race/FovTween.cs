using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

/// <summary>Eases a camera's field of view from one angle to another over a time; a new start replaces the running one.</summary>
public sealed class FovTween : Component
{
    private Camera? camera;
    private float from;
    private float to;
    private float seconds;
    private float elapsed;

    /// <summary>Starts easing <paramref name="target"/> from <paramref name="fromDegrees"/> to <paramref name="toDegrees"/> over <paramref name="duration"/> seconds.</summary>
    public void Begin(Camera target, float fromDegrees, float toDegrees, float duration)
    {
        camera = target;
        from = fromDegrees;
        to = toDegrees;
        seconds = duration;
        elapsed = 0f;
        Enabled = true;
        Apply(duration <= 0f ? 1f : 0f);
    }

    /// <summary>Moves the angle on.</summary>
    protected override void Update()
    {
        if (camera is null)
        {
            Enabled = false;
            return;
        }

        elapsed += Time.DeltaTime;
        var t = seconds <= 0f ? 1f : Math.Clamp(elapsed / seconds, 0f, 1f);
        Apply(t);
        if (t >= 1f)
        {
            Enabled = false;
        }
    }

    private void Apply(float t)
    {
        if (camera is null)
        {
            return;
        }

        // Ease in and out so the lens neither jumps nor stops hard.
        var eased = t * t * (3f - (2f * t));
        camera.FieldOfView = from + ((to - from) * eased);
    }
}
