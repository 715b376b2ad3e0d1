using Yorbline.Engine.Input;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game.Tests.lobby;

/// <summary>
/// The main screen controller with its popup of thirty bare panels, the ladder's bare confirmations and fresh player records, on the
/// training track, stepped as the game steps.
/// </summary>
internal sealed class LobbyFixture
{
    public LobbyFixture(double coins = 0)
    {
        Rules = new RulesFixture();
        myAccount.instance = new myAccount();
        myAccount.instance.account.Initialize();
        myRes.instance = new myRes();
        myRes.instance.mRes.myCoin = coins;
        OtherManger.instance = new OtherManger();
        PVPmgr.instance = new PVPmgr();
        GV.mRaceType = raceType.Normal;
        GV.mRaceMode = raceMode.trainingRace;

        var controller = new SceneObject(Runtime, "GUICamera");
        Ui = controller.AddComponent<GameUI>();
        controller.AddComponent<BackKeyPoll>();
        PopupRoot = new UiNode("PopWin");
        for (var i = 0; i < PopupPanel.Count; i++)
        {
            var panel = PopupRoot.Add(new UiNode($"Panel{i}"));
            panel.Add(new Label("Label_Text"));
            panel.Add(new Label("Label_Num"));
        }

        Popup = new SceneObject(Runtime, "Popup").AddComponent<WindowCtrl>();
        Popup.Bind(PopupRoot, PopupRoot.Children);
        Ui.popWin = Popup;
        Ladder = new SceneObject(Runtime, "trackWin").AddComponent<trackraceCtrl>();
        Ladder.Panels = new ConfirmPanelsView
        {
            Window = new UiNode("ConfirmWin"),
            CarPanel = new UiNode("Car_Panel"),
            CarName = new Label(),
            CarClass = new Label(),
            CrewPanel = new UiNode("Crew_Panel"),
            CrewName = new Label(),
            ClassPanel = new UiNode("Class_Panel"),
            ClassPrice = new Label(),
            ClassBefore = new Label(),
            ClassAfter = new Label(),
        };
        Ui.trackWin = Ladder;
        Step();
    }

    public RulesFixture Rules { get; }

    public Runtime Runtime => Rules.Runtime;

    public GameUI Ui { get; }

    public WindowCtrl Popup { get; }

    public UiNode PopupRoot { get; }

    /// <summary>The ladder's window with bare confirmation panels, where the garage asks about a car, a crew or a class.</summary>
    public trackraceCtrl Ladder { get; }

    public GameManager Manager => GameManager.instance;

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            Runtime.Step();
        }
    }

    /// <summary>Steps through a span of real time.</summary>
    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds * 60d) + 1);

    /// <summary>Holds the back key down for a number of steps, then lets it go.</summary>
    public void HoldBack(int steps)
    {
        Runtime.Input.PressKey(Key.Escape);
        Step(steps);
        Runtime.Input.ReleaseKey(Key.Escape);
        Step();
    }

    /// <summary>One short press of the back key, then the block after it runs out.</summary>
    public void PressBack()
    {
        HoldBack(2);
        Wait(GameUI.BackKeyBlockSeconds);
    }

    /// <summary>Opens a yes/no question on a panel, recording what its caller hears.</summary>
    public List<bool> Ask(int panel)
    {
        var heard = new List<bool>();
        Popup.setInitailze(panel);
        Popup.registerCallback(heard.Add);
        return heard;
    }
}
