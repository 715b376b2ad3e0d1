using System.Numerics;
using Yorbline.Content.Theme;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Content.Screens.Main;

/// <summary>
/// The crew's speech bubble beside the crew button: the lobby scene drives it, so a line of chatter pops up
/// now and then while the training track runs, and the bubble goes when the lobby does.
/// </summary>
public static class CrewChatter
{
    /// <summary>Name of the bubble beside the crew button.</summary>
    public const string BubbleName = "CrewSpeech";

    /// <summary>Size of the bubble in reference pixels: two lines of the longest chatter.</summary>
    private static readonly Vector2 BubbleSize = new(UiGrid.Unit * 36f, UiGrid.Unit * 9f);

    /// <summary>Builds the hidden bubble to the left of the crew button in the race HUD's right-hand group.</summary>
    public static UiNode Build(UiNode rightGroup)
    {
        ArgumentNullException.ThrowIfNull(rightGroup);
        var bubble = rightGroup.Add(new Panel(BubbleName)
        {
            Sprite = KitSprites.Card,
            Color = Palette.PanelRaised,
            Visible = false,
            Padding = UiPadding.Symmetric(Space.Pad, Space.Half),
            Layout = new StackLayout(horizontal: false, 0f) { Main = UiAlign.Center, Cross = UiAlign.Stretch },
        });
        bubble.Place(new Vector2(1f, 0f), BubbleSize, new Vector2(-(LobbyButton.Side + Space.Gap), LobbyButton.Side / 2f));
        bubble.Pivot = new Vector2(1f, 0.5f);
        bubble.Add(new Label("Label") { FontSize = TextSize.Body, Color = Palette.Text, Wrap = true, ShrinkToFit = true, Flex = 1f });
        return bubble;
    }

    /// <summary>Builds the lobby scene's part: the driver of the bubble, which starts when the lobby is built on the training track.</summary>
    public static void BuildLobbyScene(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        if (runtime.GetService<UiCanvas>()?.Root.FindChild(BubbleName) is not { } bubble)
        {
            return;
        }

        var speaker = new crewSpeeachSciprt
        {
            speech = bubble,
            mTr = bubble.FindChild("Label") as Label,
            playTip = () => bubble.PopIn(),
            rewindTip = () => bubble.Scale = Vector2.One,
        };
        new SceneObject(runtime, BubbleName).AddComponent(speaker);
    }
}
