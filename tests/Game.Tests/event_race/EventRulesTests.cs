/*
 * Pins down the rules of the event races: who loses, how long a ladder rests, what a win pays and
 * where it moves the ladder. EventRules takes its inputs as arguments, including the current time,
 * so the results do not depend on the machine's clock.
 */
namespace Yorbline.Game.Tests.EventRaces;

public sealed class EventRulesTests
{
    private static readonly DateTime Now = new(2026, 3, 4, 10, 0, 0, DateTimeKind.Local);

    /// <summary>
    /// A rival counts from 2 onwards: 1.9 against 0 is no loss, 2 against 1.99 is. A tie at 5 goes
    /// to the player.
    /// </summary>
    [Theory]
    [InlineData(0, 1.9, false)]
    [InlineData(5, 5, false)]
    [InlineData(4.9, 5, true)]
    [InlineData(10, 2, false)]
    [InlineData(1.99, 2, true)]
    public void The_player_loses_only_to_a_rival_past_its_head_start_and_ahead(float player, float rival, bool lost) =>
        Assert.Equal(lost, EventRules.PlayerLost(player, rival));

    /// <summary>
    /// The hour itself still rests and 3601 seconds does not, so a stamp too far ahead cannot lock
    /// the ladder. An end that is exactly now is over.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(3600, true)]
    [InlineData(3601, false)]
    [InlineData(-5, false)]
    public void A_rest_runs_while_its_end_is_ahead_by_at_most_an_hour(int secondsAhead, bool resting)
    {
        var stamp = GameClock.ToStamp(Now.AddSeconds(secondsAhead));
        Assert.Equal(resting, EventRules.Resting(EventRules.RestLeft(stamp, Now)));
    }

    [Theory]
    [InlineData(3600, "00:00")]
    [InlineData(599, "09:59")]
    [InlineData(61, "01:01")]
    public void The_rest_counts_down_in_minutes_and_seconds_without_the_hour(int seconds, string shown) =>
        Assert.Equal(shown, EventRules.RestLabel(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// One play is free and the item adds to it: level 2 allows 3 plays, and after 1 played 2 are
    /// left, hence X2(3).
    /// </summary>
    [Theory]
    [InlineData(0, 0, "X1(1)")]
    [InlineData(2, 1, "X2(3)")]
    public void Plays_left_show_beside_all_the_ladder_allows(int itemUp, int played, string shown) =>
        Assert.Equal(shown, EventRules.PlaysLabel(itemUp, played));

    [Theory]
    [InlineData(600, 0, 600)]
    [InlineData(600, 120, 480)]
    [InlineData(600, 900, 0)]
    public void The_rest_item_shortens_the_rest_but_never_below_nothing(int interval, int itemUp, int seconds) =>
        Assert.Equal(seconds, EventRules.RestSeconds(interval, itemUp));

    /// <summary>
    /// 2.5 goes down to 2 and 3.5 up to 4, both to the even neighbour; 12.3 simply becomes 12.
    /// </summary>
    [Theory]
    [InlineData(5, 0.5f, 2)]
    [InlineData(7, 0.5f, 4)]
    [InlineData(5, 0f, 0)]
    [InlineData(100, 0.123f, 12)]
    public void The_material_bonus_rounds_halves_to_even(long baseNuts, float factor, int bonus) =>
        Assert.Equal(bonus, EventRules.NutBonus(baseNuts, factor));

    /// <summary>
    /// Row order is mode, city course, position, marker, replayed level and expected move, where a
    /// replayed level of 0 means no replay. LadderMove holds the level that is paid, then the new
    /// position, then the new marker.
    /// </summary>
    public static TheoryData<EventMode, bool, int, int, int, LadderMove> Wins => new()
    {
        // The level at the position moves the ladder on and puts the marker there.
        { EventMode.Drag1, false, 9000, 9000, 0, new LadderMove(9000, 9001, 9001) },

        // A replay pays its own level and moves only the marker.
        { EventMode.Drag2, false, 9010, 9003, 9005, new LadderMove(9005, 9010, 9006) },

        // At the top the drag ladders keep their marker one below the last level, the city ladder on it.
        { EventMode.Drag1, false, 9023, 9023, 0, new LadderMove(9023, 9023, 9022) },
        { EventMode.City, false, 9023, 9023, 0, new LadderMove(9023, 9023, 9023) },

        // The city course moves the position but never the marker.
        { EventMode.City, true, 9004, 9002, 0, new LadderMove(9004, 9005, 9002) },
        { EventMode.City, true, 9023, 9002, 0, new LadderMove(9023, 9023, 9002) },
        { EventMode.City, true, 9004, 9002, 9001, new LadderMove(9001, 9004, 9002) },
    };

    [Theory]
    [MemberData(nameof(Wins))]
    public void A_win_moves_its_ladder(EventMode mode, bool cityCourse, int position, int marker, int replay, LadderMove expected) =>
        Assert.Equal(expected, EventRules.Win(mode, cityCourse, position, marker, replay));

    /// <summary>
    /// With item level 2 the ladder allows 3 plays, so the third one starts the rest. With level 0
    /// the first already does.
    /// </summary>
    [Fact]
    public void A_ladder_rests_once_its_plays_reach_what_its_item_allows()
    {
        Assert.False(EventRules.RestsAfter(1, 2));
        Assert.True(EventRules.RestsAfter(3, 2));
        Assert.True(EventRules.RestsAfter(1, 0));
    }
}
