/*
 * Checks the preference stores by writing values and reading them back. The theories take a kind
 * name from Kinds and have Make build an empty store of that kind, so the same assertions hold for
 * memory, file and encrypted stores. File stores live in one temporary folder per test instance
 * and are listed in opened, so that Dispose can close them before it deletes the folder.
 */
using System.Globalization;
using Yorbline.Engine.Storage;

namespace Yorbline.Engine.Tests.Storage;

/// <summary>What every kind of store does alike, run against each of them.</summary>
public sealed class PreferenceStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<IDisposable> opened = [];

    public static TheoryData<string> Kinds => ["memory", "file", "encrypted"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Values_come_back_exactly_as_they_were_stored(string kind)
    {
        var store = Make(kind);
        store.SetString("gCountry", "KOR");
        store.SetString("name", "Ünïcødé 한국어 \"quoted\"\n");
        // An empty string is a stored value, not a missing one: HasKey is true for it and the
        // fallback passed below must not come back.
        store.SetString("empty", "");
        store.SetInt("min", int.MinValue);
        store.SetInt("max", int.MaxValue);
        store.SetFloat("mSound", 1f);
        store.SetFloat("tiny", float.Epsilon);
        // A third has no exact decimal form, so a store that writes floats as text must keep
        // enough digits to parse back to the same bits.
        store.SetFloat("third", 1f / 3f);
        store.SetFloat("nan", float.NaN);
        store.SetFloat("minusInfinity", float.NegativeInfinity);

        Assert.Equal("KOR", store.GetString("gCountry"));
        Assert.Equal("Ünïcødé 한국어 \"quoted\"\n", store.GetString("name"));
        Assert.True(store.HasKey("empty"));
        Assert.Equal("", store.GetString("empty", "fallback"));
        Assert.Equal(int.MinValue, store.GetInt("min"));
        Assert.Equal(int.MaxValue, store.GetInt("max"));
        Assert.Equal(1f, store.GetFloat("mSound"));
        Assert.Equal(float.Epsilon, store.GetFloat("tiny"));
        Assert.Equal(1f / 3f, store.GetFloat("third"));
        Assert.True(float.IsNaN(store.GetFloat("nan")));
        Assert.Equal(float.NegativeInfinity, store.GetFloat("minusInfinity"));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_missing_key_or_a_value_of_another_kind_reads_as_the_fallback(string kind)
    {
        var store = Make(kind);
        store.SetInt("BGMSound", 1);

        Assert.False(store.HasKey("Tutorial"));
        Assert.Equal(7, store.GetInt("Tutorial", 7));
        // The key exists but holds an int, so the string read gives "none", not "1", and the float
        // read gives 0.5, not 1.
        Assert.Equal("none", store.GetString("BGMSound", "none"));
        Assert.Equal(0.5f, store.GetFloat("BGMSound", 0.5f));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Deleting_removes_one_key_or_all_of_them(string kind)
    {
        var store = Make(kind);
        store.SetInt("a", 1);
        store.SetInt("b", 2);
        // Setting a string under a key that holds an int replaces the value.
        store.SetString("a", "replaced");

        store.DeleteKey("b");
        Assert.Equal("replaced", store.GetString("a"));
        Assert.False(store.HasKey("b"));

        store.DeleteAll();
        Assert.False(store.HasKey("a"));
    }

    [Fact]
    public void Numbers_are_written_in_the_invariant_culture_whatever_the_players_culture()
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            // German and French both write 0.75 as "0,75", so a store that followed the current
            // culture would fail in the file text or on reading back.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            using (var store = new FilePreferenceStore(folder.Path))
            {
                store.SetFloat("mSound", 0.75f);
                Assert.True(store.Save().Succeeded);
            }

            Assert.Contains("\"0.75\"", File.ReadAllText(folder.File(FilePreferenceStore.DefaultFileName)), StringComparison.Ordinal);
            CultureInfo.CurrentCulture = new CultureInfo("fr-FR");
            using var reopened = new FilePreferenceStore(folder.Path);
            Assert.Equal(0.75f, reopened.GetFloat("mSound"));
        }
        finally
        {
            // Put back even when an assertion throws, so that the German or French culture does
            // not leak into later code.
            CultureInfo.CurrentCulture = before;
        }
    }

    public void Dispose()
    {
        foreach (var item in opened)
        {
            item.Dispose();
        }

        folder.Dispose();
    }

    private IPreferenceStore Make(string kind)
    {
        switch (kind)
        {
            case "memory":
                return new MemoryPreferenceStore();
            case "file":
                var file = new FilePreferenceStore(folder.Path);
                opened.Add(file);
                return file;
            // Takes "encrypted" and also any unknown name, so a kind added to Kinds needs its own
            // case here or it would run as the encrypted store.
            default:
                return new EncryptedPreferenceStore(new MemoryPreferenceStore(), PreferenceSecret.CreateRandom());
        }
    }
}
