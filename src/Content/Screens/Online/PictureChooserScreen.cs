using System.Globalization;
using System.Numerics;
using Yorbline.Content.Theme;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Online;

/// <summary>
/// The picture chooser's window over a dimmed screen: Up, the heading and Cancel along the top, the folder's
/// path under them, a grid of folder and picture tiles, and a line that says what to do or what went wrong.
/// </summary>
public static class PictureChooserScreen
{
    /// <summary>Name of the window's root under the canvas root.</summary>
    public const string RootName = "PictureWin";

    /// <summary>Tiles in a row of the grid.</summary>
    public const int Columns = 5;

    /// <summary>Width of a tile.</summary>
    private const float TileWidth = UiGrid.Unit * 16f;

    /// <summary>Height of a tile: the thumbnail and its name under it.</summary>
    private const float TileHeight = UiGrid.Unit * 19f;

    /// <summary>Side of the thumbnail on a tile.</summary>
    private const float ThumbSide = UiGrid.Unit * 13f;

    /// <summary>Height of the grid: two and a half rows, so the half row says it scrolls.</summary>
    private const float GridHeight = (TileHeight * 2.5f) + (Space.Gap * 2f);

    /// <summary>Lines the message keeps room for.</summary>
    private const float MessageLines = 2f;

    /// <summary>Width of the Up and Cancel buttons.</summary>
    private const float ButtonWidth = UiGrid.Unit * 15f;

    /// <summary>Width of the dialog: the grid and the card's padding.</summary>
    private const float DialogWidth = (TileWidth * Columns) + (Space.Gap * (Columns - 1)) + (2f * (KitSprites.ShadowMargin + Space.Wide));

    /// <summary>One tile of the grid.</summary>
    public sealed record Tile(Button Button, Image Picture, Label Name);

    /// <summary>The widgets the chooser fills.</summary>
    public sealed record Widgets(UiNode Root, Panel Dialog, Button Up, Label Path, ScrollView List, Label Message)
    {
        /// <summary>The tiles made so far; a folder shows the first of them and hides the rest.</summary>
        public List<Tile> Tiles { get; } = [];
    }

    /// <summary>Builds the window, hidden, under <paramref name="parent"/> and registers its chooser as the game's picture gallery.</summary>
    public static PictureChooser Build(UiNode parent, SceneObject host, string startFolder)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(host);
        var chooser = new SceneObject(host.Runtime, "PictureChooser", host.Transform).AddComponent<PictureChooser>();
        chooser.StartFolder = startFolder;
        var root = parent.Add(new UiNode(RootName) { Visible = false, BlocksPointer = true });
        root.Stretch();
        root.Add(new Panel("Shade") { Color = Palette.Shade, BlocksPointer = true }).Stretch();

        var up = QuietButton("BTN_Up", PictureTexts.Up);
        up.Size = new Vector2(ButtonWidth, Space.ButtonHeight);
        up.OnClick = chooser.GoUp;
        up.Add(Icon(PictureIcons.Up, Space.IconSmall + Space.Half)).SendToBack();
        ((StackLayout)up.Layout!).Spacing = Space.Half;
        var cancel = QuietButton("BTN_Cancel", PictureTexts.Cancel);
        cancel.Size = new Vector2(ButtonWidth, Space.ButtonHeight);
        cancel.OnClick = chooser.Cancel;
        var heading = Title(PictureTexts.Title, "Label_Title", TextSize.Heading);
        heading.Align = TextAlign.Center;
        heading.Flex = 1f;
        var header = Row("Header", up, heading, cancel);
        header.Size = new Vector2(0f, Space.ButtonHeight);

        var path = Caption(null, "Label_Path");
        path.Align = TextAlign.Center;
        var list = new ScrollView("List", horizontal: false) { Size = new Vector2(0f, GridHeight) };
        list.Content.Layout = new GridLayout(new Vector2(TileWidth, TileHeight), Columns, Space.Gap);
        var message = new Label("Label_Message") { FontSize = TextSize.Body, Color = Palette.Muted, Align = TextAlign.Center, Wrap = true, ShrinkToFit = true, Size = new Vector2(0f, TextSize.Body * Label.LineSpacing * MessageLines) };

        var dialog = Card("Dialog", header, path, list, message);
        dialog.Color = Palette.PanelDeep;
        dialog.BlocksPointer = true;
        dialog.Padding = UiPadding.All(KitSprites.ShadowMargin + Space.Wide);
        dialog.Place(new Vector2(0.5f, 0.5f), new Vector2(DialogWidth, 0f));
        root.Add(dialog);

        chooser.View = new Widgets(root, dialog, up, path, list, message);
        host.Runtime.SetService<IPicturePicker>(chooser);
        return chooser;
    }

    /// <summary>Shows <paramref name="count"/> tiles, making more when needed, and lets <paramref name="show"/> dress each.</summary>
    public static void Fill(Widgets view, int count, Action<Tile, int> show)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(show);
        while (view.Tiles.Count < count)
        {
            view.Tiles.Add(MakeTile(view.List.Content, view.Tiles.Count));
        }

        for (var i = 0; i < view.Tiles.Count; i++)
        {
            var tile = view.Tiles[i];
            tile.Button.Visible = i < count;
            if (i < count)
            {
                show(tile, i);
            }
        }
    }

    private static Tile MakeTile(UiNode grid, int index)
    {
        var button = grid.Add(new Button("Tile" + index.ToString(CultureInfo.InvariantCulture)) { Sprite = KitSprites.Card, Color = Palette.Panel });
        var picture = button.Add(new Image("Picture") { CornerRadius = Radius.Button, BlocksPointer = false });
        picture.Place(new Vector2(0.5f, 0f), new Vector2(ThumbSide, ThumbSide), new Vector2(0f, Space.Gap));
        var name = button.Add(new Label("Label_Name") { FontSize = TextSize.Small, Color = Palette.Text, Align = TextAlign.Center, ShrinkToFit = true, BlocksPointer = false });
        name.Place(new Vector2(0.5f, 1f), new Vector2(TileWidth - Space.Pad, TextSize.Small * Label.LineSpacing), new Vector2(0f, -Space.Gap));
        return new Tile(button, picture, name);
    }
}
