using System.Globalization;

namespace Yorbline.Server.Protocol;

/// <summary>The fields of one request's form; a field sent twice counts as malformed.</summary>
internal sealed class FormFields(IFormCollection form)
{
    /// <summary>The field's value, or null when it is missing or sent more than once.</summary>
    public string? Text(string name) => form.TryGetValue(name, out var values) && values.Count == 1 ? values[0] : null;

    /// <summary>The field as a whole number in a range, or null.</summary>
    public int? Number(string name, int min, int max) =>
        int.TryParse(Text(name), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : null;

    /// <summary>A field that holds "0" or "1".</summary>
    public bool? Flag(string name) => Text(name) switch
    {
        "0" => false,
        "1" => true,
        _ => null,
    };
}
