/*
 * Gives a test a known starting point: statics are reset first, then a runtime with a fixed seed
 * and a fake clock is built, and an empty in-memory store is put in GameStores.Encrypted. The
 * properties hand the same objects to the test, so it can move time, step frames and read what was
 * saved.
 */
using Microsoft.Extensions.Time.Testing;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Storage;

namespace Yorbline.Game.Tests;

/// <summary>A fresh runtime, fresh statics and an in-memory store, on a fake clock.</summary>
public sealed class RulesFixture
{
    public RulesFixture(DateTimeOffset? now = null)
    {
        StaticState.ResetAll();
        GV.ResetDefaults();
        Clock = new FakeTimeProvider(now ?? new DateTimeOffset(2026, 3, 4, 10, 0, 0, TimeSpan.Zero));
        // Pinning the local zone to UTC keeps local-time results the same on any machine.
        Clock.SetLocalTimeZone(TimeZoneInfo.Utc);
        Runtime = new Runtime(seed: 7) { Clock = Clock };
        Store = new MemoryPreferenceStore();
        GameStores.Encrypted = Store;
    }

    public FakeTimeProvider Clock { get; }

    public Runtime Runtime { get; }

    public MemoryPreferenceStore Store { get; }
}
