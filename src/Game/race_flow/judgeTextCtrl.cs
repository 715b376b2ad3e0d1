using System.Collections;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Timing;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>Flashes one of four verdict texts for the length of its clip.</summary>
public sealed class judgeTextCtrl : Component
{
    /// <summary>Seconds of the verdict clip.</summary>
    public float clipSeconds = 0.8f;

    /// <summary>The four verdict texts.</summary>
    public UiNode?[] mText = new UiNode?[4];

    /// <summary>The verdict being played, or −1.</summary>
    public int Playing { get; private set; } = -1;

    /// <summary>Shows verdict <paramref name="idx"/>, hiding any other at once.</summary>
    public void showText(int idx)
    {
        foreach (var text in mText)
        {
            if (text is { Visible: true })
            {
                text.Visible = false;
            }
        }

        StartRoutine(nameof(AnimationPlay), AnimationPlay(idx));
    }

    /// <summary>Shows a verdict from the start of its clip, then hides it when the clip ends.</summary>
    public IEnumerator AnimationPlay(int idx)
    {
        SetShown(idx, true);
        Playing = idx;
        yield return Wait.Seconds(clipSeconds);
        SetShown(idx, false);
    }

    private void SetShown(int idx, bool shown)
    {
        if (mText[idx] is { } text)
        {
            text.Visible = shown;
        }
    }
}
