using Microsoft.Extensions.Time.Testing;
using Yorbline.Content.Screens.Kit;
using Yorbline.Content.Screens.Lobby;
using Yorbline.Content.Texts;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Storage;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using Yorbline.Imaging.Text;

namespace Yorbline.Content.Tests.Lobby;

/// <summary>The lobby's counters and the shared popup on a canvas with the real shaper and the shipped texts, English first.</summary>
internal sealed class PopupScreenFixture : IDisposable
{
    private readonly SkiaTextShaper shaper = new();

    public PopupScreenFixture(int width = 1280, int height = 720, double coins = 120)
    {
        StaticState.ResetAll();
        GV.ResetDefaults();
        Runtime = new Runtime(seed: 3) { Clock = new FakeTimeProvider(new DateTimeOffset(2026, 5, 1, 9, 0, 0, TimeSpan.Zero)) };
        GameStores.Encrypted = new MemoryPreferenceStore();
        myAccount.instance = new myAccount();
        myAccount.instance.account.Initialize();
        myRes.instance = new myRes();
        myRes.instance.mRes.myCoin = coins;
        OtherManger.instance = new OtherManger();
        PVPmgr.instance = new PVPmgr();
        GV.mRaceType = raceType.Normal;
        GV.mRaceMode = raceMode.trainingRace;

        Runtime.SetService<ITextShaper>(shaper);
        Runtime.SetService<ITextSource>(Texts);
        Canvas = UiCanvas.Attach(Runtime);
        Canvas.Resize(width, height);
        var controller = new SceneObject(Runtime, "GUICamera");
        Ui = controller.AddComponent<GameUI>();
        Counters = LobbyCounters.Build(Canvas.Root, Ui);
        Popup = PopupScreen.Build(Canvas.Root, new SceneObject(Runtime, "Popup").AddComponent<WindowCtrl>());
        Ui.popWin = Popup;
        Step();
    }

    public Runtime Runtime { get; }

    public LanguageTexts Texts { get; } = new();

    public UiCanvas Canvas { get; }

    public GameUI Ui { get; }

    public CurrencyBar Counters { get; }

    public WindowCtrl Popup { get; }

    /// <summary>The labels that do not fit, in each shipped language in turn, as "code: path"; English is shown again after.</summary>
    public IReadOnlyList<string> OverflowsInEveryLanguage()
    {
        var found = new List<string>();
        foreach (var code in InterfaceLanguages.Codes)
        {
            Texts.Use(InterfaceLanguages.NameOf(code));
            found.AddRange(Canvas.FindOverflows().Select(label => $"{code}: {label.Path} \"{label.DisplayedText}\""));
        }

        Texts.Use(InterfaceLanguages.NameOf(InterfaceLanguages.English));
        return found;
    }

    /// <summary>The buttons of a window that stick out of its sides, in any language: a heading too long pushes them out.</summary>
    public IReadOnlyList<string> ButtonsOutsideInEveryLanguage(UiNode window)
    {
        ArgumentNullException.ThrowIfNull(window);
        var found = new List<string>();
        foreach (var code in InterfaceLanguages.Codes)
        {
            Texts.Use(InterfaceLanguages.NameOf(code));
            Canvas.Layout();
            var bounds = window.VisualRect;
            found.AddRange(Buttons(window)
                .Where(button => button.VisualRect.Min.X < bounds.Min.X || button.VisualRect.Max.X > bounds.Max.X)
                .Select(button => $"{code}: {button.Path}"));
        }

        Texts.Use(InterfaceLanguages.NameOf(InterfaceLanguages.English));
        return found;
    }

    /// <summary>The visible buttons of a window, leaving out those in scrolling lists, which may pass its edge.</summary>
    private static IEnumerable<Button> Buttons(UiNode node)
    {
        if (!node.Visible || node is ScrollView)
        {
            yield break;
        }

        if (node is Button button)
        {
            yield return button;
        }

        foreach (var found in node.Children.SelectMany(Buttons))
        {
            yield return found;
        }
    }

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            Runtime.Step();
        }
    }

    public void Dispose() => shaper.Dispose();
}
