using System.Numerics;
using Yorbline.Content.Screens.Main;
using Yorbline.Content.Theme;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Lobby;

/// <summary>
/// The training information window under the counters at the top right: what a training lap pays and each
/// bonus that raises it. Its clip slides it in from the right edge and, played backward, out again.
/// </summary>
public static class TrainInfoWindow
{
    /// <summary>Length of the slide in seconds.</summary>
    public const float ClipSeconds = 0.2f;

    /// <summary>Name of the clip channel that carries how far the window is in.</summary>
    public const string SlideChannel = "slide";

    /// <summary>Width of the window.</summary>
    private const float Width = UiGrid.Unit * 40f;

    /// <summary>How far right of its place the window starts its slide.</summary>
    private const float SlideDistance = UiGrid.Unit * 12f;

    /// <summary>Height of one bonus row.</summary>
    private const float RowHeight = UiGrid.Unit * 4.5f;

    private static readonly (string Label, string TextId)[] Bonuses =
    [
        ("Label_Exp_Cube", "18401"),
        ("Label_Exp_Car", "18402"),
        ("Label_Exp_Crew", "18403"),
        ("Label_Exp_Sponsor", "18404"),
        ("Label_Exp_Epic", "18405"),
        ("Label_Exp_Mat", "18406"),
        ("Label_Exp_Item", "18407"),
    ];

    /// <summary>
    /// Builds the window, hidden, with its clip, and the button that opens it under <paramref name="buttonParent"/>,
    /// the lobby's own group, so the button leaves with the lobby; hands both to the controller.
    /// </summary>
    public static void Build(UiNode parent, UiNode buttonParent, GameUI ui, SceneObject host, Vector2 buttonOffset)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(buttonParent);
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(host);
        var lapExp = new Label("Label_Exp") { FontSize = TextSize.Title, Style = FontStyle.Numbers, Color = Palette.Of(Currency.Exp), Align = TextAlign.Right };
        var info = Column("Info", Row("Lap", Icon(Currency.Exp), Body("18400", "Caption"), Spacer(), lapExp));
        foreach (var (label, text) in Bonuses)
        {
            var value = new Label(label) { FontSize = TextSize.Body, Style = FontStyle.Numbers, Color = Palette.Affordable, Align = TextAlign.Right };
            var row = info.Add(Row(label + "_Row", Caption(text), Spacer(), value));
            row.Size = new Vector2(0f, RowHeight);
        }

        var back = QuietButton("BTN_Back", MainTexts.Back);
        back.OnClick = ui.OnBackClick;
        var card = Card("TrainInfo", Row("Header", Title("18408", "Label_Title"), Spacer(), back), info);
        card.Color = Palette.PanelDeep.WithAlpha(0.96f);
        card.BlocksPointer = true;
        card.Visible = false;
        card.Place(new Vector2(1f, 0f), new Vector2(Width, 0f), new Vector2(-MainScreen.Edge, LobbyWindows.TopInset));
        parent.Add(card);
        ui.mainBTN[GameUI.TrainInfoEntry] = card;
        ui.trainInfoAnim = Player(host, card);

        var open = buttonParent.Add(LobbyButton.Make("BTN_LapInfo", MainIcons.Flag, "18409", ui.OnQuest));
        open.Place(Vector2.Zero, open.Size, buttonOffset);
    }

    private static ClipPlayer Player(SceneObject host, UiNode window)
    {
        var home = window.Position;
        var player = new SceneObject(host.Runtime, GameUI.TrainInfoClip, host.Transform).AddComponent<ClipPlayer>();
        var clip = new Clip(GameUI.TrainInfoClip, ClipSeconds);
        clip.SetChannel(string.Empty, SlideChannel, new FloatCurve([0f, ClipSeconds], [0f, 1f]));
        player.AddClip(clip);
        player.ChannelSampled = (_, channel, value) =>
        {
            if (channel == SlideChannel)
            {
                window.Position = home + new Vector2(SlideDistance * (1f - value), 0f);
                window.Alpha = value;
            }
        };
        return player;
    }
}
