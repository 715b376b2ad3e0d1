/*
 * Damages a valid replay in a repeatable way and hands it to PvpRivalSetup.Prepare inside a reply.
 * Replay writes the sound document from the rig's main car, the test cuts it or flips one bit, and
 * the answer callback collects what comes back. Either result is accepted, no rival or a rival,
 * but a rival must have finite numbers and a finite finish time that is not negative.
 */
using System.Text;
using System.Text.Json;

namespace Yorbline.Game.Tests.PvpRaces;

public sealed class DamagedReplayTests
{
    private const int Seeds = 10;

    /// <summary>
    /// Two kinds of damage, two ways of carrying it and ten seeds make 40 cases; the seed lets a
    /// failing case be run again with the same damage.
    /// </summary>
    public static TheoryData<bool, bool, int> Damages()
    {
        var data = new TheoryData<bool, bool, int>();
        foreach (var cut in new[] { true, false })
        {
            foreach (var asText in new[] { true, false })
            {
                for (var seed = 1; seed <= Seeds; seed++)
                {
                    data.Add(cut, asText, seed);
                }
            }
        }

        return data;
    }

    /// <summary>
    /// A replay cut short or with flipped bits, carried inside the reply as an object or as text: the rival set-up
    /// answers once, with no rival or with one whose numbers are sound and whose run comes to an end.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_replay_gives_no_rival_or_one_that_races_to_an_end(bool cut, bool asText, int seed)
    {
        var rig = new PvpRig();
        rig.Profile.userNick = "Kiwi";
        rig.Profile.userFlag = "nz";
        var replay = Encoding.UTF8.GetBytes(Replay(rig));
        var random = new Random(seed);
        if (cut)
        {
            // The upper bound of Next is exclusive, so at least one byte stays and at least two
            // are lost.
            replay = replay[..random.Next(1, replay.Length - 1)];
        }
        else
        {
            replay[random.Next(replay.Length)] ^= (byte)(1 << random.Next(8));
        }

        // Bytes that are no longer valid UTF-8 become replacement characters here instead of
        // throwing.
        var damaged = Encoding.UTF8.GetString(replay);
        // As text the damage is escaped and the reply stays valid JSON; as an object it can break
        // the reply itself.
        var reply = asText
            ? JsonSerializer.Serialize(new Dictionary<string, string> { ["rival_replay_data"] = damaged })
            : "{\"rival_replay_data\":" + damaged + "}";
        var answers = new List<pvpAICarStat?>();

        PvpRivalSetup.Prepare(rig.Runtime, true, reply, answers.Add);

        // The answer must have arrived by the time Prepare returns, exactly once; null counts as
        // an answer.
        var rival = Assert.Single(answers);
        if (rival is null)
        {
            return;
        }

        float[] numbers = [rival.pitTotalTime, rival.BoostEvtTime, .. rival.R_Speed, .. rival.R1_gearTime, .. rival.R2_gearTime];
        Assert.All(numbers, static n => Assert.True(float.IsFinite(n)));
        var finish = PvpReenactment.FinishTime(rival, city: true);
        Assert.True(float.IsFinite(finish) && finish >= 0f);
    }

    private static string Replay(PvpRig rig)
    {
        var car = rig.Profile.MainCar!;
        var stats = new pvpcarStat();
        stats.Fill(car, PvpRig.Row(car.carID));
        float[] times = [0.5f, 3.27f, 4.33f, 5.52f, 6.96f];
        times.CopyTo(stats.R1_gearTime, 0);
        times.CopyTo(stats.R2_gearTime, 0);
        stats.pitTotalTime = 21.5f;
        stats.BoostEvtTime = 10.64f;
        return PvpDocuments.Replay(car, stats, PvpRig.Crew, rig.Sponsor, 44.25f, rig.Profile);
    }
}
