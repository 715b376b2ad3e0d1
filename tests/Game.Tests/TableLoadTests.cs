/*
 * Pins down how TableLoad fills the static storages and how it fails. Tests feed JSON texts
 * through MemoryTables, run the main or PvP load, and then inspect the storages or the exception.
 * Main tables load in a fixed order, and the first bad one stops the load, so several tests prove
 * where it stopped by finding a later table still empty. Lookup failures raise
 * TableRowNotFoundException, load failures TableLoadException.
 */
namespace Yorbline.Game.Tests;

public sealed class TableLoadTests
{
    [Fact]
    public void A_missing_id_names_the_id_and_the_table()
    {
        new MemoryTables().With(trackStorage.TextName, """[{ "ID": "1000" }]""").LoadMainFresh();

        var error = Assert.Throws<TableRowNotFoundException>(() => trackStorage.Get(1200));

        Assert.Equal("1200 of trackStorage was not found.", error.Message);
        // Classes and materials have no storage of their own, so their errors name carStorage and
        // epicStorage, which hold them.
        Assert.Equal("3050 of carStorage was not found.", Assert.Throws<TableRowNotFoundException>(() => carStorage.ClassGet(3050)).Message);
        Assert.Equal("4170 of epicStorage was not found.", Assert.Throws<TableRowNotFoundException>(() => epicStorage.MatGet(4170)).Message);
    }

    /// <summary>
    /// Rows are keyed by the text of the id. "03000" has the value 3000, but Get(3000) looks for
    /// "3000" and misses it.
    /// </summary>
    [Fact]
    public void Ids_are_found_only_by_their_plain_decimal_text()
    {
        new MemoryTables().With(carStorage.TextName, """[{ "ID": "03000" }, { "ID": "3001", "Buy_Dollar": 12 }]""").LoadMainFresh();

        Assert.Throws<TableRowNotFoundException>(() => carStorage.Get(3000));
        Assert.Equal(12m, carStorage.Get(3001).Buy_Dollar);
    }

    [Fact]
    public void Lookups_fail_before_the_tables_load()
    {
        // After Clear a lookup must still fail with the usual exception, not with a null
        // reference.
        TableLoad.Clear();

        Assert.Throws<TableRowNotFoundException>(() => crewStorage.Get(2000));
    }

    [Fact]
    public void A_main_table_loads_once_but_the_pvp_cars_are_replaced()
    {
        TableLoad.Clear();
        TableLoad.LoadMain(new MemoryTables().With(sponStorage.TextName, """[{ "ID": "5001", "Buy_Coin": 10 }]"""));
        // This second main load has no effect: row 5001 stays and 5002 never appears. The second
        // PvP load below does the opposite and drops 3000 and 3001 in favour of 3024.
        TableLoad.LoadMain(new MemoryTables().With(sponStorage.TextName, """[{ "ID": "5002", "Buy_Coin": 20 }]"""));
        TableLoad.LoadPvp(new MemoryTables().With(carStatus.TextName, """[{ "ID": "3000" }, { "ID": "3001" }]"""));
        TableLoad.LoadPvp(new MemoryTables().With(carStatus.TextName, """[{ "ID": "3024", "GearLmt": 6 }]"""));

        Assert.Equal(10, sponStorage.Get(5001).Buy_Coin);
        Assert.Throws<TableRowNotFoundException>(() => sponStorage.Get(5002));
        Assert.Equal(["3024"], carStatus.instance!.dictionary.Keys);
        Assert.Equal(6, carStatus.Get(3024).GearLmt);
    }

    [Fact]
    public void A_duplicate_id_stops_the_load_at_that_table_and_keeps_the_first_row()
    {
        var tables = new MemoryTables()
            .With(crewStorage.TextName, """[{ "ID": "2000", "Value": 1 }, { "ID": "2000", "Value": 2 }]""")
            .With(trackStorage.TextName, """[{ "ID": "1000" }]""");

        // Crews load before tracks. The track text holds a valid row, so its empty dictionary
        // shows that the load ended at the crews, and the crew row added before the duplicate
        // remains readable.
        var error = Assert.Throws<TableLoadException>(() => tables.LoadMainFresh());

        Assert.Equal(crewStorage.TextName, error.TableName);
        Assert.Equal("2000", error.RowId);
        Assert.Equal(1, crewStorage.Get(2000).Value);
        Assert.Empty(trackStorage.instance!.dictionary);
    }

    /// <summary>
    /// The row to blame is given by its id when that can be read, otherwise by its position counted
    /// from one: a numeric ID in the second row gives "#2". 99999999999 fails because it does not
    /// fit an int. Where the second argument is null, the text as a whole is not one JSON array, so
    /// there is no row to check.
    /// </summary>
    [Theory]
    [InlineData("""[{ "ID": "2000" }, { "ID": "2001", "Value": "fast" }]""", "2001")]
    [InlineData("""[{ "ID": "2000" }, { "ID": "2001", "Value": 99999999999 }]""", "2001")]
    [InlineData("""[{ "ID": "2000" }, { "ID": 2001 }]""", "#2")]
    [InlineData("""[{ "ID": null }]""", "#1")]
    [InlineData("""[{ "ID": "2000" },""", null)]
    [InlineData("""{ "ID": "2000" }""", null)]
    [InlineData("""[{ "ID": "2000" }] [{ "ID": "2001" }]""", null)]
    [InlineData("null", null)]
    public void A_text_that_does_not_parse_names_the_table_and_the_row_to_blame(string text, string? row)
    {
        var error = Assert.Throws<TableLoadException>(() => new MemoryTables().With(crewStorage.TextName, text).LoadMainFresh());

        Assert.Equal(crewStorage.TextName, error.TableName);
        Assert.Contains(crewStorage.TextName, error.Message, StringComparison.Ordinal);
        if (row is not null)
        {
            Assert.Contains(row, error.RowId, StringComparison.Ordinal);
            Assert.Contains(row, error.Message, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void A_table_that_is_not_shipped_stops_the_load_instead_of_leaving_lookups_to_fail()
    {
        // A null text means that the table does not exist, which differs from "[]", a table with
        // no rows that loads normally. There is no row to blame, so RowId is null.
        var error = Assert.Throws<TableLoadException>(() => new MemoryTables().With(carStorage.TextName, null).LoadMainFresh());

        Assert.Equal(carStorage.TextName, error.TableName);
        Assert.Null(error.RowId);
        Assert.Throws<TableLoadException>(() => TableLoad.LoadPvp(new MemoryTables().With(pvpraceStatus.TextName, null)));
    }

    [Fact]
    public void The_track_table_keeps_its_reward_and_lap_exp_as_big_integers()
    {
        // This number is the largest decimal, with 29 digits. A detour through double would round
        // it, so equality proves that the digits survive.
        new MemoryTables()
            .With(trackStorage.TextName, """[{ "ID": "1000", "strReward_D1": 1500, "strLap_Exp": 79228162514264337593543950335 }]""")
            .LoadMainFresh();

        Assert.Equal(1500, trackStorage.Get(1000).RewardD1Big);
        Assert.Equal(System.Numerics.BigInteger.Parse("79228162514264337593543950335", System.Globalization.CultureInfo.InvariantCulture), trackStorage.Get(1000).LapExpBig);
    }

    /// <summary>
    /// Even 1500.0, whose value is whole, is refused: the way the number is written decides, not
    /// just its value.
    /// </summary>
    [Theory]
    [InlineData("1500.5")]
    [InlineData("1500.0")]
    public void A_track_reward_with_a_fractional_part_stops_the_load(string reward)
    {
        var tables = new MemoryTables().With(trackStorage.TextName, $$"""[{ "ID": "1000" }, { "ID": "1001", "strReward_D1": {{reward}} }]""");

        var error = Assert.Throws<TableLoadException>(() => tables.LoadMainFresh());

        Assert.Equal("1001", error.RowId);
        Assert.Contains("strReward_D1", error.Message, StringComparison.Ordinal);
        Assert.Empty(epicStorage.instance!.dictionary);
    }

    [Fact]
    public void Achievement_seeding_runs_after_the_achievements_and_before_the_amounts()
    {
        var tables = new MemoryTables()
            .With(AchieveStorage.TextName, """[{ "ID": "7000", "Mission_Goal": 5 }]""")
            .With(AmountStorage.TextName, """[{ "ID": "9000" }]""");
        // The starting values 0 and -1 differ from the expected 5 and 0, so the asserts cannot
        // pass unless the callback ran.
        double seededTarget = 0;
        var amountsAtSeeding = -1;

        tables.LoadMainFresh(() =>
        {
            seededTarget = AchieveStorage.Get(7000).Mission_Goal;
            amountsAtSeeding = AmountStorage.instance!.dictionary.Count;
        });

        Assert.Equal(5, seededTarget);
        // The amount table has one row to load, so a count of 0 here proves that seeding came
        // first.
        Assert.Equal(0, amountsAtSeeding);
        Assert.Single(AmountStorage.instance!.dictionary);
    }

    [Fact]
    public void Seeding_from_a_step_with_no_row_stops_the_load_naming_the_step()
    {
        var tables = new MemoryTables().With(AmountStorage.TextName, """[{ "ID": "9000" }]""");

        // No achievement rows are given, so the lookup inside the callback throws
        // TableRowNotFoundException. The load turns that into a TableLoadException carrying the
        // table and the step, and stops before the amounts.
        var error = Assert.Throws<TableLoadException>(() => tables.LoadMainFresh(() => AchieveStorage.Get(7100)));

        Assert.Equal(AchieveStorage.TextName, error.TableName);
        Assert.Equal("7100", error.RowId);
        Assert.Empty(AmountStorage.instance!.dictionary);
    }
}
