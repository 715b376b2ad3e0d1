/*
 * Holds the hand-written texts of the cloud, recovery code, profile, chat and partner offer
 * screens, keyed by text id, which ContentFiles.EnglishTexts() merges into the English map.
 */
namespace Yorbline.Tools.TableMaker;

/// <summary>The English texts of the online screens: the cloud curtain, the recovery-code entry and the profile.</summary>
internal static class OnlineTexts
{
    /// <summary>
    /// The code length in 19405, 16 to 18, is literal text and must be kept in step by hand with
    /// the accepted length. The ellipsis in 19411 is a single non-ASCII character, which the
    /// relaxed encoder writes unescaped.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> English = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["19400"] = "Saving to the cloud",
        ["19401"] = "Your progress goes up to the game server",
        ["19402"] = "Loading from the cloud",
        ["19403"] = "The saved season comes down to the garage",
        ["19404"] = "Recovery code",
        ["19405"] = "Type a code of 16 to 18 letters and digits",
        ["19406"] = "Your own code is filled in. Type another to bring that progress here.",
        ["19407"] = "Chat",
        ["19408"] = "Global",
        ["19409"] = "Send",
        ["19410"] = "Say something to the paddock",
        ["19411"] = "Connecting to the paddock chat…",
        ["19412"] = "Offers",
        ["19413"] = "Partner offers",
        ["19414"] = "On the phone, partner offers pay coins here. This build has no partners: there is nothing to earn and nothing to pay.",
        ["19415"] = "Close",
    };
}
