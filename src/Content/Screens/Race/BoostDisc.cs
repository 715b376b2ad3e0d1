using Yorbline.Content.Theme;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Content.Screens.Race;

/// <summary>
/// The layers of a race's round boost button, the same in the official and the event races: a glow, a dark
/// disc, the face that fills as the boost arms with the press area over it, the cool-down ring, the ready ring
/// and the title. The boost timer finds its layers by their names.
/// </summary>
internal static class BoostDisc
{
    /// <summary>Fills <paramref name="button"/> with the layers; returns the face and the cool-down ring.</summary>
    public static (Image Face, Image Cool) Fill(UiNode button, Color faceColor, Action onPress)
    {
        var glow = button.Add(new Image(boostProgress.EffectName) { Sprite = HudSprites.Glow, Color = Palette.Reward.WithAlpha(0.8f), Visible = false });
        glow.Stretch(-UiGrid.Unit * 3f);
        button.Add(new Image("Back") { Sprite = HudSprites.Disc, Color = Palette.PanelDeep.WithAlpha(0.9f) }).Stretch();
        var face = button.Add(new Image(boostProgress.FaceName) { Sprite = HudSprites.Disc, Color = faceColor, FillMethod = FillMethod.Radial360 });
        face.Stretch(UiGrid.Unit);
        var press = face.Add(new Button("Press") { Color = Palette.Action.WithAlpha(0f), Sound = "ui.boost" });
        press.Stretch(-UiGrid.Unit);
        press.OnClick = onPress;
        var cool = button.Add(new Image(boostProgress.CoolName) { Sprite = HudSprites.Ring, Color = Palette.Reward, FillMethod = FillMethod.Radial360 });
        cool.Stretch();
        var ready = button.Add(new Image(boostProgress.ReadyName) { Sprite = HudSprites.Ring, Color = Palette.Text, Visible = false });
        ready.Stretch(-Space.Half);
        var title = button.Add(new Label("Label") { TextId = RaceHudTexts.Boost, FontSize = TextSize.Title, Style = FontStyle.Heading, Color = Palette.Text, Align = TextAlign.Center });
        title.Stretch();
        return (face, cool);
    }
}
