/*
 * Checks that preferences on disk survive restarts, interrupted saves, damaged files and failed
 * writes. Most tests follow one cycle: a helper saves a known state and closes the store, the test
 * breaks a file or a save, and a new store on the same folder shows what was recovered. Each
 * completed save keeps the previous file as a .bak copy, so after two saves the store file holds
 * the newer state and the backup the older. A store holds its folder until disposed, so it must be
 * closed before the next one opens.
 */
using Yorbline.Engine.Storage;

namespace Yorbline.Engine.Tests.Storage;

public sealed class FilePreferenceStoreTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string StorePath => folder.File(FilePreferenceStore.DefaultFileName);

    /// <summary>
    /// Each entry fails in its own way: empty, cut off inside a value, zero characters, an unknown
    /// version, no values, a null text, and an array instead of an object.
    /// </summary>
    public static TheoryData<string> UnreadableFiles =>
    [
        "",
        "{\"version\":1,\"values\":{\"Account\":{\"kind\":\"String\",\"te",
        "\0\0\0\0\0\0\0\0",
        "{\"version\":99,\"values\":{}}",
        "{\"version\":1}",
        "{\"version\":1,\"values\":{\"a\":{\"kind\":\"Int\",\"text\":null}}}",
        "[1,2,3]",
    ];

    [Fact]
    public void A_saved_store_reads_back_the_same_after_the_game_restarts()
    {
        using (var store = new FilePreferenceStore(folder.Path))
        {
            store.SetString("client_player_id", "p-123");
            store.SetInt("graphsetting", 1);
            // One third has no finite decimal form, so it comes back equal only if enough digits
            // are written. NaN cannot be a JSON number and relies on values being kept as text.
            store.SetFloat("third", 1f / 3f);
            store.SetFloat("nan", float.NaN);
            Assert.True(store.Save().Succeeded);
        }

        using var reopened = new FilePreferenceStore(folder.Path);
        Assert.Null(reopened.Recovery);
        Assert.Equal("p-123", reopened.GetString("client_player_id"));
        Assert.Equal(1, reopened.GetInt("graphsetting"));
        Assert.Equal(1f / 3f, reopened.GetFloat("third"));
        Assert.True(float.IsNaN(reopened.GetFloat("nan")));
    }

    [Fact]
    public void Values_set_but_not_saved_are_not_in_the_file()
    {
        using (var store = new FilePreferenceStore(folder.Path))
        {
            // Disposing must not save on its own; without Save the value exists only in memory.
            store.SetInt("Tutorial", 0);
        }

        using var reopened = new FilePreferenceStore(folder.Path);
        Assert.False(reopened.HasKey("Tutorial"));
    }

    [Theory]
    [InlineData(SaveStage.TemporaryWritten, "old")]
    [InlineData(SaveStage.BackupKept, "old")]
    [InlineData(SaveStage.Replaced, "new")]
    public void A_game_killed_in_the_middle_of_a_save_opens_with_the_old_or_the_new_contents(SaveStage killedAfter, string expected)
    {
        // Leaves old in the store file and older in the backup. Reading older afterwards would
        // mean that the interrupted save had cost the current file.
        WriteGeneration("older");
        WriteGeneration("old");
        using (var store = new FilePreferenceStore(folder.Path))
        {
            Fill(store, "new");
            // Throwing between two stages leaves the files as they would be had the process ended
            // there.
            store.AfterStage = stage =>
            {
                if (stage == killedAfter)
                {
                    throw new SimulatedCrash();
                }
            };
            Assert.Throws<SimulatedCrash>(() => store.Save());
        }

        using var reopened = new FilePreferenceStore(folder.Path);
        Assert.Null(reopened.Recovery);
        AssertGeneration(reopened, expected);
    }

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void An_unreadable_file_is_set_aside_untouched_and_the_last_good_copy_is_loaded(string damaged)
    {
        WriteGeneration("first");
        WriteGeneration("second");
        File.WriteAllText(StorePath, damaged);

        using var store = new FilePreferenceStore(folder.Path);

        Assert.NotNull(store.Recovery);
        Assert.True(store.Recovery.RestoredFromBackup);
        // The damaged file held second, so first, kept in the backup, is the newest good state.
        AssertGeneration(store, "first");
        var aside = Assert.Single(store.Recovery.SetAside);
        Assert.Equal(damaged, File.ReadAllText(aside));

        // Saves twice because each save replaces the store file and its backup; the file set aside
        // must outlast both rounds.
        Fill(store, "third");
        Assert.True(store.Save().Succeeded);
        Assert.True(store.Save().Succeeded);
        Assert.Equal(damaged, File.ReadAllText(aside));
    }

    /// <summary>
    /// Gives sixteen cases, each of eight seeds once cut and once with a flipped bit. The fixed
    /// seeds choose the same random positions again for a file of the same length.
    /// </summary>
    public static TheoryData<bool, int> Damages()
    {
        var data = new TheoryData<bool, int>();
        for (var seed = 1; seed <= 8; seed++)
        {
            data.Add(true, seed);
            data.Add(false, seed);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_save_cut_short_or_with_a_flipped_bit_opens_on_a_good_copy_and_never_reads_a_wrong_record(bool cut, int seed)
    {
        var secret = PreferenceSecret.CreateRandom();
        WriteRecord(secret, "first");
        WriteRecord(secret, "second");
        var bytes = File.ReadAllBytes(StorePath);
        var random = new Random(seed);
        if (cut)
        {
            // The upper bound of Next is exclusive, so at least two bytes are lost: of 100 bytes,
            // at most 98 remain.
            bytes = bytes[..random.Next(0, bytes.Length - 1)];
        }
        else
        {
            // The mask has exactly one bit set, so XOR changes exactly one bit of the chosen byte.
            bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
        }

        File.WriteAllBytes(StorePath, bytes);

        using var file = new FilePreferenceStore(folder.Path);
        var account = new EncryptedPreferenceStore(file, secret).GetString("Account", "refused");

        // A flipped bit can leave the file readable, and then no recovery happens. The encrypted
        // store has to catch it instead: the record is either intact or gives the fallback
        // "refused", but never altered text. A cut file must always end in recovery.
        if (file.Recovery is { } recovery)
        {
            Assert.True(recovery.RestoredFromBackup);
            Assert.Equal("first-account", account);
            Assert.Equal(bytes, File.ReadAllBytes(Assert.Single(recovery.SetAside)));
        }
        else
        {
            Assert.False(cut, "a file cut short must not be read as whole");
            Assert.Contains(account, new[] { "second-account", "refused" });
        }
    }

    [Fact]
    public void With_no_good_copy_at_all_the_store_starts_empty_and_says_so()
    {
        WriteGeneration("first");
        WriteGeneration("second");
        // With the store file and its backup both damaged, two files are set aside and nothing is
        // left to restore.
        File.WriteAllText(StorePath, "not json");
        File.WriteAllText(StorePath + ".bak", "not json either");

        using var store = new FilePreferenceStore(folder.Path);

        Assert.NotNull(store.Recovery);
        Assert.False(store.Recovery.RestoredFromBackup);
        Assert.Equal(2, store.Recovery.SetAside.Count);
        Assert.False(store.HasKey("generation"));
    }

    [Fact]
    public void Each_damaged_file_gets_its_own_place_aside()
    {
        WriteGeneration("first");
        WriteGeneration("second");
        File.WriteAllText(StorePath, "broken once");
        // Opening the store is enough to move the damaged file aside; the empty block then frees
        // the folder.
        using (new FilePreferenceStore(folder.Path))
        {
        }

        File.WriteAllText(StorePath, "broken twice");
        using var store = new FilePreferenceStore(folder.Path);

        var aside = Assert.Single(store.Recovery!.SetAside);
        Assert.Equal("broken twice", File.ReadAllText(aside));
        // The second store lists only the file it moved itself, so the folder is searched to show
        // that the first one was not overwritten.
        Assert.Equal(2, Directory.GetFiles(folder.Path, "*.broken-*").Length);
    }

    [Fact]
    public void A_save_that_cannot_write_reports_why_and_keeps_the_last_good_file()
    {
        WriteGeneration("good");
        using (var store = new FilePreferenceStore(folder.Path))
        {
            // A folder where the temporary file should go makes the write fail as a full disk would.
            Directory.CreateDirectory(StorePath + ".tmp");
            string? reported = null;
            store.SaveFailed += message => reported = message;
            Fill(store, "lost");

            var result = store.Save();

            Assert.False(result.Succeeded);
            Assert.Contains("could not be saved", result.Error, StringComparison.Ordinal);
            // The event and the result must carry the same text, so a listener learns as much as
            // the caller of Save.
            Assert.Equal(result.Error, reported);
            Directory.Delete(StorePath + ".tmp");
        }

        using var reopened = new FilePreferenceStore(folder.Path);
        Assert.Null(reopened.Recovery);
        AssertGeneration(reopened, "good");
    }

    [Fact]
    public void Only_one_game_at_a_time_can_use_a_data_folder()
    {
        var first = new FilePreferenceStore(folder.Path);

        var error = Assert.Throws<DataFolderInUseException>(() => new FilePreferenceStore(folder.Path));
        Assert.Contains(folder.Path, error.Message, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', error.Message);

        // Disposing frees the folder. The check is simply that the next constructor does not
        // throw.
        first.Dispose();
        using var second = new FilePreferenceStore(folder.Path);
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// DeleteAll comes first so that no key of an earlier generation is left. The key named after
    /// the generation lets AssertGeneration notice a mixture of two.
    /// </summary>
    private static void Fill(IPreferenceStore store, string generation)
    {
        store.DeleteAll();
        store.SetString("generation", generation);
        store.SetString("Account", generation + "-account");
        store.SetInt(generation, 1);
    }

    private static void AssertGeneration(IPreferenceStore store, string generation)
    {
        Assert.Equal(generation, store.GetString("generation"));
        Assert.Equal(generation + "-account", store.GetString("Account"));
        Assert.Equal(1, store.GetInt(generation));
        // Exactly one known generation name may exist as a key, so leftovers of another make this
        // fail. A name newly used with this method must be added to the list, or Single finds
        // none.
        Assert.Single(new[] { "older", "old", "new", "first", "second", "third", "good", "lost" }, g => store.HasKey(g));
    }

    /// <summary>
    /// Saves the Account entry through the encryption and closes the store on return, so the caller
    /// can change the file's bytes and reopen the folder.
    /// </summary>
    private void WriteRecord(PreferenceSecret secret, string generation)
    {
        using var store = new FilePreferenceStore(folder.Path);
        new EncryptedPreferenceStore(store, secret).SetString("Account", generation + "-account");
        Assert.True(store.Save().Succeeded);
    }

    /// <summary>
    /// Opens, fills, saves and closes one store. Calling it twice puts the first state into the
    /// backup.
    /// </summary>
    private void WriteGeneration(string generation)
    {
        using var store = new FilePreferenceStore(folder.Path);
        Fill(store, generation);
        Assert.True(store.Save().Succeeded);
    }

    /// <summary>
    /// A type of its own, which Save lets through to the caller; a failed write is instead returned
    /// as a result.
    /// </summary>
    private sealed class SimulatedCrash : Exception;
}
