/*
 * Calls ICU's C break iterator through raw function pointers to list where lines may end. TryLoad
 * goes through library names and symbol suffixes until four exports resolve together, then has
 * Works run Find on a short sample before handing the finder out. Find opens, walks and closes an
 * iterator of its own on each call, so the finder keeps no state between paragraphs beyond the
 * pointers.
 */
using System.Runtime.InteropServices;

namespace Yorbline.Imaging.Text;

/// <summary>
/// Line-break opportunities from the system's ICU library, which knows the rules of every script and
/// finds Thai word boundaries with its dictionary.
/// </summary>
internal sealed unsafe class IcuBreakFinder : IBreakFinder
{
    private const int LineBreakIterator = 2;
    private const int Done = -1;
    private const int OldestVersion = 50;
    private const int NewestVersion = 99;

    /// <summary>
    /// These addresses point into the loaded library, which must stay loaded for as long as the
    /// finder is used.
    /// </summary>
    private readonly delegate* unmanaged<int, byte*, char*, int, int*, nint> open;
    private readonly delegate* unmanaged<nint, int> first;
    private readonly delegate* unmanaged<nint, int> next;
    private readonly delegate* unmanaged<nint, void> close;

    private IcuBreakFinder(nint open, nint first, nint next, nint close)
    {
        this.open = (delegate* unmanaged<int, byte*, char*, int, int*, nint>)open;
        this.first = (delegate* unmanaged<nint, int>)first;
        this.next = (delegate* unmanaged<nint, int>)next;
        this.close = (delegate* unmanaged<nint, void>)close;
    }

    /// <summary>Loads ICU's break iterator, or returns null when no usable ICU is installed.</summary>
    public static IcuBreakFinder? TryLoad()
    {
        foreach (var name in LibraryNames())
        {
            if (!NativeLibrary.TryLoad(name, out var library))
            {
                continue;
            }

            // Distributions build ICU with the version appended to every symbol, so look for both forms.
            foreach (var suffix in SymbolSuffixes())
            {
                if (NativeLibrary.TryGetExport(library, "ubrk_open" + suffix, out var open) &&
                    NativeLibrary.TryGetExport(library, "ubrk_first" + suffix, out var first) &&
                    NativeLibrary.TryGetExport(library, "ubrk_next" + suffix, out var next) &&
                    NativeLibrary.TryGetExport(library, "ubrk_close" + suffix, out var close))
                {
                    var finder = new IcuBreakFinder(open, first, next, close);
                    // Resolved symbols don't prove that the library can break lines, so a failed
                    // trial moves the search on to the next suffix or library.
                    if (finder.Works())
                    {
                        return finder;
                    }
                }
            }
        }

        return null;
    }

    public List<int> Find(string paragraph)
    {
        var breaks = new List<int>();
        if (paragraph.Length == 0)
        {
            // Keeps the promise that the text's length is the last index, here 0, without asking
            // ICU.
            breaks.Add(0);
            return breaks;
        }

        // The root locale keeps breaking the same on every machine, whatever its language setting.
        var rootLocale = stackalloc byte[1];
        rootLocale[0] = 0;
        var status = 0;
        // ICU reads the text in place while iterating, so the string must stay pinned until the
        // iterator is closed.
        fixed (char* text = paragraph)
        {
            var iterator = open(LineBreakIterator, rootLocale, text, paragraph.Length, &status);
            // ICU reports errors as positive codes and warnings as negative ones, so a warning
            // doesn't stop the search.
            if (status > 0 || iterator == 0)
            {
                throw new InvalidOperationException($"ICU could not open a line break iterator (error {status}).");
            }

            try
            {
                // Moves to the start and drops the returned position, since no line ends there.
                // For "ab cd" the loop then adds 3, after the space, and 5, the end.
                first(iterator);
                for (var position = next(iterator); position != Done; position = next(iterator))
                {
                    breaks.Add(position);
                }
            }
            finally
            {
                close(iterator);
            }
        }

        return breaks;
    }

    private bool Works()
    {
        try
        {
            return Find("ab cd") is [3, 5];
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    private static IEnumerable<string> LibraryNames()
    {
        for (var version = NewestVersion; version >= OldestVersion; version--)
        {
            yield return $"libicuuc.so.{version}";
        }

        yield return "libicuuc.so";
        yield return "libicucore.dylib";
        yield return "icu.dll";
        yield return "icuuc.dll";
    }

    private static IEnumerable<string> SymbolSuffixes()
    {
        // The plain name is tried first, then the versions from newest to oldest, so symbols
        // ending in _70 are reached on the 31st try.
        yield return string.Empty;
        for (var version = NewestVersion; version >= OldestVersion; version--)
        {
            yield return $"_{version}";
        }
    }
}
