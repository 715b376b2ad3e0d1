namespace Yorbline.Game.Tests.online;

public sealed class LocalGameServicesTests
{
    private readonly OnlineFixture f = new();
    private readonly LocalGameServices services = new();

    public LocalGameServicesTests() => f.Runtime.SetService(services);

    [Fact]
    public void Reports_while_signed_out_are_dropped_and_signed_in_they_are_kept()
    {
        services.ReportProgress("ach_first_win", 40);
        f.Hub.plusGoogleLeaderBoard(12);
        Assert.Equal(0f, LocalGameServices.Progress("ach_first_win"));
        Assert.Equal(0, LocalGameServices.BestScore());

        services.SignIn();
        services.ReportProgress("ach_first_win", 140);
        f.Hub.plusGoogleLeaderBoard(30);
        f.Hub.plusGoogleLeaderBoard(12);

        Assert.Equal(LocalGameServices.SignedInText, f.Store.GetString(LocalGameServices.SignInKey));
        Assert.Equal(100f, LocalGameServices.Progress("ach_first_win"));
        Assert.Equal(30, LocalGameServices.BestScore());
    }
}
