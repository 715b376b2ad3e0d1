/*
 * Assembles the state that the boost tests need and steps it. The constructor replaces the static
 * account, resource and manager instances, so a new fixture takes over from an earlier one and two
 * cannot be used side by side. It then creates the controller, the track, the button nodes and the
 * popup, and wakes them with one step before setting the race type and mode. Tests change state
 * through the exposed parts and move time with Step or StepUntil.
 */
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game.Tests.RaceFlow;

/// <summary>
/// The main screen controller in a lap race on a bare track manager, with fresh records and a car whose
/// Spoiler, Boost and Gear give round figures, stepped as the game steps.
/// </summary>
internal sealed class HudFixture
{
    public HudFixture(raceMode mode = raceMode.normalRace, int prestige = 0, double coins = 0)
    {
        Rules = new RulesFixture();
        myAccount.instance = new myAccount();
        // The car record hangs below the account's info, so the account is initialized before Car
        // is read.
        myAccount.instance.account.Initialize();
        myRes.instance = new myRes();
        myRes.instance.mRes.prestigeCount = prestige;
        myRes.instance.mRes.myCoin = coins;
        OtherManger.instance = new OtherManger();
        PVPmgr.instance = new PVPmgr();
        Car = myAccount.instance.account.mInfo!.mCarInfo!;
        Car.SpoilerLv = 2;
        // Above the Boost limit of 4 set below, so the boost figures also exercise the cap.
        Car.BoostLv = 9;
        Car.GearLv = 1;

        Ui = new SceneObject(Runtime, "GUICamera").AddComponent<GameUI>();
        // Stats are held in thousandths: Spoiler 1500 + 2 × 250 = 2000 is 2 s, Boost 20000 + 4 ×
        // 5000 = 40000 is 40 percent, and Gear 4000 - 500 = 3500 is 3.5 s. Gear's step is negative
        // because a higher level shortens the cool-down.
        Ui.mCarItem = new carStorage.Item
        {
            Spoiler_Stat_Default = 1500,
            Spoiler_Stat_Plus = 250,
            Spoiler_Up_Limit = 10,
            Boost_Stat_Default = 20000,
            Boost_Stat_Plus = 5000,
            Boost_Up_Limit = 4,
            Gear_Stat_Default = 4000,
            Gear_Stat_Plus = -500,
            Gear_Up_Limit = 10,
        };
        Track = new SceneObject(Runtime, "Track").AddComponent<EventTrackMgr>();
        GameManager.instance.mTrackMgr = Track;
        GameManager.instance.mGameState = GAMESTATE.RACE;

        Root = new UiNode("Hud");
        Boost = Root.Add(BoostButton());
        Ui.boostBtn = Boost;
        // The extras are stored in mainBTN under their own entry numbers, which must be
        // consecutive for this loop to reach them.
        for (var entry = GameUI.ExtraTimeEntry; entry <= GameUI.ExtraAutoEntry; entry++)
        {
            var extra = Root.Add(new UiNode("Extra" + entry) { Visible = false });
            extra.Add(new UiNode(GameUI.ExtraBoughtMark) { Visible = false });
            Ui.mainBTN[entry] = extra;
        }

        Popup = new SceneObject(Runtime, "Popup").AddComponent<WindowCtrl>();
        var popupRoot = new UiNode("PopWin");
        // One child per panel number, in order, as the popup is bound to this list of children.
        for (var i = 0; i < PopupPanel.Count; i++)
        {
            popupRoot.Add(new UiNode($"Panel{i}"));
        }

        Popup.Bind(popupRoot, popupRoot.Children);
        Ui.popWin = Popup;
        // Everything is bound before this first step, so the components wake with their nodes in
        // place.
        Step();

        // The controller wakes on the training track; the race mode is set once it is up.
        GV.mRaceType = raceType.Normal;
        GV.mRaceMode = mode;
    }

    public RulesFixture Rules { get; }

    public Runtime Runtime => Rules.Runtime;

    public GameUI Ui { get; }

    public CarInfo Car { get; }

    public EventTrackMgr Track { get; }

    public UiNode Root { get; }

    public UiNode Boost { get; }

    public WindowCtrl Popup { get; }

    public UiNode Face => Boost.Find(boostProgress.FaceName)!;

    public UiNode Extra(int entry) => Ui.mainBTN[entry]!;

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            Runtime.Step();
        }
    }

    /// <summary>Steps until a condition holds, failing after a number of game seconds.</summary>
    public double StepUntil(Func<bool> condition, double seconds, string what)
    {
        // The limit is measured in game time, not real time. A condition that already holds
        // returns 0 without stepping; otherwise the result is rounded up to a whole step.
        var start = Runtime.Time.Time;
        while (!condition())
        {
            Assert.True(Runtime.Time.Time - start < seconds, $"Still waiting for {what} after {seconds} s.");
            Step();
        }

        return Runtime.Time.Time - start;
    }

    /// <summary>
    /// The children carry the names that boostProgress defines, since the parts are found by name.
    /// The face must be an Image because a test casts it to read its colour.
    /// </summary>
    private static UiNode BoostButton()
    {
        var button = new UiNode("Btn_Boost");
        button.Add(new UiNode(boostProgress.ReadyName));
        button.Add(new Image(boostProgress.FaceName));
        button.Add(new Image(boostProgress.CoolName));
        button.Add(new UiNode(boostProgress.EffectName) { Visible = false });
        return button;
    }
}
