/*
 * Drives the online hub and the coupon source against a fake transport with scripted replies, and
 * checks what the callbacks receive. Where a reply is needed, StepUntil runs the fixture until the
 * captured answer is no longer null, so null stands for "not answered yet". Requests are kept in
 * f.Server.Sent in the order they went out, and FakeServerTransport.Field reads one form field
 * from them.
 */
namespace Yorbline.Game.Tests.online;

public sealed class RequestTests
{
    private readonly OnlineFixture f = new();

    [Fact]
    public void Without_a_server_the_race_and_ranking_requests_answer_no_at_once()
    {
        // A null endpoint is how the hub sees that there is no server. Nothing is stepped in this
        // test, so the three callbacks have to run inside the calls themselves.
        var offline = new OnlineFixture(new FakeServerTransport { Endpoint = null });
        var answers = new List<(bool, string?)>();

        offline.Hub.getRankList((ok, text) => answers.Add((ok, text)));
        offline.Hub.PreParedRaceData("d", "1", "0", (ok, text) => answers.Add((ok, text)));
        offline.Hub.ResultRaceData("d", "1", "{}", "0", "{}", ok => answers.Add((ok, null)));

        Assert.Equal([(false, null), (false, null), (false, null)], answers);
        Assert.Empty(offline.Server.Sent);
    }

    [Fact]
    public void A_ranking_answers_its_reply_text_for_the_scope_asked()
    {
        const string Ranking = "{\"rank_display\":{},\"rank_myself_position\":0}";
        f.Server.On("rank_display", Ranking);
        (bool Ok, string? Text)? answer = null;

        // The scope has to be set before the list is asked for: the 0 given here goes out as
        // is_global "0" with the getRankList request.
        f.Hub.getRankSetting(0);
        f.Hub.getRankList((ok, text) => answer = (ok, text));
        f.StepUntil(() => answer is not null);

        Assert.Equal((true, Ranking), answer);
        Assert.Equal("0", FakeServerTransport.Field(f.Server.Sent[0], "is_global"));
    }

    [Theory]
    [InlineData("{\"unexpected\":\"no_rival\"}")]
    [InlineData("<html>busy</html>")]
    public void A_refused_or_unreadable_match_answers_no_and_no_stale_text(string reply)
    {
        f.Server.On("race_finished", "{\"unexpected\":\"bad\"}").On("race_prepared", reply);
        bool? uploaded = null;
        (bool Ok, string? Text)? match = null;

        // The upload is waited for before the match is asked, which makes the match request
        // Sent[1] in the last assertion. Its reply is either a JSON refusal or text that is not
        // JSON, and both have to end as false with a null text.
        f.Hub.ResultRaceData("c", "3", "{\"title\":1}", "120", "{\"replay\":1}", ok => uploaded = ok);
        f.StepUntil(() => uploaded is not null);
        f.Hub.PreParedRaceData("c", "3", "120", (ok, text) => match = (ok, text));
        f.StepUntil(() => match is not null);

        Assert.False(uploaded);
        Assert.Equal((false, null), match);
        Assert.Equal(["c", "3", "120"], new[] { "race_type", "race_group", "rank_score" }.Select(k => FakeServerTransport.Field(f.Server.Sent[1], k)));
    }

    [Fact]
    public void Overlapping_waits_each_end_on_their_own_reply()
    {
        // The save is refused and the ranking succeeds while both are open, so a reply handed to
        // the wrong callback would show up in one of the two results.
        f.Server.On("player_progress_data_save", "{\"unexpected\":\"too_large\"}").On("rank_display", "{\"rank_display\":{}}");
        bool? saved = null;
        (bool Ok, string? Text)? ranking = null;

        f.Hub.SaveProgress(ok => saved = ok);
        f.Hub.getRankList((ok, text) => ranking = (ok, text));
        f.StepUntil(() => saved is not null && ranking is not null);

        Assert.False(saved);
        Assert.Equal((true, "{\"rank_display\":{}}"), ranking);
    }

    [Fact]
    public void A_transport_error_ends_every_open_wait_with_failure()
    {
        // The save alone is scripted to fail. The ranking, asked while the save is still open, has
        // to end with the same failure.
        f.Server.Fail("player_progress_data_save");
        bool? saved = null;
        (bool Ok, string? Text)? ranking = null;

        f.Hub.SaveProgress(ok => saved = ok);
        f.Hub.getRankList((ok, text) => ranking = (ok, text));
        f.StepUntil(() => saved is not null && ranking is not null);

        Assert.False(saved);
        Assert.Equal((false, null), ranking);
        // One request went out in all, so the ranking was ended by the save's error and not by a
        // reply of its own.
        Assert.Single(f.Server.Sent);
    }

    [Fact]
    public void A_failed_save_has_still_written_the_document_and_stamped_the_save_time()
    {
        f.Server.Fail("player_progress_data_save");
        bool? saved = null;

        f.Hub.SaveProgress(ok => saved = ok);
        f.StepUntil(() => saved is not null);

        Assert.False(saved);
        Assert.NotEqual(0, myAccount.instance!.account.lastSaveTime);
        // The save is prepared before the send: the text that went out is the hub's own document,
        // and the save time is set even though the transport failed.
        Assert.Equal(f.Hub.mPlayerProgressData, FakeServerTransport.Field(f.Server.Sent[0], "progress_data"));
    }

    [Fact]
    public void The_coupon_document_comes_from_beside_the_endpoint_and_a_missing_one_is_an_error()
    {
        const string Coupon = "{\"version\":3,\"couponNumber\":\"winter\",\"rewardCoin\":300}";
        f.Server.On(ServerCouponSource.DocumentPath, Coupon);
        var fetched = new List<CouponFetch>();

        new ServerCouponSource().Fetch(fetched.Add);
        f.StepUntil(() => fetched.Count == 1);
        // Scripting the same path again replaces the earlier reply, so the second fetch meets the
        // error. A CouponFetch carries either the text or the error, with null for the other.
        f.Server.On(ServerCouponSource.DocumentPath, _ => ServerReply.Failed("HTTP 404 Not Found"));
        new ServerCouponSource().Fetch(fetched.Add);
        f.StepUntil(() => fetched.Count == 2);

        Assert.Equal(new CouponFetch(Coupon, null), fetched[0]);
        Assert.Equal(new CouponFetch(null, "HTTP 404 Not Found"), fetched[1]);
        Assert.Equal("http://127.0.0.1:5000/coupon_new/coupon_text.txt", f.Server.Sent[0].Url.ToString());
        Assert.Empty(f.Server.Sent[0].Headers);
    }
}
