using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Workshop.Tour;

/// <summary>
/// The developer tools of <c>--dev</c>, visited in a game of their own with a server of its own: each tool opened
/// from the strip of tool buttons as the developer opens it, and used once.
/// </summary>
public static class TourDevSteps
{
    private const string Tools = "DevTools/";
    private const string Strip = Tools + "Strip/";

    /// <summary>How many of the tour's first steps bring a fresh game to the lobby.</summary>
    private const int StepsToLobby = 3;

    /// <summary>The names of the steps, in order.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. For(string.Empty).Select(static step => step.Name)];

    /// <summary>The steps; the account editor opens the player of the given id.</summary>
    public static IReadOnlyList<TourStep> For(string secondPlayerId)
    {
        return
        [
            new("dev-strip", ToLobby, static p => p.Settled(Strip + "Cheats") && p.Settled("Main/LobbyHud"), "the lobby shows the strip of developer tools"),
            new("dev-cheats", OpenCheats, static p => p.Settled(Tools + "Cheats/Coins +1000"), "the cheats panel is open after a coin cheat"),
            new("dev-server", OpenServer, static p => Panel().mWebResponse.Contains("is_login_ok", StringComparison.Ordinal), "the request panel shows the answer to its login"),
            new("dev-editor", p => OpenEditor(p, secondPlayerId), static _ => Editor().HasProfile, "the account editor holds the second player's progress"),
            new("dev-editor-value", OpenCoinEntry, static p => p.Settled(Tools + "Editor/Apply"), "the value entry is open on the coins with a new value typed"),
            new("dev-bundles", OpenBundles, static _ => Bundles().Placed.Count > 0, "the load test has placed the bundle's cones"),
            new("dev-frame-rate", ShowFrameRate, static p => p.Settled(Tools + "FPS/Label") && Find<fpscheck>().text.Length > 0, "the frame-rate line runs across the top"),
        ];
    }

    private static DevSimulator Panel() => Find<DevSimulator>();

    private static DebugMgr Editor() => Find<DebugMgr>();

    private static AssetLoadTest Bundles() => Find<AssetLoadTest>();

    private static T Find<T>()
        where T : Yorbline.Engine.Scenes.Component =>
        Yorbline.Engine.Scenes.Runtime.Current.FindObjectOfType<T>() ?? throw new InvalidOperationException($"The developer tools have no {typeof(T).Name}.");

    /// <summary>Plays the tour's first screens without pictures: the tutorial and its start button.</summary>
    private static void ToLobby(TourPlayer player)
    {
        foreach (var step in TourSteps.All.Take(StepsToLobby))
        {
            step.Act?.Invoke(player);
            player.WaitUntil(() => step.Ready(player), step.ReadyWhen, step.TimeoutSeconds);
        }
    }

    private static void OpenCheats(TourPlayer player)
    {
        player.Press(Strip + "Cheats");
        player.WaitUntil(() => player.Settled(Tools + "Cheats/Coins +1000"), "the cheats panel to open");
        player.Press(Tools + "Cheats/Coins +1000");
    }

    private static void OpenServer(TourPlayer player)
    {
        player.Press(Strip + "Server");
        player.WaitUntil(() => player.Settled(Tools + "Server/player login"), "the request panel to open");
        player.Press(Tools + "Server/player login");
    }

    private static void OpenEditor(TourPlayer player, string playerId)
    {
        player.Press(Strip + "Editor");
        player.WaitUntil(() => player.Settled(Tools + "Editor/Sign in and restore"), "the account editor to open");
        player.Canvas.Get<InputField>(Tools + "Editor/PlayerId").Text = playerId;
        player.WaitUntil(() => Editor().playerId == playerId, "the typed player id");
        player.Press(Tools + "Editor/Sign in and restore");
    }

    private static void OpenCoinEntry(TourPlayer player)
    {
        // The first of the editor's Edit buttons is the coins'.
        player.Press(Tools + "Editor/Edit");
        player.WaitUntil(() => player.Settled(Tools + "Editor/Value"), "the value entry to open");
        player.Canvas.Get<InputField>(Tools + "Editor/Value").Text = "98765";
    }

    private static void OpenBundles(TourPlayer player)
    {
        player.Press(Tools + "Editor/Cancel");
        player.Press(Strip + "Bundles");
        player.WaitUntil(() => player.Settled(Tools + "Bundles/Load (A)"), "the load test to open");
        player.Press(Tools + "Bundles/Load (A)");
    }

    private static void ShowFrameRate(TourPlayer player)
    {
        player.Press(Strip + "Bundles");
        player.Press(Strip + "FPS");
    }
}
