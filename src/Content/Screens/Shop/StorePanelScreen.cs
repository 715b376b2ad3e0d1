using System.Numerics;
using Yorbline.Content.Theme;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Shop;

/// <summary>
/// The stand-in store's panel over everything: what would be bought, a plain line that nothing is charged,
/// and Cancel beside Take it. Registered as the game's store.
/// </summary>
public static class StorePanelScreen
{
    /// <summary>Name of the panel's root under the canvas root.</summary>
    public const string RootName = "StoreWin";

    /// <summary>Width of the dialog.</summary>
    private const float DialogWidth = UiGrid.Unit * 62f;

    /// <summary>Side of the product's picture.</summary>
    private const float PictureSide = UiGrid.Unit * 10f;

    /// <summary>Lines of body text the dialog keeps room for.</summary>
    private const float BodyLines = 3f;

    /// <summary>Builds the panel, hidden, under <paramref name="parent"/>, and registers its controller as the store.</summary>
    public static StandInStore Build(UiNode parent, SceneObject host)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(host);
        var store = new SceneObject(host.Runtime, "StandInStore", host.Transform).AddComponent<StandInStore>();
        var root = parent.Add(new UiNode(RootName) { Visible = false, BlocksPointer = true });
        root.Stretch();
        root.Add(new Panel("Shade") { Color = Palette.Shade, BlocksPointer = true }).Stretch();

        var pictures = new UiNode("Pictures") { Size = new Vector2(PictureSide, PictureSide) };
        store.pictures[(int)StoreProductKind.Coins] = pictures.Add(Icon(ShopIcons.CoinPack(3), PictureSide, "Coins"));
        store.pictures[(int)StoreProductKind.Cubes] = pictures.Add(Icon(ShopIcons.CubePack(1), PictureSide, "Cubes"));
        store.pictures[(int)StoreProductKind.Sponsor] = pictures.Add(Icon(Main.MainIcons.Star, PictureSide, "Sponsor"));
        store.pictures[(int)StoreProductKind.Other] = pictures.Add(Icon(Main.MainIcons.Car, PictureSide, "Other"));
        var product = new Label("Label_Product") { FontSize = TextSize.Heading, Style = FontStyle.Numbers, Color = Palette.Reward, ShrinkToFit = true };
        var productRow = Row("Product", Spacer(), pictures, product, Spacer());
        productRow.Size = new Vector2(0f, PictureSide);

        var body = Body(ShopTexts.StoreBody, "Label_Text");
        body.Align = TextAlign.Center;
        body.Size = new Vector2(0f, body.FontSize * Label.LineSpacing * BodyLines);
        var heading = Title(ShopTexts.StoreTitle, "Label_Title", TextSize.Heading);
        heading.Align = TextAlign.Center;
        var cancel = QuietButton("Btn_Cancel", ShopTexts.Cancel);
        var take = ActionButton("Btn_Ok", ShopTexts.TakeIt);
        cancel.Flex = 1f;
        take.Flex = 1f;
        var card = Card("Dialog", heading, productRow, body, Row("Buttons", cancel, take));
        card.Color = Palette.PanelDeep;
        card.BlocksPointer = true;
        card.Padding = UiPadding.All(KitSprites.ShadowMargin + Space.Wide);
        card.Place(new Vector2(0.5f, 0.5f), new Vector2(DialogWidth, 0f));
        root.Add(card);

        store.root = root;
        store.product = product;
        store.confirm = take;
        store.cancel = cancel;
        host.Runtime.SetService<IStore>(store);
        return store;
    }
}
