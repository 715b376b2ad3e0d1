/*
 * Holds a fixed table from text id to English wording for the picture chooser, covering its title,
 * buttons, hints and refusal messages; the table is built once, when the class is first used, and
 * nothing here changes it.
 */
namespace Yorbline.Tools.TableMaker;

/// <summary>The English texts of the picture chooser that picks a profile picture from this computer's folders.</summary>
internal static class PictureChooserTexts
{
    /// <summary>
    /// Indexer entries let a repeated id silently replace the earlier text instead of throwing. The
    /// 200 in 25309 is plain wording, not a placeholder, so it has to be kept in step with the
    /// chooser's limit by hand.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> English = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["25300"] = "Choose a picture",
        ["25301"] = "Up",
        ["25302"] = "Cancel",
        ["25303"] = "No pictures here. Open a folder or go up.",
        ["25304"] = "This folder can't be opened.",
        ["25305"] = "That file is not a picture.",
        ["25306"] = "That picture is too large to use.",
        ["25307"] = "That picture is damaged and can't be read.",
        ["25308"] = "Your picture can be set once the game server knows you. Try again in a moment.",
        ["25309"] = "Showing the first 200 entries of this folder.",
        ["25310"] = "The picture could not be prepared. Nothing has changed.",
        ["25311"] = "Tap a picture to make it yours.",
    };
}
