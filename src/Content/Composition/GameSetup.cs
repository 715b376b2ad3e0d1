using Yorbline.Engine.Diagnostics;
using Yorbline.Engine.Storage;
using Yorbline.Game;

namespace Yorbline.Content.Composition;

/// <summary>Everything a new game is made from: its clock, its chance, where it saves and what it plays on.</summary>
public sealed record GameSetup
{
    /// <summary>Wall time; the game reads it through a clock that changes of this one cannot move backwards.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Seed of the game's one generator of chance.</summary>
    public ulong Seed { get; init; } = 1;

    /// <summary>The data folder of the saved game; null keeps the save in <see cref="MemoryStore"/>.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The in-memory store used when there is no data folder; a restart hands the same one on.</summary>
    public MemoryPreferenceStore? MemoryStore { get; init; }

    /// <summary>The log; a new one when not given.</summary>
    public Log? Log { get; init; }

    /// <summary>The device the game believes it runs on.</summary>
    public DevicePlatform Platform { get; init; } = DevicePlatform.Android;

    /// <summary>Developer mode: the branches meant for the developer's machine.</summary>
    public bool Dev { get; init; }

    /// <summary>The wire to the game server; without one the game plays offline and every online request fails at once.</summary>
    public IServerTransport? Server { get; init; }

    /// <summary>The password every client of a server group encrypts picture names with.</summary>
    public string PictureNamePassword { get; init; } = PictureNames.DefaultPassword;

    /// <summary>The folder the picture chooser opens in; the user's pictures folder when not given.</summary>
    public string? PicturesFolder { get; init; }

    /// <summary>The game-data tables; the shipped ones when not given.</summary>
    public ITableSource? Tables { get; init; }
}
