using Yorbline.Engine.Scenes;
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
            if (name != GameScenes.Start)
            {
                runtime.RegisterScene(name, static (_, _) => { });
            }
        }
    }

    /// <summary>
    /// The persistent objects, in the order they wake: the hub (which the host addresses by its name), the game
    /// manager, the two table loaders with their texts, and last the main screen controller, whose wake starts the game.
    /// </summary>
    private static void BuildStart(Runtime runtime, ITableSource tables)
    {
        new SceneObject(runtime, nameof(AccountManager)).AddComponent<AccountManager>();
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
        var screen = new SceneObject(runtime, nameof(GameUI)).AddComponent<GameUI>();
        manager.gameUi = screen;
    }
}
