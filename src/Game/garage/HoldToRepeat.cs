using System.Collections;
using Yorbline.Engine.Timing;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// The hold-to-repeat of the upgrade buttons: a press buys one step at once; while the button is held the
/// step repeats after a pause and then fast, until the release, a step that cannot be paid or the limit.
/// </summary>
public static class HoldToRepeat
{
    /// <summary>Game seconds between the first step and the second.</summary>
    public const float FirstRepeatSeconds = 0.5f;

    /// <summary>Game seconds between later steps; in practice one step per logic step.</summary>
    public const float RepeatSeconds = 0.01f;

    /// <summary>
    /// The repeating sequence. <paramref name="step"/> buys one step and answers false when it could not be
    /// paid, which runs <paramref name="failed"/> and ends the hold; <paramref name="refresh"/> shows the new
    /// state and answers false at the limit, which ends the hold.
    /// </summary>
    public static IEnumerator Repeat(Func<bool> step, Action failed, Func<bool> refresh)
    {
        ArgumentNullException.ThrowIfNull(step);
        ArgumentNullException.ThrowIfNull(failed);
        ArgumentNullException.ThrowIfNull(refresh);
        var wait = FirstRepeatSeconds;
        while (true)
        {
            if (!step())
            {
                failed();
                yield break;
            }

            if (!refresh())
            {
                yield break;
            }

            yield return Wait.Seconds(wait);
            wait = RepeatSeconds;
        }
    }

    /// <summary>Hands a button's press to <paramref name="press"/> and its release to <paramref name="release"/>; it sounds as it goes down.</summary>
    public static void Bind(Button button, Action press, Action release)
    {
        ArgumentNullException.ThrowIfNull(button);
        button.SoundOnPress = true;
        button.OnPress = down =>
        {
            if (down)
            {
                press();
            }
            else
            {
                release();
            }
        };
    }
}
