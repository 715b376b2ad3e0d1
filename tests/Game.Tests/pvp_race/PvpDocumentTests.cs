/*
 * Checks the JSON that PvpDocuments writes for a run and the way back from it to a rival. ReplayOf
 * fills stats from the profile's main car and has them written, Reply wraps the text as a server
 * answer, and PvpRivalSetup.Prepare reads it and hands a pvpAICarStat or null to a callback. The
 * rejection tests spoil one thing in a run that is otherwise accepted, so a null has a single
 * cause. The small classes at the end replace the text, picture and network services.
 */
using Yorbline.Engine.Ui;

namespace Yorbline.Game.Tests.PvpRaces;

public sealed class PvpDocumentTests
{
    /// <summary>
    /// The tune callback runs before Fill, so a changed level or multiplier reaches the computed
    /// stats as well as the car members that are written.
    /// </summary>
    private static string ReplayOf(PvpRig rig, Action<PVPCarInfo>? tune = null, Action<pvpcarStat>? run = null)
    {
        var car = rig.Profile.MainCar!;
        tune?.Invoke(car);
        var stats = new pvpcarStat();
        stats.Fill(car, PvpRig.Row(car.carID));
        // Five times fill slots 0 to 4 only. The slots after them keep 0, and the round-trip test
        // expects those zeros to come back.
        float[] times = [0.5f, 3.27f, 4.33f, 5.52f, 6.96f];
        times.CopyTo(stats.R1_gearTime, 0);
        stats.BoostEvtTime = 10.64f;
        run?.Invoke(stats);
        return PvpDocuments.Replay(car, stats, PvpRig.Crew, rig.Sponsor, 14.25f, rig.Profile);
    }

    /// <summary>
    /// The replay goes in as a raw JSON object, not as a quoted string, so it must already be valid
    /// JSON.
    /// </summary>
    private static string Reply(string replay) => "{\"rival_replay_data\":" + replay + ",\"rival_rank_score\":40}";

    [Fact]
    public void A_replay_is_compact_with_whole_numbers_as_digits_and_gear_times_as_strings()
    {
        var rig = new PvpRig();
        rig.Profile.userNick = "Kiwi";
        rig.Profile.userFlag = "nz";

        // A fraction is needed here to show that decimals survive; a multiplier of 1 is written as
        // a bare 1, as the replacement cases further down rely on.
        var replay = ReplayOf(rig, car => car.classAdd = 1.05f);

        Assert.StartsWith("{\"carID\":3000,\"strClass\":\"D\",\"carClass\":3100,", replay, StringComparison.Ordinal);
        Assert.Contains("\"classAdd\":1.05,", replay, StringComparison.Ordinal);
        Assert.Contains("\"R1_GearTime\":[{\"R1_Gear\":\"0.5\"},{\"R1_Gear\":\"3.27\"}", replay, StringComparison.Ordinal);
        // ReplayOf sets no R2 times, so the untouched zeros are written as the string "0" and not
        // left out.
        Assert.Contains("\"R2_GearTime\":[{\"R2_Gear\":\"0\"},{\"R2_Gear\":\"0\"}", replay, StringComparison.Ordinal);
        // With no picture name set, the member holds the four-letter string "null", not a JSON
        // null.
        Assert.EndsWith("\"userFlag\":\"nz\",\"userNick\":\"Kiwi\",\"pvpRaceId\":8000,\"userImageName\":\"null\"}", replay, StringComparison.Ordinal);
        Assert.DoesNotContain(" ", replay, StringComparison.Ordinal);
    }

    [Fact]
    public void The_title_carries_car_identity_league_and_score()
    {
        var rig = new PvpRig();
        rig.Profile.userNick = "Kiwi";
        rig.Profile.pvpRaceScore = 120;

        // Comparing the whole text pins the order of the members and shows that an unset flag is
        // written as an empty string.
        Assert.Equal(
            "{\"carID\":3000,\"strClass\":\"D\",\"carClass\":3100,\"userFlag\":\"\",\"userNick\":\"Kiwi\",\"pvpRaceId\":8000,\"pvpRaceScore\":120}",
            PvpDocuments.Title(rig.Profile.MainCar!, rig.Profile));
    }

    [Fact]
    public void A_written_run_is_read_back_as_a_rival_with_its_times_and_stats()
    {
        var rig = new PvpRig();
        rig.Profile.userFlag = "nz";
        rig.Profile.userNick = "Kiwi";
        pvpAICarStat? rival = null;

        PvpRivalSetup.Prepare(rig.Runtime, true, Reply(ReplayOf(rig, car => car.engineLv = 4)), r => rival = r);

        Assert.NotNull(rival);
        Assert.Equal([0.5f, 3.27f, 4.33f, 5.52f, 6.96f, 0f, 0f], rival.R1_gearTime);
        Assert.Equal(10.64f, rival.BoostEvtTime);
        Assert.Equal(4, rival.pCarInfo.engineLv);
        Assert.Equal("Kiwi", rival.userNick);
        // No picture name was set, so the rival arrives at once with the default portrait.
        Assert.Equal(pvpAICarStat.DefaultPortrait, rival.userImageIndex);
        var own = new pvpcarStat();
        // A fresh Fill from the profile's car gives the expected speeds, so the reader has to
        // arrive at the same stats from the car data in the replay.
        own.Fill(rig.Profile.MainCar!, PvpRig.Row());
        Assert.Equal(own.R_Speed, rival.R_Speed);
    }

    [Fact]
    public void A_rival_without_a_flag_gets_the_default_flag_and_a_stock_nick()
    {
        var rig = new PvpRig();
        // The replay still carries the nick "Kiwi" but has an empty flag. Seeing the "stock-"
        // prefix proves that the missing flag alone makes the reader replace the nick through the
        // text source.
        rig.Runtime.SetService<ITextSource>(new Nicks());
        rig.Profile.userNick = "Kiwi";
        pvpAICarStat? rival = null;

        PvpRivalSetup.Prepare(rig.Runtime, true, Reply(ReplayOf(rig)), r => rival = r);

        Assert.Equal("us", rival!.userFlag);
        Assert.StartsWith("stock-", rival.userNick, StringComparison.Ordinal);
    }

    /// <summary>
    /// The cases are a failed request whose body still holds run data, a reply without the replay
    /// member, an empty replay, text that is not JSON, and no body at all.
    /// </summary>
    [Theory]
    [InlineData(false, "{\"rival_replay_data\":{\"carID\":3000,\"pCrewId\":2000}}")]
    [InlineData(true, "{\"unexpected\":\"no_rival\"}")]
    [InlineData(true, "{\"rival_replay_data\":{}}")]
    [InlineData(true, "not json")]
    [InlineData(true, null)]
    public void A_reply_without_a_run_gives_no_rival(bool succeeded, string? reply)
    {
        var rig = new PvpRig();
        var answered = false;
        // Starting from a non-null rival means the final null can only have come from the
        // callback.
        pvpAICarStat? rival = new();

        PvpRivalSetup.Prepare(rig.Runtime, succeeded, reply, r => (answered, rival) = (true, r));

        Assert.True(answered);
        Assert.Null(rival);
    }

    /// <summary>
    /// Each pair swaps one valid member for a broken one. The value 1e39 is legal JSON but exceeds
    /// the float maximum of about 3.4e38, while 100000 is finite and still refused, so gear times
    /// have an upper limit too.
    /// </summary>
    [Theory]
    [InlineData("\"carID\":3000,", "\"carID\":9999,")]
    [InlineData("\"carID\":3000,", "\"carID\":\"x\",")]
    [InlineData("\"pCrewId\":2000,", "\"pCrewId\":7,")]
    [InlineData("\"engineLv\":0,", "\"engineLv\":999,")]
    [InlineData("\"classAdd\":1,", "\"classAdd\":\"NaN\",")]
    [InlineData("\"pitTotalTime\":0,", "\"pitTotalTime\":1e39,")]
    [InlineData("\"pitTotalTime\":0,", "\"pitTotalTime\":-3,")]
    [InlineData("{\"R1_Gear\":\"3.27\"}", "{\"R1_Gear\":\"Infinity\"}")]
    [InlineData("{\"R1_Gear\":\"3.27\"}", "{\"R1_Gear\":\"100000\"}")]
    public void A_run_with_an_unknown_car_crew_or_a_bad_number_gives_no_rival(string member, string broken)
    {
        var rig = new PvpRig();
        var replay = ReplayOf(rig);
        // Replace returns its input unchanged when nothing matches. This check makes a changed
        // JSON layout fail here, rather than look like a bad run that was accepted.
        Assert.Contains(member, replay, StringComparison.Ordinal);
        pvpAICarStat? rival = new();

        PvpRivalSetup.Prepare(rig.Runtime, true, Reply(replay.Replace(member, broken, StringComparison.Ordinal)), r => rival = r);

        Assert.Null(rival);
    }

    /// <summary>
    /// Sponsor 5000 stands for racing without one and is accepted; 5009 is a sponsor the tables do
    /// not know.
    /// </summary>
    [Theory]
    [InlineData(5000, true)]
    [InlineData(5009, false)]
    public void A_run_raced_without_a_sponsor_is_a_rival_but_one_of_an_unknown_sponsor_is_not(int sponsor, bool usable)
    {
        var rig = new PvpRig();
        var replay = ReplayOf(rig).Replace($"\"pSponId\":{rig.Sponsor},", $"\"pSponId\":{sponsor},", StringComparison.Ordinal);
        // Confirms that the new sponsor id really got into the text before it is read.
        Assert.Contains($"\"pSponId\":{sponsor},", replay, StringComparison.Ordinal);
        pvpAICarStat? rival = null;

        PvpRivalSetup.Prepare(rig.Runtime, true, Reply(replay), r => rival = r);

        Assert.Equal(usable, rival is not null);
    }

    [Fact]
    public void A_run_of_a_car_with_more_gears_than_a_replay_carries_gives_no_rival()
    {
        var rig = new PvpRig();
        var replay = ReplayOf(rig);
        // The limit is raised after the replay is written, so the text itself is ordinary and only
        // the table row seen by the reader has one gear too many.
        PvpRig.Row().GearLmt = pvpAICarStat.ReplayGearSlots + 1;
        pvpAICarStat? rival = new();

        PvpRivalSetup.Prepare(rig.Runtime, true, Reply(replay), r => rival = r);

        Assert.Null(rival);
    }

    /// <summary>
    /// A five-letter name is not fetched even online, and an eight-letter name is fetched only
    /// online. The cases do not pin the exact length at which a name counts as real.
    /// </summary>
    [Theory]
    [InlineData("abcde", true, false)]
    [InlineData("abcdefgh", false, false)]
    [InlineData("abcdefgh", true, true)]
    public void A_picture_is_fetched_only_online_with_a_real_name_and_a_failed_fetch_falls_back(string name, bool online, bool fetched)
    {
        var rig = new PvpRig();
        // A flag keeps the run off the path that swaps the nick for a stock one.
        rig.Profile.userFlag = "nz";
        rig.Profile.userImageName = name;
        var pictures = new Pictures();
        rig.Runtime.SetService<IRivalPictures>(pictures);
        rig.Runtime.SetService<INetworkReachability>(new Reach(online));
        pvpAICarStat? rival = null;

        PvpRivalSetup.Prepare(rig.Runtime, true, Reply(ReplayOf(rig)), r => rival = r);

        Assert.Equal(fetched, pictures.Asked == name);
        // While the fetch is pending, the callback has not run and rival is still null; without a
        // fetch the rival is there already.
        Assert.Equal(fetched, rival is null);
        if (fetched)
        {
            // A failed answer must still deliver the rival, only without its picture.
            pictures.Answer!(false, null);
        }

        Assert.Equal(pvpAICarStat.DefaultPortrait, rival!.userImageIndex);
    }

    private sealed class Nicks : ITextSource
    {
        public bool TryGet(string id, out string text)
        {
            text = "stock-" + id;
            return true;
        }
    }

    /// <summary>
    /// Stores the callback without calling it, so the test can look at the waiting state and then
    /// choose the answer.
    /// </summary>
    private sealed class Pictures : IRivalPictures
    {
        public string? Asked { get; private set; }

        public Action<bool, object?>? Answer { get; private set; }

        public void GetUserImage(string pictureName, Action<bool, object?> done) => (Asked, Answer) = (pictureName, done);
    }

    private sealed class Reach(bool online) : INetworkReachability
    {
        public bool IsReachable => online;
    }
}
