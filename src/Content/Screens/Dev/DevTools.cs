using System.Globalization;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Content.Screens.Dev;

/// <summary>
/// The developer tools of <c>--dev</c>: a strip of tool buttons at the bottom left of the screen over an
/// immediate-mode overlay, opening the cheats, the server request panel, the bundle load test and the frame-rate line.
/// Nothing in ordinary play makes or shows it.
/// </summary>
public sealed class DevTools : Component
{
    /// <summary>Name of the overlay's node under the canvas root.</summary>
    public const string RootName = "DevTools";

    /// <summary>Name of the folder of downloaded bundles in the data folder.</summary>
    public const string CacheFolderName = "bundle-cache";

    private static readonly string[] Tabs = ["Cheats", "Server", "Bundles", "FPS"];

    private ImmediateGui strip = null!;
    private ImmediateGui cheatsGui = null!;
    private ImmediateGui bundlesGui = null!;
    private DevSimulator simulator = null!;
    private fpscheck frameRate = null!;
    private AssetLoadTest loadTest = null!;
    private Task<Uri?>? endpoint;
    private bool expHeld;
    private bool dollarHeld;

    /// <summary>The open tool, or null with only the strip showing.</summary>
    public string? Open { get; set; }

    /// <summary>Whether the frame-rate line is on.</summary>
    public bool ShowFrameRate { get; set; }

    /// <summary>Puts the developer tools over a game: its bundle cache in the data folder, its bundles from the server the game talks to.</summary>
    public static DevTools Install(Runtime runtime, string cacheFolder, Task<Uri?>? endpoint, HttpClient http)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var canvas = runtime.GetService<UiCanvas>() ?? throw new InvalidOperationException("The game has no interface canvas.");
        var host = new SceneObject(runtime, RootName);
        runtime.MarkPersistent(host);
        var layer = canvas.Root.Add(new UiNode(RootName));
        layer.Stretch();
        var tools = host.AddComponent<DevTools>();
        tools.endpoint = endpoint;
        tools.cheatsGui = new ImmediateGui(layer, "Cheats");
        tools.bundlesGui = new ImmediateGui(layer, "Bundles");
        tools.simulator = host.AddComponent<DevSimulator>();
        tools.simulator.Gui = new ImmediateGui(layer, "Server");
        tools.frameRate = host.AddComponent<fpscheck>();
        tools.frameRate.Gui = new ImmediateGui(layer, "FPS");
        tools.loadTest = host.AddComponent<AssetLoadTest>();
        tools.loadTest.Cache = new BundleCache(cacheFolder, new HttpBundleFetcher(http));
        AssetBundleManagerOld.Cache = tools.loadTest.Cache;
        host.AddComponent<cheatTest>();
        tools.strip = new ImmediateGui(layer, "Strip");
        return tools;
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (endpoint is { IsCompletedSuccessfully: true, Result: { } server })
        {
            loadTest.URL = new Uri(server, "/bundles/").AbsoluteUri;
            endpoint = null;
        }
    }

    /// <inheritdoc/>
    protected override void LateUpdate()
    {
        frameRate.Gui!.Root.Visible = ShowFrameRate;
        simulator.Gui!.Root.Visible = Open == "Server";
        cheatsGui.Root.Visible = Open == "Cheats";
        bundlesGui.Root.Visible = Open == "Bundles";
        DrawStrip();
        Draw(cheatsGui, DrawCheats);
        Draw(bundlesGui, DrawBundles);
    }

    private static void Draw(ImmediateGui gui, Action<ImmediateGui> pass)
    {
        if (!gui.Root.Visible)
        {
            return;
        }

        gui.Begin();
        pass(gui);
        gui.End();
    }

    private void DrawStrip()
    {
        strip.Begin();
        const float width = 96f;
        const float height = 34f;
        var y = strip.Size.Y - height - 8f;
        strip.Box(new UiRect(4f, y - 4f, (Tabs.Length * (width + 6f)) + 6f, height + 8f), DevOverlayColors.Backing);
        for (var i = 0; i < Tabs.Length; i++)
        {
            var tab = Tabs[i];
            var rect = new UiRect(10f + (i * (width + 6f)), y, width, height);
            if (tab == "FPS")
            {
                ShowFrameRate = strip.Toggle(rect, ShowFrameRate, tab);
            }
            else if (strip.Toggle(rect, Open == tab, tab) != (Open == tab))
            {
                Open = Open == tab ? null : tab;
            }
        }

        strip.End();
    }

    private void DrawCheats(ImmediateGui gui)
    {
        var ui = GameManager.instance.gameUi;
        var size = gui.Size;
        var panel = new UiRect((size.X / 2f) - 330f, 90f, 660f, 470f);
        gui.Box(panel, DevOverlayColors.Backing);
        gui.Label(new UiRect(panel.X + 20f, panel.Y + 12f, 620f, 32f), "Cheats", size: 22f);
        gui.Label(new UiRect(panel.X + 20f, panel.Y + 48f, 620f, 60f), Balances(), Color.FromHex("#B8C4D8"));
        if (ui is null)
        {
            return;
        }

        var cheat = Owner.GetComponent<cheatTest>();
        var column = new[] { panel.X + 20f, panel.X + 340f };
        float Row(int i) => panel.Y + 120f + (i * 52f);
        UiRect Cell(int col, int row) => new(column[col], Row(row), 300f, 42f);

        gui.Button(Cell(0, 0), "Exp +10^34 (hold)", out var expDown);
        Hold(ref expHeld, expDown, ui.OnCheat1, ui.OnCheat1Release);
        gui.Button(Cell(1, 0), "Dollars +10^25 (hold)", out var dollarDown);
        Hold(ref dollarHeld, dollarDown, ui.OnCheat2, ui.OnCheat2Release);
        Fire(gui.Button(Cell(0, 1), "Coins +1000"), ui.OnCheat3);
        Fire(gui.Button(Cell(1, 1), "Cubes +10000"), ui.OnCheat7);
        Fire(gui.Button(Cell(0, 2), "PVP score -100"), ui.OnCheat5);
        Fire(gui.Button(Cell(1, 2), "PVP score +100"), ui.OnCheat6);
        Fire(gui.Button(Cell(0, 3), "Badges +100"), () => cheat?.OnCheat8());
        Fire(gui.Button(Cell(1, 3), "Evolution cubes +100"), () => cheat?.OnCheat9());
        Fire(gui.Button(Cell(0, 4), "Two test materials"), ui.testMat);
        Fire(gui.Button(Cell(1, 4), "Cheat popup"), ui.OnCheat);
        gui.Label(new UiRect(panel.X + 20f, Row(5) + 4f, 620f, 40f), "Changes are kept at the game's next save point.", Color.FromHex("#8D99AE"));
    }

    private void DrawBundles(ImmediateGui gui)
    {
        var size = gui.Size;
        var panel = new UiRect((size.X / 2f) - 400f, 90f, 800f, 470f);
        gui.Box(panel, DevOverlayColors.Backing);
        gui.Label(new UiRect(panel.X + 20f, panel.Y + 12f, 760f, 32f), "Bundle load test", size: 22f);
        gui.Label(new UiRect(panel.X + 20f, panel.Y + 52f, 110f, 36f), "Folder URL:");
        loadTest.URL = gui.TextField(new UiRect(panel.X + 130f, panel.Y + 52f, 470f, 36f), loadTest.URL, "URL");
        Fire(gui.Button(new UiRect(panel.X + 620f, panel.Y + 52f, 160f, 36f), "Load (A)"), loadTest.Run);
        var lines = loadTest.Lines.Count == 0 ? "Press Load or the A key: the folder's manifest, then every bundle it lists." : string.Join('\n', loadTest.Lines.TakeLast(14));
        gui.Label(new UiRect(panel.X + 20f, panel.Y + 100f, 760f, 350f), lines, Color.FromHex("#D5DCE8"));
    }

    private static string Balances()
    {
        var pvp = PVPmgr.instance?.pvp;
        var coins = myRes.instance?.mRes.myCoin ?? 0d;
        return string.Create(CultureInfo.InvariantCulture,
            $"Coins {coins:0}   Cubes {GV.bigCube}   Badges {pvp?.mBadgeCount ?? 0}   Evolution cubes {pvp?.mEvoCubeCount ?? 0}\nPVP league {pvp?.pvpRaceId ?? 0}   score {pvp?.pvpRaceScore ?? 0}");
    }

    private static void Hold(ref bool was, bool down, Action press, Action release)
    {
        if (down == was)
        {
            return;
        }

        was = down;
        (down ? press : release)();
    }

    private static void Fire(bool clicked, Action action)
    {
        if (clicked)
        {
            action();
        }
    }
}
