/*
 * Checks goldcarColorCtrl by calling the buttons' OnClick and reading which nodes are visible.
 * onInit folds the picker to one colour, a press of that colour unfolds the rest, and button 0
 * folds it again. The tests step the runtime after a press before they read the result.
 */
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;
using Yorbline.Game.Tests.PvpRaces;

namespace Yorbline.Game.Tests.pvp_collection;

/// <summary>The gold car's colour picker on plain buttons: what it shows folded and unfolded, and what a press repaints.</summary>
public sealed class GoldCarColorTests
{
    /// <summary>
    /// The button array is one longer than this: index 0 is the fold button and the colours are 1
    /// to 5.
    /// </summary>
    private const int Colours = 5;

    [Fact]
    public void Folded_the_picker_shows_only_the_cars_colour_and_a_press_of_it_unfolds_every_colour()
    {
        var (picker, buttons, markers, runtime) = Picker();

        picker.onInit(2);

        Assert.Equal([2], Shown(buttons));
        Assert.True(markers[2].Visible);
        buttons[2].OnClick!();
        runtime.Step();
        Assert.True(picker.IsOpen && picker.bOpen);
        Assert.Equal([0, 1, 2, 3, 4, 5], Shown(buttons));
        Assert.Equal([2], Shown(markers));
    }

    [Fact]
    public void A_new_car_on_the_lift_folds_a_picker_that_a_colour_press_opened()
    {
        var (picker, buttons, _, runtime) = Picker();
        picker.onInit(1);
        // The press sets both IsOpen and bOpen, so the onInit that follows has to reset the two
        // together.
        buttons[1].OnClick!();
        runtime.Step();

        picker.onInit(4);
        runtime.Step();

        Assert.False(picker.IsOpen || picker.bOpen);
        Assert.Equal([4], Shown(buttons));
    }

    [Fact]
    public void The_fold_button_folds_the_open_picker_to_the_chosen_colour()
    {
        var (picker, buttons, markers, runtime) = Picker();
        picker.onInit(3);
        picker.OnColor_Open();
        runtime.Step();

        buttons[0].OnClick!();
        runtime.Step();

        Assert.Equal([3], Shown(buttons));
        Assert.Equal([3], Shown(markers));
        Assert.Equal(3, picker.selectIdx);
    }

    /// <summary>A picker folded as the lobby builds it: every button hidden until a gold car comes.</summary>
    private static (goldcarColorCtrl Picker, Button[] Buttons, UiNode[] Markers, Runtime Runtime) Picker()
    {
        var rig = new PvpRig();
        var picker = new SceneObject(rig.Runtime, "Picker").AddComponent<goldcarColorCtrl>();
        var buttons = Enumerable.Range(0, Colours + 1).Select(static i => new Button("Colour" + i) { Visible = false }).ToArray();
        var markers = buttons.Select(static b => b.Add(new UiNode("Marker") { Visible = false })).ToArray();
        // Slot 0 is null because the fold button has no marker for the picker to show; the null
        // keeps the other markers at the index of their colour.
        picker.Bind(buttons, [null, .. markers.Skip(1)]);
        rig.Runtime.Step();
        return (picker, buttons, markers, rig.Runtime);
    }

    /// <summary>
    /// Gives the indices of the visible nodes in ascending order, so one comparison covers both
    /// what is shown and what is hidden.
    /// </summary>
    private static List<int> Shown(IReadOnlyList<UiNode> nodes) =>
        [.. Enumerable.Range(0, nodes.Count).Where(i => nodes[i].Visible)];
}
