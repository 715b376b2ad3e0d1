using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;
using Yorbline.Content.Composition;
using Yorbline.Content.Online;
using Yorbline.Engine.Diagnostics;
using Yorbline.Game;
using Yorbline.Server;

namespace Yorbline.Workshop.Tour;

/// <summary>
/// The tour's second game: a saved team that has prestiged twice, so the PVP lobby is open, playing against a
/// game server of its own on a loopback port as <c>./play</c> does.
/// </summary>
public sealed class TourVersus : IAsyncDisposable
{
    /// <summary>Prestiges after which the lobby's PVP button opens the PVP lobby.</summary>
    private const int OpenPrestiges = GameUI.PvpNoticePrestiges;

    /// <summary>Longest wait for the first login against the hosted server, in game seconds.</summary>
    private const double LoginSeconds = 60;

    /// <summary>The league car the saved team drew first.</summary>
    private const int FirstCar = 3005;

    /// <summary>Its class, C.</summary>
    private const int FirstCarClass = 3101;

    /// <summary>The prize car the saved team bought and races, in gold.</summary>
    private const int PrizeCar = 3027;

    /// <summary>League score the saved team has raced to.</summary>
    private const int FirstScore = 60;

    /// <summary>Cubes the saved team holds for entry fees.</summary>
    private const int FirstCubes = 240;

    private readonly DirectoryInfo folder;
    private readonly GameServerHost server;

    private TourVersus(DirectoryInfo folder, GameServerHost server, YorblineGame game, Log log)
    {
        this.folder = folder;
        this.server = server;
        Game = game;
        Log = log;
    }

    /// <summary>The game on the saved team.</summary>
    public YorblineGame Game { get; }

    /// <summary>The game's log.</summary>
    public Log Log { get; }

    /// <summary>Hosts the server, prepares the saved team and starts the game on it.</summary>
    public static async Task<TourVersus> Open(FakeTimeProvider clock, ulong seed)
    {
        ArgumentNullException.ThrowIfNull(clock);
        var folder = Directory.CreateTempSubdirectory("yorbline-tour-versus-");
        var server = await GameServerHost.StartAsync(Path.Combine(folder.FullName, "server"), "http://127.0.0.1:0", new GameServerOptions
        {
            // The window session speaks to its parent on its own output, which the server's notes must leave alone.
            Logging = static logging => logging.ClearProviders(),
        }).ConfigureAwait(false);
        var data = Path.Combine(folder.FullName, "game");
        var transport = new HttpServerTransport(() => server.Endpoint);
        Prepare(new GameSetup { Clock = clock, Seed = seed, DataFolder = data, Log = new Log(), Server = transport }, clock);
        var log = new Log();
        var pictures = Path.Combine(folder.FullName, "Pictures");
        TourPictures.Draw(pictures);
        var game = GameRoot.Create(new GameSetup { Clock = clock, Seed = seed, DataFolder = data, Log = log, Server = new HttpServerTransport(() => server.Endpoint), PicturesFolder = pictures });
        return new TourVersus(folder, server, game, log);
    }

    /// <summary>Waits until the game stands in its lobby, logged in to the server.</summary>
    public static bool Ready() =>
        GameUI.HasInstance && GameUI.instance.LobbyReady && GV.gEntireLoad
        && AccountManager.instance.getPlayerReceveryCode.Length > 0
        && !AccountManager.instance.IsRoutineRunning(nameof(AccountManager.networkLogin))
        && !(GameUI.instance.loadingWin?.VisibleInHierarchy ?? true);

    /// <inheritdoc/>
    public async ValueTask DisposeAsync()
    {
        Game.Quit();
        Game.Dispose();
        await server.StopAsync().ConfigureAwait(false);
        await server.DisposeAsync().ConfigureAwait(false);
        folder.Delete(recursive: true);
    }

    /// <summary>Plays the team to its second prestige's record: the tutorial done, the prestiges counted, saved by quitting.</summary>
    private static void Prepare(GameSetup setup, FakeTimeProvider clock)
    {
        using var game = GameRoot.Create(setup);
        var limit = LoginSeconds;
        while (!Ready() && limit > 0)
        {
            clock.Advance(TimeSpan.FromSeconds(Engine.Timing.GameTime.StepSeconds));
            game.Runtime.Step();
            limit -= Engine.Timing.GameTime.StepSeconds;
        }

        GameUI.instance.tutorialEnd();
        myRes.instance!.mRes.prestigeCount = OpenPrestiges;

        // The team drew its first league car from a box along the way.
        var profile = PVPmgr.instance!.pvp;
        profile.mListPVP.Add(new PVPCarInfo { carID = FirstCar, carClass = FirstCarClass, strClass = GameManager.converterStrClasstoClassId(FirstCarClass), engineLv = 6, bodyLv = 4, tireLv = 5, classMinus = 1f });
        // Later it bought a prize car, which it races.
        profile.mListPVP.Add(new PVPCarInfo { carID = PrizeCar, carClass = FirstCarClass, strClass = GameManager.converterStrClasstoClassId(FirstCarClass), engineLv = 3, bodyLv = 2, colorIndex = 1, classAdd = 1f, classMinus = 1f });
        profile.pvpMainCarIndex = 1;
        profile.pvpRaceScore = FirstScore;
        GV.bigCube = FirstCubes;
        game.Quit();
    }
}
