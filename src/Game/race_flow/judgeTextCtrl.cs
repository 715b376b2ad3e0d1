using System.Collections;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>Flashes one of four verdict texts for the length of its clip: shown whole, then fading out.</summary>
public sealed class judgeTextCtrl : Component
{
    /// <summary>Seconds of the verdict clip.</summary>
    public float clipSeconds = 0.9f;

    /// <summary>Share of the clip over which a verdict shows whole before it starts to fade.</summary>
    private const float WholeShare = 1f / 3f;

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

    /// <summary>Shows a verdict from the start of its clip, fades it out over the clip, then hides it when the clip ends.</summary>
    public IEnumerator AnimationPlay(int idx)
    {
        SetShown(idx, true);
        Playing = idx;
        for (var played = 0f; played < clipSeconds; played += Time.DeltaTime)
        {
            SetAlpha(idx, Fade(played));
            yield return null;
        }

        SetShown(idx, false);
    }

    /// <summary>Opacity of a verdict a number of seconds into its clip.</summary>
    private float Fade(float played) => Math.Clamp((1f - (played / clipSeconds)) / (1f - WholeShare), 0f, 1f);

    private void SetAlpha(int idx, float alpha)
    {
        if (mText[idx] is { } text)
        {
            text.Alpha = alpha;
        }
    }

    private void SetShown(int idx, bool shown)
    {
        if (mText[idx] is { } text)
        {
            text.Visible = shown;
        }
    }
}
