using System.Numerics;
using Yorbline.Content.Screens.Lobby;
using Yorbline.Content.Theme;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Economy;

/// <summary>
/// The mission window of the lobby: a card per achievement line with its medal, the current goal, a gold
/// progress bar with its percent, the reward of the step and, once the goal is reached, a claim button.
/// </summary>
public static class MissionWindow
{
    /// <summary>Side of a line's medal in reference pixels.</summary>
    private const float MedalSide = UiGrid.Unit * 7f;

    /// <summary>Width of the slot the claim button and the complete mark share.</summary>
    private const float ClaimWidth = UiGrid.Unit * 13f;

    /// <summary>Height of a goal's title: room for two lines, so a long goal wraps rather than being cut.</summary>
    private const float TitleHeight = UiGrid.Unit * 6f;

    /// <summary>Height of the progress bar.</summary>
    private const float BarHeight = Space.GaugeHeight;

    /// <summary>Room each card keeps around its content.</summary>
    private const float Inset = KitSprites.ShadowMargin + Space.Gap;

    /// <summary>Builds the window among the lobby windows and registers it with the switcher.</summary>
    public static achiveCtrl Register(UiNode windows, MainWinCtrl switcher)
    {
        ArgumentNullException.ThrowIfNull(windows);
        ArgumentNullException.ThrowIfNull(switcher);
        var (frame, body) = LobbyWindows.Frame(windows, "MissionWin", RewardTexts.Missions, switcher);
        body.Add(Caption(RewardTexts.MissionsHint, "Hint"));
        var list = body.Add(new ScrollView("List", horizontal: false) { Flex = 1f });
        list.Content.Layout = new StackLayout(horizontal: false, Space.Gap) { Cross = UiAlign.Stretch };
        var entries = new UiNode[AchieveInfo.ChainCount];
        for (var n = 0; n < entries.Length; n++)
        {
            entries[n] = list.Content.Add(Entry(n));
        }

        var controller = new achiveCtrl(new AchieveItem(entries));
        switcher.Register(LobbyWindow.Mission, frame, controller);
        return controller;
    }

    private static Panel Entry(int line)
    {
        // A long goal wraps onto a second line and shrinks rather than run past the card.
        var title = new Label("Label_2") { FontSize = TextSize.Button, Style = FontStyle.Heading, Color = Palette.Text, ShrinkToFit = true, Wrap = true, Size = new Vector2(1f, TitleHeight) };
        var percent = new Label("Affact_2") { FontSize = TextSize.Caption, Style = FontStyle.Numbers, Color = Palette.Reward, Align = TextAlign.Right, Size = new Vector2(UiGrid.Unit * 6f, 0f) };
        var gauge = new UiNode("Gage") { Size = new Vector2(0f, BarHeight), Flex = 1f };
        gauge.Add(new Image("Track") { Sprite = KitSprites.Pill, Color = Palette.PanelRaised }).Stretch();
        gauge.Add(new Image("Up") { Sprite = KitSprites.Pill, Color = Palette.Reward, FillAmount = 0f }).Stretch();

        var pictures = new UiNode("Ref") { Size = new Vector2(Space.IconSmall, Space.IconSmall) };
        Currency[] kinds = [Currency.Exp, Currency.Coin, Currency.Dollar];
        for (var k = 0; k < kinds.Length; k++)
        {
            pictures.Add(Icon(CurrencyIcons.Of(kinds[k]), Space.IconSmall, AchieveItem.RewardPictures[k])).Stretch();
        }

        var amount = new Label("Label_Num") { FontSize = TextSize.Caption, Style = FontStyle.Numbers, Color = Palette.Text };
        var reward = Row("RewardInfo", Caption(RewardTexts.Reward, "Label_Reward"), pictures, amount);

        var claim = ActionButton("BTN_Claim", RewardTexts.Claim);
        claim.Stretch();
        claim.Visible = false;
        var full = new Label("Label_Full")
        {
            TextId = RewardTexts.Complete,
            FontSize = TextSize.Button,
            ShrinkToFit = true,
            Style = FontStyle.Heading,
            Color = Palette.Reward,
            Align = TextAlign.Center,
            VerticalAlign = TextVerticalAlign.Middle,
            Visible = false,
        };
        full.Stretch();
        var slot = new UiNode("Claim") { Size = new Vector2(ClaimWidth, Space.ButtonHeight) }.With(claim, full);

        var card = new Panel("Mission" + line.ToString(System.Globalization.CultureInfo.InvariantCulture))
        {
            Sprite = KitSprites.Card,
            Color = Palette.Panel,
            Layout = new StackLayout(horizontal: true, Space.Pad) { Cross = UiAlign.Center },
            Padding = UiPadding.All(Inset),
        };
        card.With(
            Icon(AchievementIcons.Line(line), MedalSide, "icon_Line"),
            Column("Info", title, Row("Progress", gauge, percent), reward),
            slot);
        return card;
    }
}
