using System.Numerics;
using Yorbline.Content.Theme;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Race;

/// <summary>The garage's three confirmations on the ladder's window: a new car, a crew change and a class upgrade.</summary>
public static class ConfirmPanelsScreen
{
    /// <summary>Width of a confirmation in reference pixels.</summary>
    public const float PanelWidth = UiGrid.Unit * 56f;

    /// <summary>Builds the hidden panels under a parent and hands them to the ladder.</summary>
    public static ConfirmPanelsView Build(UiNode parent, trackraceCtrl ladder)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(ladder);
        var carName = Name("Label_Name");
        var carClass = Name("Label_Class");
        var great = ActionButton("Btn_Ok", RaceTexts.Great);
        great.OnClick = ladder.OnBuyFinish;
        var car = Panel(parent, "Car_Info", RaceTexts.NewCar, Row("Car", carName, Spacer(), carClass), great);

        var crewName = Name("Label_Name");
        var change = ActionButton("Btn_Change", RaceTexts.Change);
        change.OnClick = ladder.onBuyCrew;
        var crew = Panel(parent, "Crew_Info", RaceTexts.ChangeCrew, crewName, Row("Buttons", Back(ladder), change));

        var before = Name("Label_Class");
        var after = Name("Label_Class");
        after.Color = Palette.Reward;
        var price = new Label("Label_Num") { FontSize = TextSize.Button, Style = FontStyle.Heading, Color = Palette.Of(Currency.Coin) };
        var upgrade = ActionButton("Btn_Upgrade", RaceTexts.Upgrade);
        upgrade.Add(Icon(Currency.Coin));
        upgrade.Add(price);
        upgrade.OnClick = ladder.OnUpgrade;
        var classes = Row("Classes", Spacer(), before, Caption(null, "Arrow"), after, Spacer());
        ((Label)classes.Children[2]).Text = "→";
        var upgradePanel = Panel(parent, "Class_Info", RaceTexts.UpgradeClass, classes, Row("Buttons", Back(ladder), upgrade));

        var view = new ConfirmPanelsView
        {
            CarPanel = car,
            CarName = carName,
            CarClass = carClass,
            CrewPanel = crew,
            CrewName = crewName,
            ClassPanel = upgradePanel,
            ClassPrice = price,
            ClassBefore = before,
            ClassAfter = after,
        };
        ladder.Panels = view;
        return view;
    }

    private static Label Name(string name) => new(name) { FontSize = TextSize.Title, Style = FontStyle.Heading, Color = Palette.Text };

    private static Button Back(trackraceCtrl ladder)
    {
        var back = QuietButton("Btn_Back", RaceTexts.NotNow);
        back.OnClick = ladder.OnBack;
        return back;
    }

    private static UiNode Panel(UiNode parent, string name, string titleId, params UiNode[] content)
    {
        var card = Card(name, [Title(titleId, size: TextSize.Heading), .. content]);
        card.Color = Palette.PanelDeep;
        card.Place(new Vector2(0.5f, 0.5f), new Vector2(PanelWidth, 0f));
        card.Visible = false;
        parent.Add(card);
        return card;
    }
}
