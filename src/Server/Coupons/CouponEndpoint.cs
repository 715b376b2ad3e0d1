using System.Text.Json;

namespace Yorbline.Server.Coupons;

/// <summary>
/// Serves the coupon document from a file in the data folder that the operator edits; a new coupon is published
/// by editing the file and raising its "version". No file, no coupon.
/// </summary>
internal static partial class CouponEndpoint
{
    /// <summary>Path at which the game fetches the coupon.</summary>
    public const string Path = "/coupon_new/coupon_text.txt";

    /// <summary>Name of the file in the data folder.</summary>
    public const string FileName = "coupon.json";

    public static void Map(IEndpointRouteBuilder app, string dataDir)
    {
        var file = System.IO.Path.Combine(dataDir, FileName);
        app.MapGet(Path, async (HttpContext context, ILoggerFactory logs) =>
        {
            byte[] content;
            try
            {
                content = await File.ReadAllBytesAsync(file, context.RequestAborted);
            }
            catch (FileNotFoundException)
            {
                return Results.NotFound();
            }

            if (!IsObject(content))
            {
                LogBadCoupon(logs.CreateLogger(nameof(CouponEndpoint)), file);
                return Results.StatusCode(StatusCodes.Status503ServiceUnavailable);
            }

            context.Response.Headers.CacheControl = "no-cache";
            return Results.Bytes(content, "application/json; charset=utf-8");
        });
    }

    private static bool IsObject(byte[] content)
    {
        try
        {
            using var document = JsonDocument.Parse(content);
            return document.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    [LoggerMessage(Level = LogLevel.Warning, Message = "The coupon file '{File}' is not a JSON object; no coupon is served until it is mended.")]
    private static partial void LogBadCoupon(ILogger logger, string file);
}
