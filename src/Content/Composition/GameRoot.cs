/*
 * Builds a ready-to-run game from a setup, in a fixed order. Create clears the static state, opens
 * the save and passes it to Start, which fills the static holders, the runtime's services and the
 * scene list before it loads the start scene and steps the runtime once. Part of the wiring lives
 * in statics such as GameStores and GamePlatform, so making a second game in the same process
 * redirects them away from the first.
 */
using Yorbline.Content.Texts;
using Yorbline.Engine.Diagnostics;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Storage;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using Yorbline.Imaging.Text;

namespace Yorbline.Content.Composition;

/// <summary>The one place a game is made: statics reset, stores opened, clock, scenes and resources set up.</summary>
public static class GameRoot
{
    /// <summary>
    /// Makes a game from its setup and loads its start scene, whose managers start the records and the tables.
    /// Throws <see cref="DataFolderInUseException"/> when another game holds the data folder.
    /// </summary>
    public static YorblineGame Create(GameSetup setup)
    {
        ArgumentNullException.ThrowIfNull(setup);
        ResetStatics();
        // MemoryStore counts only when DataFolder is null. In memory, one store serves as both the
        // plain and the encrypted one, so both share their keys.
        var save = setup.DataFolder is null
            ? GameSave.InMemory(setup.MemoryStore ?? new MemoryPreferenceStore())
            : GameSave.InFolder(setup.DataFolder);
        try
        {
            return Start(setup, save);
        }
        catch
        {
            // The caller gets no game to close when Start throws, so the save is disposed here;
            // otherwise a folder save would keep its folder held against the next attempt.
            save.Dispose();
            throw;
        }
    }

    /// <summary>Puts every static of the game back to its start, so a new game inherits nothing of the last.</summary>
    public static void ResetStatics()
    {
        StaticState.ResetAll();
        GV.ResetDefaults();
        TableLoad.Clear();
    }

    private static YorblineGame Start(GameSetup setup, GameSave save)
    {
        var log = setup.Log ?? new Log();
        var runtime = new Runtime(log, setup.Seed);
        var clock = new SteadyClock(setup.Clock, save.Plain);
        runtime.Clock = clock;
        var game = new YorblineGame(runtime, save, clock);
        GamePlatform.Current = setup.Platform;
        GamePlatform.IsEditor = setup.Dev;
        Utility.EditorLog = setup.Dev ? log : null;
        GameStores.Plain = save.Plain;
        GameStores.Encrypted = save.Encrypted;
        // LastGoodCopy is passed as a method, so the backup is read when the recovery calls it,
        // not here; for a memory save it yields null.
        GameStores.Recovery = new RecordRecovery(save.Folder, clock, save.LastGoodCopy, game.Tell);
        GameStores.SaveFailed += game.TellFailure;
        GameStores.Flushing += game.StampClock;
        if (save.Recovery is { } recovery)
        {
            game.Tell(recovery.Message);
        }

        var shaper = new SkiaTextShaper(log: log);
        game.Own(shaper);
        runtime.SetService<ITextShaper>(shaper);
        var texts = new LanguageTexts();
        runtime.SetService<ITextSource>(texts);
        runtime.SetService<IPictureSource>(new Screens.Garage.MaterialPictures());
        runtime.SetService<IServerTransport>(setup.Server ?? new NoServerTransport());
        OnlineRaces.Register(runtime);
        PictureNames.Password = setup.PictureNamePassword;
        runtime.SetService<IPictureCodec>(new Online.SkiaPictureCodec());
        runtime.SetService<IPictureFiles>(save.Folder is { } folder
            ? new Online.FolderPictureFiles(Path.Combine(folder, Online.FolderPictureFiles.FolderName))
            : new MemoryPictureFiles());
        runtime.SetService(new Online.PicturesStart(setup.PicturesFolder ?? Online.PictureFolder.UserPictures()));
        runtime.SetService<ICouponSource>(new ServerCouponSource());
        var services = new LocalGameServices();
        runtime.SetService(services);
        runtime.SetService<IAchievementService>(services);
        // A null server fails this test, so the NoServerTransport set in its place above is not
        // handed to the game to own.
        if (setup.Server is IDisposable wire)
        {
            game.Own(wire);
        }

        UiCanvas.Attach(runtime);
        GameContent.RegisterResources(runtime.Resources);
        GameScenesSetup.Register(runtime, setup.Tables ?? new ShippedTables());
        // Subscribed before LoadScene because the handler needs the GameUI and AccountManager
        // instances, which BuildStart creates while the start scene is built.
        runtime.SceneLoaded += scene =>
        {
            if (scene.Name == GameScenes.Start)
            {
                GameUI.instance.StartUpFailed += game.Fail;
                AccountManager.instance.LanguageChosen += texts.Use;
                texts.Use(AccountManager.instance.InterfaceLanguage);
            }
        };
        runtime.LoadScene(GameScenes.Start);
        runtime.Step();
        return game;
    }
}
