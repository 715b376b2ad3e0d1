namespace Yorbline.Imaging.Text;

/// <summary>Which regional forms to draw Han characters in, guessed from the other characters of the text.</summary>
internal enum CjkFlavour
{
    /// <summary>Simplified Chinese forms, for Han text with no kana or Hangul.</summary>
    Chinese,

    /// <summary>Japanese forms, when the text has kana.</summary>
    Japanese,

    /// <summary>Korean forms, when the text has Hangul.</summary>
    Korean,
}
