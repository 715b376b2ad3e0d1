using System.Diagnostics;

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

    /// <summary>
    /// How long the picture may stand still before it counts as frozen: a scene that loads while the machine is
    /// busy holds the loading screen for a few seconds between its steps.
    /// </summary>
    private static readonly TimeSpan FrozenAfter = TimeSpan.FromSeconds(15);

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

    [WindowFact]
    public void GraphicsWithoutOpenGl33AreTurnedAwayWithOneLine()
    {
        // Mesa's software driver then offers OpenGL 2.1 only, on which opening the window would end the process.
        var olderGl = new Dictionary<string, string> { ["MESA_GL_VERSION_OVERRIDE"] = "2.1" };
        using var game = WindowSession.Start("no-opengl", dataFolder, olderGl);

        Assert.Equal(Program.StartFailure, game.WaitForExit(RefusalTimeout));
        var line = Assert.Single(game.StandardError.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries), said => !said.StartsWith("ALSA", StringComparison.Ordinal));
        Assert.Contains("OpenGL 3.3", line, StringComparison.Ordinal);
    }

    public void Dispose() => Directory.Delete(dataFolder, recursive: true);

    /// <summary>
    /// Screenshots a second apart until two differ; neither may be blank, and the picture may not stand still
    /// for longer than <see cref="FrozenAfter"/>.
    /// </summary>
    private static void AssertMoving(WindowSession game, string moment)
    {
        var waited = Stopwatch.StartNew();
        var before = game.Screenshot(moment);
        while (true)
        {
            Assert.False(before.IsBlank(), $"The window is blank ({moment}): {before.Path}");
            Thread.Sleep(AnimationInterval);
            var after = game.Screenshot($"{moment}-later");
            Assert.False(after.IsBlank(), $"The window is blank ({moment}, a second later): {after.Path}");
            if (before.CountDifferences(after) > 0)
            {
                return;
            }

            Assert.True(waited.Elapsed < FrozenAfter, $"The picture froze ({moment}): {before.Path} and {after.Path} are the same.");
            before = after;
        }
    }
}
