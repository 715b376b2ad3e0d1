using System.Numerics;
using Yorbline.Content.Theme;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Main;

/// <summary>
/// The round-cornered icon buttons of the lobby, each with its name under the icon and a red notice dot in
/// its corner. A button whose window is not in this build is greyed and says so on a small tag.
/// </summary>
public static class LobbyButton
{
    /// <summary>Side of a lobby button in reference pixels.</summary>
    public const float Side = UiGrid.Unit * 9f;

    /// <summary>Side of the notice dot.</summary>
    private const float DotSide = UiGrid.Unit * 2f;

    /// <summary>Opacity of the panel behind a lobby button, so the track shows through.</summary>
    private const float FaceAlpha = 0.88f;

    /// <summary>An icon button with a caption and a hidden notice dot; without a handler it is marked as not yet open.</summary>
    public static Button Make(string name, Sprite icon, string textId, Action? onClick, Color? accent = null)
    {
        var button = new Button(name)
        {
            Sprite = KitSprites.Button,
            Color = Palette.PanelDeep.WithAlpha(FaceAlpha),
            Size = new Vector2(Side, Side),
            Layout = new StackLayout(horizontal: false, Space.Half) { Main = UiAlign.Center, Cross = UiAlign.Center },
            OnClick = onClick,
        };
        var image = button.Add(Icon(icon, Space.IconSmall + Space.Gap, "Icon"));
        image.Color = accent ?? Palette.Text;

        button.Add(new Label("Label") { TextId = textId, FontSize = TextSize.Small, Style = FontStyle.Bold, Color = Palette.Text, Align = TextAlign.Center, ShrinkToFit = true, Size = new Vector2(Side - Space.Gap, 0f) });
        button.Add(Dot(Game.GameUI.NoticeName));
        if (onClick is null)
        {
            MarkSoon(button);
        }

        return button;
    }

    /// <summary>A red notice dot at a button's top right corner, hidden until a notice is due.</summary>
    public static Image Dot(string name)
    {
        var dot = new Image(name) { Sprite = KitSprites.Pill, Color = Palette.Action, IgnoreLayout = true, Visible = false, BlocksPointer = false };
        dot.Place(new Vector2(1f, 0f), new Vector2(DotSide, DotSide), new Vector2(-Space.Half, Space.Half));
        dot.Pivot = new Vector2(1f, 0f);
        return dot;
    }

    /// <summary>Gives a button marked as not yet open its handler: it takes presses and loses its tag.</summary>
    public static void Bind(Button button, Action onClick)
    {
        ArgumentNullException.ThrowIfNull(button);
        button.OnClick = onClick;
        button.Interactable = true;
        if (button.FindChild("Soon") is { } tag)
        {
            button.Remove(tag);
        }
    }

    /// <summary>Greys a button whose window is not in this build and tags it with a small word.</summary>
    public static void MarkSoon(UiNode button)
    {
        button.Interactable = false;
        var tag = button.Add(Badge("Soon"));
        tag.ShowWord(MainTexts.Soon, Palette.Muted);
        tag.IgnoreLayout = true;
        tag.Place(new Vector2(0.5f, 0f), new Vector2(Side - Space.Pad, UiGrid.Unit * 2.5f), new Vector2(0f, -UiGrid.Unit * 1.25f));
    }
}
