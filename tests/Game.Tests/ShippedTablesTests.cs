/*
 * Loads the tables copied beside the tests and checks them as data: ids, references between
 * tables, texts, names and some balance limits. The constructor fills the static storages through
 * TableLoad before each test, and the tests then read those storages directly. The helpers at the
 * end turn text ids into numbers and JSON objects into dictionaries. Many checks lean on the
 * storages' Get methods, which throw when a row is missing.
 */
using System.Globalization;
using System.Text.Json;
using Yorbline.Tools.TableMaker;

namespace Yorbline.Game.Tests;

/// <summary>Checks the tables shipped with the game: they load, their id ranges are whole, and what they point to exists.</summary>
public sealed class ShippedTablesTests
{
    /// <summary>
    /// Read once for the class, since the texts do not change between tests, unlike the static
    /// tables that the constructor reloads.
    /// </summary>
    private static readonly Dictionary<string, string> Texts = ReadObject(Path.Combine(AppContext.BaseDirectory, "Texts", "en.json"));

    /// <summary>
    /// xUnit builds a new instance for each test, so this runs before each one. Clear must come
    /// first, because a main table that is already loaded is kept and rows left by another test
    /// class would stay.
    /// </summary>
    public ShippedTablesTests()
    {
        TableLoad.Clear();
        TableLoad.LoadMain(new ShippedTables());
        TableLoad.LoadPvp(new ShippedTables());
    }

    [Fact]
    public void The_generator_reproduces_every_shipped_file()
    {
        foreach (var (path, text) in ContentFiles.All())
        {
            // The comparison is exact, so a change in white space or line endings fails too. After
            // changing the generator, the files must be generated again.
            Assert.Equal(text, File.ReadAllText(Path.Combine(AppContext.BaseDirectory, path)));
        }
    }

    [Fact]
    public void Every_id_range_is_whole()
    {
        AssertIds(trackStorage.instance!.dictionary.Keys, Range(1000, 1104));
        AssertIds(crewStorage.instance!.dictionary.Keys, Range(2000, 2007));
        AssertIds(carStorage.instance!.dictionary.Keys, Range(3000, 3023));
        AssertIds(carStorage.instance.mClassdictionary.Keys, Range(3500, 3505));
        AssertIds(epicStorage.instance!.dictionary.Keys, [.. Range(4000, 4007), .. Range(4050, 4054)]);
        AssertIds(epicStorage.instance.matdictionary.Keys, Range(4100, 4169));
        AssertIds(sponStorage.instance!.dictionary.Keys, Range(5001, 5005));
        AssertIds(shopStorage.instance!.dictionary.Keys,
            [.. Range(6000, 6003), .. Range(6100, 6104), 6200, .. Range(6300, 6305), .. Range(6400, 6406), 6500, 6501]);
        AssertIds(AIStorage.instance!.dictionary.Keys, Range(9000, 9023));
        AssertIds(pvpraceStatus.instance!.dictionary.Keys, Range(8000, 8017));
        // The PvP cars run ten ids past the main car table: 3024 to 3033 have a row here and none
        // in carStorage.
        AssertIds(carStatus.instance!.dictionary.Keys, Range(3000, 3033));
        AssertIds(classStatus.instance!.dictionary.Keys, Range(3500, 3505));
        Assert.Equal(5000 + 1, sponStorage.instance.dictionary.Keys.Select(Number).Min());
    }

    [Fact]
    public void Every_achievement_line_has_its_steps_in_a_row()
    {
        var ids = new List<int>();
        for (var line = 0; line < 8; line++)
        {
            var first = 7000 + (100 * line);
            ids.AddRange(Range(first, first + AchieveStorage.Get(first).Mission_Num - 1));
        }

        AssertIds(AchieveStorage.instance!.dictionary.Keys, ids);
    }

    [Fact]
    public void Amount_rows_cover_every_level_an_epic_part_or_material_reaches()
    {
        // Amount rows are numbered 9000 + level, with level 0 included. If the highest limit were
        // 30, the ids 9000 to 9030 would be needed, 31 rows in all.
        var highest = Math.Max(
            epicStorage.instance!.dictionary.Values.Max(epic => epic.Up_Limit),
            epicStorage.instance.matdictionary.Values.Max(material => material.Up_Max));

        AssertIds(AmountStorage.instance!.dictionary.Keys, Range(9000, 9000 + highest));
    }

    /// <summary>
    /// The lookups need no assert around them, because each throws TableRowNotFoundException when
    /// the id has no row, and that fails the test.
    /// </summary>
    [Fact]
    public void Every_id_a_row_points_to_exists()
    {
        foreach (var track in trackStorage.instance!.dictionary.Values)
        {
            carStorage.ClassGet(track.AI_Class);
        }

        foreach (var level in AIStorage.instance!.dictionary.Values)
        {
            carStorage.Get(level.Car);
            crewStorage.Get(level.Crew);
            carStorage.ClassGet(level.AI_Class);
        }

        carStorage.Get(GV.AiCarId);
        crewStorage.Get(GV.AiCrewId);
        sponStorage.Get(GV.AiSponId);
        // AiClassId is held without the offset that class rows carry, so the offset is added
        // before the lookup. The AI_Class values in the rows above are row ids already.
        carStorage.ClassGet(GV.AiClassId + carStorage.ClassRowOffset);
        // Both ends are included, and each of these cars needs a PvP row with a positive
        // Gacha_Coin.
        for (var car = GV.minCarId; car <= GV.maxCarId; car++)
        {
            Assert.True(carStatus.Get(car).Gacha_Coin > 0);
        }
    }

    [Fact]
    public void The_ids_that_reaching_lines_aim_at_exist()
    {
        foreach (var step in AchieveStorage.instance!.dictionary.Values)
        {
            var target = (int)step.Mission_Goal;
            switch (Number(step.ID) / 100)
            {
                case 70:
                    trackStorage.Get(target);
                    break;
                case 71:
                    carStorage.Get(target);
                    break;
                case 72:
                    crewStorage.Get(target);
                    break;
                default:
                    Assert.True(step.Mission_Goal > 0);
                    break;
            }
        }
    }

    [Fact]
    public void Every_text_id_has_an_english_text()
    {
        var ids = new List<int>();
        // A track's name is stored under its Track_ID plus 9000, so Track_ID 1 needs text 9001.
        // Materials and crews carry their text ids as they are.
        ids.AddRange(trackStorage.instance!.dictionary.Values.Select(track => track.Track_ID + 9000));
        ids.AddRange(epicStorage.instance!.matdictionary.Values.SelectMany(material => new[] { material.Text_Name, material.Text_Description }));
        ids.AddRange(crewStorage.instance!.dictionary.Values.Select(crew => crew.Speech_ID));

        // Collecting the absent ids first makes a failure list them together instead of stopping
        // at the first.
        var missing = ids.Select(id => id.ToString(CultureInfo.InvariantCulture)).Where(id => !Texts.ContainsKey(id)).ToList();

        Assert.Empty(missing);
    }

    [Fact]
    public void Every_car_crew_and_sponsor_has_a_name_of_its_own()
    {
        using var names = JsonDocument.Parse(File.ReadAllText(Path.Combine(ShippedTables.Folder, "NameTable.json")));
        var cars = Names(names, "cars");
        var crews = Names(names, "crews");
        var sponsors = Names(names, "sponsors");

        AssertIds(cars.Keys, Range(3000, 3033));
        AssertIds(crews.Keys, Range(2000, 2007));
        AssertIds(sponsors.Keys, Range(5001, 5005));
        // The three groups are joined before counting, so a crew that shares its name with a car
        // or a sponsor fails as well. The comparison is case-sensitive.
        var all = cars.Values.Concat(crews.Values).Concat(sponsors.Values).ToList();
        Assert.Equal(all.Count, all.Distinct().Count());
        Assert.DoesNotContain(all, name => name.Any(char.IsAsciiDigit));
    }

    [Fact]
    public void The_curves_keep_their_promises()
    {
        var firstCar = carStorage.Get(3000);
        // The player starts with car 3000 on track 1000, so the cheapest of these three upgrades
        // must cost no more than one lap there earns.
        var cheapestFirstUpgrade = new[] { firstCar.Engine_Up_Dollar, firstCar.Roof_Up_Dollar, firstCar.Tire_Up_Dollar }.Min();
        Assert.True(cheapestFirstUpgrade <= trackStorage.Get(1000).strLap_Exp, "the first lap pays for an upgrade");

        // InRange includes both ends, so the period may be 1 to 10800.
        Assert.All(sponStorage.instance!.dictionary.Values, sponsor => Assert.InRange(sponsor.Contract_Period_Coin, 1, 3 * 3600));
        Assert.All(carStatus.instance!.dictionary.Values, car => Assert.InRange(car.GearLmt, 1, 7));
        Assert.All(crewStorage.instance!.dictionary.Values, crew =>
        {
            var highestLevels = crew.Chief_Up_Limint + crew.Driver_Up_Limint + crew.Jack_Up_Limint + crew.Tire_Up_Limint + crew.Gas_Up_Limint;
            // The limit is strict and uses the crew with its five skills at their caps: a speed of
            // 0.5 with 7 levels gives 3.5 and passes, while 8 levels give 4 and fail.
            Assert.True(crew.NutGageSpeed_1 * highestLevels < 4, $"crew {crew.ID} leaves time for the nut game");
        });
        Assert.True(epicStorage.instance!.matdictionary.Values.Count(material => material.Unlock_Prestige_Num <= 1) >= 3);
        Assert.All(Range(6000, 6003), id => Assert.InRange(shopStorage.Get(id).Item_Period, 1, 3600));
    }

    /// <summary>
    /// Both sides are sorted as numbers, so row order in a file is free, but a missing or extra id
    /// fails.
    /// </summary>
    private static void AssertIds(IEnumerable<string> actual, IEnumerable<int> expected) =>
        Assert.Equal(expected.Order(), actual.Select(Number).Order());

    private static int Number(string id) => int.Parse(id, CultureInfo.InvariantCulture);

    /// <summary>
    /// Both ends are included: Range(5001, 5005) yields five ids.
    /// </summary>
    private static IEnumerable<int> Range(int first, int last) => Enumerable.Range(first, last - first + 1);

    private static Dictionary<string, string> Names(JsonDocument names, string group) =>
        names.RootElement.GetProperty(group).EnumerateObject().ToDictionary(name => name.Name, name => name.Value.GetString()!);

    private static Dictionary<string, string> ReadObject(string path)
    {
        using var document = JsonDocument.Parse(File.ReadAllText(path));
        // ToDictionary copies the strings out at once, which matters because the document is
        // disposed when the method returns.
        return document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.GetString()!);
    }
}
