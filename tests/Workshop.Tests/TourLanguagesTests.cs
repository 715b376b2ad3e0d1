/*
 * Plays the tour's steps on a canvas of a given size and gathers text problems in a list rather
 * than stopping at the first. Both tests hand a game, a fake clock and a log to Read, which brings
 * each step to its ready state, goes through the language codes and collects what Problems finds.
 * Windowless moves the game on without drawing, so the tests need no display.
 */
using Microsoft.Extensions.Time.Testing;
using Yorbline.Content.Composition;
using Yorbline.Content.Texts;
using Yorbline.Engine.Diagnostics;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;
using Yorbline.Workshop.Tour;

namespace Yorbline.Workshop.Tests;

/// <summary>Plays the tour without a window and reads every screen in every language, switching as a player would.</summary>
public sealed class TourLanguagesTests
{
    private static readonly DateTimeOffset Start = new(2026, 3, 4, 10, 0, 0, TimeSpan.Zero);

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    public void Every_screen_of_the_tour_has_every_text_and_no_clipped_label_in_every_language(int width, int height)
    {
        var data = Directory.CreateTempSubdirectory("yorbline-languages-");
        try
        {
            var clock = new FakeTimeProvider(Start);
            clock.SetLocalTimeZone(TimeZoneInfo.Utc);
            var log = new Log();
            // Declared inside the try block, so the game is disposed before the finally block
            // deletes its data folder.
            using var game = GameRoot.Create(new GameSetup { Clock = clock, Seed = 1, DataFolder = data.FullName, Log = log });
            var problems = Read(game, clock, log, TourSteps.All, width, height);
            Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
            game.Quit();
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    public async Task Every_screen_of_the_pvp_lobby_has_every_text_and_no_clipped_label_in_every_language(int width, int height)
    {
        var clock = new FakeTimeProvider(Start);
        clock.SetLocalTimeZone(TimeZoneInfo.Utc);
        await using var versus = await TourVersus.Open(clock, seed: 1);
        var problems = Read(versus.Game, clock, versus.Log, TourSteps.Versus, width, height);
        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
    }

    /// <summary>Plays the steps and reads each screen in every language, switching back to English after each.</summary>
    private static List<string> Read(YorblineGame game, FakeTimeProvider clock, Log log, IReadOnlyList<TourStep> steps, int width, int height)
    {
        var player = new TourPlayer(game, new Windowless(game.Runtime), clock, log);
        player.Canvas.Resize(width, height);
        var texts = (LanguageTexts)game.Runtime.GetService<ITextSource>()!;
        var problems = new List<string>();
        foreach (var step in steps)
        {
            player.StepsPerFrame = step.StepsPerFrame;
            step.Act?.Invoke(player);
            player.WaitUntil(() => step.Ready(player), step.ReadyWhen, step.TimeoutSeconds);
            foreach (var code in InterfaceLanguages.Codes)
            {
                // The language changes on the live screen, without replaying the step or stepping
                // a frame before the read, so the labels must already give the new text.
                texts.Use(InterfaceLanguages.NameOf(code));
                problems.AddRange(Problems(player.Canvas).Select(problem => $"{step.Name} in {code}: {problem}"));
            }

            // The next step acts and waits in English; without this it would run in whichever
            // language came last.
            texts.Use(InterfaceLanguages.NameOf(InterfaceLanguages.English));
        }

        return problems;
    }

    /// <summary>
    /// This is an iterator that does its work while it is enumerated, so the caller must consume it
    /// before switching to another language, as AddRange does.
    /// </summary>
    private static IEnumerable<string> Problems(UiCanvas canvas)
    {
        foreach (var label in canvas.FindOverflows())
        {
            // Lines are shaped at their scaled size and the width is divided by the scale again,
            // so it can be compared with the label's Rect: 300 at a scale of 1.5 is reported as
            // 200.
            var widest = label.Lines.Max(line => canvas.Shaper!.Shape(line, label.Style, label.FittedSize * canvas.Scale).Width) / canvas.Scale;
            yield return $"'{label.Path}' is clipped: {label.Lines.Count} lines as wide as {widest:0} in {label.Rect.Width:0}x{label.Rect.Height:0}: \"{label.DisplayedText}\"";
        }

        foreach (var label in VisibleLabels(canvas.Root).Where(label => label.MissingText))
        {
            yield return $"'{label.Path}' has no text for id {label.TextId}";
        }
    }

    /// <summary>
    /// Walks depth first, yielding a label before its children. The children of a hidden node are
    /// still visited; each label's own VisibleInHierarchy decides whether it counts.
    /// </summary>
    private static IEnumerable<Label> VisibleLabels(UiNode node)
    {
        if (node is Label { VisibleInHierarchy: true } label)
        {
            yield return label;
        }

        foreach (var found in node.Children.SelectMany(VisibleLabels))
        {
            yield return found;
        }
    }

    /// <summary>Plays the steps and draws nothing.</summary>
    private sealed class Windowless(Runtime runtime) : ITourWindow
    {
        public void StepWorld(int steps)
        {
            for (var i = 0; i < steps; i++)
            {
                runtime.Step();
            }
        }

        public void RenderFrame()
        {
        }

        public void SaveScreenshot(string path)
        {
        }
    }
}
