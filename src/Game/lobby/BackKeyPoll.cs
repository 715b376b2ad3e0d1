using Yorbline.Engine.Input;
using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

/// <summary>
/// Polls the back key at every fixed step on the main screen controller's object. It reads whether the
/// key is down, not whether it went down, so holding it gives one back action per block of the controller.
/// </summary>
public sealed class BackKeyPoll : Component
{
    /// <summary>Argument of a press from the key poll.</summary>
    public const int KeyPollPress = 0;

    /// <inheritdoc/>
    protected override void FixedUpdate()
    {
        if (Runtime.Input.IsHeld(Key.Escape))
        {
            GameUI.instance.keyPressEscape(KeyPollPress);
        }
    }
}
