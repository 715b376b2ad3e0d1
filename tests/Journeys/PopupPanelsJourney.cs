/*
 * Opens the game's popup panels in a running lobby and checks what the player sees. For each row
 * of Openers, the theory has Open turn the key into a call, then walks the shown panel with
 * Visible and IsWithin to check its text, layout, buttons and back action. The fact plays a whole
 * race with the boost held and follows the new-track notice back to the lobby. Both reach the game
 * through static instances such as GameUI.instance, so a TestGame has to be created before
 * anything else is touched.
 */
using System.Numerics;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Journeys;

public sealed class PopupPanelsJourney
{
    private const string Popup = "Main/PopWin/";

    /// <summary>Smallest text size of a panel's heading, in reference pixels.</summary>
    private const float HeadingSize = 24f;

    /// <summary>Boost share held down through the race: the car runs at four times its limit.</summary>
    private const float HeldBoost = 3f;

    /// <summary>Longest a three-lap race may take, in game seconds.</summary>
    private const double RaceSeconds = 300;

    /// <summary>Every panel a caller opens, with the call that opens it in the lobby.</summary>
    public static TheoryData<int, string> Openers => new()
    {
        { 1, nameof(GameUI.GameExitButton) },
        { 2, nameof(GameUI.OnUseCoin) },
        { 3, nameof(GameUI.OnAddInvenPop) },
        { 4, nameof(GameUI.cashResult) + "(true)" },
        { 5, nameof(GameUI.cashResult) + "(false)" },
        { 5, "setInitailze(30)" },
        { 6, nameof(GameUI.OnUseMat) },
        { 7, nameof(GameUI.OnFullInven) },
        { 8, "setInitailze(8)" },
        { 9, nameof(GameUI.OnUseCoinCar) },
        { 10, nameof(GameUI.OnUseDollarCar) },
        { 11, nameof(GameUI.OnUsePrestige) },
        { 12, nameof(GameUI.OnReconnectPopUpBig) },
        { 13, nameof(GameUI.OnUseSellMat) },
        { 14, nameof(GameUI.changeTrackPopup) },
        { 15, "setInitailze(15)" },
        { 16, nameof(GameUI.onUseCloud) + "(1)" },
        { 17, nameof(GameUI.onUseCloud) + "(0)" },
        { 18, nameof(GameUI.OnMatInfoClick) },
        { 19, nameof(GameUI.OnMatRefresh) },
        { 20, nameof(GameUI.OnClassWindow) },
        { 21, nameof(GameUI.OnUseItemCoin) },
        { 22, "setInitailze(22)" },
        { 25, nameof(GameUI.OnBadgeUse) },
        { 26, nameof(GameUI.OnPopUpNotics) },
        { 27, nameof(GameUI.OnSkipWindow) },
        { 28, nameof(GameUI.OnRewardOffer) },
        { 29, nameof(GameUI.OnUseCoupon) },
    };

    /// <summary>
    /// Runs once per row of Openers. A row's key must match a case of Open exactly or have the form
    /// setInitailze(n). Panel 5 has two rows because that code is not always the panel number: code
    /// 30 must end on panel 5 too.
    /// </summary>
    [Theory]
    [MemberData(nameof(Openers))]
    public void Every_panel_a_caller_opens_says_what_it_is_in_words_that_fit_and_offers_a_way_out(int panel, string opener)
    {
        using var game = TestGame.InLobby();
        GameUI.instance.tutorialEnd();
        game.Advance(1);
        var canvas = game.Game.Runtime.GetService<UiCanvas>()!;
        // Set before the panel opens, because the overflow and card checks below are made against
        // a 1280 by 720 canvas.
        canvas.Resize(1280, 720);

        Open(opener);
        game.Advance(0.5);

        Assert.Equal(panel, GameUI.instance.popWin!.ShownPanel);
        var shown = game.Node(Popup + "Panel" + panel.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.True(shown.VisibleInHierarchy, $"Panel {panel} is not on screen.");
        var labels = Visible<Label>(shown).ToList();
        Assert.Contains(labels, static l => l.FontSize >= HeadingSize && l.DisplayedText.Length > 0);
        Assert.All(labels, static l => Assert.False(l.MissingText, $"'{l.Path}' has no English text."));
        // A label directly under an InputField may be empty, since a field with nothing typed has
        // nothing to show. Labels nested deeper in a field are not exempt.
        Assert.All(labels.Where(static l => l.Parent is not InputField), static l => Assert.False(l.DisplayedText.Length == 0, $"'{l.Path}' shows nothing."));
        // The search covers the canvas as a whole, so IsWithin keeps only what lies in this panel.
        // Comparing paths makes a failure name the nodes.
        Assert.Empty(canvas.FindOverflows().Where(l => IsWithin(l, shown)).Select(static l => l.Path));
        // A button counts only if a hit test at its centre returns that same button, so one
        // covered by another control is no way out.
        var buttons = Visible<Button>(shown).Where(b => canvas.ControlAt(b.VisualRect.Center) == b).ToList();
        Assert.NotEmpty(buttons);
        // The panel's first child is taken to be its card. If another node came first in the
        // layout, that node would be measured instead.
        var card = shown.Children[0].VisualRect;
        Assert.True(card.Min.X >= 0f && card.Min.Y >= 0f && card.Max.X <= canvas.Size.X && card.Max.Y <= canvas.Size.Y, $"Panel {panel} {card} leaves the screen.");

        GameManager.RunAndClearBack();
        game.Advance(0.5);
        Assert.False(GameUI.instance.popWin!.IsShowing, $"Back leaves panel {panel} open.");
    }

    [Fact]
    public void After_a_won_race_the_new_track_notice_shows_the_next_track_and_OK_returns_to_the_lobby()
    {
        using var game = TestGame.InLobby();
        GameUI.instance.tutorialEnd();
        GameUI.instance.OnTrack();
        game.Advance(0.5);
        game.Press("TrackWin/Header/BTN_Next");
        game.WaitUntil(static () => GameManager.instance.mGameState == GAMESTATE.RACE && GV.gEntireLoad, "the race to be built");

        // The boost, held down for the whole race, wins it.
        game.WaitUntil(HoldBoostUntilFinish, "a car to finish the race", RaceSeconds);
        // The wait above proves only that the result window is shown; the visible reward is what
        // counts as a win here.
        Assert.True(GameUI.instance.RaceResultSucc!.Reward!.Visible, "With the boost held the player wins.");
        game.Advance(1);
        game.Press("RaceResultSucc/Result/BTN_OK");
        game.WaitUntil(static () => GameUI.instance.popWin!.ShownPanel == WindowCtrl.TrackChangePanel, "the new-track notice");

        var next = trackStorage.Get(1001);
        // The account must already stand on the new track while the notice is open, before OK is
        // pressed.
        Assert.Equal(1001, myAccount.instance!.account.mInfo!.currentTrack);
        var canvas = game.Game.Runtime.GetService<UiCanvas>()!;
        // The text key is the track number plus the cup-name offset, so the label is compared with
        // the text table and not with fixed wording.
        Assert.True(canvas.Texts!.TryGet((next.Track_ID + WindowCtrl.CupNameTextOffset).ToString(System.Globalization.CultureInfo.InvariantCulture), out var trackName));
        Assert.Equal(trackName, game.Text(Popup + "Panel14/Label_name"));
        Assert.Equal(GameUI.MoneyText(next.LapExpBig), game.Text(Popup + "Panel14/Label_Exp"));
        Assert.Same(game.Game.Runtime.GetService<IPictureSource>()!.Picture(next.Type_img), canvas.Get<Image>(Popup + "Panel14/icon_Track").Sprite);

        game.Press(Popup + "Panel14/Btn_Ok").Advance(0.5);

        Assert.False(GameUI.instance.popWin!.IsShowing);
        Assert.Equal(GAMESTATE.TRAININGRACE, GameManager.instance.mGameState);
        game.Press("Main/LobbyHud/BTN_Race").Advance(0.5);
        Assert.True(game.Node("TrackWin").VisibleInHierarchy, "The lobby's race button opens the ladder again.");
    }

    /// <summary>
    /// A wait condition with a side effect: each evaluation writes the boost again, so a value the
    /// game changed in between does not last. It turns true once the result window is shown.
    /// </summary>
    private static bool HoldBoostUntilFinish()
    {
        GV.gBoost = HeldBoost;
        return GameUI.instance.RaceResultSucc!.Shown;
    }

    /// <summary>
    /// Maps a key from Openers to its call. Keys made with nameof follow a rename, but literal
    /// cases such as cashResult(true) do not. A key that matches no case reaches the default and
    /// throws there when it is cut and parsed as a number.
    /// </summary>
    private static void Open(string opener)
    {
        var ui = GameUI.instance;
        var popup = ui.popWin!;
        Action<bool> heard = static _ => { };
        switch (opener)
        {
            case nameof(GameUI.GameExitButton): ui.GameExitButton(); break;
            case nameof(GameUI.OnUseCoin): ui.OnUseCoin(heard, 10); break;
            case nameof(GameUI.OnAddInvenPop): ui.OnAddInvenPop(heard, 30); break;
            case "cashResult(true)": ui.cashResult(true); break;
            case "cashResult(false)": ui.cashResult(false); break;
            case nameof(GameUI.OnUseMat): ui.OnUseMat(heard, 20, static () => true); break;
            case nameof(GameUI.OnFullInven): ui.OnFullInven(heard, 0); break;
            case nameof(GameUI.OnUseCoinCar): ui.OnUseCoinCar(heard, 400); break;
            case nameof(GameUI.OnUseDollarCar): ui.OnUseDollarCar(heard, new BigInteger(5000)); break;
            case nameof(GameUI.OnUsePrestige): ui.OnUsePrestige(heard, 100); break;
            case nameof(GameUI.OnReconnectPopUpBig): ui.OnReconnectPopUpBig(heard, 42, new BigInteger(12_500)); break;
            case nameof(GameUI.OnUseSellMat): ui.OnUseSellMat(heard, 1, 12.5m); break;
            case nameof(GameUI.changeTrackPopup): ui.changeTrackPopup(1001); break;
            case "onUseCloud(1)": ui.onUseCloud(heard, 1); break;
            case "onUseCloud(0)": ui.onUseCloud(heard, 0); break;
            case nameof(GameUI.OnMatInfoClick): ui.OnMatInfoClick(); break;
            case nameof(GameUI.OnMatRefresh): ui.OnMatRefresh(heard, 10); break;
            case nameof(GameUI.OnClassWindow): ui.OnClassWindow(); break;
            case nameof(GameUI.OnUseItemCoin): ui.OnUseItemCoin(heard, 1); break;
            case nameof(GameUI.OnBadgeUse): ui.OnBadgeUse(heard, 5); break;
            case nameof(GameUI.OnPopUpNotics): ui.OnPopUpNotics(0); break;
            case nameof(GameUI.OnSkipWindow): ui.OnSkipWindow(heard, "1000"); break;
            case nameof(GameUI.OnRewardOffer): ui.OnRewardOffer(heard, 50); break;
            case nameof(GameUI.OnUseCoupon): ui.OnUseCoupon(heard, 0); break;
            default:
                // The race's own questions and the developer check: their openers need a race or the
                // developer tools, so the panel is shown and registered as those openers do it.
                var code = int.Parse(opener["setInitailze(".Length..^1], System.Globalization.CultureInfo.InvariantCulture);
                // For setInitailze(30) the cut above drops the 13 leading characters and the
                // closing bracket, which leaves 30.
                popup.setInitailze(code);
                popup.registerCallback(heard);
                break;
        }
    }

    /// <summary>
    /// Climbs from the node through its parents until it meets the ancestor or runs out. A node
    /// counts as within itself, so an overflow of the panel node is caught too.
    /// </summary>
    private static bool IsWithin(UiNode node, UiNode ancestor) =>
        node == ancestor || (node.Parent is { } parent && IsWithin(parent, ancestor));

    /// <summary>
    /// Walks the subtree lazily, parent before children, and goes on below a match, so a label
    /// inside a button is found as well. A hidden node cuts off its whole branch. Ancestors of the
    /// start node are not looked at, which is why the theory asserts VisibleInHierarchy first.
    /// </summary>
    private static IEnumerable<T> Visible<T>(UiNode node)
        where T : UiNode
    {
        if (!node.Visible)
        {
            yield break;
        }

        if (node is T found)
        {
            yield return found;
        }

        foreach (var inner in node.Children.SelectMany(Visible<T>))
        {
            yield return inner;
        }
    }
}
