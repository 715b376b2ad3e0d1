namespace Yorbline.Desktop.Tests.Window;

/// <summary>The screen judges on pictures the real window drew, so a journey never clicks into the wrong screen.</summary>
public sealed class GameScreensTests
{
    private static readonly WindowBounds Whole = new(0, 0, 1280, 720);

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
        Assert.False(GameScreens.IsVictory(picture));
    }
}
