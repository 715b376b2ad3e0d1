using System.Globalization;
using Yorbline.Content.Screens.Pvp.Collection;
using Yorbline.Engine.Numbers;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Workshop.Career;

/// <summary>
/// The career player's visits to the versus lobby, once a day after the second fresh start: it tends its league
/// garage (opens a box it can pay for in exp or dollars, races its strongest car, merges the rest into it, tunes
/// its parts with cubes and evolves them with badges, each time keeping enough for the day's entry fees), then
/// races its own league a fixed number of times, drag and city in turn, on the dashboard.
/// </summary>
public sealed class CareerVersus
{
    /// <summary>Versus races a player plays a day.</summary>
    public const int RacesPerDay = 12;

    /// <summary>A box is opened when it costs at most this share of its balance (exp or dollars).</summary>
    private const int BoxShareOfBalance = 20;

    /// <summary>Cubes for this many drag fees stay in the purse when parts are tuned.</summary>
    private const int FeesKept = 5;

    /// <summary>Badges for this many city fees stay in the purse when parts are evolved: the city races come second.</summary>
    private const int CityFeesKept = 2;

    /// <summary>A merge is made once its chance is certain, or the garage is full.</summary>
    private const float SureMerge = PvpMerge.MaxShownChance;

    /// <summary>Most tuning steps bought in one visit, as fast as a held button repeats.</summary>
    private const int TuningsPerVisit = 60;

    /// <summary>Longest a screen may take to come up, in play seconds.</summary>
    private const double ScreenSeconds = 120;

    private const string LobbyButton = "Main/LobbyHud/BTN_PVP";
    private const string Lobby = "PvpLobby/MainBtn";
    private const string Tabs = Lobby + "/TabBar/Tabs/";
    private const string Garage = "PvpLobby/" + InventoryScreen.WindowName;
    private const string Tuning = "PvpLobby/" + UpgradeScreen.WindowName;
    private const string Matching = "PvpMatching/Buttons/BTN_Back";

    private readonly CareerSession session;
    private readonly VersusDriver driver;

    /// <summary>The visits of a player in a game session, its choices drawn from <paramref name="choices"/>.</summary>
    public CareerVersus(CareerSession session, Well512 choices)
    {
        this.session = session;
        driver = new VersusDriver(session, choices);
    }

    /// <summary>Versus races played.</summary>
    public int Races { get; private set; }

    /// <summary>Versus races won.</summary>
    public int Wins { get; private set; }

    /// <summary>Boxes opened.</summary>
    public int Boxes { get; private set; }

    /// <summary>Merges made.</summary>
    public int Merges { get; private set; }

    /// <summary>Part levels and stars bought.</summary>
    public int Tunings { get; private set; }

    /// <summary>The league the player stands in.</summary>
    public static int League => Profile.pvpRaceId;

    /// <summary>
    /// Badges a visit wants to start with: the city fees the tuning keeps and one more, which the stars may
    /// take. Fewer are topped up with coins.
    /// </summary>
    public static int BadgesWanted => Math.Max(1, pvpraceStatus.Get(League).EntryFee_City) * (CityFeesKept + 1);

    /// <summary>Whether the versus lobby is open to the player and it is logged in to the server.</summary>
    public bool Open =>
        session.Online
        && myRes.instance!.mRes.prestigeCount >= GameUI.PvpNoticePrestiges
        && AccountManager.instance.getPlayerReceveryCode.Length > 0
        && !AccountManager.instance.IsRoutineRunning(nameof(AccountManager.networkLogin))
        && session.Pressable(LobbyButton);

    private static pvpAccount Profile => PVPmgr.instance?.pvp ?? throw new InvalidOperationException("The versus profile is not loaded.");

    private static pvpmgr Manager => GameUI.instance.getPVPMgr ?? throw new InvalidOperationException("The versus lobby has no manager.");

    private PvpCollectionWindows Windows => session.Game.Runtime.GetService<PvpCollectionWindows>()
        ?? throw new InvalidOperationException("The game has no league windows.");

    /// <summary>One visit: into the versus lobby, the garage, the day's races (or as many as asked), and home to the training lobby.</summary>
    public void Visit(int races = RacesPerDay)
    {
        session.Press(LobbyButton);
        WaitForLobby("the versus lobby");
        TendGarage();
        for (var race = 0; race < races && Race(race % 2 == 1); race++)
        {
            TuneMainCar();
        }

        session.WaitUntil(() => session.Pressable(Lobby + "/BTN_Home"), "the versus lobby's home button", ScreenSeconds);
        session.Press(Lobby + "/BTN_Home");
    }

    /// <summary>
    /// Races the own league once: city when <paramref name="preferCity"/> and the league has city races the badges
    /// pay for, else drag when the cubes pay; false when no race could be entered.
    /// </summary>
    private bool Race(bool preferCity)
    {
        var row = pvpraceStatus.Get(League);
        var cityOpen = row.Unlock_City == 1 && Profile.mBadgeCount >= row.EntryFee_City;
        var dragOpen = GV.bigCube > row.EntryFee_Drag;
        if (Profile.mListPVP.Count == 0 || !(cityOpen || dragOpen))
        {
            return false;
        }

        var city = cityOpen && (preferCity || !dragOpen);
        var window = city ? "PvpLobby/CityRaceWin" : "PvpLobby/DragRaceWin";
        session.Press(Lobby + (city ? "/RaceButtons/BTN_City" : "/RaceButtons/BTN_Drag"));
        session.WaitUntil(() => Settled(window) && session.Canvas.Get<ScrollView>(window + "/List") is { IsMoving: false }, "the league list", ScreenSeconds);
        if (!session.Pressable(window + "/Btn_Next"))
        {
            session.Press(window + "/Header/Btn_Close");
            session.WaitUntil(() => Manager.mPressCnt == pvpmgr.NoTab, "the league list to close", ScreenSeconds);
            return false;
        }

        session.Press(window + "/Btn_Next");
        session.WaitUntil(() => GameUI.instance.PvpFlow!.State is PvpFlowState.Racing or PvpFlowState.Retry, "a rival", ScreenSeconds);
        if (GameUI.instance.PvpFlow!.State == PvpFlowState.Retry)
        {
            session.WaitUntil(() => session.Pressable(Matching), "the matching screen's back button", ScreenSeconds);
            session.Press(Matching);
            WaitForLobby("the versus lobby after no rival was found");
            return false;
        }

        driver.Drive(city);
        Races++;
        if (Manager.LastOutcome is { Won: true })
        {
            Wins++;
        }

        var ok = Manager.resultWin!.Find("Card/BTN_OK")!.Path;
        session.WaitUntil(() => session.Pressable(ok), "the versus result's OK button", ScreenSeconds);
        session.Press(ok);
        WaitForLobby("the versus lobby after the race");
        return true;
    }

    /// <summary>The garage, once a visit: a box when it is cheap, the strongest car raced, the others merged in, its parts tuned.</summary>
    private void TendGarage()
    {
        OpenTab("BTN_MyCar", Garage);
        if (OpenBox())
        {
            Boxes++;
        }

        RaceStrongest();
        if (Merge())
        {
            Merges++;
        }

        CloseTab(Garage);
        TuneMainCar();
    }

    /// <summary>Opens the tuning, buys what the purse allows for the raced car, and closes it.</summary>
    private void TuneMainCar()
    {
        if (Profile.MainCar is null)
        {
            return;
        }

        OpenTab("BTN_CarUp", Tuning);
        Tune();
        CloseTab(Tuning);
    }

    /// <summary>Opens a silver box for dollars or a bronze one for exp when it costs little of the balance, or when there is no car yet.</summary>
    private bool OpenBox()
    {
        if (invenWinCtrl.InventorySize <= Profile.mListPVP.Count)
        {
            return false;
        }

        var first = Profile.mListPVP.Count == 0;
        foreach (var (box, tab) in (ReadOnlySpan<(int, string)>)[(PvpBoxDraw.Silver, "Tab_Silver"), (PvpBoxDraw.Bronze, "Tab_Bronze")])
        {
            session.Press(Garage + "/Tabs/Tabs/" + tab);
            session.Step();
            var inventory = Windows.Inventory;
            var price = box == PvpBoxDraw.Silver ? inventory.SILVER_BUY_DOLLAR : inventory.BRONZE_BUY_EXP;
            var balance = box == PvpBoxDraw.Silver ? GV.bigDollar : GV.bigExp;
            if (price <= 0 || balance < price || (!first && price * BoxShareOfBalance > balance))
            {
                continue;
            }

            var buy = Find(session.Canvas.Find(Garage + "/Pages/" + (box == PvpBoxDraw.Silver ? "Page_Silver" : "Page_Bronze")), "Btn_Buy");
            if (buy is null || !session.Pressable(buy.Path))
            {
                continue;
            }

            var before = Profile.mListPVP.Count;
            session.Press(buy.Path);
            var kind = box.ToString(CultureInfo.InvariantCulture);
            PressWhenShown("Confirm_" + kind, "Btn_Ok");
            PressWhenShown("Result_" + kind, "Btn_Ok");
            session.Press(Garage + "/Tabs/Tabs/Tab_Mine");
            session.Step();
            return Profile.mListPVP.Count > before;
        }

        session.Press(Garage + "/Tabs/Tabs/Tab_Mine");
        session.Step();
        return false;
    }

    /// <summary>Makes the car with the strongest gauges the one raced.</summary>
    private void RaceStrongest()
    {
        var cars = Profile.mListPVP;
        if (cars.Count < 2)
        {
            return;
        }

        var best = cars.OrderByDescending(Strength).First();
        if (best == Profile.MainCar)
        {
            return;
        }

        Windows.Inventory.changeCarInvenValue(cars.IndexOf(best).ToString("D2", CultureInfo.InvariantCulture));
        session.Step();
        var select = Garage + "/Pages/Page_Mine/Buttons/Btn_Select";
        if (session.Pressable(select))
        {
            session.Press(select);
        }
    }

    /// <summary>Merges every other car into the raced one once the chance is certain or the garage is full.</summary>
    private bool Merge()
    {
        var profile = Profile;
        var main = profile.MainCar;
        var materials = profile.mListPVP.Where(c => c != main).ToList();
        if (main is null || materials.Count == 0 || main.carClass >= PvpClasses.SS)
        {
            return false;
        }

        var full = profile.mListPVP.Count >= invenWinCtrl.InventorySize;
        if (PvpMerge.Chance(main, materials) < SureMerge && !full)
        {
            return false;
        }

        var inventory = Windows.Inventory;
        inventory.changeCarInvenValue(profile.mListPVP.IndexOf(main).ToString("D2", CultureInfo.InvariantCulture));
        session.Step();
        session.Press(Garage + "/Pages/Page_Mine/Buttons/Btn_Merge");
        session.Step();
        foreach (var material in materials)
        {
            inventory.changeComposeValue(profile.mListPVP.IndexOf(material).ToString("D2", CultureInfo.InvariantCulture));
            session.Press(Garage + "/Pages/Page_Merge/Buttons/Btn_Add");
        }

        session.Press(Garage + "/Pages/Page_Merge/Buttons/Btn_Merge");
        PressWhenShown("PvpMergeResultPop", "Btn_Ok");
        session.Step();
        return true;
    }

    /// <summary>Buys the cheapest part level the cubes cover past the fees kept, and evolves a part at its star gate with badges.</summary>
    private void Tune()
    {
        var car = Profile.MainCar!;
        var row = pvpraceStatus.Get(League);
        var cubesKept = (long)row.EntryFee_Drag * FeesKept;
        var badgesKept = (long)row.EntryFee_City * CityFeesKept;
        for (var step = 0; step < TuningsPerVisit; step++)
        {
            var parts = Enumerable.Range(0, PvpParts.Count);
            var level = parts.Where(p => PvpParts.CanUpgrade(car, p)).OrderBy(p => PvpParts.Cost(car, p)).Cast<int?>().FirstOrDefault();
            if (level is { } part && GV.bigCube - PvpParts.Cubes(PvpParts.Cost(car, part)) > cubesKept)
            {
                var before = PvpParts.Level(car, part);
                ShowPart(part);
                Press(PartRow(part) + "/BTN_Upgrade");
                if (PvpParts.Level(car, part) == before)
                {
                    return;
                }

                Tunings++;
                continue;
            }

            // Badges too few for a city fee race nothing, so they go to the stars whatever is kept.
            var gate = parts.Where(p => PvpParts.AtGate(car, p)).OrderBy(p => PvpParts.Stars(car, p)).Cast<int?>().FirstOrDefault();
            var left = gate is { } next ? Profile.mBadgeCount - PvpParts.EvolutionPrice(car.carClass, PvpParts.Stars(car, next)) : -1;
            if (gate is not { } gated || left < 0 || (left < badgesKept && Profile.mBadgeCount >= row.EntryFee_City))
            {
                return;
            }

            if (!Evolve(car, gated))
            {
                return;
            }
        }
    }

    /// <summary>Evolves a part, spending every evolution cube on the chance; true when the press was taken.</summary>
    private bool Evolve(PVPCarInfo car, int part)
    {
        ShowPart(part);
        var button = PartRow(part) + "/BTN_Evolution";
        if (!session.Pressable(button))
        {
            return false;
        }

        var before = PvpParts.Stars(car, part);
        session.Press(button);
        var popup = WaitShown("PvpEvolutionPop");
        var more = popup.Path + "/Dialog/Cubes/Btn_Right";
        while (session.Pressable(more))
        {
            session.Press(more);
        }

        session.Press(popup.Path + "/Dialog/Buttons/Btn_Evolve");
        PressWhenShown("PvpEvolutionResult", "Btn_Ok");
        session.Step();
        if (PvpParts.Stars(car, part) > before)
        {
            Tunings++;
        }

        return true;
    }

    /// <summary>Scrolls the tuning list to a part's row, as a player drags it into view.</summary>
    private void ShowPart(int part)
    {
        if (session.Canvas.Get<ScrollView>(Tuning + "/List") is { } list)
        {
            list.CenterOn(part, animate: false);
            session.Step();
        }
    }

    private static string PartRow(int part) => Tuning + "/List/Content/Part_" + part.ToString("D2", CultureInfo.InvariantCulture) + "/Row";

    /// <summary>How strong a car looks on its gauges: the four that help, and the weight it carries less of.</summary>
    private static float Strength(PVPCarInfo car)
    {
        var stats = PvpGauges.Stats(car);
        return stats.Power.Value + stats.Grip.Value + stats.Gearbox.Value + stats.Boost.Value + (stats.Weight.Max - stats.Weight.Value);
    }

    private void Press(string path)
    {
        if (session.Pressable(path))
        {
            session.Press(path);
        }
    }

    private void OpenTab(string tab, string window)
    {
        session.WaitUntil(() => session.Pressable(Tabs + tab), "the versus lobby's " + tab, ScreenSeconds);
        session.Press(Tabs + tab);
        session.WaitUntil(() => Settled(window), "the window of " + tab, ScreenSeconds);
    }

    private void CloseTab(string window)
    {
        session.Press(window + "/Header/Btn_Close");
        session.WaitUntil(() => Manager.mPressCnt == pvpmgr.NoTab && session.Canvas.Find(window) is not { VisibleInHierarchy: true }, "the window to close", ScreenSeconds);
    }

    /// <summary>Waits for the versus lobby at rest, answering its notices (the first visit, a promotion) on the way.</summary>
    private void WaitForLobby(string what)
    {
        var limit = session.PlaySeconds + ScreenSeconds;
        while (!(GameUI.instance.InPvpLobby && !GameUI.instance.PvpMoving && !(GameUI.instance.loadingWin?.VisibleInHierarchy ?? false)
            && GameUI.instance.PvpFlow!.State == PvpFlowState.Lobby && !Manager.popWin!.IsShowing && !Manager.LiftMoving))
        {
            if (session.PlaySeconds > limit)
            {
                throw new TimeoutException($"Waited {ScreenSeconds} s for {what}, in vain. {CareerSession.Describe()}");
            }

            // A notice can come up while the curtain still lifts over the lobby: the player presses it once it shows.
            if (Manager.popWin is { IsShowing: true } popup && !session.Canvas.IsTweening(popup.Popup.Panel(popup.ShownPanel))
                && Find(popup.Popup.Panel(popup.ShownPanel), "Btn_Ok") is { } yes && session.Pressable(yes.Path)
                && session.Canvas.ControlAt(yes.VisualRect.Center) == yes)
            {
                session.Press(yes.Path);
            }

            session.Step();
        }
    }

    private bool Settled(string path) =>
        session.Canvas.Find(path) is { VisibleInHierarchy: true } node && !session.Canvas.IsTweening(node);

    /// <summary>Waits for a dialog of that name to show anywhere, then presses its button.</summary>
    private void PressWhenShown(string dialog, string button)
    {
        var shown = WaitShown(dialog);
        var limit = session.PlaySeconds + ScreenSeconds;
        Button? press = null;
        while ((press = Find(shown, button)) is null || !session.Pressable(press.Path) || session.Canvas.IsTweening(shown))
        {
            if (session.PlaySeconds > limit)
            {
                throw new TimeoutException($"Waited {ScreenSeconds} s for {button} of {dialog}, in vain.");
            }

            session.Step();
        }

        session.Press(press.Path);
    }

    private UiNode WaitShown(string dialog)
    {
        UiNode? shown = null;
        session.WaitUntil(() => (shown = FindShown(session.Canvas.Root, dialog)) is not null, dialog, ScreenSeconds);
        return shown!;
    }

    private static UiNode? FindShown(UiNode node, string name)
    {
        if (!node.Visible)
        {
            return null;
        }

        if (node.Name == name)
        {
            return node;
        }

        foreach (var child in node.Children)
        {
            if (FindShown(child, name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static Button? Find(UiNode? node, string name)
    {
        if (node is null || !node.Visible)
        {
            return null;
        }

        if (node is Button button && node.Name == name)
        {
            return button;
        }

        foreach (var child in node.Children)
        {
            if (Find(child, name) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
