/*
 * Builds the game state and widgets that the garage window tests share. The constructor's order
 * matters: the lobby fixture first, then coins and tables, then the account and GV values that
 * rely on them, and last the two window components with their widgets. Tests open a window through
 * OpenCarsOn or OpenSponsorsOn, or drive Team directly, and read results through the static Info,
 * Other and Coins. Those look at global game state, so two rigs cannot be used side by side.
 */
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;
using Yorbline.Game.Tests.lobby;

namespace Yorbline.Game.Tests.garage;

/// <summary>
/// The lobby with a small garage: cars 3000 to 3003, crews 2000 to 2002 and the five sponsors, with the car
/// window and the crew and sponsor window built from bare widgets of the names they look up.
/// </summary>
internal sealed class GarageWindowRig
{
    /// <summary>Car 3001 costs 1500 x 3 exp and evolves for 40 coins; every part has a limit base of 2.</summary>
    private const string Cars = """
        [{ "ID": "3000", "Buy_Dollar": 0, "Buy_Dollar_X": 1, "Buy_Coin_Evo": 40, "Performance_1": 1.5, "Performance_2": 20, LIMITS },
         { "ID": "3001", "Buy_Dollar": 1500, "Buy_Dollar_X": 3, "Buy_Coin_Evo": 60, "Performance_1": 2, "Performance_2": 40, LIMITS },
         { "ID": "3002", "Buy_Dollar": 9000, "Buy_Dollar_X": 3, "Buy_Coin_Evo": 80, LIMITS },
         { "ID": "3003", "Buy_Dollar": 79228162514264337593543950335, "Buy_Dollar_X": 79228162514264337593543950335, LIMITS }]
        """;

    /// <summary>
    /// Pasted over the bare word LIMITS in the car rows, which are not valid JSON until then. The
    /// class allowance comes on top of this base, so class 3101 lifts each 2 to 4.
    /// </summary>
    private const string Limits = """
        "Engine_Up_Limit_1": 2, "R_Intake_Up_Limit_1": 2, "B_Intake_Up_Limit_1": 2, "Body_Up_Limit_1": 2, "Roll_Up_Limit_1": 2,
        "Roof_Up_Limit_1": 2, "Tire_Up_Limit_1": 2, "Spoiler_Up_Limit_1": 2, "Boost_Up_Limit_1": 2, "Gear_Up_Limit_1": 2
        """;

    private const string Classes = """
        [{ "ID": "3500", "Cube_Min": 0, "Cube_Max": 10 }, { "ID": "3501", "Cube_Min": 10, "Cube_Max": 20 },
         { "ID": "3502", "Cube_Min": 20, "Cube_Max": 30 }, { "ID": "3503", "Cube_Min": 30, "Cube_Max": 40 },
         { "ID": "3504", "Cube_Min": 40, "Cube_Max": 50 }, { "ID": "3505", "Cube_Min": 50, "Cube_Max": 60 }]
        """;

    /// <summary>Crew 2001 costs 200 x 5 exp; every skill has a limit of 10.</summary>
    private const string Crews = """
        [{ "ID": "2000", "Buy_Dollar": 0, "Buy_Dollar_X": 1, "Speech_ID": 32000, SKILLS },
         { "ID": "2001", "Buy_Dollar": 200, "Buy_Dollar_X": 5, "Speech_ID": 32001, SKILLS },
         { "ID": "2002", "Buy_Dollar": 800, "Buy_Dollar_X": 5, "Speech_ID": 32002, SKILLS }]
        """;

    /// <summary>
    /// Pasted over SKILLS in the crew rows. Five skills with a limit of 10 make 50 levels in all,
    /// so a crew with level 1 in each stands at 10%.
    /// </summary>
    private const string Skills = """
        "Chief_Up_Limint": 10, "Driver_Up_Limint": 10, "Jack_Up_Limint": 10, "Tire_Up_Limint": 10, "Gas_Up_Limint": 10
        """;

    /// <summary>Sponsor 5001's contract costs 100 coins for 30 minutes; 5003 runs 90 minutes; 5005 claims five hours.</summary>
    private const string Sponsors = """
        [{ "ID": "5001", "Buy_Coin": 100, "Contract_Period_Coin": 1800, "Performance_1": 5 },
         { "ID": "5002", "Buy_Coin": 150, "Contract_Period_Coin": 3600, "Performance_1": 8 },
         { "ID": "5003", "Buy_Coin": 200, "Contract_Period_Coin": 5400, "Performance_1": 10 },
         { "ID": "5004", "Buy_Coin": 250, "Contract_Period_Coin": 3600, "Performance_1": 12 },
         { "ID": "5005", "Buy_Coin": 300, "Contract_Period_Coin": 18000, "Performance_1": 15 }]
        """;

    /// <summary>Epic part 4007 at level 1 takes 5 percent off contracts.</summary>
    private const string Epics = """
        [{ "ID": "4000", "Up_Limit": 10 }, { "ID": "4001", "Up_Limit": 10 }, { "ID": "4002", "Up_Limit": 10 },
         { "ID": "4003", "Up_Limit": 10 }, { "ID": "4004", "Up_Limit": 10 }, { "ID": "4005", "Up_Limit": 10 },
         { "ID": "4006", "Up_Limit": 10 }, { "ID": "4007", "Up_Limit": 10, "Stat_Default": 5, "Up_Stat": 1 }]
        """;

    public GarageWindowRig(long exp = 0, double coins = 0)
    {
        Game = new LobbyFixture(coins);
        myRes.instance!.mRes.Initialize();
        // Set after Initialize so that the test's amount stands, whatever Initialize leaves.
        myRes.instance.mRes.myCoin = coins;
        // Loaded before the change calls below, which need the rows. Both prices of car 3003 are
        // the largest decimal, so their product fits a BigInteger but no decimal.
        new MemoryTables()
            .With(carStorage.TextName, Cars.Replace("LIMITS", Limits, StringComparison.Ordinal))
            .With(carStorage.ClassTextName, Classes)
            .With(crewStorage.TextName, Crews.Replace("SKILLS", Skills, StringComparison.Ordinal))
            .With(sponStorage.TextName, Sponsors)
            .With(epicStorage.TextName, Epics)
            .With(trackStorage.TextName, """[{ "ID": "1000", "Performance_All": 1000 }]""")
            .LoadMainFresh();
        Info.currentTrack = 1000;
        // The car holds its own copy of the class and its letter, kept in step here with the
        // account's current class.
        Info.mCarInfo!.carClass = Info.currentClassId;
        Info.mCarInfo.strClass = Info.strClass;
        Game.Ui.changeCarStorage();
        Game.Ui.changeCrewStorage();
        Game.Ui.trackItem_ = trackStorage.Get(1000);
        // GV is static and would otherwise carry values over from an earlier test.
        GV.bigExp = exp;
        GV.gDefaultCalss = 3100;
        GV.boostPress = false;

        Cars_ = new SceneObject(Game.Runtime, "CarWindow").AddComponent<CarChangeCtrl>();
        Cars_.sp = Carousel(4, CarSlot);
        Cars_.dots = Dots(4);
        Cars_.labelUsed = new UiNode("Used");
        Cars_.gage = new UiNode("Gauge");
        Cars_.spBar = new Image("Bar");
        Cars_.lbBar = new Label("Percent");
        // A button is looked up by its position in this array, so reordering it breaks the callers
        // of Button(index). Only the buy button keeps its class label inside a Class node.
        Cars_.btns = [new Button("BuyArea"), PriceButton("Buy", withClass: true), new Button("Back"), new Button("Select"), PriceButton("ClassUp", withClass: false)];

        Team = new SceneObject(Game.Runtime, "TeamWindow").AddComponent<TeamChangeCtrl>();
        Team.crewList = Carousel(3, CrewSlot);
        Team.sponList = Carousel(5, SponsorSlot);
        Team.crewTeam = new UiNode("CrewPage");
        Team.sponTeam = new UiNode("SponsorPage");
        // dots1 has five, the number of sponsors, and dots2 three, the number of crews.
        Team.dots1 = Dots(5);
        Team.dots2 = Dots(3);
        Team.labelUsed = new UiNode("Used");
        Team.gage = new UiNode("Gauge");
        Team.spBar = new Image("Bar");
        Team.lbBar = new Label("Percent");
        // This button carries a second label for the contract length, which reads :30 for 1800
        // seconds.
        var contract = PriceButton("Contract", withClass: false);
        contract.Add(new Label("Label"));
        var timer = new UiNode("Timer");
        timer.Add(new Label("Label_Time"));
        // Tests reach these through constants such as TeamChangeCtrl.ContractButton, so the
        // positions are fixed. The timer is a plain node, and casting it to Button would throw.
        Team.btns = [new Button("CrewTab"), new Button("SponsorTab"), new Button("Back"), PriceButton("CrewBuy", withClass: false), contract, timer, new Button("CrewSelect")];
        Team.cashBtn = new Button("Cash");
        Team.cashBtn.Add(new Label("Label_Cash_Num"));
        Team.selectBtn = new Button("SponsorSelect");
        Team.restoreBtn = new Button("Restore");
    }

    public LobbyFixture Game { get; }

    /// <summary>
    /// The underscore keeps the window apart from Cars, which already names the table text.
    /// </summary>
    public CarChangeCtrl Cars_ { get; }

    public TeamChangeCtrl Team { get; }

    /// <summary>
    /// Looked up anew at each read, so it follows the account that is current at that moment.
    /// </summary>
    public static myInfo Info => myAccount.instance!.account.mInfo!;

    public static OtherClass Other => OtherManger.instance!.other;

    public static double Coins => myRes.instance!.mRes.myCoin;

    public Button Button(int index) => (Button)Cars_.btns[index]!;

    /// <summary>
    /// The path names children, with a slash between levels. A missing node, or one that is not a
    /// Label, throws, so a wrong widget name fails the test at once.
    /// </summary>
    public static string Text(UiNode? node, string path) => ((Label)node!.Find(path)!).DisplayedText;

    /// <summary>Opens the car window and lets its carousel settle on a car.</summary>
    public void OpenCarsOn(int carId)
    {
        // The window is prepared before a car is centred. The centred car is passed as its id in
        // text form, which is why the number is formatted.
        Cars_.setInitStatus();
        Cars_.resetInitStatus();
        Cars_.changeCarValue(carId.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>Opens the crew and sponsor window on the sponsor tab and centres a sponsor.</summary>
    public void OpenSponsorsOn(int sponsor)
    {
        Team.setInitStatus();
        Team.OnSponser();
        Team.changeSponValue(sponsor.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Takes a function, not a node, so that each slot gets widgets of its own. All are named Slot
    /// at first; tests later find them by id, as in 2001/Info_Selected, so the window has to rename
    /// them.
    /// </summary>
    private static ScrollView Carousel(int count, Func<UiNode> slot)
    {
        var list = new ScrollView("List");
        for (var i = 0; i < count; i++)
        {
            list.Content.Add(slot());
        }

        return list;
    }

    /// <summary>
    /// Add hands back the child, so With hangs the labels under that child and not under the slot.
    /// </summary>
    private static UiNode CarSlot()
    {
        var slot = new UiNode("Slot");
        slot.Add(new Image("icon_1"));
        slot.Add(new Label("Label_Name"));
        slot.Add(new UiNode("Ability_Stat")).With(new Label("Label_Stat"), new Label("Label_Exp"));
        slot.Add(new UiNode("Info_Selected"));
        slot.Add(new UiNode("Info_Locked"));
        slot.Add(new Image("Main_BG"));
        slot.Add(new UiNode("Class")).With(new Label("Letter"));
        return slot;
    }

    private static UiNode CrewSlot()
    {
        var slot = new UiNode("Slot");
        slot.Add(new Image("icon_1"));
        slot.Add(new Label("Label_Name"));
        slot.Add(new UiNode("Ability_Dollar")).With(new Label("Label_Stat"), new Label("Label_Exp"));
        slot.Add(new UiNode("icon_speech")).With(new Label("Label_Text"));
        slot.Add(new UiNode("Info_Selected"));
        slot.Add(new UiNode("Info_Locked"));
        slot.Add(new Image("Main_BG"));
        return slot;
    }

    /// <summary>
    /// There is no Info_Locked or Label_Name here, unlike in the car and crew slots, so sponsor
    /// code cannot count on finding them.
    /// </summary>
    private static UiNode SponsorSlot()
    {
        var slot = new UiNode("Slot");
        slot.Add(new Image("icon_1"));
        slot.Add(new UiNode("Ability_Dollar")).With(new Label("Bonus"));
        slot.Add(new Label("Label"));
        slot.Add(new UiNode("Info_Selected"));
        return slot;
    }

    private static UiNode Dots(int count)
    {
        var row = new UiNode("Dots");
        for (var i = 0; i < count; i++)
        {
            row.Add(new UiNode("Dot")).With(new UiNode("Centred"), new UiNode("Back"), new UiNode("Current"));
        }

        return row;
    }

    private static Button PriceButton(string name, bool withClass)
    {
        var button = new Button(name);
        button.Add(new Label("Label_Num"));
        // With the flag set, the label sits one level deeper, at Class/Label_Class.
        if (withClass)
        {
            button.Add(new UiNode("Class")).With(new Label("Label_Class"));
        }
        else
        {
            button.Add(new Label("Label_Class"));
        }

        return button;
    }
}
