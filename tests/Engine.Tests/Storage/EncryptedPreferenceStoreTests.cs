/*
 * Checks that the encrypted store hides keys and values from the store beneath it and refuses what
 * does not fit its own secret. Each test on stored values layers it over an inner store: a file
 * store where the saved text matters, a memory store where entries are swapped or altered
 * directly. LoadOrCreate keeps the secret in a key file in the data folder, while CreateRandom
 * gives one without using the folder.
 */
using Yorbline.Engine.Storage;

namespace Yorbline.Engine.Tests.Storage;

public sealed class EncryptedPreferenceStoreTests : IDisposable
{
    private readonly TempFolder folder = new();

    [Fact]
    public void Neither_keys_nor_values_can_be_read_in_the_saved_file_and_the_next_run_reads_them_back()
    {
        const string Record = "QWNjb3VudCByZWNvcmQ=";
        // The block closes the file store before the folder is opened again below, since a folder
        // admits one open store at a time.
        using (var file = new FilePreferenceStore(folder.Path))
        {
            var store = new EncryptedPreferenceStore(file, PreferenceSecret.LoadOrCreate(folder.Path));
            store.SetString("Account", Record);
            store.SetInt("BGMSound", 424242);
            store.SetFloat("mSound", 0.125f);
            // Written past the encryption, straight to the file store. Finding it in the text
            // shows that the search below looks at real contents, and that plain and encrypted
            // entries can share a file.
            file.SetString("client_player_id", "plain-id");
            Assert.True(store.Save().Succeeded);
        }

        var text = File.ReadAllText(folder.File(FilePreferenceStore.DefaultFileName));
        Assert.DoesNotContain("Account", text, StringComparison.Ordinal);
        Assert.DoesNotContain(Record, text, StringComparison.Ordinal);
        Assert.DoesNotContain("BGMSound", text, StringComparison.Ordinal);
        Assert.DoesNotContain("424242", text, StringComparison.Ordinal);
        Assert.Contains("plain-id", text, StringComparison.Ordinal);

        using var reopened = new FilePreferenceStore(folder.Path);
        // This has to load the secret made in the first run; a new one could not read the values.
        var again = new EncryptedPreferenceStore(reopened, PreferenceSecret.LoadOrCreate(folder.Path));
        Assert.Equal(Record, again.GetString("Account"));
        Assert.Equal(424242, again.GetInt("BGMSound"));
        Assert.Equal(0.125f, again.GetFloat("mSound"));
        Assert.Equal("plain-id", reopened.GetString("client_player_id"));
    }

    [Fact]
    public void Each_installation_makes_its_own_secret_once_and_keeps_it()
    {
        using var other = new TempFolder();

        var first = PreferenceSecret.LoadOrCreate(folder.Path);
        var again = PreferenceSecret.LoadOrCreate(folder.Path);
        var elsewhere = PreferenceSecret.LoadOrCreate(other.Path);

        Assert.Equal(first.Password.ToArray(), again.Password.ToArray());
        Assert.Equal(first.Salt.ToArray(), again.Salt.ToArray());
        Assert.NotEqual(first.Password.ToArray(), elsewhere.Password.ToArray());
        Assert.True(File.Exists(folder.File(PreferenceSecret.FileName)));
    }

    [Fact]
    public void Another_installations_secret_reads_nothing()
    {
        var inner = new MemoryPreferenceStore();
        new EncryptedPreferenceStore(inner, PreferenceSecret.CreateRandom()).SetString("Account", "record");

        var stranger = new EncryptedPreferenceStore(inner, PreferenceSecret.CreateRandom());

        // The key itself is not found, because stored key names depend on the secret as well as
        // the values.
        Assert.False(stranger.HasKey("Account"));
        Assert.Equal("fallback", stranger.GetString("Account", "fallback"));
    }

    [Fact]
    public void An_altered_or_swapped_value_reads_as_the_fallback_and_stays_stored()
    {
        var inner = new MemoryPreferenceStore();
        var store = new EncryptedPreferenceStore(inner, PreferenceSecret.CreateRandom());
        store.SetString("Account", "a record much longer than one number");
        store.SetInt("loginCount", 3);
        var before = inner.Contents.ToDictionary(pair => pair.Key, pair => pair.Value.Text);
        // Stored names are unreadable, so the entries are told apart by length: only the long text
        // gives a value of over 60 characters. Single throws if that stops being true.
        var accountKey = before.Single(pair => pair.Value.Length > 60).Key;
        var countKey = before.Keys.Single(key => key != accountKey);

        // The copied value is intact, yet it must not be accepted under another key, so GetInt
        // falls back to -1.
        inner.SetString(countKey, before[accountKey]);
        Assert.Equal(-1, store.GetInt("loginCount", -1));

        var flipped = before[accountKey].ToCharArray();
        // Picks a letter other than the one present, so the text changes whatever the encryption
        // produced.
        flipped[20] = flipped[20] == 'A' ? 'B' : 'A';
        inner.SetString(accountKey, new string(flipped));
        Assert.Equal("", store.GetString("Account"));
        Assert.True(store.HasKey("Account"));
    }

    [Fact]
    public void A_damaged_key_file_stops_the_game_instead_of_making_a_new_key()
    {
        File.WriteAllText(folder.File(PreferenceSecret.FileName), "{\"version\":1,\"password\":\"AAAA\"}");

        // A new secret would make everything saved under the old one unreadable, so loading has to
        // fail and leave the file as it was.
        var error = Assert.Throws<InvalidDataException>(() => PreferenceSecret.LoadOrCreate(folder.Path));

        Assert.Contains("damaged", error.Message, StringComparison.Ordinal);
        Assert.Equal("{\"version\":1,\"password\":\"AAAA\"}", File.ReadAllText(folder.File(PreferenceSecret.FileName)));
    }

    public void Dispose() => folder.Dispose();
}
