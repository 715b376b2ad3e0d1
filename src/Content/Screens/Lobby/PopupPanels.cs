using System.Numerics;
using Yorbline.Content.Screens.Race;
using Yorbline.Content.Theme;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Lobby;

/// <summary>
/// The popup's panels that carry a picture or figures beside their question: the car for coins, the new
/// track, the developer check, the class legend, the badges to use and the race skip.
/// </summary>
internal static class PopupPanels
{
    /// <summary>Side of the track picture on the new-track and skip panels.</summary>
    private const float TrackSide = UiGrid.Unit * 10f;

    /// <summary>Side of the badge on the use-badges panel.</summary>
    private const float BadgeSide = UiGrid.Unit * 5f;

    /// <summary>Width of a class's cell in the class legend: half the dialog's inside, less half the gap.</summary>
    private const float LegendCellWidth = (PopupScreen.DialogWidth - (2f * (KitSprites.ShadowMargin + Space.Wide)) - Space.Gap) / 2f;

    /// <summary>Width of the pill that holds a class letter.</summary>
    private const float ClassPillWidth = UiGrid.Unit * 7f;

    /// <summary>Height of the pill that holds a class letter.</summary>
    private const float ClassPillHeight = UiGrid.Unit * 4.5f;

    /// <summary>The picture the new-track panel holds until a track is shown, and the outline the skip panel holds.</summary>
    private const string FirstSetting = "type_city", FirstOutline = "1L";

    /// <summary>Columns of the class legend.</summary>
    private const int LegendColumns = 2;

    /// <summary>The car-for-coins question with the class the car joins.</summary>
    public static UiNode CoinCar(int number, WindowCtrl window)
    {
        var letter = new Label("Label_Class") { FontSize = TextSize.Title, Style = FontStyle.Heading, Color = Palette.Ink };
        var pill = new Panel("Pill")
        {
            Sprite = KitSprites.Pill,
            Color = Palette.Reward,
            Size = new Vector2(ClassPillWidth, ClassPillHeight),
            Layout = new StackLayout(horizontal: true, 0f) { Main = UiAlign.Center },
        };
        pill.Add(letter);
        var classRow = Row("Class", Spacer(), Caption(PanelTexts.Class, "Label_Caption"), pill, Spacer());
        return PopupScreen.Dialog(number, PanelTexts.CoinCarTitle, PanelTexts.CoinCarBody, classRow, Answers(window, Garage.GarageWindowTexts.Buy));
    }

    /// <summary>The notice of a newly opened training track: its setting, its name and the exp it brings.</summary>
    public static UiNode NewTrack(int number, WindowCtrl window)
    {
        var picture = Icon(TrackPictures.Named(FirstSetting)!, TrackSide, "icon_Track");
        var name = new Label("Label_name") { FontSize = TextSize.Title, Style = FontStyle.Heading, Color = Palette.Text, ShrinkToFit = true };
        var exp = new Label("Label_Exp") { FontSize = TextSize.Title, Style = FontStyle.Numbers, Color = Palette.Of(Currency.Exp) };
        var details = Column("Details", name, Row("Exp", Icon(Currency.Exp), exp));
        details.Flex = 0f;
        var reward = Row("Reward", Spacer(), picture, details, Spacer());
        return PopupScreen.Notice(number, PanelTexts.NewTrackTitle, PanelTexts.NewTrackBody, window.OnBack, PanelTexts.NewTrackGo, reward);
    }

    /// <summary>The developer tools' confirmation.</summary>
    public static UiNode Developer(int number, WindowCtrl window) =>
        PopupScreen.Question(number, PanelTexts.DeveloperTitle, PanelTexts.DeveloperBody, PopupTexts.NotNow, window.OnCoinBack, PanelTexts.DeveloperYes, window.OnCoinOk);

    /// <summary>The class legend: the cubes each class needs, D to SS, filled from the class table when it opens.</summary>
    public static UiNode ClassInfo(int number, WindowCtrl window)
    {
        var legend = new UiNode("Legend")
        {
            Layout = new GridLayout(new Vector2(LegendCellWidth, Space.ButtonHeight), LegendColumns, Space.Gap),
        };
        var labels = new Label[classCtrl.ClassCount];
        for (var k = 0; k < labels.Length; k++)
        {
            var letter = new Label("Label_Class")
            {
                Text = GameManager.converterStrClasstoClassId(carStorage.FirstClassId + k),
                FontSize = TextSize.Title,
                Style = FontStyle.Heading,
                Color = Palette.Reward,
            };
            labels[k] = new Label("Label_Cubes") { FontSize = TextSize.Button, Style = FontStyle.Numbers, Color = Palette.Text };
            var cell = new Panel("Class" + letter.Text)
            {
                Sprite = KitSprites.Button,
                Color = Palette.Panel,
                Layout = new StackLayout(horizontal: true, Space.Gap) { Main = UiAlign.Center },
                Padding = UiPadding.Symmetric(Space.Pad, 0f),
            };
            cell.With(letter, Spacer(), labels[k], Caption(PanelTexts.Cubes, "Label_Unit"));
            legend.Add(cell);
        }

        var legendCtrl = window.Owner.AddComponent<classCtrl>();
        legendCtrl.lbs = labels;
        window.classInfo = legendCtrl;
        return PopupScreen.Notice(number, PanelTexts.ClassesTitle, PanelTexts.ClassesBody, window.OnBack, PanelTexts.ClassesOk, legend);
    }

    /// <summary>The use-badges question with the amount.</summary>
    public static UiNode UseBadges(int number, WindowCtrl window)
    {
        var amount = new Label("Label_Num") { FontSize = TextSize.Heading, Style = FontStyle.Numbers, Color = Palette.Of(Currency.Badge) };
        var row = Row("Amount", Spacer(), Icon(Currency.Badge, BadgeSide), amount, Spacer());
        return PopupScreen.Dialog(number, PanelTexts.UseBadgesTitle, PanelTexts.UseBadgesBody, row, Answers(window, PanelTexts.UseBadges));
    }

    /// <summary>The race skip: the cup's outline and name, one race or the rest of the cup for coins, and Not now.</summary>
    public static UiNode Skip(int number, WindowCtrl window)
    {
        var outline = Icon(TrackPictures.Named(FirstOutline)!, TrackSide, "Sprite_cup");
        var name = new Label("Label_name") { FontSize = TextSize.Title, Style = FontStyle.Heading, Color = Palette.Text, ShrinkToFit = true };
        var cup = Row("CupInfo", Spacer(), outline, name, Spacer());
        var one = SkipButton("BTN_Skip", PanelTexts.SkipOne, window.OnSkip);
        var all = SkipButton("BTN_SkipAll", PanelTexts.SkipCup, window.OnTrackSkip);
        var back = QuietButton("Btn_Back", PopupTexts.NotNow);
        back.OnClick = window.OnCoinBack;
        return PopupScreen.Dialog(number, PanelTexts.SkipTitle, PanelTexts.SkipBody, cup, one, all, back);
    }

    /// <summary>A skip button: what it skips, then its price in coins under "Coin/Coin_num".</summary>
    private static Button SkipButton(string name, string textId, Action press)
    {
        var button = ActionButton(name, textId);
        var price = new Label("Coin_num") { FontSize = TextSize.Button, Style = FontStyle.Numbers, Color = Palette.Ink };
        var coin = new UiNode("Coin") { Layout = new StackLayout(horizontal: true, Space.Half) };
        coin.With(Icon(Currency.Coin), price);
        button.Add(Spacer());
        button.Add(coin);
        button.OnClick = press;
        return button;
    }

    /// <summary>Not now and a yes, answering the question no and yes.</summary>
    private static UiNode Answers(WindowCtrl window, string yesText) =>
        PopupScreen.Buttons(QuietButton("Btn_Back", PopupTexts.NotNow), window.OnCoinBack, ActionButton("Btn_Ok", yesText), window.OnCoinOk);
}
