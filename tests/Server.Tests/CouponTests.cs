/*
 * Follows the coupon file in the server's data folder through its life: absent, written, edited
 * and broken. The same running server answers each request, so an edit has to show without a
 * restart.
 */
using System.Net;

namespace Yorbline.Server.Tests;

public sealed class CouponTests
{
    private const string Coupon = """{"version":3,"startTime":"2026-12-01T00:00:00","endTime":"2027-01-31T00:00:00","couponNumber":"winter","rewardCoin":300}""";

    [Fact]
    public async Task The_coupon_is_the_operators_file_as_it_stands_and_follows_its_edits()
    {
        await using var server = await RunningServer.Start();
        using var http = new HttpClient { BaseAddress = server.Host.Address };
        var file = Path.Combine(server.DataDir, "coupon.json");

        // No file yet means 404, which is kept apart from the 503 for a file that cannot be
        // parsed.
        Assert.Equal(HttpStatusCode.NotFound, (await http.GetAsync("/coupon_new/coupon_text.txt", TestContext.Current.CancellationToken)).StatusCode);

        await File.WriteAllTextAsync(file, Coupon, TestContext.Current.CancellationToken);
        // The text is compared as a whole, so the server must pass it on without reformatting it.
        Assert.Equal(Coupon, await http.GetStringAsync("/coupon_new/coupon_text.txt", TestContext.Current.CancellationToken));

        var next = Coupon.Replace("\"version\":3", "\"version\":4", StringComparison.Ordinal);
        await File.WriteAllTextAsync(file, next, TestContext.Current.CancellationToken);
        Assert.Equal(next, await http.GetStringAsync("/coupon_new/coupon_text.txt", TestContext.Current.CancellationToken));

        // A broken edit must not be handed out, nor hidden behind the previous good version.
        await File.WriteAllTextAsync(file, "{ broken", TestContext.Current.CancellationToken);
        Assert.Equal(HttpStatusCode.ServiceUnavailable, (await http.GetAsync("/coupon_new/coupon_text.txt", TestContext.Current.CancellationToken)).StatusCode);
    }
}
