/*
 * Checks the cheat buttons of the game interface: league score down and up, the held experience
 * button and the material gift, along with the line height of the frame rate display. WithLeagues
 * prepares a lobby with a known league ladder and one material row. Each cheat test sets the
 * static player state, presses the button and reads that state back.
 */
using Yorbline.Game.Tests.lobby;

namespace Yorbline.Game.Tests.devtools;

public sealed class CheatTests
{
    private static LobbyFixture WithLeagues()
    {
        var game = new LobbyFixture();
        myRes.instance!.mRes.Initialize();
        // League 8000 + i has the threshold (i + 1) * 100, so 8003 stands at 400 and the top
        // league, 8017, at 1800.
        var leagues = string.Join(',', Enumerable.Range(0, 18).Select(i => $$"""{ "ID": "{{8000 + i}}", "Rank_Point": {{(i + 1) * 100}} }"""));
        var tables = new MemoryTables()
            .With(epicStorage.MatTextName, """[{ "ID": "4155", "Img_Name": 77, "Up_Max": 30, "Up_MultiNum_Buy": 4 }]""")
            .With(pvpraceStatus.TextName, "[" + leagues + "]");
        tables.LoadMainFresh();
        TableLoad.LoadPvp(tables);
        return game;
    }

    /// <summary>
    /// A press takes 100 off. From 50 the score stops at 0, below the 300 of league 8002, so 8003
    /// is lost; 350 is still above 300 and keeps it. League 8000 has none beneath it to fall to.
    /// </summary>
    [Theory]
    [InlineData(8003, 50, 0, 8002)]
    [InlineData(8003, 450, 350, 8003)]
    [InlineData(8000, 30, 0, 8000)]
    public void Score_down_floors_at_zero_and_demotes_below_the_league_beneath(int league, int score, int newScore, int newLeague)
    {
        var game = WithLeagues();
        var pvp = PVPmgr.instance!.pvp;
        pvp.pvpRaceId = league;
        pvp.pvpRaceScore = score;

        game.Ui.OnCheat5();

        Assert.Equal((newScore, newLeague), (pvp.pvpRaceScore, pvp.pvpRaceId));
    }

    /// <summary>
    /// A press adds 100. League 8002 is left on reaching its own 300, not the 400 of the next one.
    /// At the top, 1790 would become 1890 but is held at 1800.
    /// </summary>
    [Theory]
    [InlineData(8002, 200, 300, 8003)]
    [InlineData(8002, 150, 250, 8002)]
    [InlineData(8017, 1790, 1800, 8017)]
    public void Score_up_promotes_at_the_leagues_own_threshold_and_caps_at_the_top(int league, int score, int newScore, int newLeague)
    {
        var game = WithLeagues();
        var pvp = PVPmgr.instance!.pvp;
        pvp.pvpRaceId = league;
        pvp.pvpRaceScore = score;

        game.Ui.OnCheat6();

        Assert.Equal((newScore, newLeague), (pvp.pvpRaceScore, pvp.pvpRaceId));
    }

    [Fact]
    public void Holding_the_exp_cheat_for_a_third_of_a_second_adds_four_times()
    {
        var game = WithLeagues();
        GV.bigExp = 0;

        game.Ui.OnCheat1();
        game.Step(21);
        game.Ui.OnCheat1Release();
        // The extra second after the release would reveal a repeat that is still running.
        game.Wait(1);

        Assert.Equal(4 * GameUI.CheatExpStep, GV.bigExp);
    }

    [Fact]
    public void The_material_cheat_adds_two_level_ten_copies_of_its_row()
    {
        var game = WithLeagues();

        game.Ui.testMat();

        var added = myRes.instance!.mRes.listMat;
        Assert.Equal(2, added.Count);
        Assert.All(added, m => Assert.Equal((4155, 10, "77", 30, 4, 1), (m.MatID, m.MatLv, m.MatImg, m.Up_Max, m.Up_Num, m.starLv)));
    }

    [Fact]
    public void The_frame_rate_line_is_four_percent_of_the_screen()
    {
        // Four percent of 1080 is 43.2, and the fraction is dropped.
        Assert.Equal(43, fpscheck.LineHeight(1080));
    }
}
