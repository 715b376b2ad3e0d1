using System.Numerics;
using Yorbline.Content.Theme;
using Yorbline.Engine.Ui;

namespace Yorbline.Content.Screens.Kit;

/// <summary>
/// A question over a dimmed screen: title, body and yes and no buttons. It pops in, and the shade keeps
/// everything beneath it from being pressed until it has gone.
/// </summary>
public sealed class Popup : UiNode
{
    /// <summary>Width of the dialog in reference pixels; under half the reference width.</summary>
    private const float DialogWidth = UiGrid.Unit * 70f;

    private Action<bool>? answer;

    /// <summary>Makes a hidden popup with text ids for its title, body and buttons.</summary>
    public Popup(string name, string titleId, string bodyId, string yesId, string noId)
        : base(name)
    {
        Stretch();
        Visible = false;
        Add(new Panel("Shade") { Color = Palette.Shade }).Stretch();
        Title = Kit.Title(titleId, size: TextSize.Heading);
        Body = Kit.Body(bodyId);
        No = Kit.QuietButton("No", noId);
        Yes = Kit.ActionButton("Yes", yesId);
        No.Flex = 1f;
        Yes.Flex = 1f;
        No.OnClick = () => Answer(false);
        Yes.OnClick = () => Answer(true);
        Dialog = Kit.Card("Dialog", Title, Body, Kit.Row("Buttons", No, Yes));
        Dialog.Color = Palette.PanelDeep;
        Dialog.Padding = UiPadding.All(KitSprites.ShadowMargin + Space.Wide);
        Dialog.Place(new Vector2(0.5f, 0.5f), new Vector2(DialogWidth, 0f));
        Body.Size = new Vector2(0f, Body.FontSize * Label.LineSpacing * 3f);
        Add(Dialog);
    }

    /// <summary>The dialog card.</summary>
    public Panel Dialog { get; }

    /// <summary>The heading.</summary>
    public Label Title { get; }

    /// <summary>The question or notice.</summary>
    public Label Body { get; }

    /// <summary>The main answer.</summary>
    public Button Yes { get; }

    /// <summary>The other answer.</summary>
    public Button No { get; }

    /// <summary>True while shown.</summary>
    public bool IsOpen => Visible;

    /// <summary>Shows the popup over everything and pops the dialog in; the callback hears the answer once.</summary>
    public void Open(Action<bool>? onAnswer)
    {
        answer = onAnswer;

        // A popup reopened while it is still closing must not be hidden when that closing ends.
        Canvas?.StopTweens(this);
        BringToFront();
        Visible = true;
        Alpha = 1f;
        Scale = System.Numerics.Vector2.One;
        Dialog.PopIn(Motion.Pop);
    }

    /// <summary>Hands the answer to the callback, then closes.</summary>
    public void Answer(bool yes)
    {
        var callback = answer;
        answer = null;
        callback?.Invoke(yes);
        Close();
    }

    /// <summary>Closes without an answer.</summary>
    public void Close()
    {
        answer = null;
        this.PopOut(null, Motion.Close);
    }
}
