using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// A HUD popup with its one clip: forward pops it in, backward shrinks it away, both over the clip's length.
/// The screen that builds the popup hands over its root and its label.
/// </summary>
public sealed class PopupClip
{
    /// <summary>Scale the popup grows from and shrinks to.</summary>
    public const float SmallScale = 0.6f;

    private Tween? playing;

    /// <summary>Wraps a popup root, the label it writes and the length of its clip in seconds.</summary>
    public PopupClip(UiNode root, Label? label, float clipSeconds)
    {
        ArgumentNullException.ThrowIfNull(root);
        Root = root;
        Label = label;
        ClipSeconds = clipSeconds;
    }

    /// <summary>The popup's object.</summary>
    public UiNode Root { get; }

    /// <summary>The popup's label, if it has one.</summary>
    public Label? Label { get; }

    /// <summary>Length of the clip in seconds.</summary>
    public float ClipSeconds { get; }

    /// <summary>True while the clip plays.</summary>
    public bool IsPlaying => playing is { IsDone: false };

    /// <summary>True while the popup is shown.</summary>
    public bool Shown => Root.Visible;

    /// <summary>Writes the popup's label.</summary>
    public void SetText(string text)
    {
        if (Label is not null)
        {
            Label.Text = text;
        }
    }

    /// <summary>Shows the popup and plays its clip forward from the start.</summary>
    public void Play()
    {
        Root.Visible = true;
        if (Root.Canvas is null)
        {
            return;
        }

        Root.Scale = new System.Numerics.Vector2(SmallScale);
        Root.Alpha = 0f;
        Root.FadeTo(1f, ClipSeconds);
        playing = Root.ScaleTo(1f, ClipSeconds, Ease.OutBack);
    }

    /// <summary>Plays the clip backward from its end; the popup stays shown until it is hidden.</summary>
    public void PlayBackward()
    {
        if (Root.Canvas is null)
        {
            return;
        }

        Root.FadeTo(0f, ClipSeconds, Ease.InQuad);
        playing = Root.ScaleTo(SmallScale, ClipSeconds, Ease.InQuad);
    }

    /// <summary>Hides the popup and puts its look back for the next showing.</summary>
    public void Hide()
    {
        Root.Canvas?.StopTweens(Root);
        playing = null;
        Root.Visible = false;
        Root.Scale = System.Numerics.Vector2.One;
        Root.Alpha = 1f;
    }
}
