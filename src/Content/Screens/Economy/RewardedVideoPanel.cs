using System.Numerics;
using Yorbline.Content.Screens.Lobby;
using Yorbline.Content.Theme;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Economy;

/// <summary>
/// The sponsor video of this build: a dark screen that says plainly that no advert plays and nothing is
/// charged, a big countdown over a filling bar, and a button to skip without the reward.
/// </summary>
public static class RewardedVideoPanel
{
    /// <summary>Side of the play mark above the countdown.</summary>
    private const float PlaySide = UiGrid.Unit * 8f;

    /// <summary>Height of the countdown's bar.</summary>
    private const float BarHeight = UiGrid.Unit;

    /// <summary>Builds the panel, hidden, with its controller under <paramref name="host"/>.</summary>
    public static RewardedVideoStandIn Build(UiNode parent, SceneObject host)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(host);
        var root = parent.Add(new UiNode("RewardedVideo") { BlocksPointer = true });
        root.Stretch();
        root.Add(new Panel("Shade") { Color = Palette.PanelDeep.WithAlpha(0.97f) }).Stretch();

        var heading = Title(RewardTexts.VideoTitle, "Label_Title", TextSize.Heading);
        heading.Align = TextAlign.Center;
        var play = Icon(AchievementIcons.Line(6), PlaySide, "icon_Play");
        var seconds = new Label("Label_Seconds") { FontSize = TextSize.Heading * 2f, Style = FontStyle.Numbers, Color = Palette.Reward, Align = TextAlign.Center };
        var left = Caption(RewardTexts.VideoSecondsLeft, "Label_Left");
        left.Align = TextAlign.Center;
        var bar = new UiNode("Bar") { Size = new Vector2(0f, BarHeight) };
        bar.Add(new Image("Track") { Sprite = KitSprites.Pill, Color = Palette.PanelRaised }).Stretch();
        var fill = bar.Add(new Image("Fill") { Sprite = KitSprites.Pill, Color = Palette.Reward, FillAmount = 0f });
        fill.Stretch();
        var body = Body(RewardTexts.VideoBody, "Label_Text");
        body.Align = TextAlign.Center;
        body.Size = new Vector2(0f, body.FontSize * Label.LineSpacing * 3f);
        var skip = QuietButton("Btn_Skip", RewardTexts.VideoSkip);

        var card = Card("Dialog", Row("Top", Spacer(), play, Spacer()), heading, seconds, left, bar, body, skip);
        card.Color = Palette.Panel;
        card.Padding = UiPadding.All(KitSprites.ShadowMargin + Space.Wide);
        card.Place(new Vector2(0.5f, 0.5f), new Vector2(PopupScreen.DialogWidth, 0f));
        root.Add(card);

        var video = new SceneObject(host.Runtime, "RewardedVideo", host.Transform).AddComponent<RewardedVideoStandIn>();
        video.Bind(root, seconds, fill, skip);
        return video;
    }
}
