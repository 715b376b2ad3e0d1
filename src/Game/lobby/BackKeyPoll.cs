using Yorbline.Engine.Input;
using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

/// <summary>
/// Polls the back key at every fixed step on the main screen controller's object. It reads whether the
/// key is down, not whether it went down, so holding it gives one back action per block of the controller.
/// A tap so short that it went down and up within a step without a fixed step is kept for the next fixed step,
/// so a quick press is never lost.
/// </summary>
public sealed class BackKeyPoll : Component
{
    /// <summary>Argument of a press from the key poll.</summary>
    public const int KeyPollPress = 0;

    private long polledStep = -1;
    private bool unseenTap;

    /// <inheritdoc/>
    protected override void FixedUpdate()
    {
        var held = Runtime.Input.IsHeld(Key.Escape);
        if (held || unseenTap)
        {
            unseenTap = false;
            polledStep = Time.StepCount;
            GameUI.instance.keyPressEscape(KeyPollPress);
        }
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        // With time stopped the paused watch reads the key itself; a tap kept then would act again on resuming.
        if (Runtime.Input.WasPressed(Key.Escape) && polledStep != Time.StepCount && Time.TimeScale > 0f)
        {
            unseenTap = true;
        }
    }
}
