using Yorbline.Content.Screens.Main;
using Yorbline.Content.Screens.Race;
using Yorbline.Content.Sounds;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Content.Composition;

/// <summary>The game's scenes: the start scene with the persistent managers, and the scenes a switch goes to.</summary>
public static class GameScenesSetup
{
    /// <summary>Registers every scene of the build's list with the runtime.</summary>
    public static void Register(Runtime runtime, ITableSource tables)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        runtime.RegisterScene(GameScenes.Start, (rt, _) => BuildStart(rt, tables));
        foreach (var name in GameScenes.BuildList)
        {
            if (name == GameScenes.Race)
            {
                runtime.RegisterScene(name, static (rt, _) => RaceFlowScreens.BuildRaceScene(rt));
            }
            else if (name == GameScenes.Event)
            {
                runtime.RegisterScene(name, static (rt, _) => Tracks.EventScene.Build(rt));
            }
            else if (name == GameScenes.PvpLobby)
            {
                runtime.RegisterScene(name, static (rt, _) => Tracks.PvpShowroom.Build(rt));
            }
            else if (name == GameScenes.Lobby)
            {
                runtime.RegisterScene(name, static (rt, _) => CrewChatter.BuildLobbyScene(rt));
            }
            else if (name == GameScenes.Pvp)
            {
                runtime.RegisterScene(name, static (rt, _) => Tracks.PvpScene.Build(rt));
            }
            else if (name != GameScenes.Start)
            {
                runtime.RegisterScene(name, static (_, _) => { });
            }
        }
    }

    /// <summary>
    /// The persistent objects, in the order they wake: the hub (which the host addresses by its name), the
    /// game-server client, the game manager, the two table loaders with their texts, and last the main screen controller with its screens (the main
    /// screen, the race HUD and the race flow's screens) built beforehand, so that its wake finds every HUD object;
    /// the wake starts the game.
    /// </summary>
    private static void BuildStart(Runtime runtime, ITableSource tables)
    {
        new SceneObject(runtime, nameof(AccountManager)).AddComponent<AccountManager>();
        new SceneObject(runtime, nameof(NetworkMain)).AddComponent<NetworkMain>();
        new SceneObject(runtime, nameof(GameManager)).AddComponent<GameManager>();
        var main = new TableManager
        {
            CarTable = tables.GetTableText(carStorage.TextName),
            CarClassTable = tables.GetTableText(carStorage.ClassTextName),
            CrewTable = tables.GetTableText(crewStorage.TextName),
            TrackTable = tables.GetTableText(trackStorage.TextName),
            EpicTable = tables.GetTableText(epicStorage.TextName),
            matTable = tables.GetTableText(epicStorage.MatTextName),
            shopTable = tables.GetTableText(shopStorage.TextName),
            sponTable = tables.GetTableText(sponStorage.TextName),
            aiTable = tables.GetTableText(AIStorage.TextName),
            achieveTable = tables.GetTableText(AchieveStorage.TextName),
            amountTable = tables.GetTableText(AmountStorage.TextName),
        };
        new SceneObject(runtime, nameof(TableManager)).AddComponent(main);
        var pvp = new pvpTableManager
        {
            CarTable = tables.GetTableText(carStatus.TextName),
            CarClassTable = tables.GetTableText(classStatus.TextName),
            pvpRewardTable = tables.GetTableText(pvpraceStatus.TextName),
        };
        new SceneObject(runtime, nameof(pvpTableManager)).AddComponent(pvp);
        var manager = GameManager.instance;
        TrackSoundObjects.Attach(manager);
        manager.aiProfile = Screens.Pvp.PvpSprites.PaintPortraits();
        var host = new SceneObject(runtime, nameof(GameUI));
        var screen = new GameUI();
        var canvas = runtime.GetService<UiCanvas>() ?? UiCanvas.Attach(runtime);
        var team = MainScreen.Build(canvas, screen, host);
        var other = new GameUIOther();
        SideLinks.Build(canvas.Root.FindChild(MainScreen.RootName)!, other, host);
        ServiceButtons.Build(canvas.Root.FindChild(MainScreen.RootName)!, other);
        RaceHud.Build(canvas.Root, screen, host);
        Screens.Event.EventHud.Build(canvas.Root, screen, host);
        if (screen.rightBtn?.FindChild(GameUI.TeamChangeButton) is Button crew)
        {
            LobbyButton.Bind(crew, team.Open);
            CrewChatter.Build(screen.rightBtn);
        }

        // The race HUD and its banners lie beneath the main screen, whose tutorial, popups and curtain must
        // cover them: the retire question stays readable over the green flag.
        RaceFlowHud.Build(canvas.Root, screen);
        canvas.Root.FindChild(MainScreen.RootName)?.BringToFront();
        RaceFlowScreens.Build(canvas.Root, screen, host);

        // The ladder lies over the race HUD but under the main screen, so that the popup its skip button opens
        // covers it; the confirmation panels and the race result stay over the main screen.
        LayUnder(canvas.Root, LadderScreen.WindowName, MainScreen.RootName);
        BuildPvpLobby(canvas.Root, screen, host);
        Screens.Pvp.PvpRaceHud.Build(canvas.Root, screen, host);

        // The loading window's curtains hide every scene change, so they lie over the race flow's lap count,
        // flags and windows as well as over the main screen.
        if (screen.loadingWin is { } curtains)
        {
            canvas.Root.Add(curtains);
        }

        // The pit stop takes the camera button away while the pit camera shows the crew, and gives it back at pit-out.
        manager.camChangeBTN = screen.mainBTN[GameUI.CameraButtonEntry];
        manager.gameUi = host.AddComponent(screen);
        host.AddComponent(other);
        host.AddComponent<BackKeyPoll>();
    }

    /// <summary>Moves the root's child <paramref name="name"/> to lie just under its child <paramref name="cover"/>, which is drawn over it.</summary>
    private static void LayUnder(UiNode root, string name, string cover)
    {
        var node = root.Children.Single(child => child.Name == name);
        var covering = root.Children.SkipWhile(child => child.Name != cover).Where(child => child != node).ToList();
        node.BringToFront();
        foreach (var child in covering)
        {
            child.BringToFront();
        }
    }

    /// <summary>The PVP lobby's manager and race flow, its interface over the main screen and its popups over that.</summary>
    private static void BuildPvpLobby(UiNode canvasRoot, GameUI screen, SceneObject host)
    {
        var holder = new SceneObject(host.Runtime, nameof(pvpmgr), host.Transform);
        var lobby = holder.AddComponent<pvpmgr>();
        var flow = holder.AddComponent<PvpRaceFlow>();
        flow.Manager = lobby;
        screen.getPVPMgr = lobby;
        screen.PvpFlow = flow;
        Screens.Pvp.PvpLobbyScreen.Build(canvasRoot, screen, lobby, flow, host);
        lobby.popWin = Screens.Pvp.PvpPopupScreen.Build(canvasRoot, host);
    }
}
