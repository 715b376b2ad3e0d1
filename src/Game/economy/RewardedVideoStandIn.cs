using System.Collections;
using System.Globalization;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Timing;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// The rewarded video of this build: no advert is fetched or shown. A panel says so and counts down a few
/// seconds of real time, so it runs while a popup has stopped the game; at the end the answer is yes. Skip,
/// or the back key, ends it at once with no. It takes no money and answers each request exactly once.
/// </summary>
public sealed class RewardedVideoStandIn : Component, IRewardedVideo
{
    /// <summary>Real seconds the stand-in runs before it counts as watched.</summary>
    public const int LengthSeconds = 5;

    private const string RunRoutine = "Run";
    private const string DeliverRoutine = "Deliver";

    private UiNode? root;

    // The panel's own place, where it opens whenever no other screen must be covered.
    private UiNode? home;
    private Label? countdown;
    private Image? progress;
    private Action<bool>? pending;
    private Action? displaced;
    private Action? cancelAction;

    /// <summary>True while the panel shows.</summary>
    public bool IsShowing => root?.Visible ?? false;

    /// <summary>Seconds left to run.</summary>
    public int SecondsLeft { get; private set; }

    /// <summary>Hands over the panel, its countdown label, its progress fill and its skip button, and hides it.</summary>
    public void Bind(UiNode panel, Label secondsLabel, Image? fill, Button skip)
    {
        ArgumentNullException.ThrowIfNull(panel);
        ArgumentNullException.ThrowIfNull(secondsLabel);
        ArgumentNullException.ThrowIfNull(skip);
        root = panel;
        countdown = secondsLabel;
        progress = fill;
        skip.OnClick = Skip;
        root.Visible = false;
    }

    /// <inheritdoc />
    public void Show(Action<bool> answer)
    {
        ArgumentNullException.ThrowIfNull(answer);
        if (pending is not null || root is null)
        {
            // One video at a time: a second request while one runs is not shown.
            answer(false);
            return;
        }

        pending = answer;
        var manager = GameManager.instance;
        displaced = manager.OnBack;
        cancelAction ??= Skip;
        manager.OnBack = cancelAction;
        root.Visible = true;
        home ??= root.Parent;
        PopupCover.Raise(Runtime, root, home);
        if (root.Canvas is not null)
        {
            root.PopIn();
        }

        StartRoutine(RunRoutine, Run());
    }

    /// <summary>Ends the video early: nothing is earned.</summary>
    public void Skip() => End(false);

    private IEnumerator Run()
    {
        for (SecondsLeft = LengthSeconds; SecondsLeft > 0; SecondsLeft--)
        {
            ShowTime(SecondsLeft);
            yield return Wait.RealSeconds(1);
        }

        ShowTime(0);
        End(true);
    }

    private void ShowTime(int left)
    {
        if (countdown is not null)
        {
            countdown.Text = left.ToString(CultureInfo.InvariantCulture);
        }

        if (progress is not null)
        {
            progress.FillAmount = 1f - ((float)left / LengthSeconds);
        }
    }

    /// <summary>Hides the panel and answers on the next step, once the back slot has been handed back.</summary>
    private void End(bool watched)
    {
        if (pending is not { } answer)
        {
            return;
        }

        pending = null;
        StopRoutine(RunRoutine);
        if (root is not null)
        {
            root.Visible = false;
        }

        StartRoutine(DeliverRoutine, Deliver(answer, watched));
    }

    /// <summary>
    /// The answer waits a step: when the back key ended the video, the slot is wiped right after this
    /// returns, and the one who asked must find its own handler back in the slot when it hears the answer.
    /// </summary>
    private IEnumerator Deliver(Action<bool> answer, bool watched)
    {
        yield return null;
        var manager = GameManager.instance;
        if (manager.OnBack is null || manager.OnBack == cancelAction)
        {
            manager.OnBack = displaced;
        }

        displaced = null;
        answer(watched);
    }
}
