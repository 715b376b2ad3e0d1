using System.Text.Json.Serialization;

namespace Yorbline.Content.Texts;

/// <summary>The source-generated reader of the text tables.</summary>
[JsonSerializable(typeof(Dictionary<string, string>))]
internal sealed partial class TextTableJson : JsonSerializerContext;
