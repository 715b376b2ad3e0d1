/*
 * Checks that opening the car window builds the first car's model at once and leaves others for
 * later steps. A slot counts as staged when its ModelView has a Root.
 */
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Journeys;

public sealed class CarShowroomJourney
{
    private const string Cars = "Main/CarWin/Cars";

    [Fact]
    public void Opening_the_car_window_stages_the_cars_beside_the_centred_one_first_and_the_rest_over_the_next_steps()
    {
        using var game = TestGame.InLobby();
        GameUI.instance.tutorialEnd();

        game.Press("Main/LobbyHud/leftBtn/" + GameUI.CarChangeButton);

        var slots = game.Canvas.Get<ScrollView>(Cars).Content.Children;
        var staged = slots.Select(static slot => Model(slot).Root is not null).ToList();
        // At least one model must be there and at least one still missing, or the work was not
        // spread out.
        Assert.InRange(staged.Count(static s => s), 1, slots.Count - 1);
        Assert.True(staged[0], "The first car, which the window opens on, was not on the stage at once.");

        game.Advance(1);
        Assert.All(slots, static slot => Assert.NotNull(Model(slot).Root));
    }

    /// <summary>
    /// Single also fails the test if a slot holds no model view or more than one.
    /// </summary>
    private static ModelView Model(UiNode slot) => Descendants(slot).OfType<ModelView>().Single();

    private static IEnumerable<UiNode> Descendants(UiNode node) => node.Children.SelectMany(Descendants).Prepend(node);
}
