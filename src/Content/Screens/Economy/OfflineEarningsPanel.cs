using System.Numerics;
using Yorbline.Content.Screens.Lobby;
using Yorbline.Content.Theme;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Economy;

/// <summary>
/// The welcome-back dialog of the popup: the crew chief, the laps the team ran while the player was away and
/// the exp they earned, taken as they are or twenty times over after a video.
/// </summary>
public static class OfflineEarningsPanel
{
    /// <summary>Side of the crew picture in reference pixels.</summary>
    private const float CrewSide = UiGrid.Unit * 12f;

    /// <summary>Width of each of the two buttons.</summary>
    private const float ButtonWidth = (PopupScreen.DialogWidth - (2f * (KitSprites.ShadowMargin + Space.Wide)) - Space.Gap) / 2f;

    /// <summary>Builds the panel, wired to the popup's answers.</summary>
    public static UiNode Build(int number, WindowCtrl window)
    {
        ArgumentNullException.ThrowIfNull(window);
        var heading = Title(EconomyTexts.WelcomeTitle, "Label_Title", TextSize.Heading);
        heading.Align = TextAlign.Center;
        var body = Body(EconomyTexts.WelcomeBody, "Label_Text");
        body.Align = TextAlign.Center;
        var laps = new Label("R_num") { FontSize = TextSize.Title, Style = FontStyle.Numbers, Color = Palette.Text };
        var lapsCaption = Caption(EconomyTexts.LapsRun);
        var exp = new Label("R_Exp") { FontSize = TextSize.Title, Style = FontStyle.Numbers, Color = Palette.Of(Currency.Exp) };
        var crew = new Image("icon_Crew") { Sprite = EconomyIcons.CrewChief, Size = new Vector2(CrewSide) };
        var reward = Row(
            "Reward",
            Spacer(),
            crew,
            Column("Earned", Row("Laps", laps, lapsCaption), Row("Exp", Icon(Currency.Exp, Space.IconLarge), exp)),
            Spacer());

        var collect = ActionButton("Btn_Ok", EconomyTexts.Collect);
        collect.OnClick = window.OnReConnect;
        var video = QuietButton("Btn_Video", EconomyTexts.WatchForMore);
        video.OnClick = window.OnReConAD;
        video.Size = collect.Size = new Vector2(ButtonWidth, Space.ButtonHeight);

        var card = Card("Dialog", heading, body, reward, Row("Buttons", video, collect));
        card.Color = Palette.PanelDeep;
        card.Padding = UiPadding.All(KitSprites.ShadowMargin + Space.Wide);
        card.Place(new Vector2(0.5f, 0.5f), new Vector2(PopupScreen.DialogWidth, 0f));
        var panel = new UiNode("Panel" + number.ToString(System.Globalization.CultureInfo.InvariantCulture)) { Visible = false };
        panel.Stretch();
        panel.Add(card);
        return panel;
    }
}
