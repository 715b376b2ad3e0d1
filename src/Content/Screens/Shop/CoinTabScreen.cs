using System.Numerics;
using Yorbline.Content.Screens.Garage;
using Yorbline.Content.Theme;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Shop;

/// <summary>
/// The coin tab's page: a line that says the packs come from a stand-in store that takes no money, then the
/// packs as tiles three to a row, each with its picture, name, amount and a button.
/// </summary>
public static class CoinTabScreen
{
    /// <summary>Tiles in a row.</summary>
    private const int Columns = 3;

    /// <summary>Width of the page inside the shop window: the window less its shadow and padding on each side.</summary>
    private const float PageWidth = SideWindow.Width - (2f * (KitSprites.ShadowMargin + Space.Pad));

    /// <summary>Size of a tile in reference pixels: three fill the page's width.</summary>
    private static readonly Vector2 TileSize = new((PageWidth - ((Columns - 1) * Space.Gap)) / Columns, UiGrid.Unit * 28f);

    /// <summary>Side of a tile's picture.</summary>
    private const float PictureSide = UiGrid.Unit * 8f;

    /// <summary>Room a tile keeps around its content: the shadow and one grid unit.</summary>
    private const float Inset = KitSprites.ShadowMargin + Space.Gap;

    /// <summary>Builds the page's tiles into <paramref name="page"/> and hands the widgets to the tab.</summary>
    public static ScrollView Build(ScrollView page, coinSub tab)
    {
        ArgumentNullException.ThrowIfNull(page);
        ArgumentNullException.ThrowIfNull(tab);
        var note = page.Content.Add(Row("Note", Icon(Main.MainIcons.Help, Space.IconSmall, "NoteIcon"), Caption(ShopTexts.StoreNote, "Label_Note")));
        note.Size = new Vector2(0f, Space.IconSmall + Space.Gap);
        var grid = page.Content.Add(new UiNode("Packs") { Layout = new GridLayout(TileSize, Columns, Space.Gap) });
        for (var button = 0; button < coinSub.Buttons; button++)
        {
            grid.Add(Tile(button, tab));
        }

        return page;
    }

    private static Panel Tile(int button, coinSub tab)
    {
        var (picture, currency) = button switch
        {
            coinSub.CouponButton => (ShopIcons.Coupon, (Currency?)null),
            coinSub.BonusButton => (ShopIcons.BonusChest, Currency.Coin),
            >= coinSub.FirstCubeButton => (ShopIcons.CubePack(button - coinSub.FirstCubeButton), Currency.EvoCube),
            > coinSub.BonusButton => (ShopIcons.CoinPack(button - 1), Currency.Coin),
            _ => (ShopIcons.CoinPack(button), Currency.Coin),
        };
        var name = new Label("Label_Name") { TextId = ShopTexts.Pack(button), FontSize = TextSize.Caption, Style = FontStyle.Bold, Color = Palette.Text, Align = TextAlign.Center, ShrinkToFit = true };
        var lines = new List<UiNode> { Icon(picture, PictureSide, "Picture"), name };
        if (currency is { } pays)
        {
            var amount = new Label(pays == Currency.EvoCube ? "Label_Cube_Num" : "Label_Coin_Num") { FontSize = TextSize.Title, Style = FontStyle.Numbers, Color = Palette.Of(pays) };
            var amountRow = Row("Amount", Icon(pays), amount);
            if (button == coinSub.BonusButton)
            {
                var bonus = new Label("Label_Coin_Num_Add") { FontSize = TextSize.Caption, Style = FontStyle.Numbers, Color = Palette.Affordable };
                amountRow.Add(bonus);
                tab.bonusLabel = bonus;
            }

            lines.Add(amountRow);
            tab.amounts[button] = amount;
        }
        else
        {
            lines.Add(Caption(ShopTexts.CouponDoes, "Does"));
        }

        var get = button == coinSub.CouponButton ? QuietButton("BTN_Buy", ShopTexts.Enter) : ActionButton("BTN_Buy", ShopTexts.Get);
        get.Size = new Vector2(TileSize.X - (2f * Inset), Space.ButtonHeight);
        lines.Add(get);
        tab.btns[button] = get;
        var tile = new Panel($"Pack_{button}")
        {
            Sprite = KitSprites.Card,
            Color = button == coinSub.BonusButton ? Palette.PanelRaised : Palette.Panel,
            Layout = new StackLayout(horizontal: false, Space.Half) { Main = UiAlign.Center, Cross = UiAlign.Center },
            Padding = UiPadding.All(Inset),
        };
        tile.With([.. lines]);
        return tile;
    }
}
