/*
 * Lays a report out in two passes: each measurement becomes a row of strings, then the column
 * widths are taken over the headings and rows before any line is written. Cells must keep the
 * order of Headings, since cells, headings and widths are matched by index alone.
 */
using System.Globalization;
using System.Text;

namespace Yorbline.Workshop.Reporting;

/// <summary>A report as a plain table for people, one figure a line.</summary>
public static class ReportTable
{
    private static readonly string[] Headings = ["figure", "value", "empty frame", "ratio", "target", "holds"];

    /// <summary>The report as aligned columns, with notes under the figures they belong to and a closing verdict.</summary>
    public static string Write(Report report)
    {
        ArgumentNullException.ThrowIfNull(report);
        var rows = report.Measurements.Select(Cells).ToList();
        // DefaultIfEmpty keeps Max from throwing when the report has no figures; the heading's
        // length then sets the width.
        var widths = Headings.Select((h, i) => Math.Max(h.Length, rows.Select(r => r[i].Length).DefaultIfEmpty(0).Max())).ToArray();
        var text = new StringBuilder();
        text.AppendLine(Line(Headings, widths));
        text.AppendLine(string.Join("  ", widths.Select(w => new string('-', w))));
        for (var i = 0; i < rows.Count; i++)
        {
            text.AppendLine(Line(rows[i], widths));
            // Notes take no part in the widths, so a long one does not stretch the columns.
            if (report.Measurements[i].Note is { } note)
            {
                text.Append("    ").AppendLine(note);
            }
        }

        text.AppendLine(report.AllHold ? "Every target holds." : "Some targets do not hold or were not measured.");
        return text.ToString();
    }

    /// <summary>
    /// A null Holds shows as blank when the figure has no target, and as a dash when it has one but
    /// was not measured. A value of 1234.6 prints as 1,235 and 0.00123 as 0.0012, each followed by
    /// its unit.
    /// </summary>
    private static string[] Cells(Measurement m) =>
    [
        m.Name,
        m.Value is { } value ? $"{Number(value)} {m.Unit}" : "not measured yet",
        m.Empty is { } empty ? $"{Number(empty)} {m.Unit}" : "",
        m.Ratio is { } ratio ? $"{Number(ratio)}×" : "",
        m.Target is { } target ? $"{target} {m.Unit}" : "",
        m.Holds switch
        {
            true => "yes",
            false => "NO",
            null => m.Target is null ? "" : "-",
        },
    ];

    /// <summary>Whole figures from 100 up, two decimals below, and two significant digits for tiny ones.</summary>
    private static string Number(double value) => Math.Abs(value) switch
    {
        >= 100 => value.ToString("N0", CultureInfo.InvariantCulture),
        >= 0.01 or 0 => value.ToString("0.##", CultureInfo.InvariantCulture),
        _ => value.ToString("G2", CultureInfo.InvariantCulture),
    };

    /// <summary>
    /// The last column is padded too, so the trailing blanks are trimmed off.
    /// </summary>
    private static string Line(IReadOnlyList<string> cells, int[] widths) =>
        string.Join("  ", cells.Select((c, i) => c.PadRight(widths[i]))).TrimEnd();
}
