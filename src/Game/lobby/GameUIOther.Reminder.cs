namespace Yorbline.Game;

/// <summary>The one local reminder that calls the player back a few hours after the last save point.</summary>
public sealed partial class GameUIOther
{
    /// <summary>Stored date stamp of the pending reminder.</summary>
    public const string PushTimeKey = "pushTime";

    /// <summary>Minutes until the reminder, before coin item 0 adds its effect.</summary>
    public const int ReminderMinutes = 251;

    /// <summary>Id of the reminder's notification.</summary>
    public const int ReminderId = 0;

    /// <summary>Title of the reminder's notification.</summary>
    public const string ReminderTitle = "title";

    /// <summary>Message of the reminder's notification.</summary>
    public const string ReminderMessage = "message";

    /// <summary>Ticker of the reminder's notification: the product's title.</summary>
    public const string ReminderTicker = "YORBLINE";

    private const int SecondsPerMinute = 60;

    /// <summary>
    /// Schedules the reminder unless one is pending: the reminder time plus coin item 0's effect in minutes from
    /// now, stored under <see cref="PushTimeKey"/> and asked of the device's notifications.
    /// </summary>
    public void setLocalPushUnBiasTime()
    {
        var now = GameClock.LocalNow();
        if (AccountManager.ReadTimestamp(PushTimeKey, DateTime.MinValue) > now)
        {
            return;
        }

        var items = myRes.instance?.mRes.listCoinItem;
        var minutes = ReminderMinutes + (items is { Count: > 0 } ? items[0].itemUp : 0);
        AccountManager.WriteTimestamp(PushTimeKey, now.AddMinutes(minutes));
        Runtime.GetService<ILocalNotifications>()?.SendNotification(
            ReminderId, (long)minutes * SecondsPerMinute, ReminderTitle, ReminderMessage, ReminderTicker, NotificationExecuteMode.Inexact);
    }

    /// <summary>Clears the stored reminder once the lobby is up; one still pending is also cancelled on the device.</summary>
    public void cancleLocalPushBiasTime()
    {
        var store = GameStores.Encrypted;
        if (!store.HasKey(PushTimeKey))
        {
            return;
        }

        var pending = AccountManager.ReadTimestamp(PushTimeKey, DateTime.MinValue) > GameClock.LocalNow();
        store.DeleteKey(PushTimeKey);
        if (pending)
        {
            Runtime.GetService<ILocalNotifications>()?.CancelNotification(ReminderId);
        }
    }
}
