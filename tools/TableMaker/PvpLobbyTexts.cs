/*
 * Supplies the English wording for the PVP lobby and the windows opened from it as a single fixed
 * table keyed by text id, ranging from one-word buttons to full explanations of racing, garage
 * space and the welcome.
 */
namespace Yorbline.Tools.TableMaker;

/// <summary>The English texts of the PVP lobby, its windows and popups, written by hand and shipped beside the generated ones.</summary>
internal static class PvpLobbyTexts
{
    /// <summary>
    /// The {0} in 20000 is a format placeholder for the level, so a rewording or translation has to
    /// keep it. Other figures are plain words: the 2 to 14 characters of 20013, the 100 badges of
    /// 20022 and the five places of 20026 don't follow a change to the rules they describe. Ids
    /// jump from 20033 to 20036, so a text is found by its id, not by its position.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> English = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["20000"] = "LEVEL {0}",
        ["20001"] = "Drag race",
        ["20002"] = "City race",
        ["20003"] = "Home",
        ["20004"] = "My cars",
        ["20005"] = "Upgrades",
        ["20006"] = "Rankings",
        ["20007"] = "Drag leagues",
        ["20008"] = "City leagues",
        ["20009"] = "Race your league",
        ["20010"] = "Reach this league to race here",
        ["20011"] = "Win points (loss points)",
        ["20012"] = "New nickname",
        ["20013"] = "2 to 14 characters",
        ["20014"] = "Confirm",
        ["20015"] = "Choose your flag",
        ["20016"] = "No league car yet",
        ["20017"] = "Draw your first car from a box in the shop, then bring it here.",
        ["20018"] = "How to race",
        ["20019"] = "Hold the pedal for the launch, then shift each time the needle hits the green.",
        ["20020"] = "Promoted!",
        ["20021"] = "Welcome to the league garage!",
        ["20022"] = "Race the recorded runs of other teams. Here are 100 badges to get you going.",
        ["20023"] = "Garage full",
        ["20024"] = "Merge cars or expand the garage to make room.",
        ["20025"] = "More garage space",
        ["20026"] = "Five more places for your league cars.",
        ["20027"] = "Profile",
        ["20028"] = "Nickname",
        ["20029"] = "Flag",
        ["20030"] = "Leagues",
        ["20031"] = "Tap the picture to change it",
        ["20032"] = "Pedal",
        ["20033"] = "Shift",
        ["20036"] = "League garage",
        ["20037"] = "Rolling the car onto the lift",
    };
}
