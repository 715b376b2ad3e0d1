/*
 * Drives AccountManager, the hub that creates the player records, switches scenes, saves, and
 * receives values from the host platform. Each test gets a RulesFixture and a hub attached to a
 * scene object in its runtime. Scene switches take several frames, so tests advance them with
 * Steps or StepUntil; pausing, resuming and quitting are triggered on the runtime. Results are
 * read from the hub, the static GV and record instances, and the in-memory store.
 */
using Yorbline.Engine.Scenes;

namespace Yorbline.Game.Tests.core;

public sealed class AccountManagerTests
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the statics are already reset and the
    /// store is in place when the hub is created.
    /// </summary>
    private readonly RulesFixture fixture = new();

    private AccountManager Hub { get; }

    public AccountManagerTests()
    {
        // The scenes get empty builders: a switch needs its target registered, but these tests
        // need nothing inside it.
        foreach (var name in GameScenes.BuildList)
        {
            fixture.Runtime.RegisterScene(name, static (_, _) => { });
        }

        Hub = new SceneObject(fixture.Runtime, "AccountManager").AddComponent<AccountManager>();
        fixture.Runtime.Step();
    }

    [Fact]
    public void A_first_start_creates_the_records_once_per_run()
    {
        Hub.setInit();

        Assert.True(fixture.Store.HasKey(myAccount.Key));
        Assert.True(fixture.Store.HasKey(myRes.Key));
        Assert.True(fixture.Store.HasKey(OtherManger.Key));
        var account = myAccount.instance;
        // A second call must keep the loaded account. A new instance would cut off code that still
        // holds the old one.
        Hub.setInit();
        Assert.Same(account, myAccount.instance);
    }

    [Fact]
    public void A_switch_runs_its_callback_once_after_the_target_scene_and_never_after_the_loading_scene()
    {
        var seen = new List<string>();
        // The callback notes the active scene at the moment it runs, which shows whether it fired
        // in the target or too early.
        Hub.LobbySceneLoad(() => seen.Add("lobby in " + fixture.Runtime.ActiveScene.Name));
        StepUntil(() => seen.Count == 1);
        Hub.RaceSceneLoad(() => seen.Add("race in " + fixture.Runtime.ActiveScene.Name));
        // Stops in the middle of the switch, while the loading scene is active, to show that the
        // race callback has not run yet.
        StepUntil(() => fixture.Runtime.ActiveScene.Name == GameScenes.Loading);
        Assert.Single(seen);
        StepUntil(() => seen.Count == 2);
        // The extra frames give a callback that was not cleared the chance to run again.
        Steps(120);

        Assert.Equal(["lobby in " + GameScenes.Lobby, "race in " + GameScenes.Race], seen);
        Assert.Null(Hub.sceneCallback);
    }

    /// <summary>
    /// There is one callback slot. The second request overwrites it before the first switch ends,
    /// so the lobby action is dropped, not queued.
    /// </summary>
    [Fact]
    public void A_second_switch_before_the_first_ends_replaces_its_callback()
    {
        var seen = new List<string>();
        Hub.LobbySceneLoad(() => seen.Add("lobby"));
        Hub.EventSceneLoad(() => seen.Add("event"));
        Steps(120);

        Assert.Equal(["event"], seen);
    }

    [Fact]
    public void A_callback_that_starts_the_next_switch_keeps_that_switch_going()
    {
        var seen = new List<string>();
        // The lobby callback fills the slot again while it is itself being run. The hub must
        // therefore empty the slot before it calls; emptying it afterwards would erase the race
        // callback.
        Hub.LobbySceneLoad(() => Hub.RaceSceneLoad(() => seen.Add(fixture.Runtime.ActiveScene.Name)));
        Steps(120);

        Assert.Equal([GameScenes.Race], seen);
    }

    [Fact]
    public void The_save_point_stamps_the_account_and_writes_every_record_in_one_write()
    {
        Hub.setInit();
        // Moving the clock makes the new stamp differ from one set during setInit.
        fixture.Clock.Advance(TimeSpan.FromHours(2));
        GV.bigExp = 12345;
        GV.GNuts = 7;
        var saves = fixture.Store.SaveCount;

        Hub.SaveGameDatas();

        // One more save for several records shows that they are written together, so the store is
        // not left with some of them old and some new.
        Assert.Equal(saves + 1, fixture.Store.SaveCount);
        Assert.Equal(GameClock.LocalNow(), GameClock.FromStamp(myAccount.instance!.account.lastConnectTime));
        // Decoding the stored text, not reading the live object, proves that the values set in GV
        // were copied into the records before the write.
        Assert.Equal("12345", RecordCodec.Decode<Account>(fixture.Store.GetString(myAccount.Key)).mInfo!.bigExp);
        Assert.Equal("7", RecordCodec.Decode<ResourceClass>(fixture.Store.GetString(myRes.Key)).GNutsCountBig);
    }

    [Fact]
    public void Going_to_the_background_saves_and_coming_back_runs_the_pending_offerwall_action_once()
    {
        Hub.setInit();
        var saves = fixture.Store.SaveCount;
        var runs = 0;
        Hub.rewardCallback = () => runs++;

        fixture.Runtime.Pause(true);
        Assert.Equal(saves + 1, fixture.Store.SaveCount);
        // The first return runs the action and the second finds it gone, so a reward cannot be
        // given twice.
        fixture.Runtime.Pause(false);
        fixture.Runtime.Pause(false);

        Assert.Equal(1, runs);
    }

    [Fact]
    public void Coming_back_stamps_the_account_outside_the_training_track_only()
    {
        Hub.setInit();
        var account = myAccount.instance!.account;
        GV.mRaceMode = raceMode.trainingRace;
        fixture.Runtime.Pause(false);
        // Taken after a first return on the training track. Five minutes later another return must
        // leave this value alone, while the same call in a normal race sets it to the current
        // time.
        var onTrack = account.lastConnectTime;
        fixture.Clock.Advance(TimeSpan.FromMinutes(5));

        fixture.Runtime.Pause(false);
        Assert.Equal(onTrack, account.lastConnectTime);

        GV.mRaceMode = raceMode.normalRace;
        fixture.Runtime.Pause(false);
        Assert.Equal(GameClock.NowStamp(), account.lastConnectTime);
    }

    [Fact]
    public void Quitting_saves_and_the_hub_keeps_its_slot()
    {
        Hub.setInit();
        Assert.Same(Hub, AccountManager.instance);
        var saves = fixture.Store.SaveCount;

        fixture.Runtime.Quit();

        Assert.Equal(saves + 1, fixture.Store.SaveCount);
        // The static slot must outlast quitting, so code that runs late still finds the hub.
        Assert.True(AccountManager.HasInstance);
    }

    /// <summary>
    /// An unknown code is settled as ENG and USA and stored. From then on the stored country wins,
    /// so the later "KR" changes nothing, although it comes second and not first.
    /// </summary>
    [Fact]
    public void An_unknown_two_letter_country_falls_back_and_then_stays()
    {
        Hub.SetIOSCountryCode("XX");
        Assert.Equal(("ENG", "USA"), (Hub.InterfaceLanguage, GV.gCountryCode));

        Hub.SetIOSCountryCode("KR");
        Assert.Equal(("ENG", "USA"), (Hub.InterfaceLanguage, GV.gCountryCode));
        Assert.Equal("USA", fixture.Store.GetString(AccountManager.CountryKey));
    }

    /// <summary>
    /// For an unknown code the fallback USA is stored, not the code received, so ZZZ does not come
    /// back from the store later.
    /// </summary>
    [Theory]
    [InlineData("DEU", "DEU", "DEU")]
    [InlineData("KOR", "KOR", "KOR")]
    [InlineData("ZZZ", "ENG", "USA")]
    public void A_three_letter_country_picks_the_language_and_an_unknown_one_is_stored_as_the_fallback(string code, string language, string stored)
    {
        Hub.CountryCode(code);

        Assert.Equal(language, Hub.InterfaceLanguage);
        Assert.Equal(stored, fixture.Store.GetString(AccountManager.CountryKey));
        Assert.Equal(stored, GV.gCountryCode);
    }

    /// <summary>
    /// Codes are put in lower case. The first one is stored and stays what GetChinaCode returns,
    /// while flagCode takes whatever arrived last.
    /// </summary>
    [Fact]
    public void The_first_two_letter_country_is_kept_while_the_flag_follows_the_latest()
    {
        Hub.ReceiveNative(nameof(AccountManager.CountryCodeGetCountry), "CN");
        Hub.ReceiveNative(nameof(AccountManager.CountryCodeGetCountry), "KR");

        Assert.Equal("kr", Hub.flagCode);
        Assert.Equal("cn", Hub.GetChinaCode);
        Assert.Equal("cn", fixture.Store.GetString(AccountManager.FirstCountryKey));
    }

    [Fact]
    public void The_host_reaches_the_receivers_by_name_and_unknown_names_are_refused()
    {
        Assert.True(Hub.ReceiveNative("VersionName", "1.4.2"));
        Assert.True(Hub.ReceiveNative("GetDeviceIDIOS", "first"));
        Assert.True(Hub.ReceiveNative("GetDeviceIDIOS", "second"));
        Assert.True(Hub.ReceiveNative("OSVersion", "14"));
        // An unlisted name returns false and does not throw, so the caller can tell that nothing
        // received the value.
        Assert.False(Hub.ReceiveNative("FormatDisk", "now"));

        Assert.Equal("1.4.2", Hub.VersionNameStr);
        Assert.Equal("second", Hub.deviceIds);
        // The stored device id is written once and keeps "first", while the field in memory
        // follows the latest call.
        Assert.Equal("first", fixture.Store.GetString(AccountManager.SavedDeviceIdKey));
    }

    /// <summary>
    /// Null stands for a key that was never written. The last row is the largest long: it parses as
    /// a number but is no usable time, and must give the default instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("0")]
    [InlineData("not a stamp")]
    [InlineData("9223372036854775807")]
    public void A_missing_zero_or_damaged_stamp_reads_as_the_default(string? stored)
    {
        if (stored is not null)
        {
            fixture.Store.SetString("stamp", stored);
        }

        Assert.Equal(DateTime.MinValue, AccountManager.ReadTimestamp("stamp", DateTime.MinValue));
    }

    [Fact]
    public void A_written_stamp_reads_back_as_the_same_instant()
    {
        var when = GameClock.LocalNow().AddDays(3);

        AccountManager.WriteTimestamp("stamp", when);

        Assert.Equal(when, AccountManager.ReadTimestamp("stamp", DateTime.MinValue));
    }

    private void Steps(int count)
    {
        for (var i = 0; i < count; i++)
        {
            fixture.Runtime.Step();
        }
    }

    /// <summary>
    /// Checks before each step, so it stops on the very frame where the condition becomes true and
    /// takes no step if it already holds. The cap of 600 frames turns a switch that never ends into
    /// a failed assert instead of a hanging test.
    /// </summary>
    private void StepUntil(Func<bool> condition)
    {
        for (var i = 0; i < 600 && !condition(); i++)
        {
            fixture.Runtime.Step();
        }

        Assert.True(condition(), "The game never got there.");
    }
}
