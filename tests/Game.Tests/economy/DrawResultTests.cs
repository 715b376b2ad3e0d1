/*
 * Checks the two panels of a box draw: the confirmation, then the result. DrawRig builds a lobby
 * and a gachaCtrl with one bare panel pair per box kind. A test opens the confirmation with
 * gachaResult, answers it with OnOk or the back action, waits briefly for the panels to change,
 * and may close the result with OnFinish.
 */
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game.Tests.economy;

public sealed class DrawResultTests
{
    [Fact]
    public void A_box_opened_without_a_car_leaves_the_confirmation_marks_as_they_were_built()
    {
        var rig = new DrawRig();

        rig.Gacha.gachaResult(0, 0, null);

        Assert.True(rig.Mark(rig.Gacha.popwins[0]!, "Conferm/Car_Info/icon_q").Visible);
        Assert.False(rig.Mark(rig.Gacha.popwins[0]!, "Conferm/Car_Info/Label_Class").Visible);
        Assert.True(rig.Gacha.popwins[0]!.Visible);
    }

    /// <summary>
    /// Both cars come from box 2 with the same class, so only the car id decides whether the
    /// message appears.
    /// </summary>
    [Theory]
    [InlineData(3030, true)]
    [InlineData(3026, false)]
    public void Only_a_gold_car_from_the_gold_box_ends_with_the_purchase_message(int car, bool message)
    {
        var rig = new DrawRig();
        // The callback adds the car when the confirmation is answered, so it is in the list before
        // the result panel is checked.
        rig.Gacha.gachaResult(2, car, _ => PVPmgr.instance!.pvp.mListPVP.Add(new PVPCarInfo { carID = car, strClass = "A" }));

        rig.Gacha.OnOk();
        rig.Lobby.Wait(0.2);
        Assert.True(rig.Gacha.popresult[2]!.Visible);
        // The name's text id is the car id plus 8000, for example 11030 for car 3030.
        Assert.Equal((car + 8000).ToString(System.Globalization.CultureInfo.InvariantCulture), ((Label)rig.Gacha.popresult[2]!.Find("Result/BG_Group/Label_Name")!).TextId);
        rig.Gacha.OnFinish();

        Assert.Equal(message ? PopupPanel.PurchaseSucceeded : -1, rig.Lobby.Popup.ShownPanel);
        Assert.False(rig.Gacha.host!.Visible);
    }

    [Fact]
    public void Back_on_the_confirmation_answers_no_once_and_gives_the_slot_back_shortly()
    {
        var rig = new DrawRig();
        // Kept in a variable so the same delegate instance can be compared at the end.
        var lobbyBack = new Action(static () => { });
        rig.Lobby.Manager.OnBack = lobbyBack;
        var answers = new List<bool>();
        rig.Gacha.gachaResult(1, 0, answers.Add);

        GameManager.RunAndClearBack();
        // The first call cleared the slot, so this one must not produce a second answer.
        GameManager.RunAndClearBack();

        Assert.Equal([false], answers);
        // The lobby's own back action returns only after a short delay, so the test waits before
        // comparing.
        rig.Lobby.Wait(0.2);
        Assert.Same(lobbyBack, rig.Lobby.Manager.OnBack);
    }

    private sealed class DrawRig
    {
        public DrawRig()
        {
            Lobby = new lobby.LobbyFixture();
            Gacha = new SceneObject(Lobby.Runtime, "Gacha").AddComponent<gachaCtrl>();
            Gacha.host = new UiNode("Host");
            for (var k = 0; k < gachaCtrl.BoxKinds; k++)
            {
                // Add returns the node it added, which lets the chains below go one level deeper
                // with each call. The node names must match the paths the controller and the tests
                // look up.
                var confirm = Gacha.host.Add(new UiNode($"Confirm_{k}") { Visible = false });
                confirm.Add(new UiNode("Conferm")).Add(new UiNode("Car_Info")).With(new Image("icon_q"), new Label("Label_Class") { Visible = false });
                var result = Gacha.host.Add(new UiNode($"Result_{k}") { Visible = false }).Add(new UiNode("Result"));
                result.Add(new UiNode("BG_Group")).Add(new Label("Label_Name"));
                result.Add(new UiNode("Class")).Add(new Label("Label_Class"));
                Gacha.popwins[k] = confirm;
                // The variable holds the inner Result node, while the controller shows and hides
                // the outer one, hence the parent.
                Gacha.popresult[k] = result.Parent;
            }
        }

        public lobby.LobbyFixture Lobby { get; }

        public gachaCtrl Gacha { get; }

        public UiNode Mark(UiNode panel, string path) => panel.Find(path)!;
    }
}
