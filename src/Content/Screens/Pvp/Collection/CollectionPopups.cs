/*
 * Builds the popups of the league windows under one UI root and passes the player's answer back
 * through a callback. Build runs the private constructor, which creates the nodes and hands the
 * evolution and merge controllers their labels, buttons and view delegates. The two plain
 * questions go through Ask, which borrows the game manager's back slot while the popup is open.
 * The evolution and merge calls are passed on to their controllers, which call back into the
 * delegates set here to show a result. The two events pass on a change of the main car to
 * listeners elsewhere.
 */
using System.Numerics;
using Yorbline.Content.Screens.Kit;
using Yorbline.Content.Theme;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Pvp.Collection;

/// <summary>
/// The popups the league windows open: the box question of the shop's draw popup, the full garage and the
/// extra bay, the star evolution with its outcome, and the merge result. Each holds the back slot while it
/// shows and gives it back when it closes.
/// </summary>
public sealed class CollectionPopups : IPvpCollectionHost
{
    /// <summary>Width of a dialog.</summary>
    private const float DialogWidth = UiGrid.Unit * 60f;

    /// <summary>Side of the part icon and the big star.</summary>
    private const float PictureSide = UiGrid.Unit * 10f;

    /// <summary>Height of the merge result's stage.</summary>
    private const float ResultStage = UiGrid.Unit * 18f;

    /// <summary>Where the merge result's model stands.</summary>
    private static readonly Vector3 ResultStagePosition = new(0f, -800f, 0f);

    private readonly Popup full;
    private readonly Popup bay;

    private CollectionPopups(UiNode root, SceneObject host)
    {
        // A plain notice with nothing to refuse: the second button gets the same text only to fill
        // the argument and is hidden on the next line. The back slot can still answer false, so
        // callers must handle both answers.
        full = root.Add(new Popup("PvpGarageFull", CollectionTexts.GarageFull, CollectionTexts.GarageFullBody, CollectionTexts.Ok, CollectionTexts.Ok));
        full.No.Visible = false;
        bay = root.Add(new Popup("PvpMoreBays", CollectionTexts.MoreBays, CollectionTexts.MoreBaysBody, CollectionTexts.AddBay, CollectionTexts.Cancel));
        var coins = Icon(Currency.Coin);
        // The coin marks the yes button as the one that costs something. The price itself is not
        // written on the button here.
        bay.Yes.Add(coins);
        Evolution = EvolutionPanel(root, host);
        Merge = MergePanel(root, host);
    }

    /// <summary>Raised when the main car changed, for the lobby's lift.</summary>
    public event Action? MainCarChanged;

    /// <summary>Raised when the main car's class or levels may show differently, for the profile card.</summary>
    public event Action? CarPanelChanged;

    /// <summary>The star evolution popup.</summary>
    public evoPopCtrl Evolution { get; }

    /// <summary>The merge result popup.</summary>
    public composePopCtrl Merge { get; }

    /// <summary>Builds the popups under <paramref name="root"/>.</summary>
    public static CollectionPopups Build(UiNode root, SceneObject host) => new(root, host);

    /// <inheritdoc/>
    public void OnGaCha(int box, int carId, Action<bool> answer)
    {
        ArgumentNullException.ThrowIfNull(answer);
        if (GameUI.instance.gacha is not { } gacha)
        {
            // With no gacha controller there is nothing to ask with, so the answer is no, given
            // before this method returns. The caller's callback therefore runs in this case too,
            // and nothing waits on a popup that never opens.
            answer(false);
            return;
        }

        gacha.gachaResult(box, carId, answer);
    }

    /// <inheritdoc/>
    public void OnInvenCarFull(Action<bool> answer) => Ask(full, answer);

    /// <inheritdoc/>
    public void OnInvenPlusPop(Action<bool> answer, int coinPrice)
    {
        // Worked out at each opening, because the balance may have changed since the last one. If
        // the coins don't cover coinPrice the popup still opens, but with its yes button disabled
        // and greyed. No coins are taken here; that is left to the code behind the answer.
        bay.Yes.Interactable = GameUI.checkCoin(coinPrice);
        bay.Yes.Color = bay.Yes.Interactable ? Palette.Action : Palette.PanelRaised;
        Ask(bay, answer);
    }

    /// <inheritdoc/>
    public void OnEvo(int part, int carIndex, Action<bool> answer) => Evolution.EvoResult(part, carIndex, answer);

    /// <inheritdoc/>
    public void OnCompose(int target, IReadOnlyList<int> materials, Action<bool> answer) => Merge.composeResult(target, materials, answer);

    /// <inheritdoc/>
    public void ElevatorLobbyCarCheck() => MainCarChanged?.Invoke();

    /// <inheritdoc/>
    public void CarInfoStatus() => CarPanelChanged?.Invoke();

    /// <summary>
    /// Opens a yes/no popup and makes the back action count as no while it is open. The previous
    /// back action is kept in a local, so questions can be nested, each giving back what it found.
    /// </summary>
    private static void Ask(Popup popup, Action<bool> answer)
    {
        var manager = GameManager.instance;
        var kept = manager.OnBack;
        void Back() => popup.Answer(false);
        manager.OnBack = Back;
        popup.Open(yes =>
        {
            // The slot is given back only if it still holds this popup's action; if other code has
            // taken it since, restoring would wipe out the newer action. The comparison works
            // although Back is converted to a delegate twice, as delegates with the same method
            // and target are equal.
            if (manager.OnBack == Back)
            {
                manager.OnBack = kept;
            }

            // Runs after the slot is restored, so an answer that opens another popup finds the
            // right action to keep. In the reverse order, that popup would keep this closed one's
            // Back. A null answer is tolerated here.
            answer?.Invoke(yes);
        });
    }

    /// <summary>
    /// Builds two dialogs for one controller: the panel where cubes are chosen and the outcome
    /// shown after the try. The controller gets plain nodes to fill and three delegates, so it
    /// needs no knowledge of sprites or layout.
    /// </summary>
    private static evoPopCtrl EvolutionPanel(UiNode root, SceneObject host)
    {
        var evo = new SceneObject(host.Runtime, "PvpEvolution", host.Transform).AddComponent<evoPopCtrl>();
        var (panel, card) = Dialog(root, "PvpEvolutionPop");
        evo.panel = panel;
        var part = Icon(Main.MainIcons.Star, PictureSide, "Sprite_Part");
        evo.showPartIcon = name => part.Sprite = CollectionIcons.Part(name);
        evo.lbPart = new Label("Label_Part") { FontSize = TextSize.Title, Style = FontStyle.Heading, Color = Palette.Text, ShrinkToFit = true };
        evo.lbBadge = new Label("Label_Badge") { FontSize = TextSize.Title, Style = FontStyle.Numbers, Color = Palette.Of(Currency.Badge) };
        var heading = Column("Heading", Title(CollectionTexts.EvolutionTitle, "Label_Title", TextSize.Heading), evo.lbPart);
        card.Add(Row("Top", part, heading));

        // No width of its own: Flex makes the gauge take what the caption and the percentage leave
        // in the row.
        var track = new UiNode("Gage") { Size = new Vector2(0f, Space.GaugeHeight * 2f), Flex = 1f };
        track.Add(new Image("Track") { Sprite = KitSprites.Pill, Color = Palette.PanelRaised }).Stretch();
        // The fill covers the whole track and is cut horizontally, so the chance can be shown
        // without resizing the image.
        evo.evoGage = track.Add(new Image("Fill") { Sprite = KitSprites.Pill, Color = Palette.Affordable, FillMethod = FillMethod.Horizontal });
        evo.evoGage.Stretch();
        evo.lbPer = new Label("Label_Per") { FontSize = TextSize.Title, Style = FontStyle.Numbers, Color = Palette.Affordable };
        card.Add(Row("Chance", Caption(CollectionTexts.Chance), track, evo.lbPer));

        evo.leftBtn = Step("Btn_Left", "-");
        evo.rightBtn = Step("Btn_Right", "+");
        evo.leftBtn.OnClick = evo.OnLeft;
        evo.rightBtn.OnClick = evo.OnRight;
        // The fixed width keeps the minus and plus buttons in place when the cube count gains or
        // loses a digit.
        evo.lbCube = new Label("Label_Cube") { FontSize = TextSize.Title, Style = FontStyle.Numbers, Color = Palette.Text, Align = TextAlign.Center, Size = new Vector2(UiGrid.Unit * 6f, 0f) };
        evo.myEvoCube = new Label("Label_MyCube") { FontSize = TextSize.Button, Style = FontStyle.Numbers, Color = Palette.Of(Currency.EvoCube) };
        card.Add(Row("Cubes", Caption(CollectionTexts.EvolutionCubes), Spacer(), evo.leftBtn, evo.lbCube, evo.rightBtn, Icon(Currency.EvoCube), evo.myEvoCube));

        var cancel = QuietButton("Btn_Cancel", CollectionTexts.Cancel);
        cancel.OnClick = evo.OnCancel;
        var up = ActionButton("Btn_Evolve", CollectionTexts.Evolve);
        up.Add(Icon(Currency.Badge));
        // The badge price label was made with the other labels above and gets its place in the
        // tree here, inside the evolve button.
        up.Add(evo.lbBadge);
        up.OnClick = evo.OnOk;
        cancel.Flex = 1f;
        up.Flex = 1f;
        evo.upBtn = up;
        card.Add(Row("Buttons", cancel, up));

        var (outcome, outcomeCard) = Dialog(root, "PvpEvolutionResult");
        var star = Icon(CollectionIcons.Star, PictureSide * 1.4f, "Star");
        var verdict = Title(CollectionTexts.StarWon, "Label_Verdict", TextSize.Heading);
        verdict.Align = TextAlign.Center;
        var ok = ActionButton("Btn_Ok", CollectionTexts.Ok);
        // Holds the close action of the latest outcome. The click handler reads it when pressed,
        // so the one button, wired once, serves every outcome; before the first outcome it is null
        // and a press does nothing.
        Action? close = null;
        ok.OnClick = () => close?.Invoke();
        var starRow = Row("StarRow", Spacer(), star, Spacer());
        // A row of spacers and an icon is given its height by hand, taken from the star, so the
        // two stay equal if the star's factor of 1.4 changes.
        starRow.Size = new Vector2(0f, star.Size.Y);
        outcomeCard.With(starRow, verdict, ok);
        // The same star and verdict nodes are reused for each try, so colour and text are set on
        // both branches; setting them on success alone would leave a won star showing after a
        // later failure.
        evo.showOutcome = (success, closeAction) =>
        {
            close = closeAction;
            star.Color = success ? Palette.Reward : Palette.Line;
            verdict.TextId = success ? CollectionTexts.StarWon : CollectionTexts.NoStar;
            Show(outcome);
            star.PopIn(Motion.Pop * 2f);
        };
        evo.hideOutcome = () => outcome.Visible = false;
        return evo;
    }

    /// <summary>
    /// Builds the merge result dialog and its own showroom, whose model appears on the stage inside
    /// the dialog. The content is made anew at each result, since the car differs.
    /// </summary>
    private static composePopCtrl MergePanel(UiNode root, SceneObject host)
    {
        var merge = new SceneObject(host.Runtime, "PvpMergeResult", host.Transform).AddComponent<composePopCtrl>();
        var showroom = new Showroom(host, "PvpMergeResultShowroom", ResultStagePosition);
        var (panel, card) = Dialog(root, "PvpMergeResultPop");
        merge.panel = panel;
        var title = Title(CollectionTexts.MergeResult, "Label_Title", TextSize.Heading);
        title.Align = TextAlign.Center;
        var holder = new UiNode("Car_Info") { Size = new Vector2(0f, ResultStage) };
        var ok = ActionButton("Btn_Ok", CollectionTexts.Ok);
        ok.OnClick = merge.OnOk;
        card.With(title, holder, ok);
        merge.showResult = (car, climbed) =>
        {
            showroom.Clear();
            // Loops over a copy, because removing a child changes the collection being walked.
            foreach (var child in holder.Children.ToArray())
            {
                holder.Remove(child);
            }

            holder.Add(CarCards.Stage(showroom, car.carID, car.strClass, car.carClass, ResultStage)).Stretch();
            var name = holder.Add(CarCards.Name(car.carID));
            name.Name = "Label_Name";
            name.Place(new Vector2(0.5f, 1f), new Vector2(DialogWidth - (UiGrid.Unit * 8f), TextSize.Body * 1.5f));
            Show(panel);
            if (climbed)
            {
                // Must follow the adding of the stage, which holds the class badge looked up by
                // name. It pops three times as long as the dialog, drawing the eye to the higher
                // class; without a badge nothing happens.
                holder.FindChild("Class")?.PopIn(Motion.Pop * 3f);
            }
        };
        return merge;
    }

    /// <summary>
    /// Makes a hidden full-size layer with a shade and a centred card. Layer, shade and card block
    /// the pointer, so presses beside the buttons don't reach the window underneath.
    /// </summary>
    private static (UiNode Panel, Panel Card) Dialog(UiNode root, string name)
    {
        var panel = root.Add(new UiNode(name) { Visible = false, BlocksPointer = true });
        panel.Stretch();
        panel.Add(new Panel("Shade") { Color = Palette.Shade, BlocksPointer = true }).Stretch();
        // Show finds the card by this name to animate it; with another name the dialog would still
        // open, but without its pop.
        var card = Card("Dialog");
        card.Color = Palette.PanelDeep;
        card.BlocksPointer = true;
        card.Padding = UiPadding.All(KitSprites.ShadowMargin + Space.Wide);
        card.Place(new Vector2(0.5f, 0.5f), new Vector2(DialogWidth, 0f));
        panel.Add(card);
        return (panel, card);
    }

    private static void Show(UiNode panel)
    {
        panel.Visible = true;
        // The dialogs are siblings under one root, so the outcome has to be raised to lie over the
        // evolution panel.
        panel.BringToFront();
        panel.FindChild("Dialog")?.PopIn(Motion.Pop);
    }

    private static Button Step(string name, string sign)
    {
        var button = new Button(name) { Sprite = KitSprites.Button, Color = Palette.PanelRaised, Size = new Vector2(Space.ButtonHeight, Space.ButtonHeight), Layout = new StackLayout(horizontal: true, 0f) { Main = UiAlign.Center, Cross = UiAlign.Center } };
        // The sign is set as literal text, not as a text id, so it is the same in every language.
        button.Add(new Label("Sign") { Text = sign, FontSize = TextSize.Title, Style = FontStyle.Heading, Color = Palette.Text });
        return button;
    }
}
