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

        f.Hub.logAnalyticsEvent("OnBounsCoin", "coin", value);

        var entry = Assert.Single(log);
        Assert.Equal(LogLevel.Debug, entry.Level);
        Assert.EndsWith(expected, entry.Message, StringComparison.Ordinal);
        Assert.Empty(f.Server.Sent);
    }
}
