using System.Numerics;
using Yorbline.Engine.Graphics;

namespace Yorbline.Engine.Ui;

/// <summary>The colours a button is drawn with in each of its states.</summary>
public sealed record ButtonLook(Color Normal, Color Hover, Color Pressed, Color Disabled)
{
    /// <summary>Lightening of the hover look.</summary>
    private const float HoverBrightness = 1.12f;

    /// <summary>Darkening of the pressed look.</summary>
    private const float PressedBrightness = 0.82f;

    /// <summary>Opacity of the disabled look.</summary>
    private const float DisabledAlpha = 0.4f;

    /// <summary>The usual looks made from one base colour.</summary>
    public static ButtonLook From(Color normal)
    {
        var grey = (normal.R + normal.G + normal.B) / 3f;
        var disabled = new Color(grey, grey, grey, normal.A * DisabledAlpha);
        return new ButtonLook(normal, normal.Scale(HoverBrightness), normal.Scale(PressedBrightness), disabled);
    }
}

/// <summary>
/// A control that answers a click (pointer down and up on it). Its look follows hover, pressed and disabled;
/// the press handler hears the pointer going down and up, for hold-to-repeat.
/// </summary>
public class Button : UiControl
{
    /// <summary>Visual scale while pressed.</summary>
    private const float PressedScale = 0.96f;

    /// <summary>Makes a button with a name.</summary>
    public Button(string name = "")
        : base(name)
    {
    }

    /// <summary>The colours of its states; null tints the panel colour.</summary>
    public ButtonLook? Look { get; set; }

    /// <summary>Called when the player clicks the button.</summary>
    public Action? OnClick { get; set; }

    /// <summary>Called with true when the pointer goes down on the button and false when it is lifted or the press is taken away.</summary>
    public Action<bool>? OnPress { get; set; }

    /// <summary>The sound played on a click; null plays the canvas's default.</summary>
    public string? Sound { get; set; }

    /// <summary>True to play the sound when the pointer goes down instead of on the click, for buttons that act while held.</summary>
    public bool SoundOnPress { get; set; }

    /// <summary>The colour for the current state.</summary>
    protected override Color DrawColor
    {
        get
        {
            var look = Look ?? ButtonLook.From(Color);
            if (!InteractableInHierarchy)
            {
                return look.Disabled;
            }

            if (Pressed)
            {
                return look.Pressed;
            }

            return Hovered ? look.Hover : look.Normal;
        }
    }

    /// <inheritdoc/>
    protected internal override void OnPointerDown(Vector2 point)
    {
        Scale = new Vector2(PressedScale);
        if (SoundOnPress)
        {
            Canvas?.PlaySound(Sound);
        }

        Invoke(OnPress is null ? null : () => OnPress(true));
    }

    /// <inheritdoc/>
    protected internal override void OnPointerUp(Vector2 point, bool inside)
    {
        Scale = Vector2.One;
        Invoke(OnPress is null ? null : () => OnPress(false));
        if (inside)
        {
            if (!SoundOnPress)
            {
                Canvas?.PlaySound(Sound);
            }

            Invoke(OnClick);
        }
    }

    /// <inheritdoc/>
    protected internal override void OnPointerCancel()
    {
        Scale = Vector2.One;
        Invoke(OnPress is null ? null : () => OnPress(false));
    }
}
