/*
 * Drives the picture chooser from the PVP profile against real files in temporary folders and a
 * MemoryGameServer. DrawFolder lays out good, damaged and false pictures, and Open brings a
 * logged-in player as far as the profile window. One test picks a picture and follows it from the
 * tile to the file on disk, the upload and the next start of the game. The other leaves the
 * chooser by its cancel button and by the back key, and checks that nothing was stored.
 */
using SkiaSharp;
using Yorbline.Content.Online;
using Yorbline.Content.Screens.Online;
using Yorbline.Engine.Input;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Journeys;

/// <summary>A player gives the PVP profile a picture from this computer's pictures folder.</summary>
public sealed class PictureChooserJourney
{
    private const string Profile = "PvpLobby/AccountWin";
    private const string PictureButton = Profile + "/List/Content/Identity/userTex";
    private const string Chooser = PictureChooserScreen.RootName;
    private const string Dialog = Chooser + "/Dialog";
    private const string Tiles = Dialog + "/List/Content/Tile";
    private const string Message = Dialog + "/Label_Message";

    [Fact]
    public void A_player_picks_a_picture_past_a_file_that_is_none_and_one_that_is_damaged_and_keeps_it_after_a_restart()
    {
        using var data = new TempFolder();
        using var pictures = new TempFolder();
        DrawFolder(pictures.Path);
        var server = new MemoryGameServer();
        using var game = Open(server, data.Path, pictures.Path);
        // The work folder lies inside the pictures folder, yet the tile names checked below do not
        // include it. It must be empty again once a picture has been taken.
        var work = Directory.CreateDirectory(Path.Combine(pictures.Path, ".work")).FullName;
        ((PictureChooser)game.Game.Runtime.GetService<IPicturePicker>()!).WorkFolder = work;

        game.Press(PictureButton);
        // Thumbnails arrive after the chooser opens, so the sprites can't be judged until none is
        // still the waiting icon.
        game.WaitUntil(() => Open(game) && ThumbnailsDone(game), "the chooser with its thumbnails");
        Assert.Equal(pictures.Path, game.Text(Dialog + "/Label_Path"));
        // The folder comes first and the files follow by name. The tile numbers used from here on
        // depend on this order: 0 is the folder, 1 the damaged file, 2 the good picture and 3 the
        // text file.
        Assert.Equal(["Race days", "broken.jpg", "grid.png", "notes.png"], TileNames(game));
        Assert.Equal(PictureIcons.Broken, Picture(game, 3).Sprite);
        Assert.Equal(PictureIcons.Broken, Picture(game, 1).Sprite);
        Assert.NotEqual(PictureIcons.Broken, Picture(game, 2).Sprite);

        // A file that is no picture, and one cut short, each say so and leave everything as it was.
        game.Press(Tiles + "3");
        Assert.Equal("That file is not a picture.", game.Text(Message));
        game.Press(Tiles + "1");
        Assert.Equal("That picture is damaged and can't be read.", game.Text(Message));
        Assert.True(Open(game));
        Assert.Equal(string.Empty, PVPmgr.instance!.pvp.userImageName);
        // The store's folder must not even have been created, so a refused file leaves no trace on
        // disk.
        Assert.False(Directory.Exists(Path.Combine(data.Path, FolderPictureFiles.FolderName)));

        // Into a folder and up again.
        game.Press(Tiles + "0");
        Assert.Equal(Path.Combine(pictures.Path, "Race days"), game.Text(Dialog + "/Label_Path"));
        Assert.Equal(["kart.png"], TileNames(game));
        game.Press(Dialog + "/Header/BTN_Up");
        Assert.Equal(pictures.Path, game.Text(Dialog + "/Label_Path"));

        game.Press(Tiles + "2");

        Assert.False(Open(game));
        var id = AccountManager.instance.mPlayerID;
        // The profile keeps a name from which KeyOf gives back the player's id, and the file on
        // disk is stored under that id.
        Assert.Equal(id, PictureNames.KeyOf(PVPmgr.instance.pvp.userImageName));
        var stored = File.ReadAllBytes(Path.Combine(data.Path, FolderPictureFiles.FolderName, id));
        using (var picture = SKBitmap.Decode(stored))
        {
            // The 300x200 source is cut to its middle 200x200, columns 50 to 249, and then reduced
            // to 128x128.
            Assert.Equal((128, 128), (picture.Width, picture.Height));

            // The middle square of the wide picture: green to its edges, none of the red and blue sides.
            Assert.True(IsGreen(picture.GetPixel(2, 64)) && IsGreen(picture.GetPixel(125, 64)));
        }

        // The upload ends some time after the chooser closes, so it is waited for. The server must
        // receive the same bytes as the file on disk.
        game.WaitUntil(() => server.Objects.ContainsKey("/storage/yorbgrimage/" + id), "the picture's upload");
        Assert.Equal(stored, server.Objects["/storage/yorbgrimage/" + id]);
        Assert.True(game.Node(PictureButton + "/Picture").Visible);
        Assert.Empty(Directory.GetFiles(work));
        // Picking a picture copies it, and the player's own file stays where it was.
        Assert.True(File.Exists(Path.Combine(pictures.Path, "grid.png")));

        game.Restart();
        game.WaitUntil(static () => GameUI.HasInstance && GameUI.instance.LobbyReady && GV.gEntireLoad, "the lobby after the restart");
        Assert.Equal(stored, AccountManager.instance.getMyTexture);
    }

    [Fact]
    public void Cancel_and_the_back_key_close_the_chooser_and_change_nothing_and_the_back_key_then_closes_the_profile()
    {
        using var data = new TempFolder();
        using var pictures = new TempFolder();
        DrawFolder(pictures.Path);
        using var game = Open(new MemoryGameServer(), data.Path, pictures.Path);

        game.Press(PictureButton);
        Assert.True(Open(game));
        game.Press(Dialog + "/Header/BTN_Cancel");
        Assert.False(Open(game));

        game.Press(PictureButton);
        Assert.True(Open(game));
        // The first press must close the chooser alone and leave the profile under it open.
        game.Hold(Key.Escape).Advance(0.1).Release(Key.Escape);
        game.Advance(0.3);
        Assert.False(Open(game));
        Assert.True(game.Node(Profile).Visible);
        Assert.Equal(string.Empty, PVPmgr.instance!.pvp.userImageName);
        Assert.Null(AccountManager.instance.getMyTexture);
        Assert.False(game.Node(PictureButton + "/Picture").Visible);
        // The back key is blocked for a while after use, so the second press has to wait until
        // that time is over.
        game.Advance(GameUI.BackKeyBlockSeconds);

        game.Hold(Key.Escape).Advance(0.1).Release(Key.Escape);
        game.Advance(0.3);
        Assert.False(game.Node(Profile).Visible);
    }

    /// <summary>
    /// Saves a changed game, restarts into it, waits for the login and then enters the PVP lobby
    /// and opens the profile. Both tests begin from the state this leaves.
    /// </summary>
    private static TestGame Open(MemoryGameServer server, string data, string pictures)
    {
        var game = TestGame.InLobby(folder: data, server: server, pictures: pictures);
        GameUI.instance.tutorialEnd();
        myRes.instance!.mRes.prestigeCount = 2;
        game.Restart();
        game.WaitUntil(static () => GameUI.HasInstance && GameUI.instance.LobbyReady && GV.gEntireLoad, "the lobby of the saved game");
        // The server sends a recovery code only with a successful login, so a code that isn't
        // empty shows that the player is known. Waiting for the routine to end as well keeps the
        // login from running on into the test.
        game.WaitUntil(static () => AccountManager.instance.getPlayerReceveryCode.Length > 0 && !AccountManager.instance.IsRoutineRunning(nameof(AccountManager.networkLogin)), "the login");
        PvpLobbyGame.Enter(game);
        // The popup does not have to appear. When it does, it is dismissed before the profile
        // button is pressed.
        if (GameUI.instance.getPVPMgr!.popWin!.IsShowing)
        {
            game.Press("PvpPopWin/Panel10/Dialog/Buttons/Btn_Ok");
            game.Advance(0.3);
        }

        game.Press("PvpLobby/MainBtn/PvpInfo");
        game.Advance(0.3);
        return game;
    }

    private static bool Open(TestGame game) => game.Node(Chooser).Visible;

    private static Image Picture(TestGame game, int tile) => game.Canvas.Get<Image>(Tiles + tile.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/Picture");

    /// <summary>
    /// Hidden children are passed over, as they hold no entry of the current folder. With no
    /// visible tiles this is true at once, so the tile names are checked separately.
    /// </summary>
    private static bool ThumbnailsDone(TestGame game) =>
        game.Canvas.Get<ScrollView>(Dialog + "/List").Content.Children.Where(static t => t.Visible).All(static t => ((Image)t.FindChild("Picture")!).Sprite != PictureIcons.Waiting);

    private static List<string> TileNames(TestGame game) =>
        [.. game.Canvas.Get<ScrollView>(Dialog + "/List").Content.Children.Where(static t => t.Visible).Select(static t => ((Label)t.FindChild("Label_Name")!).Text)];

    /// <summary>
    /// The limits leave room for small shifts from scaling and encoding: the drawn green (20, 220,
    /// 40) passes, while the red and blue of the sides both fail on green alone.
    /// </summary>
    private static bool IsGreen(SKColor colour) => colour.Green > 180 && colour.Red < 80 && colour.Blue < 80;

    /// <summary>A folder of race-day snaps: a wide picture with red and blue sides round a green middle, one cut short, a text file named as a picture and a folder with one more.</summary>
    private static void DrawFolder(string folder)
    {
        using (var wide = new SKBitmap(300, 200))
        {
            wide.Erase(new SKColor(20, 220, 40));
            using (var canvas = new SKCanvas(wide))
            {
                using var red = new SKPaint { Color = new SKColor(230, 30, 30) };
                using var blue = new SKPaint { Color = new SKColor(30, 30, 230) };
                // The two bars cover columns 0 to 49 and 250 to 299. That leaves a green middle
                // 200 wide, the same as the height, so a centred square crop holds no red or blue.
                canvas.DrawRect(0, 0, 50, 200, red);
                canvas.DrawRect(250, 0, 50, 200, blue);
            }

            File.WriteAllBytes(Path.Combine(folder, "grid.png"), Encode(wide, SKEncodedImageFormat.Png));
            var jpeg = Encode(wide, SKEncodedImageFormat.Jpeg);
            // Half of a real JPEG begins as a picture and then breaks off, which is why it is
            // reported as damaged, while the text in notes.png is reported as no picture at all.
            File.WriteAllBytes(Path.Combine(folder, "broken.jpg"), jpeg[..(jpeg.Length / 2)]);
        }

        File.WriteAllText(Path.Combine(folder, "notes.png"), "Box on lap twelve.");
        var days = Directory.CreateDirectory(Path.Combine(folder, "Race days")).FullName;
        using var kart = new SKBitmap(64, 64);
        kart.Erase(SKColors.Orange);
        File.WriteAllBytes(Path.Combine(days, "kart.png"), Encode(kart, SKEncodedImageFormat.Png));
    }

    private static byte[] Encode(SKBitmap bitmap, SKEncodedImageFormat format)
    {
        using var image = SKImage.FromBitmap(bitmap);
        // The quality of 90 affects the JPEG; PNG is lossless, so its pixels stay exact.
        using var data = image.Encode(format, 90);
        return data.ToArray();
    }
}
