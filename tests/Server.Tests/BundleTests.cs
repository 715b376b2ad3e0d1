/*
 * Puts one file in the bundle folder and one beside it, then requests both over HTTP to show that
 * only the first can be fetched.
 */
using System.Net;

namespace Yorbline.Server.Tests;

public sealed class BundleTests
{
    [Fact]
    public async Task Bundles_are_served_from_their_folder_and_nothing_beside_it()
    {
        await using var server = await RunningServer.Start();
        using var http = new HttpClient { BaseAddress = server.Host.Address };
        var cancel = TestContext.Current.CancellationToken;
        Directory.CreateDirectory(Path.Combine(server.DataDir, "bundles"));
        await File.WriteAllBytesAsync(Path.Combine(server.DataDir, "bundles", "cones"), [1, 2, 3], cancel);
        await File.WriteAllTextAsync(Path.Combine(server.DataDir, "coupon.json"), "{}", cancel);

        Assert.Equal([1, 2, 3], await http.GetByteArrayAsync("/bundles/cones", cancel));
        // The escaped slash and backslash keep each name a single path segment, so the client does
        // not fold the dots away before sending. Every refusal is a plain 404, the same as for a
        // missing bundle.
        foreach (var path in new[] { "/bundles/missing", "/bundles/..%2Fcoupon.json", "/bundles/.hidden", "/bundles/%2E%2E", "/bundles/..%5Cserver.key" })
        {
            Assert.Equal(HttpStatusCode.NotFound, (await http.GetAsync(path, cancel)).StatusCode);
        }
    }
}
