namespace Yorbline.Game;

/// <summary>The reminder that calls the player back after a while away.</summary>
public partial class GameUI
{
    /// <summary>Stored date stamp of the next reminder.</summary>
    public const string PushTimeKey = "pushTime";

    /// <summary>Minutes until the reminder before the first coin item adds its effect.</summary>
    public const int ReminderMinutes = 251;

    /// <summary>Re-arms the return reminder when none is pending: a new one the reminder time plus coin item 0's effect ahead.</summary>
    public void setLocalAlram()
    {
        var now = GameClock.LocalNow();
        var pending = AccountManager.ReadTimestamp(PushTimeKey, DateTime.MinValue);
        if (pending > now)
        {
            return;
        }

        var items = myRes.instance?.mRes.listCoinItem;
        var extra = items is { Count: > 0 } ? items[0].itemUp : 0;
        AccountManager.WriteTimestamp(PushTimeKey, now.AddMinutes(ReminderMinutes + extra));
    }
}
