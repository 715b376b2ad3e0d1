/*
 * Builds the tool's whole output in memory as a map from relative path to JSON text, without
 * writing to disk here. All() serialises the rows from the table builders and the name table, then
 * the merged English texts, and last one text file for each translation code, made from that same
 * English map. EnglishTexts() first derives texts from the name arrays and the material rows, then
 * adds the hand-written dictionaries, where a repeated id throws. Many ids are a base number plus
 * an array position, so the order of the names is part of the data.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Yorbline.Game;

namespace Yorbline.Tools.TableMaker;

/// <summary>Every file the tool makes, by its path under the content project, with its exact text.</summary>
internal static class ContentFiles
{
    /// <summary>File of the names table, beside the game-data tables.</summary>
    public const string NameTableFile = "Tables/NameTable.json";

    /// <summary>File of the English texts.</summary>
    public const string EnglishTextsFile = "Texts/en.json";

    /// <summary>
    /// Copies the default context's options so that only the encoder differs. Take type infos from
    /// this instance when writing, because those of OutputJson.Default carry the default options'
    /// encoder instead.
    /// </summary>
    private static readonly OutputJson Json = new(new JsonSerializerOptions(OutputJson.Default.Options)
    {
        // Names keep their apostrophes and ampersands as typed.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    });

    public static SortedDictionary<string, string> All()
    {
        // Ordinal comparison keeps the path order the same under any culture. Entries are set by
        // index, so two tables with one text name would leave a single file holding the later
        // table.
        var files = new SortedDictionary<string, string>(StringComparer.Ordinal)
        {
            [Table(carStorage.TextName)] = Write(CareerTables.Cars(), Json.CarRows),
            [Table(carStorage.ClassTextName)] = Write(CareerTables.CarClasses(), Json.CarClassRows),
            [Table(crewStorage.TextName)] = Write(CareerTables.Crews(), Json.CrewRows),
            [Table(trackStorage.TextName)] = Write(CareerTables.Tracks(), Json.TrackRows),
            [Table(epicStorage.TextName)] = Write(PartTables.Epics(), Json.EpicRows),
            [Table(epicStorage.MatTextName)] = Write(PartTables.Materials(), Json.MaterialRows),
            [Table(shopStorage.TextName)] = Write(ShopTables.Shop(), Json.ShopRows),
            [Table(sponStorage.TextName)] = Write(CareerTables.Sponsors(), Json.SponsorRows),
            [Table(AIStorage.TextName)] = Write(ShopTables.EventLevelRows(), Json.AiRows),
            [Table(AchieveStorage.TextName)] = Write(ShopTables.Achievements(), Json.AchievementRows),
            [Table(AmountStorage.TextName)] = Write(PartTables.Amounts(), Json.AmountRows),
            [Table(carStatus.TextName)] = Write(PvpTables.Cars(), Json.PvpCarRows),
            [Table(classStatus.TextName)] = Write(PvpTables.Classes(), Json.PvpClassRows),
            [Table(pvpraceStatus.TextName)] = Write(PvpTables.Leagues(), Json.PvpLeagueRows),
            [NameTableFile] = Write(NameRows(), Json.NameTable),
        };
        // Built once and reused below, so each translation starts from exactly the map that is
        // written as English.
        var english = EnglishTexts();
        files[EnglishTextsFile] = Write(english, Json.Texts);
        foreach (var code in Translations.Codes)
        {
            files[Translations.TextsFile(code)] = Write(Translations.Texts(english, Translations.Of(code)), Json.Texts);
        }

        return files;
    }

    private static string Table(string textName) => $"Tables/{textName}.json";

    /// <summary>
    /// The type info selects the JSON contract, so a new kind of row needs its own entry on
    /// OutputJson before it can be written. The added newline ends the file with a line break.
    /// </summary>
    private static string Write<T>(T value, JsonTypeInfo<T> typeInfo) => JsonSerializer.Serialize(value, typeInfo) + "\n";

    /// <summary>
    /// The id is the base plus the position in the array: Cars[24], "Gilded Moth", is filed under
    /// 3024. Inserting a name in the middle therefore moves every later name to another row, while
    /// appending leaves existing ids alone.
    /// </summary>
    private static NameTable NameRows()
    {
        var names = new NameTable();
        for (var k = 0; k < Names.Cars.Length; k++)
        {
            names.Cars[CareerTables.Id(3000 + k)] = Names.Cars[k];
        }

        for (var k = 0; k < Names.Crews.Length; k++)
        {
            names.Crews[CareerTables.Id(2000 + k)] = Names.Crews[k];
        }

        for (var k = 0; k < Names.Sponsors.Length; k++)
        {
            names.Sponsors[CareerTables.Id(5001 + k)] = Names.Sponsors[k];
        }

        return names;
    }

    /// <summary>Every English text by its id, in the order of the ids.</summary>
    public static Dictionary<string, string> EnglishTexts()
    {
        var texts = new Dictionary<string, string>();
        // Track models count from 1, hence the +1 in both the id and the name. With cup = 4,
        // TrackName(5) joins Circuits[4] and CircuitEvents[1] into "Copperleaf Vines Sprint".
        for (var cup = 0; cup < Names.TrackModels; cup++)
        {
            texts[CareerTables.Id(TextIds.TrackNameOffset + cup + 1)] = Names.TrackName(cup + 1);
        }

        foreach (var material in PartTables.Materials())
        {
            // Material ids run family by family, five grades to each. Id 4107 gives index 7, so
            // family 1 and grade 2: "Polished Charm Ribbon". Ids outside 4100 to 4169 would index
            // past the family array and throw.
            var index = int.Parse(material.ID, System.Globalization.CultureInfo.InvariantCulture) - 4100;
            var (noun, does) = Names.MaterialFamilies[index / 5];
            texts[CareerTables.Id(material.Text_Name)] = $"{Names.MaterialGrades[index % 5]} {noun}";
            texts[CareerTables.Id(material.Text_Description)] = does;
        }

        for (var k = 0; k < Names.CrewSpeeches.Length; k++)
        {
            texts[CareerTables.Id(TextIds.CrewSpeech(2000 + k))] = Names.CrewSpeeches[k];
        }

        for (var k = 0; k < Names.Cars.Length; k++)
        {
            texts[CareerTables.Id(TextIds.CarName(3000 + k))] = Names.Cars[k];
        }

        for (var k = 0; k < Names.Crews.Length; k++)
        {
            texts[CareerTables.Id(TextIds.CrewName(2000 + k))] = Names.Crews[k];
        }

        // The first sponsor's text id is 5001 + 7499 = 12500, and the others follow in array
        // order.
        for (var k = 0; k < Names.Sponsors.Length; k++)
        {
            texts[CareerTables.Id(5001 + k + GarageWindowTexts.SponsorNameOffset)] = Names.Sponsors[k];
        }

        for (var k = 0; k < GarageWindowTexts.Chatter.Length; k++)
        {
            texts[CareerTables.Id(GarageWindowTexts.FirstChatterText + k)] = GarageWindowTexts.Chatter[k];
        }

        // From here on Add replaces the indexer, so a hand-written id that is already taken, by a
        // derived text or another dictionary, stops the run with an exception rather than
        // overwriting it.
        foreach (var (id, text) in GarageWindowTexts.English)
        {
            texts.Add(id, text);
        }

        foreach (var (id, text) in InterfaceTexts.English.Concat(EconomyInterfaceTexts.English).Concat(MaterialWindowTexts.English).Concat(LobbyShellTexts.English).Concat(ShopInterfaceTexts.English).Concat(PopupPanelTexts.English).Concat(OnlineTexts.English).Concat(MenuLinkTexts.English).Concat(GameServiceTexts.English))
        {
            texts.Add(id, text);
        }

        foreach (var (id, text) in RaceHudTexts.English)
        {
            texts.Add(id, text);
        }

        foreach (var (id, text) in RewardTexts.English.Concat(RewardTexts.AchievementTitles()).Concat(EventRaceTexts.English).Concat(PvpRaceTexts.English).Concat(CityCourseTexts.English).Concat(PvpLobbyTexts.English).Concat(PvpRaceHudTexts.English).Concat(PvpLobbyTabTexts.English))
        {
            texts.Add(id, text);
        }

        foreach (var (id, text) in PvpCollectionTexts.English.Concat(PictureChooserTexts.English))
        {
            texts.Add(id, text);
        }

        // Keys are compared as numbers, since as strings "10000" would sort before "9000". A key
        // that is not a whole number makes the parse throw.
        return texts
            .OrderBy(text => int.Parse(text.Key, System.Globalization.CultureInfo.InvariantCulture))
            .ToDictionary(text => text.Key, text => text.Value);
    }
}
