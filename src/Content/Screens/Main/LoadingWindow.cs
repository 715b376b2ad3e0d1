using System.Numerics;
using Yorbline.Content.Theme;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Content.Screens.Main;

/// <summary>
/// The loading window over the whole screen. Child 0 is the start-up cover, child 1 the change-track curtain,
/// child 2 the event curtain, child 3 the prestige curtain, child 5 the cloud curtain and child 6 the PVP curtain, each curtain played by
/// its own clip; the other children keep their places for the curtains of other windows.
/// </summary>
public static class LoadingWindow
{
    /// <summary>Length of a curtain's clip in seconds.</summary>
    public const float ClipSeconds = 0.6f;

    /// <summary>Name of the clip channel that carries how far a curtain is shut.</summary>
    public const string WipeChannel = "wipe";

    /// <summary>Child that covers the screen from the first frame until the lobby stands.</summary>
    public const int StartUpCoverChild = 0;

    /// <summary>How far under the middle of the screen the start-up cover's lights sit, below its title.</summary>
    private const float StartLightsBelowCentre = UiGrid.Unit * 8f;

    /// <summary>Number of children the window keeps places for.</summary>
    private const int Places = 8;

    /// <summary>Builds the window under a parent, hidden, and hands it and its curtains' players to the controller.</summary>
    public static UiNode Build(UiNode parent, GameUI ui, SceneObject host)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(host);
        // The game starts behind the start-up cover, shut, so that the lobby is first seen whole: the start-up
        // hides the window once the player's car is out on the built training track.
        var window = parent.Add(new UiNode("loadingWin") { Visible = true });
        window.Stretch();
        for (var i = 0; i < Places; i++)
        {
            var child = i switch
            {
                StartUpCoverChild => new WipeCurtain("StartUp", [Palette.PanelDeep, Palette.Action, Palette.PanelDeep], fromLeft: true, LobbyShellTexts.WarmingUp, LobbyShellTexts.RollingOut) { Progress = 1f },
                GameUI.ChangeTrackCurtainChild => new WipeCurtain("ChangeTrack", [Palette.Action, Color.White, Palette.PanelDeep], fromLeft: true, MainTexts.NextStop, MainTexts.LoadingCircuit),
                GameUI.PrestigeCurtainChild => new WipeCurtain("Prestige", [Palette.Reward, Color.White, Palette.PanelDeep], fromLeft: false, MainTexts.FreshSeason, MainTexts.StartsOver),
                GameUI.EventCurtainChild => new WipeCurtain("EventTrack", [Palette.PanelDeep, Palette.Reward, Palette.Action], fromLeft: false, Event.EventTexts.CurtainTitle, Event.EventTexts.CurtainSubtitle),
                GameUI.PvpCurtainChild => new WipeCurtain("PvpCurtain", [Palette.PanelDeep, Palette.Action, Palette.Reward], fromLeft: false, Pvp.PvpTexts.LeagueGarage, Pvp.PvpTexts.LeagueGarageCaption),
                GameUI.CloudCurtainChild => new WipeCurtain("Cloud", [Palette.Of(Currency.Exp), Color.White, Palette.PanelDeep], fromLeft: true, Online.OnlineTexts.SavingTitle, Online.OnlineTexts.SavingCaption),
                _ => new UiNode("Place" + i.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            };
            child.Visible = i == StartUpCoverChild;
            window.Add(child).Stretch();
        }

        var lights = window.Children[StartUpCoverChild].Add(new StartLights("Lights"));
        lights.Place(new Vector2(0.5f, 0.5f), lights.Size, new Vector2(0f, StartLightsBelowCentre));

        ui.loadingWin = window;
        ui.changeTrackCurtain = Player(host, GameUI.ChangeTrackClip, (WipeCurtain)window.Children[GameUI.ChangeTrackCurtainChild]);
        ui.prestigeCurtain = Player(host, GameUI.PrestigeClip, (WipeCurtain)window.Children[GameUI.PrestigeCurtainChild]);
        ui.eventCurtain = Player(host, GameUI.EventCurtainClip, (WipeCurtain)window.Children[GameUI.EventCurtainChild], GameUI.EventCurtainSeconds);
        ui.pvpCurtain = Player(host, GameUI.PvpCurtainClip, (WipeCurtain)window.Children[GameUI.PvpCurtainChild]);
        var cloud = (WipeCurtain)window.Children[GameUI.CloudCurtainChild];
        ui.cloudCurtain = Player(host, GameUI.CloudClip, cloud);
        ui.CloudCurtainShown += saving => CloudWords(cloud, saving);
        return window;
    }

    /// <summary>The cloud curtain says whether it covers a save or a load.</summary>
    private static void CloudWords(WipeCurtain curtain, bool saving)
    {
        if (curtain.Find("Heading") is Label heading)
        {
            heading.TextId = saving ? Online.OnlineTexts.SavingTitle : Online.OnlineTexts.LoadingTitle;
        }

        if (curtain.Find("Caption") is Label caption)
        {
            caption.TextId = saving ? Online.OnlineTexts.SavingCaption : Online.OnlineTexts.LoadingCaption;
        }
    }

    private static ClipPlayer Player(SceneObject host, string clipName, WipeCurtain curtain, float seconds = ClipSeconds)
    {
        var player = new SceneObject(host.Runtime, clipName, host.Transform).AddComponent<ClipPlayer>();
        var clip = new Clip(clipName, seconds);
        clip.SetChannel(string.Empty, WipeChannel, new FloatCurve([0f, seconds], [0f, 1f]));
        player.AddClip(clip);
        player.ChannelSampled = (_, channel, value) =>
        {
            if (channel == WipeChannel)
            {
                curtain.Progress = value;
            }
        };
        return player;
    }
}
