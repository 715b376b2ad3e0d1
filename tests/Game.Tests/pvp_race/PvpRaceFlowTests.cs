/*
 * Follows PvpRaceFlow from entry to payout against a server that answers only when the test says
 * so. InitEnterPVPRace goes to Matching and asks for a rival; a usable reply leads to Racing and
 * takes the score stake, while no rival or no network leads to Retry, where refresh asks again and
 * back returns to the lobby with a refund. Finish compares the times, settles the league, pays and
 * may upload. Index 0 is a drag race paid in GV.bigCube, index 1 a city race paid in badges.
 */
using System.Numerics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Game.Tests.PvpRaces;

public sealed class PvpRaceFlowTests
{
    /// <summary>
    /// Records each call as an array of its texts. PrepareRace keeps the latest reply callback in
    /// Pending for the test to call, and FinishRace does not call done, so an upload here stays
    /// unanswered.
    /// </summary>
    private sealed class FakeServer : IPvpRaceServer
    {
        public List<string[]> Prepared { get; } = [];

        public List<string[]> Finished { get; } = [];

        public Action<bool, string?>? Pending { get; private set; }

        public void PrepareRace(string raceType, string group, string score, Action<bool, string?> reply)
        {
            Prepared.Add([raceType, group, score]);
            Pending = reply;
        }

        public void FinishRace(string title, string raceType, string group, string score, string replay, Action<bool> done) =>
            Finished.Add([title, raceType, group, score, replay]);
    }

    private sealed class Reach(bool online) : INetworkReachability
    {
        /// <summary>
        /// Can be changed, so that a test may bring the network up in the middle of a flow.
        /// </summary>
        public bool Online { get; set; } = online;

        public bool IsReachable => Online;
    }

    private sealed class Road
    {
        public Road(bool online = true, int league = 8000)
        {
            Rig = new PvpRig();
            // The account instance is static, so each Road replaces it to start without values
            // from an earlier one.
            myAccount.instance = new myAccount();
            myAccount.instance.account.Initialize();
            Rig.Runtime.SetService<IPvpRaceServer>(Server);
            Rig.Runtime.SetService<INetworkReachability>(Reach = new Reach(online));
            Rig.Profile.pvpRaceId = league;
            // The league being raced and the player's own league start out equal; a test that
            // needs them to differ changes this afterwards.
            GV.gPlayRaceId = league;
            var holder = new SceneObject(Rig.Runtime, "pvp");
            Manager = holder.AddComponent<pvpmgr>();
            Flow = holder.AddComponent<PvpRaceFlow>();
            Flow.Manager = Manager;
            Rig.Runtime.Step();
        }

        public PvpRig Rig { get; }

        public FakeServer Server { get; } = new();

        public Reach Reach { get; }

        public pvpmgr Manager { get; }

        public PvpRaceFlow Flow { get; }

        /// <summary>
        /// Uses the real writer on the player's own car, so the reader accepts it. The separate
        /// profile with its own nick and flag lets a test tell rival data from player data.
        /// </summary>
        public string RivalReply()
        {
            var rival = new pvpcarStat();
            rival.Fill(Rig.Profile.MainCar!, PvpRig.Row());
            var profile = new pvpAccount { userFlag = "de", userNick = "Rival" };
            return "{\"rival_replay_data\":" + PvpDocuments.Replay(Rig.Profile.MainCar!, rival, PvpRig.Crew, Rig.Sponsor, 20f, profile) + "}";
        }
    }

    /// <summary>
    /// The group counts leagues from 1, so 8000 gives "1" and 8017 gives "18". The score goes out
    /// as text before any stake is taken, hence "40".
    /// </summary>
    [Theory]
    [InlineData(8000, 0, "d", "1")]
    [InlineData(8017, 1, "c", "18")]
    public void Entering_asks_for_a_rival_of_the_race_type_league_group_and_score(int league, int idx, string type, string group)
    {
        var road = new Road(league: league);
        road.Rig.Profile.pvpRaceScore = 40;

        road.Flow.InitEnterPVPRace(idx, 30);

        Assert.Equal([type, group, "40"], road.Server.Prepared.Single());
        Assert.Equal(PvpFlowState.Matching, road.Flow.State);
    }

    [Fact]
    public void A_ready_rival_starts_the_race_and_takes_the_stake()
    {
        var road = new Road(league: 8005);
        road.Rig.Profile.pvpRaceScore = 40;
        var started = 0;
        road.Flow.RivalReady += () => started++;

        road.Flow.InitEnterPVPRace(1, 30);
        road.Server.Pending!(true, road.RivalReply());

        Assert.Equal(1, started);
        Assert.Equal(PvpFlowState.Racing, road.Flow.State);
        // The stake leaves the score when the race starts, not when it ends, so dropping out does
        // not save the points.
        Assert.Equal(40 - pvpraceStatus.Get(8005).DefeatPoint_City, road.Rig.Profile.pvpRaceScore);
        Assert.Equal("Rival", road.Manager.getPVPACarStatus.userNick);
    }

    [Fact]
    public void No_rival_offers_refresh_after_five_seconds_and_back_refunds_the_drag_fee_and_frees_the_back_key()
    {
        var road = new Road();
        GV.bigCube = 100;
        road.Flow.InitEnterPVPRace(0, 30);
        road.Server.Pending!(true, "{\"unexpected\":\"no_rival\"}");

        // The runs add up to 4.9 and then 5.1 seconds, one on each side of the five-second wait.
        road.Rig.Run(4.9);
        Assert.Equal(PvpFlowState.Matching, road.Flow.State);
        road.Rig.Run(0.2);
        Assert.Equal(PvpFlowState.Retry, road.Flow.State);

        // The second press must change nothing: 100 + 30 gives 130 once, not 160. The flow takes
        // no fee on entry, it only gives the passed amount back.
        road.Flow.OnPVPBack();
        road.Flow.OnPVPBack();

        Assert.Equal(new BigInteger(130), GV.bigCube);
        Assert.Equal(PvpFlowState.Lobby, road.Flow.State);
        Assert.Equal(raceType.Normal, GV.mRaceType);
        // No race started, so no stake was taken and the score is unchanged.
        Assert.Equal(0, road.Rig.Profile.pvpRaceScore);
    }

    [Fact]
    public void Offline_entry_offers_the_buttons_at_once_refresh_waits_for_the_network_and_a_city_back_refunds_badges()
    {
        var road = new Road(online: false);
        road.Rig.Profile.mBadgeCount = 5;
        road.Flow.InitEnterPVPRace(1, 40);

        Assert.Equal(PvpFlowState.Retry, road.Flow.State);
        // Without a network the refresh must not reach the server; the same press after the
        // network returns sends exactly one request.
        road.Flow.OnPVPRefresh();
        Assert.Empty(road.Server.Prepared);

        road.Reach.Online = true;
        road.Flow.OnPVPRefresh();
        Assert.Single(road.Server.Prepared);

        road.Flow.OnPVPBack();
        // The city fee comes back as badges: 5 + 40 = 45.
        Assert.Equal(45, road.Rig.Profile.mBadgeCount);
    }

    [Fact]
    public void Leaving_during_matching_refunds_the_fee_but_leaving_a_started_race_refunds_nothing()
    {
        var matching = new Road();
        GV.bigCube = 0;
        matching.Flow.InitEnterPVPRace(0, 30);
        matching.Rig.Runtime.Destroy(matching.Flow.Owner);
        // The destroy is followed by a step before the check, so that the teardown which gives the
        // fee back has run.
        matching.Rig.Runtime.Step();
        Assert.Equal(new BigInteger(30), GV.bigCube);

        var racing = new Road();
        GV.bigCube = 0;
        racing.Flow.InitEnterPVPRace(0, 30);
        // Once the rival is accepted the fee counts as spent, so the same teardown leaves the
        // balance at 0.
        racing.Server.Pending!(true, racing.RivalReply());
        racing.Rig.Runtime.Destroy(racing.Flow.Owner);
        racing.Rig.Runtime.Step();
        Assert.Equal(BigInteger.Zero, GV.bigCube);
    }

    [Fact]
    public void A_won_city_race_pays_twice_the_fee_in_badges_and_uploads_the_league_and_score_after_the_move()
    {
        var road = new Road();
        // One point under the border of 8000, so the win points carry the player into 8001.
        road.Rig.Profile.pvpRaceScore = pvpraceStatus.Get(8000).Rank_Point - 1;
        road.Flow.InitEnterPVPRace(1, 40);
        road.Server.Pending!(true, road.RivalReply());
        // The lower time wins, 20 against 21.
        GameManager.instance.pvpMCar = 20f;
        GameManager.instance.pvpACar = 21f;

        var outcome = road.Flow.Finish(() => ("title", "replay"));

        // The expected prize is read from the league's table row, not from the 40 passed on entry.
        Assert.Equal(new PvpOutcome(true, 2 * pvpraceStatus.Get(8000).EntryFee_City, true), outcome);
        Assert.Equal(2 * pvpraceStatus.Get(8000).EntryFee_City, road.Rig.Profile.mBadgeCount);
        var upload = road.Server.Finished.Single();
        // Group "2" belongs to 8001 and the score is read after Finish, so the upload must be
        // built once the league has moved.
        Assert.Equal(["title", "c", "2", road.Rig.Profile.pvpRaceScore.ToString(System.Globalization.CultureInfo.InvariantCulture), "replay"], upload);
    }

    [Fact]
    public void A_tied_race_is_lost_pays_nothing_and_a_race_of_another_league_is_never_uploaded()
    {
        var road = new Road(league: 8003);
        // The race is run in 8002 while the player is in 8003, which is what keeps the result from
        // being uploaded.
        GV.gPlayRaceId = 8002;
        GV.bigCube = 0;
        road.Flow.InitEnterPVPRace(0, 30);
        road.Server.Pending!(true, road.RivalReply());
        GameManager.instance.pvpMCar = 20f;
        GameManager.instance.pvpACar = 20f;

        // The factory throws, so the test fails even if Finish only builds the documents without
        // sending them.
        var outcome = road.Flow.Finish(() => throw new InvalidOperationException("no upload expected"));

        Assert.False(outcome.Won);
        Assert.Equal(BigInteger.Zero, GV.bigCube);
        Assert.Empty(road.Server.Finished);
        Assert.Equal(8003, road.Rig.Profile.pvpRaceId);
    }
}
