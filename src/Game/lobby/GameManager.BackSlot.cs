namespace Yorbline.Game;

/// <summary>The run-and-clear rule of the single back slot.</summary>
public partial class GameManager
{
    /// <summary>
    /// Runs the action in the back slot, then empties the slot. The slot is emptied after the action has
    /// returned, so an action that puts a handler into the slot while it runs sees it wiped at once; a
    /// handler that must survive is put back by a delayed call.
    /// </summary>
    /// <returns>True when the slot held an action.</returns>
    public static bool RunAndClearBack()
    {
        var manager = instance;
        var action = manager.OnBack;
        if (action is null)
        {
            return false;
        }

        action();
        manager.OnBack = null;
        return true;
    }
}
