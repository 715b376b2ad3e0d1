using System.Numerics;
using Yorbline.Content.Theme;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Main;

/// <summary>
/// The lobby's outside links and the versus entry: the community button at the bottom left, which shows the
/// site that suits the player's country; the store page behind the rating button; and the versus button with
/// the hint it shows while versus racing is still locked. Hands them to the side-button companion.
/// </summary>
public static class SideLinks
{
    /// <summary>Length of the locked hint's clip in seconds: it pops in, stays to be read and fades.</summary>
    public const float HintSeconds = 2.6f;

    /// <summary>Seconds the hint takes to pop in.</summary>
    private const float HintIn = 0.2f;

    /// <summary>Seconds the hint takes to fade at the end of its clip.</summary>
    private const float HintOut = 0.35f;

    /// <summary>Width of the locked hint in reference pixels.</summary>
    private const float HintWidth = UiGrid.Unit * 36f;

    /// <summary>Name of the clip channel that carries the hint's opacity.</summary>
    private const string FadeChannel = "fade";

    /// <summary>Builds the links under the main screen's root and hands them to <paramref name="other"/>; its hint clip lives under <paramref name="host"/>.</summary>
    public static void Build(UiNode main, GameUIOther other, SceneObject host)
    {
        ArgumentNullException.ThrowIfNull(main);
        ArgumentNullException.ThrowIfNull(other);
        ArgumentNullException.ThrowIfNull(host);
        var lobby = main.FindChild("LobbyHud") ?? throw new InvalidOperationException("The main screen has no lobby HUD.");
        var links = lobby.Add(new UiNode("SnsObj"));

        // Behind the rest of the lobby, so that a lobby window that opens over its corner covers it.
        links.SendToBack();
        links.Place(new Vector2(0f, 1f), new Vector2(LobbyButton.Side, LobbyButton.Side), new Vector2(MainScreen.Edge, -(Space.TabBarHeight + Space.Pad)));
        other.snsObj = links;
        other.communityCafe = Link(links, "BTN_Community", SideLinkIcons.Talk, LobbyShellTexts.Community, other.OnCommunityCafe);
        other.facebookcafe = Link(links, "BTN_FanClub", SideLinkIcons.Group, LobbyShellTexts.FanClub, other.OnFaceBook);
        other.twiitercafe = Link(links, "BTN_FollowUs", SideLinkIcons.Megaphone, LobbyShellTexts.FollowUs, other.OnTwitter);

        if (main.FindChild("BTN_Rate") is Button rating)
        {
            LobbyButton.Bind(rating, other.OnReview);
        }

        if (lobby.FindChild("BTN_PVP") is Button versus)
        {
            LobbyButton.Bind(versus, other.OnMultiTest);
            var hint = versus.Add(Hint());
            other.btn = hint;
            other.btnClip = HintPlayer(host, hint);
        }
    }

    private static Button Link(UiNode group, string name, Engine.Graphics.Sprite icon, string textId, Action open)
    {
        var button = group.Add(LobbyButton.Make(name, icon, textId, open));
        button.Stretch();
        button.Visible = false;
        return button;
    }

    /// <summary>A bubble above the versus button that says what opens it.</summary>
    private static Panel Hint()
    {
        var bubble = new Panel("Help_Versus")
        {
            Sprite = KitSprites.Card,
            Color = Palette.PanelRaised,
            IgnoreLayout = true,
            BlocksPointer = false,
            Visible = false,
            Padding = UiPadding.All(KitSprites.ShadowMargin + Space.Gap),
            Layout = new StackLayout(horizontal: true, Space.Gap) { Cross = UiAlign.Center },
        };
        bubble.Place(new Vector2(0.5f, 0f), new Vector2(HintWidth, 0f), new Vector2(0f, -Space.Gap));
        bubble.Pivot = new Vector2(0.5f, 1f);
        var padlock = bubble.Add(Icon(MainIcons.Lock, Space.IconSmall, "Padlock"));
        padlock.Color = Palette.Reward;
        bubble.Add(new Label("Label") { TextId = LobbyShellTexts.VersusLocked, FontSize = TextSize.Small, Style = FontStyle.Bold, Color = Palette.Text, Wrap = true, Size = new Vector2(HintWidth - Space.IconSmall - (3f * Space.Gap) - (2f * KitSprites.ShadowMargin), TextSize.Small * Label.LineSpacing * 2f) });
        return bubble;
    }

    /// <summary>The hint's clip: it fades in, holds and fades out over its length.</summary>
    private static ClipPlayer HintPlayer(SceneObject host, UiNode hint)
    {
        var player = new SceneObject(host.Runtime, GameUIOther.HintClip, host.Transform).AddComponent<ClipPlayer>();
        var clip = new Clip(GameUIOther.HintClip, HintSeconds);
        clip.SetChannel(string.Empty, FadeChannel, new FloatCurve([0f, HintIn, HintSeconds - HintOut, HintSeconds], [0f, 1f, 1f, 0f]));
        player.AddClip(clip);
        player.ChannelSampled = (_, channel, value) =>
        {
            if (channel == FadeChannel)
            {
                hint.Alpha = value;
            }
        };
        return player;
    }
}
