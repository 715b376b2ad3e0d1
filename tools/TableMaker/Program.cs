/*
 * Runs a command line that writes the generated content files, compares them with those on disk,
 * or lists untranslated texts. The parsed options choose one of these modes, and its return value
 * becomes the process exit code. Writing and checking share the same path-to-text map from
 * ContentFiles, so both judge the same output.
 */
using System.CommandLine;
using Yorbline.Tools.TableMaker;

var contentOption = new Option<DirectoryInfo?>("--content")
{
    Description = "The content project's folder; by default src/Content of the solution above the working folder.",
};
var checkOption = new Option<bool>("--check")
{
    Description = "Compare the files with what the curves give instead of writing them; exit 1 on any difference.",
};
var missingOption = new Option<bool>("--missing")
{
    Description = "List the ids of English texts that a language has no translation for; exit 1 when any lacks one.",
};
var root = new RootCommand("Writes the game-data tables and their texts from the curves kept here.")
{
    contentOption,
    checkOption,
    missingOption,
};
root.SetAction(parse =>
{
    // Tested first, so --missing wins over --check and works without any content folder being
    // found.
    if (parse.GetValue(missingOption))
    {
        return ListMissing();
    }

    var content = parse.GetValue(contentOption) ?? DefaultContentFolder();
    var files = ContentFiles.All();
    return parse.GetValue(checkOption) ? Check(content, files) : Write(content, files);
});
return root.Parse(args).Invoke();

static int Write(DirectoryInfo content, IReadOnlyDictionary<string, string> files)
{
    foreach (var (path, text) in files)
    {
        var target = Path.Combine(content.FullName, path);
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        // Replaces the whole file, so hand edits to a generated file are lost on the next run.
        File.WriteAllText(target, text);
        Console.WriteLine($"wrote {path}");
    }

    return 0;
}

static int Check(DirectoryInfo content, IReadOnlyDictionary<string, string> files)
{
    var stale = files.Where(file =>
    {
        var target = Path.Combine(content.FullName, file.Key);
        // Compares the full text, so a changed line ending alone counts as a difference; files on
        // disk that the map doesn't name are not looked at.
        return !File.Exists(target) || File.ReadAllText(target) != file.Value;
    }).Select(file => file.Key).ToList();
    foreach (var path in stale)
    {
        Console.Error.WriteLine($"differs from the curves: {path}");
    }

    return stale.Count == 0 ? 0 : 1;
}

static int ListMissing()
{
    var english = ContentFiles.EnglishTexts();
    var total = 0;
    foreach (var code in Translations.Codes)
    {
        var missing = Translations.Missing(english, Translations.Of(code));
        total += missing.Count;
        foreach (var id in missing)
        {
            Console.WriteLine($"{code}\t{id}\t{english[id]}");
        }
    }

    // The summary goes to the error stream, leaving standard output with only the tab-separated
    // rows.
    Console.Error.WriteLine(total == 0 ? "Every language has every text." : $"{total} translations are missing.");
    return total == 0 ? 0 : 1;
}

static DirectoryInfo DefaultContentFolder()
{
    // Climbs from the working folder to the nearest one holding the solution file; Parent is null
    // at the root, which ends the loop.
    for (var folder = new DirectoryInfo(Environment.CurrentDirectory); folder is not null; folder = folder.Parent)
    {
        if (File.Exists(Path.Combine(folder.FullName, "Yorbline.slnx")))
        {
            return new DirectoryInfo(Path.Combine(folder.FullName, "src", "Content"));
        }
    }

    throw new DirectoryNotFoundException("No Yorbline.slnx above the working folder; name the content folder with --content.");
}
