/*
 * Builds a developer overlay from several immediate-mode layers on one stretched canvas node and
 * redraws the visible ones as frames pass. Install makes the host object, its helper components
 * and the layers, and fills the fields that Update and LateUpdate rely on. Update picks up what
 * may arrive late: the server client and the bundle address. LateUpdate turns Open and
 * ShowFrameRate into layer visibility, draws the strip, which may change both, and then draws the
 * cheats, bundle and editor panels. The server and frame-rate layers are handed to their own
 * components instead.
 */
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

    /// <summary>
    /// Left-to-right order of the strip. The names are also keys: LateUpdate compares them with
    /// Open, and DrawStrip treats "FPS" apart, so a name changed only here leaves its button
    /// without a panel.
    /// </summary>
    private static readonly string[] Tabs = ["Cheats", "Server", "Editor", "Bundles", "FPS"];

    /// <summary>
    /// Filled by Install after the component is added. A DevTools added by AddComponent alone would
    /// fail on these nulls in its first LateUpdate.
    /// </summary>
    private ImmediateGui strip = null!;
    private ImmediateGui cheatsGui = null!;
    private ImmediateGui bundlesGui = null!;
    private ImmediateGui editorGui = null!;
    private DebugMgr editor = null!;
    private DevSimulator simulator = null!;
    private fpscheck frameRate = null!;
    private AssetLoadTest loadTest = null!;
    /// <summary>
    /// The server address still being awaited. Update clears it after one use, so a folder URL
    /// typed later is not overwritten.
    /// </summary>
    private Task<Uri?>? endpoint;
    /// <summary>
    /// The button state seen in the last cheats pass, which Hold compares with the current one to
    /// find the press and the release.
    /// </summary>
    private bool expHeld;
    private bool dollarHeld;

    /// <summary>The open tool, or null with only the strip showing.</summary>
    public string? Open { get; set; }

    /// <summary>Whether the frame-rate line is on.</summary>
    public bool ShowFrameRate { get; set; }

    /// <summary>
    /// Puts the developer tools over a game: its bundle cache in the data folder, its bundles from the server the
    /// game talks to, and the account editor with the server's operator key (null or empty: no sign-in is sent).
    /// </summary>
    public static DevTools Install(Runtime runtime, string cacheFolder, Task<Uri?>? endpoint, HttpClient http, string? operatorKey)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        // Looked up before anything is created, so a game without a canvas gets the exception and
        // no half-built host.
        var canvas = runtime.GetService<UiCanvas>() ?? throw new InvalidOperationException("The game has no interface canvas.");
        var host = new SceneObject(runtime, RootName);
        runtime.MarkPersistent(host);
        var layer = canvas.Root.Add(new UiNode(RootName));
        layer.Stretch();
        var tools = host.AddComponent<DevTools>();
        tools.endpoint = endpoint;
        tools.cheatsGui = new ImmediateGui(layer, "Cheats");
        tools.bundlesGui = new ImmediateGui(layer, "Bundles");
        tools.editorGui = new ImmediateGui(layer, "Editor");
        tools.editor = host.AddComponent<DebugMgr>();
        tools.editor.OperatorKey = operatorKey;
        tools.simulator = host.AddComponent<DevSimulator>();
        tools.simulator.Gui = new ImmediateGui(layer, "Server");
        tools.frameRate = host.AddComponent<fpscheck>();
        tools.frameRate.Gui = new ImmediateGui(layer, "FPS");
        tools.loadTest = host.AddComponent<AssetLoadTest>();
        tools.loadTest.Cache = new BundleCache(cacheFolder, new HttpBundleFetcher(http));
        // The load test and the bundle manager share this one cache object, so both work on the
        // same folder through the same fetcher.
        AssetBundleManagerOld.Cache = tools.loadTest.Cache;
        // No field keeps this component; DrawCheats finds it again on the owner.
        host.AddComponent<cheatTest>();
        tools.strip = new ImmediateGui(layer, "Strip");
        return tools;
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        // Checked each frame because the client may come into being after Install. A client that
        // is already registered is kept.
        if (Runtime.GetService<IDevServerClient>() is null && NetworkMain.instance is { } client)
        {
            Runtime.SetService<IDevServerClient>(client);
        }

        // The task is polled, so a slow server does not hold up a frame. A failed task or a null
        // address never matches and leaves the URL as it was.
        if (endpoint is { IsCompletedSuccessfully: true, Result: { } server })
        {
            // The leading slash makes the path start at the server's root: a base path such as
            // /api/v1/ is replaced by /bundles/, not extended.
            loadTest.URL = new Uri(server, "/bundles/").AbsoluteUri;
            endpoint = null;
        }
    }

    /// <inheritdoc/>
    protected override void LateUpdate()
    {
        // Visibility is settled before the strip handles its clicks, so a newly chosen tool
        // appears one frame later. With Cheats open, a click on Bundles still draws Cheats in this
        // pass and Bundles in the next.
        frameRate.Gui!.Root.Visible = ShowFrameRate;
        simulator.Gui!.Root.Visible = Open == "Server";
        cheatsGui.Root.Visible = Open == "Cheats";
        bundlesGui.Root.Visible = Open == "Bundles";
        editorGui.Root.Visible = Open == "Editor";
        DrawStrip();
        Draw(cheatsGui, DrawCheats);
        Draw(bundlesGui, DrawBundles);
        Draw(editorGui, DrawEditor);
    }

    /// <summary>
    /// Runs one panel between Begin and End. A hidden layer is skipped whole, so its controls
    /// neither draw nor react.
    /// </summary>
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
        // Measured up from the bottom edge: on a layer 720 high the buttons start at 678 and end
        // at 712, 8 above the edge.
        var y = strip.Size.Y - height - 8f;
        // Five tabs give 5 * 102 + 6 = 516 wide, from 4 to 520. The last button ends at 514, which
        // leaves 6 on either side.
        strip.Box(new UiRect(4f, y - 4f, (Tabs.Length * (width + 6f)) + 6f, height + 8f), DevOverlayColors.Backing);
        for (var i = 0; i < Tabs.Length; i++)
        {
            var tab = Tabs[i];
            var rect = new UiRect(10f + (i * (width + 6f)), y, width, height);
            if (tab == "FPS")
            {
                // Kept apart from Open, so the frame-rate line can stay on while any panel is open
                // or none is.
                ShowFrameRate = strip.Toggle(rect, ShowFrameRate, tab);
            }
            else if (strip.Toggle(rect, Open == tab, tab) != (Open == tab))
            {
                // Reached only when the toggle returns a state other than the one passed in, which
                // means a click. The open tab closes itself and another tab takes its place, so at
                // most one panel is open.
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
        // Title and balances need no game interface, but the buttons do: binding the handlers
        // below to a null ui would throw even without a click.
        if (ui is null)
        {
            return;
        }

        var cheat = Owner.GetComponent<cheatTest>();
        var column = new[] { panel.X + 20f, panel.X + 340f };
        // Rows are 52 apart, 42 of button and 10 of gap. Row 5 holds the closing note, at 384 to
        // 424 of the panel's 470.
        float Row(int i) => panel.Y + 120f + (i * 52f);
        UiRect Cell(int col, int row) => new(column[col], Row(row), 300f, 42f);

        gui.Button(Cell(0, 0), "Exp +10^34 (hold)", out var expDown);
        // The click result is ignored here. Hold needs the button's down state, since these cheats
        // run from press to release.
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
        // The field edits the load test's own URL: it is given the current text and its result is
        // stored back in each pass.
        loadTest.URL = gui.TextField(new UiRect(panel.X + 130f, panel.Y + 52f, 470f, 36f), loadTest.URL, "URL");
        Fire(gui.Button(new UiRect(panel.X + 620f, panel.Y + 52f, 160f, 36f), "Load (A)"), loadTest.Run);
        // Only the newest 14 lines are shown, which gives each 25 of the label's 350 height.
        var lines = loadTest.Lines.Count == 0 ? "Press Load or the A key: the folder's manifest, then every bundle it lists." : string.Join('\n', loadTest.Lines.TakeLast(14));
        gui.Label(new UiRect(panel.X + 20f, panel.Y + 100f, 760f, 350f), lines, Color.FromHex("#D5DCE8"));
    }

    private void DrawEditor(ImmediateGui gui)
    {
        var size = gui.Size;
        var panel = new UiRect((size.X / 2f) - 400f, 60f, 800f, 480f);
        gui.Box(panel, DevOverlayColors.Backing);
        gui.Label(new UiRect(panel.X + 20f, panel.Y + 12f, 500f, 32f), "Account editor", size: 22f);
        var key = string.IsNullOrEmpty(editor.OperatorKey) ? "Operator key: not set" : "Operator key: set";
        gui.Label(new UiRect(panel.X + 520f, panel.Y + 18f, 260f, 24f), key, Color.FromHex("#8D99AE"));
        gui.Label(new UiRect(panel.X + 20f, panel.Y + 58f, 110f, 36f), "Player ID:");
        editor.playerId = gui.TextField(new UiRect(panel.X + 130f, panel.Y + 52f, 400f, 36f), editor.playerId, "PlayerId");
        Fire(gui.Button(new UiRect(panel.X + 550f, panel.Y + 52f, 230f, 36f), "Sign in and restore"), editor.StartLogin);
        for (var i = 0; i < DebugMgr.BalanceCount; i++)
        {
            // Five balances to a column: index 7 goes to column 1, row 2, at panel.X + 410 and
            // panel.Y + 196.
            var column = i < 5 ? 0 : 1;
            var row = i < 5 ? i : i - 5;
            var x = panel.X + 20f + (column * 390f);
            var y = panel.Y + 108f + (row * 44f);
            gui.Label(new UiRect(x, y + 8f, 140f, 28f), DebugMgr.BalanceNames[i] + ":", Color.FromHex("#B8C4D8"));
            gui.Label(new UiRect(x + 140f, y + 8f, 150f, 28f), editor.Balance(i));
            // The first two balances are read-only, and the others can be edited only once a
            // profile is loaded.
            if (i >= 2 && editor.HasProfile)
            {
                // Lambdas capturing i would all share the one loop variable; the copy ties this
                // one to its own balance.
                var index = i;
                Fire(gui.Button(new UiRect(x + 295f, y + 2f, 70f, 34f), "Edit"), () => editor.OnBuy(index));
            }
        }

        if (editor.UploadShown && editor.HasProfile)
        {
            // Takes the fifth row of the right column, where a balance with index 9 would also
            // land.
            Fire(gui.Button(new UiRect(panel.X + 410f, panel.Y + 108f + (4 * 44f), 370f, 34f), "Upload as that player's progress"), editor.OnBuy09);
        }

        var lines = editor.Lines.Count == 0
            ? "Sign in as a player with the server's operator key: their progress is restored here, never over yours."
            : string.Join('\n', editor.Lines.TakeLast(5));
        gui.Label(new UiRect(panel.X + 20f, panel.Y + 340f, 760f, 130f), lines, Color.FromHex("#D5DCE8"));
        // Comes after the panel's other controls so that the box lies over them.
        if (editor.mObj.Shown)
        {
            DrawValuePopup(gui, panel);
        }
    }

    private void DrawValuePopup(ImmediateGui gui, UiRect panel)
    {
        var popup = editor.mObj;
        var box = new UiRect(panel.X + 180f, panel.Y + 160f, 440f, 200f);
        gui.Box(box, Color.FromHex("#1F2A40"));
        gui.Label(new UiRect(box.X + 20f, box.Y + 16f, 400f, 28f), DebugMgr.BalanceNames[editor.Editing] + " now: " + popup.lbNick);
        // OnChange gets the field's text in each pass, changed or not, and before the buttons are
        // handled, so Apply works on what the field shows.
        popup.OnChange(gui.TextField(new UiRect(box.X + 20f, box.Y + 56f, 400f, 40f), popup.strNick, "Value"));
        Fire(gui.Button(new UiRect(box.X + 20f, box.Y + 130f, 190f, 44f), "Apply"), popup.OnChangeNick);
        Fire(gui.Button(new UiRect(box.X + 230f, box.Y + 130f, 190f, 44f), "Cancel"), popup.Close);
    }

    /// <summary>
    /// A missing manager counts as zero, so the line can be drawn before the game data exists. The
    /// invariant culture keeps the number format the same on all machines.
    /// </summary>
    private static string Balances()
    {
        var pvp = PVPmgr.instance?.pvp;
        var coins = myRes.instance?.mRes.myCoin ?? 0d;
        return string.Create(CultureInfo.InvariantCulture,
            $"Coins {coins:0}   Cubes {GV.bigCube}   Badges {pvp?.mBadgeCount ?? 0}   Evolution cubes {pvp?.mEvoCubeCount ?? 0}\nPVP league {pvp?.pvpRaceId ?? 0}   score {pvp?.pvpRaceScore ?? 0}");
    }

    /// <summary>
    /// Turns a held state into two events. From was = false, the inputs true, true, false call
    /// press on the first, nothing on the second and release on the third.
    /// </summary>
    private static void Hold(ref bool was, bool down, Action press, Action release)
    {
        if (down == was)
        {
            return;
        }

        was = down;
        (down ? press : release)();
    }

    /// <summary>
    /// Lets a button and its effect stand on one line. The action runs at once, inside the current
    /// Begin and End.
    /// </summary>
    private static void Fire(bool clicked, Action action)
    {
        if (clicked)
        {
            action();
        }
    }
}
