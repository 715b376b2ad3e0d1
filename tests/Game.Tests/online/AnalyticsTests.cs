/*
 * Checks what the analytics calls of the account hub leave in the log. Each test listens to the
 * runtime's log before making the call, then compares the collected entries.
 */
using Yorbline.Engine.Diagnostics;

namespace Yorbline.Game.Tests.online;

public sealed class AnalyticsTests
{
    [Theory]
    [InlineData(2.9, "OnBounsCoin: coin = 2")]
    [InlineData(-2.9, "OnBounsCoin: coin = -2")]
    public void An_event_stays_in_the_log_at_debug_level_with_its_value_cut_toward_zero(double value, string expected)
    {
        var f = new OnlineFixture();
        var log = new List<LogEntry>();
        f.Runtime.Log.Listen(log.Add);

        // The value loses its fraction without rounding: -2.9 becomes -2, where rounding down
        // would give -3.
        f.Hub.logAnalyticsEvent("OnBounsCoin", "coin", value);

        var entry = Assert.Single(log);
        Assert.Equal(LogLevel.Debug, entry.Level);
        Assert.EndsWith(expected, entry.Message, StringComparison.Ordinal);
        // The event must end in the log; no request may reach the game server.
        Assert.Empty(f.Server.Sent);
    }

    [Theory]
    [InlineData(DevicePlatform.Android, false, "Google")]
    [InlineData(DevicePlatform.IPhone, false, "GameCenter")]
    [InlineData(DevicePlatform.Android, true, "EDITOR")]
    public void The_analytics_are_told_the_sign_up_method_of_the_device(DevicePlatform device, bool editor, string method)
    {
        var f = new OnlineFixture();
        GamePlatform.Current = device;
        GamePlatform.IsEditor = editor;
        var log = new List<LogEntry>();
        f.Runtime.Log.Listen(log.Add);

        f.Hub.InitializeAnalytics();

        // The whole list is compared, so order and count matter too. The editor flag outranks the
        // device: Android in the editor reports EDITOR, not Google.
        Assert.Equal(["Enabling data collection.", "Set user properties.", "Analytics sign_up_method = " + method], log.Select(static e => e.Message));
    }
}
