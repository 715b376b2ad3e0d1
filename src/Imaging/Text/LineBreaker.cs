using System.Globalization;

namespace Yorbline.Imaging.Text;

/// <summary>Fills lines greedily up to a width, ending them only where the break finder allows.</summary>
internal sealed class LineBreaker(IBreakFinder finder)
{
    /// <summary>Splits at newlines, then wraps each paragraph; trailing spaces don't count toward a line's width.</summary>
    public List<string> Break(string text, float maxWidth, Func<string, float> measure)
    {
        var lines = new List<string>();
        if (text.Length == 0)
        {
            return lines;
        }

        foreach (var paragraph in text.ReplaceLineEndings("\n").Split('\n'))
        {
            Wrap(paragraph, maxWidth, measure, lines);
        }

        return lines;
    }

    private void Wrap(string paragraph, float maxWidth, Func<string, float> measure, List<string> lines)
    {
        var opportunities = finder.Find(paragraph);
        var lineStart = 0;
        var lastFit = -1;
        for (var i = 0; i < opportunities.Count; i++)
        {
            var end = opportunities[i];
            if (end <= lineStart)
            {
                continue;
            }

            if (Fits(paragraph, lineStart, end, maxWidth, measure))
            {
                lastFit = end;
                continue;
            }

            if (lastFit > lineStart)
            {
                lines.Add(Line(paragraph, lineStart, lastFit));
                lineStart = lastFit;
                lastFit = -1;
                i--;
            }
            else
            {
                // What is left of the piece fits, or is a single cluster that fits nowhere; either way the line may go on from here.
                lineStart = SplitByClusters(paragraph, lineStart, end, maxWidth, measure, lines);
                lastFit = end;
            }
        }

        lines.Add(Line(paragraph, lineStart, paragraph.Length));
    }

    /// <summary>Breaks a piece too wide for any line between grapheme clusters; returns where its last, unfinished line starts.</summary>
    private static int SplitByClusters(string paragraph, int start, int end, float maxWidth, Func<string, float> measure, List<string> lines)
    {
        var lineStart = start;
        var index = start;
        while (index < end)
        {
            var next = index + StringInfo.GetNextTextElementLength(paragraph, index);
            if (next > end)
            {
                next = end;
            }

            // A line holds at least one cluster, however narrow the width.
            if (index > lineStart && !Fits(paragraph, lineStart, next, maxWidth, measure))
            {
                lines.Add(Line(paragraph, lineStart, index));
                lineStart = index;
            }

            index = next;
        }

        return lineStart;
    }

    private static bool Fits(string paragraph, int start, int end, float maxWidth, Func<string, float> measure) =>
        measure(Line(paragraph, start, end)) <= maxWidth;

    private static string Line(string paragraph, int start, int end) => paragraph[start..end].TrimEnd();
}
