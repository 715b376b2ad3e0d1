namespace Yorbline.Game;

/// <summary>How exactly the platform must keep a notification's time.</summary>
public enum NotificationExecuteMode
{
    /// <summary>Around the time, as the device sees fit.</summary>
    Inexact = 0,

    /// <summary>At the time.</summary>
    Exact = 1,

    /// <summary>At the time, even while the device idles.</summary>
    ExactAndAllowWhileIdle = 2,
}

/// <summary>The device's local notifications, registered as a runtime service by a platform that has them.</summary>
public interface ILocalNotifications
{
    /// <summary>Asks for a notification after a delay in seconds.</summary>
    void SendNotification(int id, long delaySeconds, string title, string message, string ticker, NotificationExecuteMode mode);

    /// <summary>Cancels the scheduled notification with the id.</summary>
    void CancelNotification(int id);
}
