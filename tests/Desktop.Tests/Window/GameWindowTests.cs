namespace Yorbline.Desktop.Tests.Window;

/// <summary>The real game in a real window: it draws, moves, answers input and quits cleanly.</summary>
[Collection(WindowCollection.Name)]
public sealed class GameWindowTests : IDisposable
{
    /// <summary>How long a second game that is wrongly let in runs before it quits by itself.</summary>
    private const string SecondGameSeconds = "8";

    private static readonly TimeSpan QuitTimeout = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan ExitAfterTimeout = TimeSpan.FromSeconds(40);
    private static readonly TimeSpan RefusalTimeout = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan AnimationInterval = TimeSpan.FromSeconds(1);

    private readonly string dataFolder = Directory.CreateTempSubdirectory("yorbline-window-").FullName;

    [WindowFact]
    public void TheGameDrawsAMovingPictureAnswersInputAndQuitsByItself()
    {
        using var game = WindowSession.Start("moving-picture", dataFolder).WaitForWindow();
        game.WaitUntilDrawn();

        AssertMoving(game, "started");
        game.Click(WindowSession.ReferenceWidth / 2, WindowSession.ReferenceHeight / 2);
        AssertMoving(game, "after-click");
        game.PressKey("space");
        AssertMoving(game, "after-key");

        Assert.Equal(0, game.WaitForExit(ExitAfterTimeout));
        Assert.Empty(game.LoggedErrors());
    }

    [WindowFact]
    public void TerminatingTheGameMakesItExitCleanlyAndQuickly()
    {
        using var game = WindowSession.Start("terminate", dataFolder).WaitForWindow();

        game.Terminate();

        Assert.Equal(0, game.WaitForExit(QuitTimeout));
        Assert.Empty(game.LoggedErrors());
    }

    [WindowFact]
    public void ASecondGameOnTheSameDataFolderIsTurnedAwayWithOneLine()
    {
        using var first = WindowSession.Start("first-game", dataFolder).WaitForWindow();
        using var second = WindowSession.Start("second-game", dataFolder, "--exit-after", SecondGameSeconds);

        var status = second.WaitForExit(RefusalTimeout);

        Assert.True(status != 0, "A second game on the same data folder ran and quit cleanly instead of being turned away.");
        var said = second.StandardError.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var line = Assert.Single(said);
        Assert.DoesNotContain("Exception", line, StringComparison.Ordinal);
        first.Terminate();
        Assert.Equal(0, first.WaitForExit(QuitTimeout));
    }

    public void Dispose() => Directory.Delete(dataFolder, recursive: true);

    /// <summary>Two screenshots a second apart: neither blank, and not the same picture.</summary>
    private static void AssertMoving(WindowSession game, string moment)
    {
        var before = game.Screenshot(moment);
        Thread.Sleep(AnimationInterval);
        var after = game.Screenshot($"{moment}-later");

        Assert.False(before.IsBlank(), $"The window is blank ({moment}): {before.Path}");
        Assert.False(after.IsBlank(), $"The window is blank ({moment}, a second later): {after.Path}");
        Assert.True(before.CountDifferences(after) > 0, $"The picture froze ({moment}): {before.Path} and {after.Path} are the same.");
    }
}
