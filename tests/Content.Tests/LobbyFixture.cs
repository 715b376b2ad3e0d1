/*
 * Puts the demo lobby on a canvas for tests, which step it by hand and press its controls by path.
 * The constructor registers the text services, then attaches and sizes the canvas, and only then
 * builds the lobby.
 */
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Imaging.Text;

namespace Yorbline.Content.Tests;

/// <summary>The demo lobby in a runtime with the real text shaper, driven as a player would.</summary>
internal sealed class LobbyFixture : IDisposable
{
    private readonly SkiaTextShaper shaper = new();

    public LobbyFixture(int width = 1280, int height = 720)
    {
        Runtime = new Runtime();
        Runtime.SetService<ITextShaper>(shaper);
        // Texts has a property initializer, which runs before the constructor body, so it already
        // exists here.
        Runtime.SetService<ITextSource>(Texts);
        Canvas = UiCanvas.Attach(Runtime);
        Canvas.Resize(width, height);
        Lobby = new DemoLobby(Canvas);
        Step();
    }

    public Runtime Runtime { get; }

    public UiCanvas Canvas { get; }

    public DemoTexts Texts { get; } = new();

    public DemoLobby Lobby { get; }

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            Runtime.Step();
        }
    }

    public void Dispose() => shaper.Dispose();
}
