using System.Text;
using System.Text.Json;

namespace Yorbline.Server.Protocol;

/// <summary>Checks documents that players upload before the server keeps them.</summary>
internal static class JsonCheck
{
    private const int MaxDepth = 16;

    /// <summary>True when the text is one JSON object of at most the given size in UTF-8 bytes.</summary>
    public static bool IsObject(string text, int maxBytes)
    {
        if (Encoding.UTF8.GetByteCount(text) > maxBytes)
        {
            return false;
        }

        try
        {
            using var document = JsonDocument.Parse(text, new JsonDocumentOptions { MaxDepth = MaxDepth });
            return document.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
