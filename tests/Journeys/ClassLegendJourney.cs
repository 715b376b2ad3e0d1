/*
 * Opens the class legend from the car window by button presses, then sends Escape twice. The first
 * press must take away only the legend and the second the car window beneath it, so each press
 * closes one layer, topmost first.
 */
using Yorbline.Content.Screens.Garage;
using Yorbline.Engine.Input;
using Yorbline.Game;

namespace Yorbline.Journeys;

/// <summary>The car window opens the legend of the car classes, and the back key closes it again over the car window.</summary>
public sealed class ClassLegendJourney
{
    private const string CarWindow = "Main/CarWin";

    [Fact]
    public void The_car_windows_question_mark_shows_the_class_legend_and_esc_closes_it_leaving_the_car_window_open()
    {
        using var game = TestGame.InLobby();
        GameUI.instance.tutorialEnd();
        game.Press("Main/LobbyHud/leftBtn/" + GameUI.CarChangeButton).Advance(0.5);

        game.Press(CarWindow + "/Header/" + CarChangeScreen.ClassInfoButton).Advance(0.5);

        var popup = GameUI.instance.popWin!;
        Assert.True(popup.IsShowing, "The class legend did not open.");
        Assert.Equal(WindowCtrl.ClassInfoPanel, popup.ShownPanel);
        // The same panel number forms the node's name, so this checks the panel drawn on the
        // canvas as well as the popup's own state.
        Assert.True(game.Node("Main/PopWin/Panel" + WindowCtrl.ClassInfoPanel.ToString(System.Globalization.CultureInfo.InvariantCulture)).VisibleInHierarchy);

        // The key is released again so that the Escape further down counts as a new press.
        game.Hold(Key.Escape).Advance(0.05).Release(Key.Escape).Advance(0.5);
        Assert.False(popup.IsShowing, "Esc left the class legend open.");
        Assert.True(game.Node(CarWindow).VisibleInHierarchy, "Closing the class legend closed the car window too.");

        game.Hold(Key.Escape).Advance(0.05).Release(Key.Escape).Advance(0.5);
        Assert.False(game.Node(CarWindow).VisibleInHierarchy, "Esc after the legend did not close the car window.");
    }
}
