/*
 * Runs the GameScreens judgements over saved screenshots and checks the answers against ones known
 * beforehand, with near misses such as a half-hidden lobby among the pictures. Each case loads its
 * fixtures through Picture.Load, cut to one fixed window, and passes them to one or more
 * judgements. The cases start no game and share no changing state, so they can run in any order.
 */
namespace Yorbline.Desktop.Tests.Window;

/// <summary>The screen judges on pictures the real window drew, so a journey never clicks into the wrong screen.</summary>
public sealed class GameScreensTests
{
    /// <summary>
    /// A fixture at least this large keeps its scale when cut, so the pixel positions expected
    /// below equal reference positions.
    /// </summary>
    private static readonly WindowBounds Whole = new(0, 0, 1280, 720);

    /// <summary>How far a found button's middle may lie from the one measured by eye, in reference pixels: one strip.</summary>
    private const int ButtonSlack = 8;

    [Theory]
    [InlineData("lobby.png", true)]
    [InlineData("curtain-over-lobby.png", false)]
    public void The_lobby_is_told_from_the_curtain_that_wipes_over_it(string file, bool lobby)
    {
        var picture = Picture.Load(Path.Combine(AppContext.BaseDirectory, "Window", "Fixtures", file), Whole);

        Assert.Equal(lobby, GameScreens.IsLobby(picture));
    }

    [Theory]
    [InlineData("lost-race.png", true)]
    [InlineData("lobby.png", false)]
    [InlineData("curtain-over-lobby.png", false)]
    public void A_lost_race_is_told_by_its_card(string file, bool lost)
    {
        var picture = Picture.Load(Path.Combine(AppContext.BaseDirectory, "Window", "Fixtures", file), Whole);

        Assert.Equal(lost, GameScreens.IsDefeat(picture));
        // Checked for all three pictures, the lost race included, so a defeat card must not pass
        // for a victory too.
        Assert.False(GameScreens.IsVictory(picture));
    }

    [Theory]
    [InlineData("team-upgrades-tyres-affordable.png", new[] { 276 })]
    [InlineData("team-upgrades-none-affordable.png", new int[0])]
    public void The_lit_prices_of_the_team_upgrades_are_found_where_their_buttons_are(string file, int[] middles)
    {
        var picture = Load(file);

        Assert.True(GameScreens.IsTeamUpgrades(picture));
        var found = GameScreens.AffordablePrices(picture);
        // Comparing the counts first makes a missing or extra price fail here and keeps found[i]
        // in range below. Prices are matched by index, so their order matters: 276 accepts 268 to
        // 284, and an empty array demands that none is found.
        Assert.Equal(middles.Length, found.Count);
        for (var i = 0; i < middles.Length; i++)
        {
            Assert.InRange(found[i], middles[i] - ButtonSlack, middles[i] + ButtonSlack);
        }
    }

    /// <summary>
    /// The middles are given by hand rather than taken from AffordablePrices: 180 and 468 must
    /// count as car parts although the only lit price in that picture is near 276.
    /// </summary>
    [Theory]
    [InlineData("team-upgrades-tyres-affordable.png", 180, true)]
    [InlineData("team-upgrades-tyres-affordable.png", 468, true)]
    [InlineData("team-upgrades-crew.png", 308, false)]
    [InlineData("team-upgrades-crew.png", 404, false)]
    public void A_car_parts_row_is_told_from_a_crew_members_by_its_icon(string file, int middle, bool carPart)
    {
        Assert.Equal(carPart, GameScreens.IsCarPartRow(Load(file), middle));
    }

    [Fact]
    public void The_lobby_and_the_ladder_are_not_the_team_upgrades()
    {
        Assert.False(GameScreens.IsTeamUpgrades(Load("lobby.png")));
        Assert.False(GameScreens.IsTeamUpgrades(Load("ladder-too-tough.png")));
    }

    /// <summary>
    /// The lobby row expects false twice, so a false IsRaceFair alone does not mean the race is too
    /// tough; IsLadderWithDifficulty has to be true as well.
    /// </summary>
    [Theory]
    [InlineData("ladder-too-tough.png", true, false)]
    [InlineData("ladder-easy.png", true, true)]
    [InlineData("lobby.png", false, false)]
    public void The_ladder_tells_a_fair_race_from_one_too_tough(string file, bool marked, bool fair)
    {
        var picture = Load(file);

        Assert.Equal(marked, GameScreens.IsLadderWithDifficulty(picture));
        Assert.Equal(fair, GameScreens.IsRaceFair(picture));
    }

    [Theory]
    [InlineData("lobby-pit-calling.png", true)]
    [InlineData("lobby.png", false)]
    [InlineData("team-upgrades-tyres-affordable.png", false)]
    public void The_pit_button_is_seen_where_the_lobby_shows_it(string file, bool calling)
    {
        Assert.Equal(calling, GameScreens.IsPitCalling(Load(file), GameScreens.LobbyPitButtonFoot));
    }

    private static Picture Load(string file) =>
        Picture.Load(Path.Combine(AppContext.BaseDirectory, "Window", "Fixtures", file), Whole);
}
