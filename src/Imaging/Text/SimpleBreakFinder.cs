using System.Globalization;

namespace Yorbline.Imaging.Text;

/// <summary>
/// Line-break opportunities without a dictionary, for systems without ICU: after spaces, between CJK
/// characters (keeping closing punctuation and small kana off the start of a line), and between Thai
/// syllables where a leading vowel or a closing vowel shows the boundary.
/// </summary>
internal sealed class SimpleBreakFinder : IBreakFinder
{
    private const string NoBreakBefore = "、。，．,.:;：；！？!?）)」』】〕〉》〙〗｝]}ー々ゝゞヽヾぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ・…‥〜%％";
    private const string NoBreakAfter = "（(「『【〔〈《〘〖｛[{";

    public List<int> Find(string paragraph)
    {
        var breaks = new List<int>();
        var clusters = ClusterStarts(paragraph);
        for (var i = 1; i < clusters.Count; i++)
        {
            var before = paragraph[clusters[i] - 1];
            var after = paragraph[clusters[i]];
            if (MayBreakBetween(before, after))
            {
                breaks.Add(clusters[i]);
            }
        }

        breaks.Add(paragraph.Length);
        return breaks;
    }

    private static bool MayBreakBetween(char before, char after)
    {
        if (char.IsWhiteSpace(after) || NoBreakBefore.Contains(after, StringComparison.Ordinal) || NoBreakAfter.Contains(before, StringComparison.Ordinal))
        {
            return false;
        }

        if (char.IsWhiteSpace(before))
        {
            return true;
        }

        if (IsCjk(before) || IsCjk(after))
        {
            return true;
        }

        return IsThai(before) && IsThai(after) && (IsThaiLeadingVowel(after) || IsThaiClosingVowel(before));
    }

    private static bool IsCjk(char c) =>
        c is >= '\u2E80' and <= '\u9FFF' or >= '\uAC00' and <= '\uD7AF' or >= '\uF900' and <= '\uFAFF' or >= '\uFF00' and <= '\uFFEF';

    private static bool IsThai(char c) => c is >= '\u0E00' and <= '\u0E7F';

    /// <summary>เ แ โ ใ ไ are written before the consonant they follow in speech, so they open a syllable.</summary>
    private static bool IsThaiLeadingVowel(char c) => c is >= '\u0E40' and <= '\u0E44';

    /// <summary>ะ, ำ and the repetition and abbreviation signs close a syllable.</summary>
    private static bool IsThaiClosingVowel(char c) => c is '\u0E30' or '\u0E33' or '\u0E46' or '\u0E2F';

    private static List<int> ClusterStarts(string text)
    {
        var starts = new List<int>();
        for (var index = 0; index < text.Length; index += StringInfo.GetNextTextElementLength(text, index))
        {
            starts.Add(index);
        }

        return starts;
    }
}
