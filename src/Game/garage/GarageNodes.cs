using System.Globalization;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// The small reads and writes the garage windows make on their widgets: sub-objects found by name, shown or
/// hidden, relabelled; and the two marks of a page dot.
/// </summary>
public static class GarageNodes
{
    /// <summary>A page dot's first child is its centred mark.</summary>
    public const int CentredMark = 0;

    /// <summary>A page dot's third child is its current mark.</summary>
    public const int CurrentMark = 2;

    /// <summary>Shows or hides a widget that may be missing.</summary>
    public static void Show(UiNode? node, bool shown)
    {
        if (node is not null)
        {
            node.Visible = shown;
        }
    }

    /// <summary>Shows or hides the sub-object of that path.</summary>
    public static void Show(UiNode? node, string path, bool shown) => Show(node?.Find(path), shown);

    /// <summary>Writes a plain text into the label of that path.</summary>
    public static void SetText(UiNode? node, string path, string text)
    {
        if (node?.Find(path) is Label label)
        {
            label.Text = text;
        }
    }

    /// <summary>Puts a localised text by id into the label of that path.</summary>
    public static void SetTextId(UiNode? node, string path, int textId)
    {
        if (node?.Find(path) is Label label)
        {
            label.TextId = textId.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Enables or disables a button that may be missing.</summary>
    public static void Enable(UiNode? node, bool enabled)
    {
        if (node is not null)
        {
            node.Interactable = enabled;
        }
    }

    /// <summary>Sets or clears one mark of dot <paramref name="index"/> of a dot row; an index outside the row is skipped.</summary>
    public static void Mark(UiNode? dots, int index, int mark, bool shown)
    {
        if (dots is null || index < 0 || index >= dots.Children.Count || dots.Children[index].Children.Count <= mark)
        {
            return;
        }

        dots.Children[index].Children[mark].Visible = shown;
    }

    /// <summary>Sets one mark on dot <paramref name="index"/> and clears it on the dots either side.</summary>
    public static void MarkAlone(UiNode? dots, int index, int mark)
    {
        Mark(dots, index - 1, mark, false);
        Mark(dots, index + 1, mark, false);
        Mark(dots, index, mark, true);
    }

    /// <summary>Clears one mark on every dot of a row.</summary>
    public static void ClearAll(UiNode? dots, int mark)
    {
        for (var i = 0; i < (dots?.Children.Count ?? 0); i++)
        {
            Mark(dots, i, mark, false);
        }
    }

    /// <summary>The id a slot's name holds, when it is a whole number inside the range.</summary>
    public static int? IdOf(string? name, int first, int last) =>
        int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out var id) && id >= first && id <= last ? id : null;

    /// <summary>The decimal text of an id.</summary>
    public static string Text(int id) => id.ToString(CultureInfo.InvariantCulture);

    /// <summary>The decimal text of a 64-bit number.</summary>
    public static string Text64(long value) => value.ToString(CultureInfo.InvariantCulture);
}
