/*
 * Supplies the garage, crew and sponsor window texts in two forms that ContentFiles.EnglishTexts()
 * merges differently. The dictionary entries carry their own ids and are added as they stand. The
 * chatter lines have no ids and are numbered from FirstChatterText by position, while
 * SponsorNameOffset turns a sponsor's row id into the id of its name text.
 */
namespace Yorbline.Tools.TableMaker;

/// <summary>The English texts of the car window, the crew and sponsor window and the crew's chatter.</summary>
internal static class GarageWindowTexts
{
    /// <summary>A sponsor's name is the text of its id plus this.</summary>
    public const int SponsorNameOffset = 7499;

    /// <summary>Text id of the first chatter line.</summary>
    public const int FirstChatterText = 15000;

    /// <summary>
    /// These ids are literal keys, so entries can be reordered here without changing which text an
    /// id finds. An id must stay unique across the merged dictionaries, or the merge throws.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> English = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["18800"] = "Add this car to the garage? It starts fresh, every part at level 1.",
        ["18801"] = "Sign this crew? They start fresh, every skill at level 1.",
        ["18802"] = "Fresh from the workshop! Your new car heads out on the next lap.",
        ["18803"] = "Garage",
        ["18804"] = "In use",
        ["18805"] = "Drive it",
        ["18806"] = "Buy",
        ["18807"] = "Buy the car before it to unlock",
        ["18808"] = "Evolve to",
        ["18809"] = "Upgraded",
        ["18810"] = "Team",
        ["18811"] = "Crews",
        ["18812"] = "Sponsors",
        ["18813"] = "Hire",
        ["18814"] = "Hire the crew before it to unlock",
        ["18815"] = "Sign for",
        ["18816"] = "Contract ends in",
        ["18817"] = "Own it",
        ["18818"] = "Fly these colours",
        ["18819"] = "Your colours",
        ["18820"] = "Lap bonus",
        ["18821"] = "Exp bonus",
        ["18822"] = "New class",
        ["18823"] = "Spend exp?",
    };

    /// <summary>
    /// Position decides the id: the first line is 15000 and the twentieth 15019. Append new lines
    /// at the end, because an insertion shifts the id of each line after it, and keep the range
    /// they reach free of other texts.
    /// </summary>
    public static readonly string[] Chatter =
    [
        "Who moved my wheel gun?",
        "That lap was butter.",
        "Tyres look hungry, boss.",
        "I can hear the engine smiling.",
        "Somebody polish the trophy shelf.",
        "Fuel's warm, hands are warmer.",
        "Jack's greased. Ready when you are.",
        "Faster than my lunch break!",
        "Keep it on the black stuff!",
        "New record? Don't jinx it.",
        "I've got a good feeling about this one.",
        "Coffee and carburettors.",
        "We'll have it turned round in a blink.",
        "Watch the kerbs, they bite.",
        "Is it me or are we quicker today?",
        "Four wheels, zero excuses.",
        "Smell that? Victory and hot rubber.",
        "Pit board's ready. Say the word.",
        "The sponsors are watching. Wave!",
        "One more lap, then sandwiches.",
    ];
}
