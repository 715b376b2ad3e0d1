using System.Globalization;
using System.Text;
using System.Text.Json;
using Yorbline.Content.Composition;
using Yorbline.Engine.Numbers;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Storage;
using Yorbline.Game;

namespace Yorbline.Workshop.Rivals;

/// <summary>
/// Makes the server's house rivals: for every league and both race types, runs recorded by bots of three skills
/// that really drive the dashboard, in a car that fits the league. Everything comes from one seed, so the same
/// seed gives the same file to the byte.
/// </summary>
public static class HouseRivalMaker
{
    /// <summary>The seed of the shipped house rivals.</summary>
    public const ulong ShippedSeed = 20_300;

    /// <summary>Where the file lies, from the repository's root.</summary>
    public const string FilePath = "src/Server/Races/HouseRivals.json";

    /// <summary>The mark that starts every house rival's nick.</summary>
    public const string Tag = "[House] ";

    private const int FirstRegularCar = 3000;

    // The rivals' models stay among those a player's boxes give while it owns a dozen ladder cars.
    private const int LastRivalCar = 3012;
    private const int FirstCrew = 2000;
    private const int Crews = 8;
    private const int FirstSponsor = 5001;
    private const int Sponsors = 5;
    private const int ClassRowOffset = 400;
    private const int FirstClass = 3100;
    private const int LeaguesPerClass = 4;

    // The top league's rival has its parts at these levels: about where a player who tunes with the cubes and
    // badges the leagues pay stands after some weeks, so the last leagues are won by the better driver.
    private const int TopParts = 9;
    private const int TopBoosts = 6;

    private static readonly string[] Classes = ["D", "C", "B", "A", "S", "SS"];

    private static readonly string[] Names =
    [
        "Ardent", "Brisk", "Cobalt", "Dusk", "Ember", "Flint", "Gale", "Ivory", "Jinx", "Lumen", "Mako",
        "Nimbus", "Onyx", "Pike", "Quill", "Rune", "Sable", "Tarn", "Umber", "Vesper", "Wren", "Zephyr",
    ];

    private static readonly string[] Flags = ["us", "kr", "de", "fr", "br", "jp", "gb", "it", "es", "ca", "au", "mx"];

    // Where in its league's band of scores each skill's runs sit: the better the driver, the higher.
    private static readonly Dictionary<PvpSkill, double> ScoreShare = new()
    {
        [PvpSkill.Perfect] = 0.8,
        [PvpSkill.Good] = 0.5,
        [PvpSkill.Sloppy] = 0.2,
    };

    /// <summary>The house rivals made from <paramref name="seed"/>.</summary>
    public static IReadOnlyList<HouseRun> Make(ulong seed)
    {
        TableLoad.Clear();
        TableLoad.LoadMain(new ShippedTables());
        TableLoad.LoadPvp(new ShippedTables());
        var draws = new Well512(seed);
        var runs = new List<HouseRun>();
        for (var league = PvpLeague.Lowest; league <= PvpLeague.Highest; league++)
        {
            foreach (var city in new[] { false, true })
            {
                foreach (var skill in Enum.GetValues<PvpSkill>())
                {
                    var car = CarFor(league, draws);
                    var profile = new pvpAccount
                    {
                        userNick = Tag + Names[draws.Next(0, Names.Length)],
                        userFlag = Flags[draws.Next(0, Flags.Length)],
                        pvpRaceId = league,
                    };
                    var crew = FirstCrew + ((league - PvpLeague.Lowest) % Crews);
                    var sponsor = FirstSponsor + ((league - PvpLeague.Lowest) % Sponsors);
                    var botSeed = draws.NextUInt();
                    var worldSeed = draws.NextUInt();
                    var (stats, finish) = skill == PvpSkill.Perfect
                        ? BestRace(car, city, botSeed, worldSeed)
                        : Race(car, city, new PvpBot(skill, botSeed), worldSeed);
                    var replay = PvpDocuments.Replay(car, stats, crew, sponsor, finish, profile);
                    if (PvpReplayReader.Read(replay, out var refusal) is null)
                    {
                        throw new InvalidOperationException($"A house run of league {league} can't be raced: {refusal}");
                    }

                    runs.Add(new HouseRun(city ? PvpRaceFlow.CityType : PvpRaceFlow.DragType, PvpLeague.Group(league), Score(league, skill), skill, finish, replay));
                }
            }
        }

        return runs;
    }

    /// <summary>The file text of the house rivals made from <paramref name="seed"/>.</summary>
    public static string Write(ulong seed)
    {
        var runs = Make(seed);
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteNumber("seed", seed);
            json.WriteStartArray("runs");
            foreach (var run in runs)
            {
                json.WriteStartObject();
                json.WriteString("raceType", run.RaceType);
                json.WriteNumber("group", run.Group);
                json.WriteNumber("score", run.Score);
                json.WriteString("skill", run.Skill.ToString());
                json.WriteString("finishTime", run.FinishTime.ToString("0.000", CultureInfo.InvariantCulture));
                json.WriteString("replay", run.Replay);
                json.WriteEndObject();
            }

            json.WriteEndArray();
            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray()) + "\n";
    }

    /// <summary>A car for a league: faster models, higher classes and levels the higher the league.</summary>
    private static PVPCarInfo CarFor(int league, Well512 draws)
    {
        var k = league - PvpLeague.Lowest;
        var top = PvpLeague.Highest - PvpLeague.Lowest;
        var c = k / LeaguesPerClass;
        var row = classStatus.Get(FirstClass + c + ClassRowOffset);
        var parts = 1 + (k * (TopParts - 1) / top);
        var boosts = k * TopBoosts / top;
        return new PVPCarInfo
        {
            carID = FirstRegularCar + (k * (LastRivalCar - FirstRegularCar) / top),
            carClass = FirstClass + c,
            strClass = Classes[c],
            colorIndex = draws.Next(1, 6),
            bodyLv = parts,
            engineLv = parts,
            tireLv = parts,
            gearBoxLv = parts,
            intakeLv = parts,
            bsPowerLv = boosts,
            bsTimeLv = boosts,
            classAdd = row.Class_add_Min,
            classMinus = row.Class_minus_Min,
        };
    }

    /// <summary>A score inside the league's band: from the rank points of the league below up to its own.</summary>
    private static int Score(int league, PvpSkill skill)
    {
        var upper = pvpraceStatus.Get(league).Rank_Point;
        var lower = league == PvpLeague.Lowest ? 0 : pvpraceStatus.Get(league - 1).Rank_Point;
        return lower + (int)((upper - lower) * ScoreShare[skill]);
    }

    /// <summary>The perfect driver knows the course: of every place to fire the boost it keeps the fastest.</summary>
    private static (pvpcarStat Stats, float Finish) BestRace(PVPCarInfo car, bool city, ulong botSeed, ulong worldSeed)
    {
        var gears = carStatus.Get(car.carID).GearLmt;
        (pvpcarStat Stats, float Finish)? best = null;
        for (var leg = 0; leg < (city ? 2 : 1); leg++)
        {
            for (var gear = 1; gear <= gears; gear++)
            {
                var race = Race(car, city, new PvpBot(PvpSkill.Perfect, botSeed, new PvpBoostPlan(leg, gear)), worldSeed);
                if (best is not { } fastest || race.Finish < fastest.Finish)
                {
                    best = race;
                }
            }
        }

        return best!.Value;
    }

    /// <summary>One race in a world of its own, so no run leans on what the one before it left behind.</summary>
    private static (pvpcarStat Stats, float Finish) Race(PVPCarInfo car, bool city, PvpBot bot, ulong seed)
    {
        StaticState.ResetAll();
        GV.ResetDefaults();
        GameStores.Encrypted = new MemoryPreferenceStore();
        GameStores.Plain = new MemoryPreferenceStore();
        var runtime = new Runtime(seed: seed);
        var stats = new pvpcarStat();
        stats.Fill(car, carStatus.Get(car.carID));
        var finish = PvpBotRace.Drive(runtime, stats, city, bot);
        if (finish < GameManager.NoFinishTime)
        {
            throw new InvalidOperationException($"A {bot.Skill} bot never finished in car {car.carID}.");
        }

        return (stats, finish);
    }
}

/// <summary>One house rival: where it races, its score, who drove it, its finish time and its replay document.</summary>
public sealed record HouseRun(string RaceType, int Group, int Score, PvpSkill Skill, float FinishTime, string Replay);
