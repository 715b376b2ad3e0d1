/*
 * Chooses the font files that interface text is drawn with and keeps them open until the set is
 * disposed. Chain is the way in: on the first request for a style and flavour, BuildChain lines up
 * a Latin, a Thai, a CJK and a last-resort role, and Open turns each role into the first of its
 * files that can be found and opened. Opened faces and finished chains are both cached. The faces
 * belong to this set, so callers must neither dispose them nor use them after Dispose.
 */
using Yorbline.Engine.Diagnostics;
using Yorbline.Engine.Text;

namespace Yorbline.Imaging.Text;

/// <summary>The interface fonts: for each style a Latin and Cyrillic face, then Thai and CJK faces to fall back on.</summary>
public sealed class FontSet : IDisposable
{
    /// <summary>Skew given to upright fallback faces in headings, so Thai and CJK headings lean like the Latin ones.</summary>
    private const float HeadingSlant = -0.2f;

    private static readonly FaceRole LatinRegular = new("Latin regular", [new("NotoSans-Regular.ttf"), new("DejaVuSans.ttf")]);
    private static readonly FaceRole LatinBold = new("Latin bold", [new("NotoSans-Bold.ttf"), new("DejaVuSans-Bold.ttf")]);
    private static readonly FaceRole LatinHeading = new(
        "Latin heading",
        [new("NotoSansDisplay-BoldItalic.ttf"), new("NotoSans-BoldItalic.ttf"), new("DejaVuSans-BoldOblique.ttf")]);

    private static readonly FaceRole ThaiRegular = new(
        "Thai regular",
        [new("NotoSansThaiUI-Regular.ttf"), new("NotoSansThai-Regular.ttf"), new("Loma.ttf"), new("Garuda.ttf")]);

    private static readonly FaceRole ThaiBold = new(
        "Thai bold",
        [new("NotoSansThaiUI-Bold.ttf"), new("NotoSansThai-Bold.ttf"), new("Loma-Bold.ttf"), new("Garuda-Bold.ttf")]);

    private static readonly FaceRole LastResort = new("symbols", [new("DejaVuSans.ttf")]);

    private readonly FontLocator locator;
    private readonly Log? log;
    /// <summary>
    /// Owns the opened faces. Slant is part of the key because a face is fixed to one slant: bold
    /// and heading text share the ThaiBold role but need two faces, at 0 and -0.2. A null value
    /// records that no file of the role could be opened, so it is not tried again.
    /// </summary>
    private readonly Dictionary<(FaceRole Role, float Slant), FontFace?> opened = [];
    private readonly Dictionary<(FontStyle, CjkFlavour), IReadOnlyList<FontFace>> chains = [];
    private readonly List<string> missing = [];

    /// <summary>Uses fonts that <paramref name="locator"/> finds; missing faces are reported to <paramref name="log"/>.</summary>
    public FontSet(FontLocator locator, Log? log = null)
    {
        this.locator = locator;
        this.log = log;
    }

    /// <summary>The preferred font files that were not found, such as "NotoSansThaiUI-Bold.ttf"; their roles fell back.</summary>
    public IReadOnlyList<string> MissingFaces => missing;

    /// <summary>The faces to try for a style, best first; the first one is the style's own face.</summary>
    internal IReadOnlyList<FontFace> Chain(FontStyle style, CjkFlavour flavour)
    {
        if (!chains.TryGetValue((style, flavour), out var chain))
        {
            chain = BuildChain(style, flavour);
            if (chain.Count == 0)
            {
                throw new InvalidOperationException(
                    $"No interface font is installed; looked for {string.Join(", ", LatinRegular.Files.Select(f => f.Name))} in {string.Join(", ", locator.Folders)}.");
            }

            chains[(style, flavour)] = chain;
        }

        return chain;
    }

    public void Dispose()
    {
        // Chains only refer to faces held here, so walking this dictionary alone disposes each
        // face once.
        foreach (var face in opened.Values)
        {
            face?.Dispose();
        }

        opened.Clear();
        chains.Clear();
    }

    private List<FontFace> BuildChain(FontStyle style, CjkFlavour flavour)
    {
        var heavy = style != FontStyle.Regular;
        var slant = style == FontStyle.Heading ? HeadingSlant : 0f;
        var latin = style switch
        {
            FontStyle.Regular => LatinRegular,
            FontStyle.Heading => LatinHeading,
            _ => LatinBold,
        };

        // The order is the order of preference. A Japanese heading gets LatinHeading at slant 0,
        // since its files are already italic, then ThaiBold, the bold Japanese role and the
        // symbols, each at -0.2.
        var roles = new[]
        {
            (latin, 0f),
            (heavy ? ThaiBold : ThaiRegular, slant),
            (CjkRole(heavy, flavour), slant),
            (LastResort, slant),
        };

        var chain = new List<FontFace>();
        foreach (var (role, roleSlant) in roles)
        {
            // A role with no usable file is left out, so the chain can be shorter than the role
            // list and starts with a fallback when no Latin file opens.
            if (Open(role, roleSlant) is { } face && !chain.Contains(face))
            {
                chain.Add(face);
            }
        }

        return chain;
    }

    private FontFace? Open(FaceRole role, float slant)
    {
        if (opened.TryGetValue((role, slant), out var face))
        {
            return face;
        }

        foreach (var file in role.Files)
        {
            // A file the locator finds may still not open as a font; the loop then goes on to the
            // next name.
            if (locator.Find(file.Name) is { } path && FontFace.Open(path, file.Index, slant) is { } found)
            {
                face = found;
                break;
            }
        }

        var preferred = role.Files[0].Name;
        var used = face is null ? null : System.IO.Path.GetFileName(face.Path);
        // Each preferred file is reported once, even when ThaiBold is opened at two slants or
        // three flavours want the same bold collection. With DejaVuSans.ttf as the only font,
        // Latin regular lists NotoSans-Regular.ttf as missing and warns that DejaVuSans.ttf is
        // used.
        if (!string.Equals(used, preferred, StringComparison.OrdinalIgnoreCase) && !missing.Contains(preferred))
        {
            missing.Add(preferred);
            var instead = used is null ? "the next font in line draws it, or nothing does" : $"using {used}";
            log?.Warning($"The {role.Description} font {preferred} is not installed; {instead}.");
        }

        opened[(role, slant)] = face;
        return face;
    }

    /// <summary>
    /// Built once and reused because roles are keys of the opened cache: record equality compares
    /// the Files lists by reference, so a freshly built role would never match an earlier one.
    /// </summary>
    private static readonly Dictionary<(bool Heavy, CjkFlavour Flavour), FaceRole> CjkRoles = BuildCjkRoles();

    private static FaceRole CjkRole(bool heavy, CjkFlavour flavour) => CjkRoles[(heavy, flavour)];

    private static Dictionary<(bool Heavy, CjkFlavour Flavour), FaceRole> BuildCjkRoles()
    {
        var roles = new Dictionary<(bool, CjkFlavour), FaceRole>();
        foreach (var flavour in Enum.GetValues<CjkFlavour>())
        {
            // The collection holds one face per region, in this order; each draws Han characters the way its readers expect.
            var index = flavour switch
            {
                CjkFlavour.Japanese => 0,
                CjkFlavour.Korean => 1,
                _ => 2,
            };

            foreach (var heavy in new[] { false, true })
            {
                var weight = heavy ? "Bold" : "Regular";
                // Without the bold collection, heavy text uses the regular one at the same index,
                // which keeps the regional forms.
                roles[(heavy, flavour)] = new FaceRole(
                    $"{flavour} {weight.ToLowerInvariant()}",
                    [new($"NotoSansCJK-{weight}.ttc", index), new("NotoSansCJK-Regular.ttc", index)]);
            }
        }

        return roles;
    }

    private sealed record FontFile(string Name, int Index = 0);

    private sealed record FaceRole(string Description, IReadOnlyList<FontFile> Files);
}
