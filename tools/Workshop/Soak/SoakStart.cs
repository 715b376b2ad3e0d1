using System.Numerics;
using Yorbline.Game;

namespace Yorbline.Workshop.Soak;

/// <summary>Where a soak begins: a first start, or a save some way into the career.</summary>
public enum SoakStart
{
    /// <summary>A first start, tutorial and all.</summary>
    New,

    /// <summary>A career near its first prestige, with money to spend.</summary>
    Middle,

    /// <summary>A career near the last track, rich in every currency, prestiged past the second prestige so the events and the versus lobby are open, with a league car.</summary>
    Late,
}

/// <summary>Makes the saves the soak starts from, by writing the career into a started game and saving it.</summary>
public static class SoakSaves
{
    /// <summary>Track of a career that is about to open the events.</summary>
    public const int MiddleTrack = 1014;

    /// <summary>Track of a career near its end.</summary>
    public const int LateTrack = 1104;

    /// <summary>Prestiges of the late career: past the second, which opens the versus races.</summary>
    public const int LatePrestiges = 3;

    private const double LobbyWaitSeconds = 120;

    /// <summary>The league car a late career drew from its first box.</summary>
    private const int LateLeagueCar = 3005;

    /// <summary>Its class, C.</summary>
    private const int LateLeagueCarClass = 3101;

    /// <summary>Badges a late career holds for city entry fees.</summary>
    private const int LateBadges = 5_000;

    /// <summary>Brings the game to its lobby and, for a later start, writes the career and saves it by a restart.</summary>
    public static void Prepare(SoakGame game, SoakStart start)
    {
        WaitForLobby(game);
        if (start == SoakStart.New)
        {
            return;
        }

        var info = myAccount.instance?.account.mInfo
            ?? throw new InvalidOperationException("The career record is not loaded.");
        var resources = myRes.instance?.mRes
            ?? throw new InvalidOperationException("The resource record is not loaded.");
        var late = start == SoakStart.Late;
        info.currentTrack = late ? LateTrack : MiddleTrack;
        resources.prestigeCount = late ? LatePrestiges : 0;
        GV.bigExp = BigInteger.Pow(10, late ? 40 : 12);
        GV.bigDollar = BigInteger.Pow(10, late ? 20 : 9);
        GV.bigCube = late ? 1_000_000 : 500;
        GV.GNuts = late ? 100_000 : 200;
        GV.SNuts = late ? 100_000 : 200;
        GV.BNuts = late ? 100_000 : 200;
        if (late)
        {
            OpenVersus();
        }

        game.Restart(TimeSpan.FromMinutes(1));
        WaitForLobby(game);
    }

    /// <summary>The second prestige opens the versus lobby; a league car and badges let the player race there.</summary>
    private static void OpenVersus()
    {
        var resources = myRes.instance?.mRes ?? throw new InvalidOperationException("The resource record is not loaded.");
        resources.prestigeCount = Math.Max(resources.prestigeCount, GameUI.PvpNoticePrestiges);
        var profile = PVPmgr.instance?.pvp ?? throw new InvalidOperationException("The versus profile is not loaded.");
        if (profile.mListPVP.Count == 0)
        {
            profile.mListPVP.Add(new PVPCarInfo { carID = LateLeagueCar, carClass = LateLeagueCarClass, strClass = GameManager.converterStrClasstoClassId(LateLeagueCarClass), classMinus = 1f });
            profile.pvpMainCarIndex = 0;
        }

        profile.mBadgeCount = Math.Max(profile.mBadgeCount, LateBadges);
    }

    /// <summary>Plays until the lobby is ready, or fails saying why the game did not get there.</summary>
    public static void WaitForLobby(SoakGame game)
    {
        if (!game.PlayUntil(static () => GameUI.HasInstance && GameUI.instance.LobbyReady, LobbyWaitSeconds))
        {
            var why = game.Game.StartUpError is { } error ? $": {error}" : ".";
            throw new InvalidOperationException($"The game did not reach its lobby in {LobbyWaitSeconds} game seconds{why}");
        }
    }
}
