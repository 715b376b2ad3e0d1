using System.Text.Json;
using Yorbline.Engine.Ui;

namespace Yorbline.Content.Texts;

/// <summary>The texts of one language, read from the flat id-to-text table shipped in the content assembly.</summary>
public sealed class TextTable : ITextSource
{
    private const string ResourceFolder = "Texts/";
    private const string Extension = ".json";

    private readonly Dictionary<string, string> texts;

    private TextTable(Dictionary<string, string> texts) => this.texts = texts;

    /// <summary>The number of texts.</summary>
    public int Count => texts.Count;

    /// <summary>The ids of every text.</summary>
    public IEnumerable<string> Ids => texts.Keys;

    /// <summary>Loads the shipped table of a language, such as "en".</summary>
    public static TextTable Load(string language)
    {
        var name = ResourceFolder + language + Extension;
        using var stream = typeof(TextTable).Assembly.GetManifestResourceStream(name)
            ?? throw new InvalidOperationException($"No text table \"{name}\" is shipped.");
        return Parse(stream, name);
    }

    /// <summary>Reads a table from JSON text: one object whose members are ids and texts.</summary>
    public static TextTable Parse(Stream json, string origin)
    {
        try
        {
            var table = JsonSerializer.Deserialize(json, TextTableJson.Default.DictionaryStringString);
            return new TextTable(table ?? throw new InvalidDataException($"The text table \"{origin}\" is empty."));
        }
        catch (JsonException ex)
        {
            throw new InvalidDataException($"The text table \"{origin}\" is not a flat object of texts: {ex.Message}", ex);
        }
    }

    /// <inheritdoc/>
    public bool TryGet(string id, out string text) => texts.TryGetValue(id, out text!);
}
