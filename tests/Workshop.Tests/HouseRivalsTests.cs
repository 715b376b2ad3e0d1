/*
 * Checks the recorded house rivals in two ways. The JSON embedded in the server assembly must
 * equal, character for character, what HouseRivalMaker writes from its shipped seed, and a set
 * made from seed 7 must be complete for both race types and 18 groups, with the skills in the
 * right order.
 */
using System.Text.Json;
using Yorbline.Game;
using Yorbline.Server;
using Yorbline.Workshop.Rivals;

namespace Yorbline.Workshop.Tests;

/// <summary>The maker loads the shared tables and resets the game's statics, so it runs alone.</summary>
[CollectionDefinition(nameof(HouseRivalsTests), DisableParallelization = true)]
public sealed class HouseRivalsCollection;

[Collection(nameof(HouseRivalsTests))]
public sealed class HouseRivalsTests
{
    [Fact]
    public void The_shipped_house_rivals_are_what_the_bots_record_from_their_seed()
    {
        using var stream = typeof(GameServerHost).Assembly.GetManifestResourceStream("Races/HouseRivals.json");
        Assert.NotNull(stream);
        using var reader = new StreamReader(stream);

        // A change that alters even one recorded run breaks this equality until the embedded file
        // is written again from the same seed.
        Assert.Equal(reader.ReadToEnd(), HouseRivalMaker.Write(HouseRivalMaker.ShippedSeed));
    }

    [Fact]
    public void Every_league_and_race_type_has_a_marked_rival_of_each_skill_and_the_perfect_driver_beats_the_sloppy_one()
    {
        var runs = HouseRivalMaker.Make(7);

        foreach (var type in new[] { PvpRaceFlow.DragType, PvpRaceFlow.CityType })
        {
            for (var group = 1; group <= 18; group++)
            {
                // ToDictionary throws on a repeated key, so two runs of one skill in a pool fail
                // here, while a missing skill fails at the next check.
                var pool = runs.Where(r => r.RaceType == type && r.Group == group).ToDictionary(r => r.Skill);
                Assert.Equal(Enum.GetValues<PvpSkill>().Order(), pool.Keys.Order());
                Assert.All(pool.Values, run => Assert.StartsWith(HouseRivalMaker.Tag, Nick(run)));
                Assert.True(pool[PvpSkill.Perfect].FinishTime < pool[PvpSkill.Sloppy].FinishTime, $"{type} {group}");
                Assert.True(pool[PvpSkill.Perfect].Score > pool[PvpSkill.Sloppy].Score);
            }
        }
    }

    private static string Nick(HouseRun run)
    {
        using var replay = JsonDocument.Parse(run.Replay);
        return replay.RootElement.GetProperty("userNick").GetString() ?? "";
    }
}
