/*
 * Builds the surroundings that the collection tests share and takes the place of the lobby's
 * popups. The rig starts a lobby, loads the tables and wires the inventory window and the merge
 * popup to plain widgets. A question from the window reaches AnsweringHost, where Ask notes its
 * text and keeps the callback in Waiting until the test calls Answer. Merging skips that wait and
 * goes straight to composePopCtrl. Profile and Resources are read through static instances on
 * every access.
 */
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;
using Yorbline.Game.Tests.lobby;

namespace Yorbline.Game.Tests.pvp_collection;

/// <summary>The lobby with the shipped tables, an empty PVP profile and the collection windows on bare widgets, their popups answered by the test.</summary>
internal sealed class CollectionRig
{
    public CollectionRig()
    {
        Lobby = new LobbyFixture();
        // The tables are static and some tests overwrite values in their rows, so they are cleared
        // and loaded again for every rig; otherwise one test's chances could reach the next.
        TableLoad.Clear();
        TableLoad.LoadMain(new ShippedTables());
        TableLoad.LoadPvp(new ShippedTables());
        Inventory = new SceneObject(Runtime, "Inventory").AddComponent<invenWinCtrl>();
        Inventory.host = Host;
        // The window creates the pages and tabs arrays itself. The loops fill their elements and
        // follow their lengths, so a change in the number of pages needs no change here.
        for (var i = 0; i < Inventory.pages.Length; i++)
        {
            Inventory.pages[i] = new UiNode($"Page{i}");
        }

        for (var i = 0; i < Inventory.tabs.Length; i++)
        {
            Inventory.tabs[i] = new Button($"Tab{i}");
        }

        Inventory.btnSelect = new Button("Select");
        Inventory.btnCompose = new Button("Compose");
        Inventory.btnBronzeBuy = new Button("Bronze");
        Inventory.btnSilverBuy = new Button("Silver");
        Inventory.btnGoldBuy = new Button("GoldCoins");
        Inventory.btnGoldBuyBadge = new Button("GoldBadges");
        Inventory.btnGoldCashBuy = new Button("GoldCash");
        Inventory.btnComposeOk = new Button("Merge");
        Inventory.btnUpLoad = new Button("Add");
        Inventory.btnUnSelect = new Button("Remove");
        Inventory.invenPlus = new Button("Plus");
        Inventory.lbCarCount = new Label("Count");
        Inventory.lbPer = new Label("Chance");
        // Lists and slots are handed over as factories, so they come into being when the window
        // calls them. The child names matter to code that looks them up by name.
        Inventory.makeOwnedList = page => page.Add(new ScrollView("Owned"));
        Inventory.makeOwnedSlot = static _ => new UiNode().With(new UiNode("Info_Selected"));
        Inventory.makeComposeList = page => page.Add(new ScrollView("Compose"));
        Inventory.makeComposeSlot = static _ => new UiNode().With(new UiNode("Select"));
        Inventory.goldScroll = new ScrollView("Gold");
        // Both ends are included, so the slot at index n belongs to car GV.minCarId + n.
        for (var id = GV.minCarId; id <= GV.maxCarId; id++)
        {
            Inventory.goldScroll.Content.Add(new UiNode().With(new UiNode("Select")));
        }

        Merge = new SceneObject(Runtime, "Merge").AddComponent<composePopCtrl>();
        Merge.panel = new UiNode("Result");
        // This has to be set before a merge is asked for, since OnCompose uses Merge without a
        // null check.
        Host.Merge = Merge;
        // The step comes last, so whatever the components do in their first frame finds every
        // widget in place.
        Lobby.Step();
    }

    public LobbyFixture Lobby { get; }

    public Runtime Runtime => Lobby.Runtime;

    public AnsweringHost Host { get; } = new();

    public invenWinCtrl Inventory { get; }

    public composePopCtrl Merge { get; }

    public pvpAccount Profile => PVPmgr.instance!.pvp;

    public ResourceClass Resources => myRes.instance!.mRes;

    /// <summary>A car of a class with a total of <paramref name="levels"/> body levels.</summary>
    public PVPCarInfo Own(int classId, int levels = 0, int carId = 3000)
    {
        // All the levels go into the body, which makes the total equal to levels while the other
        // parts keep their defaults.
        var car = new PVPCarInfo { carID = carId, bodyLv = levels };
        PvpClasses.Set(car, classId);
        Profile.mListPVP.Add(car);
        // A negative index means no main car. The first car owned therefore becomes the main one
        // at index 0, and later cars leave the choice alone.
        if (Profile.pvpMainCarIndex < 0)
        {
            Profile.pvpMainCarIndex = 0;
        }

        return car;
    }
}

/// <summary>The lobby's side of the collection: remembers each question and answers it when the test says.</summary>
internal sealed class AnsweringHost : IPvpCollectionHost
{
    public composePopCtrl? Merge { get; set; }

    public List<string> Asked { get; } = [];

    public Action<bool>? Waiting { get; private set; }

    public int LiftRebuilds { get; private set; }

    public void Answer(bool yes)
    {
        // Waiting is emptied before the callback runs, so a new question asked from inside the
        // callback is kept. With nothing waiting, Answer does nothing.
        var answer = Waiting;
        Waiting = null;
        answer?.Invoke(yes);
    }

    public void OnGaCha(int box, int carId, Action<bool> answer) => Ask($"box {box} car {carId}", answer);

    public void OnInvenCarFull(Action<bool> answer) => Ask("full", answer);

    public void OnInvenPlusPop(Action<bool> answer, int coinPrice) => Ask($"slot {coinPrice}", answer);

    public void OnEvo(int part, int carIndex, Action<bool> answer) => Ask($"evolve {part}", answer);

    public void OnCompose(int target, IReadOnlyList<int> materials, Action<bool> answer)
    {
        // Waiting is not touched here, so a later Answer has no effect on a merge; composeResult
        // receives the callback directly.
        Asked.Add($"merge {target}");
        Merge!.composeResult(target, materials, answer);
    }

    public void ElevatorLobbyCarCheck() => LiftRebuilds++;

    public void CarInfoStatus()
    {
    }

    private void Ask(string question, Action<bool> answer)
    {
        Asked.Add(question);
        Waiting = answer;
    }
}
