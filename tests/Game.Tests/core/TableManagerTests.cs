/*
 * Checks how the table loader parses its JSON texts into the static storages, when it reports
 * itself ready and how it stops on a bad row. Each test adds a TableManager through Loader, except
 * the one that shows a load without a loader, and then calls the static Initialize. Parsed rows
 * can be read at once, while the ready flag needs one more runtime step.
 */
using Yorbline.Engine.Scenes;

namespace Yorbline.Game.Tests.core;

public sealed class TableManagerTests
{
    /// <summary>
    /// Builds one row per chain k with goal 10 + k and reward 100 * k. Chain 7 therefore has ID
    /// 7700, goal 17, type 7 and reward 700, which the last line is checked against.
    /// </summary>
    private static readonly string AchievementRows =
        "[" + string.Join(",", Enumerable.Range(0, AchieveInfo.ChainCount).Select(k =>
            $"{{\"ID\":\"{7000 + (100 * k)}\",\"Mission_Goal\":{10 + k},\"Reward_Type\":{k},\"Reward_Num\":{100 * k}}}")) + "]";

    private readonly RulesFixture fixture = new();

    /// <summary>
    /// The storages are static, so rows loaded by an earlier test would otherwise still be there.
    /// </summary>
    public TableManagerTests() => TableLoad.Clear();

    [Fact]
    public void The_tables_are_ready_a_frame_after_the_load_and_their_texts_are_released()
    {
        var loader = Loader(crew: """[{ "ID": "2000", "Value": 3 }]""");

        TableManager.Initialize();

        Assert.False(TableManager.initialized);
        Assert.Equal(3, crewStorage.Get(2000).Value);
        fixture.Runtime.Step();
        Assert.True(TableManager.initialized);
        Assert.Null(loader.CrewTable);
        Assert.Null(loader.CarTable);
    }

    [Fact]
    public void A_table_that_cannot_be_read_stops_the_load_naming_the_table_and_row()
    {
        // The repeated ID is what makes this table unreadable; either row alone would be valid.
        Loader(crew: """[{ "ID": "2000" }, { "ID": "2000" }]""");

        TableManager.Initialize();
        fixture.Runtime.Step();
        fixture.Runtime.Step();

        Assert.False(TableManager.initialized);
        Assert.Equal(crewStorage.TextName, TableManager.LoadError!.TableName);
        Assert.Equal("2000", TableManager.LoadError.RowId);
        Assert.Empty(trackStorage.instance!.dictionary);
        // Two steps have run by now, so an error logged again on each step would raise the count
        // above one.
        Assert.Equal(1, fixture.Runtime.Log.ErrorCount);
    }

    [Fact]
    public void A_fresh_player_gets_the_eight_achievement_targets_and_one_with_progress_keeps_them()
    {
        myRes.instance = new myRes();
        myRes.instance.mRes.Initialize();
        Loader(achievements: AchievementRows);

        TableManager.Initialize();

        var lines = myRes.instance.mRes.mAchieve.listSub;
        Assert.Equal(Enumerable.Range(10, 8).Select(t => (double)t), lines.Select(l => l.mTarget));
        Assert.Equal(700, lines[7].reward);
        Assert.Equal(7, lines[7].rType);

        TableLoad.Clear();
        lines[0].mTarget = 3;
        lines[4].mCount = 2;
        Loader(achievements: AchievementRows);
        TableManager.Initialize();
        Assert.Equal(3, lines[0].mTarget);
        Assert.Equal(2, lines[4].mCount);
    }

    [Fact]
    public void Without_a_loader_the_load_does_nothing()
    {
        TableManager.Initialize();

        Assert.False(TableManager.initialized);
        Assert.Null(trackStorage.instance);
    }

    /// <summary>
    /// Tables a test does not name are empty arrays, which parse without rows.
    /// </summary>
    private TableManager Loader(string crew = "[]", string achievements = "[]") =>
        new SceneObject(fixture.Runtime, "Tables").AddComponent(new TableManager
        {
            CarTable = "[]",
            CarClassTable = "[]",
            CrewTable = crew,
            TrackTable = "[]",
            EpicTable = "[]",
            matTable = "[]",
            shopTable = "[]",
            sponTable = "[]",
            aiTable = "[]",
            achieveTable = achievements,
            amountTable = "[]",
        });
}
