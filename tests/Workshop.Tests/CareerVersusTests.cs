/*
 * Takes a simulated player through the versus lobby against a career server. The test writes
 * prestige, dollars and cubes straight into the game's statics, leaves for a minute, returns, and
 * waits for the lobby to be open before PlayVersus starts. The checks then compare the player's
 * own counters with the profile left behind.
 */
using System.Numerics;
using Yorbline.Game;
using Yorbline.Workshop.Career;

namespace Yorbline.Workshop.Tests;

public sealed class CareerVersusTests
{
    private const int Races = 3;

    [Fact]
    public void After_the_second_fresh_start_the_player_opens_a_box_tunes_its_car_races_its_league_and_comes_home()
    {
        using var server = CareerServer.Start();
        using var session = new CareerSession(seed: 1, server: server.Transport);
        var player = new CareerPlayer(session, seed: 1);
        player.Begin();
        myRes.instance!.mRes.prestigeCount = GameUI.PvpNoticePrestiges;
        GV.bigDollar = BigInteger.Pow(10, 9);
        GV.bigCube = 1_000;
        session.Leave(TimeSpan.FromMinutes(1));
        player.Return();
        session.WaitUntil(() => player.Versus.Open, "the versus lobby to open, logged in", 120);

        player.PlayVersus(Races);

        var profile = PVPmgr.instance!.pvp;
        Assert.Equal(1, player.Versus.Boxes);
        Assert.Single(profile.mListPVP);
        Assert.True(player.Versus.Tunings > 0, "The cubes bought no part level.");
        Assert.Equal(Races, player.Versus.Races);
        // A run without a single win passes too; the score has to be above zero only once a race
        // was won.
        Assert.True(player.Versus.Wins == 0 || profile.pvpRaceScore > 0, "Races were won but the league score did not move.");
        Assert.Equal(profile.pvpRaceId, player.HighestLeague);
        Assert.False(GameUI.instance.InPvpLobby);
    }
}
