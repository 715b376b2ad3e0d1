namespace Yorbline.Game;

/// <summary>The run-and-clear rule of the single back slot.</summary>
public partial class GameManager
{
    private bool runningBack;
    private Action? leftInSlot;

    /// <summary>
    /// Runs the action in the back slot, then empties the slot. The slot is emptied after the action has
    /// returned, so an action that puts a handler into the slot while it runs sees it wiped at once; a
    /// handler that must survive is put back by a delayed call, or left with <see cref="LeaveInBackSlot"/>.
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

        Action? left;
        manager.runningBack = true;
        try
        {
            action();
        }
        finally
        {
            manager.runningBack = false;
            left = manager.leftInSlot;
            manager.leftInSlot = null;
        }

        manager.OnBack = left;
        return true;
    }

    /// <summary>
    /// Puts a handler into the back slot: at once, or, from inside the running back action, in place of the
    /// empty slot that action leaves. A screen over another one that the back key closes hands the slot back
    /// to the one beneath this way, with no moment in which the slot is empty.
    /// </summary>
    public static void LeaveInBackSlot(Action? handler)
    {
        var manager = instance;
        if (manager.runningBack)
        {
            manager.leftInSlot = handler;
        }
        else
        {
            manager.OnBack = handler;
        }
    }
}
