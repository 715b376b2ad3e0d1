using System.Numerics;
using Yorbline.Engine.Graphics;

namespace Yorbline.Engine.Ui;

/// <summary>
/// An immediate-mode layer over the retained toolkit: a tool calls <see cref="Begin"/>, one method per control
/// and <see cref="End"/> on every pass, and gets back the click, the text or the toggle of that control. Controls
/// are kept from pass to pass by their order and kind, so typing and pressing work as with retained nodes;
/// controls not drawn in a pass are hidden.
/// </summary>
public sealed class ImmediateGui
{
    /// <summary>Text size of the overlay's controls, in reference pixels.</summary>
    public const float TextSize = 16f;

    private static readonly Color ButtonColor = Color.FromHex("#3A4A66");
    private static readonly Color ToggleOnColor = Color.FromHex("#3F8F5A");
    private static readonly Color FieldColor = Color.FromHex("#1B2130");
    private static readonly Color TextColor = Color.FromHex("#F2F4F8");

    private readonly List<Slot> slots = [];
    private int next;

    /// <summary>Makes a layer whose controls live under a node of the given name, stretched over the parent.</summary>
    public ImmediateGui(UiNode parent, string name)
    {
        ArgumentNullException.ThrowIfNull(parent);
        Root = parent.Add(new UiNode(name));
        Root.Stretch();
    }

    /// <summary>The node the controls are placed in; hide it to hide the whole layer.</summary>
    public UiNode Root { get; }

    /// <summary>The layer's size in reference pixels (the canvas's size once laid out).</summary>
    public Vector2 Size => Root.Rect.IsEmpty ? new Vector2(UiCanvas.ReferenceWidth, UiCanvas.ReferenceHeight) : Root.Rect.Size;

    /// <summary>Starts a pass.</summary>
    public void Begin() => next = 0;

    /// <summary>Ends a pass: hides every control the pass did not draw.</summary>
    public void End()
    {
        for (var i = next; i < slots.Count; i++)
        {
            slots[i].Node.Visible = false;
        }
    }

    /// <summary>A filled box, such as the backing of a group of controls.</summary>
    public void Box(UiRect rect, Color color)
    {
        var panel = Take<Panel>(rect, "Box", static name => new Panel(name));
        panel.Node.Color = color;
    }

    /// <summary>A line of text.</summary>
    public void Label(UiRect rect, string text, Color? color = null, float size = TextSize)
    {
        var slot = Take<Label>(rect, "Label", static name => new Label(name) { Wrap = true, VerticalAlign = TextVerticalAlign.Top });
        slot.Node.Text = text;
        slot.Node.Color = color ?? TextColor;
        slot.Node.FontSize = size;
    }

    /// <summary>A button; true on the pass after it was clicked.</summary>
    public bool Button(UiRect rect, string text) => Button(rect, text, out _);

    /// <summary>A button; true on the pass after it was clicked, and whether the pointer holds it down now.</summary>
    public bool Button(UiRect rect, string text, out bool held)
    {
        var slot = Take<Button>(rect, text, name => MakeButton(name));
        slot.Node.Name = text;
        ((Label)slot.Node.Children[0]).Text = text;
        slot.Node.Color = ButtonColor;
        held = slot.Held;
        return slot.TakeClick();
    }

    /// <summary>A toggle showing its caption; returns the value after any click.</summary>
    public bool Toggle(UiRect rect, bool value, string text)
    {
        var slot = Take<Button>(rect, text, name => MakeButton(name));
        slot.Node.Name = text;
        var on = slot.TakeClick() ? !value : value;
        ((Label)slot.Node.Children[0]).Text = (on ? "[x] " : "[ ] ") + text;
        slot.Node.Color = on ? ToggleOnColor : ButtonColor;
        return on;
    }

    /// <summary>An editable line; returns its text. A value the caller changes replaces what the field shows.</summary>
    public string TextField(UiRect rect, string value, string name = "Field") => Field(rect, value, name, wrap: false);

    /// <summary>An editable area whose text wraps over several lines; returns its text.</summary>
    public string TextArea(UiRect rect, string value, string name = "Area") => Field(rect, value, name, wrap: true);

    private string Field(UiRect rect, string value, string name, bool wrap)
    {
        var slot = Take<InputField>(rect, name, static n => new InputField(n));
        var field = slot.Node;
        field.Color = FieldColor;
        field.TextLabel.Color = TextColor;
        field.TextLabel.FontSize = TextSize;
        field.TextLabel.Wrap = wrap;
        field.TextLabel.VerticalAlign = wrap ? TextVerticalAlign.Top : TextVerticalAlign.Middle;
        if (slot.Given != value)
        {
            slot.Given = value;
            field.Text = value;
        }

        slot.Given = field.Text;
        return field.Text;
    }

    private Button MakeButton(string name)
    {
        var button = new Button(name) { CornerRadius = 4f };
        var caption = button.Add(new Label("Caption") { Align = TextAlign.Center, FontSize = TextSize, Color = TextColor, ShrinkToFit = true });
        caption.Stretch(2f);
        return button;
    }

    private Slot<T> Take<T>(UiRect rect, string name, Func<string, T> make)
        where T : UiNode
    {
        Slot<T> slot;
        if (next < slots.Count && slots[next] is Slot<T> same)
        {
            slot = same;
        }
        else
        {
            slot = new Slot<T>(make(name));
            if (slot.Node is Button button)
            {
                button.OnClick = slot.Click;
                button.OnPress = down => slot.Held = down;
            }

            if (next < slots.Count)
            {
                Root.Remove(slots[next].Node);
                slots[next] = slot;
            }
            else
            {
                slots.Add(slot);
            }

            Root.Add(slot.Node);
        }

        next++;
        var node = slot.Node;
        node.Visible = true;
        node.AnchorMin = Vector2.Zero;
        node.AnchorMax = Vector2.Zero;
        node.Pivot = Vector2.Zero;
        node.Position = rect.Min;
        node.Size = rect.Size;
        return slot;
    }

    private abstract class Slot
    {
        public abstract UiNode Node { get; }

        public bool Held { get; set; }

        public string? Given { get; set; }

        private bool clicked;

        public void Click() => clicked = true;

        public bool TakeClick()
        {
            var was = clicked;
            clicked = false;
            return was;
        }
    }

    private sealed class Slot<T>(T node) : Slot
        where T : UiNode
    {
        public override T Node { get; } = node;
    }
}
