using System.Numerics;
using Yorbline.Content.Screens.Main;
using Yorbline.Content.Theme;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Online;

/// <summary>
/// The chat drawer on the right of the lobby: the channel buttons (global, and the flag's own), the lines of
/// the shown channel and the input line; and the lobby's chat button that opens it.
/// </summary>
public static class ChatWindow
{
    /// <summary>Width of the drawer in reference pixels.</summary>
    public const float Width = UiGrid.Unit * 56f;

    /// <summary>Seconds the drawer takes to slide in or out.</summary>
    public const float SlideSeconds = 0.25f;

    /// <summary>Name of the clip channel that carries how far the drawer is out.</summary>
    public const string SlideChannel = "slide";

    /// <summary>Slot of the chat button in the lobby's left column.</summary>
    private const int ChatSlot = 2;

    /// <summary>Builds the drawer over everything and the chat button in the lobby's HUD, and hands them and the chat to the controller.</summary>
    public static void Build(UiNode root, UiNode lobby, GameUI ui, SceneObject host)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(lobby);
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(host);
        var chat = host.AddComponent<chatScript>();
        ui.chat = chat;

        var button = lobby.Add(LobbyButton.Make("BTN_Chat", MainIcons.Chat, OnlineTexts.Chat, onClick: ui.OnChat));
        MainScreen.PlaceInLeftColumn(button, button.Size, MainScreen.LeftColumnSlot(ChatSlot));

        // Behind the lobby's windows, which open over the left column.
        button.SendToBack();
        ui.chatBtn = button;

        var drawer = root.Add(new Panel("ChatWin") { Color = Palette.PanelDeep.WithAlpha(0.96f), Visible = false, BlocksPointer = true });
        drawer.AnchorMin = new Vector2(1f, 0f);
        drawer.AnchorMax = new Vector2(1f, 1f);
        drawer.Pivot = new Vector2(0f, 0.5f);
        drawer.Size = new Vector2(Width, -Space.TabBarHeight);
        drawer.Position = new Vector2(0f, -Space.TabBarHeight / 2f);
        drawer.Padding = UiPadding.All(Space.Pad);
        drawer.Layout = new StackLayout(horizontal: false, Space.Gap) { Cross = UiAlign.Stretch };
        ui.chatWin = drawer;

        var global = QuietButton("BTN_Global", OnlineTexts.Global);
        global.OnClick = chat.OnGlobal;
        var local = QuietButton("BTN_Local", OnlineTexts.Global);
        local.OnClick = chat.OnLocal;
        var flag = local.Find("Label") as Label ?? FirstLabel(local);
        if (flag is not null)
        {
            flag.TextId = null;
        }

        var back = QuietButton("BTN_Back", MainTexts.Back);
        back.OnClick = static () => GameManager.RunAndClearBack();
        var heading = Title(OnlineTexts.Chat, "Label_Title", TextSize.Title);
        var header = drawer.Add(Row("Header", heading, Spacer(), global, local, back));
        header.Size = new Vector2(0f, Space.ButtonHeight);
        foreach (var b in new[] { global, local, back })
        {
            b.Size = new Vector2(UiGrid.Unit * 12f, Space.ButtonHeight);
        }

        var lines = new Panel("Lines") { Color = Palette.Panel, Flex = 1f, Padding = UiPadding.All(Space.Pad) };
        var text = lines.Add(new Label("textList") { TextId = OnlineTexts.Connecting, Wrap = true, FontSize = TextSize.Body, Color = Palette.Text, VerticalAlign = TextVerticalAlign.Bottom });
        text.Stretch(Space.Pad);
        drawer.Add(lines);

        var input = new InputField("mInput") { Color = Palette.Panel, CaretColor = Palette.Reward, Flex = 1f, MaxLength = 200, Size = new Vector2(0f, Space.ButtonHeight) };
        input.Placeholder.TextId = OnlineTexts.ChatHint;
        input.Placeholder.Color = Palette.Muted;
        input.Placeholder.VerticalAlign = TextVerticalAlign.Middle;
        input.TextLabel.Color = Palette.Text;
        input.OnSubmit = _ => chat.OnSubmit();
        var send = ActionButton("BTN_Send", OnlineTexts.Send);
        send.Size = new Vector2(UiGrid.Unit * 12f, Space.ButtonHeight);
        send.OnClick = chat.OnSubmit;
        var row = drawer.Add(Row("InputRow", input, send));
        row.Size = new Vector2(0f, Space.ButtonHeight);

        chat.mInput = input;
        chat.textList = text;
        chat.spFlag = flag;
        chat.globalBtn = global;
        chat.localBtn = local;
        ui.chatAnim = Slide(host, drawer);
    }

    private static Label? FirstLabel(UiNode node)
    {
        foreach (var child in node.Children)
        {
            if (child is Label label)
            {
                return label;
            }

            if (FirstLabel(child) is { } inner)
            {
                return inner;
            }
        }

        return null;
    }

    private static ClipPlayer Slide(SceneObject host, UiNode drawer)
    {
        var player = new SceneObject(host.Runtime, GameUI.ChatClip, host.Transform).AddComponent<ClipPlayer>();
        var clip = new Clip(GameUI.ChatClip, SlideSeconds);
        clip.SetChannel(string.Empty, SlideChannel, new FloatCurve([0f, SlideSeconds], [0f, 1f]));
        player.AddClip(clip);
        player.ChannelSampled = (_, channel, value) =>
        {
            if (channel == SlideChannel)
            {
                var eased = 1f - ((1f - value) * (1f - value));
                drawer.Position = new Vector2(-Width * eased, drawer.Position.Y);
            }
        };
        return player;
    }
}
