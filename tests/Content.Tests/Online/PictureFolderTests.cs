/*
 * Runs PictureFolder against a real temporary directory and reads back its entries, its readable
 * flag and its cut flag. xUnit builds one instance of the class per test, so each test starts with
 * an empty directory, which Dispose deletes. Touch must fill it before List is called.
 */
using Yorbline.Content.Online;

namespace Yorbline.Content.Tests.Online;

public sealed class PictureFolderTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("yorbline-pictures-");

    public void Dispose() => folder.Delete(recursive: true);

    private void Touch(params string[] names)
    {
        foreach (var name in names)
        {
            var path = Path.Combine(folder.FullName, name);
            // A name may include a folder, as zoo/x.png does, so that folder must exist before the
            // write. Creating one that exists does nothing.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, "x");
        }
    }

    [Fact]
    public void A_folder_lists_its_folders_then_its_pictures_by_name_and_leaves_out_hidden_ones_and_other_files()
    {
        Touch("b.PNG", "a.jpeg", "c.webp", "d.bmp", "e.jpg", "notes.txt", "song.mp3", ".hidden.png", "zoo/x.png", "Album/y.png", ".cache/z.png");

        var (entries, readable, cut) = PictureFolder.List(folder.FullName);

        Assert.True(readable);
        Assert.False(cut);
        // Eleven touched paths leave seven entries: the text, the song and the two dotted names
        // drop out.
        Assert.Equal(["Album", "zoo", "a.jpeg", "b.PNG", "c.webp", "d.bmp", "e.jpg"], entries.Select(static e => e.Name));
        Assert.Equal([true, true, false, false, false, false, false], entries.Select(static e => e.IsFolder));
        Assert.Equal(Path.Combine(folder.FullName, "zoo"), entries[1].Path);
    }

    [Fact]
    public void A_folder_with_more_entries_than_shown_says_it_was_cut_and_a_missing_one_is_unreadable()
    {
        // Zero padding makes name order equal number order, so p000.png must lead.
        Touch([.. Enumerable.Range(0, PictureFolder.MaxEntries + 5).Select(static i => $"p{i:000}.png")]);

        var (entries, _, cut) = PictureFolder.List(folder.FullName);
        var (none, readable, _) = PictureFolder.List(Path.Combine(folder.FullName, "gone"));

        Assert.True(cut);
        Assert.Equal(PictureFolder.MaxEntries, entries.Count);
        Assert.Equal("p000.png", entries[0].Name);
        Assert.False(readable);
        Assert.Empty(none);
    }

    [Fact]
    public void Up_leads_to_the_parent_and_ends_at_the_top_of_the_file_system()
    {
        // The trailing separator must not count as a level of its own.
        Assert.Equal(folder.Parent!.FullName, PictureFolder.Parent(folder.FullName + Path.DirectorySeparatorChar));
        Assert.Null(PictureFolder.Parent(Path.GetPathRoot(folder.FullName)!));
    }
}
