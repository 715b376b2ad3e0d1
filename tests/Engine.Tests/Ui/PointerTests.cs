/*
 * Covers how presses find a button, both through simulated pointer input and through Canvas.Press
 * with a slash-separated path. Pointer tests go through the harness, which scales reference pixels
 * to window pixels and steps the runtime so the input is handled. Handlers append to local lists,
 * and the assertions read those lists afterwards. Press reports a refusal by throwing
 * InvalidOperationException, with a message that tells why.
 */
using System.Numerics;
using Yorbline.Engine.Ui;

namespace Yorbline.Engine.Tests.Ui;

public sealed class PointerTests
{
    /// <summary>
    /// Places a 160 by 48 button by its offset from the parent's top left corner. At (100, 100) it
    /// spans x 100 to 260 and y 100 to 148, so the point (180, 124) used below is its exact centre.
    /// </summary>
    private static Button AddButton(UiNode parent, string name, Vector2 at, List<string> clicks)
    {
        var button = parent.Add(new Button(name));
        button.Place(Vector2.Zero, new Vector2(160f, 48f), at);
        button.OnClick = () => clicks.Add(name);
        return button;
    }

    /// <summary>
    /// The second click, at x 600, lies well past the button's right edge at 260. It must add
    /// neither a click nor a sound, which is why both lists hold a single entry.
    /// </summary>
    [Fact]
    public void A_click_reaches_the_button_under_the_pointer_and_plays_its_sound()
    {
        var ui = new UiHarness(960, 540);
        var clicks = new List<string>();
        var sounds = new List<string>();
        ui.Canvas.SoundPlayer = sounds.Add;
        AddButton(ui.Root, "Race", new Vector2(100f, 100f), clicks);

        ui.Click(new Vector2(180f, 124f));
        ui.Click(new Vector2(600f, 124f));

        Assert.Equal(["Race"], clicks);
        Assert.Equal(["ui.click"], sounds);
    }

    /// <summary>
    /// One click is a press and a release, and OnPress hears both as true then false. With
    /// SoundOnPress set, the release must not add a second sound.
    /// </summary>
    [Fact]
    public void A_hold_button_sounds_once_as_it_goes_down()
    {
        var ui = new UiHarness(960, 540);
        var sounds = new List<string>();
        var presses = new List<bool>();
        ui.Canvas.SoundPlayer = sounds.Add;
        var button = AddButton(ui.Root, "Upgrade", new Vector2(100f, 100f), []);
        button.SoundOnPress = true;
        button.OnPress = presses.Add;

        ui.Click(new Vector2(180f, 124f));

        Assert.Equal(["ui.click"], sounds);
        Assert.Equal([true, false], presses);
    }

    /// <summary>
    /// The 400 by 400 window is added later, so it lies above the button and takes the pointer
    /// although it has no handler.
    /// </summary>
    [Fact]
    public void A_button_under_a_window_cannot_be_pressed_by_pointer_or_by_path()
    {
        var ui = new UiHarness();
        var clicks = new List<string>();
        AddButton(ui.Root, "Race", new Vector2(100f, 100f), clicks);
        var window = ui.Root.Add(new Panel("Window"));
        window.Place(Vector2.Zero, new Vector2(400f, 400f));
        var label = window.Add(new Label("Title") { Text = "Pit stop" });
        label.Stretch();

        ui.Click(new Vector2(180f, 124f));
        var error = Assert.Throws<InvalidOperationException>(() => ui.Canvas.Press("Race"));

        Assert.Empty(clicks);
        // The label stretches over the window and is nearer the pointer, yet the message names the
        // window. The closing quote in the expected text rules out a longer path such as the
        // label's.
        Assert.Contains("covered by 'Window'", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The hidden case names the ancestor at fault: Paint itself is visible, but its parent Garage
    /// is not. Far starts at x 2000, beyond the 1280 pixel window. A path that matches no button
    /// throws as well.
    /// </summary>
    [Fact]
    public void Press_refuses_hidden_disabled_and_off_screen_buttons_and_names_the_reason()
    {
        var ui = new UiHarness();
        var clicks = new List<string>();
        var tab = ui.Root.Add(new UiNode("Garage") { Visible = false });
        tab.Stretch();
        AddButton(tab, "Paint", new Vector2(10f, 10f), clicks);
        AddButton(ui.Root, "Sell", new Vector2(300f, 10f), clicks).Interactable = false;
        AddButton(ui.Root, "Far", new Vector2(2000f, 10f), clicks);

        Assert.Contains("'Garage' is hidden", Assert.Throws<InvalidOperationException>(() => ui.Canvas.Press("Garage/Paint")).Message, StringComparison.Ordinal);
        Assert.Contains("disabled", Assert.Throws<InvalidOperationException>(() => ui.Canvas.Press("Sell")).Message, StringComparison.Ordinal);
        Assert.Contains("off-screen", Assert.Throws<InvalidOperationException>(() => ui.Canvas.Press("Far")).Message, StringComparison.Ordinal);
        Assert.Throws<InvalidOperationException>(() => ui.Canvas.Press("Missing"));

        // The same path works once the parent is shown, so the refusal left nothing behind. The
        // list then holds Paint alone, which also proves that the refused presses ran no handler.
        tab.Visible = true;
        ui.Canvas.Press("Garage/Paint");
        Assert.Equal(["Paint"], clicks);
    }

    /// <summary>
    /// The button is held for ten more steps between press and release. OnPress must fire on the
    /// two changes only, so a handler that repeats while held has to keep its own timer.
    /// </summary>
    [Fact]
    public void A_press_trigger_button_hears_the_press_and_the_release()
    {
        var ui = new UiHarness();
        var heard = new List<bool>();
        var button = ui.Root.Add(new Button("Plus") { OnPress = heard.Add });
        button.Place(Vector2.Zero, new Vector2(64f, 64f));

        ui.Runtime.Input.PressPointer(new Vector2(32f, 32f));
        // Input is handled during a step, so Pressed is read only after one has run.
        ui.Step();
        Assert.True(button.Pressed);
        ui.Step(10);
        ui.Runtime.Input.ReleasePointer(new Vector2(32f, 32f));
        ui.Step();

        Assert.Equal([true, false], heard);
        Assert.False(button.Pressed);
    }

    /// <summary>
    /// The press at (20, 20) lands on the button, which ends at (160, 48), and the release at (600,
    /// 400) is far outside. A click needs both ends on the button.
    /// </summary>
    [Fact]
    public void Releasing_away_from_a_button_does_not_click_it()
    {
        var ui = new UiHarness();
        var clicks = new List<string>();
        AddButton(ui.Root, "Race", new Vector2(0f, 0f), clicks);

        ui.Drag(new Vector2(20f, 20f), new Vector2(600f, 400f), steps: 4);

        Assert.Empty(clicks);
    }

    /// <summary>
    /// The throw must not escape from Click or from the step after it, or the test would fail
    /// there. It is logged once, with the node's path in quotes so the faulty button can be found.
    /// </summary>
    [Fact]
    public void An_exception_in_a_handler_is_logged_with_the_path_and_the_game_goes_on()
    {
        var ui = new UiHarness();
        var button = ui.Root.Add(new Button("Broken") { OnClick = () => throw new InvalidOperationException("boom") });
        button.Place(Vector2.Zero, new Vector2(64f, 64f));

        ui.Click(new Vector2(32f, 32f));
        ui.Step();

        Assert.Equal(1, ui.Runtime.Log.ErrorCount);
        Assert.Contains("'Broken'", ui.Runtime.Log.LastError!.Message, StringComparison.Ordinal);
    }
}
