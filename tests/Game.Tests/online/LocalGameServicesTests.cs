namespace Yorbline.Game.Tests.online;

public sealed class LocalGameServicesTests
{
    private readonly OnlineFixture f = new();
    private readonly LocalGameServices services = new();

    public LocalGameServicesTests() => f.Runtime.SetService(services);

    [Fact]
    public void Reports_while_signed_out_are_dropped_and_signed_in_they_are_kept()
    {
        // Nobody is signed in yet, so both reports must vanish; they are not kept for a later
        // sign-in.
        services.ReportProgress("ach_first_win", 40);
        f.Hub.plusGoogleLeaderBoard(12);
        Assert.Equal(0f, LocalGameServices.Progress("ach_first_win"));
        Assert.Equal(0, LocalGameServices.BestScore());

        services.SignIn();
        // Progress is capped, so 140 is kept as 100.
        services.ReportProgress("ach_first_win", 140);
        f.Hub.plusGoogleLeaderBoard(30);
        // The lower score arrives last and must not replace the 30.
        f.Hub.plusGoogleLeaderBoard(12);

        Assert.Equal(LocalGameServices.SignedInText, f.Store.GetString(LocalGameServices.SignInKey));
        Assert.Equal(100f, LocalGameServices.Progress("ach_first_win"));
        Assert.Equal(30, LocalGameServices.BestScore());
    }

    /// <summary>
    /// Each sign-in routine works only on its own platform. In the last two rows it runs to its end
    /// without signing in.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Android, nameof(AccountManager.GoogleServiceLogin), true)]
    [InlineData(DevicePlatform.IPhone, nameof(AccountManager.gameCenterLogin), true)]
    [InlineData(DevicePlatform.IPhone, nameof(AccountManager.GoogleServiceLogin), false)]
    [InlineData(DevicePlatform.Android, nameof(AccountManager.gameCenterLogin), false)]
    public void The_start_up_sign_in_of_the_device_signs_in_stores_the_outcome_and_sets_up_the_analytics(DevicePlatform device, string sequence, bool signs)
    {
        GamePlatform.Current = device;
        var log = new List<Engine.Diagnostics.LogEntry>();
        f.Runtime.Log.Listen(log.Add);

        var routine = f.Hub.StartRoutine(sequence, sequence == nameof(AccountManager.GoogleServiceLogin) ? f.Hub.GoogleServiceLogin() : f.Hub.gameCenterLogin());
        f.StepUntil(() => !routine.IsRunning);

        // Sign-in, stored outcome and analytics go together: either all three happen or none does.
        Assert.Equal(signs, services.SignedIn);
        Assert.Equal(signs, f.Store.HasKey(LocalGameServices.SignInKey));
        Assert.Equal(signs, log.Any(static e => e.Message == "Enabling data collection."));
    }
}
