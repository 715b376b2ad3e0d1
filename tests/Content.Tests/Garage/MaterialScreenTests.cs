/*
 * Checks the materials page of the epic parts window and the pictures drawn for it. OnMaterials
 * opens the page with one owned material, and the first test walks through its views by pressing
 * slots and offers. The picture tests need no screen: one compares the pixels of all materials
 * through Hash, the other asks MaterialPictures for names directly.
 */
using System.Security.Cryptography;
using Yorbline.Content.Screens.Garage;
using Yorbline.Content.Tables;
using Yorbline.Content.Tests.Lobby;
using Yorbline.Engine.Graphics;
using Yorbline.Game;

namespace Yorbline.Content.Tests.Garage;

public sealed class MaterialScreenTests
{
    private const string Page = "EpicSectionWin/Treasure_Window/";

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    public void Every_view_of_the_materials_page_has_its_texts_and_fits(int width, int height)
    {
        using var game = OnMaterials(width, height);
        var epic = game.Epic;
        WindowChecks.AssertReadable(game.Screen, epic.window!);

        // Slot0 holds the one material that OnMaterials added, so pressing it must bring up that
        // material's name in the info view.
        game.Screen.Canvas.Press(Page + "Body/Inventory/Mat_Scroll/Content/00/Slot0/Own");
        game.Screen.Step(5);
        Assert.Equal("Legendary Recruiter's Pin", game.Screen.Canvas.TextOf(Page + "Mat_Info/Label_Name"));
        WindowChecks.AssertReadable(game.Screen, epic.window!);

        game.Screen.Canvas.Press(Page + "Body/Inventory/Mat_Scroll/Content/00/Slot1/Own_Slot");
        game.Screen.Step(5);
        game.Screen.Canvas.Press(Page + "Body/Mat_List/Offer2");
        game.Screen.Step(5);
        WindowChecks.AssertReadable(game.Screen, epic.window!);
    }

    [Fact]
    public void Each_of_the_seventy_materials_has_its_own_picture()
    {
        var pictures = new HashSet<string>(StringComparer.Ordinal);
        for (var id = MaterialRules.FirstId; id < MaterialRules.FirstId + MaterialRules.IdCount; id++)
        {
            // Ids come in blocks of KindSize that share one picture number. Integer division finds
            // the block: offsets 0 to KindSize - 1 give FirstId, and offset KindSize gives FirstId
            // + 1. Within a block only the star grade can make the pictures differ.
            var picture = MaterialRules.FirstId + ((id - MaterialRules.FirstId) / MaterialRules.KindSize);
            // Add returns false when the same hash is already in the set, so the first material
            // that looks like an earlier one fails by id.
            Assert.True(pictures.Add(Hash(MaterialIcons.Of(picture, MaterialRules.StarGrade(id)))), $"Material {id} looks like another.");
        }
    }

    [Fact]
    public void The_pictures_the_rules_ask_for_by_name_are_there()
    {
        var pictures = new MaterialPictures();
        Assert.NotNull(pictures.Picture("nut_bronze"));
        Assert.NotNull(pictures.Picture(MaterialRules.IconName("4113", 5)));
        // A material name without its star grade, or a name of another kind, must give null and
        // not throw.
        Assert.Null(pictures.Picture("mat_4113"));
        Assert.Null(pictures.Picture("car_3000"));
    }

    /// <summary>
    /// Hashes only the sprite's own rectangle, so sprites that share one texture are still told
    /// apart by what they show.
    /// </summary>
    private static string Hash(Sprite sprite)
    {
        var texture = sprite.Texture;
        // UvMin is a fraction of the texture, so multiplying by its size gives pixels. Rounding
        // comes before the cast because a product such as 63.9999 would otherwise be cut to 63.
        var x0 = (int)MathF.Round(sprite.UvMin.X * texture.Width);
        var y0 = (int)MathF.Round(sprite.UvMin.Y * texture.Height);
        var w = (int)sprite.Size.X;
        var h = (int)sprite.Size.Y;
        var pixels = new byte[w * h * 4];
        for (var y = 0; y < h; y++)
        {
            // Rows are copied one at a time because the texture is usually wider than the sprite.
            // A pixel takes four bytes, so in a sprite 64 wide, row 2 starts at byte 512 of the
            // copy.
            Array.Copy(texture.Pixels, (((y0 + y) * texture.Width) + x0) * 4, pixels, y * w * 4, w * 4);
        }

        return Convert.ToHexString(SHA256.HashData(pixels));
    }

    private static MaterialsOnScreen OnMaterials(int width, int height)
    {
        var screen = new PopupScreenFixture(width, height);
        TableLoad.Clear();
        TableLoad.LoadMain(new ShippedTables());
        myRes.instance!.mRes.Initialize();
        // The record is added after Initialize, so the page opens with something in its inventory.
        myRes.instance.mRes.listMat.Add(MaterialRules.NewRecord(epicStorage.MatGet(4154)));
        GV.GNuts = 123_456;
        // The picture source is registered before the screen is built, so it is there whenever the
        // screen asks for a picture.
        screen.Runtime.SetService<IPictureSource>(new MaterialPictures());
        var epic = EpicPartsScreen.Build(screen.Canvas.Root, new Engine.Scenes.SceneObject(screen.Runtime, "Host"));
        epic.Open();
        screen.Step(2);
        epic.OnTreasure();
        screen.Step(20);
        return new MaterialsOnScreen(screen, epic);
    }

    private sealed record MaterialsOnScreen(PopupScreenFixture Screen, EpicBtnCtrl Epic) : IDisposable
    {
        /// <summary>
        /// The record passes disposal on to the fixture, which lets a test hold both values in a
        /// single using.
        /// </summary>
        public void Dispose() => Screen.Dispose();
    }
}
